/*
 * Interpolates a value between two four-float vectors and writes it to a transform, a colour
 * target or a setter delegate. Each constructor stores an end value and the one accessor its
 * property kind needs, and that kind then steers the switches in Read and Write. When the base
 * class first gets past the delay it calls Begin, which fixes the start, the absolute end and any
 * speed-based duration. After that each Evaluate only blends and writes, so options that Begin
 * reads must be set before the tween starts.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;

namespace QuorvaDrift.Engine.Tweening;

/// <summary>
/// Tweens one value — a float, a vector, a transform's position, scale or Euler angles, or a
/// colour — from its value at start (or a given start) to an end value. Values are kept as four
/// floats so one class covers them all without boxing.
/// </summary>
public sealed class PropertyTween : Tween
{
    /// <summary>
    /// Decides which of the nullable fields below is used; the null-forgiving operators in Read and
    /// Write rely on each constructor pairing the kind with its accessor.
    /// </summary>
    private readonly TweenProperty property;
    private readonly Transform? transform;
    private readonly IColorTarget? colorTarget;
    private readonly Func<float>? floatGetter;
    private readonly Action<float>? floatSetter;
    private readonly Func<Vector3>? vectorGetter;
    private readonly Action<Vector3>? vectorSetter;
    private readonly Func<Color>? colorGetter;
    private readonly Action<Color>? colorSetter;
    /// <summary>
    /// Floats and single axes use X, vectors and angles use XYZ, and colours use RGBA with alpha in
    /// W.
    /// </summary>
    private Vector4 from;
    /// <summary>
    /// Holds the end as given until Begin, which may turn it from an offset or angle into the
    /// absolute value that Evaluate blends towards.
    /// </summary>
    private Vector4 to;
    /// <summary>
    /// When true, Begin keeps the stored start instead of calling Read.
    /// </summary>
    private bool hasFrom;
    private bool relative;
    private bool shortestRotation = true;

    private PropertyTween(TweenProperty property, float duration) : base(duration) => this.property = property;

    internal PropertyTween(TweenProperty property, Transform transform, Vector3 end, float duration) : this(property, duration)
    {
        this.transform = transform;
        Target = transform;
        to = new Vector4(end, 0f);
    }

    internal PropertyTween(TweenProperty property, IColorTarget target, Color end, float duration) : this(property, duration)
    {
        colorTarget = target;
        Target = target;
        to = Pack(end);
    }

    internal PropertyTween(Func<float> getter, Action<float> setter, float end, float duration) : this(TweenProperty.Float, duration)
    {
        floatGetter = getter;
        floatSetter = setter;
        to = new Vector4(end, 0f, 0f, 0f);
    }

    /// <summary>
    /// No getter exists for this kind, so the start is stored here and hasFrom keeps Begin from
    /// asking for one.
    /// </summary>
    internal PropertyTween(float start, float end, Action<float> setter, float duration) : this(TweenProperty.FloatValue, duration)
    {
        floatSetter = setter;
        from = new Vector4(start, 0f, 0f, 0f);
        hasFrom = true;
        to = new Vector4(end, 0f, 0f, 0f);
    }

    internal PropertyTween(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) : this(TweenProperty.Vector3, duration)
    {
        vectorGetter = getter;
        vectorSetter = setter;
        to = new Vector4(end, 0f);
    }

    internal PropertyTween(Func<Color> getter, Action<Color> setter, Color end, float duration) : this(TweenProperty.ColorAccessor, duration)
    {
        colorGetter = getter;
        colorSetter = setter;
        to = Pack(end);
    }

    public TweenProperty Property => property;

    /// <summary>The end value is an offset from the start value.</summary>
    public PropertyTween SetRelative(bool isRelative = true)
    {
        // Only Begin looks at this flag, so changing it after the start has no effect.
        relative = isRelative;
        return this;
    }

    /// <summary>Starts from this value instead of the current one (written at once, like a jump).</summary>
    public PropertyTween From(Vector4 start)
    {
        from = start;
        hasFrom = true;
        // The write happens during the call, before any delay has run, so the target already shows
        // the start value while it waits.
        Write(start);
        return this;
    }

    public PropertyTween From(float start) => From(new Vector4(start, 0f, 0f, 0f));

    public PropertyTween From(Vector3 start) => From(new Vector4(start, 0f));

    public PropertyTween From(Color start) => From(Pack(start));

    /// <summary>Euler tweens take the short way round unless this is switched off (full spins).</summary>
    public PropertyTween SetShortestRotation(bool shortest)
    {
        shortestRotation = shortest;
        return this;
    }

    internal override bool TargetAlive()
    {
        if (!base.TargetAlive())
        {
            return false;
        }

        // Target can be reassigned inside the assembly, so the transform that Write really moves
        // is checked separately.
        return transform is null || !transform.GameObject.IsDestroyed;
    }

    protected override void Begin()
    {
        if (!hasFrom)
        {
            from = Read();
        }

        if (relative)
        {
            // Needs the start settled above: a start of 3 and an offset of 2 end at 5.
            to += from;
        }
        else if (property == TweenProperty.Alpha)
        {
            // Only alpha moves; the colour channels follow whatever the target holds.
            to = new Vector4(from.X, from.Y, from.Z, to.W);
        }

        // Relative turns are left out so that an offset such as 720 degrees keeps its full spins.
        if ((property == TweenProperty.LocalEuler || property == TweenProperty.Euler) && shortestRotation && !relative)
        {
            // The end is restated as start plus signed difference and may leave the 0 to 360
            // range: from 350 to 10 with a difference of 20 it becomes 370, so the blend climbs 20
            // degrees instead of falling 340.
            to = new Vector4(
                from.X + Mathf.DeltaAngle(from.X, to.X),
                from.Y + Mathf.DeltaAngle(from.Y, to.Y),
                from.Z + Mathf.DeltaAngle(from.Z, to.Z),
                0f);
        }

        // Runs last because the distance depends on the final end value. Until now DurationTime
        // held units per second: a distance of 10 at 5 becomes 2 seconds, and a speed of zero
        // gives a zero duration.
        if (SpeedBased)
        {
            float distance = property == TweenProperty.Alpha ? MathF.Abs(to.W - from.W) : (to - from).Length();
            DurationTime = DurationTime > 0f ? distance / DurationTime : 0f;
        }
    }

    /// <summary>
    /// The blend is not clamped, so a curve that overshoots carries the value past the end: from 0
    /// to 10, an eased 1.1 writes 11.
    /// </summary>
    protected override void Evaluate(float eased, float raw) => Write(from + (to - from) * eased);

    private Vector4 Read()
    {
        switch (property)
        {
            case TweenProperty.Float: return new Vector4(floatGetter!(), 0f, 0f, 0f);
            case TweenProperty.Vector3: return new Vector4(vectorGetter!(), 0f);
            case TweenProperty.Position: return new Vector4(transform!.Position, 0f);
            case TweenProperty.LocalPosition: return new Vector4(transform!.LocalPosition, 0f);
            // A single axis is packed into X whichever axis it is, matching the float end value
            // and the v.X used in Write.
            case TweenProperty.LocalX: return new Vector4(transform!.LocalPosition.X, 0f, 0f, 0f);
            case TweenProperty.LocalY: return new Vector4(transform!.LocalPosition.Y, 0f, 0f, 0f);
            case TweenProperty.LocalZ: return new Vector4(transform!.LocalPosition.Z, 0f, 0f, 0f);
            case TweenProperty.LocalScale: return new Vector4(transform!.LocalScale, 0f);
            case TweenProperty.LocalEuler: return new Vector4(transform!.LocalEulerAngles, 0f);
            case TweenProperty.Euler: return new Vector4(transform!.EulerAngles, 0f);
            case TweenProperty.Color:
            case TweenProperty.Alpha: return Pack(colorTarget!.Color);
            case TweenProperty.ColorAccessor: return Pack(colorGetter!());
            // Reached by FloatValue, which has nothing to read, so the stored start is returned
            // unchanged.
            default: return from;
        }
    }

    private void Write(Vector4 v)
    {
        switch (property)
        {
            case TweenProperty.Float:
            case TweenProperty.FloatValue:
                floatSetter!(v.X);
                break;
            case TweenProperty.Vector3:
                vectorSetter!(new Vector3(v.X, v.Y, v.Z));
                break;
            case TweenProperty.Position:
                transform!.Position = new Vector3(v.X, v.Y, v.Z);
                break;
            case TweenProperty.LocalPosition:
                transform!.LocalPosition = new Vector3(v.X, v.Y, v.Z);
                break;
            case TweenProperty.LocalX:
                // Rereads the position at each write and replaces one component, so separate
                // tweens can drive the other axes at the same time.
                transform!.LocalPosition = transform.LocalPosition with { X = v.X };
                break;
            case TweenProperty.LocalY:
                transform!.LocalPosition = transform.LocalPosition with { Y = v.X };
                break;
            case TweenProperty.LocalZ:
                transform!.LocalPosition = transform.LocalPosition with { Z = v.X };
                break;
            case TweenProperty.LocalScale:
                transform!.LocalScale = new Vector3(v.X, v.Y, v.Z);
                break;
            case TweenProperty.LocalEuler:
                // The angles are blended as plain numbers and only here become a rotation, which
                // is what lets a turn exceed 360 degrees.
                transform!.LocalRotation = Rotations.Euler(v.X, v.Y, v.Z);
                break;
            case TweenProperty.Euler:
                transform!.Rotation = Rotations.Euler(v.X, v.Y, v.Z);
                break;
            case TweenProperty.Color:
                colorTarget!.Color = Unpack(v);
                break;
            case TweenProperty.Alpha:
                // Takes the colour channels from the target at each write, so a change made to
                // them elsewhere survives the fade.
                colorTarget!.Color = colorTarget.Color with { A = v.W };
                break;
            case TweenProperty.ColorAccessor:
                colorSetter!(Unpack(v));
                break;
        }
    }

    /// <summary>
    /// Alpha must land in W, because Begin, Write and Unpack all take it from there.
    /// </summary>
    private static Vector4 Pack(Color c) => new(c.R, c.G, c.B, c.A);

    private static Color Unpack(Vector4 v) => new(v.X, v.Y, v.Z, v.W);
}
