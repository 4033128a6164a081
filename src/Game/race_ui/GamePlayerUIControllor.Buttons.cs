/*
 * Turns HUD buttons and keyboard keys into steering, prop use, skills, gifts and pausing.
 * BindButtons connects the on-screen buttons, while ReadKeys polls the keyboard and calls the same
 * handlers, so both inputs share one set of rules. Steering handlers just set flags and play the
 * lean animation; UpdateSteering later copies those flags to the car. The three skills go through
 * UseSkill, which spends an owned item or has Pay charge for it before the prop fires. The held
 * prop has its own path through SetPropIcon and UsePropOnClick, with a delayed guide for early
 * levels.
 */
using System.Collections;
using System.Globalization;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Coroutines;
using QuorvaDrift.Engine.Input;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Props;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.RaceUi;

public sealed partial class GamePlayerUIControllor
{
    /// <summary>
    /// Handle of the waiting guide coroutine, kept so that emptying the prop slot can stop it.
    /// </summary>
    private Coroutine? propGuide;
    /// <summary>
    /// Key states last acted on. ReadKeys compares against them to find changes, and UpdateSteering
    /// combines them with the button flags.
    /// </summary>
    private bool keyLeft, keyRight;
    /// <summary>
    /// Car whose icon the tip shows now. It starts at -1 so that the first car with a non-negative
    /// id counts as a change.
    /// </summary>
    private int tipsCarId = -1;
    private readonly Dictionary<int, string> tipsIcons = new(8);
    private string[]? skillEventPayload;

    /// <summary>The pause box exists, so the pause button and key can open it.</summary>
    public bool CanPause => Manager?.HasBox(UISceneModuleType.GamePause) ?? false;

    /// <summary>
    /// Prefers the controller's prop object and falls back to the player's own. The cast covers
    /// both, so an object of another type gives null and callers skip the prop.
    /// </summary>
    private static PropControl? PlayerProps => (GameController.PlayerProps ?? Player?.propCon) as PropControl;

    private static ISteerAnimation? Lean => PlayerCar?.animManager as ISteerAnimation;

    /// <summary>
    /// Left means a growing xOffset. The flag is set even at the road's edge, but the lean plays
    /// only with more than 0.5 of room: with maxXOffset at 4, a car at 3.4 leans and one at 3.5
    /// does not.
    /// </summary>
    public void LeftDown()
    {
        isLeft = true;
        isRight = false;
        if (PlayerCar is { } car && car.xOffset < car.maxXOffset - 0.5f)
        {
            Lean?.LeftMove();
        }
    }

    public void LeftUp()
    {
        isLeft = false;
        Lean?.LeftMoveBack();
    }

    /// <summary>
    /// Mirror of LeftDown: right means a shrinking xOffset, so the room is measured against
    /// minXOffset. Clearing isLeft makes the latest press win between the two buttons.
    /// </summary>
    public void RightDown()
    {
        isRight = true;
        isLeft = false;
        if (PlayerCar is { } car && car.xOffset > car.minXOffset + 0.5f)
        {
            Lean?.RightMove();
        }
    }

    public void RightUp()
    {
        isRight = false;
        Lean?.RightMoveBack();
    }

    /// <summary>
    /// A name fills the held-prop slot, and null or empty clears it. Filling may also start the
    /// guide timer, and clearing cancels it, so the guide cannot point at a prop that has gone.
    /// </summary>
    public void SetPropIcon(string iconName)
    {
        if (!string.IsNullOrEmpty(iconName))
        {
            if (propIconSprite is not null)
            {
                propIconSprite.SpriteName = iconName;
                propIconSprite.GameObject.SetActive(true);
            }

            propEffectGO?.SetActive(true);
            // The flag keeps a second pickup from starting another timer while one is waiting. The
            // active check is there because a coroutine needs an active object to run on.
            if (PlayerData.Instance.GetCurrentChallengeLevel() <= 5 && !isPreShowUsePropGuide && GameObject.ActiveInHierarchy)
            {
                propGuide = StartCoroutine(IEShowUserPropGuide());
            }

            return;
        }

        propIconSprite?.GameObject.SetActive(false);
        propEffectGO?.SetActive(false);
        if (propGuide is not null)
        {
            StopCoroutine(propGuide);
            propGuide = null;
        }

        // A stopped coroutine does not reach its own reset, so the flag is cleared here. Otherwise
        // the next prop would not start a guide.
        isPreShowUsePropGuide = false;
    }

    /// <summary>
    /// The flag is what blocks UsePropOnClick and the guide; the lock object is just its picture,
    /// so both change together.
    /// </summary>
    public void SetPropLock(bool lockFlag)
    {
        isPropLock = lockFlag;
        lockGO?.SetActive(lockFlag);
    }

    /// <summary>
    /// While locked, a press returns before the sound and leaves the prop in place. Otherwise the
    /// slot is cleared after the prop is used, which also stops a guide still waiting.
    /// </summary>
    public void UsePropOnClick()
    {
        if (isPropLock)
        {
            return;
        }

        PlaySound("ButtonClick");
        PlayerProps?.UseCurProp();
        SetPropIcon("");
    }

    /// <summary>
    /// Waits for ten seconds of unpaused play with the prop still held, then pauses the race and
    /// shows how to use it. Six seconds of play, a long pause and four more seconds are enough.
    /// With no GameData the time counts as unpaused.
    /// </summary>
    public IEnumerator IEShowUserPropGuide()
    {
        isPreShowUsePropGuide = true;
        float t = 0f;
        while (t < 10f)
        {
            if (GameData.Instance is not { IsPause: true })
            {
                t += Time.DeltaTime;
            }

            yield return null;
        }

        var gd = GameData.Instance;
        // The race may have ended or the prop been locked during the wait, so the state is tested
        // again before anything is paused.
        if (CarManager.Instance is { isFinish: true } || isPropLock || gd is { IsWin: true })
        {
            isPreShowUsePropGuide = false;
            yield break;
        }

        // Pausing without a guide to resume the race would leave it paused for good.
        var guide = GameServices.Current.Guide;
        if (guide.ShowsGuides)
        {
            // The pause must come before Show. Closing the step calls GuideStepClosed, which
            // resumes the race, so a step closed inside Show would otherwise be followed by a
            // pause that nothing ends.
            GameController.Instance?.PauseGame();
            guide.Show(UIGuideType.GamePlayerUIUseCurPropGuide);
            guide.ShowBubbleTipByID(15);
        }

        isPreShowUsePropGuide = false;
    }

    /// <summary>
    /// Passes itself as the retry action, which Pay hands to the gift offer when the player cannot
    /// afford the skill. ItemType selects the stock and price, and PropType selects the effect.
    /// </summary>
    public void UseSpeedUpProp() => UseSkill(SpeedUpItemData, ItemType.SpeedUp, PropType.SpeedUp, "Prop_SpeedUp", UseSpeedUpProp);

    public void UseFlyBmobProp() => UseSkill(FlyBombItemData, ItemType.FlyBomb, PropType.FlyBmob, "Prop_FlyBomb", UseFlyBmobProp);

    public void UseShieldProp() => UseSkill(ShieldItemData, ItemType.ProtectShield, PropType.Shield, "Prop_Shield", UseShieldProp);

    /// <summary>
    /// Fires the bomb without touching stock, currency or the cooldown test. It is the callback
    /// given to the gift offer.
    /// </summary>
    public void UseFreeFlyBmobProp()
    {
        PlayerProps?.UsePropByType(PropType.FlyBmob);
        FlyBombItemData?.ShowClippedEffect();
    }

    /// <summary>
    /// Pauses the race before the offer opens, and passes the free bomb as the offer's callback.
    /// </summary>
    public void GiftBtnOnClick()
    {
        PlaySound("ButtonClick");
        GameController.Instance?.PauseGame();
        RaceServices.Current.Offers.ShowLevelGift("InnerGameGift", UseFreeFlyBmobProp, false);
        GameServices.Current.Analytics.SendEvent("Gift_Light", new[] { "State", "手动弹出", "Level", SelectedLevelText() });
    }

    public void PuaseButtonOnClick()
    {
        if (!CanPause)
        {
            return;
        }

        PlaySound("ButtonClick");
        Manager?.ShowModule(UISceneModuleType.GamePause);
    }

    /// <summary>
    /// Shows and moves the tip for one car. The icon is assigned when the car id changes, while
    /// distance and position are refreshed on each call. The distance is cut to whole metres, so
    /// 12.9 shows as 12.
    /// </summary>
    public void ShowOpponentTips(int carId, float xPercent, float distance)
    {
        if (opponentTipsGO is null)
        {
            return;
        }

        opponentTipsGO.SetActive(true);
        // The tip is refreshed every step, and the table lookup builds its key: icons are kept per car.
        if (opponentIcon is not null && carId != tipsCarId)
        {
            tipsCarId = carId;
            opponentIcon.SpriteName = TipsIcon(carId);
        }

        if (opponentDisText is not null)
        {
            opponentDisText.Text = RaceText.Meters((int)distance);
        }

        var p = opponentTipsGO.Transform.LocalPosition;
        // Maps 0..1 to -120..120 and keeps the tip's height: 0.25 gives -60, and 1.5 is clamped to
        // 1 and gives 120.
        opponentTipsGO.Transform.LocalPosition = p with { X = -120f + 240f * Mathf.Clamp01(xPercent) };
    }

    private string TipsIcon(int carId)
    {
        if (!tipsIcons.TryGetValue(carId, out var icon))
        {
            icon = ModelData.Instance.GetPlayerIcon(carId);
            tipsIcons[carId] = icon;
        }

        return icon;
    }

    // Looked up when the HUD comes up, so the first close opponent costs nothing mid-race.
    private void WarmTipsIcons()
    {
        if (opponentIcon is null || CarManager.Instance is not { } cars)
        {
            return;
        }

        // Index 0 is skipped. The return value is ignored because the call is made to fill the
        // cache, and a car missed here is still looked up on demand.
        for (int i = 1; i < cars.carMoveList.Count; i++)
        {
            TipsIcon(cars.carMoveList[i].carId);
        }
    }

    /// <summary>
    /// tipsCarId is kept, so showing the same car again needs no new icon.
    /// </summary>
    public void HideOpponentTips() => opponentTipsGO?.SetActive(false);

    /// <summary>
    /// These three handlers are attached to the profile's change events in Subscribe, so the button
    /// numbers follow the stock.
    /// </summary>
    public void SpeedUpCountChange(int n) => SpeedUpItemData?.SetNumberText(n);

    public void FlyBombCountChange(int n) => FlyBombItemData?.SetNumberText(n);

    public void ShieldCountChange(int n) => ShieldItemData?.SetNumberText(n);

    /// <summary>
    /// The order of checks decides what a press costs. Cooldown and effects already running are
    /// tested before stock is reduced, an owned item is used before currency, and the prop fires
    /// after one of the two was spent. A return along the way means no prop and no analytics event.
    /// </summary>
    private void UseSkill(UIItemData? button, ItemType item, PropType prop, string analytics, Action retry)
    {
        if (button is null || button.coolFlag)
        {
            return;
        }

        PlaySound("ButtonClick");
        var props = PlayerProps;
        // Comes after the click sound but before any spending, so a press during a speed-up is
        // heard and costs nothing.
        if (item == ItemType.SpeedUp && props is { isSpeedUp: true })
        {
            return;
        }

        var profile = PlayerData.Instance;
        bool shield = item == ItemType.ProtectShield;
        if (profile.GetItemNum(item) >= 1)
        {
            // Keeps an owned shield in stock while another is still up.
            if (shield && props is { isShield: true })
            {
                return;
            }

            profile.ReduceItemNum(item, 1);
        }
        else
        {
            // With no shield in stock, this box replaces the direct purchase if the pay version
            // allows gifts and the box exists. The race is paused and this press fires nothing.
            if (shield && !PayVersionRules.HidesRaceGifts(GameServices.Current.PayVersionName) && Manager?.HasBox(UISceneModuleType.ProtectShield) == true)
            {
                if (GameData.Instance is { } gd)
                {
                    gd.IsPause = true;
                }

                Manager.ShowModule(UISceneModuleType.ProtectShield);
                return;
            }

            if (shield && props is { isShield: true })
            {
                return;
            }

            if (!Pay(profile, item, retry))
            {
                return;
            }
        }

        props?.UsePropByType(prop);
        button.ShowClippedEffect();
        if (item == ItemType.SpeedUp)
        {
            CreatePropManager.Instance?.InsertGruop();
        }

        GameServices.Current.Analytics.SendEvent(analytics, SkillEventPayload());
    }

    // Mode and level do not change during a race: the skill events share one payload, so a press allocates nothing.
    private string[] SkillEventPayload() =>
        skillEventPayload ??= new[] { "选择模式", RaceData?.GetGameMode() ?? "", "选择关卡", SelectedLevelText() };

    // The price is charged in the currency the skill table names (it always took jewels before).
    private static bool Pay(PlayerData profile, ItemType item, Action retry)
    {
        // Returns true once the price has been taken, and UseSkill fires the prop on that answer
        // alone. With a price of 50, a balance of 50 drops to 0 and gives true, while 49 stays
        // untouched and gives false.
        var prices = RaceServices.Current.SkillPrices;
        string buyType = prices.GetBuyType((int)item), price = prices.GetCost((int)item);
        // Any type other than "Coin" is charged in jewels.
        var currency = buyType == "Coin" ? ItemType.Coin : ItemType.Jewel;
        // A price that is not a whole number refuses the purchase without pausing or showing an
        // offer.
        if (!int.TryParse(price, NumberStyles.Integer, CultureInfo.InvariantCulture, out int cost))
        {
            return false;
        }

        if (profile.GetItemNum(currency) < cost)
        {
            // The race is halted before the offer opens. The offer matches the missing currency
            // and receives the skill's own method as retry.
            if (GameData.Instance is { } gd)
            {
                gd.IsPause = true;
            }

            RaceServices.Current.Offers.ShowGiftPackage(currency == ItemType.Jewel ? "JewelGift" : "CoinGift", retry);

            return false;
        }

        profile.ReduceItemNum(currency, cost);
        return true;
    }

    private static string SelectedLevelText() => (RaceData?.GetSelectedLevel() ?? 0).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Rewrites both turn flags on each call, so releasing the input straightens the car on the
    /// next pass. When the HUD does not steer, the flags are left for whoever does.
    /// </summary>
    private void UpdateSteering()
    {
        if (!RaceServices.Current.HudSteersCar || PlayerCar is not { } car)
        {
            return;
        }

        // Left is tested first, so with A and D both held the car turns left.
        bool left = isLeft || keyLeft, right = isRight || keyRight;
        if (left)
        {
            car.isTurnLeft = true;
            car.isTurnRight = false;
        }
        else if (right)
        {
            car.isTurnRight = true;
            car.isTurnLeft = false;
        }
        else
        {
            car.isTurnLeft = false;
            car.isTurnRight = false;
        }
    }

    // Keys beyond the remote's (arrows and Up reach the HUD through the scene-wide key routing): A/D steer,
    // Space fires, 1/2/3 the skills, P pauses.
    private void ReadKeys()
    {
        // With another box in front, the keys below do nothing. A null Manager does not match the
        // pattern, so keys are still read then.
        if (Manager is { } m && m.curBoxType != UISceneModuleType.GamePlayerUI)
        {
            keyLeft = keyRight = false;
            return;
        }

        bool l = Input.GetKey(Key.A);
        bool r = Input.GetKey(Key.D);
        // Acts on changes, so holding A calls LeftDown once. A missing button lets the key through
        // and a hidden one blocks it. The state is not stored while blocked, so a key held as the
        // button appears counts as a fresh press.
        if (l != keyLeft && leftBtnGO is not { ActiveSelf: false })
        {
            keyLeft = l;
            if (l) { LeftDown(); } else { LeftUp(); }
        }

        if (r != keyRight && rightBtnGO is not { ActiveSelf: false })
        {
            keyRight = r;
            if (r) { RightDown(); } else { RightUp(); }
        }

        if (Input.GetKeyDown(Key.Space) && pickPropBtnGO is not { ActiveSelf: false })
        {
            UsePropOnClick();
        }

        // Stricter than the steering test: the skill button must exist and be visible with its
        // parents, so levels that hide the skills also disable their keys.
        if (Input.GetKeyDown(Key.Digit1) && useSpeedupBtnGO is { ActiveInHierarchy: true })
        {
            UseSpeedUpProp();
        }

        if (Input.GetKeyDown(Key.Digit2) && useFlyBombBtnGO is { ActiveInHierarchy: true })
        {
            UseFlyBmobProp();
        }

        if (Input.GetKeyDown(Key.Digit3) && useShieldBtnGO is { ActiveInHierarchy: true })
        {
            UseShieldProp();
        }

        if (Input.GetKeyDown(Key.P))
        {
            PuaseButtonOnClick();
        }
    }

    /// <summary>
    /// Show calls this at once, and Update calls it again when the pause box first exists, since
    /// CanPause can turn true after the HUD is up.
    /// </summary>
    private void RefreshPauseButton()
    {
        if (pauseBtnGO?.GetComponent<UIButton>() is { } b)
        {
            Screens.SetAvailable(b, CanPause);
        }
    }

    /// <summary>
    /// Handlers are added, not replaced, so this belongs in Init. Calling it on each Show or
    /// OnEnable would make one click act several times.
    /// </summary>
    private void BindButtons()
    {
        Bind(leftBtnGO, _ => LeftDown(), _ => LeftUp());
        Bind(rightBtnGO, _ => RightDown(), _ => RightUp());
        Click(pickPropBtnGO, UsePropOnClick);
        Click(useSpeedupBtnGO, UseSpeedUpProp);
        Click(useFlyBombBtnGO, UseFlyBmobProp);
        Click(useShieldBtnGO, UseShieldProp);
        Click(giftBagGO, GiftBtnOnClick);
        Click(pauseBtnGO, PuaseButtonOnClick);
    }

    /// <summary>
    /// For buttons that are held: separate press and release handlers. An absent object, or one
    /// without a UIButton, is skipped.
    /// </summary>
    private static void Bind(GameObject? go, Action<UIButton> down, Action<UIButton> up)
    {
        if (go?.GetComponent<UIButton>() is { } b)
        {
            b.Pressed += down;
            b.Released += up;
        }
    }

    private static void Click(GameObject? go, Action handler)
    {
        if (go?.GetComponent<UIButton>() is { } b)
        {
            b.Clicked += _ => handler();
        }
    }
}
