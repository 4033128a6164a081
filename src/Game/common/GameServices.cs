using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Game.Common;

/// <summary>
/// The services the game calls out to — store, ads, analytics, guide, activities, leaderboard, mission
/// progress — one set per engine context. Each starts as a safe stand-in; the boot installs the build's own,
/// and tests install fakes here.
/// </summary>
public sealed class GameServices
{
    public static GameServices Current => EngineContext.Current.Service<GameServices>();

    public IStore Store { get; set; } = new NullStore();

    public IAds Ads { get; set; } = new NullAds();

    public IAnalytics Analytics { get; set; } = new NullAnalytics();

    public IGuide Guide { get; set; } = new NullGuide();

    public IActivities Activities { get; set; } = new NullActivities();

    public IWebService WebService { get; set; } = new NullWebService();

    public IMissionProgress Missions { get; set; } = new NullMissionProgress();

    /// <summary>Reports to the online-activity server (the wheel's prizes); silent unless the boot installs one.</summary>
    public IActivityPoster ActivityPoster { get; set; } = new NullActivityPoster();

    /// <summary>The window the game is drawn in (the host applies window mode, size and vsync).</summary>
    public IDisplayHost Display { get; set; } = new NullDisplayHost();

    /// <summary>The pay variant in use; empty when none is loaded.</summary>
    public string PayVersionName => Store.PayVersionName;
}
