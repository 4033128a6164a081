/*
 * Puts generated models on a plain stage and points a camera at them. Single picks the route for
 * one catalogue entry: roads and scenery go to TrackStage, effects to EffectOnCar, and the rest
 * become a Lineup of one. EffectOnCar and Lineup both run Setup, create the models under one
 * parent, measure that parent with Bounds, and finish with Frame. The floor is a separate object
 * outside that parent, so it never enlarges the measured box.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Engine.Rendering;
using QuorvaDrift.Game.Art;
using QuorvaDrift.Game.Art.Effects;
using QuorvaDrift.Game.Art.Models;
using QuorvaDrift.Game.Art.Scenery;

namespace QuorvaDrift.Game.TestScenes.Art;

/// <summary>A neutral stage for looking at generated models: a floor disc, a sun from high left and a camera that frames what stands on it.</summary>
public static class ArtStage
{
    /// <summary>
    /// Frame reads the field of view set here, so Setup has to come first. A caller may still
    /// change the returned camera, as TrackStage does with its wider 55 degrees.
    /// </summary>
    public static (Camera Camera, DirectionalLight Sun) Setup(Scene scene, SceneryTheme theme)
    {
        var camGo = new GameObject("Camera", scene);
        var cam = camGo.AddComponent<Camera>();
        cam.FieldOfView = 40f;
        var sunGo = new GameObject("Sun", scene);
        var sun = sunGo.AddComponent<DirectionalLight>();
        theme.ApplyTo(cam, sun);
        return (cam, sun);
    }

    /// <summary>A round floor of the given radius.</summary>
    public static void Floor(Scene scene, bool dark, float radius)
    {
        var key = "Stage/Floor" + (dark ? "Dark" : "") + (int)radius;
        var mesh = MeshCache.Get(key, b =>
        {
            b.Color = Color.FromHex(dark ? "#2E3950" : "#8E9BAE");
            b.Cylinder(new Vector3(0f, -0.3f, 0f), radius, 0.3f, 32);
            b.Color = Color.FromHex(dark ? "#1E2638" : "#6C7A8E");
            b.Frustum(new Vector3(0f, -0.6f, 0f), radius + 0.6f, radius + 0.3f, 0.32f, 32);
        });
        var go = new GameObject("Floor", scene);
        ModelKit.Draw(go, mesh, ArtMaterials.Lit);
    }

    /// <summary>World-space bounds of every renderer under a root.</summary>
    public static (Vector3 Min, Vector3 Max) Bounds(GameObject root)
    {
        var list = new List<MeshRenderer>();
        root.GetComponentsInChildren(list, includeInactive: true);
        // The box starts inside out, so the first corner replaces both ends. If no mesh
        // contributes, it stays that way and the final check can tell.
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var r in list)
        {
            // A renderer without vertices is skipped so that its empty bounds cannot stretch the
            // box.
            if (r.Mesh is null || r.Mesh.VertexCount == 0)
            {
                continue;
            }

            var m = r.Transform.LocalToWorld;
            for (int i = 0; i < 8; i++)
            {
                // The three low bits of i choose the minimum or maximum on X, Y and Z: i = 5
                // (binary 101) takes max X, min Y, max Z. All eight corners are transformed
                // because under rotation any of them can become the outermost in world space.
                var c = new Vector3((i & 1) == 0 ? r.Mesh.BoundsMin.X : r.Mesh.BoundsMax.X, (i & 2) == 0 ? r.Mesh.BoundsMin.Y : r.Mesh.BoundsMax.Y, (i & 4) == 0 ? r.Mesh.BoundsMin.Z : r.Mesh.BoundsMax.Z);
                var w = Vector3.Transform(c, m);
                min = Vector3.Min(min, w);
                max = Vector3.Max(max, w);
            }
        }

        // With nothing to measure, a box from 0 to 1 is returned, so Frame still gets finite
        // numbers.
        return min.X > max.X ? (Vector3.Zero, Vector3.One) : (min, max);
    }

    /// <summary>Places the camera in front, to the right and above, far enough to see the whole box.</summary>
    public static void Frame(Camera cam, Vector3 min, Vector3 max)
    {
        var centre = (min + max) * 0.5f;
        // Half the box's diagonal is the radius of the sphere around it, so the fit holds from any
        // direction. The lower limit of 0.5 keeps the camera off the centre when the box is a
        // point.
        float radius = MathF.Max(0.5f, (max - min).Length() * 0.5f);
        // Radius over the tangent of half the view angle, drawn in by 5 percent: a radius of 1.5
        // at 40 degrees gives 1.5 / 0.364 * 0.95, about 3.9.
        float dist = radius / MathF.Tan(cam.FieldOfView * Mathf.Deg2Rad * 0.5f) * 0.95f;
        var dir = Vector3.Normalize(new Vector3(0.5f, 0.45f, 1f));
        cam.Transform.Position = centre + dir * dist;
        cam.Transform.LookAt(centre);
        cam.FarClipPlane = MathF.Max(1000f, dist * 4f);
        // Fog distances grow with the camera distance. At 40 degrees the far side of the box lies
        // at roughly 1.4 times dist, so the models stay in front of the fog.
        cam.FogStart = dist * 2f;
        cam.FogEnd = dist * 6f;
    }

    /// <summary>One catalogued model alone on the stage.</summary>
    public static void Single(Scene scene, ArtEntry entry)
    {
        if (entry.Kind is ArtKind.Road or ArtKind.Scenery)
        {
            // The theme name is what follows the last slash. Without a slash LastIndexOf gives -1,
            // the slice starts at 0 and the whole name is used.
            TrackStage.Build(scene, SceneryThemes.Of(entry.Name[(entry.Name.LastIndexOf('/') + 1)..]), entry.Kind == ArtKind.Road ? 90f : 160f);
            return;
        }

        if (entry.Kind == ArtKind.Effect)
        {
            EffectOnCar(scene, entry);
            return;
        }

        Lineup(scene, new[] { entry }, 0f);
    }

    /// <summary>An effect where the race puts it: on a car, 1.8 behind the body's origin; it loops for the still.</summary>
    public static void EffectOnCar(Scene scene, ArtEntry entry)
    {
        var (cam, _) = Setup(scene, SceneryThemes.StudioDark);
        var body = new GameObject("CarBody", scene);
        var hero = HeroModelFactory.Create(HeroStyles.Kelvar, HeroStyles.Kelvar.PrefabName);
        hero.Transform.SetParent(body.Transform, false);
        // Hero and effect get the same offset, so their origins coincide whatever the car centre
        // is.
        hero.Transform.LocalPosition = new Vector3(0f, 0f, -HeroRig.CarCentreZ);
        var fx = entry.Create();
        fx.Transform.SetParent(body.Transform, false);
        fx.Transform.LocalPosition = new Vector3(0f, 0f, -HeroRig.CarCentreZ);
        var player = fx.GetComponent<EffectPlayer>();
        if (player is not null)
        {
            player.Looping = true;
        }

        Floor(scene, true, 9f);
        var (min, max) = Bounds(body);
        // Bounds counts only meshes present now, so the box is widened to at least 7 x 3 x 7 units
        // to leave room for the effect.
        min = Vector3.Min(min, new Vector3(-3.5f, 0f, -3.5f));
        max = Vector3.Max(max, new Vector3(3.5f, 3f, 3.5f));
        Frame(cam, min, max);
    }

    /// <summary>Models in a row along x, framed together; effects loop so the still frame shows them.</summary>
    public static void Lineup(Scene scene, IReadOnlyList<ArtEntry> entries, float spacing)
    {
        // The first entry alone decides between the dark and the light stage, so a list should
        // hold one kind.
        bool effects = entries.Count > 0 && entries[0].Kind == ArtKind.Effect;
        var (cam, _) = Setup(scene, effects ? SceneryThemes.StudioDark : SceneryThemes.Studio);
        var holder = new GameObject("Models", scene);
        // Centres the row on x = 0: three entries 4 apart start at -4 and stand at -4, 0 and 4.
        float start = -spacing * (entries.Count - 1) * 0.5f;
        for (int i = 0; i < entries.Count; i++)
        {
            var go = entries[i].Create();
            go.Transform.SetParent(holder.Transform, false);
            go.Transform.LocalPosition = new Vector3(start + i * spacing, 0f, entries[i].Kind is ArtKind.Hero or ArtKind.Robot ? -1.8f : 0f);
            var fx = go.GetComponent<EffectPlayer>();
            if (fx is not null)
            {
                fx.Looping = true;
            }
        }

        var (min, max) = Bounds(holder);
        // The floor reaches 1.5 past half the longer side, with a radius of at least 5: a row 12
        // wide gets 7.5.
        Floor(scene, effects, MathF.Max(5f, MathF.Max(max.X - min.X, max.Z - min.Z) * 0.5f + 1.5f));
        Frame(cam, min, max);
    }
}
