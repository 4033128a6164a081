namespace QuorvaDrift.Game.Race;

/// <summary>The race camera as the race core uses it: the intro circle, shakes and speed lines.</summary>
public interface IRaceCamera
{
    /// <summary>Circles the player's car, then shows the countdown box.</summary>
    void ShowStartAnim();

    void ActiveShake(float time, float strength);

    /// <summary>The speed-line effect in front of the camera.</summary>
    bool SpeedLinesActive { get; set; }
}
