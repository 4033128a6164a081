using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Resources;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.Menus;

/// <summary>
/// Builds the menu scene ("UIScene"): the 3D backdrop, then the box manager with its canvases. The first
/// scene of the process also creates the loading page and runs it over itself.
/// </summary>
public static class MenuSceneBuilder
{
    public static void Build(Scene scene)
    {
        new GameObject("BGManager", scene).AddComponent<BGManager>();
        new GameObject("MenuScene", scene).AddComponent<MenuSceneStarter>();
    }

    /// <summary>The first menu start of the process creates the loading page and runs it over this scene.</summary>
    public static void EnsureLoadingPage(SceneType own)
    {
        if (!GlobalConst.FirstIn)
        {
            return;
        }

        GlobalConst.FirstIn = false;
        var page = LoadingPage.Instance;
        if (page is null)
        {
            LoadingPageView.RegisterTemplate();
            page = Templates.Instantiate(LoadingPage.TemplateName, null)?.GetComponent<LoadingPage>();
        }

        GlobalConst.SceneName = own;
        page?.InitScene();
    }

    /// <summary>Starts the scene once its objects exist.</summary>
    private sealed class MenuSceneStarter : Behaviour
    {
        protected override void Start()
        {
            EnsureLoadingPage(SceneType.UIScene);
            GlobalConst.IsReady = true;
            GlobalConst.IsUIReady = true;
        }
    }
}
