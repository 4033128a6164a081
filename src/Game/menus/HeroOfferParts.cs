using QuorvaDrift.Engine.UI;

namespace QuorvaDrift.Game.Menus;

/// <summary>The widgets the three hero offers share (summon, hero family, one-key full level).</summary>
public sealed class HeroOfferParts
{
    public UILabel Title = null!;
    public UISprite Icon = null!;
    public UILabel Name = null!;
    public UILabel Hint1 = null!;
    public UILabel Hint2 = null!;
    public UILabel Desc1 = null!;
    public UILabel Desc2 = null!;
    public UIButton BuyButton = null!;
    public UILabel BuyText = null!;
    public UIButton CancelButton = null!;
    public UIButton CloseButton = null!;
    public UISprite CloseImage = null!;

    /// <summary>The price tag on the buy button (the summon's coins or jewels); hidden on the paid offers.</summary>
    public UISprite CostType = null!;
    public UILabel CostPrice = null!;

    /// <summary>The row of hero faces of the family offer (empty on the others).</summary>
    public List<ZorvanItem> Faces { get; } = new();
}
