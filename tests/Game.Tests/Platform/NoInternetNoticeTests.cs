using QuorvaDrift.Game.Platform;
using QuorvaDrift.Game.Tests.Menus;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Tests.Platform;

/// <summary>The no-video notice of the rewarded buttons: over everything, for one second of real time.</summary>
public sealed class NoInternetNoticeTests : MenuFixture
{
    [Fact]
    public void TheNoticeShowsOverEverythingAndGoesAfterASecondEvenWhileTheGameIsPaused()
    {
        Context.Clock.TimeScale = 0f;
        new OverlayAdPresenter().ShowNoVideo();
        Assert.True(OverlayLayer.IsBlockingInput);
        Frames(30);
        Assert.True(OverlayLayer.IsBlockingInput);
        Frames(40);
        Assert.False(OverlayLayer.IsBlockingInput);
    }
}
