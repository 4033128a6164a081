using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.RaceUi;

namespace QuorvaDrift.Game.Platform;

/// <summary>
/// The main interface's free-jewel button: a video watched to the end gives two jewels (the resource bar
/// follows the profile's change events). It shows only while the build uses ads.
/// </summary>
public sealed class FreeGemConroller : Behaviour
{
    public const int JewelsPerVideo = 2;

    private Action? granted;

    public MaskBackground? Mask { get; set; }

    protected override void Update()
    {
        if (!GameServices.Current.Ads.IsUseAds)
        {
            GameObject.SetActive(false);
        }
    }

    public void FreeGemClick() => GameServices.Current.Ads.ShowRewardedVideo(granted ??= Granted);

    private void Granted()
    {
        GamePassedGfitControllor.RewardWatchedCounter = 1;
        PlayerData.Instance.AddItemNum(ItemType.Jewel, JewelsPerVideo);
        Mask?.Restore();
    }
}
