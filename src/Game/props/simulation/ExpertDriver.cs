using System.Numerics;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Race;
using QuorvaDrift.Game.Race.Simulation;
using PhysicsQueries = QuorvaDrift.Engine.Physics.Physics;

namespace QuorvaDrift.Game.Props.Simulation;

/// <summary>
/// A player who plays well: picks the lane with speed pads, prop boxes and coins ahead and no car in it,
/// fires a held weapon when a rival is in range (a trap when one is close behind, a boost at once), and
/// spends the stock buttons on the same budget as the plain bot but at the right moment; takes the robot
/// form whenever it is ready. Reads only the race, so it is as deterministic as the seed.
/// </summary>
public sealed class ExpertDriver : IRaceDriver
{
    private static readonly float[] Lanes = { -14f, -9f, -4.5f, 0f, 4.5f, 9f, 14f };

    private readonly float[] score = new float[Lanes.Length];
    private int heldSteps;
    private int stockSteps;
    private int skillSteps;
    private int targetLane = 3;

    public SimulatedPropHud Hud { get; } = new();

    /// <summary>Steps between two stock-button uses, the plain bot's budget.</summary>
    public int StockEverySteps { get; set; } = 900;

    /// <summary>Steps between two robot forms.</summary>
    public int SkillEverySteps { get; set; } = 1500;

    /// <summary>How far ahead items and cars are weighed.</summary>
    public float LookAhead { get; set; } = 70f;

    public void Drive(CarMove player, RaceSceneParts race)
    {
        var hooks = PropRaceContext.Current;
        hooks.Hud ??= Hud;
        Hud.Step();
        player.isTurnLeft = false;
        player.isTurnRight = false;
        if (player.selfTrans is null || !player.isRunning)
        {
            return;
        }

        Steer(player);
        var props = player.propCon as PropControl;
        if (props is null || race.Data.IsPause)
        {
            return;
        }

        FireHeld(player, props, race.Cars);
        UseStock(player, props, race.Cars);
        if (++skillSteps >= SkillEverySteps && !props.isShapeShift && !props.isSpeedUp)
        {
            skillSteps = 0;
            props.UsePropByType(PropType.ShapeShift);
        }
    }

    private void Steer(CarMove player)
    {
        Array.Clear(score);
        var t = player.selfTrans!;
        var origin = t.Position + new Vector3(0f, 0.8f, 0f);
        var forward = t.Forward;
        var right = t.Right;
        bool wantsBox = (player.propCon as PropControl)?.curHavePropId == 0;
        if (CreatePropManager.Instance is { } items)
        {
            var list = items.usingItemContentList;
            for (int i = 0; i < list.Count; i++)
            {
                var entry = list[i];
                float d = entry.pathZ - player.moveLen;
                if (d < 4f || d > LookAhead || entry.selfTrans is not { } item || !item.GameObject.ActiveSelf)
                {
                    continue;
                }

                float value = Worth(entry.prefabName, wantsBox) * (1.2f - d / LookAhead);
                for (int l = 0; l < Lanes.Length; l++)
                {
                    if (MathF.Abs(Lanes[l] - entry.pos.X) < 2.6f)
                    {
                        score[l] += value;
                    }
                }
            }
        }

        for (int l = 0; l < Lanes.Length; l++)
        {
            if (Lanes[l] > player.maxXOffset - 0.5f || Lanes[l] < player.minXOffset + 0.5f)
            {
                score[l] = float.NegativeInfinity;
                continue;
            }

            // Lanes to the left of travel have larger offsets, so they lie against the right axis.
            var lane = origin - right * (Lanes[l] - player.xOffset);
            float clear = MathF.Min(Clearance(lane, forward, t), MathF.Min(Clearance(lane - right * 1.3f, forward, t), Clearance(lane + right * 1.3f, forward, t)));
            if (clear < LookAhead)
            {
                score[l] -= 40f * (1f - clear / LookAhead) + 4f;
            }

            // Crossing the road costs a little, and the lane already chosen is kept unless another is clearly better.
            score[l] -= 0.08f * MathF.Abs(Lanes[l] - player.xOffset);
            if (l == targetLane)
            {
                score[l] += 1.5f;
            }
        }

        int best = targetLane;
        for (int l = 0; l < Lanes.Length; l++)
        {
            if (score[l] > score[best])
            {
                best = l;
            }
        }

        targetLane = best;
        float gap = Lanes[best] - player.xOffset;
        if (gap > 0.9f)
        {
            player.isTurnLeft = true;
        }
        else if (gap < -0.9f)
        {
            player.isTurnRight = true;
        }
    }

    private static float Worth(string template, bool wantsBox) => template switch
    {
        "SpeedPad" => 12f,
        "RandomBox" => wantsBox ? 7f : 0.5f,
        "PropSpeedUp" or "PropFlyBomb" or "PropShield" => 5f,
        "CoinBig" => 2f,
        "CoinSmall" => 0.6f,
        "ColorEgg" or "GiftBox" => 1f,
        _ => 0f,
    };

    private void FireHeld(CarMove player, PropControl props, CarManager cars)
    {
        if (props.curHavePropId == 0)
        {
            heldSteps = 0;
            return;
        }

        heldSteps++;
        float rivalAhead = NearestRival(player, cars, true);
        float rivalBehind = NearestRival(player, cars, false);
        bool fire = (PropType)props.curHavePropId switch
        {
            PropType.Missile or PropType.GreenTurtleShell or PropType.RedTurtleShell or PropType.FlyBmob
                or PropType.Gloves or PropType.CuttleFish => rivalAhead < 120f,
            PropType.Lighting => rivalAhead < 400f,
            PropType.BananaPeel or PropType.Mine => rivalBehind < 40f,
            _ => !props.isSpeedUp,
        };

        // Nobody in range for a long while: fire anyway, the box ahead may hold something better.
        if (fire || heldSteps > 500)
        {
            heldSteps = 0;
            props.UseCurProp();
        }
    }

    private void UseStock(CarMove player, PropControl props, CarManager cars)
    {
        if (StockEverySteps <= 0 || ++stockSteps < StockEverySteps)
        {
            return;
        }

        PropType? use = null;
        if (NearestRival(player, cars, true) < 100f)
        {
            use = PropType.FlyBmob;
        }
        else if (RivalArmedBehind(player, cars))
        {
            use = PropType.Shield;
        }
        else if (!props.isSpeedUp && !props.isShapeShift)
        {
            use = PropType.SpeedUp;
        }

        if (use is { } type)
        {
            stockSteps = 0;
            props.UsePropByType(type);
        }
    }

    /// <summary>Road distance to the nearest rival ahead (or behind); infinity when there is none.</summary>
    private float NearestRival(CarMove player, CarManager cars, bool inFront)
    {
        float best = float.PositiveInfinity;
        var list = cars.carMoveList;
        for (int i = 1; i < list.Count; i++)
        {
            var car = list[i];
            if (!car.GameObject.ActiveSelf || car.isFinish)
            {
                continue;
            }

            float d = inFront ? car.moveLen - player.moveLen : player.moveLen - car.moveLen;
            if (d > 0f && d < best)
            {
                best = d;
            }
        }

        return best;
    }

    private static bool RivalArmedBehind(CarMove player, CarManager cars)
    {
        var list = cars.carMoveList;
        for (int i = 1; i < list.Count; i++)
        {
            float d = player.moveLen - list[i].moveLen;
            if (d > 0f && d < 60f && (list[i].propCon as PropControl)?.curHavePropId > 0)
            {
                return true;
            }
        }

        return false;
    }

    private float Clearance(Vector3 origin, Vector3 forward, Engine.Core.Transform self) =>
        PhysicsQueries.Raycast(origin, forward, out var hit, LookAhead, RaceLayers.CarMask, true, self) ? hit.Distance : LookAhead;
}
