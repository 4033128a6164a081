namespace QuorvaDrift.Game.Art.Sound;

/// <summary>The basic shapes an oscillator can make.</summary>
public enum Waveform
{
    Sine,
    Square,
    Saw,
    Triangle,

    /// <summary>Random values held for one cycle of the frequency: low frequencies rumble, high ones hiss.</summary>
    Noise,
}
