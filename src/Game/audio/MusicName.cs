namespace QuorvaDrift.Game.Audio;

/// <summary>The two music tracks: the menus' and the race's.</summary>
public enum MusicName
{
    UIBackground = 0,
    GameBackground = 1,
}
