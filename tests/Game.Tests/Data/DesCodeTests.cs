/*
 * Pins the DES text cipher and the preference storage built on it. Cipher tests pass their key
 * explicitly, while the storage tests go through PreferenceStore, where names and values are both
 * encrypted with the password from BuildSettings. The constructor's reset gives each test its own
 * starting state, which the tests for the device key and the drawn offset depend on. Log captures
 * check which failures are reported and which stay silent.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Storage;
using QuorvaDrift.Game.Data;

namespace QuorvaDrift.Game.Tests.Data;

public class DesCodeTests
{
    private const string Key = "Ab3dEf7h";

    public DesCodeTests()
    {
        EngineContext.Reset();
        Log.ToConsole = false;
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Item\":{\"Coin\":500}}")]
    [InlineData("Zorvan ÄÖ 中文 ✓ with a longer text that spans several cipher blocks")]
    public void EncryptThenDecryptGivesTheText(string text)
    {
        var cipher = DesCode.EncryptDES(text, Key);

        Assert.NotNull(cipher);
        Assert.Equal(text, DesCode.DecryptDES(cipher!, Key));
    }

    // Reference cipher texts made with the OpenSSL command line (des-cbc, legacy provider) under the shipped
    // vector: they pin the cipher, and changing the vector would make every existing save unreadable.
    [Theory]
    [InlineData("Quorva Drift", "pz34KQJ6l7l1ivSQHSTcDw==")]
    [InlineData("", "zIsijtVdUXA=")]
    public void CipherMatchesAnIndependentDesCbc(string text, string expected) => Assert.Equal(expected, DesCode.EncryptDES(text, Key));

    [Fact]
    public void EmptyTextIsOnePaddingBlock()
    {
        var cipher = DesCode.EncryptDES("", Key)!;

        // Base64 writes 3 bytes, or a remainder of them, as 4 characters, so one 8-byte block
        // takes 12.
        Assert.Equal(12, cipher.Length);
        Assert.Equal(8, Convert.FromBase64String(cipher).Length);
    }

    [Fact]
    public void OnlyTheFirstEightCharactersOfThePasswordCount()
    {
        var cipher = DesCode.EncryptDES("same key", Key + "tail")!;

        Assert.Equal(cipher, DesCode.EncryptDES("same key", Key));
    }

    /// <summary>
    /// Failure is reported as null and not as an exception, whether the text cannot be read as
    /// Base64 or cannot be deciphered.
    /// </summary>
    [Theory]
    [InlineData("not base64 at all!")]
    [InlineData("AAAAAAAAAAA=")]
    public void UndecipherableTextGivesNull(string cipher) => Assert.Null(DesCode.DecryptDES(cipher, Key));

    [Fact]
    public void TextUnderAnotherKeyDoesNotDecipher()
    {
        var cipher = DesCode.EncryptDES("{\"Coin\":1}", "Other123")!;

        var plain = DesCode.DecryptDES(cipher, Key);

        // Null is not demanded, because a wrong key can by chance leave valid padding and produce
        // garbage instead.
        Assert.NotEqual("{\"Coin\":1}", plain);
    }

    [Fact]
    public void ShortPasswordFailsBothWays()
    {
        Assert.Null(DesCode.EncryptDES("x", "short"));
        // The cipher text is made with a good key, so the short password is the sole cause of the
        // null.
        Assert.Null(DesCode.DecryptDES(DesCode.EncryptDES("x", Key)!, "short"));
    }

    [Fact]
    public void DeviceKeyIsMadeOnceAndThenReadBack()
    {
        using var log = Log.Capture();

        var first = DesCode.PassWord;
        var second = DesCode.PassWord;

        Assert.Equal(8, first.Length);
        Assert.Equal(first, second);
        Assert.Equal(first, PreferenceStore.Shared.GetString("KeyString"));
        // The message is logged when no key is stored; a single entry shows that the second read
        // found the first key.
        Assert.Single(log.Entries, e => e.Message == "key in null.");
    }

    [Fact]
    public void ProtectedValuesRoundTripAndAreStoredShifted()
    {
        // The offset is planted before any write, since it would otherwise be drawn at random.
        // With 7 in place, SetDesInt stores 50 as 57; GetInt returns the shifted number and
        // GetDesInt takes the 7 off again.
        PreferenceStore.Shared.SetString(DesCode.EncryptDES("OFFSET", BuildSettings.Instance.PreferencePassword)!,
            DesCode.EncryptDES("7", BuildSettings.Instance.PreferencePassword)!);

        DesCode.SetDesInt("gold", 50);
        DesCode.SetString("name", "Kelvar");
        DesCode.SetLong("ticks", 1L << 40);

        Assert.Equal(7, DesCode.GetOffset());
        Assert.Equal(57, DesCode.GetInt("gold"));
        Assert.Equal(50, DesCode.GetDesInt("gold"));
        Assert.Equal("Kelvar", DesCode.GetString("name"));
        Assert.Equal(1L << 40, DesCode.GetLong("ticks"));
    }

    [Fact]
    public void UnwrittenOrDamagedEntriesReadAsZero()
    {
        using var log = Log.Capture();
        Assert.Equal(0, DesCode.GetInt("never"));
        // An entry that was never written is normal and logs nothing; only the damaged one is
        // reported, though both read as 0.
        Assert.Empty(log.Entries);

        PreferenceStore.Shared.SetString(DesCode.EncryptDES("bad", BuildSettings.Instance.PreferencePassword)!, "garbage");
        Assert.Equal(0, DesCode.GetInt("bad"));
        Assert.Contains(log.Entries, e => e.Message == "error change int");
    }

    [Fact]
    public void OffsetIsDrawnOnceAndKept()
    {
        int offset = DesCode.GetOffset();

        Assert.InRange(offset, 1, 999);
        // The offset is kept as an ordinary protected integer under its own name, so later calls
        // find it instead of drawing again.
        Assert.Equal(offset, DesCode.GetInt("OFFSET"));
        Assert.Equal(offset, DesCode.GetOffset());
    }

    [Fact]
    public void EmptyKeysAreRefused()
    {
        using var log = Log.Capture();

        DesCode.SetInt("", 3);
        // For strings an empty value is refused as well as an empty key, with a message of its
        // own.
        DesCode.SetString("k", "");

        Assert.Contains(log.Entries, e => e.Message == "null key");
        Assert.Contains(log.Entries, e => e.Message == "null key or null str");
    }
}
