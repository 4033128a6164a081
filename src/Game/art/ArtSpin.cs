using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Hosting;
using QuorvaDrift.Engine.Mathematics;

namespace QuorvaDrift.Game.Art;

/// <summary>Turns a pickup's visible part about its vertical axis and bobs it a little, so pickups read as collectable.</summary>
public sealed class ArtSpin : Behaviour
{
    private float angle;
    private float time;
    private float baseY;
    private bool started;

    public float DegreesPerSecond { get; set; } = 120f;

    /// <summary>Height of the bob in units (0 for none).</summary>
    public float Bob { get; set; } = 0.15f;

    protected override void Update()
    {
        // Only the picture turns, never the pickup's trigger: with no host drawing (headless races, benches) it waits.
        if (GameHost.Current is null)
        {
            return;
        }

        if (!started)
        {
            started = true;
            baseY = Transform.LocalPosition.Y;
            angle = Transform.LocalEulerAngles.Y;
        }

        float dt = Time.DeltaTime;
        time += dt;
        angle = (angle + DegreesPerSecond * dt) % 360f;
        // A turn about the vertical axis alone, and one transform change a frame: every pickup on the road runs this.
        var spin = Quaternion.CreateFromAxisAngle(Vector3.UnitY, angle * Mathf.Deg2Rad);
        var p = Transform.LocalPosition;
        if (Bob != 0f)
        {
            p.Y = baseY + MathF.Sin(time * 3f) * Bob;
        }

        Transform.SetLocalPositionAndRotation(p, spin);
    }
}
