using System.Numerics;
using QuorvaDrift.Engine.Animation;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Rendering;

namespace QuorvaDrift.Game.Art.Models;

/// <summary>
/// Builds a hero template: the driver seated in its car. Layout of the tree (N = template name):
/// N → { N (the figure: Spine → Head → Eyes, ChestLight, ArmL, ArmR), N + "che" (the car body with
/// wheel pivots lun_FL, lun_FR, lun_RL, lun_RR) }. The car's centre sits at z = 1.8 so that the
/// roster's 1.8 back offset puts it on the car body's origin.
/// </summary>
public static class HeroModelFactory
{
    public static GameObject Create(HeroStyle s, string name)
    {
        var root = new GameObject(name);
        var carCentre = new Vector3(0f, 0f, HeroRig.CarCentreZ);

        var figureMat = ArtMaterials.NewLit(name);
        var figure = ModelKit.Node(name, root.Transform, carCentre + new Vector3(0f, 0.88f, -0.5f));
        var spine = ModelKit.Part(HeroRig.Spine, figure.Transform, Vector3.Zero, HeroFigureMeshes.Torso(s), figureMat);
        var head = ModelKit.Part(HeroRig.Head, spine.Transform, new Vector3(0f, 0.98f, 0.02f), HeroFigureMeshes.Head(s), figureMat);
        ModelKit.Part(HeroRig.Eyes, head.Transform, Vector3.Zero, HeroFigureMeshes.Eyes(s), ArtMaterials.Glow("HeroEyes" + s.Type, s.Eyes));
        ModelKit.Part(HeroRig.ChestLight, spine.Transform, Vector3.Zero, HeroFigureMeshes.ChestLight(s), ArtMaterials.Glow("HeroChest" + s.Type, s.ChestLight));
        ModelKit.Part(HeroRig.ArmL, spine.Transform, new Vector3(-0.62f, 0.82f, 0f), HeroFigureMeshes.Arm(s, true), figureMat);
        ModelKit.Part(HeroRig.ArmR, spine.Transform, new Vector3(0.62f, 0.82f, 0f), HeroFigureMeshes.Arm(s, false), figureMat);
        // The figure node itself carries the skinned look the blink searches for by the model's name.
        ModelKit.Draw(figure, HeroFigureMeshes.Torso(s), figureMat).Enabled = false;

        var car = ModelKit.Part(name + HeroRig.CarSuffix, root.Transform, carCentre, CarBodyMeshes.Body(s), ArtMaterials.NewLit(name + HeroRig.CarSuffix), blobShadow: true);
        // One material for the four wheels: they share a mesh too, so they go out as one draw.
        var wheelMat = ArtMaterials.NewLit(name + "Wheels");
        AddWheel(car.Transform, HeroRig.WheelFrontLeft, CarBodyMeshes.FrontLeftWheel, s, wheelMat);
        AddWheel(car.Transform, HeroRig.WheelFrontRight, CarBodyMeshes.FrontRightWheel, s, wheelMat);
        AddWheel(car.Transform, HeroRig.WheelRearLeft, CarBodyMeshes.RearLeftWheel, s, wheelMat);
        AddWheel(car.Transform, HeroRig.WheelRearRight, CarBodyMeshes.RearRightWheel, s, wheelMat);
        root.AddComponent<Animator>().Controller = HeroAnimations.Controller;
        return root;
    }

    private static void AddWheel(Transform car, string name, Vector3 at, HeroStyle s, Material material)
    {
        var wheel = ModelKit.Part(name, car, at, CarBodyMeshes.Wheel(s), material);
        wheel.AddComponent<WheelFollower>().SourceName = HeroRig.BodyPivotOf(name);
    }
}
