using System.Text.Json.Nodes;

namespace QuorvaDrift.Server.Leaderboard;

/// <summary>One answer in the game's envelope: a payload object on success, a code and a message otherwise.</summary>
public sealed class Answer
{
    private Answer(JsonObject? payload, string code, string message, int status)
    {
        Payload = payload;
        Code = code;
        Message = message;
        Status = status;
    }

    public JsonObject? Payload { get; }

    /// <summary>"ok" for success (only in the request log; the envelope carries no code then).</summary>
    public string Code { get; }

    public string Message { get; }

    public int Status { get; }

    public bool Succeeded => Payload is not null;

    public static Answer Ok(JsonObject payload) => new(payload, "ok", "", StatusCodes.Status200OK);

    // Refusals go out as 200: the game reads the envelope only from an answer its HTTP client took as
    // delivered, and it must see "iv" to register again.
    public static Answer Fail(string code, string message) => new(null, code, message, StatusCodes.Status200OK);

    public static Answer InvalidToken() => Fail(KeyDefine.codeInvalidToken, "unknown token, register again");

    public static Answer Missing(string key) => Fail(ErrorCode.MissingParameter, "missing parameter: " + key);

    public static Answer Bad(string key, string rule) => Fail(ErrorCode.BadValue, "bad value for " + key + ": " + rule);

    public static Answer Unavailable() =>
        new(null, ErrorCode.Unavailable, "the leaderboard is unavailable, try again later", StatusCodes.Status503ServiceUnavailable);

    public string ToJson()
    {
        var envelope = new JsonObject();
        if (Payload is not null)
        {
            envelope[KeyDefine.retResult] = "true";
            envelope[KeyDefine.retData] = Payload.DeepClone();
        }
        else
        {
            envelope[KeyDefine.retResult] = "false";
            envelope[KeyDefine.retCode] = Code;
            envelope[KeyDefine.retData] = Message;
        }

        return envelope.ToJsonString();
    }
}
