/*
 * Fixes the conventions of the rotation helpers: angles in degrees, +z as forward, +y as up, and
 * the left-handed sense of each turn. The tests apply the quaternions to unit axes or convert them
 * back to angles, comparing with small tolerances for float rounding.
 */
using System.Numerics;
using QuorvaDrift.Engine.Mathematics;

namespace QuorvaDrift.Engine.Tests.Core;

public class RotationsTests
{
    [Theory]
    [InlineData(0f, 90f, 0f, 0f, 0f, 1f, 1f, 0f, 0f)]   // yaw right turns forward to +x
    [InlineData(90f, 0f, 0f, 0f, 0f, 1f, 0f, -1f, 0f)]  // pitch down turns forward to -y
    [InlineData(0f, 0f, 90f, 1f, 0f, 0f, 0f, 1f, 0f)]   // roll turns right to up
    public void EulerRotatesAxesTheLeftHandedWay(float x, float y, float z, float vx, float vy, float vz, float ex, float ey, float ez)
    {
        var r = Vector3.Transform(new Vector3(vx, vy, vz), Rotations.Euler(x, y, z));
        Assert.Equal(ex, r.X, 4);
        Assert.Equal(ey, r.Y, 4);
        Assert.Equal(ez, r.Z, 4);
    }

    [Theory]
    [InlineData(10f, 20f, 30f)]
    [InlineData(350f, 200f, 5f)]
    [InlineData(45f, 0f, 0f)]
    [InlineData(0f, 270f, 0f)]
    public void EulerRoundTrips(float x, float y, float z)
    {
        var back = Rotations.ToEuler(Rotations.Euler(x, y, z));
        // The rotations are compared, not the three numbers, because different angles can describe
        // the same turn: a pitch of 350 may come back as -10.
        Assert.True(Rotations.Angle(Rotations.Euler(back), Rotations.Euler(x, y, z)) < 0.01f, $"{back}");
    }

    [Fact]
    public void LookRotationPointsForwardAndKeepsUp()
    {
        var dir = Vector3.Normalize(new Vector3(1f, 0f, 1f));
        var q = Rotations.LookRotation(dir, Vector3.UnitY);
        var f = Vector3.Transform(Vector3.UnitZ, q);
        var u = Vector3.Transform(Vector3.UnitY, q);
        Assert.True(Vector3.Distance(f, dir) < 1e-4f);
        Assert.True(Vector3.Distance(u, Vector3.UnitY) < 1e-4f);
        // The direction lies midway between +z and +x, so the turn is a pure yaw of 45.
        Assert.Equal(45f, Rotations.ToEuler(q).Y, 3);
    }
}
