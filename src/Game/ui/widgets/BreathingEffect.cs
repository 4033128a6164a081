using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Data;

namespace QuorvaDrift.Game.Ui.Widgets;

/// <summary>A slow endless pulse that draws the eye to a button, when the player has not switched it off.</summary>
/// <remarks>
/// Run here rather than by a timed sequence and a tween: the held-prop glow is switched on at every
/// pickup, and each pickup would build both.
/// </remarks>
public sealed class BreathingEffect : Behaviour
{
    private const float StartDelay = 0.5f;

    public Vector3 ScaleValue = new(0.08f, 0.08f, 0f);
    public float ScaleDuration = 0.8f;

    /// <summary>The profile switch; tests and scenes without a profile replace it.</summary>
    public Func<bool> IsSwitchedOn = DefaultSwitch;

    private Vector3 restScale;
    private bool haveRest;
    private float delayLeft = -1f;
    private bool breathing;
    private Vector3 from;
    private float elapsed;

    /// <summary>True while the pulse runs (after the start delay, with the switch on).</summary>
    public bool IsBreathing => breathing;

    protected override void OnEnable()
    {
        if (!haveRest)
        {
            restScale = Transform.LocalScale;
            haveRest = true;
        }

        delayLeft = StartDelay;
        breathing = false;
    }

    protected override void OnDisable()
    {
        delayLeft = -1f;
        breathing = false;
        if (haveRest)
        {
            Transform.LocalScale = restScale;
        }
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        if (delayLeft >= 0f)
        {
            delayLeft -= dt;
            if (delayLeft >= 0f)
            {
                return;
            }

            delayLeft = -1f;
            if (!IsSwitchedOn())
            {
                return;
            }

            breathing = true;
            from = Transform.LocalScale;
            elapsed = 0f;
            return;
        }

        if (!breathing)
        {
            return;
        }

        // Out to the full size and back, linearly, for ever.
        elapsed += dt;
        float d = MathF.Max(1e-4f, ScaleDuration);
        int leg = (int)(elapsed / d);
        float t = (elapsed - leg * d) / d;
        if ((leg & 1) == 1)
        {
            t = 1f - t;
        }

        Transform.LocalScale = Vector3.Lerp(from, restScale + ScaleValue, t);
    }

    // Scenes without a loaded profile (test scenes) breathe.
    private static bool DefaultSwitch() =>
        !EngineContext.Current.TryGetService<PlayerData>(out var data) || data is null || data.GetPlayBreathingEffect();
}
