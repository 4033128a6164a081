using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Tests.Ui;

/// <summary>A guide that shows every step asked for: writes each (step, bubble tip) into the test's list and keeps it on screen.</summary>
public sealed class FakeGuide : IGuide
{
    private readonly List<(int Type, int Tip)> shown;

    public FakeGuide(List<(int Type, int Tip)> shown) => this.shown = shown;

    public bool ShowsGuides => true;

    public UIGuideType? Current { get; private set; }

    public void SetTarget(UIGuideType guideType, UIButton button, Action pressed, Action? closed = null, Action? released = null) =>
        GuideTargets.Current.Set(guideType, button, pressed, closed, released);

    public void Show(UIGuideType guideType)
    {
        Current = guideType;
        shown.Add(((int)guideType, 0));
    }

    public void Hide(UIGuideType guideType) => Current = null;

    public void ShowBubbleTipByID(int id) => shown[^1] = (shown[^1].Type, id);
}
