/*
 * Draws the pieces of the seated driver, each as a cached mesh in the space of the joint that
 * HeroModelFactory hangs it on. The builder's Color applies to the shapes added after it, and Push
 * and Pop bracket a local transform, so the order of statements matters throughout. Cache keys
 * hold the hero's Type and not its colours, so two styles with different looks need different
 * types. Eyes and chest light are separate from head and torso because the factory gives them
 * glowing materials.
 */
using System.Numerics;
using QuorvaDrift.Engine.Rendering;

namespace QuorvaDrift.Game.Art.Models;

/// <summary>
/// The seated hero: a compact armoured body, a big helmet-like head with a glowing visor and a chest
/// light. Each piece is its own mesh on its own pivot so the driver can lean, nod and wave.
/// </summary>
public static class HeroFigureMeshes
{
    /// <summary>
    /// The origin is the spine joint at the seat, with the body rising to about y = 0.9. Moving the
    /// top of this shape means moving the head and arm positions in HeroModelFactory as well.
    /// </summary>
    public static Mesh Torso(HeroStyle s) => MeshCache.Get("Hero/Torso" + s.Type, b =>
    {
        b.Color = s.Main;
        b.Taper(new Vector3(0f, 0.45f, 0f), new Vector3(0.95f, 0.9f, 0.6f), 1.25f, 1.05f);
        b.Color = s.Trim;
        b.Taper(new Vector3(0f, 0.58f, 0.28f), new Vector3(0.7f, 0.5f, 0.12f), 1.15f, 1f);
        b.Color = s.Dark;
        b.Box(new Vector3(0f, 0.08f, 0f), new Vector3(1.0f, 0.16f, 0.66f));
        // Seated legs reaching forward into the footwell.
        for (int side = -1; side <= 1; side += 2)
        {
            b.Color = s.Dark;
            b.Box(new Vector3(side * 0.26f, 0.0f, 0.5f), new Vector3(0.34f, 0.3f, 1.0f));
            b.Color = s.Trim;
            b.Box(new Vector3(side * 0.26f, -0.1f, 1.05f), new Vector3(0.38f, 0.38f, 0.3f));
        }

        b.Color = s.Trim;
        // These balls sit 0.03 above the arm pivots at (±0.62, 0.82, 0). Each pivot lies inside
        // its ball, which hides the joint while the arm swings.
        b.Sphere(new Vector3(-0.62f, 0.85f, 0f), 0.26f, 6, 4);
        b.Sphere(new Vector3(0.62f, 0.85f, 0f), 0.26f, 6, 4);
    });

    /// <summary>The helmet, centred over the neck; one crest per hero type.</summary>
    public static Mesh Head(HeroStyle s) => MeshCache.Get("Hero/Head" + s.Type, b => DrawHead(b, s, 12, 7));

    /// <summary>The helmet as seen from far off: the same shape on a coarser dome, half the triangles.</summary>
    public static Mesh HeadFar(HeroStyle s) => MeshCache.Get("Hero/HeadFar" + s.Type, b => DrawHead(b, s, 8, 4));

    /// <summary>
    /// Only the dome's segment and ring counts vary between the near and far heads; the other
    /// shapes are the same, so the outline holds when the far mesh takes over.
    /// </summary>
    private static void DrawHead(FacetMeshBuilder b, HeroStyle s, int domeSegments, int domeRings)
    {
        b.Color = s.Dark;
        b.Cylinder(new Vector3(0f, -0.05f, 0f), 0.2f, 0.2f, 6);
        b.Color = s.Main;
        b.Sphere(new Vector3(0f, 0.6f, 0f), new Vector3(0.7f, 0.66f, 0.68f), domeSegments, domeRings);
        b.Color = s.Dark;
        b.Taper(new Vector3(0f, 0.58f, 0.5f), new Vector3(0.98f, 0.26f, 0.3f), 1.05f, 0.7f);
        // Trim stays set through the switch below, and the crests rely on it; a case that changes
        // the colour must do so knowingly.
        b.Color = s.Trim;
        b.Taper(new Vector3(0f, 0.2f, 0.5f), new Vector3(0.62f, 0.2f, 0.26f), 0.8f, 0.8f);
        b.Sphere(new Vector3(-0.66f, 0.55f, 0f), new Vector3(0.1f, 0.24f, 0.24f), 6, 4);
        b.Sphere(new Vector3(0.66f, 0.55f, 0f), new Vector3(0.1f, 0.24f, 0.24f), 6, 4);
        switch (s.Type)
        {
            case 1:
                b.Taper(new Vector3(0f, 1.3f, -0.05f), new Vector3(0.16f, 0.45f, 1.0f), 1f, 0.5f, -0.15f);
                break;
            case 2:
                for (int side = -1; side <= 1; side += 2)
                {
                    // The rod starts at y = 1.1 and is 0.55 long, so it ends at 1.65, inside the
                    // ball centred at 1.67.
                    b.Cylinder(new Vector3(side * 0.4f, 1.1f, -0.1f), 0.04f, 0.55f, 4);
                    b.Color = s.ChestLight;
                    b.Sphere(new Vector3(side * 0.4f, 1.67f, -0.1f), 0.1f, 5, 3);
                    // Restores the trim colour for the second rod, which would otherwise come out
                    // in the light's colour.
                    b.Color = s.Trim;
                }

                break;
            case 3:
                for (int side = -1; side <= 1; side += 2)
                {
                    // Negating side tips both horns outward: the one at +x turns by -35 degrees
                    // and the one at -x by +35.
                    b.Push(new Vector3(side * 0.6f, 0.9f, 0f), new Vector3(0f, 0f, -side * 35f));
                    b.Cone(Vector3.Zero, 0.14f, 0.6f, 5);
                    b.Pop();
                }

                break;
            case 4:
                for (int i = -1; i <= 1; i++)
                {
                    // Three spikes fanned outward and tilted back; the middle one is 0.5 tall and
                    // the outer two 0.38.
                    b.Push(new Vector3(i * 0.3f, 1.15f, -0.05f), new Vector3(-15f, 0f, -i * 20f));
                    b.Cone(Vector3.Zero, 0.12f, 0.5f - MathF.Abs(i) * 0.12f, 4);
                    b.Pop();
                }

                break;
            // Takes type 5 and any type without a case of its own, so a head is never left without
            // a crest.
            default:
                b.Taper(new Vector3(0f, 1.25f, 0.2f), new Vector3(0.55f, 0.16f, 0.12f), 0.4f, 1f);
                b.Color = s.ChestLight;
                b.Sphere(new Vector3(0f, 1.36f, 0.24f), 0.1f, 5, 3);
                b.Color = s.Trim;
                // Turning by -130 degrees about x points the frustum backward and down from the
                // back of the head, narrowing from 0.18 to 0.06.
                b.Push(new Vector3(0f, 0.85f, -0.6f), new Vector3(-130f, 0f, 0f));
                b.Frustum(Vector3.Zero, 0.18f, 0.06f, 0.8f, 6);
                b.Pop();
                break;
        }
    }

    /// <summary>
    /// Drawn in head space, since the node sits at the head's origin. The eyes reach z = 0.69, just
    /// ahead of the visor's 0.65, so they are not buried in it.
    /// </summary>
    public static Mesh Eyes(HeroStyle s) => MeshCache.Get("Hero/Eyes" + s.Type, b =>
    {
        b.Color = s.Eyes;
        b.Taper(new Vector3(-0.22f, 0.6f, 0.66f), new Vector3(0.26f, 0.15f, 0.06f), 1.2f, 1f);
        b.Taper(new Vector3(0.22f, 0.6f, 0.66f), new Vector3(0.26f, 0.15f, 0.06f), 1.2f, 1f);
    });

    public static Mesh ChestLight(HeroStyle s) => MeshCache.Get("Hero/Chest" + s.Type, b =>
    {
        b.Color = s.ChestLight;
        // The quarter turn lays the cylinder along z. It starts at 0.36, a little in front of the
        // chest plate's face at 0.34, so the two surfaces do not coincide.
        b.Push(new Vector3(0f, 0.6f, 0.36f), new Vector3(90f, 0f, 0f));
        b.Cylinder(Vector3.Zero, 0.14f, 0.05f, 6);
        b.Pop();
    });

    /// <summary>An arm hanging from its shoulder pivot, reaching forward to the steering wheel.</summary>
    public static Mesh Arm(HeroStyle s, bool left) => MeshCache.Get("Hero/Arm" + (left ? "L" : "R") + s.Type, b =>
    {
        // The arm is modelled once, for the left side. For the right, this mirror goes on the
        // stack first, so the later shapes and the nested Push are flipped in x: the hand at 0.1
        // lands at -0.1, still toward the body.
        if (!left)
        {
            b.Push(System.Numerics.Matrix4x4.CreateScale(-1f, 1f, 1f));
        }

        b.Color = s.Main;
        b.Push(new Vector3(0f, 0f, 0f), new Vector3(35f, 0f, 8f));
        b.Box(new Vector3(0f, -0.3f, 0f), new Vector3(0.26f, 0.6f, 0.26f));
        b.Pop();
        b.Color = s.Trim;
        b.Box(new Vector3(0.05f, -0.45f, 0.5f), new Vector3(0.24f, 0.24f, 0.6f));
        b.Color = s.Dark;
        b.Sphere(new Vector3(0.1f, -0.45f, 0.85f), 0.17f, 6, 4);
        // Balances the mirror pushed above, so it must run under the same condition.
        if (!left)
        {
            b.Pop();
        }
    });
}
