using QuorvaDrift.Game.Audio;

namespace QuorvaDrift.Game.Tests.Ui;

/// <summary>The boxes' sound written down, to check which sounds a press or the back key makes.</summary>
public sealed class RecordingUiSound : IUiSound
{
    public List<string> Played { get; } = new();

    public static RecordingUiSound Install()
    {
        var s = new RecordingUiSound();
        UiSound.Install(s);
        return s;
    }

    public void Play(SoundName name) => Played.Add(name.ToString());

    public void PlayByName(string soundName) => Played.Add(soundName);

    public void StopByName(string soundName)
    {
    }

    public void PlayMusic(MusicName music)
    {
    }

    public void StopMusic()
    {
    }

    public void SetMusicVolume(float volume)
    {
    }

    public void SetSoundVolume(float volume)
    {
    }
}
