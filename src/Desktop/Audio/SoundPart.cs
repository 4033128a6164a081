using QuorvaDrift.Desktop.Hosting;

namespace QuorvaDrift.Desktop.Audio;

/// <summary>The sound device as a host part: opened with the window, closed before it.</summary>
internal sealed class SoundPart : IHostPart
{
    public void Open()
    {
        try
        {
            RaylibAudio.Install();
        }
        catch (Exception e)
        {
            // No sound is better than no game.
            Console.Error.WriteLine($"Sound is off: {e.Message}");
        }
    }

    public void Close() => RaylibAudio.Shutdown();
}
