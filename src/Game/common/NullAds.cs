using QuorvaDrift.Engine.Diagnostics;

namespace QuorvaDrift.Game.Common;

/// <summary>A build without an ad network: nothing is shown, no video is ever ready, so nothing is ever granted.</summary>
public sealed class NullAds : IAds
{
    private bool told;

    public bool IsUseAds => false;

    public bool HasVideoAds => false;

    public void ShowInterstitialAds() => Tell();

    public void ShowRewardedVideo(Action onRewarded) => Tell();

    private void Tell()
    {
        if (!told)
        {
            told = true;
            Log.Debug("ads: this build has no ad network");
        }
    }
}
