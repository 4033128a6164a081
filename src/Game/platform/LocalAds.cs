using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Platform;

/// <summary>
/// The desktop's ad network, one per process: interstitials throttled to one attempt per 15 seconds and
/// kept away once ad removal is bought, and the one rewarded-video service every screen shares. Loads take
/// about a second; a no-fill switch makes every load fail.
/// </summary>
public sealed class LocalAds : IAds
{
    public const float LoadTime = 1f;
    public const float InterstitialSpacing = 15f;

    private readonly IAdPresenter presenter;
    private readonly Func<float> now;
    private readonly Func<bool> adsRemoved;
    private float interstitialLoad = -1f;
    private bool interstitialLoaded;
    private float videoLoad = -1f;
    private bool videoLoaded;
    private int nextHero;

    public LocalAds(IAdPresenter presenter, Func<float> now, Func<bool> adsRemoved, bool useAds = true, bool noFill = false)
    {
        this.presenter = presenter;
        this.now = now;
        this.adsRemoved = adsRemoved;
        isUseAds = useAds;
        NoFill = noFill;
        lastTimeShowAd = now();
        RequestInterstitial();
        RequestVideoAds();
    }

    /// <summary>Master switch: off, nothing is requested, shown or granted.</summary>
    public bool isUseAds { get; set; }

    public bool IsUseAds => isUseAds;

    /// <summary>Every load fails as if the network had nothing to show.</summary>
    public bool NoFill { get; set; }

    /// <summary>Pauses (true) and resumes the music around an ad.</summary>
    public Action<bool>? PauseMusic { get; set; }

    /// <summary>Last interstitial attempt that passed the throttle (seconds of <c>now</c>).</summary>
    public float lastTimeShowAd { get; private set; }

    /// <summary>The advertisement on screen, if any.</summary>
    public AdPlayback? Playing { get; private set; }

    public bool IsInterstitialLoaded => interstitialLoaded;

    /// <summary>The diagnostics lines of each request and attempt (silent unless switched on).</summary>
    public AdDiagnostics Diagnostics { get; set; } = new();

    /// <summary>The interstitial unit named in the request's diagnostics line (a made-up desktop unit).</summary>
    public const string adUnitId = "desktop-interstitial";

    public bool HasVideoAds => isUseAds && videoLoaded && Playing is null;

    public void ShowInterstitialAds() => ShowAdmob();

    public void ShowAdmob()
    {
        // Removing ads removes these; rewarded videos stay, the player asks for them.
        if (!isUseAds || adsRemoved())
        {
            return;
        }

        float t = now();
        if (lastTimeShowAd + InterstitialSpacing > t)
        {
            return;
        }

        lastTimeShowAd = t;
        Diagnostics.Line("ShowAdmob ");
        if (!interstitialLoaded || Playing is not null)
        {
            RequestInterstitial();
            Diagnostics.Line("ShowAdmob  interstitialAds.IsLoaded() = false");
            return;
        }

        Diagnostics.Line("interstitialAds  IsLoaded");
        interstitialLoaded = false;
        Start(new AdPlayback(AdKind.Interstitial, NextHero(), null, OnInterstitialClosed));
    }

    public void ShowRewardedVideo(Action onRewarded)
    {
        if (!isUseAds)
        {
            return;
        }

        if (!HasVideoAds)
        {
            presenter.ShowNoVideo();
            RequestVideoAds();
            return;
        }

        videoLoaded = false;
        Start(new AdPlayback(AdKind.RewardedVideo, NextHero(), onRewarded, OnVideoClosed));
    }

    public void RequestInterstitial()
    {
        if (isUseAds)
        {
            Diagnostics.LogEvent("Interstitial", "Request");
            Diagnostics.Line("adUnitId:" + adUnitId);
            interstitialLoaded = false;
            interstitialLoad = LoadTime;
            Diagnostics.Line("LoadAd");
        }
    }

    public void RequestVideoAds()
    {
        if (isUseAds && !videoLoaded && videoLoad < 0f)
        {
            videoLoad = LoadTime;
            Diagnostics.Line("RequestVideoAds");
        }
    }

    /// <summary>Runs the loads and the advertisement on screen; once a frame with real seconds.</summary>
    public void Update(float unscaledDeltaTime)
    {
        if (Tick(ref interstitialLoad, unscaledDeltaTime))
        {
            interstitialLoaded = !NoFill;
            if (NoFill)
            {
                Diagnostics.Line("HandleAdFailedToLoad:No fill");
            }
        }

        if (Tick(ref videoLoad, unscaledDeltaTime))
        {
            videoLoaded = !NoFill;
            if (NoFill)
            {
                // A failed video load retries at once.
                videoLoad = LoadTime;
            }
        }

        Playing?.Tick(unscaledDeltaTime);
    }

    private static bool Tick(ref float left, float dt)
    {
        if (left < 0f)
        {
            return false;
        }

        left -= dt;
        if (left >= 0f)
        {
            return false;
        }

        left = -1f;
        return true;
    }

    private void Start(AdPlayback playback)
    {
        Playing = playback;
        PauseMusic?.Invoke(true);
        presenter.Show(playback);
    }

    private void End()
    {
        var p = Playing;
        Playing = null;
        if (p is not null)
        {
            presenter.Hide(p);
        }

        PauseMusic?.Invoke(false);
    }

    private void OnInterstitialClosed()
    {
        End();
        RequestInterstitial();
    }

    private void OnVideoClosed()
    {
        End();
        RequestVideoAds();
    }

    private int NextHero() => nextHero++ % 5 + 1;
}
