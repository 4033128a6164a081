/*
 * Shows the fixed reward that follows an opened common gift and pays it on one button press. Build
 * creates the slots and the button, and Init reads one table row into three arrays, dresses the
 * slots and wires the button, so it needs the fields that Build sets. GetOnClick adds the items to
 * the profile and hides the box. Once it is hidden, AfterHidden moves the briefing chain on.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Offers;
using QuorvaDrift.Game.Ui;
using QuorvaDrift.Game.Ui.Icons;
using QuorvaDrift.Game.Ui.Kit;

namespace QuorvaDrift.Game.Menus;

/// <summary>The common gift's reward: the fixed set of the first row of the common reward table, taken with one button.</summary>
public sealed class CommonGiftAward : UIBoxBase
{
    public const int AwardRow = 1;
    public const int Slots = 3;

    public UISprite?[] goIconTypeArr = Array.Empty<UISprite?>();
    public UILabel?[] goGiftCount = Array.Empty<UILabel?>();
    public UIButton? goGetButton;

    /// <summary>
    /// The three arrays describe one row and are matched by index: entry i of each belongs to slot
    /// i.
    /// </summary>
    public ItemType[] AwardTypeArr { get; private set; } = Array.Empty<ItemType>();

    public int[] AwardCountArr { get; private set; } = Array.Empty<int>();

    public string[] AwardIconNameArr { get; private set; } = Array.Empty<string>();

    public static CommonGiftAward? Instance => EngineContext.Current.Find<CommonGiftAward>() is { IsAlive: true } b ? b : null;

    public override void Init()
    {
        EngineContext.Current.SetService(this);
        var table = CommonGiftAwardData.Instance;
        AwardTypeArr = table.GetAwardType(AwardRow);
        // A row without counts becomes an empty array: the labels then show 0 and GetOnClick adds
        // nothing.
        AwardCountArr = table.GetAwardCount(AwardRow) ?? Array.Empty<int>();
        AwardIconNameArr = table.GetAwardIconName(AwardRow);
        for (int i = 0; i < goIconTypeArr.Length; i++)
        {
            bool has = i < AwardTypeArr.Length;
            // Switches the icon's parent, so the whole slot disappears when the row has fewer
            // types than there are slots.
            goIconTypeArr[i]?.Transform.Parent?.GameObject.SetActive(has);
            if (!has)
            {
                continue;
            }

            if (goIconTypeArr[i]?.Transform.Parent is { } slot)
            {
                // Centres the used slots around x = 0: three types give offsets of -1, 0 and 1
                // spacings, two give -0.5 and 0.5.
                float x = (i - (Math.Min(AwardTypeArr.Length, goIconTypeArr.Length) - 1) * 0.5f) * OfferContent.SlotSpacing;
                slot.LocalPosition = new System.Numerics.Vector3(x, slot.LocalPosition.Y, 0f);
            }

            if (goIconTypeArr[i] is { } icon)
            {
                // The name is read at the type's index, so the row needs an icon name for each
                // type shown. If the atlas lacks the chosen sprite, the large icon for the table's
                // own name replaces it.
                icon.SpriteName = AwardIconNameArr[i] == "coin_icon" ? "coin_2" : AwardIconNameArr[i];
                if (!UISystem.Current.DefaultAtlas.Contains(icon.SpriteName))
                {
                    icon.SpriteName = OfferContent.LargeIcon(AwardIconNameArr[i]);
                }
            }

            if (i < goGiftCount.Length && goGiftCount[i] is { } count)
            {
                count.Text = (i < AwardCountArr.Length ? AwardCountArr[i] : 0).ToString(System.Globalization.CultureInfo.InvariantCulture);
            }
        }

        if (goGetButton is not null)
        {
            goGetButton.Clicked += _ => GetOnClick();
        }

        base.Init();
    }

    protected override void OnDestroy() => EngineContext.Current.Forget(this);

    public void GetOnClick()
    {
        var player = PlayerData.Instance;
        // Stops at the shorter array, so a type without a count is not paid.
        for (int i = 0; i < AwardTypeArr.Length && i < AwardCountArr.Length; i++)
        {
            player.AddItemNum(AwardTypeArr[i], AwardCountArr[i]);
        }

        CollectInfoEvent.SendEvent("CommonGift", "State", "领取奖励次数", "Level", BriefingGiftChain.SelectedLevel);
        Hide();
        UiSound.Current.Play(SoundName.ButtonClick);
    }

    /// <summary>Taken only through its button.</summary>
    public override void Back()
    {
    }

    protected override void HideView() => GameObject.SetActive(false);

    /// <summary>
    /// CommonGift does not step the chain when the gift opens; that is left to this box, after the
    /// player has taken the reward.
    /// </summary>
    protected override void AfterHidden() => BriefingGiftChain.GuideStep();

    public static GameObject Build()
    {
        var go = OfferBoxTemplate.Root(UISceneModuleType.CommonGiftAward);
        var box = go.AddComponent<CommonGiftAward>();
        var t = go.Transform;
        KitPanel.Dialog(t, "Panel", new Spot(0f, -8f, 440f, 300f), depth: 10);
        KitPanel.Title(t, "Gift opened!", 0f, 128f, width: 260f, depth: 20);
        KitText.Outlined(t, "Hint", "Your gift holds:", new Spot(0f, 82f, 400f, 26f), font: 18f, depth: 30);
        (box.goIconTypeArr, box.goGiftCount) = OfferBoxTemplate.Slots(t, Slots, 8f);
        // Stored without a handler here; Init attaches GetOnClick.
        box.goGetButton = KitButton.Pill(t, "GetButton", "Take it", new Spot(0f, -104f, 170f, 52f), depth: 40, sprite: StarterSprites.ButtonGreen, font: 22f);
        return go;
    }
}
