/*
 * Checks how start messages are gathered and what they do. HostSettings merges the packaged
 * settings with the data folder's override, adds the queued command-line messages, and yields name
 * and value pairs in sending order. PlatformSetting.OnHostMessage takes each pair and updates its
 * own fields, the player profile and the pay configuration. Because messages are applied one after
 * another, a later one for the same name wins.
 */
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Pay;

namespace QuorvaDrift.Game.Tests.Pay;

/// <summary>The start messages: packaged settings, the data folder's override, then the command line.</summary>
public sealed class HostSettingsTests : IDisposable
{
    private const string Packaged = "{\"SetPayVersionType\":\"0\",\"SetTelephoneNumber\":\"-\",\"SetPayButtonText\":\"\"}";

    /// <summary>
    /// xUnit creates the class anew for each test and disposes it afterwards, so every test starts
    /// from the fixture's own defaults.
    /// </summary>
    private readonly PlatformFixture fx = new();

    /// <summary>
    /// Packaged order is kept: an override replaces a value in its place, and names new to the
    /// packaged set go to the end. The empty SetPayButtonText is left out until an override fills
    /// it, and text that is not JSON counts as no override. Queued messages are appended, not
    /// merged, so in the last row SetPayVersionType is sent as 3 and then again as 2.
    /// </summary>
    [Theory]
    [InlineData(null, new string[0], "SetPayVersionType=0;SetTelephoneNumber=-")]
    [InlineData("{\"SetPayVersionType\":\"2\"}", new string[0], "SetPayVersionType=2;SetTelephoneNumber=-")]
    [InlineData("{\"SetPayButtonText\":\"Go\",\"SetShowMoreGame\":\"True\"}", new string[0], "SetPayVersionType=0;SetTelephoneNumber=-;SetPayButtonText=Go;SetShowMoreGame=True")]
    [InlineData("not json", new string[0], "SetPayVersionType=0;SetTelephoneNumber=-")]
    [InlineData("{\"SetPayVersionType\":\"3\"}", new[] { "SetPayVersionType=2", "SetTelephoneNumber=5" }, "SetPayVersionType=3;SetTelephoneNumber=-;SetPayVersionType=2;SetTelephoneNumber=5")]
    public void OverrideReplacesPackagedValuesAndTheCommandLineComesLast(string? overrideText, string[] commandLine, string expected)
    {
        var settings = new HostSettings();
        foreach (var m in commandLine)
        {
            var parts = m.Split('=');
            settings.Queue(parts[0], parts[1]);
        }

        // The reader ignores its argument and returns the constant, so no packaged file is needed.
        var sent = settings.Messages(_ => Packaged, overrideText);

        Assert.Equal(expected, string.Join(";", sent.ConvertAll(p => p.Key + "=" + p.Value)));
    }

    [Fact]
    public void PayVersionMessageLoadsThatVariantsConfigurationAndKeepsItInTheProfile()
    {
        var settings = new HostSettings();
        settings.Queue("SetPayVersionType", "2");
        // The packaged 0 is sent first and the queued 2 after it, so the state checked below is
        // that of the last message.
        foreach (var (name, value) in settings.Messages(_ => Packaged, null))
        {
            fx.Setting.OnHostMessage(name, value);
        }

        Assert.Equal(PayVersionItemType.ShenHe, fx.Setting.payVersionType);
        Assert.Equal("ShenHe", fx.Player.GetPayVersionType());
        Assert.Equal("ShenHe", fx.Config.FileName);
        // An offer switched off in this variant shows that its contents were loaded, not just its
        // name.
        Assert.False(fx.Config.GetIsActivedState(PayType.DiscountGift));
    }

    [Fact]
    public void DataFolderSettingsFileIsAppliedAtStartOverThePackagedOne()
    {
        // Written before Apply, which looks for the file in the folder it is given.
        File.WriteAllText(Path.Combine(fx.Folder, HostSettings.OverrideFileName), "{\"SetPayVersionType\":\"3\",\"SetTelephoneNumber\":\"0800\"}");
        new HostSettings().Apply(fx.Setting, fx.Folder);
        Assert.Equal(PayVersionItemType.ChangWan, fx.Setting.payVersionType);
        Assert.Equal("ChangWan", fx.Config.FileName);
        Assert.Equal("0800", fx.Setting.telephoneNumber);
        Assert.True(fx.Setting.showMoreGame); // the packaged value where the data folder's file is silent
    }

    /// <summary>
    /// 9 is no known variant, "ShenHe" is a name where a number is expected, and "yes" is not a
    /// recognised truth value.
    /// </summary>
    [Theory]
    [InlineData("SetPayVersionType", "9")]
    [InlineData("SetPayVersionType", "ShenHe")]
    [InlineData("SetShowMoreGame", "yes")]
    public void MessageWithAValueOutOfItsRangeChangesNothing(string name, string value)
    {
        // Capturing starts before the message is sent, as the log line is part of what is checked.
        using var log = Log.Capture();
        fx.Setting.OnHostMessage(name, value);
        // These are the fixture's starting values, so together they show that a refused message
        // leaves both settings untouched.
        Assert.Equal(PayVersionItemType.LiBaoBai, fx.Setting.payVersionType);
        Assert.False(fx.Setting.showMoreGame);
        Assert.True(log.Contains("host message value", LogLevel.Error));
    }

    [Fact]
    public void UnknownMessageIsLoggedAndIgnored()
    {
        using var log = Log.Capture();
        // The false result lets the caller see that the message was not taken.
        Assert.False(fx.Setting.OnHostMessage("SetEverythingFree", "True"));
        Assert.True(log.Contains("unknown host message SetEverythingFree", LogLevel.Warning));
    }

    [Fact]
    public void EveryMessageLogsItsNameAndValue()
    {
        using var log = Log.Capture();
        fx.Setting.OnHostMessage("SetTelephoneNumber", "12345");
        Assert.True(log.Contains("SetTelephoneNumber 12345"));
        Assert.Equal("12345", fx.Setting.TelephoneNumber);
    }

    [Fact]
    public void PayButtonTextOfTheReviewBuildIsStoredAsZero()
    {
        fx.Setting.OnHostMessage("SetPayButtonText", "Grab it");
        Assert.Equal("Grab it", fx.Setting.payButtonText);
        // Switches to the ShenHe variant. The same text that was stored as given a moment ago is
        // now replaced by "0", so the variant in force when the text arrives decides.
        fx.Setting.OnHostMessage("SetPayVersionType", "2");
        fx.Setting.OnHostMessage("SetPayButtonText", "Grab it");
        Assert.Equal("0", fx.Setting.payButtonText);
    }

    [Fact]
    public void CommonGiftAlreadyOwnedIsMarkedBoughtWithoutChangingTheOffer()
    {
        // The player already owns double coins, so choosing gift 2 marks the common gift as bought
        // while its type stays RewardsGift4Stars.
        fx.Player.SetForeverDoubleCoin(1);
        fx.Setting.SetCommonGift("2");
        Assert.True(fx.Player.GetCommonGiftIsBuy());
        Assert.Equal(PayType.RewardsGift4Stars, fx.Player.GetCommonGiftType<PayType>());

        // Choosing a gift the player does not own must clear the mark left by the previous choice.
        fx.Setting.SetCommonGift("6");
        Assert.Equal(PayType.CoinGift, fx.Player.GetCommonGiftType<PayType>());
        Assert.False(fx.Player.GetCommonGiftIsBuy());
    }

    [Fact]
    public void PhoneInfoWithoutAHostIsThePlaceholderObject()
    {
        // Parsing first proves that the text is valid JSON holding each of these keys; the exact
        // text is compared afterwards.
        var info = System.Text.Json.Nodes.JsonNode.Parse(fx.Setting.GetPhoneInfoJsonData())!;
        foreach (var key in new[] { "IMEI", "IMSI", "MAC", "versionCode", "channelid" })
        {
            Assert.NotNull(info[key]);
        }

        Assert.Equal(PlatformSetting.PhoneInfoPlaceholder, fx.Setting.GetPhoneInfoJsonData());
    }

    public void Dispose() => fx.Dispose();
}
