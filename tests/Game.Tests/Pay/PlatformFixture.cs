/*
 * Builds on PayConfigFixture to give platform and store tests a profile, a pay configuration and
 * an initialised PlatformSetting that share one temporary folder.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Pay;

namespace QuorvaDrift.Game.Tests.Pay;

/// <summary>A profile and a pay configuration over a temporary folder, and a started platform settings object.</summary>
internal sealed class PlatformFixture : IDisposable
{
    private readonly PayConfigFixture pay = new();

    public PlatformFixture()
    {
        // The order matters: the profile names the pay variant that the configuration opens, and
        // both are installed before Setting.Init runs.
        Player = new PlayerData(pay.Folder);
        PlayerData.SetInstance(Player);
        Config = new PayJsonData(pay.Folder, Player.GetPayVersionType());
        PayJsonData.SetInstance(Config);
        Setting = new GameObject(PlatformSetting.ObjectName).AddComponent<PlatformSetting>();
        EngineContext.Current.SetService(Setting);
        Setting.Init();
    }

    public string Folder => pay.Folder;

    public PlayerData Player { get; }

    public PayJsonData Config { get; }

    public PlatformSetting Setting { get; }

    public void Dispose() => pay.Dispose();
}
