using System.Runtime.CompilerServices;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;

namespace QuorvaDrift.Game.Common;

/// <summary>
/// The real button of each tutorial step, as its screen registered it, per game and per scene: whichever
/// guide is installed reads the same table, so a guide put in place after the screens were built still finds
/// them. The table holds a scene only while something else does, so a scene that was left is not kept.
/// </summary>
public sealed class GuideTargets
{
    private readonly ConditionalWeakTable<Scene, Dictionary<UIGuideType, GuideTarget>> byScene = new();

    public static GuideTargets Current => EngineContext.Current.Service<GuideTargets>();

    public void Set(UIGuideType guideType, UIButton button, Action pressed, Action? closed, Action? released) =>
        byScene.GetOrCreateValue(button.GameObject.Scene)[guideType] = new GuideTarget(button, pressed, closed, released);

    /// <summary>The live target of a step in a scene, if its screen registered one.</summary>
    public GuideTarget? Of(UIGuideType guideType, Scene scene) =>
        byScene.TryGetValue(scene, out var targets) && targets.TryGetValue(guideType, out var t) && t.IsLive ? t : null;
}
