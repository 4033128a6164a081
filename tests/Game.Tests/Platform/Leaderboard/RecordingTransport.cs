/*
 * Stands in for the web transport and logs each address before handing the request to one
 * delegate, which is either another transport or a script. Tests then read back the addresses or
 * their decoded query values.
 */
using QuorvaDrift.Game.Platform;

namespace QuorvaDrift.Game.Tests.Platform.Leaderboard;

/// <summary>Passes requests to another transport, or answers them from a script, and keeps every address sent.</summary>
internal sealed class RecordingTransport : IWebTransport
{
    private readonly Func<string, CancellationToken, Task<WebAnswer>> answer;
    private readonly List<string> urls = new();

    public RecordingTransport(IWebTransport inner) => answer = inner.GetAsync;

    public RecordingTransport(Func<string, WebAnswer> script) => answer = (url, _) => Task.FromResult(script(url));

    public IReadOnlyList<string> Urls
    {
        get
        {
            lock (urls)
            {
                // A copy taken under the lock, so a caller can enumerate it while further requests
                // are being added.
                return urls.ToArray();
            }
        }
    }

    /// <summary>The function code of each request, in the order sent.</summary>
    public IReadOnlyList<string> Functions => Urls.Select(u => Query(u, "f")).ToArray();

    public static string Query(string url, string key)
    {
        // Without a question mark IndexOf gives -1, so the scan starts at 0 and covers the whole
        // string. The first matching pair wins.
        foreach (var pair in url[(url.IndexOf('?') + 1)..].Split('&'))
        {
            if (pair.StartsWith(key + "=", StringComparison.Ordinal))
            {
                return Uri.UnescapeDataString(pair[(key.Length + 1)..]);
            }
        }

        return "(absent)";
    }

    public Task<WebAnswer> GetAsync(string url, CancellationToken cancel)
    {
        lock (urls)
        {
            // Recorded before the answer is produced, so a request whose script throws is still
            // listed.
            urls.Add(url);
        }

        return answer(url, cancel);
    }
}
