using QuorvaDrift.Engine.Diagnostics;

namespace QuorvaDrift.Game.Common;

/// <summary>Analytics with no statistics service behind it: every report is accepted and dropped.</summary>
public sealed class NullAnalytics : IAnalytics
{
    private bool told;

    public void SendEvent(string name, string[] parameters) => Drop();

    public void StartLevel(int level) => Drop();

    public void FinishLevel(int level) => Drop();

    public void FailLevel(int level) => Drop();

    public void PayEvent(float money, string item, int number, float price, int source) => Drop();

    private void Drop()
    {
        if (!told)
        {
            told = true;
            Log.Debug("analytics: no statistics service in this build, reports are dropped");
        }
    }
}
