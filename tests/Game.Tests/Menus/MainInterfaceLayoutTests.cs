/*
 * Builds the home screen's tree, switches on every object in it and checks that captions and press
 * areas stay apart. Both tests collect rectangles in the root's coordinates, since positions under
 * different parents cannot be compared directly, and pass them to AssertApart, which names the two
 * owners and the size of an overlap. ShowAll and Under walk the tree recursively for them.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Menus;

namespace QuorvaDrift.Game.Tests.Menus;

/// <summary>The home screen's tree as built, every optional button shown: nothing a player reads or presses runs into another.</summary>
public sealed class MainInterfaceLayoutTests : MenuFixture
{
    private readonly Transform root;

    public MainInterfaceLayoutTests()
    {
        root = MainInterfaceLayout.Build().Transform;
        ShowAll(root);
    }

    [Fact]
    public void ScreenButtonCaptionsDoNotOverlap()
    {
        var captions = new List<(string Owner, UIRect Text)>();
        foreach (var label in Under<UILabel>(root))
        {
            if (label.Name == "Caption")
            {
                // The label's centre is moved into root space and the rectangle is sized by the
                // text itself, so empty space in a wide label does not count as overlap.
                var centre = UIBounds.PointIn(root, label.Transform, label.LocalRect.Center);
                captions.Add((label.Transform.Parent!.GameObject.Name, UIRect.FromCenter(centre, label.TextSize)));
            }
        }

        // Without this count a renamed caption object would leave the list empty and the test
        // would pass unseen.
        Assert.True(captions.Count >= 10);
        AssertApart(captions);
    }

    [Fact]
    public void ScreenButtonsAndCarouselArrowsDoNotShareHitArea()
    {
        var hits = new List<(string Owner, UIRect Text)>();
        foreach (var button in Under<UIButton>(root))
        {
            bool screen = button.Transform.Find("Caption") is not null;
            if (screen || button.Name is "LeftButton" or "RightButton")
            {
                // A button's explicit hit box wins; without one its widget's rectangle is the
                // area, so such a button must have a UIWidget.
                var rect = button.HitBox ?? button.GetComponent<UIWidget>()!.LocalRect;
                var min = UIBounds.PointIn(root, button.Transform, new Vector2(rect.XMin, rect.YMin));
                var max = UIBounds.PointIn(root, button.Transform, new Vector2(rect.XMax, rect.YMax));
                hits.Add((button.Name, UIRect.FromMinMax(min.X, min.Y, max.X, max.Y)));
            }
        }

        AssertApart(hits);
    }

    private static void AssertApart(List<(string Owner, UIRect Rect)> items)
    {
        for (int i = 0; i < items.Count; i++)
        {
            // Starting at i + 1 compares a pair once and never an item with itself.
            for (int j = i + 1; j < items.Count; j++)
            {
                var overlap = items[i].Rect.Intersect(items[j].Rect);
                Assert.True(overlap.IsEmpty, $"{items[i].Owner} and {items[j].Owner} overlap by {overlap.Width:0.#} x {overlap.Height:0.#}");
            }
        }
    }

    private static void ShowAll(Transform t)
    {
        t.GameObject.SetActive(true);
        foreach (var c in t.Children)
        {
            ShowAll(c);
        }
    }

    /// <summary>
    /// Goes depth first and yields an object's own component before those of its children, at most
    /// one per object.
    /// </summary>
    private static IEnumerable<T> Under<T>(Transform t)
        where T : Component
    {
        if (t.GameObject.GetComponent<T>() is { } own)
        {
            yield return own;
        }

        foreach (var c in t.Children)
        {
            foreach (var found in Under<T>(c))
            {
                yield return found;
            }
        }
    }
}
