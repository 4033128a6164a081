/*
 * Serves the about screen's lines from one table, loaded by resource path when Instance is first
 * read; the internal constructor takes the table text directly instead.
 */
namespace QuorvaDrift.Game.Data;

/// <summary>Lines of the about screen.</summary>
public sealed class AboutUsData : IData
{
    public const string ResourcePath = "Data/AboutUsData";

    private static readonly Lazy<AboutUsData> instance = new(() => new AboutUsData());

    private AboutUsData() => InitData(ResourcePath);

    internal AboutUsData(string text) => LoadText(ResourcePath, text);

    public static AboutUsData Instance => instance.Value;

    public string GetAboutUsItem(int id) => Text("Content", id);

    public int GetAboutUsItemCount() => DataRow;
}
