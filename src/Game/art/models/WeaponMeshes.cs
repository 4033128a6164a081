/*
 * Builds the weapon shapes from simple solids through a mesh builder and hands them out through
 * MeshCache, one key per shape or variant. Each build delegate works with two pieces of running
 * state: the colour, which applies to the shapes added after it is set, and a stack of transforms,
 * which Push and Pop must leave balanced. Cylinders, cones and frustums start at the given point
 * and grow along local +y, so parts that point elsewhere are added under a rotation. WeaponModels
 * places these meshes in object trees and picks their materials, so moving a shape here can part
 * it from a flame or light placed there.
 */
using System.Numerics;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.Rendering;

namespace QuorvaDrift.Game.Art.Models;

/// <summary>Meshes of the weapons the props launch; each points along +z where it flies.</summary>
public static class WeaponMeshes
{
    public static Mesh Missile() => MeshCache.Get("Weapon/Missile", b =>
    {
        // Turns local +y onto +z, so the body can be stacked upwards: nozzle from -1.45 to -1.2,
        // tube to 0.7, nose to 1.5.
        b.Push(Vector3.Zero, new Vector3(90f, 0f, 0f));
        b.Color = ArtPalette.White;
        b.Cylinder(new Vector3(0f, -1.2f, 0f), 0.35f, 1.9f, 8);
        b.Color = ArtPalette.Red;
        b.Cone(new Vector3(0f, 0.7f, 0f), 0.35f, 0.8f, 8);
        // The band's radius of 0.37 against the tube's 0.35 keeps it outside the white surface
        // instead of buried in it.
        b.Cylinder(new Vector3(0f, -0.2f, 0f), 0.37f, 0.25f, 8);
        b.Color = ArtPalette.Steel;
        b.Frustum(new Vector3(0f, -1.45f, 0f), 0.22f, 0.33f, 0.25f, 8);
        b.Pop();
        b.Color = ArtPalette.Red;
        for (int i = 0; i < 4; i++)
        {
            // The body's rotation is popped by now, so this turns about the flight axis itself and
            // sets the fins at 45, 135, 225 and 315 degrees.
            b.Push(new Vector3(0f, 0f, -0.9f), new Vector3(0f, 0f, i * 90f + 45f));
            b.Taper(new Vector3(0f, 0.5f, 0f), new Vector3(0.06f, 0.5f, 0.6f), 1f, 0.4f, -0.15f);
            b.Pop();
        }
    });

    public static Mesh Mine() => MeshCache.Get("Weapon/Mine", b =>
    {
        b.Color = ArtPalette.Charcoal;
        // Centre height equals radius, so the ball rests on y = 0 and its top is at 1.4.
        b.Sphere(new Vector3(0f, 0.7f, 0f), 0.7f, 10, 6);
        b.Color = ArtPalette.Steel;
        for (int i = 0; i < 6; i++)
        {
            float a = MathF.Tau * i / 6f;
            var dir = new Vector3(MathF.Cos(a), 0f, MathF.Sin(a));
            // A cone grows along +y, so the outward direction is passed as the up vector; the
            // cross product only supplies a forward at right angles to it. Bases sit 0.6 from the
            // centre, inside the 0.7 ball, which hides them, and the tips reach 1.0.
            b.Push(new Vector3(0f, 0.7f, 0f) + dir * 0.6f, Rotations.LookRotation(Vector3.Cross(dir, Vector3.UnitY), dir), Vector3.One);
            b.Cone(Vector3.Zero, 0.14f, 0.4f, 5);
            b.Pop();
        }

        b.Cone(new Vector3(0f, 1.3f, 0f), 0.14f, 0.4f, 5);
        b.Color = ArtPalette.Gold;
        b.Cylinder(new Vector3(0f, 0.6f, 0f), 0.72f, 0.16f, 10);
    });

    /// <summary>
    /// Kept apart from the mine's mesh so it can take a glowing material. It is built at its final
    /// height, around the top spike, and so shares the mine's origin.
    /// </summary>
    public static Mesh MineLight() => MeshCache.Get("Weapon/MineLight", b =>
    {
        b.Color = ArtPalette.Red;
        b.Sphere(new Vector3(0f, 1.42f, 0f), 0.16f, 6, 4);
    });

    /// <summary>A turtle shell: a faceted dome with a pale rim; tinted by the vertex colour of the kind.</summary>
    public static Mesh Shell(bool red) => MeshCache.Get(red ? "Weapon/ShellRed" : "Weapon/ShellGreen", b =>
    {
        var main = red ? ArtPalette.Red : ArtPalette.Green;
        b.Color = ArtPalette.White;
        b.Frustum(new Vector3(0f, 0f, 0f), 1.05f, 1.1f, 0.3f, 10);
        b.Color = main;
        // No caps are needed: the rim closes the bottom and the next frustum, starting at the same
        // 0.75 radius and height, covers the top.
        b.Frustum(new Vector3(0f, 0.3f, 0f), 1.0f, 0.75f, 0.45f, 10, caps: false);
        b.Frustum(new Vector3(0f, 0.75f, 0f), 0.75f, 0.3f, 0.35f, 10);
        b.Color = ModelKit.Shade(main, 0.7f);
        for (int i = 0; i < 5; i++)
        {
            float a = MathF.Tau * i / 5f;
            // Flattened blobs 72 degrees apart, sunk into the dome so that only their outer part
            // shows.
            b.Sphere(new Vector3(MathF.Cos(a) * 0.62f, 0.72f, MathF.Sin(a) * 0.62f), new Vector3(0.22f, 0.1f, 0.22f), 6, 3);
        }

        b.Sphere(new Vector3(0f, 1.1f, 0f), new Vector3(0.26f, 0.08f, 0.26f), 6, 3);
    });

    public static Mesh BananaPeel() => MeshCache.Get("Weapon/BananaPeel", b =>
    {
        b.Color = ArtPalette.Banana;
        b.Frustum(new Vector3(0f, 0f, 0f), 0.35f, 0.25f, 0.5f, 6);
        b.Color = Color.FromHex("#6B4F1D");
        b.Cylinder(new Vector3(0f, 0.5f, 0f), 0.1f, 0.25f, 5);
        b.Color = ArtPalette.Banana;
        for (int i = 0; i < 4; i++)
        {
            // The outer push turns the flap about the vertical; the inner one then moves it 0.3
            // outwards along the turned z and tips it 75 degrees. Swapping them would send all the
            // flaps the same way, and both need their own Pop.
            b.Push(new Vector3(0f, 0.1f, 0f), new Vector3(0f, i * 90f + 20f, 0f));
            b.Push(new Vector3(0f, 0f, 0.3f), new Vector3(75f, 0f, 0f));
            b.Taper(new Vector3(0f, 0.5f, 0f), new Vector3(0.4f, 1.0f, 0.08f), 0.5f, 1f);
            b.Pop();
            b.Pop();
        }

        b.Color = Color.FromHex("#F3E7B1");
        b.Box(new Vector3(0f, 0.03f, 0f), new Vector3(0.55f, 0.06f, 0.55f));
    });

    public static Mesh FireBall() => MeshCache.Get("Weapon/FireBall", b =>
    {
        b.Color = ArtPalette.Flame;
        b.Sphere(Vector3.Zero, 0.8f, 8, 6);
        b.Color = ArtPalette.Gold;
        // Slimmer than the flame ball but 0.95 high against its 0.8, so the gold pokes out at top
        // and bottom.
        b.Sphere(new Vector3(0f, 0f, 0f), new Vector3(0.55f, 0.95f, 0.55f), 6, 4);
    });

    /// <summary>A boxing glove facing +z, for the left hand (mirror for the right).</summary>
    public static Mesh Glove(bool left) => MeshCache.Get(left ? "Weapon/GloveL" : "Weapon/GloveR", b =>
    {
        // The shape below is the left glove, with its thumb at x = 0.55. For the right one a
        // mirror in x wraps everything, putting the thumb at -0.55.
        if (!left)
        {
            b.Push(Matrix4x4.CreateScale(-1f, 1f, 1f));
        }

        b.Color = ArtPalette.Red;
        b.Sphere(new Vector3(0f, 0f, 0.3f), new Vector3(0.75f, 0.7f, 0.85f), 8, 6);
        b.Sphere(new Vector3(0.55f, -0.1f, 0.35f), new Vector3(0.3f, 0.3f, 0.4f), 6, 4);
        b.Color = ArtPalette.White;
        b.Push(Vector3.Zero, new Vector3(90f, 0f, 0f));
        b.Cylinder(new Vector3(0f, -0.8f, 0f), 0.5f, 0.45f, 8);
        b.Pop();
        // Must repeat the condition of the mirror's Push, or the stack ends up unbalanced for one
        // hand.
        if (!left)
        {
            b.Pop();
        }
    });

    public static Mesh FlyBomb() => MeshCache.Get("Weapon/FlyBomb", b =>
    {
        b.Color = ArtPalette.Charcoal;
        b.Sphere(Vector3.Zero, new Vector3(0.55f, 0.55f, 0.8f), 8, 6);
        b.Color = ArtPalette.Orange;
        b.Box(new Vector3(0f, 0.05f, -0.1f), new Vector3(2.2f, 0.08f, 0.5f));
        b.Taper(new Vector3(0f, 0.35f, -0.75f), new Vector3(0.08f, 0.6f, 0.5f), 1f, 0.5f, -0.1f);
        b.Color = ArtPalette.Gold;
        b.Push(Vector3.Zero, new Vector3(90f, 0f, 0f));
        b.Cone(new Vector3(0f, 0.7f, 0f), 0.25f, 0.35f, 6);
        b.Pop();
    });

    /// <summary>A zigzag lightning bolt standing on its point, about 6 tall.</summary>
    public static Mesh LightningBolt() => MeshCache.Get("Weapon/Lightning", b =>
    {
        b.Color = Color.FromHex("#FFF36B");
        Vector3[] pts = { new(0f, 0f, 0f), new(0.9f, 2.2f, 0f), new(-0.1f, 2.4f, 0f), new(0.8f, 4.3f, 0f), new(-0.3f, 4.5f, 0f), new(0.4f, 6.4f, 0f) };
        for (int i = 0; i < pts.Length - 1; i++)
        {
            var a = pts[i];
            var c = pts[i + 1];
            // The offset is sideways for every segment, not square to it, so neighbouring quads
            // share an edge at each point and leave no gap. The near-level segments come out
            // thinner for it.
            var side = new Vector3(0.28f, 0f, 0f);
            // The bolt is flat in z, so each segment is laid twice, once facing each way.
            b.QuadFacing(a - side, c - side, c + side, a + side, -Vector3.UnitZ);
            b.QuadFacing(a - side, c - side, c + side, a + side, Vector3.UnitZ);
        }
    });

    /// <summary>A small cuttlefish: body, fins and tentacles, purple.</summary>
    public static Mesh CuttleFish() => MeshCache.Get("Weapon/CuttleFish", b =>
    {
        b.Color = ArtPalette.Purple;
        b.Sphere(new Vector3(0f, 1.2f, 0f), new Vector3(0.6f, 0.9f, 0.6f), 8, 6);
        b.Color = ModelKit.Shade(ArtPalette.Purple, 1.3f);
        b.Taper(new Vector3(0f, 1.5f, 0f), new Vector3(1.8f, 0.5f, 0.1f), 0.2f, 1f);
        for (int i = 0; i < 6; i++)
        {
            float a = MathF.Tau * i / 6f;
            // Narrow end on the ground; the tops at 0.5 reach into the body, whose underside is at
            // 0.3.
            b.Frustum(new Vector3(MathF.Cos(a) * 0.32f, 0f, MathF.Sin(a) * 0.32f), 0.05f, 0.14f, 0.5f, 4);
        }

        b.Color = ArtPalette.White;
        b.Sphere(new Vector3(-0.25f, 1.0f, 0.5f), 0.14f, 6, 4);
        b.Sphere(new Vector3(0.25f, 1.0f, 0.5f), 0.14f, 6, 4);
        b.Color = ArtPalette.Charcoal;
        // The pupils reach z = 0.69 and the whites 0.64, so the dark dots stand out in front.
        b.Sphere(new Vector3(-0.25f, 1.0f, 0.62f), 0.07f, 5, 3);
        b.Sphere(new Vector3(0.25f, 1.0f, 0.62f), 0.07f, 5, 3);
    });
}
