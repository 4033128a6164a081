/*
 * Checks which HUD buttons the guide steps leave visible when there is no guide box to close. One
 * test makes level 1 the current challenge and shows the HUD again; the other asks for a guide
 * step through the props' link to the HUD.
 */
using QuorvaDrift.Game.Props;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.RaceUi;

namespace QuorvaDrift.Game.Tests.RaceUi;

/// <summary>The first race's guide steps in a build without the guide box.</summary>
public sealed class GuideStandInTests : RaceStandInFixture
{
    public GuideStandInTests() : base(level: 2)
    {
    }

    [Fact]
    public void TheFirstRaceShowsSteeringPropPauseAndGiftButtons()
    {
        Profile.SetCurrentChallengeLevel(1);
        Hud.Show();
        Assert.All(new[] { Hud.leftBtnGO, Hud.rightBtnGO, Hud.pickPropBtnGO, Hud.pauseBtnGO, Hud.giftBagGO },
            b => Assert.True(b!.ActiveSelf, b.Name + " hidden"));
        Assert.False(Hud.useSpeedupBtnGO!.ActiveSelf);
    }

    [Theory]
    [InlineData(GamePlayerUIControllor.GamePlayerUIUseFlyBmobGuide, true, false)]
    [InlineData(GamePlayerUIControllor.GamePlayerUIUseSpeedupGuide, false, true)]
    public void ARoadGuideStepClosesAtOnceShowingTheButtonsItIntroduces(int guideType, bool flyBomb, bool speedUpAndShield)
    {
        Assert.False(Hud.useFlyBombBtnGO!.ActiveSelf);
        // The race is paused before the request and no step runs afterwards, so ShowGuide itself
        // has to resume the race and show the buttons.
        GameController.Instance!.PauseGame();
        PropRaceContext.Current.Hud!.ShowGuide(guideType);
        Assert.False(Score.IsPause);
        Assert.Equal(flyBomb, Hud.useFlyBombBtnGO.ActiveSelf);
        Assert.Equal(speedUpAndShield, Hud.useSpeedupBtnGO!.ActiveSelf);
        Assert.Equal(speedUpAndShield, Hud.useShieldBtnGO!.ActiveSelf);
    }
}
