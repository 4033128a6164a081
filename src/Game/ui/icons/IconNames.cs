namespace QuorvaDrift.Game.Ui.Icons;

/// <summary>Sprite names of the currency icons that code refers to directly (the rest come from the tables).</summary>
public static class IconNames
{
    public const string Coin = "coin_icon";
    public const string Jewel = "jewel_icon";
    public const string Strength = "strength_icon";
}
