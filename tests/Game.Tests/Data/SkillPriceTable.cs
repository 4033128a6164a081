/*
 * Builds a BuySkillData from CSV text made in memory, giving three skills the same price type and
 * cost.
 */
using System.Globalization;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;

namespace QuorvaDrift.Game.Tests.Data;

/// <summary>A skill price table with every HUD skill at one price.</summary>
public static class SkillPriceTable
{
    public static BuySkillData AllAt(string buyType, string cost)
    {
        var text = "Id,BuyType,Cost\r\n";
        foreach (var skill in new[] { ItemType.FlyBomb, ItemType.ProtectShield, ItemType.SpeedUp })
        {
            // The id is the enum's number, and the line ends in CRLF like the header.
            text += ((int)skill).ToString(CultureInfo.InvariantCulture) + "," + buyType + "," + cost + "\r\n";
        }

        return new BuySkillData(text);
    }
}
