using QuorvaDrift.Engine.Hosting;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Boot;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Flow;
using QuorvaDrift.Game.Ui;
using QuorvaDrift.Game.Tests.Ui;

namespace QuorvaDrift.Game.Tests.Menus;

/// <summary>Every box the menu builds, opened in the real menu scene: each working button answers a press with a sound.</summary>
public sealed class ButtonSoundTests : MenuFixture
{
    // Presses that are silent on purpose, or that leave the scene.
    private static readonly (UISceneModuleType Box, string Button)[] Exempt =
    {
        (UISceneModuleType.DailyMission, "GreyGetButton"),   // the greyed claim only notes the press in the log
        (UISceneModuleType.TurnplateAward, "GetButton"),     // the wheel it hands back to rings the till
        (UISceneModuleType.LevelInfo, "StartButton"),        // loads the race
        (UISceneModuleType.ExitGame, "SureButton"),          // quits
        (UISceneModuleType.CommonGift, "GiftMask"),          // a tap of the tapping game: its heartbeat carries the sound
    };

    public ButtonSoundTests()
    {
        GlobalConst.ResetMenuState();
        GameBoot.RegisterContent();
        GameHost.ExitHandler = () => { };
    }

    public static TheoryData<UISceneModuleType> MenuBoxes()
    {
        var data = new TheoryData<UISceneModuleType>();
        foreach (var e in ScreenCatalogue.All)
        {
            if (e.Menu is not null && e.HasBox)
            {
                data.Add(e.Type);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(MenuBoxes))]
    public void EveryWorkingButtonOfTheBoxMakesASound(UISceneModuleType type)
    {
        var ui = EnterMenu();
        var sound = RecordingUiSound.Install();
        var silent = new List<string>();
        var box = ui.GetBox(type) as UIBoxBase;
        Assert.NotNull(box);
        for (int i = 0; i < box!.BoxAllButtonList.Count; i++)
        {
            var b = box.BoxAllButtonList[i];
            if (Array.IndexOf(Exempt, (type, b.Name)) >= 0)
            {
                continue;
            }

            ui.ShowModule(type);
            Frames(20);
            // A text field takes the keyboard without a click, as fields do.
            if (!b.IsAlive || !b.GameObject.ActiveInHierarchy || !b.IsEnabled || !b.HasClickHandler || b.GetComponent<UITextField>() is not null)
            {
                continue;
            }

            sound.Played.Clear();
            b.Click();
            Frames(3);
            if (sound.Played.Count == 0)
            {
                silent.Add(b.Transform.Parent?.GameObject.Name + "/" + b.Name);
            }

            Assert.Same(ui, UIManager.Instance);
        }

        Assert.Empty(silent);
    }

    private UIManager EnterMenu()
    {
        Player.SetCurrentChallengeLevel(5);
        SignedInToday();
        GlobalConst.ShowModuleType = UISceneModuleType.MainInterface;
        Context.Scenes.LoadScene("UIScene");
        Assert.True(StepUntil(() => LoadingPage.Instance is { IsShown: false, IsBusy: false } && UIManager.Instance?.AllBoxesBuilt == true, 10f, 1f / 30f));
        Frames(30);
        return UIManager.Instance!;
    }
}
