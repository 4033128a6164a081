using QuorvaDrift.Engine.Diagnostics;

namespace QuorvaDrift.Game.Common;

/// <summary>A build without the guide box: no step ever shows, so the screens close each step at once.</summary>
public sealed class NullGuide : IGuide
{
    private bool told;

    public bool ShowsGuides => false;

    public void ShowGuide(int guideType, int tipId)
    {
        if (!told)
        {
            told = true;
            Log.Debug("guide " + guideType + " not shown: this build has no guide box");
        }
    }
}
