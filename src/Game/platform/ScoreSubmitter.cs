namespace QuorvaDrift.Game.Platform;

/// <summary>
/// Sends the unsent score sum, one submission at a time. Scores added while one is in flight wait for the next;
/// an accepted submission takes off exactly what it sent, so nothing added meanwhile is lost or counted twice,
/// and a failed one leaves the whole sum for later.
/// </summary>
internal sealed class ScoreSubmitter
{
    private readonly WebServiceClient client;
    private readonly List<(Action? Ok, Action<string, string>? Fail)> waiting = new();
    private string additionalData = "";
    private bool inFlight;

    public ScoreSubmitter(WebServiceClient client) => this.client = client;

    public void Add(int score, string data, Action? onSuccess, Action<string, string>? onFailed)
    {
        client.StoreScore(client.nextSumitScore + score);
        additionalData = data;
        waiting.Add((onSuccess, onFailed));
        if (!inFlight)
        {
            Submit();
        }
    }

    private void Submit()
    {
        inFlight = true;
        var callers = waiting.ToArray();
        waiting.Clear();
        string data = additionalData;
        client.LBRegister(
            () =>
            {
                int sent = client.nextSumitScore;
                client.Call(
                    KeyDefine.fAddScore,
                    "&" + KeyDefine.requestKeyScore + "=" + WebServiceClient.Number(sent) + "&" + KeyDefine.requestKeyData + "=" + Uri.EscapeDataString(data),
                    _ =>
                    {
                        client.StoreScore(client.nextSumitScore - sent);
                        Done(callers, null, "", "");
                    },
                    (code, message) => Done(callers, code, code, message));
            },
            (code, message) => Done(callers, code, code, message));
    }

    private void Done((Action? Ok, Action<string, string>? Fail)[] callers, string? failure, string code, string message)
    {
        inFlight = false;
        if (waiting.Count > 0)
        {
            Submit();
        }

        foreach (var (ok, fail) in callers)
        {
            if (failure is null)
            {
                ok?.Invoke();
            }
            else
            {
                fail?.Invoke(code, message);
            }
        }
    }
}
