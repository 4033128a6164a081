/*
 * Implements four race service interfaces with methods that do nothing, so race code can call
 * sound, screens, camera and platform without null checks. RaceServices starts all four
 * connections on the one shared Instance, and each can be replaced on its own. Queries give fixed
 * answers; SpeedLinesActive is the only state that changes.
 */
namespace QuorvaDrift.Game.Race;

/// <summary>Silent stand-ins used until the sound, boxes, camera and platform of the race scene are attached, and headless.</summary>
public sealed class NullRaceServices : IRaceSound, IRaceScreens, IRaceCamera, IRacePlatform
{
    public static readonly NullRaceServices Instance = new();

    public int MissionMinRank => 5;

    /// <summary>
    /// Kept on the shared Instance, so a value set through one RaceServices is read by others still
    /// using it.
    /// </summary>
    public bool SpeedLinesActive { get; set; }

    public void PlaySound(string soundName)
    {
    }

    public void PlayDriftSound()
    {
    }

    public void StopDriftSound()
    {
    }

    public void PauseMusic()
    {
    }

    public void UnPauseMusic()
    {
    }

    public void PauseSound()
    {
    }

    public void UnPauseSound()
    {
    }

    public void ShowModule(string moduleName)
    {
    }

    public void ShowOpponentTips(int carId, float xPercent, float distance)
    {
    }

    public void HideOpponentTips()
    {
    }

    /// <summary>
    /// onHidden is dropped without being invoked, so nothing that waits for it continues.
    /// </summary>
    public void ShowHint(bool isWin, Action onHidden)
    {
    }

    public void BlockInput()
    {
    }

    public void SetBackKeyEnabled(bool enabled)
    {
    }

    public void ShowShieldCooldown()
    {
    }

    public void CheckMission()
    {
    }

    public void ShowStartAnim()
    {
    }

    public void ActiveShake(float time, float strength)
    {
    }

    public void PauseAllTweens()
    {
    }

    public void ResumeAllTweens()
    {
    }

    public void LogLevel(int logLevelType, int level)
    {
    }

    public void SendDeadEvent(string gameMode, int level)
    {
    }

    public bool ShouldOfferDoubleCoinGift() => false;

    public void LoadScene(bool toLevelSelect)
    {
    }
}
