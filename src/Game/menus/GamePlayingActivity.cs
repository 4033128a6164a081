/*
 * Shows how far the player's endless-race distance has come along a four-stage bar and pays out
 * the stages one by one. Build creates the widgets and fills the fields, which Init needs before
 * it wires the buttons and, while the activity is open, loads the stage table. Progress lives in
 * PlayerData as a stage number and two flags, one for a stage that is ready to claim and one for a
 * finished ladder. SetGetBtn turns that state into glow, button and dot; GetBtn pays, changes the
 * state and calls SetGetBtn again.
 */
using System.Globalization;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Ui;
using QuorvaDrift.Game.Ui.Icons;
using QuorvaDrift.Game.Ui.Kit;
using QuorvaDrift.Game.Ui.Widgets;

namespace QuorvaDrift.Game.Menus;

/// <summary>
/// The distance ladder: endless-race distances add up to a score; four stages along one bar pay a reward each,
/// taken in order with one claim button.
/// </summary>
public sealed class GamePlayingActivity : UIBoxBase
{
    public const int awardStageCount = 4;
    public const float startY = -267f;

    /// <summary>Half the bar's length: stages and the runner sit between -267 and +267.</summary>
    public const float HalfBar = 267f;

    /// <summary>The entry of the activity list that carries this activity's dot.</summary>
    public const int ActivityEntry = 3;

    public ProgressBarNoMask progress = null!;
    public Transform iconTran = null!;
    /// <summary>
    /// This array and the ones below run in parallel: index i holds stage i + 1, because stages are
    /// numbered from 1 in the activity data and in the profile.
    /// </summary>
    public readonly UISprite[] awardTypeSprite = new UISprite[awardStageCount];
    public readonly int[] awardTypeId = new int[awardStageCount];
    public readonly UILabel[] awardCountText = new UILabel[awardStageCount];
    public readonly int[] awardCount = new int[awardStageCount];
    public readonly UILabel[] scoreText = new UILabel[awardStageCount];
    public readonly int[] score = new int[awardStageCount];
    public readonly GameObject[] uiJiangLiPs = new GameObject[awardStageCount];
    public GameObject lightBtn = null!;
    public GameObject grayBtn = null!;
    public UIButton getButton = null!;
    public UIButton closeButton = null!;
    public UILabel hasScoreText = null!;
    /// <summary>
    /// Written by SetButton together with the button's look, and checked by GetBtn before it pays.
    /// </summary>
    public bool isCanClickGet;
    public int hasScore;

    public override void Init()
    {
        if (GameServices.Current.Activities.IsOpenGamePlayingActivity)
        {
            InitStages();
        }
        else
        {
            // Nothing to claim while the activity is off: the button reads "Keep racing" and takes no press.
            SetButton(false);
        }

        getButton.Clicked += _ => GetBtn();
        closeButton.Clicked += _ => Back();
        base.Init();
    }

    /// <summary>Where a score sits on the bar (x), the ladder's last score at the right end.</summary>
    public static float BarX(float value, float max) => max <= 0f ? -HalfBar : 2f * HalfBar * Math.Clamp(value / max, 0f, 1f) - HalfBar;

    /// <summary>
    /// Copies the stage table into the arrays, then places the runner and the bar. SetGetBtn comes
    /// last because it compares hasScore with the scores loaded here.
    /// </summary>
    private void InitStages()
    {
        var data = GamePlayingActivityData.Instance;
        // The fourth stage's score is the scale of the whole bar. If it were 1000, a stage at 250
        // would land at 534 * 0.25 - 267 = -133.5, and the fourth at +267.
        int max = data.GetScore(awardStageCount);
        for (int i = 0; i < awardStageCount; i++)
        {
            score[i] = data.GetScore(i + 1);
            awardTypeId[i] = data.GetAwardType(i + 1);
            awardCount[i] = data.GetAwardCount(i + 1);
            scoreText[i].Text = score[i].ToString(CultureInfo.InvariantCulture);
            awardTypeSprite[i].SpriteName = ActivityLook.IconOf(awardTypeId[i]);
            awardCountText[i].Text = ActivityLook.Times(awardCount[i]);
            // Build hangs the count label directly under its stage group, so moving the parent
            // carries the glow, plate, icon and texts along with it.
            var stage = awardCountText[i].Transform.Parent!;
            stage.LocalPosition = new(2f * HalfBar * score[i] / max - HalfBar, 4f, 0f);
        }

        hasScore = PlayerData.Instance.GetGamePlayingActivityScore();
        // The cast keeps this from being an integer division, which would give 0 until the last
        // score is reached. The clamp stops the runner at the right end when the distance goes
        // beyond the ladder.
        float p = max <= 0 ? 0f : Math.Clamp((float)hasScore / max, 0f, 1f);
        progress.SetProgress(p);
        var at = iconTran.LocalPosition;
        iconTran.LocalPosition = new(2f * HalfBar * p - HalfBar, at.Y, 0f);
        hasScoreText.Text = "Distance so far: " + hasScore.ToString(CultureInfo.InvariantCulture) + " m";
        SetGetBtn();
    }

    /// <summary>The claim button follows the stage being worked on; taken stages lose their glow.</summary>
    public void SetGetBtn()
    {
        var player = PlayerData.Instance;
        // The clamp keeps s - 1 a valid index even if the profile holds a stage outside 1 to 4.
        int s = Math.Clamp(player.GetGamePlayingActivityStage(), 1, awardStageCount);
        for (int i = 0; i < awardStageCount; i++)
        {
            uiJiangLiPs[i].SetActive(i == s - 1);
        }

        // Null when there is no activity list or it has no such entry; the dot updates below are
        // then skipped.
        var entryTips = ActivityControllor.Instance?.Entry(ActivityEntry)?.TipsGameobj;
        if (player.GetGamePlayingActivityAllAchievie())
        {
            SetButton(false);
            entryTips?.SetActive(false);
            // The stage number stays at 4 after the last claim, so the loop above has just lit
            // that glow and it must be put out again.
            uiJiangLiPs[s - 1].SetActive(false);
        }
        else if (player.GetGamePlayingActivityAchievie() || hasScore > score[s - 1])
        {
            // Storing the flag keeps the stage claimable on later visits without comparing the
            // distance again.
            player.SetGamePlayingActivityAchievie(true);
            SetButton(true);
            if (ActivityControllor.Instance is { } list)
            {
                // Adds one each time this branch runs. GetBtn takes one off before it calls back
                // here, so a claim that leaves the next stage ready as well ends with the same
                // count: 2, then 1, then 2.
                list.TipCount += 1;
            }

            entryTips?.SetActive(true);
        }
        else
        {
            SetButton(false);
            entryTips?.SetActive(false);
        }
    }

    /// <summary>Pays the stage being worked on and moves to the next; the fourth ends the ladder.</summary>
    public void GetBtn()
    {
        // The method is public, so this check also turns away calls that don't come through the
        // button.
        if (!isCanClickGet)
        {
            return;
        }

        UiSound.Current.Play(SoundName.CashMachine);
        var player = PlayerData.Instance;
        int s = Math.Clamp(player.GetGamePlayingActivityStage(), 1, awardStageCount);
        if (ActivityControllor.Instance is { } list)
        {
            list.TipCount -= 1;
        }

        // Pays from the arrays with the stage read above, before the profile moves on to the next
        // one.
        player.AddItemNum((ItemType)awardTypeId[s - 1], awardCount[s - 1]);
        if (s >= awardStageCount)
        {
            player.SetGamePlayingActivityAchievie(true);
            player.SetGamePlayingActivityAllAchievie(true);
        }
        else
        {
            // Clearing the flag makes SetGetBtn judge the next stage by distance alone. With 700 m
            // and scores of 200, 500 and 1000, claiming the first stage leaves the second ready,
            // and claiming that one turns the button grey.
            player.SetGamePlayingActivityStage(s + 1);
            player.SetGamePlayingActivityAchievie(false);
        }

        SetGetBtn();
    }

    /// <summary>
    /// Keeps the press guard, the two faces and the button's enabled state in step; changing one of
    /// them alone would let the look and the behaviour disagree.
    /// </summary>
    private void SetButton(bool light)
    {
        isCanClickGet = light;
        lightBtn.SetActive(light);
        grayBtn.SetActive(!light);
        getButton.IsEnabled = light;
    }

    public static GameObject Build()
    {
        MenuSprites.Contribute();
        ActivitySprites.Contribute();
        var go = new GameObject(nameof(UISceneModuleType.GamePlayingActivity));
        var box = go.AddComponent<GamePlayingActivity>();
        ActivityLook.Tween(go);
        var t = go.Transform;
        KitPanel.Dialog(t, "Panel", new Spot(0, 0, 660, 340), depth: 10);
        KitPanel.Ribbon(t, "Distance ladder", 0, 168, width: 280, depth: 14);
        box.closeButton = KitButton.Close(t, 312, 152, depth: 16).GameObject.GetComponent<UIButton>()!;
        var hint = KitText.Plain(t, "Hint", "Every metre of an endless race climbs the ladder.", new Spot(0, 124, 600, 22), font: 15, depth: 13);
        hint.Color = KitText.Muted;
        box.hasScoreText = KitText.Plain(t, "HasScore", "", new Spot(0, 96, 600, 26), font: 19, depth: 13, bold: true);
        box.hasScoreText.Color = UiPalette.Gold;

        var bar = KitLayout.Group(t, "Bar", 0, -10);
        var bt = bar.Transform;
        KitPanel.Plate(bt, "Track", new Spot(0, 0, 2 * HalfBar + 12, 20), depth: 11, sprite: StarterSprites.ProgressTrack);
        var fill = KitPanel.Plate(bt, "Fill", new Spot(-HalfBar, 0, 2 * HalfBar, 14), depth: 12, sprite: StarterSprites.ProgressFill);
        // The pivot is at the left edge and the plate starts at -HalfBar, so the fill is anchored
        // to the left end of the track. The 0 to 534 range set below matches its full width.
        fill.Pivot = new(0f, 0.5f);
        box.progress = bar.AddComponent<ProgressBarNoMask>();
        box.progress.changeSprite = fill;
        box.progress.minX = 0f;
        box.progress.maxX = 2 * HalfBar;
        box.iconTran = KitIcon.Sprite(bt, "Runner", ActivitySprites.Runner, Spot.Square(-HalfBar, 0, 28), depth: 16).Transform;
        for (int i = 0; i < awardStageCount; i++)
        {
            // Even spacing to start with: -133.5, 0, 133.5 and 267. InitStages moves the groups to
            // their real scores, so these places remain only while the activity is off.
            var stage = KitLayout.Group(bt, "Stage" + (i + 1).ToString(CultureInfo.InvariantCulture), -HalfBar + (i + 1) * 2 * HalfBar / awardStageCount, 4);
            var st = stage.Transform;
            box.uiJiangLiPs[i] = KitIcon.Sprite(st, "Glow", StarterSprites.Glow, Spot.Square(0, -50, 76), depth: 12).GameObject;
            KitPanel.Plate(st, "Plate", new Spot(0, -50, 64, 56), depth: 13, sprite: GameSprites.RowPlate);
            box.awardTypeSprite[i] = KitIcon.Sprite(st, "Icon", "coin_icon", Spot.Square(0, -44, 34), depth: 14);
            box.awardCountText[i] = KitText.Plain(st, "Count", "", new Spot(0, -68, 64, 18), font: 14, depth: 15, bold: true);
            box.awardCountText[i].OutlineWidth = 1.2f;
            box.scoreText[i] = KitText.Plain(st, "Score", "", new Spot(0, 34, 90, 20), font: 14, depth: 14, bold: true);
            KitIcon.Sprite(st, "Tick", StarterSprites.StarOn, Spot.Square(0, 14, 14), depth: 14);
        }

        box.getButton = KitButton.Pill(t, "GetButton", "", new Spot(0, -130, 170, 48), depth: 14);
        // The button has its own grey plate, added below and switched by SetButton, so the
        // built-in greying is turned off.
        box.getButton.GreyWhenDisabled = false;
        box.lightBtn = KitText.Plain(box.getButton.Transform, "Claim", "Claim", new Spot(0, 1, 150, 30), font: 20, depth: 16, bold: true).GameObject;
        box.lightBtn.GetComponent<UILabel>()!.OutlineWidth = 1.6f;
        box.grayBtn = KitPanel.Plate(box.getButton.Transform, "Gray", new Spot(0, 0, 170, 48), depth: 15, sprite: StarterSprites.ButtonGrey).GameObject;
        KitText.Plain(box.grayBtn.Transform, "Label", "Keep racing", new Spot(0, 1, 150, 28), font: 17, depth: 16, bold: true);
        return go;
    }
}
