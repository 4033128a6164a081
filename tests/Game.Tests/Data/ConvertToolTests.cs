/*
 * Pins the text conversions used for table cells: lists, vectors and key-value maps, including how
 * empty parts and repeated entries are treated.
 */
using System.Numerics;
using QuorvaDrift.Game.Data;

namespace QuorvaDrift.Game.Tests.Data;

public class ConvertToolTests
{
    [Fact]
    public void IntListsParseAndFailOnEmptyParts()
    {
        Assert.Null(ConvertTool.StringToAnyTypeArray<int>("", '|'));
        Assert.Equal(new[] { 3, 5 }, ConvertTool.StringToAnyTypeArray<int>("3|5", '|'));
        // A trailing separator leaves an empty part, which is no number and throws; string lists
        // keep such a part as an empty entry.
        Assert.Throws<FormatException>(() => ConvertTool.StringToAnyTypeArray<int>("3|", '|'));
        Assert.Equal(new[] { "a", "", "b" }, ConvertTool.StringToAnyTypeArray<string>("a||b", '|'));
    }

    [Fact]
    public void ListsJoinWithoutOuterSeparators()
    {
        Assert.Null(ConvertTool.AnyTypeArrayToString<int>(null, "|"));
        Assert.Equal("1.5|2", ConvertTool.AnyTypeArrayToString(new[] { 1.5f, 2f }, "|"));
        Assert.Equal(new[] { 1, 2, 9 }, ConvertTool.AnyTypeArrayAddItem(new[] { 1, 2 }, 9));
        // Removal takes out all equal items, not just the first: both 2s go and the rest keep
        // their order.
        Assert.Equal(new[] { 1, 3 }, ConvertTool.AnyTypeArrayRemoveItem(new[] { 2, 1, 2, 3 }, 2));
    }

    [Fact]
    public void VectorsReadWithAndWithoutBrackets()
    {
        // The last argument says whether the text carries brackets, so it has to match the input.
        Assert.Equal(new Vector3(1, 2.5f, -3), ConvertTool.StringToVector3("(1*2.5*-3)", '*', true));
        Assert.Equal(new Vector2(4, 5), ConvertTool.StringToVector2("4*5", '*', false));
        Assert.Equal(new[] { new Vector3(1, 2, 3), new Vector3(4, 5, 6) }, ConvertTool.StringToVector3Array("(1*2*3)|(4*5*6)", '|', '*'));
    }

    [Fact]
    public void DictionaryTakesTheBracketedPartAndLaterKeysWin()
    {
        // Text outside the braces is dropped, and the second a overwrites 1 with 3.
        var map = ConvertTool.ToDictionary("x{a:1,b:2,a:3}y", ',', '{', '}');

        Assert.Equal("3", map["a"]);
        Assert.Equal("2", map["b"]);
    }
}
