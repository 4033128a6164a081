using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Game.Common;

/// <summary>
/// A scene component reachable from anywhere: the stored one, else one found in the loaded scenes,
/// else a new object "(Singleton)" + type name carrying a fresh component. Users call its Init.
/// </summary>
public abstract class MonoSingletonBase<T> : Behaviour where T : MonoSingletonBase<T>, new()
{
    public static T Instance
    {
        get
        {
            var holder = EngineContext.Current.Service<Holder>();
            if (holder.Value is { IsAlive: true } stored)
            {
                return stored;
            }

            holder.Value = FindInScenes() ?? new GameObject("(Singleton)" + typeof(T).Name).AddComponent<T>();
            return holder.Value;
        }
    }

    private static T? FindInScenes()
    {
        var scenes = EngineContext.Current.Scenes;
        return Search(scenes.ActiveScene) ?? Search(scenes.Persistent);
    }

    private static T? Search(Scene scene)
    {
        foreach (var root in scene.RootObjects)
        {
            if (!root.IsDestroyed && root.GetComponentInChildren<T>(true) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private sealed class Holder
    {
        public T? Value;
    }
}
