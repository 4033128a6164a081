using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Physics;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.Props;

/// <summary>Builds the car bodies of the race: the components and trigger a racer or a traffic car needs to drive.</summary>
public static class CarBodyFactory
{
    /// <summary>Size of a car's trigger box: width, height, length.</summary>
    public static readonly Vector3 BodySize = new(3f, 2f, 5f);

    private static readonly Vector3[] WheelPositions =
    {
        new(-1.3f, 0.45f, 1.6f), new(1.3f, 0.45f, 1.6f), new(-1.3f, 0.45f, -1.6f), new(1.3f, 0.45f, -1.6f),
    };

    private static readonly string[] WheelNames = { "Wheel_FL", "Wheel_FR", "Wheel_RL", "Wheel_RR" };

    /// <summary>A racing car body: the player's (with wheels and lap announcements) or an opponent's.</summary>
    public static GameObject CreateRacer(string name, Transform? parent, bool isPlayer)
    {
        var go = CreateBody(name, parent);
        var car = go.AddComponent<CarMove>();
        car.isPlayer = isPlayer;
        car.carType = isPlayer ? CarType.PlayerCar : CarType.OpponentCar;
        go.AddComponent<PropControl>().isPlayer = isPlayer;
        go.AddComponent<CarParticleControl>();
        if (isPlayer)
        {
            go.AddComponent<PlayerCarControl>();
            for (int i = 0; i < WheelPositions.Length; i++)
            {
                var wheel = GameObject.Create(WheelNames[i], go.Transform);
                wheel.Transform.LocalPosition = WheelPositions[i];
                wheel.AddComponent<PlayerWheelsRotation>().rotateYPercent = i < 2 ? 1f : 0f;
            }
        }
        else
        {
            go.AddComponent<OpponenetCarControl>();
        }

        return go;
    }

    /// <summary>A traffic car with its template's top speed and acceleration; it pays coins when thrown.</summary>
    public static GameObject CreateTraffic(string name, float maxSpeed = 30f, float acceleration = 0.1f, int propId = 0)
    {
        var go = CreateBody(name, null);
        var car = go.AddComponent<CarMove>();
        car.carType = CarType.NormalCar;
        car.maxSpeed = car.origMaxSpeed = maxSpeed;
        car.acceleration = acceleration;
        go.AddComponent<NormalCarControl>();
        go.AddComponent<OpponenetCarControl>();
        var item = go.AddComponent<NormalCarItem>();
        item.id = propId;
        item.carMove = car;
        return go;
    }

    private static GameObject CreateBody(string name, Transform? parent)
    {
        var go = GameObject.Create(name, parent);
        go.Tag = RaceLayers.CarTag;
        go.Layer = RaceLayers.ItemCar;
        RaceLayers.NameCarLayer();
        go.AddComponent(new BoxCollider { Center = new Vector3(0f, BodySize.Y * 0.5f, 0f), Size = BodySize, IsTrigger = true });
        go.AddComponent(new Rigidbody { IsKinematic = true, UseGravity = false });
        return go;
    }
}
