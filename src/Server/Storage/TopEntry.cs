namespace QuorvaDrift.Server.Storage;

/// <summary>One row of the top list: nickname (empty until the player sets one) and total score.</summary>
public readonly record struct TopEntry(string Nick, long Score);
