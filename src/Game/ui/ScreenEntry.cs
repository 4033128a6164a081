using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Ui;

/// <summary>
/// One screen of the catalogue: the input layer it selects (null leaves the layer alone), whether the 3D
/// character shows with it, the mask it asks for (null leaves the mask alone), where each scene's manager
/// builds it, and why it has no box when it has none.
/// </summary>
public sealed record ScreenEntry(UISceneModuleType Type, EventLayer? Input, BoxMask? Mask)
{
    public bool ShowsCharacter { get; init; }

    /// <summary>Where the menu manager builds it; null when the menu has no such box.</summary>
    public BoxPlacement? Menu { get; init; }

    /// <summary>Where the race manager builds it; null when the race has no such box.</summary>
    public BoxPlacement? Race { get; init; }

    public NoBoxReason NoBox { get; init; }

    /// <summary>Whether a box of it exists; its template then sits in the menu's or the race's template table.</summary>
    public bool HasBox => NoBox == NoBoxReason.None;

    public BoxPlacement? PlacementIn(SceneType scene) => scene == SceneType.GameScene ? Race : Menu;

    /// <summary>The render layer the box's template lives on, so its touches follow its input layer.</summary>
    public int RenderLayer => Input switch
    {
        EventLayer.FirstDialog => 11,
        EventLayer.SecondDialog => 12,
        EventLayer.ThirdDialog => 13,
        EventLayer.FourthDialog => 14,
        EventLayer.Guide => 17,
        _ => 5,
    };
}
