using QuorvaDrift.Engine.Rendering;
using Raylib_cs;

namespace QuorvaDrift.Desktop.Rendering;

/// <summary>Sets up and tears down the mirrored 3D view of a camera, and paints the sky above the horizon.</summary>
internal static class WorldView
{
    private const int CullFront = 0;
    private const int CullBack = 1;

    public static void Begin(Camera cam, float aspect)
    {
        var t = cam.Transform;
        var eye = Mirror.Point(t.Position);
        var target = Mirror.Point(t.Position + t.Forward);
        var up = Mirror.Point(t.Up);
        var view = Raymath.MatrixLookAt(eye, target, up);
        var proj = Raymath.MatrixPerspective(cam.FieldOfView * Raylib.DEG2RAD, aspect, cam.NearClipPlane, cam.FarClipPlane);

        // The same steps as BeginMode3D, with our own clip planes.
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.SetMatrixProjection(proj);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.SetMatrixModelView(view);
        Rlgl.EnableDepthTest();

        // Mirroring x and switching to a right-handed camera cancel out on screen, so our clockwise
        // front faces still arrive clockwise: cull OpenGL's anticlockwise "front" instead of its back.
        Rlgl.SetCullFace(CullFront);
    }

    public static void DrawSky(Camera cam, int width, int height)
    {
        // Put the horizon where the camera's pitch puts it, so the gradient moves with the view.
        var f = cam.Transform.Forward;
        float pitch = MathF.Asin(Math.Clamp(f.Y, -1f, 1f));
        float tanHalf = MathF.Tan(cam.FieldOfView * 0.5f * MathF.PI / 180f);
        float horizon = height * 0.5f * (1f + MathF.Tan(pitch) / MathF.Max(tanHalf, 1e-3f));
        int h = Math.Clamp((int)horizon, 1, height);
        var top = ColorConvert.ToRay(cam.SkyTopColor);
        var low = ColorConvert.ToRay(cam.SkyHorizonColor);
        Raylib.DrawRectangleGradientV(0, 0, width, h, top, low);
    }

    public static void End()
    {
        Rlgl.SetCullFace(CullBack);
        Raylib.EndMode3D();
    }
}
