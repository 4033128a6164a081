/*
 * Shows one AdPlayback as a panel on the overlay layer and mirrors its countdown. Open builds the
 * widgets, refreshes them once and then opens the overlay; Update repeats the refresh. The
 * playback owns the time and decides when closing is allowed, so the close button and the
 * overlay's close action both call it. The panel itself only reads that state and never advances
 * it.
 */
using System.Globalization;
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Ui;
using QuorvaDrift.Game.Ui.Kit;

namespace QuorvaDrift.Game.Platform;

/// <summary>
/// An advertisement drawn by us on the overlay layer: a made-up promo of one of our heroes, a countdown
/// and a close button (an interstitial's works after three seconds; a video's always, but only the full
/// countdown earns the reward).
/// </summary>
public sealed class AdPanel : Behaviour
{
    public const string ObjectName = "AdPanel";

    /// <summary>
    /// The array's length is also the highest hero number Build accepts, so a sixth promo would
    /// also need a "role_icon_6" sprite.
    /// </summary>
    private static readonly string[] Promos =
    {
        "The red hero is back on the canyon track. Can you catch him?",
        "The blue hero turns robot faster than ever. Race him tonight!",
        "The green hero's fruit rally: double coins all weekend!",
        "The purple hero has a new shortcut. Find it before she does!",
        "The pink heroine's lightning cup starts now. Join the race!",
    };

    private AdPlayback playback = null!;
    /// <summary>
    /// Starts at -1, which the countdown cannot produce since SecondsLeft stops at 0, so the first
    /// Refresh writes the label.
    /// </summary>
    private int shownSeconds = -1;

    public UILabel Countdown { get; private set; } = null!;

    public UIButton CloseButton { get; private set; } = null!;

    public AdPlayback Playback => playback;

    public static AdPanel Open(AdPlayback playback)
    {
        var panel = Build(playback);
        // Sets the label and button state before the panel goes on the overlay; Build leaves the
        // countdown empty.
        panel.Refresh();
        OverlayLayer.Current.Open(panel.GameObject, playback.Close);
        return panel;
    }

    /// <summary>
    /// Only takes the panel off the overlay. The playback is not told, so its onClosed callback
    /// does not run from here.
    /// </summary>
    public void Close() => OverlayLayer.Current.Close(GameObject);

    protected override void Update() => Refresh();

    private void Refresh()
    {
        // Kept ahead of the early return so the button follows the playback even when the
        // displayed second has not changed.
        CloseButton.IsEnabled = playback.CanClose;
        // Rounding up makes 2.1 seconds left show as 3, and 0 appears only once no time is left,
        // so the final text never comes early.
        int s = (int)MathF.Ceiling(playback.SecondsLeft);
        if (s == shownSeconds)
        {
            return;
        }

        shownSeconds = s;
        var inv = CultureInfo.InvariantCulture;
        Countdown.Text = playback.Kind == AdKind.RewardedVideo
            ? (s > 0 ? "Reward in " + s.ToString(inv) + " s" : "Reward earned!")
            : (s > 0 ? "Close in " + s.ToString(inv) : "You can close this now");
    }

    private static AdPanel Build(AdPlayback playback)
    {
        var go = new GameObject(ObjectName);
        var t = go.Transform;
        OverlayLayer.AddBlocker(t, 1f);
        var panel = go.AddComponent<AdPanel>();
        // Must be set before the first Refresh, which reads the playback without a null check.
        panel.playback = playback;
        bool video = playback.Kind == AdKind.RewardedVideo;
        var ui = UISystem.Current;
        float w = ui.CanvasWidth;
        float h = ui.CanvasHeight;
        KitPanel.Dialog(t, "Panel", new Spot(0, 0, w + 24f, h + 24f), 10);
        KitPanel.Title(t, "Advertisement", 0, 196, 280, 14);
        // Keeps both the sprite name and the index hero - 1 in range: 0 becomes 1 and 9 becomes 5.
        int hero = Math.Clamp(playback.HeroIndex, 1, Promos.Length);
        KitIcon.Sprite(t, "Hero", "role_icon_" + hero.ToString(CultureInfo.InvariantCulture), Spot.Square(-170, 20, 200), 14);
        KitText.Outlined(t, "Game", "QUORVA DRIFT", new Spot(110, 110, 320, 40), font: 30, depth: 14);
        KitText.Outlined(t, "Promo", Promos[hero - 1], new Spot(110, 30, 300, 100), font: 19, depth: 14, bold: false);
        KitText.Outlined(t, "Kind", video ? "Watch to the end for your reward" : "A word from our racers", new Spot(110, -50, 320, 28), font: 16, depth: 14, bold: false);
        panel.Countdown = KitText.Outlined(t, "Countdown", "", new Spot(0, -150, 400, 36), font: 24, depth: 14);
        // The position follows the canvas size: a width of 800 puts the button at x = 364.
        var close = UIFactory.Sprite(t, "CloseButton", StarterSprites.Close, new Vector2(w * 0.5f - 36f, h * 0.5f - 36f), new Vector2(52, 52), 16);
        panel.CloseButton = close.GameObject.AddComponent<UIButton>();
        panel.CloseButton.Clicked += _ => playback.Close();
        return panel;
    }
}
