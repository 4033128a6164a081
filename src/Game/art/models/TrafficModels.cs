using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;

namespace QuorvaDrift.Game.Art.Models;

/// <summary>The traffic cars of the road; wheels are named like the heroes' ("lun_…") so the same code can spin them.</summary>
public static class TrafficModels
{
    public static readonly TrafficStyle[] Styles =
    {
        new("TrafficCar1", TrafficKind.Sedan, Color.FromHex("#F6BD60")),
        new("TrafficCar5", TrafficKind.Sedan, Color.FromHex("#84A59D")),
        new("TrafficCar2", TrafficKind.Van, Color.FromHex("#F28482")),
        new("TrafficCar3", TrafficKind.Bus, Color.FromHex("#FFB703")),
        new("TrafficCar4", TrafficKind.Truck, Color.FromHex("#219EBC")),
        new("TrafficCar6", TrafficKind.Van, Color.FromHex("#E9EDF2")),
    };

    /// <summary>Older names of the same looks, still used by some traffic layouts.</summary>
    public static readonly (string Alias, int Style)[] Aliases =
    {
        ("NormalCar01", 0), ("NormalCar02", 1), ("NormalCar03", 2), ("NormalCar04", 3), ("NormalCar05", 4), ("NormalCar06", 5),
    };

    public static GameObject Create(TrafficStyle s)
    {
        var root = new GameObject(s.Name);
        var body = ModelKit.Part(s.Name + HeroRig.CarSuffix, root.Transform, Vector3.Zero, TrafficMeshes.Body(s), ArtMaterials.NewLit(s.Name), blobShadow: true);
        var (len, wid, r) = TrafficMeshes.Size(s.Kind);
        float x = wid / 2f - 0.15f, z = len / 2f - r - 0.35f;
        var wheel = TrafficMeshes.Wheel(s.Kind);
        var mat = ArtMaterials.Lit;
        var at = new[] { new Vector3(-x, r, z), new Vector3(x, r, z), new Vector3(-x, r, -z), new Vector3(x, r, -z) };
        var names = new[] { HeroRig.WheelFrontLeft, HeroRig.WheelFrontRight, HeroRig.WheelRearLeft, HeroRig.WheelRearRight };
        for (int i = 0; i < 4; i++)
        {
            ModelKit.Far(ModelKit.Part(names[i], body.Transform, at[i], wheel, mat), ModelKit.NotDrawn, HeroModelFactory.PartsFarDistance);
        }

        // Far off, the body carries plain wheels and the wheels are not drawn, as with the rivals' cars.
        var far = TrafficMeshes.WheelFar(s.Kind);
        ModelKit.Far(body, MeshCache.Get("Traffic/BodyFar/" + s.Name, () => MeshJoin.JoinPlaced("Traffic/BodyFar/" + s.Name,
            (TrafficMeshes.Body(s), Vector3.Zero), (far, at[0]), (far, at[1]), (far, at[2]), (far, at[3]))), HeroModelFactory.FarDistance);
        return root;
    }

}
