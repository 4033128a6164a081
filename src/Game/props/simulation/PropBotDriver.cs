using QuorvaDrift.Engine.Randomness;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Race.Simulation;

namespace QuorvaDrift.Game.Props.Simulation;

/// <summary>
/// The race bot with props: steers like the plain bot, fires a held prop soon after picking it up and
/// uses a stock button (speed-up, fly-bomb or shield, drawn from the race's seed) now and then, at intervals
/// also drawn, so that no level's length happens to line a speed-up up with its finish; taps through guides
/// and gift offers.
/// </summary>
public sealed class PropBotDriver : IRaceDriver
{
    private static readonly PropType[] Stock = { PropType.SpeedUp, PropType.FlyBmob, PropType.Shield };

    private readonly SimpleBotDriver steering = new();
    private int heldSteps;
    private int stockSteps;
    private int nextStock;

    public SimulatedPropHud Hud { get; } = new();

    /// <summary>Steps a held prop is kept before it is fired.</summary>
    public int HoldSteps { get; set; } = 40;

    /// <summary>Mean steps between two stock-button uses (each wait is drawn within a fifth of it); 0 never uses them.</summary>
    public int StockEverySteps { get; set; } = 900;

    public void Drive(CarMove player, RaceSceneParts race)
    {
        var hooks = PropRaceContext.Current;
        hooks.Hud ??= Hud;
        Hud.Step();
        steering.Drive(player, race);
        var props = player.propCon as PropControl;
        if (props is null || race.Data.IsPause)
        {
            return;
        }

        if (props.curHavePropId != 0)
        {
            if (++heldSteps >= HoldSteps)
            {
                heldSteps = 0;
                props.UseCurProp();
            }
        }
        else
        {
            heldSteps = 0;
        }

        if (StockEverySteps > 0 && nextStock == 0)
        {
            nextStock = NextWait();
        }

        if (StockEverySteps > 0 && ++stockSteps >= nextStock)
        {
            stockSteps = 0;
            nextStock = NextWait();
            props.UsePropByType(Stock[GameRandom.Shared.Range(0, Stock.Length)]);
        }
    }

    private int NextWait()
    {
        int spread = StockEverySteps / 5;
        return GameRandom.Shared.Range(StockEverySteps - spread, StockEverySteps + spread + 1);
    }
}
