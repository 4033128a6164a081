using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Tweening;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Missions;
using QuorvaDrift.Game.Ui.Widgets;

namespace QuorvaDrift.Game.Menus;

/// <summary>One card of the day's missions: goal, count, reward and the claim button in its three looks.</summary>
public sealed class DailyMissionItem : Behaviour
{
    public enum State
    {
        Lock = 0,
        Unfinished = 1,
        CanGet = 2,
        HasGot = 3,
    }

    public const float ChangeSlide = 500f;

    public UISprite rewardTypeImage = null!;
    public UISprite countTypeImage = null!;
    public UISprite missionIcon = null!;
    public UILabel descText = null!;
    public UILabel rewardCount = null!;
    public UILabel countText = null!;
    public ProgressBarNoMask progressBar = null!;
    public ClickFlash RewardCoinParticle = null!;
    public ClickFlash RewardJewelParticle = null!;
    public ClickFlash OnClickParticle = null!;
    public GameObject getBtnGo = null!;
    public GameObject beforeGetBtnGo = null!;
    public GameObject afterGetBtnGo = null!;
    public int missionId;
    public State getState = State.Lock;

    /// <summary>The tracker's own row for this mission (shared, not copied).</summary>
    public DailyMissionDataStruct? itemData;

    /// <summary>The card's resting x (the change animation returns it there).</summary>
    public float HomeX { get; set; }

    public void SetData(int missionId)
    {
        this.missionId = missionId;
        itemData = DailyMissionCheckManager.Instance.Find(missionId);
        if (itemData is not { } m)
        {
            // A mission id outside the table: the card shows nothing it cannot back.
            Log.Error("daily mission " + missionId + " is not in the table");
            GameObject.SetActive(false);
            getState = State.Lock;
            return;
        }

        GameObject.SetActive(true);
        descText.Text = m.missionDes;
        rewardCount.Text = "+" + m.missionRewardCount;
        bool coins = m.missionRewardType == 1;
        rewardTypeImage.SpriteName = coins ? "coin_1" : "jewel_1";
        countTypeImage.SpriteName = coins ? "coin_icon" : "jewel_icon";
        rewardCount.Color = coins ? UiPalette.Gold : UiPalette.Cyan;
        if (m.icon.Length > 0)
        {
            missionIcon.SpriteName = m.icon;
        }

        progressBar.SetProgress(m.missionTarget > 0 ? (float)m.missionCurCount / m.missionTarget : 0f);
        bool reached = m.missionCurCount >= m.missionTarget;
        getState = !reached ? State.Unfinished : m.isGetReward ? State.HasGot : State.CanGet;
        getBtnGo.SetActive(getState == State.CanGet);
        beforeGetBtnGo.SetActive(getState == State.Unfinished);
        afterGetBtnGo.SetActive(getState == State.HasGot);
        countText.Text = reached ? m.missionTarget + "/" + m.missionTarget : m.missionCurCount + "/" + m.missionTarget;
    }

    /// <summary>The claim button: the click on every press; a reached mission pays, moves on and refreshes the card.</summary>
    public void GetOnClick()
    {
        OnClickParticle.Play();
        UiSound.Current.Play(SoundName.ButtonClick);
        if (getState != State.CanGet || itemData is not { } m)
        {
            return;
        }

        UiSound.Current.Play(SoundName.CashMachine);
        bool coins = m.missionRewardType == 1;
        if (!DailyMissionCheckManager.Instance.Claim(missionId, out bool changed))
        {
            return;
        }

        if (changed)
        {
            ChangeAnimate();
        }

        DailyMissionControllor.Instance?.SetData();
        StartCoroutine(PlayReward(coins));
    }

    /// <summary>The greyed button of a mission still counting.</summary>
    public void GreyGetOnClick() => Log.Debug("GreyGetOnClick");

    /// <summary>The card slides out to the right and back in from the left with its next mission.</summary>
    public void ChangeAnimate()
    {
        var t = Transform;
        Tween.Kill(t);
        Tween.MoveLocalAxis(t, 0, HomeX + ChangeSlide, 0.25f).SetUnscaledTime();
        Tween.DelayedCall(0.26f, () =>
        {
            if (!IsAlive)
            {
                return;
            }

            var p = t.LocalPosition;
            t.LocalPosition = new(HomeX - ChangeSlide, p.Y, p.Z);
            Tween.MoveLocalAxis(t, 0, HomeX, 0.2f).SetUnscaledTime();
        }).SetUnscaledTime();
    }

    private System.Collections.IEnumerator PlayReward(bool coins)
    {
        yield return null;
        (coins ? RewardCoinParticle : RewardJewelParticle).Play();
    }
}
