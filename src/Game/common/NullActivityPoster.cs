namespace QuorvaDrift.Game.Common;

/// <summary>No activity server: nothing leaves the game.</summary>
public sealed class NullActivityPoster : IActivityPoster
{
    public void Post(string url, string json)
    {
    }
}
