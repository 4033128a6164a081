using System.Collections;
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Coroutines;
using QuorvaDrift.Engine.Tweening;
using QuorvaDrift.Game.Data;

namespace QuorvaDrift.Game.Ui.Widgets;

/// <summary>A slow endless pulse that draws the eye to a button, when the player has not switched it off.</summary>
public sealed class BreathingEffect : Behaviour
{
    private static readonly WaitForSeconds StartDelay = new(0.5f);

    public Vector3 ScaleValue = new(0.08f, 0.08f, 0f);
    public float ScaleDuration = 0.8f;

    /// <summary>The profile switch; tests and scenes without a profile replace it.</summary>
    public Func<bool> IsSwitchedOn = DefaultSwitch;

    private Vector3 restScale;
    private bool haveRest;

    protected override void OnEnable()
    {
        if (!haveRest)
        {
            restScale = Transform.LocalScale;
            haveRest = true;
        }

        StartCoroutine(Breathe());
    }

    protected override void OnDisable()
    {
        Tween.Kill(Transform);
        if (haveRest)
        {
            Transform.LocalScale = restScale;
        }
    }

    private IEnumerator Breathe()
    {
        yield return StartDelay;
        if (IsSwitchedOn())
        {
            Tween.Scale(Transform, restScale + ScaleValue, ScaleDuration).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo).SetTarget(Transform);
        }
    }

    // Scenes without a loaded profile (test scenes) breathe.
    private static bool DefaultSwitch() =>
        !EngineContext.Current.TryGetService<PlayerData>(out var data) || data is null || data.GetPlayBreathingEffect();
}
