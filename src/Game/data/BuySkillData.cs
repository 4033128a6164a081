/*
 * Serves skill prices by row id from a table loaded when Instance is first used, or from text
 * given to the internal constructor. Costs stay text, so callers parse them.
 */
namespace QuorvaDrift.Game.Data;

/// <summary>Prices of the race skills sold on the HUD.</summary>
public sealed class BuySkillData : IData
{
    public const string ResourcePath = "Data/BuySkillData";

    private static readonly Lazy<BuySkillData> instance = new(() => new BuySkillData());

    private BuySkillData() => InitData(ResourcePath);

    internal BuySkillData(string text) => LoadText(ResourcePath, text);

    public static BuySkillData Instance => instance.Value;

    public string GetBuyType(int id) => Text("BuyType", id);

    public string GetCost(int id) => Text("Cost", id);
}
