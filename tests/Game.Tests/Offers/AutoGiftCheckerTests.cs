/*
 * Drives AutoGiftChecker through its entry counters and checks which offer boxes open. Assigning
 * iEnterMainInterfaceTimes or iEnterLevelSelectTimes is itself the trigger: the assignment runs
 * the checks and may open a box, as EnterModelUpgrade does for the upgrade screen. Tests build a
 * GiftGame, whose defaults put the player past the guides at level 5, change a condition, trigger
 * an entry and read Opened. The checker's state and the installed player and config are shared
 * statics, so a test must finish with one GiftGame before creating the next.
 */
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Offers;
using QuorvaDrift.Game.Pay;
using QuorvaDrift.Game.Ui;
using T = QuorvaDrift.Game.Common.UISceneModuleType;

namespace QuorvaDrift.Game.Tests.Offers;

/// <summary>When the offers open by themselves: the interval, each gift's own checks, precedence and the forecast.</summary>
public sealed class AutoGiftCheckerTests
{
    /// <summary>
    /// The digit at position entry - 1 of due says whether that entry opens. With 3 the entries 1,
    /// 4 and 7 are due, with 2 the odd ones, with 0 the first alone. The value 1 stands apart:
    /// entry 1 is skipped and each later one up to 7 is due.
    /// </summary>
    [Theory]
    [InlineData(0, "1000000")]
    [InlineData(1, "0111111")]
    [InlineData(3, "1001001")]
    [InlineData(2, "1010101")]
    public void TheIntervalOpensOnTheEntriesItNames(int a, string due)
    {
        for (int entry = 1; entry <= 7; entry++)
        {
            Assert.Equal(due[entry - 1] == '1', AutoGiftChecker.AutoGiftCheck(a, entry));
        }
    }

    /// <summary>
    /// The finished guide is a must, and then either limit is enough: row 3 fails with both limits
    /// off, row 4 passes on the date limit alone. The config takes the flags as text, so ToString
    /// supplies "True" or "False".
    /// </summary>
    [Theory]
    [InlineData(true, true, false, true)]
    [InlineData(false, true, false, false)]
    [InlineData(true, false, false, false)]
    [InlineData(true, false, true, true)]
    public void TheCommonTailNeedsTheGuideDoneAndOneLimitOn(bool guideDone, bool levelLimit, bool dateLimit, bool due)
    {
        using var g = new GiftGame(guideDone: guideDone);
        g.Config.SetLevelLimitActive(PayType.MultiCoin, levelLimit.ToString());
        g.Config.SetDateLimitActive(PayType.MultiCoin, dateLimit.ToString());
        Assert.Equal(due, AutoGiftChecker.AutoGiftCheck(AutomaticGiftName.DoubleCoin, 1));
    }

    /// <summary>
    /// Each name is matched by a case of the switch below, except "left-role guide pending", which
    /// goes to the GiftGame constructor. A name that matched nothing would leave the gift due, so
    /// its test would fail instead of passing unnoticed.
    /// </summary>
    public static TheoryData<string, AutomaticGiftName> OwnCheckFailures => new()
    {
        { "left-role guide pending", AutomaticGiftName.DoubleCoin },
        { "double coins owned", AutomaticGiftName.DoubleCoin },
        { "below double-coin level", AutomaticGiftName.DoubleCoin },
        { "one-key off", AutomaticGiftName.OneKeyToFullLevel },
        { "one-key bought", AutomaticGiftName.OneKeyToFullLevel },
        { "below one-key level", AutomaticGiftName.OneKeyToFullLevel },
        { "play-all off", AutomaticGiftName.HuiKuiBigGift },
        { "play-all taken", AutomaticGiftName.HuiKuiBigGift },
        { "play-all wrong sign-in day", AutomaticGiftName.HuiKuiBigGift },
        { "menu opened for the lock tip", AutomaticGiftName.ZorvanJiaZhu },
        { "every hero owned", AutomaticGiftName.ZorvanJiaZhu },
        { "below hero-family level", AutomaticGiftName.ZorvanJiaZhu },
        { "welcome pack taken", AutomaticGiftName.NewPlayerGift },
        { "left-role guide pending", AutomaticGiftName.NewPlayerGift },
    };

    [Theory]
    [MemberData(nameof(OwnCheckFailures))]
    public void EachGiftIsDueUntilOneOfItsOwnChecksFails(string failure, AutomaticGiftName gift)
    {
        // First the gift is shown to be due with nothing wrong, so the later False can be put down
        // to the failure. This game is disposed before the next is built, because Dispose resets
        // the shared EngineContext.
        using (var due = new GiftGame(configure: c => c.SetActive(PayType.ChangWanGift, "True")))
        {
            Assert.True(AutoGiftChecker.AutoGiftCheck(gift, 1));
        }

        using var g = new GiftGame(leftRoleDone: failure != "left-role guide pending", configure: c => c.SetActive(PayType.ChangWanGift, "True"));
        var (player, config) = (g.Player, g.Config);
        switch (failure)
        {
            case "double coins owned": player.SetForeverDoubleCoin(1); break;
            // The thresholds are read from the checker, not written as numbers, so the case stays
            // one level too low when the config changes.
            case "below double-coin level": player.SetCurrentChallengeLevel(AutoGiftChecker.OpenDoubleCoinLevel - 1); break;
            case "one-key off": config.SetActive(PayType.OneKey2FullLV, "False"); break;
            case "one-key bought": player.SetOneKeyToFullLevelGetedState(true); break;
            case "below one-key level": player.SetCurrentChallengeLevel(AutoGiftChecker.OpenOneKeyToFullLevel - 1); break;
            case "play-all off": config.SetActive(PayType.ChangWanGift, "False"); break;
            // Taken is recorded as the id of a gift, so the stored value has to equal the id the
            // config gives now.
            case "play-all taken": player.SetHuiKuiBigGiftState(config.GetGiftID(PayType.ChangWanGift)); break;
            case "play-all wrong sign-in day":
                // The sign-in day matters through the date limit, so that is switched on first;
                // day 2 must then be refused.
                config.SetDateLimitActive(PayType.ChangWanGift, "True");
                player.SetSignInTimes(2);
                break;
            case "menu opened for the lock tip": GlobalConst.ShowModuleType = T.LockTip; break;
            case "every hero owned": player.SetModelState(AllHeroes()); break;
            case "below hero-family level": player.SetCurrentChallengeLevel(AutoGiftChecker.OpenZorvanJiaZhuLevel - 1); break;
            case "welcome pack taken": player.SetHuiKuiMiniGiftState(true); break;
        }

        Assert.False(AutoGiftChecker.AutoGiftCheck(gift, 1), failure);
    }

    [Theory]
    [InlineData(PayVersionRules.ShenHe)]
    [InlineData(PayVersionRules.ChangWan)]
    [InlineData(PayVersionRules.XiaoMiShenHe)]
    [InlineData(PayVersionRules.GuangDian)]
    public void VariantsWithoutAutomaticGiftsOpenNothingAndCountNothing(string variant)
    {
        // These five offers are switched on, so a box that stays shut is due to the variant and
        // not to an inactive offer.
        using var g = new GiftGame(variant, configure: c =>
        {
            foreach (var p in new[] { PayType.MultiCoin, PayType.OneKey2FullLV, PayType.ChangWanGift, PayType.CharactersGift, PayType.NewPlayerGift })
            {
                c.SetActive(p, "True");
            }
        });
        g.EnterEverything();
        Assert.Empty(g.Opened());
        // After seven rounds the counters still read zero, which shows that the entries are
        // dropped, not counted and then judged undue.
        Assert.Equal((0, 0, 0), (AutoGiftChecker.iEnterMainInterfaceTimes, AutoGiftChecker.iEnterLevelSelectTimes, AutoGiftChecker.iEnterModelUpgradeTimes));
        Assert.False(AutoGiftChecker.bIsRandomModel);
        foreach (var gift in Enum.GetValues<AutomaticGiftName>())
        {
            Assert.False(AutoGiftChecker.ForeseeAutoGiftCheck(gift));
        }
    }

    [Fact]
    public void TheOrdinaryVariantOpensTheHomeScreensGiftOnItsFirstEntry()
    {
        using var g = new GiftGame();
        // The flag starts true in this variant and turns false once the first home screen entry
        // has opened its gift.
        Assert.True(AutoGiftChecker.bIsRandomModel);
        AutoGiftChecker.iEnterMainInterfaceTimes += 1;
        Assert.Equal(new[] { T.ZorvanFamily }, g.Opened());
        Assert.False(AutoGiftChecker.bIsRandomModel);
    }

    [Fact]
    public void TheHeroFamilyGoesBeforeThePlayAllGiftWhichStillOpensOnceEveryHeroIsOwned()
    {
        using var g = new GiftGame(configure: c => c.SetActive(PayType.ChangWanGift, "True"));
        AutoGiftChecker.iEnterMainInterfaceTimes = 1;
        Assert.Equal(new[] { T.ZorvanFamily }, g.Opened());

        // The family offer is not due once every hero is owned, so the play-all gift behind it
        // gets its turn. The counter jumps straight to 4, without passing through entries 2 and 3.
        g.CloseAll();
        g.Player.SetModelState(AllHeroes());
        AutoGiftChecker.iEnterMainInterfaceTimes = 4;
        Assert.Equal(new[] { T.GiftPackage }, g.Opened());
        Assert.Equal(PayType.ChangWanGift, g.Manager.GetBox<GiftPackageControllor>(T.GiftPackage)!.payJsonType);
    }

    [Fact]
    public void TheWelcomePackGoesBeforeDoubleCoinsAtTheLevelMap()
    {
        using var g = new GiftGame();
        AutoGiftChecker.iEnterLevelSelectTimes = 1;
        Assert.Equal(new[] { T.NewPlayerGift }, g.Opened());

        // Assigning 1 again replays a first entry, because the check runs on the assignment even
        // when the value stays the same. The taken flag is what differs, so the welcome pack must
        // have been holding double coins back.
        g.CloseAll();
        g.Player.SetHuiKuiMiniGiftState(true);
        AutoGiftChecker.iEnterLevelSelectTimes = 1;
        Assert.Equal(new[] { T.DoubleCoin }, g.Opened());
    }

    [Fact]
    public void BelowTheWelcomePackLevelTheLevelMapOpensNeitherGiftButCountsTheEntry()
    {
        // Level 5 lies between the two minimums and the welcome pack is already taken, so double
        // coins would qualify by its own level. The map still opens nothing: the welcome pack's
        // minimum of 9 governs both gifts there, though the entry is counted.
        using var g = new GiftGame(configure: c =>
        {
            c.SetMinLevelToShow(PayType.NewPlayerGift, "9");
            c.SetMinLevelToShow(PayType.MultiCoin, "1");
        });
        g.Player.SetHuiKuiMiniGiftState(true);
        AutoGiftChecker.iEnterLevelSelectTimes = 1;
        Assert.Empty(g.Opened());
        Assert.Equal(1, AutoGiftChecker.iEnterLevelSelectTimes);
    }

    [Fact]
    public void TheForecastMatchesWhatTheNextEntryOpens()
    {
        using var g = new GiftGame();
        g.Player.SetHuiKuiMiniGiftState(true);
        for (int entry = 1; entry <= 7; entry++)
        {
            // The forecast speaks of the entry to come, so it is read before the counter moves;
            // after the increment it would describe the following one.
            bool foreseen = AutoGiftChecker.ForeseeAutoGiftCheck(AutomaticGiftName.DoubleCoin);
            AutoGiftChecker.iEnterLevelSelectTimes += 1;
            Assert.Equal(foreseen, g.Opened().Contains(T.DoubleCoin));
            g.CloseAll();
        }

        // Below the threshold the forecast says no even with the level limit off.
        g.Config.SetLevelLimitActive(PayType.MultiCoin, "False");
        // With the level limit off, the date limit is the one that lets AutoGiftCheck pass below.
        g.Config.SetDateLimitActive(PayType.MultiCoin, "True");
        g.Player.SetCurrentChallengeLevel(AutoGiftChecker.OpenDoubleCoinLevel - 1);
        Assert.True(AutoGiftChecker.AutoGiftCheck(AutomaticGiftName.DoubleCoin, 9));
        Assert.False(AutoGiftChecker.ForeseeAutoGiftCheck(AutomaticGiftName.DoubleCoin));
    }

    [Fact]
    public void TheOneKeyOfferOpensForTheHeroOnShow()
    {
        using var g = new GiftGame();
        // The profile owns 101 alone; the id given here must reach the box unchanged as modelId.
        AutoGiftChecker.EnterModelUpgrade(203);
        Assert.Equal(new[] { T.OneKeyToFullLevel }, g.Opened());
        Assert.Equal(203, g.Manager.GetBox<QuorvaDrift.Game.Menus.OneKeyToFullLevelControllor>(T.OneKeyToFullLevel)!.modelId);
    }

    [Fact]
    public void ABarredHomeScreenEntryIsNotCounted()
    {
        // The player is below the hero-family level and on sign-in day 2 with the play-all date
        // limit on, so neither home screen gift may open. The assigned 1 then reads back as 0,
        // unlike the level map, which keeps its count when it opens nothing.
        using var g = new GiftGame(configure: c => c.SetDateLimitActive(PayType.ChangWanGift, "True"));
        g.Player.SetCurrentChallengeLevel(AutoGiftChecker.OpenZorvanJiaZhuLevel - 1);
        g.Player.SetSignInTimes(2);
        AutoGiftChecker.iEnterMainInterfaceTimes = 1;
        Assert.Equal(0, AutoGiftChecker.iEnterMainInterfaceTimes);
        Assert.Empty(g.Opened());
    }

    /// <summary>
    /// Nine sign-ins are treated as day 7 and found in the list. Zero is not raised to 1, so a
    /// player who has not signed in matches no listed day.
    /// </summary>
    [Theory]
    [InlineData(9, "1|3|7", true)]
    [InlineData(7, "7", true)]
    [InlineData(5, "1|3|7", false)]
    [InlineData(0, "1|3|7", false)]
    public void TheSignInDayIsCappedAtSeven(int signIns, string days, bool expected)
    {
        using var g = new GiftGame(configure: c => c.SetSignInDaysToShow(PayType.ChangWanGift, days));
        g.Player.SetSignInTimes(signIns);
        Assert.Equal(expected, AutoGiftChecker.DateLimitedCheck(PayType.MultiCoin));
    }

    [Fact]
    public void TheLevelThresholdsAreReadOnceARun()
    {
        using var g = new GiftGame();
        int first = AutoGiftChecker.OpenDoubleCoinLevel;
        // The first read fixes the value, so this later change of the config is not seen. A test
        // that needs another threshold must set it through configure, before the checker is first
        // asked.
        g.Config.SetMinLevelToShow(PayType.MultiCoin, (first + 5).ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(first, AutoGiftChecker.OpenDoubleCoinLevel);
    }

    /// <summary>
    /// Builds the ids from the number of usable models, so the tests follow the table when heroes
    /// are added: index 0 gives 101, index 1 gives 201.
    /// </summary>
    private static int[] AllHeroes()
    {
        int n = ModelData.Instance.GetUseModelDataCount();
        var ids = new int[n];
        for (int i = 0; i < n; i++)
        {
            ids[i] = (i + 1) * 100 + 1;
        }

        return ids;
    }

    /// <summary>A game in a pay variant, with the boxes the automatic gifts open, a player past the tutorial at level 5 owning one hero.</summary>
    private sealed class GiftGame : OfferFixture
    {
        /// <summary>
        /// configure runs once the base has installed the config and before the boxes are built or
        /// the player's level is set, so both the boxes and the thresholds see the changed values.
        /// </summary>
        public GiftGame(string variant = "LiBaoBai", bool guideDone = true, bool leftRoleDone = true, Action<PayJsonData>? configure = null)
            : base(variant)
        {
            configure?.Invoke(Config);
            foreach (var type in Watched)
            {
                Build<UIBoxBase>(type);
            }

            if (guideDone)
            {
                Player.SetIsUIGuideEndToTrue();
            }

            if (leftRoleDone)
            {
                Player.SetUIGuideToFalse("LeftRoleGuide");
            }

            // Level 5 is high enough for the gifts the tests expect by default, and a single owned
            // hero leaves others to offer.
            Player.SetCurrentChallengeLevel(5);
            Player.SetModelState(new[] { 101 });
        }

        private static readonly T[] Watched = { T.NewPlayerGift, T.DoubleCoin, T.ZorvanFamily, T.GiftPackage, T.OneKeyToFullLevel };

        /// <summary>
        /// The base members are protected; these public versions let the enclosing test class,
        /// which does not derive from OfferFixture, reach them.
        /// </summary>
        public new PlayerData Player => base.Player;

        public new PayJsonData Config => base.Config;

        public new UIManager Manager => base.Manager;

        /// <summary>The watched boxes now open.</summary>
        public List<T> Opened()
        {
            // Boxes are listed in the order of Watched, not the order in which they opened. A box
            // the manager does not have counts as closed.
            var list = new List<T>();
            foreach (var type in Watched)
            {
                if (Manager.GetBox(type)?.GameObject.ActiveSelf == true)
                {
                    list.Add(type);
                }
            }

            return list;
        }

        /// <summary>
        /// The entry counters are left as they are, so the next trigger goes on from the current
        /// count unless the test assigns it.
        /// </summary>
        public void CloseAll()
        {
            foreach (var type in Watched)
            {
                if (Manager.GetBox(type) is { } box && box.GameObject.ActiveSelf)
                {
                    box.Hide();
                }
            }
        }

        /// <summary>
        /// Seven rounds cover the span of entries that the interval test checks. The upgrade entry
        /// uses hero 101, which the profile owns.
        /// </summary>
        public void EnterEverything()
        {
            for (int i = 0; i < 7; i++)
            {
                AutoGiftChecker.iEnterMainInterfaceTimes += 1;
                AutoGiftChecker.iEnterLevelSelectTimes += 1;
                AutoGiftChecker.EnterModelUpgrade(101);
            }
        }
    }
}
