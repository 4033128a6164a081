namespace QuorvaDrift.Server.Leaderboard;

/// <summary>Codes under "rc" besides the invalid token; the message under "data" says which parameter.</summary>
public static class ErrorCode
{
    public const string UnknownFunction = "uf";
    public const string MissingParameter = "mp";
    public const string BadValue = "bv";
    public const string Unavailable = "se";
}
