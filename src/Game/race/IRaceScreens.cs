namespace QuorvaDrift.Game.Race;

/// <summary>What the race core asks of the race boxes: showing a box, the opponent tip, hints and missions.</summary>
public interface IRaceScreens
{
    /// <summary>Shows a race box by its module name ("GameSkill", "GameReborn", "GameRank", "GameEndingScore").</summary>
    void ShowModule(string moduleName);

    void ShowOpponentTips(int carId, float xPercent, float distance);

    void HideOpponentTips();

    /// <summary>Shows the win or fail hint; <paramref name="onHidden"/> runs when it goes away.</summary>
    void ShowHint(bool isWin, Action onHidden);

    /// <summary>No touch reaches any box until a box selects its input layer.</summary>
    void BlockInput();

    void SetBackKeyEnabled(bool enabled);

    /// <summary>The shield button's cool-down display after a revive.</summary>
    void ShowShieldCooldown();

    /// <summary>The finishing place the level's ranking mission asks for; 5 when it has none.</summary>
    int MissionMinRank { get; }

    /// <summary>Counts stars and completed missions of a won race.</summary>
    void CheckMission();
}
