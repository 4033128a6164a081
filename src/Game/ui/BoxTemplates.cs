using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Resources;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Ui;

/// <summary>
/// Registers box templates under the name of their kind, so both managers find them in the box pool.
/// A factory builds the box's whole tree with the box component on its root.
/// </summary>
public static class BoxTemplates
{
    public static void Register(UISceneModuleType type, Func<GameObject> build) => Templates.Register(type.ToString(), build);

    public static bool Exists(UISceneModuleType type) => Templates.Exists(type.ToString());
}
