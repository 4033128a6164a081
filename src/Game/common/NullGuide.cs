using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.UI;

namespace QuorvaDrift.Game.Common;

/// <summary>A build without the guide box: no step ever shows, so the screens close each step at once.</summary>
public sealed class NullGuide : IGuide
{
    private bool told;

    public bool ShowsGuides => false;

    public UIGuideType? Current => null;

    public void SetTarget(UIGuideType guideType, UIButton button, Action pressed, Action? closed = null, Action? released = null) =>
        GuideTargets.Current.Set(guideType, button, pressed, closed, released);

    public void Show(UIGuideType guideType)
    {
        if (!told)
        {
            told = true;
            Log.Debug("guide " + guideType + " not shown: this build has no guide box");
        }
    }

    public void Hide(UIGuideType guideType)
    {
    }

    public void ShowBubbleTipByID(int id)
    {
    }
}
