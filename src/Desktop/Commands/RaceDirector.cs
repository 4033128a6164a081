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
/// props, and closes the window on Escape when the race boxes are not there to handle it.
/// </summary>
public sealed class RaceDirector : Behaviour
{
    private bool started;
    private float raceTime;

    public RaceSceneParts? Race { get; set; }

    public CarCameraFollow? CameraFollow { get; set; }

    /// <summary>Drives the player's car each step; null leaves it to the HUD's buttons and keys.</summary>
    public IRaceDriver? Driver { get; set; } = new RaceKeyboardDriver();

    /// <summary>The race boxes show the HUD and start the intro once they exist (as the loading page does in the game).</summary>
    public bool BoxesStartRace { get; set; }

    /// <summary>Skip the intro and the countdown (benches measure the race itself).</summary>
    public bool SkipIntro { get; set; }

    public RaceScript? Script { get; set; }

    protected override void FixedUpdate()
    {
        var player = Race?.Cars.playerCarMove;
        if (!started || Race is null || player is null)
        {
            return;
        }

        Driver?.Drive(player, Race);
        if (!Race.Data.IsPause)
        {
            raceTime += Time.FixedDeltaTime;
            Script?.Step(player, raceTime);
        }
    }

    protected override void Update()
    {
        // With the race boxes Escape is the back key (pause, results); the results end the window race.
        if (!BoxesStartRace && EngineInput.GetKeyDown(Key.Escape))
        {
            GameHost.Current?.Quit();
        }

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
        if (BoxesStartRace)
        {
            return;
        }

        Race.Controller.StartFromLoading();
        if (SkipIntro)
        {
            Race.Controller.StartGo();
            CameraFollow?.SkipIntro();
        }
    }
}
