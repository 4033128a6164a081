using System.Numerics;
using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Game.Race;

/// <summary>The race scene's pooled one-shot effects, as car contacts use them; the prop system runs them.</summary>
public interface ISceneEffects
{
    /// <summary>Effects alive now (weak devices skip new ones past a cap).</summary>
    int ParticleCount { get; }

    void PlayParticle(string particeName, Vector3 pos, Transform? parentTran, float delay);
}
