/*
 * Stands in for the race's boxes and its sound at once, so both kinds of request land in one list
 * in the order they came. Tests search Calls for exact texts such as "hint win", so changing a
 * text breaks them.
 */
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.Tests.Race;

/// <summary>Race boxes and sound that only remember what they were asked.</summary>
internal sealed class RecordingScreens : IRaceScreens, IRaceSound
{
    public readonly List<string> Calls = new();

    public int MissionMinRank { get; set; } = 5;

    /// <summary>
    /// Holds just the latest tip; null means hidden.
    /// </summary>
    public (int CarId, float XPercent, float Distance)? Tip { get; private set; }

    public void ShowModule(string moduleName) => Calls.Add("show " + moduleName);

    public void ShowOpponentTips(int carId, float xPercent, float distance) => Tip = (carId, xPercent, distance);

    public void HideOpponentTips() => Tip = null;

    /// <summary>
    /// The onHidden callback is not invoked, so nothing that waits for the hint to close will run.
    /// </summary>
    public void ShowHint(bool isWin, Action onHidden) => Calls.Add(isWin ? "hint win" : "hint fail");

    public void BlockInput()
    {
    }

    public void SetBackKeyEnabled(bool enabled)
    {
    }

    public void ShowShieldCooldown() => Calls.Add("shield cooldown");

    public void CheckMission() => Calls.Add("check mission");

    public void PlaySound(string soundName) => Calls.Add("sound " + soundName);

    public void PlayDriftSound()
    {
    }

    public void StopDriftSound() => Calls.Add("stop drift");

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
}
