using QuorvaDrift.Engine.Physics;

namespace QuorvaDrift.Game.Race;

/// <summary>The physics layer and tag every car carries, so weapons and rays can pick cars out.</summary>
public static class RaceLayers
{
    public const string CarTag = "ItemCar";
    public const int ItemCar = 8;

    /// <summary>Selects the car layer in ray casts; a constant, so the per-step rays take no lock on the layer names.</summary>
    public const int CarMask = 1 << ItemCar;

    /// <summary>Names the car layer (idempotent); done where cars are built.</summary>
    public static void NameCarLayer()
    {
        if (LayerMask.LayerToName(ItemCar) != CarTag)
        {
            LayerMask.SetName(ItemCar, CarTag);
        }
    }
}
