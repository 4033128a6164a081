/*
 * Builds the robot's low-poly parts, one mesh per joint, each requested from MeshCache under a key
 * made of the part, the style's Type and, for limbs, the side. Inside a build callback b.Color is
 * set first and the shapes after it take that colour, so statement order matters. Vertices are in
 * the joint's own space: limbs hang down from y = 0, while chest and head rise from it. The joint
 * offsets in MechaModelFactory rely on these sizes, so change both together. Anything new that
 * alters a shape must also enter its key.
 */
using System.Numerics;
using QuorvaDrift.Engine.Rendering;

namespace QuorvaDrift.Game.Art.Models;

/// <summary>
/// The robot form: blockier than the driver, about 9 units tall, with heavy shoulder armour and a
/// glowing core. One mesh per joint so the open and attack clips can swing limbs.
/// </summary>
public static class MechaMeshes
{
    public static Mesh Pelvis(HeroStyle s) => MeshCache.Get("Mecha/Pelvis" + s.Type, b =>
    {
        b.Color = s.Dark;
        b.Taper(new Vector3(0f, 0f, 0f), new Vector3(1.9f, 0.8f, 1.2f), 1.1f, 1f);
        b.Color = s.Trim;
        // The plate spans z 0.57 to 0.67 while the pelvis front is at 0.6, so it is sunk in at the
        // back and stands 0.07 proud.
        b.Box(new Vector3(0f, -0.1f, 0.62f), new Vector3(0.7f, 0.6f, 0.1f));
    });

    public static Mesh Thigh(HeroStyle s, bool left) => MeshCache.Get("Mecha/Thigh" + Side(left) + s.Type, b =>
    {
        b.Color = s.Main;
        // Centre -0.9 with height 1.8 puts the top at the joint origin, so rotating the node
        // swings the leg from the hip.
        b.Taper(new Vector3(0f, -0.9f, 0f), new Vector3(0.8f, 1.8f, 0.9f), 1.2f, 1.1f);
        b.Color = s.Dark;
        // This knee block covers y -1.6 to -2.0, which hides the seam at the shin joint at -1.75
        // when the knee bends.
        b.Box(new Vector3(0f, -1.8f, 0f), new Vector3(0.6f, 0.4f, 0.6f));
    });

    public static Mesh Shin(HeroStyle s, bool left) => MeshCache.Get("Mecha/Shin" + Side(left) + s.Type, b =>
    {
        b.Color = s.Trim;
        b.Taper(new Vector3(0f, -0.85f, 0.05f), new Vector3(1.05f, 1.7f, 1.1f), 0.85f, 0.85f);
        b.Color = s.Main;
        b.Box(new Vector3(0f, -0.55f, 0.58f), new Vector3(0.6f, 0.9f, 0.12f));
        b.Color = s.Dark;
        // The foot is pushed forward by 0.25 and its sole lies at y -2.05, the value that brings
        // the robot exactly down to the ground once the joint offsets are added.
        b.Taper(new Vector3(0f, -1.85f, 0.25f), new Vector3(1.15f, 0.4f, 1.7f), 0.9f, 0.8f);
    });

    public static Mesh Chest(HeroStyle s) => MeshCache.Get("Mecha/Chest" + s.Type, b =>
    {
        b.Color = s.Steel();
        b.Box(new Vector3(0f, 0.3f, 0f), new Vector3(1.4f, 0.7f, 1.0f));
        b.Color = s.Main;
        b.Taper(new Vector3(0f, 1.7f, 0f), new Vector3(2.3f, 2.2f, 1.5f), 1.25f, 1.1f);
        b.Color = s.Trim;
        b.Taper(new Vector3(0f, 1.9f, 0.8f), new Vector3(1.6f, 1.3f, 0.2f), 1.3f, 1f);
        b.Color = s.Dark;
        b.Box(new Vector3(0f, 0.95f, 0.72f), new Vector3(1.2f, 0.5f, 0.16f));
        // Back pack with twin vents.
        b.Color = s.Dark;
        b.Box(new Vector3(0f, 1.9f, -0.95f), new Vector3(1.6f, 1.4f, 0.5f));
        b.Color = s.Trim;
        b.Cylinder(new Vector3(-0.45f, 2.6f, -0.95f), 0.2f, 0.5f, 6);
        b.Cylinder(new Vector3(0.45f, 2.6f, -0.95f), 0.2f, 0.5f, 6);
    });

    public static Mesh Core(HeroStyle s) => MeshCache.Get("Mecha/Core" + s.Type, b =>
    {
        b.Color = s.ChestLight;
        // The turn about x lays the cylinder's axis along z, so the disc faces forward. It starts
        // at z 0.92, just in front of the chest plate, whose front is at 0.9.
        b.Push(new Vector3(0f, 1.95f, 0.92f), new Vector3(90f, 0f, 0f));
        b.Cylinder(Vector3.Zero, 0.32f, 0.08f, 6);
        b.Pop();
    });

    public static Mesh Head(HeroStyle s) => MeshCache.Get("Mecha/Head" + s.Type, b =>
    {
        b.Color = s.Dark;
        b.Box(new Vector3(0f, 0.15f, 0f), new Vector3(0.6f, 0.3f, 0.6f));
        b.Color = s.Main;
        b.Taper(new Vector3(0f, 0.85f, 0f), new Vector3(1.2f, 1.1f, 1.15f), 0.85f, 0.9f);
        b.Color = s.Trim;
        b.Taper(new Vector3(0f, 0.5f, 0.5f), new Vector3(0.8f, 0.35f, 0.25f), 1.2f, 1f);
        b.Color = s.Dark;
        b.Box(new Vector3(0f, 0.95f, 0.56f), new Vector3(0.95f, 0.3f, 0.08f));
        b.Color = s.Trim;
        // The crest is what tells the types apart: a fin for 1, two antennae for 2, horns for 3, a
        // three-spike crown for 4, and a brow with a swept tail for any other value.
        switch (s.Type)
        {
            case 1: b.Taper(new Vector3(0f, 1.65f, 0f), new Vector3(0.18f, 0.6f, 1.1f), 1f, 0.4f, -0.2f); break;
            case 2:
                b.Cylinder(new Vector3(-0.45f, 1.3f, -0.2f), 0.06f, 0.9f, 4);
                b.Cylinder(new Vector3(0.45f, 1.3f, -0.2f), 0.06f, 0.9f, 4);
                break;
            case 3:
                for (int side = -1; side <= 1; side += 2)
                {
                    // The roll is negated with side so that both horns lean outward: side = 1
                    // gives -40 degrees, which tips the cone towards +x.
                    b.Push(new Vector3(side * 0.55f, 1.1f, 0f), new Vector3(0f, 0f, -side * 40f));
                    b.Cone(Vector3.Zero, 0.2f, 0.9f, 5);
                    b.Pop();
                }

                break;
            case 4:
                for (int i = -1; i <= 1; i++)
                {
                    b.Push(new Vector3(i * 0.35f, 1.35f, 0f), new Vector3(-10f, 0f, -i * 25f));
                    // The middle spike is 0.7 tall and the outer two 0.5, since i runs over -1, 0
                    // and 1.
                    b.Cone(Vector3.Zero, 0.16f, 0.7f - MathF.Abs(i) * 0.2f, 4);
                    b.Pop();
                }

                break;
            default:
                b.Taper(new Vector3(0f, 1.45f, 0.1f), new Vector3(0.9f, 0.2f, 0.2f), 0.3f, 1f);
                // Turning by -140 degrees about x sends the frustum's length down and backwards
                // from the rear of the head.
                b.Push(new Vector3(0f, 1.1f, -0.55f), new Vector3(-140f, 0f, 0f));
                b.Frustum(Vector3.Zero, 0.3f, 0.1f, 1.3f, 6);
                b.Pop();
                break;
        }
    });

    public static Mesh Eyes(HeroStyle s) => MeshCache.Get("Mecha/Eyes" + s.Type, b =>
    {
        b.Color = s.Eyes;
        // The eyes reach z 0.635 and the dark visor in Head only 0.60, so they show in front of
        // it. They are a separate mesh because the factory gives them a glowing material.
        b.Box(new Vector3(-0.22f, 0.95f, 0.61f), new Vector3(0.3f, 0.12f, 0.05f));
        b.Box(new Vector3(0.22f, 0.95f, 0.61f), new Vector3(0.3f, 0.12f, 0.05f));
    });

    /// <summary>Shoulder armour: a big pauldron with a per-type edge, drawn for the left and mirrored.</summary>
    public static Mesh Shoulder(HeroStyle s, bool left) => MeshCache.Get("Mecha/Shoulder" + Side(left) + s.Type, b =>
    {
        // Mirror pushes a transform that stays open for the whole part. The second Pop at the end
        // closes it, after the first has closed the spike's own Push.
        Mirror(b, left);
        b.Color = s.Trim;
        b.Taper(new Vector3(-0.15f, 0.1f, 0f), new Vector3(1.5f, 0.9f, 1.6f), 0.75f, 0.8f);
        b.Color = s.Main;
        b.Box(new Vector3(-0.2f, -0.4f, 0f), new Vector3(1.3f, 0.25f, 1.7f));
        b.Color = s.Dark;
        // In the left-hand drawing outward is -x, and +30 degrees leans the spike that way; the
        // mirror turns it round for the right shoulder.
        b.Push(new Vector3(-0.45f, 0.55f, 0f), new Vector3(0f, 0f, 30f));
        b.Cone(Vector3.Zero, 0.28f, s.Type == 4 ? 1.0f : 0.5f, 5);
        b.Pop();
        b.Pop();
    });

    public static Mesh UpperArm(HeroStyle s, bool left) => MeshCache.Get("Mecha/Arm" + Side(left) + s.Type, b =>
    {
        b.Color = s.Steel();
        b.Box(new Vector3(0f, -0.8f, 0f), new Vector3(0.7f, 1.6f, 0.7f));
    });

    public static Mesh Forearm(HeroStyle s, bool left) => MeshCache.Get("Mecha/Forearm" + Side(left) + s.Type, b =>
    {
        b.Color = s.Main;
        b.Taper(new Vector3(0f, -0.75f, 0f), new Vector3(0.85f, 1.5f, 0.9f), 1.15f, 1.1f);
        b.Color = s.Trim;
        b.Box(new Vector3(0f, -0.6f, 0.46f), new Vector3(0.5f, 0.8f, 0.1f));
        b.Color = s.Dark;
        b.Box(new Vector3(0f, -1.85f, 0f), new Vector3(0.95f, 0.75f, 0.95f));
    });

    /// <summary>
    /// Pushes exactly one matrix for either side, identity included, so the caller can pop once
    /// without checking the side.
    /// </summary>
    private static void Mirror(FacetMeshBuilder b, bool left) =>
        b.Push(left ? Matrix4x4.Identity : Matrix4x4.CreateScale(-1f, 1f, 1f));

    private static string Side(bool left) => left ? "L" : "R";

    /// <summary>
    /// Type 4 gets a darker steel, which reaches the waist and upper arms through this one helper.
    /// </summary>
    private static Engine.Mathematics.Color Steel(this HeroStyle s) => ModelKit.Shade(ArtPalette.Steel, s.Type == 4 ? 0.7f : 1f);
}
