/*
 * Keeps preferences as text in one dictionary; the typed setters format with the invariant culture
 * and the typed getters parse the same way, so the file reads alike under any locale. A
 * file-backed store loads once, in its constructor; later changes stay in memory until Save
 * rewrites the whole set. Escape and Unescape mirror each other around the file, which lets keys
 * and values contain separators and line breaks.
 */
using System.Globalization;
using System.Text;
using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Engine.Storage;

/// <summary>
/// Key-value preferences (string, int, float) kept in one file in the data folder and written
/// atomically on <see cref="Save"/>. One "key=value" line per entry, escaped.
/// </summary>
public sealed class PreferenceStore
{
    private readonly Dictionary<string, string> values = new(StringComparer.Ordinal);
    private readonly string? path;
    /// <summary>
    /// Cleared only after a successful write, so a failed Save is tried again by the next call.
    /// </summary>
    private bool dirty;

    /// <summary>An in-memory store (tests).</summary>
    public PreferenceStore()
    {
    }

    /// <summary>A store backed by a file; a missing or damaged file starts empty.</summary>
    public PreferenceStore(string path)
    {
        this.path = path;
        Load();
    }

    /// <summary>The preferences of the current context (in memory until the host installs a file-backed one).</summary>
    public static PreferenceStore Shared => EngineContext.Current.Service<PreferenceStore>();

    public bool HasKey(string key) => values.ContainsKey(key);

    public string GetString(string key, string defaultValue = "") => values.TryGetValue(key, out var v) ? v : defaultValue;

    /// <summary>
    /// Text that does not parse counts as missing: a key holding "2.5" gives defaultValue here but
    /// 2.5 from GetFloat.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0) =>
        values.TryGetValue(key, out var v) && int.TryParse(v, NumberStyles.Integer, CultureInfo.InvariantCulture, out int i) ? i : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        values.TryGetValue(key, out var v) && float.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out float f) ? f : defaultValue;

    public void SetString(string key, string value) => Set(key, value);

    public void SetInt(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// "R" writes enough digits for GetFloat to parse back the same value.
    /// </summary>
    public void SetFloat(string key, float value) => Set(key, value.ToString("R", CultureInfo.InvariantCulture));

    /// <summary>
    /// The |= keeps an earlier unsaved change marked when this key is absent.
    /// </summary>
    public void DeleteKey(string key) => dirty |= values.Remove(key);

    public void DeleteAll()
    {
        values.Clear();
        dirty = true;
    }

    /// <summary>Writes the file if anything changed; failures are logged, never thrown.</summary>
    public void Save()
    {
        if (path is null || !dirty)
        {
            return;
        }

        var sb = new StringBuilder();
        foreach (var (key, value) in values)
        {
            sb.Append(Escape(key)).Append('=').Append(Escape(value)).Append('\n');
        }

        try
        {
            AtomicFile.WriteAllText(path, sb.ToString());
            dirty = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Diagnostics.Log.Error($"Preferences could not be saved: {e.Message}");
        }
    }

    private void Set(string key, string value)
    {
        values[key] = value;
        dirty = true;
    }

    /// <summary>
    /// Fills the dictionary directly rather than through Set, so a freshly loaded store is not
    /// dirty. When a key repeats, the last line wins.
    /// </summary>
    private void Load()
    {
        if (path is null || !File.Exists(path))
        {
            return;
        }

        try
        {
            foreach (var line in File.ReadAllLines(path, Encoding.UTF8))
            {
                int eq = FindSeparator(line);
                // Skips lines with no unescaped '=' (-1) and lines with an empty key (0).
                if (eq > 0)
                {
                    values[Unescape(line[..eq])] = Unescape(line[(eq + 1)..]);
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Diagnostics.Log.Error($"Preferences could not be read: {e.Message}");
        }
    }

    private static int FindSeparator(string line)
    {
        for (int i = 0; i < line.Length; i++)
        {
            if (line[i] == '\\')
            {
                // Steps over the escaped character, so in a\=b=c the '=' at index 2 is passed and
                // 4 is returned.
                i++;
            }
            else if (line[i] == '=')
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>
    /// Backslashes go first; done later, the ones added by the other replacements would be doubled.
    /// Line breaks must be escaped because Load treats each line as an entry.
    /// </summary>
    private static string Escape(string s) =>
        s.Replace("\\", "\\\\", StringComparison.Ordinal).Replace("=", "\\=", StringComparison.Ordinal)
         .Replace("\n", "\\n", StringComparison.Ordinal).Replace("\r", "\\r", StringComparison.Ordinal);

    /// <summary>
    /// Reads pairs left to right in one pass, so an escaped backslash followed by n stays a
    /// backslash and an n instead of becoming a line break.
    /// </summary>
    private static string Unescape(string s)
    {
        if (s.IndexOf('\\') < 0)
        {
            return s;
        }

        var sb = new StringBuilder(s.Length);
        for (int i = 0; i < s.Length; i++)
        {
            char c = s[i];
            // A lone backslash at the end has no partner and is kept as it is.
            if (c == '\\' && i + 1 < s.Length)
            {
                char n = s[++i];
                sb.Append(n switch { 'n' => '\n', 'r' => '\r', _ => n });
            }
            else
            {
                sb.Append(c);
            }
        }

        return sb.ToString();
    }
}
