namespace QuorvaDrift.Game.Pay;

/// <summary>The application around the game: the calls the game makes to it, by method name.</summary>
public interface IPlatformHost
{
    /// <summary>A call without a result ("OnExitGame", "OnMoreGame", "OnAboutInfo").</summary>
    void Call(string method);

    /// <summary>A call with a text result; null when the host has none.</summary>
    string? CallForText(string method);
}
