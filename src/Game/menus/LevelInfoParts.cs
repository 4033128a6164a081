/*
 * Carries references from LevelInfoLayout.Build, which creates and fills the one object, to
 * LevelInfoControllor, which receives it through its Parts property. The fields are null until the
 * layout has run, and null! only silences the compiler, so a field the layout forgets fails at its
 * first use.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Ui.Widgets;

namespace QuorvaDrift.Game.Menus;

/// <summary>The briefing's widgets, filled by its layout.</summary>
public sealed class LevelInfoParts
{
    public Transform LeftContent = null!;
    public Transform RightContent = null!;
    public Transform IconImageTran = null!;
    public UILabel LevelText = null!;
    public UILabel ModeText = null!;
    public UILabel NameText = null!;
    public UILabel ZaohuanCountText = null!;
    public UILabel StrengthText = null!;
    public UISprite Portrait = null!;
    public GameObject LockedIcon = null!;
    public UIButton goBackButton = null!;
    public UIButton goStartButton = null!;
    public UIButton goZaohuanButton = null!;
    public UIButton goLeftButton = null!;
    public UIButton goRightButton = null!;
    public UIButton SwipeArea = null!;
    /// <summary>
    /// Root of the coin price; it shares its place on the buy button with JewelTypeGO.
    /// </summary>
    public GameObject CoinTypeGO = null!;
    public GameObject JewelTypeGO = null!;
    public UILabel CoinCostCountText = null!;
    public UILabel JewelCostCountText = null!;
    public UISprite CoinCostTypeImage = null!;
    public UISprite JewelCostTypeImage = null!;
    public GameObject EventMask = null!;
    public UILabel ToastText = null!;
    public PagePoint? PagePoint;
    /// <summary>
    /// The three slots match the loops in LevelInfoLayout.BuildRight; change both together, or
    /// slots stay null or the loop runs past the end.
    /// </summary>
    public readonly TaskItem[] Tasks = new TaskItem[3];
    public readonly UISprite[] Drops = new UISprite[3];
    public readonly UILabel[] DropNames = new UILabel[3];
}
