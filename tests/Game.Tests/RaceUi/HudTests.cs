/*
 * Covers the race HUD: its time and rank texts, the coin and stock labels, skill buttons, the held
 * prop and the hit tips. The box tests show the HUD through the manager, change the profile or
 * score, and then read the widgets, running frames where a label or tip is animated. No pause or
 * gift box exists here, so requests for them must leave the HUD and the balances as they were.
 */
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.RaceUi;
using QuorvaDrift.Game.Tests.Data;

namespace QuorvaDrift.Game.Tests.RaceUi;

public sealed class HudTests : RaceUiFixture
{
    private GamePlayerUIControllor Hud => Manager.GetBox<GamePlayerUIControllor>(UISceneModuleType.GamePlayerUI)!;

    /// <summary>
    /// The format is minutes:seconds:hundredths with seconds padded to two digits, so 75.5 s is 1
    /// min, 15 s and 50 hundredths. A negative time is clamped as a whole: -70 gives zero, not a
    /// minus sign in one of the parts.
    /// </summary>
    [Theory]
    [InlineData(75.5f, "1:15:50")]
    [InlineData(9.99f, "0:09:99")]
    [InlineData(0f, "0:00:00")]
    [InlineData(-1.5f, "0:00:00")]
    [InlineData(-70f, "0:00:00")]
    public void TimeShowsMinutesSecondsAndHundredthsAndNeverGoesNegative(float seconds, string text) =>
        Assert.Equal(text, RaceText.SecondsToTimeStr(seconds));

    [Theory]
    [InlineData(1, "st")]
    [InlineData(2, "nd")]
    [InlineData(3, "rd")]
    [InlineData(4, "th")]
    [InlineData(5, "th")]
    public void RankSuffixes(int rank, string suffix) => Assert.Equal(suffix, RaceText.RankSuffix(rank));

    [Theory]
    [InlineData(12.5f, "12:50")]
    [InlineData(-3f, "0:00")]
    public void MissionBoardTimeIsClampedAtZero(float left, string text) => Assert.Equal(text, MissionBoard.SecondsText(left));

    /// <summary>
    /// The HUD is switched off, on and off again so that a listener added twice but removed once
    /// would still be there and write X7. The second half proves that switching it on attaches the
    /// listener again.
    /// </summary>
    [Fact]
    public void HudStopsListeningToTheProfileWhenDeactivated()
    {
        Manager.ShowModule(UISceneModuleType.GamePlayerUI);
        Hud.GameObject.SetActive(false);
        Hud.GameObject.SetActive(true);
        Hud.GameObject.SetActive(false);

        Player.SetItemNum(ItemType.SpeedUp, 7);

        Assert.NotEqual("X7", Hud.SpeedUpItemData!.UINumberText!.Text);

        Hud.GameObject.SetActive(true);
        Player.SetItemNum(ItemType.SpeedUp, 4);
        Assert.Equal("X4", Hud.SpeedUpItemData.UINumberText.Text);
    }

    [Fact]
    public void CoinLabelCountsUpToTheRaceCoins()
    {
        Manager.ShowModule(UISceneModuleType.GamePlayerUI);
        Score.curCoin = 40;
        Frames(10);
        // After 10 frames the label must be on its way, neither still at 0 nor already at 40,
        // which shows that it counts instead of jumping.
        int midway = Hud.iCoinCount;
        Frames(60);

        Assert.InRange(midway, 1, 39);
        Assert.Equal("40", Hud.textCoinCount!.Text);
    }

    [Theory]
    [InlineData("Jewel", ItemType.Jewel)]
    [InlineData("Coin", ItemType.Coin)]
    public void SkillBoughtWithEmptyStockIsChargedInTheTablesCurrency(string buyType, ItemType currency)
    {
        RaceServices.Current.SkillPrices = SkillPriceTable.AllAt(buyType, "4");
        Manager.ShowModule(UISceneModuleType.GamePlayerUI);
        Player.SetItemNum(ItemType.SpeedUp, 0);
        Player.SetItemNum(ItemType.Jewel, 50);
        Player.SetItemNum(ItemType.Coin, 50);

        Hud.UseSpeedUpProp();

        var other = currency == ItemType.Jewel ? ItemType.Coin : ItemType.Jewel;
        // The price of 4 is taken from the currency the table names, 50 - 4 = 46, and the other
        // balance stays at 50. The cooldown flag shows that the bought skill was also used at
        // once.
        Assert.Equal(46, Player.GetItemNum(currency));
        Assert.Equal(50, Player.GetItemNum(other));
        Assert.True(Hud.SpeedUpItemData!.coolFlag);
    }

    [Fact]
    public void SkillWithoutMoneyAndWithoutAGiftBoxSpendsNothing()
    {
        Manager.ShowModule(UISceneModuleType.GamePlayerUI);
        Player.SetItemNum(ItemType.FlyBomb, 0);
        Player.SetItemNum(ItemType.Jewel, 0);

        Hud.UseFlyBmobProp();

        // No cooldown means the skill did not fire, so a failed purchase costs nothing and gives
        // nothing.
        Assert.False(Hud.FlyBombItemData!.coolFlag);
        Assert.Equal(0, Player.GetItemNum(ItemType.Jewel));
    }

    [Fact]
    public void PauseDoesNothingWhileThereIsNoPauseBox()
    {
        Manager.ShowModule(UISceneModuleType.GamePlayerUI);
        Hud.PuaseButtonOnClick();
        Manager.AndroidBackOnClick();
        Assert.Equal(UISceneModuleType.GamePlayerUI, Manager.curBoxType);
    }

    [Fact]
    public void HeldPropButtonIgnoresTouchesWhileLocked()
    {
        Manager.ShowModule(UISceneModuleType.GamePlayerUI);
        Hud.SetPropIcon("prop_missile");
        // The lock has to keep both the icon and itself through a touch; the same touch after
        // unlocking uses the prop and hides the icon.
        Hud.SetPropLock(true);
        Hud.UsePropOnClick();
        Assert.True(Hud.propIconSprite!.GameObject.ActiveSelf);
        Assert.True(Hud.lockGO!.ActiveSelf);

        Hud.SetPropLock(false);
        Hud.UsePropOnClick();
        Assert.False(Hud.propIconSprite.GameObject.ActiveSelf);
    }

    [Fact]
    public void HitTipPopsOutHoldsThenHidesAndTipsRaisedMeanwhileAreDropped()
    {
        Manager.ShowModule(UISceneModuleType.GamePlayerUI);
        var tips = PropTips.Instance!;
        var hit = tips.typeHit!;
        var beHit = tips.typeBeHit!;

        tips.ShowHit(QuorvaDrift.Game.Common.PropType.Missile);
        // Six frames in, the tip is near its largest scale of 2; by frame 36 it has settled at 1
        // and is still visible. The second tip is raised between those points, while the first is
        // showing, and must not be queued.
        Frames(6);
        float peak = hit.Transform.LocalScale.X;
        tips.ShowBeHit(QuorvaDrift.Game.Common.PropType.Mine);
        Frames(30);
        float held = hit.Transform.LocalScale.X;

        Assert.InRange(peak, 1.8f, 2f);
        Assert.Equal(1f, held, 3);
        Assert.True(hit.ActiveSelf);
        Assert.False(beHit.ActiveSelf);
        Assert.Equal(tips.hitSprite!.SpriteName, PropConfigData.Instance.GetIconName(QuorvaDrift.Game.Common.PropType.Missile));

        Frames(60);
        Assert.False(hit.ActiveSelf);
        Assert.False(tips.isShowing);
        // Once the first tip has hidden itself, a new one is accepted again.
        tips.ShowBeHit(QuorvaDrift.Game.Common.PropType.Mine);
        Assert.True(beHit.ActiveSelf);
    }
}
