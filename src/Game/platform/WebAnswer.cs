namespace QuorvaDrift.Game.Platform;

/// <summary>What came back for one request: a transport error text (empty when delivered) or the body.</summary>
public readonly record struct WebAnswer(string Error, string Body)
{
    public static WebAnswer Delivered(string body) => new("", body);

    public static WebAnswer Failed(string error) => new(string.IsNullOrEmpty(error) ? "request failed" : error, "");
}
