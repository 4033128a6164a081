/*
 * Holds the profile's progress by level: choice and mode, stars, missions, race and fail counts,
 * and gift flags. Lists are read whole, changed and written back whole. Levels count from 1;
 * reading a level outside a list gives 0, false or no missions, while writing one beyond its end
 * pads the list first. CheckLevel refuses writes to a single level below 1. The race and fail
 * counts work on the selected level, so SetSelectedLevel must come before them.
 */
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Data;

/// <summary>Level choice, results and per-level lists (element level − 1 belongs to level <c>level</c>).</summary>
public sealed partial class PlayerData
{
    public int GetSelectedLevel() => Int("SelectedLevel");

    public void SetSelectedLevel(int level) => Put("SelectedLevel", level);

    public int GetCurrentChallengeLevel() => Int("CurrentChallengeLevel");

    public void SetCurrentChallengeLevel(int level) => Put("CurrentChallengeLevel", level);

    public string GetGameMode() => Text("GameMode");

    /// <summary>Accepts only "WuJin" and "Level".</summary>
    public void SetGameMode(string mode)
    {
        // Other text is ignored without a log entry, and the stored mode stays.
        if (mode == nameof(GameMode.WuJin) || mode == nameof(GameMode.Level))
        {
            Put("GameMode", mode);
        }
    }

    public void SetGameMode(GameMode mode) => SetGameMode(mode.ToString());

    public bool IsWuJinGameMode() => GetGameMode() == nameof(GameMode.WuJin);

    public bool GetIsUnlockWuJinState() => Bool("IsUnlockWuJin");

    public void SetIsUnlockWuJinState(bool state) => PutBoolText("IsUnlockWuJin", state);

    public int GetWuJinHighestScroe() => Int("WuJinHighestScore");

    public void SetWuJinHighestScroe(int score) => Put("WuJinHighestScore", score);

    public int[] GetLevelStarState() => IntList("LevelStarState");

    public void SetLevelStarState(int[]? stars) => PutList("LevelStarState", stars);

    /// <summary>
    /// With three entries stored, level 3 reads the last one and level 4 gives 0.
    /// </summary>
    public int GetLevelStarState(int level)
    {
        var list = GetLevelStarState();
        return level >= 1 && level <= list.Length ? list[level - 1] : 0;
    }

    /// <summary>Stores the level's stars; the caller decides whether a lower result may replace a higher one.</summary>
    public void SetLevelStarState(int level, int starNum)
    {
        if (CheckLevel(level))
        {
            SetLevelStarState(SetAt(GetLevelStarState(), level, starNum));
        }
    }

    public string[] GetLevelMissionState()
    {
        var text = Text("LevelMissionState");
        // Splitting empty text would give one empty element, which would pass for a stored level.
        return text.Length == 0 ? Array.Empty<string>() : text.Split('|');
    }

    public void SetLevelMissionState(string[]? parts) => Put("LevelMissionState", parts is null ? "" : string.Join("|", parts));

    /// <summary>
    /// The text "1*2||3" means missions 1 and 2 for level 1, none for level 2 and 3 for level 3.
    /// </summary>
    public bool GetLevelMissionState(int level, int missionId)
    {
        var parts = GetLevelMissionState();
        if (level < 1 || parts.Length < level)
        {
            return false;
        }

        return Array.IndexOf(MissionIds(parts[level - 1]), missionId) >= 0;
    }

    /// <summary>Adds completed missions to the level's set.</summary>
    public void SetLevelMissionState(int level, int[] missionIds)
    {
        if (!CheckLevel(level))
        {
            return;
        }

        var parts = new List<string>(GetLevelMissionState());
        // Empty parts hold the place of skipped levels. Adding missions 2 and 5 to level 3 when
        // "1*2" is stored gives "1*2||2*5".
        while (parts.Count < level)
        {
            parts.Add("");
        }

        var ids = new List<int>(MissionIds(parts[level - 1]));
        foreach (var id in missionIds)
        {
            // Keeps the ids a set, even when missionIds repeats one.
            if (!ids.Contains(id))
            {
                ids.Add(id);
            }
        }

        parts[level - 1] = string.Join("*", ids);
        SetLevelMissionState(parts.ToArray());
    }

    public int GetLevePlayCount() => ElementOf(IntList("LevelCount"), GetSelectedLevel());

    /// <summary>Counts one more race of the selected level.</summary>
    public void SetLevelPlayCount() => AddAt("LevelCount", GetSelectedLevel(), 1);

    public int GetEachLevelFailCount() => ElementOf(IntList("EachLevelFailCount"), GetSelectedLevel());

    /// <summary>
    /// Adds count to the stored number instead of replacing it: 2 stored and 3 passed gives 5.
    /// </summary>
    public void SetEachLevelFailCount(int count) => AddAt("EachLevelFailCount", GetSelectedLevel(), count);

    public bool GetYizeGiftGetedState(int level) => ElementOf(IntList("YizeGiftGetedState"), level) != 0;

    public bool GetPassGameGiftGetedState(int level) => ElementOf(IntList("PassGameGiftGetedState"), level) != 0;

    public void SetYizeGiftGetedState(int level, bool state) => SetGiftFlag("YizeGiftGetedState", level, state);

    public void SetPassGameGiftGetedState(int level, bool state) => SetGiftFlag("PassGameGiftGetedState", level, state);

    /// <summary>Pads both gift flag lists with 0 up to <paramref name="level"/> entries.</summary>
    public void AddZhiBaoMiZangDataItem(int level)
    {
        PadTo("YizeGiftGetedState", level);
        PadTo("PassGameGiftGetedState", level);
    }

    /// <summary>
    /// Writes a list of MaxLevel zeros, so the flags read as not received but the entries remain.
    /// </summary>
    public void DeleteLevelGiftState() => PutList("YizeGiftGetedState", new int[LevelData.MaxLevel]);

    public void DeleteEndLevelGiftState() => PutList("PassGameGiftGetedState", new int[LevelData.MaxLevel]);

    private void SetGiftFlag(string key, int level, bool state)
    {
        if (!CheckLevel(level))
        {
            return;
        }

        // Grows both gift lists to at least level − 1 entries; SetAt then adds the last one to the
        // list of this key. From empty lists, level 4 leaves four entries here and three in the
        // other.
        for (int i = 1; i < level; i++)
        {
            AddZhiBaoMiZangDataItem(i);
        }

        PutList(key, SetAt(IntList(key), level, state ? 1 : 0));
    }

    private void PadTo(string key, int count)
    {
        var list = IntList(key);
        // Only a longer list is written back, so an existing list is never cut. Array.Resize fills
        // the new entries with 0, which reads as not received.
        if (list.Length < count)
        {
            Array.Resize(ref list, count);
            PutList(key, list);
        }
    }

    /// <summary>
    /// An absent element counts as 0: adding 1 at level 3 to a list holding just 4 gives 4, 0, 1.
    /// </summary>
    private void AddAt(string key, int level, int amount)
    {
        if (CheckLevel(level))
        {
            var list = IntList(key);
            PutList(key, SetAt(list, level, ElementOf(list, level) + amount));
        }
    }

    /// <summary>Writes element level − 1, padding with zeros so the value lands at its own level.</summary>
    private static int[] SetAt(int[] list, int level, int value)
    {
        if (list.Length < level)
        {
            // Resizing makes a new array, so callers must store the returned one; a list that is
            // long enough is changed in place.
            Array.Resize(ref list, level);
        }

        list[level - 1] = value;
        return list;
    }

    private static int ElementOf(int[] list, int level) => level >= 1 && level <= list.Length ? list[level - 1] : 0;

    /// <summary>
    /// An empty part, or a null from the converter, means no missions.
    /// </summary>
    private static int[] MissionIds(string part) => part.Length == 0 ? Array.Empty<int>() : ConvertTool.StringToAnyTypeArray<int>(part, '*') ?? Array.Empty<int>();

    /// <summary>
    /// Checks just the lower bound, as the lists grow to fit higher levels.
    /// </summary>
    private static bool CheckLevel(int level)
    {
        if (level >= 1)
        {
            return true;
        }

        Log.Error("Error Index !");
        return false;
    }
}
