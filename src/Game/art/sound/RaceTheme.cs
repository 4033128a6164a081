/*
 * Composes the race tune as a Song: Build lays out one chord per bar, adds the tracks, then fills
 * them with notes. The chord table drives pad, bass and arpeggio and also sets the song's length,
 * while drums and lead are placed by bar number. Changing the table's length or order therefore
 * means checking those bar numbers too.
 */
namespace QuorvaDrift.Game.Art.Sound;

/// <summary>The race tune: driving, A minor at 140 beats a minute, twenty-four bars.</summary>
public static class RaceTheme
{
    /// <summary>
    /// Triads as MIDI notes with the root first; the bass line takes element 0.
    /// </summary>
    private static readonly int[] Am = { 57, 60, 64 };
    private static readonly int[] F = { 53, 57, 60 };
    private static readonly int[] C = { 48, 52, 55 };
    private static readonly int[] G = { 55, 59, 62 };
    private static readonly int[] E = { 52, 56, 59 };

    /// <summary>
    /// One string per bar, sixteen tokens each, written over Am, F, C, G. It is used at bars 4, 12
    /// and 20, where the table has those chords.
    /// </summary>
    private static readonly string[] LeadA =
    {
        "A5 - - . C6 - . E6 - . D6 - C6 - B5 -",
        "C6 - - - A5 - - - F5 - . . A5 - C6 -",
        "E6 - - . D6 - . C6 - . G5 - - - . .",
        "D6 - - - B5 - G5 - . . B5 - D6 - G6 -",
    };

    public static Song Build()
    {
        int[][] chords =
        {
            Am, F, C, G, Am, F, C, G, F, G, Am, Am, Am, F, C, G, F, G, E, E, Am, F, C, G,
        };
        var song = new Song(140f, chords.Length);
        var pad = song.AddTrack(new SynthInstrument { Wave = Waveform.Saw, Envelope = new Envelope(0.2f, 0.4f, 0.6f, 0.3f), Gain = 0.06f, LowPass = 1800f, DetuneCents = 12f }, 1f);
        var bass = song.AddTrack(new SynthInstrument { Wave = Waveform.Saw, Envelope = new Envelope(0.003f, 0.08f, 0.5f, 0.03f), Gain = 0.35f, LowPass = 900f, Octave = -2 }, 1f);
        var arp = song.AddTrack(new SynthInstrument { Wave = Waveform.Square, Duty = 0.3f, Envelope = Envelope.Pluck(0.12f), Gain = 0.1f, LowPass = 3000f, Octave = 1 }, 1f);
        // Three steps are about 0.32 s at this tempo, so repeats fall between the beats.
        arp.EchoSteps = 3;
        arp.EchoMix = 0.25f;
        var lead = song.AddTrack(new SynthInstrument { Wave = Waveform.Saw, Envelope = new Envelope(0.008f, 0.12f, 0.65f, 0.1f), Gain = 0.14f, LowPass = 4000f, DetuneCents = 10f, VibratoHz = 6f, VibratoDepth = 0.1f }, 1f);
        lead.EchoSteps = 3;
        var kick = song.AddTrack(new DrumInstrument(DrumKind.Kick, 0.6f));
        var snare = song.AddTrack(new DrumInstrument(DrumKind.Snare, 0.35f));
        var hat = song.AddTrack(new DrumInstrument(DrumKind.HiHat, 0.16f));
        var openHat = song.AddTrack(new DrumInstrument(DrumKind.OpenHat, 0.12f));

        var pump = new[] { (0, 0, 2), (2, 1, 1), (4, 0, 2), (6, 1, 1), (8, 0, 2), (10, 1, 1), (12, 0, 2), (14, 1, 1) };
        for (int bar = 0; bar < chords.Length; bar++)
        {
            TuneParts.Pad(pad, bar, chords[bar], 0.7f);
            TuneParts.Bass(bass, bar, chords[bar][0], pump);
            TuneParts.Arpeggio(arp, bar, chords[bar], 1, 0, 0.6f);
        }

        // Capitals play at full velocity and small letters at 0.6, so the kick marks the four
        // beats and adds a light pickup on step 15.
        kick.Repeat(Pattern.Parse("X . . . X . . . X . . . X . . x"), 0, chords.Length);
        snare.Repeat(Pattern.Parse(". . . . X . . . . . . . X . . ."), 0, chords.Length);
        // Place adds to the notes already there; the new hits on steps 14 and 15 push into the
        // lead's return at bar 20.
        snare.Place(Pattern.Parse(". . . . X . . . . . . . X . X X"), 19);
        hat.Repeat(Pattern.Parse("x x X x x x X x x x X x x x X x"), 0, chords.Length);
        // The last argument is a count of bars, not an end bar: this covers bars 4 to 23.
        openHat.Repeat(Pattern.Parse(". . x . . . x . . . x . . . x ."), 4, chords.Length - 4);

        TuneParts.Melody(lead, 4, LeadA);
        TuneParts.Melody(lead, 8,
            "F6 - - . E6 - . C6 - . A5 - - - . .",
            "G6 - - . F6 - . D6 - . B5 - - - . .",
            "E6 - - - - - - - C6 - D6 - E6 - . .",
            "A6 - - - - - - - - - - - . . . .");
        TuneParts.Melody(lead, 12, LeadA);
        // These bars run over F, G, E, E; the G sharps are the major third of E, which pulls back
        // to A minor at bar 20.
        TuneParts.Melody(lead, 16,
            "A5 - C6 - F6 - C6 - A5 - C6 - F6 - A6 -",
            "B5 - D6 - G6 - D6 - B5 - D6 - G6 - B6 -",
            "G#6 - - - - - - - E6 - - - B5 - - -",
            "G#5 - - - B5 - - - E6 - - - G#6 - - -");
        TuneParts.Melody(lead, 20, LeadA);
        return song;
    }
}
