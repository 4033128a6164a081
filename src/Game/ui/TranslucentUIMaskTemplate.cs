/*
 * Builds the mask's object on layer 5 with a panel, a manager component and two sprites, which the
 * manager reaches through its fields. UiSetup registers Build under TemplateName, the same name
 * the object gets.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Ui.Icons;
using QuorvaDrift.Game.Ui.Kit;

namespace QuorvaDrift.Game.Ui;

/// <summary>Builds the dimming mask: a dark sheet and a backdrop picture, both transparent until a dialog asks.</summary>
public static class TranslucentUIMaskTemplate
{
    public static GameObject Build()
    {
        var go = new GameObject(TranslucentUIMaskManager.TemplateName) { Layer = 5 };
        go.AddComponent<UIPanel>();
        var m = go.AddComponent<TranslucentUIMaskManager>();
        m.blackBg = KitPanel.Plate(go.Transform, "BlackBg", new Spot(0, 0, 812f, 492f), depth: 0, sprite: GameSprites.MaskBlack);
        m.blackBg.Color = new Color(1f, 1f, 1f, 0f);
        m.imgBG = KitIcon.Sprite(go.Transform, "ImgBG", GameSprites.MaskImage, new Spot(0, 0, 812f, 492f), depth: 0);
        m.imgBG.Color = new Color(1f, 1f, 1f, 0f);
        // Showing a sprite takes two changes, activating it and raising its alpha from 0.
        m.blackBg.GameObject.SetActive(false);
        m.imgBG.GameObject.SetActive(false);
        return go;
    }
}
