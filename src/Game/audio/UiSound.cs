using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Game.Audio;

/// <summary>
/// The boxes' sound of one engine context: silent until the game's sound player installs itself (the scene
/// builders and the sound player do), so a box never has to ask whether there is sound.
/// </summary>
public static class UiSound
{
    public static IUiSound Current => EngineContext.Current.Find<IUiSound>() ?? SilentUiSound.Instance;

    public static bool IsSilent => Current is SilentUiSound;

    public static void Install(IUiSound sound) => EngineContext.Current.SetService(sound);
}
