/*
 * Registers scenes that show the achievement list, the daily mission card and its reward box in
 * chosen states. Each table row pairs a box with a method that writes player records, and
 * RegisterScenes turns the row into a callback that starts the box building and then writes those
 * records to the shared PlayerData. The achievement writers rest on one numbering: slot k, counted
 * from zero, owns the three level ids 3k+1 to 3k+3.
 */
using QuorvaDrift.Engine.Clock;
using QuorvaDrift.Engine.Core;
using QuorvaDrift.Engine.Scenes;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Menus;

namespace QuorvaDrift.Game.TestScenes.Menus;

/// <summary>The achievement list and the daily mission card over the menu, with the records each state needs written first.</summary>
public sealed class MissionTestScenes : ITestSceneCatalog
{
    /// <summary>
    /// Rows with an empty writer add no records of their own, so those boxes show what the profile
    /// already holds.
    /// </summary>
    private static readonly (string Name, UISceneModuleType Type, string Description, Action<PlayerData> Records)[] Scenes =
    {
        ("Achievement", UISceneModuleType.Achievement, "achievement list of a new player: every slot at level 1, nothing claimable", Fresh),
        ("Achievement-claimable", UISceneModuleType.Achievement, "achievement list with three rows to claim (one at level 2) sorted first, a finished slot last", SomeClaimable),
        ("Achievement-alldone", UISceneModuleType.Achievement, "achievement list with every level claimed", AllDone),
        ("DailyMission", UISceneModuleType.DailyMission, "daily missions on a new day: 1, 3 and 5 from zero", _ => { }),
        ("DailyMission-states", UISceneModuleType.DailyMission, "daily missions counting, ready to claim and claimed", CardStates),
        ("DailyMissionReward", UISceneModuleType.DailyMissionReward, "daily mission reward box: 300 coins", _ => { }),
    };

    public void RegisterScenes()
    {
        foreach (var (name, type, description, records) in Scenes)
        {
            var t = type;
            var write = records;
            TestSceneRegistry.Register(name, description, scene =>
            {
                // The reward box is the one type that needs a follow-up, because its prize is
                // handed to it by ShowReward and not read from the records.
                MenuTestScenes.BuildBox(scene, t, t == UISceneModuleType.DailyMissionReward ? ShowReward : null);
                // The boxes are built over the next frames and read these records then.
                write(PlayerData.Instance);
            });
        }
    }

    private static void ShowReward(Ui.UIManager _) => DailyMissionRewardControllor.Instance?.InitData("coin_1", 300);

    /// <summary>
    /// An empty id list stands for a player with no achievement records yet.
    /// </summary>
    private static void Fresh(PlayerData player) => player.SetAchievementIds(Array.Empty<int>());

    private static void SomeClaimable(PlayerData player)
    {
        var ids = new int[12];
        var nums = new float[12];
        var done = new int[12];
        for (int k = 0; k < 12; k++)
        {
            // Puts each slot on its first level: slot 0 gets id 1, slot 1 gets id 4 and slot 11
            // gets id 34.
            ids[k] = 3 * k + 1;
        }

        // Coins: level 1 reached; wins: level 2 reached; stars: level 1 reached; heroes: level 3 claimed.
        nums[0] = 2000;
        // 23 is 3*7+2, the second level of slot 7.
        ids[7] = 23;
        nums[7] = 21;
        nums[5] = 17;
        // 12 is 3*3+3, the last level of slot 3. The same id in done marks that level as claimed,
        // which makes the slot finished.
        ids[3] = 12;
        done[3] = 12;
        nums[3] = 5;
        nums[2] = 12;
        player.SetAchievementIds(ids);
        player.SetAchievementCurrentNum(nums);
        player.SetAchievementState(new int[12]);
        player.SetAchievementAlreadyIsGet(done);
    }

    private static void AllDone(PlayerData player)
    {
        var ids = new int[12];
        for (int k = 0; k < 12; k++)
        {
            // The last level of each slot, from 3 for slot 0 to 36 for slot 11.
            ids[k] = 3 * k + 3;
        }

        player.SetAchievementIds(ids);
        player.SetAchievementCurrentNum(new float[12]);
        player.SetAchievementState(new int[12]);
        // Current and claimed ids must match for a slot to count as finished. The clone gives each
        // setter its own array, so a later write to one list cannot alter the other.
        player.SetAchievementAlreadyIsGet((int[])ids.Clone());
    }

    // Today's records: props half way, the endless race done but not claimed, the level wins claimed.
    private static void CardStates(PlayerData player)
    {
        player.SetDailyMissionDate(WallClock.Shared.Now);
        player.SetDailyMissionCurMissionId(new[] { 1, 3, 5 });
        player.SetDailyMissionCurNum(new[] { 6, 6, 1, 1, 3, 3 });
        // The single 1, at index 4, is the claimed mission. The finished but unclaimed one keeps
        // 0, so its progress number alone makes it claimable.
        player.SetDailyMissionState(new[] { 0, 0, 0, 0, 1, 0 });
    }
}
