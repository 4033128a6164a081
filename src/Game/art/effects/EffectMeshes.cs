using System.Numerics;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.Rendering;

namespace QuorvaDrift.Game.Art.Effects;

/// <summary>Simple glow shapes that effects are made of; white so the material tints them.</summary>
public static class EffectMeshes
{
    /// <summary>A cone pointing backwards (−z) from its base at the origin: exhaust and boost flames.</summary>
    public static Mesh FlameCone() => MeshCache.Get("Fx/FlameCone", b =>
    {
        b.Push(Vector3.Zero, new Vector3(-90f, 0f, 0f));
        b.Color = Color.White;
        b.Cone(Vector3.Zero, 0.35f, 1.4f, 7);
        b.Color = new Color(1f, 0.9f, 0.6f);
        b.Cone(Vector3.Zero, 0.2f, 0.8f, 5);
        b.Pop();
    });

    /// <summary>A unit glow ball (radius 0.5).</summary>
    public static Mesh Glow() => MeshCache.Get("Fx/Glow", b =>
    {
        b.Color = Color.White;
        b.Sphere(Vector3.Zero, 0.5f, 10, 6);
    });

    /// <summary>A bubble around a car (radius 1), slightly squashed.</summary>
    public static Mesh Bubble() => MeshCache.Get("Fx/Bubble", b =>
    {
        b.Color = Color.White;
        b.Sphere(Vector3.Zero, new Vector3(1f, 0.8f, 1.15f), 16, 10);
    });

    /// <summary>A flat ring on the ground, facing up.</summary>
    public static Mesh Ring(float radius, float width) => MeshCache.Get($"Fx/Ring{radius:0.0}_{width:0.0}", b =>
    {
        b.Color = Color.White;
        const int n = 24;
        for (int i = 0; i < n; i++)
        {
            float a0 = MathF.Tau * i / n, a1 = MathF.Tau * (i + 1) / n;
            var d0 = new Vector3(MathF.Cos(a0), 0f, MathF.Sin(a0));
            var d1 = new Vector3(MathF.Cos(a1), 0f, MathF.Sin(a1));
            b.QuadFacing(d0 * (radius - width / 2f), d1 * (radius - width / 2f), d1 * (radius + width / 2f), d0 * (radius + width / 2f), Vector3.UnitY);
        }
    });

    /// <summary>A five-pointed star standing up (the stun stars), both faces.</summary>
    public static Mesh Star() => MeshCache.Get("Fx/Star", b => StarShape(b));

    /// <summary>
    /// <paramref name="count"/> stars round a circle in the x-y plane, each turned a little: a burst of
    /// sparks as one mesh, so it is one draw rather than one per star.
    /// </summary>
    public static Mesh StarRing(int count, float radius, float starScale) =>
        MeshCache.Get("Fx/StarRing" + count + "_" + radius.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture) + "_" + starScale.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture), b =>
        {
            for (int i = 0; i < count; i++)
            {
                float a = MathF.Tau * i / count;
                b.Push(new Vector3(MathF.Cos(a) * radius, MathF.Sin(a) * radius, 0f), Rotations.Euler(0f, 0f, i * 30f), new Vector3(starScale));
                StarShape(b);
                b.Pop();
            }
        });

    private static void StarShape(FacetMeshBuilder b)
    {
        b.Color = Color.White;
        for (int i = 0; i < 5; i++)
        {
            float a0 = MathF.Tau * i / 5f + MathF.PI / 2f;
            var tip = new Vector3(MathF.Cos(a0), MathF.Sin(a0), 0f) * 0.5f;
            var l = new Vector3(MathF.Cos(a0 - 0.628f), MathF.Sin(a0 - 0.628f), 0f) * 0.22f;
            var r = new Vector3(MathF.Cos(a0 + 0.628f), MathF.Sin(a0 + 0.628f), 0f) * 0.22f;
            var front = new Vector3(0f, 0f, -0.08f);
            var back = new Vector3(0f, 0f, 0.08f);
            b.TriangleOutward(front, tip, r, back);
            b.TriangleOutward(front, l, tip, back);
            b.TriangleOutward(back, tip, r, front);
            b.TriangleOutward(back, l, tip, front);
        }
    }

    /// <summary>A flat quad on the ground (tyre marks), 1 × 1 facing up.</summary>
    public static Mesh GroundQuad() => MeshCache.Get("Fx/GroundQuad", b =>
    {
        b.Color = Color.White;
        b.QuadFacing(new Vector3(-0.5f, 0f, -0.5f), new Vector3(-0.5f, 0f, 0.5f), new Vector3(0.5f, 0f, 0.5f), new Vector3(0.5f, 0f, -0.5f), Vector3.UnitY);
    });

    /// <summary>Long thin streaks around the view axis: screen speed lines seen from behind.</summary>
    public static Mesh SpeedLines() => MeshCache.Get("Fx/SpeedLines", b =>
    {
        b.Color = Color.White;
        for (int i = 0; i < 18; i++)
        {
            float a = MathF.Tau * i / 18f + (i % 3) * 0.13f;
            float r = 3.2f + (i % 4) * 0.6f;
            var c = new Vector3(MathF.Cos(a) * r, MathF.Sin(a) * r, 6f + (i % 5) * 2f);
            var side = new Vector3(-MathF.Sin(a), MathF.Cos(a), 0f) * 0.04f;
            var along = new Vector3(0f, 0f, 3f + (i % 3));
            b.QuadFacing(c - side - along, c - side + along, c + side + along, c + side - along, -new Vector3(MathF.Cos(a), MathF.Sin(a), 0f));
            b.QuadFacing(c - side - along, c - side + along, c + side + along, c + side - along, new Vector3(MathF.Cos(a), MathF.Sin(a), 0f));
        }
    });
}
