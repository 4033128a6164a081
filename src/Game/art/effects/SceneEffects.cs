using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;

namespace QuorvaDrift.Game.Art.Effects;

/// <summary>One-shot effects placed in the world (explosions, coin bursts) and the camera's screen effects.</summary>
public static class SceneEffects
{
    /// <summary>An orange fireball with a white-hot core, a shock ring and grey smoke puffs.</summary>
    public static GameObject Explosion(string name, float size)
    {
        var fx = EffectKit.Root(name, 1.6f, false, EffectPresets.ExplosionDebris, new Vector3(0f, size * 0.5f, 0f));
        EffectParticles.Attach(fx.Transform, EffectPresets.SmokePuffs with { ShapeRadius = size * 0.5f, SizeStart = size * 0.5f, SizeEnd = size * 1.2f }, new Vector3(0f, size * 0.8f, 0f)).GameObject.Name = "Smoke";
        var fire = ArtMaterials.Additive("ExplosionFire", new Color(1f, 0.55f, 0.12f, 0.9f));
        var core = ArtMaterials.Additive("ExplosionCore", new Color(1f, 0.95f, 0.7f));
        var smoke = ArtMaterials.Transparent("ExplosionSmoke", new Color(0.62f, 0.6f, 0.62f, 0.55f));
        var ring = ArtMaterials.Additive("ExplosionRing", new Color(1f, 0.7f, 0.3f, 0.7f));
        // A cluster of swelling blobs reads as a fireball better than one ball.
        for (int i = 0; i < 4; i++)
        {
            float a = MathF.Tau * i / 4f + 0.4f;
            var at = new Vector3(MathF.Cos(a) * size * 0.35f, size * (0.45f + 0.2f * (i % 2)), MathF.Sin(a) * size * 0.35f);
            EffectKit.Part(fx, "Fireball" + i, at, EffectMeshes.Glow(), fire,
                PartMotion.Burst(new Vector3(size * 0.5f), new Vector3(size * (1.5f + 0.2f * i)), new Color(1f, 0.5f + 0.08f * i, 0.12f, 0.95f), 0.6f + 0.05f * i, i * 0.04f));
        }
        EffectKit.Part(fx, "Core", new Vector3(0f, size * 0.5f, 0f), EffectMeshes.Glow(), core,
            PartMotion.Burst(new Vector3(size * 0.4f), new Vector3(size * 1.4f), new Color(1f, 0.95f, 0.7f), 0.35f));
        EffectKit.Part(fx, "Shock", new Vector3(0f, 0.3f, 0f), EffectMeshes.Ring(1f, 0.2f), ring,
            PartMotion.Burst(new Vector3(size * 0.5f, 1f, size * 0.5f), new Vector3(size * 3.2f, 1f, size * 3.2f), new Color(1f, 0.75f, 0.35f, 0.8f), 0.5f));
        for (int i = 0; i < 5; i++)
        {
            float a = MathF.Tau * i / 5f;
            var at = new Vector3(MathF.Cos(a) * size * 0.5f, size * (1.1f + 0.3f * (i % 2)), MathF.Sin(a) * size * 0.5f);
            EffectKit.Part(fx, "Smoke" + i, at, EffectMeshes.Glow(), smoke,
                PartMotion.Burst(new Vector3(size * 0.4f), new Vector3(size * 1.3f), new Color(0.62f, 0.6f, 0.62f, 0.5f), 1.2f, 0.35f + i * 0.05f));
        }

        return fx.GameObject;
    }

    /// <summary>Gold sparkles and a ring where a coin was taken.</summary>
    public static GameObject CoinBurst(string name)
    {
        var fx = EffectKit.Root(name, 0.8f, false, EffectPresets.CoinBurst, new Vector3(0f, 1.5f, 0f));
        var gold = ArtMaterials.Additive("CoinSpark", ArtPalette.Gold);
        EffectKit.Part(fx, "Ring", new Vector3(0f, 1.5f, 0f), EffectMeshes.Ring(1f, 0.2f), gold,
            PartMotion.Burst(new Vector3(0.5f), new Vector3(3f, 1f, 3f), ArtPalette.Gold, 0.4f));
        // The six sparks fly outwards together as they fade: one mesh, one draw.
        EffectKit.Part(fx, "Sparks", new Vector3(0f, 1.5f, 0f), EffectMeshes.StarRing(6, 0.9f, 0.9f), gold,
            PartMotion.Burst(new Vector3(0.9f), new Vector3(1.8f), ArtPalette.Gold, 0.6f));

        return fx.GameObject;
    }

    /// <summary>Streaks rushing past the camera while boosting (the camera shows this object in front of itself).</summary>
    public static GameObject SpeedLines(string name)
    {
        var fx = EffectKit.Root(name, 0.3f, true, null);
        var mat = ArtMaterials.Additive("SpeedLines", new Color(1f, 1f, 1f, 0.5f));
        EffectKit.Part(fx, "Lines", Vector3.Zero, EffectMeshes.SpeedLines(), mat,
            new PartMotion { ScaleFrom = new Vector3(1f, 1f, 1f), ScaleTo = new Vector3(1.15f, 1.15f, 1.4f), AlphaFrom = 0.55f, AlphaTo = 0.15f, Length = 0.3f, Tint = new Color(1f, 1f, 1f, 0.5f) });
        return fx.GameObject;
    }

    /// <summary>The camera's lightning overlay: bright bolts and a flash filling the view ahead.</summary>
    public static GameObject LightningOverlay(string name)
    {
        var fx = EffectKit.Root(name, 0.5f, true, null);
        var bolt = ArtMaterials.Glow("OverlayBolt", new Color(1f, 0.97f, 0.5f));
        var flash = ArtMaterials.Additive("OverlayFlash", new Color(1f, 1f, 0.7f, 0.25f));
        for (int i = 0; i < 3; i++)
        {
            var r = EffectKit.Part(fx, "Bolt" + i, new Vector3((i - 1) * 5f, -4f, 12f), Models.WeaponMeshes.LightningBolt(), bolt,
                new PartMotion { ScaleFrom = new Vector3(1.2f, 1.6f, 1f), ScaleTo = new Vector3(1.2f, 1.6f, 1f), AlphaFrom = 1f, AlphaTo = 1f, Start = i * 0.12f, Length = 0.22f, Tint = Color.White });
            r.Transform.LocalRotation = Rotations.Euler(0f, 0f, (i - 1) * 14f);
        }

        EffectKit.Part(fx, "Flash", new Vector3(0f, 0f, 14f), EffectMeshes.Glow(), flash,
            PartMotion.Burst(new Vector3(20f), new Vector3(26f), new Color(1f, 1f, 0.7f, 0.3f), 0.25f));
        return fx.GameObject;
    }

    /// <summary>A purple ink splat thrown on the road (the HUD draws the screen ink from <see cref="InkSplatTexture"/>).</summary>
    public static GameObject InkSplat(string name)
    {
        var fx = EffectKit.Root(name, 1.2f, false, EffectPresets.InkDrops, new Vector3(0f, 0.8f, 0f));
        var ink = ArtMaterials.Transparent("Ink", new Color(0.35f, 0.12f, 0.5f, 0.85f));
        EffectKit.Part(fx, "Splat", new Vector3(0f, 0.8f, 0f), EffectMeshes.Glow(), ink,
            PartMotion.Burst(new Vector3(0.5f), new Vector3(3.5f, 2f, 3.5f), new Color(0.35f, 0.12f, 0.5f, 0.9f), 1.1f));
        return fx.GameObject;
    }
}
