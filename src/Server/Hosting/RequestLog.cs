using System.Diagnostics;

namespace QuorvaDrift.Server.Hosting;

/// <summary>
/// One log line per request: method, route, function (or activity address) and outcome, status and time.
/// The query is never written, since it holds the token, the nickname and the e-mail.
/// </summary>
public sealed class RequestLog(RequestDelegate next, ILogger<RequestLog> log)
{
    private const string FunctionKey = "lb.function";
    private const string CodeKey = "lb.code";

    public static void NoteFunction(HttpContext context, string function) => context.Items[FunctionKey] = function;

    public static void Note(HttpContext context, string code) => context.Items[CodeKey] = code;

    public async Task InvokeAsync(HttpContext context)
    {
        long start = Stopwatch.GetTimestamp();
        try
        {
            await next(context);
        }
        finally
        {
            double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            log.LogInformation(
                "{Method} {Path} f={Function} rc={Code} {Status} {Elapsed:0.0} ms",
                context.Request.Method,
                // The route, not the path as sent: a path is the caller's text and could forge log lines.
                (context.GetEndpoint() as RouteEndpoint)?.RoutePattern.RawText ?? "(no route)",
                context.Items[FunctionKey] as string ?? "-",
                context.Items[CodeKey] as string ?? "-",
                context.Response.StatusCode,
                ms);
        }
    }
}
