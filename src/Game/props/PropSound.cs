using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.Props;

/// <summary>The sounds of pickups, props and weapons, by their sound names, through the race's sound player.</summary>
public static class PropSound
{
    public static void Play(string soundName) => RaceServices.Current.Sound.PlaySound(soundName);

    /// <summary>A sound named by data (the characters' change sounds).</summary>
    public static void PlayByName(string soundName) => RaceServices.Current.Sound.PlaySound(soundName);

    /// <summary>Robot form silences the drift.</summary>
    public static void StopDrift() => RaceServices.Current.Sound.StopDriftSound();
}
