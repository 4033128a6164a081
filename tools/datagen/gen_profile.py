"""Writes the default profile "Data/PlayerData" (clear JSON). A new player owns Kelvar (101), stands
at level 1 and holds enough coins, strength and stock props for several races.
Run: python3 tools/datagen/gen_profile.py"""
import json
import os
from tables import DATA
from gen_misc import ITEM_TYPES

GUIDES = ['LevelInfoGuide', 'MainInterfaceUpgradeGuide', 'MainInterfaceStartGameGuide', 'CharaterDetailGuide', 'GameRebornGuide',
          'GameEndingScoreNextGuide', 'GameEndingScoreCloseGuide', 'GamePlayerUILeftGuide', 'GamePlayerUIRightGuide',
          'GamePlayerUIUseCurPropGuide', 'GamePlayerUIUseFlyBmobGuide', 'GamePlayerUIUseSpeedupGuide', 'GamePlayerUIShowTextGuide',
          'LeftRoleGuide']
START_STOCK = {'Coin': 2000, 'Jewel': 20, 'Strength': 10, 'FlyBomb': 3, 'ProtectShield': 2, 'SpeedUp': 3}


def profile():
    return {
        'Item': {t: START_STOCK.get(t, 0) for t in ITEM_TYPES},
        'ForeverDoubleCoin': 0,
        'GameMode': 'Level',
        'IsUnlockWuJin': 'False',
        'IsNewPlayer': True,
        'UIGuide': {g: True for g in GUIDES},
        'IsUIGuideEnd': False,
        'HuiKuiBigGiftState': '',
        'HuiKuiMiniGiftState': False,
        'ZorvanBrotherState': False,
        'OneKeyToFullLevelState': False,
        'YizeGiftGetedState': '',
        'PassGameGiftGetedState': '',
        'SoundState': 'True',
        'MusicState': 'True',
        'SoundVolume': 1.0,
        'MusicVolume': 0.7,
        'ManJiPercent': {str(t * 100 + lv): 0 for t in range(1, 6) for lv in range(1, 6)},
        'SelectedModel': 101,
        'ModelState': '101',
        'SelectedLevel': 1,
        'CurrentChallengeLevel': 1,
        'LevelStarState': '',
        'LevelMissionState': '',
        'WuJinHighestScore': 0,
        'LevelCount': '',
        'EachLevelFailCount': '',
        'SelectModelIsTestDrive': False,
        'IsOldZorvanVersion': False,
        'SignInTimes': 0,
        'LastSignInDate': '',
        'FreeRebornTimes': 0,
        'LastActivityNoticeDate': '',
        'ShowRebornGuide': True,
        'ShowUpgradeGuide': True,
        'StrengthRecoverLT': '0',
        'FirstOneStar': 'False',
        'FirstTwoStar': 'False',
        'PlatformType': '',
        'ChannelType': '',
        'PayVersionType': '',
        'PayVersionEnable': False,
        'IsATypeBag': 'False',
        'IsBTypeBag': 'False',
        'IsCTypeBag': 'False',
        'CTypeBagState': 'False',
        'PlayBreathingEffect': 'True',
        'PlayFingerGuide': 'True',
        'IsGetPlayerLevelGift': 'False',
        'Achievement': {'Ids': '|'.join(str(3 * k + 1) for k in range(12)), 'CurrentNum': '|'.join(['0'] * 12), 'State': '|'.join(['0'] * 12),
                        'AlreadyIsGet': '|'.join(['0'] * 12)},
        'PlayerSkill': {'RandomBox': 0, 'StartFly': False, 'DeadFly': False, 'RoleRelay': False, 'ExtraPower': False},
        'DailyMission': {'CurNum': '|'.join(['0'] * 6), 'State': '|'.join(['0'] * 6), 'CurMissionId': '1|3|5', 'DateTime': ''},
        'HuaFeiAmount': '0',
        'HistoricHuaFeiAmount': '0',
        'PhoneNumber': '',
        'LastSmashDate': '',
        'LastTurnplateDate': '',
        'SmashRecoverTick': '0',
        'TurnplateRecoverTick': '0',
        'UseSmashTime': '0',
        'UseTurnplateTime': '0',
        'IsShowedMonthCardGift': 'False',
        'MonthCardGiftState': False,
        'MonthCardGiftAutoRenewState': False,
        'MonthCardGiftRewardsState': False,
        'BuyMonthCardDate': 0,
        'LuckyNumbersActivity': {'NumberOneState': False, 'NumberSixState': False, 'NumberEightState': False, 'NumberOneSixEightState': False},
        'GamePlayingActivity': {'Stage': 0, 'Score': 0, 'Achievie': False, 'AllAchievie': False, 'Init': False},
        'ClearanceRedPaper': {'IsInit': False, 'Ids': '', 'State': '', 'AlreadyIsGet': ''},
        'CommonGift': {'GiftType': 'NewPlayerGift', 'IsBuy': False},
        'RemoveAds': 'False',
    }


def main():
    with open(os.path.join(DATA, 'PlayerData.json'), 'w') as f:
        json.dump(profile(), f, indent=2, ensure_ascii=False)
        f.write('\n')


if __name__ == '__main__':
    main()
