/*
 * Assembles the robot as a tree of nodes: root, rig, hips, then legs and torso, with head, core
 * and arms under the torso. Each offset is relative to the parent joint, so moving one joint
 * carries everything below it. The solid parts share one lit material, while eyes and core use
 * glow materials named by the style's Type. Create builds the whole tree and then adds the
 * Animator that plays the clips.
 */
using System.Numerics;
using QuorvaDrift.Engine.Animation;
using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Game.Art.Models;

/// <summary>
/// Builds a robot-form template standing on the ground, centred where the car's centre is (z = 1.8
/// in template space) so it replaces the car on the spot. Joints are named by <see cref="MechaRig"/>.
/// </summary>
public static class MechaModelFactory
{
    public static GameObject Create(HeroStyle s, string name)
    {
        var root = new GameObject(name);
        var mat = ArtMaterials.NewLit(name);
        var glowEyes = ArtMaterials.Glow("MechaEyes" + s.Type, s.Eyes);
        var glowCore = ArtMaterials.Glow("MechaCore" + s.Type, s.ChestLight);

        var rig = ModelKit.Node(MechaRig.Root, root.Transform, new Vector3(0f, 0f, HeroRig.CarCentreZ));
        // Hip height 4.0 is the sum of the leg: 0.2 to the thigh joint, 1.75 to the knee and 2.05
        // to the sole. Change a leg length and this must follow, or the feet leave the ground.
        // Only this part asks for a blob shadow, so the robot casts one.
        var hips = ModelKit.Part(MechaRig.Hips, rig.Transform, new Vector3(0f, 4.0f, 0f), MechaMeshes.Pelvis(s), mat, blobShadow: true);
        Leg(hips.Transform, s, mat, true);
        Leg(hips.Transform, s, mat, false);

        var torso = ModelKit.Part(MechaRig.Torso, hips.Transform, new Vector3(0f, 0.4f, 0f), MechaMeshes.Chest(s), mat);
        // Core has no offset because its mesh is already modelled in chest space; Eyes is handled
        // the same way under the head.
        ModelKit.Part(MechaRig.Core, torso.Transform, Vector3.Zero, MechaMeshes.Core(s), glowCore);
        var head = ModelKit.Part(MechaRig.Head, torso.Transform, new Vector3(0f, 2.85f, 0.05f), MechaMeshes.Head(s), mat);
        ModelKit.Part("Eyes", head.Transform, Vector3.Zero, MechaMeshes.Eyes(s), glowEyes);
        Arm(torso.Transform, s, mat, true);
        Arm(torso.Transform, s, mat, false);
        root.AddComponent<Animator>().Controller = MechaAnimations.Controller;
        return root;
    }

    private static void Leg(Transform hips, HeroStyle s, Engine.Rendering.Material mat, bool left)
    {
        float x = left ? -0.62f : 0.62f;
        var leg = ModelKit.Part(left ? MechaRig.LegL : MechaRig.LegR, hips, new Vector3(x, -0.2f, 0f), MechaMeshes.Thigh(s, left), mat);
        ModelKit.Part(left ? MechaRig.ShinL : MechaRig.ShinR, leg.Transform, new Vector3(0f, -1.75f, 0f), MechaMeshes.Shin(s, left), mat);
    }

    private static void Arm(Transform torso, HeroStyle s, Engine.Rendering.Material mat, bool left)
    {
        float x = left ? -1.75f : 1.75f;
        var shoulder = ModelKit.Part(left ? MechaRig.ShoulderL : MechaRig.ShoulderR, torso, new Vector3(x, 2.45f, 0f), MechaMeshes.Shoulder(s, left), mat);
        // The arm hangs under the shoulder, so a clip that turns the shoulder moves armour, arm
        // and forearm together, while turning the arm leaves the armour still.
        var arm = ModelKit.Part(left ? MechaRig.ArmL : MechaRig.ArmR, shoulder.Transform, new Vector3(0f, -0.35f, 0f), MechaMeshes.UpperArm(s, left), mat);
        ModelKit.Part(left ? MechaRig.ForearmL : MechaRig.ForearmR, arm.Transform, new Vector3(0f, -1.55f, 0f), MechaMeshes.Forearm(s, left), mat);
    }
}
