using System.Numerics;

namespace QuorvaDrift.Engine.Physics;

/// <summary>What a ray cast struck first.</summary>
public struct RaycastHit
{
    public Collider? Collider;
    public Vector3 Point;
    public Vector3 Normal;
    public float Distance;

    public readonly Core.Transform? Transform => Collider?.Transform;
}
