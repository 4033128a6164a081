/*
 * Checks that fade tweens reach their target alpha on both a widget and a panel.
 */
using QuorvaDrift.Engine.Tweening;
using QuorvaDrift.Engine.UI;

namespace QuorvaDrift.Engine.Tests.UI;

public class WidgetTweenTests
{
    [Fact]
    public void FadeTweensDriveWidgetAndPanelAlpha()
    {
        var ui = new UiFixture();
        var sprite = ui.Widget<UISprite>("S", null, 0, 0, 10, 10, 0);
        var panel = ui.RootObject.AddComponent<UIPanel>();
        Tween.Fade(sprite, 0f, 0.1f);
        Tween.Fade(panel, 0.5f, 0.1f);
        // Ten steps make 0.2 seconds, twice the tween's length, so both have finished.
        for (int i = 0; i < 10; i++)
        {
            ui.Context.Loop.Step(0.02f);
        }

        Assert.Equal(0f, sprite.Alpha, 3);
        Assert.Equal(0.5f, panel.Alpha, 3);
    }
}
