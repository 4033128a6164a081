namespace QuorvaDrift.Game.Platform;

/// <summary>The two kinds of advertisement the game shows.</summary>
public enum AdKind
{
    Interstitial = 0,
    RewardedVideo = 1,
}
