using System.Diagnostics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;

namespace QuorvaDrift.Game.Platform;

/// <summary>
/// Runs requests off the main thread and hands each answer back on it: the loop steps this every frame, and a
/// finished request's callback runs there, in whatever order the requests finish. A request still open past the
/// timeout is cancelled and answered as a transport error, so no caller waits for ever.
/// </summary>
public sealed class WebRequestPump : IEngineSystem
{
    public const string TimedOut = "request timed out";

    private readonly IWebTransport transport;
    private readonly long timeoutTicks;
    private readonly List<Pending> inFlight = new();

    public WebRequestPump(IWebTransport transport, TimeSpan timeout)
    {
        this.transport = transport;
        timeoutTicks = (long)(timeout.TotalSeconds * Stopwatch.Frequency);
    }

    public int InFlight => inFlight.Count;

    public void Send(string url, Action<WebAnswer> done)
    {
        var cancel = new CancellationTokenSource();

        // Task.Run: even a transport that does its work before its first await stays off the frame.
        var task = Task.Run(() => transport.GetAsync(url, cancel.Token));
        inFlight.Add(new Pending(task, cancel, Stopwatch.GetTimestamp() + timeoutTicks, done));
    }

    public void Step(float deltaTime)
    {
        if (inFlight.Count == 0)
        {
            return;
        }

        long now = Stopwatch.GetTimestamp();
        int i = 0;
        while (i < inFlight.Count)
        {
            var p = inFlight[i];
            WebAnswer answer;
            if (p.Task.IsCompleted)
            {
                answer = p.Task.IsCompletedSuccessfully
                    ? p.Task.Result
                    : WebAnswer.Failed(p.Task.Exception?.GetBaseException().Message ?? TimedOut);
                p.Cancel.Dispose();
            }
            else if (now >= p.Deadline)
            {
                p.Cancel.Cancel();
                answer = WebAnswer.Failed(TimedOut);
            }
            else
            {
                i++;
                continue;
            }

            inFlight.RemoveAt(i);
            try
            {
                p.Done(answer);
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }
    }

    private sealed record Pending(Task<WebAnswer> Task, CancellationTokenSource Cancel, long Deadline, Action<WebAnswer> Done);
}
