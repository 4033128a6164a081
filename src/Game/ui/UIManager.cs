using System.Collections;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Coroutines;
using QuorvaDrift.Engine.Pooling;
using QuorvaDrift.Engine.Resources;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Ui;

/// <summary>
/// The box manager of the menu scene: builds every menu box, one per frame, when the scene starts, and
/// then shows and hides them over the chain of current boxes.
/// </summary>
public sealed class UIManager : BoxManagerBase
{
    public static UIManager? Instance => EngineContext.Current.Find<UIManager>();

    protected override void Awake() => EngineContext.Current.SetService(this);

    protected override void OnDestroy()
    {
        EngineContext.Current.Forget(this);
    }

    protected override void Start()
    {
        BeginScene(SceneType.UIScene);
    }

    protected override SceneType OwnScene => SceneType.UIScene;

    protected override UISceneModuleType FirstBox => UISceneModuleType.MainInterface;

    protected override void OnSceneReady()
    {
        GlobalConst.IsReady = true;
        GlobalConst.IsUIReady = true;
    }
}
