using QuorvaDrift.Engine.Core;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Ui;

/// <summary>
/// One screen of the catalogue: the input layer it selects (null leaves the layer alone), whether the 3D
/// character shows with it, the mask it asks for (null leaves the mask alone), where each scene's manager
/// builds it, the template that builds its box (or why there is none), and what the menu does when the
/// loading page enters it.
/// </summary>
public sealed record ScreenEntry(UISceneModuleType Type, EventLayer? Input, BoxMask? Mask)
{
    private readonly SceneType? home;

    public bool ShowsCharacter { get; init; }

    /// <summary>Where the menu manager builds it; null when the menu has no such box.</summary>
    public BoxPlacement? Menu { get; init; }

    /// <summary>Where the race manager builds it; null when the race has no such box.</summary>
    public BoxPlacement? Race { get; init; }

    /// <summary>Builds the box's whole tree with the box component on its root; null while there is no box.</summary>
    public Func<GameObject>? Template { get; init; }

    public NoBoxReason NoBox { get; init; }

    /// <summary>
    /// The menu scene's handover when it is entered with <see cref="GlobalConst.ShowModuleType"/> = this
    /// screen, after the property bar and the main interface are up; null opens nothing more.
    /// </summary>
    public Action<UIManager>? Enter { get; init; }

    public bool HasBox => Template is not null;

    /// <summary>
    /// The scene whose start registers the template: unless set, the menu for every screen the menu builds,
    /// else the race. The other scene finds the template too once the first has started; a box that both
    /// scenes build can set the race, so a race started without the menu has it too.
    /// </summary>
    public SceneType Home
    {
        get => home ?? (Menu is null ? SceneType.GameScene : SceneType.UIScene);
        init => home = value;
    }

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
