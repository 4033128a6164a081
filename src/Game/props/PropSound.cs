namespace QuorvaDrift.Game.Props;

/// <summary>The sounds of pickups, props and weapons, by their sound names.</summary>
public static class PropSound
{
    public static void Play(string soundName) => PropHooks.Current.PlaySound?.Invoke(soundName);

    /// <summary>A sound named by data (the characters' change sounds).</summary>
    public static void PlayByName(string soundName) => PropHooks.Current.PlaySound?.Invoke(soundName);

    public static void Stop(string soundName) => PropHooks.Current.StopSound?.Invoke(soundName);
}
