/*
 * Posts the prize wheel's JSON to the addresses under /activity/ on a server backed by SQLite, and
 * checks the answer keys, what is stored and which posts are refused. Requests go through
 * PostAsync, which hands back the status and the body parsed as a JSON object. Combine builds the
 * well-formed bodies by splicing the activity fields onto the phone fields.
 */
using System.Net;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using QuorvaDrift.Server.Tests.Support;

namespace QuorvaDrift.Server.Tests.Activity;

public sealed class ActivityEndpointTests : SqliteServerTest
{
    /// <summary>
    /// Has no closing brace: Combine appends a comma and the activity object without its first
    /// brace, whose last brace then closes the whole.
    /// </summary>
    private const string PhoneInfo = "{\"IMEI\":\"000\",\"IMSI\":\"000\",\"MAC\":\"00\",\"versionCode\":1,\"channelid\":7";

    /// <summary>
    /// True and False are separate value kinds, so those rows pin the value as well as the type;
    /// the Number rows pin the type alone.
    /// </summary>
    [Theory]
    [InlineData("phone-info", "{\"ActivityType\":\"ZhuanPan\"}", "ActivityEnabled", JsonValueKind.False)]
    [InlineData("data-state", "{\"ActivityType\":\"ZhuanPan\"}", "clean", JsonValueKind.Number)]
    [InlineData("user-state", "{\"ActivityType\":\"ZhuanPan\"}", "UserEnabled", JsonValueKind.Number)]
    [InlineData("award", "{\"ActivityType\":\"ZhuanPan\",\"AwardID\":3}", "SaveSuccessful", JsonValueKind.True)]
    [InlineData("user-info", "{\"ActivityType\":\"ZhuanPan\",\"AwardID\":3,\"UserName\":\"\",\"PhoneNum\": \"13800000000\", \"Address\":\"\"}", "Successful", JsonValueKind.False)]
    public async Task EachAddressAnswersTheKeyTheWheelReadsWithItsType(string address, string activity, string key, JsonValueKind kind)
    {
        var (status, answer) = await PostAsync(address, Combine(activity));

        Assert.Equal(HttpStatusCode.OK, status);
        Assert.Equal(kind, answer![key]!.GetValueKind());
    }

    [Fact]
    public async Task UserStateTellsTheWheelToUseItsOwnWeights()
    {
        var (_, answer) = await PostAsync("user-state", Combine("{\"ActivityType\":\"ZhuanPan\"}"));

        Assert.Equal(1, answer!["UserEnabled"]!.GetValue<int>());
        // The indexer gives null for an absent key and for a JSON null alike, so either passes.
        Assert.Null(answer["Probability"]);
    }

    [Fact]
    public async Task ReportedPrizesAreCountedAndPersonalDetailsAreNotKept()
    {
        await PostAsync("award", Combine("{\"ActivityType\":\"ZhuanPan\",\"AwardID\":4}"));
        await PostAsync("user-info", Combine("{\"ActivityType\":\"ZhuanPan\",\"AwardID\":4,\"UserName\":\"Ann\",\"PhoneNum\":\"13812345678\",\"Address\":\"Elm St\"}"));

        // Reads the table directly, since the answers do not show what was stored. The two posts
        // together must leave exactly one row.
        await using var raw = await Engine.OpenRawAsync();
        await using var command = raw.CreateCommand();
        command.CommandText = "SELECT activity_type, award_id FROM activity_awards";
        await using var reader = await command.ExecuteReaderAsync();
        Assert.True(await reader.ReadAsync());
        Assert.Equal(("ZhuanPan", 4L), (reader.GetString(0), reader.GetInt64(1)));
        Assert.False(await reader.ReadAsync());
        // Recent writes may still sit in SQLite's write-ahead log, so that file is searched too
        // when it exists. Latin-1 turns each byte into one character, so binary pages decode
        // without error and ASCII digits stay searchable.
        foreach (string file in new[] { Engine.DatabaseFile, Engine.DatabaseFile + "-wal" }.Where(File.Exists))
        {
            Assert.DoesNotContain("13812345678", Encoding.Latin1.GetString(await File.ReadAllBytesAsync(file)), StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// AwardID has to be a whole JSON number within range: the text "3", 2.5 and 13 are all
    /// refused.
    /// </summary>
    [Theory]
    [InlineData("award", "not json")]
    [InlineData("award", "[1,2]")]
    [InlineData("award", "{\"ActivityType\":\"ZhuanPan\",\"AwardID\":\"3\"}")]
    [InlineData("award", "{\"ActivityType\":\"ZhuanPan\",\"AwardID\":13}")]
    [InlineData("award", "{\"ActivityType\":\"ZhuanPan\",\"AwardID\":2.5}")]
    [InlineData("award", "{\"AwardID\":3}")]
    [InlineData("phone-info", "")]
    public async Task MalformedPostsAreRefusedWithBadRequest(string address, string body)
    {
        var (status, answer) = await PostAsync(address, body);

        Assert.Equal(HttpStatusCode.BadRequest, status);
        Assert.NotNull(answer!["error"]);
    }

    [Fact]
    public async Task OversizedPostIsRefused()
    {
        var (status, _) = await PostAsync("award", "{\"ActivityType\":\"" + new string('x', 5000) + "\",\"AwardID\":1}");

        Assert.True(status is HttpStatusCode.BadRequest or HttpStatusCode.RequestEntityTooLarge, status.ToString());
    }

    [Fact]
    public async Task UnknownAddressIsNotFound()
    {
        var (status, _) = await PostAsync("prize-draw", "{}");

        Assert.Equal(HttpStatusCode.NotFound, status);
    }

    // The wheel merges the host's phone object and its activity object as text.
    private static string Combine(string activity) => PhoneInfo + "," + activity[1..];

    /// <summary>
    /// The object is null for an empty body and for JSON that is not an object; a body that is not
    /// JSON makes Parse throw, which fails the test.
    /// </summary>
    private async Task<(HttpStatusCode, JsonObject?)> PostAsync(string address, string body)
    {
        using var content = new StringContent(body, Encoding.UTF8, "application/json");
        using var response = await Server.Http.PostAsync("/activity/" + address, content);
        string text = await response.Content.ReadAsStringAsync();
        return (response.StatusCode, text.Length == 0 ? null : JsonNode.Parse(text) as JsonObject);
    }
}
