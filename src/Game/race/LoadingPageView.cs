/*
 * Builds and animates the visible half of the loading page. Create puts this view and the
 * LoadingPage logic on one root object and links them; the logic then drives Show, Hide and
 * SetProgress. All drawn parts hang under a child object, and only that child is switched on and
 * off, so the root stays active while the page is hidden. SetProgress places the wheel along the
 * bar, and Update spins it while the page is shown.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.Resources;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;

namespace QuorvaDrift.Game.Race;

/// <summary>
/// The loading page as drawn: a full-window navy sheet over both scenes with the title, a tip, the bar
/// and its percentage. It swallows every touch while shown.
/// </summary>
public sealed class LoadingPageView : Behaviour
{
    /// <summary>Render layer of the page; its camera listens to nothing else.</summary>
    public const int PageLayer = 30;

    /// <summary>
    /// Base of the page's own stacking order: sheet at +0, glow +1, track +3, fill +4, texts +5 and
    /// wheel +6, so a new part needs an offset that fits between these.
    /// </summary>
    private const int BaseDepth = 20000;
    private const float BarWidth = 440f;

    public UISprite ProgressBar { get; private set; } = null!;

    public UILabel ProgressText { get; private set; } = null!;

    public UILabel TipText { get; private set; } = null!;

    /// <summary>
    /// Null until Build has run, as are the sprites and labels, so Show, Hide and IsShown must not
    /// be called earlier.
    /// </summary>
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
        // The logic is added after the view is built, and its View is set last; LoadingPage.Awake
        // does not touch View, so this order works.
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

        // Far larger than the page's other parts and lowest in the stack, so it backs them all.
        var sheet = UIFactory.Sprite(t, "Sheet", StarterSprites.White, Vector2.Zero, new Vector2(4000, 4000), BaseDepth);
        sheet.Color = UiPalette.Navy;
        // The button makes the sheet take touches, and a press scale of 1 keeps it from changing
        // size when pressed.
        sheet.GameObject.AddComponent<UIButton>().PressScale = 1f;
        var glow = UIFactory.Sprite(t, "Glow", StarterSprites.Glow, new Vector2(0, 40), new Vector2(900, 520), BaseDepth + 1);
        glow.Color = UiPalette.PanelBlue.WithAlpha(0.9f);

        var title = UIFactory.Label(t, "Title", "QUORVA DRIFT", new Vector2(0, 70), new Vector2(640, 70), 56, BaseDepth + 5, bold: true);
        title.Color = UiPalette.Gold;
        title.OutlineWidth = 3f;
        title.ShadowOffset = new Vector2(0, -4);
        var sub = UIFactory.Label(t, "Subtitle", "giant heroes  ·  small karts  ·  big trouble", new Vector2(0, 22), new Vector2(600, 26), 18, BaseDepth + 5);
        sub.Color = UiPalette.Lighter(UiPalette.Cyan, 0.4f);

        wheel = UIFactory.Sprite(t, "Wheel", StarterSprites.StarOn, new Vector2(-BarWidth * 0.5f - 30, -70), new Vector2(34, 34), BaseDepth + 6);
        UIFactory.Sprite(t, "Track", StarterSprites.ProgressTrack, new Vector2(0, -70), new Vector2(BarWidth, 24), BaseDepth + 3, UISpriteType.Sliced);
        // Same place and size as the track, one step above it; progress is shown by clipping this
        // sprite, not by resizing it.
        ProgressBar = UIFactory.Sprite(t, "Fill", StarterSprites.ProgressFill, new Vector2(0, -70), new Vector2(BarWidth, 24), BaseDepth + 4, UISpriteType.Sliced);
        ProgressText = UIFactory.Label(t, "Percent", "0%", new Vector2(0, -104), new Vector2(200, 30), 22, BaseDepth + 5, bold: true);
        ProgressText.OutlineWidth = 1.5f;
        TipText = UIFactory.Label(t, "Tip", "Tip: a shield blocks one hit, and a speed pad right after a corner wins races.",
            new Vector2(0, -170), new Vector2(680, 30), 16, BaseDepth + 5);
        TipText.Color = new Color(0.8f, 0.85f, 0.95f);
        // Sets the empty state while the page is still hidden: the fill is disabled and the wheel
        // moves from its build position at x -250 to the bar's left end at -220.
        SetProgress(0f, "0%");
        content.SetActive(false);
    }

    public void SetProgress(float fill, string text)
    {
        // The clip is a fraction of the sprite, so 0.25 shows the left quarter. Values outside 0
        // to 1 are clamped here and for the wheel, but the text is shown as given.
        ProgressBar.ClipRegion = new UIRect(0f, 0f, Math.Clamp(fill, 0f, 1f), 1f);
        ProgressBar.Enabled = fill > 0.001f;
        ProgressText.Text = text;
        // The bar is centred on x 0, so the wheel runs from -220 at fill 0 through 0 at 0.5 to 220
        // at 1, staying on the edge of the fill.
        wheel.Transform.LocalPosition = new Vector3(-BarWidth * 0.5f + BarWidth * Math.Clamp(fill, 0f, 1f), -70, 0);
    }

    public void Show() => content.SetActive(true);

    public void Hide() => content.SetActive(false);

    protected override void Update()
    {
        if (content.ActiveSelf)
        {
            // The angle comes straight from the real-time clock, so slow frames during a load do
            // not slow the spin: 240 degrees a second is one turn in 1.5 seconds.
            wheel.Transform.LocalEulerAngles = new Vector3(0, 0, -Time.RealtimeSinceStartup * 240f);
        }
    }
}
