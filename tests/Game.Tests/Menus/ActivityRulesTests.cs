/*
 * Checks the rules behind the activity boxes without entering the menu scene, mostly by calling
 * static methods with plain values. The lucky number and envelope tests write state to the
 * fixture's Player, run the rule and read the state back. The last two build PlatformActivities
 * with and without a PlatformSetting, to show that the host's messages decide what is open.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Menus;
using QuorvaDrift.Game.Pay;

namespace QuorvaDrift.Game.Tests.Menus;

/// <summary>The activities' rules on their own: lucky distances, envelope slots, timer texts, phone numbers, the exchange's layout and eggs.</summary>
public sealed class ActivityRulesTests : MenuFixture
{
    /// <summary>
    /// 168 and 3168 end in both 8 and 168 and earn two numbers, while 1268 ends in 268 and earns
    /// only Eight. The negative -11 earns none although its last digit is 1.
    /// </summary>
    [Theory]
    [InlineData(1231, LuckyNumbersType.One)]
    [InlineData(1236, LuckyNumbersType.Six)]
    [InlineData(1238, LuckyNumbersType.Eight)]
    [InlineData(168, LuckyNumbersType.Eight, LuckyNumbersType.OneSixEight)]
    [InlineData(3168, LuckyNumbersType.Eight, LuckyNumbersType.OneSixEight)]
    [InlineData(1268, LuckyNumbersType.Eight)]
    [InlineData(1230)]
    [InlineData(0)]
    [InlineData(-11)]
    public void ADistanceEarnsTheLuckyNumbersItsLastDigitsMatch(int metres, params LuckyNumbersType[] expected)
    {
        LuckyNumberRules.Mark(Player, metres);
        // Goes through the whole enum range, so a number marked by mistake fails as well as one
        // that is missing.
        for (var t = LuckyNumbersType.One; t <= LuckyNumbersType.OneSixEight; t++)
        {
            Assert.Equal(Array.IndexOf(expected, t) >= 0, LuckyNumberRules.GetState(Player, t));
        }
    }

    [Fact]
    public void AnEarnedLuckyNumberStaysEarnedOverRacesThatMissIt()
    {
        LuckyNumberRules.Mark(Player, 1231);
        // 1235 ends in no lucky number. Mark may switch a state on but must not clear one from an
        // earlier race.
        LuckyNumberRules.Mark(Player, 1235);
        Assert.True(Player.GetNumberOneState());
    }

    [Fact]
    public void EnvelopeSlotsFollowATableChangeKeepingWhatWasTakenPerLevel()
    {
        // Slots made for an older table: levels 8 and 16 earned and taken, level 6 no longer offered.
        Player.SetClearanceRedIsInit(true);
        // The three arrays run in parallel, one index per slot: level 6 has state 1, level 8 has
        // state 0 but is taken, and level 16 has state 1 and is not taken.
        Player.SetClearanceRedIds(new[] { 6, 8, 16, 99, 100 });
        Player.SetClearanceRedState(new[] { 1, 0, 1, 0, 0 });
        Player.SetClearanceRedAlreadyIsGet(new[] { 0, 1, 0, 0, 0 });

        ClearanceRedPaper.InitData();

        var ids = Player.GetClearanceRedIds();
        Assert.Equal(ClearanceRedPaper.itemCount, ids.Length);
        for (int i = 0; i < ids.Length; i++)
        {
            // Table rows count from 1 and slots from 0, hence i + 1.
            Assert.Equal(ConvertTool.ParseInt(ClearanceRedPaperData.Instance.GetTargetLevel(i + 1)), ids[i]);
        }

        // Looked up by level, not by old position: the marks must move with their level to
        // whatever slot it now has. Level 4 was not in the old slots and therefore starts with
        // both marks at 0.
        Assert.Equal(1, Player.GetClearanceRedAlreadyIsGet(Array.IndexOf(ids, 8)));
        Assert.Equal(1, Player.GetClearanceRedState(Array.IndexOf(ids, 16)));
        Assert.Equal(0, Player.GetClearanceRedState(Array.IndexOf(ids, 4)));
        Assert.Equal(0, Player.GetClearanceRedAlreadyIsGet(Array.IndexOf(ids, 4)));
    }

    [Fact]
    public void EnvelopeSlotsMatchingTheTableAreLeftAlone()
    {
        // The first call makes slots that match the table. The state written next would be lost if
        // the second call rebuilt them.
        ClearanceRedPaper.InitData();
        Player.SetClearanceRedState(2, 1);
        ClearanceRedPaper.InitData();
        Assert.Equal(1, Player.GetClearanceRedState(2));
    }

    /// <summary>
    /// Minutes are not carried into hours: 3661 is 61 * 60 + 1 and reads 61:01.
    /// </summary>
    [Theory]
    [InlineData(75, "1:15")]
    [InlineData(9, "0:09")]
    [InlineData(600, "10:00")]
    [InlineData(0, "0:00")]
    [InlineData(3599, "59:59")]
    [InlineData(3661, "61:01")]
    public void TheEggCountdownReadsMinutesAndTwoDigitSeconds(int seconds, string text) =>
        Assert.Equal(text, SmashEggControllor.SecondsToTimeStr(seconds));

    [Theory]
    [InlineData("13800138000", true)]
    [InlineData("1380013800", false)] // ten digits
    [InlineData("138001380001", false)] // twelve
    [InlineData("13800 38000", false)] // eleven characters with a space inside
    [InlineData("1380013800a", false)]
    [InlineData("１３８００１３８０００", false)] // full-width digits are not 0 to 9
    [InlineData("", false)]
    [InlineData(null, false)]
    public void APhoneNumberIsElevenPlainDigits(string? text, bool accepted) =>
        Assert.Equal(accepted, PhoneNumberInputControllor.CheckPhoneNumberEnabled(text));

    /// <summary>
    /// The position is (row - 2) * pitch, with rows counted from 1: row 1 gives -165 and row 6
    /// gives 4 * 165 = 660.
    /// </summary>
    [Theory]
    [InlineData(1, -165f)]
    [InlineData(2, 0f)]
    [InlineData(3, 165f)]
    [InlineData(6, 660f)]
    public void ExchangeCardsSitOnePitchApartFromTheLeft(int row, float x) => Assert.Equal(x, ConvertCenterControllor.CardX(row, 165f));

    /// <summary>
    /// The length is (cards - 4) * pitch, so 6 cards give 330. Fewer than 4 give a negative length,
    /// which is not raised to 0.
    /// </summary>
    [Theory]
    [InlineData(6, 330f)]
    [InlineData(4, 0f)]
    [InlineData(2, -330f)]
    public void TheExchangeScrollsOnlyPastFourCards(int cards, float length) => Assert.Equal(length, ConvertCenterControllor.ScrollLength(cards, 165f));

    /// <summary>
    /// Numbers are clamped to the range 0 to 1. A value of the wrong type, a missing key, broken
    /// JSON and null each end as 0 instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("{\"Probability\": 0.6}", 0.6f)]
    [InlineData("{\"Probability\": 1.5}", 1f)]
    [InlineData("{\"Probability\": -1}", 0f)]
    [InlineData("{\"Probability\": \"lots\"}", 0f)]
    [InlineData("{}", 0f)]
    [InlineData("not json", 0f)]
    [InlineData(null, 0f)]
    public void TheEggChanceIsReadClampedAndAMissingOneShowsNoEggs(string? text, float chance) =>
        Assert.Equal(chance, ExchangeActivityData.ParseProbability(text), 3);

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void ColourEggsFollowTheHostsExchangeSwitch(bool hostSwitch, bool eggs)
    {
        var setting = PlatformSetting.Create();
        // The host sends its switch as the text "True" or "False", not as a bool.
        setting.OnHostMessage("SetOpenExchangeActivity", hostSwitch ? "True" : "False");
        var activities = new PlatformActivities();
        Assert.Equal(eggs, activities.IsOpenExchangeActivity);
        // The chance stays above 0 even with the switch off, so IsOpenExchangeActivity alone has
        // to hold the eggs back.
        Assert.InRange(activities.ColorEggProbability, 0.01f, 1f);
    }

    [Fact]
    public void BeforeAnyHostSpeaksNoActivityRunsAndNoEggLies()
    {
        var activities = new PlatformActivities();
        Assert.False(activities.IsOpenActivity || activities.IsOpenSmashEgg || activities.IsOpenExchangeActivity
            || activities.IsOpenLuckyNumbersActivity || activities.IsOpenGamePlayingActivity || activities.IsOpenClearanceRedPaper);
        Assert.False(new NullActivities().IsOpenExchangeActivity);
        // Confirms that no setting exists in this context, so the closed activities above come
        // from its absence and not from a setting that says no.
        Assert.Null(EngineContext.Current.Find<PlatformSetting>());
    }
}
