/*
 * Holds references to the level map's widgets and contains no logic. The fields marked `null!`
 * start out null and must be assigned before use; DianJiPS may stay null, and GiftButtons starts
 * empty.
 */
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.UI;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Menus;

/// <summary>The level map's widgets, filled by its layout.</summary>
public sealed class LevelSelectParts
{
    public UIScrollView Scroll = null!;
    public Transform ItemContainer = null!;
    public Transform LevelItemContainer = null!;
    public Transform RoadItemContainer = null!;
    public UIButton BackButton = null!;
    public UILabel StarTotalText = null!;
    public ClickFlash? DianJiPS;
    public readonly Dictionary<UISceneModuleType, UIButton> GiftButtons = new();
}
