/*
 * Scales a button up while it is pressed and back down after release. Awake records the rest scale
 * and hooks the sibling UIButton, whose events do no more than flip a held flag. Update then moves
 * a 0 to 1 blend towards that flag and derives the scale from it, so a release half way turns back
 * without a jump.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;

namespace QuorvaDrift.Game.Ui.Widgets;

/// <summary>Press feedback for a button: grows towards <see cref="onDownScale"/> while held and back on release.</summary>
public sealed class ButtonTween : Behaviour
{
    public Vector3 onDownScale = new(1.1f, 1.1f, 1.1f);
    public float tweenDuration = 0.1f;
    public float deltaTime = 1f / 60f;
    public bool canButtonBeHeldDown = true;

    private Vector3 restScale = Vector3.One;
    private UIButton? button;
    private bool held;
    private float t;
    private Action<UIButton>? onPressed;
    private Action<UIButton>? onReleased;

    protected override void Awake()
    {
        restScale = Transform.LocalScale;
        button = GetComponent<UIButton>();
        if (button is not null)
        {
            button.PressScale = 1f;
            // The delegates are kept in fields because OnDestroy must remove the same instances; a
            // fresh lambda there would not match.
            button.Pressed += onPressed ??= _ => held = true;
            button.Released += onReleased ??= _ => held = false;
        }
    }

    protected override void OnDestroy()
    {
        if (button is not null)
        {
            button.Pressed -= onPressed;
            button.Released -= onReleased;
        }
    }

    protected override void Update()
    {
        float target = held ? 1f : 0f;
        // Exact comparison works because the steps below clamp to exactly 0 or 1; at rest the
        // scale is left unwritten.
        if (t == target)
        {
            return;
        }

        // Steps of deltaTime keep the feel frame-rate independent.
        float step = tweenDuration <= 0f ? 1f : Time.UnscaledDeltaTime / tweenDuration;
        t = held ? MathF.Min(1f, t + step) : MathF.Max(0f, t - step);
        // With holding disallowed, reaching full size counts as a release, so one long press gives
        // a single out-and-back pulse.
        if (!canButtonBeHeldDown && t >= 1f)
        {
            held = false;
        }

        Transform.LocalScale = Vector3.Lerp(restScale, new Vector3(restScale.X * onDownScale.X, restScale.Y * onDownScale.Y, restScale.Z * onDownScale.Z), t);
    }
}
