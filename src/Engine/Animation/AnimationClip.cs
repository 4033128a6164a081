namespace QuorvaDrift.Engine.Animation;

/// <summary>A procedural animation: a length, whether it loops, and a function that poses the model at a time.</summary>
public sealed class AnimationClip
{
    public AnimationClip(string name, float duration, bool loop, PoseFunction pose)
    {
        Name = name;
        Duration = duration > 0f ? duration : 1f;
        Loop = loop;
        Pose = pose;
    }

    public string Name { get; }

    /// <summary>Seconds of one pass (a non-positive length counts as one second).</summary>
    public float Duration { get; }

    public bool Loop { get; }

    public PoseFunction Pose { get; }

    /// <summary>Clip time for a state time: wrapped for loops, held at the end otherwise.</summary>
    public float ClipTime(float stateTime)
    {
        if (Loop)
        {
            float t = stateTime % Duration;
            return t < 0f ? t + Duration : t;
        }

        return Math.Clamp(stateTime, 0f, Duration);
    }
}
