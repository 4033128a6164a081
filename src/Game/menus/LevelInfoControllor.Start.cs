/*
 * Runs the briefing's hero chooser, the purchase of a hero and the way into the race. Arrows and
 * swipes go through TurnTo, which moves CurrentIndex and ends in SetButtonData. SetButtonData
 * redraws the hero side and also caches the level, type, currency and price of the shown hero;
 * ZaohuanEvent charges that cached price, so SetButtonData has to run after a change of hero and
 * before a purchase. StartOnClick takes the strength, writes level, mode and hero to PlayerData,
 * and reaches LoadScene only when the icon's flight ends, or at once without Parts.
 */
using System.Globalization;
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Tweening;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Ui;
using QuorvaDrift.Game.Ui.Kit;

namespace QuorvaDrift.Game.Menus;

/// <summary>The briefing's hero chooser, the purchase rule and the start of the race.</summary>
public sealed partial class LevelInfoControllor
{
    /// <summary>
    /// Measured from the centre of the start button, the icon's parent, so moving that button moves
    /// the start of the flight too.
    /// </summary>
    public static readonly Vector3 IconFlyFrom = new(-552f, 355f, 0f);
    /// <summary>
    /// Also the wait before loading, because the end of the move calls LoadScene.
    /// </summary>
    public const float IconFlyTime = 1.5f;

    private float swipeDownX;

    /// <summary>Raised when the start is accepted, just before the race scene starts loading (tests, effects).</summary>
    public event Action<int>? RaceStarting;

    /// <summary>
    /// With an empty roster 101 (type 1, level 1) stands in, so there is no read from an empty
    /// array.
    /// </summary>
    public int CurrentStateId => modelCount == 0 ? 101 : modelAllStateIds[CurrentIndex];

    /// <summary>
    /// Init calls this once Parts is set. The handlers are added and not removed here, so a second
    /// call on the same parts would make one click act twice.
    /// </summary>
    private void BindButtons(LevelInfoParts p)
    {
        p.goStartButton.Clicked += _ => StartOnClick();
        p.goZaohuanButton.Clicked += _ => ZaohuanOnClick();
        p.goBackButton.Clicked += _ => BackOnClick();
        p.goLeftButton.Clicked += _ => TurnTo(-1);
        p.goRightButton.Clicked += _ => TurnTo(1);
        GameServices.Current.Guide.SetTarget(UIGuideType.LevelInfoGuide, p.goStartButton, StartOnClick);
        p.SwipeArea.Pressed += _ => swipeDownX = UISystem.Current.Events.PointerCanvasPosition.X;
        // Dragging right brings the previous hero, dragging left the next. Pressed at x 100 and
        // released at 140, dx is 40 and the step is -1; a move of 30 units or less counts as a tap
        // and does nothing.
        p.SwipeArea.Released += _ =>
        {
            float dx = UISystem.Current.Events.PointerCanvasPosition.X - swipeDownX;
            if (dx > 30f)
            {
                TurnTo(-1);
            }
            else if (dx < -30f)
            {
                TurnTo(1);
            }
        };
    }

    /// <summary>
    /// Takes any index: with five heroes -1 becomes 4. Unlike TurnTo it leaves Briefing.ModelIndex
    /// alone, so the next Show returns to the hero stored there.
    /// </summary>
    public void SetModelIndex(int index)
    {
        CurrentIndex = HeroRoster.Wrap(index, modelCount);
        SetButtonData();
    }

    /// <summary>
    /// Stores the new index in the Briefing service, from which Show restores the hero when the box
    /// opens again.
    /// </summary>
    private void TurnTo(int step)
    {
        UiSound.Current.Play(SoundName.ButtonClick);
        CurrentIndex = HeroRoster.Wrap(CurrentIndex + step, modelCount);
        EngineContext.Current.Service<Briefing>().ModelIndex = CurrentIndex;
        if (Parts is { } p)
        {
            var portrait = p.Portrait.Transform;
            // A quick second turn would otherwise leave two tweens moving the same portrait.
            Tween.Kill(portrait);
            // Starts 100 units above the resting height of 40, which must match the portrait's
            // place in LevelInfoLayout.
            portrait.LocalPosition = new Vector3(0f, 100f + 40f, 0f);
            Tween.MoveLocal(portrait, new Vector3(0f, 40f, 0f), 0.3f).SetEase(Ease.OutBack).SetUnscaledTime();
            p.PagePoint?.Init(modelCount, CurrentIndex, false);
        }

        SetButtonData();
    }

    /// <summary>
    /// Entry 300 reads as type 3, level 0: grey portrait, lock and buy button. Entry 302 is owned
    /// at level 2 and shows the start button instead.
    /// </summary>
    public void SetButtonData()
    {
        if (modelCount == 0)
        {
            return;
        }

        int id = CurrentStateId;
        modelLevel = IDTool.GetModelLevel(id);
        modelType = IDTool.GetModelType(id);
        bool owned = modelLevel > 0;
        upgradeType = ModelData.Instance.GetZhaohuanCostType(id);
        upgradeCount = ModelData.Instance.GetZhaohuanCost(id);
        // The cached fields are filled before this check, so a purchase has its price even without
        // a view.
        if (Parts is not { } p)
        {
            return;
        }

        KitIcon.SetBadge(p.ZaohuanCountText, ToolController.GetTipCounnt(id));
        p.NameText.Text = owned ? ModelData.Instance.GetName(id) + "  Lvl " + modelLevel : ModelData.Instance.GetName(id);
        p.Portrait.SpriteName = MenuSprites.HeroPortrait(modelType);
        p.Portrait.Grey = !owned;
        p.LockedIcon.SetActive(!owned);
        p.goZaohuanButton.GameObject.SetActive(!owned);
        p.goStartButton.GameObject.SetActive(owned);
        // Any currency other than Coin is shown with the jewel tag.
        bool coins = upgradeType == nameof(ItemType.Coin);
        p.CoinTypeGO.SetActive(!owned && coins);
        p.JewelTypeGO.SetActive(!owned && !coins);
        string price = upgradeCount.ToString(CultureInfo.InvariantCulture);
        p.CoinCostCountText.Text = price;
        p.JewelCostCountText.Text = price;
        p.StrengthText.Text = "-1";
    }

    /// <summary>The purchase badge: 1 when the shown hero not owned yet can be paid for now.</summary>
    public void SetUpgradeCount()
    {
        if (Parts is { } p && modelCount > 0)
        {
            KitIcon.SetBadge(p.ZaohuanCountText, ToolController.GetTipCounnt(CurrentStateId));
        }
    }

    /// <summary>Buys the shown hero at its price, or says what is missing.</summary>
    public void ZaohuanOnClick()
    {
        UiSound.Current.Play(SoundName.ButtonClick);
        ZaohuanEvent();
    }

    /// <summary>
    /// Kept apart from the click sound because it is also handed to OfferGift as the callback.
    /// </summary>
    public void ZaohuanEvent()
    {
        var player = PlayerData.Instance;
        int id = CurrentStateId;
        // An owned hero must stop here: 302 would otherwise be charged and raised to 303.
        if (IDTool.GetModelLevel(id) > 0)
        {
            return;
        }

        var outcome = HeroPurchase.Charge(player, upgradeType, upgradeCount);
        if (outcome != PurchaseOutcome.Paid)
        {
            if (!HeroPurchase.OfferGift(outcome, ZaohuanEvent))
            {
                Toast(HeroPurchase.ShortNote(outcome));
            }

            return;
        }

        // Level 0 plus one is level 1, so 300 becomes 301. The roster is not touched here;
        // UpgradeModel, subscribed to UpdateModelChangeEvent, replaces the entry.
        player.UpdateModelState(id + 1);
        CollectInfoEvent.SendEvent(CollectInfoEvent.EventType.Player_WakeUp, "Role call", ModelData.Instance.GetName(id));
        player.SaveData();
    }

    /// <summary>
    /// Costs one strength, stores level and mode, picks the hero (or the test drive), flies the strength icon
    /// to the button and then loads the race. Input stays blocked until the race scene takes over.
    /// </summary>
    public void StartOnClick()
    {
        UiSound.Current.Play(SoundName.ButtonClick);
        var player = PlayerData.Instance;
        if (player.GetItemNum(ItemType.Strength) < 1)
        {
            OutOfStrength();
            return;
        }

        player.ReduceItemNum(ItemType.Strength, 1);
        player.SetSelectedLevel(levelId);
        player.SetGameMode(nameof(GameMode.Level));
        // Help for a player stuck on levels 3 to 10: on level 5, three fails and five plays give
        // the test drive, while a sixth play gives the chosen hero again.
        if (player.GetEachLevelFailCount() > 2 && levelId >= 3 && levelId <= 10 && player.GetLevePlayCount() <= levelId && modelCount > 0)
        {
            CurrentIndex = modelCount - 1;
            // Overwrites the roster's own array, not the player's heroes. The slot is clamped, so
            // with three heroes entry 2 becomes 505, and the returned index makes CurrentStateId
            // read it.
            int slot = roster.SetTestDriveEntry(TestDriveSlot, TestDriveStateId);
            CurrentIndex = slot;
            player.SetSelectModelIsTestDrive(true);
        }
        else
        {
            player.SetSelectModelIsTestDrive(false);
        }

        // Has to follow the test-drive choice, which changes what CurrentStateId returns.
        // Listeners of RaceStarting then find level, mode and hero already stored.
        player.SetSelectedModel(CurrentStateId);
        RaceStarting?.Invoke(levelId);
        if (Parts is { } p)
        {
            p.EventMask.SetActive(true);
            var icon = p.IconImageTran;
            // Read before the icon is moved, as this is where the flight must land.
            var rest = icon.LocalPosition;
            icon.GameObject.SetActive(true);
            icon.LocalScale = new Vector3(1.5f);
            icon.LocalPosition = IconFlyFrom;
            Tween.Scale(icon, Vector3.One, IconFlyTime).SetEase(Ease.Linear).SetUnscaledTime();
            // Unscaled time lets the flight finish, and the race load, even while game time is
            // stopped.
            Tween.MoveLocal(icon, rest, IconFlyTime).SetEase(Ease.OutCubic).SetUnscaledTime().OnComplete(() =>
            {
                icon.LocalPosition = rest;
                LoadScene();
            });
        }
        else
        {
            LoadScene();
        }

        // Applies with or without the animation: the strength is already spent, so the player must
        // not back out now.
        PublicSceneObject.BackKeyEnabled = false;
        EventLayerController.Instance?.SetEventLayer(EventLayer.Nothing);
    }

    /// <summary>
    /// No strength to start: the strength screen, where strength is sold for coins and given for a video; the
    /// strength gift when that screen is not in this build; else a note that it refills.
    /// </summary>
    private void OutOfStrength()
    {
        if (Screens.IsAvailable(UISceneModuleType.Strength))
        {
            Manager?.ShowModule(UISceneModuleType.Strength);
        }
        else if (Screens.IsAvailable(UISceneModuleType.GiftPackage))
        {
            RaceServices.Current.Offers.ShowGiftPackage(HeroPurchase.PowerGift, static () => { });
        }
        else
        {
            Toast("Out of strength: it refills over time.");
        }
    }

    /// <summary>
    /// The scene name is set first so that it is in place when the loading page starts.
    /// </summary>
    public void LoadScene()
    {
        GlobalConst.SceneName = SceneType.GameScene;
        ILoadingPage.Current?.LoadScene();
    }

    private void Toast(string text)
    {
        if (Parts?.ToastText is not { } t)
        {
            return;
        }

        // The fade of an earlier message would otherwise carry on and hide the new one.
        Tween.Kill(t);
        t.Text = text;
        t.Alpha = 1f;
        t.GameObject.SetActive(true);
        // The text stays full for 1.8 seconds and is gone after 2.4. SetTarget ties the fade to
        // the label, which is what Kill looks for on the next message.
        Tween.Fade(t, 0f, 0.6f).SetDelay(1.8f).SetTarget(t).SetUnscaledTime();
    }
}
