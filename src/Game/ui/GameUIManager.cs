using System.Collections;
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Coroutines;
using QuorvaDrift.Engine.Pooling;
using QuorvaDrift.Engine.Resources;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Ui;

/// <summary>
/// The box manager of the race scene: the menu manager's rules over the race boxes. The HUD and the
/// countdown come first so the race can start while the other boxes keep appearing.
/// </summary>
public sealed class GameUIManager : BoxManagerBase, IRaceBoxes
{
    /// <summary>The generic message dialog.</summary>
    public Transform? tranDialog;

    public static GameUIManager? Instance => EngineContext.Current.Find<GameUIManager>();

    public UISceneModuleType TopBox => curBoxType;

    protected override void Awake()
    {
        EngineContext.Current.SetService(this);
        EngineContext.Current.SetService<IRaceBoxes>(this);
    }

    protected override void OnDestroy()
    {
        EngineContext.Current.Forget(this);
        EngineContext.Current.Forget<IRaceBoxes>(this);
    }

    /// <summary>Called once by the race set-up.</summary>
    public void Init() => BeginScene(SceneType.GameScene);

    public override Transform? CreateUIBox(string templateName, Transform parent)
    {
        // The base may return null, which is passed on; a created box is moved to its parent's
        // origin.
        var t = base.CreateUIBox(templateName, parent);
        if (t is not null)
        {
            t.LocalPosition = Vector3.Zero;
        }

        return t;
    }

    protected override SceneType OwnScene => SceneType.GameScene;

    protected override UISceneModuleType FirstBox => UISceneModuleType.GamePlayerUI;

    // The race scene controller reports its own readiness; the boxes only report theirs.
    protected override void OnSceneReady() => GlobalConst.IsUIReady = true;

    /// <summary>The generic message dialog comes right after the countdown, in a frame of its own.</summary>
    protected override bool BuildAfterReady()
    {
        if (ThirdCanvas is not null && spUIModules!.HasTemplate("DialogBox"))
        {
            tranDialog = CreateUIBox("DialogBox", ThirdCanvas);
            tranDialog?.GameObject.GetComponent<UIBase>()?.Init();
        }

        return true;
    }
}
