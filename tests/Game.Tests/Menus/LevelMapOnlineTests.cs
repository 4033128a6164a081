/*
 * Checks how the level map shows other players and the top list when a fake web service answers,
 * returns odd data or is down. The constructor puts the fake in place before the map is built and
 * initialised, then takes the online component from the same object. Tests change the fake's data
 * or its Online flag, show the map or click the top button, and read the tags, rows and status
 * texts.
 */
using System.Text.Json.Nodes;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Menus;
using QuorvaDrift.Game.Tests.Common;

namespace QuorvaDrift.Game.Tests.Menus;

/// <summary>Other players on the level map and the top list, with the service there and without it.</summary>
public sealed class LevelMapOnlineTests : MenuFixture
{
    private readonly FakeWebService web = new();
    private readonly LevelSelectControllor map;
    private readonly LevelMapOnline online;

    public LevelMapOnlineTests()
    {
        GameServices.Current.WebService = web;
        Player.SetCurrentChallengeLevel(6);
        map = LevelMapLayout.Build().GetComponent<LevelSelectControllor>()!;
        map.Init();
        online = map.GetComponent<LevelMapOnline>()!;
    }

    private LevelMapOnlineParts Parts => online.Parts!;

    /// <summary>
    /// Returns the visible tags in array order with their positions, so hidden tags left over from
    /// an earlier show do not count.
    /// </summary>
    private List<(string Nick, float X, float Y)> ShownTags()
    {
        var shown = new List<(string, float, float)>();
        for (int i = 0; i < Parts.RivalTags.Length; i++)
        {
            if (Parts.RivalTags[i].GameObject.ActiveSelf)
            {
                var at = Parts.RivalTags[i].LocalPosition;
                shown.Add((Parts.RivalNames[i].Text, at.X, at.Y));
            }
        }

        return shown;
    }

    [Fact]
    public void RivalsStandAboveTheLevelTheyReachedStackedWhenTheyShareIt()
    {
        // Level 999 has no place on the map, so Far gets no tag. The racer without a name is kept
        // under the substitute name and stands above Ada, who shares level 3.
        web.Rivals.AddRange(new TopUserInMap[] { new("Ada", 3), new("", 3), new("Far", 999), new("Bo", 1) });

        map.Show();

        var l3 = map.FindItem(3)!.Transform.LocalPosition;
        var l1 = map.FindItem(1)!.Transform.LocalPosition;
        var tags = ShownTags();
        Assert.Equal(new[] { "Ada", LevelMapOnline.UnnamedRacer, "Bo" }, tags.Select(t => t.Nick));
        Assert.Equal(l3.X, tags[0].X);
        Assert.True(tags[0].Y > l3.Y);
        Assert.True(tags[1].Y > tags[0].Y);
        Assert.Equal(l1.X, tags[2].X);
        Assert.Equal("", Parts.RivalStatus.Text);
    }

    [Fact]
    public void WithTheServiceDownTheMapSaysOfflineAndForgetsOldRivals()
    {
        web.Rivals.Add(new TopUserInMap("Ada", 2));
        // The first show puts Ada's tag up; without it the empty list after the second show would
        // prove nothing.
        map.Show();
        web.Online = false;

        map.Show();

        Assert.Empty(ShownTags());
        Assert.Contains(LevelMapOnline.OfflineText, Parts.RivalStatus.Text);
    }

    /// <summary>
    /// In the first case the bare 7 is not an object, so it is dropped without using up a rank: the
    /// entry after it is number 3. An empty or non-text name becomes Racer.
    /// </summary>
    public static TheoryData<bool, string, string[]> TopCases => new()
    {
        { true, """[{"n":"Ada","s":"900"},{"n":"","s":"40"},7,{"n":5,"s":"3"}]""", new[] { "1.  Ada 900", "2.  Racer 40", "3.  Racer 3" } },
        { true, "[]", Array.Empty<string>() },
        { false, "[]", Array.Empty<string>() },
    };

    [Theory]
    [MemberData(nameof(TopCases))]
    public void TheTopListShowsItsRowsOrAQuietState(bool up, string top, string[] rows)
    {
        web.Online = up;
        web.Top = JsonNode.Parse(top)!.AsArray();

        Parts.TopButton.Click();

        var shown = new List<string>();
        for (int i = 0; i < Parts.TopNames.Length; i++)
        {
            if (Parts.TopNames[i].GameObject.ActiveSelf)
            {
                shown.Add(Parts.TopNames[i].Text + " " + Parts.TopScores[i].Text);
            }
        }

        Assert.True(online.IsTopOpen);
        Assert.Equal(rows, shown);
        // Being offline takes precedence over an empty list, so the last case expects the offline
        // text although its data is empty too.
        string status = !up ? LevelMapOnline.OfflineText : rows.Length == 0 ? LevelMapOnline.EmptyTopText : "";
        Assert.Equal(status, Parts.TopStatus.Text);
    }

    [Fact]
    public void TheBackKeyClosesTheTopListBeforeItLeavesTheMap()
    {
        map.Show();
        Parts.TopButton.Click();

        map.Back();
        Assert.False(online.IsTopOpen);
        Assert.True(map.GameObject.ActiveSelf);

        map.Back();
        Assert.False(map.GameObject.ActiveSelf);
    }
}
