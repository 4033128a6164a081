using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.Audio;

/// <summary>Answers the race core's sound requests with <see cref="AudioManger"/>; installed when the manager is created.</summary>
public sealed class AudioMangerRaceSound : IRaceSound
{
    /// <summary>Makes this context's race use the game's sound (done for you when the manager is first used).</summary>
    public static void Install() => RaceServices.Current.Sound = new AudioMangerRaceSound();

    public void PlaySound(string soundName) => AudioManger.Instance.PlaySoundByName(soundName);

    public void PlayDriftSound() => AudioManger.Instance.PlayDriftSound(SoundName.Drifting);

    public void StopDriftSound() => AudioManger.Instance.StopDriftSound(SoundName.Drifting);

    public void PauseMusic() => AudioManger.Instance.PauseMusic();

    public void UnPauseMusic() => AudioManger.Instance.UnPauseMusic();

    public void PauseSound() => AudioManger.Instance.PauseSound();

    public void UnPauseSound() => AudioManger.Instance.UnPauseSound();
}
