/*
 * Checks which source wins when the local service settings are loaded: built-in or packaged
 * values, a file in the data folder, then the command line. Each case gets its own temporary
 * folder, created in the constructor and deleted in Dispose, and may write a settings file there
 * before calling Load.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Pay;
using QuorvaDrift.Game.Platform;

namespace QuorvaDrift.Game.Tests.Platform;

public sealed class LocalServicesSettingsTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "quorva-services-" + Guid.NewGuid().ToString("N"));

    public LocalServicesSettingsTests()
    {
        EngineContext.Reset();
        Log.ToConsole = false;
        Directory.CreateDirectory(folder);
    }

    /// <summary>
    /// A bad value falls back by itself: "Bankrupt", "maybe" and the undefined number "7" leave the
    /// defaults. A file that is not JSON does not stop the command line from applying.
    /// </summary>
    [Theory]
    [InlineData(null, null, LocalStoreMode.Normal, true)]
    [InlineData("""{ "StoreMode": "Slow", "UseAds": false }""", null, LocalStoreMode.Slow, false)]
    [InlineData("""{ "StoreMode": "Slow" }""", "AlwaysFails", LocalStoreMode.AlwaysFails, true)]
    [InlineData("""{ "StoreMode": "Bankrupt", "UseAds": "maybe" }""", null, LocalStoreMode.Normal, true)]
    [InlineData("""{ "StoreMode": "7" }""", null, LocalStoreMode.Normal, true)]
    [InlineData("not json", "NotInitialised", LocalStoreMode.NotInitialised, true)]
    public void TheDataFoldersFileOverridesThePackagedOneAndTheCommandLineOverridesBoth(string? file, string? commandLine, LocalStoreMode mode, bool ads)
    {
        if (file is not null)
        {
            // With a null file nothing is written, so Load meets an empty folder.
            File.WriteAllText(Path.Combine(folder, LocalServicesSettings.FileName), file);
        }

        var args = new Dictionary<string, string>();
        if (commandLine is not null)
        {
            args["StoreMode"] = commandLine;
        }

        var s = LocalServicesSettings.Load(folder, args);

        Assert.Equal((mode, ads), (s.StoreMode, s.UseAds));
    }

    public void Dispose()
    {
        Directory.Delete(folder, true);
    }
}
