namespace QuorvaDrift.Game.Common;

/// <summary>Sends one JSON body to an activity server's address; the answer only goes to the log.</summary>
public interface IActivityPoster
{
    void Post(string url, string json);
}
