using QuorvaDrift.Engine.Physics;

namespace QuorvaDrift.Game.Race;

/// <summary>The physics layer and tag every car carries, so weapons and rays can pick cars out.</summary>
public static class RaceLayers
{
    public const string CarTag = "ItemCar";
    public const int ItemCar = 8;

    /// <summary>Names the car layer (idempotent).</summary>
    public static int CarMask
    {
        get
        {
            if (LayerMask.LayerToName(ItemCar) != CarTag)
            {
                LayerMask.SetName(ItemCar, CarTag);
            }

            return 1 << ItemCar;
        }
    }
}
