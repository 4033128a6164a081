using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Art;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Flow;
using QuorvaDrift.Game.Menus;
using QuorvaDrift.Game.Missions;
using QuorvaDrift.Game.Offers;
using QuorvaDrift.Game.Pay;
using QuorvaDrift.Game.Platform;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Ui;
using QuorvaDrift.Game.Ui.Guide;

namespace QuorvaDrift.Game.Boot;

/// <summary>
/// Starts the real game in the current engine context: the data boot (preferences on disk, the exit
/// save), every template and both scenes, the boot object, then the first scene — the menus, or the
/// race for the race-first debug start.
/// </summary>
public static class GameBoot
{
    public const string BootObjectName = "VrelkonMain";

    /// <summary>Registers what both scenes need; safe to call again.</summary>
    public static void RegisterContent()
    {
        SpriteSets.ContributeAll();
        DriverTemplates.RegisterAll();
        LoadingPageView.RegisterTemplate();
        BGManager.RegisterTemplate();
        Ui.DialogBox.RegisterTemplate();
        SceneManager.Register(nameof(SceneType.UIScene), MenuSceneBuilder.Build);
        SceneManager.Register(nameof(SceneType.GameScene), GameSceneBuilder.Build);
    }

    /// <summary>
    /// The services this build calls out to, installed once for both scenes: the desktop's store, ad network
    /// and statistics file over the data folder; no leaderboard service and no offer boxes yet.
    /// </summary>
    public static DesktopPlatform InstallServices()
    {
        var services = GameServices.Current;
        var platform = DesktopPlatform.Create(FileTool.RootPath);
        services.Store = new PayJsonStore(platform.Pay);
        services.Ads = platform.Ads;
        services.Analytics = platform.Analytics;
        services.Guide = new GuideService();
        services.Activities = new PlatformActivities();
        services.WebService = WebServiceClient.Create(WebServiceSettings.FromEnvironment());
        services.ActivityPoster = new HttpActivityPoster();
        services.Missions = new MissionProgress();
        RaceServices.Current.Offers = new OfferScreens();
        return platform;
    }

    /// <summary>The host's settings object, started from the profile, answering to the desktop's host calls, then sent the start messages.</summary>
    public static void StartPlatformSetting()
    {
        if (EngineContext.Current.Scenes.Persistent.Find(PlatformSetting.ObjectName) is null)
        {
            var setting = PlatformSetting.Create();
            setting.Host = new DesktopPlatformHost();
            HostSettings.Current.Apply(setting);
        }
    }

    /// <summary>Boots and loads the first scene. <paramref name="raceFirst"/> starts in the race scene.</summary>
    public static Scene Start(bool raceFirst = false)
    {
        SpriteSets.ContributeAll();
        GameDataBoot.Start();
        QualitySetting.Apply(DisplaySettings.Current.HighQuality);
        var platform = InstallServices();
        StartPlatformSetting();
        platform.Start();
        RegisterContent();
        if (EngineContext.Current.Scenes.Persistent.Find(BootObjectName) is null)
        {
            var boot = new GameObject(BootObjectName);
            boot.AddComponent<VrelkonMain>();
        }

        var first = raceFirst ? SceneType.GameScene : SceneType.UIScene;
        GlobalConst.SceneName = first;
        return EngineContext.Current.Scenes.LoadScene(first.ToString());
    }
}
