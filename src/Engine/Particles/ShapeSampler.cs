/*
 * Picks where a new particle starts and which way it heads, for ParticleSystem.Spawn. The results
 * are in local space and the direction has unit length, so the caller can scale it by a speed and
 * convert both to world space.
 */
using System.Numerics;
using QuorvaDrift.Engine.Randomness;

namespace QuorvaDrift.Engine.Particles;

/// <summary>Birth position and direction (in the emitter's local space) for each emission shape.</summary>
internal static class ShapeSampler
{
    public static void Sample(ParticleSystem ps, GameRandom random, out Vector3 position, out Vector3 direction)
    {
        switch (ps.Shape)
        {
            case EmissionShape.Sphere:
                direction = UnitVector(random);
                // The cube root spreads births evenly through the volume; without it they would
                // crowd the centre. A draw of 0.125 lands at half the radius.
                position = direction * ps.Radius * MathF.Cbrt(random.Value);
                break;
            case EmissionShape.Cone:
            {
                float angle = random.Range(0f, MathF.Tau);
                // The square root does the same for the area of a disc: a draw of 0.25 gives half
                // the radius.
                float r = ps.Radius * MathF.Sqrt(random.Value);
                position = new Vector3(MathF.Cos(angle) * r, MathF.Sin(angle) * r, 0f);
                // The clamp stops short of 90 degrees, where the tangent blows up. At 25 degrees
                // spread is about 0.466, so a particle born halfway out leans about 13 degrees.
                float spread = MathF.Tan(Math.Clamp(ps.ConeAngle, 0f, 89.9f) * MathF.PI / 180f);
                // Particles from the rim lean out by the full angle, from the centre not at all.
                float lean = ps.Radius > 0f ? r / ps.Radius : random.Value;
                var outward = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0f) * spread * lean;
                direction = Vector3.Normalize(Vector3.UnitZ + outward);
                break;
            }

            case EmissionShape.Box:
                position = new Vector3(
                    (random.Value - 0.5f) * ps.BoxSize.X,
                    (random.Value - 0.5f) * ps.BoxSize.Y,
                    (random.Value - 0.5f) * ps.BoxSize.Z);
                direction = Vector3.UnitZ;
                break;
            default:
                position = Vector3.Zero;
                direction = UnitVector(random);
                break;
        }
    }

    /// <summary>
    /// Even height and even angle give directions spread evenly over the sphere. For z = 0.6 the
    /// ring radius r is 0.8.
    /// </summary>
    private static Vector3 UnitVector(GameRandom random)
    {
        float z = random.Range(-1f, 1f);
        float a = random.Range(0f, MathF.Tau);
        float r = MathF.Sqrt(MathF.Max(0f, 1f - z * z));
        return new Vector3(r * MathF.Cos(a), r * MathF.Sin(a), z);
    }
}
