using System.Numerics;

namespace QuorvaDrift.Game.Common;

/// <summary>The offer boxes' buy button as drawn: the configuration's touch area may not reach past it.</summary>
public static class PayBoxLayout
{
    public static readonly Vector2 BuyButtonSize = new(220f, 80f);

    /// <summary>The glow behind an offer box's buy button (hidden by the variants that show offers plainly).</summary>
    public const string BuyGlowName = "UI_libao01_vk";

    /// <summary>The smallest close button scale that still leaves it easy to hit.</summary>
    public const float MinCloseBtScale = 0.8f;
}
