using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Menus;

/// <summary>One row of the display page: its name, what it shows now, and the step a press takes.</summary>
public sealed record DisplayChoice(string Name, Func<DisplaySettings, IDisplayHost, string> Value, Action<DisplaySettings, IDisplayHost> Next)
{
    /// <summary>False where the host cannot offer the choice: the row stays grey.</summary>
    public Func<IDisplayHost, bool> Offered { get; init; } = static _ => true;
}
