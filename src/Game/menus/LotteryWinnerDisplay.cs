using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Ui.Icons;
using QuorvaDrift.Game.Ui.Kit;

namespace QuorvaDrift.Game.Menus;

/// <summary>
/// The winner ticker of the main interface: lines of made-up winners (masked numbers from the sample table)
/// slide right to left through a clipped strip; a line leaving on the left comes back on the right with the next one.
/// </summary>
public sealed class LotteryWinnerDisplay : Behaviour
{
    public readonly List<UILabel> TextList = new();
    public float TextLength = 320f;
    public float FirstTextX = 300f;
    public float TextHideX = 340f;
    public float Speed = 50f;

    private string[] lines = Array.Empty<string>();
    private int nextLine;

    /// <summary>The winner lines, made once: nothing is built while the ticker runs.</summary>
    public void SetLines(string[] winnerLines) => lines = winnerLines;

    /// <summary>"138****2041 won 200 coins" for each sample number, prizes taken in turn from the egg's list.</summary>
    public static string[] MakeLines(RandomPhoneNumData numbers, IReadOnlyList<AwardItemStruct> prizes)
    {
        var result = new string[numbers.GetDataRow()];
        for (int i = 0; i < result.Length; i++)
        {
            string who = numbers.GetPhoneNumber(i + 1);
            result[i] = prizes.Count == 0 ? who + " is a winner" : who + " won " + prizes[i % prizes.Count].name;
        }

        return result;
    }

    protected override void OnEnable()
    {
        nextLine = 0;
        for (int i = 0; i < TextList.Count; i++)
        {
            var t = TextList[i].Transform;
            var at = t.LocalPosition;
            t.LocalPosition = new Vector3(FirstTextX + TextLength * i, at.Y, at.Z);
            TextList[i].Text = NextLine();
        }
    }

    protected override void Update() => Step(Time.UnscaledDeltaTime);

    /// <summary>Moves every line left by <see cref="Speed"/> × <paramref name="dt"/> and recycles the ones that left.</summary>
    public void Step(float dt)
    {
        float hideAt = TextHideX - TextLength * TextList.Count;
        for (int i = 0; i < TextList.Count; i++)
        {
            var t = TextList[i].Transform;
            var at = t.LocalPosition;
            float x = at.X - Speed * dt;
            if (x <= hideAt)
            {
                x = TextHideX;
                TextList[i].Text = NextLine();
            }

            t.LocalPosition = new Vector3(x, at.Y, at.Z);
        }
    }

    private string NextLine()
    {
        if (lines.Length == 0)
        {
            return "";
        }

        var line = lines[nextLine];
        nextLine = (nextLine + 1) % lines.Length;
        return line;
    }

    /// <summary>The strip: a dark plate, a clip as wide as it, three lines pinned by their left edge.</summary>
    public static GameObject Build(Transform parent, float x, float y, float width)
    {
        var strip = KitLayout.Group(parent, "WinnerDisplay", x, y);
        KitPanel.Plate(strip.Transform, "Plate", new Spot(0, 0, width, 26), depth: 18, sprite: MenuSprites.Plate);
        var view = KitLayout.Group(strip.Transform, "View");
        view.AddComponent<UIPanel>().SetClip(Vector2.Zero, new Vector2(width - 24f, 26f));
        var ticker = strip.AddComponent<LotteryWinnerDisplay>();
        ticker.FirstTextX = width * 0.5f;
        ticker.TextHideX = width * 0.5f + 40f;
        for (int i = 0; i < 3; i++)
        {
            var l = KitText.Plain(view.Transform, "Text" + i, "", new Spot(0, 0, ticker.TextLength, 22), font: 14, depth: 19, bold: true, Engine.UI.UIHorizontalAlignment.Left);
            l.Pivot = new(0f, 0.5f);
            l.Color = Engine.UI.Drawing.UiPalette.Gold;
            ticker.TextList.Add(l);
        }

        ticker.SetLines(MakeLines(RandomPhoneNumData.Instance, SmashEggData.Instance.GetItemList()));
        return strip;
    }
}
