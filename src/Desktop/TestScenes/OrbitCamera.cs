using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using EngineInput = QuorvaDrift.Engine.Input.Input;

namespace QuorvaDrift.Desktop.TestScenes;

/// <summary>Circles a test scene slowly; drag with the left mouse button to turn, wheel to zoom.</summary>
public sealed class OrbitCamera : Behaviour
{
    private Vector2 lastMouse;

    public Vector3 Target { get; set; }

    public float Distance { get; set; } = 20f;

    /// <summary>Degrees around the target; 0 looks along +z.</summary>
    public float Yaw { get; set; }

    public float Pitch { get; set; } = 25f;

    /// <summary>Degrees per second while nobody drags.</summary>
    public float AutoSpin { get; set; } = 6f;

    protected override void LateUpdate()
    {
        var mouse = EngineInput.MousePosition;
        if (EngineInput.GetMouseButton(0))
        {
            var d = mouse - lastMouse;
            Yaw += d.X * 0.3f;
            Pitch = Mathf.Clamp(Pitch + d.Y * 0.3f, -10f, 85f);
        }
        else
        {
            Yaw += AutoSpin * Time.DeltaTime;
        }

        Distance = Mathf.Clamp(Distance * (1f - EngineInput.ScrollDelta * 0.1f), 2f, 400f);
        lastMouse = mouse;
        var rotation = Rotations.Euler(Pitch, Yaw, 0f);
        Transform.Position = Target - Vector3.Transform(Vector3.UnitZ, rotation) * Distance;
        Transform.Rotation = rotation;
    }
}
