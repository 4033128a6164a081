using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Game.Common;

/// <summary>
/// A scene component reachable from anywhere: the stored one, else one found in the loaded scenes,
/// else a new object "(Singleton)" + type name carrying a fresh component. Users call its Init.
/// The stored one is a slot of the engine context, so a fresh context finds or makes its own.
/// </summary>
public abstract class MonoSingletonBase<T> : Behaviour where T : MonoSingletonBase<T>, new()
{
    public static T Instance
    {
        get
        {
            var context = EngineContext.Current;
            if (context.Find<T>() is { IsAlive: true } stored)
            {
                return stored;
            }

            var found = FindInScenes() ?? new GameObject("(Singleton)" + typeof(T).Name).AddComponent<T>();
            context.SetService(found);
            return found;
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
}
