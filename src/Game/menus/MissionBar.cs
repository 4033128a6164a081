using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Engine.UI.Drawing;
using QuorvaDrift.Game.Ui.Kit;
using QuorvaDrift.Game.Ui.Widgets;

namespace QuorvaDrift.Game.Menus;

/// <summary>The progress bar of the achievement rows and daily cards: a dark track with a fill growing from its left end.</summary>
public static class MissionBar
{
    public static ProgressBarNoMask Create(Transform parent, string name, Spot at, int depth)
    {
        var track = KitPanel.Plate(parent, name, at, depth, sprite: StarterSprites.ProgressTrack);
        var fill = KitPanel.Plate(track.Transform, "Fill", new Spot(-at.W * 0.5f, 0, at.W, at.H), depth + 1, sprite: StarterSprites.ProgressFill);
        fill.Pivot = new(0f, 0.5f);
        var bar = track.GameObject.AddComponent<ProgressBarNoMask>();
        bar.changeSprite = fill;
        bar.changeType = ChangeType.ChangeX;
        // Below this a sliced fill would fold its rounded ends over each other.
        bar.minX = at.H;
        bar.maxX = at.W;
        return bar;
    }
}
