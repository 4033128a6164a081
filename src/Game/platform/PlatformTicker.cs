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

    // After the frame's clicks and keys: a video closed in the frame its countdown ends was closed before the end,
    // and must not pay because the clock happened to be read first.
    protected override void LateUpdate()
    {
        float dt = Time.UnscaledDeltaTime;
        Store?.Update(dt);
        Ads?.Update(dt);
    }
}
