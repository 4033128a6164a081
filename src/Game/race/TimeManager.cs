using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Game.Race;

/// <summary>A race clock that only runs while the race is not paused (scrolling scenery reads it).</summary>
public sealed class TimeManager : Behaviour
{
    public static TimeManager? Instance => EngineContext.Current.Find<TimeManager>();

    private float _realTotaleTime;

    public float RealTotaleTime => _realTotaleTime;

    protected override void Awake() => EngineContext.Current.SetService(this);

    protected override void OnDestroy()
    {
        EngineContext.Current.Forget(this);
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
