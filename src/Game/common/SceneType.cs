namespace QuorvaDrift.Game.Common;

/// <summary>The two scenes the loading page switches between.</summary>
public enum SceneType
{
    UIScene = 0,
    GameScene = 1,
}
