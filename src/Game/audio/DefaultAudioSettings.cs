/*
 * Keeps audio settings in plain properties, so values last only as long as the object. The getters
 * return whatever the properties hold at that moment, and SetProperty changes just the two
 * volumes.
 */
namespace QuorvaDrift.Game.Audio;

/// <summary>In-memory audio settings: both switches on, full volumes, no character. Tests set the fields directly.</summary>
public sealed class DefaultAudioSettings : IAudioSettings
{
    public bool SoundOn { get; set; } = true;

    public bool MusicOn { get; set; } = true;

    public float SoundVolume { get; set; } = 1f;

    public float MusicVolume { get; set; } = 1f;

    public int SelectedModel { get; set; }

    public bool GetSoundState() => SoundOn;

    public bool GetMusicState() => MusicOn;

    public float GetSoundVolume() => SoundVolume;

    public float GetMusicVolume() => MusicVolume;

    public int GetSelectedModel() => SelectedModel;

    public void SetProperty(string keyName, object value)
    {
        // The match is on the exact type: an int 1 or a double 0.5 is ignored without an error.
        if (value is not float f)
        {
            return;
        }

        if (keyName == "SoundVolume")
        {
            SoundVolume = f;
        }
        else if (keyName == "MusicVolume")
        {
            MusicVolume = f;
        }
    }
}
