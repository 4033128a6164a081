using Raylib_cs;

namespace QuorvaDrift.Desktop.Tests.Audio;

/// <summary>
/// The sound device, opened by the first device test that runs and closed after the last, as the game
/// opens it once per run. Nothing is opened when every device test is skipped.
/// </summary>
public sealed class AudioDeviceFixture : IDisposable
{
    private bool opened;

    /// <summary>Opens the device on first use; true when it is ready to play.</summary>
    public bool Open()
    {
        if (!opened)
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            Raylib.InitAudioDevice();
            opened = true;
        }

        return Raylib.IsAudioDeviceReady();
    }

    public void Dispose()
    {
        if (opened)
        {
            Raylib.CloseAudioDevice();
            opened = false;
        }
    }
}
