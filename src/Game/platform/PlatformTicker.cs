using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Pay;

namespace QuorvaDrift.Game.Platform;

/// <summary>Runs the desktop store's and ad network's timers every frame, in both scenes and across loads.</summary>
public sealed class PlatformTicker : Behaviour
{
    public const string ObjectName = "PlatformServices";

    public LocalStore? Store { get; set; }

    public LocalAds? Ads { get; set; }

    public static PlatformTicker Install(LocalStore? store, LocalAds? ads)
    {
        var existing = EngineContext.Current.Scenes.Persistent.Find(ObjectName);
        var go = existing ?? new GameObject(ObjectName);
        var ticker = go.GetComponent<PlatformTicker>() ?? go.AddComponent<PlatformTicker>();
        GameObject.DontDestroyOnLoad(go);
        ticker.Store = store;
        ticker.Ads = ads;
        return ticker;
    }

    protected override void Update()
    {
        float dt = Time.UnscaledDeltaTime;
        Store?.Update(dt);
        Ads?.Update(dt);
    }
}
