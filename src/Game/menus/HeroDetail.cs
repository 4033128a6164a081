using System.Globalization;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;

namespace QuorvaDrift.Game.Menus;

/// <summary>
/// What the hero screen shows for one hero state id: title, the three driving values now and at the next
/// level with their bars against the hero's maximum, the level skill, the buttons and the price.
/// </summary>
public readonly record struct HeroDetail(
    string Title,
    string RunSpeedText,
    string AccelerationText,
    string ShapeTimeText,
    HeroDetailBars Bars,
    string SkillName,
    string SkillDesc,
    string SkillLevelText,
    string SkillIcon,
    bool SkillUnlocked,
    HeroDetailButtons Buttons,
    string CostType,
    int Cost,
    string Caption,
    int Level,
    int MaxLevel,
    int SkillLevel)
{
    public const string BuyCaption = "Buy";
    public const string RefitCaption = "Refit";

    // The interface font has no full-width colon; an ordinary one reads the same.
    public const string SkillLevelPrefix = "Level: ";

    public bool Owned => Level > 0;

    public bool AtMaxLevel => Buttons == HeroDetailButtons.MaxLevel;

    /// <summary>The coin display shows a price in coins; any other price shows on the jewel display.</summary>
    public bool PaysCoins => CostType == nameof(ItemType.Coin);

    public static HeroDetail For(int stateId, ModelData data, bool oneKeyOffered)
    {
        int level = IDTool.GetModelLevel(stateId);
        int max = data.GetMaxLevel(stateId);
        int skillLevel = data.GetSkillLevel(stateId);
        bool owned = level > 0;
        bool atMax = owned && level >= max;
        string name = data.GetName(stateId);
        var bars = new HeroDetailBars(
            Share(data.GetRunSpeed(stateId), data.GetMaxRunSpeed(stateId)),
            Share(data.GetNextRunSpeed(stateId), data.GetMaxRunSpeed(stateId)),
            Share(data.GetAcceleration(stateId), data.GetMaxAcceleration(stateId)),
            Share(data.GetNextAcceleration(stateId), data.GetMaxAcceleration(stateId)),
            Share(data.GetShapeTime(stateId), data.GetMaxShapeTime(stateId)),
            Share(data.GetNextShapeTime(stateId), data.GetMaxShapeTime(stateId)));
        var buttons = !owned ? HeroDetailButtons.Buy
            : atMax ? HeroDetailButtons.MaxLevel
            : oneKeyOffered ? HeroDetailButtons.RefitAndOneKey
            : HeroDetailButtons.Refit;
        string costType = !owned ? data.GetZhaohuanCostType(stateId) : atMax ? "" : data.GetUpgradeCostType(stateId + 1);
        int cost = !owned ? data.GetZhaohuanCost(stateId) : atMax ? 0 : data.GetUpgradeCost(stateId + 1);
        return new HeroDetail(
            owned ? name + " Lvl." + level.ToString(CultureInfo.InvariantCulture) : name,
            Value(data.GetRunSpeed(stateId), data.GetNextRunSpeed(stateId), atMax),
            Value(data.GetAcceleration(stateId), data.GetNextAcceleration(stateId), atMax),
            Value(data.GetShapeTime(stateId), data.GetNextShapeTime(stateId), atMax),
            bars,
            data.GetLevelSkill(stateId),
            data.GetLevelSkillDesc(stateId),
            SkillLevelPrefix + skillLevel.ToString(CultureInfo.InvariantCulture),
            data.GetLevelSkillIcon(stateId),
            owned && level >= skillLevel,
            buttons,
            costType,
            cost,
            owned ? RefitCaption : BuyCaption,
            level,
            max,
            skillLevel);
    }

    /// <summary>"now->next" below the maximum level, the value alone at it.</summary>
    public static string Value(float now, float next, bool atMax) =>
        atMax ? Num(now) : Num(now) + "->" + Num(next);

    private static string Num(float v) => v.ToString(CultureInfo.InvariantCulture);

    private static float Share(float value, float max) => max > 0f ? Math.Clamp(value / max, 0f, 1f) : 0f;
}
