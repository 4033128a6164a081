/*
 * Shows one achievement slot and handles its claim button. Init ties the row to a slot, and
 * InitData reads the table row that slot now pursues, together with the player's counter, and
 * fills the labels, bar and state objects from them. A claim goes through AchievementCheckManager:
 * the record is claimed first, the display is refreshed and re-sorted through Owner, and the
 * rewards are granted last. The slot index stays fixed between Init calls, whereas the table row
 * id can change with each refresh.
 */
using QuorvaDrift.Engine.Coroutines;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Missions;
using QuorvaDrift.Game.Ui.Widgets;

namespace QuorvaDrift.Game.Menus;

/// <summary>One achievement slot in the list: the level it pursues, its progress, rewards and claim button.</summary>
public sealed class AchievementItem : Behaviour
{
    public const string TemplateName = "AchievementItem";

    public UIButton goGetButton = null!;
    public UISprite IconImage = null!;
    public ProgressBarNoMask progress = null!;
    public UILabel DescText = null!;
    public UILabel ProgressText = null!;
    public UILabel CoinCountText = null!;
    public UILabel JewelCountText = null!;
    public UILabel TitleText = null!;
    public ClickFlash Particle1 = null!;
    public ClickFlash Particle2 = null!;
    public ClickFlash OnClickParticle = null!;
    public GameObject BeforeGet = null!;
    public GameObject NowGet = null!;
    public GameObject AfterGet = null!;
    public GameObject ContentGO = null!;

    /// <summary>
    /// Table row id now pursued; InitData replaces it when the manager names another row for the
    /// slot.
    /// </summary>
    public int achievementId;
    /// <summary>
    /// Slot index, used to ask the manager and the player for state and counter; it is not the
    /// row's position on screen.
    /// </summary>
    public int achievementIndex;
    public int achievementLevel;
    public int[] rewardIdArr = Array.Empty<int>();
    public int[] rewardCountArr = Array.Empty<int>();
    public int curNum;
    public int targetNum;
    public GetState getState = GetState.BeforeGet;
    public bool isCumulative;

    /// <summary>The list this row sits in (re-sorted after a claim).</summary>
    public AchievementControllor? Owner { get; set; }

    public void Init(int achievementId, int achievementIndex)
    {
        this.achievementId = achievementId;
        this.achievementIndex = achievementIndex;
        InitData();
    }

    /// <summary>Re-reads the slot: the row it pursues now, its counter and state.</summary>
    public void InitData()
    {
        var manager = AchievementCheckManager.Instance;
        // Only a positive row id is taken over; for zero or less the row keeps the id it already
        // had, so the table lookups below still have one to use.
        achievementId = manager.RowOf(achievementIndex) is > 0 and var row ? row : achievementId;
        var table = manager.Table;
        var player = PlayerData.Instance;
        achievementLevel = table.GetLevel(achievementId);
        SetIconImage(table.GetIconName(achievementId));
        SetTitleText(table.GetTitleName(achievementId));
        SetDescText(table.GetDesc(achievementId));
        isCumulative = table.GetIsCumulative(achievementId);
        curNum = (int)player.GetAchievementCurrentNum(achievementIndex);
        targetNum = table.GetTargetNum(achievementId);
        SetProgressText(curNum, targetNum);
        // The cast avoids integer division, so 30 of 40 gives 0.75 and not 0; a target of zero or
        // less shows an empty bar instead of dividing by it.
        SetProgressSlider(targetNum > 0 ? (float)curNum / targetNum : 0f);
        SetGetState(manager.StateOf(achievementIndex));
        rewardIdArr = table.GetRewardIdArr(achievementId) ?? Array.Empty<int>();
        rewardCountArr = table.GetRewardCountArr(achievementId) ?? Array.Empty<int>();
        // The labels go by position, not by reward id: the first count is shown as coins, the
        // second as jewels, and a missing entry as x0. A table row listing its rewards in another
        // order would be mislabelled.
        SetCoinCountText(rewardCountArr.Length > 0 ? rewardCountArr[0] : 0);
        SetJewelCountText(rewardCountArr.Length > 1 ? rewardCountArr[1] : 0);
    }

    public void SetIconImage(string name) => IconImage.SpriteName = name;

    public void SetTitleText(string text) => TitleText.Text = text;

    public void SetDescText(string text) => DescText.Text = text;

    public void SetProgressSlider(float fraction) => progress.SetProgress(fraction);

    public void SetProgressText(int cur, int target) => ProgressText.Text = cur + "/" + target;

    public void SetCoinCountText(int n) => CoinCountText.Text = "x" + n;

    public void SetJewelCountText(int n) => JewelCountText.Text = "x" + n;

    public void SetGetState(GetState state)
    {
        getState = state;
        BeforeGet.SetActive(state == GetState.BeforeGet);
        NowGet.SetActive(state == GetState.NowGet);
        // The content stays visible both before and during the claimable state; only a finished
        // slot swaps it for the AfterGet object.
        ContentGO.SetActive(state != GetState.AfterGet);
        AfterGet.SetActive(state == GetState.AfterGet);
    }

    /// <summary>The claim button: the click and its flash on every press; only a claimable row pays, with the till's ring.</summary>
    public void GetOnClick()
    {
        UiSound.Current.Play(SoundName.ButtonClick);
        OnClickParticle.Play();
        if (getState != GetState.NowGet)
        {
            return;
        }

        var manager = AchievementCheckManager.Instance;
        // The returned table row is kept because the refresh below may move achievementId on to
        // the slot's next level, and the rewards must be those of the row just claimed. Zero means
        // nothing was claimed, so nothing is paid.
        int row = manager.ClaimRecords(achievementIndex);
        if (row == 0)
        {
            return;
        }

        UiSound.Current.Play(SoundName.CashMachine);
        if (Owner is { } list)
        {
            // Refreshing comes first: the move sorts by state and level, and with the old values
            // the claimed row would keep its former place.
            list.RefreshData();
            list.MoveItemPosAfterGet(Transform);
        }
        else
        {
            // Without an owning list there is nothing to re-sort, so the row only re-reads itself.
            InitData();
        }

        manager.GrantRewards(row);
        Log.Debug("achievement " + row + " claimed");
        StartCoroutine(PlayParticles());
    }

    private System.Collections.IEnumerator PlayParticles()
    {
        Particle1.Play();
        // The second flash trails the first by 0.05 s of scaled game time.
        yield return new WaitForSeconds(0.05f);
        Particle2.Play();
    }

    protected override void OnDisable()
    {
        // Switches both claim flashes off with the row, so that a row shown again does not come
        // back with one left over.
        Particle1.GameObject.SetActive(false);
        Particle2.GameObject.SetActive(false);
    }
}
