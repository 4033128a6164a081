/*
 * Checks how NumberList.Parse expands comma lists and ranges, with the caller supplying the option
 * name for messages and the function that reads a single item.
 */
using QuorvaDrift.Desktop.Commands;

namespace QuorvaDrift.Desktop.Tests.Commands;

public sealed class NumberListTests
{
    /// <summary>
    /// A minus is a sign before a number and a range mark after one, so "-3--1" runs from -3 to -1.
    /// </summary>
    [Theory]
    [InlineData("7", "7")]
    [InlineData("1-3", "1 2 3")]
    [InlineData("1,3,8-10", "1 3 8 9 10")]
    [InlineData("5-5", "5")]
    [InlineData("-2", "-2")]
    [InlineData("-3--1", "-3 -2 -1")]
    public void ListsAndRangesReadInTheOrderGiven(string text, string expected)
    {
        var values = NumberList.Parse(text, "--seed", t => NumberList.Whole(t, "--seed"));
        Assert.Equal(expected, string.Join(' ', values));
    }

    /// <summary>
    /// "1,,2" fails on the empty item between its commas.
    /// </summary>
    [Theory]
    [InlineData("3-1", "backwards")]
    [InlineData("x", "whole number")]
    [InlineData("1,,2", "whole number")]
    [InlineData("1-20000", "more than")]
    public void BadListsSayWhy(string text, string because)
    {
        var e = Assert.Throws<FormatException>(() => NumberList.Parse(text, "--seed", t => NumberList.Whole(t, "--seed")));
        Assert.Contains(because, e.Message);
    }

    [Fact]
    public void LevelListsTakeTheEndlessMode()
    {
        var levels = NumberList.Parse("1-2,endless", "--headless-race", HeadlessRaceCommand.ParseLevel);
        // "endless" reads as level 0 and keeps its place at the end.
        Assert.Equal(new[] { 1, 2, 0 }, levels);
    }
}
