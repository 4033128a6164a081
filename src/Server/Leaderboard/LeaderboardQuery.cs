namespace QuorvaDrift.Server.Leaderboard;

/// <summary>
/// The pairs of one request's query, in the order the game wrote them. The game appends its extra score
/// data without escaping it, so an "&amp;" inside that data splits it into pairs of its own: everything from
/// "dt" up to the token, which the game always writes last but for the platform, belongs to the data.
/// Other keys count at their first place; the token and the platform at their last.
/// </summary>
public sealed class LeaderboardQuery
{
    public const int MaxLength = 4096;

    private readonly string[] rawParts;
    private readonly List<KeyValuePair<string, string>> pairs = new();
    private readonly int tokenIndex;
    private readonly int dataIndex;
    private readonly int dataEnd;

    private LeaderboardQuery(string raw)
    {
        rawParts = raw.Split('&');
        foreach (string part in rawParts)
        {
            int eq = part.IndexOf('=');
            string key = eq < 0 ? part : part[..eq];
            string value = eq < 0 ? "" : part[(eq + 1)..];
            pairs.Add(new KeyValuePair<string, string>(Decode(key), value));
        }

        tokenIndex = pairs.FindLastIndex(p => p.Key == KeyDefine.requestKeyToken);
        dataIndex = pairs.FindIndex(p => p.Key == KeyDefine.requestKeyData);
        dataEnd = dataIndex >= 0 && tokenIndex > dataIndex ? tokenIndex : dataIndex + 1;
    }

    /// <summary>Parses the raw query text, with or without its leading "?".</summary>
    public static LeaderboardQuery Parse(string? raw) =>
        new(raw is null ? "" : raw.StartsWith('?') ? raw[1..] : raw);

    /// <summary>The decoded value of the key's first pair outside the score data; null when there is none.</summary>
    public string? Get(string key)
    {
        for (int i = 0; i < pairs.Count; i++)
        {
            if (i > dataIndex && i < dataEnd)
            {
                continue;
            }

            if (pairs[i].Key == key)
            {
                return Decode(pairs[i].Value);
            }
        }

        return null;
    }

    /// <summary>The token as the game sent it (last "t" pair); null when the request carries none.</summary>
    public string? Token => tokenIndex < 0 ? null : Decode(pairs[tokenIndex].Value);

    /// <summary>The extra score data with any pairs it was split into put back together; null when absent.</summary>
    public string? Data
    {
        get
        {
            if (dataIndex < 0)
            {
                return null;
            }

            string head = rawParts[dataIndex];
            int eq = head.IndexOf('=');
            string joined = string.Join('&', rawParts, dataIndex, dataEnd - dataIndex);
            string value = eq < 0 ? joined[head.Length..].TrimStart('&') : joined[(eq + 1)..];
            return Uri.UnescapeDataString(value);
        }
    }

    // Escaped values are form-encoded: "+" is a space, "%2B" a plus sign. The unescaped score data keeps its "+".
    private static string Decode(string value) => Uri.UnescapeDataString(value.Replace('+', ' '));
}
