using System.Security.Cryptography;
using System.Text;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Storage;

namespace QuorvaDrift.Game.Data;

/// <summary>
/// Keeps saves out of plain sight: DES-CBC (PKCS#7) text cipher in Base64 under a per-install key,
/// and a store of enciphered preference entries whose numbers are shifted by a per-install offset.
/// </summary>
public static partial class DesCode
{
    public static string golden_des
    {
        get => EngineContext.Current.Service<Verify>().Golden;
        set => EngineContext.Current.Service<Verify>().Golden = value;
    }

    public static string money_des
    {
        get => EngineContext.Current.Service<Verify>().Money;
        set => EngineContext.Current.Service<Verify>().Money = value;
    }

    public static string mine_des
    {
        get => EngineContext.Current.Service<Verify>().Mine;
        set => EngineContext.Current.Service<Verify>().Mine = value;
    }

    public static des_type VerifyType
    {
        get => EngineContext.Current.Service<Verify>().Type;
        set => EngineContext.Current.Service<Verify>().Type = value;
    }

    /// <summary>The fixed initialisation vector of the cipher (a build setting).</summary>
    public static byte[] Keys => BuildSettings.Instance.CipherVector;

    /// <summary>
    /// The device key: "KeyString" in the preferences, created once from the install id. A stored key the
    /// cipher cannot use (too short, not plain ASCII, a weak DES key) could never save again, so it is
    /// replaced; whatever was enciphered under it was unreadable anyway.
    /// </summary>
    public static string PassWord
    {
        get
        {
            var prefs = PreferenceStore.Shared;
            var key = prefs.GetString("KeyString");
            if (string.IsNullOrEmpty(key))
            {
                Log.Debug("key in null.");
            }
            else if (IsUsableKey(key))
            {
                return key;
            }
            else
            {
                Log.Warning("The stored device key cannot be used by the save cipher; a new key is made. Saves under the old key cannot be read.");
            }

            key = DeviceId.Get(prefs)[..8];
            if (!IsUsableKey(key))
            {
                key = DeviceId.Renew(prefs)[..8];
            }

            prefs.SetString("KeyString", key);
            prefs.Save();
            return key;
        }
    }

    /// <summary>Whether the cipher accepts this password.</summary>
    public static bool IsUsableKey(string? password)
    {
        try
        {
            using var des = Create(password);
            return des is not null;
        }
        catch (CryptographicException)
        {
            return false;
        }
    }

    public static string? EncryptDES(string encryptString, string password)
    {
        try
        {
            using var des = Create(password);
            if (des is null)
            {
                return null;
            }

            var plain = Encoding.UTF8.GetBytes(encryptString);
            return Convert.ToBase64String(des.EncryptCbc(plain, Keys, PaddingMode.PKCS7));
        }
        catch (Exception e) when (e is CryptographicException or ArgumentException or FormatException or PlatformNotSupportedException)
        {
            Log.Debug("EncryptDES failed: " + e.Message);
            return null;
        }
    }

    public static string? DecryptDES(string decryptString, string password)
    {
        try
        {
            using var des = Create(password);
            if (des is null)
            {
                return null;
            }

            var cipher = Convert.FromBase64String(decryptString);
            return Encoding.UTF8.GetString(des.DecryptCbc(cipher, Keys, PaddingMode.PKCS7));
        }
        catch (Exception e) when (e is CryptographicException or ArgumentException or FormatException or PlatformNotSupportedException)
        {
            Log.Debug("DecryptDES failed: " + e.Message);
            return null;
        }
    }

    private static DES? Create(string? password)
    {
        if (password is null || password.Length < 8)
        {
            return null;
        }

        var key = Encoding.UTF8.GetBytes(password[..8]);
        if (key.Length != 8)
        {
            return null;
        }

        // .NET DES works on this Linux with OpenSSL 3 as is (no legacy provider set-up needed).
        var des = DES.Create();
        des.Key = key;
        return des;
    }

    private sealed class Verify
    {
        public string Golden = "";
        public string Money = "";
        public string Mine = "";
        public des_type Type;
    }
}
