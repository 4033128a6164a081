using QuorvaDrift.Engine.Rendering;
using Raylib_cs;

namespace QuorvaDrift.Desktop.Rendering;

/// <summary>
/// Paints the sky gradient above the horizon after the solid world, at the far end of the depth
/// range, so only the pixels nothing else covered are painted (the frame is cleared to the horizon
/// colour, which already fills everything below it). A shader of its own keeps those pixels cheap.
/// </summary>
internal sealed class SkyPainter : IDisposable
{
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec4 vertexColor;
        out vec4 fragColor;
        void main()
        {
            fragColor = vertexColor;
            // Given in screen space; z = w puts it exactly on the far plane, behind everything drawn.
            gl_Position = vec4(vertexPosition.xy, 1.0, 1.0);
        }
        """;

    private const string Fragment = """
        #version 330
        in vec4 fragColor;
        out vec4 finalColor;
        void main()
        {
            finalColor = fragColor;
        }
        """;

    private readonly Shader shader = Raylib.LoadShaderFromMemory(Vertex, Fragment);

    /// <summary>Call inside the 3D pass, after the opaque draws, with depth writes on or off.</summary>
    public void Draw(Camera cam)
    {
        // Put the horizon where the camera's pitch puts it, so the gradient moves with the view.
        float horizon = HorizonFromTop(cam);
        if (horizon <= 0f)
        {
            return;
        }

        var top = ColorConvert.ToRay(cam.SkyTopColor);
        var low = ColorConvert.ToRay(cam.SkyHorizonColor);
        float y = 1f - 2f * Math.Min(horizon, 1f);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginShaderMode(shader);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(top.R, top.G, top.B, 255);
        Rlgl.Vertex3f(-1f, 1f, 0f);
        Rlgl.Color4ub(low.R, low.G, low.B, 255);
        Rlgl.Vertex3f(-1f, y, 0f);
        Rlgl.Vertex3f(1f, y, 0f);
        Rlgl.Color4ub(top.R, top.G, top.B, 255);
        Rlgl.Vertex3f(1f, 1f, 0f);
        Rlgl.End();
        Raylib.EndShaderMode();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>How far down the screen the horizon lies, as a share of its height (0 top, 1 bottom, may lie outside).</summary>
    public static float HorizonFromTop(Camera cam)
    {
        var f = cam.Transform.Forward;
        float pitch = MathF.Asin(Math.Clamp(f.Y, -1f, 1f));
        float tanHalf = MathF.Tan(cam.FieldOfView * 0.5f * MathF.PI / 180f);
        return 0.5f * (1f + MathF.Tan(pitch) / MathF.Max(tanHalf, 1e-3f));
    }

    public void Dispose() => Raylib.UnloadShader(shader);
}
