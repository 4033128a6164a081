using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Storage;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Ui.Kit;

namespace QuorvaDrift.Game.Menus;

/// <summary>
/// The racer name of the settings: a text field whose committed name goes to the leaderboard. The name is kept
/// in the preferences at once; one the service has not taken yet (offline, failing) is sent again the next time
/// the settings open. The line beside it says quietly how it went, never more.
/// </summary>
public sealed class SettingNickname : Behaviour
{
    public const string NickKey = "___nickname_";
    public const string SentKey = "___nicknameSent_";
    public const int MaxNick = 24;
    public const string SavedText = "saved";
    public const string SendingText = "…";
    public const string OfflineText = "offline";

    private int ask;

    public UITextField Field { get; set; } = null!;

    public UILabel Status { get; set; } = null!;

    private static PreferenceStore Prefs => PreferenceStore.Shared;

    /// <summary>The name field under the settings panel, at height <paramref name="y"/>.</summary>
    public static SettingNickname Build(Transform parent, float y)
    {
        var row = KitPanel.Plate(parent, "Nickname", new Spot(0, y, 500, 40), depth: 11, sprite: MenuSprites.Plate);
        var caption = KitText.Plain(row.Transform, "Caption", "Racer name", new Spot(-180, 0, 120, 28), font: 18, depth: 12, bold: true, align: UIHorizontalAlignment.Left);
        caption.OutlineWidth = 1.4f;
        var box = KitPanel.Plate(row.Transform, "Field", new Spot(0, 0, 220, 30), depth: 12, sprite: MenuSprites.Plate);
        box.Color = new Engine.Mathematics.Color(0.1f, 0.14f, 0.25f, 1f);
        var button = box.GameObject.AddComponent<UIButton>();
        button.PressScale = 1f;
        var text = KitText.Plain(box.Transform, "Text", "", new Spot(0, 0, 204, 28), font: 18, depth: 13, align: UIHorizontalAlignment.Left);
        var field = box.GameObject.AddComponent<UITextField>();
        field.Label = text;
        var caret = KitIcon.Sprite(box.Transform, "Caret", Engine.UI.Drawing.StarterSprites.White, new Spot(0, 0, 2, 22), depth: 14);
        field.CaretWidget = caret;
        field.Placeholder = "click to type";
        field.PlaceholderColor = KitText.Muted.WithAlpha(0.7f);
        field.MaxLength = MaxNick;
        field.BindButton(button);
        var status = KitText.Plain(row.Transform, "Status", "", new Spot(180, 0, 120, 24), font: 13, depth: 12);
        status.Color = KitText.Muted;
        var nick = row.GameObject.AddComponent<SettingNickname>();
        nick.Field = field;
        nick.Status = status;
        field.Submitted += f => nick.Send(f.Text);
        return nick;
    }

    protected override void OnEnable()
    {
        if (Field is null)
        {
            return;
        }

        string nick = Prefs.GetString(NickKey);
        Field.Text = nick;
        Status.Text = "";
        if (nick.Length > 0 && nick != Prefs.GetString(SentKey))
        {
            Send(nick);
        }
    }

    /// <summary>Keeps the name and hands it to the leaderboard; an empty or all-space name is only kept.</summary>
    public void Send(string typed)
    {
        string nick = typed.Trim();
        if (nick != typed)
        {
            Field.Text = nick;
        }

        Prefs.SetString(NickKey, nick);
        Prefs.Save();
        if (nick.Length == 0)
        {
            Status.Text = "";
            return;
        }

        Status.Text = SendingText;
        int mine = ++ask;
        GameServices.Current.WebService.LBUpdateInfo(
            nick,
            "",
            sent =>
            {
                Prefs.SetString(SentKey, sent);
                Prefs.Save();
                if (mine == ask && IsAlive)
                {
                    Status.Text = SavedText;
                }
            },
            (_, _) =>
            {
                if (mine == ask && IsAlive)
                {
                    Status.Text = OfflineText;
                }
            });
    }
}
