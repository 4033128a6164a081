using QuorvaDrift.Engine.Diagnostics;

namespace QuorvaDrift.Game.Pay;

/// <summary>No application around the game: every call is logged and has no result.</summary>
public sealed class NullPlatformHost : IPlatformHost
{
    public void Call(string method) => Log.Debug("host call " + method + ": no host");

    public string? CallForText(string method)
    {
        Log.Debug("host call " + method + ": no host");
        return null;
    }
}
