namespace QuorvaDrift.Game.Offers;

/// <summary>The offers that may open by themselves when a screen is entered.</summary>
public enum AutomaticGiftName
{
    DoubleCoin = 0,
    OneKeyToFullLevel = 1,
    HuiKuiBigGift = 2,
    ZorvanJiaZhu = 3,
    ZorvanZhaohuan = 4,
    NewPlayerGift = 5,
}
