namespace QuorvaDrift.Game.Art.Models;

/// <summary>
/// Names of the animatable children of the hero templates (the driver in its car). The hero's left
/// is −x (the world is left-handed and the hero faces +z). Animation clips address these names.
/// </summary>
public static class HeroRig
{
    /// <summary>Child of the template named like the template itself: the figure (its material blinks when invincible).</summary>
    public const string Spine = "Spine";
    public const string Head = "Head";
    public const string Eyes = "Eyes";
    public const string ChestLight = "ChestLight";
    public const string ArmL = "ArmL";
    public const string ArmR = "ArmR";

    /// <summary>Suffix of the car body child: template name + "che".</summary>
    public const string CarSuffix = "che";

    /// <summary>Wheel pivots; their names contain "lun" so the blink finds the wheel materials.</summary>
    public const string WheelFrontLeft = "lun_FL";
    public const string WheelFrontRight = "lun_FR";
    public const string WheelRearLeft = "lun_RL";
    public const string WheelRearRight = "lun_RR";

    /// <summary>The race's invisible wheel pivot on the car body that a visible wheel copies ("lun_FL" → "Wheel_FL").</summary>
    public static string BodyPivotOf(string wheelName) => "Wheel_" + wheelName[(wheelName.IndexOf('_') + 1)..];

    /// <summary>The car's centre in template space: the roster puts the template 1.8 behind the body's origin.</summary>
    public const float CarCentreZ = 1.8f;
}
