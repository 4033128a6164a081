/*
 * Pure checks on request values, shared by the functions and the request class. They hold no state
 * and report failure by returning false, leaving the wording of the refusal to the caller.
 */
using System.Globalization;

namespace QuorvaDrift.Server.Leaderboard;

/// <summary>Limits on what a player may send, so stored rows stay small and lists stay readable.</summary>
public static class InputRules
{
    public const int MaxNickLength = 24;
    public const int MaxEmailLength = 254;
    public const int MaxDataLength = 256;
    public const int MaxChannelLength = 16;
    public const int MaxListSize = 100;
    public const int MaxLevel = 9999;

    /// <summary>Plain decimal digits within the range; no sign, spaces or exponent.</summary>
    public static bool TryParseWhole(string? text, int min, int max, out int value)
    {
        value = 0;
        // Ten digits are enough for the largest int, 2147483647. "0000000005" still passes as 5,
        // while "9999999999" gets past this test and fails in TryParse by overflow.
        if (string.IsNullOrEmpty(text) || text.Length > 10)
        {
            return false;
        }

        // On a range failure value keeps the parsed number: "101" with a maximum of 100 returns
        // false and 101, so callers must test the result first.
        return int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value) && value >= min && value <= max;
    }

    /// <summary>A nickname counts letters as the player sees them (an accented letter or emoji is one).</summary>
    public static bool IsValidNick(string nick)
    {
        if (nick.Length == 0 || new StringInfo(nick).LengthInTextElements > MaxNickLength)
        {
            return false;
        }

        foreach (char c in nick)
        {
            if (char.IsControl(c))
            {
                return false;
            }
        }

        // Outer white space is refused, not removed, so callers trim beforehand.
        return nick.Trim().Length == nick.Length;
    }

    public static bool IsValidEmail(string email)
    {
        if (email.Length > MaxEmailLength)
        {
            return false;
        }

        int at = email.IndexOf('@');
        // An index of -1 (no "@") and 0 (nothing before it) both fail here; the part before the
        // "@" may have at most 64 characters.
        if (at <= 0 || at != email.LastIndexOf('@') || at > 64)
        {
            return false;
        }

        string domain = email[(at + 1)..];
        int dot = domain.LastIndexOf('.');
        // For "example.com" dot is 7 and the length 11, so it passes; "localhost" gives -1 and
        // "example." ends in its dot, so both fail.
        if (dot <= 0 || dot == domain.Length - 1 || domain.Contains("..", StringComparison.Ordinal) || domain.StartsWith('-'))
        {
            return false;
        }

        foreach (char c in email)
        {
            if (c <= ' ' || c == 0x7f || c is '(' or ')' or '<' or '>' or ',' or ';' or ':' or '\\' or '"' or '[' or ']')
            {
                return false;
            }
        }

        return true;
    }

    public static bool IsValidChannel(string channel)
    {
        if (channel.Length == 0 || channel.Length > MaxChannelLength)
        {
            return false;
        }

        foreach (char c in channel)
        {
            if (!char.IsAsciiLetterOrDigit(c))
            {
                return false;
            }
        }

        return true;
    }
}
