using System.Globalization;
using System.Numerics;
using System.Text.Json;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Resources;

namespace QuorvaDrift.Game.Menus;

/// <summary>The level map's rules without widgets: button states, faces, numbers, the level positions and the scroll offset.</summary>
public static class LevelMapRules
{
    public const string PositionsResource = "Data/LevelItemJsonData";

    /// <summary>Length of the scrolled content and of the part on screen, in canvas units.</summary>
    public const float ContentLength = 7900f;

    public const float VisibleLength = 800f;

    /// <summary>
    /// State of the level at 0-based <paramref name="index"/>: passed below the current level, or every level
    /// once the current level is the last and all of them have stars; current at the current level; else locked.
    /// </summary>
    public static LevelButtonState StateOf(int index, int curChallengeLevel, int maxLevel, int[] stars)
    {
        bool allDone = curChallengeLevel == maxLevel && stars.Length >= maxLevel && AllHaveStars(stars, maxLevel);
        if (index < curChallengeLevel - 1 || allDone)
        {
            return LevelButtonState.Passed;
        }

        return index == curChallengeLevel - 1 ? LevelButtonState.Current : LevelButtonState.Locked;
    }

    /// <summary>Stars of a passed level; -1 when the star list has no entry for it.</summary>
    public static int StarsOf(int index, int[] stars) => index >= 0 && index < stars.Length ? stars[index] : -1;

    /// <summary>The button face: colour at three stars, green below, yellow for the current level, grey when locked.</summary>
    public static string FaceOf(LevelButtonState state, int stars) => state switch
    {
        LevelButtonState.Passed => stars >= 3 ? MenuSprites.LevelColor : MenuSprites.LevelGreen,
        LevelButtonState.Current => MenuSprites.LevelYellow,
        _ => MenuSprites.LevelGray,
    };

    /// <summary>"01" to "09", then "10", "11"…</summary>
    public static string NumberText(int level) => level.ToString(level < 10 ? "00" : "0", CultureInfo.InvariantCulture);

    /// <summary>Content offset that puts <paramref name="x"/> in the middle of the view, kept within the content.</summary>
    public static float CenterOffset(float x, float content = ContentLength, float visible = VisibleLength)
    {
        float offset = -(x - visible * 0.5f);
        return Math.Clamp(offset, -(content - visible), 0f);
    }

    /// <summary>The level buttons' local positions from "level0", "level1"… values "x|y|z".</summary>
    public static List<Vector3> LoadPositions(string? json = null)
    {
        json ??= Resources.LoadText(PositionsResource);
        var list = new List<Vector3>();
        if (json is null)
        {
            Log.Error(PositionsResource + " is missing.");
            return list;
        }

        using var doc = JsonDocument.Parse(json);
        for (int i = 0; doc.RootElement.TryGetProperty("level" + i.ToString(CultureInfo.InvariantCulture), out var v); i++)
        {
            var parts = (v.GetString() ?? "").Split('|');
            float At(int k) => k < parts.Length && float.TryParse(parts[k], NumberStyles.Float, CultureInfo.InvariantCulture, out float f) ? f : 0f;
            list.Add(new Vector3(At(0), At(1), At(2)));
        }

        return list;
    }

    private static bool AllHaveStars(int[] stars, int maxLevel)
    {
        for (int i = 0; i < maxLevel; i++)
        {
            if (stars[i] <= 0)
            {
                return false;
            }
        }

        return true;
    }
}
