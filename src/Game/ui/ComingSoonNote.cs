using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Tweening;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Ui.Icons;
using QuorvaDrift.Game.Ui.Kit;

namespace QuorvaDrift.Game.Ui;

/// <summary>
/// The "Coming soon" note by a button whose screen is not built yet: a small plate pops up over the
/// button, stays a moment and fades by itself, so the player knows the button is not broken. One per
/// interface root, drawn above every box and letting touches through; it runs on real time, so it also
/// fades over a paused race.
/// </summary>
public sealed class ComingSoonNote : Behaviour
{
    public const string ObjectName = "ComingSoonNote";
    public const string Message = "Coming soon";
    public const float PopTime = 0.15f;
    public const float HoldTime = 1.3f;
    public const float FadeTime = 0.45f;

    // Above the fourth canvas of the box managers.
    private const int DepthAboveBoxes = 4 * BoxSceneRig.CanvasDepthStep + 500;
    private static readonly Vector2 Size = new(168f, 40f);
    private const float Gap = 8f;
    private const float EdgeMargin = 6f;

    private UIPanel panel = null!;
    private float age;

    public UILabel Label { get; private set; } = null!;

    public bool IsShowing => IsAlive && GameObject.ActiveSelf;

    public float Alpha => panel.Alpha;

    public static float Lifetime => PopTime + HoldTime + FadeTime;

    /// <summary>Shows the note by <paramref name="button"/> (made on first use under the button's interface root).</summary>
    public static ComingSoonNote ShowFor(UIButton button)
    {
        var root = RootOf(button.Transform);
        var note = Find(root) ?? Create(root);

        // Clear of everything drawn on the button (its caption and badge too).
        var r = UIBounds.OfWidgets(button.Transform);
        var top = UIBounds.PointIn(root, button.Transform, new Vector2(r.Center.X, r.YMax));
        var bottom = UIBounds.PointIn(root, button.Transform, new Vector2(r.Center.X, r.YMin));
        note.ShowAt(top.X, top.Y, bottom.Y);
        return note;
    }

    /// <summary>The note under an interface root, if one was ever shown there.</summary>
    public static ComingSoonNote? Find(Transform root) => root.Find(ObjectName)?.GameObject.GetComponent<ComingSoonNote>();

    private static ComingSoonNote Create(Transform root)
    {
        var go = KitLayout.Group(root, ObjectName);
        var note = go.AddComponent<ComingSoonNote>();
        note.panel = go.AddComponent<UIPanel>();
        note.panel.DepthOffset = DepthAboveBoxes;
        UIFactory.Sprite(go.Transform, "Plate", NoteSprites.Plate, Vector2.Zero, Size, 0, UISpriteType.Sliced);
        KitIcon.Sprite(go.Transform, "Hourglass", NoteSprites.Hourglass, Spot.Square(-Size.X * 0.5f + 22f, 0f, 24f), depth: 1);
        note.Label = KitText.Outlined(go.Transform, "Text", Message, new Spot(14f, 1f, Size.X - 50f, 26f), font: 17f, depth: 2);
        go.SetActive(false);
        return note;
    }

    /// <summary>Over the button, or under it when there is no room above; always inside the canvas.</summary>
    private void ShowAt(float x, float top, float bottom)
    {
        var ui = UISystem.Current;
        float halfW = ui.CanvasWidth * 0.5f - EdgeMargin - Size.X * 0.5f;
        float halfH = ui.CanvasHeight * 0.5f - EdgeMargin - Size.Y * 0.5f;
        float above = top + Gap + Size.Y * 0.5f;
        float y = above <= halfH ? above : bottom - Gap - Size.Y * 0.5f;
        Transform.LocalPosition = new Vector3(Math.Clamp(x, -halfW, halfW), Math.Clamp(y, -halfH, halfH), 0f);
        age = 0f;
        GameObject.SetActive(true);
        Apply();
    }

    protected override void Update()
    {
        age += Time.UnscaledDeltaTime;
        if (age >= Lifetime)
        {
            GameObject.SetActive(false);
            return;
        }

        Apply();
    }

    private void Apply()
    {
        float pop = Math.Clamp(age / PopTime, 0f, 1f);
        float fade = Math.Clamp((age - PopTime - HoldTime) / FadeTime, 0f, 1f);
        panel.Alpha = pop * (1f - fade);
        float s = 0.85f + 0.15f * EaseFunctions.Evaluate(Ease.OutBack, pop);
        Transform.LocalScale = new Vector3(s, s, 1f);
    }

    private static Transform RootOf(Transform t)
    {
        var root = t;
        while (root.Parent is not null && root.GameObject.GetComponent<UIRoot>() is null)
        {
            root = root.Parent;
        }

        return root;
    }
}
