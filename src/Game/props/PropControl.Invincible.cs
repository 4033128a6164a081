using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.Rendering;

namespace QuorvaDrift.Game.Props;

/// <summary>Post-hit invincibility: 0.8 s of grace, then the blink and the countdown.</summary>
public partial class PropControl
{
    private const float InvincibleSeconds = 2.6f;
    private const float InvincibleDelay = 0.8f;
    private const float BlinkLegSeconds = 0.3f;
    private const int BlinkLegs = 6;

    /// <summary>Blink alpha of the car's materials.</summary>
    public float colorA = 1.0f;

    private readonly List<MeshRenderer> blinkRenderers = new();
    private readonly List<bool> blinkWasTransparent = new();
    private readonly Dictionary<Material, Material> blinkCopies = new();
    private bool blinkCollected;
    private float invincibleDelayLeft = -1f;
    private bool invincibleCounting;
    private float blinkElapsed = -1f;

    /// <summary>Restarts invincibility on an active car.</summary>
    public void StartInvincible()
    {
        if (!GameObject.ActiveInHierarchy)
        {
            return;
        }

        invincibleTime = InvincibleSeconds;
        isInvincible = true;
        invincibleDelayLeft = InvincibleDelay;
        invincibleCounting = false;
        StopBlink();
    }

    private void UpdateInvincible(float dt, float raceDt)
    {
        if (!isInvincible)
        {
            return;
        }

        if (invincibleDelayLeft >= 0f)
        {
            invincibleDelayLeft -= dt;
            if (invincibleDelayLeft >= 0f)
            {
                return;
            }

            CollectBlinkMaterials();
            colorA = 1f;
            blinkElapsed = 0f;
            invincibleCounting = true;
        }

        if (blinkElapsed >= 0f)
        {
            blinkElapsed += dt;
            float total = BlinkLegSeconds * BlinkLegs;
            if (blinkElapsed >= total)
            {
                StopBlink();
            }
            else
            {
                int leg = (int)(blinkElapsed / BlinkLegSeconds);
                float k = (blinkElapsed - leg * BlinkLegSeconds) / BlinkLegSeconds;
                colorA = leg % 2 == 0 ? 1f - k : k;
                ChangeColorAnim();
            }
        }

        if (invincibleCounting)
        {
            invincibleTime -= raceDt;
            if (invincibleTime <= 0f)
            {
                invincibleCounting = false;
                isInvincible = false;
                StopBlink();
            }
        }
    }

    /// <summary>Writes the blink alpha into every collected material.</summary>
    public void ChangeColorAnim()
    {
        for (int i = 0; i < blinkRenderers.Count; i++)
        {
            var material = blinkRenderers[i].Material;
            if (material is not null)
            {
                material.Transparent = true;
                material.Color = new Color(material.Color.R, material.Color.G, material.Color.B, colorA);
            }
        }
    }

    private void StopBlink()
    {
        if (blinkElapsed < 0f)
        {
            return;
        }

        blinkElapsed = -1f;
        colorA = 1f;
        for (int i = 0; i < blinkRenderers.Count; i++)
        {
            var material = blinkRenderers[i].Material;
            if (material is not null)
            {
                material.Color = new Color(material.Color.R, material.Color.G, material.Color.B, 1f);
                material.Transparent = blinkWasTransparent[i];
            }
        }
    }

    /// <summary>
    /// Makes the car's blink copies ahead of time (at the roster's set-up), so the first hit of the race
    /// allocates nothing. The copies are put on only at the first blink: until then cars built from one
    /// template keep sharing their materials.
    /// </summary>
    public override void PrepareBlinkMaterials()
    {
        if (blinkCollected || carTrans is null)
        {
            return;
        }

        blinkRenderers.Clear();
        carTrans.GameObject.GetComponentsInChildren(blinkRenderers, true);
        blinkWasTransparent.EnsureCapacity(blinkRenderers.Count);
        for (int i = 0; i < blinkRenderers.Count; i++)
        {
            if (blinkRenderers[i].Material is { } shared && !blinkCopies.ContainsKey(shared))
            {
                blinkCopies[shared] = new Material(shared.Name, shared.Color);
            }
        }
    }

    // Each car blinks its own copies so cars built from one template do not blink together.
    private void CollectBlinkMaterials()
    {
        if (blinkCollected || carTrans is null)
        {
            return;
        }

        PrepareBlinkMaterials();
        blinkCollected = true;
        // Parts that shared a material share its copy too, so they are still drawn together.
        for (int i = 0; i < blinkRenderers.Count; i++)
        {
            var renderer = blinkRenderers[i];
            var shared = renderer.Material;
            if (shared is not null && blinkCopies.TryGetValue(shared, out var copy))
            {
                // Taken from the shared material now, as it may have changed since the copy was made.
                copy.Color = shared.Color;
                copy.Emission = shared.Emission;
                copy.Texture = shared.Texture;
                copy.Transparent = shared.Transparent;
                copy.Additive = shared.Additive;
                copy.Unlit = shared.Unlit;
                copy.NoDepthWrite = shared.NoDepthWrite;
                copy.FogPerPixel = shared.FogPerPixel;
                renderer.Material = copy;
            }

            blinkWasTransparent.Add(shared?.Transparent ?? false);
        }
    }
}
