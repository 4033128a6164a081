/*
 * Plays the local ad network against a simulated clock and a RecordingAdPresenter, covering
 * interstitial spacing, closing, rewards, missing fill and the music pause. Each test builds a
 * LocalAds with Make, moves time with Run, asks for an ad and then inspects the presenter or the
 * running playback. LocalAds reads the clock and the ad-removal flag through delegates, so
 * changing those fields affects an instance already built.
 */
using QuorvaDrift.Game.Platform;

namespace QuorvaDrift.Game.Tests.Platform;

/// <summary>
/// xUnit creates a new instance for each test case, so the clock starts at zero and ad removal
/// starts off.
/// </summary>
public sealed class LocalAdsTests
{
    private readonly RecordingAdPresenter screen = new();
    private float clock;
    private bool adsRemoved;

    private LocalAds Make(bool useAds = true, bool noFill = false) => new(screen, () => clock, () => adsRemoved, useAds, noFill);

    /// <summary>
    /// Moves the ad network and the clock together in steps of 0.05 seconds. Zero or negative
    /// seconds do nothing. Callers add a small margin, such as 0.1, because the steps are summed in
    /// floating point and may not land exactly on a limit.
    /// </summary>
    private static void Run(LocalAds ads, float seconds, ref float clock)
    {
        for (float t = 0f; t < seconds; t += 0.05f)
        {
            ads.Update(0.05f);
            clock += 0.05f;
        }
    }

    private void Run(LocalAds ads, float seconds) => Run(ads, seconds, ref clock);

    /// <summary>
    /// In the last row 5 is too early, 16 shows an ad, 26 is 10 seconds after it and refused, and
    /// 32 is 16 seconds after it and shows the second.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5f }, 0)]                     // nothing in the first 15 seconds of the process
    [InlineData(new[] { 16f }, 1)]
    [InlineData(new[] { 16f, 26f }, 1)]               // 10 seconds later: nothing
    [InlineData(new[] { 16f, 32f }, 2)]
    [InlineData(new[] { 5f, 16f, 26f, 32f }, 2)]      // a throttled attempt does not move the clock
    public void InterstitialAttemptsAreSpacedFifteenSecondsApart(float[] attempts, int shown)
    {
        var ads = Make();
        foreach (float at in attempts)
        {
            // Attempts are absolute times. Closing an ad has already moved the clock, from 16 to
            // about 19.1, so only the remainder is run.
            Run(ads, at - clock);
            ads.ShowAdmob();
            if (ads.Playing is { } p)
            {
                Run(ads, AdPlayback.InterstitialCloseDelay + 0.1f);
                p.Close();
            }
        }

        Assert.Equal(shown, screen.Shown.Count);
    }

    [Fact]
    public void AnAttemptWithNothingLoadedShowsNothingAndStillCountsForTheSpacing()
    {
        var ads = Make(noFill: true);
        Run(ads, 16f);
        // Nothing is on offer, yet this attempt at 16 seconds starts the spacing and requests a
        // new ad.
        ads.ShowAdmob();
        Assert.Empty(screen.Shown);

        ads.NoFill = false;
        Run(ads, 2f);
        Assert.True(ads.IsInterstitialLoaded, "the attempt asked for a new one");
        // An ad is loaded now, but 18 is only 2 seconds after the last counted attempt.
        ads.ShowAdmob();
        Assert.Empty(screen.Shown);

        // Brings the clock to about 31.1, just past 16 + 15. Had the refused attempt at 18
        // counted, the ad would have to wait until 33.
        Run(ads, 13.1f);
        ads.ShowAdmob();
        Assert.Single(screen.Shown);
    }

    [Fact]
    public void TheInterstitialCannotBeClosedForThreeSeconds()
    {
        var ads = Make();
        Run(ads, 16f);
        ads.ShowAdmob();
        var p = ads.Playing!;
        Run(ads, 2f);
        // Two seconds in, the close request is ignored; after 1.1 more the playback is 3.1 seconds
        // old and accepts it.
        p.Close();
        Assert.False(p.IsFinished);
        Run(ads, 1.1f);
        p.Close();
        Assert.True(p.IsFinished);
        Assert.Null(ads.Playing);
    }

    [Fact]
    public void AdRemovalStopsInterstitialsButRewardedVideosStay()
    {
        var ads = Make();
        // Set after Make on purpose: the flag is read through the delegate at the time of the
        // attempt.
        adsRemoved = true;
        Run(ads, 20f);
        ads.ShowAdmob();
        Assert.Empty(screen.Shown);

        int rewards = 0;
        Assert.True(ads.HasVideoAds);
        ads.ShowRewardedVideo(() => rewards++);
        Run(ads, AdPlayback.RewardedLength + 0.2f);
        Assert.Equal(1, rewards);
    }

    [Theory]
    [InlineData(1f, false, 0)]   // closed early: only the close
    [InlineData(4.8f, false, 0)]
    [InlineData(6f, true, 1)]    // watched to the end: one reward, then the close
    [InlineData(30f, true, 1)]
    public void ARewardedVideoPaysOnceAndOnlyWhenWatchedToTheEnd(float watched, bool finishedByItself, int expectedRewards)
    {
        var ads = Make();
        // Gives the first video time to load; without it there would be no playback to take below.
        Run(ads, 1.2f);
        int rewards = 0;
        ads.ShowRewardedVideo(() => rewards++);
        var p = ads.Playing!;
        Run(ads, watched);
        // Read before Close, so it tells a video that ended by itself from one the test closes.
        Assert.Equal(finishedByItself, p.IsFinished);
        p.Close();
        // A second close must add no reward, and the ten seconds that follow would expose a late
        // one as well as let the next video load.
        p.Close();
        Run(ads, 10f);

        Assert.Equal(expectedRewards, rewards);
        Assert.True(p.IsFinished);
        Assert.True(ads.HasVideoAds, "the next video loads after the close");
    }

    [Fact]
    public void EachVideoPaysTheScreenThatAskedForItAndNoOther()
    {
        var ads = Make();
        Run(ads, 1.2f);
        int revive = 0;
        int wheel = 0;
        ads.ShowRewardedVideo(() => revive++);
        Run(ads, 6f);
        // The second video has to load before the wheel can ask for it.
        Run(ads, 1.2f);
        ads.ShowRewardedVideo(() => wheel++);
        Run(ads, 6f);

        Assert.Equal((1, 1), (revive, wheel));
    }

    [Fact]
    public void WithoutFillNothingIsShownOrGrantedAndTheNoticeAppears()
    {
        var ads = Make(noFill: true);
        Run(ads, 20f);
        int rewards = 0;

        Assert.False(ads.HasVideoAds);
        ads.ShowRewardedVideo(() => rewards++);
        ads.ShowAdmob();
        Run(ads, 10f);

        Assert.Empty(screen.Shown);
        // Two ads were requested but one notice is expected, since a missing interstitial passes
        // silently.
        Assert.Equal(1, screen.NoVideoNotices);
        Assert.Equal(0, rewards);
    }

    [Fact]
    public void WithAdsSwitchedOffNothingLoadsOrShows()
    {
        var ads = Make(useAds: false);
        Run(ads, 20f);
        int rewards = 0;
        ads.ShowRewardedVideo(() => rewards++);
        ads.ShowAdmob();

        Assert.False(ads.HasVideoAds);
        Assert.False(ads.IsUseAds);
        Assert.Empty(screen.Shown);
        // Unlike missing fill, ads switched off give no notice either.
        Assert.Equal(0, screen.NoVideoNotices);
    }

    [Fact]
    public void MusicPausesWhileAnAdIsOnScreen()
    {
        var ads = Make();
        var music = new List<bool>();
        ads.PauseMusic = music.Add;
        Run(ads, 1.2f);
        ads.ShowRewardedVideo(() => { });
        Run(ads, 1f);
        ads.Playing!.Close();

        // Exactly one pause when the ad opens and one resume when it closes.
        Assert.Equal(new[] { true, false }, music);
    }
}
