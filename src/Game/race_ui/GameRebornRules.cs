namespace QuorvaDrift.Game.RaceUi;

/// <summary>Whether a revive is free and whether it uses up one of the free revives; the box and the headless bot share them.</summary>
public static class GameRebornRules
{
    /// <summary>Free while the allowance lasts, always on the first two levels of the level mode, and during the revive tutorial.</summary>
    public static bool IsFree(int usedFree, int allowance, int selectedLevel, bool endless, bool guide) =>
        usedFree < allowance || (selectedLevel is 1 or 2 && !endless) || guide;

    /// <summary>A free revive past the first two levels (or in the endless mode) counts, unless it was the tutorial's.</summary>
    public static bool UsesAllowance(bool free, bool guide, int selectedLevel, bool endless) =>
        free && !guide && (selectedLevel > 2 || endless);
}
