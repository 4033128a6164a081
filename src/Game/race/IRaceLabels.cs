namespace QuorvaDrift.Game.Race;

/// <summary>The short texts the referee floats over the race: a car knocked out, the lap reached.</summary>
public interface IRaceLabels
{
    void ShowWeedOut(int playerID);

    void ShowCircleCount(int count);
}
