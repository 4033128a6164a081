using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Engine.UI;

/// <summary>Keeps the interface test scene moving: a looping progress bar and cool-down sweep.</summary>
internal sealed class UiTestSceneAnimator : Behaviour
{
    public UISprite? Fill { get; set; }

    public UISprite? Sweep { get; set; }

    protected internal override void Update()
    {
        float t = Time.RealtimeSinceStartup;
        if (Fill is not null)
        {
            Fill.ClipRegion = new UIRect(0f, 0f, 0.1f + 0.9f * (t * 0.25f % 1f), 1f);
        }

        if (Sweep is not null)
        {
            Sweep.FillAmount = 1f - t * 0.33f % 1f;
        }
    }
}
