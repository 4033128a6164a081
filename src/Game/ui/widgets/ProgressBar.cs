using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.UI;

namespace QuorvaDrift.Game.Ui.Widgets;

/// <summary>A bar whose unfilled part is covered: the cover is <see cref="width"/> minus the filled share wide.</summary>
public sealed class ProgressBar : Behaviour
{
    public float width = 200f;
    public UISprite? fill;

    /// <summary>Width of the cover over the unfilled part.</summary>
    public float MaskWidth { get; private set; }

    public float Proportion { get; private set; }

    public void SetProgress(float proportion)
    {
        Proportion = Mathf.Clamp01(proportion);
        MaskWidth = width - width * Proportion;
        if (fill is not null)
        {
            fill.ClipRegion = new UIRect(0f, 0f, width <= 0f ? 0f : (width - MaskWidth) / width, 1f);
        }
    }
}
