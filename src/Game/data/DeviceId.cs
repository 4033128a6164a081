using QuorvaDrift.Engine.Storage;

namespace QuorvaDrift.Game.Data;

/// <summary>The desktop's stand-in for a device id: a random id made once per install and kept in the preferences.</summary>
internal static class DeviceId
{
    private const string Key = "InstallId";

    public static string Get(PreferenceStore prefs)
    {
        var id = prefs.GetString(Key);
        return id.Length < 8 ? Renew(prefs) : id;
    }

    /// <summary>A new id in place of a damaged one (hex digits, so its first 8 characters always make a key).</summary>
    public static string Renew(PreferenceStore prefs)
    {
        var id = Guid.NewGuid().ToString("N");
        prefs.SetString(Key, id);
        prefs.Save();
        return id;
    }
}
