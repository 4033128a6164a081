using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Engine.Physics;

/// <summary>Base of the shapes that take part in trigger contacts and ray casts.</summary>
public abstract class Collider : Component
{
    /// <summary>Triggers report contacts but never push anything.</summary>
    public bool IsTrigger { get; set; } = true;

    /// <summary>Switched-off colliders take part in nothing.</summary>
    public bool Enabled { get; set; } = true;
}
