namespace QuorvaDrift.Game.Art.Sound;

/// <summary>Something the sequencer can play a note on: renders one note into a buffer.</summary>
public abstract class Instrument
{
    /// <summary>Adds a note starting at <paramref name="startSample"/>; it may run past the buffer's end (the renderer wraps loops).</summary>
    public abstract void Render(float[] dest, int startSample, float hz, float seconds, float velocity);

    /// <summary>How long a note rings after its held length ends.</summary>
    public abstract float TailSeconds { get; }
}
