namespace QuorvaDrift.Game.Platform;

/// <summary>Sends one GET off the main thread; never throws, a failure is an answer with an error text.</summary>
public interface IWebTransport
{
    Task<WebAnswer> GetAsync(string url, CancellationToken cancel);
}
