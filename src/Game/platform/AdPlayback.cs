namespace QuorvaDrift.Game.Platform;

/// <summary>
/// One advertisement on screen. An interstitial can be closed after a few seconds; a rewarded video pays
/// out once when its countdown ends (then closes), and closing it earlier pays nothing.
/// </summary>
public sealed class AdPlayback
{
    public const float InterstitialCloseDelay = 3f;
    public const float RewardedLength = 5f;

    private readonly Action? onRewarded;
    private readonly Action onClosed;
    private bool granted;

    public AdPlayback(AdKind kind, int heroIndex, Action? onRewarded, Action onClosed)
    {
        Kind = kind;
        HeroIndex = heroIndex;
        this.onRewarded = onRewarded;
        this.onClosed = onClosed;
    }

    public AdKind Kind { get; }

    /// <summary>Which of our heroes the made-up promo shows.</summary>
    public int HeroIndex { get; }

    public float Elapsed { get; private set; }

    public bool IsFinished { get; private set; }

    public bool CanClose => Kind == AdKind.RewardedVideo || Elapsed >= InterstitialCloseDelay;

    /// <summary>Seconds until the close button works (interstitial) or the reward is earned (video).</summary>
    public float SecondsLeft => Math.Max(0f, (Kind == AdKind.RewardedVideo ? RewardedLength : InterstitialCloseDelay) - Elapsed);

    public void Tick(float unscaledDeltaTime)
    {
        if (IsFinished)
        {
            return;
        }

        Elapsed += unscaledDeltaTime;
        if (Kind == AdKind.RewardedVideo && Elapsed >= RewardedLength)
        {
            Grant();
            Finish();
        }
    }

    /// <summary>The close button; an interstitial ignores it until it is enabled.</summary>
    public void Close()
    {
        if (!IsFinished && CanClose)
        {
            Finish();
        }
    }

    private void Grant()
    {
        if (granted)
        {
            return;
        }

        granted = true;
        onRewarded?.Invoke();
    }

    private void Finish()
    {
        IsFinished = true;
        onClosed();
    }
}
