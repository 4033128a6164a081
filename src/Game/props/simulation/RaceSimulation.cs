using System.Diagnostics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Randomness;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Race.Simulation;

namespace QuorvaDrift.Game.Props.Simulation;

/// <summary>
/// Runs one race with no window and no sound, through the same components the game runs: builds the race
/// scene for the profile's level (or the endless mode) on a fresh engine context, starts it without the
/// intro and countdown, lets a driver hold the buttons and steps it in fixed 0.02 s steps to its end.
/// </summary>
public sealed class RaceSimulation
{
    public const float StepSeconds = 0.02f;

    private readonly EngineContext context;
    private bool finished;
    private bool won;
    private bool dead;
    private bool reviveDue;
    private int pausedSteps;

    /// <param name="trafficCount">Traffic cars spread over the first lap in addition to what the level places.</param>
    /// <param name="withProps">Race with pickups and weapons (the game); off, only the cars, road and referee.</param>
    /// <param name="drawn">False when nobody will draw the race (a result-only run): its meshes are not built.</param>
    public RaceSimulation(IRaceData data, long seed, int trafficCount = 0, bool rethrowErrors = true, bool withProps = true, bool drawn = true)
    {
        context = EngineContext.Reset();
        if (!drawn)
        {
            Art.NothingDrawn.Mark();
        }

        context.Loop.RethrowCallbackExceptions = rethrowErrors;
        context.Clock.FixedDeltaTime = StepSeconds;
        GlobalConst.ResetRaceState();
        GameRandom.Shared.Reseed(seed);
        RaceServices.Current.Data = data;
        Race = RaceSceneBuilder.Build(context.Scenes.ActiveScene, withProps);
        if (!Race.Road.IsValid)
        {
            throw new InvalidOperationException($"road {Race.Road.pathId} cannot be driven: it has no length");
        }

        TrafficPlacer.Place(trafficCount, Race.Road, GameRandom.Shared);
        Race.Controller.GameFinished += OnFinished;
        Race.Controller.PlayerDead += OnDead;
        context.Loop.Step(StepSeconds);
    }

    public RaceSceneParts Race { get; }

    public EngineContext Context => context;

    public IRaceDriver Driver { get; set; } = new PropBotDriver();

    /// <summary>The endless mode ends after this many laps (or at the time-out).</summary>
    public int EndlessLaps { get; set; } = 3;

    public int Steps { get; private set; }

    public CarMove Player => Race.Cars.playerCarMove ?? throw new InvalidOperationException("the race has no player car");

    public bool IsOver => finished || dead || EndlessDone;

    private bool EndlessDone => Race.Cars.gameLevelModel == GameLevelModel.WuJing && Race.Cars.wujinCircleCount > EndlessLaps;

    /// <summary>Skips the camera intro and the countdown: the race runs from the next step.</summary>
    public void StartRace()
    {
        Race.Controller.StartFromLoading();
        Race.Controller.StartGo();
    }

    /// <summary>Asked at each time-out whether the driver takes a revive; without it the race ends at the first time-out.</summary>
    public Func<bool>? ReviveOnTimeOut { get; set; }

    /// <summary>Revives taken so far.</summary>
    public int Revives { get; private set; }

    /// <summary>Steps a box may keep the race paused before the simulation closes it, as a player would.</summary>
    public int MaxPausedSteps { get; set; } = 100;

    /// <summary>One physics step with the driver's input.</summary>
    public void Step()
    {
        if (reviveDue)
        {
            reviveDue = false;
            Race.Controller.Reborn();
        }

        ResumeAbandonedPause();
        Driver.Drive(Player, Race);
        context.Loop.Step(StepSeconds);
        Steps++;
    }

    /// <summary>Starts the race and steps it until it ends or <paramref name="maxSteps"/> have run.</summary>
    public RaceOutcome Run(int maxSteps = 90_000)
    {
        var watch = Stopwatch.StartNew();
        StartRace();
        while (!IsOver && Steps < maxSteps)
        {
            Step();
        }

        watch.Stop();
        return Outcome(watch.ElapsedMilliseconds);
    }

    public RaceOutcome Outcome(long wallMilliseconds)
    {
        var cars = Race.Cars;
        var gd = Race.Data;
        var result = dead ? RaceResult.Dead : finished ? (won ? RaceResult.Win : RaceResult.Lose) : EndlessDone ? RaceResult.Win : RaceResult.Lose;
        int rank = finished ? cars.finalRank : cars.GetPlayerRank();
        float pathLen = Race.Road.pathLen;
        int laps = pathLen > 0f ? (int)(Player.moveLen / pathLen) : 0;
        var props = PropStats.Current;
        return new RaceOutcome(result, cars.gameLevelModel, rank, cars.playerUseTime, gd.curCoin, gd.crashCount, laps, Steps,
            wallMilliseconds, TimedOut: !IsOver)
        {
            PropsUsed = props.PlayerPropsUsed,
            HitsTaken = props.PlayerHitsTaken,
            HitsGiven = props.PlayerHitsGiven,
        };
    }

    /// <summary>A guide or gift box nobody answers would hold a headless race forever.</summary>
    private void ResumeAbandonedPause()
    {
        if (!Race.Data.IsPause || dead || finished)
        {
            pausedSteps = 0;
            return;
        }

        if (++pausedSteps > MaxPausedSteps)
        {
            pausedSteps = 0;
            Race.Controller.ResumeGame();
        }
    }

    private void OnFinished(bool isWin)
    {
        finished = true;
        won = isWin;
    }

    private void OnDead()
    {
        if (ReviveOnTimeOut?.Invoke() == true)
        {
            reviveDue = true;
            Revives++;
            return;
        }

        dead = true;
    }
}
