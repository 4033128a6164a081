namespace QuorvaDrift.Game.Common;

/// <summary>The ad network as the screens see it: the throttled interstitial and rewarded videos that pay out only when watched to the end.</summary>
public interface IAds
{
    /// <summary>Master switch: false when this build shows no ads at all (the menu then hides its remove-ads button).</summary>
    bool IsUseAds { get; }

    /// <summary>A rewarded video is loaded and can be shown now.</summary>
    bool HasVideoAds { get; }

    /// <summary>An interstitial attempt at a screen change; the network may show nothing.</summary>
    void ShowInterstitialAds();

    /// <summary>Shows a rewarded video; <paramref name="onRewarded"/> runs only when it was watched to the end.</summary>
    void ShowRewardedVideo(Action onRewarded);
}
