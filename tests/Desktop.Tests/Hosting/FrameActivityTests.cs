/*
 * Checks how FrameActivity grades a frame as calm, moving or lively. The constructor builds a
 * small scene of a camera and a box, and Frame advances it by one step, gathers what is to be
 * drawn and asks for the grade. The grade depends on earlier frames, so each test first runs
 * frames to settle before it makes its change.
 */
using System.Numerics;
using QuorvaDrift.Desktop.Hosting;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.Rendering;
using QuorvaDrift.Engine.Tweening;
using Xunit;
using Camera = QuorvaDrift.Engine.Rendering.Camera;

namespace QuorvaDrift.Desktop.Tests.Hosting;

public class FrameActivityTests
{
    private const float Dt = 1f / 60f;

    /// <summary>
    /// Field initialisers run before the constructor body, so the context is reset before the scene
    /// and objects are made.
    /// </summary>
    private readonly EngineContext context = EngineContext.Reset();
    private readonly RenderGather gather = new();
    private readonly FakeInputSource input = new();
    private readonly FrameActivity activity = new();
    private readonly GameObject box;

    private const string NextScene = "frame-activity-next";

    public FrameActivityTests()
    {
        SceneManager.Register(NextScene, _ => { });
        new GameObject("cam").AddComponent<Camera>();
        box = new GameObject("box");
        box.Transform.Position = new Vector3(0f, 0f, 10f);
        // A flat square one unit wide, made of two triangles that share the corners 0 and 2.
        var mesh = new Mesh("box") { Positions = [new(-0.5f, 0f, -0.5f), new(0.5f, 0f, -0.5f), new(0.5f, 0f, 0.5f), new(-0.5f, 0f, 0.5f)], Indices = [0, 1, 2, 0, 2, 3] };
        mesh.MarkChanged();
        var renderer = box.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = new Material("box", Color.White);
    }

    /// <summary>
    /// The order matters: the step carries out tweens and scene loads, the gather collects the
    /// outcome, and only then can the activity judge it.
    /// </summary>
    private FrameKind Frame(int width = 1280, int height = 720)
    {
        context.Loop.Step(Dt);
        gather.Gather(context);
        return activity.Read(context, gather, input, width, height, Dt);
    }

    /// <summary>
    /// The data is static, so each change receives the test instance to act on. In the one degree
    /// turn a corner of the box, 0.71 units from the centre, moves about 0.012 units, against 0.1
    /// for the hop. Both tweens aim at the place where the box already stands, so the grade comes
    /// from the tween itself and not from movement.
    /// </summary>
    public static TheoryData<string, Action<FrameActivityTests>, FrameKind> Cases => new()
    {
        { "nothing", _ => { }, FrameKind.Calm },
        { "a slow turn (1 degree a frame)", t => t.box.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(MathF.PI / 180f, 0f, 0f), FrameKind.Calm },
        { "a hop of a tenth of a unit in a frame", t => t.box.Transform.Position += new Vector3(0f, 0.1f, 0f), FrameKind.Moving },
        { "a tween", t => Tween.Move(t.box.Transform, t.box.Transform.Position, 1f), FrameKind.Lively },
        // A hint that bobs for as long as the screen shows is ambient, like a breathing button.
        { "an endless looping tween", t => Tween.Move(t.box.Transform, t.box.Transform.Position, 1f).SetLoops(-1, LoopType.Yoyo), FrameKind.Calm },
        { "the mouse", t => t.input.MousePosition += new Vector2(1f, 0f), FrameKind.Lively },
        { "a new scene", t => t.context.Scenes.LoadScene(NextScene), FrameKind.Lively },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void SaysWhatTheFrameHeld(string what, Action<FrameActivityTests> change, FrameKind expected)
    {
        Assert.Equal(FrameKind.Lively, Frame()); // the first frame is a new scene in a new window
        // A calm second frame shows that the scene has settled, so the next grade is due to the
        // change alone.
        Assert.Equal(FrameKind.Calm, Frame());

        change(this);
        var got = Frame();
        // The item count and the camera in the message tell a wrong grade from a scene that drew
        // nothing.
        Assert.True(expected == got, $"{what}: {got}, items {gather.Opaque.Length}, cam {gather.Camera is not null}");
    }

    [Fact]
    public void AResizedWindowIsLively()
    {
        Frame();
        Frame();
        // The new size counts once; the next frame at the same size is calm again.
        Assert.Equal(FrameKind.Lively, Frame(1920, 1080));
        Assert.Equal(FrameKind.Calm, Frame(1920, 1080));
    }
}
