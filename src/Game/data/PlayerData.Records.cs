/*
 * Gives typed access to the lists in the profile's Achievement, DailyMission and ClearanceRedPaper
 * objects and to its date keys. Whole-list methods go straight to the list helpers, while the
 * index overloads read the list, check the index and, when setting, change one slot and put the
 * list back. The int lists of achievements and daily missions share GetAt and SetAt; the clearance
 * lists use ClearanceGet and ClearanceSet, which log errors instead of debug lines. Some setters
 * also raise a change event after the write. None of the methods here calls SaveData; the save
 * points do that.
 */
using System.Globalization;
using QuorvaDrift.Engine.Clock;
using QuorvaDrift.Engine.Diagnostics;

namespace QuorvaDrift.Game.Data;

/// <summary>Achievement, daily mission and clearance records, and the dates of the free uses.</summary>
public sealed partial class PlayerData
{
    public int[] GetAchievementIds() => IntList("Achievement", "Ids");

    public void SetAchievementIds(int[]? ids)
    {
        PutList("Achievement", "Ids", ids);
        // Listeners get the list read back after the write, not the argument, which may be null.
        AchievementIdsChangeEvent?.Invoke(GetAchievementIds());
    }

    public int GetAchievementIds(int index) => GetAt("Achievement", "Ids", index);

    public void SetAchievementIds(int index, int value)
    {
        SetAt("Achievement", "Ids", index, value);
        // Raised even when SetAt rejects the index; listeners then receive the unchanged list.
        AchievementIdsChangeEvent?.Invoke(GetAchievementIds());
    }

    public float[] GetAchievementCurrentNum() => FloatList("Achievement", "CurrentNum");

    public void SetAchievementCurrentNum(float[]? values) => PutList("Achievement", "CurrentNum", values);

    public float GetAchievementCurrentNum(int index)
    {
        var list = GetAchievementCurrentNum();
        return InRange(index, list.Length, debug: true) ? list[index] : 0f;
    }

    /// <summary>
    /// Does its own read, check and write-back, because SetAt handles only int lists. An index
    /// outside the list changes nothing.
    /// </summary>
    public void SetAchievementCurrentNum(int index, float value)
    {
        var list = GetAchievementCurrentNum();
        if (InRange(index, list.Length, debug: true))
        {
            list[index] = value;
            SetAchievementCurrentNum(list);
        }
    }

    public int[] GetAchievementState() => IntList("Achievement", "State");

    public void SetAchievementState(int[]? values) => PutList("Achievement", "State", values);

    public int GetAchievementState(int index) => GetAt("Achievement", "State", index);

    public void SetAchievementState(int checkIndex, int value) => SetAt("Achievement", "State", checkIndex, value);

    public int[] GetAchievementAlreadyIsGet() => IntList("Achievement", "AlreadyIsGet");

    public void SetAchievementAlreadyIsGet(int[]? values)
    {
        PutList("Achievement", "AlreadyIsGet", values);
        AchievementAlreadyIsGetChangeEvent?.Invoke(GetAchievementAlreadyIsGet());
    }

    public int GetAchievementAlreadyIsGet(int index) => GetAt("Achievement", "AlreadyIsGet", index);

    public void SetAchievementAlreadyIsGet(int index, int value)
    {
        SetAt("Achievement", "AlreadyIsGet", index, value);
        AchievementAlreadyIsGetChangeEvent?.Invoke(GetAchievementAlreadyIsGet());
    }

    /// <summary>
    /// Same list as GetAchievementAlreadyIsGet under another spelling; the forwarding setter below
    /// therefore raises the same event.
    /// </summary>
    public int GetAchievementAreadyIsGet(int index) => GetAchievementAlreadyIsGet(index);

    public void SetAchievementAreadyIsGet(int index, int value) => SetAchievementAlreadyIsGet(index, value);

    public int[] GetDailyMissionCurNum() => IntList("DailyMission", "CurNum");

    public void SetDailyMissionCurNum(int[] values)
    {
        PutList("DailyMission", "CurNum", values);
        DailyMissionStateChangeEvent?.Invoke(values);
    }

    public int GetDailyMissionCurNum(int index) => GetAt("DailyMission", "CurNum", index);

    public void SetDailyMissionCurNum(int index, int value) => SetAt("DailyMission", "CurNum", index, value);

    public int[] GetDailyMissionState() => IntList("DailyMission", "State");

    public void SetDailyMissionState(int[] values)
    {
        PutList("DailyMission", "State", values);
        DailyMissionStateChangeEvent?.Invoke(values);
    }

    public int GetDailyMissionState(int index) => GetAt("DailyMission", "State", index);

    public void SetDailyMissionState(int index, int value) => SetAt("DailyMission", "State", index, value);

    /// <summary>
    /// Reads the list that SetDailyMissionCurMissionId writes; only the spelling of the getter
    /// differs.
    /// </summary>
    public int[] GetDailMissionCurMissionId() => IntList("DailyMission", "CurMissionId");

    public void SetDailyMissionCurMissionId(int[]? ids) => PutList("DailyMission", "CurMissionId", ids);

    public int GetDailMissionCurMissionId(int index) => GetAt("DailyMission", "CurMissionId", index);

    public void SetDailyMissionCurMissionId(int index, int value) => SetAt("DailyMission", "CurMissionId", index, value);

    public int[] GetClearanceRedIds() => IntList("ClearanceRedPaper", "Ids");

    public void SetClearanceRedIds(int[]? ids) => PutList("ClearanceRedPaper", "Ids", ids);

    public int GetClearanceRedIds(int index) => ClearanceGet("Ids", index, "GetClearanceRedIds index is error");

    public int[] GetClearanceRedState() => IntList("ClearanceRedPaper", "State");

    public void SetClearanceRedState(int[]? values) => PutList("ClearanceRedPaper", "State", values);

    public int GetClearanceRedState(int index) => ClearanceGet("State", index, "GetClearanceRedState index is error");

    public void SetClearanceRedState(int index, int value) => ClearanceSet("State", index, value, "SetClearanceRedState index is error");

    public int[] GetClearanceRedAlreadyIsGet() => IntList("ClearanceRedPaper", "AlreadyIsGet");

    public void SetClearanceRedAlreadyIsGet(int[]? values) => PutList("ClearanceRedPaper", "AlreadyIsGet", values);

    public int GetClearanceRedAlreadyIsGet(int index) => ClearanceGet("AlreadyIsGet", index, "GetClearanceRedAlreadyIsGet index is error");

    public void SetClearanceRedAlreadyIsGet(int index, int value) => ClearanceSet("AlreadyIsGet", index, value, "SetClearanceRedAlreadyIsGet index is error");

    /// <summary>Text of the last smash-egg use (ISO 8601, invariant).</summary>
    public string GetLastSmashDate() => Text("LastSmashDate");

    /// <summary>
    /// Stamps the use with the time of WallClock, cut to whole seconds by the format, so a value
    /// read back can be just under a second early.
    /// </summary>
    public void SetLastSmashDate() => Put("LastSmashDate", ProfileDate.Format(WallClock.Shared.Now));

    /// <summary>The last smash-egg use, or null when never used or unreadable.</summary>
    public DateTime? GetLastSmashDateTime() => ProfileDate.Parse(GetLastSmashDate());

    public string GetLastTurnplateDate() => Text("LastTurnplateDate");

    public void SetLastTurnplateDate() => Put("LastTurnplateDate", ProfileDate.Format(WallClock.Shared.Now));

    public DateTime? GetLastTurnplateDateTime() => ProfileDate.Parse(GetLastTurnplateDate());

    /// <summary>
    /// Null when the stored text is blank or fits none of the forms ProfileDate accepts.
    /// </summary>
    public DateTime? GetLastSignInDateTime() => ProfileDate.Parse(GetLastSignInDate());

    public void SetLastSignInDate(DateTime date) => SetLastSignInDate(ProfileDate.Format(date));

    public DateTime? GetLastActivityNoticeDateTime() => ProfileDate.Parse(GetLastActivityNoticeDate());

    public void SetLastActivityNoticeDate(DateTime date) => SetLastActivityNoticeDate(ProfileDate.Format(date));

    /// <summary>
    /// The names run the other way round from the pairs above: here the DateTime suffix belongs to
    /// the text accessor, and this method returns the parsed date.
    /// </summary>
    public DateTime? GetDailyMissionDate() => ProfileDate.Parse(GetDailyMissionDateTime());

    public void SetDailyMissionDate(DateTime date) => SetDailyMissionDateTime(ProfileDate.Format(date));

    /// <summary>
    /// Returns 0 for a bad index, which a caller can't tell from a stored 0 except by comparing the
    /// index with the list length.
    /// </summary>
    private int GetAt(string key, string sub, int index)
    {
        var list = IntList(key, sub);
        return InRange(index, list.Length, debug: true) ? list[index] : 0;
    }

    /// <summary>
    /// Never lengthens the list: with three entries, index 3 is refused and only a debug line is
    /// logged. To add entries, pass a longer array to the whole-list setter.
    /// </summary>
    private void SetAt(string key, string sub, int index, int value)
    {
        var list = IntList(key, sub);
        if (InRange(index, list.Length, debug: true))
        {
            list[index] = value;
            // Puts the changed array back explicitly, so the write doesn't depend on IntList
            // handing out the stored list itself.
            PutList(key, sub, list);
        }
    }

    /// <summary>
    /// Like GetAt, but a bad index is logged as an error with the caller's message, which names the
    /// public method that was called.
    /// </summary>
    private int ClearanceGet(string sub, int index, string message)
    {
        var list = IntList("ClearanceRedPaper", sub);
        if (index >= 0 && index < list.Length)
        {
            return list[index];
        }

        Log.Error(message);
        return 0;
    }

    /// <summary>
    /// The return after the write keeps the error below for rejected indexes; these leave the
    /// stored list as it was.
    /// </summary>
    private void ClearanceSet(string sub, int index, int value, string message)
    {
        var list = IntList("ClearanceRedPaper", sub);
        if (index >= 0 && index < list.Length)
        {
            list[index] = value;
            PutList("ClearanceRedPaper", sub, list);
            return;
        }

        Log.Error(message);
    }

    /// <summary>
    /// Accepts 0 to length - 1, so an empty list refuses every index. With length 3, index 2 passes
    /// while 3 and -1 fail.
    /// </summary>
    private static bool InRange(int index, int length, bool debug)
    {
        if (index >= 0 && index < length)
        {
            return true;
        }

        if (debug)
        {
            Log.Debug("Error Index !");
        }

        return false;
    }
}
