namespace QuorvaDrift.Server.Storage;

/// <summary>A rival for the level map: nickname and the highest level the player has reached.</summary>
public readonly record struct MapEntry(string Nick, int Node);
