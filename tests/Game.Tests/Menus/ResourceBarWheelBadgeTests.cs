using QuorvaDrift.Game.Boot;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Flow;
using QuorvaDrift.Game.Menus;
using QuorvaDrift.Game.Ui;
using QuorvaDrift.Game.Ui.Widgets;

namespace QuorvaDrift.Game.Tests.Menus;

/// <summary>The lucky wheel's badge on the main interface follows the resource bar's coin and jewel changes.</summary>
public sealed class ResourceBarWheelBadgeTests : MenuFixture
{
    public ResourceBarWheelBadgeTests()
    {
        GlobalConst.ResetMenuState();
        GameBoot.RegisterContent();
    }

    [Theory]
    [InlineData(ItemType.Coin)]
    [InlineData(ItemType.Jewel)]
    public void ACurrencyChangeRecountsTheTurnsTheScoreBuys(ItemType changed)
    {
        SignedInToday();
        Player.SetNewPlayerToFalse();
        Player.SetCurrentChallengeLevel(5);
        GlobalConst.IsSignIn = true;
        GlobalConst.ShowModuleType = UISceneModuleType.MainInterface;
        Context.Scenes.LoadScene("UIScene");
        Assert.True(StepUntil(() => LoadingPage.Instance is { IsShown: false, IsBusy: false } && UIManager.Instance?.AllBoxesBuilt == true, 10f, 1f / 30f));
        Assert.NotNull(TurnplateControllor.Instance);
        int before = Badge();

        // The score stock moves without an event of its own (a prize, a reward): the next currency change brings the badge up to date.
        Player.SetItemNum(ItemType.Score, Player.GetItemNum(ItemType.Score) + 2 * TurnplateControllor.turnPrice);
        Player.SetItemNum(changed, Player.GetItemNum(changed) + 10);

        Assert.Equal(before + 2, Badge());
    }

    private static int Badge()
    {
        var dot = MainInterfaceControllor.Instance!.Parts!.TurnplateCountText.Transform.Parent!.GameObject;
        return dot.GetComponent<CountBadge>()?.Count ?? 0;
    }
}
