namespace QuorvaDrift.Engine.Core;

/// <summary>
/// Behaviours that receive one kind of per-step callback. Removal leaves a hole that is closed
/// after the pass, so callbacks may enable and disable behaviours while the list is walked.
/// </summary>
internal sealed class BehaviourList
{
    private readonly List<Behaviour?> items = new(64);
    private bool hasHoles;

    public int Count => items.Count;

    public Behaviour? this[int index] => items[index];

    public void Add(Behaviour b, ref int slot)
    {
        if (slot >= 0)
        {
            return;
        }

        slot = items.Count;
        items.Add(b);
    }

    public void Remove(ref int slot)
    {
        if (slot < 0)
        {
            return;
        }

        items[slot] = null;
        slot = -1;
        hasHoles = true;
    }

    /// <summary>Closes holes left by removals; <paramref name="reslot"/> writes each survivor's new index.</summary>
    public void Compact(Action<Behaviour, int> reslot)
    {
        if (!hasHoles)
        {
            return;
        }

        int write = 0;
        for (int read = 0; read < items.Count; read++)
        {
            var b = items[read];
            if (b is null)
            {
                continue;
            }

            items[write] = b;
            reslot(b, write);
            write++;
        }

        items.RemoveRange(write, items.Count - write);
        hasHoles = false;
    }
}
