using System.Numerics;
using QuorvaDrift.Engine.Coroutines;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Tweening;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Offers;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Menus;

/// <summary>
/// The briefing of one level: its three missions with ticks, its three drops, a hero chooser, and the
/// start button that costs one strength. The two halves slide in from the sides.
/// </summary>
public sealed partial class LevelInfoControllor : UIBoxBase
{
    /// <summary>Carousel slot the test drive uses: the fifth hero at level 5.</summary>
    public const int TestDriveSlot = 4;
    /// <summary>
    /// Type 5 at level 5. Its level is above 0, so the chooser treats the entry as owned and offers
    /// the start button.
    /// </summary>
    public const int TestDriveStateId = 505;

    // Both panels and the close button stay inside the 800-unit reference width (5:3 windows clipped the close button).
    public static readonly Vector3 LeftShowPos = new(-198f, 0f, 0f);
    public static readonly Vector3 RightShowPos = new(196f, 0f, 0f);

    /// <summary>
    /// Starts empty, so modelCount is 0 and the chooser code returns early until InitData has run.
    /// </summary>
    private HeroRoster roster = new(Array.Empty<int>());
    private PlayerDataChangeHandler<int>? modelChanged;

    public static LevelInfoControllor? Instance => EngineContext.Current.Find<LevelInfoControllor>() is { IsAlive: true } b ? b : null;

    /// <summary>The hero the briefing shows first (set by the main interface and the loading page).</summary>
    public static int modelIndex
    {
        get => EngineContext.Current.Service<Briefing>().ModelIndex;
        set
        {
            EngineContext.Current.Service<Briefing>().ModelIndex = value;
            if (Instance is { } box && box.modelCount > 0)
            {
                box.CurrentIndex = HeroRoster.Wrap(value, box.modelCount);
            }
        }
    }

    public int CurrentIndex { get; private set; }

    public int levelId { get; private set; }

    public int modelCount => roster.modelCount;

    /// <summary>
    /// The roster's own array, not a copy: writing to it changes the roster.
    /// </summary>
    public int[] modelAllStateIds => roster.modelAllStateIds;

    public int modelLevel { get; private set; }

    public int modelType { get; private set; }

    public string upgradeType { get; private set; } = "";

    public int upgradeCount { get; private set; }

    public LevelInfoParts? Parts { get; set; }

    /// <summary>The mission lines and drop icons last filled, for tests and the screenshot scene.</summary>
    public string[] MissionLines { get; } = new string[3];

    /// <summary>
    /// Entry i belongs to MissionLines[i]; a slot without a mission holds false and an empty line.
    /// </summary>
    public bool[] MissionDone { get; } = new bool[3];

    public override void Init()
    {
        EngineContext.Current.SetService(this);
        Transform.LocalPosition = ShowPosV2;
        if (Parts is { } p)
        {
            p.LeftContent.LocalPosition = GlobalConst.LeftHidePos;
            p.RightContent.LocalPosition = GlobalConst.RightHidePos;
            BindButtons(p);
        }

        modelChanged ??= UpgradeModel;
        PlayerData.Instance.UpdateModelChangeEvent += modelChanged;
        InitData();
        base.Init();
    }

    protected override void OnDestroy()
    {
        if (modelChanged is not null)
        {
            PlayerData.Instance.UpdateModelChangeEvent -= modelChanged;
        }

        EngineContext.Current.Forget(this);
    }

    /// <summary>The hero chooser: one entry per hero; the left-role tutorial offers the fifth hero at level 5.</summary>
    public void InitData()
    {
        roster = HeroRoster.FromProfile();
        if (GuideRules.LeftRoleGuideEnabled)
        {
            roster.SetTestDriveEntry(TestDriveSlot, TestDriveStateId);
        }

        CurrentIndex = 0;
        Parts?.PagePoint?.Init(modelCount, 0, true);
    }

    /// <summary>Fills the briefing of one level: title, missions with their numbers and ticks, drops.</summary>
    public void InitData(int level)
    {
        levelId = level;
        var p = Parts;
        if (p is not null)
        {
            p.LevelText.Text = "Race " + level;
            p.ModeText.Text = ModeLine(level);
        }

        // A missing list counts as empty, so its rows are hidden instead of the fill failing.
        var missions = LevelData.Instance.GetMissionIdList(level) ?? Array.Empty<int>();
        var numbers = LevelData.Instance.GetMissionNumList(level) ?? Array.Empty<int>();
        var drops = LevelData.Instance.GetDropItemRewardIdList(level) ?? Array.Empty<int>();
        var player = PlayerData.Instance;
        // The layout has three fixed slots: with two missions the third is cleared and hidden, and
        // a fourth would be ignored.
        for (int i = 0; i < 3; i++)
        {
            bool has = i < missions.Length;
            // Reset first, because the arrays are reused and would otherwise keep the previous
            // level's mission.
            MissionLines[i] = "";
            MissionDone[i] = false;
            if (has)
            {
                int id = missions[i];
                var type = MissionData.Instance.GetMissionType(id);
                int num = i < numbers.Length ? numbers[i] : 0;
                // A time mission takes its limit from the level table and not from the mission's
                // number list; 90 seconds is then shown as 1:30.
                if (type == MissionType.LimitTime)
                {
                    num = GameLevelData.Instance.GetUseTime(level);
                }

                MissionLines[i] = BriefingText.MissionLine(type, MissionData.Instance.GetDesc(id), num);
                MissionDone[i] = player.GetLevelMissionState(level, id);
            }

            if (p is not null)
            {
                p.Tasks[i].GameObject.SetActive(has);
                p.Tasks[i].SetContentText(MissionLines[i]);
                p.Tasks[i].SetGetImage(MissionDone[i]);
                bool drop = i < drops.Length;
                // The icon's parent is switched, not the icon alone, so each drop icon must have a
                // parent.
                p.Drops[i].Transform.Parent!.GameObject.SetActive(drop);
                if (drop)
                {
                    p.Drops[i].SpriteName = DropIcon(RewardData.Instance.GetIconName(drops[i]));
                    p.DropNames[i].Text = RewardData.Instance.GetName(drops[i]);
                }
            }
        }
    }

    /// <summary>
    /// An unknown mode falls back to the lap count alone; "Rank" with 3 laps gives "Race for a
    /// place  ·  3 laps".
    /// </summary>
    private static string ModeLine(int level)
    {
        string mode = GameLevelData.Instance.GetGameLevelModel(level);
        int laps = GameLevelData.Instance.GetCircleCount(level);
        string lapText = laps == 1 ? "1 lap" : laps + " laps";
        return mode switch
        {
            "Rank" => "Race for a place  ·  " + lapText,
            "DualMeet" => "Beat your rival  ·  " + lapText,
            "Weedout" => "Last car drops out  ·  " + lapText,
            "LimitTime" => "Beat the clock  ·  " + lapText,
            _ => lapText,
        };
    }

    /// <summary>The table's icon when the atlas has it, else the menu's own coin, jewel or strength, else a gift.</summary>
    private static string DropIcon(string name)
    {
        var atlas = QuorvaDrift.Engine.UI.UISystem.Current.DefaultAtlas;
        if (atlas.Contains(name))
        {
            return name;
        }

        return name switch
        {
            "coin_icon" or "coin2_icon" => MenuSprites.Coin,
            "jewel_icon" or "jewel2_icon" => MenuSprites.Jewel,
            "strength_icon" or "strength2_icon" => MenuSprites.Strength,
            _ => MenuSprites.Gift,
        };
    }

    public override void Show()
    {
        base.Show();
        var p = Parts;
        if (p is not null)
        {
            p.EventMask.SetActive(false);
            Tween.Kill(p.LeftContent);
            Tween.Kill(p.RightContent);
            int level = PlayerData.Instance.GetCurrentChallengeLevel();
            bool instant = !QualitySetting.IsHighQuality || level is 1 or 2 or 4;
            if (instant)
            {
                p.LeftContent.LocalPosition = LeftShowPos;
                p.RightContent.LocalPosition = RightShowPos;
            }
            else
            {
                Tween.MoveLocal(p.LeftContent, LeftShowPos, GlobalConst.PlayTime).SetEase(Ease.OutBack).SetUnscaledTime();
                Tween.MoveLocal(p.RightContent, RightShowPos, GlobalConst.PlayTime).SetEase(Ease.OutBack).SetUnscaledTime();
            }

            // The tutorial's own briefings (levels 2 and 4) offer nothing.
            if (level is not (2 or 4))
            {
                StopCoroutine(giftBag);
                giftBagDelay.Seconds = instant ? 0f : GlobalConst.PlayTime;
                giftBag = StartCoroutine(DelayCheckGiftBag());
            }

            p.IconImageTran.GameObject.SetActive(false);
        }

        if (modelCount > 0)
        {
            CurrentIndex = HeroRoster.Wrap(EngineContext.Current.Service<Briefing>().ModelIndex, modelCount);
        }

        Parts?.PagePoint?.Init(modelCount, CurrentIndex, false);
        SetButtonData();
        ShowGuideStep();
    }

    // The briefing's tutorial, once the start button is dressed: pending at races 2 and 4 (at 4 it ends the
    // tutorial, with its bubble over the darkened hero), and on a new player's first race.
    private static void ShowGuideStep()
    {
        var guide = GameServices.Current.Guide;
        int level = PlayerData.Instance.GetCurrentChallengeLevel();
        bool pending = PlayerData.Instance.GetUIGuideState(UIGuideType.LevelInfoGuide);
        if (pending && level == 2)
        {
            guide.Show(UIGuideType.LevelInfoGuide);
        }
        else if (pending && level == 4)
        {
            guide.Show(UIGuideType.LevelInfoGuide);
            guide.ShowBubbleTipByID(1);
            TranslucentUIMaskManager.Instance?.SetLayer(12);
        }
        else if (GuideRules.StartGameGuideEnabled)
        {
            guide.Show(UIGuideType.LevelInfoGuide);
        }
    }

    private Coroutine? giftBag;

    private readonly WaitForSecondsRealtime giftBagDelay = new(0f);

    /// <summary>Once the halves are in: the first offer due opens (month card, new-player, discount, common gift), else the guide step.</summary>
    private System.Collections.IEnumerator DelayCheckGiftBag()
    {
        yield return giftBagDelay;
        if (Manager is { } m && GameObject.ActiveSelf)
        {
            BriefingGiftChain.DelayCheckGiftBag(m);
        }
    }

    /// <summary>The two halves slide apart; the box deactivates once they are out.</summary>
    protected override void HideView()
    {
        base.HideView();
        if (Parts is { } p)
        {
            Tween.Kill(p.LeftContent);
            Tween.Kill(p.RightContent);
            if (QualitySetting.IsHighQuality)
            {
                Tween.MoveLocal(p.LeftContent, GlobalConst.LeftHidePos, GlobalConst.PlayTime).SetEase(Ease.OutBack).SetUnscaledTime();
                Tween.MoveLocal(p.RightContent, GlobalConst.RightHidePos, GlobalConst.PlayTime).SetEase(Ease.OutBack).SetUnscaledTime()
                    .OnComplete(HideCallBack);
            }
            else
            {
                p.LeftContent.LocalPosition = GlobalConst.LeftHidePos;
                p.RightContent.LocalPosition = GlobalConst.RightHidePos;
                HideCallBack();
            }
        }
        else
        {
            HideCallBack();
        }
    }

    private void HideCallBack() => GameObject.SetActive(false);

    public override void Back() => BackOnClick();

    public void BackOnClick()
    {
        UiSound.Current.Play(SoundName.ButtonClick);
        Hide();
    }

    /// <summary>
    /// Handles the profile's model change. After a purchase 301 replaces 300 in the roster, and if
    /// that hero is on show the refresh swaps the buy button for the start button.
    /// </summary>
    public void UpgradeModel(int modelId)
    {
        roster.Replace(modelId);
        SetButtonData();
    }

    // The hero picked last survives the box (and the scene), so it is kept per game.
    private sealed class Briefing
    {
        public int ModelIndex;
    }
}
