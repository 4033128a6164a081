using QuorvaDrift.Engine.Clock;
using QuorvaDrift.Game.Data;

namespace QuorvaDrift.Game.Offers;

/// <summary>
/// The month card's calendar: months are counted as year × 12 + month, so the same month of another year is a
/// new month. The desktop store has no subscriptions: at the month change an auto-renewing card waits for its
/// renewal payment (offered by the monthly reward box), any other card ends.
/// </summary>
public static class MonthCardRules
{
    public const int MonthlyJewels = 400;

    /// <summary>The month card boxes share the briefing's canvas and open over it: their widgets sit above its depths.</summary>
    public const int AboveBriefingDepth = 400;

    public static int MonthIndex(DateTime date) => date.Year * 12 + date.Month;

    public static int CurrentMonth => MonthIndex(WallClock.Shared.Now);

    /// <summary>The card is owned but its paid month is over.</summary>
    public static bool RenewalDue(PlayerData player) => player.GetMonthCardGiftState() && player.GetBuyMonthCardDate() != CurrentMonth;

    /// <summary>At a new month: an auto-renewing card's reward is due again (with its renewal), any other card ends.</summary>
    public static void RollOver(PlayerData player)
    {
        if (!RenewalDue(player))
        {
            return;
        }

        if (player.GetMonthCardGiftAutoRenewState())
        {
            player.SetMonthCardGiftRewardsState(false);
        }
        else
        {
            player.SetMonthCardGiftState(false);
        }
    }

    /// <summary>The renewal was not paid: the card ends, and is saved at once so a restart does not ask again.</summary>
    public static void End(PlayerData player)
    {
        player.SetMonthCardGiftState(false);
        player.SetMonthCardGiftAutoRenewState(false);
        player.SaveData();
    }

    /// <summary>A purchase (or renewal) was paid this month: the card runs and this month's reward is taken.</summary>
    public static void Paid(PlayerData player)
    {
        player.SetMonthCardGiftState(true);
        player.SetMonthCardGiftAutoRenewState(true);
        player.SetBuyMonthCardDate(CurrentMonth);
        player.SetMonthCardGiftRewardsState(true);
    }
}
