/*
 * Builds one mission row and switches its look: Create lays out plate, star, text and tick in the
 * unmet state, then SetContentText and SetGetImage supply the wording and whether the mission was
 * met.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Ui.Icons;
using QuorvaDrift.Game.Ui.Kit;

namespace QuorvaDrift.Game.Menus;

/// <summary>One mission line of the briefing with its tick when the mission was met before.</summary>
public sealed class TaskItem : Behaviour
{
    public UILabel ContentText = null!;
    public GameObject GetImage = null!;
    public UISprite StarImage = null!;

    public void SetContentText(string text) => ContentText.Text = text;

    public void SetGetImage(bool got)
    {
        GetImage.SetActive(got);
        StarImage.SpriteName = got ? StarterSprites.StarOn : StarterSprites.StarOff;
    }

    public static TaskItem Create(Transform parent, string name, float x, float y, int depth)
    {
        var plate = KitPanel.Plate(parent, name, new Spot(x, y, 320, 40), depth: depth, sprite: GameSprites.RowPlate);
        var item = plate.GameObject.AddComponent<TaskItem>();
        item.StarImage = KitIcon.Sprite(plate.Transform, "Star", StarterSprites.StarOff, Spot.Square(-138, 0, 28), depth: depth + 1);
        item.ContentText = KitText.Plain(plate.Transform, "ContentText", "", new Spot(10, 0, 250, 32), font: 15, depth: depth + 1, align: UIHorizontalAlignment.Left);
        // A long mission text shrinks to fit the 250 by 32 box instead of running over its edges.
        item.ContentText.Overflow = UILabelOverflow.ShrinkContent;
        item.GetImage = KitIcon.Sprite(plate.Transform, "GetImage", MenuSprites.Tick, Spot.Square(140, 0, 24), depth: depth + 2).GameObject;
        // Matches the StarOff sprite above, so a new row reads as not met until SetGetImage(true)
        // changes both.
        item.GetImage.SetActive(false);
        return item;
    }
}
