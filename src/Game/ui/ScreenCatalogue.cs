/*
 * Turns one static table of screen rows into the forms its readers need. When the type is first
 * used, its static fields are filled from top to bottom: the rows, then an index by screen type,
 * then one build list for the menu and one for the race, each sorted by step. Lookups by type go
 * through the index, while a scene's manager walks its sorted list. Nothing here changes after
 * that, so a row's position in the table has no effect on when its box is built; its step decides
 * that.
 */
using QuorvaDrift.Game.Common;
using T = QuorvaDrift.Game.Common.UISceneModuleType;

namespace QuorvaDrift.Game.Ui;

/// <summary>
/// Every screen of the game, defined once: input layer, mask, where each scene's manager builds it and in
/// which step, or why it has no box. The box table, both build sequences and button availability read it;
/// the templates live with their boxes (<c>MenuScreenTemplates</c>, <c>RaceScreenTemplates</c>), so a new
/// screen is its box, its template row and one entry here.
/// </summary>
public static class ScreenCatalogue
{
    /// <summary>
    /// Short names for the canvas argument of At, so that each row fits on one line. As constants
    /// they are fixed at compile time and do not depend on the order in which the static fields are
    /// filled.
    /// </summary>
    private const BoxCanvas Full = BoxCanvas.UICanvas;
    private const BoxCanvas First = BoxCanvas.FirstCanvas;
    private const BoxCanvas Second = BoxCanvas.SecondCanvas;
    private const BoxCanvas Third = BoxCanvas.ThirdCanvas;
    private const NoBoxReason ToCome = NoBoxReason.StillToCome;

    /// <summary>
    /// Must stay above ByType, MenuOrder and RaceOrder: static initialisers run in textual order,
    /// and those three loop over this array, which would still be null if it came later. Each mask
    /// that dims uses one of four layer and order pairs, 11/20, 12/40, 13/60 or 14/80, so a dialog
    /// on a higher input layer gets a mask on a higher layer with a higher order. UIGuide shares
    /// 14/80 although its own render layer is 17.
    /// </summary>
    private static readonly ScreenEntry[] Entries =
    {
        new(T.MainInterface, EventLayer.UI, BoxMask.ClearedImage) { ShowsCharacter = true, Menu = At(Full, 10) },
        new(T.LevelSelect, EventLayer.UI, BoxMask.ClearedImage) { ShowsCharacter = true, Menu = At(Full, 20) },
        new(T.PropertyDisplay, null, BoxMask.ClearedImage) { Menu = At(First, 40), Race = At(First, 100) },
        new(T.Activity, EventLayer.FirstDialog, Image(11, 20)) { Menu = At(First, 110) },
        // Undimmed: the hero on its stand shows through (the screen puts away the boxes under it).
        new(T.CharacterDetail, EventLayer.SecondDialog, BoxMask.ClearedImage) { Menu = At(First, 100), Race = At(First, 160) },
        new(T.Shop, EventLayer.ThirdDialog, Image(13, 60)) { Menu = At(First, 120), Race = At(First, 110) },
        new(T.Strength, EventLayer.ThirdDialog, Image(13, 60)) { Menu = At(First, 140), Race = At(Second, 230) },
        new(T.LevelInfo, EventLayer.FirstDialog, Image(11, 20)) { Menu = At(First, 60, ready: true) },
        new(T.DoubleCoin, EventLayer.FirstDialog, Black(11, 20)) { Menu = At(First, 130) },
        new(T.Setting, EventLayer.FirstDialog, Image(11, 20)) { Menu = At(Second, 300) },
        new(T.ZorvanZhaohuan, EventLayer.ThirdDialog, Image(13, 60)) { Menu = At(Second, 310) },
        new(T.ExitGame, EventLayer.FirstDialog, Image(11, 20)) { Menu = At(Second, 320) },
        new(T.LockTip, EventLayer.FirstDialog, Image(11, 20)) { Menu = At(Second, 450) },
        new(T.OneKeyToFullLevel, EventLayer.ThirdDialog, Both(13, 60)) { Menu = At(Second, 330), Race = At(Second, 210) },
        new(T.Complain, EventLayer.FirstDialog, Image(11, 20)) { Menu = At(Second, 340) },
        new(T.Turnplate, EventLayer.SecondDialog, Image(12, 40)) { Menu = At(Second, 350) },
        new(T.SmashEgg, EventLayer.SecondDialog, Image(12, 40)) { Menu = At(Second, 360) },
        new(T.ConvertCenter, EventLayer.SecondDialog, Image(12, 40)) { Menu = At(Second, 370) },
        new(T.SignIn, EventLayer.FirstDialog, Image(11, 20)) { Menu = At(Second, 50) },
        new(T.ZorvanFamily, EventLayer.FirstDialog, Black(11, 20)) { Menu = At(Second, 420) },
        new(T.Achievement, EventLayer.SecondDialog, Image(12, 40)) { Menu = At(Second, 410) },
        new(T.DayTask, EventLayer.FirstDialog, null) { NoBox = NoBoxReason.ByDesign },
        new(T.DailyMission, EventLayer.FirstDialog, Image(11, 20)) { Menu = At(Second, 430) },
        new(T.ShopSecondSure, EventLayer.FourthDialog, Both(14, 80)) { Menu = At(Second, 440), Race = At(Second, 220) },
        new(T.PlayerLevel, EventLayer.FourthDialog, Image(14, 80)) { NoBox = NoBoxReason.ByDesign },
        new(T.LuckyNumbers, EventLayer.SecondDialog, Image(12, 40)) { Menu = At(Second, 380) },
        new(T.GamePlayingActivity, EventLayer.SecondDialog, Image(12, 40)) { Menu = At(Second, 390) },
        new(T.ClearanceRedPaper, EventLayer.SecondDialog, Image(12, 40)) { Menu = At(Second, 400) },

        // The wheel's two phone-credit buttons, the only way in, do nothing.
        new(T.HuaFeiDisplay, EventLayer.ThirdDialog, Image(13, 60)) { Menu = At(Third, 500), NoBox = NoBoxReason.NoOpener },
        new(T.HistoricHuaFeiDisplay, EventLayer.ThirdDialog, Image(13, 60)) { Menu = At(Third, 510), NoBox = NoBoxReason.NoOpener },
        new(T.PhoneNumberInput, EventLayer.ThirdDialog, Image(13, 60)) { Menu = At(Third, 520, sameFrame: true) },
        new(T.GiftPackage, EventLayer.FourthDialog, Both(14, 80)) { Menu = At(Third, 530), Race = At(Third, 300) },
        new(T.SignInReward, EventLayer.SecondDialog, Both(12, 40)) { Menu = At(Third, 540) },
        new(T.TurnplateAward, EventLayer.ThirdDialog, Both(13, 60)) { Menu = At(Third, 550) },
        new(T.DailyMissionReward, EventLayer.ThirdDialog, Both(13, 60)) { Menu = At(Third, 570) },
        new(T.AwardItemBox, EventLayer.ThirdDialog, Both(13, 60)) { Menu = At(Third, 560) },
        new(T.CommonGift, EventLayer.ThirdDialog, Both(13, 60)) { Menu = At(Third, 590) },
        new(T.CommonGiftAward, EventLayer.ThirdDialog, Both(13, 60)) { Menu = At(Third, 600) },
        new(T.NewPlayerGift, EventLayer.ThirdDialog, Both(13, 60)) { Menu = At(First, 150) },
        new(T.ThreeStar, EventLayer.FirstDialog, Black(11, 20)) { Menu = At(First, 160) },
        new(T.FourStar, EventLayer.FirstDialog, Black(11, 20)) { Menu = At(First, 170) },
        new(T.PassGift, EventLayer.FirstDialog, Black(11, 20)) { Menu = At(First, 180) },
        new(T.PassReward, null, null) { NoBox = NoBoxReason.ByDesign },
        new(T.DiscountGift, EventLayer.ThirdDialog, Both(13, 60)) { Menu = At(First, 190) },
        new(T.LevelGift, EventLayer.FirstDialog, Black(11, 20)) { Race = At(First, 170) },
        new(T.ProtectShield, EventLayer.FirstDialog, Black(11, 20)) { Race = At(First, 180) },
        new(T.MonthCardGift, EventLayer.ThirdDialog, Both(13, 60)) { Menu = At(First, 210) },
        new(T.MonthCardGiftReward, EventLayer.ThirdDialog, Both(13, 60)) { Menu = At(First, 220) },
        new(T.GamePlayerUI, EventLayer.UI, BoxMask.ClearedImage) { ShowsCharacter = true, Race = At(Full, 10) },
        new(T.GamePause, EventLayer.FirstDialog, Black(11, 20)) { Race = At(First, 120) },
        new(T.GameRank, EventLayer.FirstDialog, Black(11, 20)) { Race = At(First, 130) },
        new(T.GameReborn, EventLayer.FirstDialog, Black(11, 20)) { Race = At(First, 140) },
        new(T.GameEndingScore, EventLayer.FirstDialog, Image(11, 20)) { Race = At(First, 150) },

        // The component exists (it keeps the star rewards' save) but its screen does not yet.
        new(T.GamePassedGfit, EventLayer.ThirdDialog, Both(13, 60)) { Menu = At(Third, 580), Race = At(Second, 200) },
        new(T.HintInGame, EventLayer.Nothing, null) { Race = At(Full, 40) },
        new(T.GameResume, EventLayer.Nothing, BoxMask.ClearedImage) { Race = At(Full, 50) },
        new(T.GameSkill, EventLayer.Nothing, BoxMask.ClearedImage) { Race = At(Full, 20, ready: true) },
        new(T.UIGuide, EventLayer.Guide, Both(14, 80)) { Menu = At(Third, 30), Race = At(Third, 30) },
        new(T.RemoveAds, EventLayer.ThirdDialog, Both(13, 60)) { Menu = At(First, 200) },
    };

    /// <summary>
    /// One entry per screen type, used by TryGet so that a lookup needs no scan of the table.
    /// </summary>
    private static readonly Dictionary<T, ScreenEntry> ByType = Index();
    /// <summary>
    /// Starts with MainInterface (10), LevelSelect (20), UIGuide (30), PropertyDisplay (40), SignIn
    /// (50) and LevelInfo (60), though SignIn and UIGuide stand far down the table.
    /// </summary>
    private static readonly BuildStep[] MenuOrder = OrderOf(SceneType.UIScene);
    /// <summary>
    /// Starts with GamePlayerUI (10), GameSkill (20), UIGuide (30), HintInGame (40) and GameResume
    /// (50). Its steps are counted apart from the menu's: PropertyDisplay is step 40 there and step
    /// 100 here.
    /// </summary>
    private static readonly BuildStep[] RaceOrder = OrderOf(SceneType.GameScene);

    /// <summary>
    /// In table order, not build order, and including rows that no scene builds, such as
    /// PassReward.
    /// </summary>
    public static IReadOnlyList<ScreenEntry> All => Entries;

    /// <summary>The entry of a screen; false for numbers no screen uses.</summary>
    public static bool TryGet(T type, out ScreenEntry entry)
    {
        // A miss is an ordinary result here, not an error, so callers can pass a type that has no
        // row.
        if (ByType.TryGetValue(type, out var found))
        {
            // The shared row itself; its properties are init-only, so a caller cannot reassign
            // them.
            entry = found;
            return true;
        }

        // The null is hidden from the compiler's null checks, so a caller must test the result
        // before touching the entry, as RenderLayerOf does.
        entry = null!;
        return false;
    }

    /// <summary>The render layer of a kind's template (5, the full screens', for numbers no screen uses).</summary>
    public static int RenderLayerOf(T type) => TryGet(type, out var e) ? e.RenderLayer : 5;

    /// <summary>The boxes a scene's manager builds, in build order.</summary>
    public static IReadOnlyList<BuildStep> BuildOrder(SceneType scene) => scene == SceneType.GameScene ? RaceOrder : MenuOrder;

    /// <summary>
    /// The two flags are only carried into the placement and stay false unless named: At(First, 60,
    /// ready: true) gives step 60 with sameFrame false and ready true. Both are bools passed on by
    /// position, so swapping them would still compile.
    /// </summary>
    private static BoxPlacement At(BoxCanvas canvas, int step, bool sameFrame = false, bool ready = false) => new(canvas, step, sameFrame, ready);

    /// <summary>
    /// Dims with the backdrop picture alone. The order rises by 20 with each layer in the table:
    /// Image(11, 20), Image(12, 40), Image(13, 60), Image(14, 80). Keep to that pairing in a new
    /// row, so that its mask sorts with the others of its dialog level.
    /// </summary>
    private static BoxMask Image(int layer, int order) => BoxMask.Dim(MaskType.ImageBG, layer, order);

    /// <summary>
    /// Dims with the dark sheet alone; the mask manager switches the picture off for this kind.
    /// </summary>
    private static BoxMask Black(int layer, int order) => BoxMask.Dim(MaskType.BlackBG, layer, order);

    /// <summary>
    /// Dims with the sheet and the picture together; the mask manager has no case of its own for
    /// this kind and handles it in its default branch.
    /// </summary>
    private static BoxMask Both(int layer, int order) => BoxMask.Dim(MaskType.Both, layer, order);

    /// <summary>
    /// Runs once, from the initialiser of ByType, and needs Entries to be filled by then.
    /// </summary>
    private static Dictionary<T, ScreenEntry> Index()
    {
        var d = new Dictionary<T, ScreenEntry>();
        foreach (var e in Entries)
        {
            // Assigning through the indexer means a second row of the same type would silently
            // replace the first here, while OrderOf would still list both. Keep one row per type.
            d[e.Type] = e;
        }

        return d;
    }

    /// <summary>
    /// Collects the rows placed in one scene and sorts them by step. PlacementIn returns the race
    /// placement for GameScene and the menu placement for any other scene.
    /// </summary>
    private static BuildStep[] OrderOf(SceneType scene)
    {
        var steps = new List<BuildStep>();
        foreach (var e in Entries)
        {
            // A null placement means the scene does not build this screen: LevelGift is left out
            // of the menu list, and PassReward out of both. Only the placement is tested, not
            // HasBox, so HuaFeiDisplay is listed at menu step 500 although its NoBox reason is
            // set.
            if (e.PlacementIn(scene) is { } at)
            {
                steps.Add(new BuildStep(e.Type, at));
            }
        }

        // List.Sort is not stable, so two rows with the same step would come out in no guaranteed
        // order. The steps within each scene are all different now; give a new row a step its
        // scene does not use yet. Gaps between the numbers leave room, for example 70 between
        // LevelInfo (60) and CharacterDetail (100) in the menu.
        steps.Sort(static (a, b) => a.At.Step.CompareTo(b.At.Step));
        return steps.ToArray();
    }
}
