using QuorvaDrift.Game.Audio;

namespace QuorvaDrift.Game.Audio;

/// <summary>The boxes' sound while no sound player is attached (headless, tests): every request does nothing.</summary>
public sealed class SilentUiSound : IUiSound
{
    public static readonly SilentUiSound Instance = new();

    public void Play(SoundName name)
    {
    }

    public void PlayByName(string soundName)
    {
    }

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
