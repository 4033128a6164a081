namespace QuorvaDrift.Game.Common;

/// <summary>
/// Where the game reports what the player does. Events are a name and texts read as key/value pairs; level
/// results and payments are their own calls because the host forwards them to its statistics service.
/// </summary>
public interface IAnalytics
{
    /// <summary>
    /// An event by name ("Gift_Reborn", "Level_Quit"…) with its texts, usually key, value, key, value. Callers on the
    /// race path reuse their arrays, so a listener reads them during the call and keeps none.
    /// </summary>
    void SendEvent(string name, string[] parameters);

    void StartLevel(int level);

    void FinishLevel(int level);

    void FailLevel(int level);

    /// <summary>A completed payment: amount, item, number bought, unit price and the carrier's source code.</summary>
    void PayEvent(float money, string item, int number, float price, int source);
}
