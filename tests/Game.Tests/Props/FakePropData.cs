/*
 * Serves item groups, box rates and race settings from memory, so that a test decides what the
 * prop code reads. A test fills Groups through the two add methods and sets the properties before
 * the code that reads them runs. Group contents are built anew from the tuples on each request,
 * and the ID lists are handed out as copies, so changes a reader makes to those lists don't reach
 * the stored data.
 */
using System.Numerics;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Props;

namespace QuorvaDrift.Game.Tests.Props;

/// <summary>Prop data held in memory: item groups built in code, flat box rates, no profile.</summary>
internal sealed class FakePropData : IPropData
{
    public readonly Dictionary<int, List<(string Prefab, float X, float Z, string Info)>> Groups = new();
    /// <summary>
    /// Slot 0 belongs to PropDraw.FirstId, and rates stay at zero until a test sets them.
    /// </summary>
    public readonly float[] PlayerRates = new float[PropDraw.Count];
    public readonly float[] NpcRates = new float[PropDraw.Count];

    public bool WuJin { get; set; }
    public int Level { get; set; } = 1;
    public int ChallengeLevel { get; set; } = 9;
    public List<string> LevelGroups { get; set; } = new();
    public List<string> WuJingGroups { get; set; } = new();
    public bool GiftOpen { get; set; }
    public int CoinValue { get; set; } = 1;

    public void AddGroup(int id, params (string Prefab, float X, float Z, string Info)[] entries) => Groups[id] = new(entries);

    /// <summary>A group of <paramref name="count"/> small coins every <paramref name="spacing"/> units.</summary>
    public void AddCoinLine(int id, int count, float spacing)
    {
        var list = new List<(string, float, float, string)>();
        // Counting from 1 puts the first coin one spacing in and the last at count times spacing:
        // 20 coins every 10 units lie at 10 to 200.
        for (int i = 1; i <= count; i++)
        {
            list.Add(("CoinSmall", 0f, i * spacing, ""));
        }

        Groups[id] = list;
    }

    public bool IsWuJinGameMode() => WuJin;
    public int GetSelectedLevel() => Level;
    public int GetCurrentChallengeLevel() => ChallengeLevel;
    public int GetItemNum(ItemType type) => 1;
    public List<string> GetGroupIDList(int level) => new(LevelGroups);
    public List<string> GetWuJingIDList() => new(WuJingGroups);

    public List<ItemContentStru> GetContentList(int groupId)
    {
        var list = new List<ItemContentStru>();
        // An unknown ID gives the same empty list as a group added without entries.
        if (Groups.TryGetValue(groupId, out var entries))
        {
            foreach (var e in entries)
            {
                list.Add(new ItemContentStru { prefabName = e.Prefab, pos = new Vector3(e.X, 0f, e.Z), otherInfo = e.Info });
            }
        }

        return list;
    }

    public int GetAddCoin(int propId) => CoinValue;
    public float GetPropRate(int propId) => PlayerRates[propId - PropDraw.FirstId];
    public float GetNPCPropRate(int propId) => NpcRates[propId - PropDraw.FirstId];
    public string GetIconName(int propId) => "icon" + propId;
    public bool GetYizeGiftState(int level) => GiftOpen;
    public bool GetFreeYizeGiftState(int level) => false;
    public string GetChangeSound(int modelId) => "";
    public string GetCharacterName(int modelId) => "Hero" + modelId;
}
