/*
 * Drives the back key and the arrow keys through simulated input and checks who gets them.
 * Handlers subscribed to the focus object's back-key event count their calls, and a recording set
 * of race controls lists what the arrows and props trigger. Input is queued first and takes effect
 * in the next stepped frame, so each simulated key is followed by a frame before anything is
 * asserted.
 */
using QuorvaDrift.Engine.Input;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Tests.Menus;

public sealed class BackKeyRoutingTests : MenuFixture
{
    [Fact]
    public void OnlyTheLastSubscribedManagerHandlesTheBackKey()
    {
        var focus = PublicSceneObject.Instance;
        int menu = 0, race = 0;
        // The clear is static and drops the handlers subscribed so far, so the second one removes
        // the menu's counter before the race subscribes. Without it one press would count in both.
        PublicSceneObject.ClearAndroidBackKeyEvent();
        focus.AndroidBackKeyEvent += () => menu++;
        PublicSceneObject.ClearAndroidBackKeyEvent();
        focus.AndroidBackKeyEvent += () => race++;
        Frame();
        Input.SimulateKeyTap(Key.Escape);
        Frame();
        // Escape and the gamepad's Back button each count once, which makes 2; releasing the
        // button adds nothing.
        Input.SimulateButtonDown(GamepadButton.Back);
        Frame();
        Input.SimulateButtonUp(GamepadButton.Back);
        Frame();
        Assert.Equal(0, menu);
        Assert.Equal(2, race);
    }

    [Fact]
    public void WithReceptionOffBackAndArrowsOfThatFrameAreIgnored()
    {
        var focus = PublicSceneObject.Instance;
        int backs = 0;
        focus.AndroidBackKeyEvent += () => backs++;
        var controls = new RecordingControls();
        focus.RaceControls = controls;
        focus.IsReceiveAndroidBackKeyEvent = false;
        Frame();
        Input.SimulateKeyTap(Key.Escape);
        Input.SimulateKeyDown(Key.Left);
        Frame();
        Assert.Equal(0, backs);
        Assert.Null(focus.FocusedButton);
        focus.IsReceiveAndroidBackKeyEvent = true;
        // The Escape tapped while reception was off is not kept for later: this new tap alone
        // brings the count to 1.
        Input.SimulateKeyTap(Key.Escape);
        Frame();
        Assert.Equal(1, backs);
    }

    [Fact]
    public void WhileTheStoresQuestionIsUpTheBackKeyAnswersItAndNoOtherKeyReachesTheBoxes()
    {
        var focus = PublicSceneObject.Instance;
        int backs = 0;
        focus.AndroidBackKeyEvent += () => backs++;
        var controls = new RecordingControls();
        focus.RaceControls = controls;
        var answers = new List<bool>();
        Game.Pay.StoreConfirmBox.Open("Revive", "0.99 USD", answers.Add);
        Frame();
        Input.SimulateKeyDown(Key.Left);
        Input.SimulateKeyTap(Key.Enter);
        Frame();
        Input.SimulateKeyUp(Key.Left);
        Frame();
        Assert.Empty(controls.Calls);
        Assert.Empty(answers);

        // The first Escape answers the question with false and stops there, so the subscriber
        // still counts 0. With the question gone, the second Escape reaches the subscriber.
        Input.SimulateKeyTap(Key.Escape);
        Frame();
        Assert.Equal(new[] { false }, answers);
        Assert.Equal(0, backs);

        Input.SimulateKeyTap(Key.Escape);
        Frame();
        Assert.Equal(1, backs);
    }

    [Fact]
    public void ArrowReleasesReachTheRaceControlsWhileNoRaceIsPlaying()
    {
        var focus = PublicSceneObject.Instance;
        var controls = new RecordingControls();
        focus.RaceControls = controls;

        focus.KeyBoardHandle(PublicSceneObject.KeyOrder.LeftDown);
        focus.KeyBoardHandle(PublicSceneObject.KeyOrder.LeftUp);
        focus.KeyBoardHandle(PublicSceneObject.KeyOrder.RightDown);
        focus.KeyBoardHandle(PublicSceneObject.KeyOrder.RightUp);

        // The presses are dropped but the releases pass, so a steering key let go outside play
        // still ends its hold.
        Assert.Equal(new[] { "LeftUp", "RightUp" }, controls.Calls);
    }

    private sealed class RecordingControls : IRemoteRaceControls
    {
        public List<string> Calls { get; } = new();

        public void LeftDown() => Calls.Add("LeftDown");

        public void LeftUp() => Calls.Add("LeftUp");

        public void RightDown() => Calls.Add("RightDown");

        public void RightUp() => Calls.Add("RightUp");

        public void UsePropOnClick() => Calls.Add("Prop");

        public void UseFlyBmobProp() => Calls.Add("FlyBmob");

        public void UseSpeedUpProp() => Calls.Add("SpeedUp");
    }
}
