/*
 * Changes a player's nickname, e-mail or both. Both keys must be present, but either may be empty,
 * and the two cases are kept apart: null means the key is missing and is refused, empty means no
 * change.
 */
using System.Text.Json.Nodes;

namespace QuorvaDrift.Server.Leaderboard.Functions;

/// <summary>"ud": sets the nickname and the e-mail; an empty value leaves that one as it was.</summary>
public sealed class UpdateInfoFunction : ILeaderboardFunction
{
    public string Code => KeyDefine.fUpdateInfo;

    public async Task<Answer> RunAsync(LeaderboardRequest request, CancellationToken cancel)
    {
        byte[]? hash = request.RequireToken(out var refusal);
        if (hash is null)
        {
            return refusal!;
        }

        // Trimming comes before the checks because IsValidNick refuses outer blanks; a value of
        // blanks alone becomes empty and so counts as no change.
        string? nick = request.Query.Get(KeyDefine.requestKeyNick)?.Trim();
        string? email = request.Query.Get(KeyDefine.requestKeyEmail)?.Trim();
        if (nick is null)
        {
            return Answer.Missing(KeyDefine.requestKeyNick);
        }

        if (email is null)
        {
            return Answer.Missing(KeyDefine.requestKeyEmail);
        }

        // With both empty there would be nothing to update, so the request is refused before the
        // store is called.
        if (nick.Length == 0 && email.Length == 0)
        {
            return Answer.Bad(KeyDefine.requestKeyNick, "a nickname or an e-mail is needed");
        }

        if (nick.Length > 0 && !InputRules.IsValidNick(nick))
        {
            return Answer.Bad(KeyDefine.requestKeyNick, "1 to " + InputRules.MaxNickLength + " characters, no control characters");
        }

        if (email.Length > 0 && !InputRules.IsValidEmail(email))
        {
            return Answer.Bad(KeyDefine.requestKeyEmail, "an address like name@example.com");
        }

        bool known = await request.Store.UpdateInfoAsync(hash, NullIfEmpty(nick), NullIfEmpty(email), cancel);
        return known ? Answer.Ok(new JsonObject()) : Answer.InvalidToken();
    }

    /// <summary>
    /// The store keeps a column when it is given null; an empty string would overwrite it.
    /// </summary>
    private static string? NullIfEmpty(string text) => text.Length == 0 ? null : text;
}
