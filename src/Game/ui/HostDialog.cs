using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Input;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Ui.Kit;

namespace QuorvaDrift.Game.Ui;

/// <summary>
/// A small dialog of the application around the game (more games, about), on the layer above every box: a
/// title, a few lines and one Close button. Close, the back key, Enter and the pad's first button close it.
/// </summary>
public sealed class HostDialog : Behaviour
{
    public const string ObjectName = "HostDialog";

    private int openedFrame;

    public UILabel Body { get; private set; } = null!;

    public UIButton CloseButton { get; private set; } = null!;

    public bool IsOpen => GameObject.ActiveSelf && !GameObject.IsDestroyed;

    public static HostDialog Open(string title, string body)
    {
        var box = Build(title, body);
        box.openedFrame = Time.FrameCount;
        OverlayLayer.Current.Open(box.GameObject, box.Close);
        return box;
    }

    public void Close()
    {
        if (!GameObject.IsDestroyed)
        {
            OverlayLayer.Current.Close(GameObject);
        }
    }

    // The overlay gives the boxes below no keys, so the one answer here is taken by the dialog itself;
    // the key that opened it (Enter on the settings' link) must not close it in the same frame.
    protected override void Update()
    {
        if (Time.FrameCount != openedFrame && (Input.GetKeyDown(Key.Enter) || Input.GetButtonDown(0)))
        {
            Close();
        }
    }

    private static HostDialog Build(string title, string body)
    {
        var go = new GameObject(ObjectName);
        var t = go.Transform;
        OverlayLayer.AddBlocker(t, 0.55f);
        var box = go.AddComponent<HostDialog>();
        KitPanel.Dialog(t, "Panel", new Spot(0, 0, 460, 250), 10);
        KitPanel.Title(t, title, 0, 122, 220, 14);
        box.Body = KitText.Outlined(t, "Body", body, new Spot(0, 20, 400, 120), font: 18, depth: 14, bold: false);
        box.Body.Overflow = UILabelOverflow.ShrinkContent;
        box.CloseButton = KitButton.Pill(t, "CloseButton", "Close", new Spot(0, -80, 160, 50), 14, StarterSprites.ButtonBlue);
        box.CloseButton.Clicked += _ => box.Close();
        KitButton.Close(t, 216, 112, 16).GameObject.GetComponent<UIButton>()!.Clicked += _ => box.Close();
        return box;
    }
}
