/*
 * Sells one hero's top level through the store. Build creates the root, the controller and its
 * widgets; Init publishes the instance and connects the buttons; InitData picks the hero, and has
 * to come before Show, which reads the name and icon from it. A buy click starts the payment with
 * PayCallBack as the answer, and only success changes the profile and hides the box. Hiding
 * completes in AfterHidden, where the flag that other boxes can watch turns true again.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Offers;
using QuorvaDrift.Game.Pay;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Menus;

/// <summary>
/// The paid offer that raises one hero to its top level at once; a hero not owned yet is added at that level.
/// </summary>
public sealed class OneKeyToFullLevelControllor : UIBoxBase, IModelOfferBox
{
    /// <summary>
    /// Set by Build. The methods that touch widgets test it first, so without a layout the box
    /// still shows, pays and hides, just without texts or button clicks.
    /// </summary>
    public HeroOfferParts? Parts;

    /// <summary>
    /// Both delegates are created on first use and then reused, so repeated shows and purchases do
    /// not allocate new ones.
    /// </summary>
    private Action<string>? payCallBack;
    private Action<bool>? setCancel;

    /// <summary>
    /// Until InitData runs, these defaults describe one consistent state: type 1 and level 1 give 1
    /// * 100 + 1 = 101.
    /// </summary>
    public int modelId { get; private set; } = 101;
    public int modelType { get; private set; } = 1;
    public int maxLevel { get; private set; } = 1;

    /// <summary>False from the moment the offer shows until it is closed (the results box waits for it).</summary>
    public bool bOneKeyToFullLevelBoxIsHidden { get; private set; } = true;

    /// <summary>
    /// Gives null both when no instance is registered and when the registered one is no longer
    /// alive, so callers need only a null check.
    /// </summary>
    public static OneKeyToFullLevelControllor? Instance => EngineContext.Current.Find<OneKeyToFullLevelControllor>() is { IsAlive: true } b ? b : null;

    public override void Init()
    {
        EngineContext.Current.SetService(this);
        // Handlers are added and not removed, so Init must run once per box; a second run would
        // make one click start two payments.
        if (Parts is { } p)
        {
            p.BuyButton.Clicked += _ => GetOnClick();
            p.CloseButton.Clicked += _ => CloseOnClick();
            p.CancelButton.Clicked += _ => CancelOnClick();
        }

        base.Init();
    }

    protected override void OnDestroy() => EngineContext.Current.Forget(this);

    /// <summary>
    /// Only stores the values: a box already on screen keeps its old name and icon until the next
    /// Show. PayCallBack reads the type and top level when the answer arrives, so the hero must
    /// stay the same while a payment is open.
    /// </summary>
    public void InitData(int id)
    {
        modelId = id;
        modelType = IDTool.GetModelType(id);
        maxLevel = ModelData.Instance.GetMaxLevel(id);
    }

    public override void Show()
    {
        base.Show();
        Transform.LocalPosition = ShowPosV2;
        bOneKeyToFullLevelBoxIsHidden = false;
        if (Parts is { } p)
        {
            p.Name.Text = ModelData.Instance.GetName(modelId);
            p.Icon.SpriteName = ModelData.Instance.GetPlayerIcon(modelId);
            // Fills texts and buttons for this pay type, and gets SetCancelBt as the callback
            // through which the cancel button's state is set.
            PayUIConfigurator.PayUIConfig(PayType.OneKey2FullLV, p.Hint1, p.Hint2, p.Desc1, p.Desc2, p.BuyText, p.CloseImage, p.BuyButton, setCancel ??= SetCancelBt);
            // A null or empty configured title falls back to the fixed text.
            p.Title.Text = PayJsonData.Instance.GetGiftTitle(PayType.OneKey2FullLV) is { Length: > 0 } title ? title : "Full power";
        }

        CollectInfoEvent.SendGiftEvent(CollectInfoEvent.EventType.Gift_OneKeyFullLevel, CollectInfoEvent.GiftEventType.Show);
    }

    public void SetCancelBt(bool state)
    {
        if (Parts is { } p)
        {
            HeroOfferLayout.SetCancel(p, state);
        }
    }

    public void GetOnClick()
    {
        UiSound.Current.Play(SoundName.ButtonClick);
        GameServices.Current.Store.Pay((int)PayType.OneKey2FullLV, payCallBack ??= PayCallBack);
        CollectInfoEvent.SendGiftEvent(CollectInfoEvent.EventType.Gift_OneKeyFullLevel, CollectInfoEvent.GiftEventType.Click);
    }

    /// <summary>Only "Success" raises the hero; any other answer leaves everything as it was.</summary>
    public void PayCallBack(string result)
    {
        if (result != StoreResult.Success)
        {
            // An unavailable store is explained in the box; other refusals change nothing on
            // screen, and in both cases the box stays open.
            if (result == StoreResult.Unavailable && Parts is { } p)
            {
                p.Desc2.Text = "The store is not available here";
            }

            return;
        }

        var player = PlayerData.Instance;
        player.SetOneKeyToFullLevelGetedState(true);
        // Packs type and level into one number: type 2 with top level 10 gives 210. This holds
        // only while levels stay below 100, since a level of 100 would read as the next type.
        player.UpdateModelState(modelType * 100 + maxLevel);
        CollectInfoEvent.SendGiftEvent(CollectInfoEvent.EventType.Gift_OneKeyFullLevel, CollectInfoEvent.GiftEventType.Pay);
        UiSound.Current.Play(SoundName.UpgredeMaxLevel);
        Hide();
    }

    /// <summary>
    /// Set here and not beside the Hide call, so that a waiting box is not released before this one
    /// has finished hiding.
    /// </summary>
    protected override void AfterHidden() => bOneKeyToFullLevelBoxIsHidden = true;

    public void CloseOnClick() => Back();

    public void CancelOnClick() => Back();

    public static GameObject Build()
    {
        var go = new GameObject(nameof(UISceneModuleType.OneKeyToFullLevel));
        HeroOfferLayout.AddTween(go);
        var box = go.AddComponent<OneKeyToFullLevelControllor>();
        // Parts has to be assigned before Init runs, because Init connects the buttons only if it
        // finds them.
        box.Parts = HeroOfferLayout.Build(go, "Full power", 0);
        return go;
    }
}
