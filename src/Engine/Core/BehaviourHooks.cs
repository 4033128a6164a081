namespace QuorvaDrift.Engine.Core;

/// <summary>Which per-step callbacks a behaviour type overrides, so the loop only calls those.</summary>
[Flags]
internal enum BehaviourHooks
{
    None = 0,
    Update = 1,
    FixedUpdate = 2,
    LateUpdate = 4,
    Start = 8,
}
