/*
 * Fills the test scene registry with one scene per catalogue entry, line-ups by kind, two raced
 * levels and two track scenes per scenery theme. Registration stores only a name, a description
 * and a build function; models are created when a scene's function runs, through ArtStage,
 * RaceStage or TrackStage.
 */
using QuorvaDrift.Engine.Animation;
using QuorvaDrift.Engine.Scenes;
using QuorvaDrift.Game.Art;
using QuorvaDrift.Game.Art.Scenery;

namespace QuorvaDrift.Game.TestScenes.Art;

/// <summary>
/// Test scenes for every generated model and effect ("art-" + its template name in lower case with
/// dashes, for example art-zorvan1, art-fx-hudun02, art-environment-city), line-ups per kind and a
/// race start per scenery theme (art-track-city…).
/// </summary>
public sealed class ArtTestScenes : ITestSceneCatalog
{
    public void RegisterScenes()
    {
        // The catalogue must be filled before the loop below walks it, or no single-model scenes
        // would be registered.
        ArtCatalog.RegisterAll();
        foreach (var entry in ArtCatalog.All)
        {
            // The build function runs later, so it holds a variable belonging to this pass of the
            // loop and builds its own entry.
            var e = entry;
            TestSceneRegistry.Register(SceneName(e.Name), e.Description, scene => ArtStage.Single(scene, e));
        }

        // The last number is the distance between neighbours in the row, chosen per kind: heroes
        // stand 4.2 apart, effects 11.
        Group("art-heroes", "the five heroes in their cars", ArtKind.Hero, 4.2f);
        Group("art-robots", "the five robot forms", ArtKind.Robot, 6f);
        Group("art-traffic", "the traffic cars", ArtKind.Traffic, 6f);
        Group("art-pickups", "every pickup on the road", ArtKind.Pickup, 4f);
        Group("art-weapons", "every weapon", ArtKind.Weapon, 5f);
        Group("art-effects", "every effect, looping", ArtKind.Effect, 11f);
        Group("art-heroes-win", "the five heroes cheering (WinTrigger)", ArtKind.Hero, 4.2f, "WinTrigger");
        Group("art-heroes-wave", "the five heroes waving (ShowTrigger1)", ArtKind.Hero, 4.2f, "ShowTrigger1");
        Group("art-robots-attack", "the robots throwing their first punch (AttackTrigger)", ArtKind.Robot, 6f, "AttackTrigger");
        Group("art-robots-run", "the robots running (OpenTrigger, then the stride)", ArtKind.Robot, 6f, "OpenTrigger");
        TestSceneRegistry.Register("art-race-level1", "level 1 raced with nobody at the wheel, in the generated art", scene => RaceStage.Build(scene, 1));
        TestSceneRegistry.Register("art-race-level20", "level 20 raced with nobody at the wheel, in the generated art", scene => RaceStage.Build(scene, 20));
        foreach (var theme in SceneryThemes.All)
        {
            var t = theme;
            TestSceneRegistry.Register("art-track-" + t.Name, $"race start in the {t.Name} scenery", scene => TrackStage.Build(scene, t));
            // The same track as the scene above under a separate name, with effects attached to
            // the hero cars.
            TestSceneRegistry.Register("art-track-" + t.Name + "-fx", $"race start in the {t.Name} scenery with boost, shield, stun and sparks", scene => TrackStage.Build(scene, t, withEffects: true));
        }
    }

    /// <summary>The test scene name of a template: lower case, words joined by dashes.</summary>
    public static string SceneName(string templateName)
    {
        // Each character that is not a letter or digit becomes one dash, so FX_hudun02 gives
        // art-fx-hudun02, and two separators in a row give two dashes. Invariant lower case keeps
        // the names the same under every system culture.
        var chars = templateName.ToLowerInvariant().ToCharArray();
        for (int i = 0; i < chars.Length; i++)
        {
            if (!char.IsLetterOrDigit(chars[i]))
            {
                chars[i] = '-';
            }
        }

        return "art-" + new string(chars);
    }

    /// <summary>
    /// Registers a line-up of one kind. The catalogue is filtered inside the build function, so the
    /// row shows what the catalogue holds when the scene is built. A null trigger leaves the models
    /// as they were created.
    /// </summary>
    private static void Group(string name, string description, ArtKind kind, float spacing, string? trigger = null)
    {
        TestSceneRegistry.Register(name, description, scene =>
        {
            var list = new List<ArtEntry>();
            foreach (var e in ArtCatalog.All)
            {
                // Old traffic names are the same looks again: show each look once.
                if (e.Kind == kind && !e.Name.StartsWith("NormalCar", StringComparison.Ordinal))
                {
                    list.Add(e);
                }
            }

            ArtStage.Lineup(scene, list, spacing);
            // Triggers come after Lineup because the animators exist only once the models have
            // been created.
            if (trigger is not null)
            {
                var animators = new List<Animator>();
                foreach (var root in scene.RootObjects)
                {
                    root.GetComponentsInChildren(animators);
                }

                foreach (var a in animators)
                {
                    a.SetTrigger(trigger);
                }
            }
        });
    }
}
