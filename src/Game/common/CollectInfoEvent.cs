namespace QuorvaDrift.Game.Common;

/// <summary>
/// Where every screen reports what the player does. Level starts and ends and payments reach the statistics
/// sink; every other report is accepted and dropped, so callers report freely.
/// </summary>
public static partial class CollectInfoEvent
{
    private static IAnalytics Sink => GameServices.Current.Analytics;

    public static void SendEvent(EventType type, params string[] parameters) => Sink.SendEvent(type.ToString(), parameters);

    public static void SendEvent(string name, params string[] parameters) => Sink.SendEvent(name, parameters);

    public static void SendGiftEvent(EventType type, GiftEventType action, params string[] parameters) =>
        Sink.SendEvent(type.ToString(), parameters);

    public static void SendEventWithCount(EventType type, string count, params string[] parameters) =>
        Sink.SendEvent(type.ToString(), parameters);

    public static void StartLevel(int level) => Sink.StartLevel(level);

    public static void FailLevel(int level) => Sink.FailLevel(level);

    public static void FinishLevel(int level) => Sink.FinishLevel(level);

    public static void PayEvent(float money, string item, int number, float price, int source) =>
        Sink.PayEvent(money, item, number, price, source);
}
