/*
 * Gives typed access by row id to one table, which Instance loads on first use and then shares.
 */
namespace QuorvaDrift.Game.Data;

/// <summary>Score stages of the in-race activity.</summary>
public sealed class GamePlayingActivityData : IData
{
    public const string ResourcePath = "Data/GamePlayingActivityData";

    private static readonly Lazy<GamePlayingActivityData> instance = new(() => new GamePlayingActivityData());

    private GamePlayingActivityData() => InitData(ResourcePath);

    /// <summary>
    /// Builds a separate table from the given text, leaving the shared one and its resource unread.
    /// </summary>
    internal GamePlayingActivityData(string text) => LoadText(ResourcePath, text);

    public static GamePlayingActivityData Instance => instance.Value;

    public int GetScore(int id) => Int("Score", id);

    public int GetAwardType(int id) => Int("AwardType", id);

    public int GetAwardCount(int id) => Int("AwardCount", id);
}
