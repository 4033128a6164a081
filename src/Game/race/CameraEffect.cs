using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Game.Race;

/// <summary>
/// The race camera's radial blur during speed-ups: the game switches it and sets its numbers; the
/// host draws it as a post pass (an eighth-size copy blurred towards the centre, laid over the frame).
/// </summary>
public sealed class CameraEffect : Behaviour
{
    public float SampleDist = 0.17f;
    public float SampleStrength = 1.3f;
    public bool isUse;
    public float centerX = 0.5f;
    public float centerY = 0.5f;

    public static CameraEffect? Instance => EngineContext.Current.Find<CameraEffect>();

    /// <summary>The frame needs the blur pass: switched on and both sample values non-zero.</summary>
    public bool IsBlurring => isUse && Enabled && SampleDist != 0f && SampleStrength != 0f;

    /// <summary>Eighth of a source size, rounded towards zero (at least one pixel).</summary>
    public static int DownsampledSize(int source) => Math.Max(1, source / 8);

    protected override void Awake() => EngineContext.Current.SetService(this);

    protected override void OnDestroy()
    {
        EngineContext.Current.Forget(this);
    }

    public void StartEffect() => isUse = true;

    public void StopEffect() => isUse = false;
}
