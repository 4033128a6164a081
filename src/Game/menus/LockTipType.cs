namespace QuorvaDrift.Game.Menus;

/// <summary>Which message the lock tip shows.</summary>
public enum LockTipType
{
    LockTip = 0,
    UnlockTip = 1,
}
