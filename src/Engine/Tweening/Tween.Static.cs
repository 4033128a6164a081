using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;

namespace QuorvaDrift.Engine.Tweening;

/// <summary>Factories and global controls of tweens in the current context.</summary>
public abstract partial class Tween
{
    private static readonly Action<Tween> PauseAction = static t => t.Pause();
    private static readonly Action<Tween> PlayAction = static t => t.Play();
    private static readonly Action<Tween> KillAction = static t => t.Kill();
    private static readonly Action<Tween> CompleteAction = static t => t.Kill(true);
    private static readonly Action<Tween> NoAction = static _ => { };

    /// <summary>Moves a transform's world position.</summary>
    public static PropertyTween Move(Transform transform, Vector3 to, float duration) =>
        Register(new PropertyTween(TweenProperty.Position, transform, to, duration));

    public static PropertyTween MoveLocal(Transform transform, Vector3 to, float duration) =>
        Register(new PropertyTween(TweenProperty.LocalPosition, transform, to, duration));

    /// <summary>Moves one local axis only (0 = x, 1 = y, 2 = z), leaving the others to whatever else moves them.</summary>
    public static PropertyTween MoveLocalAxis(Transform transform, int axis, float to, float duration)
    {
        var property = axis switch { 0 => TweenProperty.LocalX, 1 => TweenProperty.LocalY, _ => TweenProperty.LocalZ };
        return Register(new PropertyTween(property, transform, new Vector3(to, 0f, 0f), duration));
    }

    public static PropertyTween Scale(Transform transform, Vector3 to, float duration) =>
        Register(new PropertyTween(TweenProperty.LocalScale, transform, to, duration));

    public static PropertyTween Scale(Transform transform, float to, float duration) => Scale(transform, new Vector3(to), duration);

    /// <summary>Turns a transform's local Euler angles (degrees), the short way round unless told otherwise.</summary>
    public static PropertyTween RotateLocal(Transform transform, Vector3 toEuler, float duration) =>
        Register(new PropertyTween(TweenProperty.LocalEuler, transform, toEuler, duration));

    public static PropertyTween Rotate(Transform transform, Vector3 toEuler, float duration) =>
        Register(new PropertyTween(TweenProperty.Euler, transform, toEuler, duration));

    public static PropertyTween Color(IColorTarget target, Color to, float duration) =>
        Register(new PropertyTween(TweenProperty.Color, target, to, duration));

    /// <summary>Tweens only the alpha of a colour target.</summary>
    public static PropertyTween Fade(IColorTarget target, float alpha, float duration) =>
        Register(new PropertyTween(TweenProperty.Alpha, target, new Color(0f, 0f, 0f, alpha), duration));

    /// <summary>Tweens any float through a getter (read at start) and a setter.</summary>
    public static PropertyTween To(Func<float> getter, Action<float> setter, float to, float duration) =>
        Register(new PropertyTween(getter, setter, to, duration));

    public static PropertyTween To(Func<Vector3> getter, Action<Vector3> setter, Vector3 to, float duration) =>
        Register(new PropertyTween(getter, setter, to, duration));

    public static PropertyTween To(Func<Color> getter, Action<Color> setter, Color to, float duration) =>
        Register(new PropertyTween(getter, setter, to, duration));

    /// <summary>Runs a float from one value to another, handing each step's value to a callback.</summary>
    public static PropertyTween Value(float from, float to, float duration, Action<float> onValue) =>
        Register(new PropertyTween(from, to, onValue, duration));

    public static ShakeTween ShakePosition(Transform transform, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Register(new ShakeTween(transform, duration, strength, vibrato, randomness, fadeOut));

    public static Sequence Sequence() => Register(new Sequence());

    /// <summary>A tween that only waits, for callbacks after a delay that pause and kill like tweens.</summary>
    public static Sequence DelayedCall(float seconds, Action callback) => Register(new Sequence()).AppendInterval(seconds).AppendCallback(callback);

    /// <summary>Kills the tweens with this string id, or on this target; returns how many.</summary>
    public static int Kill(object targetOrId, bool complete = false) =>
        TweenRunner.Current.ForEach(targetOrId, complete ? CompleteAction : KillAction);

    public static int Complete(object targetOrId) => Kill(targetOrId, true);

    public static int KillAll(bool complete = false) => TweenRunner.Current.ForEach(null, complete ? CompleteAction : KillAction);

    public static int Pause(object targetOrId) => TweenRunner.Current.ForEach(targetOrId, PauseAction);

    public static int Play(object targetOrId) => TweenRunner.Current.ForEach(targetOrId, PlayAction);

    /// <summary>Pauses every tween running now; tweens created later play normally.</summary>
    public static int PauseAll() => TweenRunner.Current.ForEach(null, PauseAction);

    /// <summary>Resumes every paused tween.</summary>
    public static int PlayAll() => TweenRunner.Current.ForEach(null, PlayAction);

    public static bool IsTweening(object targetOrId) => TweenRunner.Current.ForEach(targetOrId, NoAction) > 0;

    private static T Register<T>(T tween) where T : Tween
    {
        TweenRunner.Current.Add(tween);
        return tween;
    }
}
