namespace QuorvaDrift.Engine.Physics;

/// <summary>How a force is turned into a change of velocity.</summary>
public enum ForceMode
{
    /// <summary>Continuous force over the next step: Δv = F / m × dt.</summary>
    Force,

    /// <summary>Instant impulse: Δv = F / m.</summary>
    Impulse,

    /// <summary>Instant velocity change, ignoring mass.</summary>
    VelocityChange,

    /// <summary>Continuous acceleration, ignoring mass: Δv = F × dt.</summary>
    Acceleration,
}
