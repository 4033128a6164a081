/*
 * Tests that the audio manager takes its settings from the player profile when no other settings
 * are assigned. Each test gets a new profile in a temporary folder, which Dispose deletes. Values
 * are written on one side and read back on the other, in both directions.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Data;

namespace QuorvaDrift.Game.Tests.Audio;

public sealed class PlayerDataAudioSettingsTests : IDisposable
{
    /// <summary>
    /// The random name keeps test runs from sharing a profile.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "quorva-audio-" + Guid.NewGuid().ToString("N"));

    public PlayerDataAudioSettingsTests()
    {
        EngineContext.Reset();
        Log.ToConsole = false;
        Directory.CreateDirectory(folder);
        // The profile is installed before the test first touches the manager, so that no other
        // profile is used.
        PlayerData.SetInstance(new PlayerData(folder));
    }

    public void Dispose() => Directory.Delete(folder, true);

    [Fact]
    public void TheManagerReadsAndWritesTheProfileByDefault()
    {
        var profile = PlayerData.Instance;
        profile.SetSoundState(false);
        profile.SetSelectedModel(503);

        Assert.IsType<PlayerDataAudioSettings>(AudioManger.Settings);
        Assert.False(AudioManger.Settings.GetSoundState());
        Assert.Equal(503, AudioManger.Settings.GetSelectedModel());

        AudioManger.Instance.SoundVolume = 0.3f;
        AudioManger.Instance.MusicVolume = 0.6f;

        Assert.Equal(0.3f, profile.GetSoundVolume(), 4);
        Assert.Equal(0.6f, profile.GetMusicVolume(), 4);
    }
}
