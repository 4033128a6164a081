/*
 * Holds one fixed row per box kind and answers lookups by kind. Rows is the place to edit:
 * BuildIndex copies it into ByType once, when the class is initialised. TryGet and RenderLayerOf
 * read that dictionary, while All gives the rows in their written order. BoxManagerBase.BuildBox
 * takes the render layer of a new box from here, which ties the layer its widgets are drawn on to
 * the input layer in its row. A kind without a row is not an error: TryGet returns false and
 * RenderLayerOf falls back to 5.
 */
namespace QuorvaDrift.Game.Ui;

/// <summary>
/// The box kinds of both scenes with their canvas, input layer and dimming mask. Both box managers,
/// the input layers and the mask read it, so a box behaves the same in the menu and in the race.
/// </summary>
public static class BoxTable
{
    /// <summary>
    /// The arguments run type, menu canvas, race-only flag, input layer, character flag, mask. Each
    /// race-only row has BoxCanvas.None, but DayTask, PlayerLevel and PassReward have None without
    /// being race-only. Dim masks keep to fixed pairs of layer and order: 11 with 20, 12 with 40,
    /// 13 with 60, 14 with 80. That layer equals the row's own RenderLayer, so Shop on ThirdDialog
    /// renders on 13 and dims at 13, 60. Only UIGuide differs, rendering on 17 with its mask at 14,
    /// 80. When a row's input layer changes, its mask normally has to change with it.
    /// </summary>
    private static readonly BoxRow[] Rows =
    {
        new(UISceneModuleType.MainInterface, BoxCanvas.UICanvas, false, EventLayer.UI, true, BoxMask.ClearedImage),
        new(UISceneModuleType.LevelSelect, BoxCanvas.UICanvas, false, EventLayer.UI, true, BoxMask.ClearedImage),
        new(UISceneModuleType.PropertyDisplay, BoxCanvas.FirstCanvas, false, null, false, BoxMask.ClearedImage),
        new(UISceneModuleType.Activity, BoxCanvas.FirstCanvas, false, EventLayer.FirstDialog, false, BoxMask.Dim(MaskType.ImageBG, 11, 20)),
        new(UISceneModuleType.CharacterDetail, BoxCanvas.FirstCanvas, false, EventLayer.SecondDialog, false, BoxMask.Dim(MaskType.ImageBG, 12, 40)),
        new(UISceneModuleType.Shop, BoxCanvas.FirstCanvas, false, EventLayer.ThirdDialog, false, BoxMask.Dim(MaskType.ImageBG, 13, 60)),
        new(UISceneModuleType.Strength, BoxCanvas.FirstCanvas, false, EventLayer.ThirdDialog, false, BoxMask.Dim(MaskType.ImageBG, 13, 60)),
        new(UISceneModuleType.LevelInfo, BoxCanvas.FirstCanvas, false, EventLayer.FirstDialog, false, BoxMask.Dim(MaskType.ImageBG, 11, 20)),
        new(UISceneModuleType.DoubleCoin, BoxCanvas.FirstCanvas, false, EventLayer.FirstDialog, false, BoxMask.Dim(MaskType.BlackBG, 11, 20)),
        new(UISceneModuleType.Setting, BoxCanvas.SecondCanvas, false, EventLayer.FirstDialog, false, BoxMask.Dim(MaskType.ImageBG, 11, 20)),
        new(UISceneModuleType.ZorvanZhaohuan, BoxCanvas.SecondCanvas, false, EventLayer.ThirdDialog, false, BoxMask.Dim(MaskType.ImageBG, 13, 60)),
        new(UISceneModuleType.ExitGame, BoxCanvas.SecondCanvas, false, EventLayer.FirstDialog, false, BoxMask.Dim(MaskType.ImageBG, 11, 20)),
        new(UISceneModuleType.LockTip, BoxCanvas.SecondCanvas, false, EventLayer.FirstDialog, false, BoxMask.Dim(MaskType.ImageBG, 11, 20)),
        new(UISceneModuleType.OneKeyToFullLevel, BoxCanvas.SecondCanvas, false, EventLayer.ThirdDialog, false, BoxMask.Dim(MaskType.Both, 13, 60)),
        new(UISceneModuleType.Complain, BoxCanvas.SecondCanvas, false, EventLayer.FirstDialog, false, BoxMask.Dim(MaskType.ImageBG, 11, 20)),
        new(UISceneModuleType.Turnplate, BoxCanvas.SecondCanvas, false, EventLayer.SecondDialog, false, BoxMask.Dim(MaskType.ImageBG, 12, 40)),
        new(UISceneModuleType.SmashEgg, BoxCanvas.SecondCanvas, false, EventLayer.SecondDialog, false, BoxMask.Dim(MaskType.ImageBG, 12, 40)),
        new(UISceneModuleType.ConvertCenter, BoxCanvas.SecondCanvas, false, EventLayer.SecondDialog, false, BoxMask.Dim(MaskType.ImageBG, 12, 40)),
        new(UISceneModuleType.SignIn, BoxCanvas.SecondCanvas, false, EventLayer.FirstDialog, false, BoxMask.Dim(MaskType.ImageBG, 11, 20)),
        new(UISceneModuleType.ZorvanFamily, BoxCanvas.SecondCanvas, false, EventLayer.FirstDialog, false, BoxMask.Dim(MaskType.BlackBG, 11, 20)),
        new(UISceneModuleType.Achievement, BoxCanvas.SecondCanvas, false, EventLayer.SecondDialog, false, BoxMask.Dim(MaskType.ImageBG, 12, 40)),
        new(UISceneModuleType.DayTask, BoxCanvas.None, false, EventLayer.FirstDialog, false, null),
        new(UISceneModuleType.DailyMission, BoxCanvas.SecondCanvas, false, EventLayer.FirstDialog, false, BoxMask.Dim(MaskType.ImageBG, 11, 20)),
        new(UISceneModuleType.ShopSecondSure, BoxCanvas.SecondCanvas, false, EventLayer.FourthDialog, false, BoxMask.Dim(MaskType.Both, 14, 80)),
        new(UISceneModuleType.PlayerLevel, BoxCanvas.None, false, EventLayer.FourthDialog, false, BoxMask.Dim(MaskType.ImageBG, 14, 80)),
        new(UISceneModuleType.LuckyNumbers, BoxCanvas.SecondCanvas, false, EventLayer.SecondDialog, false, BoxMask.Dim(MaskType.ImageBG, 12, 40)),
        new(UISceneModuleType.GamePlayingActivity, BoxCanvas.SecondCanvas, false, EventLayer.SecondDialog, false, BoxMask.Dim(MaskType.ImageBG, 12, 40)),
        new(UISceneModuleType.ClearanceRedPaper, BoxCanvas.SecondCanvas, false, EventLayer.SecondDialog, false, BoxMask.Dim(MaskType.ImageBG, 12, 40)),
        new(UISceneModuleType.HuaFeiDisplay, BoxCanvas.ThirdCanvas, false, EventLayer.ThirdDialog, false, BoxMask.Dim(MaskType.ImageBG, 13, 60)),
        new(UISceneModuleType.HistoricHuaFeiDisplay, BoxCanvas.ThirdCanvas, false, EventLayer.ThirdDialog, false, BoxMask.Dim(MaskType.ImageBG, 13, 60)),
        new(UISceneModuleType.PhoneNumberInput, BoxCanvas.ThirdCanvas, false, EventLayer.ThirdDialog, false, BoxMask.Dim(MaskType.ImageBG, 13, 60)),
        new(UISceneModuleType.GiftPackage, BoxCanvas.ThirdCanvas, false, EventLayer.FourthDialog, false, BoxMask.Dim(MaskType.Both, 14, 80)),
        new(UISceneModuleType.SignInReward, BoxCanvas.ThirdCanvas, false, EventLayer.SecondDialog, false, BoxMask.Dim(MaskType.Both, 12, 40)),
        new(UISceneModuleType.TurnplateAward, BoxCanvas.ThirdCanvas, false, EventLayer.ThirdDialog, false, BoxMask.Dim(MaskType.Both, 13, 60)),
        new(UISceneModuleType.DailyMissionReward, BoxCanvas.ThirdCanvas, false, EventLayer.ThirdDialog, false, BoxMask.Dim(MaskType.Both, 13, 60)),
        new(UISceneModuleType.AwardItemBox, BoxCanvas.ThirdCanvas, false, EventLayer.ThirdDialog, false, BoxMask.Dim(MaskType.Both, 13, 60)),
        new(UISceneModuleType.CommonGift, BoxCanvas.ThirdCanvas, false, EventLayer.ThirdDialog, false, BoxMask.Dim(MaskType.Both, 13, 60)),
        new(UISceneModuleType.CommonGiftAward, BoxCanvas.ThirdCanvas, false, EventLayer.ThirdDialog, false, BoxMask.Dim(MaskType.Both, 13, 60)),
        new(UISceneModuleType.NewPlayerGift, BoxCanvas.FirstCanvas, false, EventLayer.ThirdDialog, false, BoxMask.Dim(MaskType.Both, 13, 60)),
        new(UISceneModuleType.ThreeStar, BoxCanvas.FirstCanvas, false, EventLayer.FirstDialog, false, BoxMask.Dim(MaskType.BlackBG, 11, 20)),
        new(UISceneModuleType.FourStar, BoxCanvas.FirstCanvas, false, EventLayer.FirstDialog, false, BoxMask.Dim(MaskType.BlackBG, 11, 20)),
        new(UISceneModuleType.PassGift, BoxCanvas.FirstCanvas, false, EventLayer.FirstDialog, false, BoxMask.Dim(MaskType.BlackBG, 11, 20)),
        new(UISceneModuleType.PassReward, BoxCanvas.None, false, null, false, null),
        new(UISceneModuleType.DiscountGift, BoxCanvas.FirstCanvas, false, EventLayer.ThirdDialog, false, BoxMask.Dim(MaskType.Both, 13, 60)),
        new(UISceneModuleType.LevelGift, BoxCanvas.None, true, EventLayer.FirstDialog, false, BoxMask.Dim(MaskType.BlackBG, 11, 20)),
        new(UISceneModuleType.ProtectShield, BoxCanvas.None, true, EventLayer.FirstDialog, false, BoxMask.Dim(MaskType.BlackBG, 11, 20)),
        new(UISceneModuleType.MonthCardGift, BoxCanvas.FirstCanvas, false, EventLayer.ThirdDialog, false, BoxMask.Dim(MaskType.Both, 13, 60)),
        new(UISceneModuleType.MonthCardGiftReward, BoxCanvas.FirstCanvas, false, EventLayer.ThirdDialog, false, BoxMask.Dim(MaskType.Both, 13, 60)),
        new(UISceneModuleType.GamePlayerUI, BoxCanvas.None, true, EventLayer.UI, true, BoxMask.ClearedImage),
        new(UISceneModuleType.GamePause, BoxCanvas.None, true, EventLayer.FirstDialog, false, BoxMask.Dim(MaskType.BlackBG, 11, 20)),
        new(UISceneModuleType.GameRank, BoxCanvas.None, true, EventLayer.FirstDialog, false, BoxMask.Dim(MaskType.BlackBG, 11, 20)),
        new(UISceneModuleType.GameReborn, BoxCanvas.None, true, EventLayer.FirstDialog, false, BoxMask.Dim(MaskType.BlackBG, 11, 20)),
        new(UISceneModuleType.GameEndingScore, BoxCanvas.None, true, EventLayer.FirstDialog, false, BoxMask.Dim(MaskType.ImageBG, 11, 20)),
        new(UISceneModuleType.GamePassedGfit, BoxCanvas.ThirdCanvas, false, EventLayer.ThirdDialog, false, BoxMask.Dim(MaskType.Both, 13, 60)),
        new(UISceneModuleType.HintInGame, BoxCanvas.None, true, EventLayer.Nothing, false, null),
        new(UISceneModuleType.GameResume, BoxCanvas.None, true, EventLayer.Nothing, false, BoxMask.ClearedImage),
        new(UISceneModuleType.GameSkill, BoxCanvas.None, true, EventLayer.Nothing, false, BoxMask.ClearedImage),
        new(UISceneModuleType.UIGuide, BoxCanvas.ThirdCanvas, false, EventLayer.Guide, false, BoxMask.Dim(MaskType.Both, 14, 80)),
        new(UISceneModuleType.RemoveAds, BoxCanvas.FirstCanvas, false, EventLayer.ThirdDialog, false, BoxMask.Dim(MaskType.Both, 13, 60)),
    };

    /// <summary>
    /// Must stay below Rows. Static fields are initialised in the order they are written, so placed
    /// above it BuildIndex would loop over a null array and the class would fail to initialise.
    /// </summary>
    private static readonly Dictionary<UISceneModuleType, BoxRow> ByType = BuildIndex();

    /// <summary>
    /// Hands out the array itself rather than a copy, in the order written above. Use it to walk
    /// over the kinds; to find a single one, TryGet avoids the search.
    /// </summary>
    public static IReadOnlyList<BoxRow> All => Rows;

    /// <summary>The row of a box kind; false for numbers no screen uses.</summary>
    public static bool TryGet(UISceneModuleType type, out BoxRow row) => ByType.TryGetValue(type, out row);

    /// <summary>
    /// BuildBox puts the whole widget tree of a box on this layer, replacing whatever its template
    /// had set. ProtectShield has FirstDialog as input and so gives 11. The result 5 covers several
    /// cases: a kind with no row, and rows whose input is UI, Nothing or null, such as
    /// MainInterface, HintInGame and PropertyDisplay. A caller that must tell a missing row from
    /// these has to use TryGet.
    /// </summary>
    public static int RenderLayerOf(UISceneModuleType type) => TryGet(type, out var row) ? row.RenderLayer : 5;

    /// <summary>
    /// Runs once, from the initialiser of ByType, so a row added to Rows needs no further
    /// registration to be found by kind.
    /// </summary>
    private static Dictionary<UISceneModuleType, BoxRow> BuildIndex()
    {
        var d = new Dictionary<UISceneModuleType, BoxRow>();
        foreach (var r in Rows)
        {
            // Assigning through the indexer lets a later row with the same type replace the
            // earlier one without an exception, where Add would throw. Lookups would then see only
            // the last row while All still listed both, so keep one row per kind.
            d[r.Type] = r;
        }

        return d;
    }
}
