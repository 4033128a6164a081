/*
 * Checks how the profile reaches the disk and comes back. A save is a line of enciphered JSON in
 * PlayerData, and the save before it is kept as the .bak file. The tests plant or damage files in
 * the fixture's folder and call fx.Open again, which acts as a restart: loading tries the main
 * file, then the backup, then the defaults, and a truncated or undecipherable file is set aside.
 * The crash tests pass a CrashingDisk that stops the writing at a chosen step.
 */
using System.Text.Json.Nodes;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Storage;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;

namespace QuorvaDrift.Game.Tests.Data;

public sealed class ProfileSaveTests : IDisposable
{
    private readonly ProfileFixture fx = new();

    public void Dispose() => fx.Dispose();

    [Fact]
    public void FirstRunWritesTheDefaultProfileAtOnce()
    {
        // Shows that the file found below was written by Open and not by the fixture.
        Assert.False(File.Exists(fx.SavePath));

        var player = fx.Open();

        Assert.True(File.Exists(fx.SavePath));
        var saved = JsonNode.Parse(fx.DecryptSave(fx.SavePath))!;
        Assert.Equal(101, (int)saved["SelectedModel"]!);
        Assert.Equal(new[] { 101 }, player.GetModelState());
        Assert.Equal(1, player.GetCurrentChallengeLevel());
        Assert.True(player.GetItemNum(ItemType.Strength) >= 5);
    }

    [Fact]
    public void SavedProgressSurvivesARestart()
    {
        var player = fx.Open();
        player.SetItemNum(ItemType.Coin, 1234);
        player.SetLevelStarState(1, 3);
        player.SetLevelMissionState(1, new[] { 2, 3 });
        player.UpdateModelState(203);
        player.SetSoundVolume(0.25f);
        Assert.True(player.SaveData());

        var reloaded = fx.Open();

        Assert.Equal(1234, reloaded.GetItemNum(ItemType.Coin));
        Assert.Equal(3, reloaded.GetLevelStarState(1));
        Assert.True(reloaded.GetLevelMissionState(1, 3));
        Assert.Equal(new[] { 101, 203 }, reloaded.GetModelState());
        Assert.Equal(0.25f, reloaded.GetSoundVolume());
        // Comparing the whole JSON also catches a lost key that none of the getters above reads.
        Assert.Equal(player.ToJson(), reloaded.ToJson());
    }

    [Fact]
    public void TruncatedSaveIsKeptAsideAndTheBackupRestored()
    {
        var player = fx.Open();
        player.SetItemNum(ItemType.Coin, 100);
        player.SaveData();
        player.SetItemNum(ItemType.Coin, 200);
        // The second save moves the 100 coins into the backup and puts 200 in the main file. With
        // the main file cut in half, the reload must therefore give 100.
        player.SaveData();
        var text = File.ReadAllText(fx.SavePath);
        File.WriteAllText(fx.SavePath, text[..(text.Length / 2)]);
        using var log = Log.Capture();

        var reloaded = fx.Open();

        Assert.Equal(100, reloaded.GetItemNum(ItemType.Coin));
        var aside = Assert.Single(fx.SetAsideFiles());
        // The damaged text must be kept unchanged, not merely replaced by the backup.
        Assert.Equal(text[..(text.Length / 2)], File.ReadAllText(aside));
        Assert.True(log.Contains("backup"));
    }

    [Fact]
    public void SaveUnderAnotherKeyIsKeptAsideAndTheDefaultUsed()
    {
        // Both keys are pinned: with a random device key one pair in a few hundred decrypts
        // with valid padding into garbage, which is refused by the profile check instead.
        PreferenceStore.Shared.SetString("KeyString", "Qd7Lm2Rt");
        var foreign = DesCode.EncryptDES("{\"Item\":{\"Coin\":777}}", "Zz9Yy8Xx")!;
        File.WriteAllText(fx.SavePath, foreign + "\n");
        using var log = Log.Capture();

        var player = fx.Open();

        // This folder has no backup yet, so loading ends at the default of 2000 coins and takes
        // nothing from the foreign 777.
        Assert.Equal(2000, player.GetItemNum(ItemType.Coin));
        Assert.Equal(foreign + "\n", File.ReadAllText(Assert.Single(fx.SetAsideFiles())));
        Assert.True(log.Contains("cannot be deciphered"));
        Assert.Equal(2000, fx.Open().GetItemNum(ItemType.Coin));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("NULL\n")]
    public void EmptyOrNullSaveStartsFromTheDefault(string content)
    {
        File.WriteAllText(fx.SavePath, content);

        var player = fx.Open();

        Assert.Equal(101, player.GetSelectedModel());
        // Deciphering the first line proves that Open replaced the unusable content with a real
        // save.
        Assert.NotNull(DesCode.DecryptDES(File.ReadAllLines(fx.SavePath)[0], DesCode.PassWord));
    }

    [Fact]
    public void InterruptedWriteLeavesThePreviousProfile()
    {
        var player = fx.Open();
        player.SetItemNum(ItemType.Coin, 300);
        player.SaveData();
        // 999 exists only in memory, so after the failed save the reload must find 300.
        player.SetItemNum(ItemType.Coin, 999);
        // a crash while writing the new save leaves a stale temporary file; here it even blocks the write
        Directory.CreateDirectory(fx.SavePath + ".tmp");
        using var log = Log.Capture();

        // A write that fails is reported by false and a log entry, not by an exception, so callers
        // have to look at the result.
        Assert.False(player.SaveData());

        Assert.True(log.Contains("could not be saved"));
        Directory.Delete(fx.SavePath + ".tmp");
        Assert.Equal(300, fx.Open().GetItemNum(ItemType.Coin));
    }

    [Fact]
    public void ACrashAtAnyStepOfASaveLeavesTheProfileAndItsBackupEachAWholeSave()
    {
        var player = fx.Open();
        player.SetItemNum(ItemType.Coin, 100);
        player.SaveData();
        player.SetItemNum(ItemType.Coin, 200);
        player.SaveData();
        // The starting point for each pass: 200 coins in the main file and 100 in the backup.
        var main = File.ReadAllBytes(fx.SavePath);
        var backup = File.ReadAllBytes(fx.BackupPath);

        int step = 0;
        // Each pass restores both files and cuts the save one step later than the pass before. The
        // loop has no bound of its own; it ends with the first pass in which the disk did not
        // crash.
        for (; ; step++)
        {
            File.WriteAllBytes(fx.SavePath, main);
            File.WriteAllBytes(fx.BackupPath, backup);
            var disk = new CrashingDisk();
            var saving = fx.Open(disk);
            saving.SetItemNum(ItemType.Coin, 300);
            // Set only after the profile is open, so that the cut falls in the save and not in the
            // loading.
            disk.StopAt = step;

            try
            {
                saving.SaveData();
            }
            catch (CrashingDisk.Killed)
            {
            }

            // Wherever the cut falls, the main file holds the old 200 or the new 300, and the
            // backup 100 or 200. CoinsIn also fails on a missing or partial file, so neither may
            // be broken at any step.
            Assert.Contains(fx.CoinsIn(fx.SavePath), new[] { 200, 300 });
            Assert.Contains(fx.CoinsIn(fx.BackupPath), new[] { 100, 200 });
            Assert.Contains(fx.Open().GetItemNum(ItemType.Coin), new[] { 200, 300 });
            if (!disk.Crashed)
            {
                Assert.Equal((300, 200), (fx.CoinsIn(fx.SavePath), fx.CoinsIn(fx.BackupPath)));
                break;
            }
        }

        // Here step equals the number of passes that crashed. If saving bypassed the disk object,
        // the loop would end at 0 and prove nothing.
        Assert.True(step >= 3, "the save took only " + step + " steps");
    }

    [Fact]
    public void ACrashWhileTheBackupIsCopiedBackLeavesTheBackupForTheNextStart()
    {
        var player = fx.Open();
        player.SetItemNum(ItemType.Coin, 100);
        player.SaveData();
        player.SetItemNum(ItemType.Coin, 200);
        player.SaveData();
        // An undecipherable main file forces the next Open to restore the backup, which holds 100
        // coins.
        File.WriteAllText(fx.SavePath, "damaged\n");

        for (int step = 0; step < 2; step++)
        {
            // StopAt is given before Open this time, because the writes under test happen while
            // loading. The backup must be whole after each cut, as it is the only good copy left.
            Assert.Throws<CrashingDisk.Killed>(() => fx.Open(new CrashingDisk { StopAt = step }));
            Assert.Equal(100, fx.CoinsIn(fx.BackupPath));
        }

        Assert.Equal(100, fx.Open().GetItemNum(ItemType.Coin));
        Assert.Equal(100, fx.CoinsIn(fx.SavePath));
    }

    [Fact]
    public void StaleTemporaryFileIsIgnoredOnLoad()
    {
        var player = fx.Open();
        player.SetItemNum(ItemType.Coin, 450);
        player.SaveData();
        File.WriteAllText(fx.SavePath + ".tmp", "half a sa");

        Assert.Equal(450, fx.Open().GetItemNum(ItemType.Coin));
    }

    [Fact]
    public void CipherFailureWritesNothingAndKeepsTheOldSave()
    {
        // Called for its effect: it writes the default save that must survive.
        fx.Open();
        var before = File.ReadAllText(fx.SavePath);
        // DES needs a key of eight bytes, so this five-letter one makes enciphering fail, and Save
        // must return false with the file untouched.
        var file = new ProfileFile(fx.SavePath, () => "short");
        using var log = Log.Capture();

        Assert.False(file.Save("{\"Item\":{\"Coin\":5}}"));

        Assert.Equal(before, File.ReadAllText(fx.SavePath));
        Assert.True(log.Contains("could not be enciphered"));
    }

    // Stored keys the cipher cannot work with: by name, since some are control characters.
    private static readonly Dictionary<string, string> UnusableKeys = new()
    {
        ["empty"] = "",
        ["one short"] = "Qd7Lm2R",
        ["very short"] = "k3",
        ["cyrillic"] = "ключ7Lm2",
        ["accented"] = "Qd7Lé2Rt",
        ["emoji"] = "😀😀😀😀",
        ["weak, all zero"] = "\0\0\0\0\0\0\0\0",
        ["weak"] = "\u001f\u001f\u001f\u001f\u000e\u000e\u000e\u000e",
        ["semi-weak"] = "\u0001\u001f\u0001\u001f\u0001\u000e\u0001\u000e",
    };

    /// <summary>
    /// A stored key that the cipher refuses must be replaced by a usable one, after which saving
    /// works again. The save written under the former key can no longer be read, so it has to be
    /// set aside and not overwritten.
    /// </summary>
    [Theory]
    [InlineData("empty")]
    [InlineData("one short")]
    [InlineData("very short")]
    [InlineData("cyrillic")]
    [InlineData("accented")]
    [InlineData("emoji")]
    [InlineData("weak, all zero")]
    [InlineData("weak")]
    [InlineData("semi-weak")]
    public void AStoredKeyTheCipherRefusesIsReplacedAndSavingWorksAgain(string kind)
    {
        var badKey = UnusableKeys[kind];
        PreferenceStore.Shared.SetString("KeyString", "Qd7Lm2Rt");
        var player = fx.Open();
        player.SetItemNum(ItemType.Coin, 321);
        player.SaveData();
        var prefsPath = Path.Combine(fx.Folder, "preferences.txt");
        File.WriteAllText(prefsPath, "KeyString=" + badKey + "\n");
        // A new store read from the edited file takes over as the service, as after a restart; the
        // earlier store would still hold the good key in memory.
        EngineContext.Current.SetService(new PreferenceStore(prefsPath));
        using var log = Log.Capture();

        var reopened = fx.Open();
        reopened.SetItemNum(ItemType.Coin, 55);

        Assert.True(reopened.SaveData());
        // A separate store reads the file again, which proves that the new key is on disk.
        var newKey = new PreferenceStore(prefsPath).GetString("KeyString");
        Assert.True(DesCode.IsUsableKey(newKey));
        Assert.Equal(55, fx.Open().GetItemNum(ItemType.Coin));
        // The file set aside still opens with the key it was written under and holds its 321
        // coins.
        Assert.Contains(fx.SetAsideFiles(), f => DesCode.DecryptDES(File.ReadAllLines(f)[0], "Qd7Lm2Rt")?.Contains("\"Coin\":321") == true);
        // Neither key may appear in the log. The length check is needed because Contains is true
        // for an empty search text.
        Assert.DoesNotContain(log.Entries, e => e.Message.Contains(newKey, StringComparison.Ordinal)
            || badKey.Length > 0 && e.Message.Contains(badKey, StringComparison.Ordinal));
        Assert.True(badKey.Length == 0 || log.Contains("device key", LogLevel.Warning));
    }

    [Fact]
    public void KeyMissingFromAnOldSaveComesFromTheDefaultAndStays()
    {
        // This save has only two values. Jewels and the selected model must be filled in from the
        // defaults, even inside the nested Item object, while 42 and 7 stay. The ToJson check
        // shows that a filled key becomes part of the profile.
        var old = new JsonObject { ["Item"] = new JsonObject { ["Coin"] = 42 }, ["SelectedLevel"] = 7 };
        File.WriteAllText(fx.SavePath, DesCode.EncryptDES(old.ToJsonString(), DesCode.PassWord) + "\n");

        var player = fx.Open();

        Assert.Equal(42, player.GetItemNum(ItemType.Coin));
        Assert.Equal(20, player.GetItemNum(ItemType.Jewel));
        Assert.Equal(7, player.GetSelectedLevel());
        Assert.Equal(101, player.GetSelectedModel());
        Assert.Contains("\"SelectedModel\":101", player.ToJson());
    }

    [Fact]
    public void DefaultsStayPristineWhileTheProfileChanges()
    {
        var player = fx.Open();
        player.SetItemNum(ItemType.Coin, 5);

        // With Item removed, the read falls back to the defaults. If the profile shared its nodes
        // with them, the 5 written above would show here in place of 2000.
        player.SetProperty("Item", null);

        Assert.Equal(2000, player.GetItemNum(ItemType.Coin));
    }
}
