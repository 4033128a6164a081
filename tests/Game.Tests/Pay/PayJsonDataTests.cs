/*
 * Exercises PayJsonData through the life of a variant's working copy: written enciphered on first
 * opening, read back either as clear JSON or as cipher text, and backed by the packaged defaults
 * where it is unreadable or lacks a key. Tests put a file in the fixture's folder or let Open
 * create it, then ask the getters for a value. A second Open over the same folder shows what
 * really reached the disk. Log captures check that fallbacks are reported.
 */
using System.Text.Json.Nodes;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;

namespace QuorvaDrift.Game.Tests.Pay;

/// <summary>Reading a variant's configuration: the working copy in either form, and what stands in when it fails.</summary>
public sealed class PayJsonDataTests : IDisposable
{
    private readonly PayConfigFixture fx = new();

    [Fact]
    public void FirstStartWritesTheWorkingCopyEncipheredWithTheDeviceKey()
    {
        // Opening is what creates the file, so it has to come before the first line is read.
        var config = fx.Open();
        var line = fx.FirstLine("LiBaoBai");
        // A null from ParseObject shows that the line is not a clear JSON object. The decryption
        // below then proves that it still holds the packaged content.
        Assert.Null(PayJsonData.ParseObject(line));
        var plain = JsonNode.Parse(DesCode.DecryptDES(line, DesCode.PassWord)!)!;
        Assert.Equal(PayConfigFixture.Packaged("LiBaoBai")["CoinGift"]!["Title"]!.ToString(), plain["CoinGift"]!["Title"]!.ToString());
        Assert.Equal(config.GetGiftTitle(PayType.CoinGift), config.GetGiftTitle("CoinGift"));
    }

    [Fact]
    public void SettersChangeOnlyMemoryUntilSavedAndTheSaveIsEnciphered()
    {
        var config = fx.Open();
        config.SetTitle(PayType.JewelGift, "Saved title");
        // The fresh instance reads the disk, where the new title has not arrived yet. After
        // SaveData the same question gives "Saved title".
        Assert.NotEqual("Saved title", fx.Open().GetGiftTitle(PayType.JewelGift));

        config.SaveData();

        Assert.Null(PayJsonData.ParseObject(fx.FirstLine("LiBaoBai")));
        Assert.Equal("Saved title", fx.Open().GetGiftTitle(PayType.JewelGift));
    }

    /// <summary>
    /// A null expectation stands for the packaged title. Only the two readable forms give "Working
    /// title"; the corrupt and empty ones fall back.
    /// </summary>
    [Theory]
    [InlineData("clear", "Working title")]
    [InlineData("encrypted", "Working title")]
    [InlineData("corrupt", null)]
    [InlineData("empty", null)]
    public void WorkingCopyIsReadAsJsonThenDecipheredElseThePackagedValuesAnswer(string form, string? expected)
    {
        var working = PayConfigFixture.Packaged("LiBaoBai");
        working["CoinGift"]!["Title"] = "Working title";
        var json = working.ToJsonString();
        var text = form switch
        {
            "clear" => json,
            "encrypted" => DesCode.EncryptDES(json, DesCode.PassWord)!,
            "corrupt" => "not json and no cipher text",
            _ => "",
        };
        // With the empty form the file holds a lone newline, so it exists but its first line is
        // blank. That is a different case from a missing file, which would be created.
        File.WriteAllText(fx.PathOf("LiBaoBai"), text + "\n");

        var config = fx.Open();

        Assert.Equal(expected ?? PayConfigFixture.Packaged("LiBaoBai")["CoinGift"]!["Title"]!.ToString(), config.GetGiftTitle(PayType.CoinGift));
    }

    [Fact]
    public void OfferKeyMissingFromTheWorkingCopyIsTakenFromThePackagedDefaultAndLogged()
    {
        var working = PayConfigFixture.Packaged("LiBaoBai");
        ((JsonObject)working["CoinGift"]!).Remove("ButtonText");
        File.WriteAllText(fx.PathOf("LiBaoBai"), working.ToJsonString() + "\n");
        var config = fx.Open();

        // Capturing starts after the configuration is open, so the entry found below comes from
        // the lookup of ButtonText and not from loading.
        using var log = Log.Capture();
        Assert.Equal(PayConfigFixture.Packaged("LiBaoBai")["CoinGift"]!["ButtonText"]!.ToString(), config.GetButtonText(PayType.CoinGift));
        Assert.True(log.Contains("===> keyName:CoinGift|secondKeyName:ButtonText", LogLevel.Error));
    }

    [Fact]
    public void KeyMissingFromBothCopiesGivesItsNeutralValueAndIsLoggedOnce()
    {
        var packaged = PayConfigFixture.Packaged("LiBaoBai");
        packaged.Remove("Reborn");
        packaged.Remove("FreeRebornTimes");
        // The reduced object replaces the packaged default as well, and the folder is still empty,
        // so no copy can supply the removed keys.
        var config = fx.Open("LiBaoBai", packaged);

        using var log = Log.Capture();
        // Three rounds ask for the same missing keys. The neutral answers must be the same each
        // time (false, empty text, 0 and null), while the Reborn.Active report must appear once
        // and not three times.
        for (int i = 0; i < 3; i++)
        {
            Assert.False(config.GetIsActivedState(PayType.Reborn));
            Assert.Equal("", config.GetHintText1(PayType.Reborn));
            Assert.Equal(0, config.GetFreeRebornTimes());
            Assert.Null(config.GetLevelsArrayToShow(PayType.Reborn));
        }

        int reports = 0;
        foreach (var e in log.Entries)
        {
            if (e.Message.Contains("has no Reborn.Active", StringComparison.Ordinal))
            {
                reports++;
            }
        }

        Assert.Equal(1, reports);
    }

    /// <summary>
    /// Each component is divided by 255, so 51 becomes 0.2. One missing or non-numeric part spoils
    /// the whole colour: "red|0|0|255" gives opaque white, not a colour with one part replaced.
    /// </summary>
    [Theory]
    [InlineData("255|0|0|255", 1f, 0f, 0f, 1f)]
    [InlineData("0|0|255|51", 0f, 0f, 1f, 0.2f)]
    [InlineData("255|0|0", 1f, 1f, 1f, 1f)]
    [InlineData("red|0|0|255", 1f, 1f, 1f, 1f)]
    public void HintColoursAreFourComponentsOver255AndABrokenOneIsWhite(string text, float r, float g, float b, float a)
    {
        var config = fx.Open();
        config.SetHint2ShadowColor(PayType.CoinGift, text);
        var c = config.GetHint2ShadowColor("CoinGift");
        Assert.Equal((r, g, b, a), (c.R, c.G, c.B, c.A));
    }

    [Fact]
    public void AnUnknownVariantNameLoadsTheDefaultAndWritesNoFileOfThatName()
    {
        using var log = Log.Capture();
        var config = fx.Open("../PlayerData");
        Assert.Equal("LiBaoBai", config.FileName);
        // "../PlayerData" would resolve to a file beside the fixture's folder, so that is where
        // the test looks for an unwanted write.
        Assert.False(File.Exists(Path.Combine(Path.GetDirectoryName(fx.Folder)!, "PlayerData")));
        Assert.True(log.Contains("unknown pay variant", LogLevel.Error));
    }

    public void Dispose() => fx.Dispose();
}
