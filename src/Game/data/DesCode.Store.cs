/*
 * Saves and loads preference entries whose names and values are both ciphertext, with numbers
 * optionally shifted by an offset first. The setters turn a value into invariant-culture text and
 * pass it to Store; the numeric getters go through ReadNumber, which looks the entry up, deciphers
 * it and parses it. Lookup works because EncryptDES uses a fixed vector and password, so the same
 * name yields the same stored name each time. Changing either one makes existing entries
 * unreachable. GetOffset must keep returning the same number, since shifted values can only be
 * undone with the offset they were written with.
 */
using System.Globalization;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Randomness;
using QuorvaDrift.Engine.Storage;

namespace QuorvaDrift.Game.Data;

/// <summary>The protected-value store: key and value enciphered under the preference password.</summary>
public static partial class DesCode
{
    /// <summary>
    /// Zero means "not loaded yet". The value lives in a service of the current engine context, not
    /// in a static field, so it belongs to that context.
    /// </summary>
    private static int offset
    {
        get => EngineContext.Current.Service<OffsetCache>().Value;
        set => EngineContext.Current.Service<OffsetCache>().Value = value;
    }

    private static string PrefPassword => BuildSettings.Instance.PreferencePassword;

    public static void SetInt(string key, int val) => Store(key, val.ToString(CultureInfo.InvariantCulture));

    public static int GetInt(string key) => ReadNumber(key, "error change int", s => int.Parse(s, NumberStyles.Integer, CultureInfo.InvariantCulture));

    public static void SetLong(string key, long val) => Store(key, val.ToString(CultureInfo.InvariantCulture));

    public static long GetLong(string key) => ReadNumber(key, "error change long", s => long.Parse(s, NumberStyles.Integer, CultureInfo.InvariantCulture));

    public static void SetString(string key, string str)
    {
        // An empty text is refused and the old entry stays, so "" from GetString can only mean
        // missing or unreadable.
        if (string.IsNullOrEmpty(key) || string.IsNullOrEmpty(str))
        {
            Log.Error("null key or null str");
            return;
        }

        Store(key, str);
    }

    public static string GetString(string key)
    {
        if (string.IsNullOrEmpty(key))
        {
            Log.Error("null key");
            return "";
        }

        var stored = Read(key);
        if (stored.Length == 0)
        {
            return "";
        }

        var plain = DecryptDES(stored, PrefPassword);
        if (plain is null)
        {
            Log.Error("error read string");
            return "";
        }

        return plain;
    }

    public static void SetDesInt(string key, int val) => SetInt(key, IntToView(val));

    public static int GetDesInt(string key) => IntToMomey(GetInt(key));

    /// <summary>
    /// "R" writes enough digits for the shifted float to be read back exactly.
    /// </summary>
    public static void SetDesFloat(string key, float val) => Store(key, FloatToView(val).ToString("R", CultureInfo.InvariantCulture));

    public static float GetDesFloat(string key) => FloatToMoney(ReadNumber(key, "error change int", s => float.Parse(s, NumberStyles.Float, CultureInfo.InvariantCulture)));

    public static void DeleteDesKey(string key)
    {
        if (string.IsNullOrEmpty(key))
        {
            Log.Error("null key");
            return;
        }

        // Entries are filed under their enciphered name, so the name has to be enciphered again to
        // find the one to delete.
        var stored = EncryptDES(key, PrefPassword);
        if (stored is not null)
        {
            PreferenceStore.Shared.DeleteKey(stored);
        }
    }

    /// <summary>The per-install shift of protected numbers, 1 to 999, drawn once.</summary>
    public static int GetOffset()
    {
        if (offset != 0)
        {
            return offset;
        }

        // Uses the unshifted GetInt and SetInt; the GetDesInt and SetDesInt pair would call back
        // into this method. A result of 0 means no offset has been stored.
        offset = GetInt("OFFSET");
        if (offset == 0)
        {
            while (offset == 0)
            {
                // The cast truncates, so a draw of 0.5372 gives 537, while 0.0004 gives 0 and is
                // drawn again because 0 is reserved for "not loaded".
                offset = (int)(GameRandom.Shared.Value * 1000f);
            }

            SetInt("OFFSET", offset);
        }

        return offset;
    }

    public static int IntToView(int val) => val + GetOffset();

    public static int IntToMomey(int val) => val - GetOffset();

    public static float FloatToView(float val) => val + GetOffset();

    public static float FloatToMoney(float val) => val - GetOffset();

    /// <summary>
    /// Takes a shifted total and a plain amount and returns a shifted total. With offset 537, view
    /// 637 (plain 100) and 20 give 637 + 557 - 537 = 657, which is plain 120.
    /// </summary>
    public static int IntAdd(int view, int momey) => IntToMomey(view + IntToView(momey));

    public static bool IntEqual(int view, int momey) => IntToView(momey) == view;

    public static float FloatAdd(int view, int momey) => FloatToMoney(view + FloatToView(momey));

    public static bool FloatEqual(float view, float money) => FloatToView(money) == view;

    private static void Store(string key, string text)
    {
        if (string.IsNullOrEmpty(key))
        {
            Log.Error("null key");
            return;
        }

        var storedKey = EncryptDES(key, PrefPassword);
        var storedValue = EncryptDES(text, PrefPassword);
        // Both texts are enciphered before anything is written, so a failure, such as a password
        // under 8 characters, leaves the previous entry untouched.
        if (storedKey is null || storedValue is null)
        {
            Log.Error("protected value could not be enciphered: " + key);
            return;
        }

        PreferenceStore.Shared.SetString(storedKey, storedValue);
    }

    private static string Read(string key)
    {
        var storedKey = EncryptDES(key, PrefPassword);
        return storedKey is null ? "" : PreferenceStore.Shared.GetString(storedKey);
    }

    /// <summary>
    /// A missing entry quietly gives the default, whereas one that cannot be deciphered or parsed
    /// gives the same default and logs the failure text. Callers cannot tell either from a stored
    /// zero.
    /// </summary>
    private static T ReadNumber<T>(string key, string failure, Func<string, T> parse) where T : struct
    {
        if (string.IsNullOrEmpty(key))
        {
            Log.Error("null key");
            return default;
        }

        var stored = Read(key);
        if (stored.Length == 0)
        {
            return default;
        }

        var plain = DecryptDES(stored, PrefPassword);
        try
        {
            if (plain is not null)
            {
                return parse(plain);
            }
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            Log.Debug(e.Message);
        }

        Log.Error(failure);
        return default;
    }

    private sealed class OffsetCache
    {
        public int Value;
    }
}
