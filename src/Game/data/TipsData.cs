/*
 * Draws a tip at random in proportion to its weight. Both constructors load the table first and
 * then build running totals from its rows; GetRandomId draws a number against the last total and
 * returns the first row whose total exceeds it.
 */
using QuorvaDrift.Engine.Randomness;

namespace QuorvaDrift.Game.Data;

/// <summary>Loading-screen tips, drawn at random by their weight.</summary>
public sealed class TipsData : IData
{
    public const string ResourcePath = "Data/TipsData";

    private static readonly Lazy<TipsData> instance = new(() => new TipsData());
    private int[] cumulative = Array.Empty<int>();

    private TipsData()
    {
        InitData(ResourcePath);
        BuildWeights();
    }

    internal TipsData(string text)
    {
        LoadText(ResourcePath, text);
        BuildWeights();
    }

    public static TipsData Instance => instance.Value;

    public string GetContent(int id) => Text("Content", id);

    public int GetProportion(int id) => Int("Proportion", id);

    /// <summary>A tip id drawn by weight; 0 when there is nothing to draw.</summary>
    public int GetRandomId() => GetRandomId(GameRandom.Shared);

    internal int GetRandomId(GameRandom random)
    {
        if (cumulative.Length == 0 || cumulative[^1] <= 0)
        {
            return 0;
        }

        // Weights 2, 0 and 3 give totals 2, 2 and 5: an r of 0 or 1 picks id 1, 2 to 4 picks id 3,
        // and id 2 is never picked.
        int r = random.Range(0, cumulative[^1]);
        for (int i = 0; i < cumulative.Length; i++)
        {
            if (r < cumulative[i])
            {
                return i + 1;
            }
        }

        return 0;
    }

    public string GetRandomContent() => GetContent(GetRandomId());

    private void BuildWeights()
    {
        cumulative = new int[DataRow];
        int sum = 0;
        // Relies on row ids running from 1 without gaps.
        for (int i = 1; i <= DataRow; i++)
        {
            sum += GetProportion(i);
            cumulative[i - 1] = sum;
        }
    }
}
