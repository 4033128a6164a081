using QuorvaDrift.Engine.Rendering;
using Raylib_cs;

namespace QuorvaDrift.Desktop.Rendering;

/// <summary>Sets up and tears down the mirrored 3D view of a camera.</summary>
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

    public static void End()
    {
        Rlgl.SetCullFace(CullBack);
        Raylib.EndMode3D();
    }
}
