using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Ui;
using QuorvaDrift.Game.Ui.Kit;

namespace QuorvaDrift.Game.Platform;

/// <summary>
/// The notice a rewarded-video button shows when no video is ready: a short line on the layer above every box,
/// for one second of real time. It must show over the boxes that pause the race (the revive offer), so it
/// does not wait for the race like the message dialog does.
/// </summary>
public sealed class NoInternetNotice : Behaviour
{
    public const string ObjectName = "NoInternet";
    public const float ShowSeconds = 1f;

    private float left = ShowSeconds;

    public UILabel Text { get; private set; } = null!;

    public static NoInternetNotice Open(string text)
    {
        var go = new GameObject(ObjectName);
        var t = go.Transform;
        OverlayLayer.AddBlocker(t, 0.25f);
        var notice = go.AddComponent<NoInternetNotice>();
        KitPanel.Dialog(t, "Panel", new Spot(0, 0, 380, 70), 10);
        notice.Text = KitText.Outlined(t, "Text", text, new Spot(0, 0, 350, 40), font: 18, depth: 14, bold: false);
        OverlayLayer.Current.Open(go, notice.Close);
        return notice;
    }

    public void Close()
    {
        if (!GameObject.IsDestroyed)
        {
            OverlayLayer.Current.Close(GameObject);
        }
    }

    protected override void Update()
    {
        left -= Time.UnscaledDeltaTime;
        if (left <= 0f)
        {
            Close();
        }
    }
}
