/*
 * Shows progress by resizing a sprite along one axis, leaving the other axis alone. SetProgress is
 * called directly rather than polled, so it can switch the sprite's object back on after hiding
 * it.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.UI;

namespace QuorvaDrift.Game.Ui.Widgets;

/// <summary>A bar drawn by stretching a sliced or tiled sprite between a minimum and a maximum size.</summary>
public sealed class ProgressBarNoMask : Behaviour
{
    public UISprite? changeSprite;
    public UISprite? tiledSprite;
    public ChangeType changeType;
    public float minX;
    public float maxX = 200f;
    public float minY;
    public float maxY = 20f;

    public void SetProgress(float value)
    {
        value = Mathf.Clamp01(value);
        // changeSprite wins when both are set.
        var s = changeSprite ?? tiledSprite;
        if (s is null)
        {
            return;
        }

        // Zero hides the sprite, since a minimum size above 0 would still show a stub.
        if (value == 0f)
        {
            s.GameObject.SetActive(false);
            return;
        }

        s.GameObject.SetActive(true);
        if (changeType == ChangeType.ChangeX)
        {
            // Maps 0 to 1 onto the size range: 0.5 between 20 and 200 gives 110.
            s.Width = minX + value * (maxX - minX);
        }
        else
        {
            s.Height = minY + value * (maxY - minY);
        }
    }
}
