/*
 * Carries references to the home screen's widgets from MainInterfaceLayout.Build, which fills
 * them, to MainInterfaceControllor, which reads them through its Parts. Fields set to null! are
 * null until Build has run, though the compiler won't warn about it.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Ui.Widgets;

namespace QuorvaDrift.Game.Menus;

/// <summary>The main interface's widgets, filled by its layout.</summary>
public sealed class MainInterfaceParts
{
    public UILabel NameText = null!;
    public UILabel DescText = null!;
    public UILabel ToastText = null!;
    public UIButton goZaohuanButton = null!;
    public UIButton goMaxLevelButton = null!;
    public UIButton ClassicButton = null!;
    public UIButton LevelGameButton = null!;
    public UIButton LeftButton = null!;
    public UIButton RightButton = null!;
    public UIButton SwipeArea = null!;
    public GameObject lockedIcon = null!;
    public GameObject ClassicLock = null!;
    /// <summary>
    /// The two currency tags overlap on the upgrade button; each holds its own cost and caption
    /// labels, so toggling the tag is enough.
    /// </summary>
    public GameObject CoinTypeGO = null!;
    public GameObject JewelTypeGO = null!;
    public UILabel CoinCostCountText = null!;
    public UILabel JewelCostCountText = null!;
    public UILabel CoinBtnText = null!;
    public UILabel JewelBtnText = null!;
    public UILabel UpgradeCountText = null!;
    /// <summary>
    /// The count badges, apart from the convert one, depend on rows of the layout's left column:
    /// dropping a row leaves its field null.
    /// </summary>
    public UILabel AchievementCountText = null!;
    public UILabel TaskCountText = null!;
    public UILabel ConvertCountText = null!;
    public UILabel TurnplateCountText = null!;
    public UILabel smashEggCountText = null!;
    public PagePoint? PagePoint;
    public UIButton? goCharactersButton;
    public UIButton? goLimitTimeBtn;
    public UIButton? goRemoveAdBtn;
    public UIButton? goMonthCardGiftButton;
    public UIButton? goActivityButton;
    public UILabel? ActivityTips;
    public GameObject? goWinnerDisplay;

    /// <summary>Screen buttons by the box each opens.</summary>
    public readonly Dictionary<UISceneModuleType, UIButton> ScreenButtons = new();
}
