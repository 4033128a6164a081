/*
 * Follows purchases from the request to the result, using PurchaseFixture for the store, the
 * prompt and the clock. The usual path is Pay, a question to the player, some store time, then one
 * call of the result callback; a purchase that cannot be made fails at once without a question.
 * Further tests cover deliveries nobody waits for, restoring ad removal, the list of products, and
 * the analytics sent after a result.
 */
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Pay;

namespace QuorvaDrift.Game.Tests.Pay;

public sealed class PurchaseFlowTests
{
    private const string Prefix = PurchaseFixture.Prefix;

    /// <summary>
    /// The two slow rows bracket the store's delay: with the question answered at once, nothing has
    /// come back after 2.5 seconds and the result is there by 3.2.
    /// </summary>
    public static TheoryData<string, LocalStoreMode, int, bool?, float, string> Paths => new()
    {
        // name, store mode, purchase index, the player's answer (null: no question), seconds run, results
        { "bought", LocalStoreMode.Normal, 14, true, 0.1f, "Success" },
        { "cancelled", LocalStoreMode.Normal, 14, false, 0.1f, "Failed" },
        { "store refuses", LocalStoreMode.AlwaysFails, 6, true, 0.1f, "Failed" },
        { "slow store, still waiting", LocalStoreMode.Slow, 6, true, 2.5f, "" },
        { "slow store, answered", LocalStoreMode.Slow, 6, true, 3.2f, "Success" },
        { "month card", LocalStoreMode.Normal, 16, true, 0.1f, "Success" },
        { "last offer", LocalStoreMode.Normal, 21, true, 0.1f, "Success" },
        { "ad removal", LocalStoreMode.Normal, 1000, true, 0.1f, "Success" },
        { "store not initialised", LocalStoreMode.NotInitialised, 14, null, 0f, "Failed" },
        { "unknown index", LocalStoreMode.Normal, 999, null, 0f, "Failed" },
        { "index 0", LocalStoreMode.Normal, 0, null, 0f, "Failed" },
    };

    [Theory]
    [MemberData(nameof(Paths))]
    public void APurchaseEndsInOneResultAfterTheQuestionOrAtOnceWhenItCannotBeMade(string name, LocalStoreMode mode, int index, bool? answer, float seconds, string expected)
    {
        using var f = new PurchaseFixture(mode);
        f.Prompt.AutoAnswer = answer;
        var results = new List<string>();

        f.Pay.Pay(index, results.Add);
        f.Run(seconds);

        // Joining the results checks their number as well as their content: two successes would
        // read "Success,Success" and fail. An empty expectation means that no answer has come yet.
        Assert.True(string.Join(",", results) == expected, name + ": got " + string.Join(",", results));
        Assert.Equal(answer is null ? 0 : 1, f.Prompt.Questions.Count);
        // A purchase counts as pending exactly in the row that has no result yet.
        Assert.Equal(expected.Length == 0, f.Pay.HasPendingPurchase);
    }

    [Fact]
    public void TheQuestionNamesTheProductAndItsPriceAndNothingIsBoughtWithoutAnAnswer()
    {
        using var f = new PurchaseFixture();
        var results = new List<string>();

        f.Pay.Pay(14, results.Add);
        // Ten seconds pass with no answer given, which shows that waiting alone neither buys nor
        // cancels.
        f.Run(10f);

        Assert.Equal("Buy Revive for 0.99 USD?", Assert.Single(f.Prompt.Questions));
        Assert.Empty(results);
        f.Prompt.Answer(true);
        f.Run(0.1f);
        Assert.Equal(new[] { "Success" }, results);
    }

    [Fact]
    public void BeforeTheStoreHasStartedPricesReadZeroAndPurchasesFail()
    {
        using var f = new PurchaseFixture(initialise: false);
        var results = new List<string>();

        Assert.Equal("0.00 $", f.Pay.GetProductPriceString(14));
        f.Pay.Pay(14, results.Add);
        // The failure is there before any store time has run. The same manager gives real prices
        // once start-up has finished.
        Assert.Equal(new[] { "Failed" }, results);

        f.Run(1f);
        Assert.Equal("0.99 USD", f.Pay.GetProductPriceString(14));
        Assert.Equal("1.99 USD", f.Pay.GetProductPriceString(1000));
    }

    [Fact]
    public void ASecondPurchaseWhilstOneIsOpenFailsAtOnceAndTheFirstStillGetsItsAnswer()
    {
        using var f = new PurchaseFixture();
        var first = new List<string>();
        var second = new List<string>();

        f.Pay.Pay(14, first.Add);
        f.Pay.Pay(6, second.Add);
        // The second request is turned down without a question of its own, as the single question
        // at the end confirms, and the first stays open.
        Assert.Equal(new[] { "Failed" }, second);
        Assert.Empty(first);

        f.Prompt.Answer(true);
        f.Run(0.1f);
        Assert.Equal(new[] { "Success" }, first);
        Assert.Equal(new[] { "Failed" }, second);
        Assert.Single(f.Prompt.Questions);
    }

    [Fact]
    public void APurchaseNobodyAskedForIsKeptInTheLedgerAndGrantsNothing()
    {
        using var f = new PurchaseFixture();
        var results = new List<string>();

        // Nothing is pending at this point, so the delivery has no purchase to answer and goes to
        // the ledger.
        f.Store.DeliverUnasked(Prefix + "6");
        Assert.Equal(new[] { Prefix + "6" }, f.Ledger.Unmatched);

        // A different product arriving while one is pending does not answer the pending one.
        f.Pay.Pay(8, results.Add);
        f.Store.DeliverUnasked(Prefix + "6");
        Assert.Empty(results);
        Assert.True(f.Pay.HasPendingPurchase);

        // The right one is granted once; the same purchase reported again is only recorded.
        f.Pay.ProcessPurchase(Prefix + "8");
        // The first report closed the pending purchase, so this one finds none to match. It is
        // recorded as unmatched and gives no second success.
        f.Pay.ProcessPurchase(Prefix + "8");
        Assert.Equal(new[] { "Success" }, results);
        Assert.Equal(new[] { Prefix + "6", Prefix + "6", Prefix + "8" }, f.Ledger.Unmatched);
        // A new ledger over the same folder finds the three entries, so they were written to disk
        // and not just kept in memory.
        Assert.Equal(3, new PurchaseLedger(f.Folder).Unmatched.Count);
    }

    [Fact]
    public void AdRemovalComesBackAfterTheProfilesCopyIsDeleted()
    {
        // AutoAnswer is set on the prompt the fixture has already made, so the question is
        // answered without the test stepping in.
        var f = new PurchaseFixture { Prompt = { AutoAnswer = true } };
        using (f)
        {
            f.Pay.Pay(1000, r =>
            {
                if (r == StoreResult.Success)
                {
                    f.Profile.SetRemoveAds(true);
                }
            });
            f.Run(0.1f);
            Assert.True(f.Profile.GetRemoveAds());

            // A reinstall: the profile is gone, the store's record is not.
            foreach (var file in Directory.GetFiles(f.Folder, "PlayerData*"))
            {
                File.Delete(file);
            }

            // Created after the files are deleted, so it starts without ad removal. The old
            // profile object still has the flag in memory and would prove nothing.
            var fresh = new PlayerData(f.Folder);
            PlayerData.SetInstance(fresh);
            Assert.False(fresh.GetRemoveAds());

            var restarted = new PayBuildPayManage(f.Store, new PurchaseLedger(f.Folder), new[] { 14 });
            // The store object is the same as before and still knows the purchase. The new manager
            // was given index 14 alone, so restoring ad removal does not depend on 1000 being in
            // that list.
            restarted.RestoreOwned(fresh);
            Assert.True(fresh.GetRemoveAds());
            // Reading the profile from disk once more shows that the restored flag was saved.
            Assert.True(new PlayerData(f.Folder).GetRemoveAds());
        }
    }

    [Fact]
    public void EveryOfferRowAndPayCodeOfThePayTableGetsAProductAndAdRemovalToo()
    {
        // In the shop row the id and the pay code differ, 18 and 7, so the row has to give both
        // indexes. The other rows have equal ones and give a single entry each.
        var pay = new PayData("Id,PayCode,Desc,PayType,BuyBtName\r\n2,2,Double coins,MultiCoin,Buy\r\n16,16,Month card,MonthCardGift,Buy\r\n18,7,Shop row,Shop,Buy\r\n21,21,Summons,ZorvanZhaohuan,Buy\r\n");

        var indexes = PayBuildPayManage.PurchaseIndexes(pay);

        // 14, 15 and 1000 are in no row of this table, so they are added whatever the table holds.
        // The list is in ascending order without duplicates.
        Assert.Equal(new[] { 2, 7, 14, 15, 16, 18, 21, 1000 }, indexes);
        var m = new PayBuildPayManage(new LocalStore(StoreCatalogue.LoadPackaged(), new ScriptedPrompt(), LocalStoreMode.Normal), new PurchaseLedger(null), indexes);
        Assert.Equal(Prefix + "21", m.GetProductId(21));
        Assert.Equal(Prefix + "1000", m.GetProductId(1000));
        // Index 0 has no product and gives an empty id, not an exception.
        Assert.Equal("", m.GetProductId(0));
    }

    [Fact]
    public void ThePackagedCatalogueSellsEveryOfferAndOnlyAdRemovalIsKept()
    {
        var catalogue = StoreCatalogue.LoadPackaged();
        foreach (int i in Enumerable.Range(1, 21).Append(1000))
        {
            var p = catalogue.Find(Prefix + i);
            Assert.True(p is not null, "no product for " + i);
            Assert.True(p!.LocalizedPrice > 0m && p.Title.Length > 0 && p.IsoCurrencyCode.Length == 3, "incomplete product " + i);
            // Ad removal, index 1000, is the one product that is not consumable, so it can be
            // owned and restored later.
            Assert.Equal(i != 1000, p.Consumable);
        }
    }

    [Theory]
    [InlineData(SceneType.GameScene, "关卡内_Level_", "Pay_Fail", false)]
    [InlineData(SceneType.UIScene, "关卡外_Level_", "Pay_Success", true)]
    public void TheResultIsReportedWithWhereItWasBoughtAfterTheBoxHasGranted(SceneType scene, string position, string eventName, bool buy)
    {
        using var f = new PurchaseFixture();
        GlobalConst.SceneName = scene;
        f.Prompt.AutoAnswer = buy;
        // Despite its name this holds the number of analytics events seen when the callback runs.
        // Starting at -1 shows whether the callback ran at all; the 0 expected below means the
        // report had not been sent yet.
        int coinsInReport = -1;
        f.Pay.Pay(6, r =>
        {
            if (r == StoreResult.Success)
            {
                f.Profile.AddItemNum(ItemType.Coin, 500);
            }

            coinsInReport = f.Events.Count;
        });
        // The report is checked after the clock has run, when both the callback and the event have
        // happened.
        f.Run(0.1f);

        var e = Assert.Single(f.Events);
        Assert.Equal(0, coinsInReport);
        Assert.Equal(eventName, e.Name);
        Assert.Equal(6, e.Parameters.Length);
        Assert.Equal(position + f.Profile.GetSelectedLevel(), e.Parameters[1]);
        Assert.Equal("1.99", e.Parameters[3]);
        // Memory and a profile read from disk must agree on the coins, so a granted 500 has to be
        // saved by then. In the failing case nothing was added.
        Assert.Equal(f.Profile.GetItemNum(ItemType.Coin), new PlayerData(f.Folder).GetItemNum(ItemType.Coin));
    }

    [Theory]
    [InlineData(null, null)]
    [InlineData(PlatformItemType.YiDong, 5)]
    [InlineData(PlatformItemType.LianTong, 6)]
    [InlineData(PlatformItemType.DianXin, 7)]
    public void ABoughtOfferSendsThePaymentRecordWithItsCarrierOnlyWhenTheHostSettingsExist(PlatformItemType? carrier, int? source)
    {
        using var f = new PurchaseFixture { Prompt = { AutoAnswer = true } };
        var payments = new PaymentRecorder();
        // Replaces the fixture's analytics after the manager was built, so the manager must look
        // the service up when it reports.
        GameServices.Current.Analytics = payments;
        // Without host settings the purchase still goes through, but no payment record is sent.
        f.Pay.Platform = () => null;
        if (carrier is { } c)
        {
            var host = new Engine.Core.GameObject("PlatformSetting").AddComponent<PlatformSetting>();
            host.platformType = c;
            f.Pay.Platform = () => host;
        }

        f.Pay.Pay(6, _ => { });
        f.Run(0.1f);

        // With YiDong the record reads "1.99 CoinGift 1 0 5": money, offer, number, price and the
        // carrier's source, in the order PayEvent receives them.
        Assert.Equal(source is null ? Array.Empty<string>() : new[] { "1.99 CoinGift 1 0 " + source }, payments.Payments);
    }

    /// <summary>
    /// Keeps payments as text and ignores the other events, so the ordinary purchase report does
    /// not get into the comparison.
    /// </summary>
    private sealed class PaymentRecorder : QuorvaDrift.Game.Common.IAnalytics
    {
        public List<string> Payments { get; } = new();

        public void SendEvent(string name, string[] parameters)
        {
        }

        public void StartLevel(int level)
        {
        }

        public void FinishLevel(int level)
        {
        }

        public void FailLevel(int level)
        {
        }

        /// <summary>
        /// Numbers are written with the invariant culture, so 1.99 keeps its point on a machine
        /// whose own culture writes a comma.
        /// </summary>
        public void PayEvent(float money, string item, int number, float price, int source) =>
            Payments.Add(string.Join(' ', money.ToString(System.Globalization.CultureInfo.InvariantCulture), item, number, price.ToString(System.Globalization.CultureInfo.InvariantCulture), source));
    }
}
