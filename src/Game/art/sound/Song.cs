/*
 * Holds a tune's timing and tracks; SongRenderer reads the derived lengths to size its buffer and
 * place notes.
 */
namespace QuorvaDrift.Game.Art.Sound;

/// <summary>A looping tune for the sequencer: tempo, length in bars, and its tracks.</summary>
public sealed class Song
{
    private readonly List<SongTrack> tracks = new();

    public Song(float bpm, int bars, int stepsPerBeat = 4, int beatsPerBar = 4)
    {
        Bpm = bpm;
        Bars = bars;
        StepsPerBeat = stepsPerBeat;
        StepsPerBar = stepsPerBeat * beatsPerBar;
    }

    public float Bpm { get; }

    public int Bars { get; }

    public int StepsPerBeat { get; }

    public int StepsPerBar { get; }

    public int TotalSteps => Bars * StepsPerBar;

    /// <summary>
    /// At 140 beats a minute and 4 steps a beat this is about 0.107 s; 24 bars make 384 steps,
    /// about 41 s.
    /// </summary>
    public float StepSeconds => 60f / Bpm / StepsPerBeat;

    public float Seconds => TotalSteps * StepSeconds;

    public IReadOnlyList<SongTrack> Tracks => tracks;

    public SongTrack AddTrack(Instrument instrument, float gain = 1f)
    {
        // The track gets StepsPerBar so that it can turn bar numbers into steps.
        var track = new SongTrack(instrument, gain, StepsPerBar);
        tracks.Add(track);
        return track;
    }
}
