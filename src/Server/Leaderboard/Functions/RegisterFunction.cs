using System.Text.Json.Nodes;

namespace QuorvaDrift.Server.Leaderboard.Functions;

/// <summary>"r": a new player with a fresh token; the answer is the only place the token ever appears.</summary>
public sealed class RegisterFunction : ILeaderboardFunction
{
    public string Code => KeyDefine.fRegister;

    public async Task<Answer> RunAsync(LeaderboardRequest request, CancellationToken cancel)
    {
        string channel = request.Query.Get(KeyDefine.requestKeyCPID) ?? "x";
        if (!InputRules.IsValidChannel(channel))
        {
            return Answer.Bad(KeyDefine.requestKeyCPID, "letters and digits, at most " + InputRules.MaxChannelLength);
        }

        string token = PlayerToken.NewToken();
        await request.Store.RegisterAsync(PlayerToken.Hash(token), channel, cancel);
        return Answer.Ok(new JsonObject { [KeyDefine.jKeyToken] = token });
    }
}
