using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Game.Art.Models;

/// <summary>
/// Turns a visible wheel like the car body's wheel pivot of the same corner ("Wheel_FL" and so on),
/// which the race spins and steers. Keeps the models free of race components while the wheels still turn.
/// </summary>
public sealed class WheelFollower : Behaviour
{
    private Transform? source;
    private bool searched;

    /// <summary>Name of the body's pivot to copy, for example "Wheel_FL".</summary>
    public string SourceName { get; set; } = "";

    protected override void OnEnable() => searched = false;

    protected override void LateUpdate()
    {
        if (!searched)
        {
            searched = true;
            source = FindSource();
        }

        if (source is not null && !source.GameObject.IsDestroyed)
        {
            Transform.LocalRotation = source.LocalRotation;
        }
    }

    private Transform? FindSource()
    {
        // Walk up from the wheel; the first ancestor that owns a pivot of that name is the car body.
        for (var t = Transform.Parent; t is not null; t = t.Parent)
        {
            for (int i = 0; i < t.ChildCount; i++)
            {
                var c = t.GetChild(i)!;
                if (c.GameObject.Name == SourceName)
                {
                    return c;
                }
            }
        }

        return null;
    }
}
