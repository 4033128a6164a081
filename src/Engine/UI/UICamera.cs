using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Engine.UI;

/// <summary>
/// Decides which layers receive touches: only interactive items whose object layer is in
/// <see cref="EventMask"/> can be hit. Cameras are asked from the highest <see cref="Depth"/> down and
/// the first one that hits something wins. With no camera at all every layer receives touches.
/// </summary>
public sealed class UICamera : Behaviour
{
    /// <summary>Bit mask of layers (bit n = layer n); -1 for all, 0 for none.</summary>
    public int EventMask { get; set; } = -1;

    public int Depth { get; set; }

    public bool Accepts(int layer) => layer >= 0 && layer < 32 && (EventMask & (1 << layer)) != 0;

    protected internal override void OnEnable()
    {
        var cams = UISystem.Current.Cameras;
        if (!cams.Contains(this))
        {
            cams.Add(this);
        }
    }

    protected internal override void OnDisable() => UISystem.Current.Cameras.Remove(this);
}
