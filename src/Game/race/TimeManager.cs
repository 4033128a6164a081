using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Game.Race;

/// <summary>A race clock that only runs while the race is not paused (scrolling scenery reads it).</summary>
public sealed class TimeManager : Behaviour
{
    [ThreadStatic]
    private static TimeManager? instance;

    public static TimeManager? Instance => instance;

    private float _realTotaleTime;

    public float RealTotaleTime => _realTotaleTime;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    protected override void Update()
    {
        var gd = GameData.Instance;
        if (gd is not null && !gd.IsPause)
        {
            _realTotaleTime += Time.DeltaTime;
        }
    }
}
