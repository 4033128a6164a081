/*
 * Turns the packaged JSON product sheet into an in-memory lookup of products by id. LoadPackaged
 * fetches the text and hands it to Parse, which fills the map and wraps it through the private
 * constructor. A missing or malformed sheet is logged rather than thrown, so Find then answers
 * null for whatever was not read.
 */
using System.Globalization;
using System.Text.Json;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Resources;

namespace QuorvaDrift.Game.Pay;

/// <summary>
/// The desktop store's product sheet ("Settings/StoreCatalogue.json"): product id to price, currency,
/// title, description and whether it can be bought again.
/// </summary>
public sealed class StoreCatalogue
{
    public const string ResourcePath = "Settings/StoreCatalogue.json";

    private readonly Dictionary<string, StoreProduct> products;

    private StoreCatalogue(Dictionary<string, StoreProduct> products) => this.products = products;

    public IReadOnlyCollection<StoreProduct> Products => products.Values;

    public StoreProduct? Find(string productId) => products.TryGetValue(productId, out var p) ? p : null;

    /// <summary>The packaged sheet; an empty one (every product missing) when it cannot be read.</summary>
    public static StoreCatalogue LoadPackaged()
    {
        var text = Resources.LoadText(ResourcePath);
        if (text is null)
        {
            Log.Error("store catalogue " + ResourcePath + " is missing");
            return new StoreCatalogue(new Dictionary<string, StoreProduct>(StringComparer.Ordinal));
        }

        return Parse(text);
    }

    public static StoreCatalogue Parse(string json)
    {
        // Declared outside the try so that products read before a fault survive it. Ordinal
        // comparison makes ids case-sensitive.
        var map = new Dictionary<string, StoreProduct>(StringComparer.Ordinal);
        try
        {
            using var doc = JsonDocument.Parse(json);
            foreach (var p in doc.RootElement.GetProperty("Products").EnumerateObject())
            {
                var v = p.Value;
                var priceText = v.GetProperty("Price").GetString() ?? "0";
                // Invariant parsing reads "4.99" alike on every machine, and a comma counts as a
                // group separator, not a decimal point. The raw text is kept for display: "4.99"
                // with "USD" shows as "4.99 USD".
                var price = decimal.Parse(priceText, NumberStyles.Number, CultureInfo.InvariantCulture);
                var currency = v.GetProperty("Currency").GetString() ?? "";
                // Assigning by index lets a repeated id replace the earlier entry instead of
                // throwing.
                map[p.Name] = new StoreProduct(
                    p.Name,
                    v.GetProperty("Consumable").GetBoolean(),
                    true,
                    price,
                    currency,
                    priceText + " " + currency,
                    v.GetProperty("Title").GetString() ?? "",
                    v.GetProperty("Description").GetString() ?? "");
            }
        }
        catch (Exception e) when (e is JsonException or FormatException or KeyNotFoundException or InvalidOperationException)
        {
            // A missing field arrives here as KeyNotFoundException and a value of the wrong JSON
            // kind, such as an unquoted Price, as InvalidOperationException.
            Log.Error("store catalogue cannot be read: " + e.Message);
        }

        return new StoreCatalogue(map);
    }
}
