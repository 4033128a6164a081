using System.Globalization;
using QuorvaDrift.Engine.Clock;
using QuorvaDrift.Game.Data;

namespace QuorvaDrift.Game.Menus;

/// <summary>
/// The wheel's free turns: so many a calendar day, each after a wait that grows with the turns used. The
/// count and the start of the wait live in the profile, so time away from the game counts. A clock set back
/// (a stored day or wait start later than now) starts the day or the wait again from now rather than
/// waiting for the clock to catch up.
/// </summary>
public sealed class TurnplateTurns
{
    public const string StartingText = "Starting !";
    public const string NoTurnText = "No turn today";

    public int intervalSecond;
    public int TotalTime;
    public int leftUseTime;
    public bool isCanTurnplate;
    public int leftSecond;

    /// <summary>A turn earned by watching a video; it does not count against the free turns.</summary>
    public bool adTurn;

    private readonly TurnplateJsonData settings;

    public TurnplateTurns(TurnplateJsonData settings) => this.settings = settings;

    /// <summary>The wait is running and a tick should count it down.</summary>
    public bool IsWaiting => !isCanTurnplate && leftUseTime < TotalTime && leftSecond > 0;

    /// <summary>A turn can be taken now, free or earned by a video.</summary>
    public bool HasTurn => isCanTurnplate || adTurn;

    /// <summary>Recomputes the turns from the profile and the clock (box start, show, focus, after each turn).</summary>
    public void InitTimeRecover()
    {
        var player = PlayerData.Instance;
        var now = WallClock.Shared.Now;
        if (player.GetLastTurnplateDateTime() is not { } last || last.Date != now.Date)
        {
            player.SetUseTurnplateTime(0);
            player.SetLastTurnplateRecoverLT(now.Ticks);
            player.SetLastTurnplateDate();
        }

        // The day's first turn waits for nothing; the n-th wait of the list follows the n-th turn.
        int used = player.GetUseTurnplateTime();
        intervalSecond = used <= 0 ? 0 : settings.GetIntervalTime(used - 1);
        TotalTime = settings.GetTotalTime();
        leftUseTime = used;
        if (leftUseTime >= TotalTime || !TurnplateJsonData.WeightsUsable(settings.GetProbability(false)))
        {
            isCanTurnplate = false;
            leftSecond = 0;
            return;
        }

        if (isCanTurnplate)
        {
            return;
        }

        long stored = player.GetLastTurnplateRecoverLT();
        if (stored > now.Ticks)
        {
            stored = now.Ticks;
            player.SetLastTurnplateRecoverLT(stored);
        }

        long elapsed = now.Ticks / TimeSpan.TicksPerSecond - stored / TimeSpan.TicksPerSecond;
        long left = intervalSecond - elapsed;
        leftSecond = left > 0 ? (int)left : 0;
        isCanTurnplate = left <= 0;
    }

    /// <summary>The once-a-second tick of the wait; true when the wait just ended.</summary>
    public bool UpdateTimeRecorver()
    {
        if (!IsWaiting)
        {
            return false;
        }

        leftSecond--;
        if (leftSecond > 0)
        {
            return false;
        }

        isCanTurnplate = true;
        return true;
    }

    /// <summary>Takes the turn: a video turn first, else a free one (which starts the wait for the next).</summary>
    public void UseTurn()
    {
        if (adTurn)
        {
            adTurn = false;
            return;
        }

        var player = PlayerData.Instance;
        isCanTurnplate = false;
        leftUseTime++;
        player.SetUseTurnplateTime(leftUseTime);
        player.SetLastTurnplateRecoverLT(WallClock.Shared.Now.Ticks);
        InitTimeRecover();
    }

    /// <summary>The status line: "Starting !", "No turn today" or the wait as m:ss.</summary>
    public string StatusText()
    {
        Span<char> buffer = stackalloc char[32];
        return new string(buffer[..WriteStatus(buffer)]);
    }

    /// <summary>Writes the status line into <paramref name="into"/> (at least 16 long) without making a string; returns its length.</summary>
    public int WriteStatus(Span<char> into)
    {
        if (HasTurn || leftUseTime >= TotalTime || leftSecond <= 0)
        {
            string fixedText = HasTurn ? StartingText : NoTurnText;
            fixedText.AsSpan().CopyTo(into);
            return fixedText.Length;
        }

        int sec = leftSecond;
        (sec / 60).TryFormat(into, out int n, default, CultureInfo.InvariantCulture);
        into[n++] = ':';
        into[n++] = (char)('0' + sec % 60 / 10);
        into[n++] = (char)('0' + sec % 10);
        return n;
    }

    /// <summary>Minutes without a leading zero, then two-digit seconds: 300 reads 5:00, 65 reads 1:05.</summary>
    public static string SecondsToTimeStr(int sec)
    {
        sec = Math.Max(0, sec);
        int s = sec % 60;
        return (sec / 60).ToString(CultureInfo.InvariantCulture) + ":" + (s < 10 ? "0" : "") + s.ToString(CultureInfo.InvariantCulture);
    }
}
