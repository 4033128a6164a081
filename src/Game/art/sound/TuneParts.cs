namespace QuorvaDrift.Game.Art.Sound;

/// <summary>Accompaniment written from a chord per bar: pads, bass lines and arpeggios.</summary>
public static class TuneParts
{
    /// <summary>The chord held for the whole bar.</summary>
    public static void Pad(SongTrack track, int bar, int[] chord, float velocity = 0.8f)
    {
        foreach (int pitch in chord)
        {
            track.Add(bar * track.StepsPerBar, track.StepsPerBar, pitch, velocity);
        }
    }

    /// <summary>The chord root on the given steps; each entry is (step, octave shift).</summary>
    public static void Bass(SongTrack track, int bar, int root, (int Step, int Octave, int Length)[] rhythm, float velocity = 1f)
    {
        foreach (var (step, octave, length) in rhythm)
        {
            track.Add(bar * track.StepsPerBar + step, length, root + 12 * octave, velocity);
        }
    }

    /// <summary>Chord tones one after another, every <paramref name="every"/> steps, going up then down.</summary>
    public static void Arpeggio(SongTrack track, int bar, int[] chord, int every, int transpose, float velocity = 0.8f)
    {
        int[] order = { 0, 1, 2, 3, 2, 1 };
        int count = track.StepsPerBar / every;
        for (int i = 0; i < count; i++)
        {
            int k = order[i % order.Length];
            int pitch = k < chord.Length ? chord[k] : chord[0] + 12;
            track.Add(bar * track.StepsPerBar + i * every, every, pitch + transpose, i % 2 == 0 ? velocity : velocity * 0.75f);
        }
    }

    /// <summary>Places a melody written one bar per string.</summary>
    public static void Melody(SongTrack track, int fromBar, params string[] bars)
    {
        for (int i = 0; i < bars.Length; i++)
        {
            track.Place(Pattern.Parse(bars[i]), fromBar + i);
        }
    }
}
