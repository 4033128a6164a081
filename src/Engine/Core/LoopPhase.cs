namespace QuorvaDrift.Engine.Core;

/// <summary>Where in a frame a system is stepped.</summary>
public enum LoopPhase
{
    /// <summary>After every behaviour's FixedUpdate in a fixed step (physics, contacts).</summary>
    AfterFixedUpdate,

    /// <summary>After every behaviour's Update (tweens, particles).</summary>
    AfterUpdate,

    /// <summary>After every behaviour's LateUpdate (camera-following systems, render gathering).</summary>
    AfterLateUpdate,
}
