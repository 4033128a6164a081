namespace QuorvaDrift.Desktop.Tests.Audio;

/// <summary>A test that opens the sound device: runs where a device is configured (CI points ALSA at a null device).</summary>
public sealed class AudioDeviceFactAttribute : FactAttribute
{
    public AudioDeviceFactAttribute()
    {
        if (string.IsNullOrWhiteSpace(Environment.GetEnvironmentVariable("ALSA_CONFIG_PATH")))
        {
            Skip = "needs a sound device (set ALSA_CONFIG_PATH to a null device)";
        }
    }
}
