using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Hosting;
using QuorvaDrift.Engine.Input;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Pay;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Tests.Menus;

/// <summary>A fresh engine, fresh process flags and a profile in an empty temporary folder.</summary>
public abstract class MenuFixture : IDisposable
{
    protected MenuFixture()
    {
        Context = EngineContext.Reset();
        Context.Loop.RethrowCallbackExceptions = true;
        Log.ToConsole = false;
        GlobalConst.ResetRaceState();
        GameHost.ResetForTests();
        Folder = Path.Combine(Path.GetTempPath(), "quorva-menus-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        Player = new PlayerData(Folder);
        PlayerData.SetInstance(Player);

        // The pay configuration's working copy beside the profile: one left in the shared data folder by
        // another test is enciphered with that test's key and reads as damaged here.
        PayJsonData.SetInstance(new PayJsonData(Folder, Player.GetPayVersionType()));
    }

    protected EngineContext Context { get; }

    protected string Folder { get; }

    protected PlayerData Player { get; }

    /// <summary>Today's sign-in is taken, so entering the main interface opens nothing over it.</summary>
    protected void SignedInToday()
    {
        Player.SetSignInTimes(1);
        Player.SetLastSignInDate(Engine.Clock.WallClock.Shared.Now);
    }

    protected void Frame(float dt = 1f / 60f) => Context.Loop.Step(dt);

    protected void Frames(int n, float dt = 1f / 60f)
    {
        for (int i = 0; i < n; i++)
        {
            Frame(dt);
        }
    }

    /// <summary>
    /// Presses and releases the mouse over the centre of a button, as a player's click arrives: through the
    /// engine input, the interface cameras' layers and the hit areas, not the button's handler.
    /// </summary>
    protected void Tap(UIButton button)
    {
        var at = UISystem.Current.Scaling.CanvasToScreen(PublicSceneObject.CanvasPosition(button.Transform));
        Input.SimulateMouseDown(0, at);
        Frame();
        Input.SimulateMouseUp(0, at);
        Frame();
    }

    protected void Press(Key key)
    {
        Input.SimulateKeyTap(key);
        Frame();
    }

    /// <summary>Steps until the condition holds or the time runs out; returns whether it held.</summary>
    protected bool StepUntil(Func<bool> done, float seconds, float dt = 0.05f)
    {
        for (float t = 0f; t < seconds; t += dt)
        {
            if (done())
            {
                return true;
            }

            Frame(dt);
        }

        // The loop checks before each frame, so the last frame still needs this check.
        return done();
    }

    public void Dispose()
    {
        GameHost.ResetForTests();
        try
        {
            // A folder that cannot be deleted because of an IOException does not fail the test.
            Directory.Delete(Folder, true);
        }
        catch (IOException)
        {
        }

        GC.SuppressFinalize(this);
    }
}
