/*
 * Drives the purchase question with simulated pointer taps on an 800 by 480 screen and collects
 * its answers in a list. The constructor resets the engine, switches real input off and builds a
 * menu scene with a full-window button, whose click count shows whether a tap got through the
 * question. One test covers approval, the other the ways of declining.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Pay;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Tests.Pay;

public sealed class StoreConfirmBoxTests : IDisposable
{
    private readonly UIButton beneath;
    private readonly List<bool> answers = new();
    private int beneathClicks;

    public StoreConfirmBoxTests()
    {
        EngineContext.Reset();
        Log.ToConsole = false;
        GlobalConst.SceneName = SceneType.UIScene;
        UISystem.Current.UseEngineInput = false;
        UISystem.Current.SetScreenSize(800, 480);
        var rig = BoxSceneRig.BuildMenu();

        // A whole-window button of the top canvas stands for any box under the question.
        beneath = UIFactory.Button(rig.Manager.ThirdCanvas!, "Beneath", StarterSprites.ButtonBlue, "", Vector2.Zero, new Vector2(800, 480), 800);
        beneath.Clicked += _ => beneathClicks++;
    }

    /// <summary>
    /// Turns centre-based canvas coordinates with y up into window pixels with y down: (92, -70)
    /// becomes (492, 310).
    /// </summary>
    private static Vector2 Window(Vector2 canvas) => new(400f + canvas.X, 240f - canvas.Y);

    private static void Tap(Vector2 canvas)
    {
        var events = UISystem.Current.Events;
        // A press and a release at the same point make one click.
        events.ProcessPointer(Window(canvas), true, true, false);
        events.ProcessPointer(Window(canvas), false, false, true);
    }

    [Fact]
    public void NoTapPassesThroughTheQuestionAndOnlyBuyApproves()
    {
        var box = StoreConfirmBox.Open("Revive", "0.99 USD", answers.Add);
        Assert.Equal("Buy Revive for 0.99 USD?", box.Question.Text);

        // Two opposite corners, the centre and a point above it: none may reach the button beneath
        // or answer the question.
        foreach (var p in new[] { new Vector2(-390, 230), new Vector2(390, -230), Vector2.Zero, new Vector2(0, 100) })
        {
            Assert.NotSame(beneath, UISystem.Current.Events.HitCanvas(p));
            Tap(p);
        }

        Assert.Equal(0, beneathClicks);
        Assert.Empty(answers);

        Tap(new Vector2(92, -70));
        Assert.Equal(new[] { true }, answers);
        Assert.Equal(0, OverlayLayer.Current.OpenCount);
        // With the question gone the button beneath is hit again, so nothing invisible is left
        // blocking the screen.
        Assert.Same(beneath, UISystem.Current.Events.HitCanvas(Vector2.Zero));
    }

    [Theory]
    [InlineData("cancel")]
    [InlineData("close")]
    [InlineData("back key")]
    [InlineData("torn down")]
    public void EveryOtherWayOutAnswersNoExactlyOnce(string how)
    {
        var box = StoreConfirmBox.Open("Remove ads", "1.99 USD", answers.Add);
        switch (how)
        {
            case "cancel": Tap(new Vector2(-92, -70)); break;
            case "close": box.CloseButton.Click(); break;
            case "back key": Assert.True(OverlayLayer.RaiseBack()); break;
            // Destruction is followed by one frame, so the answer may come during that step at the
            // latest.
            default: GameObject.Destroy(box.GameObject); EngineContext.Current.Loop.Step(0.016f); break;
        }

        // A further Cancel after the box has already answered must not add a second false.
        box.Cancel();
        Assert.Equal(new[] { false }, answers);
        Assert.False(OverlayLayer.IsBlockingInput);
        Assert.Equal(0, beneathClicks);
    }

    public void Dispose() => EngineContext.Reset();
}
