namespace QuorvaDrift.Game.Common;

/// <summary>A player of the random-player list: nickname and position on the level map.</summary>
public readonly record struct TopUserInMap(string nick, int node);
