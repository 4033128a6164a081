/*
 * Turns the payload's list into players in the order the service sent them, dropping a bad entry
 * on its own instead of failing the whole answer.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using QuorvaDrift.Engine.Diagnostics;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Platform;

/// <summary>Reads the random-player payload: one player per "top" entry whose "node" is a decimal text.</summary>
public static class RandomPlayers
{
    public static IReadOnlyList<TopUserInMap> Read(JsonObject data)
    {
        var players = new List<TopUserInMap>();
        var top = StrictJson.Array(data, KeyDefine.jKeyTop);
        if (top is null)
        {
            return players;
        }

        foreach (var entry in top)
        {
            var o = entry as JsonObject;
            string? node = StrictJson.Text(o, KeyDefine.jKeyNode);
            // AllowLeadingSign takes "12" and "-3" but refuses " 12" and "1.5"; an entry that is
            // not an object leaves o null and is skipped here too.
            if (node is null || !int.TryParse(node, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int level))
            {
                Log.Warning("leaderboard: player without a map position skipped");
                continue;
            }

            // A missing nick becomes empty text and the player stays.
            players.Add(new TopUserInMap(StrictJson.Text(o, KeyDefine.jKeyNick) ?? "", level));
        }

        return players;
    }
}
