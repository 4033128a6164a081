namespace QuorvaDrift.Game.Ui;

/// <summary>Which render layers receive touches: the layer of the box that has the player's attention.</summary>
public enum EventLayer
{
    Nothing = 0,
    EveryThing = 1,
    UI = 2,
    FirstDialog = 3,
    SecondDialog = 4,
    ThirdDialog = 5,
    FourthDialog = 6,
    Guide = 7,
}
