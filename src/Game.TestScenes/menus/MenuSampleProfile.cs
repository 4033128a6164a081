using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;

namespace QuorvaDrift.Game.TestScenes.Menus;

/// <summary>A plausible mid-game profile for the menu test scenes, kept in a throw-away folder so no real save is touched.</summary>
public static class MenuSampleProfile
{
    public static PlayerData Install()
    {
        string folder = Path.Combine(Path.GetTempPath(), "quorva-menu-sample");
        Directory.CreateDirectory(folder);
        foreach (var f in Directory.GetFiles(folder))
        {
            File.Delete(f);
        }

        var player = new PlayerData(folder);
        PlayerData.SetInstance(player);
        player.SetCurrentChallengeLevel(9);
        player.SetLevelStarState(new[] { 3, 3, 2, 3, 1, 2, 3, 2 });
        player.SetItemNum(ItemType.Coin, 5240);
        player.SetItemNum(ItemType.Jewel, 36);
        player.SetItemNum(ItemType.Strength, 7);
        player.SetModelState(new[] { 103, 201 });
        player.SetSelectedModel(103);
        player.SetLevelMissionState(3, new[] { 2, 3 });
        GlobalConst.IsSignIn = true;
        return player;
    }
}
