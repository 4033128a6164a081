using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Ui;

/// <summary>A screen's template: builds the box's whole tree with the box component on its root.</summary>
public sealed record ScreenTemplate(UISceneModuleType Type, Func<GameObject> Build)
{
    /// <summary>Registers every template of a table (safe to repeat).</summary>
    public static void RegisterAll(IReadOnlyList<ScreenTemplate> table)
    {
        foreach (var t in table)
        {
            BoxTemplates.Register(t.Type, t.Build);
        }
    }
}
