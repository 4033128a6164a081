using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Game.Common;

/// <summary>
/// The loading page as the screens below it see it: the box managers run it over the first scene of the
/// process, and the menus and the race ask it for the next scene.
/// </summary>
public interface ILoadingPage
{
    /// <summary>This context's live loading page, if one was built.</summary>
    static ILoadingPage? Current => EngineContext.Current.Find<ILoadingPage>() is { IsAlive: true } page ? page : null;

    bool IsAlive { get; }

    void InitScene();

    /// <summary>Loads the scene named by <see cref="GlobalConst.SceneName"/> behind the page.</summary>
    void LoadScene();
}
