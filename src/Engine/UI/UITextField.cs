using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Input;
using QuorvaDrift.Engine.Mathematics;

namespace QuorvaDrift.Engine.UI;

/// <summary>
/// A one-line text entry. A click on its button starts editing and takes the keyboard, so no other reader sees
/// the keys meanwhile; typed characters are added up to <see cref="MaxLength"/> (those <see cref="Accept"/>
/// refuses are dropped), Backspace removes the last one, Enter, Tab or a click elsewhere commits, Escape puts
/// back the text from before. <see cref="Submitted"/> is raised on a commit that changed the text. The caret
/// blinks at the end; the label is filled from a buffer, so a frame of editing makes no garbage.
/// </summary>
public sealed class UITextField : Behaviour
{
    private const float BlinkSeconds = 0.5f;
    private const char Caret = '|';

    private char[] buffer = new char[25];
    private int length;
    private string committed = "";
    private float blink;
    private bool caretOn;
    private UIButton? boundButton;

    /// <summary>Shows the text, or the placeholder while empty and not edited.</summary>
    public UILabel? Label { get; set; }

    public string Placeholder { get; set; } = "";

    /// <summary>
    /// A caret of its own (a thin sprite), blinked by showing and hiding it at the end of a left-aligned label,
    /// so the text is not laid out again at every blink. Without one a "|" is added to the text.
    /// </summary>
    public UIWidget? CaretWidget { get; set; }

    public Color TextColor { get; set; } = Color.White;

    public Color PlaceholderColor { get; set; } = new(1f, 1f, 1f, 0.5f);

    /// <summary>Characters kept at most.</summary>
    public int MaxLength
    {
        get => buffer.Length - 1;
        set
        {
            int max = Math.Max(1, value);
            Array.Resize(ref buffer, max + 1);
            length = Math.Min(length, max);
        }
    }

    /// <summary>Which typed characters are taken; null takes every printable one.</summary>
    public Func<char, bool>? Accept { get; set; }

    public event Action<UITextField>? Submitted;

    public bool IsEditing { get; private set; }

    /// <summary>The last committed text.</summary>
    public string Text
    {
        get => committed;
        set
        {
            committed = Fit(value ?? "");
            Load(committed);
            Refresh();
        }
    }

    /// <summary>The text as it is being edited (the committed text when not editing).</summary>
    public ReadOnlySpan<char> Editing => buffer.AsSpan(0, length);

    /// <summary>Makes <paramref name="button"/> start editing when clicked (once; a second call moves it).</summary>
    public void BindButton(UIButton button)
    {
        if (boundButton is not null)
        {
            boundButton.Clicked -= OnClicked;
        }

        boundButton = button;
        button.Clicked += OnClicked;
    }

    public void BeginEdit()
    {
        if (IsEditing)
        {
            return;
        }

        IsEditing = true;
        InputState.Current.CaptureKeyboard(this);
        blink = 0f;
        caretOn = true;
        Refresh();
    }

    /// <summary>Stops editing and keeps the text; raises <see cref="Submitted"/> when it changed.</summary>
    public void Commit()
    {
        if (!Stop())
        {
            return;
        }

        if (!Editing.SequenceEqual(committed))
        {
            committed = new string(Editing);
            Submitted?.Invoke(this);
        }
    }

    /// <summary>Stops editing and puts back the committed text.</summary>
    public void Cancel()
    {
        if (Stop())
        {
            Load(committed);
            Refresh();
        }
    }

    protected internal override void Start() => Refresh();

    protected internal override void Update()
    {
        if (!IsEditing)
        {
            return;
        }

        var input = InputState.Current;

        // A click anywhere commits; a click on the field itself starts editing again after this.
        if (input.GetMouseButtonDown(0))
        {
            Commit();
            return;
        }

        if (input.GetKeyDownFor(this, Key.Escape))
        {
            Cancel();
            return;
        }

        if (input.GetKeyDownFor(this, Key.Enter) || input.GetKeyDownFor(this, Key.Tab))
        {
            Commit();
            return;
        }

        bool changed = false;
        if (input.GetKeyDownFor(this, Key.Backspace) && length > 0)
        {
            length--;
            changed = true;
        }

        foreach (char c in input.TypedText)
        {
            if (length < MaxLength && !char.IsControl(c) && (Accept is null || Accept(c)))
            {
                buffer[length++] = c;
                changed = true;
            }
        }

        blink += Time.UnscaledDeltaTime;
        bool blinked = blink >= BlinkSeconds;
        if (blinked)
        {
            blink -= BlinkSeconds;
            caretOn = !caretOn;
        }

        if (changed || (blinked && CaretWidget is null))
        {
            Refresh();
        }
        else if (blinked)
        {
            CaretWidget!.GameObject.SetActive(caretOn);
        }
    }

    protected internal override void OnDisable() => Cancel();

    protected internal override void OnDestroy()
    {
        Cancel();
        if (boundButton is not null)
        {
            boundButton.Clicked -= OnClicked;
            boundButton = null;
        }
    }

    private void OnClicked(UIButton _) => BeginEdit();

    private bool Stop()
    {
        if (!IsEditing)
        {
            return false;
        }

        IsEditing = false;
        InputState.Current.ReleaseKeyboard(this);
        Refresh();
        return true;
    }

    private string Fit(string value) => value.Length <= MaxLength ? value : value[..MaxLength];

    private void Load(string value)
    {
        value.AsSpan().CopyTo(buffer);
        length = value.Length;
    }

    private void Refresh()
    {
        if (Label is null)
        {
            return;
        }

        CaretWidget?.GameObject.SetActive(IsEditing && caretOn);
        if (!IsEditing && length == 0)
        {
            Label.Text = Placeholder;
            Label.Color = PlaceholderColor;
            return;
        }

        Label.Color = TextColor;
        if (CaretWidget is { } caret)
        {
            Label.SetText(buffer.AsSpan(0, length));
            var at = Label.Transform.LocalPosition;
            caret.Transform.LocalPosition = new System.Numerics.Vector3(at.X - Label.Width * 0.5f + Label.TextSize.X + 2f, at.Y, at.Z);
        }
        else if (IsEditing && caretOn)
        {
            // The buffer has one spare slot for the caret.
            buffer[length] = Caret;
            Label.SetText(buffer.AsSpan(0, length + 1));
        }
        else
        {
            Label.SetText(buffer.AsSpan(0, length));
        }
    }
}
