using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;

namespace QuorvaDrift.Engine.Rendering;

/// <summary>
/// The eye the world is drawn from: a perspective lens at its object's pose, plus the look of the
/// empty background (clear colour, sky gradient) and the distance fog that hides the far road.
/// The active camera with the highest <see cref="Depth"/> draws the world.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float NearClipPlane { get; set; } = 0.1f;

    public float FarClipPlane { get; set; } = 1000f;

    /// <summary>Among several active cameras the highest depth wins.</summary>
    public float Depth { get; set; }

    public bool Enabled { get; set; } = true;

    /// <summary>Render layers this camera draws, one bit per <see cref="GameObject.Layer"/> (all by default).</summary>
    public int CullingMask { get; set; } = -1;

    /// <summary>Behind everything when the sky gradient is off.</summary>
    public Color ClearColor { get; set; } = new(0.45f, 0.68f, 0.92f);

    public bool SkyGradient { get; set; } = true;

    /// <summary>Sky colour at the top of the screen.</summary>
    public Color SkyTopColor { get; set; } = new(0.30f, 0.55f, 0.92f);

    /// <summary>Sky colour at the horizon (usually close to the fog colour).</summary>
    public Color SkyHorizonColor { get; set; } = new(0.78f, 0.88f, 0.97f);

    public FogMode Fog { get; set; } = FogMode.Linear;

    public Color FogColor { get; set; } = new(0.78f, 0.88f, 0.97f);

    /// <summary>Linear fog: distance where fog starts.</summary>
    public float FogStart { get; set; } = 60f;

    /// <summary>Linear fog: distance where only fog is left.</summary>
    public float FogEnd { get; set; } = 400f;

    /// <summary>Exponential fog: density per metre.</summary>
    public float FogDensity { get; set; } = 0.006f;

    /// <summary>World-to-view matrix in our left-handed world (row vectors).</summary>
    public Matrix4x4 WorldToView
    {
        get
        {
            var t = Transform;
            var eye = t.Position;
            return Matrix4x4.CreateLookAtLeftHanded(eye, eye + t.Forward, t.Up);
        }
    }

    /// <summary>View-to-clip matrix for a screen of the given aspect (width / height).</summary>
    public Matrix4x4 Projection(float aspect) =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Mathf.Deg2Rad, MathF.Max(aspect, 1e-3f), NearClipPlane, FarClipPlane);

    /// <summary>
    /// Screen pixel (origin top-left, y down) of a world point, z = distance in front of the camera
    /// (negative behind it).
    /// </summary>
    public Vector3 WorldToScreenPoint(Vector3 world, int screenWidth, int screenHeight)
    {
        var view = Vector3.Transform(world, WorldToView);
        var clip = Vector4.Transform(new Vector4(view, 1f), Projection(screenWidth / (float)Math.Max(1, screenHeight)));
        float w = MathF.Abs(clip.W) < 1e-6f ? 1e-6f : clip.W;
        float x = (clip.X / w * 0.5f + 0.5f) * screenWidth;
        float y = (0.5f - clip.Y / w * 0.5f) * screenHeight;
        return new Vector3(x, y, view.Z);
    }

    /// <summary>The ray from the eye through a screen pixel (origin top-left, y down).</summary>
    public (Vector3 Origin, Vector3 Direction) ScreenPointToRay(Vector2 screen, int screenWidth, int screenHeight)
    {
        float aspect = screenWidth / (float)Math.Max(1, screenHeight);
        float tanHalf = MathF.Tan(FieldOfView * Mathf.Deg2Rad * 0.5f);
        float nx = (screen.X / Math.Max(1, screenWidth)) * 2f - 1f;
        float ny = 1f - (screen.Y / Math.Max(1, screenHeight)) * 2f;
        var t = Transform;
        var dir = Vector3.Normalize(t.Forward + t.Right * (nx * tanHalf * aspect) + t.Up * (ny * tanHalf));
        return (t.Position, dir);
    }
}
