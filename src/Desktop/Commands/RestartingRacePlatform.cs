using QuorvaDrift.Engine.Hosting;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Desktop.Commands;

/// <summary>
/// The race platform of a debug race window: the results' restart builds the same race again in
/// the window; going to level select closes it, as leaving for the menu does.
/// </summary>
internal sealed class RestartingRacePlatform : IRacePlatform
{
    private readonly IRacePlatform inner;
    private readonly Action restart;

    public RestartingRacePlatform(IRacePlatform inner, Action restart)
    {
        this.inner = inner;
        this.restart = restart;
    }

    public void PauseAllTweens() => inner.PauseAllTweens();

    public void ResumeAllTweens() => inner.ResumeAllTweens();

    public void LogLevel(int logLevelType, int level) => inner.LogLevel(logLevelType, level);

    public void SendDeadEvent(string gameMode, int level) => inner.SendDeadEvent(gameMode, level);

    public bool ShouldOfferDoubleCoinGift() => inner.ShouldOfferDoubleCoinGift();

    public void LoadScene(bool toLevelSelect)
    {
        if (toLevelSelect)
        {
            GameHost.Current?.Quit();
            return;
        }

        restart();
    }
}
