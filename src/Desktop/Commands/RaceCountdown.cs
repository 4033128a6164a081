using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Desktop.Commands;

/// <summary>
/// Stands in for the race boxes until they are installed: answers the camera's call for the countdown
/// box with 3, 2, 1, go (four ticks of 0.85 s) and then starts the race; every other call goes to the
/// boxes it wraps.
/// </summary>
public sealed class RaceCountdown : Behaviour, IRaceScreens
{
    public const float TickSeconds = 0.85f;
    private static readonly string[] Texts = { "3", "2", "1", "GO!" };

    private IRaceScreens inner = NullRaceServices.Instance;
    private float elapsed = -1f;
    private int shownTick = -1;

    /// <summary>The text on screen now, or null when the countdown is not showing.</summary>
    public string? Text => elapsed >= 0f && shownTick >= 0 && shownTick < Texts.Length ? Texts[shownTick] : null;

    /// <summary>0 … 1 through the current tick (for the number's pop).</summary>
    public float TickProgress => elapsed < 0f ? 0f : (elapsed % TickSeconds) / TickSeconds;

    public int MissionMinRank => inner.MissionMinRank;

    /// <summary>Wraps the scene's boxes; calls go through to them.</summary>
    public void Wrap(IRaceScreens boxes) => inner = boxes;

    public void ShowModule(string moduleName)
    {
        if (moduleName == "GameSkill")
        {
            elapsed = 0f;
            shownTick = -1;
            RaceServices.Current.Sound.PlaySound("StartGo");
            return;
        }

        inner.ShowModule(moduleName);
    }

    protected override void Update()
    {
        if (elapsed < 0f)
        {
            return;
        }

        elapsed += Time.DeltaTime;
        int tick = (int)(elapsed / TickSeconds);
        if (tick != shownTick && tick < Texts.Length)
        {
            shownTick = tick;
            RaceServices.Current.Sound.PlaySound("CountDown");
        }

        if (tick >= Texts.Length)
        {
            elapsed = -1f;
            GameController.Instance?.StartGo();
        }
    }

    public void ShowOpponentTips(int carId, float xPercent, float distance) => inner.ShowOpponentTips(carId, xPercent, distance);

    public void HideOpponentTips() => inner.HideOpponentTips();

    public void ShowHint(bool isWin, Action onHidden) => inner.ShowHint(isWin, onHidden);

    public void BlockInput() => inner.BlockInput();

    public void SetBackKeyEnabled(bool enabled) => inner.SetBackKeyEnabled(enabled);

    public void ShowShieldCooldown() => inner.ShowShieldCooldown();

    public void CheckMission() => inner.CheckMission();
}
