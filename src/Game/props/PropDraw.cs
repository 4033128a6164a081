using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Props;

/// <summary>
/// The weighted draw of a random prop box: ids from robot form to speed-add, each with its rate (a fraction).
/// Stock props (speed-up, fly-bomb, shield) never come out of a box.
/// </summary>
public static class PropDraw
{
    public const int FirstId = (int)PropType.ShapeShift;
    public const int LastId = (int)PropType.SpeedAdd;
    public const int Count = LastId - FirstId + 1;

    /// <summary>
    /// Walks the ids in increasing order accumulating 100 × rate and returns the first whose sum reaches
    /// <paramref name="roll"/> (1 to 100); robot form when the rates never reach it.
    /// </summary>
    public static int Pick(int roll, ReadOnlySpan<float> rates)
    {
        // Rates are decimal fractions from the table; a small tolerance keeps 0.1 × 10 from falling short of 100.
        double sum = 0.0;
        for (int i = 0; i < Count && i < rates.Length; i++)
        {
            sum += 100.0 * rates[i];
            if (sum >= roll - 1e-4)
            {
                return FirstId + i;
            }
        }

        return FirstId;
    }
}
