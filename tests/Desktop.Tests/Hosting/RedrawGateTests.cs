/*
 * Checks the parts that decide whether a frame needs drawing: a gate that turns a frame's kind
 * into draw or skip, a meter of how fast meshes move on screen, and a check for player input. The
 * tests exercise each part on its own. All of them carry state between calls, so order matters:
 * for motion and input the first call only sets the baseline that later calls are compared with.
 */
using System.Numerics;
using QuorvaDrift.Desktop.Hosting;
using QuorvaDrift.Engine.Input;
using QuorvaDrift.Engine.Rendering;
using Xunit;

namespace QuorvaDrift.Desktop.Tests.Hosting;

public class RedrawGateTests
{
    /// <summary>
    /// Asks the gate once per frame, in time order, and writes D for drawn and a dot for skipped,
    /// so a whole schedule compares as one string. The cap is the divisor for frame times and must
    /// be above zero.
    /// </summary>
    private static string Pattern(RedrawGate gate, int frames, int cap, Func<int, FrameKind> kindAt)
    {
        var drawn = new char[frames];
        for (int i = 0; i < frames; i++)
        {
            drawn[i] = gate.ShouldDraw(i / (double)cap, kindAt(i)) ? 'D' : '.';
        }

        return new string(drawn);
    }

    [Theory]
    [InlineData(60, "D.D.D.D.D.D.")]
    [InlineData(120, "D...D...D...")]
    [InlineData(144, "D....D....D.")]
    [InlineData(30, "DDDDDDDDDDDD")]
    [InlineData(0, "DDDDDDDDDDDD")] // uncapped draws every frame, as without the gate
    public void CalmFramesAreDrawnAtAboutThirtyASecond(int cap, string expected)
    {
        var gate = new RedrawGate { Cap = cap };
        // Frame times never come slower than 60 a second, which also keeps cap 0 from dividing by
        // zero. Cap 30 gets the same times as cap 60 yet draws every frame, so the skipping
        // follows Cap. At 144 every fifth frame is drawn, 28.8 a second.
        Assert.Equal(expected, Pattern(gate, 12, Math.Max(cap, 60), _ => FrameKind.Calm));
    }

    [Fact]
    public void LivelyFramesDrawAtOnceAndHoldFullRateForAMoment()
    {
        var gate = new RedrawGate { Cap = 60 };
        int hold = (int)(RedrawGate.HoldSeconds * 60);
        // Frame 5 would be skipped in the calm pattern, so drawing it shows that a lively frame
        // does not wait its turn. After the hold, 11 calm frames remain in which skipping must
        // resume.
        var pattern = Pattern(gate, 10 + hold + 6, 60, i => i == 5 ? FrameKind.Lively : FrameKind.Calm);

        Assert.Equal("D.D.D", pattern[..5]);
        Assert.Equal(new string('D', hold), pattern.Substring(5, hold));
        Assert.Contains('.', pattern[(5 + hold)..]);
        Assert.Equal(pattern.Length, gate.FramesDrawn + gate.FramesSkipped);
    }

    [Fact]
    public void FastMotionDrawsOnlyItsOwnFrames()
    {
        var gate = new RedrawGate { Cap = 60 };
        // Frame 6 is skipped straight after the last moving frame, so Moving has no hold. The calm
        // rhythm then counts from frame 5, the last one drawn, which gives 7 and 9.
        Assert.Equal("D.DDDD.D.D", Pattern(gate, 10, 60, i => i is >= 3 and <= 5 ? FrameKind.Moving : FrameKind.Calm));
    }

    private static RenderItem Item(Mesh mesh, Matrix4x4 m) => new() { Mesh = mesh, LocalToWorld = m };

    /// <summary>
    /// Spreads 24 points evenly on a circle in the XZ plane. Radius 0 puts them all at the origin,
    /// so the mesh moves as a single point.
    /// </summary>
    private static Mesh Ring(float radius)
    {
        var mesh = new Mesh("ring");
        var points = new Vector3[24];
        for (int i = 0; i < points.Length; i++)
        {
            float a = i * MathF.Tau / points.Length;
            points[i] = new Vector3(MathF.Cos(a) * radius, 0f, MathF.Sin(a) * radius);
        }

        mesh.Positions = points;
        return mesh;
    }

    // Camera at the origin looking down +z; 100 pixels per unit one unit away.
    private static readonly Matrix4x4 View = Matrix4x4.Identity;
    private const float Scale = 100f;

    [Theory]
    [InlineData(0f, 0f, 10f)] // still
    [InlineData(0.1f, 0f, 10f)] // 0.1 unit at depth 10 in 0.1 s: 100 px/s
    [InlineData(0.1f, 0f, 20f)] // twice as far: half as fast
    [InlineData(0f, 0.1f, 10f)] // towards the camera moves no pixel sideways but still counts its travel
    public void MotionIsMeasuredInPixelsASecondAtTheMeshDepth(float dx, float dz, float depth)
    {
        var mesh = Ring(0f);
        var motion = new WorldMotion();
        // This call only records where the mesh was; its result is dropped.
        motion.PixelsPerSecond([Item(mesh, Matrix4x4.CreateTranslation(0, 0, depth))], View, Scale, 0.1f);
        float speed = motion.PixelsPerSecond([Item(mesh, Matrix4x4.CreateTranslation(dx, 0, depth + dz))], View, Scale, 0.1f);

        // The depth is the one after the move. A sideways move of 0.1 unit at depth 10 is 0.1 x
        // 100 / 10 = 1 pixel, and over 0.1 s that is 10 pixels a second; at depth 20 it is 5.
        float expected = MathF.Sqrt(dx * dx + dz * dz) * Scale / (depth + dz) / 0.1f;
        Assert.Equal(expected, speed, 2);
    }

    [Fact]
    public void ATurningRingIsMeasuredOnItsRimNotItsBox()
    {
        var mesh = Ring(1f);
        var motion = new WorldMotion();
        var at = Matrix4x4.CreateTranslation(0, 0, 10);
        motion.PixelsPerSecond([Item(mesh, at)], View, Scale, 1f);
        // The rotation comes before the translation, so the ring turns about its own centre and
        // does not swing around the camera.
        float speed = motion.PixelsPerSecond([Item(mesh, Matrix4x4.CreateRotationY(0.1f) * at)], View, Scale, 1f);

        // Rim points travel 2 sin(0.05) = 0.1 units at depths 9 to 11: 0.9 to 1.1 pixels. The box's
        // corners, 1.41 out, would travel 0.141 units: 1.4 pixels or more.
        Assert.InRange(speed, 0.9f, 1.2f);
    }

    [Fact]
    public void ANewMeshSetOrCameraCountsAsUnboundedMotion()
    {
        var a = Ring(1f);
        var b = Ring(1f);
        var at = Matrix4x4.CreateTranslation(0, 0, 10);
        var motion = new WorldMotion();

        Assert.Equal(float.PositiveInfinity, motion.PixelsPerSecond([Item(a, at)], View, Scale, 0.016f));
        Assert.Equal(0f, motion.PixelsPerSecond([Item(a, at)], View, Scale, 0.016f));
        // Ring b has the same shape and place as a, so the unbounded result shows that meshes are
        // matched by object and not by their points.
        Assert.Equal(float.PositiveInfinity, motion.PixelsPerSecond([Item(b, at)], View, Scale, 0.016f));
        Assert.Equal(float.PositiveInfinity, motion.PixelsPerSecond([Item(b, at), Item(a, at)], View, Scale, 0.016f));
        // Only the view differs from the call before. The next call repeats it and gives 0, so the
        // new view has become the baseline.
        Assert.Equal(float.PositiveInfinity, motion.PixelsPerSecond([Item(b, at), Item(a, at)], Matrix4x4.CreateTranslation(0, 0, 1), Scale, 0.016f));
        Assert.Equal(0f, motion.PixelsPerSecond([Item(b, at), Item(a, at)], Matrix4x4.CreateTranslation(0, 0, 1), Scale, 0.016f));
    }

    /// <summary>
    /// Each case holds a name for the failure message, a change to the input and whether it counts.
    /// A stick at 0.8 counts and one at 0.05 does not, so the threshold lies between them.
    /// </summary>
    public static TheoryData<string, Action<FakeInputSource>, bool> Touches => new()
    {
        { "nothing", _ => { }, false },
        { "mouse moved", i => i.MousePosition = new Vector2(11, 10), true },
        { "wheel", i => i.ScrollDelta = 1f, true },
        { "key held", i => i.Held = Key.Right, true },
        { "button held", i => i.Button = 0, true },
        { "stick pushed", i => { i.GamepadConnected = true; i.Axis = 0.8f; }, true },
        { "resting stick drift", i => { i.GamepadConnected = true; i.Axis = 0.05f; }, false },
    };

    [Theory]
    [MemberData(nameof(Touches))]
    public void InputCountsWhenThePlayerTouchesSomething(string what, Action<FakeInputSource> touch, bool expected)
    {
        var input = new FakeInputSource();
        var activity = new InputActivity();
        Assert.True(activity.Read(input)); // the first frame has no mouse position to compare with
        // An untouched input must read as quiet here, or a true after the touch would prove
        // nothing.
        Assert.False(activity.Read(input));

        touch(input);
        Assert.True(expected == activity.Read(input), what);
    }
}
