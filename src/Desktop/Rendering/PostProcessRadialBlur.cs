/*
 * Redirects world drawing into an offscreen frame and resolves it to the screen with a blur that
 * grows away from a centre point. Begin decides per frame whether the pass runs and, if so, leaves
 * the frame target bound; the world is drawn, then End unbinds it and runs the shrink, blur and
 * composite steps. Both share the cached effect and the three render targets, so End may follow
 * only a Begin that returned true.
 */
using System.Numerics;
using QuorvaDrift.Desktop.Hosting;
using QuorvaDrift.Game.Race;
using Raylib_cs;
using EngineCamera = QuorvaDrift.Engine.Rendering.Camera;

namespace QuorvaDrift.Desktop.Rendering;

/// <summary>
/// The race camera's radial blur as a post pass: while the camera's <see cref="CameraEffect"/> is on,
/// the world is drawn into a frame-sized target, copied into an eighth-size one, blurred towards the
/// centre into a second small target, and the frame is laid on screen mixed with the blur.
/// </summary>
internal sealed unsafe class PostProcessRadialBlur : IWorldPostProcess, IDisposable
{
    private readonly Shader blur;
    private readonly Shader composite;
    private readonly int blurDist;
    private readonly int blurCenter;
    private readonly int compositeStrength;
    private readonly int compositeCenter;
    private readonly int compositeBlurTex;
    /// <summary>
    /// The three targets are created and released together, so a zero id on this one means that
    /// none exist.
    /// </summary>
    private RenderTexture2D frame;
    private RenderTexture2D small;
    private RenderTexture2D blurred;
    private CameraEffect? effect;
    private EngineCamera? effectCamera;

    public PostProcessRadialBlur()
    {
        // A null vertex shader makes Raylib use its default one, which supplies the fragTexCoord
        // both fragment shaders read.
        blur = Raylib.LoadShaderFromMemory(null, PostProcessShaders.RadialBlur);
        composite = Raylib.LoadShaderFromMemory(null, PostProcessShaders.Composite);
        blurDist = Raylib.GetShaderLocation(blur, "sampleDist");
        blurCenter = Raylib.GetShaderLocation(blur, "center");
        compositeStrength = Raylib.GetShaderLocation(composite, "sampleStrength");
        compositeCenter = Raylib.GetShaderLocation(composite, "center");
        compositeBlurTex = Raylib.GetShaderLocation(composite, "blurTex");
    }

    /// <summary>Frames drawn through the blur so far (for the bench line).</summary>
    public int FramesApplied { get; private set; }

    /// <summary>
    /// On false nothing has been bound, so the caller draws straight to its current target and must
    /// skip End.
    /// </summary>
    public bool Begin(EngineCamera? camera, int width, int height)
    {
        if (camera is null || width <= 0 || height <= 0)
        {
            return false;
        }

        // The component lookup runs only when the camera object changes. A camera without the
        // effect caches null, which the next check rejects.
        if (!ReferenceEquals(camera, effectCamera))
        {
            effectCamera = camera;
            effect = camera.GameObject.GetComponent<CameraEffect>();
        }

        if (effect is not { IsBlurring: true })
        {
            return false;
        }

        EnsureTargets(width, height);
        Raylib.BeginTextureMode(frame);
        return true;
    }

    public void End(int width, int height)
    {
        // Leaving texture mode flushes pending draws into the frame, which must be complete before
        // it is sampled below.
        Raylib.EndTextureMode();
        var e = effect!;
        int sw = small.Texture.Width;
        int sh = small.Texture.Height;

        // Render targets are stored upside down: a negative source height flips them back.
        var frameSource = new Rectangle(0, 0, width, -height);
        Raylib.BeginTextureMode(small);
        Raylib.DrawTexturePro(frame.Texture, frameSource, new Rectangle(0, 0, sw, sh), Vector2.Zero, 0f, Color.White);
        Raylib.EndTextureMode();

        var center = new Vector2(e.centerX, e.centerY);
        float dist = e.SampleDist;
        // A separate target is needed because a texture cannot safely be read while it is being
        // drawn into.
        Raylib.BeginTextureMode(blurred);
        Raylib.BeginShaderMode(blur);
        Raylib.SetShaderValue(blur, blurDist, &dist, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(blur, blurCenter, &center, ShaderUniformDataType.Vec2);
        Raylib.DrawTexturePro(small.Texture, new Rectangle(0, 0, sw, -sh), new Rectangle(0, 0, sw, sh), Vector2.Zero, 0f, Color.White);
        Raylib.EndShaderMode();
        Raylib.EndTextureMode();

        float strength = e.SampleStrength;
        Raylib.BeginShaderMode(composite);
        Raylib.SetShaderValue(composite, compositeStrength, &strength, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(composite, compositeCenter, &center, ShaderUniformDataType.Vec2);
        // Raylib keeps this extra texture with the current batch, so it is set after
        // BeginShaderMode, whose shader switch would flush and forget it.
        Raylib.SetShaderValueTexture(composite, compositeBlurTex, blurred.Texture);
        // All three targets hold the picture the same way up, so one texture coordinate reads both.
        Raylib.DrawTexturePro(frame.Texture, frameSource, new Rectangle(0, 0, width, height), Vector2.Zero, 0f, Color.White);
        Raylib.EndShaderMode();
        FramesApplied++;
    }

    private void EnsureTargets(int width, int height)
    {
        // Checking the frame alone is enough, as the small sizes follow from its size. A resize
        // falls through and rebuilds all three.
        if (frame.Id != 0 && frame.Texture.Width == width && frame.Texture.Height == height)
        {
            return;
        }

        Unload();
        frame = Raylib.LoadRenderTexture(width, height);
        int sw = CameraEffect.DownsampledSize(width);
        int sh = CameraEffect.DownsampledSize(height);
        small = Raylib.LoadRenderTexture(sw, sh);
        blurred = Raylib.LoadRenderTexture(sw, sh);
        // Bilinear filtering smooths the small blurred picture when the composite stretches it
        // over the full frame.
        Raylib.SetTextureFilter(frame.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureFilter(small.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureFilter(blurred.Texture, TextureFilter.Bilinear);
    }

    private void Unload()
    {
        if (frame.Id != 0)
        {
            Raylib.UnloadRenderTexture(frame);
            Raylib.UnloadRenderTexture(small);
            Raylib.UnloadRenderTexture(blurred);
            // Resetting the id makes a repeated call do nothing, and makes EnsureTargets build new
            // targets.
            frame = default;
        }
    }

    public void Dispose()
    {
        Unload();
        Raylib.UnloadShader(blur);
        Raylib.UnloadShader(composite);
    }
}
