using System.Numerics;
using QuorvaDrift.Game.Art.Road;

namespace QuorvaDrift.Game.Art.Scenery;

/// <summary>
/// Decides where each theme's props stand: rows along the road on both sides, each spot checked
/// against the whole road (other stretches of a winding loop too) so nothing stands on the asphalt
/// or its kerbs. The layout is the same every time for the same road.
/// </summary>
public static class SceneryLayout
{
    /// <summary>Props keep at least this far from the centre line plus their own radius.</summary>
    public const float Clearance = RoadMeshBuilder.KerbOuter + 1f;

    /// <summary>Beyond this lateral distance the ground has fallen to its base height.</summary>
    public const float VergeOuter = 26f;

    public const float SlopeOuter = 40f;

    public static IReadOnlyList<PropRow> RowsOf(string theme) => theme switch
    {
        "city" => new PropRow[]
        {
            new(PropKind.StreetLamp, 45f, 23.5f, 23.5f, 1f, 1f, 1f, true, 1),
            new(PropKind.Billboard, 170f, 31f, 34f, 7f, 1f, 1.2f, true, 5),
            new(PropKind.LowBuilding, 32f, 36f, 46f, 11f, 0.9f, 1.2f, true, 12),
            new(PropKind.Tower, 26f, 62f, 150f, 11f, 0.8f, 1.7f, true, 30),
        },
        "seaside" => new PropRow[]
        {
            new(PropKind.Palm, 24f, 25f, 38f, 1.5f, 0.9f, 1.3f, false, 3),
            new(PropKind.Umbrella, 55f, 30f, 48f, 2.5f, 1f, 1.2f, false, 2),
            new(PropKind.Rock, 70f, 50f, 80f, 3.5f, 0.8f, 1.6f, false, 2),
            new(PropKind.Lighthouse, 600f, 95f, 110f, 8f, 1f, 1f, false, 1),
        },
        "snowfield" => new PropRow[]
        {
            new(PropKind.SnowBank, 16f, 23.5f, 25f, 3.5f, 0.7f, 1.1f, true, 1),
            new(PropKind.Pine, 9f, 28f, 130f, 3.5f, 0.8f, 1.5f, false, 3),
            new(PropKind.IceCrystal, 80f, 32f, 70f, 3f, 0.9f, 1.6f, false, 1),
        },
        "canyon" => new PropRow[]
        {
            new(PropKind.Cactus, 20f, 25f, 45f, 2f, 0.8f, 1.3f, false, 1),
            new(PropKind.Rock, 30f, 28f, 60f, 3.5f, 0.8f, 1.8f, false, 2),
            new(PropKind.Mesa, 70f, 75f, 170f, 16f, 0.8f, 1.5f, false, 4),
        },
        "neon" => new PropRow[]
        {
            new(PropKind.NeonLamp, 40f, 23.5f, 23.5f, 1f, 1f, 1f, true, 2),
            new(PropKind.NeonSign, 140f, 31f, 34f, 7f, 1f, 1.2f, true, 5),
            new(PropKind.NeonTower, 24f, 50f, 150f, 11f, 0.8f, 1.8f, true, 30),
        },
        _ => Array.Empty<PropRow>(),
    };

    /// <summary>Height of the ground beside the road: the road's height on the verge, falling to the base beyond.</summary>
    public static float GroundHeight(float roadY, float baseY, float lateral)
    {
        float t = Math.Clamp((lateral - VergeOuter) / (SlopeOuter - VergeOuter), 0f, 1f);
        return roadY + (baseY - roadY) * t;
    }

    /// <summary>Lowest point of the road, less a little: the flat ground of the world lies there.</summary>
    public static float BaseHeight(RoadPath path)
    {
        float min = float.MaxValue;
        foreach (var p in path.Points)
        {
            min = MathF.Min(min, p.Y);
        }

        return min - 0.6f;
    }

    public static List<PropPlacement> Place(RoadPath path, SceneryTheme theme)
    {
        var list = new List<PropPlacement>();
        var rng = new ArtRandom((uint)(path.Points.Count * 7919 + theme.Name.Length * 104729 + (int)path.Length));
        float baseY = BaseHeight(path);
        foreach (var row in RowsOf(theme.Name))
        {
            float phase = rng.Range(0f, row.Spacing);
            for (float d = phase; d < path.Length; d += row.Spacing)
            {
                for (int side = -1; side <= 1; side += 2)
                {
                    // Keep the start gantry's ground clear.
                    if (d < 14f || d > path.Length - 14f)
                    {
                        continue;
                    }

                    float lateral = rng.Range(row.OffsetMin, row.OffsetMax);
                    float scale = rng.Range(row.ScaleMin, row.ScaleMax);
                    var centre = path.PointAt(d, 0f);
                    var left = path.LeftAt(d);
                    var pos = centre + left * (side * lateral);
                    if (path.HorizontalDistance(pos) < Clearance + row.Radius * scale)
                    {
                        continue;
                    }

                    pos.Y = GroundHeight(centre.Y, baseY, lateral);
                    float yaw;
                    if (row.FaceRoad)
                    {
                        var toRoad = -left * side;
                        yaw = MathF.Atan2(toRoad.X, toRoad.Z) * (180f / MathF.PI);
                    }
                    else
                    {
                        yaw = rng.Range(0f, 360f);
                    }

                    list.Add(new PropPlacement(row.Kind, pos, yaw, scale, row.Radius * scale, rng.Range(0, Math.Max(1, row.Variants))));
                }
            }
        }

        return list;
    }
}
