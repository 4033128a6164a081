/*
 * Loads the "OnlineActivity" JSON table on construction, which throws if the table is missing or
 * not an object, and looks endpoints up by UrlType.
 */
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Data;

/// <summary>Server endpoints of the online activities (deployment settings in "Data/OnlineActivity").</summary>
public sealed class OnlineActivityData : SingletonBase<OnlineActivityData>
{
    private readonly JsonTable table = new();

    public OnlineActivityData() => table.Load("OnlineActivity");

    public enum UrlType
    {
        PostPhoneInfoUrl = 0,
        GetDataStateInfoUrl = 1,
        GetUserStateUrl = 2,
        PostAwardInfoUrl = 3,
        PostUserInfoUrl = 4,
    }

    /// <summary>
    /// The member's name is the JSON key, so renaming a UrlType member changes which setting is
    /// read.
    /// </summary>
    public string GetUrl(UrlType type) => ProfileValue.ToText(table.Get(type.ToString()));
}
