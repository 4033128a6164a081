using System.Globalization;
using System.Text.Json.Nodes;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Resources;

namespace QuorvaDrift.Game.Pay;

/// <summary>
/// The exchange activity: whether it runs (the host's switch) and the chance that one colour egg laid on the
/// road shows ("Data/ExchangeActivityData"). The activity has no server in this game.
/// </summary>
public sealed class ExchangeActivityData
{
    public const string ResourcePath = "Data/ExchangeActivityData";

    private static readonly Lazy<float> Probability = new(ReadProbability);

    /// <summary>The exchange runs while the host's switch is on; off before any host speaks.</summary>
    public static bool GetActivityEnable() =>
        EngineContext.Current.Find<PlatformSetting>() is { IsAlive: true } p && p.isOpenExchangeActivity;

    /// <summary>The packaged chance, clamped to 0..1.</summary>
    public static float GetProbability() => Probability.Value;

    /// <summary>The chance in a configuration text; 0 (no eggs) when it is missing or not a number.</summary>
    public static float ParseProbability(string? text)
    {
        try
        {
            if (text is not null && JsonNode.Parse(text) is JsonObject o && o["Probability"] is JsonValue v
                && double.TryParse(v.ToString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var p) && !double.IsNaN(p))
            {
                return (float)Math.Clamp(p, 0.0, 1.0);
            }
        }
        catch (System.Text.Json.JsonException)
        {
        }

        Log.Error(ResourcePath + ": no Probability, colour eggs stay hidden");
        return 0f;
    }

    private static float ReadProbability() => ParseProbability(Resources.LoadText(ResourcePath));
}
