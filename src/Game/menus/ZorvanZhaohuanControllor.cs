/*
 * Sells a single hero for in-game currency. InitData has to run before a purchase, since it picks
 * the hero and loads the name, price and cost type that ZhaohuanZorvan later charges. A click
 * leads there, and so does the callback passed to the gift offer after a shortfall, so the same
 * method serves the first try and the retry. The box registers itself as a service in Init and is
 * forgotten on destruction, which is how Instance finds it.
 */
using System.Globalization;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Pay;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Menus;

/// <summary>
/// The offer to call (buy) a hero not owned yet for its price in coins or jewels; a shortfall offers the
/// currency's gift and calls again once it is bought.
/// </summary>
public sealed class ZorvanZhaohuanControllor : UIBoxBase
{
    public HeroOfferParts? Parts;

    public string sCostType { get; private set; } = "";
    public string sZorvanName { get; private set; } = "";
    public string sZorvanIconName { get; private set; } = "";
    public string roleSprite { get; private set; } = "";
    public int iCostPrice { get; private set; }

    /// <summary>The offered hero's state id (level 0).</summary>
    public int modelId { get; private set; }

    /// <summary>
    /// The hero's type, modelId / 100; ownership is tested against it, whatever the level.
    /// </summary>
    public int modelType { get; private set; }

    /// <summary>
    /// Null when no box is registered or the registered one is no longer alive, so callers must
    /// check.
    /// </summary>
    public static ZorvanZhaohuanControllor? Instance => EngineContext.Current.Find<ZorvanZhaohuanControllor>() is { IsAlive: true } b ? b : null;

    public override void Init()
    {
        EngineContext.Current.SetService(this);
        if (Parts is { } p)
        {
            p.BuyButton.Clicked += _ => ZhaohuanButtonOnClick();
            p.CloseButton.Clicked += _ => CloseButtonOnClick();
            // The offer has only buy and close, so the shared layout's cancel button stays hidden.
            p.CancelButton.GameObject.SetActive(false);
        }

        base.Init();
    }

    protected override void OnDestroy() => EngineContext.Current.Forget(this);

    /// <summary>
    /// Accepts a state id of any level and drops the level: 305 gives modelId 300 and modelType 3.
    /// </summary>
    public void InitData(int id)
    {
        var data = ModelData.Instance;
        modelId = IDTool.GetModelType(id) * 100;
        modelType = IDTool.GetModelType(id);
        sZorvanName = data.GetName(modelId);
        sZorvanIconName = data.GetPlayerIcon(modelId);
        roleSprite = data.GetRoleIcon(modelId);
        sCostType = data.GetZhaohuanCostType(modelId);
        iCostPrice = data.GetZhaohuanCost(modelId);
        // The data above is already set, so a purchase works without a view; only the texts and
        // icons below need one.
        if (Parts is not { } p)
        {
            return;
        }

        p.Name.Text = "Call " + sZorvanName;
        // Prefers the role picture and falls back to the player icon when the hero has none.
        p.Icon.SpriteName = roleSprite.Length > 0 ? roleSprite : sZorvanIconName;
        p.Hint1.Text = ModelData.Instance.GetDesc(modelId).Replace('|', ' ');
        p.Hint2.Text = "Joins your team at level 1";
        p.CostPrice.Text = iCostPrice.ToString(CultureInfo.InvariantCulture);
        // The amount and this icon show the price, so the buy button's own text is emptied below.
        p.CostType.SpriteName = CostIcon(sCostType);
        p.CostType.Transform.Parent!.GameObject.SetActive(true);
        p.BuyText.Text = "";
    }

    /// <summary>The price icon by cost type: coins, jewels, or the two hero cards.</summary>
    public static string CostIcon(string costType) => costType switch
    {
        nameof(ItemType.Coin) => MenuSprites.Coin,
        nameof(ItemType.Jewel) => MenuSprites.Jewel,
        "ZorvanMuCard" or "ZorvanFuCard" => costType,
        _ => MenuSprites.Gift,
    };

    public override void Show()
    {
        base.Show();
        Transform.LocalPosition = ShowPosV2;
        if (Parts is { } p)
        {
            // The price is in coins or jewels, so only the look of the close button comes from the pay configuration.
            PayUIConfigurator.PayUIConfig(PayType.ZorvanZhaohuan, null, null, p.Desc1, p.Desc2, null, p.CloseImage, null, null);
            // Done after the configuration call, which receives both texts, so they end up hidden
            // whatever it did to them.
            p.Desc1.GameObject.SetActive(false);
            p.Desc2.GameObject.SetActive(false);
        }
    }

    public void ZhaohuanButtonOnClick()
    {
        UiSound.Current.Play(SoundName.ButtonClick);
        ZhaohuanZorvan();
    }

    /// <summary>Charges the price and adds the hero at level 1.</summary>
    public void ZhaohuanZorvan()
    {
        var player = PlayerData.Instance;
        // Checked on every call, before charging, so a repeated click or a late gift callback
        // cannot charge for a hero already owned.
        if (player.GetModelState().Any(id => IDTool.GetModelType(id) == modelType))
        {
            Hide();
            return;
        }

        // Any outcome but Paid ends the call below without adding the hero.
        var outcome = HeroPurchase.Charge(player, sCostType, iCostPrice);
        if (outcome != PurchaseOutcome.Paid)
        {
            // Passing this method as the callback repeats the whole purchase, ownership check
            // included. When no gift can be offered, the reason replaces the second hint, until
            // InitData writes it again.
            if (!HeroPurchase.OfferGift(outcome, ZhaohuanZorvan) && Parts is { } p)
            {
                p.Hint2.Text = HeroPurchase.ShortNote(outcome);
            }

            return;
        }

        Hide();
        // modelId carries level 0, so adding 1 gives level 1: 300 becomes 301.
        player.UpdateModelState(modelId + 1);
        CollectInfoEvent.SendEvent(CollectInfoEvent.EventType.Player_WakeUp, "Role call", sZorvanName);
        // Saved last, so the stored profile includes the new hero.
        player.SaveData();
    }

    public void CloseButtonOnClick() => Back();

    public static GameObject Build()
    {
        var go = new GameObject(nameof(UISceneModuleType.ZorvanZhaohuan));
        HeroOfferLayout.AddTween(go);
        var box = go.AddComponent<ZorvanZhaohuanControllor>();
        box.Parts = HeroOfferLayout.Build(go, "New hero", 0);
        // Sets the layout's cancel state at build time; Init then deactivates the button object
        // itself.
        HeroOfferLayout.SetCancel(box.Parts, false);
        return go;
    }
}
