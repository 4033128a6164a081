using QuorvaDrift.Server.Storage;

namespace QuorvaDrift.Server.Leaderboard;

/// <summary>A parsed request with the checks every function shares: the token and the list size.</summary>
public sealed class LeaderboardRequest(LeaderboardQuery query, ILeaderboardStore store)
{
    private static readonly byte[] NoPlayer = [];

    public LeaderboardQuery Query { get; } = query;

    public ILeaderboardStore Store { get; } = store;

    /// <summary>The hash of a token the caller must send; null with <paramref name="refusal"/> set when it cannot be one of ours.</summary>
    public byte[]? RequireToken(out Answer? refusal)
    {
        string? token = Query.Token;
        if (token is null)
        {
            refusal = Answer.Missing(KeyDefine.requestKeyToken);
            return null;
        }

        if (!PlayerToken.IsWellFormed(token))
        {
            refusal = Answer.InvalidToken();
            return null;
        }

        refusal = null;
        return PlayerToken.Hash(token);
    }

    /// <summary>
    /// Lists may be read without registering (the game sends whatever token it holds, maybe none), but a
    /// token that is sent and unknown is still refused, so the game learns to register again.
    /// </summary>
    public async Task<(byte[]? Hash, Answer? Refusal)> OptionalCallerAsync(CancellationToken cancel)
    {
        string? token = Query.Token;
        if (string.IsNullOrEmpty(token))
        {
            return (NoPlayer, null);
        }

        if (!PlayerToken.IsWellFormed(token))
        {
            return (null, Answer.InvalidToken());
        }

        byte[] hash = PlayerToken.Hash(token);
        return await Store.PlayerExistsAsync(hash, cancel) ? (hash, null) : (null, Answer.InvalidToken());
    }

    /// <summary>The "rtd" list size, 1 to <see cref="InputRules.MaxListSize"/>.</summary>
    public int? ListSize(out Answer? refusal)
    {
        string? text = Query.Get(KeyDefine.requestTotalData);
        if (text is null)
        {
            refusal = Answer.Missing(KeyDefine.requestTotalData);
            return null;
        }

        if (!InputRules.TryParseWhole(text, 1, InputRules.MaxListSize, out int size))
        {
            refusal = Answer.Bad(KeyDefine.requestTotalData, "a whole number from 1 to " + InputRules.MaxListSize);
            return null;
        }

        refusal = null;
        return size;
    }
}
