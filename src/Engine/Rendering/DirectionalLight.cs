using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;

namespace QuorvaDrift.Engine.Rendering;

/// <summary>
/// The sun: parallel light along its object's forward axis, plus the ambient light that keeps
/// shaded sides readable. The first active light found lights the world.
/// </summary>
public sealed class DirectionalLight : Component
{
    public Color Color { get; set; } = new(1f, 0.97f, 0.9f);

    public float Intensity { get; set; } = 1f;

    public Color Ambient { get; set; } = new(0.42f, 0.46f, 0.55f);

    public bool Enabled { get; set; } = true;

    /// <summary>Direction the light travels in, in world space (its object's forward).</summary>
    public Vector3 Direction => Transform.Forward;
}
