using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.RaceUi;

namespace QuorvaDrift.Game.Platform;

/// <summary>The lucky wheel's watch-ad button: a video watched to the end gives one free spin.</summary>
public sealed class RewardAdsController : Behaviour
{
    private Action? granted;

    /// <summary>What the wheel does with a watched video (allow a spin).</summary>
    public Action? OnFreeSpin { get; set; }

    public void RewardAdsButonTiklandi() => GameServices.Current.Ads.ShowRewardedVideo(granted ??= Granted);

    private void Granted()
    {
        GamePassedGfitControllor.RewardWatchedCounter = 1;
        OnFreeSpin?.Invoke();
    }
}
