namespace QuorvaDrift.Game.Missions;

/// <summary>The achievement screen of the menu scene, told to re-read its rows after a counter changes.</summary>
public interface IAchievementView
{
    void RefreshData();
}
