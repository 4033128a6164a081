/*
 * Reads one table by column name and row id. The shared instance passes ResourcePath to InitData,
 * the internal constructor takes the table text directly, and the getters are typed lookups
 * through the inherited Text, Int and Float.
 */
namespace QuorvaDrift.Game.Data;

/// <summary>Sceneries of the endless mode with their road and timer.</summary>
public sealed class WuJingScenepathData : IData
{
    public const string ResourcePath = "Data/WuJingScenepathData";

    /// <summary>
    /// Lazy runs the private constructor on first access and only once, even when several threads
    /// ask together.
    /// </summary>
    private static readonly Lazy<WuJingScenepathData> instance = new(() => new WuJingScenepathData());

    private WuJingScenepathData() => InitData(ResourcePath);

    internal WuJingScenepathData(string text) => LoadText(ResourcePath, text);

    public static WuJingScenepathData Instance => instance.Value;

    public string GetSceneName(int id) => Text("SceneName", id);

    public string GetPathModelName(int id) => Text("PathModelName", id);

    public int GetPathID(int id) => Int("PathId", id);

    public float GetInitTime(int id) => Float("InitTime", id);

    public float GetReduceTime(int id) => Float("ReduceTime", id);

    public float GetMinTime(int id) => Float("MinTime", id);
}
