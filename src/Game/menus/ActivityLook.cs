using System.Globalization;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Ui;
using QuorvaDrift.Game.Ui.Kit;

namespace QuorvaDrift.Game.Menus;

/// <summary>What the activity boxes share: their pop-in tween and a reward shown as its icon with "X" and the count.</summary>
public static class ActivityLook
{
    public static void Tween(GameObject box)
    {
        var tween = box.AddComponent<UIBoxTween>();
        tween.ShowTweenMode = _ShowTweenMode.Enlarge;
        tween.HideTweenMode = _HideTweenMode.Shrink;
        tween.ShowDuration = 0.25f;
        tween.HideDuration = 0.2f;
    }

    /// <summary>"X" followed by the count.</summary>
    public static string Times(int count) => "X" + count.ToString(CultureInfo.InvariantCulture);

    /// <summary>The icon of a reward id (the reward table's row, which is also the item type).</summary>
    public static string IconOf(int rewardId) => RewardData.Instance.GetIconName(rewardId);

    /// <summary>An icon and its count label side by side.</summary>
    public static (UISprite Icon, UILabel Count) Reward(Transform parent, string name, float x, float y, float size, int depth)
    {
        var icon = KitIcon.Sprite(parent, name + "Icon", "coin_icon", Spot.Square(x, y, size), depth);
        var count = KitText.Plain(parent, name + "Count", "", new Spot(x + size * 0.5f + 26, y, 60, size * 0.6f), font: 16, depth: depth, bold: true,
            UIHorizontalAlignment.Left);
        count.OutlineWidth = 1.2f;
        return (icon, count);
    }
}
