"""Generates the smaller tables: props, rewards, skills, tips, guide texts, the endless mode, and
small starting files for the shop, activity, exchange
and pay tables. Run: python3 tools/datagen/gen_misc.py"""
import json
import os
from tables import write_table, DATA

ITEM_TYPES = ['Coin', 'Jewel', 'Strength', 'DoubleCoin', 'FlyBomb', 'ProtectShield', 'SpeedUp', 'ChangeToRobot', 'AddTime',
              'Apple', 'Pear', 'Banana', 'Grape', 'Ginseng', 'Ganoderma', 'Magnet', 'ExtraPower', 'ColorEgg', 'Score']
ITEM_NAMES = ['Coins', 'Jewels', 'Strength', 'Double coins', 'Fly-bomb', 'Shield', 'Speed-up', 'Robot form', 'Extra time',
              'Apple', 'Pear', 'Banana', 'Grape', 'Ginseng', 'Ganoderma', 'Magnet', 'Extra power', 'Colour egg', 'Score']

# id, note, coins, skill seconds, stun seconds, player box rate, opponent box rate, icon
# (rivals draw more speed props and fewer peels: they keep up with the player instead of littering the road)
PROPS = [
    (1, 'Small coin', 1, 0.0, 0.0, 0.0, 0.0, 'coin_icon'),
    (2, 'Big coin', 5, 0.0, 0.0, 0.0, 0.0, 'coin_icon'),
    (3, 'Traffic car knocked off the road', 10, 0.0, 0.0, 0.0, 0.0, 'coin_icon'),
    (11, 'SpeedUp', 0, 3.0, 1.0, 0.0, 0.0, 'prop_speedup'),
    (12, 'FlyBmob', 0, 2.0, 1.5, 0.0, 0.0, 'prop_flybomb'),
    (13, 'Shield', 0, 6.0, 0.0, 0.0, 0.0, 'prop_shield'),
    (14, 'ShapeShift', 0, 6.0, 1.0, 0.06, 0.06, 'prop_robot'),
    (15, 'Missile', 0, 0.0, 1.5, 0.12, 0.10, 'prop_missile'),
    (16, 'BananaPeel', 0, 8.0, 1.2, 0.10, 0.10, 'prop_banana'),
    (17, 'Mushroom', 0, 4.0, 1.5, 0.08, 0.10, 'prop_mushroom'),
    (18, 'FireBall', 0, 8.0, 1.5, 0.10, 0.08, 'prop_fireball'),
    (19, 'Mine', 0, 10.0, 1.5, 0.08, 0.08, 'prop_mine'),
    (20, 'Gloves', 0, 5.0, 2.0, 0.08, 0.08, 'prop_gloves'),
    (21, 'CuttleFish', 0, 3.0, 0.0, 0.08, 0.06, 'prop_ink'),
    (22, 'GreenTurtleShell', 0, 6.0, 1.5, 0.10, 0.10, 'prop_greenshell'),
    (23, 'RedTurtleShell', 0, 6.0, 1.5, 0.08, 0.06, 'prop_redshell'),
    (24, 'Lighting', 0, 0.0, 2.0, 0.04, 0.02, 'prop_lightning'),
    (25, 'SpeedAdd', 0, 2.0, 0.0, 0.08, 0.16, 'prop_speedadd'),
]



# Where each guide bubble sits on the 800 x 480 canvas: beside the button its step points at, clear of the
# hand and of the car in the middle of the road.
GUIDE_BUBBLE_AT = {1: (110, -78), 2: (40, -70), 3: (190, -75), 4: (0, -120), 5: (0, -108), 6: (150, -92), 7: (190, 120),
                   8: (-170, -110), 9: (-110, -110), 10: (190, -95), 11: (110, -35), 12: (100, -112), 13: (0, 60),
                   14: (-150, -120), 15: (190, -95)}

def icon(item):
    return item[0].lower() + item[1:] + '_icon'


def main():
    write_table('PropConfigData', ['Id', 'Note', 'AddCoin', 'SkillTime', 'VertigoTime', 'PropRate', 'NPCPropRate', 'IconName'],
                [list(p) for p in PROPS])
    rewards = [[i + 1, ITEM_NAMES[i], t, icon(t)] for i, t in enumerate(ITEM_TYPES)]
    rewards += [[20, 'Coin pouch', 'Coin', 'coin2_icon'], [21, 'Jewel pouch', 'Jewel', 'jewel2_icon'],
                [22, 'Strength pack', 'Strength', 'strength2_icon']]
    write_table('RewardData', ['Id', 'Name', 'ItemType', 'IconName'], rewards)
    write_table('BuySkillData', ['Id', 'BuyType', 'Cost'], [[5, 'Jewel', 3], [6, 'Jewel', 3], [7, 'Jewel', 2]])
    write_table('TipsData', ['Id', 'Content', 'Proportion'], [
        [1, 'Hold left or right to slide across the road; release to stop.', 3],
        [2, 'Random boxes hold a prop: fire it with the prop button.', 3],
        [3, 'Speed pads give a short boost to any car that crosses them.', 2],
        [4, 'A shield stops one hit from missiles and shells.', 2],
        [5, 'Upgrade your hero to raise top speed and acceleration.', 3],
        [6, 'Knock traffic cars off the road while boosting to earn coins.', 1],
        [7, 'In elimination races the last car is out at every interval.', 1],
        [8, 'Each mission met earns a star: three stars open better rewards.', 2],
    ])
    guide = {1: 'Tap a level to see its missions.', 2: 'Upgrade your hero here.', 3: 'Start the race!',
             4: 'Each level raises speed and acceleration.', 5: 'Continue the race for 20 more seconds.',
             6: 'On to the next level!', 7: 'Back to the map.', 8: 'Hold here to steer left.', 9: 'Hold here to steer right.',
             10: 'Fire the prop you picked up.', 11: 'Launch fly-bombs at the cars ahead.', 12: 'Boost with a speed-up.',
             13: 'Collect coins and props on the road.', 14: 'Swipe to choose another hero.', 15: 'You hold a prop: fire it!'}
    write_table('GuideTextData', ['Id', 'IsShow', 'Text', 'Position', 'XScale'],
                [[i, True, t, '%d*%d*0' % GUIDE_BUBBLE_AT[i], 1.0] for i, t in guide.items()])
    write_table('WuJingConfigData', ['Id', 'InitTime', 'ReduceTime', 'MinTime', 'OpponentList', 'IDList', 'RewardDis', 'RewardJewelCount'],
                [[1, 60.0, 4.0, 40.0, '201|301|401|501', '1|4|6|8|10|7|9|14|16|17|5|18|20', '0|1000|3000|6000|10000|15000', '0|1|2|4|6|10']])
    write_table('WuJingScenepathData', ['Id', 'SceneName', 'PathModelName', 'PathId', 'InitTime', 'ReduceTime', 'MinTime'], [
        [1, 'city', 'road_city', 2, 65.0, 3.0, 42.0],
        [2, 'seaside', 'road_seaside', 3, 62.0, 3.0, 40.0],
        [3, 'snowfield', 'road_snowfield', 5, 66.0, 3.5, 42.0],
        [4, 'neon', 'road_neon', 8, 60.0, 3.0, 38.0],
    ])
    small_tables()
    json_files()


def small_tables():
    write_table('AboutUsData', ['Id', 'Content'], [[1, 'Quorva Drift'], [2, 'Made by a small studio of racing fans.'], [3, 'Thank you for playing!']])
    write_table('ActivityData', ['Id', 'Title', 'IconName', 'Desc', 'SceneModuleType'], [
        [1, 'Lucky numbers', 'coin2_icon', 'End an endless race on a lucky number.', 'LuckyNumbers'],
        [2, 'Egg hunt', 'colorEgg_icon', 'Colour eggs on the road: trade them in the exchange.', 'ConvertCenter'],
        [3, 'Distance ladder', 'score_icon', 'Add up endless-race distances for four prizes.', 'GamePlayingActivity'],
        [4, 'Level envelopes', 'jewel2_icon', 'Pass the marked levels to open their envelopes.', 'ClearanceRedPaper'],
    ])
    # An award type is both the reward row of its icon and the item credited: rows 1 to 19 of RewardData.
    write_table('ClearanceRedPaperData', ['Id', 'TargetLevel', 'AwardType', 'AwardCount'], [
        [1, 4, '1|7', '300|2'], [2, 8, '1|2', '500|5'], [3, 16, '1|5', '1000|3'], [4, 24, '2|6', '10|3'], [5, 32, '1|2|3', '2000|20|5'],
    ])
    write_table('CommonGiftAwardData', ['Id', 'RewardId', 'RewardCount'], [[1, '1*coin|2*jewel', '1000|10'], [2, '5*bomb|7*speed', '3|3']])
    write_table('ComplainData', ['Id', 'Desc', 'Content'], [[1, 'Phone', '000-0000-0000'], [2, 'Email', 'support@quorva.invalid']])
    write_table('ConvertCenterData', ['Id', 'TargetItemType', 'ItemType', 'TargetName', 'TargetIcon', 'MaterialName', 'MaterialIcon', 'Description', 'MaterialCount'], [
        [1, 'SpeedUp', 'Apple', 'Speed-up', 'speedUp_icon', 'Apple', 'apple_icon', 'Trade apples for a speed-up', 5],
        [2, 'ProtectShield', 'Pear', 'Shield', 'protectShield_icon', 'Pear', 'pear_icon', 'Trade pears for a shield', 5],
        [3, 'FlyBomb', 'Banana', 'Fly-bomb', 'flyBomb_icon', 'Banana', 'banana_icon', 'Trade bananas for a fly-bomb', 5],
        [4, 'Strength', 'Grape', 'Strength', 'strength_icon', 'Grape', 'grape_icon', 'Trade grapes for strength', 8],
        [5, 'Jewel', 'Ginseng', 'Jewel', 'jewel_icon', 'Ginseng', 'ginseng_icon', 'Trade ginseng for a jewel', 3],
        [6, 'Magnet', 'Ganoderma', 'Magnet', 'magnet_icon', 'Ganoderma', 'ganoderma_icon', 'Trade ganoderma for a magnet', 3],
    ])
    # Scores rise stage by stage; the last is the length of the whole ladder.
    write_table('GamePlayingActivityData', ['Id', 'Score', 'AwardType', 'AwardCount'], [[1, 2000, 1, 300], [2, 6000, 7, 3], [3, 12000, 2, 10], [4, 20000, 3, 10]])
    write_table('ItemData', ['Id', 'EditName', 'PrefableName', 'ItemType'], [
        [1, 'Small coin', 'CoinSmall', 'PickupProp'], [2, 'Big coin', 'CoinBig', 'PickupProp'], [3, 'Random box', 'RandomBox', 'PickupProp'],
        [4, 'Speed pad', 'SpeedPad', 'RoadProp'], [5, 'Traffic car', 'TrafficCar1', 'Traffic'], [6, 'Gift box', 'GiftBox', 'Other'],
    ])
    write_table('LuckyNumbersData', ['Id', 'AwardType', 'AwardCount', 'Desc', 'LuckyNumbersType'], [
        [1, 1, 100, 'Distance ending in 1', 'One'], [2, 1, 600, 'Distance ending in 6', 'Six'],
        [3, 2, 8, 'Distance ending in 8', 'Eight'], [4, 2, 16, 'Distance ending in 168', 'OneSixEight'],
    ])
    write_table('ModelAnimationData', ['Id', 'ModelName', 'AnimationName', 'CallBack', 'FirstFrame', 'LastFrame', 'WrapMode', 'Loop', 'LockRotation', 'LockY', 'LockXZ'], [
        [1, 'Zorvan1', 'Idle', 'None', 0, 30, 'Loop', True, False, False, False],
        [2, 'Zorvan1', 'LeftMove', 'None', 31, 45, 'Once', False, False, False, False],
    ])
    write_table('PlayerSkillData', ['Id', 'Title', 'Desc', 'IconName', 'TypeName', 'ItemType', 'CostCount', 'CostType'], [
        [1, 'Random box', 'Start with a random prop', 'skill_box', 'RandomBox', 'RandomBox', 20, 'Jewel'],
        [2, 'Flying start', 'Boost off the line', 'skill_startfly', 'StartFly', 'StartFly', 30, 'Jewel'],
    ])
    # Made-up winners for the ticker, the middle digits always masked.
    write_table('RandomPhoneNumData/PhoneNumData', ['Id', 'PhoneNum'], [[i + 1, '%s****%04d' % (p, n)] for i, (p, n) in enumerate([
        ('138', 2041), ('139', 7715), ('150', 3308), ('186', 9126), ('135', 4470), ('177', 6032), ('158', 1894), ('189', 5263)])])
    # rows 1 to 3 are sold for coins or jewels (TypeName is the price icon); row 4 is the video row, whose
    # price cells are not read
    write_table('StrengthData', ['Id', 'Count', 'CostCount', 'TypeName', 'ItemType'],
                [[1, 5, 500, 'coin_icon', 'Coin'], [2, 12, 1000, 'coin_icon', 'Coin'], [3, 30, 20, 'jewel_icon', 'Jewel'],
                 [4, 2, 0, 'strength_icon', 'Strength']])


def json_files():
    with open(os.path.join(DATA, 'OnlineActivity.json'), 'w') as f:
        json.dump({'PostPhoneInfoUrl': '', 'GetDataStateInfoUrl': '', 'GetUserStateUrl': '', 'PostAwardInfoUrl': '', 'PostUserInfoUrl': ''}, f, indent=2)
    with open(os.path.join(DATA, 'ExchangeActivityData.json'), 'w') as f:
        json.dump({'Probability': 0.6}, f, indent=2)
    with open(os.path.join(DATA, 'SmashEggData.json'), 'w') as f:
        json.dump({'title': 'Smash the golden egg', 'Des': 'Smash an egg for a prize. Eggs come back over time.', 'TotalTime': 3,
                   'IntervalTime': '300|600|1200',
                   'AwardItem': [
                       {'name': '200 coins', 'rewardId': '1', 'rewardCount': '200', 'weight': '50', 'isTrueGift': 'False'},
                       {'name': '3 jewels', 'rewardId': '2', 'rewardCount': '3', 'weight': '20', 'isTrueGift': 'False'},
                       {'name': 'Fly-bomb', 'rewardId': '5', 'rewardCount': '1', 'weight': '30', 'isTrueGift': 'False'},
                   ]}, f, indent=2)


if __name__ == '__main__':
    main()
