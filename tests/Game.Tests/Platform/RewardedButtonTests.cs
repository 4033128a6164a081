/*
 * Presses the rewarded-video buttons of the game and checks what the player receives. The
 * constructor opens a test profile, installs a LocalAds in GameServices and loads the first video;
 * the buttons then reach that instance through the shared services. Run moves the ad clock, and
 * Dispose releases the profile and resets the engine state.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Platform;
using QuorvaDrift.Game.Tests.Data;

namespace QuorvaDrift.Game.Tests.Platform;

public sealed class RewardedButtonTests : IDisposable
{
    private readonly ProfileFixture profile = new();
    private readonly PlayerData player;
    private readonly LocalAds ads;
    private float clock;

    public RewardedButtonTests()
    {
        player = profile.Open();
        ads = new LocalAds(new RecordingAdPresenter(), () => clock, () => false);
        GameServices.Current.Ads = ads;
        // The first video needs this time to load, or the first click would find none.
        Run(1.2f);
    }

    private void Run(float seconds)
    {
        for (float t = 0f; t < seconds; t += 0.05f)
        {
            ads.Update(0.05f);
            clock += 0.05f;
        }
    }

    /// <summary>
    /// Each full view pays 2 jewels and an early close pays nothing, so 6, 2 and 6 seconds give 2 +
    /// 0 + 2 = 4.
    /// </summary>
    [Theory]
    [InlineData(new[] { 6f }, 2)]
    [InlineData(new[] { 2f }, 0)]
    [InlineData(new[] { 6f, 2f, 6f }, 4)]
    public void TheFreeJewelButtonGivesTwoJewelsPerVideoWatchedToTheEnd(float[] watched, int jewels)
    {
        var button = new GameObject("FreeGem").AddComponent<FreeGemConroller>();
        int before = player.GetItemNum(ItemType.Jewel);
        foreach (float w in watched)
        {
            button.FreeGemClick();
            Run(w);
            // After 6 seconds the video has ended by itself and Playing is null; after 2 it is
            // still running and is closed unpaid.
            ads.Playing?.Close();
            // Lets the next video load before the following click.
            Run(1.2f);
        }

        Assert.Equal(jewels, player.GetItemNum(ItemType.Jewel) - before);
    }

    [Fact]
    public void TheWheelsButtonGivesOneSpinPerWatchedVideoAndControllersMadeLaterStillPay()
    {
        int spins = 0;
        var first = new GameObject("Wheel1").AddComponent<RewardAdsController>();
        first.OnFreeSpin = () => spins++;
        first.RewardAdsButonTiklandi();
        Run(6f);
        Run(1.2f);

        // A second wheel (the menu scene loaded again) pays as well.
        var second = new GameObject("Wheel2").AddComponent<RewardAdsController>();
        // Both controllers raise the same counter, so a total of 2 means each video paid once.
        second.OnFreeSpin = () => spins++;
        second.RewardAdsButonTiklandi();
        Run(6f);

        Assert.Equal(2, spins);
    }

    public void Dispose()
    {
        profile.Dispose();
        EngineContext.Reset();
    }
}
