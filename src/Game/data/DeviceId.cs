using QuorvaDrift.Engine.Storage;

namespace QuorvaDrift.Game.Data;

/// <summary>The desktop's stand-in for a device id: a random id made once per install and kept in the preferences.</summary>
internal static class DeviceId
{
    private const string Key = "InstallId";

    public static string Get(PreferenceStore prefs)
    {
        var id = prefs.GetString(Key);
        if (id.Length < 8)
        {
            id = Guid.NewGuid().ToString("N");
            prefs.SetString(Key, id);
            prefs.Save();
        }

        return id;
    }
}
