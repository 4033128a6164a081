"""Generates the achievement and daily mission tables. Run: python3 tools/datagen/gen_missions.py

Achievements: twelve slots of three levels; rows 3k+1..3k+3 are levels 1..3 of slot k and share its
check type (1..12, in that order). Targets fit 40 levels (120 stars), five heroes of five levels each.
Rewards are always coins (reward id 1) then jewels (reward id 2), as the screen shows them."""
from tables import write_table

# check type, title, icon, description with {n} for the target, cumulative, (target, coins, jewels) per level
SLOTS = [
    (1, 'Coin Collector', 'coin_icon', 'Collect {n} coins', True, [(2000, 200, 1), (10000, 500, 3), (50000, 1500, 8)]),
    (2, 'Jewel Keeper', 'jewel_icon', 'Collect {n} jewels', True, [(20, 300, 1), (100, 800, 3), (300, 2000, 8)]),
    (3, 'Prop Master', 'prop_missile', 'Use {n} props in races you win', True, [(30, 300, 1), (150, 800, 3), (500, 2000, 8)]),
    (4, 'Family Reunion', 'role_icon_2', 'Own {n} heroes', False, [(2, 500, 2), (3, 1000, 4), (5, 3000, 10)]),
    (5, 'Power Up', 'player_icon_3', 'Raise a hero to level {n}', False, [(2, 300, 1), (3, 800, 3), (5, 2000, 8)]),
    (6, 'Star Hunter', 'star_on', 'Earn {n} stars on the map', False, [(15, 400, 2), (60, 1200, 5), (120, 3000, 12)]),
    (7, 'Road Explorer', 'menu_icon_flag', 'Reach level {n}', False, [(5, 300, 1), (20, 1000, 4), (40, 3000, 12)]),
    (8, 'Winner', 'menu_icon_trophy', 'Win {n} level races', True, [(3, 200, 1), (20, 800, 3), (60, 2000, 8)]),
    (9, 'Last One Standing', 'mission_crash', 'Win {n} elimination races', True, [(2, 300, 1), (6, 800, 3), (12, 2000, 6)]),
    (10, 'Podium Regular', 'mission_rank', 'Win {n} ranked races', True, [(3, 300, 1), (10, 800, 3), (25, 2000, 6)]),
    (11, 'Beat the Clock', 'mission_time', 'Win {n} time trials', True, [(2, 300, 1), (6, 800, 3), (12, 2000, 6)]),
    (12, 'Duel Champion', 'mission_hit', 'Win {n} duels', True, [(2, 300, 1), (6, 800, 3), (12, 2000, 6)]),
]

LEVEL_NAMES = ['I', 'II', 'III']

# type, (name, description, target, reward kind * count, icon) for levels 1 and 2; ids 1, 3, 5 start each day
DAILY = [
    ('UseProp', 'mission_item', [('Prop Fan', 'Use {n} props', 10, '1*200'), ('Prop Storm', 'Use {n} props', 30, '2*3')]),
    ('ClassModel', 'mission_time', [('Endless Run', 'Finish {n} endless race', 1, '1*300'), ('Marathon', 'Finish {n} endless races', 3, '2*5')]),
    ('LevelModel', 'mission_rank', [('Racer', 'Win {n} level races', 3, '1*300'), ('Champion', 'Win {n} level races', 8, '2*5')]),
]


def achievement_rows():
    rows = []
    for check, title, icon, desc, cumulative, levels in SLOTS:
        for level, (target, coins, jewels) in enumerate(levels, start=1):
            rows.append([len(rows) + 1, '%s %s' % (title, LEVEL_NAMES[level - 1]), icon, desc.format(n=target), check, level, target,
                         cumulative, '1|2', '%d|%d' % (coins, jewels)])
    assert len(rows) == 36
    return rows


def daily_rows():
    rows = []
    for kind, icon, levels in DAILY:
        for name, desc, target, reward in levels:
            rows.append([len(rows) + 1, name, desc.format(n=target), kind, reward, icon, target])
    return rows


def main():
    write_table('AchievementData', ['Id', 'TitleName', 'IconName', 'Desc', 'CheckType', 'Level', 'TargetNum', 'IsCumulative', 'RewardId', 'RewardCount'],
                achievement_rows())
    write_table('DailyMissionData', ['Id', 'missionName', 'missionDes', 'missionType', 'missionReward', 'missionIcon', 'missonTarget'],
                daily_rows())


if __name__ == '__main__':
    main()
