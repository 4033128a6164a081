/*
 * Builds a title from separate character labels over one background sized to fit them. Generate
 * reads the public fields, so set them first and call it again after a change; it replaces the
 * labels but reuses the background child.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;

namespace QuorvaDrift.Game.Ui.Widgets;

/// <summary>A title set one character per label over a background sprite, evenly spaced and centred.</summary>
public sealed class TitleTextGenerator : Behaviour
{
    public string sTitleText = "";
    public int iFontSize = 30;
    public float fCharSpacing = 4f;
    public string backgroundSprite = Icons.GameSprites.TitleRibbon;
    public int depth = 10;

    public List<UILabel> Characters { get; } = new();

    public void Generate()
    {
        foreach (var l in Characters)
        {
            GameObject.DestroyImmediate(l.GameObject);
        }

        Characters.Clear();
        // At size 30 with spacing 4 the advance is 25.6, so five characters need 128 plus 48 of
        // margin: a background 176 wide.
        float advance = iFontSize * 0.72f + fCharSpacing;
        int n = sTitleText.Length;
        float bgWidth = n * advance + iFontSize * 1.6f;
        // Found by name, so a repeated call resizes the existing ribbon instead of stacking
        // another.
        var bg = Transform.Find("Background")?.GameObject.GetComponent<UISprite>()
            ?? UIFactory.Sprite(Transform, "Background", backgroundSprite, Vector2.Zero, Vector2.One, depth, UISpriteType.Sliced);
        bg.Size = new Vector2(bgWidth, iFontSize * 1.5f);
        // Centres the row on 0: five characters run from -51.2 to 51.2.
        float x0 = -(n - 1) * advance * 0.5f;
        for (int i = 0; i < n; i++)
        {
            var l = UIFactory.Label(Transform, "Char" + i, sTitleText[i].ToString(), new Vector2(x0 + i * advance, 2f),
                new Vector2(advance + 4f, iFontSize * 1.3f), iFontSize, depth + 1, bold: true);
            l.OutlineWidth = 2f;
            Characters.Add(l);
        }
    }
}
