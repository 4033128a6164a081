/*
 * Drives the loaded menu scene with simulated touches, key taps and direct clicks, and checks how
 * switched-off screens, keyboard focus and the quit question respond. A test changes a screen
 * switch or the exit handler where it needs one, calls EnterMenu, which loads the scene and waits
 * for its boxes, and then acts through Touch, Key or Click. Outcomes are read from the open box in
 * curBoxType, from the note that Note looks up, and from the focused button of
 * PublicSceneObject.Current. Much of this state is static, so the constructor resets the menu
 * state and registers the content before a scene is loaded.
 */
using QuorvaDrift.Engine.Hosting;
using QuorvaDrift.Engine.Input;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Boot;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Flow;
using QuorvaDrift.Game.Menus;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Tests.Menus;

/// <summary>
/// The real menu scene as a player meets it: grey buttons of screens not built yet answer a touch or a
/// key with the "Coming soon" note, and questions that lose something start on their safe answer.
/// </summary>
public sealed class UnbuiltScreenButtonTests : MenuFixture
{
    public UnbuiltScreenButtonTests()
    {
        GlobalConst.ResetMenuState();
        GameBoot.RegisterContent();
    }

    /// <summary>
    /// The entry screen travels through the static ShowModuleType, so it is set before LoadScene,
    /// as are the level and the sign-in.
    /// </summary>
    private UIManager EnterMenu(UISceneModuleType entry, int challengeLevel = 5)
    {
        Player.SetCurrentChallengeLevel(challengeLevel);
        SignedInToday();
        GlobalConst.ShowModuleType = entry;
        Context.Scenes.LoadScene("UIScene");
        // Both conditions tolerate a missing instance: the property pattern fails on null and the
        // comparison with true turns a null UIManager into false, so the wait simply goes on. It
        // passes once the loading page is hidden and idle and the boxes are built.
        Assert.True(StepUntil(() => LoadingPage.Instance is { IsShown: false, IsBusy: false } && UIManager.Instance?.AllBoxesBuilt == true, 10f, 1f / 30f));
        Frames(30);
        return UIManager.Instance!;
    }

    /// <summary>
    /// Gives null while no note exists under the manager's parent. A faded note can still be found,
    /// so tests have to ask IsShowing rather than compare with null.
    /// </summary>
    private static ComingSoonNote? Note(UIManager ui) => ComingSoonNote.Find(ui.Transform.Parent!);

    /// <summary>
    /// Takes the whole input path instead of calling Click: the button's canvas position is
    /// converted to screen coordinates, then press and release are sent with a frame after each, so
    /// the UI sees them as separate steps.
    /// </summary>
    private void Touch(UIButton b)
    {
        var at = UISystem.Current.Scaling.CanvasToScreen(PublicSceneObject.CanvasPosition(b.Transform));
        Input.SimulateMouseDown(0, at);
        Frame();
        Input.SimulateMouseUp(0, at);
        Frame();
    }

    /// <summary>
    /// The method shares its name with the enum, so calls in this class write
    /// Engine.Input.Key.Left; a bare Key there would bind to the method.
    /// </summary>
    private void Key(Key key)
    {
        Input.SimulateKeyTap(key);
        Frame();
    }

    [Theory]
    // Every main-interface screen is built now: switched off, each still answers with the note.
    [InlineData(UISceneModuleType.SignIn)]
    [InlineData(UISceneModuleType.Turnplate)]
    [InlineData(UISceneModuleType.Shop)]
    public void TouchingAGreyMainScreenButtonSaysComingSoonAndFadesByItself(UISceneModuleType type)
    {
        // Switched off before the menu loads, so the button is already grey the first time its box
        // shows.
        ScreenSwitches.Current.Set(type, false);
        var ui = EnterMenu(UISceneModuleType.MainInterface);
        var button = MainInterfaceControllor.Instance!.Parts!.ScreenButtons[type];
        Assert.False(button.IsEnabled);
        Assert.Null(Note(ui));

        Touch(button);
        var note = Note(ui);
        // Assert.True rejects null as well as false, which makes the null-forgiving access that
        // follows sound.
        Assert.True(note?.IsShowing);
        Assert.Equal(ComingSoonNote.Message, note!.Label.Text);
        Assert.Equal(UISceneModuleType.MainInterface, ui.curBoxType);

        // Inside the canvas, near the button that was pressed.
        var at = note.Transform.LocalPosition;
        var from = PublicSceneObject.CanvasPosition(button.Transform);
        // The distance counts in both directions: for a button at y 300 the note may sit at 220 to
        // 280 or at 320 to 380. The lower limit keeps it from lying right on the button.
        Assert.InRange(MathF.Abs(at.Y - from.Y), 20f, 80f);
        // Canvas coordinates have their origin in the middle, so half the height bounds each side.
        Assert.InRange(at.Y, -UISystem.Current.CanvasHeight / 2f, UISystem.Current.CanvasHeight / 2f);

        // The extra half second leaves room for frame steps that do not land exactly on the
        // lifetime.
        Assert.True(StepUntil(() => !note.IsShowing, ComingSoonNote.Lifetime + 0.5f));
        Assert.True(note.Alpha < 0.05f);
    }

    [Fact]
    public void GreyButtonsOnTheResourceBarSayComingSoonTooAndTheLevelMapsGiftsOpen()
    {
        ScreenSwitches.Current.Set(UISceneModuleType.Strength, false);
        var ui = EnterMenu(UISceneModuleType.LevelSelect);
        var bar = ui.GetBox<PropertyDisplayControllor>(UISceneModuleType.PropertyDisplay)!;
        Assert.False(bar.StrengthAdd.IsEnabled);
        Touch(bar.StrengthAdd);
        Assert.True(Note(ui)?.IsShowing);
        // The first note has to be gone before the gift is clicked, or the later check could not
        // tell an old note from a new one.
        Assert.True(StepUntil(() => Note(ui)?.IsShowing == false, ComingSoonNote.Lifetime + 0.5f));

        var gift = LevelSelectControllor.Instance!.Parts!.GiftButtons[UISceneModuleType.ThreeStar];
        Assert.True(gift.IsEnabled);
        gift.Click();
        // Comparing with true lets two outcomes pass: no note at all, or one that is hidden.
        Assert.NotEqual(true, Note(ui)?.IsShowing);
        Assert.Equal(UISceneModuleType.ThreeStar, ui.curBoxType);
    }

    [Fact]
    public void AScreenSwitchedOnDuringTheRunLightsItsButtonUpTheNextTimeItsBoxShows()
    {
        ScreenSwitches.Current.Set(UISceneModuleType.Setting, false);
        var ui = EnterMenu(UISceneModuleType.MainInterface);
        var settings = MainInterfaceControllor.Instance!.Parts!.ScreenButtons[UISceneModuleType.Setting];
        Assert.False(settings.IsEnabled);
        Touch(settings);
        Assert.True(Note(ui)?.IsShowing);
        Assert.Equal(UISceneModuleType.MainInterface, ui.curBoxType);

        ScreenSwitches.Current.Set(UISceneModuleType.Setting, true);
        // Setting the switch is followed by showing the box again, because that is when the button
        // is expected to pick up the new value.
        ui.ShowModule(UISceneModuleType.MainInterface);
        Frames(30);

        Assert.True(settings.IsEnabled);
        Touch(settings);
        Assert.Equal(UISceneModuleType.Setting, ui.curBoxType);
    }

    [Fact]
    public void AScreenSwitchedOffWhileItsButtonShowsSaysComingSoonInsteadOfOpening()
    {
        var ui = EnterMenu(UISceneModuleType.MainInterface);
        var settings = MainInterfaceControllor.Instance!.Parts!.ScreenButtons[UISceneModuleType.Setting];
        Assert.True(settings.IsEnabled);

        // The button was built enabled and no ShowModule follows, so the click itself has to
        // respect the changed switch and leave the button grey.
        ScreenSwitches.Current.Set(UISceneModuleType.Setting, false);
        settings.Click();

        Assert.Equal(UISceneModuleType.MainInterface, ui.curBoxType);
        Assert.True(Note(ui)?.IsShowing);
        Assert.False(settings.IsEnabled);
    }

    [Fact]
    public void TheFocusStartsOnAWorkingButtonAndArrowKeysReachGreyOnesWhereEnterSaysComingSoon()
    {
        var ui = EnterMenu(UISceneModuleType.MainInterface);
        var focus = PublicSceneObject.Current;
        Assert.True(focus.FocusedButton?.IsEnabled, focus.FocusedButton?.Name + " has the focus at first");
        UIButton? grey = null;
        // Stops at the first disabled button that takes the focus. The limit of 40 presses keeps a
        // menu without a reachable grey button from looping forever; the null check below then
        // fails.
        for (int i = 0; i < 40 && grey is null; i++)
        {
            Key(Engine.Input.Key.Left);
            if (focus.FocusedButton is { IsEnabled: false } b)
            {
                grey = b;
            }
        }

        Assert.NotNull(grey);
        Key(Engine.Input.Key.Enter);
        Assert.True(Note(ui)?.IsShowing);
        Assert.Equal(UISceneModuleType.MainInterface, ui.curBoxType);
    }

    [Fact]
    public void TheHomeScreensFocusStartsOnTheRaceButtonAndTabReachesEveryScreenButton()
    {
        EnterMenu(UISceneModuleType.MainInterface);
        var focus = PublicSceneObject.Current;
        var parts = MainInterfaceControllor.Instance!.Parts!;
        Assert.Same(parts.LevelGameButton, focus.FocusedButton);

        var reached = new HashSet<UIButton>();
        // Runs one press more than there are selectable buttons. The starting button is not
        // recorded up front, so the focus has to wrap round for the race button to be found in the
        // set.
        for (int i = 0; i <= focus.SelectableButtons.Count; i++)
        {
            Key(Engine.Input.Key.Tab);
            reached.Add(focus.FocusedButton!);
        }

        foreach (var (type, button) in parts.ScreenButtons)
        {
            // Buttons hidden in the hierarchy are left out, since Tab is not expected to stop on
            // them.
            if (button.GameObject.ActiveInHierarchy)
            {
                Assert.True(reached.Contains(button), type + " is never reached with Tab");
            }
        }

        Assert.Contains(parts.LevelGameButton, reached);
        Assert.Contains(parts.ClassicButton, reached);
    }

    [Fact]
    public void TheQuitQuestionStartsOnStaySoEnterKeepsTheGame()
    {
        bool quit = false;
        // The handler is static and replaced before any key is sent, so a quit would set the flag,
        // which the test can read.
        GameHost.ExitHandler = () => quit = true;
        var ui = EnterMenu(UISceneModuleType.MainInterface);
        Key(Engine.Input.Key.Escape);
        Frames(30);
        Assert.Equal(UISceneModuleType.ExitGame, ui.curBoxType);
        var exit = ui.GetBox<ExitGameControllor>(UISceneModuleType.ExitGame)!;
        Assert.Same(exit.cancelButton, PublicSceneObject.Current.FocusedButton);

        // Enter acts on the focused button, here cancel, so the question closes without the exit
        // handler running.
        Key(Engine.Input.Key.Enter);
        Frames(30);
        Assert.False(quit);
        Assert.Equal(UISceneModuleType.MainInterface, ui.curBoxType);
    }
}
