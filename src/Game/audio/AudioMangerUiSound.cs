
namespace QuorvaDrift.Game.Audio;

/// <summary>Answers the boxes' sound requests with <see cref="AudioManger"/>; installed by the scene builders and the manager.</summary>
public sealed class AudioMangerUiSound : IUiSound
{
    /// <summary>Makes this context's boxes use the game's sound.</summary>
    public static void Install() => UiSound.Install(new AudioMangerUiSound());

    public void Play(SoundName name) => AudioManger.Instance.PlaySound(name);

    public void PlayByName(string soundName) => AudioManger.Instance.PlaySoundByName(soundName);

    public void StopByName(string soundName) => AudioManger.Instance.StopSoundByName(soundName);

    public void PlayMusic(MusicName music) => AudioManger.Instance.PlayMusic(music);

    public void StopMusic() => AudioManger.Instance.StopMusic();

    public void SetMusicVolume(float volume) => AudioManger.Instance.MusicVolume = volume;

    public void SetSoundVolume(float volume) => AudioManger.Instance.SoundVolume = volume;
}
