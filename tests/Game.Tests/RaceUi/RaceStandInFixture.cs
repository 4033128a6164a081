using QuorvaDrift.Game.Boot;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.Tests.RaceUi;

/// <summary>
/// The race with the services the game installs at boot, stand-ins for the guide and the gift offers it
/// does not have yet: a new player's profile, every guide still pending.
/// </summary>
public abstract class RaceStandInFixture : PauseRaceFixture
{
    protected RaceStandInFixture(int level) : base(level)
    {
        GameBoot.InstallServices();
        RaceServices.Current.Offers = new NullOfferScreens();
    }

    /// <summary>Distance of every car, the race clock and the live rank: what must not change while the race is stopped.</summary>
    protected string Snapshot() =>
        string.Join(" ", Cars.carMoveList.Select(c => c.moveLen.ToString("R", System.Globalization.CultureInfo.InvariantCulture)))
        + " t=" + Cars.playerUseTime.ToString("R", System.Globalization.CultureInfo.InvariantCulture) + " rank=" + Score.rank;
}
