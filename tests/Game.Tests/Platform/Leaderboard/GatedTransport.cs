using QuorvaDrift.Game.Platform;

namespace QuorvaDrift.Game.Tests.Platform.Leaderboard;

/// <summary>Holds every request open until the test answers it, so the order of answers is the test's choice.</summary>
internal sealed class GatedTransport : IWebTransport
{
    private readonly List<(string Url, TaskCompletionSource<WebAnswer> Answer)> open = new();

    public int Count
    {
        get
        {
            lock (open)
            {
                return open.Count;
            }
        }
    }

    public string Url(int index)
    {
        lock (open)
        {
            return open[index].Url;
        }
    }

    public void Answer(int index, string body)
    {
        lock (open)
        {
            open[index].Answer.TrySetResult(WebAnswer.Delivered(body));
        }
    }

    /// <summary>Answers the open request of one function (requests sent together may reach the transport in any order).</summary>
    public void Answer(string function, string body)
    {
        lock (open)
        {
            open.Single(r => RecordingTransport.Query(r.Url, "f") == function).Answer.TrySetResult(WebAnswer.Delivered(body));
        }
    }

    public Task<WebAnswer> GetAsync(string url, CancellationToken cancel)
    {
        var answer = new TaskCompletionSource<WebAnswer>(TaskCreationOptions.RunContinuationsAsynchronously);
        lock (open)
        {
            open.Add((url, answer));
        }

        return answer.Task;
    }
}
