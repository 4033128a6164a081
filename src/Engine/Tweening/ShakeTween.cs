using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Randomness;

namespace QuorvaDrift.Engine.Tweening;

/// <summary>
/// Jiggles a transform's local position around where it stood, through <c>vibrato</c> random
/// offsets that shrink towards the end, then puts it back. Offsets come from the seeded game random.
/// </summary>
public sealed class ShakeTween : Tween
{
    private readonly Transform transform;
    private readonly Vector3 strength;
    private readonly float randomness;
    private readonly bool fadeOut;
    private readonly Vector3[] offsets;
    private Vector3 origin;

    internal ShakeTween(Transform transform, float duration, Vector3 strength, int vibrato, float randomness, bool fadeOut) : base(duration)
    {
        this.transform = transform;
        this.strength = strength;
        this.randomness = Math.Clamp(randomness, 0f, 180f);
        this.fadeOut = fadeOut;
        Target = transform;
        EaseType = Ease.Linear;
        offsets = new Vector3[Math.Max(1, vibrato) + 1];
    }

    protected override void Begin()
    {
        origin = transform.LocalPosition;
        var random = GameRandom.Shared;
        int n = offsets.Length - 1;
        float angle = random.Range(0f, 360f);
        for (int i = 0; i < n; i++)
        {
            // Each kick turns away from the last one by up to the randomness, mostly opposite.
            angle += 180f + random.Range(-randomness, randomness);
            float rad = angle * MathF.PI / 180f;
            float amount = fadeOut ? 1f - (float)i / n : 1f;
            var dir = new Vector3(MathF.Cos(rad), MathF.Sin(rad), MathF.Cos(rad * 0.7f + 1f));
            offsets[i] = dir * strength * amount;
        }

        offsets[n] = Vector3.Zero;
    }

    protected override void Evaluate(float eased, float raw)
    {
        int n = offsets.Length - 1;
        if (eased >= 1f)
        {
            transform.LocalPosition = origin;
            return;
        }

        float f = MathF.Max(0f, eased) * n;
        int i = Math.Min((int)f, n - 1);
        var from = i == 0 ? Vector3.Zero : offsets[i - 1];
        transform.LocalPosition = origin + Vector3.Lerp(from, offsets[i], f - i);
    }
}
