/*
 * Runs the game as a child process against its own temporary folder tree and hands back the exit
 * code and both output streams. The constructor copies the assets and makes an empty data folder,
 * the row methods damage tables in that copy, and Run points the child at the tree through
 * environment variables. Damage must therefore be done before the Run that should see it. Dispose
 * removes the tree.
 */
using System.Diagnostics;
using QuorvaDrift.Engine.Resources;

namespace QuorvaDrift.Desktop.Tests.Commands;

/// <summary>
/// The game run as its own process on a throw-away copy of the packaged data (which a test may break)
/// and an empty data folder: what a player would see, exit code included.
/// </summary>
internal sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(90);

    public GameProcess()
    {
        Root = Directory.CreateTempSubdirectory("quorva-process").FullName;
        Assets = Path.Combine(Root, "assets");
        DataFolder = Path.Combine(Root, "data");
        Directory.CreateDirectory(DataFolder);
        CopyDir(AssetLocator.Root, Assets);
        // An ALSA setup whose default device swallows the sound, so the child needs no sound
        // hardware; Run passes its path on.
        File.WriteAllText(Path.Combine(Root, "alsa-null.conf"), "pcm.!default { type null }\n");
    }

    public string Root { get; }

    public string Assets { get; }

    public string DataFolder { get; }

    /// <summary>Cuts the row whose line starts with <paramref name="rowStart"/> after its first two fields.</summary>
    public void ShortenRow(string table, string rowStart)
    {
        var path = TablePath(table);
        var lines = File.ReadAllText(path).Split("\r\n");
        // The search starts at the second line, so the first is never cut, and a missing row gives
        // -1, which the check below turns into a failure. A found row "2,a,b,c" becomes "2,a".
        int row = Array.FindIndex(lines, 1, l => l.StartsWith(rowStart, StringComparison.Ordinal));
        Assert.True(row > 0, "no row " + rowStart + " in " + table);
        lines[row] = string.Join(",", lines[row].Split(',')[..2]);
        File.WriteAllText(path, string.Join("\r\n", lines));
    }

    /// <summary>
    /// Counts on the table ending with a line break; without one the new row would run into the
    /// last line.
    /// </summary>
    public void AppendRow(string table, string row) => File.AppendAllText(TablePath(table), row + "\r\n");

    /// <summary>Runs the game with these arguments until it exits.</summary>
    public (int Code, string Output, string Errors) Run(params string[] args)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(typeof(Program).Assembly.Location);
        foreach (var a in args)
        {
            start.ArgumentList.Add(a);
        }

        // Set for the child only; the test process keeps its own environment.
        start.Environment["QUORVA_ASSETS_DIR"] = Assets;
        start.Environment["QUORVA_DATA_DIR"] = DataFolder;
        start.Environment["ALSA_CONFIG_PATH"] = Path.Combine(Root, "alsa-null.conf");
        using var process = Process.Start(start)!;
        // Both streams are read while the child runs. If one were left alone its pipe could fill
        // up, the child would block on writing and the wait below would time out.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Timeout))
        {
            // Children of the game go too, so none outlives the test; the failure after it throws,
            // so the exit code is read only from a finished process.
            process.Kill(entireProcessTree: true);
            Assert.Fail("the game did not exit within " + Timeout.TotalSeconds + " s");
        }

        return (process.ExitCode, output.Result, errors.Result);
    }

    public void Dispose()
    {
        // A file that is still held open must not fail a test that has already given its verdict.
        try
        {
            Directory.Delete(Root, true);
        }
        catch (IOException)
        {
        }
    }

    private string TablePath(string table) => Path.Combine(Assets, "Data", table + ".txt");

    private static void CopyDir(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var dir in Directory.GetDirectories(from))
        {
            CopyDir(dir, Path.Combine(to, Path.GetFileName(dir)));
        }

        foreach (var file in Directory.GetFiles(from))
        {
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        }
    }
}
