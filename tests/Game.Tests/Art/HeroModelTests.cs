/*
 * Checks the hero, robot and traffic models for what the race relies on: child names, joints,
 * size, wheel motion and cheaper drawing at a distance. Models come from ArtCatalog or
 * TrafficModels and land in the current engine context, which the constructor resets for each
 * test. SeenNearAndFar depends on that reset, because it counts what the camera sees in the whole
 * scene.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Rendering;
using QuorvaDrift.Game.Art;
using QuorvaDrift.Game.Art.Models;
using QuorvaDrift.Game.TestScenes.Art;

namespace QuorvaDrift.Game.Tests.Art;

public sealed class HeroModelTests
{
    public HeroModelTests() => EngineContext.Reset();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void HeroTemplateHasTheChildrenTheRaceLooksUp(int type)
    {
        var s = HeroStyles.Of(type);
        var root = ArtCatalog.Create(s.PrefabName)!;
        var figure = root.Transform.Find(s.PrefabName);
        Assert.NotNull(figure);
        Assert.NotNull(figure!.GameObject.GetComponent<MeshRenderer>()?.Material);
        var body = root.Transform.Find(s.PrefabName + "che");
        Assert.NotNull(body);
        int wheels = 0;
        foreach (var child in body!.Children)
        {
            // Wheels are recognised by "lun" in their name, so another direct child of the body
            // with that in its name would break the count of 4.
            if (child.GameObject.Name.Contains("lun", StringComparison.Ordinal))
            {
                wheels++;
                Assert.NotNull(child.GameObject.GetComponent<WheelFollower>());
            }
        }

        Assert.Equal(4, wheels);
        // The joints are searched for at any depth below the figure, not below the root, so they
        // must belong to the driver and not to the car.
        foreach (var joint in new[] { HeroRig.Spine, HeroRig.Head, HeroRig.Eyes, HeroRig.ChestLight, HeroRig.ArmL, HeroRig.ArmR })
        {
            Assert.NotNull(figure.FindDeep(joint));
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void ARivalFarDownTheRoadIsTwoPlainerDraws(int type)
    {
        var s = HeroStyles.Of(type);
        ArtCatalog.Create(s.PrefabName);
        var (near, far) = SeenNearAndFar();

        Assert.Equal(2, far.Items);
        // Plainer wheels and helmet, but the whole figure and car are still there.
        Assert.InRange(far.Triangles, near.Triangles / 2, near.Triangles - 100);
        // With 2 far draws, the near view needs at least 8.
        Assert.True(near.Items > far.Items + 5, $"{near.Items} renderers near");
    }

    [Fact]
    public void TrafficFarDownTheRoadIsItsBodyWithPlainWheelsJoinedOn()
    {
        TrafficModels.Create(TrafficModels.Styles[0]);
        var (near, far) = SeenNearAndFar();

        // Near, the body and four wheels are five draws; far, one joined mesh replaces them.
        Assert.Equal(5, near.Items);
        Assert.Equal(1, far.Items);
        Assert.InRange(far.Triangles, near.Triangles / 2, near.Triangles - 100);
    }

    /// <summary>What the gather draws of the models in the scene from 20 m and from well past the far distance.</summary>
    private static ((int Items, int Triangles) Near, (int Items, int Triangles) Far) SeenNearAndFar()
    {
        var cam = new GameObject("cam").AddComponent<QuorvaDrift.Engine.Rendering.Camera>();
        // The far view must lie within the clip range, or the models would be culled and the
        // counts would say nothing about the plainer versions.
        cam.FarClipPlane = 1000f;
        var gather = new RenderGather();

        (int Items, int Triangles) SeenFrom(float distance)
        {
            // The camera only moves back along Z from the car's centre and keeps its rotation.
            cam.Transform.Position = new Vector3(0f, 1.5f, HeroRig.CarCentreZ - distance);
            gather.Gather(EngineContext.Current);
            int triangles = 0;
            // Only opaque items are counted; blended ones do not enter the numbers.
            foreach (var item in gather.Opaque)
            {
                triangles += item.Mesh.TriangleCount;
            }

            // Returned as plain numbers, because the next call gathers into the same object.
            return (gather.Opaque.Length, triangles);
        }

        // The extra 20 m put the second view clearly beyond the switch to the plainer models.
        return (SeenFrom(20f), SeenFrom(HeroModelFactory.FarDistance + 20f));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    public void SeatedHeroIsAboutTwoAndAHalfTallAndTheRobotEightToTen(int type)
    {
        var s = HeroStyles.Of(type);
        var hero = ArtCatalog.Create(s.PrefabName)!;
        // The bounds cover the hero and the car together, which is why the length is between 4.2
        // and 5.
        var (hMin, hMax) = ArtStage.Bounds(hero);
        Assert.InRange(hMax.Y - hMin.Y, 2.3f, 3.4f);
        Assert.InRange(hMax.Z - hMin.Z, 4.2f, 5f);
        Assert.InRange(hMax.X - hMin.X, 2.2f, 2.8f);

        var robot = ArtCatalog.Create(s.MechaPrefabName)!;
        var (rMin, rMax) = ArtStage.Bounds(robot);
        Assert.InRange(rMax.Y - rMin.Y, 8f, 10f);
        // The lowest point must lie within 0.3 of y = 0, so the robot stands on the ground.
        Assert.InRange(rMin.Y, -0.3f, 0.3f);
        foreach (var joint in new[] { MechaRig.Hips, MechaRig.Torso, MechaRig.Head, MechaRig.ShoulderL, MechaRig.ShoulderR, MechaRig.ArmL, MechaRig.ArmR, MechaRig.ForearmL, MechaRig.ForearmR, MechaRig.LegL, MechaRig.LegR, MechaRig.ShinL, MechaRig.ShinR, MechaRig.Core })
        {
            Assert.NotNull(robot.Transform.FindDeep(joint));
        }
    }

    [Fact]
    public void VisibleWheelCopiesTheBodyPivotOfItsCorner()
    {
        var body = new GameObject("Body");
        var pivot = GameObject.Create("Wheel_FL", body.Transform);
        var hero = ArtCatalog.Create("Zorvan2")!;
        // The hero has to hang under the body that holds Wheel_FL before the step, so that its
        // wheel can find the pivot of its corner.
        hero.Transform.SetParent(body.Transform, false);
        // Makes an exception thrown in a callback fail the test directly instead of being
        // swallowed by the loop.
        EngineContext.Current.Loop.RethrowCallbackExceptions = true;
        // Turned on two axes, so copying only the spin or only the steering would not pass.
        pivot.Transform.LocalRotation = QuorvaDrift.Engine.Mathematics.Rotations.Euler(40f, 12f, 0f);
        EngineContext.Current.Loop.Step(0.02f);
        var wheel = hero.Transform.FindDeep("lun_FL")!;
        Assert.True(QuorvaDrift.Engine.Mathematics.Rotations.Angle(wheel.LocalRotation, pivot.Transform.LocalRotation) < 0.01f);
    }
}
