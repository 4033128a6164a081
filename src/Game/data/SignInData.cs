/*
 * Serves the title, reward ids and reward counts of a sign-in row. The two arrays come from
 * separate cells and either may be null, so callers must check both before pairing them.
 */
namespace QuorvaDrift.Game.Data;

/// <summary>Daily sign-in rewards.</summary>
public sealed class SignInData : IData
{
    public const string ResourcePath = "Data/SignInData";

    private static readonly Lazy<SignInData> instance = new(() => new SignInData());

    private SignInData() => InitData(ResourcePath);

    internal SignInData(string text) => LoadText(ResourcePath, text);

    public static SignInData Instance => instance.Value;

    public string[]? GetRewardIdArr(int id) => TextArray("RewardId", id);

    public int[]? GetRewardCount(int id) => IntArray("RewardCount", id);

    public string GetTitle(int id) => Text("Title", id);
}
