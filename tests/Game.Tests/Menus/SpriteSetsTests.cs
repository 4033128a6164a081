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

    /// <summary>A sprite set a new screen adds must be listed with the others, or its first use paints the atlas again.</summary>
    [Fact]
    public void EverySpriteSetOfTheGameIsContributedUpFront()
    {
        SpriteSets.ContributeAll();
        var atlas = SharedSprites.Atlas;
        var sets = typeof(SpriteSets).Assembly.GetTypes()
            .Select(t => t.GetMethod("Contribute", System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static, Type.EmptyTypes))
            .Where(m => m is not null && m.ReturnType == typeof(void))
            .ToList();
        Assert.NotEmpty(sets);
        foreach (var contribute in sets)
        {
            contribute!.Invoke(null, null);
            Assert.True(ReferenceEquals(atlas, SharedSprites.Atlas), contribute.DeclaringType!.Name + " is not in SpriteSets.ContributeAll");
        }
    }
}
