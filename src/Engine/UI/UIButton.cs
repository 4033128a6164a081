using System.Numerics;
using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Engine.UI;

/// <summary>
/// A clickable item: raises <see cref="Pressed"/> on touch down, <see cref="Released"/> on touch up
/// and <see cref="Clicked"/> when the touch went down and up on this same button. Scales a little
/// while held. A disabled button still blocks touches and draws grey (unless <see cref="GreyWhenDisabled"/>
/// is off); a touch or key press on it raises only <see cref="PressedWhileDisabled"/>, so the game can say why.
/// </summary>
public sealed class UIButton : UIInteractable
{
    private bool isEnabled = true;
    private Vector3 restScale = Vector3.One;
    private float pressT;
    private bool animating;
    private bool pressedDisabled;

    public event Action<UIButton>? Pressed;

    public event Action<UIButton>? Released;

    public event Action<UIButton>? Clicked;

    /// <summary>A click (touch or key) on the button while it is disabled.</summary>
    public event Action<UIButton>? PressedWhileDisabled;

    /// <summary>Raised when <see cref="IsEnabled"/> changes (what sits on the button follows its state).</summary>
    public event Action<UIButton>? EnabledChanged;

    public bool IsEnabled
    {
        get => isEnabled;
        set
        {
            if (isEnabled == value)
            {
                return;
            }

            isEnabled = value;
            pressedDisabled = false;
            if (!value && IsPressed)
            {
                IsPressed = false;
            }

            EnabledChanged?.Invoke(this);
        }
    }

    /// <summary>Keys may move to it: it works, or it answers a press with why it does not.</summary>
    public bool TakesFocus => isEnabled || PressedWhileDisabled is not null;

    public bool IsPressed { get; private set; }

    /// <summary>Scale factor while held; 1 turns the press animation off.</summary>
    public float PressScale { get; set; } = 0.92f;

    /// <summary>Seconds to reach the pressed scale and back.</summary>
    public float PressDuration { get; set; } = 0.08f;

    /// <summary>Draw the button and everything on it desaturated while disabled.</summary>
    public bool GreyWhenDisabled { get; set; } = true;

    /// <summary>Set by keyboard or remote navigation; the button draws no highlight by itself.</summary>
    public bool HasKeyboardFocus { get; set; }

    /// <summary>Where the Left key leads from this button when set (a winding row the screen grid cannot follow).</summary>
    public UIButton? NavigateLeft { get; set; }

    /// <summary>Where the Right key leads from this button when set.</summary>
    public UIButton? NavigateRight { get; set; }

    /// <summary>Something listens for clicks; touch blockers and swipe areas have no click handler.</summary>
    public bool HasClickHandler => Clicked is not null;

    /// <summary>Raises <see cref="Clicked"/> as if touched (keyboard, remote keys, guides).</summary>
    public void Click()
    {
        if (!IsActiveAndEnabled)
        {
            return;
        }

        if (isEnabled)
        {
            Clicked?.Invoke(this);
        }
        else
        {
            PressedWhileDisabled?.Invoke(this);
        }
    }

    protected internal override void OnPointerDown()
    {
        if (!isEnabled)
        {
            pressedDisabled = true;
            return;
        }

        IsPressed = true;
        if (!animating)
        {
            restScale = Transform.LocalScale;
        }

        animating = PressScale != 1f;
        Pressed?.Invoke(this);
    }

    protected internal override void OnPointerUp(bool click)
    {
        if (pressedDisabled)
        {
            pressedDisabled = false;
            if (click)
            {
                PressedWhileDisabled?.Invoke(this);
            }

            return;
        }

        if (!IsPressed)
        {
            return;
        }

        IsPressed = false;
        Released?.Invoke(this);
        if (click && isEnabled)
        {
            Clicked?.Invoke(this);
        }
    }

    protected internal override void OnPressCancelled()
    {
        pressedDisabled = false;
        if (IsPressed)
        {
            IsPressed = false;
            Released?.Invoke(this);
        }
    }

    protected internal override void Update()
    {
        if (!animating)
        {
            return;
        }

        float step = PressDuration <= 0f ? 1f : Time.UnscaledDeltaTime / PressDuration;
        pressT = Math.Clamp(pressT + (IsPressed ? step : -step), 0f, 1f);
        float k = 1f + (PressScale - 1f) * pressT;
        Transform.LocalScale = restScale * k;
        if (!IsPressed && pressT <= 0f)
        {
            animating = false;
            Transform.LocalScale = restScale;
        }
    }

    protected internal override void OnDisable()
    {
        if (animating)
        {
            Transform.LocalScale = restScale;
            animating = false;
            pressT = 0f;
        }

        IsPressed = false;
        pressedDisabled = false;
    }
}
