using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;

namespace QuorvaDrift.Game.Ui.Kit;

/// <summary>Empty groups that place a part of a box: at a point, or kept at a window edge as the window resizes.</summary>
public static class KitLayout
{
    public static GameObject Group(Transform parent, string name, float x = 0f, float y = 0f) => UIFactory.Group(parent, name, new Vector2(x, y));

    /// <summary>A group kept at <paramref name="edge"/> (see <see cref="UiEdge"/>) plus an offset.</summary>
    public static GameObject Anchored(Transform parent, string name, Vector2 edge, Vector2 offset = default)
    {
        var go = UIFactory.Group(parent, name);
        var a = go.AddComponent<UIAnchor>();
        a.Align = edge;
        a.Offset = offset;
        return go;
    }
}
