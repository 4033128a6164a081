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
public sealed class GameUIManager : BoxManagerBase
{
    private static readonly UISceneModuleType[] FirstCanvasBoxes =
    {
        UISceneModuleType.PropertyDisplay, UISceneModuleType.Shop, UISceneModuleType.GamePause, UISceneModuleType.GameRank,
        UISceneModuleType.GameReborn, UISceneModuleType.GameEndingScore, UISceneModuleType.CharacterDetail, UISceneModuleType.LevelGift,
        UISceneModuleType.ProtectShield,
    };

    private static readonly UISceneModuleType[] SecondCanvasBoxes =
    {
        UISceneModuleType.GamePassedGfit, UISceneModuleType.OneKeyToFullLevel, UISceneModuleType.ShopSecondSure, UISceneModuleType.Strength,
    };

    /// <summary>The generic message dialog.</summary>
    public Transform? tranDialog;

    public static GameUIManager? Instance => EngineContext.Current.Find<GameUIManager>();

    protected override void Awake() => EngineContext.Current.SetService(this);

    protected override void OnDestroy()
    {
        EngineContext.Current.Forget(this);
    }

    /// <summary>Called once by the race set-up.</summary>
    public void Init() => BeginScene(SceneType.GameScene);

    public override Transform? CreateUIBox(string templateName, Transform parent)
    {
        var t = base.CreateUIBox(templateName, parent);
        if (t is not null)
        {
            t.LocalPosition = Vector3.Zero;
        }

        return t;
    }

    public override IEnumerator UIBoxInit()
    {
        curBoxType = UISceneModuleType.GamePlayerUI;
        yield return WaitForEndOfFrame.Instance;
        var mask = CreateUIBox(TranslucentUIMaskManager.TemplateName, Transform);
        if (mask is not null)
        {
            tranUIMask = mask;
            mask.GameObject.GetComponent<TranslucentUIMaskManager>()?.Init();
        }

        yield return WaitForEndOfFrame.Instance;
        BuildBox(UISceneModuleType.GamePlayerUI, UICanvas);
        yield return WaitForEndOfFrame.Instance;
        BuildBox(UISceneModuleType.GameSkill, UICanvas);
        GlobalConst.IsUIReady = true;
        yield return WaitForEndOfFrame.Instance;
        if (ThirdCanvas is not null && spUIModules!.HasTemplate("DialogBox"))
        {
            tranDialog = CreateUIBox("DialogBox", ThirdCanvas);
            tranDialog?.GameObject.GetComponent<UIBase>()?.Init();
        }

        yield return WaitForEndOfFrame.Instance;
        BuildBox(UISceneModuleType.UIGuide, ThirdCanvas);
        yield return WaitForEndOfFrame.Instance;
        BuildBox(UISceneModuleType.HintInGame, UICanvas);
        yield return WaitForEndOfFrame.Instance;
        BuildBox(UISceneModuleType.GameResume, UICanvas);
        yield return WaitForEndOfFrame.Instance;
        foreach (var type in FirstCanvasBoxes)
        {
            BuildBox(type, FirstCanvas);
            yield return WaitForEndOfFrame.Instance;
        }

        foreach (var type in SecondCanvasBoxes)
        {
            BuildBox(type, SecondCanvas);
            yield return WaitForEndOfFrame.Instance;
        }

        BuildBox(UISceneModuleType.GiftPackage, ThirdCanvas);
        AllBoxesBuilt = true;
    }
}
