/*
 * Collects the movement, prop and effect components from the player's own game object, starts
 * them, then watches the car's lap counter on each physics step and announces new laps. Awake
 * registers the object with the engine context, which is what makes Instance resolve until
 * OnDestroy. Init has to run before laps are noticed, since FixedUpdate returns early while
 * carMove is null. GetPathPercent stands apart from that flow and computes progress on demand.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Race;

/// <summary>Wires up the player's car and announces each new lap.</summary>
public sealed class PlayerCarControl : Behaviour
{
    public static PlayerCarControl? Instance => EngineContext.Current.Find<PlayerCarControl>();

    public CarMove? carMove;
    public CarProps? propCon;
    public CarEffects? carParticleCon;
    public int preCircleCount = 1;

    protected override void Awake() => EngineContext.Current.SetService(this);

    protected override void OnDestroy()
    {
        EngineContext.Current.Forget(this);
    }

    public void Init()
    {
        carMove = GetComponent<CarMove>();
        propCon = GetComponent<CarProps>();
        carParticleCon = GetComponent<CarEffects>();
        if (propCon is not null)
        {
            // Set ahead of Init, so the prop component already knows it belongs to the player
            // while initialising.
            propCon.isPlayer = true;
            propCon.Init();
        }

        carParticleCon?.Init();
        carMove?.StartRun();
        preCircleCount = 1;
    }

    protected override void FixedUpdate()
    {
        var car = carMove;
        var referee = CarManager.Instance;
        if (car is null || referee is null || car.circleCount <= preCircleCount)
        {
            return;
        }

        // Stored before the mode is checked, so a lap is handled once in each mode; a jump of
        // several laps gives one announcement.
        preCircleCount = car.circleCount;
        var labels = EngineContext.Current.Find<IRaceLabels>();
        switch (referee.gameLevelModel)
        {
            case GameLevelModel.WuJing:
                return;
            case GameLevelModel.Weedout:
                labels?.ShowCircleCount(preCircleCount);
                return;
        }

        if (preCircleCount <= referee.circleCount)
        {
            labels?.ShowCircleCount(preCircleCount);
        }

        if (preCircleCount == referee.circleCount - 1)
        {
            RaceServices.Current.Sound.PlaySound("LastLap");
        }
    }

    /// <summary>Progress for the HUD bar (not clamped); −1 in elimination mode, which has no finish.</summary>
    public float GetPathPercent()
    {
        var car = carMove;
        var referee = CarManager.Instance;
        var road = RoadPathManager.Instance;
        if (car is null || referee is null || road is null)
        {
            return 0f;
        }

        switch (referee.gameLevelModel)
        {
            case GameLevelModel.Weedout:
                return -1f;
            case GameLevelModel.WuJing:
                // Progress within the current lap: with a 1000 road, lap 3, total 3000 and moveLen
                // 2250, lapStart is 2000, span 1000 and the result 0.25.
                float lapStart = road.pathLen * (car.circleCount - 1);
                float span = referee.totalPathLen - lapStart;
                return span > 0f ? (car.moveLen - lapStart) / span : 0f;
            default:
                return referee.totalPathLen > 0f ? car.moveLen / referee.totalPathLen : 0f;
        }
    }
}
