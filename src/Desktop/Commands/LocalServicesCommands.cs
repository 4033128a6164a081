/*
 * Keeps the chosen store and ad behaviour as text in LocalServicesSettings.CommandLine, written
 * while the arguments are parsed; the HostOptions passed to the handlers are ignored.
 */
using QuorvaDrift.Game.Pay;
using QuorvaDrift.Game.Platform;

namespace QuorvaDrift.Desktop.Commands;

/// <summary>Switches of the desktop's store and ad network, so every failure path can be played.</summary>
public static class LocalServicesCommands
{
    public static readonly HostCommand Store = new(
        "--store", "MODE", "the desktop store: normal, uninitialised (never starts), fails (every Buy fails) or slow (answers in 3 s)",
        (_, a) => LocalServicesSettings.CommandLine["StoreMode"] = StoreMode(a[0]).ToString());

    public static readonly HostCommand Ads = new(
        "--ads", "MODE", "the desktop ad network: on, off (no ads at all) or nofill (nothing ever loads)",
        (_, a) => SetAds(a[0]));

    /// <summary>
    /// Matches exact lower-case words. The handler stores the enum member's name, so
    /// "uninitialised" is kept as "NotInitialised", and renaming a member changes the stored text.
    /// </summary>
    private static LocalStoreMode StoreMode(string text) => text switch
    {
        "normal" => LocalStoreMode.Normal,
        "uninitialised" or "uninitialized" => LocalStoreMode.NotInitialised,
        "fails" => LocalStoreMode.AlwaysFails,
        "slow" => LocalStoreMode.Slow,
        _ => throw new FormatException($"--store wants normal, uninitialised, fails or slow, not \"{text}\"."),
    };

    private static void SetAds(string text)
    {
        // A bad word throws before either key is written. Otherwise both are set, so a later --ads
        // fully replaces an earlier one: "nofill" then "on" puts AdsNoFill back to "false".
        var (use, noFill) = text switch
        {
            "on" => ("true", "false"),
            "off" => ("false", "false"),
            "nofill" => ("true", "true"),
            _ => throw new FormatException($"--ads wants on, off or nofill, not \"{text}\"."),
        };
        LocalServicesSettings.CommandLine["UseAds"] = use;
        LocalServicesSettings.CommandLine["AdsNoFill"] = noFill;
    }
}
