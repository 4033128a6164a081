/*
 * Checks how OnlineActivitySettings.Url joins an activity path to a base that a lookup function
 * supplies. The theory pins the exact text for a base with and without its final slash, for one
 * with blanks around it, and for an empty or null base, which gives null. The fact then compares
 * each UrlType value with the server's path table, so the two sides cannot drift apart unnoticed.
 */
using QuorvaDrift.Game.Data;
using QuorvaDrift.Server.Activity;

namespace QuorvaDrift.Game.Tests.Data;

/// <summary>The activity addresses follow the setting's base when one is given.</summary>
public sealed class OnlineActivitySettingsTests
{
    [Theory]
    [InlineData("http://127.0.0.1:5080/activity/", OnlineActivityData.UrlType.PostPhoneInfoUrl, "http://127.0.0.1:5080/activity/phone-info")]
    [InlineData("http://127.0.0.1:5080/activity", OnlineActivityData.UrlType.GetDataStateInfoUrl, "http://127.0.0.1:5080/activity/data-state")]
    [InlineData(" http://h/activity/ ", OnlineActivityData.UrlType.GetUserStateUrl, "http://h/activity/user-state")]
    [InlineData("http://h/activity/", OnlineActivityData.UrlType.PostAwardInfoUrl, "http://h/activity/award")]
    [InlineData("http://h/activity/", OnlineActivityData.UrlType.PostUserInfoUrl, "http://h/activity/user-info")]
    [InlineData("", OnlineActivityData.UrlType.PostUserInfoUrl, null)]
    [InlineData(null, OnlineActivityData.UrlType.PostUserInfoUrl, null)]
    public void EachAddressSitsUnderTheBase(string? baseUrl, OnlineActivityData.UrlType type, string? expected) =>
        Assert.Equal(expected, OnlineActivitySettings.Url(type, name => name == OnlineActivitySettings.BaseVariable ? baseUrl : null));

    [Fact]
    public void EveryAddressIsOneOurServerAnswers()
    {
        // Walking the enum itself means a newly added value fails here until the server has a path
        // for it.
        foreach (var type in Enum.GetValues<OnlineActivityData.UrlType>())
        {
            // Cutting off the base leaves the bare path, such as "award", which has no leading
            // slash.
            string path = OnlineActivitySettings.Url(type, _ => "http://h/")![("http://h/").Length..];
            Assert.True(ActivityEndpoints.ByPath.TryGetValue(path, out var address), path);
            Assert.Equal(type.ToString(), address!.UrlType);
        }
    }
}
