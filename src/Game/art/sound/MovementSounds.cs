/*
 * Builds the sounds for movement, shape changes and healing as sample buffers. Register hands one
 * delegate per sound name to the recipe book, and every recipe works alike: allocate a buffer, mix
 * tones and Sfx layers into it at chosen offsets, then return it through SoundMix.Finish. Finish
 * fades the edges and rescales to a fixed peak, so a layer's Gain sets its balance against the
 * other layers, not the final loudness. The recipes share no state.
 */
namespace QuorvaDrift.Game.Art.Sound;

/// <summary>Movement and transformation: jumps, robot steps, boosts, teleports, the robot change and heals.</summary>
public static class MovementSounds
{
    public static void Register(SoundRecipeBook book)
    {
        book.Add("Jump", Jump);
        // One recipe serves both feet: the right is pitched lower and has its own noise seed, so
        // alternating steps differ.
        book.Add("LeftFoot", () => Step(95f, 1500f, 101));
        book.Add("RightFoot", () => Step(80f, 1250f, 102));
        book.Add("SpeedUp", SpeedUp);
        book.Add("Mushroom", Mushroom);
        book.Add("Transmit", Transmit);
        book.Add("ChangeRobot", ChangeRobot);
        book.Add("ShapeShift", ShapeShift);
        book.Add("IndoorDoctor", Heal);
    }

    private static float[] Jump()
    {
        var b = Synth.Buffer(0.5f);
        new Tone { Wave = Waveform.Triangle, Frequency = 180f, EndFrequency = 720f, SweepTime = 0.25f, Duration = 0.3f, Envelope = new Envelope(0.005f, 0.25f, 0.3f, 0.08f), VibratoHz = 18f, VibratoDepth = 0.3f, Gain = 0.6f }.RenderInto(b);
        return SoundMix.Finish(b, 0.75f);
    }

    private static float[] Step(float hz, float clank, uint seed)
    {
        var b = Synth.Buffer(0.45f);
        // The body falls to a third of its starting pitch: hz 95 gives 171 down to 57 Hz, hz 80
        // gives 144 down to 48 Hz.
        Sfx.Thump(b, 0f, hz * 1.8f, hz * 0.6f, 0.25f, 0.9f);
        Sfx.NoiseBurst(b, 0f, 0.08f, 2500f, 400f, 0.4f, seed);
        // The band centre follows the clank pitch at 1.3 times, 1950 Hz for a clank of 1500, so
        // both feet keep the same metallic colour.
        new Tone { Wave = Waveform.Square, Frequency = clank, Duration = 0.05f, Envelope = Envelope.Pluck(0.08f), BandPass = clank * 1.3f, BandQ = 8f, Gain = 0.4f }.RenderInto(b, 0.01f);
        return SoundMix.Finish(b, 0.85f);
    }

    private static float[] SpeedUp()
    {
        var b = Synth.Buffer(1.0f);
        // The noise band and the square tone below both climb, so they read as one acceleration.
        Sfx.Whoosh(b, 0f, 0.8f, 600f, 4000f, 0.6f, 103);
        new Tone { Wave = Waveform.Square, Frequency = 220f, EndFrequency = 880f, Duration = 0.6f, Envelope = new Envelope(0.02f, 0.4f, 0.4f, 0.2f), Duty = 0.25f, LowPass = 2500f, Gain = 0.3f }.RenderInto(b);
        return SoundMix.Finish(b, 0.85f);
    }

    private static float[] Mushroom()
    {
        var b = Synth.Buffer(0.8f);
        int[] steps = { 60, 67, 64, 72, 67, 76 };
        for (int i = 0; i < steps.Length; i++)
        {
            // Notes start every 0.08 s and are held 0.07 s, which keeps them separate; the sixth
            // starts at 0.4 s, well inside the buffer.
            new Tone { Wave = Waveform.Square, Frequency = Synth.MidiToHz(steps[i]), Duration = 0.07f, Envelope = new Envelope(0.003f, 0.04f, 0.6f, 0.03f), Duty = 0.5f, LowPass = 4000f, Gain = 0.35f }.RenderInto(b, i * 0.08f);
        }

        return SoundMix.Finish(b, 0.75f);
    }

    private static float[] Transmit()
    {
        var b = Synth.Buffer(1.1f);
        for (int i = 0; i < 12; i++)
        {
            // Each note is three semitones above the last, from 60 up to 93, with starts running
            // from 0 to 0.55 s.
            new Tone { Frequency = Synth.MidiToHz(60 + i * 3), Duration = 0.08f, Envelope = Envelope.Pluck(0.12f), Gain = 0.3f }.RenderInto(b, i * 0.05f);
        }

        new Tone { Wave = Waveform.Saw, Frequency = 200f, EndFrequency = 1600f, Duration = 0.7f, Envelope = new Envelope(0.05f, 0.4f, 0.4f, 0.2f), BandPass = 500f, BandPassEnd = 5000f, BandQ = 4f, Gain = 0.3f }.RenderInto(b);
        // Echo has to come before Finish, which then sets the peak with the repeats included and
        // fades whatever still rings at the buffer's end.
        Echo.Apply(b, 0.09f, 0.35f, 0.3f);
        return SoundMix.Finish(b, 0.8f);
    }

    private static float[] ChangeRobot()
    {
        var b = Synth.Buffer(1.6f);
        for (int i = 0; i < 5; i++)
        {
            Sfx.Thump(b, i * 0.15f, 200f, 70f, 0.08f, 0.5f);
            // Each click trails its thump by 10 ms and rises from 900 to 1700 Hz over the five
            // hits, while the band stays at 2200 Hz.
            new Tone { Wave = Waveform.Square, Frequency = 900f + i * 200f, Duration = 0.04f, Envelope = Envelope.Pluck(0.06f), BandPass = 2200f, BandQ = 7f, Gain = 0.45f, Seed = (uint)(110 + i) }.RenderInto(b, i * 0.15f + 0.01f);
        }

        // The servo whine climbing as the parts lock into place.
        new Tone { Wave = Waveform.Saw, Frequency = 180f, EndFrequency = 900f, Duration = 0.8f, Envelope = new Envelope(0.05f, 0.5f, 0.6f, 0.2f), VibratoHz = 30f, VibratoDepth = 0.2f, LowPass = 2000f, Gain = 0.3f }.RenderInto(b, 0.1f);
        // The closing hit waits until 1.0 s, after the whine's 0.8 s that began at 0.1 s.
        Sfx.Thump(b, 1.0f, 120f, 40f, 0.35f, 0.8f);
        Sfx.NoiseBurst(b, 1.0f, 0.2f, 4000f, 500f, 0.4f, 119);
        return SoundMix.Finish(b, 0.85f);
    }

    private static float[] ShapeShift()
    {
        var b = Synth.Buffer(1.2f);
        // Pitch drops an octave while the band climbs tenfold, so the sound sinks and brightens at
        // once.
        new Tone { Wave = Waveform.Saw, Frequency = 110f, EndFrequency = 55f, Duration = 0.9f, Envelope = new Envelope(0.05f, 0.4f, 0.6f, 0.2f), DetuneCents = 25f, BandPass = 300f, BandPassEnd = 3000f, BandQ = 5f, Gain = 0.6f }.RenderInto(b);
        new Tone { Wave = Waveform.Triangle, Frequency = 600f, EndFrequency = 1500f, Duration = 0.8f, Envelope = new Envelope(0.1f, 0.3f, 0.5f, 0.2f), VibratoHz = 11f, VibratoDepth = 1f, Gain = 0.2f }.RenderInto(b, 0.1f);
        return SoundMix.Finish(b, 0.85f);
    }

    private static float[] Heal()
    {
        var b = Synth.Buffer(1.4f);
        // Chord divides the gain by the number of notes, so 0.8 becomes about 0.27 each, close to
        // the arpeggio's 0.25.
        Sfx.Chord(b, 0f, 0.6f, 0.5f, Waveform.Sine, 0.8f, 72, 76, 79);
        Sfx.Arpeggio(b, 0.1f, 0.1f, Waveform.Sine, 0.35f, 0.25f, 84, 88, 91, 96);
        Echo.Apply(b, 0.14f, 0.3f, 0.3f);
        return SoundMix.Finish(b, 0.75f);
    }
}
