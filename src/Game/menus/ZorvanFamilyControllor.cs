/*
 * Runs the paid hero pack's box from display to purchase. Build creates the object and its parts,
 * Init wires the buttons, and Show fills in the faces, title and pay texts. Buying goes to the
 * store, whose answer arrives in PayCallBack; on success that grants the heroes, updates the main
 * screen and hides the box. Parts may be null, in which case the view steps are skipped but paying
 * and granting still work.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Pay;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Menus;

/// <summary>
/// The paid hero-family pack: heroes 2 to 5. Bought, it adds each of them the player does not own yet at
/// level 1 and leaves the ones already owned at their level.
/// </summary>
public sealed class ZorvanFamilyControllor : UIBoxBase
{
    /// <summary>
    /// Hero types, not state ids: a state id is type x 100 + level, so type 2 at level 1 is 201.
    /// Build also sizes the row of faces from this length.
    /// </summary>
    public static readonly int[] FamilyTypes = { 2, 3, 4, 5 };

    public HeroOfferParts? Parts;

    /// <summary>
    /// Both delegates are created on first use and kept, so repeated shows and clicks pass the same
    /// instance.
    /// </summary>
    private Action<string>? payCallBack;
    private Action<bool>? setCancel;

    public override void Init()
    {
        // Parts has to be assigned before this runs, or the buttons get no handlers.
        if (Parts is { } p)
        {
            p.BuyButton.Clicked += _ => BuyOnClick();
            p.CloseButton.Clicked += _ => CloseOnClick();
            p.CancelButton.Clicked += _ => CancleOnClick();
        }

        base.Init();
    }

    public override void Show()
    {
        base.Show();
        Transform.LocalPosition = ShowPosV2;
        if (Parts is { } p)
        {
            // Stops at the shorter of the two lists, so a layout with fewer faces does not
            // overrun.
            for (int i = 0; i < p.Faces.Count && i < FamilyTypes.Length; i++)
            {
                p.Faces[i].SetIconImage(ModelData.Instance.GetPlayerIcon(FamilyTypes[i] * 100 + 1));
            }

            // A missing or empty configured title falls back to the fixed one.
            p.Title.Text = PayJsonData.Instance.GetGiftTitle(PayType.CharactersGift) is { Length: > 0 } title ? title : "Hero family";
            PayUIConfigurator.PayUIConfig(PayType.CharactersGift, p.Hint1, p.Hint2, p.Desc1, p.Desc2, p.BuyText, p.CloseImage, p.BuyButton, setCancel ??= SetCancelBt);
        }

        UiSound.Current.Play(SoundName.ZorvanXiongdi);
        CollectInfoEvent.SendGiftEvent(CollectInfoEvent.EventType.Gift_ZorvanBrother, CollectInfoEvent.GiftEventType.Show);
    }

    /// <summary>
    /// Handed to the pay configuration as a callback, which lets it switch the cancel button.
    /// </summary>
    public void SetCancelBt(bool state)
    {
        if (Parts is { } p)
        {
            HeroOfferLayout.SetCancel(p, state);
        }
    }

    public void BuyOnClick()
    {
        UiSound.Current.Play(SoundName.ButtonClick);
        GameServices.Current.Store.Pay((int)PayType.CharactersGift, payCallBack ??= PayCallBack);
        CollectInfoEvent.SendGiftEvent(CollectInfoEvent.EventType.Gift_ZorvanBrother, CollectInfoEvent.GiftEventType.Click);
    }

    /// <summary>Only "Success" grants the heroes; any other answer leaves everything as it was.</summary>
    public void PayCallBack(string result)
    {
        if (result != StoreResult.Success)
        {
            if (result == StoreResult.Unavailable && Parts is { } p)
            {
                p.Desc2.Text = "The store is not available here";
            }

            return;
        }

        // Granted before the main screen is told, so what it reads from the profile already
        // includes the heroes.
        Grant(PlayerData.Instance);
        MainInterfaceControllor.Instance?.ShowZorvanFamily();
        CollectInfoEvent.SendGiftEvent(CollectInfoEvent.EventType.Gift_ZorvanBrother, CollectInfoEvent.GiftEventType.Pay);
        Hide();
    }

    /// <summary>Adds each family hero not owned yet at level 1; owned ones keep their level.</summary>
    public static void Grant(PlayerData player)
    {
        player.SetZorvanBrotherState(true);
        var owned = player.GetModelState();
        foreach (int type in FamilyTypes)
        {
            // Compares types rather than ids, so a hero at any level counts as owned: with 203 and
            // 301 owned, only 401 and 501 are added.
            if (!owned.Any(id => IDTool.GetModelType(id) == type))
            {
                player.UpdateModelState(type * 100 + 1);
            }
        }
    }

    protected override void HideView()
    {
        // The line started in Show would otherwise play on after the box has gone.
        UiSound.Current.StopByName(nameof(SoundName.ZorvanXiongdi));
        base.HideView();
    }

    public void CloseOnClick() => Back();

    public void CancleOnClick() => Back();

    public static GameObject Build()
    {
        var go = new GameObject(nameof(UISceneModuleType.ZorvanFamily));
        HeroOfferLayout.AddTween(go);
        var box = go.AddComponent<ZorvanFamilyControllor>();
        box.Parts = HeroOfferLayout.Build(go, "Hero family", FamilyTypes.Length);
        return go;
    }
}
