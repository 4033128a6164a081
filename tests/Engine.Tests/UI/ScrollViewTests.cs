/*
 * Checks scrolling by drag, flick, wheel and code, and how a scroll view shares pointer input with
 * the buttons inside it. Build makes a clipped viewport over a column of buttons, DragBy plays a
 * finger movement through the event system, and Settle runs the loop until motion should have
 * ended. Scroll positions grow as the content moves up, from 0 at the top to the content height
 * minus the viewport height.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;

namespace QuorvaDrift.Engine.Tests.UI;

public class ScrollViewTests
{
    private readonly UiFixture ui = new();
    /// <summary>
    /// Filled by Build in column order, so an index here is also the item's position from the top.
    /// </summary>
    private readonly List<UIButton> items = new();

    // A 100 x 100 viewport at the origin over a column of 100 x 50 items, the first one filling the top half.
    private UIScrollView Build(int count)
    {
        var go = GameObject.Create("Scroll", ui.Root);
        go.AddComponent<UIPanel>().SetClip(Vector2.Zero, new Vector2(100, 100));
        var view = go.AddComponent<UIScrollView>();
        var content = GameObject.Create("Content", go.Transform);
        for (int i = 0; i < count; i++)
        {
            // Item i is centred at 25 - 50i, so five items reach from 50 down to -200 and leave a
            // scroll range of 250 - 100 = 150.
            items.Add(ui.Button("Item" + i, 0, 25 - 50 * i, 100, 50, 1, content.Transform));
        }

        ui.Context.Loop.Step(0.02f);
        return view;
    }

    /// <summary>
    /// The default of 200 steps simulates four seconds.
    /// </summary>
    private void Settle(int steps = 200)
    {
        for (int i = 0; i < steps; i++)
        {
            ui.Context.Loop.Step(0.02f);
        }
    }

    /// <summary>
    /// Steps the loop after each move, so the view sees a steady speed: 60 units in 6 moves is 10
    /// per step. A positive dy moves the finger up and raises the scroll position.
    /// </summary>
    private void DragBy(float dy, int moves = 10)
    {
        // Starts inside the first item.
        ui.Down(new Vector2(0, 10));
        for (int i = 1; i <= moves; i++)
        {
            ui.Hold(new Vector2(0, 10 + dy * i / moves));
            ui.Context.Loop.Step(0.02f);
        }

        ui.Up(new Vector2(0, 10 + dy));
    }

    [Fact]
    public void ContentBoundsAndClampRangeComeFromTheWidgets()
    {
        var view = Build(5);
        Assert.Equal(UIRect.FromMinMax(-50, -200, 50, 50), view.ContentBounds);
        // Positions outside 0 to 150 snap to the nearer end.
        Assert.Equal(new Vector2(0, 0), view.Clamp(new Vector2(0, -40)));
        Assert.Equal(new Vector2(0, 150), view.Clamp(new Vector2(0, 400)));
        // A vertical view leaves the other axis alone.
        Assert.Equal(new Vector2(33, 70), view.Clamp(new Vector2(33, 70)));
    }

    [Theory]
    [InlineData(1000f, 150f)]
    [InlineData(-300f, 0f)]
    public void OverDragStretchesThenSpringsBackToTheEnd(float drag, float rest)
    {
        var view = Build(5);
        DragBy(drag);
        float stretched = view.ScrollPosition.Y;
        // Read before any further step, so this is the stretched position at release: beyond 150
        // for the upward drag, below 0 for the downward one.
        Assert.True(drag > 0 ? stretched > rest : stretched < rest);
        Assert.True(MathF.Abs(stretched - rest) < MathF.Abs(drag), "past the end the content moves slower than the finger");
        Settle();
        Assert.Equal(rest, view.ScrollPosition.Y, 2);
    }

    [Fact]
    public void FlickKeepsMovingAfterReleaseAndComesToRest()
    {
        // Twenty items give a range of 900, far more than the drag of 60, so the flick has room to
        // coast.
        var view = Build(20);
        DragBy(60, moves: 6);
        float atRelease = view.ScrollPosition.Y;
        ui.Context.Loop.Step(0.02f);
        ui.Context.Loop.Step(0.02f);
        float coasting = view.ScrollPosition.Y;
        Assert.True(coasting > atRelease);
        Settle(400);
        float rest = view.ScrollPosition.Y;
        // Ten more steps must change nothing, which proves that the view has really stopped and is
        // not just slow.
        Settle(10);
        Assert.Equal(rest, view.ScrollPosition.Y, 3);
        Assert.InRange(rest, coasting, 900f);
    }

    [Fact]
    public void ContentShorterThanTheViewportStaysAtTheTop()
    {
        var view = Build(1);
        DragBy(40);
        Settle();
        Assert.Equal(0f, view.ScrollPosition.Y, 2);
    }

    [Fact]
    public void HorizontalViewIgnoresVerticalMovement()
    {
        var view = Build(5);
        view.Movement = UIScrollMovement.Horizontal;
        DragBy(80);
        Assert.Equal(0f, view.ScrollPosition.Y, 3);
    }

    /// <summary>
    /// Item i needs a scroll of 50i - 25 to reach the middle: 125 for item 3, but 175 for item 4,
    /// which is cut to 150, and -25 for item 0, which is cut to 0.
    /// </summary>
    [Theory]
    [InlineData(3, 125f)]
    [InlineData(4, 150f)]   // the last item can only come as far as the end allows
    [InlineData(0, 0f)]
    public void CenterOnBringsAnItemToTheMiddleWithinBounds(int item, float expected)
    {
        var view = Build(5);
        view.CenterOn(items[item].Transform, instant: true);
        Assert.Equal(expected, view.ScrollPosition.Y, 3);

        // Back to the start, so that the animated call has to travel the distance itself and end
        // at the same place.
        view.ScrollTo(Vector2.Zero, instant: true);
        view.CenterOn(items[item].Transform);
        Settle();
        Assert.Equal(expected, view.ScrollPosition.Y, 2);
    }

    [Fact]
    public void DraggingFromAnItemScrollsInsteadOfClicking()
    {
        var view = Build(5);
        int clicks = 0, releases = 0;
        items[0].Clicked += _ => clicks++;
        items[0].Released += _ => releases++;

        DragBy(40);

        Assert.Equal(0, clicks);
        // The button still hears that the pointer was let go, although the drag has cancelled its
        // click.
        Assert.Equal(1, releases);
        Assert.True(view.ScrollPosition.Y > 30f);
        // With a scroll above 30 the first item's lower edge lies above y = 10, so the tap lands
        // on the second item.
        ui.Tap(new Vector2(0, 10));
        Assert.Equal(0, clicks);  // the first item has scrolled out of reach at that point
    }

    [Fact]
    public void SmallWobbleBelowTheThresholdStillClicks()
    {
        Build(5);
        int clicks = 0;
        items[0].Clicked += _ => clicks++;
        ui.Down(new Vector2(0, 20));
        // A move of 3 on both axes, about 4.2 units, has to count as a click and not as a drag.
        ui.Hold(new Vector2(3, 23));
        ui.Up(new Vector2(3, 23));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ItemsOutsideTheViewportCannotBeTouched()
    {
        Build(5);
        // This point is the centre of the third item, inside the window but below the viewport's
        // lower edge at -50.
        Assert.Null(ui.Ui.Events.HitTest(UiFixture.ToWindow(new Vector2(0, -75))));
    }

    [Fact]
    public void WheelScrollsTheViewUnderThePointerWithinBounds()
    {
        var view = Build(5);
        // Two notches down give 80, so one notch is worth 40. Five more would reach 280 and stop
        // at 150. The last event lies at x = 300, outside the viewport, and must leave the
        // position alone.
        ui.Ui.Events.ProcessWheel(UiFixture.ToWindow(new Vector2(0, 10)), -2f);
        Settle();
        Assert.Equal(80f, view.ScrollPosition.Y, 2);
        ui.Ui.Events.ProcessWheel(UiFixture.ToWindow(new Vector2(0, 10)), -5f);
        Settle();
        Assert.Equal(150f, view.ScrollPosition.Y, 2);
        ui.Ui.Events.ProcessWheel(UiFixture.ToWindow(new Vector2(300, 10)), 5f);
        Settle();
        Assert.Equal(150f, view.ScrollPosition.Y, 2);
    }
}
