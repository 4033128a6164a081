using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Game.Props;

/// <summary>A car's state effects (boost flames, shield bubble, stun stars...), its tyre marks and sparks.</summary>
public class CarParticleControl : Behaviour
{
    public bool isShowRunEffect;

    public void Init()
    {
    }

    public void PlayParticle(CarParticleType particleType, bool autoStop, float waitTime)
    {
    }

    public void StopParticle(CarParticleType particleType)
    {
    }

    public void ShowTrace()
    {
    }

    public void HideTrace()
    {
    }

    public void ShowSpark()
    {
    }

    public void HideSpark()
    {
    }
}
