/*
 * Shows one shop table entry and sells it. Init reads the entry into Row, fills the labels and
 * binds the buy button; a click either opens the confirmation box or asks the store directly. For
 * a direct purchase the answer arrives in PayCallBack, which grants the row's content and has the
 * shop refresh its double-coin row.
 */
using System.Globalization;
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Offers;

/// <summary>One row of the shop: the goods, what they hold and the price on its buy button.</summary>
public sealed class ShopItem : Behaviour
{
    public const string TemplateName = "ShopItem";
    public const string Permanent = "Permanent";
    public const string Activated = "Activated";

    public GameObject? goBuyButton;
    public UISprite? IconImage;
    public UISprite? TypeImage;
    public UILabel? CountText;
    public UILabel? BtnText;
    public UILabel? TitleText;

    /// <summary>The offer's further items after the first ("+5 Jewels"), so the row shows all it grants.</summary>
    public UILabel? ExtraText;
    public int count;
    public int payId;
    public ItemType itemType;
    public int iIndex;

    private Action<string>? payCallBack;
    /// <summary>
    /// Keeps a repeated Init on the same object from adding a second click handler, which would
    /// make one press buy twice.
    /// </summary>
    private bool clickBound;

    public ShopRow? Row { get; private set; }

    public void Init(int i)
    {
        iIndex = i;
        var row = Row = ShopRow.Read(i);
        Set(IconImage, row.GiftIcon);
        Set(TitleText, row.Name);
        // A double-coin row overrides its listed types; other rows take their first type, or the
        // enum's default when the list is empty.
        itemType = row.IsDoubleCoin ? ItemType.DoubleCoin : row.Types.Length > 0 ? row.Types[0] : default;
        payId = row.PayId;
        count = row.FirstCount;
        TypeImage?.GameObject.SetActive(!row.IsDoubleCoin);
        if (row.IsDoubleCoin)
        {
            // With the type icon hidden the text is centred at x 0; ordinary rows shift it to 18
            // to make room for the icon. The height is kept in both cases.
            Place(CountText, new Vector3(0f, CountText?.Transform.LocalPosition.Y ?? 0f, 0f));
            Set(CountText, Permanent);
        }
        else
        {
            Set(TypeImage, row.TypeIcon);
            Place(CountText, new Vector3(18f, CountText?.Transform.LocalPosition.Y ?? 0f, 0f));
            Set(CountText, count.ToString(CultureInfo.InvariantCulture));
        }

        // The empty text also wipes what an earlier Init may have left in the label.
        Set(ExtraText, row.IsDoubleCoin ? "" : row.ExtraItems());
        // Must follow the assignments of itemType and payId, which decide the button's state and
        // price.
        RefreshButton();
        if (!clickBound && goBuyButton?.GetComponent<UIButton>() is { } b)
        {
            b.Clicked += _ => GetButtonOnClick();
            clickBound = true;
        }
    }

    /// <summary>Double coins bought: the row reads "Activated" and cannot be pressed; other rows show their price.</summary>
    public void RefreshButton()
    {
        bool activated = itemType == ItemType.DoubleCoin && PlayerData.Instance.GetForeverDoubleCoin() == 1;
        if (goBuyButton?.GetComponent<UIButton>() is { } b)
        {
            b.IsEnabled = !activated;
            b.HitAreaEnabled = !activated;
        }

        Set(BtnText, activated ? Activated : GameServices.Current.Store.GetProductPriceString(payId));
    }

    public void GetButtonOnClick()
    {
        Log.Debug("payId " + payId.ToString(CultureInfo.InvariantCulture) + "   index    " + iIndex.ToString(CultureInfo.InvariantCulture));
        UiSound.Current.Play(SoundName.ButtonClick);
        var report = Row is { } r ? OfferContent.GiftReport(r.Offer) : null;
        // The confirmation box is used only if the store has "Shop" active and the scene has that
        // box; otherwise the purchase starts at once.
        if (GameServices.Current.Store.IsPayTypeActive("Shop") && BoxManagerBase.ForCurrentScene is { } m && m.HasBox(UISceneModuleType.ShopSecondSure))
        {
            // The box receives this row's index before it is shown, and the click is reported as
            // "Activate" instead of "Click".
            ShopSecondSureControllor.Instance?.InitData(iIndex);
            m.ShowModule(UISceneModuleType.ShopSecondSure);
            OfferContent.SendGiftEvent(report, "Activate");
            return;
        }

        GameServices.Current.Store.Pay(payId, payCallBack ??= PayCallBack);
        OfferContent.SendGiftEvent(report, "Click");
    }

    public void PayCallBack(string result)
    {
        // Any answer but success leaves the profile untouched, and so does a row that was never
        // initialised.
        if (result != StoreResult.Success || Row is not { } row)
        {
            return;
        }

        row.Grant(PlayerData.Instance);
        OfferContent.SendGiftEvent(OfferContent.GiftReport(row.Offer), "Pay");
        // Comes after the grant, because the refresh reads the double-coin state from the profile.
        // Without a current shop nothing happens.
        ShopControllor.Instance?.RefreshDoubleCoinShow();
    }

    private static void Set(UILabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }

    /// <summary>
    /// An empty name keeps the present sprite, unlike the label version, which writes empty text.
    /// </summary>
    private static void Set(UISprite? sprite, string name)
    {
        if (sprite is not null && name.Length > 0)
        {
            sprite.SpriteName = name;
        }
    }

    private static void Place(UILabel? label, Vector3 at)
    {
        if (label is not null)
        {
            label.Transform.LocalPosition = at;
        }
    }
}
