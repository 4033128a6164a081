using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Game.Tests.Props;

internal static class TransformCounting
{
    /// <summary>How many objects under the transform (active or not) carry a component of this kind.</summary>
    public static int GetComponentsCount<T>(this Transform root) where T : class
    {
        var list = new List<T>();
        root.GameObject.GetComponentsInChildren(list, true);
        return list.Count;
    }
}
