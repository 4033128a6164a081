using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Engine.UI;

/// <summary>
/// Marks the root of an interface hierarchy. Everything below it is laid out on the 800 x 480
/// reference canvas (origin at the window centre, y up) and drawn over the 3D view.
/// </summary>
public sealed class UIRoot : Behaviour
{
    public float CanvasWidth => UISystem.Current.CanvasWidth;

    public float CanvasHeight => UISystem.Current.CanvasHeight;

    /// <summary>X of the left window edge in canvas units.</summary>
    public float Left => -CanvasWidth * 0.5f;

    public float Right => CanvasWidth * 0.5f;

    public float Top => CanvasHeight * 0.5f;

    public float Bottom => -CanvasHeight * 0.5f;

    protected internal override void OnEnable()
    {
        var roots = UISystem.Current.Roots;
        if (!roots.Contains(this))
        {
            roots.Add(this);
        }
    }

    protected internal override void OnDisable() => UISystem.Current.Roots.Remove(this);
}
