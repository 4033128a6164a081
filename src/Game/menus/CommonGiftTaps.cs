namespace QuorvaDrift.Game.Menus;

/// <summary>What a tap on the common gift led to.</summary>
public enum CommonGiftTap
{
    Ignored,
    Counted,
    ShowOffer,
    OpenFree,
}

/// <summary>
/// The common gift's tapping game without its look: ten seconds, taps fill the gift, the offer shows at the tenth
/// tap and 77 taps open it free. A purchase starts only from the offer's button; while its answer is pending the
/// clock stands still and taps do not count, and the gift is granted at most once.
/// </summary>
public sealed class CommonGiftTaps
{
    public const float countDownTime = 10f;
    public const int commonGiftClickCount = 77;
    public const int giftShowClickCount = 10;
    public const float powerMaskSizeY = 10f;
    public const float MaskFillHeight = 168f;
    public const float MaskWidth = 250f;

    private static readonly string[] timerTexts = BuildTimerTexts();

    public int clickCount { get; private set; }

    /// <summary>A purchase is pending: the clock and the taps wait for the store.</summary>
    public bool isPauseCountDownTime { get; private set; }

    /// <summary>Opened (free or paid): nothing more is counted or granted.</summary>
    public bool Opened { get; private set; }

    public bool OfferShown { get; private set; }

    public float TimeLeft { get; private set; } = countDownTime;

    public float MaskHeight => MaskHeightAt(clickCount);

    /// <summary>Fast at first, slowly near the end.</summary>
    public static float MaskHeightAt(int taps) => powerMaskSizeY + MaskFillHeight * MathF.Sin(taps * (MathF.PI / 2f) / commonGiftClickCount);

    public void Reset()
    {
        clickCount = 0;
        isPauseCountDownTime = false;
        Opened = false;
        OfferShown = false;
        TimeLeft = countDownTime;
    }

    public CommonGiftTap Tap()
    {
        if (Opened || isPauseCountDownTime || clickCount >= commonGiftClickCount || TimeLeft <= 0f)
        {
            return CommonGiftTap.Ignored;
        }

        clickCount++;
        if (clickCount == commonGiftClickCount)
        {
            Opened = true;
            return CommonGiftTap.OpenFree;
        }

        if (clickCount == giftShowClickCount)
        {
            OfferShown = true;
            return CommonGiftTap.ShowOffer;
        }

        return CommonGiftTap.Counted;
    }

    /// <summary>The offer's button was pressed: true when a purchase should start now.</summary>
    public bool BeginPurchase()
    {
        if (!OfferShown || Opened || isPauseCountDownTime || TimeLeft <= 0f)
        {
            return false;
        }

        isPauseCountDownTime = true;
        return true;
    }

    /// <summary>The store answered: true when this answer grants the gift (a success, the first time).</summary>
    public bool PurchaseAnswered(bool success)
    {
        // An answer with no purchase pending (the game was reset since) grants nothing.
        if (!isPauseCountDownTime)
        {
            return false;
        }

        isPauseCountDownTime = false;
        if (!success || Opened)
        {
            return false;
        }

        Opened = true;
        return true;
    }

    /// <summary>Advances the clock; true on the frame the time runs out.</summary>
    public bool Tick(float dt)
    {
        if (isPauseCountDownTime || Opened || TimeLeft <= 0f)
        {
            return false;
        }

        TimeLeft -= dt;
        return TimeLeft <= 0f;
    }

    /// <summary>"10", "09", … "00": the time left rounded to the nearest second (halves to even).</summary>
    public string TimerText => TimerTextFor(TimeLeft);

    public static string TimerTextFor(float t)
    {
        int n = (int)Math.Round(Math.Clamp(t, 0f, countDownTime), MidpointRounding.ToEven);
        return timerTexts[n];
    }

    private static string[] BuildTimerTexts()
    {
        var texts = new string[(int)countDownTime + 1];
        for (int n = 0; n < texts.Length; n++)
        {
            texts[n] = n < 10 ? "0" + n : n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        return texts;
    }
}
