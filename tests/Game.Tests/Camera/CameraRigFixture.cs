using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Tests.Race;

namespace QuorvaDrift.Game.Tests.Camera;

/// <summary>The straight test road with one car and the race camera watching it.</summary>
internal sealed class CameraRigFixture
{
    public CameraRigFixture(float carLen = 200f, float carOffset = 0f)
    {
        Car = Road.AddRacer(carLen, carOffset, isPlayer: true, speed: 0f, maxSpeed: 0f);
        var go = new GameObject("MainCamera");
        go.AddComponent<Engine.Rendering.Camera>();
        Effect = go.AddComponent<CameraEffect>();
        Follow = go.AddComponent<CarCameraFollow>();
        Follow.target = Car.Transform;
        Follow.carMove = Car;
        Road.Step();
    }

    public RoadFixture Road { get; } = new();

    public CarMove Car { get; }

    public CarCameraFollow Follow { get; }

    public CameraEffect Effect { get; }

    public Transform Lens => Follow.Transform;

    /// <summary>Runs the loop for <paramref name="seconds"/> in physics steps.</summary>
    public void Run(float seconds) => Road.Step((int)MathF.Round(seconds / 0.02f));
}
