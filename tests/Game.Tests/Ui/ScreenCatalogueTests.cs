using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Engine.Pooling;
using QuorvaDrift.Engine.Resources;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Menus;
using QuorvaDrift.Game.RaceUi;
using QuorvaDrift.Game.Ui;
using T = QuorvaDrift.Game.Common.UISceneModuleType;

namespace QuorvaDrift.Game.Tests.Ui;

/// <summary>
/// The screen catalogue as the one definition of every screen: each kind is either built or says why not,
/// and the managers build exactly the design's sequence from it (canvas, frame, readiness).
/// </summary>
public sealed class ScreenCatalogueTests
{
    [Fact]
    public void EveryScreenKindHasABoxOrSaysWhyNot()
    {
        foreach (var type in Enum.GetValues<T>())
        {
            Assert.True(ScreenCatalogue.TryGet(type, out var e), type + " is missing from the catalogue");
            if (e.HasBox)
            {
                Assert.Equal(NoBoxReason.None, e.NoBox);
                Assert.True(e.Menu is not null || e.Race is not null, type + " has a box that no scene builds");
            }
            else
            {
                Assert.True(e.NoBox != NoBoxReason.None, type + " has no box and no reason");
            }

            // A screen only named for its layer or mask is never built anywhere.
            if (e.NoBox == NoBoxReason.ByDesign)
            {
                Assert.Null(e.Menu);
                Assert.Null(e.Race);
            }
        }
    }

    [Fact]
    public void EachTemplateRowIsAScreenWithABoxThatItsTablesSceneBuilds()
    {
        // The menu registers its table when it starts, the race its own: a race-only box in the menu's
        // table, or a menu box in the race's, would be missing from a race started without the menu.
        foreach (var (table, scene) in new[] { (MenuScreenTemplates.All, SceneType.UIScene), (RaceScreenTemplates.All, SceneType.GameScene) })
        {
            foreach (var row in table)
            {
                Assert.True(ScreenCatalogue.TryGet(row.Type, out var e) && e.HasBox, row.Type + " has a template but no box");
                Assert.True(scene == SceneType.UIScene ? e.Menu is not null : e.Menu is null && e.Race is not null, row.Type + " is in the wrong table");
            }
        }
    }

    public static TheoryData<T> ScreensWithABox()
    {
        var data = new TheoryData<T>();
        foreach (var e in ScreenCatalogue.All)
        {
            if (e.HasBox)
            {
                data.Add(e.Type);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(ScreensWithABox))]
    public void EachTemplateBuildsABoxOnItsRootNamedAfterItsKind(T type)
    {
        EngineContext.Reset();
        Log.ToConsole = false;
        UiSetup.EnsureRegistered();
        var template = Assert.Single(MenuScreenTemplates.All.Concat(RaceScreenTemplates.All), t => t.Type == type);
        var root = template.Build();
        Assert.Equal(type.ToString(), root.Name);
        Assert.NotNull(root.GetComponent<UIBoxBase>());
    }

    public static TheoryData<SceneType, string[]> DesignSequences => new()
    {
        {
            SceneType.UIScene, new[]
            {
                "MainInterface@UICanvas", "LevelSelect@UICanvas", "UIGuide@ThirdCanvas", "PropertyDisplay@FirstCanvas", "SignIn@SecondCanvas",
                "LevelInfo@FirstCanvas ready",
                "CharacterDetail@FirstCanvas", "Activity@FirstCanvas", "Shop@FirstCanvas", "DoubleCoin@FirstCanvas", "Strength@FirstCanvas",
                "NewPlayerGift@FirstCanvas", "ThreeStar@FirstCanvas", "FourStar@FirstCanvas", "PassGift@FirstCanvas", "DiscountGift@FirstCanvas",
                "RemoveAds@FirstCanvas", "MonthCardGift@FirstCanvas", "MonthCardGiftReward@FirstCanvas",
                "Setting@SecondCanvas", "ZorvanZhaohuan@SecondCanvas", "ExitGame@SecondCanvas", "OneKeyToFullLevel@SecondCanvas",
                "Complain@SecondCanvas", "Turnplate@SecondCanvas", "SmashEgg@SecondCanvas", "ConvertCenter@SecondCanvas",
                "LuckyNumbers@SecondCanvas", "GamePlayingActivity@SecondCanvas", "ClearanceRedPaper@SecondCanvas", "Achievement@SecondCanvas",
                "ZorvanFamily@SecondCanvas", "DailyMission@SecondCanvas", "ShopSecondSure@SecondCanvas", "LockTip@SecondCanvas",
                "HuaFeiDisplay@ThirdCanvas", "HistoricHuaFeiDisplay@ThirdCanvas PhoneNumberInput@ThirdCanvas",
                "GiftPackage@ThirdCanvas", "SignInReward@ThirdCanvas", "TurnplateAward@ThirdCanvas", "AwardItemBox@ThirdCanvas",
                "DailyMissionReward@ThirdCanvas", "GamePassedGfit@ThirdCanvas", "CommonGift@ThirdCanvas", "CommonGiftAward@ThirdCanvas",
            }
        },
        {
            SceneType.GameScene, new[]
            {
                "GamePlayerUI@UICanvas", "GameSkill@UICanvas ready", "", "UIGuide@ThirdCanvas", "HintInGame@UICanvas", "GameResume@UICanvas",
                "PropertyDisplay@FirstCanvas", "Shop@FirstCanvas", "GamePause@FirstCanvas", "GameRank@FirstCanvas", "GameReborn@FirstCanvas",
                "GameEndingScore@FirstCanvas", "CharacterDetail@FirstCanvas", "LevelGift@FirstCanvas", "ProtectShield@FirstCanvas",
                "GamePassedGfit@SecondCanvas", "OneKeyToFullLevel@SecondCanvas", "ShopSecondSure@SecondCanvas", "Strength@SecondCanvas",
                "GiftPackage@ThirdCanvas",
            }
        },
    };

    /// <summary>
    /// Runs the scene's real creation sequence over stand-in templates of every kind (in a scope and under a prefix of
    /// their own, so no real screen turns available) and writes down each frame: what was built, where,
    /// and whether the scene reported ready in it. The frame with the race's message dialog is empty.
    /// </summary>
    [Theory]
    [MemberData(nameof(DesignSequences))]
    public void TheManagerBuildsTheDesignsSequenceOneFrameAtATime(SceneType scene, string[] frames)
    {
        var context = EngineContext.Reset();
        Log.ToConsole = false;
        GlobalConst.ResetRaceState();
        GlobalConst.FirstIn = false;
        GlobalConst.SceneName = scene;
        UISystem.Current.UseEngineInput = false;
        using var probes = Templates.OpenScope();
        string prefix = "OrderProbe" + scene + "/";
        var built = new List<string>();
        foreach (var type in Enum.GetValues<T>())
        {
            var name = type.ToString();
            Templates.Register(prefix + name, () =>
            {
                var go = new GameObject(name);
                go.AddComponent<ProbeBox>().Built = built;
                return go;
            });
        }

        PoolManager.Get(PoolNames.UIModulesPool).TemplatePrefix = prefix;
        var rig = scene == SceneType.GameScene ? BoxSceneRig.BuildRace() : BoxSceneRig.BuildMenu();
        if (rig.Manager is GameUIManager race)
        {
            race.Init();
        }

        var seen = new List<string>();
        for (int frame = 0; frame < 200 && !rig.Manager.AllBoxesBuilt; frame++)
        {
            bool wasReady = GlobalConst.IsUIReady;
            built.Clear();
            context.Loop.Step(1f / 60f);

            // The first two frames are the starting box and the mask.
            if (frame >= 2 || built.Count > 0)
            {
                seen.Add(string.Join(" ", built) + (!wasReady && GlobalConst.IsUIReady ? " ready" : ""));
            }
        }

        Assert.True(rig.Manager.AllBoxesBuilt);
        Assert.Equal(frames, seen.SkipWhile(static f => f.Length == 0).Take(frames.Length).ToArray());
        Assert.Equal(frames.Length, seen.Count - seen.TakeWhile(static f => f.Length == 0).Count());
    }

    private sealed class ProbeBox : UIBoxBase
    {
        public List<string> Built = null!;

        public override void Init() => Built.Add(BoxType + "@" + Transform.Parent!.GameObject.Name);
    }
}
