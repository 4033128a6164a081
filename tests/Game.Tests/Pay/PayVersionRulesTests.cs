/*
 * Pins down, variant by variant, the rules by which a pay version alters the game, then checks
 * that the endless mode's opening level follows the store that is installed. The first test passes
 * the variant name straight to PayVersionRules; the second goes through GameServices and
 * WujinUnlock.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Pay;
using QuorvaDrift.Game.Tests.Common;

namespace QuorvaDrift.Game.Tests.Pay;

public sealed class PayVersionRulesTests : IDisposable
{
    /// <summary>
    /// Paired with the reset in Dispose, so a store installed by one case is not seen by the next.
    /// </summary>
    public PayVersionRulesTests() => EngineContext.Reset();

    // variant, plain, no automatic gifts, endless opens at, stock kept full, race gifts hidden, eggs hidden
    [Theory]
    [InlineData("", false, false, 8, false, false, false)]
    [InlineData("LiBaoBai", false, false, 8, false, false, false)]
    [InlineData("LiBaoHei", false, false, 8, false, false, false)]
    [InlineData("ShenHe", true, true, 1, false, false, true)]
    [InlineData("ChangWan", true, true, 1, false, false, false)]
    [InlineData("XiaoMiShenHe", false, true, 8, false, false, false)]
    [InlineData("XiaoMiTuiGuang", false, false, 8, false, false, false)]
    [InlineData("GuangDian", true, true, 1, true, true, false)]
    public void EachVariantChangesOnlyWhatItIsKnownFor(string variant, bool plain, bool noAutoGift, int unlock, bool fullStock, bool noRaceGifts, bool noEggs)
    {
        // The first two flags are separate rules: XiaoMiShenHe has no automatic gifts, yet it is
        // not plain and its endless mode opens at 8, not 1.
        Assert.Equal(plain, PayVersionRules.IsPlainPayVersion(variant));
        Assert.Equal(noAutoGift, PayVersionRules.IsNoAotuGiftVer(variant));
        Assert.Equal(unlock, PayVersionRules.UnlockWujinLevel(variant));
        Assert.Equal(fullStock, PayVersionRules.KeepsStockFull(variant));
        Assert.Equal(noRaceGifts, PayVersionRules.HidesRaceGifts(variant));
        Assert.Equal(noEggs, PayVersionRules.HidesColorEggs(variant));
    }

    [Theory]
    [InlineData("", 8)]
    [InlineData("ChangWan", 1)]
    public void TheEndlessModeOpensWhereTheInstalledStoresVariantSays(string variant, int level)
    {
        // The level is read after the store is replaced, with no variant passed in, so it must
        // come from the installed store.
        GameServices.Current.Store = new FakeStore { PayVersionName = variant };
        Assert.Equal(level, WujinUnlock.UnlockWujinLevel);
    }

    public void Dispose() => EngineContext.Reset();
}
