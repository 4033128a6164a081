using System.Text;

namespace QuorvaDrift.Engine.Resources;

/// <summary>
/// Text resources by path ("Data/ItemData"), read from the assets folder. A path may name the file
/// with or without its extension; ".txt" and ".json" are tried. Paths may not leave the assets folder.
/// </summary>
public static class Resources
{
    private static readonly string[] Extensions = { "", ".txt", ".json", ".csv" };
    private static readonly Dictionary<string, string> Overrides = new();

    /// <summary>Loads a text resource, or returns null (and logs) when it does not exist.</summary>
    public static string? LoadText(string path)
    {
        lock (Overrides)
        {
            if (Overrides.TryGetValue(path, out var text))
            {
                return text;
            }
        }

        var file = Resolve(path);
        if (file is null)
        {
            Diagnostics.Log.Warning($"Resource \"{path}\" not found.");
            return null;
        }

        return File.ReadAllText(file, Encoding.UTF8);
    }

    /// <summary>Full file path of a resource, or null.</summary>
    public static string? Resolve(string path)
    {
        var root = Path.GetFullPath(AssetLocator.Root);
        foreach (var ext in Extensions)
        {
            var full = Path.GetFullPath(Path.Combine(root, path + ext));
            if (!full.StartsWith(root, StringComparison.Ordinal))
            {
                return null;
            }

            if (File.Exists(full))
            {
                return full;
            }
        }

        return null;
    }

    /// <summary>Replaces a resource's text for this process (tests feed broken or small tables this way).</summary>
    public static void SetOverride(string path, string? text)
    {
        lock (Overrides)
        {
            if (text is null)
            {
                Overrides.Remove(path);
            }
            else
            {
                Overrides[path] = text;
            }
        }
    }
}
