/*
 * Flattens the trees under the active roots into a draw list and a list of touchable items, both
 * worked out by the same recursive walk. Visit passes matrix, alpha, depth offset, clip and grey
 * state down by value, so a panel affects its own subtree and not its siblings, while the lowest
 * widget depth travels back up. BuildDrawList then sorts the draws and lets each widget emit its
 * commands; BuildHits sorts the hits for HitCount, Hit and ClipAt to read. Both share the buffers
 * and restart the walk, so indices and refs hold only until the next build.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;

namespace QuorvaDrift.Engine.UI;

/// <summary>
/// Walks the active interface hierarchies once per use, working out each widget's canvas matrix,
/// alpha, depth, clip and grey state, and each interactive item's hit rectangle. All buffers are reused.
/// </summary>
internal sealed class UIGatherer
{
    private readonly UISystem system;
    private readonly UIFillContext fill = new();
    // Cached delegates: sorting with an IComparer would wrap it in a new delegate each call.
    private static readonly Comparison<DrawItem> DrawComparison = static (x, y) =>
        x.Depth != y.Depth ? x.Depth.CompareTo(y.Depth) : x.Order.CompareTo(y.Order);

    /// <summary>
    /// Reverses the draw order so the item drawn last is tested first. At equal depth the
    /// later-visited object wins, which puts a child ahead of its parent. Order also settles ties
    /// that the unstable span sort would leave arbitrary.
    /// </summary>
    private static readonly Comparison<HitItem> HitComparison = static (x, y) =>
        x.Depth != y.Depth ? y.Depth.CompareTo(x.Depth) : y.Order.CompareTo(x.Order);

    private DrawItem[] draws = new DrawItem[128];
    private HitItem[] hits = new HitItem[64];
    private readonly List<UIRect> clips = new();
    private int drawCount;
    private int hitCount;
    private int order;
    private bool collectDraws;

    public UIGatherer(UISystem system) => this.system = system;

    public int HitCount => hitCount;

    public ref HitItem Hit(int i) => ref hits[i];

    public UIRect ClipAt(int index) => clips[index];

    public void BuildDrawList(UIDrawList list)
    {
        list.Clear();
        // The walk refills the hits too but leaves them in visiting order; only BuildHits sorts
        // them.
        Walk(true);
        draws.AsSpan(0, drawCount).Sort(DrawComparison);
        var scaling = system.Scaling;
        var toScreen = scaling.CanvasToScreenMatrix;
        fill.List = list;
        for (int i = 0; i < drawCount; i++)
        {
            ref var d = ref draws[i];
            var c = d.Widget.Color;
            float a = c.A * d.Alpha;
            if (a <= 0.001f)
            {
                continue;
            }

            fill.ToScreen = d.Matrix * toScreen;
            fill.Color = c.WithAlpha(a);
            fill.Grey = d.Grey;
            fill.HasClip = d.Clip >= 0;
            if (fill.HasClip)
            {
                var cr = clips[d.Clip];
                // Canvas y points up and window y down, so the top-left corner (XMin, YMax)
                // becomes the window rectangle's origin.
                var tl = scaling.CanvasToScreen(new Vector2(cr.XMin, cr.YMax));
                fill.Clip = new UIRect(tl.X, tl.Y, cr.Width * scaling.Scale, cr.Height * scaling.Scale);
            }

            d.Widget.Fill(fill);
        }

        // Keep no references to widgets between frames.
        Array.Clear(draws, 0, drawCount);
    }

    /// <summary>Collects the interactive items, sorted from the top-most down.</summary>
    public void BuildHits()
    {
        Walk(false);
        hits.AsSpan(0, hitCount).Sort(HitComparison);
    }

    private void Walk(bool withDraws)
    {
        collectDraws = withDraws;
        drawCount = 0;
        // Must run before hitCount is reset, as the old count tells how many stale references to
        // drop.
        Array.Clear(hits, 0, hitCount);
        hitCount = 0;
        clips.Clear();
        order = 0;
        var roots = system.Roots;
        for (int i = 0; i < roots.Count; i++)
        {
            var root = roots[i];
            if (root.IsActiveAndEnabled)
            {
                Visit(root.Transform, Matrix3x2.Identity, 1f, 0, -1, false, true, out _);
            }
        }
    }

    private void Visit(Transform t, in Matrix3x2 parent, float alpha, int depthOffset, int clip, bool grey, bool isRoot, out int minDepth)
    {
        var go = t.GameObject;
        minDepth = int.MaxValue;
        // A root's own position, scale and rotation are ignored, so its children are placed
        // directly in canvas units.
        var m = isRoot ? Matrix3x2.Identity : LocalMatrix(t) * parent;
        var panel = go.GetComponent<UIPanel>();
        if (panel is not null && panel.Enabled)
        {
            alpha *= panel.Alpha;
            grey |= panel.Grey;
            depthOffset += panel.DepthOffset;
            if (panel.Clipping)
            {
                var r = TransformRect(panel.ClipRect, m);
                if (clip >= 0)
                {
                    // Nested clips are stored already intersected, so one index is enough to
                    // describe the clipping of an item; -1 means unclipped.
                    r = r.Intersect(clips[clip]);
                }

                clips.Add(r);
                clip = clips.Count - 1;
            }
        }

        var target = go.GetComponent<UIInteractable>();
        if (target is UIButton { IsEnabled: false, GreyWhenDisabled: true })
        {
            // Grey alone leaves white icons on grey buttons looking live; fading them says "not now".
            if (!grey)
            {
                // Fades only where grey begins: a disabled button inside a grey panel or another
                // disabled button is not faded again. Alpha 0.8 becomes 0.44 once and stays there
                // below.
                alpha *= DisabledAlpha;
            }

            grey = true;
        }

        var widget = go.GetComponent<UIWidget>();
        if (widget is not null && !widget.Enabled)
        {
            widget = null;
        }

        if (widget is not null)
        {
            int depth = widget.Depth + depthOffset;
            minDepth = depth;
            if (collectDraws)
            {
                if (drawCount == draws.Length)
                {
                    Array.Resize(ref draws, draws.Length * 2);
                }

                // A sprite's own Grey affects that sprite alone, whereas the inherited grey also
                // reaches the children.
                draws[drawCount++] = new DrawItem(widget, m, alpha, grey || (widget is UISprite { Grey: true }), clip, depth, order);
            }
        }

        int hitIndex = -1;
        if (target is not null && target.Enabled && target.HitAreaEnabled && target.TryGetHitRect(widget, out var hitRect))
        {
            if (hitCount == hits.Length)
            {
                Array.Resize(ref hits, hits.Length * 2);
            }

            hitIndex = hitCount;
            // int.MinValue marks an item without a widget, whose depth is known only after its
            // children are visited.
            hits[hitCount++] = new HitItem(target, m, hitRect, clip, widget is null ? int.MinValue : widget.Depth + depthOffset, order, go.Layer);
        }

        // Advances after the object's own entries and before its children, so a widget and its hit
        // share one number and descendants get higher ones.
        order++;
        var children = t.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.GameObject.ActiveSelf)
            {
                Visit(child, m, alpha, depthOffset, clip, grey, false, out int childMin);
                minDepth = Math.Min(minDepth, childMin);
            }
        }

        if (hitIndex >= 0 && hits[hitIndex].Depth == int.MinValue)
        {
            // Without a widget of its own an item sits at the lowest depth of what it holds.
            hits[hitIndex].Depth = minDepth == int.MaxValue ? depthOffset : minDepth;
        }
    }

    private static Matrix3x2 LocalMatrix(Transform t)
    {
        var p = t.LocalPosition;
        var s = t.LocalScale;
        var q = t.LocalRotation;
        var m = Matrix3x2.CreateScale(s.X, s.Y);
        if (MathF.Abs(q.Z) > 1e-6f)
        {
            // Recovers the angle about z: for a quarter turn Z and W are equal, Atan2 gives 45
            // degrees, and doubling gives 90.
            m *= Matrix3x2.CreateRotation(2f * MathF.Atan2(q.Z, q.W));
        }

        m.M31 = m.M31 + p.X;
        m.M32 = m.M32 + p.Y;
        return m;
    }

    internal static UIRect TransformRect(UIRect r, in Matrix3x2 m)
    {
        // All four corners are needed because rotation can make any of them the extreme. The
        // result is the enclosing upright box, so a rotated clip panel clips to a larger area than
        // its own shape.
        var a = Vector2.Transform(new Vector2(r.XMin, r.YMin), m);
        var b = Vector2.Transform(new Vector2(r.XMax, r.YMin), m);
        var c = Vector2.Transform(new Vector2(r.XMin, r.YMax), m);
        var d = Vector2.Transform(new Vector2(r.XMax, r.YMax), m);
        return UIRect.FromMinMax(
            MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)), MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)),
            MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X)), MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y)));
    }

    private const float DisabledAlpha = 0.55f;

    internal record struct DrawItem(UIWidget Widget, Matrix3x2 Matrix, float Alpha, bool Grey, int Clip, int Depth, int Order);

    internal record struct HitItem(UIInteractable Target, Matrix3x2 Matrix, UIRect Rect, int Clip, int Depth, int Order, int Layer);
}
