using QuorvaDrift.Desktop.Hosting;
using QuorvaDrift.Engine.Audio;
using QuorvaDrift.Game.Audio;
using Raylib_cs;

namespace QuorvaDrift.Desktop.Audio;

/// <summary>
/// The host's two calls for sound: <see cref="Install"/> once at start-up (after the engine context
/// exists) and <see cref="Shutdown"/> before the window closes. Without a working device the game runs silently.
/// </summary>
public static class RaylibAudio
{
    private static RaylibAudioBackend? backend;

    /// <summary>True when a real device is playing our sounds.</summary>
    public static bool IsActive => backend is not null;

    /// <summary>
    /// Starts rendering the sounds now and adds sound to the host's parts: the device opens once the
    /// window exists and closes at shutdown. Call once before the host runs.
    /// </summary>
    public static void Hook()
    {
        GameSoundLibrary.Prepare();
        HostParts.Add(new SoundPart());
    }

    /// <summary>Opens the device, starts rendering every sound in the background and plugs the device into the engine.</summary>
    public static void Install()
    {
        GameSoundLibrary.Prepare();
        if (backend is not null)
        {
            return;
        }

        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Console.WriteLine("No audio device: running without sound.");
            return;
        }

        backend = new RaylibAudioBackend();
        AudioSystem.Current.SetBackend(backend);
    }

    /// <summary>Stops everything, frees the sounds and closes the device.</summary>
    public static void Shutdown()
    {
        if (backend is null)
        {
            return;
        }

        AudioSystem.Current.SetBackend(new NullAudioBackend());
        backend.Dispose();
        backend = null;
        Raylib.CloseAudioDevice();
    }
}
