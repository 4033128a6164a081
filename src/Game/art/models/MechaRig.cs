namespace QuorvaDrift.Game.Art.Models;

/// <summary>Names of the animatable joints of the robot-form templates (the robot's left is −x).</summary>
public static class MechaRig
{
    public const string Root = "Mecha";
    public const string Hips = "Hips";
    public const string Torso = "Torso";
    public const string Core = "Core";
    public const string Head = "Head";
    public const string ShoulderL = "ShoulderL";
    public const string ShoulderR = "ShoulderR";
    public const string ArmL = "ArmL";
    public const string ArmR = "ArmR";
    public const string ForearmL = "ForearmL";
    public const string ForearmR = "ForearmR";
    public const string LegL = "LegL";
    public const string LegR = "LegR";
    public const string ShinL = "ShinL";
    public const string ShinR = "ShinR";

    /// <summary>Standing height of a robot, in world units.</summary>
    public const float Height = 9.2f;
}
