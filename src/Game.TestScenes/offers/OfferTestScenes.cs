/*
 * Registers scenes for the shop, the gift offers, the in-race gift and the results gift, for two
 * pay variants. Menu, Race and Results each build a base scene and install the variant's services
 * and pay configuration. They then leave a small Opener behaviour in the scene, which retries its
 * step each frame until the step reports success. Services, player records and race data are
 * global, so each scene has to set what it relies on before its boxes are shown.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Scenes;
using QuorvaDrift.Game.Art;
using QuorvaDrift.Game.Boot;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Menus;
using QuorvaDrift.Game.Offers;
using QuorvaDrift.Game.Pay;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.RaceUi;
using QuorvaDrift.Game.TestScenes.Menus;
using QuorvaDrift.Game.TestScenes.RaceUi;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.TestScenes.Offers;

/// <summary>
/// The shop and every gift offer box over its real scene, in the two pay variants the desktop ships most
/// (LiBaoBai and the review variant ShenHe), each with and without its cancel button.
/// </summary>
public sealed class OfferTestScenes : ITestSceneCatalog
{
    /// <summary>
    /// The first entry is also the one that Name leaves out of the scene names.
    /// </summary>
    private static readonly string[] Variants = { "LiBaoBai", PayVersionRules.ShenHe };

    /// <summary>Menu boxes and what opens them once the menu has built its boxes.</summary>
    private static readonly (UISceneModuleType Type, string Description, Action<UIManager> Open)[] MenuBoxes =
    {
        (UISceneModuleType.Shop, "shop: five rows side by side, prices from the store", m => m.ShowModule(UISceneModuleType.Shop)),
        (UISceneModuleType.ShopSecondSure, "shop confirmation of the jewel row", OpenSecondSure),
        (UISceneModuleType.GiftPackage, "coin top-up offer (short of coins for an upgrade)", m => GiftPackageControllor.Instance?.Show(PayType.CoinGift, null)),
        (UISceneModuleType.NewPlayerGift, "welcome pack", m => m.ShowModule(UISceneModuleType.NewPlayerGift)),
        (UISceneModuleType.ThreeStar, "three-star gift of the level map", m => m.ShowModule(UISceneModuleType.ThreeStar)),
        (UISceneModuleType.FourStar, "four-star gift of the level map", m => m.ShowModule(UISceneModuleType.FourStar)),
        (UISceneModuleType.PassGift, "five-star gift of the level map", m => m.ShowModule(UISceneModuleType.PassGift)),
        (UISceneModuleType.DiscountGift, "limited-time discount gift", m => m.ShowModule(UISceneModuleType.DiscountGift)),
        (UISceneModuleType.DoubleCoin, "permanent double coins", m => m.ShowModule(UISceneModuleType.DoubleCoin)),
        (UISceneModuleType.RemoveAds, "ad removal", m => m.ShowModule(UISceneModuleType.RemoveAds)),
    };

    /// <summary>
    /// Registers 52 scenes: two variants times ten menu boxes times two cancel states makes 40, and
    /// six race scenes for each variant add 12.
    /// </summary>
    public void RegisterScenes()
    {
        foreach (var variant in Variants)
        {
            var v = variant;
            foreach (var (type, description, open) in MenuBoxes)
            {
                var t = type;
                var o = open;
                foreach (bool cancel in new[] { true, false })
                {
                    bool c = cancel;
                    // The cancel button is set after the box is opened, so that opening cannot
                    // undo the choice.
                    TestSceneRegistry.Register(Name(t.ToString(), v, c), description + " (" + v + (c ? ", cancel button" : ", buy alone") + ")",
                        scene => Menu(scene, v, m => { o(m); SetCancel(m, t, c); }));
                }
            }

            TestSceneRegistry.Register(Name("LevelGift-countdown", v, null), "in-race gift opened by the road gift, mid-countdown (" + v + ")",
                scene => Race(scene, v, m => LevelGiftControllor.Instance?.Show(PayType.InnerGameGift, null, true), 0));
            TestSceneRegistry.Register(Name("LevelGift", v, null), "in-race gift opened by the HUD's gift button, no countdown (" + v + ")",
                scene => Race(scene, v, m => LevelGiftControllor.Instance?.Show(PayType.InnerGameGift, null, false), 0));
            TestSceneRegistry.Register(Name("LevelGift-free", v, null), "free in-race gift: no close button at all (" + v + ")",
                scene => Race(scene, v, m => LevelGiftControllor.Instance?.Show(PayType.FreeInnerGameGift, null, true), 0));
            TestSceneRegistry.Register(Name("GamePassedGfit-star", v, null), "results of a first win with two stars: the first star's reward, gift closed (" + v + ")",
                scene => Results(scene, v, SampleRaceUi.SampleLevel, 2, open: false));
            TestSceneRegistry.Register(Name("GamePassedGfit-items", v, null), "the first star's reward opened, its items on show (" + v + ")",
                scene => Results(scene, v, SampleRaceUi.SampleLevel, 2, open: true));
            // Zero stars tells Results to set up a repeat win without a new star; it does not mean
            // a lost race.
            TestSceneRegistry.Register(Name("GamePassedGfit-paid", v, null), "level 8 won again without a new star: the level-passed gift offer, where the variant has one (" + v + ")",
                scene => Results(scene, v, 8, 0, open: false));
        }
    }

    /// <summary>
    /// Builds the scene name, which should stay unique. Shop in LiBaoBai without cancel becomes
    /// "Shop-nocancel", while other variants add a dash and their own name. True and null both add
    /// nothing, and the race scenes pass null because they have no cancel choice.
    /// </summary>
    private static string Name(string box, string variant, bool? cancel) =>
        box + (variant == "LiBaoBai" ? "" : "-" + variant) + (cancel == false ? "-nocancel" : "");

    /// <summary>
    /// Opens the shop first so that the confirmation lies over it, and picks the row before the
    /// confirmation is shown.
    /// </summary>
    private static void OpenSecondSure(UIManager m)
    {
        m.ShowModule(UISceneModuleType.Shop);
        ShopSecondSureControllor.Instance?.InitData(2);
        m.ShowModule(UISceneModuleType.ShopSecondSure);
    }

    /// <summary>
    /// The offer boxes share a base class, but two boxes have their own SetCancelBt and need their
    /// own case. A missing box or one of another type is left unchanged, so a new box with a cancel
    /// button of its own needs a case here.
    /// </summary>
    private static void SetCancel(UIManager m, UISceneModuleType type, bool cancel)
    {
        switch (m.GetBox(type))
        {
            case OfferBoxBase family:
                family.SetCancelBt(cancel);
                break;
            case GiftPackageControllor gift:
                gift.SetCancelBt(cancel);
                break;
            case ShopSecondSureControllor sure:
                sure.SetCancelBt(cancel);
                break;
        }
    }

    /// <summary>
    /// Installs fresh services and then the variant's pay data, which has to be in place before Pay
    /// starts. The final store update moves the store one second on so that it finishes starting;
    /// PayTestScenes skips that step when it wants a store that never started.
    /// </summary>
    private static void InstallVariant(string variant)
    {
        var platform = GameBoot.InstallServices();
        // The process id and the variant in the folder name keep parallel runs and the two
        // variants from sharing pay files.
        var folder = Path.Combine(Path.GetTempPath(), "quorva-offer-scenes-" + Environment.ProcessId + "-" + variant);
        Directory.CreateDirectory(folder);
        PayJsonData.SetInstance(new PayJsonData(folder, variant));
        platform.Pay.JustInit();
        platform.Store.Update(1f);
    }

    /// <summary>
    /// Builds the menu scene and opens a box in it; GiftTestScenes uses it too. The profile,
    /// variant and global flags are set before the menu is built, so the boxes start from them.
    /// </summary>
    internal static void Menu(Scene scene, string variant, Action<UIManager> open)
    {
        MenuSampleProfile.Install();
        InstallVariant(variant);
        GlobalConst.FirstIn = false;
        GlobalConst.SceneName = SceneType.UIScene;
        ArtCatalog.RegisterAll();
        MenuSceneBuilder.Build(scene);
        new GameObject("Opener", scene).AddComponent<Opener>().Open = () =>
        {
            var ui = UIManager.Instance;
            if (ui is null || !ui.AllBoxesBuilt)
            {
                // False makes the Opener try again on the next frame, because the menu builds its
                // boxes over several frames.
                return false;
            }

            // The normal menu screens are shown first, so the offer opens on top of them.
            ui.ShowModule(UISceneModuleType.PropertyDisplay);
            ui.ShowModule(UISceneModuleType.MainInterface);
            open(ui);
            return true;
        };
    }

    /// <summary>
    /// Builds a paused race with its HUD and opens a gift over it. Both gift boxes are built here
    /// directly, so the opening step runs once, on the Opener's first update, without waiting for
    /// them.
    /// </summary>
    private static void Race(Scene scene, string variant, Action<GameUIManager> open, int stars)
    {
        var m = SampleRaceUi.Build(scene);
        InstallVariant(variant);
        m.BuildBox(UISceneModuleType.LevelGift, m.FirstCanvas);
        MenuBoxTemplates.RegisterAll();
        m.BuildBox(UISceneModuleType.GamePassedGfit, m.SecondCanvas);
        var gd = SampleRaceUi.Scoreboard(scene, true, stars, 120);
        // Paused so that the race behind the gift stands still.
        gd.IsPause = true;
        m.ShowModule(UISceneModuleType.GamePlayerUI);
        new GameObject("Opener", scene).AddComponent<Opener>().Open = () =>
        {
            open(m);
            return true;
        };
    }

    // A won race whose results open the passed-gift box by themselves, as after a real race.
    private static void Results(Scene scene, string variant, int level, int stars, bool open)
    {
        var m = SampleRaceUi.Build(scene);
        InstallVariant(variant);
        PlayerData.Instance.SetSelectedLevel(level);
        // The stored stars decide which gift the results offer. With stars = 2 the level has 0
        // stored, so the win brings its first star; with stars = 0 it has 3 stored and the race
        // also scores 3, so no star is new.
        PlayerData.Instance.SetLevelStarState(level, stars > 0 ? 0 : 3);
        RaceServices.Current.Data = TableRaceData.ForLevel(level, SampleRaceUi.SampleHero);
        MenuBoxTemplates.RegisterAll();
        m.BuildBox(UISceneModuleType.GamePassedGfit, m.SecondCanvas);
        // The star count has to agree with the stored state above, and the scoreboard must be
        // filled before the results are shown.
        SampleRaceUi.Scoreboard(scene, true, stars > 0 ? stars : 3, 120).IsPause = true;
        m.ShowModule(UISceneModuleType.GameEndingScore);
        // When the gift should stay closed this starts as true, and the Opener finishes on its
        // first update without touching the box.
        bool pressed = !open;
        new GameObject("Opener", scene).AddComponent<Opener>().Open = () =>
        {
            // The opened gift held still for the picture: its items without the timer that moves on.
            if (!pressed && GamePassedGfitControllor.Instance is { } box && box.GameObject.ActiveSelf)
            {
                // Fills the items before their panel is shown, and swaps the panels directly
                // instead of pressing the box. Until the results have made the box active, pressed
                // stays false and the step is tried again.
                box.SetStarGiftItems();
                box.goGiftBox?.SetActive(false);
                box.goGiftItems?.SetActive(true);
                pressed = true;
            }

            return pressed;
        };
    }

    /// <summary>Runs the opening once the scene's boxes are there.</summary>
    private sealed class Opener : Behaviour
    {
        /// <summary>
        /// Returns true when the opening is finished and false to be called again on the next
        /// frame.
        /// </summary>
        public Func<bool>? Open;
        private bool done;

        protected override void Update()
        {
            if (!done && Open is { } open)
            {
                // Once the step returns true it is never called again, so a box that is closed
                // later stays closed.
                done = open();
            }
        }
    }
}
