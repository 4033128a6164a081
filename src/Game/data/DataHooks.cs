using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Game.Data;

/// <summary>
/// Where the data side asks other subsystems (pay configuration, achievements, analytics, results box)
/// without depending on them. Those subsystems install their answers at start-up; until then the
/// defaults describe an empty pay configuration and nobody listening.
/// </summary>
public sealed class DataHooks
{
    public static DataHooks Current => EngineContext.Current.Service<DataHooks>();

    /// <summary>Name of the pay variant in use (for example "GuangDian"); empty when none is loaded.</summary>
    public Func<string> PayVersionName { get; set; } = () => "";

    /// <summary>Whether the offer with this pay type name is switched on.</summary>
    public Func<string, bool> IsPayTypeActive { get; set; } = _ => false;

    /// <summary>The levels an offer is tied to (its level list), or null.</summary>
    public Func<string, int[]?> PayTypeLevels { get; set; } = _ => null;

    /// <summary>Progress report to the achievement checker: check type name and amount.</summary>
    public Action<string, float> ReportAchievement { get; set; } = (_, _) => { };

    /// <summary>Multiplier of star-reward counts (doubled after a watched ad on the results).</summary>
    public Func<int> RewardMultiplier { get; set; } = () => 1;

    /// <summary>Called when the permanent double-coin flag changes, so an open shop can refresh.</summary>
    public Action ShopDoubleCoinChanged { get; set; } = () => { };

    /// <summary>Analytics event: name and key/value texts.</summary>
    public Action<string, string[]> SendEvent { get; set; } = (_, _) => { };
}
