using QuorvaDrift.Engine.Mathematics;

namespace QuorvaDrift.Game.Art.Models;

/// <summary>One hero's look: colours of the figure, its car and its robot form, and which silhouette it uses.</summary>
public sealed record HeroStyle(
    int Type,
    string Name,
    Color Main,
    Color Trim,
    Color Dark,
    Color Eyes,
    Color ChestLight)
{
    /// <summary>Template name of the hero riding in its car (the roster spawns this).</summary>
    public string PrefabName => "Zorvan" + Type;

    /// <summary>Template name of the robot form.</summary>
    public string MechaPrefabName => "Mecha" + Type;
}
