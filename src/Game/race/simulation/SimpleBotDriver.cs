using System.Numerics;
using QuorvaDrift.Engine.Physics;
using PhysicsQueries = QuorvaDrift.Engine.Physics.Physics;

namespace QuorvaDrift.Game.Race.Simulation;

/// <summary>
/// A plain bot: looks down three lanes ahead of the player's car and steers to the side with more room
/// when a car blocks its lane; otherwise it drifts back towards the centre line.
/// </summary>
public sealed class SimpleBotDriver : IRaceDriver
{
    public float LookAhead { get; set; } = 30f;

    public void Drive(CarMove player, RaceSceneParts race)
    {
        player.isTurnLeft = false;
        player.isTurnRight = false;
        var t = player.selfTrans;
        if (t is null || !player.isRunning)
        {
            return;
        }

        var origin = t.Position + new Vector3(0f, 0.8f, 0f);
        var forward = t.Forward;
        var right = t.Right;
        int mask = RaceLayers.CarMask;
        float ahead = Clearance(origin, forward, mask, t);
        ahead = MathF.Min(ahead, Clearance(origin - right * 1.4f, forward, mask, t));
        ahead = MathF.Min(ahead, Clearance(origin + right * 1.4f, forward, mask, t));
        if (ahead < LookAhead)
        {
            // Lanes three units to each side: pick the one that is clearer, within the road.
            float leftRoom = player.xOffset < player.maxXOffset - 3f ? Clearance(origin - right * 3.5f, forward, mask, t) : 0f;
            float rightRoom = player.xOffset > player.minXOffset + 3f ? Clearance(origin + right * 3.5f, forward, mask, t) : 0f;
            if (leftRoom >= rightRoom)
            {
                player.isTurnLeft = true;
            }
            else
            {
                player.isTurnRight = true;
            }

            return;
        }

        if (player.xOffset > 4f)
        {
            player.isTurnRight = true;
        }
        else if (player.xOffset < -4f)
        {
            player.isTurnLeft = true;
        }
    }

    private float Clearance(Vector3 origin, Vector3 forward, int mask, Engine.Core.Transform self) =>
        PhysicsQueries.Raycast(origin, forward, out var hit, LookAhead, mask, true, self) ? hit.Distance : LookAhead;
}
