/*
 * Draws the parts of the HUD that change with time: progress bar, car markers, clock, final
 * countdown and coin counter. Update calls the distance, clock and step methods each frame.
 * UpdateUseTime runs until about ten seconds remain, then StartTimeDown clears isShowTime and
 * hands over to the IETimeDown coroutine, which gives the clock back through StopTimeDown if time
 * is added. Coin changes and new countdown numbers only record a starting point; StepCoinCount and
 * StepCountdownPulse do the animating, and a negative elapsed time means idle.
 */
using System.Collections;
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Coroutines;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.Tweening;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.RaceUi;

public sealed partial class GamePlayerUIControllor
{
    private const float BarLength = 162f;
    private Coroutine? timeDown;
    /// <summary>
    /// The hundredths last drawn. Drawn values are never below 0, so -1 forces a redraw.
    /// </summary>
    private int shownHundredths = -1;
    private const float CoinCountSeconds = 0.8f;

    // The coin counter rolls up to each new total; run here rather than by a tween, as coins come in rows
    // and a new tween per coin would be built on those frames.
    private float coinFrom, coinTo, coinElapsed = -1f;

    public void UpdateDistanceProcess()
    {
        var cars = CarManager.Instance;
        if (cars is null || cars.gameLevelModel == GameLevelModel.Weedout)
        {
            return;
        }

        float p = Mathf.Clamp01(Player?.GetPathPercent() ?? 0f);
        if (pathProgressFront is not null)
        {
            // A fifth of the bar shows even at the start: no progress gives 0.2, half gives 0.6
            // and the finish gives 1.
            pathProgressFront.ClipRegion = new Engine.UI.UIRect(0f, 0f, 0.2f + 0.8f * p, 1f);
        }

        if (imageCarProgerss is not null)
        {
            // The marker runs from -6 at the start through 75 at halfway to 156 at the finish.
            SetX(imageCarProgerss.Transform, BarLength * p - 6f);
        }

        if (cars.gameLevelModel != GameLevelModel.WuJing)
        {
            UpdateCarPathPercent(cars);
        }
    }

    /// <summary>One marker per car, in roster order; markers past the last car are hidden.</summary>
    public void UpdateCarPathPercent(CarManager cars)
    {
        int n = cars.carMoveList.Count;
        float total = cars.totalPathLen;
        for (int i = 0; i < carPointList.Count; i++)
        {
            var marker = carPointList[i];
            if (i >= n)
            {
                // Hiding from n - 1 on took the last car's marker away.
                marker.GameObject.SetActive(false);
                continue;
            }

            marker.GameObject.SetActive(true);
            // A path length of zero puts the markers at the start instead of dividing by zero.
            float p = total > 0f ? Mathf.Clamp01(cars.carMoveList[i].moveLen / total) : 0f;
            SetX(marker, BarLength * p - 6f);
        }
    }

    public void UpdateUseTime()
    {
        if (CarManager.Instance is not { } cars)
        {
            return;
        }

        float remaining = cars.totalUseTime - cars.playerUseTime;
        int hundredths = (int)(Math.Max(0f, remaining) * 100f);
        // The label is rewritten only when the visible hundredths change, and through a stack
        // buffer, so the running clock builds no string each frame.
        if (textTime is not null && hundredths != shownHundredths)
        {
            shownHundredths = hundredths;
            Span<char> buf = stackalloc char[RaceText.BufferLength];
            textTime.SetText(buf[..RaceText.WriteTime(buf, remaining)]);
        }

        // Starts up to two frames early, while the whole seconds still read 10, so that the
        // countdown opens on "10" rather than "9".
        if (remaining < 10f + 2f * Time.DeltaTime)
        {
            StartTimeDown();
        }
    }

    /// <summary>
    /// Clearing isShowTime keeps Update from calling UpdateUseTime, which would otherwise restart
    /// the countdown every frame.
    /// </summary>
    public void StartTimeDown()
    {
        isShowTime = false;
        textTime?.Transform.Parent?.GameObject.SetActive(false);
        if (timeDown is not null)
        {
            StopCoroutine(timeDown);
        }

        timeDown = StartCoroutine(IETimeDown());
    }

    /// <summary>
    /// Brings the clock back and ends the countdown; IETimeDown also calls it on itself and then
    /// leaves.
    /// </summary>
    public void StopTimeDown()
    {
        isShowTime = true;
        shownHundredths = -1;
        textTime?.Transform.Parent?.GameObject.SetActive(true);
        timeDownText?.GameObject.SetActive(false);
        if (timeDown is not null)
        {
            StopCoroutine(timeDown);
            timeDown = null;
        }
    }

    public IEnumerator IETimeDown()
    {
        int last = (int)Remaining();
        ShowCountdownNumber(last);
        yield return null;
        while (true)
        {
            // Truncating gives one change per second: 7.9 and 7.1 both read 7, and 6.9 brings the
            // next number and sound. Values down to just above -1 still read 0. Time added within
            // the range, say from 3 to 8, simply continues the countdown from 8.
            int v = (int)Remaining();
            if (v != last)
            {
                if (v > 10 || v < 0)
                {
                    // Time was added (a revive, a new endless lap): back to the clock, and no alarm after that.
                    StopTimeDown();
                    yield break;
                }

                ShowCountdownNumber(v);
                PlaySound("Fuelout");
                last = v;
            }

            yield return null;
        }
    }

    /// <summary>
    /// Rolls from the number now on screen, so a total arriving in mid-roll continues without a
    /// jump.
    /// </summary>
    public void CoinCountChange(int coinNum)
    {
        coinFrom = iCoinCount;
        coinTo = coinNum;
        coinElapsed = 0f;
    }

    /// <summary>
    /// From 10 to 20 coins, 0.4 seconds in is t = 0.5, which eases to 0.75 and shows 18. The last
    /// step uses t = 1 and so lands exactly on the total.
    /// </summary>
    private void StepCoinCount(float dt)
    {
        if (coinElapsed < 0f)
        {
            return;
        }

        coinElapsed += dt;
        float t = coinElapsed >= CoinCountSeconds ? 1f : coinElapsed / CoinCountSeconds;
        if (t >= 1f)
        {
            coinElapsed = -1f;
        }

        // Eases out like the other counters: fast at first, settling on the total.
        ShowCoinCount(coinFrom + (coinTo - coinFrom) * (1f - (1f - t) * (1f - t)));
    }

    private void ShowCoinCount(float v)
    {
        int shown = (int)MathF.Round(v);
        if (shown == iCoinCount)
        {
            return;
        }

        // Also the starting point of the next roll.
        iCoinCount = shown;
        if (textCoinCount is not null)
        {
            textCoinCount.Text = RaceText.Int(iCoinCount);
        }
    }

    private static float Remaining() => CarManager.Instance is { } c ? c.totalUseTime - c.playerUseTime : 0f;

    // The pulse of each countdown number, run here rather than by a tween sequence built every second.
    private const float PulseGrowSeconds = 0.1f;
    private const float PulseSettleSeconds = 0.4f;
    private float pulseTime = -1f;
    private float pulseFrom = 1f;
    private Ease pulseEase;

    private void ShowCountdownNumber(int v)
    {
        if (timeDownText is null)
        {
            return;
        }

        timeDownText.Text = RaceText.Int(Math.Max(0, v));
        timeDownText.GameObject.SetActive(true);
        var t = timeDownText.Transform;
        // A tween still running on the label would fight the pulse over its scale. The pulse
        // starts from the current scale, so a cut-off one does not jump.
        Tween.Kill(t);
        pulseFrom = t.LocalScale.X;
        pulseEase = Tween.DefaultEase;
        pulseTime = 0f;
    }

    private void StepCountdownPulse(float dt)
    {
        if (pulseTime < 0f || timeDownText is null)
        {
            return;
        }

        pulseTime += dt;
        float s;
        if (pulseTime < PulseGrowSeconds)
        {
            s = pulseFrom + (1.3f - pulseFrom) * EaseFunctions.Evaluate(pulseEase, pulseTime / PulseGrowSeconds);
        }
        else if (pulseTime < PulseGrowSeconds + PulseSettleSeconds)
        {
            // Shrinks from 1.3 back to 1; with a linear ease, 0.3 seconds into the pulse the scale
            // is 1.15. The whole pulse takes half a second, so it ends before the next number is
            // due.
            s = 1.3f - 0.3f * EaseFunctions.Evaluate(pulseEase, (pulseTime - PulseGrowSeconds) / PulseSettleSeconds);
        }
        else
        {
            s = 1f;
            pulseTime = -1f;
        }

        timeDownText.Transform.LocalScale = new Vector3(s, s, s);
    }

    private static void SetX(Transform t, float x)
    {
        var p = t.LocalPosition;
        t.LocalPosition = new Vector3(x, p.Y, p.Z);
    }
}
