/*
 * Feeds host updates to PayJsonData.UpdateJsonData and checks three things: whether the update is
 * accepted, what the loaded instance then answers, and what a new instance reads from disk. An
 * accepted update is merged into the working copy of the variant it names and written as clear
 * JSON. A refused one must leave the folder exactly as it was and say why in the log.
 */
using System.Text.Json.Nodes;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;

namespace QuorvaDrift.Game.Tests.Pay;

/// <summary>The host's configuration update: what is accepted, what is refused, and what it may change.</summary>
public sealed class PayJsonUpdateTests : IDisposable
{
    private readonly PayConfigFixture fx = new();

    /// <summary>
    /// The second row lacks its last closing brace, so it is not valid JSON. The last four rows are
    /// well formed and fail on the variant name alone: another file's name, two paths and a number.
    /// </summary>
    [Theory]
    [InlineData("{\"Version\":\"LiBaoBai\",\"CoinGift\":{\"Title\":\"Host title\"}}", true, "Host title", "")]
    [InlineData("{\"Version\":\"LiBaoBai\",\"CoinGift\":{\"Title\":\"Host title\"}", false, null, "格式错误")]
    [InlineData("{\"CoinGift\":{\"Title\":\"Host title\"}}", false, null, "缺少版本字段")]
    [InlineData("{\"Version\":\"LiBaoBai\",\"CoinGift\":{\"Title\":null}}", false, null, "Title 格式错误")]
    [InlineData("{}", false, null, "格式错误")]
    [InlineData("{\"Version\":\"PlayerData\",\"CoinGift\":{\"Title\":\"Host title\"}}", false, null, "not a pay variant")]
    [InlineData("{\"Version\":\"../LiBaoBai\",\"CoinGift\":{\"Title\":\"Host title\"}}", false, null, "not a pay variant")]
    [InlineData("{\"Version\":\"/tmp/LiBaoBai\",\"CoinGift\":{\"Title\":\"Host title\"}}", false, null, "not a pay variant")]
    [InlineData("{\"Version\":\"2\",\"CoinGift\":{\"Title\":\"Host title\"}}", false, null, "not a pay variant")]
    public void UpdateIsMergedOnlyWhenValidAndNamingAVariant(string update, bool accepted, string? title, string logged)
    {
        var config = fx.Open();
        // Taken after Open, because opening writes the working copy that the refused cases must
        // leave untouched.
        var before = File.ReadAllText(fx.PathOf("LiBaoBai"));

        using var log = Log.Capture();
        Assert.Equal(accepted, config.UpdateJsonData(update));

        var reread = fx.Open();
        var packagedTitle = PayConfigFixture.Packaged("LiBaoBai")["CoinGift"]!["Title"]!.ToString();
        // A null title means the packaged one must still be in force when the file is read again.
        Assert.Equal(title ?? packagedTitle, reread.GetGiftTitle(PayType.CoinGift));
        Assert.True(log.Contains(logged), "expected the log to say " + logged);
        if (!accepted)
        {
            Assert.Equal(before, File.ReadAllText(fx.PathOf("LiBaoBai")));
            // One file in the folder, and none beside it, shows that a refused name such as
            // "../LiBaoBai" did not create a file at either place.
            Assert.Single(Directory.GetFiles(fx.Folder));
            Assert.False(File.Exists(Path.Combine(Path.GetDirectoryName(fx.Folder)!, "LiBaoBai")));
        }
    }

    [Fact]
    public void UpdateChangesOnlyKeysTheFileHoldsAndIsWrittenInClear()
    {
        var config = fx.Open();
        // Three names here do not exist in the file, one at the root, one inside an offer and one
        // whole offer. They are dropped without making the update fail, while FreeRebornTimes and
        // Active are taken over.
        var update = "{\"Version\":\"LiBaoBai\",\"FreeRebornTimes\":5,\"NoSuchKey\":\"x\","
            + "\"CoinGift\":{\"Active\":\"False\",\"NoSuchSubKey\":\"y\"},\"NoSuchOffer\":{\"Active\":\"True\"}}";

        Assert.True(config.UpdateJsonData(update));

        // A first line that ParseObject can read proves the update was saved in clear, unlike
        // SaveData, which enciphers.
        var written = PayJsonData.ParseObject(fx.FirstLine("LiBaoBai"));
        Assert.NotNull(written);
        Assert.Equal("5", written["FreeRebornTimes"]!.ToString());
        Assert.Equal("False", written["CoinGift"]!["Active"]!.ToString());
        Assert.False(written.ContainsKey("NoSuchKey"));
        Assert.False(written.ContainsKey("NoSuchOffer"));
        Assert.False(((JsonObject)written["CoinGift"]!).ContainsKey("NoSuchSubKey"));

        var reread = fx.Open();
        Assert.Equal(5, reread.GetFreeRebornTimes());
        Assert.False(reread.GetIsActivedState(PayType.CoinGift));
        // The instance that took the update changes as well, since the update names the variant it
        // has loaded.
        Assert.False(config.GetIsActivedState(PayType.CoinGift));
    }

    [Fact]
    public void UpdateOfAnotherVariantLeavesTheLoadedOneAlone()
    {
        var config = fx.Open();
        // The update goes to ShenHe's own file. The loaded LiBaoBai keeps its title in memory, and
        // the new title appears once ShenHe is opened.
        Assert.True(config.UpdateJsonData("{\"Version\":\"ShenHe\",\"CoinGift\":{\"Title\":\"Review title\"}}"));
        Assert.Equal(PayConfigFixture.Packaged("LiBaoBai")["CoinGift"]!["Title"]!.ToString(), config.GetGiftTitle(PayType.CoinGift));
        Assert.Equal("Review title", fx.Open("ShenHe").GetGiftTitle(PayType.CoinGift));
    }

    public void Dispose() => fx.Dispose();
}
