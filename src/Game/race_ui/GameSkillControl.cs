using System.Collections;
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Coroutines;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.Tweening;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.RaceUi;

/// <summary>The start countdown: 3, 2, 1, go, then the race runs. The back key cannot interrupt it.</summary>
public sealed class GameSkillControl : UIBoxBase
{
    private static readonly WaitForSeconds Tick = new(0.85f);

    public UISprite? CountDownSprite;

    /// <summary>The digit or "GO!" drawn on the badge.</summary>
    public UILabel? CountDownText;
    /// <summary>
    /// Counts beats, not seconds: 4 beats of 0.85 s last 3.4 s. Keep it whole, since 3.5 would pass
    /// through t = 1.5 and show a 0.
    /// </summary>
    public float Duration = 4f;
    public float ColorA = 1f;

    /// <summary>
    /// Both delegates are created on first use and kept, so later beats allocate no new ones.
    /// </summary>
    private Action<float>? applyAlpha;
    private Action? hideSprite;

    public static GameSkillControl? Instance
    {
        get => EngineContext.Current.Find<GameSkillControl>();
        private set => EngineContext.Current.SetService(value);
    }

    // Cleared with its scene: a box kept here would keep the dead scene's objects alive until the next load.
    protected override void OnDestroy()
    {
        EngineContext.Current.Forget(this);
    }

    /// <summary>Runs when the countdown ends; the race's StartGo unless a test or scene replaces it.</summary>
    public Action? OnGo { get; set; }

    public override void Init()
    {
        Instance = this;
        base.Init();
    }

    public override void Show()
    {
        base.Show();
        Transform.LocalPosition = ShowPosV2;
        StartCoroutine(IEDelayHide());
    }

    protected override void HideView()
    {
        base.HideView();
        GameObject.SetActive(false);
    }

    /// <summary>The back key does not stop the countdown.</summary>
    public override void Back()
    {
    }

    public IEnumerator IEDelayHide()
    {
        float t = Duration;
        CountDownSprite?.GameObject.SetActive(true);
        PlaySound("StartGo");
        while (t > 0f)
        {
            if (CountDownSprite is { } s)
            {
                s.GameObject.SetActive(true);
                // The number is one less than t because the last beat belongs to "GO!": t = 4, 3,
                // 2 shows 3, 2, 1, and t = 1 shows go.
                s.SpriteName = t > 1f ? "Countdown_" + RaceText.Int((int)(t - 1f)) : "Countdown_go";
                if (CountDownText is not null)
                {
                    CountDownText.Text = t > 1f ? RaceText.Int((int)(t - 1f)) : "GO!";
                }

                t -= 1f;
                PlaySound("CountDown");
                s.Transform.LocalScale = Vector3.Zero;
                ColorA = 1f;
                s.Color = Color.White;
                // The tweens last as long as a Tick, so the previous beat's may still be ending.
                // Killing them by target keeps a late HideSprite from switching off the new
                // number.
                Tween.Kill(s.Transform);
                Tween.Value(1f, 0.5f, 0.85f, applyAlpha ??= ApplyAlpha).SetEase(Ease.Linear).SetTarget(s.Transform);
                Tween.Scale(s.Transform, 1.5f, 0.85f).SetEase(Ease.Linear).OnComplete(hideSprite ??= HideSprite);
            }
            else
            {
                // Without a badge the beats still pass, silently, so the race starts after the
                // same delay.
                t -= 1f;
            }

            yield return Tick;
        }

        if (OnGo is { } go)
        {
            go();
        }
        else
        {
            GameController.Instance?.StartGo();
        }

        Hide();
    }

    private void ApplyAlpha(float a)
    {
        ColorA = a;
        if (CountDownSprite is not null)
        {
            CountDownSprite.Color = Color.White.WithAlpha(a);
        }
    }

    private void HideSprite() => CountDownSprite?.GameObject.SetActive(false);

    private static void PlaySound(string name) => RaceServices.Current.Sound.PlaySound(name);
}
