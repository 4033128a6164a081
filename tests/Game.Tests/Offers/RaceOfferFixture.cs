/*
 * Adds offers to a running race. The base fixture is constructed first, so the pay configuration,
 * store and offer screens assigned here replace whatever it set up. Derived tests open offers
 * through RaceServices.Current.Offers, reach the boxes through Gift and LevelGift, and settle
 * purchases through Gateway.
 */
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Menus;
using QuorvaDrift.Game.Offers;
using QuorvaDrift.Game.Pay;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.RaceUi;
using QuorvaDrift.Game.Tests.RaceUi;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Tests.Offers;

/// <summary>A running headless race with the offer boxes, a pay variant, and a store whose purchases wait for the test.</summary>
public abstract class RaceOfferFixture : PauseRaceFixture
{
    /// <summary>
    /// The new Guid gives each test instance its own folder, so pay settings from tests running
    /// side by side cannot mix.
    /// </summary>
    private readonly string payFolder = Path.Combine(Path.GetTempPath(), "quorva-raceoffer-" + Guid.NewGuid().ToString("N"));

    protected RaceOfferFixture(int level = 5, string variant = "LiBaoBai")
        : base(level)
    {
        Directory.CreateDirectory(payFolder);
        PayJsonData.SetInstance(new PayJsonData(payFolder, variant));
        Gateway = new OfferFixture.WaitingGateway();
        GameServices.Current.Store = new PayJsonStore(Gateway);
        RaceServices.Current.Offers = new OfferScreens();
        MenuBoxTemplates.RegisterAll();
        // Built last, when the templates are registered and the store is in place.
        Manager.BuildBox(UISceneModuleType.GiftPackage, Manager.ThirdCanvas);
    }

    protected OfferFixture.WaitingGateway Gateway { get; }

    protected GiftPackageControllor Gift => Manager.GetBox<GiftPackageControllor>(UISceneModuleType.GiftPackage)!;

    protected LevelGiftControllor LevelGift => Manager.GetBox<LevelGiftControllor>(UISceneModuleType.LevelGift)!;

}
