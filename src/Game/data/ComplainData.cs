/*
 * Serves the support texts by row id, loaded on first use of Instance or from supplied text. The
 * ComplainType overloads cast the enum value to the row id, so Phone reads row 1 and Email row 2.
 */
namespace QuorvaDrift.Game.Data;

/// <summary>Support contact lines of the complaint screen.</summary>
public sealed class ComplainData : IData
{
    public const string ResourcePath = "Data/ComplainData";

    private static readonly Lazy<ComplainData> instance = new(() => new ComplainData());

    private ComplainData() => InitData(ResourcePath);

    internal ComplainData(string text) => LoadText(ResourcePath, text);

    public static ComplainData Instance => instance.Value;

    public string GetDesc(int id) => Text("Desc", id);

    public string GetDesc(ComplainType type) => GetDesc((int)type);

    public string GetContent(int id) => Text("Content", id);

    public string GetContent(ComplainType type) => GetContent((int)type);
}
