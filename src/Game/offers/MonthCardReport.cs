using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Offers;

/// <summary>The month card boxes' reports: a state and the selected level.</summary>
internal static class MonthCardReport
{
    public static void Send(string eventName, string state) =>
        CollectInfoEvent.SendEvent(eventName, "State", state, "Level", BriefingGiftChain.SelectedLevel);
}
