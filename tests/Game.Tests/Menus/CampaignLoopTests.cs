using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Input;
using QuorvaDrift.Engine.Randomness;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Boot;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Flow;
using QuorvaDrift.Game.Menus;
using QuorvaDrift.Game.Pay;
using QuorvaDrift.Game.Props.Simulation;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.RaceUi;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Tests.Menus;

/// <summary>
/// A player's campaign in one process, every button clicked through the pointer: map button, briefing,
/// race, results, next level, and the endless-mode announcement on the way.
/// </summary>
public sealed class CampaignLoopTests : MenuFixture
{
    private const float Dt = 1f / 30f;
    private const int LastLevel = 12;

    private readonly List<string> trail = new();
    private int raceStarts;
    private int mapClicksBeforeStart;
    private bool sawUnlockTip;
    private int briefingAfterUnlockTip;
    private bool tipJustClosed;
    private int menuSteps;

    public CampaignLoopTests()
    {
        GlobalConst.ResetMenuState();
        GameBoot.RegisterContent();
        Context.Loop.RethrowCallbackExceptions = false;

        // The player steers round the traffic like a player would; driving blind loses level 11 every time.
        RaceServices.Current.HudSteersCar = false;
    }

    [Fact]
    public void FreshProfilePlaysLevelOneToTwelveFromTheMapWithoutAnError()
    {
        // A fixed seed keeps the races (and so which of them are lost and replayed) the same every run.
        GameRandom.Shared.Reseed(1);

        // Strength refills with time in the game; here the losses and replays must not wait for it.
        Player.SetItemNum(ItemType.Strength, 99);
        using var log = Log.Capture();
        GlobalConst.ShowModuleType = UISceneModuleType.MainInterface;
        Context.Scenes.LoadScene("UIScene");

        bool done = StepUntil(() => Player.GetCurrentChallengeLevel() > LastLevel || PlayOneStep(), 3000f, Dt);

        Assert.True(done && Player.GetCurrentChallengeLevel() > LastLevel, "stuck at level " + Player.GetCurrentChallengeLevel() + ": " + string.Join(" > ", trail.TakeLast(12)));
        Assert.True(raceStarts >= LastLevel);
        Assert.Equal(raceStarts, mapClicksBeforeStart);
        Assert.True(sawUnlockTip, "race 7 never announced the endless mode");
        Assert.Equal(WujinUnlock.UnlockWujinLevel, briefingAfterUnlockTip);
        var errors = log.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message).ToList();
        Assert.Empty(errors);
    }

    // One decision of the player once the screen has settled; false while the campaign goes on.
    private bool PlayOneStep()
    {
        var scene = Context.Scenes.ActiveScene;
        if (scene.Name == "GameScene" && scene.Find(SteeringBot.ObjectName) is null)
        {
            new GameObject(SteeringBot.ObjectName, scene).AddComponent<SteeringBot>();
        }

        if (LoadingPage.Instance is not { IsShown: false, IsBusy: false })
        {
            return false;
        }

        if (Context.Scenes.ActiveScene.Name == "GameScene")
        {
            PlayResults();
            return false;
        }

        if (UIManager.Instance is not { AllBoxesBuilt: true } ui)
        {
            return false;
        }

        // A menu that no click moves on would keep the loop going for ever.
        if (++menuSteps > 400)
        {
            return true;
        }

        Frames(20, Dt);
        Note("menu " + ui.curBoxType + " " + Player.GetCurrentChallengeLevel());
        int level = Player.GetCurrentChallengeLevel();
        switch (ui.curBoxType)
        {
            case UISceneModuleType.MainInterface:
                Tap(MainInterfaceControllor.Instance!.Parts!.LevelGameButton);
                break;
            case UISceneModuleType.LevelSelect:
                Tap(LevelSelectControllor.Instance!.FindItem(level)!.goLevelButton);
                if (ui.curBoxType == UISceneModuleType.LevelInfo)
                {
                    mapClicksBeforeStart++;
                }

                break;
            case UISceneModuleType.LevelInfo:
                OnBriefing(LevelInfoControllor.Instance!, level);
                break;
            case UISceneModuleType.LockTip:
                sawUnlockTip = true;
                Tap(LockTipControllor.Instance!.closeButton);
                tipJustClosed = true;
                return false;
            default:
                // An offer over the menu: the player closes it.
                Press(Key.Escape);
                break;
        }

        tipJustClosed = false;
        return false;
    }

    private void OnBriefing(LevelInfoControllor briefing, int level)
    {
        if (tipJustClosed)
        {
            briefingAfterUnlockTip = briefing.levelId;
        }

        // Each race starts from the map's button: a briefing that opened by itself is closed first.
        if (raceStarts == mapClicksBeforeStart - 1)
        {
            var p = briefing.Parts!;
            if (!p.goStartButton.GameObject.ActiveInHierarchy)
            {
                // Back from a test drive the carousel shows a hero not yet bought.
                Tap(p.goLeftButton);
                return;
            }

            Assert.Equal(level, briefing.levelId);
            Tap(p.goStartButton);
            raceStarts++;
            Frames(60, Dt);
            return;
        }

        Tap(briefing.Parts!.goBackButton);
    }

    private void PlayResults()
    {
        var race = GameUIManager.Instance;
        if (race?.curBoxType == UISceneModuleType.GamePassedGfit && race.GetBox<GamePassedGfitControllor>(UISceneModuleType.GamePassedGfit) is { } gift)
        {
            // Opens each star's gift and declines each paid offer, by touch like the rest.
            Frames(15, Dt);
            Note("passed gift " + gift.textTitleText!.Text);
            if (gift.curGiftType == GamePassedGfitControllor.GiftType.Gift)
            {
                Tap(gift.goCloseBtn!.GetComponent<UIButton>()!);
            }
            else if (!gift.IsShowingItems)
            {
                Tap(gift.goGetBtn!.GetComponent<UIButton>()!);
            }

            Frames(15, Dt);
            return;
        }

        if (race?.curBoxType != UISceneModuleType.GameEndingScore
            || race.GetBox<GameEndingScoreControllor>(UISceneModuleType.GameEndingScore) is not { isButtonEnable: true } results)
        {
            return;
        }

        Frames(15, Dt);
        Note("results " + (GameData.Instance?.IsWin == true ? "won" : "lost") + " " + Player.GetCurrentChallengeLevel());
        Tap(results.goNextLevelBtn!.GetComponent<UIButton>()!);
        Frames(30, Dt);
    }

    private void Note(string step)
    {
        if (trail.Count == 0 || trail[^1] != step)
        {
            trail.Add(step);
        }
    }

    /// <summary>
    /// A player who plays well at the wheel: steers round what is ahead, takes pads and boxes and fires its
    /// props at the right moment, so the campaign goes on without replays, which open other offers.
    /// </summary>
    private sealed class SteeringBot : Behaviour
    {
        public const string ObjectName = "TestSteeringBot";
        private readonly ExpertDriver bot = new();
        private RaceSceneParts? race;

        protected override void FixedUpdate()
        {
            if (CarManager.Instance is not { playerCarMove: { } player } cars || GameData.Instance is not { } data)
            {
                return;
            }

            // The bot reads only the scoreboard and the cars of the race it drives.
            race ??= new RaceSceneParts(null!, data, null!, null!, cars, cars.GameObject);
            bot.Drive(player, race);
        }
    }
}
