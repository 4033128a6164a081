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
        var parts = new float[song.Tracks.Count][];
        Parallel.For(0, song.Tracks.Count, i => parts[i] = RenderTrack(song, song.Tracks[i], length));
        var mix = new float[length];
        foreach (var part in parts)
        {
            for (int i = 0; i < length; i++)
            {
                mix[i] += part[i];
            }
        }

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

        var loop = new float[length];
        Array.Copy(buffer, loop, length);
        for (int i = length; i < buffer.Length; i++)
        {
            loop[(i - length) % length] += buffer[i];
        }

        if (track.EchoSteps > 0)
        {
            Echo.Apply(loop, track.EchoSteps * song.StepSeconds, track.EchoFeedback, track.EchoMix, wrap: true);
        }

        return loop;
    }
}
