/*
 * Fills the race's starting values from IRaceData: the chosen character, the coin multiplier, the
 * fruit drops and the prop durations. Init stores the character fields first because the skill
 * step reads them. The public overloads fetch the data again and repeat one step; the skill one
 * relies on the character fields already being set. Both steps overwrite their values before
 * adjusting them, so a repeat does not stack bonuses or counts.
 */
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Randomness;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Race;

public sealed partial class GameData
{
    /// <summary>
    /// InitDropProps puts these keys in RewardDic at 0, so they are present even when the level
    /// drops none of them.
    /// </summary>
    private static readonly ItemType[] Fruits =
    {
        ItemType.Apple, ItemType.Banana, ItemType.Ganoderma, ItemType.Ginseng, ItemType.Pear, ItemType.Grape,
    };

    public float SpeedUpTime;
    public float SpeedAddTime;
    /// <summary>
    /// A factor: 1 is neutral, and the bonus of character type 2 makes it 1.1.
    /// </summary>
    public float AddCoinPecent = 1f;
    public float ShieldTime;
    public float ShapeTime;
    public float MissileVertigoTime;
    public float MushroomVertigoTime;
    public float GlovesVertigoTime;
    public float LightingVertigoTime;
    public float SpeedUpLightingVertigoTime;
    public float TurtleShellVertigoTime;
    public float MineVertigoTime;
    public float MushroomTime;
    public float FireBallTime;
    public float GloveTime;
    public float CuttleFishTime;

    /// <summary>Race set-up: the player's character, the coin multiplier, this race's fruit drops and prop durations.</summary>
    public void Init()
    {
        var data = RaceServices.Current.RequireData();
        selectedModelId = data.GetSelectedModel();
        // The id packs type and level as type * 100 + level, so 305 gives level 5 and type 3.
        selectedModelLevel = selectedModelId % 100;
        selectedModelType = selectedModelId / 100;
        curMulti = 1 + data.GetForeverDoubleCoin();
        InitDropProps(data);
        InitPlayerSelfSkill(data);
    }

    public void InitDropProps() => InitDropProps(RaceServices.Current.RequireData());

    public void InitPlayerSelfSkill() => InitPlayerSelfSkill(RaceServices.Current.RequireData());

    /// <summary>Does nothing: achievements are counted elsewhere.</summary>
    public void InitAchiveData()
    {
    }

    private void InitDropProps(IRaceData data)
    {
        foreach (var fruit in Fruits)
        {
            RewardDic[fruit] = 0;
        }

        int level = data.GetSelectedLevel();
        var ids = data.GetDropItemRewardIdList(level);
        var counts = data.GetDropItemRewardIdListCount(level);
        // Without both lists nothing is drawn and the fruits stay at 0.
        if (ids is null || counts is null)
        {
            return;
        }

        if (counts.Length < ids.Length)
        {
            Log.Error($"level {level}: fewer drop counts than drop ids");
        }

        var random = GameRandom.Shared;
        // Stops at the shorter list: ids without a count are skipped, and spare counts are ignored
        // without a log line.
        int n = Math.Min(ids.Length, counts.Length);
        for (int i = 0; i < n; i++)
        {
            // A count of 1 or less, 0 included, gives exactly 1; a larger one is an exclusive
            // upper bound, so 5 draws 1 to 4.
            int count = counts[i] <= 1 ? 1 : random.Range(1, counts[i]);
            // Assigned, not added: if two ids map to the same item type, the later draw wins.
            RewardDic[data.GetRewardItemType(ids[i])] = count;
        }
    }

    private void InitPlayerSelfSkill(IRaceData data)
    {
        SpeedUpTime = data.GetSkillTime(PropType.SpeedUp);
        SpeedAddTime = data.GetSkillTime(PropType.SpeedAdd);
        AddCoinPecent = 1f;
        ShieldTime = data.GetSkillTime(PropType.Shield);
        ShapeTime = data.GetShapeTime(selectedModelId);
        MissileVertigoTime = data.GetVertigoTime(PropType.Missile);
        MushroomVertigoTime = data.GetVertigoTime(PropType.Mushroom);
        GlovesVertigoTime = data.GetVertigoTime(PropType.Gloves);
        LightingVertigoTime = data.GetVertigoTime(PropType.Lighting);
        SpeedUpLightingVertigoTime = data.GetVertigoTime(PropType.SpeedUp);
        TurtleShellVertigoTime = data.GetVertigoTime(PropType.GreenTurtleShell);
        MineVertigoTime = data.GetVertigoTime(PropType.Mine);
        MushroomTime = data.GetSkillTime(PropType.Mushroom);
        FireBallTime = data.GetSkillTime(PropType.FireBall);
        GloveTime = data.GetSkillTime(PropType.Gloves);
        CuttleFishTime = data.GetSkillTime(PropType.CuttleFish);
        // The bonus needs a character level that has reached the skill level: with skill level 5,
        // model 305 passes and 304 keeps the plain table values.
        if (data.GetSkillLevel(selectedModelId) > selectedModelLevel)
        {
            return;
        }

        // Each listed type improves one value, so a type 3 shield of 5 becomes 6; other types get
        // no bonus.
        switch (selectedModelType)
        {
            case 1:
                SpeedUpTime *= 1.1f;
                break;
            case 2:
                AddCoinPecent *= 1.1f;
                break;
            case 3:
                ShieldTime += 1f;
                break;
            case 4:
                ShapeTime *= 1.2f;
                break;
            case 5:
                MissileVertigoTime += 1f;
                break;
        }
    }
}
