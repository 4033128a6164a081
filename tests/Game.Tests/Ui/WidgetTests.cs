/*
 * Exercises the layout grid, the interface event layers, the progress bar, the breathing glow and
 * the count badge on objects built in code. The constructor resets the engine context, and xUnit
 * creates a new instance for each test case, so no case inherits objects or time from another. The
 * breathing tests move time on by stepping the context's loop in ticks of 0.01 seconds instead of
 * waiting.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Ui;
using QuorvaDrift.Game.Ui.Widgets;

namespace QuorvaDrift.Game.Tests.Ui;

public sealed class WidgetTests
{
    public WidgetTests() => EngineContext.Reset();

    /// <summary>
    /// Names run downwards, Item3 to Item1 for three children, and those after the first start at
    /// 999, so a child that the layout failed to place would stand out.
    /// </summary>
    private static Grid GridOf(int children, Vector3 first = default)
    {
        var go = new GameObject("Grid");
        for (int i = 0; i < children; i++)
        {
            var c = GameObject.Create("Item" + (children - i), go.Transform);
            c.Transform.LocalPosition = i == 0 ? first : new Vector3(999f, 999f, 0f);
        }

        var g = go.AddComponent<Grid>();
        g.cellWidth = 10f;
        g.cellHeight = 20f;
        return g;
    }

    [Fact]
    public void RowCentredOnTheAnchorSpreadsByCellWidth()
    {
        var g = GridOf(3);
        g.IsMiddleInOrder = true;

        // Three cells of width 10 span 20 between their centres, so the row starts at -10 and
        // steps by 10.
        var pos = g.Reposition();

        Assert.Equal(new[] { -10f, 0f, 10f }, pos.ConvertAll(p => p.X));
    }

    [Fact]
    public void GridAndPageLayoutsWrapIntoRowsAndPages()
    {
        var grid = GridOf(5);
        grid.arrangement = Arrangement.Grid;
        grid.GridWidthNum = 2;
        var cells = grid.Reposition();
        // With two columns, index 3 is column 1 of row 1, so x = 1 * 10 and y = -1 * 20; index 4
        // wraps to column 0 of row 2.
        Assert.Equal(new Vector3(10f, -20f, 0f), cells[3]);
        Assert.Equal(new Vector3(0f, -40f, 0f), cells[4]);

        var page = GridOf(5);
        page.arrangement = Arrangement.Page;
        page.EachPageItemNum = 4;
        page.EachPageItemWidthNum = 2;
        var p = page.Reposition();
        Assert.Equal(2, page.PageCount);
        // Four items fill a page two columns wide, so item 4 opens the second page, shifted by 2 *
        // 10 = 20 and back on the top row.
        Assert.Equal(new Vector3(20f, 0f, 0f), p[4]);
    }

    [Fact]
    public void EmptyGridAndZeroRadiusCircleLayOutNothing()
    {
        Assert.Empty(GridOf(0).Reposition());
        var circle = GridOf(3);
        circle.arrangement = Arrangement.Circle;
        Assert.Empty(circle.Reposition());
    }

    /// <summary>
    /// As a signed 32-bit mask, -1 has all bits set; the last three rows each expect a single bit:
    /// 5, 14 and 17.
    /// </summary>
    [Theory]
    [InlineData(EventLayer.Nothing, 0)]
    [InlineData(EventLayer.EveryThing, -1)]
    [InlineData(EventLayer.UI, 0x20)]
    [InlineData(EventLayer.FourthDialog, 0x4000)]
    [InlineData(EventLayer.Guide, 0x20000)]
    public void EventLayersWriteTheirMaskIntoEveryInterfaceCamera(EventLayer layer, int mask)
    {
        var rig = BoxSceneRig.BuildMenu();
        rig.Layers.SetEventLayer(layer);
        Assert.Equal(mask, rig.Layers.UICamera!.EventMask);
        Assert.Equal(mask, rig.Layers.DialogCamera1!.EventMask);
        Assert.Equal(mask, rig.Layers.DialogCamera2!.EventMask);
    }

    [Fact]
    public void ProgressBarCoverShrinksWithTheProportionAndClamps()
    {
        var go = new GameObject("Bar");
        var bar = go.AddComponent<ProgressBar>();
        bar.width = 200f;
        // The mask covers the part not yet filled: 200 * (1 - 0.25) = 150. A proportion of 3
        // counts as 1 and leaves no mask.
        bar.SetProgress(0.25f);
        Assert.Equal(150f, bar.MaskWidth);
        bar.SetProgress(3f);
        Assert.Equal(0f, bar.MaskWidth);
    }

    /// <summary>
    /// The samples fit a wait of 0.5 s, then 0.8 s out to scale 2 and 0.8 s back: 0.9 s is halfway
    /// out, 1.7 s halfway back and 2.5 s halfway out again.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 1f)]
    [InlineData(0.9f, 1.5f)]
    [InlineData(1.3f, 2f)]
    [InlineData(1.7f, 1.5f)]
    [InlineData(2.1f, 1f)]
    [InlineData(2.5f, 1.5f)]
    public void BreathingWaitsHalfASecondThenPulsesOutAndBack(float seconds, float scale)
    {
        var go = new GameObject("glow");
        // Inactive while the component is set up, so the scale and the switch are in place before
        // activation.
        go.SetActive(false);
        var b = go.AddComponent<BreathingEffect>();
        b.ScaleValue = new Vector3(1f, 1f, 0f);
        b.IsSwitchedOn = () => true;
        go.SetActive(true);
        var ctx = EngineContext.Current;
        // Rounded because the float division can land just under a whole number, where a bare cast
        // would lose a step.
        for (int i = 0; i < (int)MathF.Round(seconds / 0.01f); i++)
        {
            ctx.Loop.Step(0.01f);
        }

        Assert.Equal(scale, go.Transform.LocalScale.X, 1);
        Assert.Equal(1f, go.Transform.LocalScale.Z, 3);
    }

    [Fact]
    public void BreathingStopsAtRestWhenSwitchedOffAndNeverStartsWithTheProfileSwitchOff()
    {
        var ctx = EngineContext.Current;
        var on = new GameObject("on").AddComponent<BreathingEffect>();
        on.IsSwitchedOn = () => true;
        var off = new GameObject("off").AddComponent<BreathingEffect>();
        off.IsSwitchedOn = () => false;
        // 90 steps make 0.9 s, well past the half-second wait.
        for (int i = 0; i < 90; i++)
        {
            ctx.Loop.Step(0.01f);
        }

        Assert.True(on.IsBreathing);
        Assert.NotEqual(1f, on.Transform.LocalScale.X);
        Assert.False(off.IsBreathing);
        Assert.Equal(Vector3.One, off.Transform.LocalScale);

        // Shown again and again (the held-prop glow at every pickup): back at rest each time, and nothing built.
        int notAtRest = 0;
        // The counter covers this thread, so nothing between the two readings may allocate; hence
        // the plain int tally, asserted only afterwards. The 60 steps per round make 0.6 s, enough
        // to get past the wait and into a pulse that the next deactivation must undo.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 20; i++)
        {
            on.GameObject.SetActive(false);
            notAtRest += on.Transform.LocalScale == Vector3.One ? 0 : 1;
            on.GameObject.SetActive(true);
            for (int k = 0; k < 60; k++)
            {
                ctx.Loop.Step(0.01f);
            }
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(0, notAtRest);
        Assert.True(on.IsBreathing);
    }

    [Theory]
    [InlineData(3, true, true)]
    [InlineData(3, false, false)]
    [InlineData(0, true, false)]
    public void ABadgeShowsItsCountOnlyWhileItsButtonWorks(int count, bool enabled, bool shown)
    {
        var root = UIFactory.Root(null, "Box");
        var button = UIFactory.Button(root.Transform, "ShopButton", "white", "Shop", Vector2.Zero, new Vector2(80, 40), 1);
        var dot = UIFactory.Sprite(button.Transform, "Badge", "circle", new Vector2(30, 16), new Vector2(20, 20), 5);
        var text = UIFactory.Label(dot.Transform, "Count", "", Vector2.Zero, new Vector2(20, 18), 12, 6);
        var badge = CountBadge.Attach(dot.GameObject, text);

        badge.SetCount(count);
        button.IsEnabled = enabled;
        Assert.Equal(shown, dot.GameObject.ActiveSelf);

        // The rule holds both ways round: the button changing after the count, and the count after the button.
        button.IsEnabled = true;
        Assert.Equal(count >= 1, dot.GameObject.ActiveSelf);
        button.IsEnabled = false;
        // The new count is at least 1 in each row, so only the disabled button can hide the badge,
        // while its text still follows the count.
        badge.SetCount(count + 1);
        Assert.False(dot.GameObject.ActiveSelf);
        Assert.Equal((count + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), text.Text);
    }
}
