using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Tests.Ui;

/// <summary>A guide box that shows every step: hands each one to the test.</summary>
public sealed class FakeGuide : IGuide
{
    private readonly Action<int, int> onGuide;

    public FakeGuide(Action<int, int> onGuide) => this.onGuide = onGuide;

    public bool ShowsGuides => true;

    public void ShowGuide(int guideType, int tipId) => onGuide(guideType, tipId);
}
