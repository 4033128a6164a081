/*
 * Writes the menu music as a Song: Build creates the tracks with their instruments, then fills
 * them bar by bar from one chord list. That list also sets the song's length and the drum repeats,
 * so the accompaniment follows it when it changes. The melody is written out separately and has to
 * be kept in step by hand.
 */
namespace QuorvaDrift.Game.Art.Sound;

/// <summary>The menu tune: bright and relaxed, C major at 100 beats a minute, sixteen bars.</summary>
public static class MenuTheme
{
    /// <summary>
    /// Triads as MIDI notes, root first, because Build takes element 0 for the bass. The arrays
    /// themselves are passed on and reused (C serves four bars), so writing to one would change
    /// each bar that uses it.
    /// </summary>
    private static readonly int[] C = { 60, 64, 67 };
    private static readonly int[] Am = { 57, 60, 64 };
    private static readonly int[] F = { 53, 57, 60 };
    private static readonly int[] G = { 55, 59, 62 };
    private static readonly int[] Dm = { 50, 53, 57 };
    private static readonly int[] Em = { 52, 55, 59 };

    public static Song Build()
    {
        int[][] chords = { C, Am, F, G, C, Am, Dm, G, F, G, Em, Am, F, G, C, C };
        var song = new Song(100f, chords.Length);
        var pad = song.AddTrack(new SynthInstrument { Wave = Waveform.Triangle, Envelope = new Envelope(0.3f, 0.5f, 0.7f, 0.4f), Gain = 0.12f, DetuneCents = 7f }, 1f);
        var bass = song.AddTrack(new SynthInstrument { Wave = Waveform.Triangle, Envelope = new Envelope(0.005f, 0.15f, 0.5f, 0.05f), Gain = 0.45f, Octave = -2 }, 1f);
        var arp = song.AddTrack(new SynthInstrument { Wave = Waveform.Sine, Envelope = Envelope.Pluck(0.25f), Gain = 0.13f, Octave = 1 }, 1f);
        // Counted in sixteenth steps: at 100 beats a minute a step is 0.15 s, so three make 0.45
        // s, which falls between the beats.
        arp.EchoSteps = 3;
        var lead = song.AddTrack(new SynthInstrument { Wave = Waveform.Square, Duty = 0.25f, Envelope = new Envelope(0.01f, 0.15f, 0.6f, 0.12f), Gain = 0.16f, LowPass = 3500f, VibratoHz = 5.5f, VibratoDepth = 0.12f }, 1f);
        lead.EchoSteps = 3;
        lead.EchoMix = 0.25f;
        var kick = song.AddTrack(new DrumInstrument(DrumKind.Kick, 0.5f));
        var clap = song.AddTrack(new DrumInstrument(DrumKind.Clap, 0.22f));
        var hat = song.AddTrack(new DrumInstrument(DrumKind.HiHat, 0.18f));

        // One rhythm serves each bar; only the root passed beside it changes.
        var bounce = new[] { (0, 0, 3), (6, 0, 2), (8, 1, 2), (10, 0, 2), (14, 0, 2) };
        for (int bar = 0; bar < chords.Length; bar++)
        {
            TuneParts.Pad(pad, bar, chords[bar]);
            TuneParts.Bass(bass, bar, chords[bar][0], bounce);
            TuneParts.Arpeggio(arp, bar, chords[bar], 2, 0, 0.7f);
        }

        kick.Repeat(Pattern.Parse("X . . . . . . . X . . x . . . ."), 0, chords.Length);
        // The clap waits two bars, and the count is shortened by the same two so that it stops
        // with the song.
        clap.Repeat(Pattern.Parse(". . . . X . . . . . . . X . . ."), 2, chords.Length - 2);
        hat.Repeat(Pattern.Parse("x . X . x . X . x . X . x . X ."), 0, chords.Length);

        // One string per bar with sixteen tokens each, matching the sixteen chords. Adding or
        // removing a chord needs the same change here.
        TuneParts.Melody(lead, 0,
            "E5 - - . G5 - C6 - . . B5 - G5 - . .",
            "A5 - - - . . E5 - . . C5 - E5 - . .",
            "F5 - - . A5 - C6 - . . A5 - F5 - . .",
            "G5 - - - - - . . D5 - E5 - F5 - . .",
            "E5 - - . G5 - C6 - . . D6 - E6 - . .",
            "C6 - - - . . A5 - . . G5 - E5 - . .",
            "F5 - - . E5 - D5 - . . F5 - A5 - . .",
            "G5 - - - - - - - B5 - - - D6 - . .",
            "A5 - - - C6 - - - A5 - . . F5 - . .",
            "B5 - - - D6 - - - B5 - . . G5 - . .",
            "G5 - - . B5 - E6 - . . D6 - B5 - . .",
            "C6 - - - - - . . A5 - - - . . . .",
            "A5 - C6 - F6 - - - E6 - D6 - C6 - . .",
            "D6 - - - B5 - - - G5 - A5 - B5 - . .",
            "C6 - - - - - - - G5 - - - E5 - - -",
            "C5 - - - - - - - . . . . . . . .");
        return song;
    }
}
