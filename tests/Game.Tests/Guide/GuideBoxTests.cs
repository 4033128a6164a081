/*
 * Exercises GuideService and the guide box on a small rig: BoxSceneRig supplies the box manager, a
 * test box plays the main interface, and one real button is the target of every step. Tests show a
 * step and compare copy, hand, bubble or drawn quads with the expected ones, or close it and check
 * what is given back. In the constructor the layout must be registered before BuildBox asks for
 * it, and the targets are set last. Shading is judged from the draw list through LightLeftAt,
 * Darkness and Covers.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Tests.Ui;
using QuorvaDrift.Game.Ui;
using QuorvaDrift.Game.Ui.Guide;

namespace QuorvaDrift.Game.Tests.Guide;

/// <summary>The guide box over a stand-in screen: its copy, hand, bubble, closing and what a press records.</summary>
public sealed class GuideBoxTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "quorva-guide-" + Guid.NewGuid().ToString("N"));
    private readonly BoxSceneRig rig;
    private readonly BoxManagerBase m;
    private readonly UIGuideControllor box;
    private readonly UIButton real;
    private readonly PlayerData profile;
    /// <summary>
    /// Counts runs of the action that SetTarget ties to the real button, which tells a press from a
    /// plain close.
    /// </summary>
    private int presses;

    public GuideBoxTests()
    {
        EngineContext.Reset();
        Log.ToConsole = false;
        GlobalConst.ResetRaceState();
        GlobalConst.SceneName = SceneType.UIScene;
        UISystem.Current.UseEngineInput = false;
        UISystem.Current.SetScreenSize(800, 480);
        Directory.CreateDirectory(folder);
        profile = new PlayerData(folder);
        PlayerData.SetInstance(profile);
        GameServices.Current.Guide = new GuideService();
        UiSetup.EnsureRegistered();
        BoxTemplates.Register(UISceneModuleType.UIGuide, UIGuideLayout.Build);
        rig = BoxSceneRig.BuildMenu();
        m = rig.Manager;
        var screen = TestBox.Add(m, UISceneModuleType.MainInterface, m.UICanvas!);
        real = UIFactory.Button(screen.Transform, "LevelGameButton", "button_orange", "Race!", new Vector2(316f, -150f), new Vector2(150f, 70f), 20);
        // Layer 5 is bit 0x20, the camera mask expected again once the guide is closed.
        BoxManagerBase.SetLayerRecursively(real.Transform, 5);
        box = (UIGuideControllor)m.BuildBox(UISceneModuleType.UIGuide, m.ThirdCanvas)!;
        // The box starts hidden, so a step has to activate it. The main interface is made current
        // next, which is where closing a step must return.
        box.GameObject.SetActive(false);
        m.ShowModule(UISceneModuleType.MainInterface);
        foreach (var step in Enum.GetValues<UIGuideType>())
        {
            GameServices.Current.Guide.SetTarget(step, real, () => presses++);
        }
    }

    private static IGuide Guide => GameServices.Current.Guide;

    private int CameraMask => rig.Root.GetComponent<UICamera>()!.EventMask;

    [Fact]
    public void TheCopyLooksLikeTheRealButtonAndSitsOverIt()
    {
        Guide.Show(UIGuideType.MainInterfaceStartGameGuide);
        var copy = box.CopyOf(UIGuideType.MainInterfaceStartGameGuide)!;
        Assert.Equal(real.Transform.Position, copy.Transform.Position);
        Assert.Equal(real.GameObject.GetComponent<UISprite>()!.SpriteName, copy.GameObject.GetComponent<UISprite>()!.SpriteName);
        Assert.Equal("Race!", copy.Transform.Find("Label")!.GameObject.GetComponent<UILabel>()!.Text);
        Assert.Equal(17, copy.GameObject.Layer);
        // 0x20000 is 1 << 17, so only the copy's layer receives events and the real button on
        // layer 5 is shut out.
        Assert.Equal(0x20000, CameraMask);
    }

    [Theory]
    [InlineData(UIGuideType.MainInterfaceStartGameGuide)]
    [InlineData(UIGuideType.GamePlayerUIShowTextGuide)]
    public void AStepDarkensTheScreenBelowButNotItsCopy(UIGuideType step)
    {
        Guide.Show(step);
        for (int i = 0; i < 60; i++)
        {
            EngineContext.Current.Loop.Step(1f / 60f);
        }

        var list = UISystem.Current.BuildDrawList();
        // A screen point near the corner, away from the button and its copy.
        var free = new Vector2(60f, 60f);
        Assert.True(LightLeftAt(list, free) <= 0.5f, "light left " + LightLeftAt(list, free));

        if (box.CopyOf(step) is { } copy)
        {
            var p = copy.Transform.Position;
            var centre = UISystem.Current.Scaling.CanvasToScreen(new Vector2(p.X, p.Y));
            int top = -1;
            var cmds = list.Commands;
            for (int i = 0; i < cmds.Length; i++)
            {
                if (cmds[i].Kind == UIDrawCommandKind.Quad && Covers(cmds[i], centre))
                {
                    top = i;
                }
            }

            Assert.True(top >= 0 && Darkness(cmds[top]) == 0f, "the copy is under a dark sheet");
        }
    }

    // How much of the screen's light passes the dark full-screen layers drawn at a point.
    private static float LightLeftAt(UIDrawList list, Vector2 at)
    {
        float light = 1f;
        foreach (ref readonly var c in list.Commands)
        {
            if (c.Kind == UIDrawCommandKind.Quad && Covers(c, at))
            {
                // Layers multiply: alphas of 0.4 and 0.5 leave 0.6 * 0.5 = 0.3 of the light.
                light *= 1f - Darkness(c);
            }
        }

        return light;
    }

    // The alpha of a quad that draws near-black (texture times tint), else 0.
    private static float Darkness(in UIDrawCommand c)
    {
        // One texel at the middle of the quad's texture area stands for the whole quad, and the
        // clamp keeps a coordinate of 1 inside the image.
        var img = c.Atlas!.Texture;
        var uv = (c.Uv0 + c.Uv2) * 0.5f;
        uint px = img.Pixels[Math.Clamp((int)(uv.Y * img.Height), 0, img.Height - 1) * img.Width + Math.Clamp((int)(uv.X * img.Width), 0, img.Width - 1)];
        // Channels lie at bits 0, 8, 16 and 24, with alpha on top. A white texel tinted 0x80000000
        // has colour 0 and alpha 128 / 255, so the method returns about 0.5; with an opaque white
        // tint the colour is 1 and the result 0.
        static float Ch(uint v, int shift) => ((v >> shift) & 0xFF) / 255f;
        float r = Ch(px, 0) * Ch(c.Color, 0), g = Ch(px, 8) * Ch(c.Color, 8), b = Ch(px, 16) * Ch(c.Color, 16);
        return MathF.Max(r, MathF.Max(g, b)) < 0.1f ? Ch(px, 24) * Ch(c.Color, 24) : 0f;
    }

    /// <summary>
    /// Tests the quad's bounding box with its edges included, so a turned quad also covers points
    /// beside its slanted sides.
    /// </summary>
    private static bool Covers(in UIDrawCommand c, Vector2 p) =>
        p.X >= MathF.Min(MathF.Min(c.P0.X, c.P1.X), MathF.Min(c.P2.X, c.P3.X)) && p.X <= MathF.Max(MathF.Max(c.P0.X, c.P1.X), MathF.Max(c.P2.X, c.P3.X))
        && p.Y >= MathF.Min(MathF.Min(c.P0.Y, c.P1.Y), MathF.Min(c.P2.Y, c.P3.Y)) && p.Y <= MathF.Max(MathF.Max(c.P0.Y, c.P1.Y), MathF.Max(c.P2.Y, c.P3.Y));

    /// <summary>
    /// Public and static because xUnit reads it for MemberData. Steps with no hand are left out,
    /// since the test has no offset to expect for them.
    /// </summary>
    public static TheoryData<UIGuideType, DirectionType> Hands()
    {
        var data = new TheoryData<UIGuideType, DirectionType>();
        foreach (var step in GuideSteps.All)
        {
            if (step.Hand is { } d)
            {
                data.Add(step.Type, d);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Hands))]
    public void TheHandStartsBesideTheCopyTurnedAndMirroredByItsDirection(UIGuideType step, DirectionType direction)
    {
        Guide.Show(step);
        var hand = box.HandGO!.Transform;
        // The copy's world position is brought into the box's space, where the hand's local
        // position and the offsets are measured. No frame is stepped, so the hand is still at its
        // starting point.
        var copyAt = box.Transform.InverseTransformPoint(box.CopyOf(step)!.Transform.Position);
        var (offset, euler, scale) = direction switch
        {
            DirectionType.LeftUp => (new Vector3(-40, 35, 0), 270f, -1f),
            DirectionType.RightUp => (new Vector3(40, 35, 0), 90f, 1f),
            DirectionType.LeftDown => (new Vector3(-50, -10, 0), 330f, -1f),
            _ => (new Vector3(50, -10, 0), 30f, 1f),
        };
        Assert.True(box.HandGO.ActiveSelf);
        Assert.True(Vector3.Distance(copyAt + offset, hand.LocalPosition) < 0.01f, hand.LocalPosition.ToString());
        // Adding 360 before taking the remainder makes -90 and 270 compare equal.
        Assert.Equal(euler, (hand.LocalEulerAngles.Z + 360f) % 360f, 1);
        Assert.Equal(scale, hand.LocalScale.X);
    }

    [Fact]
    public void TheUpgradeStepsHandIsMirroredAndTurnedToTheLeft()
    {
        // The theory above takes its directions from the same table, so it would follow a changed
        // entry; this pins two of them.
        Assert.Equal(DirectionType.LeftUp, GuideSteps.Of(UIGuideType.MainInterfaceUpgradeGuide).Hand);
        Assert.Null(GuideSteps.Of(UIGuideType.GamePlayerUIShowTextGuide).Hand);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ClosingAStepHidesTheBoxAndGivesInputBackToTheScreenBelow(bool byItsCopy)
    {
        Guide.Show(UIGuideType.MainInterfaceStartGameGuide);
        Guide.ShowBubbleTipByID(3);
        Assert.False(PublicSceneObject.BackKeyEnabled);
        if (byItsCopy)
        {
            box.CopyOf(UIGuideType.MainInterfaceStartGameGuide)!.Click();
        }
        else
        {
            Guide.Hide(UIGuideType.MainInterfaceStartGameGuide);
        }

        Assert.Equal(byItsCopy ? 1 : 0, presses);
        Assert.False(box.GameObject.ActiveSelf);
        Assert.False(box.BubbleTran!.GameObject.ActiveSelf);
        Assert.Equal(UISceneModuleType.MainInterface, m.curBoxType);
        Assert.Equal(0x20, CameraMask);
        Assert.True(PublicSceneObject.BackKeyEnabled);
        Assert.False(Engine.Tweening.Tween.IsTweening(UIGuideControllor.HandSequenceId));
    }

    [Fact]
    public void AStepWhoseScreenIsNotUpWaitsForItKeepingItsFlag()
    {
        // The target button hangs under this screen, so switching the screen off leaves the step
        // without a visible button to copy. The step is not spent: its pending flag stays true for
        // a later try.
        m.GetBox(UISceneModuleType.MainInterface)!.GameObject.SetActive(false);
        Guide.Show(UIGuideType.LevelInfoGuide);
        Assert.Null(Guide.Current);
        Assert.False(box.GameObject.ActiveSelf);
        Assert.Equal(UISceneModuleType.MainInterface, m.curBoxType);
        Assert.True(profile.GetUIGuideState(UIGuideType.LevelInfoGuide));
    }

    [Fact]
    public void AStepShownOverAnotherReplacesItAndOneCloseLeavesNothingOpen()
    {
        Guide.Show(UIGuideType.LeftRoleGuide);
        Guide.Show(UIGuideType.MainInterfaceStartGameGuide);
        // Step numbers start at 1 and the group array at 0, hence the minus 1.
        Assert.False(box.stepGroups[(int)UIGuideType.LeftRoleGuide - 1]!.ActiveSelf);
        Guide.Hide(UIGuideType.MainInterfaceStartGameGuide);
        Assert.Equal(UISceneModuleType.MainInterface, m.curBoxType);
        Assert.Null(Guide.Current);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(4, false)]
    public void TheBriefingsStepEndsTheTutorialOnlyWhenPressedAtItsLastLevel(int level, bool stillPending)
    {
        profile.SetCurrentChallengeLevel(level);
        Guide.Show(UIGuideType.LevelInfoGuide);
        Assert.True(profile.GetUIGuideState(UIGuideType.LevelInfoGuide));
        box.CopyOf(UIGuideType.LevelInfoGuide)!.Click();
        Assert.Equal(1, presses);
        Assert.Equal(stillPending, profile.GetUIGuideState(UIGuideType.LevelInfoGuide));
        // LeftRoleGuide was not shown here. Its flag falls at level 4 only because the press ends
        // the whole tutorial at once; at levels 1 and 2 both flags stay up.
        Assert.Equal(stillPending, profile.GetUIGuideState(UIGuideType.LeftRoleGuide));
        Assert.Equal(!stillPending, profile.GetIsUIGuideEnd());
    }

    [Fact]
    public void TheBubbleShowsItsTextWhereTheTableSaysAndAMinusScaleMirrorsOnlyThePlate()
    {
        Guide.Show(UIGuideType.MainInterfaceStartGameGuide);
        Guide.ShowBubbleTipByID(3);
        Assert.Equal(GuideTextData.Instance.GetText(3), box.TipText!.Text);
        Assert.Equal(GuideTextData.Instance.GetPosition(3), box.BubbleTran!.LocalPosition);

        box.ShowBubbleTip("Here", new Vector3(10f, 20f, 0f), -1f);
        Assert.Equal(-1f, box.BubbleSprite!.Transform.LocalScale.X);
        // Dividing by the box's world scale leaves the label's scale relative to the box, and 1
        // proves that the plate's mirroring does not reach the text.
        Assert.Equal(1f, box.TipText.Transform.LossyScale.X / box.Transform.LossyScale.X);
    }

    public void Dispose()
    {
        // A folder still in use must not turn a finished test into a failure.
        try
        {
            Directory.Delete(folder, true);
        }
        catch (IOException)
        {
        }
    }
}
