namespace QuorvaDrift.Game.Art.Sound;

/// <summary>A note of a tune: when it starts and how long it lasts, in sequencer steps, its MIDI pitch and loudness.</summary>
public readonly record struct Note(int Step, int Length, int Pitch, float Velocity = 1f);
