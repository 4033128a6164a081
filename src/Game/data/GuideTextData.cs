/*
 * Serves tutorial bubble cells by row id from a table loaded once on first use of Instance,
 * converting the position cell itself because the base class has no vector read.
 */
using System.Numerics;

namespace QuorvaDrift.Game.Data;

/// <summary>Tutorial bubble texts and their placement.</summary>
public sealed class GuideTextData : IData
{
    public const string ResourcePath = "Data/GuideTextData";

    private static readonly Lazy<GuideTextData> instance = new(() => new GuideTextData());

    private GuideTextData() => InitData(ResourcePath);

    internal GuideTextData(string text) => LoadText(ResourcePath, text);

    public static GuideTextData Instance => instance.Value;

    public bool GetIsShow(int id) => Bool("IsShow", id);

    public string GetText(int id) => Text("Text", id);

    public float GetXScale(int id) => Float("XScale", id);

    /// <summary>Bubble position, "x*y*z".</summary>
    public Vector3 GetPosition(int id)
    {
        var cell = GetProperty("Position", id);
        try
        {
            return ConvertTool.StringToVector3(cell, '*', false);
        }
        catch (Exception e) when (e is FormatException or IndexOutOfRangeException)
        {
            // Rethrown with file, row, column and the raw cell, so a bad position is reported like
            // other faulty cells and Guard can list it.
            throw new DataFormatException(Where("Position", id) + ": \"" + cell + "\" is not x*y*z.", e);
        }
    }
}
