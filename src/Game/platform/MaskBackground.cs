using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Platform;

/// <summary>Puts the main interface's dimming mask back after the free-jewel video.</summary>
public sealed class MaskBackground : Behaviour
{
    public const float FadeTime = 0.3f;

    public void Restore() => TranslucentUIMaskManager.Instance?.Show(UISceneModuleType.MainInterface, FadeTime);
}
