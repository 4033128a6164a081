namespace QuorvaDrift.Game.Common;

/// <summary>
/// The shield gift's title, contents and wording. Stands in for the pay variant's shield offer until the pay
/// configuration is loaded on the desktop.
/// </summary>
public sealed class ProtectShieldOffer
{
    /// <summary>The purchase index of the shield gift.</summary>
    public const int PayCode = 15;

    public string Title { get; set; } = "Shield pack";

    public ItemType[] ItemTypes { get; set; } = { ItemType.ProtectShield, ItemType.SpeedUp };

    public int[] ItemCounts { get; set; } = { 3, 2 };

    public string HintText1 { get; set; } = "Out of shields!";

    public string HintText2 { get; set; } = "Stock up and keep the rockets off your tail";

    public string DescText1 { get; set; } = "The shields go to your stock:";

    public string DescText2 { get; set; } = "press the shield button to raise one.";

    public string ButtonText { get; set; } = "Buy";

    public bool ShowCancelBt { get; set; } = true;

    public static string IconOf(ItemType type) => type switch
    {
        ItemType.ProtectShield => "protectShield_icon",
        ItemType.SpeedUp => "speedUp_icon",
        ItemType.FlyBomb => "flyBomb_icon",
        ItemType.Coin => "coin_icon",
        ItemType.Jewel => "jewel_icon",
        _ => "protectShield_icon",
    };
}
