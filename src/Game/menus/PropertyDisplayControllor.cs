using System.Globalization;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Hosting;
using QuorvaDrift.Engine.Tweening;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Ui;
using QuorvaDrift.Game.Ui.Kit;

namespace QuorvaDrift.Game.Menus;

/// <summary>
/// The resource bar over the menus: coins, jewels and strength, kept in step with the profile, with the
/// time left until the next strength point under the strength figure while strength is below full.
/// </summary>
public sealed class PropertyDisplayControllor : UIBoxBase
{

    public UILabel CoinText = null!;
    public UILabel JewelText = null!;
    public UILabel StrengthText = null!;
    public UIButton CoinAdd = null!;
    public UIButton JewelAdd = null!;
    public UIButton StrengthAdd = null!;

    /// <summary>m:ss to the next strength point; its parent plate is shown only while strength refills.</summary>
    public UILabel StrengthRecoverCountTimeText = null!;

    public StrengthRecovery Recovery { get; } = new();

    private readonly char[] timeChars = new char[16];
    private float tickTimer;
    private Action<bool>? applicationPause;

    /// <summary>
    /// The delegates are kept in fields because an event removes only an equal delegate; a lambda
    /// written anew in Hide would match nothing. They are null until the first Show, and removing
    /// null from an event does nothing.
    /// </summary>
    private PlayerDataChangeHandler<int>? coinChanged;
    private PlayerDataChangeHandler<int>? jewelChanged;
    private PlayerDataChangeHandler<int>? strengthChanged;

    public override void Init()
    {
        Recovery.InitStrengthRecover();
        TopUpForGuangDian();
        ChangeStrength(PlayerData.Instance.GetItemNum(ItemType.Strength));
        BindScreen(CoinAdd, UISceneModuleType.Shop, AddCoinOnClick);
        BindScreen(JewelAdd, UISceneModuleType.Shop, AddJewelOnClick);
        BindScreen(StrengthAdd, UISceneModuleType.Strength, AddStrengthOnClick);
        base.Init();
    }

    private static BoxManagerBase? CurrentManager => BoxManagerBase.ForCurrentScene;

    /// <summary>The strength screen, over the shop when that was open; nothing while it is open already.</summary>
    public void AddStrengthOnClick() => Switch(UISceneModuleType.Strength, UISceneModuleType.Shop);

    /// <summary>The shop, over the strength screen when that was open; nothing while the shop is open already.</summary>
    public void AddCoinOnClick() => Switch(UISceneModuleType.Shop, UISceneModuleType.Strength);

    public void AddJewelOnClick() => AddCoinOnClick();

    private static void Switch(UISceneModuleType open, UISceneModuleType instead)
    {
        if (CurrentManager is not { } m || m.curBoxType == open)
        {
            return;
        }

        if (m.curBoxType == instead)
        {
            m.GetBox(instead)?.Hide();
        }

        m.ShowModule(open);
    }

    public override void Show()
    {
        base.Show();
        Transform.LocalPosition = ShowPosV2;
        InitStrengthRecover();
        Refresh();
        var player = PlayerData.Instance;
        coinChanged ??= ChangeCoin;
        jewelChanged ??= ChangeJewel;
        strengthChanged ??= ChangeStrength;
        player.CoinChangeEvent -= coinChanged;
        player.JewelChangeEvent -= jewelChanged;
        player.StrengthChangeEvent -= strengthChanged;
        player.CoinChangeEvent += coinChanged;
        player.JewelChangeEvent += jewelChanged;
        player.StrengthChangeEvent += strengthChanged;
    }

    public void Refresh()
    {
        var player = PlayerData.Instance;
        Tween.Kill(CoinTweenId);
        Tween.Kill(JewelTweenId);
        coinCount = player.GetItemNum(ItemType.Coin);
        jewelCount = player.GetItemNum(ItemType.Jewel);
        CoinText.Text = Num(coinCount);
        JewelText.Text = Num(jewelCount);
        ChangeStrength(player.GetItemNum(ItemType.Strength));
    }

    public const string CoinTweenId = "ChangeCoinId";
    public const string JewelTweenId = "ChangeJewelId";
    public const float CountTime = 1f;

    /// <summary>The coins shown while the figure counts to the new amount.</summary>
    public int coinCount { get; private set; }

    public int jewelCount { get; private set; }

    /// <summary>Coins changed: the badges that say what can be afforded, then the figure counts there over a second.</summary>
    public void ChangeCoin(int n)
    {
        RefreshBadges();
        Tween.Kill(CoinTweenId);
        coinStep ??= v => { coinCount = (int)MathF.Round(v); ShowCount(CoinText, coinCount); };
        Tween.Value(coinCount, n, CountTime, coinStep).SetId(CoinTweenId).SetUnscaledTime();
    }

    public void ChangeJewel(int n)
    {
        RefreshBadges();
        Tween.Kill(JewelTweenId);
        jewelStep ??= v => { jewelCount = (int)MathF.Round(v); ShowCount(JewelText, jewelCount); };
        Tween.Value(jewelCount, n, CountTime, jewelStep).SetId(JewelTweenId).SetUnscaledTime();
    }

    private Action<float>? coinStep;
    private Action<float>? jewelStep;
    private readonly char[] countChars = new char[24];

    private void ShowCount(UILabel label, int value)
    {
        if (value.TryFormat(countChars, out int n, "N0", CultureInfo.InvariantCulture))
        {
            label.SetText(countChars.AsSpan(0, n));
        }
    }

    // In the race only the hero screen can be open over the bar; the menu's boxes each show their own count.
    private static void RefreshBadges()
    {
        CharacterDetailControllor.Instance?.SetUpgradeCount();
        if (GlobalConst.SceneName == SceneType.GameScene)
        {
            return;
        }

        MainInterfaceControllor.Instance?.SetUpgradeCount();
        LevelInfoControllor.Instance?.SetUpgradeCount();
        TurnplateControllor.Instance?.SetTurnTimes();
    }

    /// <summary>Credits the strength earned since the stored step start and shows the new state.</summary>
    public void InitStrengthRecover()
    {
        Recovery.InitStrengthRecover();
        tickTimer = 0f;
        ShowRecoverTime();
    }

    /// <summary>The strength figure, and the countdown under it while strength is below the limit.</summary>
    public void ChangeStrength(int strength)
    {
        StrengthText.Text = Num(strength);

        // Reaching full stops the count too, so the next drop from full starts a fresh step.
        Recovery.CheckStrength(strength);
        ShowRecoverTime();
    }

    private void ShowRecoverTime()
    {
        var plate = StrengthRecoverCountTimeText.Transform.Parent!.GameObject;
        bool counting = Recovery.IsCountingDown;
        plate.SetActive(counting);
        if (counting)
        {
            int n = StrengthRecovery.WriteTime(Recovery.countDownTime, timeChars);
            StrengthRecoverCountTimeText.SetText(timeChars.AsSpan(0, n));
        }
    }

    // The pay variant that never runs short starts every session topped up.
    private static void TopUpForGuangDian()
    {
        if (!PayVersionRules.KeepsStockFull(GameServices.Current.PayVersionName))
        {
            return;
        }

        var player = PlayerData.Instance;
        if (player.GetItemNum(ItemType.Coin) <= 9999)
        {
            player.SetItemNum(ItemType.Coin, 9999999);
        }

        if (player.GetItemNum(ItemType.Jewel) <= 9999)
        {
            player.SetItemNum(ItemType.Jewel, 9999999);
        }

        if (player.GetItemNum(ItemType.Strength) <= 10)
        {
            player.SetItemNum(ItemType.Strength, 99);
        }
    }

    /// <summary>Only the manager hides the bar (HideModule), so unlike other boxes it does not report back.</summary>
    public override void Hide()
    {
        GameObject.SetActive(false);
        var player = PlayerData.Instance;
        player.CoinChangeEvent -= coinChanged;
        player.JewelChangeEvent -= jewelChanged;
        player.StrengthChangeEvent -= strengthChanged;
    }

    protected override void OnEnable()
    {
        applicationPause ??= OnApplicationPause;
        GameHost.ApplicationPause += applicationPause;
    }

    protected override void OnDisable() => GameHost.ApplicationPause -= applicationPause;

    /// <summary>Back in front of the player (focus regained, window restored): count the time away.</summary>
    public void OnApplicationPause(bool paused)
    {
        if (!paused)
        {
            InitStrengthRecover();
        }
    }

    protected override void Update()
    {
        // The bar belongs to the home screen and the map; dialogs keep it, the race never shows it.
        bool home = Manager?.curBoxType is not UISceneModuleType.LevelInfo;
        Transform.LocalPosition = home ? ShowPosV2 : GlobalConst.TopHidePos;
        TickRecovery();
    }

    // Once a second of real time, whatever the game's time scale; a long frame gives one tick, since
    // the tick reads the clock anyway.
    private void TickRecovery()
    {
        if (!Recovery.IsCountingDown)
        {
            tickTimer = 0f;
            return;
        }

        tickTimer += Time.UnscaledDeltaTime;
        if (tickTimer < 1f)
        {
            return;
        }

        tickTimer = MathF.Min(tickTimer - 1f, 1f);
        Recovery.StrengthRecoverCountDown();
        ShowRecoverTime();
    }

    /// <summary>
    /// The invariant culture fixes the comma as group separator on each machine: 12345 becomes
    /// "12,345".
    /// </summary>
    private static string Num(int v) => v.ToString("N0", CultureInfo.InvariantCulture);

    public static GameObject Build()
    {
        MenuSprites.Contribute();
        var go = new GameObject(nameof(UISceneModuleType.PropertyDisplay));
        var box = go.AddComponent<PropertyDisplayControllor>();
        var t = go.Transform;
        (box.CoinText, box.CoinAdd) = Plate(t, "Coin", MenuSprites.Coin, -236);
        (box.JewelText, box.JewelAdd) = Plate(t, "Jewel", MenuSprites.Jewel, -90);
        (box.StrengthText, box.StrengthAdd) = Plate(t, "Strength", MenuSprites.Strength, 56);
        box.StrengthRecoverCountTimeText = RecoverTimeTag(box.StrengthText.Transform.Parent!);
        return go;
    }

    // A small dark tag hanging under the strength figure, green like the strength icon.
    private static UILabel RecoverTimeTag(Transform plate)
    {
        var tag = KitPanel.Plate(plate, "RecoverTime", new Spot(2, -23, 54, 18), depth: 9, sprite: MenuSprites.Plate);
        var text = KitText.Plain(tag.Transform, "Time", "5:00", new Spot(0, 0, 50, 16), font: 13, depth: 11, bold: true);
        text.Color = UiPalette.Lighter(UiPalette.Green, 0.25f);
        text.OutlineWidth = 1f;
        return text;
    }

    private static (UILabel, UIButton) Plate(Transform t, string name, string icon, float x)
    {
        var plate = KitPanel.Plate(t, name + "Plate", new Spot(x, 210, 132, 32), depth: 10, sprite: MenuSprites.Plate);
        KitIcon.Sprite(plate.Transform, "Icon", icon, Spot.Square(-58, 1, 34), depth: 12);
        var text = KitText.Plain(plate.Transform, "Count", "0", new Spot(2, 0, 86, 24), font: 17, depth: 12, bold: true);
        text.OutlineWidth = 1.2f;
        var add = KitIcon.Sprite(plate.Transform, name + "Add", MenuSprites.Plus, Spot.Square(56, 0, 22), depth: 12);
        var b = add.GameObject.AddComponent<UIButton>();
        b.HitBox = new UIRect(-14, -14, 28, 28);
        return (text, b);
    }
}
