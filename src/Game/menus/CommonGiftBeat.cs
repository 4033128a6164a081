namespace QuorvaDrift.Game.Menus;

/// <summary>
/// The gift's heartbeat: steps of <see cref="giftAnimTime"/> seconds that alternate a swell (with the beat sound)
/// and a settle; each step is 0.03 s shorter than the last while above 0.1 s, so the beat quickens to about 0.09 s.
/// </summary>
public struct CommonGiftBeat
{
    public const float StartTime = 0.6f;
    public const float Shortening = 0.03f;
    public const float Floor = 0.1f;

    public float giftAnimTime;
    public bool Swelling;
    private float elapsed;

    public static CommonGiftBeat Start() => new() { giftAnimTime = StartTime };

    /// <summary>Advances; true when a swelling step began (the sound plays then).</summary>
    public bool Step(float dt)
    {
        elapsed += dt;
        if (elapsed < giftAnimTime)
        {
            return false;
        }

        elapsed -= giftAnimTime;
        if (giftAnimTime > Floor)
        {
            giftAnimTime -= Shortening;
        }

        Swelling = !Swelling;
        return Swelling;
    }

    /// <summary>Scale of the gift within the current step: up to 1.08 while swelling, back to 1 while settling.</summary>
    public readonly float Scale
    {
        get
        {
            float f = giftAnimTime > 0f ? Math.Clamp(elapsed / giftAnimTime, 0f, 1f) : 1f;
            return Swelling ? 1f + 0.08f * f : 1.08f - 0.08f * f;
        }
    }
}
