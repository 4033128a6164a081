/*
 * Holds one level's button on the map, from building its widgets to reporting its clicks. Create
 * makes the tree, and the map's InitData registers it as a pool template, spawns an item per
 * level, then calls SetLevelText and Apply and subscribes to LevelClicked. A click runs from
 * goLevelButton through LevelOnClick to that event, while Update pulses the glow that Apply
 * switches on for the current level.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Ui.Kit;

namespace QuorvaDrift.Game.Menus;

/// <summary>One level's button on the map: face by state, number, scenery head, up to three stars, lock and the current-level glow.</summary>
public sealed class LevelSelectItem : Behaviour
{
    public const string TemplateName = "LevelItem";

    /// <summary>
    /// Lives on the face sprite, a direct child of the item. The map's OnFocusMoved relies on this:
    /// it looks for the LevelSelectItem on the focused button's parent.
    /// </summary>
    public UIButton goLevelButton = null!;
    public UISprite IconImage = null!;
    public UISprite IconHeadImage = null!;
    public UISprite IconHeadGrayImage = null!;
    public UISprite LevelPS = null!;
    public Transform StarContainer = null!;
    public Transform YellowStarTran = null!;
    public UILabel LevelText = null!;
    public UISprite LockIcon = null!;
    /// <summary>
    /// Counts from 1, unlike the 0-based index the map passes to StateOf and StarsOf; FindItem
    /// searches by it.
    /// </summary>
    public int levelId;
    public bool lockFlag;

    /// <summary>Raised by a click on an open level (the map opens its briefing).</summary>
    public event Action<LevelSelectItem>? LevelClicked;

    public LevelButtonState State { get; private set; }

    public int StarCount { get; private set; }

    public void SetLevelText(int id)
    {
        levelId = id;
        LevelText.Text = LevelMapRules.NumberText(id);
    }

    public void SetButtonEnable(bool enabled) => goLevelButton.IsEnabled = enabled;

    public void SetLockFlag(bool locked)
    {
        lockFlag = locked;
        LockIcon.GameObject.SetActive(locked);
    }

    public void SetIconImage(string sprite) => IconImage.SpriteName = sprite;

    public void SetIconHeadImage(string sprite) => IconHeadImage.SpriteName = sprite;

    public void SetIconHeadGrayImage(string sprite) => IconHeadGrayImage.SpriteName = sprite;

    public void ShowLevelPS(bool show = true) => LevelPS.GameObject.SetActive(show);

    public void ShowStar(bool show) => StarContainer.GameObject.SetActive(show);

    /// <summary>Children "Star1" … "Star" + n of the star holder on, the others up to "Star3" off.</summary>
    public void SetStarCount(int n)
    {
        // Kept as given, while the loop lights three stars at most: 2 turns on Star1 and Star2 and
        // turns off Star3, and 0 turns off all three.
        StarCount = n;
        for (int i = 1; i <= 3; i++)
        {
            YellowStarTran.Find("Star" + i)?.GameObject.SetActive(i <= n);
        }
    }

    /// <summary>Applies a state as the map computed it.</summary>
    public void Apply(LevelButtonState state, int stars, string icon)
    {
        State = state;
        IconHeadImage.SpriteName = icon;
        IconHeadGrayImage.SpriteName = icon;
        IconImage.SpriteName = LevelMapRules.FaceOf(state, stars);

        // The button is named after its face: "yellow" marks the current level, where the key focus starts.
        goLevelButton.GameObject.Name = IconImage.SpriteName;
        // The two heads share one spot, so at most one may show: the grey one when locked, the
        // coloured one when current or passed with fewer than three stars. At three stars both are
        // hidden and the face itself changes to LevelColor.
        IconHeadGrayImage.GameObject.SetActive(state == LevelButtonState.Locked);
        IconHeadImage.GameObject.SetActive(state == LevelButtonState.Current || (state == LevelButtonState.Passed && stars < 3));
        SetButtonEnable(state != LevelButtonState.Locked);
        SetLockFlag(state == LevelButtonState.Locked);
        ShowStar(state == LevelButtonState.Passed);
        // StarsOf gives -1 for a passed level missing from the star list; it counts as 0 here, so
        // the level shows a green face and no lit stars.
        SetStarCount(state == LevelButtonState.Passed ? Math.Max(0, stars) : 0);
        ShowLevelPS(state == LevelButtonState.Current);
        LevelText.Color = state switch
        {
            LevelButtonState.Current => Color.White,
            LevelButtonState.Locked => new Color(0.75f, 0.78f, 0.84f),
            _ => Color.White,
        };
        LevelText.OutlineColor = state == LevelButtonState.Current ? UiPalette.Darker(UiPalette.Orange, 0.5f) : UiPalette.TextDark;
    }

    /// <summary>Ignored while locked; otherwise the briefing of this level opens.</summary>
    public void LevelOnClick()
    {
        // Checked apart from the button's enabled state, so a direct call on a locked level does
        // nothing either.
        if (lockFlag)
        {
            return;
        }

        UiSound.Current.Play(SoundName.ButtonClick);
        LevelClicked?.Invoke(this);
    }

    protected override void Update()
    {
        if (LevelPS.GameObject.ActiveSelf)
        {
            // Maps the sine from -1..1 to 0..1, so the scale swings between 1 and 1.12 and the
            // alpha between 0.55 and 0.95, about once every 1.6 seconds.
            float k = 0.5f + 0.5f * MathF.Sin(Time.RealtimeSinceStartup * 4f);
            LevelPS.Transform.LocalScale = new Vector3(1f + 0.12f * k);
            LevelPS.Alpha = 0.55f + 0.4f * k;
        }
    }

    public static GameObject Create()
    {
        MenuSprites.Contribute();
        var go = new GameObject(TemplateName);
        var item = go.AddComponent<LevelSelectItem>();
        var t = go.Transform;
        item.LevelPS = KitIcon.Sprite(t, "LevelPS", StarterSprites.Glow, Spot.Square(0, 2, 120), depth: 30);
        item.LevelPS.Color = UiPalette.Gold;
        item.IconImage = KitIcon.Sprite(t, "IconImage", MenuSprites.LevelGray, Spot.Square(0, 0, 72), depth: 31);
        item.goLevelButton = item.IconImage.GameObject.AddComponent<UIButton>();
        // Wired once here, so the map needs to subscribe only to LevelClicked.
        item.goLevelButton.Clicked += _ => item.LevelOnClick();
        item.LevelText = KitText.Plain(item.IconImage.Transform, "LevelText", "01", new Spot(0, 2, 60, 36), font: 28, depth: 33, bold: true);
        item.LevelText.OutlineWidth = 2f;
        item.IconHeadImage = KitIcon.Sprite(t, "IconHeadImage", "level_icon_city", Spot.Square(26, 26, 28), depth: 34);
        item.IconHeadGrayImage = KitIcon.Sprite(t, "IconHeadGrayImage", "level_icon_city", Spot.Square(26, 26, 28), depth: 34);
        item.IconHeadGrayImage.Grey = true;
        item.LockIcon = KitIcon.Sprite(t, "Lock", StarterSprites.Lock, new Spot(-24, 24, 20, 25), depth: 35);
        item.StarContainer = KitLayout.Group(t, "StarContainer", 0, -44).Transform;
        for (int i = 1; i <= 3; i++)
        {
            // Gives x of -22, 0 and 22, with the middle star 4 lower. The lit stars below repeat
            // these spots one depth higher, so each covers its unlit one.
            KitIcon.Sprite(item.StarContainer, "StarBack" + i, StarterSprites.StarOff, Spot.Square((i - 2) * 22, i == 2 ? -4 : 0, 24), depth: 32);
        }

        item.YellowStarTran = KitLayout.Group(item.StarContainer, "YellowStar").Transform;
        for (int i = 1; i <= 3; i++)
        {
            // SetStarCount finds these children by name, so the "Star" prefix and the numbers 1 to
            // 3 must match there.
            KitIcon.Sprite(item.YellowStarTran, "Star" + i, StarterSprites.StarOn, Spot.Square((i - 2) * 22, i == 2 ? -4 : 0, 24), depth: 33);
        }

        return go;
    }
}
