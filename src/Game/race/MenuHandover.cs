namespace QuorvaDrift.Game.Race;

/// <summary>
/// The menu boxes the loading page prepares before it opens them (briefing hero and level, lock tip
/// text). The menu boxes set these hooks when they are built.
/// </summary>
public static class MenuHandover
{
    [ThreadStatic]
    private static Action<int>? briefingHero;

    [ThreadStatic]
    private static Action<int>? briefing;

    [ThreadStatic]
    private static Action<int>? lockTip;

    public static void Set(Action<int> setBriefingHero, Action<int> initBriefing, Action<int> initLockTip)
    {
        briefingHero = setBriefingHero;
        briefing = initBriefing;
        lockTip = initLockTip;
    }

    public static void SetBriefingHero(int modelIndex) => briefingHero?.Invoke(modelIndex);

    public static void InitBriefing(int level) => briefing?.Invoke(level);

    public static void InitLockTip(int tipType) => lockTip?.Invoke(tipType);
}
