using System.Numerics;
using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Desktop.TestScenes;

/// <summary>Turns its object about its own up axis at a steady rate (shows facets catching the light).</summary>
public sealed class Spinner : Behaviour
{
    public float DegreesPerSecond { get; set; } = 45f;

    protected override void Update() => Transform.Rotate(Vector3.UnitY, DegreesPerSecond * Time.DeltaTime);
}
