/*
 * Sets up a menu for the offer tests and takes it down again. The constructor resets the engine,
 * installs profile, config, platform and store, and only then builds the menu, so that these are
 * in place for the boxes. The player and config instances are static, which means that the latest
 * fixture built is the one in use. A purchase goes from a box through the store to WaitingGateway,
 * which holds the callback until the test calls Answer.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Menus;
using QuorvaDrift.Game.Pay;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Tests.Offers;

/// <summary>
/// A menu box manager with the offer boxes built, a profile and a pay variant in a temporary folder, and a
/// store whose purchases wait until the test answers them.
/// </summary>
public abstract class OfferFixture : IDisposable
{
    protected OfferFixture(string variant = "LiBaoBai")
    {
        Context = EngineContext.Reset();
        // Lets an exception thrown in a loop callback reach the test and fail it.
        Context.Loop.RethrowCallbackExceptions = true;
        Log.ToConsole = false;
        GlobalConst.ResetRaceState();
        // Boxes hide at once without their tweens.
        QualitySetting.deviceQualityLevel = DeviceQualityLevel.Low;
        // A new folder for each fixture keeps one test's saved profile out of the next.
        Folder = Path.Combine(Path.GetTempPath(), "quorva-offers-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        Player = new PlayerData(Folder);
        PlayerData.SetInstance(Player);
        Config = new PayJsonData(Folder, variant);
        PayJsonData.SetInstance(Config);
        Platform = new GameObject(PlatformSetting.ObjectName).AddComponent<PlatformSetting>();
        EngineContext.Current.SetService(Platform);
        Gateway = new WaitingGateway();
        GameServices.Current.Store = new PayJsonStore(Gateway);
        MenuBoxTemplates.RegisterAll();
        GlobalConst.SceneName = SceneType.UIScene;
        var rig = BoxSceneRig.BuildMenu();
        Manager = (UIManager)rig.Manager;
        // Tests start as if the home screen were showing; those that need another box beneath an
        // offer assign it themselves.
        Manager.curBoxType = UISceneModuleType.MainInterface;
    }

    protected EngineContext Context { get; }

    protected string Folder { get; }

    protected PlayerData Player { get; }

    protected PayJsonData Config { get; }

    protected PlatformSetting Platform { get; }

    protected WaitingGateway Gateway { get; }

    protected UIManager Manager { get; }

    protected T Build<T>(UISceneModuleType type) where T : UIBoxBase =>
        (T)Manager.BuildBox(type, Manager.FirstCanvas)!;

    /// <summary>
    /// Sixty frames at the default step make one second of game time.
    /// </summary>
    protected void Frames(int n, float dt = 1f / 60f)
    {
        for (int i = 0; i < n; i++)
        {
            Context.Loop.Step(dt);
        }
    }

    /// <summary>Item counts of the profile, by kind.</summary>
    protected Dictionary<ItemType, int> Stock(params ItemType[] kinds)
    {
        // The result is a snapshot that later grants do not alter. A kind that was not asked for
        // has no entry, so indexing it throws.
        var d = new Dictionary<ItemType, int>();
        foreach (var k in kinds)
        {
            d[k] = Player.GetItemNum(k);
        }

        return d;
    }

    public void Dispose()
    {
        try
        {
            // A file still in use must not fail a finished test, so an IOException is ignored and
            // the engine reset below still runs.
            Directory.Delete(Folder, true);
        }
        catch (IOException)
        {
        }

        EngineContext.Reset();
        GC.SuppressFinalize(this);
    }

    /// <summary>Prices read "1.99 USD"; each purchase waits until <see cref="Answer"/>.</summary>
    public sealed class WaitingGateway : IPurchaseGateway
    {
        /// <summary>
        /// Callback of the purchase under way, or null when none waits. Another Pay before the
        /// answer replaces it.
        /// </summary>
        private Action<string>? pending;

        public List<int> Asked { get; } = new();

        public bool Waiting => pending is not null;

        public string GetProductPriceString(int payIndex) => "1.99 USD";

        public void Pay(int payIndex, Action<string> result)
        {
            Asked.Add(payIndex);
            pending = result;
        }

        public void Answer(string result)
        {
            // The field is cleared before the call, so a callback that starts another purchase
            // keeps the new one waiting. A further Answer with nothing pending does nothing.
            var p = pending;
            pending = null;
            p?.Invoke(result);
        }
    }
}
