/*
 * Builds the revive and shield offers on demand from the pay configuration and hands price lookups
 * and payments to the gateway. Both offer getters follow one path: fetch the product's price from
 * the gateway, read the configured values, and put the price into the hint texts through
 * WithPrice. Each read returns a new object, so an offer already held does not follow a later
 * change of configuration or price.
 */
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;

namespace QuorvaDrift.Game.Pay;

/// <summary>
/// The store as the game sees it: which offers the pay variant switches on and how the revive and shield boxes
/// are priced and worded come from the pay configuration; prices and purchases go to the purchase gateway.
/// </summary>
public sealed class PayJsonStore : IStore
{
    /// <summary>
    /// Must match the configured texts character for character, space included; PayUIConfigurator
    /// replaces the same marker in its hints.
    /// </summary>
    public const string PricePlaceholder = "￥ usd";

    public PayJsonStore(IPurchaseGateway gateway) => Gateway = gateway;

    public IPurchaseGateway Gateway { get; set; }

    private static PayJsonData Config => PayJsonData.Instance;

    public string PayVersionName => Config.FileName;

    public bool IsPayTypeActive(string payType) => Config.GetIsActivedState(payType);

    public int[]? GetLevelsArrayToShow(string payType) => Config.GetLevelsArrayToShow(payType);

    /// <summary>
    /// Two configuration entries feed one offer: FreeReborn gives the free revive's cancel button,
    /// description and button text, Reborn gives the paid side, the props cost and both hints.
    /// </summary>
    public GameRebornOffer RebornOffer
    {
        get
        {
            var c = Config;
            var price = GetProductPriceString((int)PayType.Reborn);
            return new GameRebornOffer
            {
                FreeRebornTimes = c.GetFreeRebornTimes(),
                UseProps = c.GetUsePropsState(PayType.Reborn),
                PropsCostType = c.GetPropsCostType(PayType.Reborn),
                PropsCostCount = c.GetPropsCostCount(PayType.Reborn),
                FreeShowCancelBt = c.GetNeedShowCancelBt(PayType.FreeReborn),
                PaidShowCancelBt = c.GetNeedShowCancelBt(PayType.Reborn),
                HintText1 = WithPrice(c.GetHintText1(PayType.Reborn), price),
                HintText2 = WithPrice(c.GetHintText2(PayType.Reborn), price),
                FreeDescText = c.GetDescText1(PayType.FreeReborn),
                PaidDescText = c.GetDescText1(PayType.Reborn),
                FreeButtonText = c.GetButtonText(PayType.FreeReborn),
            };
        }
    }

    public ProtectShieldOffer ShieldOffer
    {
        get
        {
            var c = Config;
            var price = GetProductPriceString((int)PayType.SheildGift);
            var rewards = c.GetGiftItemsTypeArr(PayType.SheildGift);
            // Sized and filled in the order of the configured rewards, so type i belongs to reward
            // i.
            var types = new ItemType[rewards.Length];
            for (int i = 0; i < rewards.Length; i++)
            {
                types[i] = RewardData.Instance.GetItemType(rewards[i]);
            }

            return new ProtectShieldOffer
            {
                Title = c.GetGiftTitle(PayType.SheildGift),
                ItemTypes = types,
                ItemCounts = c.GetGiftItemsCountsArr(PayType.SheildGift),
                HintText1 = WithPrice(c.GetHintText1(PayType.SheildGift), price),
                HintText2 = WithPrice(c.GetHintText2(PayType.SheildGift), price),
                DescText1 = c.GetDescText1(PayType.SheildGift),
                DescText2 = c.GetDescText2(PayType.SheildGift),
                ButtonText = c.GetButtonText(PayType.SheildGift),
                ShowCancelBt = c.GetNeedShowCancelBt(PayType.SheildGift),
            };
        }
    }

    public string GetProductPriceString(int payIndex) => Gateway.GetProductPriceString(payIndex);

    public void Pay(int payIndex, Action<string> result) => Gateway.Pay(payIndex, result);

    /// <summary>
    /// Replaces each occurrence: "Only ￥ usd" with price "$2" becomes "Only $2". Text without the
    /// marker comes back unchanged.
    /// </summary>
    public static string WithPrice(string text, string price) => text.Replace(PricePlaceholder, price, StringComparison.Ordinal);
}
