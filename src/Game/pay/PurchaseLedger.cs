using System.Text.Json;
using System.Text.Json.Nodes;
using QuorvaDrift.Engine.Diagnostics;

namespace QuorvaDrift.Game.Pay;

/// <summary>
/// The store's own record in the data folder, apart from the profile: the non-consumables owned (so a
/// lost or reinstalled profile gets its ad removal back) and every purchase that arrived with nobody
/// waiting for it (kept, never granted, so support can look it up).
/// </summary>
public sealed class PurchaseLedger
{
    public const string FileName = "PurchaseLedger.json";

    private readonly string? path;
    private readonly HashSet<string> owned = new(StringComparer.Ordinal);
    private readonly List<string> unmatched = new();

    /// <summary>A ledger kept in <paramref name="folder"/>; null keeps it in memory only.</summary>
    public PurchaseLedger(string? folder)
    {
        path = folder is null ? null : Path.Combine(folder, FileName);
        Load();
    }

    public IReadOnlyCollection<string> Owned => owned;

    /// <summary>Product ids of purchases nobody asked for, oldest first.</summary>
    public IReadOnlyList<string> Unmatched => unmatched;

    public bool IsOwned(string productId) => owned.Contains(productId);

    public void AddOwned(string productId)
    {
        if (owned.Add(productId))
        {
            Save();
        }
    }

    public void AddUnmatched(string productId)
    {
        unmatched.Add(productId);
        Save();
    }

    private void Load()
    {
        if (path is null || !File.Exists(path))
        {
            return;
        }

        try
        {
            var root = JsonNode.Parse(File.ReadAllText(path)) as JsonObject;
            foreach (var id in root?["Owned"] as JsonArray ?? new JsonArray())
            {
                if (id?.GetValue<string>() is { Length: > 0 } s)
                {
                    owned.Add(s);
                }
            }

            foreach (var id in root?["Unmatched"] as JsonArray ?? new JsonArray())
            {
                if (id?.GetValue<string>() is { Length: > 0 } s)
                {
                    unmatched.Add(s);
                }
            }
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or IOException or FormatException)
        {
            Log.Error("purchase ledger cannot be read, starting an empty one: " + e.GetType().Name);
        }
    }

    private void Save()
    {
        if (path is null)
        {
            return;
        }

        var root = new JsonObject
        {
            ["Owned"] = new JsonArray(owned.Select(s => (JsonNode)JsonValue.Create(s)!).ToArray()),
            ["Unmatched"] = new JsonArray(unmatched.Select(s => (JsonNode)JsonValue.Create(s)!).ToArray()),
        };
        try
        {
            var temp = path + ".tmp";
            File.WriteAllText(temp, root.ToJsonString());
            File.Move(temp, path, true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("purchase ledger not written: " + e.GetType().Name);
        }
    }
}
