using System.Globalization;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Hosting;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Flow;
using QuorvaDrift.Game.Menus;
using QuorvaDrift.Game.RaceUi;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Desktop.Commands;

/// <summary>
/// Plays the soak's races as a player would: on the main interface it opens the next level's briefing and
/// presses start; in the race it declines a paid revive and leaves the results for the menu; once the menu
/// has settled it prints the memory line of the race just played. Quits after the last one.
/// </summary>
public sealed class SoakDirector : Behaviour
{
    /// <summary>Frames the menu runs before memory is read, so the race scene's leftovers had their chance to go.</summary>
    public const int SettleFrames = 40;

    /// <summary>Engine seconds after which a race that never reached its results counts as stuck.</summary>
    public const float RaceTimeout = 900f;

    private Phase phase = Phase.Menu;
    private int settled;
    private int race;
    private float raceSeconds;
    private SoakMemory? first;
    private SoakMemory last;

    public int Races { get; set; } = 1;

    public int Levels { get; set; } = 1;

    /// <summary>Levels of the level table (the endless mode is not one of them).</summary>
    public static int LevelCount() => Math.Max(1, LevelData.Instance.GetDataRow());

    protected override void Update()
    {
        var page = LoadingPage.Instance;
        bool loading = page is null || page.IsBusy || page.IsShown;
        string scene = EngineContext.Current.Scenes.ActiveScene.Name;
        if (phase == Phase.Menu)
        {
            if (loading || scene != nameof(SceneType.UIScene) || UIManager.Instance is null)
            {
                settled = 0;
                return;
            }

            if (++settled >= SettleFrames)
            {
                settled = 0;
                AfterRace();
            }

            return;
        }

        float before = raceSeconds;
        raceSeconds += Time.UnscaledDeltaTime;
        if ((int)(raceSeconds / 30f) != (int)(before / 30f))
        {
            Log.Debug($"soak: race {race}, {raceSeconds:0} s, scene {scene}, loading {loading}, race box {GameUIManager.Instance?.curBoxType}, menu box {UIManager.Instance?.curBoxType}");
        }

        if (raceSeconds > RaceTimeout)
        {
            Console.Error.WriteLine($"soak: race {race} did not reach its results in {RaceTimeout} s of game time (scene {scene}, race box {GameUIManager.Instance?.curBoxType}).");
            Environment.ExitCode = 1;
            GameHost.Current?.Quit();
            return;
        }

        // The briefing flies its strength icon before the load begins: the menu counts as the way back
        // only once the race scene has been up.
        if (scene == nameof(SceneType.GameScene))
        {
            phase = Phase.Race;
        }
        else if (phase == Phase.Race && !loading)
        {
            phase = Phase.Menu;
            return;
        }

        if (scene == nameof(SceneType.GameScene) && !loading && GameUIManager.Instance is { } boxes)
        {
            Answer(boxes);
        }
    }

    private void AfterRace()
    {
        if (race > 0)
        {
            var now = SoakMemory.Read();
            first ??= now;
            last = now;
            int level = LevelOf(race);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"race={race} level={level} rss_mb={now.RssMb:0.0} heap_mb={now.HeapMb:0.0}"));
            Log.Debug($"soak race {race} (level {level}): rss {now.RssMb:0.0} MB, heap {now.HeapMb:0.0} MB");
        }

        if (race >= Races)
        {
            Finish();
            return;
        }

        race++;
        raceSeconds = 0f;
        phase = Phase.Starting;
        StartLevel(LevelOf(race));
    }

    private int LevelOf(int k) => (k - 1) % Levels + 1;

    /// <summary>The briefing's own start button: it takes the strength, stores the level and loads the race.</summary>
    private static void StartLevel(int level)
    {
        var ui = UIManager.Instance!;
        var briefing = ui.GetBox<LevelInfoControllor>(UISceneModuleType.LevelInfo);
        if (briefing is null)
        {
            Console.Error.WriteLine("soak: the menu has no level briefing to start a race from.");
            GameHost.Current?.Quit();
            return;
        }

        briefing.InitData(level);
        ui.ShowModule(UISceneModuleType.LevelInfo);
        briefing.StartOnClick();
    }

    /// <summary>No paid revive; the results lead back to the main interface.</summary>
    private static void Answer(GameUIManager boxes)
    {
        switch (boxes.curBoxType)
        {
            case UISceneModuleType.GameReborn:
                boxes.GetBox(UISceneModuleType.GameReborn)?.Back();
                break;
            case UISceneModuleType.GamePassedGfit when boxes.GetBox<GamePassedGfitControllor>(UISceneModuleType.GamePassedGfit) is { } gift:
                // Star rewards opened, paid offers declined.
                if (gift.curGiftType == GamePassedGfitControllor.GiftType.Gift)
                {
                    gift.CloseOnClick();
                }
                else if (!gift.IsShowingItems)
                {
                    gift.GetOnClick();
                }

                break;
            case UISceneModuleType.GameEndingScore:
                // Ignored until the results have finished counting up; pressed again every frame till then.
                boxes.GetBox<GameEndingScoreControllor>(UISceneModuleType.GameEndingScore)?.CloseOnClick();
                break;
        }
    }

    private void Finish()
    {
        if (first is { } a && race > 1)
        {
            var b = last;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"soak: {race} races, rss {Percent(a.RssMb, b.RssMb)} and heap {Percent(a.HeapMb, b.HeapMb)} from race 1 to race {race}"));
        }

        GameHost.Current?.Quit();
    }

    private static string Percent(double from, double to) =>
        string.Create(CultureInfo.InvariantCulture, $"{(to - from) / from * 100.0:+0.0;-0.0}%");

    private enum Phase
    {
        Menu,
        Starting,
        Race,
    }
}
