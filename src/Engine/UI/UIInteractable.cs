using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Engine.UI;

/// <summary>
/// Something touches can hit: its hit area is <see cref="HitBox"/> when set, otherwise the rectangle
/// of the widget on the same object. Hits go to the top-most one by depth.
/// </summary>
public abstract class UIInteractable : Behaviour
{
    /// <summary>Off lets touches pass through to what lies below.</summary>
    public bool HitAreaEnabled { get; set; } = true;

    /// <summary>An explicit hit rectangle in local units; null uses the widget's rectangle.</summary>
    public UIRect? HitBox { get; set; }

    /// <summary>True when there is a rectangle to hit (an explicit box or a widget on the object).</summary>
    public virtual bool HasHitArea => HitBox is not null || GetComponent<UIWidget>() is not null;

    internal virtual bool TryGetHitRect(UIWidget? widget, out UIRect rect)
    {
        if (HitBox is { } box)
        {
            rect = box;
            return true;
        }

        if (widget is not null)
        {
            rect = widget.LocalRect;
            return true;
        }

        rect = default;
        return false;
    }

    protected internal virtual void OnPointerDown()
    {
    }

    /// <summary>The pointer that pressed this item went up; <paramref name="click"/> when it was still over it.</summary>
    protected internal virtual void OnPointerUp(bool click)
    {
    }

    /// <summary>A drag started over this item turned into a scroll: the press is abandoned.</summary>
    protected internal virtual void OnPressCancelled()
    {
    }
}
