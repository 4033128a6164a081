namespace QuorvaDrift.Game.Common;

/// <summary>
/// What the pay variant the host chose changes in the game's code, by variant name. Every screen asks here
/// instead of comparing names itself, so a variant's effects are listed in one place.
/// </summary>
public static class PayVersionRules
{
    public const string LiBaoBai = "LiBaoBai";
    public const string ShenHe = "ShenHe";
    public const string ChangWan = "ChangWan";
    public const string XiaoMiShenHe = "XiaoMiShenHe";
    public const string GuangDian = "GuangDian";

    /// <summary>The endless mode's opening level outside the plain variants.</summary>
    public const int DefaultUnlockWujinLevel = 8;

    /// <summary>Review and partner builds: no unlock tip, no one-key offer, the endless mode open from level 1.</summary>
    public static bool IsPlainPayVersion(string name) => name is ShenHe or ChangWan or GuangDian;

    /// <summary>Builds that never open an offer by themselves.</summary>
    public static bool IsNoAotuGiftVer(string name) => name is ShenHe or ChangWan or XiaoMiShenHe or GuangDian;

    /// <summary>The level the player must reach before the endless mode opens.</summary>
    public static int UnlockWujinLevel(string name) => IsPlainPayVersion(name) ? 1 : DefaultUnlockWujinLevel;

    /// <summary>The variant that keeps coin and jewel stocks full (and tops them up when the resource bar starts).</summary>
    public static bool KeepsStockFull(string name) => name == GuangDian;

    /// <summary>The race HUD hides its gift button and never opens the shield offer.</summary>
    public static bool HidesRaceGifts(string name) => name == GuangDian;

    /// <summary>The lucky wheel in its plain dress: other rule text, no prize ticker and no lower panel.</summary>
    public static bool PlainTurnplate(string name) => IsPlainPayVersion(name);

    /// <summary>The review build sends nothing to the activity server and never asks for a phone number.</summary>
    public static bool SkipsActivityServer(string name) => name == ShenHe;

    /// <summary>Offer boxes show their buy button without the glow behind it.</summary>
    public static bool HidesBuyGlow(string name) => name == ShenHe;

    /// <summary>Colour eggs never lie on the road of the review build.</summary>
    public static bool HidesColorEggs(string name) => name == ShenHe;

    /// <summary>The review variant shows the offers' buy buttons without their glow.</summary>
    public static bool HidesBuyHighlight(string name) => name == ShenHe;

    /// <summary>The play-all variant's briefing (and the month card closing over it) offers the new-player gift first.</summary>
    public static bool BriefingOffersNewPlayerGift(string name) => name == ChangWan;
}
