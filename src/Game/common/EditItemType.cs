namespace QuorvaDrift.Game.Common;

/// <summary>What a level-editor entry of an item group is; kept for the data, unused while racing.</summary>
public enum EditItemType
{
    PickupProp = 0,
    RoadProp = 1,
    Obstacle = 2,
    Traffic = 3,
    Other = 4,
}
