using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;

namespace QuorvaDrift.Game.Ui.Guide;

/// <summary>
/// A copy of a live button made from its own widgets: the same sprites, texts, sizes and children, so the
/// guide's copy looks like the button it covers, with a button of its own on the copy's root.
/// </summary>
public static class WidgetCopy
{
    /// <summary>Copies <paramref name="source"/>'s tree under <paramref name="parent"/>; the copy's root is active.</summary>
    public static UIButton Of(UIButton source, Transform parent, string name)
    {
        var root = CopyNode(source.Transform, parent);
        root.Name = name;
        root.SetActive(true);
        var button = root.GetComponent<UIButton>() ?? root.AddComponent<UIButton>();
        button.HitBox = source.HitBox;
        return button;
    }

    /// <summary>Puts the copy where the source is on screen, at its on-screen size.</summary>
    public static void PlaceOver(Transform copy, Transform source)
    {
        copy.Position = source.Position;
        var parentScale = copy.Parent?.LossyScale ?? Vector3.One;
        var s = source.LossyScale;
        copy.LocalScale = new Vector3(Div(s.X, parentScale.X), Div(s.Y, parentScale.Y), 1f);
    }

    /// <summary>Brings texts and pictures that changed on the source since the copy was made (counts, the held prop).</summary>
    public static void Refresh(Transform copy, Transform source)
    {
        if (copy.GameObject.GetComponent<UISprite>() is { } cs && source.GameObject.GetComponent<UISprite>() is { } ss)
        {
            cs.SpriteName = ss.SpriteName;
            cs.Color = ss.Color;
        }

        if (copy.GameObject.GetComponent<UILabel>() is { } cl && source.GameObject.GetComponent<UILabel>() is { } sl && cl.Text != sl.Text)
        {
            cl.Text = sl.Text;
        }

        int n = Math.Min(copy.Children.Count, source.Children.Count);
        for (int i = 0; i < n; i++)
        {
            var c = copy.Children[i];
            var s = source.Children[i];
            if (c.GameObject.ActiveSelf != s.GameObject.ActiveSelf)
            {
                c.GameObject.SetActive(s.GameObject.ActiveSelf);
            }

            Refresh(c, s);
        }
    }

    private static GameObject CopyNode(Transform source, Transform parent)
    {
        var go = GameObject.Create(source.GameObject.Name, parent);
        var t = go.Transform;
        t.LocalPosition = source.LocalPosition;
        t.LocalRotation = source.LocalRotation;
        t.LocalScale = source.LocalScale;
        if (source.GameObject.GetComponent<UISprite>() is { } s)
        {
            var c = go.AddComponent<UISprite>();
            c.Atlas = s.Atlas;
            c.SpriteName = s.SpriteName;
            c.Type = s.Type;
            c.Flip = s.Flip;
            c.FillCenter = s.FillCenter;
            c.FillDirection = s.FillDirection;
            c.FillAmount = s.FillAmount;
            c.InvertFill = s.InvertFill;
            c.Grey = s.Grey;
            c.ClipRegion = s.ClipRegion;
            CopyWidget(s, c);
        }
        else if (source.GameObject.GetComponent<UILabel>() is { } l)
        {
            var c = go.AddComponent<UILabel>();
            c.Text = l.Text;
            c.FontSize = l.FontSize;
            c.Bold = l.Bold;
            c.RichText = l.RichText;
            c.Overflow = l.Overflow;
            c.LineSpacing = l.LineSpacing;
            c.Alignment = l.Alignment;
            c.VerticalAlignment = l.VerticalAlignment;
            c.OutlineWidth = l.OutlineWidth;
            c.OutlineColor = l.OutlineColor;
            c.ShadowOffset = l.ShadowOffset;
            c.ShadowColor = l.ShadowColor;
            CopyWidget(l, c);
        }

        foreach (var child in source.Children)
        {
            var copy = CopyNode(child, t);
            copy.SetActive(child.GameObject.ActiveSelf);
        }

        return go;
    }

    // Depths stay those of the source: the guide's canvas already draws above every box.
    private static void CopyWidget(UIWidget from, UIWidget to)
    {
        to.Depth = from.Depth;
        to.Size = from.Size;
        to.Pivot = from.Pivot;
        to.Color = from.Color;
    }

    private static float Div(float a, float b) => b == 0f ? a : a / b;
}
