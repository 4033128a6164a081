using System.Globalization;
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Tweening;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;

namespace QuorvaDrift.Game.Menus;

/// <summary>
/// One row of the strength screen: a pack of strength for coins or jewels, or (the video row) a little
/// strength for a video watched to the end. Strength bought flies from the row's icon up to the bar.
/// </summary>
public sealed class StrengthItem : Behaviour
{
    public static readonly Vector3 IconStart = new(-130.4f, 1f, 0f);
    public static readonly Vector3 IconRest = new(-100f, 1f, 0f);
    public const float IconFlyTime = 0.6f;

    public UIButton? goBuyButton;
    public Transform? tranIconForAnimation;
    public UILabel? CountText;
    public UISprite? CostTypeImage;
    public UILabel? CostCountText;
    public UILabel? CountTipsText;
    public GameObject? goCostType;
    public GameObject? goCount;
    public GameObject? goViewAds;
    public UIButton? goViewAdsButton;
    public GameObject? goNoVideoAds;

    public int iItemID;
    public int count { get; private set; }
    public int costCount { get; private set; }
    public ItemType itemType { get; private set; } = ItemType.Coin;

    private Action? giftBought;
    private Action? rewarded;
    private Action? iconArrived;
    private bool videoRow;

    /// <summary>Where the bought strength flies to (the bar's strength figure), in world space; null: straight up.</summary>
    public Func<Vector3?>? FlyTarget { get; set; }

    public void Bind()
    {
        if (goBuyButton is not null)
        {
            goBuyButton.Clicked += _ => BuyButtonOnClick();
        }

        if (goViewAdsButton is not null)
        {
            goViewAdsButton.Clicked += _ => ViewAdsButtonOnClick();
        }
    }

    public void SetCountText(int n)
    {
        count = n;
        if (CountText is not null)
        {
            CountText.Text = "x" + n.ToString(CultureInfo.InvariantCulture);
        }

        if (CountTipsText is not null)
        {
            CountTipsText.Text = n.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void SetCostCountText(int n)
    {
        costCount = n;
        if (CostCountText is not null)
        {
            CostCountText.Text = n.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The table names the price icon; the menu draws its own coin and jewel.</summary>
    public void SetCostTypeImage(string name)
    {
        if (CostTypeImage is not null)
        {
            CostTypeImage.SpriteName = name switch
            {
                "coin_icon" => MenuSprites.Coin,
                "jewel_icon" => MenuSprites.Jewel,
                _ => name,
            };
        }
    }

    public void SetItemType(ItemType type) => itemType = type;

    public void ShowBuy()
    {
        videoRow = false;
        goCostType?.SetActive(true);
        goCount?.SetActive(true);
        goBuyButton?.GameObject.SetActive(true);
        goViewAds?.SetActive(false);
        goViewAdsButton?.GameObject.SetActive(false);
        goNoVideoAds?.SetActive(false);
    }

    public void ShowViewAds()
    {
        videoRow = true;
        goCostType?.SetActive(false);
        goBuyButton?.GameObject.SetActive(false);
        goCount?.SetActive(true);
        rewarded ??= AdsWatched;
        RefreshVideo();
    }

    protected override void Update()
    {
        if (videoRow)
        {
            RefreshVideo();
        }
    }

    // Every frame while shown: the network may load a video or lose it at any time.
    private void RefreshVideo()
    {
        bool has = GameServices.Current.Ads.HasVideoAds;
        goViewAds?.SetActive(has);
        goViewAdsButton?.GameObject.SetActive(has);
        goNoVideoAds?.SetActive(!has);
    }

    public void BuyButtonOnClick()
    {
        UiSound.Current.Play(SoundName.ButtonClick);
        SetPlayerData();
    }

    /// <summary>Takes the price and adds the strength; a shortfall offers the currency's gift, which buys again once bought.</summary>
    public void SetPlayerData()
    {
        var player = PlayerData.Instance;
        var outcome = HeroPurchase.Charge(player, itemType, costCount);
        if (outcome != PurchaseOutcome.Paid)
        {
            if (!HeroPurchase.OfferGift(outcome, giftBought ??= GiftBoxCallBack, "Automatically pop up"))
            {
                StrengthControllor.Instance?.Note(HeroPurchase.ShortNote(outcome));
            }

            return;
        }

        ShowIconAnimation();
        player.AddItemNum(ItemType.Strength, count);
        CollectInfoEvent.SendEvent(CollectInfoEvent.EventType.Strength_Buy, "Physical strength", count.ToString(CultureInfo.InvariantCulture));
        player.SaveData();
    }

    /// <summary>The gift bought the missing coins or jewels: buy the pack now.</summary>
    public void GiftBoxCallBack() => SetPlayerData();

    public void ViewAdsButtonOnClick()
    {
        UiSound.Current.Play(SoundName.ButtonClick);
        GameServices.Current.Ads.ShowRewardedVideo(rewarded ??= AdsWatched);
    }

    private void AdsWatched()
    {
        ShowIconAnimation();
        PlayerData.Instance.AddItemNum(ItemType.Strength, count);
        PlayerData.Instance.SaveData();
    }

    public void ShowIconAnimation()
    {
        if (tranIconForAnimation is not { } icon)
        {
            return;
        }

        icon.GameObject.SetActive(true);
        icon.LocalPosition = IconStart;
        icon.LocalScale = new Vector3(0.8f);
        Tween.Kill("IconAnimation");
        var to = FlyTarget?.Invoke() ?? icon.Position + new Vector3(0f, 200f, 0f);
        Tween.Move(icon, to, IconFlyTime).SetId("IconAnimation").SetEase(Ease.InCubic).SetUnscaledTime().OnComplete(iconArrived ??= IconAnimationCall);
    }

    public void IconAnimationCall()
    {
        if (tranIconForAnimation is not { } icon)
        {
            return;
        }

        icon.GameObject.SetActive(false);
        icon.LocalPosition = IconRest;
        icon.LocalScale = new Vector3(0.7f);
    }
}
