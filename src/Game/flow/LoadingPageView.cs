using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.Resources;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Ui.Kit;

namespace QuorvaDrift.Game.Flow;

/// <summary>
/// The loading page as drawn: a full-window navy sheet over both scenes with the title, a tip, the bar
/// and its percentage. It swallows every touch while shown.
/// </summary>
public sealed class LoadingPageView : Behaviour
{
    /// <summary>Render layer of the page; its camera listens to nothing else.</summary>
    public const int PageLayer = 30;

    private const int BaseDepth = 20000;
    private const float BarWidth = 440f;

    public UISprite ProgressBar { get; private set; } = null!;

    public UILabel ProgressText { get; private set; } = null!;

    public UILabel TipText { get; private set; } = null!;

    private GameObject content = null!;
    private UISprite wheel = null!;

    public bool IsShown => content.ActiveSelf;

    /// <summary>Registers the page's template (idempotent).</summary>
    public static void RegisterTemplate() => Templates.Register(LoadingPage.TemplateName, Create);

    /// <summary>Builds the page object: the logic and its view.</summary>
    public static GameObject Create()
    {
        var go = new GameObject("LoadingPage");
        var view = go.AddComponent<LoadingPageView>();
        view.Build();
        var page = go.AddComponent<LoadingPage>();
        page.View = view;
        return go;
    }

    private void Build()
    {
        content = new GameObject("Page") { Layer = PageLayer };
        content.Transform.SetParent(Transform, false);
        content.AddComponent<UIRoot>();
        var cam = content.AddComponent<UICamera>();
        cam.EventMask = 1 << PageLayer;
        cam.Depth = 1000;
        var t = content.Transform;

        // While the page covers the window, a lens that sees nothing wins over the scene cameras, so the
        // world behind is not drawn: the frames go to building the new scene instead.
        var lensGo = new GameObject("PageLens") { Layer = PageLayer };
        lensGo.Transform.SetParent(t, false);
        var lens = lensGo.AddComponent<QuorvaDrift.Engine.Rendering.Camera>();
        lens.Depth = 10000f;
        lens.CullingMask = 0;
        lens.SkyGradient = false;
        lens.ClearColor = UiPalette.Navy;

        var sheet = KitIcon.Sprite(t, "Sheet", StarterSprites.White, Spot.Square(0, 0, 4000), depth: BaseDepth);
        sheet.Color = UiPalette.Navy;
        sheet.GameObject.AddComponent<UIButton>().PressScale = 1f;
        var glow = KitIcon.Sprite(t, "Glow", StarterSprites.Glow, new Spot(0, 40, 900, 520), depth: BaseDepth + 1);
        glow.Color = UiPalette.PanelBlue.WithAlpha(0.9f);

        var title = KitText.Plain(t, "Title", "QUORVA DRIFT", new Spot(0, 70, 640, 70), font: 56, depth: BaseDepth + 5, bold: true);
        title.Color = UiPalette.Gold;
        title.OutlineWidth = 3f;
        title.ShadowOffset = new Vector2(0, -4);
        var sub = KitText.Plain(t, "Subtitle", "giant heroes  ·  small karts  ·  big trouble", new Spot(0, 22, 600, 26), font: 18, depth: BaseDepth + 5);
        sub.Color = UiPalette.Lighter(UiPalette.Cyan, 0.4f);

        wheel = KitIcon.Sprite(t, "Wheel", StarterSprites.StarOn, Spot.Square(-BarWidth * 0.5f - 30, -70, 34), depth: BaseDepth + 6);
        KitPanel.Plate(t, "Track", new Spot(0, -70, BarWidth, 24), depth: BaseDepth + 3, sprite: StarterSprites.ProgressTrack);
        ProgressBar = KitPanel.Plate(t, "Fill", new Spot(0, -70, BarWidth, 24), depth: BaseDepth + 4, sprite: StarterSprites.ProgressFill);
        ProgressText = KitText.Plain(t, "Percent", "0%", new Spot(0, -104, 200, 30), font: 22, depth: BaseDepth + 5, bold: true);
        ProgressText.OutlineWidth = 1.5f;
        TipText = KitText.Plain(t, "Tip", "Tip: a shield blocks one hit, and a speed pad right after a corner wins races.",
            new Spot(0, -170, 680, 30), font: 16, depth: BaseDepth + 5);
        TipText.Color = new Color(0.8f, 0.85f, 0.95f);
        SetProgress(0f, "0%");
        content.SetActive(false);
    }

    public void SetProgress(float fill, string text)
    {
        ProgressBar.ClipRegion = new UIRect(0f, 0f, Math.Clamp(fill, 0f, 1f), 1f);
        ProgressBar.Enabled = fill > 0.001f;
        ProgressText.Text = text;
        wheel.Transform.LocalPosition = new Vector3(-BarWidth * 0.5f + BarWidth * Math.Clamp(fill, 0f, 1f), -70, 0);
    }

    public void Show() => content.SetActive(true);

    public void Hide() => content.SetActive(false);

    protected override void Update()
    {
        if (content.ActiveSelf)
        {
            wheel.Transform.LocalEulerAngles = new Vector3(0, 0, -Time.RealtimeSinceStartup * 240f);
        }
    }
}
