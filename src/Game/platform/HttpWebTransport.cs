namespace QuorvaDrift.Game.Platform;

/// <summary>The real transport: one shared HttpClient; anything but a 2xx answer is a transport error.</summary>
public sealed class HttpWebTransport : IWebTransport
{
    public const int MaxBodyBytes = 1 << 20;

    private readonly HttpClient http;

    public HttpWebTransport(TimeSpan timeout)
        : this(new SocketsHttpHandler(), timeout)
    {
    }

    /// <summary>Over a given handler (tests put a scripted one in).</summary>
    public HttpWebTransport(HttpMessageHandler handler, TimeSpan timeout)
    {
        // The service's answers are small; a runaway body fails instead of filling memory.
        http = new HttpClient(handler) { Timeout = timeout, MaxResponseContentBufferSize = MaxBodyBytes };
    }

    public async Task<WebAnswer> GetAsync(string url, CancellationToken cancel)
    {
        try
        {
            using var response = await http.GetAsync(url, cancel).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode)
            {
                return WebAnswer.Failed("HTTP " + (int)response.StatusCode + " " + response.ReasonPhrase);
            }

            return WebAnswer.Delivered(await response.Content.ReadAsStringAsync(cancel).ConfigureAwait(false));
        }
        catch (OperationCanceledException)
        {
            return WebAnswer.Failed(WebRequestPump.TimedOut);
        }
        catch (Exception e) when (e is HttpRequestException or InvalidOperationException or UriFormatException or IOException)
        {
            return WebAnswer.Failed(e.Message);
        }
    }
}
