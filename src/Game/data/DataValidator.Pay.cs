/*
 * Checks the pay and shop tables, then one JSON file for each name in PayVersionItemType. CheckPay
 * first collects the shop's offers, because every variant file is tested against that list. For
 * each file, CheckPayVersion reports text that is missing, malformed or no object, then sends each
 * pay type's offer to CheckOffer, and CheckShopContents applies the stricter rule for offers sold
 * in the shop. Nearly all faults are added straight to the problem list, so one run can show many
 * of them.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Data;

/// <summary>
/// The pay table and the variant files: an offer row for every pay type, every key the game reads, values that
/// parse, and boxes that keep the price visible, keep a way out and touch no more than the visible buy button.
/// </summary>
public static partial class DataValidator
{
    /// <summary>
    /// Only the presence of these keys is tested in the loop over them; BtNeedShowCost gets a value
    /// test of its own afterwards.
    /// </summary>
    private static readonly string[] TopKeys = { "JsonCtrlBt", "BtNeedShowCost", "HintTextDependOnBt", "FreeRebornTimes" };

    /// <summary>
    /// Values must satisfy bool.TryParse, which ignores case, so a JSON true and the string "True"
    /// both pass.
    /// </summary>
    private static readonly string[] OfferBools =
    {
        "Active", "AsReplenishGift", "LevelLimitActive", "DateLimitActive", "UseProps", "ShowCancelBt",
        "HintText1Active", "HintText2Active", "DescText1Active", "DescText2Active",
    };

    private static readonly string[] OfferInts = { "GiftID", "ParameterA", "MinLevelToShow", "MaxRoleLevelToShow", "ShowTimes", "Hint1FontSize", "Hint2FontSize" };

    /// <summary>
    /// These need only be present, and an empty string is enough. The names are looked up exactly
    /// as spelled here, DesctText1 and DesctText2 included.
    /// </summary>
    private static readonly string[] OfferTexts = { "Title", "Content", "SignInDaysToShow", "LevelToShow", "PropsCost", "ButtonText", "CloseBtSprite", "HintText1", "HintText2", "DesctText1", "DesctText2" };

    /// <summary>
    /// Each value is four whole numbers joined by |, such as 255|128|0|255.
    /// </summary>
    private static readonly string[] OfferColors = { "Hint1Color", "Hint1ShadowColor", "Hint1OutlineColor", "Hint2Color", "Hint2ShadowColor", "Hint2OutlineColor" };

    private static void CheckPay(TableSet set, Func<string, string?> loadText, List<string> problems)
    {
        if (set.Pay is { } pay)
        {
            foreach (var type in Enum.GetValues<PayType>())
            {
                int id = (int)type;
                Guard(problems, () =>
                {
                    // The enum's number is the row id and its name is the expected cell, so
                    // renaming or renumbering a PayType member calls for the same change in the
                    // table.
                    if (pay.GetPayTypeStr(id) != type.ToString())
                    {
                        problems.Add(PayData.ResourcePath + " row " + id + " column PayType: expected " + type);
                    }
                });
            }
        }

        // Filled from the shop table once and then used for each variant file; it stays empty when
        // there is no shop table.
        var shopOffers = new List<(int Row, string Offer)>();
        if (set.Shop is { } shop)
        {
            foreach (var idText in shop.RowIds)
            {
                int row = int.Parse(idText, CultureInfo.InvariantCulture);
                var offer = shop.GetPayJsonTypeName(row);
                if (!Enum.TryParse<PayType>(offer, false, out _))
                {
                    problems.Add(ShopData.ResourcePath + " row " + row + " column PayJsonType: " + offer + " is not an offer.");
                }
                else if (row != ShopData.DoubleCoinRow)
                {
                    shopOffers.Add((row, offer));
                }
            }
        }

        foreach (var variant in Enum.GetNames<PayVersionItemType>())
        {
            var name = PayJsonData.ResourceFolder + variant;
            var text = loadText(name);
            CheckPayVersion(name, text, problems);
            CheckShopContents(name, text, shopOffers, problems);
        }
    }

    // A shop row shows one item and its count, so its offer grants exactly one entry.
    private static void CheckShopContents(string name, string? text, List<(int Row, string Offer)> shopOffers, List<string> problems)
    {
        JsonObject? root;
        try
        {
            // With no text, or JSON that isn't an object, root is null and the lookups below yield
            // null, so no offer is reported.
            root = text is null ? null : JsonNode.Parse(text) as JsonObject;
        }
        catch (JsonException)
        {
            return;
        }

        foreach (var (row, offer) in shopOffers)
        {
            var content = root?[offer]?["Content"]?.ToString();
            // A single entry has no | and exactly one *, as in 2*500. Both 2*500|3*1 and a bare 2
            // are refused, while an absent Content key is left to CheckOffer.
            if (content is not null && (content.Contains('|', StringComparison.Ordinal) || content.Split('*').Length != 2))
            {
                problems.Add(name + " offer " + offer + " key Content: shop row " + row + " needs one reward id * count, not \"" + content + "\".");
            }
        }
    }

    /// <summary>
    /// Gives up on the file only when there is no JSON object to read. After that, each missing key
    /// or offer is noted and the check goes on.
    /// </summary>
    private static void CheckPayVersion(string name, string? text, List<string> problems)
    {
        if (text is null)
        {
            problems.Add(name + ": missing.");
            return;
        }

        JsonObject? root;
        try
        {
            // Valid JSON of another kind, such as an array, becomes null through the cast and is
            // reported below as not an object.
            root = JsonNode.Parse(text) as JsonObject;
        }
        catch (JsonException e)
        {
            problems.Add(name + ": " + e.Message);
            return;
        }

        if (root is null)
        {
            problems.Add(name + ": not a JSON object.");
            return;
        }

        foreach (var key in TopKeys)
        {
            if (root[key] is null)
            {
                problems.Add(name + ": key " + key + " is missing.");
            }
        }

        // Case is ignored, so a JSON true counts as well. An absent key also fails here, in
        // addition to the missing-key problem above.
        if (!string.Equals(root["BtNeedShowCost"]?.ToString(), "True", StringComparison.OrdinalIgnoreCase))
        {
            problems.Add(name + ": BtNeedShowCost must be True, the price stays on the buttons.");
        }

        foreach (var type in Enum.GetNames<PayType>())
        {
            if (root[type] is not JsonObject offer)
            {
                problems.Add(name + ": offer " + type + " is missing.");
                continue;
            }

            CheckOffer(name + " offer " + type, offer, problems);
        }
    }

    private static void CheckOffer(string where, JsonObject offer, List<string> problems)
    {
        // Reads one key as text and reports it when it is absent or JSON null. Callers then test
        // only a non-null result, so a missing key isn't reported a second time as a bad value.
        string? Text(string key)
        {
            var value = offer[key]?.ToString();
            if (value is null)
            {
                problems.Add(where + ": key " + key + " is missing.");
            }

            return value;
        }

        foreach (var key in OfferBools)
        {
            if (Text(key) is { } v && !bool.TryParse(v, out _))
            {
                problems.Add(where + " key " + key + ": \"" + v + "\" is not True or False.");
            }
        }

        foreach (var key in OfferInts)
        {
            if (Text(key) is { } v && !int.TryParse(v, NumberStyles.Integer, CultureInfo.InvariantCulture, out _))
            {
                problems.Add(where + " key " + key + ": \"" + v + "\" is not a whole number.");
            }
        }

        foreach (var key in OfferTexts)
        {
            // The result is unused; the call is made for the missing-key report.
            Text(key);
        }

        foreach (var key in OfferColors)
        {
            if (Text(key) is { } v && !IsColor(v))
            {
                problems.Add(where + " key " + key + ": \"" + v + "\" is not four numbers 0-255.");
            }
        }

        var scaleText = Text("CloseBtScale");
        // A usable close button needs both a scale of at least MinCloseBtScale and a sprite name
        // that isn't empty; a scale that doesn't parse counts as no button.
        bool hasClose = float.TryParse(scaleText, NumberStyles.Float, CultureInfo.InvariantCulture, out var scale) && scale >= PayBoxLayout.MinCloseBtScale
            && !string.IsNullOrEmpty(offer["CloseBtSprite"]?.ToString());
        // Either button is enough as a way out. A missing CloseBtScale has already been reported
        // by Text, so it is not reported again here.
        if (scaleText is not null && !hasClose && offer["ShowCancelBt"]?.ToString() != "True")
        {
            problems.Add(where + ": neither a cancel button nor a close button of scale " + PayBoxLayout.MinCloseBtScale.ToString(CultureInfo.InvariantCulture) + " or more.");
        }

        if (Text("NowBuyOnClickArea") is { } area)
        {
            var wh = area.Split('*');
            var visible = PayBoxLayout.BuyButtonSize;
            // The area is width*height and must equal BuyButtonSize exactly, neither larger nor
            // smaller. The order matters: the length is tested before wh[1] is read, and both
            // numbers are parsed before they are compared.
            if (wh.Length != 2
                || !float.TryParse(wh[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var w)
                || !float.TryParse(wh[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var h)
                || w != visible.X || h != visible.Y)
            {
                problems.Add(where + " key NowBuyOnClickArea: \"" + area + "\" is not the visible buy button, " + visible.X.ToString(CultureInfo.InvariantCulture) + "*" + visible.Y.ToString(CultureInfo.InvariantCulture) + ".");
            }
        }
    }

    /// <summary>
    /// Needs exactly four parts, each from 0 to 255 inclusive, so 255|255|255 fails for its length
    /// and 256|0|0|255 for its first number.
    /// </summary>
    private static bool IsColor(string text)
    {
        var parts = text.Split('|');
        if (parts.Length != 4)
        {
            return false;
        }

        foreach (var p in parts)
        {
            if (!int.TryParse(p, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) || n < 0 || n > 255)
            {
                return false;
            }
        }

        return true;
    }
}
