using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Ui.Icons;
using QuorvaDrift.Game.Ui.Kit;

namespace QuorvaDrift.Game.Ui.Guide;

/// <summary>The guide box's tree: one empty group per step (its copy is made from the real button when the step first shows), the hand and the bubble.</summary>
public static class UIGuideLayout
{
    private static readonly string[] GroupNames =
    {
        "LevelInfoGuideGO", "MainInterfaceUpgradeGuideGO", "MainInterfaceStartGameGuideGO", "CharaterDetailGuideGO",
        "GameRebornGuideGO", "GameEndingScoreNextGuideGO", "GameEndingScoreCloseGuideGO", "GamePlayerUILeftGuideGO",
        "GamePlayerUIRightGuideGO", "UseCurPropGO", "UseFlyBmobGO", "UseSpeedupGO", "GamePlayerUIShowTextGuideGO", "LeftRoleGuideGO",
    };

    /// <summary>How much light of the screen below the sheet takes away.</summary>
    public const float SheetAlpha = 0.55f;

    public static GameObject Build()
    {
        var root = new GameObject(nameof(UISceneModuleType.UIGuide));
        var box = root.AddComponent<UIGuideControllor>();
        var t = root.Transform;

        // The box's own dark sheet, under every copy: the dimming mask below fades in, changes layers for
        // some screens and is missing in bare scenes, and a step must still stand out from the screen it covers.
        var sheet = UIFactory.Sprite(t, "Sheet", GuideSprites.Sheet, Vector2.Zero, new Vector2(2400f, 1600f), 0);
        sheet.Color = new Color(0f, 0f, 0.04f, SheetAlpha);

        for (int i = 0; i < GroupNames.Length; i++)
        {
            var g = UIFactory.Group(t, GroupNames[i]);
            g.SetActive(false);
            box.stepGroups[i] = g;
        }

        var bubble = UIFactory.Group(t, "BubbleTran");
        box.BubbleTran = bubble.Transform;
        box.BubbleSprite = UIFactory.Sprite(bubble.Transform, "Bubble", GuideSprites.Bubble, Vector2.Zero, new Vector2(300f, 70f), 800, UISpriteType.Sliced);
        var tip = KitText.Plain(bubble.Transform, "TipText", "", new Spot(0f, 0f, 272f, 56f), font: 17f, depth: 810, bold: true);
        tip.Color = UiPalette.TextDark;
        box.TipText = tip;
        bubble.SetActive(false);

        var hand = UIFactory.Sprite(t, "HandGO", GuideSprites.Hand, Vector2.Zero, new Vector2(72f, 72f), 850);
        box.HandGO = hand.GameObject;
        hand.GameObject.SetActive(false);
        return root;
    }
}
