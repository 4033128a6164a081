using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Game.Common;

/// <summary>The race scene's box manager as the race sees it: which box is on top.</summary>
public interface IRaceBoxes
{
    /// <summary>This context's race box manager, if the race scene has one.</summary>
    static IRaceBoxes? Current => EngineContext.Current.Find<IRaceBoxes>();

    UISceneModuleType TopBox { get; }
}
