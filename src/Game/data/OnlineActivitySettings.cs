namespace QuorvaDrift.Game.Data;

/// <summary>
/// Points the online activities at a server of ours: QUORVA_ACTIVITY_URL is the base its addresses sit under
/// (for example http://127.0.0.1:5080/activity/); unset, the packaged "Data/OnlineActivity" addresses stand.
/// </summary>
public static class OnlineActivitySettings
{
    public const string BaseVariable = "QUORVA_ACTIVITY_URL";

    // Indexed by UrlType: the address names our server answers under its base.
    private static readonly string[] Paths = { "phone-info", "data-state", "user-state", "award", "user-info" };

    /// <summary>The address from the setting, or null when the setting is empty.</summary>
    public static string? Url(OnlineActivityData.UrlType type, Func<string, string?> variable)
    {
        string baseUrl = variable(BaseVariable)?.Trim() ?? "";
        if (baseUrl.Length == 0 || (uint)type >= (uint)Paths.Length)
        {
            return null;
        }

        return (baseUrl.EndsWith('/') ? baseUrl : baseUrl + "/") + Paths[(int)type];
    }
}
