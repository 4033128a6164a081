using QuorvaDrift.Engine.Mathematics;

namespace QuorvaDrift.Game.Art.Models;

/// <summary>The five heroes of the Zorvan family (types 1 to 5), each with its own colours.</summary>
public static class HeroStyles
{
    public static readonly HeroStyle Kelvar = new(1, "Kelvar",
        Color.FromHex("#D7263D"), Color.FromHex("#D9DEE6"), Color.FromHex("#5A0F1A"), Color.FromHex("#FFE66D"), Color.FromHex("#4CC9F0"));

    public static readonly HeroStyle Brisko = new(2, "Brisko",
        Color.FromHex("#1F6FEB"), Color.FromHex("#D9DEE6"), Color.FromHex("#0E2A5C"), Color.FromHex("#7CF7FF"), Color.FromHex("#FFD166"));

    public static readonly HeroStyle Tomrel = new(3, "Tomrel",
        Color.FromHex("#12A150"), Color.FromHex("#F2C14E"), Color.FromHex("#0B4D2A"), Color.FromHex("#FFF3A0"), Color.FromHex("#FF8C42"));

    public static readonly HeroStyle Vandis = new(4, "Vandis",
        Color.FromHex("#7B2CBF"), Color.FromHex("#23212B"), Color.FromHex("#15131B"), Color.FromHex("#FF4FD8"), Color.FromHex("#C77DFF"));

    public static readonly HeroStyle Mother = new(5, "Mother",
        Color.FromHex("#F472B6"), Color.FromHex("#FAFAFF"), Color.FromHex("#9D2A6B"), Color.FromHex("#8EF6FF"), Color.FromHex("#FFF07A"));

    private static readonly HeroStyle[] ByType = { Kelvar, Brisko, Tomrel, Vandis, Mother };

    public static IReadOnlyList<HeroStyle> All => ByType;

    /// <summary>The style of a hero type; unknown types fall back to type 1 rather than failing a race.</summary>
    public static HeroStyle Of(int type) => type >= 1 && type <= ByType.Length ? ByType[type - 1] : ByType[0];
}
