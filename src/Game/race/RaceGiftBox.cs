namespace QuorvaDrift.Game.Race;

/// <summary>Whether this race has shown its one in-race gift box; the race clears it when it starts.</summary>
public sealed class RaceGiftBox
{
    public bool Shown;
}
