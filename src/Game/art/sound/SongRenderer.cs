using System.Runtime.CompilerServices;

namespace QuorvaDrift.Game.Art.Sound;

/// <summary>
/// Renders a <see cref="Song"/> into one seamless loop: tracks in parallel, ringing notes and echoes
/// that run past the end folded back onto the start.
/// </summary>
public static class SongRenderer
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Render(Song song, float peak = 0.7f)
    {
        int length = Synth.Samples(song.Seconds);
        var mix = new float[length];
        Parallel.For(0, song.Tracks.Count, i =>
        {
            // Each track is mixed in as soon as it is done, so its buffer can go at once.
            var part = RenderTrack(song, song.Tracks[i], length);
            lock (mix)
            {
                for (int k = 0; k < length; k++)
                {
                    mix[k] += part[k];
                }
            }
        });

        SoundMix.Normalize(mix, 1f);
        SoundMix.Saturate(mix, 1.2f);
        return SoundMix.Normalize(mix, peak);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float[] RenderTrack(Song song, SongTrack track, int length)
    {
        int tail = Synth.Samples(track.Instrument.TailSeconds + song.StepSeconds * 8f);
        var buffer = new float[length + tail];
        double stepSamples = song.StepSeconds * (double)Synth.SampleRate;
        foreach (var note in track.Notes)
        {
            int start = (int)Math.Round(note.Step % song.TotalSteps * stepSamples);
            float hz = Synth.MidiToHz(note.Pitch);
            float seconds = note.Length * song.StepSeconds * 0.95f;
            track.Instrument.Render(buffer, start, hz, seconds, note.Velocity * track.Gain);
        }

        for (int i = length; i < buffer.Length; i++)
        {
            buffer[(i - length) % length] += buffer[i];
        }

        if (track.EchoSteps > 0)
        {
            Echo.Apply(buffer, length, track.EchoSteps * song.StepSeconds, track.EchoFeedback, track.EchoMix, wrap: true);
        }

        // Only the first `length` samples are the loop; the tail past it has been folded in.
        return buffer;
    }
}
