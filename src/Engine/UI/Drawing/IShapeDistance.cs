namespace QuorvaDrift.Engine.UI.Drawing;

/// <summary>A shape given by its signed distance (negative inside), in sprite units, and its bounds.</summary>
public interface IShapeDistance
{
    float Distance(float x, float y);

    /// <summary>Bounds as (left, top, right, bottom) in sprite units, y down.</summary>
    (float Left, float Top, float Right, float Bottom) Bounds { get; }
}
