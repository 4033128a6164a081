using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Tests.Platform;

/// <summary>An ad network with a video always ready; the test decides whether it is watched to the end.</summary>
public sealed class FakeAds : IAds
{
    private readonly Action<Action> onVideo;

    public FakeAds(Action<Action> onVideo) => this.onVideo = onVideo;

    public bool IsUseAds => true;

    public bool HasVideoAds => true;

    public void ShowInterstitialAds()
    {
    }

    public void ShowRewardedVideo(Action onRewarded) => onVideo(onRewarded);
}
