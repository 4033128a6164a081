using System.Collections;
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Coroutines;
using QuorvaDrift.Engine.Tweening;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.RaceUi;

/// <summary>
/// The 3-2-1 after the pause menu closes. The race stays paused and the back key is off until the last
/// number has shown; the countdown waits in real time so the pause flag cannot hold it.
/// </summary>
public sealed class GameResumeControllor : UIBoxBase
{
    public const string TweenId = "ResumeCountDown";
    public const float NumberSeconds = 1.5f;

    private static readonly WaitForSecondsRealtime NumberWait = new(NumberSeconds);

    public UILabel? textCountDown;

    /// <summary>The badge behind the number; its sprite follows the number.</summary>
    public UISprite? imageCountDown;

    public int iCount;

    public static GameResumeControllor? Instance
    {
        get => EngineContext.Current.Find<GameResumeControllor>();
        private set => EngineContext.Current.SetService(value);
    }

    // Cleared with its scene: a box kept here would keep the dead scene's objects alive until the next load.
    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    public override void Init()
    {
        Instance = this;
        base.Init();
    }

    public override void Show()
    {
        base.Show();
        Transform.LocalPosition = ShowPosV2;
        CountDown();
    }

    protected override void HideView()
    {
        base.HideView();
        GameObject.SetActive(false);
    }

    /// <summary>The countdown cannot be interrupted.</summary>
    public override void Back()
    {
    }

    public void CountDown()
    {
        PublicSceneObject.BackKeyEnabled = false;
        textCountDown?.GameObject.SetActive(true);
        iCount = 3;
        StartCoroutine(CountDownIE());
    }

    public IEnumerator CountDownIE()
    {
        if (textCountDown is { } text)
        {
            text.Text = RaceText.Int(iCount);
            text.Transform.LocalScale = new Vector3(2f);
            Tween.Kill(TweenId);
            Tween.Scale(text.Transform, new Vector3(1.2f), 0.8f).SetEase(Ease.OutBack).SetId(TweenId).SetUnscaledTime();
        }

        if (imageCountDown is not null)
        {
            imageCountDown.SpriteName = "Countdown_" + RaceText.Int(Math.Clamp(iCount, 1, 3));
        }

        RaceServices.Current.Sound.PlaySound("CountDown");
        yield return NumberWait;
        iCount--;
        if (iCount > 0)
        {
            StartCoroutine(CountDownIE());
        }
        else
        {
            CountDownIECall();
        }
    }

    public void CountDownIECall()
    {
        GamePauseControllor.ResumeRace();
        PublicSceneObject.BackKeyEnabled = true;
        Hide();
    }
}
