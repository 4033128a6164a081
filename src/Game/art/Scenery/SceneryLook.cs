using QuorvaDrift.Engine.Core;

namespace QuorvaDrift.Game.Art.Scenery;

/// <summary>Sits on a scenery model's root so the race camera can find the theme it should light the world with.</summary>
public sealed class SceneryLook : Component
{
    public SceneryTheme Theme { get; set; } = SceneryThemes.City;
}
