/*
 * Passes the name and parameters of each SendEvent call to the delegate given at construction,
 * before the call returns, while level and payment reports are dropped, so a test sees named
 * events alone.
 */
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Tests.Common;

/// <summary>Hands every event to the test.</summary>
public sealed class FakeAnalytics : IAnalytics
{
    private readonly Action<string, string[]> onEvent;

    public FakeAnalytics(Action<string, string[]> onEvent) => this.onEvent = onEvent;

    public void SendEvent(string name, string[] parameters) => onEvent(name, parameters);

    public void StartLevel(int level)
    {
    }

    public void FinishLevel(int level)
    {
    }

    public void FailLevel(int level)
    {
    }

    public void PayEvent(float money, string item, int number, float price, int source)
    {
    }
}
