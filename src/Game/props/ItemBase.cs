using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Game.Props;

/// <summary>Base of every road item; a car touching it calls <see cref="GetItem"/> and the item decides what the car gets.</summary>
public class ItemBase : Behaviour
{
    /// <summary>Prop id of the item (coin value row, held prop), 0 when none.</summary>
    public int id;

    /// <summary>The pool the item returns to.</summary>
    public string pool = PropPools.ItemPool;
    public bool isUseAbsorbing;
    public bool IsHertPlayer;

    /// <summary>A car touched the item; null when a magnet pull ends.</summary>
    public virtual void GetItem(PropControl? propCon)
    {
    }

    /// <summary>Called once after each spawn.</summary>
    public virtual void Init()
    {
        GameObject.SetActive(true);
        if (string.IsNullOrEmpty(pool))
        {
            pool = PropPools.ItemPool;
        }
    }

    public virtual void Reset()
    {
    }

    public virtual void UseAbsorbAnim(Transform target)
    {
    }
}
