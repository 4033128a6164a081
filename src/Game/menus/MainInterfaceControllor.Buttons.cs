using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Menus;

/// <summary>The main interface's button handlers: the two modes, the carousel and every screen button.</summary>
public sealed partial class MainInterfaceControllor
{
    private float swipeDownX;

    private void BindButtons()
    {
        var p = Parts;
        if (p is null)
        {
            return;
        }

        p.ClassicButton.Clicked += _ => ClassicGameOnClick();
        p.LevelGameButton.Clicked += _ => LevelGameOnClick();
        p.goZaohuanButton.Clicked += _ => ZaohuanOnClick();
        p.goMaxLevelButton.Clicked += _ => MaxLevelOnClick();
        p.LeftButton.Clicked += _ => TurnToLeft();
        p.RightButton.Clicked += _ => TurnToRight();
        p.SwipeArea.Pressed += _ => swipeDownX = PointerX();
        p.SwipeArea.Released += _ => SlideOnUp(swipeDownX, PointerX());
        foreach (var (type, button) in p.ScreenButtons)
        {
            var target = type;
            button.Clicked += _ => OpenScreen(target);
            Screens.Bind(button, target);
        }
    }

    private static float PointerX() => UISystem.Current.Events.PointerCanvasPosition.X;

    /// <summary>A screen button: the click sound and its box (screens not built yet are grey and say so).</summary>
    public void OpenScreen(UISceneModuleType type)
    {
        PlaySound(SoundName.ButtonClick);
        if (!Screens.IsAvailable(type))
        {
            return;
        }

        if (type == UISceneModuleType.ZorvanFamily)
        {
            string voice = ModelData.Instance.GetZorvanSound(HeroRoster.RowOf(CurrentStateId));
            if (voice.Length > 0)
            {
                Audio(a => a.PlaySoundByName(voice));
            }
        }

        Manager?.ShowModule(type);
    }

    /// <summary>The endless mode: needs an owned hero and the unlock level; costs no strength.</summary>
    public void ClassicGameOnClick()
    {
        PlaySound(SoundName.ButtonClick);
        int id = CurrentStateId;
        var player = PlayerData.Instance;
        if (IDTool.GetModelLevel(id) == 0)
        {
            OfferPurchase();
            return;
        }

        if (player.GetCurrentChallengeLevel() < GlobalConst.UnlockWujinLevel)
        {
            LockTipControllor.Instance?.InitData(LockTipType.LockTip);
            Manager?.ShowModule(UISceneModuleType.LockTip);
            return;
        }

        player.SetGameMode(nameof(GameMode.WuJin));
        player.SetSelectedModel(id);
        player.SetSelectModelIsTestDrive(false);
        player.SaveData();
        GlobalConst.SceneName = SceneType.GameScene;
        LoadingPage.Instance?.LoadScene();
    }

    /// <summary>The level mode: the level map with this hero preselected for the briefing.</summary>
    public void LevelGameOnClick()
    {
        PlaySound(SoundName.ButtonClick);
        if (IDTool.GetModelLevel(CurrentStateId) > 0 || GlobalConst.LeftRoleGuideEnabled)
        {
            LevelSelectControllor.bMainInterfaceEnter = true;
            LevelInfoControllor.modelIndex = modelIndex;
            Manager?.ShowModule(UISceneModuleType.LevelSelect);
            return;
        }

        OfferPurchase();
    }

    /// <summary>A hero not owned yet: its purchase offer, or the price rule here when that screen is not built.</summary>
    private void OfferPurchase()
    {
        if (Screens.IsAvailable(UISceneModuleType.ZorvanZhaohuan))
        {
            Manager?.ShowModule(UISceneModuleType.ZorvanZhaohuan);
            return;
        }

        Toast("Unlock " + ModelData.Instance.GetName(CurrentStateId) + " first: press Buy.");
    }
}
