using QuorvaDrift.Server.Hosting;
using QuorvaDrift.Server.Storage;

namespace QuorvaDrift.Server.Leaderboard;

/// <summary>
/// The game's one address, GET /lb: the query names the function and its parameters, the answer is
/// always the envelope. Nothing a player sends can make it fail other than with an envelope.
/// </summary>
public static class LeaderboardEndpoint
{
    public const string Path = "/lb";

    public static void Map(WebApplication app) => app.MapGet(Path, HandleAsync);

    private static async Task HandleAsync(HttpContext context, ILeaderboardStore store, ILogger<LeaderboardRequest> log)
    {
        var answer = await AnswerAsync(context, store, log);
        RequestLog.Note(context, answer.Code);
        context.Response.StatusCode = answer.Status;
        context.Response.ContentType = "application/json; charset=utf-8";
        await context.Response.WriteAsync(answer.ToJson(), context.RequestAborted);
    }

    private static async Task<Answer> AnswerAsync(HttpContext context, ILeaderboardStore store, ILogger log)
    {
        string raw = context.Request.QueryString.Value ?? "";
        if (raw.Length > LeaderboardQuery.MaxLength)
        {
            return Answer.Fail(ErrorCode.BadValue, "request too long");
        }

        var query = LeaderboardQuery.Parse(raw);
        string? code = query.Get(KeyDefine.requestKeyFunction);
        if (string.IsNullOrEmpty(code))
        {
            return Answer.Missing(KeyDefine.requestKeyFunction);
        }

        if (!FunctionTable.ByCode.TryGetValue(code, out var function))
        {
            return Answer.Fail(ErrorCode.UnknownFunction, "unknown function");
        }

        RequestLog.NoteFunction(context, function.Code);
        try
        {
            return await function.RunAsync(new LeaderboardRequest(query, store), context.RequestAborted);
        }
        catch (OperationCanceledException) when (context.RequestAborted.IsCancellationRequested)
        {
            return Answer.Unavailable();
        }
        catch (Exception failure)
        {
            // The failure's type and message only: statements carry their values as parameters, never in the text.
            log.LogError("Store failed on f={Function}: {Type}: {Message}", function.Code, failure.GetType().Name, failure.Message);
            return Answer.Unavailable();
        }
    }
}
