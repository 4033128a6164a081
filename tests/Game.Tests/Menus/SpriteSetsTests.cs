using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Boot;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Flow;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Tests.Menus;

/// <summary>The shared atlas is a texture of tens of megabytes: the menu's start must build it once, not once per late sprite set.</summary>
public sealed class SpriteSetsTests : MenuFixture
{
    [Fact]
    public void EnteringTheMenuBuildsNoSecondAtlas()
    {
        GlobalConst.ResetMenuState();
        GameBoot.RegisterContent();
        var atlas = SharedSprites.Atlas;

        SignedInToday();
        GlobalConst.ShowModuleType = UISceneModuleType.MainInterface;
        Context.Scenes.LoadScene("UIScene");
        Assert.True(StepUntil(() => LoadingPage.Instance is { IsShown: false, IsBusy: false } && UIManager.Instance?.AllBoxesBuilt == true, 10f, 1f / 30f));

        Assert.Same(atlas, SharedSprites.Atlas);
    }
}
