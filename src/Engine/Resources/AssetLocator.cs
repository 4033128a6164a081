namespace QuorvaDrift.Engine.Resources;

/// <summary>
/// Finds the packaged game data folder (`assets/`): the QUORVA_ASSETS_DIR variable, then
/// `assets` beside the program, then the nearest `assets` folder above it (running from a build tree).
/// </summary>
public static class AssetLocator
{
    private static string? root;

    public static string Root
    {
        get => root ??= Locate();
        set => root = value;
    }

    private static string Locate()
    {
        var env = Environment.GetEnvironmentVariable("QUORVA_ASSETS_DIR");
        if (!string.IsNullOrEmpty(env) && Directory.Exists(env))
        {
            return env;
        }

        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "assets");
            if (Directory.Exists(Path.Combine(candidate, "Data")))
            {
                return candidate;
            }
        }

        return Path.Combine(AppContext.BaseDirectory, "assets");
    }
}
