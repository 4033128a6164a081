/*
 * Fills the given scene with a camera and one interface panel whose parts are moved by tweens.
 * Build makes the root first, then the panel, and parents the rest to the panel or to one of its
 * sprites, so positions are relative to the parent and a shake of the panel carries everything
 * along. The looping tweens start during Build, while the shake waits for a click.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.Tweening;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;

namespace QuorvaDrift.Desktop.TestScenes;

/// <summary>
/// An interface panel driven by tweens: one dot per easing curve running back and forth, a pulsing
/// star, a fading badge, and a button that shakes the panel.
/// </summary>
public static class TweenPanelScene
{
    public const string Name = "tween-panel";

    /// <summary>
    /// The order here is the order of the rows from top to bottom, and each value's name becomes
    /// its row's label.
    /// </summary>
    private static readonly Ease[] Eases = { Ease.Linear, Ease.OutQuad, Ease.InOutSine, Ease.OutBack, Ease.OutElastic, Ease.OutBounce };

    public static void Build(Scene scene)
    {
        TestSceneKit.AddCamera(scene, new Vector3(0f, 2f, -10f), new Vector3(0f, 2f, 0f));
        var rootGo = new GameObject("UIRoot", scene) { Layer = 5 };
        rootGo.AddComponent<UIRoot>();
        // Bit 5 (value 32) selects the layer given to the root object above; change both together.
        rootGo.AddComponent<UICamera>().EventMask = 1 << 5;

        var panel = Sprite(rootGo.Transform, "Panel", StarterSprites.Panel, 0, 0, 560, 400, 0);
        panel.Type = UISpriteType.Sliced;
        var pt = panel.Transform;
        var title = Label(pt, "Title", "Tweens", 0, 165, 300, 36, 28, 3);
        title.Bold = true;
        title.OutlineWidth = 1.5f;

        for (int i = 0; i < Eases.Length; i++)
        {
            // Rows step down by 40: 115, 75, 35, -5, -45, -85. A seventh curve would land at -125,
            // crowding the row at -150.
            float y = 115 - i * 40;
            Label(pt, "Ease" + i, Eases[i].ToString(), -190, y, 130, 24, 16, 3);
            var track = Sprite(pt, "Track" + i, StarterSprites.ProgressTrack, 40, y, 300, 14, 2);
            track.Type = UISpriteType.Sliced;
            var dot = Sprite(pt, "Dot" + i, StarterSprites.Circle, -100, y, 22, 22, 4);
            dot.Color = Color.FromHex("#FFD166");
            // The target is a whole local position, so y is repeated to keep the dot in its row.
            // Going from -100 to 180 puts the ends 140 either side of the track's x of 40. All
            // dots share one duration, so they differ only by curve.
            Tween.MoveLocal(dot.Transform, new Vector3(180, y, 0), 1.6f).SetEase(Eases[i]).SetLoops(-1, LoopType.Yoyo);
        }

        var star = Sprite(pt, "Star", StarterSprites.StarOn, -180, -150, 50, 50, 4);
        Tween.Scale(star.Transform, 1.3f, 0.6f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);

        var badge = Sprite(pt, "Badge", StarterSprites.ButtonGreen, -90, -150, 80, 36, 3);
        badge.Type = UISpriteType.Sliced;
        Label(badge.Transform, "Label", "NEW", 0, 1, 70, 24, 16, 4).Bold = true;
        Tween.Fade(badge, 0.2f, 0.9f).SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo);

        var button = Sprite(pt, "ShakeButton", StarterSprites.ButtonOrange, 130, -150, 170, 44, 3);
        button.Type = UISpriteType.Sliced;
        Label(button.Transform, "Label", "Shake", 0, 1, 150, 30, 20, 4).Bold = true;
        // The shake acts on the panel's transform, not the button's, so title, rows and button
        // move together.
        button.GameObject.AddComponent<UIButton>().Clicked += _ =>
            Tween.ShakePosition(pt, 0.4f, new Vector3(12f, 8f, 0f)).SetId("panel-shake");
    }

    private static UISprite Sprite(Transform parent, string name, string sprite, float x, float y, float w, float h, int depth) =>
        UIFactory.Sprite(parent, name, sprite, new Vector2(x, y), new Vector2(w, h), depth);

    private static UILabel Label(Transform parent, string name, string text, float x, float y, float w, float h, float size, int depth) =>
        UIFactory.Label(parent, name, text, new Vector2(x, y), new Vector2(w, h), size, depth);
}
