using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Tweening;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.Ui.Guide;

/// <summary>
/// The tutorial box above everything: per step a copy of the real button over the dark sheet, a hand
/// pointing at it and a speech bubble. Pressing the copy closes the step and does what the real button does.
/// </summary>
public sealed partial class UIGuideControllor : UIBoxBase
{
    public const string HandSequenceId = "HandQuence";

    /// <summary>Layer mask of the guide's input layer, where its copies take focus.</summary>
    public const int GuideLayerMask = 1 << 17;

    /// <summary>The step groups, by step (index = type − 1), each holding its copy once made.</summary>
    public readonly GameObject?[] stepGroups = new GameObject?[14];

    private readonly UIButton?[] copies = new UIButton?[14];
    private readonly UIButton?[] copySources = new UIButton?[14];
    private readonly GuideTarget?[] shownTargets = new GuideTarget?[14];
    private readonly List<UIButton> focusList = new(1);

    public GameObject? HandGO;
    public Transform? BubbleTran;
    public UISprite? BubbleSprite;
    public UILabel? TipText;

    /// <summary>The step on screen.</summary>
    public UIGuideType? guideType;

    /// <summary>The copy being animated in and its home position.</summary>
    public Transform? iconTran;
    public Vector3 iconPos;

    public static UIGuideControllor? Instance => EngineContext.Current.Find<UIGuideControllor>() is { IsAlive: true } b ? b : null;

    // Cleared with its scene: a box kept here would keep the dead scene's objects alive until the next load.
    protected override void OnDestroy()
    {
        EngineContext.Current.Forget(this);
    }

    /// <summary>The copy of a step, once it has been shown.</summary>
    public UIButton? CopyOf(UIGuideType type) => copies[(int)type - 1];

    public override void Init()
    {
        EngineContext.Current.SetService(this);
        Transform.LocalPosition = ShowPosV2;
        HandGO?.SetActive(false);
        BubbleTran?.GameObject.SetActive(false);
        base.Init();
    }

    /// <summary>The box itself: no back key while a step shows, and no tween.</summary>
    public override void Show()
    {
        PublicSceneObject.BackKeyEnabled = false;
        GameObject.SetActive(true);

        // The dark sheet is the mask's black half: its picture half, lifted above the screen below, would
        // cover the very screen the step points at.
        TranslucentUIMaskManager.Instance?.imgBG?.GameObject.SetActive(false);
    }

    protected override void HideView() => GameObject.SetActive(false);

    /// <summary>A step cannot be backed out of: only its copy closes it.</summary>
    public override void Back()
    {
    }

    /// <summary>How long a step with nothing to press (a bubble alone) stays.</summary>
    public const float TextStepSeconds = 3f;

    /// <summary>Shows a step pointing at the copy of <paramref name="target"/>'s button; without one, a bubble that closes by itself.</summary>
    public void Show(UIGuideType type, GuideTarget? target)
    {
        if (guideType is { } open && open != type)
        {
            CloseStep(open, runClosing: true);
        }

        var manager = Manager;
        if (manager is not null && manager.curBoxType != UISceneModuleType.UIGuide)
        {
            manager.ShowModule(UISceneModuleType.UIGuide);
        }
        else
        {
            Show();
        }

        guideType = type;
        int level = PlayerData.Instance.GetCurrentChallengeLevel();
        GameServices.Current.Analytics.SendEvent("Guide", new[] { "UIGuide", type + " max_level" + level });
        shownTargets[(int)type - 1] = target;
        var copy = target is null ? null : CopyFor(type, target);
        for (int i = 0; i < stepGroups.Length; i++)
        {
            stepGroups[i]?.SetActive(i == (int)type - 1);
        }

        BubbleTran?.GameObject.SetActive(false);
        var step = GuideSteps.Of(type);
        if (step.ShowsUpgradeCount)
        {
            SetUpgradeCount();
        }

        if (step.Hand is { } dir && copy is not null)
        {
            ShowHandAnim(dir, copy.Transform);
        }
        else
        {
            HideHand();
        }

        if (copy is null)
        {
            HideInvoke(TextStepSeconds, type);
            return;
        }

        focusList.Clear();
        focusList.Add(copy);
        PublicSceneObject.RegisterBoxAllButton(focusList, GuideLayerMask);
        PublicSceneObject.NoteBoxChange();
    }

    /// <summary>Closes a step: back key on, bubble and hand gone, the box hidden so input returns to the screen below.</summary>
    public void Hide(UIGuideType type) => CloseStep(type, runClosing: true);

    /// <summary>The hand loops between a point beside the button and a point a little further out.</summary>
    public void ShowHandAnim(DirectionType directionType, Transform targetTran)
    {
        if (HandGO is null)
        {
            return;
        }

        Tween.Kill(HandSequenceId);
        HandGO.SetActive(true);
        var pose = HandPose.Of(directionType);
        var hand = HandGO.Transform;
        var home = Transform.InverseTransformPoint(targetTran.Position);
        hand.LocalPosition = home + pose.Offset;
        hand.LocalEulerAngles = pose.Euler;
        hand.LocalScale = pose.Scale;
        Tween.Sequence()
            .Append(Tween.MoveLocal(hand, home + pose.MoveTo, 0.5f))
            .SetLoops(-1, LoopType.Yoyo)
            .SetId(HandSequenceId)
            .SetUnscaledTime();
    }

    /// <summary>The upgrade copies' badges follow the real buttons' counts (how many upgrades the coins pay for).</summary>
    public void SetUpgradeCount()
    {
        for (int i = 0; i < copies.Length; i++)
        {
            if (copies[i] is { } c && copySources[i] is { IsAlive: true } s)
            {
                WidgetCopy.Refresh(c.Transform, s.Transform);
            }
        }
    }

    private void HideHand()
    {
        Tween.Kill(HandSequenceId);
        HandGO?.SetActive(false);
    }

    private void CloseStep(UIGuideType type, bool runClosing)
    {
        int i = (int)type - 1;
        PublicSceneObject.BackKeyEnabled = true;
        BubbleTran?.GameObject.SetActive(false);
        HideHand();
        stepGroups[i]?.SetActive(false);
        if (guideType == type)
        {
            guideType = null;
        }

        if (GameObject.ActiveSelf)
        {
            Hide();
        }
        else if (Manager is { } m && m.curBoxType == UISceneModuleType.UIGuide)
        {
            m.HideModule(UISceneModuleType.UIGuide);
        }

        if (!runClosing)
        {
            return;
        }

        var target = shownTargets[i];
        shownTargets[i] = null;
        target?.Closed?.Invoke();
        if (GuideSteps.Of(type).ResumesRace && target?.Closed is null)
        {
            GameController.Instance?.ResumeGame();
        }
    }

    private UIButton CopyFor(UIGuideType type, GuideTarget target)
    {
        int i = (int)type - 1;
        var group = stepGroups[i]!;
        var copy = copies[i];
        if (copy is null || copySources[i] != target.Button)
        {
            if (copy is not null)
            {
                GameObject.Destroy(copy.GameObject);
            }

            copy = WidgetCopy.Of(target.Button, group.Transform, CopyName(type));
            BoxManagerBase.SetLayerRecursively(copy.Transform, GameObject.Layer);
            var t = type;
            copy.Clicked += _ => CopyOnClick(t);
            copies[i] = copy;
            copySources[i] = target.Button;
        }
        else
        {
            WidgetCopy.Refresh(copy.Transform, target.Button.Transform);
        }

        copy.GameObject.SetActive(true);
        copy.HitAreaEnabled = true;
        WidgetCopy.PlaceOver(copy.Transform, target.Button.Transform);
        return copy;
    }

    // A press on any copy: the race's prop steps fire first and silently; every other copy clicks, closes
    // its step, records it in the profile and then does the real button's work.
    private void CopyOnClick(UIGuideType type)
    {
        int i = (int)type - 1;
        var target = shownTargets[i];
        if (target is null || guideType != type)
        {
            return;
        }

        var step = GuideSteps.Of(type);
        if (step.ActsFirst)
        {
            target.Pressed();
            Hide(type);
            return;
        }

        UiSound.Current.Play(SoundName.ButtonClick);
        Hide(type);
        step.Record?.Invoke();
        target.Pressed();
        if (step.HoldSeconds > 0f)
        {
            Tween.DelayedCall(step.HoldSeconds, type == UIGuideType.GamePlayerUILeftGuide ? LeftRecov : RightRecov).SetUnscaledTime();
        }
    }

    private static string CopyName(UIGuideType type) => type switch
    {
        UIGuideType.GamePlayerUIUseCurPropGuide => "goUseCurPropBtn",
        UIGuideType.GamePlayerUIUseFlyBmobGuide => "goUseFlyBmobBtn",
        UIGuideType.GamePlayerUIUseSpeedupGuide => "goUseSpeedupBtn",
        _ => "go" + type + "Btn",
    };
}
