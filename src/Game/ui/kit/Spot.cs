using System.Numerics;

namespace QuorvaDrift.Game.Ui.Kit;

/// <summary>
/// Where a piece of a box sits and how big it is, in the 800x480 canvas units of its parent: (X, Y) is
/// its centre, W and H its size. Centred, unlike the engine's corner-based UIRect, because every
/// widget is placed by its centre.
/// </summary>
public readonly record struct Spot(float X, float Y, float W, float H)
{
    public Vector2 Position => new(X, Y);

    public Vector2 Size => new(W, H);

    /// <summary>A square of <paramref name="side"/> centred on (x, y): icons and round buttons.</summary>
    public static Spot Square(float x, float y, float side) => new(x, y, side, side);
}
