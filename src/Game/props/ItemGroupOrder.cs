namespace QuorvaDrift.Game.Props;

/// <summary>
/// The order in which item groups follow one another: entry 0 opens the race once, then the list repeats
/// from entry 1. A list of one entry repeats that entry.
/// </summary>
public sealed class ItemGroupOrder
{
    private readonly List<string> ids = new();
    private bool started;

    /// <summary>Cursor into the id list (the next entry in level mode, the last taken in endless mode).</summary>
    public int idListIndex;

    public bool IsEndless { get; private set; }

    public IReadOnlyList<string> Ids => ids;

    public void Reset(IReadOnlyList<string>? groupIds, bool endless)
    {
        ids.Clear();
        if (groupIds is not null)
        {
            for (int i = 0; i < groupIds.Count; i++)
            {
                ids.Add(groupIds[i]);
            }
        }

        IsEndless = endless;
        idListIndex = 0;
        started = false;
    }

    /// <summary>The next group id text, or null when the list is empty.</summary>
    public string? Next()
    {
        int count = ids.Count;
        if (count == 0)
        {
            return null;
        }

        if (IsEndless)
        {
            if (!started)
            {
                started = true;
                idListIndex = 0;
                return ids[0];
            }

            idListIndex = (idListIndex + 1) % count;
            if (idListIndex == 0)
            {
                idListIndex = count > 1 ? 1 : 0;
            }

            return ids[idListIndex];
        }

        if (idListIndex >= count)
        {
            idListIndex = count > 1 ? 1 : 0;
        }

        started = true;
        return ids[idListIndex++];
    }
}
