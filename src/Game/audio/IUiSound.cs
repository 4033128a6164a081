using QuorvaDrift.Game.Audio;

namespace QuorvaDrift.Game.Audio;

/// <summary>What the boxes ask of the sound: clicks and close sounds, the heroes' voices, the music switch and the volumes.</summary>
public interface IUiSound
{
    void Play(SoundName name);

    void PlayByName(string soundName);

    void StopByName(string soundName);

    void PlayMusic(MusicName music);

    void StopMusic();

    void SetMusicVolume(float volume);

    void SetSoundVolume(float volume);
}
