using System.Text;
using System.Text.Json;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;

namespace QuorvaDrift.Game.Menus;

/// <summary>
/// What the wheel tells the online-activity server: the prize of a turn, and for phone credit the winner's
/// number. Bodies are written with the JSON writer and carry nothing about the device; they go only to the
/// addresses configured for the activity, and with none configured phone credit cannot be paid out.
/// </summary>
public static class TurnplatePrizeReport
{
    public const string ActivityType = "ZhuanPan";
    public const string NotAvailableText = "Phone credit: service not available";

    /// <summary>Phone credit can be paid: the winner's address is configured.</summary>
    public static bool PhoneCreditAvailable => Url(OnlineActivityData.UrlType.PostUserInfoUrl).Length > 0;

    /// <summary>{"ActivityType":"ZhuanPan","AwardID":n}, n the 1-based sector.</summary>
    public static string AwardPayload(int awardId) => Write(w => w.WriteNumber("AwardID", awardId));

    /// <summary>The winner of phone credit: the sector and the number to credit.</summary>
    public static string WinnerPayload(int awardId, string phoneNumber) => Write(w =>
    {
        w.WriteNumber("AwardID", awardId);
        w.WriteString("UserName", "");
        w.WriteString("PhoneNum", phoneNumber);
        w.WriteString("Address", "");
    });

    /// <summary>Reports the prize of sector <paramref name="sector"/> (0-based); false when no address is configured.</summary>
    public static bool SendAward(int sector) => Send(OnlineActivityData.UrlType.PostAwardInfoUrl, AwardPayload(sector + 1));

    /// <summary>Reports the phone-credit winner; false when no address is configured or no number is known.</summary>
    public static bool SendWinner(int sector, string phoneNumber) =>
        phoneNumber.Length > 0 && Send(OnlineActivityData.UrlType.PostUserInfoUrl, WinnerPayload(sector + 1, phoneNumber));

    private static bool Send(OnlineActivityData.UrlType type, string payload)
    {
        string url = Url(type);
        if (url.Length == 0)
        {
            return false;
        }

        GameServices.Current.ActivityPoster.Post(url, payload);
        return true;
    }

    private static string Url(OnlineActivityData.UrlType type) => OnlineActivityData.Instance.GetUrl(type).Trim();

    private static string Write(Action<Utf8JsonWriter> fields)
    {
        using var stream = new MemoryStream();
        using (var w = new Utf8JsonWriter(stream))
        {
            w.WriteStartObject();
            w.WriteString("ActivityType", ActivityType);
            fields(w);
            w.WriteEndObject();
        }

        return Encoding.UTF8.GetString(stream.ToArray());
    }
}
