using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Pay;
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
        BindScreen(p.goMaxLevelButton, UISceneModuleType.CharacterDetail, OpenCharacterDetail);
        p.LeftButton.Clicked += _ => TurnToLeft();
        p.RightButton.Clicked += _ => TurnToRight();
        p.SwipeArea.Pressed += _ => swipeDownX = PointerX();
        p.SwipeArea.Released += _ => SlideOnUp(swipeDownX, PointerX());
        foreach (var (type, button) in p.ScreenButtons)
        {
            BindScreen(button, type, type == UISceneModuleType.ZorvanFamily ? OpenZorvanFamily : null);
        }
    }

    private static float PointerX() => UISystem.Current.Events.PointerCanvasPosition.X;

    /// <summary>The hero-family offer greets with the chosen hero's voice.</summary>
    private void OpenZorvanFamily()
    {
        string voice = ModelData.Instance.GetZorvanSound(HeroRoster.RowOf(CurrentStateId));
        if (voice.Length > 0)
        {
            UiSound.Current.PlayByName(voice);
        }

        Manager?.ShowModule(UISceneModuleType.ZorvanFamily);
    }

    /// <summary>The endless mode: needs an owned hero and the unlock level; costs no strength.</summary>
    public void ClassicGameOnClick()
    {
        UiSound.Current.Play(SoundName.ButtonClick);
        int id = CurrentStateId;
        var player = PlayerData.Instance;
        if (IDTool.GetModelLevel(id) == 0)
        {
            OfferPurchase();
            return;
        }

        if (player.GetCurrentChallengeLevel() < WujinUnlock.UnlockWujinLevel)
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
        ILoadingPage.Current?.LoadScene();
    }

    /// <summary>The level mode: the level map with this hero preselected for the briefing.</summary>
    public void LevelGameOnClick()
    {
        UiSound.Current.Play(SoundName.ButtonClick);
        if (IDTool.GetModelLevel(CurrentStateId) > 0 || GuideRules.LeftRoleGuideEnabled)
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
            ZorvanZhaohuanControllor.Instance?.InitData(CurrentStateId);
            Manager?.ShowModule(UISceneModuleType.ZorvanZhaohuan);
            return;
        }

        Toast("Unlock " + ModelData.Instance.GetName(CurrentStateId) + " first: press Buy.");
    }
}
