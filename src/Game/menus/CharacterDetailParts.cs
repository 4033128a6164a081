/*
 * Holds references to the hero screen's widgets so that the layout, which creates them, and the
 * controller, which moves, fills and binds them, share one set.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Ui.Widgets;

namespace QuorvaDrift.Game.Menus;

/// <summary>The hero screen's widgets, filled by its layout.</summary>
public sealed class CharacterDetailParts
{
    /// <summary>
    /// The null! initialisers silence the compiler and create nothing, so a field the layout leaves
    /// out fails at its first use.
    /// </summary>
    public Transform LeftContent = null!;
    public Transform RightContent = null!;
    public UIButton SlideArea = null!;
    public UIButton goBackButton = null!;
    public UIButton goLeftButton = null!;
    public UIButton goRightButton = null!;
    public UIButton goZaohuanButton = null!;
    public UIButton goOneKeyToFullButton = null!;
    /// <summary>
    /// A GameObject and not a UIButton, as the controller just switches it on or off.
    /// </summary>
    public GameObject goMaxLevelButton = null!;
    /// <summary>
    /// Nullable, and the controller skips its page calls when it is missing.
    /// </summary>
    public PagePoint? pagePoint;
    public GameObject CoinTypeGO = null!;
    public GameObject JewelTypeGO = null!;
    public UISprite CoinCostTypeImage = null!;
    public UISprite JewelCostTypeImage = null!;
    public UILabel CoinCostCountText = null!;
    public UILabel JewelCostCountText = null!;
    public UILabel CoinBtnText = null!;
    public UILabel JewelBtnText = null!;
    public UILabel ZaohuanCountText = null!;
    public UILabel textTitle = null!;
    public UILabel textRunSpeedValue = null!;
    public UILabel textAccelerationValue = null!;
    public UILabel textShapeTimeValue = null!;
    public ProgressBarNoMask imageRunSpeedCurLevel = null!;
    public ProgressBarNoMask imageRunSpeedNextLevel = null!;
    public ProgressBarNoMask imageAccelerationCurLevel = null!;
    public ProgressBarNoMask imageAccelerationNextLevel = null!;
    public ProgressBarNoMask imageShapeTimeCurLevel = null!;
    public ProgressBarNoMask imageShapeTimeNextLevel = null!;
    /// <summary>
    /// These four are the same objects that Skill holds.
    /// </summary>
    public UILabel textBuff1Name = null!;
    public UILabel textBuff1Info = null!;
    public UISprite imageBuff1Icon = null!;
    public UILabel enableDesc1Text = null!;
    public UILabel ToastText = null!;
    public SkillItem Skill = null!;
}
