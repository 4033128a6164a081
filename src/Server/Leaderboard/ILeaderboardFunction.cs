namespace QuorvaDrift.Server.Leaderboard;

/// <summary>One function of the leaderboard endpoint, chosen by the request's "f".</summary>
public interface ILeaderboardFunction
{
    string Code { get; }

    Task<Answer> RunAsync(LeaderboardRequest request, CancellationToken cancel);
}
