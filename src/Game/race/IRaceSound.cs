namespace QuorvaDrift.Game.Race;

/// <summary>The sounds the race core asks for, by their sound names; the audio player answers them.</summary>
public interface IRaceSound
{
    void PlaySound(string soundName);

    void PlayDriftSound();

    void StopDriftSound();

    void PauseMusic();

    void UnPauseMusic();

    void PauseSound();

    void UnPauseSound();
}
