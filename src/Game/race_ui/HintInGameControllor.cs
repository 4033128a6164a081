using System.Collections;
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Coroutines;
using QuorvaDrift.Engine.Tweening;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.RaceUi;

/// <summary>The win or fail flourish at the end of a race, which then hands over to the rank list or the results.</summary>
public sealed class HintInGameControllor : UIBoxBase
{
    public delegate void HideEventHander();

    public enum HintType
    {
        RoleRelay = 0,
        DeadFly = 1,
        Win = 2,
        Fail = 3,
    }

    public HideEventHander? HideHintTextEvent;
    public GameObject? psHint;
    public GameObject? psWin;
    public GameObject? psLihua;
    public GameObject? failGO;
    public float modelDelayHideTime = 2f;

    private Action? lihua;

    public static HintInGameControllor? Instance
    {
        get => EngineContext.Current.Find<HintInGameControllor>();
        private set => EngineContext.Current.SetService(value);
    }

    // Cleared with its scene: a box kept here would keep the dead scene's objects alive until the next load.
    protected override void OnDestroy()
    {
        EngineContext.Current.Forget(this);
    }

    public override void Init()
    {
        Instance = this;
        base.Init();
    }

    /// <summary>
    /// Call it before Show, because the coroutine that Show starts reads modelDelayHideTime for its
    /// wait.
    /// </summary>
    public void InitData(HintType type, HideEventHander? callBack)
    {
        switch (type)
        {
            case HintType.RoleRelay:
            case HintType.DeadFly:
                modelDelayHideTime = 2f;
                psWin?.SetActive(false);
                psLihua?.SetActive(false);
                break;
            case HintType.Win:
                PlaySound("WinCheer");
                modelDelayHideTime = 3f;
                failGO?.SetActive(false);
                psHint?.SetActive(true);
                psWin?.SetActive(true);
                psLihua?.SetActive(false);
                PlaySound("CompleteLevel");
                // The effect was switched off just above and comes on 0.8 s later, which leaves it
                // about 2.2 s of the 3 s display.
                Tween.DelayedCall(0.8f, lihua ??= DelayPlayLihua).SetTarget(Transform);
                break;
            case HintType.Fail:
                psWin?.SetActive(false);
                psLihua?.SetActive(false);
                if (failGO is not null)
                {
                    failGO.SetActive(true);
                    // Starting from zero lets the tween grow the object from nothing; OutBack
                    // overshoots full size briefly before settling.
                    failGO.Transform.LocalScale = Vector3.Zero;
                    Tween.Scale(failGO.Transform, 1f, 0.4f).SetEase(Ease.OutBack);
                }

                break;
        }

        // Assigned rather than added, so a new call replaces the earlier callback and null removes
        // it.
        HideHintTextEvent = callBack;
    }

    public void DelayPlayLihua() => psLihua?.SetActive(true);

    public override void Show()
    {
        base.Show();
        Transform.LocalPosition = ShowPosV2;
        // HideHintIE switches psHint off at the end, so a box that is shown again has to turn it
        // back on.
        psHint?.SetActive(true);
        StartCoroutine(HideHintIE());
    }

    public IEnumerator HideHintIE()
    {
        yield return new WaitForSeconds(modelDelayHideTime);
        psHint?.SetActive(false);
        Hide();
    }

    /// <summary>Taken off screen so it does not show through the rank list's dimming.</summary>
    protected override void HideView() => GameObject.SetActive(false);

    protected override void AfterHidden() => HideHintTextEvent?.Invoke();

    /// <summary>The back key does not cut the hint short.</summary>
    public override void Back()
    {
    }

    private static void PlaySound(string name) => RaceServices.Current.Sound.PlaySound(name);
}
