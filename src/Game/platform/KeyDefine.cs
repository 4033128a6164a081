/*
 * Gathers the short strings exchanged with the leaderboard service as constants. The values are
 * the contract with the service, so changing one breaks the exchange, while a constant's name
 * matters only to this program.
 */
namespace QuorvaDrift.Game.Platform;

/// <summary>The words of the leaderboard protocol, exactly as the service reads and writes them.</summary>
public static class KeyDefine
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
    /// <summary>
    /// Same text as requestKeyToken but a separate constant, so changing one leaves the other as it
    /// was; jKeyNick and requestKeyNick are paired the same way.
    /// </summary>
    public const string jKeyToken = "t";
    public const string jKeyNick = "n";
    public const string jKeyLogType = "lt";
    public const string jKeyLogLevel = "ll";
    public const string retResult = "rr";
    public const string retCode = "rc";
    public const string retData = "data";
    public const string codeInvalidToken = "iv";
    public const string jKeyTop = "top";
    public const string jKeyNode = "node";
}
