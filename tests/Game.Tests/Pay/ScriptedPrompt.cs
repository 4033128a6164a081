
using QuorvaDrift.Game.Pay;

namespace QuorvaDrift.Game.Tests.Pay;

/// <summary>The store's question, answered by the test (or left open until it does).</summary>
internal sealed class ScriptedPrompt : IPurchasePrompt
{
    public List<string> Questions { get; } = new();

    /// <summary>Answer given at once; null leaves the question open.</summary>
    public bool? AutoAnswer { get; set; }

    public Action<bool>? Open { get; private set; }

    public void Ask(string title, string price, Action<bool> answer)
    {
        Questions.Add(StoreConfirmBox.QuestionText(title, price));
        if (AutoAnswer is { } a)
        {
            answer(a);
        }
        else
        {
            Open = answer;
        }
    }

    public void Answer(bool buy)
    {
        var a = Open!;
        Open = null;
        a(buy);
    }
}
