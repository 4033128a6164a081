using System.Security.Cryptography;
using System.Text;

namespace QuorvaDrift.Server.Leaderboard;

/// <summary>
/// Login tokens: 256 random bits in URL-safe Base64 (the game appends them to its addresses unescaped).
/// Only their SHA-256 is stored; a stored hash cannot be turned back into a token that passes.
/// </summary>
public static class PlayerToken
{
    public const int MaxLength = 64;
    private const int RandomBytes = 32;

    public static string NewToken() =>
        Convert.ToBase64String(RandomNumberGenerator.GetBytes(RandomBytes)).TrimEnd('=').Replace('+', '-').Replace('/', '_');

    public static byte[] Hash(string token) => SHA256.HashData(Encoding.UTF8.GetBytes(token));

    /// <summary>Whether the text could be a token this server issued; anything else is unknown without a look-up.</summary>
    public static bool IsWellFormed(string token)
    {
        if (token.Length == 0 || token.Length > MaxLength)
        {
            return false;
        }

        foreach (char c in token)
        {
            if (!char.IsAsciiLetterOrDigit(c) && c != '-' && c != '_')
            {
                return false;
            }
        }

        return true;
    }
}
