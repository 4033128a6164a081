/*
 * Plays generated tones through RaylibAudioBackend and checks when its voices start, end and fall
 * silent. The collection's fixture opens the device once and shares it, while each test gets its
 * own backend on top and disposes it afterwards. Tests let time pass with RunFor, which keeps
 * updating the backend while the wall clock runs.
 */
using System.Diagnostics;
using QuorvaDrift.Desktop.Audio;

namespace QuorvaDrift.Desktop.Tests.Audio;

[Collection(AudioDeviceCollection.Name)]
public sealed class RaylibAudioBackendTests : IDisposable
{
    private const int Rate = 32000;
    private readonly RaylibAudioBackend? backend;

    public RaylibAudioBackendTests(AudioDeviceFixture device)
    {
        // When the device is not ready the backend stays null, and the test then fails in
        // Backend() with a clear message.
        if (device.Open())
        {
            backend = new RaylibAudioBackend();
        }
    }

    public void Dispose() => backend?.Dispose();

    [AudioDeviceFact]
    public void OneShotsEndByThemselvesAndCopiesPlayTogether()
    {
        var b = Backend();
        int buffer = b.LoadBuffer(Tone(0.1f), Rate);

        int first = b.Play(buffer, 1f, 1f, loop: false);
        int second = b.Play(buffer, 0.5f, 1f, loop: false);

        Assert.NotEqual(0, first);
        Assert.NotEqual(first, second);
        Assert.True(b.IsPlaying(first) && b.IsPlaying(second));
        // Five times the 0.1 s tone, so both copies have run out.
        RunFor(0.5f);
        Assert.False(b.IsPlaying(first));
        Assert.False(b.IsPlaying(second));
    }

    [AudioDeviceFact]
    public void LoopsKeepGoingThroughPauseUntilStopped()
    {
        var b = Backend();
        int voice = b.Play(b.LoadBuffer(Tone(0.1f), Rate), 1f, 1f, loop: true);

        // Four lengths of the tone: only a voice that loops is still going.
        RunFor(0.4f);
        Assert.True(b.IsPlaying(voice));
        b.Pause(voice);
        RunFor(0.1f);
        // A paused voice still counts as playing.
        Assert.True(b.IsPlaying(voice));
        b.Resume(voice);
        b.Stop(voice);
        Assert.False(b.IsPlaying(voice));
    }

    [AudioDeviceFact]
    public void UnloadingABufferStopsItsVoices()
    {
        var b = Backend();
        int buffer = b.LoadBuffer(Tone(1f), Rate);
        int voice = b.Play(buffer, 1f, 1f, loop: false);

        b.UnloadBuffer(buffer);

        Assert.False(b.IsPlaying(voice));
        // Play answers 0 when it starts no voice, here because the buffer is gone.
        Assert.Equal(0, b.Play(buffer, 1f, 1f, loop: false));
    }

    private RaylibAudioBackend Backend() => backend ?? throw new InvalidOperationException("The sound device did not open.");

    private void RunFor(float seconds)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            backend!.Update();
            Thread.Sleep(10);
        }
    }

    private static float[] Tone(float seconds)
    {
        var s = new float[(int)(seconds * Rate)];
        for (int i = 0; i < s.Length; i++)
        {
            // A 440 Hz sine at 0.3 of full scale, about 73 samples a period at this rate.
            s[i] = 0.3f * MathF.Sin(MathF.Tau * 440f * i / Rate);
        }

        return s;
    }
}
