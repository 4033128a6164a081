namespace QuorvaDrift.Engine.Core;

/// <summary>A per-context system the loop steps each frame or each fixed step (tweens, physics, particles…).</summary>
public interface IEngineSystem
{
    /// <summary>Lower runs first within a phase.</summary>
    int Order => 0;

    void Step(float deltaTime);
}
