/*
 * Checks the camera's mapping between world and screen on a 1280 by 720 target, in both
 * directions. The constructor resets the shared engine context and builds a 60 degree camera, and
 * xUnit makes a new instance for every case, so no pose leaks between tests.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.Rendering;

namespace QuorvaDrift.Engine.Tests.Rendering;

public class CameraTests
{
    private readonly Camera cam;

    public CameraTests()
    {
        EngineContext.Reset();
        var go = new GameObject("cam");
        cam = go.AddComponent<Camera>();
        cam.FieldOfView = 60f;
    }

    [Theory]
    [InlineData(0f, 0f, 0, 0)]    // straight ahead: the centre
    [InlineData(3f, 0f, 1, 0)]    // +x: right of centre
    [InlineData(-3f, 0f, -1, 0)]  // -x: left of centre
    [InlineData(0f, 3f, 0, -1)]   // +y: above centre (screen y grows downwards)
    public void WorldPointsLandOnTheLeftHandedSideOfTheScreen(float x, float y, int sideX, int sideY)
    {
        var s = cam.WorldToScreenPoint(new Vector3(x, y, 10f), 1280, 720);

        // Z is the depth in world units, not a normalised value: the point sits 10 ahead.
        Assert.Equal(10f, s.Z, 3);
        // Rounding to two decimals keeps a tiny float error around 640 from counting as left or
        // right.
        Assert.Equal(sideX, Math.Sign(MathF.Round(s.X - 640f, 2)));
        Assert.Equal(sideY, Math.Sign(MathF.Round(s.Y - 360f, 2)));
    }

    [Fact]
    public void RayThroughAProjectedPointHitsThatPoint()
    {
        cam.Transform.Position = new Vector3(2f, 5f, -8f);
        cam.Transform.Rotation = Rotations.Euler(20f, 35f, 0f);
        var target = new Vector3(6f, 1f, 7f);

        var s = cam.WorldToScreenPoint(target, 1280, 720);
        var (origin, dir) = cam.ScreenPointToRay(new Vector2(s.X, s.Y), 1280, 720);

        // Measured from the ray's own origin, so the check does not assume where along the view
        // the ray begins.
        var toTarget = Vector3.Normalize(target - origin);
        Assert.True(Vector3.Dot(dir, toTarget) > 0.99999f, $"{dir} vs {toTarget}");
    }

    [Fact]
    public void PointsBehindTheCameraHaveNegativeDepth()
    {
        Assert.True(cam.WorldToScreenPoint(new Vector3(0f, 0f, -5f), 1280, 720).Z < 0f);
    }
}
