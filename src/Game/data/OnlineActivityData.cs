using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Data;

/// <summary>Server endpoints of the online activities (packaged in "Data/OnlineActivity", or from the setting).</summary>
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

    /// <summary>The address the setting gives, else the packaged one.</summary>
    public string GetUrl(UrlType type) =>
        OnlineActivitySettings.Url(type, Environment.GetEnvironmentVariable) ?? ProfileValue.ToText(table.Get(type.ToString()));
}
