/*
 * Settles a finished race: credits the earnings to the profile, fills the results labels and hands
 * the score on. InitClassicMode covers the endless run. InitLevelMode covers a level: it stores
 * the level, star and old-progress fields first, then goes on to Won or Lost, which read them.
 * Both entry points take the race from GameData.Instance and finish through SubmitScore, which
 * sends once per GameData object. Filling the panel is also the payout, so the Init methods are
 * not plain redraws.
 */
using System.Globalization;
using QuorvaDrift.Game.Common;
using QuorvaDrift.Game.Data;
using QuorvaDrift.Game.Pay;
using QuorvaDrift.Game.Race;

namespace QuorvaDrift.Game.RaceUi;

public sealed partial class GameEndingScoreControllor
{
    /// <summary>The distance shown when the box is opened outside a race (test scenes).</summary>
    public float DistanceWithoutRace;

    /// <summary>The endless results: eggs and coins credited, distance and its jewels shown and credited.</summary>
    public void InitClassicMode()
    {
        var gd = GameData.Instance;
        var profile = Profile;
        // Without a race the egg count is 0 and the box still opens, showing DistanceWithoutRace.
        int eggs = gd?.curEggCount ?? 0;
        profile.AddItemNum(ItemType.ColorEgg, eggs);
        int coins = Coins(gd);
        profile.AddItemNum(ItemType.Coin, coins);
        SetText(textClassicCoinCount, coins.ToString(CultureInfo.InvariantCulture));
        // One distance drives the jewels, the label, the activity score and the lucky numbers. The
        // fallback applies when the car manager or the player's car is missing.
        float d = CarManager.Instance?.playerCarMove?.moveLen ?? DistanceWithoutRace;
        int jewels = WuJingConfigData.Instance.GetJewelCountByDistance(d);

        // The jewels shown for the distance were never paid out; they are now.
        profile.AddItemNum(ItemType.Jewel, jewels);
        SetText(textClassicJewelCount, jewels.ToString(CultureInfo.InvariantCulture));
        // The cast cuts the fraction, so 1234.9 shows as "1234 m"; the jewel lookup above gets the
        // uncut value.
        SetText(textClassDistance, ((int)d).ToString(CultureInfo.InvariantCulture) + " m");
        GameServices.Current.Analytics.SendEvent("FinishLevel", new[] { "Level", "0" });
        goClassColorEgg?.SetActive(eggs >= 1);
        if (eggs >= 1)
        {
            SetText(textClassicColorEggCount, "x" + eggs.ToString(CultureInfo.InvariantCulture));
        }

        var services = GameServices.Current;
        if (services.Activities.IsOpenGamePlayingActivity)
        {
            // Adds this run's whole metres to the stored score, so the activity total grows from
            // run to run.
            profile.SetGamePlayingActivityScore(profile.GetGamePlayingActivityScore() + (int)d);
        }

        if (services.Activities.IsOpenLuckyNumbersActivity)
        {
            LuckyNumberRules.Mark(profile, (int)d);
        }

        services.Missions.CheckDailyMission("ClassModel", 1);
        // The score is the coins, not the distance, and level 0 marks the endless mode, as in the
        // event above.
        SubmitScore(gd, coins, 0);
        // No star sequence runs in this mode to turn the buttons on at its end, so they are
        // enabled here.
        SetButtonEnable(true);
    }

    /// <summary>
    /// Reads the old progress before branching, because Won writes the challenge level and the
    /// level's missions. Read any later, the old values could no longer show whether this win
    /// opened a level or beat the earlier star count.
    /// </summary>
    public void InitLevelMode()
    {
        var gd = GameData.Instance;
        var profile = Profile;
        // The level held by the race data goes first; the profile's selection counts only when
        // there is no race data.
        iCurLevel = RaceData?.GetSelectedLevel() ?? profile.GetSelectedLevel();
        iOldChallengeLevel = profile.GetCurrentChallengeLevel();
        int coins = Coins(gd);
        iStarCount = gd?.StarCount ?? 0;
        iOldStarCount = profile.GetLevelStarState(iCurLevel);
        if (gd is { IsWin: true })
        {
            Won(gd, profile, coins);
        }
        else
        {
            Lost(profile);
        }

        // A lost level submits 0, in line with Lost, which credits no coins and shows "0".
        SubmitScore(gd, gd is { IsWin: true } ? coins : 0, iCurLevel);
        ShowCharacter();
    }

    /// <summary>
    /// Needs iCurLevel, iOldChallengeLevel, iStarCount and iOldStarCount already set by
    /// InitLevelMode.
    /// </summary>
    private void Won(GameData gd, PlayerData profile, int coins)
    {
        profile.AddItemNum(ItemType.ColorEgg, gd.curEggCount);
        goLevelColorEgg?.SetActive(false);
        ShowLevelModeAni();
        // The buttons stay off while the stars play; ShowStartEffectIE turns them on at its end
        // when it opens no gift box.
        SetButtonEnable(false);
        Dress(win: true);
        PlaySound("Win");

        // The newest level's first win opens the next one, up to the last level of the table.
        profile.SetCurrentChallengeLevel(iOldChallengeLevel == iCurLevel ? (iCurLevel >= iMaxLevel ? iCurLevel : iCurLevel + 1) : iOldChallengeLevel);
        var services = GameServices.Current;
        // Compares with the challenge level from before this win, so only a win on the newest
        // level can raise the tip. With an unlock level of 6, that is a win on level 5 while 5 is
        // the newest. The exit coroutines read the flag to choose where to go.
        showLockTip = iOldChallengeLevel == iCurLevel && WujinUnlock.UnlockWujinLevel == iCurLevel + 1
            && !PayVersionRules.IsPlainPayVersion(services.PayVersionName);
        // An empty list is not written, so a win without missions leaves the level's stored
        // mission state alone.
        if (gd.completeMissionIds.Count > 0)
        {
            profile.SetLevelMissionState(iCurLevel, gd.completeMissionIds.ToArray());
        }

        profile.AddItemNum(ItemType.Coin, coins);
        if (profile.GetNewPlayerState())
        {
            profile.SetNewPlayerToFalse();
        }

        SetText(textLevelScoreCount, ScoreLine(GameLevelModel.LimitTime));
        SetText(textLevelCoinCount, coins.ToString(CultureInfo.InvariantCulture));
        // Credits the drawn rewards as well as showing them.
        SetProps(gd, profile);
        GamePassedGfitControllor.Save(GamePassedGfitControllor.Instance);
        string level = iCurLevel.ToString(CultureInfo.InvariantCulture);
        services.Analytics.SendEvent("Level_" + level, new[] { "关卡结果", "胜利", "星星数目", iStarCount.ToString(CultureInfo.InvariantCulture) });
        services.Analytics.SendEvent("FinishLevel", new[] { "Level", level });
        profile.SetEachLevelFailCount(0);
        services.Missions.CheckDailyMission("LevelModel", 1);
        // Comes after the profile writes above, because it reports totals read back from the
        // profile.
        CheckAchievement(gd, profile);
    }

    /// <summary>
    /// Credits no eggs, coins or rewards. No star sequence follows, so the stars and reward slots
    /// are hidden here and the buttons work at once.
    /// </summary>
    private void Lost(PlayerData profile)
    {
        goLevelColorEgg?.SetActive(false);
        ShowLevelMode();
        Dress(win: false);
        PlaySound("Lose");
        SetText(textLevelScoreCount, ScoreLine(GameLevelModel.Weedout));
        SetText(textLevelCoinCount, "0");
        foreach (var slot in tranArrProps)
        {
            slot.GameObject.SetActive(false);
        }

        foreach (var star in transArrStarsFront)
        {
            star.GameObject.SetActive(false);
        }

        profile.SetEachLevelFailCount(1);
        string level = iCurLevel.ToString(CultureInfo.InvariantCulture);
        var analytics = GameServices.Current.Analytics;
        analytics.SendEvent("Level_" + level, new[] { "关卡结果", "失败", "星星数目", iStarCount.ToString(CultureInfo.InvariantCulture) });
        analytics.SendEvent("FailLevel", new[] { "Level", level });
        SetButtonEnable(true);
    }

    /// <summary>Credits the fruit drawn for this race and shows them in the slots.</summary>
    public void SetProps() => SetProps(GameData.Instance, Profile);

    /// <summary>
    /// Credits each reward with a count of at least 1, then fills the slots from the same list. The
    /// payout does not depend on the number of slots: with four rewards and three slots, four are
    /// credited and the first three shown.
    /// </summary>
    private void SetProps(GameData? gd, PlayerData profile)
    {
        var kept = new List<KeyValuePair<ItemType, int>>();
        if (gd is not null)
        {
            // Sorting a copy of the keys gives a fixed slot order by type value, whatever order
            // the dictionary yields.
            var keys = new List<ItemType>(gd.RewardDic.Keys);
            keys.Sort();
            foreach (var type in keys)
            {
                int count = gd.RewardDic[type];
                if (count >= 1)
                {
                    kept.Add(new KeyValuePair<ItemType, int>(type, count));
                    profile.AddItemNum(type, count);
                }
            }
        }

        for (int i = 0; i < tranArrProps.Length; i++)
        {
            // Slots beyond the kept rewards are switched off: with two rewards and three slots, i
            // = 2 goes dark.
            bool on = i < kept.Count;
            tranArrProps[i].GameObject.SetActive(on);
            if (!on)
            {
                continue;
            }

            var (type, count) = (kept[i].Key, kept[i].Value);
            // Every reward type has its icon row (the row id is the type number); a coin drop kept the slot's apple.
            if (i < imageArrPropsIcon.Length && imageArrPropsIcon[i] is { } icon)
            {
                icon.SpriteName = RewardData.Instance.GetIconName((int)type);
            }

            if (i < textPropsCount.Length)
            {
                SetText(textPropsCount[i], "x" + count.ToString(CultureInfo.InvariantCulture));
            }
        }
    }

    /// <summary>
    /// Called from Won alone, which is why it reports exactly one win.
    /// </summary>
    private void CheckAchievement(GameData gd, PlayerData profile)
    {
        var missions = GameServices.Current.Missions;
        missions.ReportAchievement("UsePropCount_Total", gd.itemUseCount);
        missions.ReportAchievement("WinCountTotal", 1);
        // Without a car manager the win counts as a Rank win; a mode not listed below gives null
        // and no report by mode.
        var mode = CarManager.Instance?.gameLevelModel ?? GameLevelModel.Rank;
        string? byMode = mode switch
        {
            GameLevelModel.Rank => "RankWinCount",
            GameLevelModel.DualMeet => "DealMeatWinCount",
            GameLevelModel.Weedout => "WeedoutWinCount",
            GameLevelModel.LimitTime => "LimitTimeWinCount",
            _ => null,
        };
        if (byMode is not null)
        {
            missions.ReportAchievement(byMode, 1);
        }

        int total = 0;
        foreach (int s in profile.GetLevelStarState())
        {
            total += s;
        }

        missions.ReportAchievement("Level_Star_Count_Total", total);
        missions.ReportAchievement("Level_Count", profile.GetCurrentChallengeLevel());
    }

    /// <summary>Seconds used + "(s)" in the given mode, "Rank N" otherwise.</summary>
    private static string ScoreLine(GameLevelModel secondsMode)
    {
        // With no car manager the rank comes from the race data, or is 1 without that too. Seconds
        // lose their fraction: 59.9 gives "59(s)".
        var cars = CarManager.Instance;
        if (cars is null)
        {
            return "Rank " + (GameData.Instance?.rank ?? 1).ToString(CultureInfo.InvariantCulture);
        }

        return cars.gameLevelModel == secondsMode
            ? ((int)cars.playerUseTime).ToString(CultureInfo.InvariantCulture) + "(s)"
            : "Rank " + cars.finalRank.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// AddCoinPecent is a plain factor, not a value out of 100. Halves round to the even number:
    /// 1.5 * 3 = 4.5 gives 4, while 1.5 * 5 = 7.5 gives 8.
    /// </summary>
    private static int Coins(GameData? gd) =>
        gd is null ? 0 : (int)Math.Round(gd.AddCoinPecent * gd.curCoin, MidpointRounding.ToEven);

    /// <summary>
    /// Sets both the light and the gray parts each time, so nothing stays from an earlier result.
    /// </summary>
    private void Dress(bool win)
    {
        starBGGray?.SetActive(!win);
        starBGLight?.SetActive(win);
        barGray?.SetActive(!win);
        barLight?.SetActive(win);
        SetText(textNextLevelBtn, win ? "Next level" : "Level info");
        if (titleSprite is not null)
        {
            titleSprite.SpriteName = win ? "text_crosslevel" : "again_word";
        }

        SetText(titleText, win ? "Level cleared!" : "Try again");
        WinPS?.SetActive(win);
    }

    private static void SetText(Engine.UI.UILabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
