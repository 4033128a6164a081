/*
 * Shows one level reward envelope and pays it out. Init fills the labels and reward slots from
 * ClearanceRedPaperData, then SetBtnState finds the envelope's slot in PlayerData and chooses the
 * taken, claimable or not-yet look. OnClick pays from the claimable state and writes the result
 * back to the profile. Init has to run first, because it sets the level id that SetBtnState
 * searches for and the award arrays that OnClick pays from.
 */
using System.Globalization;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Tweening;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;

namespace QuorvaDrift.Game.Menus;

/// <summary>One level envelope: the level to pass, its rewards, and a claim button once the level is behind the player.</summary>
public sealed class ClearanceRedPaperItem : Behaviour
{
    public const int MaxAwards = 3;

    public GameObject uiFangkuangPs = null!;
    public GameObject uiHongbaoPs = null!;
    public UIButton getBtnTran = null!;
    public GameObject beforeGetTran = null!;
    public UISprite beforeGetSpite = null!;
    public UILabel beforeGetText = null!;
    public UILabel targetLevelText = null!;
    /// <summary>
    /// Both arrays start with null entries; Init touches all MaxAwards of them without a null
    /// check, so they must be filled before it runs.
    /// </summary>
    public readonly UISprite[] awardTypeSprit = new UISprite[MaxAwards];
    public readonly UILabel[] awardCountText = new UILabel[MaxAwards];
    public int[] awardTypeIds = Array.Empty<int>();
    public int[] awardCount = Array.Empty<int>();
    public int targetLevelId;

    /// <summary>The envelope's slot in the profile's lists; -1 when the profile has no slot for its level.</summary>
    public int index = -1;

    public void Init(int id)
    {
        var data = ClearanceRedPaperData.Instance;
        string level = data.GetTargetLevel(id);
        targetLevelId = ConvertTool.ParseInt(level);
        targetLevelText.Text = "Complete level " + level;
        awardTypeIds = data.GetAwardType(id) ?? Array.Empty<int>();
        awardCount = data.GetAwardCount(id) ?? Array.Empty<int>();
        for (int i = 0; i < MaxAwards; i++)
        {
            // A slot shows when it has both a type and a count: three types with two counts light
            // slots 0 and 1 and hide slot 2.
            bool on = i < awardTypeIds.Length && i < awardCount.Length;
            awardTypeSprit[i].GameObject.SetActive(on);
            awardCountText[i].GameObject.SetActive(on);
            if (on)
            {
                awardTypeSprit[i].SpriteName = ActivityLook.IconOf(awardTypeIds[i]);
                awardCountText[i].Text = ActivityLook.Times(awardCount[i]);
            }
        }

        uiHongbaoPs.SetActive(false);
        SetBtnState();
    }

    /// <summary>Taken, claimable (the level is passed) or not yet; a level the profile has no slot for is never paid.</summary>
    public void SetBtnState()
    {
        var player = PlayerData.Instance;
        index = Array.IndexOf(player.GetClearanceRedIds(), targetLevelId);
        if (index < 0)
        {
            ShowPlate(ActivitySprites.UnFinishGray, "Not yet");
            return;
        }

        // Tested before the state, because OnClick puts the state back to 0; without this order
        // the next check would make a taken envelope claimable again.
        if (player.GetClearanceRedAlreadyIsGet(index) != 0)
        {
            ShowPlate(ActivitySprites.AfterGet, "Taken");
            return;
        }

        // The comparison is strict: an envelope for level 5 opens once the current challenge level
        // is 6. The result is stored as state 1, so later calls skip the level test.
        if (player.GetClearanceRedState(index) == 0 && targetLevelId < player.GetCurrentChallengeLevel())
        {
            player.SetClearanceRedState(index, 1);
        }

        if (player.GetClearanceRedState(index) != 0)
        {
            beforeGetTran.SetActive(false);
            getBtnTran.GameObject.SetActive(true);
            uiFangkuangPs.SetActive(true);
            RaiseTips(1);
        }
        else
        {
            ShowPlate(ActivitySprites.UnFinishGray, "Not yet");
        }
    }

    /// <summary>Pays every reward of the envelope once and marks it taken.</summary>
    public void OnClick()
    {
        var player = PlayerData.Instance;
        // A second click stops here, since the first one leaves state 0 and the taken mark 1.
        if (index < 0 || player.GetClearanceRedState(index) == 0 || player.GetClearanceRedAlreadyIsGet(index) != 0)
        {
            return;
        }

        UiSound.Current.Play(SoundName.CashMachine);
        for (int i = 0; i < awardTypeIds.Length && i < awardCount.Length; i++)
        {
            player.AddItemNum((ItemType)awardTypeIds[i], awardCount[i]);
        }

        ShowPlate(ActivitySprites.AfterGet, "Taken");
        player.SetClearanceRedState(index, 0);
        player.SetClearanceRedAlreadyIsGet(index, 1);
        RaiseTips(-1);
        PlayOpen();
    }

    private void ShowPlate(string sprite, string text)
    {
        beforeGetTran.SetActive(true);
        beforeGetSpite.SpriteName = sprite;
        beforeGetText.Text = text;
        getBtnTran.GameObject.SetActive(false);
        uiFangkuangPs.SetActive(false);
    }

    /// <summary>
    /// SetBtnState adds 1 for a claimable envelope and OnClick takes it off again; a screen that
    /// does not exist is skipped.
    /// </summary>
    private static void RaiseTips(int by)
    {
        if (ClearanceRedPaper.Instance is { } papers)
        {
            papers.TipCount += by;
        }

        if (ActivityControllor.Instance is { } list)
        {
            list.TipCount += by;
        }
    }

    private void PlayOpen()
    {
        var t = uiHongbaoPs.Transform;
        // Ends a pop still running on this transform, so that two tweens do not drive one scale.
        Tween.Kill(t);
        uiHongbaoPs.SetActive(true);
        t.LocalScale = new(0.4f, 0.4f, 1f);
        Tween.Scale(t, new System.Numerics.Vector3(1.2f, 1.2f, 1f), 0.6f).SetEase(Ease.OutBack).SetUnscaledTime()
            .OnComplete(() => uiHongbaoPs.SetActive(false));
    }
}
