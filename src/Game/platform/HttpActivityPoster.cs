/*
 * Sends JSON reports as fire-and-forget POST requests. Post starts SendAsync on the thread pool
 * and drops the task, so the caller learns nothing of the outcome.
 */
using System.Text;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Engine.Diagnostics;

namespace QuorvaDrift.Game.Platform;

/// <summary>Posts activity reports over HTTP off the main thread; a failure is logged and otherwise ignored.</summary>
public sealed class HttpActivityPoster : IActivityPoster
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);
    /// <summary>
    /// One client serves all posts of this instance. An answer body over 65,536 bytes fails the
    /// request.
    /// </summary>
    private readonly HttpClient http = new() { Timeout = Timeout, MaxResponseContentBufferSize = 1 << 16 };

    public void Post(string url, string json) => _ = Task.Run(() => SendAsync(url, json));

    private async Task SendAsync(string url, string json)
    {
        try
        {
            using var body = new StringContent(json, Encoding.UTF8, "application/json");
            using var answer = await http.PostAsync(url, body).ConfigureAwait(false);
            // An error status does not throw here: a 500 is logged as "activity post 500".
            Log.Debug("activity post " + (int)answer.StatusCode);
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or InvalidOperationException or UriFormatException)
        {
            // A timeout arrives as TaskCanceledException. Nothing is retried.
            Log.Debug("activity post failed: " + e.Message);
        }
    }
}
