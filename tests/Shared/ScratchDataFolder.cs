using System.Runtime.CompilerServices;
using QuorvaDrift.Engine.Storage;

namespace QuorvaDrift.Tests;

/// <summary>
/// The tests' saves, preferences and log go to a folder of this test run, never to the player's own data
/// folder: a test that boots the game would otherwise overwrite (or set aside as unreadable) a real save.
/// </summary>
internal static class ScratchDataFolder
{
    [ModuleInitializer]
    internal static void Use()
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("QUORVA_DATA_DIR")))
        {
            return;
        }

        var folder = Directory.CreateTempSubdirectory("quorva-tests-").FullName;
        DataFolder.Path = folder;
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            try
            {
                Directory.Delete(folder, recursive: true);
            }
            catch (IOException)
            {
            }
            catch (UnauthorizedAccessException)
            {
            }
        };
    }
}
