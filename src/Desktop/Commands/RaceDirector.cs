using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Hosting;
using QuorvaDrift.Engine.Input;
using EngineInput = QuorvaDrift.Engine.Input.Input;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Race.Simulation;

namespace QuorvaDrift.Desktop.Commands;

/// <summary>
/// Runs a windowed race: starts it once every part has woken (with the intro, or straight away for a
/// bench), hands the player's car to the keyboard or the bot on every physics step, fires scripted
/// props, and closes the window on Escape.
/// </summary>
public sealed class RaceDirector : Behaviour
{
    private bool started;
    private float raceTime;

    public RaceSceneParts? Race { get; set; }

    public CarCameraFollow? CameraFollow { get; set; }

    public IRaceDriver Driver { get; set; } = new RaceKeyboardDriver();

    /// <summary>Skip the intro and the countdown (benches measure the race itself).</summary>
    public bool SkipIntro { get; set; }

    public RaceScript? Script { get; set; }

    /// <summary>The keyboard's prompts for guides and gifts while the race boxes are missing.</summary>
    public RaceKeyboardHud? Hud { get; set; }

    protected override void FixedUpdate()
    {
        var player = Race?.Cars.playerCarMove;
        if (!started || Race is null || player is null)
        {
            return;
        }

        Driver.Drive(player, Race);
        if (!Race.Data.IsPause)
        {
            raceTime += Time.FixedDeltaTime;
            Script?.Step(player, raceTime);
        }
    }

    protected override void Update()
    {
        if (EngineInput.GetKeyDown(Key.Escape))
        {
            GameHost.Current?.Quit();
        }

        Hud?.Update(Time.DeltaTime);
        var player = Race?.Cars.playerCarMove;
        if (started && Race is not null && player is not null && Driver is RaceKeyboardDriver keys)
        {
            keys.Presses(player, Race);
        }
    }

    protected override void LateUpdate()
    {
        if (started || Race is null)
        {
            return;
        }

        // Every Start has run by now: the roster, the road and the camera's target are in place.
        started = true;
        Race.Controller.StartFromLoading();
        if (SkipIntro)
        {
            Race.Controller.StartGo();
            CameraFollow?.SkipIntro();
        }
    }
}
