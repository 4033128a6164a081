/*
 * Checks that anchored UI offsets follow the window size last given to UISystem; xUnit builds the
 * class anew for each case, so the constructor clears shared state first.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Tests.Ui;

public sealed class UIResAdjustTests
{
    public UIResAdjustTests()
    {
        EngineContext.Reset();
        UIResAdjust.Reset();
        UISystem.Current.UseEngineInput = false;
    }

    /// <summary>
    /// Expected offsets are the anchor times half the size beyond 800x480: at 960 wide, (960 - 800)
    /// / 2 = 80, so anchor -1 gives -80.
    /// </summary>
    [Theory]
    [InlineData(800, 480, -1f, 0f, 0f, 0f)]
    [InlineData(960, 480, -1f, 0f, -80f, 0f)]
    [InlineData(960, 480, 1f, 1f, 80f, 0f)]
    [InlineData(800, 600, 0f, 1f, 0f, 60f)]
    [InlineData(1920, 1080, 0f, 0f, 0f, 0f)]
    public void ShowPositionFollowsTheWindowEdges(int w, int h, float ax, float ay, float x, float y)
    {
        UISystem.Current.SetScreenSize(w, h);
        var v = UIResAdjust.Adjust(Vector3.Zero, ax, ay);
        Assert.Equal(x, v.X, 3);
        Assert.Equal(y, v.Y, 3);
    }

    [Fact]
    public void OffsetsAreRecomputedWhenTheWindowIsResized()
    {
        UISystem.Current.SetScreenSize(800, 480);
        Assert.Equal(0f, UIResAdjust.Adjust(Vector3.Zero, -1f, 0f).X);

        // Nothing is reset between the sizes, so an offset kept from the first would still be 0.
        UISystem.Current.SetScreenSize(960, 480);
        Assert.Equal(-80f, UIResAdjust.Adjust(Vector3.Zero, -1f, 0f).X, 3);
        Assert.Equal(80f, UIResAdjust.px, 3);
    }
}
