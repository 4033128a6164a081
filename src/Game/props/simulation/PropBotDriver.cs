using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Race.Simulation;

namespace QuorvaDrift.Game.Props.Simulation;

/// <summary>
/// The race bot with props: steers like the plain bot, fires a held prop soon after picking it up and
/// uses the stock buttons (speed-up, fly-bomb, shield) now and then; taps through guides and gift offers.
/// </summary>
public sealed class PropBotDriver : IRaceDriver
{
    private static readonly PropType[] Stock = { PropType.SpeedUp, PropType.FlyBmob, PropType.Shield };

    private readonly SimpleBotDriver steering = new();
    private int heldSteps;
    private int stockSteps;
    private int stockIndex;

    public SimulatedPropHud Hud { get; } = new();

    /// <summary>Steps a held prop is kept before it is fired.</summary>
    public int HoldSteps { get; set; } = 40;

    /// <summary>Steps between two stock-button uses; 0 never uses them.</summary>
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

        if (StockEverySteps > 0 && ++stockSteps >= StockEverySteps)
        {
            stockSteps = 0;
            props.UsePropByType(Stock[stockIndex]);
            stockIndex = (stockIndex + 1) % Stock.Length;
        }
    }
}
