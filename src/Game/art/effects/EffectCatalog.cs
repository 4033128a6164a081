/*
 * Registers each effect under a name, with a description and a function that builds it, through
 * the callback the caller supplies. Nothing is built while AddAll runs: the local Fx wraps each
 * maker in a closure, and the object is assembled only when that function is invoked.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;

namespace QuorvaDrift.Game.Art.Effects;

/// <summary>The effect templates by the names the car, scene and camera effect code spawns.</summary>
public static class EffectCatalog
{
    /// <summary>
    /// AddAll registers with these same constants, so a spawner using them cannot drift from the
    /// registered name.
    /// </summary>
    public const string SpeedLines = "SpeedUpEffect";
    public const string LightingOverlay = "LightingEffect";
    public const string InkSplat = "CuttleFishInk";

    internal static void AddAll(Action<string, ArtKind, string, Func<GameObject>> add)
    {
        // The name is used twice, as the entry's key and as the maker's argument; the SceneEffects
        // makers give it to their root object.
        void Fx(string name, string description, Func<string, GameObject> make) => add(name, ArtKind.Effect, description, () => make(name));

        Fx("FX_wudijiasu01_vk", "speed-up flames", n => CarEffects.SpeedUp(n, false));
        Fx("FX_hudun02", "blue shield bubble", CarEffects.Shield);
        Fx("FX_citie01_vk", "magnet waves", CarEffects.Magnet);
        Fx("FX_shandian01_vk", "lightning strike on a car", CarEffects.Lightning);
        Fx("FX_xuanyun01_vk", "stun stars circling", CarEffects.Vertigo);
        Fx("FX_bianda01_vk", "mushroom growth burst", CarEffects.Grow);
        Fx("FX_pellorjiasu01_vk", "robot boost flames", n => CarEffects.SpeedUp(n, true));
        Fx("FX_chidaoju01_vk", "random box taken sparkle", CarEffects.PropTaken);
        Fx("FX_pellorgongji_vk", "robot attack shockwave", n => CarEffects.Attack(n, new Color(0.55f, 0.85f, 1f)));
        Fx("FX_bobibianshen01", "robot attack shockwave, green", n => CarEffects.Attack(n, new Color(0.4f, 1f, 0.55f)));
        // The number scales the whole blast: the shock ring swells to 3.2 times it, so 9.6 here
        // and 16 for size 5.
        Fx("FX_baozha01_vk", "robot change explosion", n => SceneEffects.Explosion(n, 3f));
        Fx("FX_taihen01", "tyre mark", CarEffects.TyreMark);
        Fx("FX_huohua02", "drift sparks", CarEffects.DriftSparks);
        Fx("FX_jinbi01_vk", "coin burst", SceneEffects.CoinBurst);
        Fx("FX_daodan02_vk", "missile explosion", n => SceneEffects.Explosion(n, 3f));
        Fx("FX_baozha02_vk", "big explosion", n => SceneEffects.Explosion(n, 5f));
        Fx("explosion", "explosion", n => SceneEffects.Explosion(n, 2.5f));
        Fx(SpeedLines, "screen speed lines", SceneEffects.SpeedLines);
        Fx(LightingOverlay, "screen lightning overlay", SceneEffects.LightningOverlay);
        Fx(InkSplat, "cuttlefish ink splat", SceneEffects.InkSplat);
    }
}
