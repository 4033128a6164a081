using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Props;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.RaceUi;
using QuorvaDrift.Game.Tests.RaceUi;
using QuorvaDrift.Game.Ui;
using QuorvaDrift.Game.Ui.Guide;

namespace QuorvaDrift.Game.Tests.Guide;

/// <summary>The race's guide steps with the guide the game installs: each pauses the race until its copy is pressed.</summary>
public sealed class RaceGuideTests : RaceStandInFixture
{
    public RaceGuideTests() : base(level: 2)
    {
    }

    private UIGuideControllor Box => Manager.GetBox<UIGuideControllor>(UISceneModuleType.UIGuide)!;

    private static IGuide Guide => GameServices.Current.Guide;

    // What a road trigger does when the player's car reaches it.
    private static void Trigger(UIGuideType step)
    {
        // The pause comes first and the HUD's guide call second, so whatever ends the step has a
        // stopped race to resume.
        GameController.Instance!.PauseGame();
        PropRaceContext.Current.Hud!.ShowGuide((int)step);
    }

    [Fact]
    public void TheFirstRaceHidesTheControlsUntilTheirStepsAndShowsThemAllOnceTheStepsAreDone()
    {
        Profile.SetCurrentChallengeLevel(1);
        Hud.Show();
        var taught = new[] { Hud.leftBtnGO, Hud.rightBtnGO, Hud.pickPropBtnGO, Hud.pauseBtnGO, Hud.giftBagGO };
        Assert.All(taught, b => Assert.False(b!.ActiveSelf, b.Name + " shown before its step"));
        foreach (var step in new[] { UIGuideType.GamePlayerUILeftGuide, UIGuideType.GamePlayerUIRightGuide, UIGuideType.GamePlayerUIUseCurPropGuide })
        {
            Trigger(step);
            // Three steps bring back five controls: the pause button and the gift bag have no step
            // of their own in this list, yet must be back after the last one.
            Box.CopyOf(step)!.Click();
        }

        Seconds(1f);
        Assert.All(taught, b => Assert.True(b!.ActiveSelf, b.Name + " hidden after the steps"));
    }

    // The HUD button each step brings on screen.
    private static readonly Dictionary<UIGuideType, Func<GamePlayerUIControllor, Engine.Core.GameObject?>> Revealed = new()
    {
        [UIGuideType.GamePlayerUILeftGuide] = h => h.leftBtnGO,
        [UIGuideType.GamePlayerUIRightGuide] = h => h.rightBtnGO,
        [UIGuideType.GamePlayerUIUseCurPropGuide] = h => h.pickPropBtnGO,
        [UIGuideType.GamePlayerUIUseFlyBmobGuide] = h => h.useFlyBombBtnGO,
        [UIGuideType.GamePlayerUIUseSpeedupGuide] = h => h.useSpeedupBtnGO,
    };

    [Theory]
    [InlineData(UIGuideType.GamePlayerUILeftGuide, 1)]
    [InlineData(UIGuideType.GamePlayerUIRightGuide, 1)]
    [InlineData(UIGuideType.GamePlayerUIUseCurPropGuide, 1)]
    [InlineData(UIGuideType.GamePlayerUIUseFlyBmobGuide, 2)]
    [InlineData(UIGuideType.GamePlayerUIUseSpeedupGuide, 2)]
    public void AStepHoldsTheRaceUntilItsCopyIsPressedWhichDoesTheRealButtonsWork(UIGuideType step, int challenge)
    {
        Profile.SetCurrentChallengeLevel(challenge);
        Profile.SetItemNum(ItemType.FlyBomb, 3);
        Profile.SetItemNum(ItemType.SpeedUp, 3);
        Hud.Show();
        var props = Cars.playerCarMove!.GetComponent<PropControl>()!;
        // The held mushroom gives the use-prop step something to spend, as the item counts of 3 do
        // for the fly bomb and speed-up steps.
        props.GetProp((int)PropType.Mushroom);
        var button = Revealed[step](Hud)!;
        // Hidden by hand, so that finding it active after the press proves that the step revealed
        // it.
        button.SetActive(false);

        Trigger(step);
        string stopped = Snapshot();
        Seconds(2f);
        Assert.Equal(stopped, Snapshot());
        Assert.True(Score.IsPause);
        Assert.Equal(UISceneModuleType.UIGuide, Manager.curBoxType);
        Assert.False(PublicSceneObject.BackKeyEnabled);
        var copy = Box.CopyOf(step)!;
        Assert.True(copy.GameObject.ActiveInHierarchy);
        Assert.True(Box.HandGO!.ActiveSelf);

        copy.Click();
        // No time passes between the click and these checks, so resuming, closing and revealing
        // must be done within the press itself.
        Assert.False(Score.IsPause);
        Assert.Null(Guide.Current);
        Assert.Equal(UISceneModuleType.GamePlayerUI, Manager.curBoxType);
        Assert.True(PublicSceneObject.BackKeyEnabled);
        Assert.True(button.ActiveSelf, button.Name + " not shown by its step");
        switch (step)
        {
            case UIGuideType.GamePlayerUILeftGuide or UIGuideType.GamePlayerUIRightGuide:
                bool left = step == UIGuideType.GamePlayerUILeftGuide;
                Assert.True(left ? Hud.isLeft : Hud.isRight, "the copy did not steer");
                // The copy gives one click and no release, so the steering has to be let go
                // without further input within 0.7 seconds.
                Seconds(0.7f);
                Assert.False(Hud.isLeft || Hud.isRight, "the steering press was never let go");
                break;
            case UIGuideType.GamePlayerUIUseCurPropGuide:
                Assert.Equal(0, props.curHavePropId);
                break;
            case UIGuideType.GamePlayerUIUseFlyBmobGuide:
                Assert.Equal(2, Profile.GetItemNum(ItemType.FlyBomb));
                break;
            default:
                Assert.Equal(2, Profile.GetItemNum(ItemType.SpeedUp));
                break;
        }

        Seconds(0.5f);
        Assert.NotEqual(stopped, Snapshot());
    }

    [Fact]
    public void ABubbleAloneHoldsTheRaceAWhileAndThenLetsItGo()
    {
        Trigger(UIGuideType.GamePlayerUIShowTextGuide);
        Guide.ShowBubbleTipByID(13);
        Assert.Equal(UIGuideType.GamePlayerUIShowTextGuide, Guide.Current);
        Assert.False(Box.HandGO!.ActiveSelf);
        Assert.True(Box.BubbleTran!.GameObject.ActiveSelf);
        // Half a second before the limit the race is still held; one more second passes the limit
        // by half a second.
        Seconds(UIGuideControllor.TextStepSeconds - 0.5f);
        Assert.True(Score.IsPause);
        Seconds(1f);
        Assert.Null(Guide.Current);
        Assert.False(Score.IsPause);
        Assert.Equal(UISceneModuleType.GamePlayerUI, Manager.curBoxType);
    }

    [Fact]
    public void AStepWhoseScreenIsNotBuiltIsSkippedWithItsFlagClearedAndNothingWaits()
    {
        using var log = Log.Capture();
        Assert.True(Profile.GetUIGuideState(UIGuideType.LeftRoleGuide));
        // This step's screen is not built in the race scene, so waiting for it would not end; the
        // flag is cleared instead. A screen that exists but is inactive leaves the flag set.
        Guide.Show(UIGuideType.LeftRoleGuide);
        Assert.Null(Guide.Current);
        Assert.False(Profile.GetUIGuideState(UIGuideType.LeftRoleGuide));
        Assert.Equal(UISceneModuleType.GamePlayerUI, Manager.curBoxType);
        Assert.Contains(log.Entries, e => e.Message.Contains("LeftRoleGuide skipped", StringComparison.Ordinal));
    }

    [Fact]
    public void ARaceStepInASceneWithoutTheGuideBoxResumesTheRaceAndShowsItsButtons()
    {
        Profile.SetCurrentChallengeLevel(2);
        Hud.Show();
        Engine.Core.GameObject.DestroyImmediate(Box.GameObject);
        Trigger(UIGuideType.GamePlayerUIUseFlyBmobGuide);
        // Trigger paused the race, so with no copy to press the failed step itself has to resume
        // it and show the button.
        Assert.False(Score.IsPause);
        Assert.True(Hud.useFlyBombBtnGO!.ActiveSelf);
        Assert.False(Profile.GetUIGuideState(UIGuideType.GamePlayerUIUseFlyBmobGuide));
    }

    [Fact]
    public void PastTheLastTutorialLevelNoStepShowsAndEachIsClosedForGood()
    {
        Profile.SetCurrentChallengeLevel(GuideSteps.LastTutorialLevel + 1);
        foreach (var step in Enum.GetValues<UIGuideType>())
        {
            Guide.Show(step);
            Assert.Null(Guide.Current);
            // Asking for a step is enough to clear its flag at this level, with no press needed,
            // and the loop checks this for each value of the enum.
            Assert.False(Profile.GetUIGuideState(step), step + " still pending");
        }

        Assert.Equal(UISceneModuleType.GamePlayerUI, Manager.curBoxType);
        Assert.False(Score.IsPause);
    }
}
