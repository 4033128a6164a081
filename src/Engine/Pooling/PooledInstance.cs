using System.Numerics;
using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Engine.Pooling;

/// <summary>Book-keeping of one object a pool made: its template, whether it is out, and the pose it was built with.</summary>
internal sealed class PooledInstance
{
    public PooledInstance(string templateName, Transform transform)
    {
        TemplateName = templateName;
        Transform = transform;
        LocalPosition = transform.LocalPosition;
        LocalRotation = transform.LocalRotation;
        LocalScale = transform.LocalScale;
    }

    public string TemplateName { get; }

    public Transform Transform { get; }

    public Vector3 LocalPosition { get; }

    public Quaternion LocalRotation { get; }

    public Vector3 LocalScale { get; }

    public bool Spawned;

    /// <summary>Bumped on every spawn so a delayed despawn meant for an earlier use does nothing.</summary>
    public int Generation;

    public bool Destroyed => Transform.GameObject.IsDestroyed;
}
