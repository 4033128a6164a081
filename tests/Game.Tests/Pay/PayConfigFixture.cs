/*
 * Isolates each pay configuration test in an engine context and a uniquely named temporary folder
 * of its own, so a working copy written by one test cannot be read by another. Open builds a
 * PayJsonData over that folder, Packaged parses the shipped defaults to compare against, and
 * Dispose removes both folder and context state.
 */
using System.Text.Json.Nodes;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Resources;
using QuorvaDrift.Game.Data;

namespace QuorvaDrift.Game.Tests.Pay;

/// <summary>A fresh engine context and an empty data folder for the pay configuration's working copies.</summary>
internal sealed class PayConfigFixture : IDisposable
{
    public PayConfigFixture()
    {
        EngineContext.Reset();
        Log.ToConsole = false;
        Folder = Path.Combine(Path.GetTempPath(), "quorva-pay-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
    }

    public string Folder { get; }

    public string PathOf(string variant) => Path.Combine(Folder, variant);

    public static JsonObject Packaged(string variant) =>
        (JsonObject)JsonNode.Parse(Resources.LoadText(PayJsonData.ResourceFolder + variant)!)!;

    /// <summary>
    /// Opening the same variant again gives a second instance that reads what the first left on
    /// disk, which is how tests tell saved values from values held in memory.
    /// </summary>
    public PayJsonData Open(string variant = "LiBaoBai") => new(Folder, variant);

    /// <summary>A configuration whose packaged default is <paramref name="packaged"/> instead of the shipped one.</summary>
    public PayJsonData Open(string variant, JsonObject packaged) =>
        new(Folder, variant, path => path == PayJsonData.ResourceFolder + variant ? packaged.ToJsonString() : Resources.LoadText(path));

    public string FirstLine(string variant) => File.ReadAllLines(PathOf(variant))[0];

    public void Dispose()
    {
        // An IOException from the delete is swallowed so that a leftover temporary folder cannot
        // fail a test, and the context reset below still runs.
        try
        {
            Directory.Delete(Folder, true);
        }
        catch (IOException)
        {
        }

        EngineContext.Reset();
    }
}
