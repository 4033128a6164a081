/*
 * Damages a copy of the game's data in one precise way, runs DataValidator over that copy and
 * looks for a problem text naming the place that was damaged. The cases cover the variant JSON
 * files, then the pay and shop tables. Each check asks only that some problem contains the
 * expected text, so additional problems do not fail it. The last test differs: it reads the
 * packaged variants as they are and checks a rule about their content.
 */
using System.Text.Json.Nodes;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Tests.Data;

namespace QuorvaDrift.Game.Tests.Pay;

/// <summary>The start-up check of the pay table and the variant files, on broken copies of the shipped ones.</summary>
public sealed class PayDataValidationTests
{
    /// <summary>
    /// The nulls in a row choose the damage. A null offer aims at the root object, a null key
    /// removes the whole offer, and a null value removes just the key. So "LiBaoHei",
    /// "Jewel20Gift", null, null drops that offer, while "GuangDian", "Reborn", "HintText2", null
    /// drops one key inside it.
    /// </summary>
    [Theory]
    [InlineData("ShenHe", null, "BtNeedShowCost", "False", "Data/PayVersionData/ShenHe: BtNeedShowCost must be True")]
    [InlineData("LiBaoBai", null, "FreeRebornTimes", null, "Data/PayVersionData/LiBaoBai: key FreeRebornTimes is missing")]
    [InlineData("LiBaoHei", "Jewel20Gift", null, null, "Data/PayVersionData/LiBaoHei: offer Jewel20Gift is missing")]
    [InlineData("GuangDian", "Reborn", "HintText2", null, "GuangDian offer Reborn: key HintText2 is missing")]
    [InlineData("ChangWan", "CoinGift", "Active", "yes", "ChangWan offer CoinGift key Active")]
    [InlineData("LiBaoBai", "PowerGift", "Hint1Color", "255|0|0", "LiBaoBai offer PowerGift key Hint1Color")]
    [InlineData("LiBaoBai", "PowerGift", "Hint2OutlineColor", "300|0|0|255", "LiBaoBai offer PowerGift key Hint2OutlineColor")]
    [InlineData("LiBaoBai", "MultiCoin", "NowBuyOnClickArea", "1920*1080", "LiBaoBai offer MultiCoin key NowBuyOnClickArea")]
    [InlineData("LiBaoBai", "CoinGift", "Content", "1*100|2*5", "LiBaoBai offer CoinGift key Content: shop row 1")]
    [InlineData("XiaoMiTuiGuang", "MultiCoin", "ShowTimes", "many", "XiaoMiTuiGuang offer MultiCoin key ShowTimes")]
    public void BrokenVariantFileIsReportedWithVariantOfferAndKey(string variant, string? offer, string? key, string? value, string expected)
    {
        using var copy = new AssetCopy();
        var path = Path.Combine(copy.Root, "Data", "PayVersionData", variant + ".json");
        var root = (JsonObject)JsonNode.Parse(File.ReadAllText(path))!;
        var target = offer is null ? root : (JsonObject)root[offer]!;
        if (key is null)
        {
            // The offer is removed from the root because a node cannot drop itself from its parent
            // here. A row with a null key therefore has to name an offer.
            root.Remove(offer!);
        }
        else if (value is null)
        {
            target.Remove(key);
        }
        else
        {
            target[key] = value;
        }

        // The damaged text must be on disk before Validate runs, since the loader is given the
        // copy's folder and not the parsed object.
        File.WriteAllText(path, root.ToJsonString());

        var problems = DataValidator.Validate(DataValidator.FolderLoader(copy.Root));

        Assert.Contains(problems, p => p.Contains(expected, StringComparison.Ordinal));
    }

    [Fact]
    public void AnOfferWithoutCancelAndWithAHiddenCloseButtonIsReported()
    {
        using var copy = new AssetCopy();
        var path = Path.Combine(copy.Root, "Data", "PayVersionData", "LiBaoBai.json");
        var root = (JsonObject)JsonNode.Parse(File.ReadAllText(path))!;
        // Both exits are closed together: the cancel button is switched off and the close button
        // is scaled down to 0.1. The expected problem is about having neither, so the two edits
        // belong together.
        root["DiscountGift"]!["ShowCancelBt"] = "False";
        root["DiscountGift"]!["CloseBtScale"] = "0.1";
        File.WriteAllText(path, root.ToJsonString());

        var problems = DataValidator.Validate(DataValidator.FolderLoader(copy.Root));

        Assert.Contains(problems, p => p.Contains("LiBaoBai offer DiscountGift: neither a cancel button nor a close button", StringComparison.Ordinal));
    }

    /// <summary>
    /// The comma in rowStart ends the id, so "2," cannot also match the start of a row such as
    /// "21,".
    /// </summary>
    [Theory]
    [InlineData("PayData", "14,", "PayType", "Rebirth", "Data/PayData row 14 column PayType: expected Reborn")]
    [InlineData("PayData", "1000,", "PayType", "NoAds", "Data/PayData row 1000 column PayType: expected RemoveAds")]
    [InlineData("ShopData", "2,", "PayJsonType", "Gems", "Data/ShopData row 2 column PayJsonType: Gems is not an offer")]
    public void PayAndShopRowsNotNamingTheirOfferAreReported(string table, string rowStart, string column, string value, string expected)
    {
        using var copy = new AssetCopy();
        copy.SetCell(table, rowStart, column, value);

        var problems = DataValidator.Validate(DataValidator.FolderLoader(copy.Root));

        Assert.Contains(problems, p => p.Contains(expected, StringComparison.Ordinal));
    }

    [Fact]
    public void PayTableWithoutAnOffersRowIsReported()
    {
        using var copy = new AssetCopy();
        copy.DeleteRow("PayData", "17,");

        var problems = DataValidator.Validate(DataValidator.FolderLoader(copy.Root));

        // The wording is left open here. One problem has to mention both the table and the id 17,
        // so two separate problems with one each would not pass.
        Assert.Contains(problems, p => p.Contains("PayData", StringComparison.Ordinal) && p.Contains("17", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("ShenHe")]
    [InlineData("ChangWan")]
    [InlineData("XiaoMiShenHe")]
    [InlineData("GuangDian")]
    public void VariantsWithoutAutomaticOffersSwitchThoseOffersOff(string variant)
    {
        var root = PayConfigFixture.Packaged(variant);
        foreach (var offer in new[] { PayType.RewardsGift3Stars, PayType.RewardsGift4Stars, PayType.RewardsGift5Stars, PayType.DiscountGift, PayType.InnerGameGift, PayType.FreeInnerGameGift })
        {
            // The comparison is on exact text: the string "False" passes, but a JSON boolean would
            // print as "false" and fail.
            Assert.Equal("False", root[offer.ToString()]!["Active"]!.ToString());
        }
    }
}
