/*
 * Builds a still view of a race start along the current road path. Road, scenery, heroes and props
 * all hang under one "World" object, and Place turns a distance along the road and a sideways
 * offset into a position and heading. The camera is set last from the same path, behind the 30
 * mark where the first hero stands.
 */
using System.Numerics;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Mathematics;
using QuorvaDrift.Game.Art;
using QuorvaDrift.Game.Art.Effects;
using QuorvaDrift.Game.Art.Models;
using QuorvaDrift.Game.Art.Road;
using QuorvaDrift.Game.Art.Scenery;

namespace QuorvaDrift.Game.TestScenes.Art;

/// <summary>A race start seen from the chase camera: road, scenery, the five heroes on the grid, coins and boxes ahead.</summary>
public static class TrackStage
{
    public static void Build(Scene scene, SceneryTheme theme, float cameraBack = 10f, bool withEffects = false)
    {
        var (cam, _) = ArtStage.Setup(scene, theme);
        cam.FieldOfView = 55f;
        var path = RoadPathSource.Current.Path;
        var world = new GameObject("World", scene);
        RoadModels.Create("road_" + theme.Name, path).Transform.SetParent(world.Transform, false);
        SceneryModels.Create(theme, path).Transform.SetParent(world.Transform, false);

        // Both arrays are indexed by hero, so they must be at least as long as HeroStyles.All. A
        // null effect leaves that hero without one.
        float[] offsets = { 0f, -9f, 9f, -18f, 18f };
        string?[] effects = { "FX_wudijiasu01_vk", "FX_hudun02", "FX_xuanyun01_vk", null, "FX_huohua02" };
        for (int i = 0; i < HeroStyles.All.Count; i++)
        {
            var s = HeroStyles.All[i];
            // The first hero stands at 30; the others alternate between 43 (odd i) and 38 (even
            // i), which staggers the grid.
            var heroCar = Place(world, HeroModelFactory.Create(s, s.PrefabName), path, 30f + (i == 0 ? 0f : 8f + (i % 2) * 5f), offsets[i], HeroRig.CarCentreZ);
            // A null entry or a name for which the catalogue returns nothing is passed over, and
            // the car stays plain.
            if (withEffects && effects[i] is { } fxName && ArtCatalog.Create(fxName) is { } fx)
            {
                // Effects hang where the car effect code puts them: at the template's origin, 1.8 behind the car's centre.
                fx.Transform.SetParent(heroCar, false);
                if (fx.GetComponent<EffectPlayer>() is { } player)
                {
                    player.Looping = true;
                }
            }
        }

        // Ten coins down the middle, from 70 to 151 in steps of 9.
        for (int i = 0; i < 10; i++)
        {
            Place(world, PickupModels.Coin(ArtNames.CoinSmall, false), path, 70f + i * 9f, 0f, 0f);
        }

        for (int i = -1; i <= 1; i++)
        {
            Place(world, PickupModels.RandomBox(ArtNames.RandomBox), path, 170f, i * 10f, 0f);
        }

        _ = Place(world, PickupModels.SpeedPad(ArtNames.SpeedPad), path, 140f, -12f, 0f);
        Place(world, TrafficModels.Create(TrafficModels.Styles[3]), path, 210f, 10f, 0f);

        var car = path.PointAt(30f, 0f);
        var fwd = path.ForwardAt(30f);
        // Height and aim scale with cameraBack, which keeps the viewing angle: 10 gives 8.5 up and
        // an aim 12 ahead, 90 gives 76.5 up and 108 ahead.
        cam.Transform.Position = car - fwd * cameraBack + new Vector3(0f, cameraBack * 0.85f, 0f);
        cam.Transform.LookAt(car + fwd * (cameraBack * 1.2f));
        cam.FarClipPlane = 1200f;
    }

    /// <summary>
    /// Faces the model along the road and moves it back by centreZ, so the point that far ahead of
    /// its origin lands on the path. Pass 0 when the origin itself belongs there. The returned
    /// transform lets effects be attached.
    /// </summary>
    private static Transform Place(GameObject world, GameObject model, RoadPath path, float distance, float offset, float centreZ)
    {
        var p = path.PointAt(distance, offset);
        var fwd = path.ForwardAt(distance);
        model.Transform.SetParent(world.Transform, false);
        model.Transform.Rotation = Rotations.LookRotation(fwd);
        model.Transform.Position = p - fwd * centreZ;
        return model.Transform;
    }
}
