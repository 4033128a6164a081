using QuorvaDrift.Engine.Randomness;

namespace QuorvaDrift.Game.Menus;

/// <summary>
/// The prize of a turn, drawn by weight before the wheel moves: a number from 1 to the sum of the weights picks
/// the first sector whose running sum reaches it, so a sector of weight 0 is never chosen.
/// </summary>
public sealed class TurnplateDraw
{
    public const int Slots = 12;

    public readonly int[] AwardIdRandom = new int[Slots];
    public readonly int[] AwardIdRandomSum = new int[Slots];

    /// <summary>The number drawn for the last turn.</summary>
    public int temp_id;

    /// <summary>
    /// Copies the weights (entries past the list keep their earlier values) and rebuilds the running sums; slots
    /// past the wheel's <paramref name="sectors"/> weigh nothing, so the draw never lands outside the wheel.
    /// </summary>
    public void SetWeights(int[] weights, int sectors)
    {
        int n = Math.Min(weights.Length, Slots);
        for (int i = 0; i < n; i++)
        {
            AwardIdRandom[i] = Math.Max(0, weights[i]);
        }

        for (int i = Math.Max(0, sectors); i < Slots; i++)
        {
            AwardIdRandom[i] = 0;
        }

        int sum = 0;
        for (int i = 0; i < Slots; i++)
        {
            sum += AwardIdRandom[i];
            AwardIdRandomSum[i] = sum;
        }
    }

    /// <summary>The sector drawn, or -1 when every weight is 0.</summary>
    public int CreateAwardId(GameRandom random)
    {
        int total = AwardIdRandomSum[Slots - 1];
        if (total <= 0)
        {
            return -1;
        }

        int r = random.Range(1, total + 1);
        temp_id = r;
        for (int i = 0; i < Slots; i++)
        {
            if (r <= AwardIdRandomSum[i])
            {
                return i;
            }
        }

        return Slots - 1;
    }
}
