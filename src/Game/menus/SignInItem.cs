/*
 * Shows one day's sign-in rewards as a card, and builds the card's objects too. Build comes first:
 * it makes a fixed number of reward slots, wires the fields and leaves the glow and the stamp off.
 * Init can then be called again and again to refill the card for a day. It always clears the
 * stamp, so a caller that wants a claimed day marked must call GetedReward(true) after Init, as
 * SignInControllor.InitData does.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Ui.Icons;
using QuorvaDrift.Game.Ui.Kit;

namespace QuorvaDrift.Game.Menus;

/// <summary>A sign-in reward card (today's or tomorrow's): the day, each reward's picture and count, and the claimed stamp.</summary>
public sealed class SignInItem : Behaviour
{
    public UILabel TitleText = null!;
    public UILabel DayText = null!;
    public UISprite[] IconImages = Array.Empty<UISprite>();
    public UILabel[] CountTexts = Array.Empty<UILabel>();
    public UILabel[] NameTexts = Array.Empty<UILabel>();
    public GameObject GetedImage = null!;
    public GameObject ParticleEffect0 = null!;

    public int Day { get; private set; }

    /// <summary>Fills the card with the rewards of <paramref name="day"/> (1 to 7).</summary>
    public void Init(int day)
    {
        Day = day;
        // A null or empty title falls back to the number, so day 3 reads "Day 3".
        DayText.Text = SignInData.Instance.GetTitle(day) is { Length: > 0 } title ? title : "Day " + day;
        // A null list counts as empty, so a day without reward data hides every slot instead of
        // failing.
        var parts = SignInData.Instance.GetRewardIdArr(day) ?? Array.Empty<string>();
        var counts = SignInData.Instance.GetRewardCount(day) ?? Array.Empty<int>();
        // The owned heroes decide whether a hero reward shows the hero or its substitute reward.
        var owned = PlayerData.Instance.GetModelState();
        for (int i = 0; i < IconImages.Length; i++)
        {
            // A slot needs both an id and a count: with two ids and one count, only the first slot
            // shows.
            bool shown = i < parts.Length && i < counts.Length;
            IconImages[i].GameObject.SetActive(shown);
            if (!shown)
            {
                continue;
            }

            var face = SignInRewardFace.Of(SignInRewardId.Parse(parts[i]), counts[i], owned);
            IconImages[i].SpriteName = face.Icon;
            CountTexts[i].Text = "+" + face.Count;
            NameTexts[i].Text = face.Name;
        }

        Lay(Math.Min(parts.Length, IconImages.Length));
        GetedReward(false);
    }

    /// <summary>Shows or hides the claimed stamp.</summary>
    public void GetedReward(bool claimed) => GetedImage.SetActive(claimed);

    /// <summary>The glow behind the card (every day; the week's last day is the big one).</summary>
    public void PlayParticleEffect(int day)
    {
        ParticleEffect0.SetActive(true);
        // The scale is written for every day, not just the seventh, because the same card is
        // refilled and would otherwise keep the larger glow.
        ParticleEffect0.Transform.LocalScale = day == SignInStreak.DaysInWeek ? new(1.25f, 1.25f, 1f) : System.Numerics.Vector3.One;
    }

    // Rewards side by side, centred on the card.
    private void Lay(int n)
    {
        for (int i = 0; i < n; i++)
        {
            // Half of n - 1 is the middle index, so the row stays centred: one reward sits at 0,
            // two at -31 and 31, three at -62, 0 and 62. The count and name labels are children of
            // the icon and move with it.
            float x = (i - (n - 1) * 0.5f) * SlotPitch;
            IconImages[i].Transform.LocalPosition = new(x, -8f, 0f);
        }
    }

    private const float SlotPitch = 62f;

    /// <summary>The card's tree: plate, title, day, three reward slots (icon, count, name) and the stamp.</summary>
    public static SignInItem Build(Transform parent, string name, string title, float x, bool today, int depth)
    {
        var root = KitLayout.Group(parent, name, x, 0f);
        var card = root.AddComponent<SignInItem>();
        var t = root.Transform;
        // Depths are offsets from the card's own depth: glow 0, plate 1, icons and titles 3,
        // reward labels 4, then the stamp at 6 and its text at 7, above the rest.
        card.ParticleEffect0 = KitIcon.Sprite(t, "Glow", GameSprites.RoundGlow, Spot.Square(0, 0, 230), depth).GameObject;
        card.ParticleEffect0.SetActive(false);
        KitPanel.Plate(t, "Plate", new Spot(0, 0, 196, 186), depth + 1, today ? GameSprites.RowPlateHighlight : GameSprites.RowPlate);
        card.TitleText = KitText.Outlined(t, "TitleText", title, new Spot(0, 72, 180, 26), font: 19, depth: depth + 3);
        card.DayText = KitText.Plain(t, "DayText", "Day 1", new Spot(0, 48, 180, 22), font: 15, depth: depth + 3);
        card.DayText.Color = today ? Color.White : KitText.Muted;
        // The three arrays share one length because Init walks them with a single index.
        card.IconImages = new UISprite[DataValidator.SignInRewardSlots];
        card.CountTexts = new UILabel[DataValidator.SignInRewardSlots];
        card.NameTexts = new UILabel[DataValidator.SignInRewardSlots];
        for (int i = 0; i < DataValidator.SignInRewardSlots; i++)
        {
            var icon = KitIcon.Sprite(t, "IconImage" + i, "coin_icon", Spot.Square(0, -8, 44), depth + 3);
            card.IconImages[i] = icon;
            card.CountTexts[i] = KitText.Outlined(icon.Transform, "CountText", "+0", new Spot(0, -36, 64, 22), font: 17, depth: depth + 4);
            var label = KitText.Plain(icon.Transform, "NameText", "", new Spot(0, -56, 64, 16), font: 12, depth: depth + 4);
            label.Color = KitText.Muted;
            card.NameTexts[i] = label;
        }

        var stamp = KitIcon.Sprite(t, "GetedImage", MenuSprites.Tick, Spot.Square(74, 72, 32), depth + 6);
        KitText.Outlined(stamp.Transform, "Claimed", "Claimed", new Spot(-10, -24, 70, 18), font: 13, depth: depth + 7);
        card.GetedImage = stamp.GameObject;
        card.GetedImage.SetActive(false);
        return card;
    }
}
