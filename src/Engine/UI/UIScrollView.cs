using System.Numerics;
using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Engine.UI;

/// <summary>
/// A draggable list: moves its <see cref="Content"/> child inside a viewport (the clip rectangle of
/// the panel on the same object, else its hit box or widget), keeps momentum after a flick and
/// springs back when pulled past the ends of the content.
/// </summary>
public sealed class UIScrollView : UIInteractable
{
    private Vector2 velocity;
    private Vector2? target;
    private bool dragging;

    public UIScrollMovement Movement { get; set; } = UIScrollMovement.Vertical;

    /// <summary>The moving child; the first child when not set.</summary>
    public Transform? Content { get; set; }

    /// <summary>Keep the content inside the viewport (springing back after over-drags).</summary>
    public bool RestrictWithinBounds { get; set; } = true;

    public bool Momentum { get; set; } = true;

    /// <summary>How fast a flick slows down (per second, exponential).</summary>
    public float Deceleration { get; set; } = 4f;

    /// <summary>How fast the content returns inside the bounds or reaches a scroll target (per second).</summary>
    public float Spring { get; set; } = 12f;

    /// <summary>Content size to use instead of measuring the widgets under <see cref="Content"/>.</summary>
    public Vector2? ContentSize { get; set; }

    public bool IsDragging => dragging;

    /// <summary>The content's local position.</summary>
    public Vector2 ScrollPosition
    {
        get
        {
            var c = ResolveContent();
            return c is null ? Vector2.Zero : new Vector2(c.LocalPosition.X, c.LocalPosition.Y);
        }
    }

    public override bool HasHitArea => true;

    /// <summary>The visible area in this object's local units.</summary>
    public UIRect Viewport
    {
        get
        {
            var panel = GetComponent<UIPanel>();
            if (panel is not null && panel.Clipping)
            {
                return panel.ClipRect;
            }

            if (HitBox is { } box)
            {
                return box;
            }

            return GetComponent<UIWidget>()?.LocalRect ?? new UIRect(0f, 0f, 0f, 0f);
        }
    }

    /// <summary>The bounds of the content in the content's local units.</summary>
    public UIRect ContentBounds
    {
        get
        {
            var c = ResolveContent();
            if (c is null)
            {
                return default;
            }

            if (ContentSize is { } size)
            {
                var v = Viewport;
                return new UIRect(v.XMin, v.YMax - size.Y, size.X, size.Y);
            }

            return UIBounds.OfWidgets(c);
        }
    }

    /// <summary>The content position nearest to <paramref name="pos"/> that keeps the content in bounds.</summary>
    public Vector2 Clamp(Vector2 pos)
    {
        var v = Viewport;
        var b = ContentBounds;
        float x = pos.X, y = pos.Y;
        if (Movement != UIScrollMovement.Vertical)
        {
            x = b.Width <= v.Width ? v.XMin - b.XMin : Math.Clamp(x, v.XMax - b.XMax, v.XMin - b.XMin);
        }

        if (Movement != UIScrollMovement.Horizontal)
        {
            y = b.Height <= v.Height ? v.YMax - b.YMax : Math.Clamp(y, v.YMax - b.YMax, v.YMin - b.YMin);
        }

        return new Vector2(x, y);
    }

    /// <summary>Scrolls the content to a position (clamped when restricted), at once or with the spring.</summary>
    public void ScrollTo(Vector2 contentPosition, bool instant = false)
    {
        velocity = Vector2.Zero;
        var goal = RestrictWithinBounds ? Clamp(contentPosition) : contentPosition;
        if (instant)
        {
            SetPosition(goal);
            target = null;
        }
        else
        {
            target = goal;
        }
    }

    /// <summary>Scrolls so that <paramref name="item"/> (under the content) sits in the middle of the viewport.</summary>
    public void CenterOn(Transform item, bool instant = false)
    {
        var c = ResolveContent();
        if (c is null)
        {
            return;
        }

        var local = UIBounds.PointIn(c, item);
        var pos = ScrollPosition;
        var wanted = Viewport.Center - local;
        if (Movement == UIScrollMovement.Horizontal)
        {
            wanted.Y = pos.Y;
        }
        else if (Movement == UIScrollMovement.Vertical)
        {
            wanted.X = pos.X;
        }

        ScrollTo(wanted, instant);
    }

    /// <summary>Canvas units one wheel notch scrolls.</summary>
    public float WheelStep { get; set; } = 40f;

    internal void ScrollByWheel(float notches)
    {
        // Wheel away from the user shows what lies above (vertical) or to the left (horizontal).
        var pos = target ?? ScrollPosition;
        var step = Movement == UIScrollMovement.Horizontal ? new Vector2(notches * WheelStep, 0f) : new Vector2(0f, -notches * WheelStep);
        ScrollTo(pos + step);
    }

    internal override bool TryGetHitRect(UIWidget? widget, out UIRect rect)
    {
        rect = HitBox ?? Viewport;
        return rect.Width > 0f && rect.Height > 0f;
    }

    internal void BeginDrag()
    {
        dragging = true;
        target = null;
        velocity = Vector2.Zero;
    }

    internal void Drag(Vector2 delta)
    {
        if (Movement == UIScrollMovement.Horizontal)
        {
            delta.Y = 0f;
        }
        else if (Movement == UIScrollMovement.Vertical)
        {
            delta.X = 0f;
        }

        var pos = ScrollPosition;
        var next = pos + delta;
        if (RestrictWithinBounds)
        {
            // Past the ends the content follows the finger at half speed.
            var clamped = Clamp(next);
            next = clamped + (next - clamped) * 0.5f;
        }

        SetPosition(next);
        float dt = MathF.Max(Time.UnscaledDeltaTime, 1f / 60f);
        velocity = Vector2.Lerp(velocity, delta / dt, 0.6f);
    }

    internal void EndDrag()
    {
        dragging = false;
        if (!Momentum)
        {
            velocity = Vector2.Zero;
        }
    }

    protected internal override void Update()
    {
        if (dragging)
        {
            return;
        }

        float dt = Time.UnscaledDeltaTime;
        if (dt <= 0f)
        {
            return;
        }

        var pos = ScrollPosition;
        if (target is { } goal)
        {
            pos = Vector2.Lerp(pos, goal, 1f - MathF.Exp(-Spring * dt));
            if (Vector2.Distance(pos, goal) < 0.05f)
            {
                pos = goal;
                target = null;
            }

            SetPosition(pos);
            return;
        }

        if (velocity.LengthSquared() > 1f)
        {
            pos += velocity * dt;
            velocity *= MathF.Exp(-Deceleration * dt);
        }
        else
        {
            velocity = Vector2.Zero;
        }

        if (RestrictWithinBounds)
        {
            var clamped = Clamp(pos);
            if (clamped != pos)
            {
                velocity *= MathF.Exp(-Deceleration * 4f * dt);
                pos = Vector2.Lerp(pos, clamped, 1f - MathF.Exp(-Spring * dt));
                if (Vector2.Distance(pos, clamped) < 0.05f)
                {
                    pos = clamped;
                }
            }
        }

        SetPosition(pos);
    }

    private Transform? ResolveContent()
    {
        if (Content is null && Transform.ChildCount > 0)
        {
            Content = Transform.Children[0];
        }

        return Content;
    }

    private void SetPosition(Vector2 pos)
    {
        var c = ResolveContent();
        if (c is not null)
        {
            var p = c.LocalPosition;
            if (p.X != pos.X || p.Y != pos.Y)
            {
                c.LocalPosition = new Vector3(pos.X, pos.Y, p.Z);
            }
        }
    }
}
