namespace QuorvaDrift.Game.Props;

/// <summary>The tutorial step a road guide trigger starts.</summary>
public enum GameGuideStep
{
    Left = 0,
    Right = 1,
    UseCurProp = 2,
    UseFlyBmob = 3,
    UseSpeedup = 4,
}
