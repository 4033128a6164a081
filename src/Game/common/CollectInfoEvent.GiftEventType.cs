namespace QuorvaDrift.Game.Common;

public static partial class CollectInfoEvent
{
    /// <summary>What the player did with a gift offer.</summary>
    public enum GiftEventType
    {
        Activate = 0,
        Auto = 1,
        Show = 2,
        Click = 3,
        Pay = 4,
    }
}
