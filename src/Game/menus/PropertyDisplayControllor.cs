/*
 * Shows three counters and follows the player's data through change events instead of polling.
 * Show fills the labels and subscribes, Hide unsubscribes, and Update only decides whether the bar
 * sits on screen or above it. The plus buttons ask the box manager for the shop or strength box
 * when such a template exists. Build makes the object tree and fills the public fields, which Init
 * and Show use without null checks; Register hands Build to BoxTemplates.
 */
using System.Globalization;
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Menus;

/// <summary>The resource bar over the menus: coins, jewels and strength, kept in step with the profile.</summary>
public sealed class PropertyDisplayControllor : UIBoxBase
{
    public UILabel CoinText = null!;
    public UILabel JewelText = null!;
    public UILabel StrengthText = null!;
    public UIButton CoinAdd = null!;
    public UIButton JewelAdd = null!;
    public UIButton StrengthAdd = null!;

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
        // Availability is read once here, so the shop and strength templates must be registered
        // before Init for their buttons to be enabled. Coins and jewels share the shop's answer.
        CoinAdd.IsEnabled = BoxTemplates.Exists(UISceneModuleType.Shop);
        JewelAdd.IsEnabled = CoinAdd.IsEnabled;
        StrengthAdd.IsEnabled = BoxTemplates.Exists(UISceneModuleType.Strength);
        CoinAdd.Clicked += _ => Open(UISceneModuleType.Shop);
        JewelAdd.Clicked += _ => Open(UISceneModuleType.Shop);
        StrengthAdd.Clicked += _ => Open(UISceneModuleType.Strength);
        base.Init();
    }

    public override void Show()
    {
        base.Show();
        Transform.LocalPosition = ShowPosV2;
        // Changes made while the bar was hidden reached no handler, so the labels are read afresh
        // before subscribing.
        Refresh();
        var player = PlayerData.Instance;
        coinChanged ??= v => { CoinText.Text = Num(v); MainInterfaceControllor.Instance?.SetUpgradeCount(); };
        jewelChanged ??= v => { JewelText.Text = Num(v); MainInterfaceControllor.Instance?.SetUpgradeCount(); };
        strengthChanged ??= v => StrengthText.Text = Num(v);
        // Removing before adding keeps one subscription per event even when Show runs twice
        // without a Hide; otherwise each change would run its handler twice.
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
        CoinText.Text = Num(player.GetItemNum(ItemType.Coin));
        JewelText.Text = Num(player.GetItemNum(ItemType.Jewel));
        StrengthText.Text = Num(player.GetItemNum(ItemType.Strength));
    }

    public override void Hide()
    {
        GameObject.SetActive(false);
        var player = PlayerData.Instance;
        player.CoinChangeEvent -= coinChanged;
        player.JewelChangeEvent -= jewelChanged;
        player.StrengthChangeEvent -= strengthChanged;
    }

    protected override void Update()
    {
        // The bar belongs to the home screen and the map; dialogs keep it, the race never shows it.
        bool home = Manager?.curBoxType is not UISceneModuleType.LevelInfo;
        // The place is set anew each frame, so a position given elsewhere lasts only until the
        // next Update. Only LevelInfo as the current box moves the bar away; with no Manager the
        // test yields true and the bar stays.
        Transform.LocalPosition = home ? ShowPosV2 : GlobalConst.TopHidePos;
    }

    private void Open(UISceneModuleType type)
    {
        MainInterfaceControllor.PlaySound(SoundName.ButtonClick);
        if (BoxTemplates.Exists(type))
        {
            Manager?.ShowModule(type);
        }
    }

    /// <summary>
    /// The invariant culture fixes the comma as group separator on each machine: 12345 becomes
    /// "12,345".
    /// </summary>
    private static string Num(int v) => v.ToString("N0", CultureInfo.InvariantCulture);

    public static void Register() => BoxTemplates.Register(UISceneModuleType.PropertyDisplay, Build);

    public static GameObject Build()
    {
        MenuSprites.Contribute();
        var go = new GameObject(nameof(UISceneModuleType.PropertyDisplay));
        var box = go.AddComponent<PropertyDisplayControllor>();
        var t = go.Transform;
        (box.CoinText, box.CoinAdd) = Plate(t, "Coin", MenuSprites.Coin, -236);
        (box.JewelText, box.JewelAdd) = Plate(t, "Jewel", MenuSprites.Jewel, -90);
        (box.StrengthText, box.StrengthAdd) = Plate(t, "Strength", MenuSprites.Strength, 56);
        return go;
    }

    /// <summary>
    /// The plates are 132 wide and their centres 146 apart (-236, -90, 56), which leaves a gap of
    /// 14 between neighbours.
    /// </summary>
    private static (UILabel, UIButton) Plate(Transform t, string name, string icon, float x)
    {
        var plate = UIFactory.Sprite(t, name + "Plate", MenuSprites.Plate, new Vector2(x, 210), new Vector2(132, 32), 10, UISpriteType.Sliced);
        UIFactory.Sprite(plate.Transform, "Icon", icon, new Vector2(-58, 1), new Vector2(34, 34), 12);
        var text = MenuKit.Text(plate.Transform, "Count", "0", 2, 0, 86, 24, 17, 12, bold: true);
        text.OutlineWidth = 1.2f;
        var add = UIFactory.Sprite(plate.Transform, name + "Add", MenuSprites.Plus, new Vector2(56, 0), new Vector2(22, 22), 12);
        var b = add.GameObject.AddComponent<UIButton>();
        // The press area is 28 square around a 22 square icon, so a press up to 3 units outside
        // the picture still counts.
        b.HitBox = new UIRect(-14, -14, 28, 28);
        return (text, b);
    }
}
