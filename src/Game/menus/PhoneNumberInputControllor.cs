using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Input;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Menus;

/// <summary>
/// Asks for a phone number for a real-world prize: digits only, exactly <see cref="NumberLength"/> of them, typed
/// on the keys or the pad. An accepted number is kept in the profile on this machine and nowhere else; the
/// caller that subscribed is told, once.
/// </summary>
public sealed partial class PhoneNumberInputControllor : UIBoxBase
{
    public const int NumberLength = 11;
    public const float NoteSeconds = 0.8f;
    public const string Placeholder = "11 digits";

    public static PhoneNumberInputControllor? Instance => EngineContext.Current.Find<PhoneNumberInputControllor>() is { IsAlive: true } b ? b : null;

    /// <summary>Called once when a valid number was stored; cleared whenever the box closes.</summary>
    public event Action? CommitPhoneNumCallBack;

    public UILabel PhoneNumInput = null!;
    public GameObject goNumDisableText = null!;
    public UIButton commitButton = null!;
    public UIButton closeButton = null!;
    public UIButton deleteButton = null!;
    public readonly UIButton[] digitButtons = new UIButton[10];

    private readonly char[] typed = new char[NumberLength];
    private int typedCount;
    private float noteLeft;

    /// <summary>The number typed so far.</summary>
    public string Text => new(typed, 0, typedCount);

    public bool HasSubscriber => CommitPhoneNumCallBack is not null;

    protected override void OnDestroy()
    {
        EngineContext.Current.Forget(this);
    }

    public override void Init()
    {
        EngineContext.Current.SetService(this);
        commitButton.Clicked += _ => CommitPhoneNumBtOnClick();
        closeButton.Clicked += _ => CloseBtnOnClick();
        deleteButton.Clicked += _ => PadPress('\b');
        for (int d = 0; d < digitButtons.Length; d++)
        {
            char c = (char)('0' + d);
            digitButtons[d].Clicked += _ => PadPress(c);
        }

        goNumDisableText.SetActive(false);
        base.Init();
    }

    public override void Show()
    {
        base.Show();
        typedCount = 0;
        noteLeft = 0f;
        goNumDisableText.SetActive(false);
        ShowTyped();
    }

    /// <summary>Closing forgets the subscriber, so a closed box never calls an old caller.</summary>
    public override void Hide()
    {
        CommitPhoneNumCallBack = null;
        base.Hide();
    }

    public void CloseBtnOnClick() => Back();

    public void CommitPhoneNumBtOnClick()
    {
        UiSound.Current.Play(SoundName.ButtonClick);
        ConfirmPhoneNumber();
    }

    /// <summary>A valid number is stored and reported; anything else shows the note and stores nothing.</summary>
    public void ConfirmPhoneNumber() => ConfirmPhoneNumber(Text);

    public void ConfirmPhoneNumber(string text)
    {
        if (!CheckPhoneNumberEnabled(text))
        {
            ShowNumDisableText();
            return;
        }

        PlayerData.Instance.SetPhoneNumber(text);
        PlayerData.Instance.SaveData();
        var call = CommitPhoneNumCallBack;
        CommitPhoneNumCallBack = null;
        call?.Invoke();
        Hide();
    }

    /// <summary>Exactly eleven characters, every one a digit 0 to 9.</summary>
    public static bool CheckPhoneNumberEnabled(string? text)
    {
        if (text is null || text.Length != NumberLength)
        {
            return false;
        }

        foreach (char c in text)
        {
            if (c < '0' || c > '9')
            {
                return false;
            }
        }

        return true;
    }

    public void ShowNumDisableText()
    {
        Log.Debug("ShowNumDisableText");
        goNumDisableText.SetActive(true);
        noteLeft = NoteSeconds;
    }

    /// <summary>Adds a digit while the field is not full; anything but a digit is ignored.</summary>
    public void TypeDigit(char c)
    {
        if (c < '0' || c > '9' || typedCount >= NumberLength)
        {
            return;
        }

        typed[typedCount++] = c;
        ShowTyped();
    }

    // The pad's keys click like every other button; typing on the keyboard makes no sound.
    private void PadPress(char c)
    {
        UiSound.Current.Play(SoundName.ButtonClick);
        if (c == '\b')
        {
            DeleteDigit();
        }
        else
        {
            TypeDigit(c);
        }
    }

    public void DeleteDigit()
    {
        if (typedCount > 0)
        {
            typedCount--;
            ShowTyped();
        }
    }

    protected override void Update()
    {
        if (noteLeft > 0f)
        {
            noteLeft -= Time.UnscaledDeltaTime;
            if (noteLeft <= 0f)
            {
                goNumDisableText.SetActive(false);
            }
        }

        if (Manager?.curBoxType != UISceneModuleType.PhoneNumberInput)
        {
            return;
        }

        for (int d = 0; d <= 9; d++)
        {
            if (Input.GetKeyDown(Key.Digit0 + d))
            {
                TypeDigit((char)('0' + d));
            }
        }

        if (Input.GetKeyDown(Key.Backspace))
        {
            DeleteDigit();
        }
    }

    private void ShowTyped()
    {
        bool empty = typedCount == 0;
        PhoneNumInput.Text = empty ? Placeholder : Text;
        PhoneNumInput.Color = empty ? Ui.Kit.KitText.Muted : Engine.Mathematics.Color.White;
    }
}
