namespace QuorvaDrift.Game.Audio;

/// <summary>
/// What the sound manager reads from (and writes to) the player's profile: the two switches, the
/// stored volumes and the selected character. The profile implements it; <see cref="DefaultAudioSettings"/> stands in until then.
/// </summary>
public interface IAudioSettings
{
    bool GetSoundState();

    bool GetMusicState();

    float GetSoundVolume();

    float GetMusicVolume();

    /// <summary>The selected character id (type × 100 + level).</summary>
    int GetSelectedModel();

    /// <summary>Stores a value in the profile under a key ("SoundVolume", "MusicVolume"); does not save.</summary>
    void SetProperty(string keyName, object value);
}
