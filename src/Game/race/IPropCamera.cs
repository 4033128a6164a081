namespace QuorvaDrift.Game.Race;

/// <summary>The race camera's reactions to the player's props.</summary>
public interface IPropCamera
{
    void SetSpeedUp(bool on);

    void SetChangeBig(bool on);

    void SetLightingEffect(bool on);

    void StartEffect();

    void StopEffect();
}
