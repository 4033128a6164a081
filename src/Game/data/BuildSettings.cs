/*
 * Reads a small JSON resource on first use and keeps the result in one shared object. Instance
 * triggers Parse, which accepts the text only if both values have the required length, so no
 * half-filled settings object can exist.
 */
using System.Globalization;
using System.Text.Json;
using QuorvaDrift.Engine.Resources;

namespace QuorvaDrift.Game.Data;

/// <summary>
/// Per-build secrets shipped beside the data ("Settings/BuildSettings.json"): the cipher's 8-byte
/// vector (hex) and the 8-character password of the protected preferences.
/// </summary>
public sealed class BuildSettings
{
    public const string ResourcePath = "Settings/BuildSettings.json";

    /// <summary>
    /// Lazy runs Parse once and also keeps an exception it throws, so a failed first read fails
    /// again on each later access.
    /// </summary>
    private static readonly Lazy<BuildSettings> instance = new(() => Parse(Resources.LoadText(ResourcePath)));

    private BuildSettings(byte[] cipherVector, string preferencePassword)
    {
        CipherVector = cipherVector;
        PreferencePassword = preferencePassword;
    }

    public static BuildSettings Instance => instance.Value;

    public byte[] CipherVector { get; }

    public string PreferencePassword { get; }

    internal static BuildSettings Parse(string? json)
    {
        if (json is null)
        {
            throw new DataFormatException(ResourcePath + " is missing.");
        }

        using var doc = JsonDocument.Parse(json);
        var hex = doc.RootElement.GetProperty("CipherVector").GetString() ?? "";
        // Repeated blanks between bytes are dropped, so "0A  1F" counts as two parts, not three.
        var parts = hex.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length != 8)
        {
            throw new DataFormatException(ResourcePath + ": CipherVector must be 8 hex bytes.");
        }

        var vector = new byte[8];
        for (int i = 0; i < 8; i++)
        {
            // Each part is read as hex without a prefix: "1F" becomes 31.
            vector[i] = byte.Parse(parts[i], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        }

        var password = doc.RootElement.GetProperty("PreferencePassword").GetString() ?? "";
        if (password.Length != 8)
        {
            throw new DataFormatException(ResourcePath + ": PreferencePassword must be 8 characters.");
        }

        return new BuildSettings(vector, password);
    }
}
