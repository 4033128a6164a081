/*
 * Answers activity posts by looking the address up in a fixed table, reading the body as a JSON
 * object and passing it to the delegate in that row. Only the award row touches the store; the
 * others return constant objects. A delegate returns null to refuse the body, which becomes a 400,
 * while an unknown address gives 404 and a failing store 503. Replies all go out through
 * WriteAsync, which also leaves the outcome for RequestLog.
 */
using System.Collections.Frozen;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using QuorvaDrift.Server.Hosting;
using QuorvaDrift.Server.Storage;

namespace QuorvaDrift.Server.Activity;

/// <summary>
/// The lucky wheel's activity server: POST /activity/{address} with a JSON object. This server runs no
/// real-world prize draws, so it tells the wheel to use its own weights and takes no personal details;
/// it only counts the prizes reported.
/// </summary>
public static class ActivityEndpoints
{
    public const string Prefix = "/activity";
    public const int MaxBodyBytes = 4096;
    private const int MaxActivityTypeLength = 32;
    private const int MaxAwardId = 12;

    /// <summary>
    /// Keys compare ordinally, so "Award" does not find "award". Each lambda builds a new object
    /// per call, so requests share no answer.
    /// </summary>
    public static readonly FrozenDictionary<string, ActivityAddress> ByPath = new ActivityAddress[]
    {
        new("PostPhoneInfoUrl", "phone-info", (_, _, _) => Fixed(new JsonObject { ["ActivityEnabled"] = false })),
        new("GetDataStateInfoUrl", "data-state", (_, _, _) => Fixed(new JsonObject { ["clean"] = 0 })),
        new("GetUserStateUrl", "user-state", (_, _, _) => Fixed(new JsonObject { ["UserEnabled"] = 1 })),
        new("PostAwardInfoUrl", "award", RecordAwardAsync),
        new("PostUserInfoUrl", "user-info", (_, _, _) => Fixed(new JsonObject { ["Successful"] = false })),
    }.ToFrozenDictionary(a => a.Path, StringComparer.Ordinal);

    public static void Map(WebApplication app) => app.MapPost(Prefix + "/{address}", HandleAsync);

    private static async Task HandleAsync(HttpContext context, string address, ILeaderboardStore store, ILogger<ActivityAddress> log)
    {
        if (!ByPath.TryGetValue(address, out var target))
        {
            await WriteAsync(context, StatusCodes.Status404NotFound, Error("unknown activity address"));
            return;
        }

        // Noted only after the lookup, so the logged name comes from the table and not from the
        // caller's text.
        RequestLog.NoteFunction(context, target.Path);
        var body = await ReadObjectAsync(context);
        if (body is null)
        {
            await WriteAsync(context, StatusCodes.Status400BadRequest, Error("the body must be a JSON object of at most " + MaxBodyBytes + " bytes"));
            return;
        }

        // Cancellation passes through the filter, so an aborted request is not reported as a store
        // failure.
        try
        {
            var answer = await target.Answer(body, store, context.RequestAborted);
            await (answer is null
                ? WriteAsync(context, StatusCodes.Status400BadRequest, Error("bad ActivityType or AwardID"))
                : WriteAsync(context, StatusCodes.Status200OK, answer));
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            log.LogError("Store failed on {Address}: {Type}: {Message}", address, failure.GetType().Name, failure.Message);
            await WriteAsync(context, StatusCodes.Status503ServiceUnavailable, Error("unavailable, try again later"));
        }
    }

    private static async Task<JsonObject?> RecordAwardAsync(JsonObject body, ILeaderboardStore store, CancellationToken cancel)
    {
        // The kinds are checked first because GetValue throws when a node does not hold the
        // requested type.
        if (!TryGet(body, "ActivityType", JsonValueKind.String, out var typeNode) || !TryGet(body, "AwardID", JsonValueKind.Number, out var awardNode))
        {
            return null;
        }

        string type = typeNode.GetValue<string>();
        // TryGetValue also refuses numbers that are not an int, such as 2.5, so they end as a 400
        // like an award of 0 or 13.
        if (type.Length == 0 || type.Length > MaxActivityTypeLength || !awardNode.TryGetValue(out int award) || award < 1 || award > MaxAwardId)
        {
            return null;
        }

        await store.RecordActivityAwardAsync(type, award, cancel);
        return new JsonObject { ["SaveSuccessful"] = true };
    }

    /// <summary>
    /// The value is null when this returns false, which covers a missing key, a JSON null, an
    /// object or array, and a value of another kind.
    /// </summary>
    private static bool TryGet(JsonObject body, string key, JsonValueKind kind, out JsonValue value)
    {
        value = null!;
        if (body[key] is JsonValue found && found.GetValueKind() == kind)
        {
            value = found;
            return true;
        }

        return false;
    }

    private static async Task<JsonObject?> ReadObjectAsync(HttpContext context)
    {
        // A chunked body has no ContentLength; null compares false here, so the read below must
        // enforce the limit itself.
        if (context.Request.ContentLength > MaxBodyBytes)
        {
            return null;
        }

        // The one spare byte tells a full body from an oversized one: 4096 bytes pass, while
        // reaching 4097 means too long without reading the rest.
        var buffer = new byte[MaxBodyBytes + 1];
        int length = 0;
        int read;
        // One read may return only part of the body, so it repeats until 0 marks the end or the
        // buffer is full.
        while (length < buffer.Length && (read = await context.Request.Body.ReadAsync(buffer.AsMemory(length), context.RequestAborted)) > 0)
        {
            length += read;
        }

        if (length > MaxBodyBytes)
        {
            return null;
        }

        try
        {
            // An array or a bare value parses but fails the cast, and empty text throws
            // JsonException; both give null.
            return JsonNode.Parse(Encoding.UTF8.GetString(buffer, 0, length)) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static Task<JsonObject?> Fixed(JsonObject answer) => Task.FromResult<JsonObject?>(answer);

    private static JsonObject Error(string message) => new() { ["error"] = message };

    private static Task WriteAsync(HttpContext context, int status, JsonObject answer)
    {
        // Noted before the write, so the log line has its outcome even if sending fails.
        RequestLog.Note(context, status == StatusCodes.Status200OK ? "ok" : "refused");
        context.Response.StatusCode = status;
        context.Response.ContentType = "application/json; charset=utf-8";
        return context.Response.WriteAsync(answer.ToJsonString(), context.RequestAborted);
    }
}
