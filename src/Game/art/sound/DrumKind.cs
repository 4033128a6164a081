namespace QuorvaDrift.Game.Art.Sound;

/// <summary>The drum sounds of the sequencer's kit.</summary>
public enum DrumKind
{
    Kick,
    Snare,
    HiHat,
    OpenHat,
    Clap,
}
