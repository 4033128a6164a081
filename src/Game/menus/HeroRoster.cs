using QuorvaDrift.Game.Data;

namespace QuorvaDrift.Game.Menus;

/// <summary>
/// The carousel's characters as model state ids (type x 100 + level, level 0 = not owned), one per
/// character type in order, and what the selected one's panel shows.
/// </summary>
public sealed class HeroRoster
{
    public HeroRoster(int[] modelAllStateIds) => this.modelAllStateIds = modelAllStateIds;

    /// <summary>One state id per character, in character order.</summary>
    public int[] modelAllStateIds { get; }

    public int modelCount => modelAllStateIds.Length;

    /// <summary>Entry i is the player's id for type i + 1 when owned, else (i + 1) x 100.</summary>
    public static HeroRoster FromProfile(int[] playerModelStateIds, int modelCount)
    {
        var all = new int[Math.Max(0, modelCount)];
        for (int i = 0; i < all.Length; i++)
        {
            all[i] = (i + 1) * 100;
            foreach (int id in playerModelStateIds)
            {
                if (IDTool.GetModelType(id) == i + 1)
                {
                    all[i] = id;
                    break;
                }
            }
        }

        return new HeroRoster(all);
    }

    public static HeroRoster FromProfile() =>
        FromProfile(PlayerData.Instance.GetModelState(), ModelData.Instance.GetUseModelDataCount());

    /// <summary>The table row shown for an entry: the level-1 row of a character not owned.</summary>
    public static int RowOf(int stateId) => IDTool.GetModelLevel(stateId) == 0 ? stateId + 1 : stateId;

    public bool IsOwned(int index) => IDTool.GetModelLevel(modelAllStateIds[index]) > 0;

    /// <summary>Indices of the characters not owned.</summary>
    public List<int> DisabledIndices()
    {
        var list = new List<int>();
        for (int i = 0; i < modelAllStateIds.Length; i++)
        {
            if (!IsOwned(i))
            {
                list.Add(i);
            }
        }

        return list;
    }

    /// <summary>Replaces the entry of the same character type (after a purchase or an upgrade).</summary>
    public void Replace(int modelId)
    {
        for (int i = 0; i < modelAllStateIds.Length; i++)
        {
            if (IDTool.GetModelType(modelAllStateIds[i]) == IDTool.GetModelType(modelId))
            {
                modelAllStateIds[i] = modelId;
            }
        }
    }

    /// <summary>
    /// Sets an entry for the test drive (the last hero at a fixed level). Guarded: with fewer heroes than
    /// the slot the entry is the last one, and with none nothing changes.
    /// </summary>
    public int SetTestDriveEntry(int slot, int stateId)
    {
        if (modelAllStateIds.Length == 0)
        {
            return -1;
        }

        int at = Math.Clamp(slot, 0, modelAllStateIds.Length - 1);
        modelAllStateIds[at] = stateId;
        return at;
    }

    public static int Wrap(int index, int count) => count <= 0 ? 0 : ((index % count) + count) % count;
}
