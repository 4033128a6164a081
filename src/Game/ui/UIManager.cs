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
    private static readonly UISceneModuleType[] FirstCanvasBoxes =
    {
        UISceneModuleType.CharacterDetail, UISceneModuleType.Activity, UISceneModuleType.Shop, UISceneModuleType.DoubleCoin,
        UISceneModuleType.Strength, UISceneModuleType.NewPlayerGift, UISceneModuleType.ThreeStar, UISceneModuleType.FourStar,
        UISceneModuleType.PassGift, UISceneModuleType.DiscountGift, UISceneModuleType.RemoveAds, UISceneModuleType.MonthCardGift,
        UISceneModuleType.MonthCardGiftReward,
    };

    private static readonly UISceneModuleType[] SecondCanvasBoxes =
    {
        UISceneModuleType.Setting, UISceneModuleType.ZorvanZhaohuan, UISceneModuleType.ExitGame, UISceneModuleType.OneKeyToFullLevel,
        UISceneModuleType.Complain, UISceneModuleType.Turnplate, UISceneModuleType.SmashEgg, UISceneModuleType.ConvertCenter,
        UISceneModuleType.LuckyNumbers, UISceneModuleType.GamePlayingActivity, UISceneModuleType.ClearanceRedPaper,
        UISceneModuleType.Achievement, UISceneModuleType.ZorvanFamily, UISceneModuleType.DailyMission, UISceneModuleType.ShopSecondSure,
        UISceneModuleType.LockTip,
    };

    private static readonly UISceneModuleType[] LastThirdCanvasBoxes =
    {
        UISceneModuleType.GiftPackage, UISceneModuleType.SignInReward, UISceneModuleType.TurnplateAward, UISceneModuleType.AwardItemBox,
        UISceneModuleType.DailyMissionReward, UISceneModuleType.GamePassedGfit, UISceneModuleType.CommonGift, UISceneModuleType.CommonGiftAward,
    };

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

    /// <summary>The timed creation sequence: one box per frame.</summary>
    public override IEnumerator UIBoxInit()
    {
        curBoxType = UISceneModuleType.MainInterface;
        yield return WaitForEndOfFrame.Instance;
        var mask = CreateUIBox(TranslucentUIMaskManager.TemplateName, Transform);
        if (mask is not null)
        {
            tranUIMask = mask;
            mask.GameObject.GetComponent<TranslucentUIMaskManager>()?.Init();
        }

        yield return WaitForEndOfFrame.Instance;
        BuildBox(UISceneModuleType.MainInterface, UICanvas);
        yield return WaitForEndOfFrame.Instance;
        BuildBox(UISceneModuleType.LevelSelect, UICanvas);
        yield return WaitForEndOfFrame.Instance;
        BuildBox(UISceneModuleType.UIGuide, ThirdCanvas);
        yield return WaitForEndOfFrame.Instance;
        BuildBox(UISceneModuleType.PropertyDisplay, FirstCanvas);
        yield return WaitForEndOfFrame.Instance;
        BuildBox(UISceneModuleType.SignIn, SecondCanvas);
        yield return WaitForEndOfFrame.Instance;
        BuildBox(UISceneModuleType.LevelInfo, FirstCanvas);
        GlobalConst.IsReady = true;
        GlobalConst.IsUIReady = true;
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

        BuildBox(UISceneModuleType.HuaFeiDisplay, ThirdCanvas);
        yield return WaitForEndOfFrame.Instance;
        BuildBox(UISceneModuleType.HistoricHuaFeiDisplay, ThirdCanvas);
        BuildBox(UISceneModuleType.PhoneNumberInput, ThirdCanvas);
        yield return WaitForEndOfFrame.Instance;
        for (int i = 0; i < LastThirdCanvasBoxes.Length; i++)
        {
            BuildBox(LastThirdCanvasBoxes[i], ThirdCanvas);
            if (i < LastThirdCanvasBoxes.Length - 1)
            {
                yield return WaitForEndOfFrame.Instance;
            }
        }

        AllBoxesBuilt = true;
    }
}
