using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;

namespace QuorvaDrift.Engine.Animation;

/// <summary>
/// What a clip's pose function writes through: named parts of the model (found once, anywhere
/// below the animator) and a blend weight, so a cross-fade eases from the old pose into the new one.
/// </summary>
public sealed class AnimationPose
{
    private readonly Transform root;
    private readonly Dictionary<string, Transform?> parts = new(StringComparer.Ordinal);

    internal AnimationPose(Transform root) => this.root = root;

    /// <summary>1 writes the clip's values as they are; less blends from what the part holds now.</summary>
    public float Weight { get; internal set; } = 1f;

    /// <summary>The model part of that name (the animator's own object for ""), or null when missing.</summary>
    public Transform? Part(string name)
    {
        if (name.Length == 0)
        {
            return root;
        }

        if (!parts.TryGetValue(name, out var t))
        {
            t = root.Find(name) ?? root.FindDeep(name);
            parts[name] = t;
        }

        return t is not null && !t.GameObject.IsDestroyed ? t : null;
    }

    public void SetLocalPosition(string part, Vector3 value)
    {
        var t = Part(part);
        if (t is not null)
        {
            t.LocalPosition = Weight >= 1f ? value : Vector3.Lerp(t.LocalPosition, value, Weight);
        }
    }

    public void SetLocalRotation(string part, Quaternion value)
    {
        var t = Part(part);
        if (t is not null)
        {
            t.LocalRotation = Weight >= 1f ? value : Quaternion.Slerp(t.LocalRotation, value, Weight);
        }
    }

    public void SetLocalEuler(string part, Vector3 degrees) => SetLocalRotation(part, Rotations.Euler(degrees));

    public void SetLocalScale(string part, Vector3 value)
    {
        var t = Part(part);
        if (t is not null)
        {
            t.LocalScale = Weight >= 1f ? value : Vector3.Lerp(t.LocalScale, value, Weight);
        }
    }

    /// <summary>Forgets looked-up parts (after the model's hierarchy was rebuilt).</summary>
    public void Rebind() => parts.Clear();
}
