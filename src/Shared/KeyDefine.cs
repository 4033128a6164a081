namespace QuorvaDrift.Protocol;

/// <summary>
/// The words of the leaderboard protocol, exactly as the game sends them and the service reads them. One file,
/// compiled into both the game and the server, so the two cannot drift apart; internal to each, so a program that
/// holds both sees one set per side.
/// </summary>
internal static class KeyDefine
{
    public const string requestKeyFunction = "f";
    public const string fRegister = "r";
    public const string fAddScore = "as";
    public const string fUpdateInfo = "ud";
    public const string fGetTopWarZone = "twz";
    public const string fGetRandomUserInGame = "ruig";
    public const string fLogLevel = "fll";
    public const string requestKeyCPID = "cpid";
    public const string requestKeyToken = "t";
    public const string requestKeyScore = "s";
    public const string requestKeyData = "dt";
    public const string requestTotalData = "rtd";
    public const string requestKeyNick = "n";
    public const string requestKeyEmail = "ema";
    public const string requestKeyOs = "os";
    public const string jKeyToken = "t";
    public const string jKeyNick = "n";
    public const string jKeyLogType = "lt";
    public const string jKeyLogLevel = "ll";
    public const string jKeyTop = "top";
    public const string jKeyNode = "node";
    public const string jKeyScore = "s";
    public const string retResult = "rr";
    public const string retCode = "rc";
    public const string retData = "data";
    public const string codeInvalidToken = "iv";
}
