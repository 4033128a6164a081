using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;

namespace QuorvaDrift.Game.Offers;

/// <summary>
/// The month card: its content at once, then <see cref="MonthCardRules.MonthlyJewels"/> jewels each calendar
/// month it is renewed. The box closes whatever the store answers; closed over the briefing, the next offer follows.
/// </summary>
public sealed class MonthCardGiftControllor : OfferBoxBase
{
    public override PayType Offer => PayType.MonthCardGift;

    protected override string? Report => null;

    protected override CancelLayout Layout => CancelLayout.NewPlayerOrPass;

    protected override bool ClosesOnAnyAnswer => true;

    public override void Show()
    {
        base.Show();
        MonthCardReport.Send("Gift_MonthCardGift", "弹出次数");
    }

    protected override void Bought()
    {
        MonthCardRules.Paid(PlayerData.Instance);
        MonthCardReport.Send("Gift_MonthCardGift", "付费次数");
        CollectInfoEvent.SendEvent("Reward_MonthCard", "选择关卡", "Level_" + BriefingGiftChain.SelectedLevel);
    }

    protected override void AfterHidden()
    {
        if (preBoxType == UISceneModuleType.LevelInfo && Manager is { } m)
        {
            BriefingGiftChain.AfterMonthCard(m);
        }
    }

    public static GameObject Build()
    {
        var go = OfferBoxTemplate.Build<MonthCardGiftControllor>(UISceneModuleType.MonthCardGift, 1, "Month card");
        go.AddComponent<UIPanel>().DepthOffset = MonthCardRules.AboveBriefingDepth;
        return go;
    }
}
