using System.Globalization;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Hosting;
using QuorvaDrift.Engine.Input;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Ui.Kit;

namespace QuorvaDrift.Game.Boot;

/// <summary>
/// What the window shows when the game cannot start because its packaged data is broken: the problems
/// (file, row, column) and one way out. Close, Escape or Enter end the game. It is built from the
/// interface toolkit's own sprites only, since the game's data and content may be what failed.
/// </summary>
public sealed class StartFailureScreen : Behaviour
{
    public const string SceneName = "StartFailure";
    public const string Title = "The game could not start";
    public const string Advice = "Its data files are damaged. Installing the game again puts them right; the log in the game's data folder lists every problem.";

    /// <summary>Problem lines shown; the rest are counted.</summary>
    public const int ShownProblems = 6;

    public UILabel reasonLabel = null!;
    public UIButton closeButton = null!;

    public bool IsClosing { get; private set; }

    /// <summary>Replaces whatever the failed start left in the scene with this screen.</summary>
    public static StartFailureScreen Open(string reason)
    {
        SceneManager.Register(SceneName, scene =>
        {
            var waiting = EngineContext.Current.Service<Pending>();
            waiting.Opened = Build(scene, waiting.Reason ?? "");
        });
        var pending = EngineContext.Current.Service<Pending>();
        pending.Reason = reason;
        EngineContext.Current.Scenes.LoadScene(SceneName);
        return pending.Opened!;
    }

    /// <summary>The lines to show for a failure message: at most <see cref="ShownProblems"/>, then how many more.</summary>
    public static string Summary(string reason)
    {
        var lines = reason.Replace("\r", "", StringComparison.Ordinal).Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        int shown = Math.Min(lines.Length, ShownProblems);
        var text = string.Join("\n", lines, 0, shown);
        return lines.Length > shown
            ? text + "\n… and " + (lines.Length - shown).ToString(CultureInfo.InvariantCulture) + " more"
            : text;
    }

    public void CloseOnClick()
    {
        if (IsClosing)
        {
            return;
        }

        IsClosing = true;
        GameHost.Quit();
    }

    protected override void Update()
    {
        if (Input.BackPressed || Input.GetKeyDown(Key.Enter))
        {
            CloseOnClick();
        }
    }

    /// <summary>Builds the screen into <paramref name="scene"/>.</summary>
    public static StartFailureScreen Build(Scene scene, string reason)
    {
        var root = UIFactory.Root(scene, "StartFailureRoot");
        var screen = root.AddComponent<StartFailureScreen>();
        var t = root.Transform;
        var backdrop = KitIcon.Sprite(t, "Backdrop", StarterSprites.White, Spot.Square(0, 0, 4000), depth: -10);
        backdrop.Color = UiPalette.Navy;
        var panel = KitPanel.Plate(t, "Panel", new Spot(0, 0, 640, 370), depth: 0, sprite: StarterSprites.Panel).Transform;
        var title = KitText.Plain(panel, "Title", Title, new Spot(0, 148, 580, 36), font: 26, depth: 2, bold: true);
        title.OutlineWidth = 1.5f;
        screen.reasonLabel = KitText.Plain(panel, "Reason", Summary(reason), new Spot(0, 30, 580, 170), font: 16, depth: 2);
        screen.reasonLabel.Alignment = UIHorizontalAlignment.Left;
        screen.reasonLabel.VerticalAlignment = UIVerticalAlignment.Top;
        screen.reasonLabel.Color = UiPalette.Gold;
        var advice = KitText.Plain(panel, "Advice", Advice, new Spot(0, -88, 580, 40), font: 14, depth: 2);
        advice.Color = UiPalette.Lighter(UiPalette.PanelRim, 0.6f);
        screen.closeButton = KitButton.Pill(panel, "CloseButton", "Close", new Spot(0, -144, 170, 48), depth: 3);
        screen.closeButton.Clicked += _ => screen.CloseOnClick();
        return screen;
    }

    // The reason waits here for the scene builder, which runs inside LoadScene on the same context.
    private sealed class Pending
    {
        public string? Reason;
        public StartFailureScreen? Opened;
    }
}
