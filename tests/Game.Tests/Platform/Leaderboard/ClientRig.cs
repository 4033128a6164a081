using System.Diagnostics;
using QuorvaDrift.Engine.Storage;
using QuorvaDrift.Game.Platform;

namespace QuorvaDrift.Game.Tests.Platform.Leaderboard;

/// <summary>A client over a given transport with its own preferences, stepped the way the main loop steps it.</summary>
internal sealed class ClientRig
{
    public const string FakeBase = "http://leaderboard.test/lb?";

    public ClientRig(IWebTransport transport, string baseUrl = FakeBase, double timeoutSeconds = 30, ReleaseCIPI channel = default)
    {
        var timeout = TimeSpan.FromSeconds(timeoutSeconds);
        Pump = new WebRequestPump(transport, timeout);
        Client = new WebServiceClient(new WebServiceSettings { webServiceUrl = baseUrl, releaseCIPI = channel, Timeout = timeout }, Prefs, Pump);
    }

    public PreferenceStore Prefs { get; } = new();

    public WebRequestPump Pump { get; }

    public WebServiceClient Client { get; }

    /// <summary>The longest single frame seen so far.</summary>
    public TimeSpan LongestFrame { get; private set; }

    public void StoreToken(string token) => Prefs.SetString(WebServiceClient.TokenKey, token);

    /// <summary>Steps frames until <paramref name="done"/> holds; a test that would hang fails instead.</summary>
    public void RunUntil(Func<bool> done, double seconds = 30)
    {
        var clock = Stopwatch.StartNew();
        while (!done())
        {
            if (clock.Elapsed.TotalSeconds > seconds)
            {
                throw new TimeoutException("the client never got there");
            }

            var frame = Stopwatch.StartNew();
            Pump.Step(1f / 60f);
            if (frame.Elapsed > LongestFrame)
            {
                LongestFrame = frame.Elapsed;
            }

            Thread.Sleep(1);
        }
    }

    /// <summary>Steps until nothing is in flight any more.</summary>
    public void Drain() => RunUntil(() => Pump.InFlight == 0);
}
