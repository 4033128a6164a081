/*
 * Assembles the purchase chain for a test: a LocalStore with a scripted prompt, a ledger on disk,
 * and the PayBuildPayManage that joins them. Time passes only when Run is called, so a test
 * decides when the store starts and answers. Analytics events are collected in Events for later
 * inspection.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Pay;
using QuorvaDrift.Game.Tests.Common;

namespace QuorvaDrift.Game.Tests.Pay;

/// <summary>A fresh context, a profile and ledger in a temporary folder, the packaged catalogue and a scripted question.</summary>
internal sealed class PurchaseFixture : IDisposable
{
    public const string Prefix = PayBuildPayManage.packagePrefix;

    public PurchaseFixture(LocalStoreMode mode = LocalStoreMode.Normal, bool initialise = true)
    {
        // The reset comes first so that the analytics service set below lands in the context the
        // test will use.
        EngineContext.Reset();
        Log.ToConsole = false;
        GlobalConst.SceneName = SceneType.UIScene;
        Folder = Path.Combine(Path.GetTempPath(), "quorva-purchase-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        Profile = new PlayerData(Folder);
        PlayerData.SetInstance(Profile);
        GameServices.Current.Analytics = new FakeAnalytics((name, p) => Events.Add((name, p)));
        Store = new LocalStore(StoreCatalogue.LoadPackaged(), Prompt, mode);
        Ledger = new PurchaseLedger(Folder);
        Pay = new PayBuildPayManage(Store, Ledger, Enumerable.Range(1, 21));
        Pay.JustInit();
        // One second of store time lets start-up finish. Passing false leaves the store unstarted,
        // so a test can look at prices and purchases before that.
        if (initialise)
        {
            Run(1f);
        }
    }

    public string Folder { get; }

    public PlayerData Profile { get; set; }

    public ScriptedPrompt Prompt { get; } = new();

    public LocalStore Store { get; }

    public PurchaseLedger Ledger { get; }

    public PayBuildPayManage Pay { get; }

    public List<(string Name, string[] Parameters)> Events { get; } = new();

    /// <summary>Runs the store's clock in frames of 1/60 s.</summary>
    public void Run(float seconds)
    {
        // Run(0f) makes no update at all, so a result seen after it was given during the call to
        // Pay.
        for (float t = 0f; t < seconds; t += 1f / 60f)
        {
            Store.Update(1f / 60f);
        }
    }

    public void Dispose()
    {
        EngineContext.Reset();
        try
        {
            Directory.Delete(Folder, true);
        }
        catch (IOException)
        {
        }
    }
}
