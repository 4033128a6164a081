using System.Numerics;

namespace QuorvaDrift.Engine.UI;

/// <summary>
/// Turns one pointer (the mouse acting as a touch) into press, release, click and drag events.
/// Touches hit the top-most interactive item by depth on a layer some <see cref="UICamera"/>
/// accepts; only that item gets the press. Moving past <see cref="DragThreshold"/> inside a scroll
/// view hands the touch to the scroll view and abandons the press.
/// </summary>
public sealed class UIEventSystem
{
    private readonly UISystem system;
    private readonly UIGatherer gatherer;
    private readonly List<UICamera> cameraOrder = new();
    private UIInteractable? pressed;
    private UIScrollView? dragTarget;
    private bool dragging;
    private Vector2 pressCanvas;
    private Vector2 lastCanvas;

    internal UIEventSystem(UISystem system, UIGatherer gatherer)
    {
        this.system = system;
        this.gatherer = gatherer;
    }

    /// <summary>Canvas units the pointer must move before a press becomes a drag.</summary>
    public float DragThreshold { get; set; } = 8f;

    /// <summary>The item currently held down, if any.</summary>
    public UIInteractable? Pressed => pressed;

    /// <summary>True while a touch that started on an interface item is held (the race ignores it).</summary>
    public bool IsPointerCaptured => pressed is not null || dragging;

    /// <summary>Where the pointer was last seen, in canvas units.</summary>
    public Vector2 PointerCanvasPosition => lastCanvas;

    /// <summary>Where the pointer was last seen, in window pixels (swipe thresholds are in pixels).</summary>
    public Vector2 PointerWindowPosition { get; private set; }

    /// <summary>True when a touch at this window position would land on an interface item.</summary>
    public bool IsOverInterface(Vector2 windowPos) => HitTest(windowPos) is not null;

    /// <summary>
    /// Feeds this frame's pointer state: <paramref name="down"/> on the frame the button went down,
    /// <paramref name="held"/> while it is down, <paramref name="up"/> on the frame it went up.
    /// </summary>
    public void ProcessPointer(Vector2 windowPos, bool down, bool held, bool up)
    {
        PointerWindowPosition = windowPos;
        var p = system.ScreenToCanvas(windowPos);
        var delta = p - lastCanvas;
        lastCanvas = p;
        if (down)
        {
            Press(p);
        }
        else if (held || up)
        {
            Move(p, delta);
        }

        if (up)
        {
            Release(p);
        }
    }

    /// <summary>Scrolls the scroll view under the pointer by wheel notches (desktop convenience).</summary>
    public void ProcessWheel(Vector2 windowPos, float notches)
    {
        var hit = HitTest(windowPos);
        var view = hit as UIScrollView ?? hit?.GetComponentInParent<UIScrollView>();
        if (view is not null && view.IsActiveAndEnabled && !view.IsDragging)
        {
            view.ScrollByWheel(notches);
        }
    }

    /// <summary>The item a touch at this window position would hit, or null.</summary>
    public UIInteractable? HitTest(Vector2 windowPos) => HitCanvas(system.ScreenToCanvas(windowPos));

    /// <summary>The item a touch at this canvas position would hit, or null.</summary>
    public UIInteractable? HitCanvas(Vector2 canvasPos)
    {
        gatherer.BuildHits();
        var cams = system.Cameras;
        if (cams.Count == 0)
        {
            return FirstHit(canvasPos, null);
        }

        cameraOrder.Clear();
        cameraOrder.AddRange(cams);
        // Few cameras: a small insertion sort by depth, highest first, keeps this allocation-free.
        for (int i = 1; i < cameraOrder.Count; i++)
        {
            var c = cameraOrder[i];
            int j = i - 1;
            while (j >= 0 && cameraOrder[j].Depth < c.Depth)
            {
                cameraOrder[j + 1] = cameraOrder[j];
                j--;
            }

            cameraOrder[j + 1] = c;
        }

        foreach (var cam in cameraOrder)
        {
            if (!cam.IsActiveAndEnabled)
            {
                continue;
            }

            var hit = FirstHit(canvasPos, cam);
            if (hit is not null)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>Drops any press or drag in progress without raising clicks (scene change, layer switch).</summary>
    public void Cancel()
    {
        pressed?.OnPressCancelled();
        pressed = null;
        dragTarget?.EndDrag();
        dragTarget = null;
        dragging = false;
    }

    private UIInteractable? FirstHit(Vector2 p, UICamera? cam)
    {
        for (int i = 0; i < gatherer.HitCount; i++)
        {
            ref var h = ref gatherer.Hit(i);
            if (cam is not null && !cam.Accepts(h.Layer))
            {
                continue;
            }

            if (h.Clip >= 0 && !gatherer.ClipAt(h.Clip).Contains(p))
            {
                continue;
            }

            if (!Matrix3x2.Invert(h.Matrix, out var inv))
            {
                continue;
            }

            if (h.Rect.Contains(Vector2.Transform(p, inv)))
            {
                return h.Target;
            }
        }

        return null;
    }

    private void Press(Vector2 p)
    {
        Cancel();
        var hit = HitCanvas(p);
        pressCanvas = p;
        if (hit is null)
        {
            return;
        }

        pressed = hit;
        dragTarget = hit as UIScrollView ?? hit.GetComponentInParent<UIScrollView>();
        if (dragTarget is not null && !dragTarget.IsActiveAndEnabled)
        {
            dragTarget = null;
        }

        hit.OnPointerDown();
    }

    private void Move(Vector2 p, Vector2 delta)
    {
        if (dragTarget is null)
        {
            return;
        }

        if (!dragging)
        {
            if (Vector2.Distance(p, pressCanvas) < DragThreshold)
            {
                return;
            }

            dragging = true;
            if (pressed is not null && pressed != dragTarget)
            {
                pressed.OnPressCancelled();
            }

            dragTarget.BeginDrag();
            delta = p - pressCanvas;
        }

        dragTarget.Drag(delta);
    }

    private void Release(Vector2 p)
    {
        var target = pressed;
        bool wasDragging = dragging;
        pressed = null;
        if (dragTarget is not null && wasDragging)
        {
            dragTarget.EndDrag();
        }

        dragTarget = null;
        dragging = false;
        if (target is null || !target.IsAlive || (wasDragging && target is not UIScrollView))
        {
            return;
        }

        bool over = !wasDragging && HitCanvas(p) == target;
        target.OnPointerUp(over);
    }
}
