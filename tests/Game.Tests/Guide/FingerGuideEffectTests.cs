/*
 * Checks the finger pointer that FingerGuideEffect hangs on a host object: whether it appears, at
 * which depths it draws and when its motion runs. The constructor rebuilds the engine context, the
 * race globals and a player profile in a temporary folder, and the effect takes its decisions from
 * that state when its host becomes active. Flags are therefore set before the host is activated,
 * either by Put or by hand. The tests then look for the child named by ChildName or at the
 * effect's own objects.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Tweening;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Ui;
using QuorvaDrift.Game.Ui.Guide;

namespace QuorvaDrift.Game.Tests.Guide;

public sealed class FingerGuideEffectTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so the GUID gives each its own profile
    /// folder.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "quorva-finger-" + Guid.NewGuid().ToString("N"));
    private readonly EngineContext context;
    private readonly PlayerData profile;

    public FingerGuideEffectTests()
    {
        context = EngineContext.Reset();
        Log.ToConsole = false;
        GlobalConst.ResetRaceState();
        GlobalConst.FirstIn = false;
        UiSetup.EnsureRegistered();
        Directory.CreateDirectory(folder);
        profile = new PlayerData(folder);
        PlayerData.SetInstance(profile);
    }

    private static FingerGuideEffect Put(int layer, bool ignoreConfig = false)
    {
        var host = UIFactory.Group(UIFactory.Root().Transform, "LevelGameButton");
        // The host stays inactive until its layer and IgnoreVisibleConfig are set, because the
        // effect needs both when it starts: the layer picks the depths and the flag can decide
        // whether a pointer is made at all.
        host.SetActive(false);
        host.Layer = layer;
        var effect = host.AddComponent<FingerGuideEffect>();
        effect.IgnoreVisibleConfig = ignoreConfig;
        host.SetActive(true);
        return effect;
    }

    [Fact]
    public void TheFingerDrawsOverTheButtonItSitsOn()
    {
        UISystem.Current.SetScreenSize(800, 480);
        var root = UIFactory.Root().Transform;
        var button = UIFactory.Button(root, "LevelGameButton", "button_orange", "Race!", System.Numerics.Vector2.Zero, new System.Numerics.Vector2(150f, 70f), 20);
        button.GameObject.SetActive(false);
        button.GameObject.Layer = 5;
        var effect = button.GameObject.AddComponent<FingerGuideEffect>();
        effect.IgnoreVisibleConfig = true;
        button.GameObject.SetActive(true);
        // With its loop killed first, nothing moves the finger off the button's centre, the point
        // sampled below.
        Tween.Kill(effect.Finger!.Transform);
        effect.Finger.Transform.LocalPosition = System.Numerics.Vector3.Zero;

        // The last quad over the button's centre is the finger's (60 units wide), not the button's face or text.
        var list = UISystem.Current.BuildDrawList();
        var centre = UISystem.Current.Scaling.CanvasToScreen(System.Numerics.Vector2.Zero);
        float width = 0f;
        // Commands come in paint order, so the loop runs to the end and the last match is the
        // topmost quad.
        foreach (ref readonly var c in list.Commands)
        {
            float x0 = MathF.Min(MathF.Min(c.P0.X, c.P1.X), MathF.Min(c.P2.X, c.P3.X)), x1 = MathF.Max(MathF.Max(c.P0.X, c.P1.X), MathF.Max(c.P2.X, c.P3.X));
            float y0 = MathF.Min(MathF.Min(c.P0.Y, c.P1.Y), MathF.Min(c.P2.Y, c.P3.Y)), y1 = MathF.Max(MathF.Max(c.P0.Y, c.P1.Y), MathF.Max(c.P2.Y, c.P3.Y));
            if (c.Kind == UIDrawCommandKind.Quad && centre.X >= x0 && centre.X <= x1 && centre.Y >= y0 && centre.Y <= y1)
            {
                width = (x1 - x0) / UISystem.Current.Scaling.Scale;
            }
        }

        // A turned quad has a bounding box wider than its side, hence the room above 60; the
        // 150-unit button face still falls outside.
        Assert.InRange(width, 60f, 90f);
    }

    private static int DepthOf(GameObject? go) => go!.GetComponent<UIWidget>()!.Depth;

    [Theory]
    [InlineData(5, 19, 18, 1)]
    [InlineData(11, 39, 38, 31)]
    [InlineData(12, 59, 58, 51)]
    [InlineData(13, 79, 78, 71)]
    [InlineData(14, 99, 98, 91)]
    [InlineData(7, 19, 18, 1)] // other layers keep the orders they were given
    public void ThePointerDrawsTheFingerAboveTheRippleAtItsLayersOrders(int layer, int finger, int circle, int bg)
    {
        var effect = Put(layer);
        var pointer = effect.Transform.Find(FingerGuideEffect.ChildName)!;
        Assert.Equal(layer, pointer.Find("Finger")!.GameObject.Layer);
        Assert.Equal(finger, DepthOf(effect.Finger));
        Assert.Equal(circle, DepthOf(effect.CirclePS));
        Assert.Equal(bg, DepthOf(effect.BgPS));
        // The nested particle system sits eight below the background, for example at -7 on layer
        // 5, where the background is at 1.
        Assert.Equal(bg - 8, DepthOf(effect.BgPS!.Transform.Find("Particle System (3)")!.GameObject));
    }

    [Fact]
    public void TheFingerLoopsWhileActiveAndStopsWhenTheObjectGoes()
    {
        var effect = Put(5);
        var finger = effect.Finger!.Transform;
        Assert.Equal(effect.StartPos, finger.LocalPosition);
        // Half a duration into the loop, the finger has to be away from its start.
        context.Loop.Step(effect.Duration * 0.5f);
        Assert.NotEqual(effect.StartPos, finger.LocalPosition);
        Assert.True(Tween.IsTweening(finger));
        effect.GameObject.SetActive(false);
        Assert.False(Tween.IsTweening(finger));
    }

    [Theory]
    [InlineData(false, true, false, true)]
    [InlineData(true, true, false, false)] // the first start-up screen shows no pointer
    [InlineData(false, false, false, false)] // the host turned the pointers off
    [InlineData(false, false, true, true)] // ... unless this one ignores that
    public void ThePointerShowsOnlyWhenAllowed(bool firstIn, bool playFinger, bool ignoreConfig, bool shown)
    {
        GlobalConst.FirstIn = firstIn;
        profile.SetPlayFingerGuide(playFinger);
        var effect = Put(5, ignoreConfig);
        Assert.Equal(shown, effect.Transform.Find(FingerGuideEffect.ChildName) is not null);
    }

    public void Dispose()
    {
        // A folder that is still in use raises an IOException, which is swallowed so that a
        // leftover folder does not fail the test.
        try
        {
            Directory.Delete(folder, true);
        }
        catch (IOException)
        {
        }
    }
}
