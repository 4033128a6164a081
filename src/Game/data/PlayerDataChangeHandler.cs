namespace QuorvaDrift.Game.Data;

/// <summary>A listener of one profile value, called with the new value on every set.</summary>
public delegate void PlayerDataChangeHandler<T>(T value);
