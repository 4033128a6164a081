using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Game.Race;

/// <summary>The particles a car shows as it drives and when it is stunned; the prop system draws them.</summary>
public abstract class CarEffects : Behaviour
{
    /// <summary>The drift traces are showing.</summary>
    public bool isShowRunEffect;

    public abstract void Init();

    public abstract void PlayParticle(CarParticleType particleType, bool autoStop, float waitTime);

    public abstract void ShowTrace();

    public abstract void HideTrace();

    public abstract void ShowSpark();

    public abstract void HideSpark();
}
