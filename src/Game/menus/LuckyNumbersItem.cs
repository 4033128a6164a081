/*
 * Runs one reward row. Init loads the award, text and type for its id and lights the row if the
 * profile holds an unclaimed reward; OnClick pays it out. curBtnState mirrors the profile flag and
 * decides whether a press pays. Init and OnClick also pass their change to RaiseTips, which keeps
 * the counts of the lucky-number box and the activity list in step.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Tweening;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;

namespace QuorvaDrift.Game.Menus;

/// <summary>One lucky-number reward: what it pays, what earns it, and a claim button lit while it is earned.</summary>
public sealed class LuckyNumbersItem : Behaviour
{
    public const int Claimable = 1;
    public const int NotClaimable = 0;

    public GameObject uiJiangLiPs = null!;
    public GameObject uiFangkuangPs = null!;
    public UISprite iconImage = null!;
    public UILabel awardCount = null!;
    public UILabel desc = null!;
    public GameObject greenBtnImage = null!;
    public GameObject yellowBtnImage = null!;
    public UIButton claimButton = null!;
    public LuckyNumbersType luckyNumbersType;
    public int curBtnState;
    public int AwardType;
    public int AwardCount;

    /// <summary>
    /// Meant to run once per row: an earned reward adds 1 to both counts on each call, so a repeat
    /// would count it twice.
    /// </summary>
    public void Init(int id)
    {
        var data = LuckyNumbersData.Instance;
        AwardType = data.GetAwardType(id);
        iconImage.SpriteName = ActivityLook.IconOf(AwardType);
        AwardCount = data.GetAwardCount(id);
        awardCount.Text = ActivityLook.Times(AwardCount);
        desc.Text = data.GetDesc(id);
        // Must be set before GetBtnState, which looks up the profile flag by this type.
        luckyNumbersType = data.GetLuckyNumbersType<LuckyNumbersType>(id);
        uiJiangLiPs.SetActive(false);
        if (GetBtnState())
        {
            curBtnState = Claimable;
            ShowButton(claimable: true);
            RaiseTips(1);
            uiFangkuangPs.SetActive(true);
        }
        else
        {
            curBtnState = NotClaimable;
            ShowButton(claimable: false);
            uiFangkuangPs.SetActive(false);
        }
    }

    /// <summary>The profile says this lucky number was earned and not taken yet.</summary>
    public bool GetBtnState() => LuckyNumberRules.GetState(PlayerData.Instance, luckyNumbersType);

    /// <summary>Marks the reward taken: the profile flag cleared and the button back to its unlit state.</summary>
    public void SetBtnState()
    {
        LuckyNumberRules.SetState(PlayerData.Instance, luckyNumbersType, false);
        curBtnState = NotClaimable;
        ShowButton(claimable: false);
    }

    /// <summary>Pays the reward once: a press on an unlit button, or a second press, does nothing.</summary>
    public void OnClick()
    {
        if (curBtnState != Claimable)
        {
            return;
        }

        UiSound.Current.Play(SoundName.CashMachine);
        // Clears the flag and curBtnState before paying, so a further press stops at the check
        // above.
        SetBtnState();
        PlayerData.Instance.AddItemNum((ItemType)AwardType, AwardCount);
        RaiseTips(-1);
        uiFangkuangPs.SetActive(false);
        PlayReward();
    }

    /// <summary>
    /// Exactly one of the two overlays is active at a time, and the button accepts presses only
    /// with the "Claim" one.
    /// </summary>
    private void ShowButton(bool claimable)
    {
        yellowBtnImage.SetActive(claimable);
        greenBtnImage.SetActive(!claimable);
        claimButton.IsEnabled = claimable;
    }

    /// <summary>
    /// Adds to whichever of the two screens exists and skips the other. Init passes 1 and OnClick
    /// passes -1, so a claimed reward cancels out its own entry.
    /// </summary>
    private static void RaiseTips(int by)
    {
        if (LuckyNumbersController.Instance is { } lucky)
        {
            lucky.TipCount += by;
        }

        if (ActivityControllor.Instance is { } list)
        {
            list.TipCount += by;
        }
    }

    private void PlayReward()
    {
        var t = uiJiangLiPs.Transform;
        Tween.Kill(t);
        uiJiangLiPs.SetActive(true);
        // Reset for each play, because the previous one left the scale at 1.3.
        t.LocalScale = new(0.3f, 0.3f, 1f);
        // OutBack swells slightly past 1.3 before settling there; the glow is then switched off.
        Tween.Scale(t, new System.Numerics.Vector3(1.3f, 1.3f, 1f), 0.5f).SetEase(Ease.OutBack).SetUnscaledTime()
            .OnComplete(() => uiJiangLiPs.SetActive(false));
    }
}
