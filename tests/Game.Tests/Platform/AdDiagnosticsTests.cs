/*
 * Counts and compares the lines that AdDiagnostics hands to its Sink, here a plain list, while
 * LocalAds requests and shows an interstitial on a hand-set clock. Further tests check how an
 * exception is worded and how JsonLinesAnalytics writes a diagnostics line to a temporary folder.
 */
using QuorvaDrift.Game.Platform;

namespace QuorvaDrift.Game.Tests.Platform;

/// <summary>The diagnostics of the ad and analytics hooks: made only when switched on, and free of anything local.</summary>
public sealed class AdDiagnosticsTests
{
    /// <summary>
    /// The debug switch alone gives 6 lines, and the analytics switch adds 2 more, but only when
    /// debug is on as well.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(true, false, 0)] // lines are made but kept nowhere without the debug switch
    [InlineData(false, true, 6)] // the requests' and the attempt's own lines, not the analytics hooks'
    [InlineData(true, true, 8)]
    public void LinesReachTheSinkOnlyWithTheirSwitches(bool useAnalytic, bool debug, int lines)
    {
        var seen = new List<string>();
        float clock = 0f;
        var ads = new LocalAds(new RecordingAdPresenter(), () => clock, () => false)
        {
            Diagnostics = new AdDiagnostics(useAnalytic, debug) { Sink = seen.Add },
        };

        ads.RequestInterstitial();
        // The clock started at 0, so this puts the show attempt one second past the spacing
        // between interstitials.
        clock = LocalAds.InterstitialSpacing + 1f;
        ads.ShowAdmob();
        Assert.Equal(lines, seen.Count);
        Assert.Equal(debug && useAnalytic, seen.Contains("LogEvent: Interstitial - Request"));
        // The collected error text depends on the debug switch alone, unlike the LogEvent line
        // above, which needs both.
        Assert.Equal(debug, ads.Diagnostics.errorString.Contains("adUnitId:" + LocalAds.adUnitId, StringComparison.Ordinal));
    }

    [Fact]
    public void AnExceptionIsReportedByItsKindOnlySoNoPathLeaves()
    {
        var seen = new List<string>();
        var d = new AdDiagnostics(true, true) { Sink = seen.Add };
        // The message carries a local path on purpose; the expected line has just the tag and the
        // exception's type name.
        d.LogException("save", new FileNotFoundException("Could not find /home/player/secret/PlayerData"));
        Assert.Equal(new[] { "LogException anException: [save]FileNotFoundException" }, seen);
    }

    [Fact]
    public void TheAnalyticsFileKeepsADiagnosticsLineAsItsOwnObject()
    {
        var folder = Path.Combine(Path.GetTempPath(), "quorva-diag-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            var file = new JsonLinesAnalytics(folder, () => new DateTime(2026, 1, 2, 3, 4, 5, DateTimeKind.Utc));
            file.Diagnostic("LoadAd");
            // Single also fails the test if the call wrote no line or more than one.
            var line = File.ReadAllLines(Path.Combine(folder, JsonLinesAnalytics.FileName)).Single();
            Assert.Equal("{\"time\":\"2026-01-02T03:04:05Z\",\"method\":\"Diagnostics\",\"line\":\"LoadAd\"}", line);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
