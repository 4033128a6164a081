using System.Globalization;

namespace QuorvaDrift.Game.Data;

/// <summary>
/// One reward of a sign-in day: a reward id, or a hero id and the reward given instead ("201^2") to a player
/// who already owns a hero of that type.
/// </summary>
public readonly record struct SignInRewardId(int RewardId, int CharacterId)
{
    public bool IsCharacter => CharacterId > 0;

    /// <summary>Reads one cell part; throws <see cref="FormatException"/> for anything else.</summary>
    public static SignInRewardId Parse(string text)
    {
        int hat = text.IndexOf('^', StringComparison.Ordinal);
        if (hat < 0)
        {
            return new SignInRewardId(Int(text), 0);
        }

        return new SignInRewardId(Int(text[(hat + 1)..]), Int(text[..hat]));
    }

    /// <summary>The hero of the pair is owned: some owned hero has the same type (any level).</summary>
    public bool OwnsCharacter(int[] owned)
    {
        foreach (int id in owned)
        {
            if (IDTool.GetModelLevel(id) > 0 && IDTool.GetModelType(id) == IDTool.GetModelType(CharacterId))
            {
                return true;
            }
        }

        return false;
    }

    private static int Int(string s) => int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v)
        ? v
        : throw new FormatException("\"" + s + "\" is not a reward id.");
}
