using System.Globalization;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.RaceUi;

public sealed partial class GameEndingScoreControllor
{
    private GameData? scoreSentFor;

    /// <summary>
    /// Hands this race's score (the coins it credited) to the leaderboard, once per race even when the box is
    /// shown again. The client keeps what the service has not accepted and sends it with the next submission,
    /// so a race finished offline is not lost; the race never waits for the answer.
    /// </summary>
    private void SubmitScore(GameData? gd, int score, int level)
    {
        if (gd is null || ReferenceEquals(gd, scoreSentFor))
        {
            return;
        }

        scoreSentFor = gd;
        GameServices.Current.WebService.LBAddScore(score, "level=" + level.ToString(CultureInfo.InvariantCulture), null, null);
    }
}
