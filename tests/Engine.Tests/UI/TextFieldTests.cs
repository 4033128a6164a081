/*
 * Drives a UITextField through whole engine frames. The constructor builds a button with a label,
 * puts the field on it and records each submitted text; the tests then feed InputState and step
 * the loop through Frame. Edit taps the button to begin editing and types in the frame after.
 * Input only takes effect when the loop steps, so it has to be applied before the step.
 */
using System.Numerics;
using QuorvaDrift.Engine.Input;
using QuorvaDrift.Engine.UI;

namespace QuorvaDrift.Engine.Tests.UI;

public class TextFieldTests
{
    private readonly UiFixture ui = new();
    private readonly UITextField field;
    private readonly UILabel label;
    private readonly List<string> submitted = new();

    public TextFieldTests()
    {
        var button = ui.Button("Field", 0, 0, 200, 40, depth: 5);
        label = ui.Widget<UILabel>("Label", button.Transform, 0, 0, 190, 30, depth: 6);
        field = button.GameObject.AddComponent<UITextField>();
        field.Label = label;
        field.Placeholder = "Your name";
        // The expected texts below rely on this limit of 6.
        field.MaxLength = 6;
        field.BindButton(button);
        field.Submitted += f => submitted.Add(f.Text);
        Frame();
    }

    private static InputState Keys => InputState.Current;

    /// <summary>One frame with these characters typed and these keys pressed, released again after it.</summary>
    private void Frame(string typed = "", params Key[] keys)
    {
        Keys.TypeText(typed);
        foreach (var k in keys)
        {
            Keys.ApplyKey(k, true, true);
        }

        // The step lies between press and release, so the field sees the key go down and a later
        // Frame can press the same key afresh.
        ui.Context.Loop.Step(1f / 60f);
        foreach (var k in keys)
        {
            Keys.ApplyKey(k, false, false);
        }
    }

    private void Edit(string typed)
    {
        // The button is placed at (0, 0), so a tap at zero hits it.
        ui.Tap(Vector2.Zero);
        Frame(typed);
    }

    /// <summary>
    /// "much too long" is cut after 6 characters to "much t", and the tab and line break are
    /// dropped. Committing an empty field shows the placeholder and raises no Submitted.
    /// </summary>
    [Theory]
    [InlineData("abc", "abc")]
    [InlineData("much too long", "much t")]
    [InlineData("a\tb\nc", "abc")]
    [InlineData("", "")]
    public void TypingFillsTheFieldUpToItsLengthAndEnterCommitsIt(string typed, string kept)
    {
        Edit(typed);
        Frame("", Key.Enter);

        Assert.False(field.IsEditing);
        Assert.Equal(kept, field.Text);
        Assert.Equal(kept.Length == 0 ? "Your name" : kept, label.Text);
        Assert.Equal(kept.Length == 0 ? Array.Empty<string>() : new[] { kept }, submitted);
    }

    [Fact]
    public void TheFilterDropsRefusedCharactersAndBackspaceRemovesTheLast()
    {
        field.Accept = char.IsDigit;
        // The filter leaves "012", and Backspace then takes the 2.
        Edit("0a1b2");
        Frame("", Key.Backspace);
        Frame("", Key.Enter);

        Assert.Equal("01", field.Text);
    }

    [Fact]
    public void EscapeGivesBackTheTextFromBeforeAndSubmitsNothing()
    {
        field.Text = "Kim";
        // The edit reaches "Kimmy", which fits the limit of 6, so Escape has a real change to
        // undo.
        Edit("my");
        Frame("", Key.Escape);

        Assert.False(field.IsEditing);
        Assert.Equal("Kim", field.Text);
        Assert.Equal("Kim", label.Text);
        Assert.Empty(submitted);
    }

    [Fact]
    public void WhileEditingNoOtherReaderSeesTheKeysAndTheyComeBackAfter()
    {
        Edit("x");
        // Pressed by hand instead of through Frame, because the checks must run between the press
        // and the step. The field still receives the Escape that other readers are denied, and
        // ends its edit on that step.
        Keys.ApplyKey(Key.Escape, true, true);
        Assert.False(Keys.GetKeyDown(Key.Escape));
        Assert.False(Keys.BackPressed);
        ui.Context.Loop.Step(1f / 60f);
        Keys.ApplyKey(Key.Escape, false, false);

        Assert.False(field.IsEditing);
        Keys.ApplyKey(Key.Escape, true, true);
        Assert.True(Keys.BackPressed);
    }

    [Fact]
    public void AClickElsewhereCommitsAndAHiddenFieldLetsTheKeyboardGo()
    {
        Edit("Jo");
        // This press goes straight to the input state and not through ui.Tap; one frame with it
        // held ends the edit and commits.
        Keys.ApplyMouseButton(0, true, true);
        Frame();
        Keys.ApplyMouseButton(0, false, false);
        Assert.Equal(new[] { "Jo" }, submitted);

        Edit("e");
        // No frame runs between hiding the field and the checks, so the keyboard must be free at
        // once. The "e" typed since the last commit is discarded.
        field.GameObject.SetActive(false);

        Assert.Null(Keys.KeyboardOwner);
        Assert.Equal("Jo", field.Text);
    }

    [Fact]
    public void TheCaretBlinksAtTheEndWhileEditing()
    {
        Edit("ab");
        Assert.Equal("ab|", label.Text);
        // 31 frames of 1/60 s make about 0.52 s, by which time the caret is in its hidden phase.
        for (int i = 0; i < 31; i++)
        {
            Frame();
        }

        Assert.Equal("ab", label.Text);
    }

    [Fact]
    public void ACaretWidgetBlinksAfterTheTextWithoutTouchingIt()
    {
        var caret = ui.Widget<UISprite>("Caret", field.Transform, 0, 0, 2, 20, depth: 7);
        // Left alignment keeps the start of the text fixed, so its end, and the caret with it,
        // moves right as characters are added.
        label.Alignment = UIHorizontalAlignment.Left;
        field.CaretWidget = caret;
        Edit("ab");
        float x = caret.Transform.LocalPosition.X;
        Assert.True(caret.GameObject.ActiveSelf);
        Assert.Equal("ab", label.Text);
        for (int i = 0; i < 31; i++)
        {
            Frame();
        }

        Assert.False(caret.GameObject.ActiveSelf);
        Frame("cd");
        Assert.True(caret.Transform.LocalPosition.X > x);
        Frame("", Key.Enter);
        Assert.False(caret.GameObject.ActiveSelf);
    }

    [Fact]
    public void TypedTextLastsOneFrameAndIsCappedPerFrame()
    {
        // The 10 characters beyond the capacity are dropped, and the step clears the rest.
        Keys.TypeText(new string('z', InputState.TypedCapacity + 10));
        Assert.Equal(InputState.TypedCapacity, Keys.TypedText.Length);
        ui.Context.Loop.Step(1f / 60f);
        Assert.Equal(0, Keys.TypedText.Length);
    }
}
