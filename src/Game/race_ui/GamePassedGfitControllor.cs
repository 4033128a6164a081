/*
 * Takes the gift box from the won race to its closing: bookkeeping, clicks, the timed reveal and
 * the purchase. Save pays the new stars and notes in creditedTimes what was paid; Show then works
 * out which paid offers the level has and opens the first page. From there GetOnClick or the
 * ShowAwardItemIE coroutine moves iCurStarCount on until the paid offers take over, and
 * AllOffersShown ends the box. In a race Save has to come before Show, because the pages follow
 * the counts it leaves.
 */
using System.Collections;
using System.Globalization;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Coroutines;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Pay;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.RaceUi;

/// <summary>
/// The star reward and level-passed gift box after a won level. <see cref="SaveData"/> raises the level's
/// best stars and pays the reward of every star reached for the first time, once; the box then shows those
/// rewards page by page, followed by the paid level-passed offers the variant allows for the level.
/// </summary>
public sealed partial class GamePassedGfitControllor : UIBoxBase
{
    public const float ItemsSeconds = 1.2f;

    private static readonly WaitForSecondsRealtime ItemsWait = new(ItemsSeconds);

    public GameObject? goShenheBG;
    public GameObject? goCloseBtn;
    public GameObject? goGetBtn;
    public GameObject? goCancelBtn;
    public GameObject? goGiftBox;
    public GameObject? goGiftItems;
    public Transform?[] tranGifts = Array.Empty<Transform?>();
    public UISprite?[] imageGiftIcons = Array.Empty<UISprite?>();
    public UILabel?[] textGiftCounts = Array.Empty<UILabel?>();
    public GameObject? RewardButtonx2;
    public UILabel? textTitleText;
    public UILabel? textHint1;
    public UILabel? textHint2;
    public UILabel? textPayBt;
    public UILabel? textDesc1;
    public UILabel? textDesc2;
    public UISprite? imageCloseBt;
    public UISprite? imageGiftBoxIcon;
    public GameObject? getParticle;
    /// <summary>
    /// True from the opening of the items until their wait ends or is stopped; GetOnClick then
    /// takes a click as "next" instead of "open".
    /// </summary>
    public bool IsShowingItems;
    public GiftType curGiftType;
    /// <summary>
    /// The bHasShowed flags drive the order of offers and the closing of the box. Show starts each
    /// one as the opposite of its has flag, and SetPassedGiftBox sets it when the offer appears.
    /// </summary>
    public bool bHasShowedATypeBag;
    public bool hasATypeBag;
    public bool bHasShowedBTypeBag;
    public bool hasBTypeBag;
    public bool bHasShowedNormalBag;
    public bool hasNormalBag;
    public PayType passGameGiftJsonTpye;
    public int iOldStarCount;
    public int iStarCount;
    /// <summary>
    /// The star whose page is on show. It starts one above the former best; once it exceeds
    /// iStarCount no star page is left.
    /// </summary>
    public int iCurStarCount;
    public int iCurLevel;
    public float fGiftPosMinX = -140f;
    public float fGiftPosMaxX = 140f;
    public float fGiftPosY;

    // The multiplier each newly reached star's reward has been credited with (index = star).
    private readonly int[] creditedTimes = new int[8];
    private Coroutine? showItems;
    /// <summary>
    /// These delegates are created on first use and then reused for later calls.
    /// </summary>
    private Action<string>? buyCall;
    private Action<bool>? cancelBt;
    private Action? enable2X;
    private string passGiftEvent = "";

    public enum GiftType
    {
        OneStar = 0,
        TwoStar = 1,
        ThreeStar = 2,
        Gift = 3,
    }

    public static GamePassedGfitControllor? Instance
    {
        get => EngineContext.Current.Find<GamePassedGfitControllor>();
        private set => EngineContext.Current.SetService(value);
    }

    // Cleared with its scene: a box kept here would keep the dead scene's objects alive until the next load.
    protected override void OnDestroy()
    {
        EngineContext.Current.Forget(this);
    }

    /// <summary>Multiplier of star-reward counts: 1, or 2 after a watched ad.</summary>
    public static int RewardWatchedCounter
    {
        // The value lives in a context service, so it can be reached without a box. A fresh Reward
        // holds 0, which reads as 1 here, so rewards are never multiplied by zero.
        get => Math.Max(1, EngineContext.Current.Service<Reward>().WatchedCounter);
        set => EngineContext.Current.Service<Reward>().WatchedCounter = value;
    }

    private static bool InRace => GlobalConst.SceneName == SceneType.GameScene;

    /// <summary>
    /// The button fields must be filled before this runs, because Click passes over a missing
    /// object. Each run adds handlers, so a second run on the same box would make one press act
    /// twice.
    /// </summary>
    public override void Init()
    {
        Instance = this;
        RewardWatchedCounter = 1;
        Click(goGetBtn, GetOnClick);
        Click(goCloseBtn, CloseOnClick);
        Click(goCancelBtn, CloseOnClick);
        Click(RewardButtonx2, watchAds);
        base.Init();
    }

    /// <summary>The results of a won level: best stars and the rewards of newly reached stars.</summary>
    public void SaveData() => Save(this);

    /// <summary>The same bookkeeping without a box (the results call it when the box is not built).</summary>
    public static void Save(GamePassedGfitControllor? box)
    {
        var profile = PlayerData.Instance;
        // The level of the running race takes precedence over the one selected in the profile.
        int level = RaceServices.Current.Data?.GetSelectedLevel() ?? profile.GetSelectedLevel();
        int old = profile.GetLevelStarState(level);
        int stars = GameData.Instance?.StarCount ?? 0;
        if (stars > old)
        {
            profile.SetLevelStarState(level, stars);
            // A former best of 1 and 3 stars now pays stars 2 and 3. As the best has just been
            // raised, saving the same result again finds nothing above it and pays nothing.
            for (int s = old + 1; s <= stars; s++)
            {
                Credit(profile, s, level, 1, 0);
            }
        }

        if (box is not null)
        {
            box.iCurLevel = level;
            box.iOldStarCount = old;
            box.iStarCount = stars;
            // When no new star was reached this is already above iStarCount, so Show goes straight
            // to the paid offers.
            box.iCurStarCount = old + 1;
            Array.Clear(box.creditedTimes);
            // Marks the new stars as paid once. Stars from earlier wins stay at 0, which shuts
            // them out of the later doubling.
            for (int s = old + 1; s <= stars && s < box.creditedTimes.Length; s++)
            {
                box.creditedTimes[s] = 1;
            }
        }
    }

    public override void Show()
    {
        base.Show();
        // Without a preceding Save there is no level yet, so the selected one is used.
        if (iCurLevel <= 0)
        {
            iCurLevel = PlayerData.Instance.GetSelectedLevel();
        }

        SetGetEnabled(true);
        IsShowingItems = false;
        var platform = EngineContext.Current.Find<PlatformSetting>() is { IsAlive: true } p ? p : null;
        // Level 1 can have both bags, level 3 only the B-type one. Without a live platform setting
        // neither is offered.
        hasBTypeBag = platform?.IsBTypeBag == true && iCurLevel is 1 or 3;
        hasATypeBag = platform?.IsATypeBag == true && iCurLevel == 1;
        hasNormalBag = LevelData.Instance.GetPassGameGiftState(iCurLevel);
        // These must be set before SetStarGiftBox, which may pass straight on to the paid offers
        // and read them.
        bHasShowedBTypeBag = !hasBTypeBag;
        bHasShowedATypeBag = !hasATypeBag;
        bHasShowedNormalBag = !hasNormalBag;
        SetStarGiftBox();
    }

    /// <summary>The back key does not skip the rewards.</summary>
    public override void Back()
    {
    }

    public void SetBoxTitle(string title)
    {
        if (textTitleText is not null)
        {
            textTitleText.Text = title;
        }
    }

    /// <summary>Every page done: all star rewards shown and every paid offer seen.</summary>
    public bool AllOffersShown => bHasShowedATypeBag && bHasShowedBTypeBag && bHasShowedNormalBag;

    /// <summary>
    /// Lays out the bottom row: with cancel shown the two buttons sit side by side at -85 and 72,
    /// without it the get button is centred. Star pages call it directly, paid pages hand it to the
    /// configurator.
    /// </summary>
    public void SetCancelBt(bool state)
    {
        var config = PayJsonData.Instance;
        if (textHint1 is not null)
        {
            textHint1.Color = config.GetHint1Color(PayType.RewardsGift3Stars) with { A = 1f };
        }

        if (textHint2 is not null)
        {
            textHint2.Color = config.GetHint2Color(PayType.RewardsGift3Stars) with { A = 1f };
        }

        goCancelBtn?.SetActive(state);
        if (state && goCancelBtn is not null)
        {
            goCancelBtn.Transform.LocalPosition = new System.Numerics.Vector3(-85f, -115f, 0f);
        }

        if (goGetBtn is not null)
        {
            goGetBtn.Transform.LocalPosition = new System.Numerics.Vector3(state ? 72f : 0f, -115f, 0f);
        }
    }

    public void GetOnClick()
    {
        RaceServices.Current.Sound.PlaySound("ButtonClick");
        if (curGiftType != GiftType.Gift)
        {
            if (!IsShowingItems)
            {
                RestartItems();
                return;
            }

            // A click while the items are out skips the rest of the wait, so the step to the next
            // star that the coroutine would have made is made here.
            iCurStarCount++;
            if (iCurStarCount > iStarCount)
            {
                // The running coroutine must be stopped first; left alone, it would advance again
                // after its wait and pass over an offer.
                StopItems();
                SetPassedGiftBox();
            }
            else
            {
                SetStarGiftBox();
                RestartItems();
            }

            return;
        }

        // Off until BuyGamePassedGiftCall answers, so a second click cannot start another payment.
        // The callback switches it on for every result, and only a success grants anything.
        SetGetEnabled(false);
        GameServices.Current.Store.Pay((int)passGameGiftJsonTpye, buyCall ??= BuyGamePassedGiftCall);
        SendGiftEvent(passGiftEvent, "Click");
    }

    public void BuyGamePassedGiftCall(string result)
    {
        SetGetEnabled(true);
        if (result != StoreResult.Success)
        {
            return;
        }

        PlayerData.Instance.SetPassGameGiftGetedState(iCurLevel, true);
        Game.Offers.OfferContent.Grant(passGameGiftJsonTpye);
        RestartItems();
        SendGiftEvent(passGiftEvent, "Pay");
    }

    /// <summary>Close or cancel on a paid offer: on to the next offer still to show, else the box goes.</summary>
    public void CloseOnClick()
    {
        RaceServices.Current.Sound.PlaySound("CloseBtClick");
        if (!AllOffersShown)
        {
            SetPassedGiftBox();
        }
        else
        {
            Hide();
        }
    }

    /// <summary>Asks for a rewarded ad; a watched one doubles the star reward on show (and credits the extra).</summary>
    public void watchAds()
    {
        var ads = GameServices.Current.Ads;
        if (ads.HasVideoAds)
        {
            ads.ShowRewardedVideo(enable2X ??= Enable2X);
        }
    }

    public void Enable2X()
    {
        // Set before the restart, because SetStarGiftItems reads it to show the doubled counts and
        // credit the extra share.
        RewardWatchedCounter = 2;
        RestartItems();
    }

    protected override void HideView()
    {
        // Keeps a pending reveal from turning to another page after the box has gone.
        StopItems();
        base.HideView();
        GameObject.SetActive(false);
    }

    protected override void AfterHidden()
    {
        // The results' tutorial waits for the gift box to close; over the menu's map there are no results to point at.
        if (InRace)
        {
            GameEndingScoreControllor.Instance?.SetButtonEnable(true);
            GameEndingScoreControllor.Instance?.ShowResultsGuide();
        }
    }

    /// <summary>
    /// Stopping the old run first leaves one coroutine at a time to advance iCurStarCount.
    /// </summary>
    private void RestartItems()
    {
        StopItems();
        showItems = StartCoroutine(ShowAwardItemIE());
    }

    private void StopItems()
    {
        StopCoroutine(showItems);
        showItems = null;
        IsShowingItems = false;
    }

    public IEnumerator ShowAwardItemIE()
    {
        RaceServices.Current.Sound.PlaySound("CoinCollision");
        getParticle?.SetActive(true);
        IsShowingItems = true;
        if (curGiftType != GiftType.Gift && InRace)
        {
            // The extra share of a doubled reward is credited in here, before the wait, so
            // skipping the wait does not lose it.
            SetStarGiftItems();
        }
        else
        {
            SetPassedGiftItems();
        }

        goGiftBox?.SetActive(false);
        goGiftItems?.SetActive(true);
        yield return ItemsWait;
        IsShowingItems = false;
        // Cleared before the steps below, as Hide leads to StopItems and this run is already
        // ending by itself.
        showItems = null;
        getParticle?.SetActive(false);
        // Ends the box after the last offer was bought. If offers remain, the code below goes on
        // to the next one, as iCurStarCount is past iStarCount once the star pages are done.
        if (curGiftType == GiftType.Gift && AllOffersShown)
        {
            Hide();
            yield break;
        }

        iCurStarCount++;
        if (iCurStarCount > iStarCount)
        {
            SetPassedGiftBox();
        }
        else
        {
            SetStarGiftBox();
        }
    }

    private void SetGetEnabled(bool on)
    {
        if (goGetBtn?.GetComponent<UIButton>() is { } b)
        {
            b.HitAreaEnabled = on;
        }
    }

    private static void Credit(PlayerData profile, int star, int level, int times, int alreadyTimes)
    {
        if (times <= alreadyTimes)
        {
            return;
        }

        // Reads the reward at single strength and multiplies by the shares still owed. A count of
        // 50 pays 50 * (1 - 0) = 50 in Save and 50 * (2 - 1) = 50 more when doubled, 100 in total.
        // A malformed entry is logged and skipped, and the others are still paid.
        string text = LevelData.Instance.GetLevelAwardStarStr(star, level, 1);
        foreach (var reward in text.Split('|', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = reward.Split('=');
            if (parts.Length != 4 || !int.TryParse(parts[3], NumberStyles.Integer, CultureInfo.InvariantCulture, out int count))
            {
                Log.Error("Star reward \"" + reward + "\" of level " + level + " is not name=type=icon=count.");
                continue;
            }

            profile.AddItemNum(parts[1], count * (times - alreadyTimes));
        }
    }

    private static void SendGiftEvent(string gift, string action)
    {
        // The name is empty until the first paid offer has been picked, and nothing is sent until
        // then.
        if (gift.Length > 0)
        {
            GameServices.Current.Analytics.SendEvent(gift, new[] { action });
        }
    }

    private static void Click(GameObject? go, Action handler)
    {
        if (go?.GetComponent<UIButton>() is { } b)
        {
            b.Clicked += _ => handler();
        }
    }

    private sealed class Reward
    {
        public int WatchedCounter;
    }
}
