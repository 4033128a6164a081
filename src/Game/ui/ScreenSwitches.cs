using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Ui;

/// <summary>
/// Screens switched off or on while the game runs, one set per engine context (an activity the host turns
/// on, an offer withdrawn). Every screen is on until switched off; a screen button follows the switch the
/// next time its box shows.
/// </summary>
public sealed class ScreenSwitches
{
    private readonly HashSet<UISceneModuleType> off = new();

    public static ScreenSwitches Current => EngineContext.Current.Service<ScreenSwitches>();

    public bool IsOn(UISceneModuleType type) => !off.Contains(type);

    public void Set(UISceneModuleType type, bool on)
    {
        if (on)
        {
            off.Remove(type);
        }
        else
        {
            off.Add(type);
        }
    }
}
