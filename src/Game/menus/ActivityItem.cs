/*
 * Drives one row of the activity window. Init takes the row's number, reads its icon, texts and
 * target screen from ActivityData, and then sets the buttons. SetBtnState can be called again at
 * any time to follow the host's activity switches, and GoOnClick opens the target screen.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Audio;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Ui;

namespace QuorvaDrift.Game.Menus;

/// <summary>One entry of the activity list: icon, title, line of text, and a go button while its activity runs.</summary>
public sealed class ActivityItem : Behaviour
{
    public UIButton goGetButton = null!;
    public UIButton grayGetButton = null!;
    public UISprite IconImage = null!;
    public UILabel DescText = null!;
    public UILabel TitleText = null!;
    public GameObject TipsGameobj = null!;
    /// <summary>
    /// The row's 1-based number, which is also the key into ActivityData.
    /// </summary>
    public int index;
    public UISceneModuleType goSceneModuleType;

    public void Init(int i)
    {
        index = i;
        var data = ActivityData.Instance;
        SetIconImage(data.GetIconName(i));
        SetTitleText(data.GetTitle(i));
        SetDescText(data.GetDesc(i));
        goSceneModuleType = data.GetSceneModuleType<UISceneModuleType>(i);
        // Has to come after goSceneModuleType is set, because the button state is decided from it.
        SetBtnState();
    }

    /// <summary>Only the three activities with a switch of their own can be entered, each while it runs.</summary>
    public static bool IsEnabled(UISceneModuleType box, IActivities activities) => box switch
    {
        UISceneModuleType.LuckyNumbers => activities.IsOpenLuckyNumbersActivity,
        UISceneModuleType.GamePlayingActivity => activities.IsOpenGamePlayingActivity,
        UISceneModuleType.ClearanceRedPaper => activities.IsOpenClearanceRedPaper,
        _ => false,
    };

    public void SetBtnState()
    {
        // The two buttons share one place, so they are switched as opposites. A target that
        // IsEnabled does not list, such as SmashEgg, shows the closed button.
        bool on = IsEnabled(goSceneModuleType, GameServices.Current.Activities);
        goGetButton.GameObject.SetActive(on);
        grayGetButton.GameObject.SetActive(!on);
    }

    public void GoOnClick()
    {
        UiSound.Current.Play(SoundName.ButtonClick);
        // Without a box manager for the current scene the click only plays its sound.
        BoxManagerBase.ForCurrentScene?.ShowModule(goSceneModuleType);
    }

    public void SetIconImage(string name) => IconImage.SpriteName = name;

    public void SetTitleText(string text) => TitleText.Text = text;

    public void SetDescText(string text) => DescText.Text = text;
}
