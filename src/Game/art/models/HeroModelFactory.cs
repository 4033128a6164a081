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
        var head = ModelKit.Part(HeroRig.Head, spine.Transform, HeadAt, HeroFigureMeshes.Head(s), figureMat);
        var eyes = ModelKit.Part(HeroRig.Eyes, head.Transform, Vector3.Zero, HeroFigureMeshes.Eyes(s), ArtMaterials.Glow("HeroEyes" + s.Type, s.Eyes));
        var chest = ModelKit.Part(HeroRig.ChestLight, spine.Transform, Vector3.Zero, HeroFigureMeshes.ChestLight(s), ArtMaterials.Glow("HeroChest" + s.Type, s.ChestLight));
        var armL = ModelKit.Part(HeroRig.ArmL, spine.Transform, ArmLAt, HeroFigureMeshes.Arm(s, true), figureMat);
        var armR = ModelKit.Part(HeroRig.ArmR, spine.Transform, ArmRAt, HeroFigureMeshes.Arm(s, false), figureMat);

        // Seen from far off, the figure is one mesh in its resting pose carried by the spine (which
        // still leans), and its other parts are not drawn: five draws fewer per rival down the road.
        ModelKit.Far(spine, FigureFar(s), FarDistance);
        foreach (var part in new[] { head, eyes, chest, armL, armR })
        {
            ModelKit.Far(part, ModelKit.NotDrawn, PartsFarDistance);
        }

        // The figure node itself carries the skinned look the blink searches for by the model's name.
        ModelKit.Draw(figure, HeroFigureMeshes.Torso(s), figureMat).Enabled = false;

        var car = ModelKit.Part(name + HeroRig.CarSuffix, root.Transform, carCentre, CarBodyMeshes.Body(s), ArtMaterials.NewLit(name + HeroRig.CarSuffix), blobShadow: true);
        // Far off, the body carries its wheels (they would only spin) and the wheels are not drawn.
        ModelKit.Far(car, CarFar(s), FarDistance);
        // One material for the four wheels: they share a mesh too, so they go out as one draw.
        var wheelMat = ArtMaterials.NewLit(name + "Wheels");
        AddWheel(car.Transform, HeroRig.WheelFrontLeft, CarBodyMeshes.FrontLeftWheel, s, wheelMat);
        AddWheel(car.Transform, HeroRig.WheelFrontRight, CarBodyMeshes.FrontRightWheel, s, wheelMat);
        AddWheel(car.Transform, HeroRig.WheelRearLeft, CarBodyMeshes.RearLeftWheel, s, wheelMat);
        AddWheel(car.Transform, HeroRig.WheelRearRight, CarBodyMeshes.RearRightWheel, s, wheelMat);
        root.AddComponent<Animator>().Controller = HeroAnimations.Controller;
        return root;
    }

    /// <summary>From this far (metres) a rival is drawn as a figure and a car in one piece each.</summary>
    public const float FarDistance = 70f;

    /// <summary>
    /// The separate parts go a little later than the joined meshes come, so no frame misses a part
    /// while the distances of a car's renderers straddle the switch.
    /// </summary>
    public const float PartsFarDistance = FarDistance + 3f;

    private static readonly Vector3 HeadAt = new(0f, 0.98f, 0.02f);
    private static readonly Vector3 ArmLAt = new(-0.62f, 0.82f, 0f);
    private static readonly Vector3 ArmRAt = new(0.62f, 0.82f, 0f);

    private static Mesh FigureFar(HeroStyle s) => MeshCache.Get("Hero/FigureFar" + s.Type, () => MeshJoin.JoinPlaced("Hero/FigureFar" + s.Type,
        (HeroFigureMeshes.Torso(s), Vector3.Zero), (HeroFigureMeshes.HeadFar(s), HeadAt), (HeroFigureMeshes.Eyes(s), HeadAt),
        (HeroFigureMeshes.ChestLight(s), Vector3.Zero), (HeroFigureMeshes.Arm(s, true), ArmLAt), (HeroFigureMeshes.Arm(s, false), ArmRAt)));

    private static Mesh CarFar(HeroStyle s) => MeshCache.Get("Car/BodyFar" + s.Type, () => MeshJoin.JoinPlaced("Car/BodyFar" + s.Type,
        (CarBodyMeshes.Body(s), Vector3.Zero), (CarBodyMeshes.WheelFar(), CarBodyMeshes.FrontLeftWheel), (CarBodyMeshes.WheelFar(), CarBodyMeshes.FrontRightWheel),
        (CarBodyMeshes.WheelFar(), CarBodyMeshes.RearLeftWheel), (CarBodyMeshes.WheelFar(), CarBodyMeshes.RearRightWheel)));

    private static void AddWheel(Transform car, string name, Vector3 at, HeroStyle s, Material material)
    {
        var wheel = ModelKit.Part(name, car, at, CarBodyMeshes.Wheel(s), material);
        ModelKit.Far(wheel, ModelKit.NotDrawn, PartsFarDistance);
        wheel.AddComponent<WheelFollower>().SourceName = HeroRig.BodyPivotOf(name);
    }
}
