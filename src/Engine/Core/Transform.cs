/*
 * Keeps a tree of poses in which local values are the stored truth and world values are a cache
 * derived from them on demand. Local setters store a value and call MarkDirty, which invalidates
 * the subtree; world getters call EnsureWorld, which recomputes from the nearest up-to-date
 * ancestor downwards. World setters convert their value into the parent's space and go through the
 * local setters. SetParent and DetachForDestroy also keep the scene's root list in step, so an
 * attached transform sits either in its parent's child list or among its scene's roots.
 */
using System.Numerics;
using QuorvaDrift.Engine.Mathematics;

namespace QuorvaDrift.Engine.Core;

/// <summary>
/// Position, rotation and scale of a scene object, local to its parent. The world is left-handed
/// (x right, y up, z forward); rotations compose parent × local and rotate vectors with
/// <see cref="Vector3.Transform(Vector3, Quaternion)"/>.
/// </summary>
public sealed class Transform
{
    private readonly List<Transform> children = new();
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    /// <summary>
    /// The three world fields are valid only while worldDirty is false, so read them after
    /// EnsureWorld.
    /// </summary>
    private Vector3 worldPosition;
    private Quaternion worldRotation = Quaternion.Identity;
    private Vector3 worldScale = Vector3.One;
    /// <summary>
    /// While this is true, every descendant is dirty too. MarkDirty relies on that to stop early,
    /// and EnsureWorld preserves it by cleaning the parent before the child.
    /// </summary>
    private bool worldDirty = true;

    internal Transform(GameObject owner) => GameObject = owner;

    /// <summary>Changes whenever the world position, rotation or scale may have changed (physics caches shapes by it).</summary>
    internal int WorldVersion;

    public GameObject GameObject { get; }

    public Transform? Parent { get; private set; }

    /// <summary>
    /// This is the live list, not a copy: re-parenting or reordering a child inside a foreach over
    /// it makes the enumerator throw.
    /// </summary>
    public IReadOnlyList<Transform> Children => children;

    public int ChildCount => children.Count;

    /// <summary>Makes room for this many children, so a container filled again and again stops growing its list.</summary>
    public void ReserveChildren(int count) => children.EnsureCapacity(count);

    public Transform Root
    {
        get
        {
            var t = this;
            while (t.Parent is not null)
            {
                t = t.Parent;
            }

            return t;
        }
    }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkDirty();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            // Normalised so that chained products do not drift away from unit length. The value
            // must not be all zeros, which has no direction to normalise.
            localRotation = Quaternion.Normalize(value);
            MarkDirty();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkDirty();
        }
    }

    /// <summary>Local rotation as Euler degrees (applied z, then x, then y).</summary>
    public Vector3 LocalEulerAngles
    {
        // No angles are stored; each read derives them from the quaternion.
        get => Rotations.ToEuler(localRotation);
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get
        {
            EnsureWorld();
            return worldPosition;
        }
        // With a parent, the world point is turned into the parent's space, which first brings the
        // parent's own world state up to date.
        set => LocalPosition = Parent is null ? value : Parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get
        {
            EnsureWorld();
            return worldRotation;
        }
        // Solves parent × local = value for local. With a parent turned 90° about y and a value of
        // 120° about y, the local rotation becomes 30° about y.
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>World scale, ignoring skew from rotated parents.</summary>
    public Vector3 LossyScale
    {
        get
        {
            EnsureWorld();
            return worldScale;
        }
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set => Rotation = Rotations.LookRotation(value, Vector3.UnitY);
    }

    /// <summary>Local-to-world matrix (row-vector convention of System.Numerics: v' = v × M).</summary>
    public Matrix4x4 LocalToWorld
    {
        get
        {
            EnsureWorld();
            // With row vectors the leftmost matrix acts first: scale, then rotate, then translate,
            // the same order as TransformPoint.
            return Matrix4x4.CreateScale(worldScale) * Matrix4x4.CreateFromQuaternion(worldRotation) * Matrix4x4.CreateTranslation(worldPosition);
        }
    }

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>
    /// Writes the fields directly so the subtree is marked once, and therefore has to normalise the
    /// rotation itself.
    /// </summary>
    public void SetLocalPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        localPosition = position;
        localRotation = Quaternion.Normalize(rotation);
        MarkDirty();
    }

    /// <summary>Re-parents; with <paramref name="worldPositionStays"/> the world pose is kept.</summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent)
        {
            return;
        }

        // The walk starts at the new parent itself, so parenting to oneself is refused as well. A
        // cycle would make Root loop forever and EnsureWorld recurse without end. Nothing has been
        // changed yet when this throws.
        for (var p = parent; p is not null; p = p.Parent)
        {
            if (p == this)
            {
                throw new InvalidOperationException($"Cannot parent {GameObject.Name} under its own child.");
            }
        }

        // The world pose must be read before Parent changes. Reading it also leaves this transform
        // clean, so the next MarkDirty gets through to the children and raises WorldVersion.
        var pos = Position;
        var rot = Rotation;
        var scale = LossyScale;

        if (Parent is null)
        {
            // Must happen while GameObject.Scene is still the old scene, because MoveToScene below
            // may change it.
            GameObject.Scene.RemoveRoot(GameObject);
        }
        else
        {
            Parent.children.Remove(this);
        }

        Parent = parent;
        if (parent is null)
        {
            GameObject.Scene.AddRoot(GameObject);
        }
        else
        {
            parent.children.Add(this);
            MoveToScene(parent.GameObject.Scene);
        }

        if (worldPositionStays)
        {
            Position = pos;
            Rotation = rot;
            var parentScale = parent?.LossyScale ?? Vector3.One;
            // World scale is the product of the scales up the chain, so dividing by the parent's
            // gives the local one: world 2 under a parent of 4 becomes 0.5. The field is written
            // directly because MarkDirty follows.
            localScale = new Vector3(Div(scale.X, parentScale.X), Div(scale.Y, parentScale.Y), Div(scale.Z, parentScale.Z));
        }

        // Needed when the world pose is not kept: the local values are unchanged, but they now
        // mean something else under the new parent.
        MarkDirty();
        GameObject.RefreshActive();
    }

    public Transform? GetChild(int index) => index >= 0 && index < children.Count ? children[index] : null;

    /// <summary>
    /// For a root this is its place in the scene's root list.
    /// </summary>
    public int GetSiblingIndex() => Parent?.children.IndexOf(this) ?? GameObject.Scene.RootIndexOf(GameObject);

    /// <summary>
    /// Only reorders the parent's list, so no world value changes; a root is left where it is.
    /// </summary>
    public void SetAsLastSibling()
    {
        if (Parent is not null)
        {
            Parent.children.Remove(this);
            Parent.children.Add(this);
        }
    }

    public void SetAsFirstSibling()
    {
        if (Parent is not null)
        {
            Parent.children.Remove(this);
            Parent.children.Insert(0, this);
        }
    }

    /// <summary>Finds a descendant by name or by a slash-separated path of names ("Body/Wheel").</summary>
    public Transform? Find(string path)
    {
        // Each pass matches one path part against the direct children of the current node. The
        // first child with the name wins and there is no backtracking: with two children called
        // "Body", "Body/Wheel" looks only in the first.
        var current = this;
        int start = 0;
        while (start <= path.Length)
        {
            int slash = path.IndexOf('/', start);
            int end = slash < 0 ? path.Length : slash;
            var part = path.AsSpan(start, end - start);
            Transform? next = null;
            for (int i = 0; i < current.children.Count; i++)
            {
                if (part.SequenceEqual(current.children[i].GameObject.Name))
                {
                    next = current.children[i];
                    break;
                }
            }

            if (next is null)
            {
                return null;
            }

            current = next;
            if (slash < 0)
            {
                return current;
            }

            start = slash + 1;
        }

        return current;
    }

    /// <summary>Depth-first search of the whole subtree for a name.</summary>
    public Transform? FindDeep(string name)
    {
        // A child is tested before its own descendants, and those before the next sibling. This
        // transform's own name is not tested.
        for (int i = 0; i < children.Count; i++)
        {
            var c = children[i];
            if (c.GameObject.Name == name)
            {
                return c;
            }

            var found = c.FindDeep(name);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    public Vector3 TransformPoint(Vector3 local)
    {
        EnsureWorld();
        // Scale, rotate, then offset: local (1,0,0) with scale 2, no rotation and position (5,0,0)
        // gives (7,0,0).
        return worldPosition + Vector3.Transform(local * worldScale, worldRotation);
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        EnsureWorld();
        // Undoes TransformPoint in reverse order: offset, rotation, then scale.
        var v = Vector3.Transform(world - worldPosition, Quaternion.Inverse(worldRotation));
        return new Vector3(Div(v.X, worldScale.X), Div(v.Y, worldScale.Y), Div(v.Z, worldScale.Z));
    }

    /// <summary>
    /// Only rotation is applied, so the vector keeps its length whatever the scale.
    /// </summary>
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    /// <summary>
    /// A local delta is rotated into world space but not scaled, so its length is in world units.
    /// </summary>
    public void Translate(Vector3 delta, bool worldSpace = false) =>
        Position += worldSpace ? delta : TransformDirection(delta);

    /// <summary>Rotates by Euler degrees about the local axes.</summary>
    public void Rotate(Vector3 eulerDegrees) => LocalRotation = localRotation * Rotations.Euler(eulerDegrees);

    public void Rotate(Vector3 axis, float degrees, bool worldSpace = false)
    {
        var q = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * Mathf.Deg2Rad);
        // The right-hand factor acts first, so putting q on the left turns about a world axis and
        // on the right about this object's own axis. The axis may have any length except zero.
        Rotation = worldSpace ? q * Rotation : Rotation * q;
    }

    public void LookAt(Vector3 target) => LookAt(target, Vector3.UnitY);

    public void LookAt(Vector3 target, Vector3 up)
    {
        var dir = target - Position;
        // A target within about 1e-6 units gives no usable direction, so the rotation is left as
        // it is.
        if (dir.LengthSquared() > 1e-12f)
        {
            Rotation = Rotations.LookRotation(dir, up);
        }
    }

    /// <summary>
    /// Takes this transform out of the one list that holds it; its own children stay attached to
    /// it.
    /// </summary>
    internal void DetachForDestroy()
    {
        if (Parent is not null)
        {
            Parent.children.Remove(this);
            Parent = null;
        }
        else
        {
            GameObject.Scene.RemoveRoot(GameObject);
        }
    }

    /// <summary>
    /// Updates the scene reference through the subtree but not the root lists, which SetParent
    /// handles.
    /// </summary>
    private void MoveToScene(Scene scene)
    {
        GameObject.Scene = scene;
        for (int i = 0; i < children.Count; i++)
        {
            children[i].MoveToScene(scene);
        }
    }

    private void MarkDirty()
    {
        // Already dirty means the descendants are too. Several writes between two reads therefore
        // cost one walk and raise WorldVersion once.
        if (worldDirty)
        {
            return;
        }

        worldDirty = true;
        WorldVersion++;
        for (int i = 0; i < children.Count; i++)
        {
            children[i].MarkDirty();
        }
    }

    /// <summary>Brings the cached world state up to date, so its version is settled.</summary>
    internal void EnsureWorldNow() => EnsureWorld();

    private void EnsureWorld()
    {
        if (!worldDirty)
        {
            return;
        }

        if (Parent is null)
        {
            worldPosition = localPosition;
            worldRotation = localRotation;
            worldScale = localScale;
        }
        else
        {
            // Recurses up to the nearest clean ancestor, so the parent fields read below are
            // current.
            Parent.EnsureWorld();
            worldRotation = Quaternion.Normalize(Parent.worldRotation * localRotation);
            worldPosition = Parent.worldPosition + Vector3.Transform(localPosition * Parent.worldScale, Parent.worldRotation);
            worldScale = Parent.worldScale * localScale;
        }

        worldDirty = false;
    }

    /// <summary>
    /// A divisor of practically zero yields 0, so an axis flattened by scale does not produce
    /// infinity or NaN.
    /// </summary>
    private static float Div(float a, float b) => MathF.Abs(b) < 1e-12f ? 0f : a / b;
}
