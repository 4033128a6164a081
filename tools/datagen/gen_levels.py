"""Generates the campaign: GameLevelData, LevelData and MissionData (40 levels in five chapters of
eight, each chapter on its own scenery, the first levels gentle and the finals hard).
Run: python3 tools/datagen/gen_levels.py"""
from tables import write_table
from gen_roads import ROADS
from gen_items import GROUPS
from gen_heroes import HEROES, opp_share, run_speed

HERO_SPEED = {lv: run_speed(HEROES[0], lv) for lv in range(1, 6)}
OPP_SPEED = {h[0]: {lv: run_speed(h, lv) * opp_share(lv) for lv in range(1, 6)} for h in HEROES}

# MissionData: id, description, icon, type, item type, short in-race text
MISSIONS = [
    (1, 'Reach the finish before the time runs out', 'mission_time', 'LimitTime', 'Coin', 'Beat the clock'),
    (2, 'Finish in the required place or better', 'mission_rank', 'Ranking', 'Coin', 'Finish place'),
    (3, 'Collect coins on the road', 'mission_coin', 'Coin', 'Coin', 'Coins'),
    (4, 'Crash into obstacles fewer times than allowed', 'mission_crash', 'Crash', 'Coin', 'Crashes under'),
    (5, 'Fire props from the prop button', 'mission_item', 'Item', 'FlyBomb', 'Props used'),
    (6, 'Get hit by props fewer times than allowed', 'mission_hit', 'BeHitByItem', 'Coin', 'Hits under'),
    (7, 'Use the speed-up button', 'mission_speedup', 'SpeedUp', 'SpeedUp', 'Speed-ups'),
    (8, 'Knock traffic cars off the road', 'mission_crashcar', 'CrashCar', 'Coin', 'Cars knocked'),
]
MISSION_ID = {m[3]: m[0] for m in MISSIONS}

MODES = ['Rank', 'Rank', 'Rank', 'DualMeet', 'Rank', 'LimitTime', 'Rank', 'Weedout',
         'Rank', 'DualMeet', 'Rank', 'LimitTime', 'Rank', 'Weedout', 'Rank', 'DualMeet',
         'Rank', 'LimitTime', 'Rank', 'Weedout', 'Rank', 'DualMeet', 'Rank', 'LimitTime',
         'Rank', 'Weedout', 'Rank', 'DualMeet', 'Rank', 'LimitTime', 'Rank', 'Weedout',
         'Rank', 'DualMeet', 'LimitTime', 'Rank', 'Weedout', 'Rank', 'DualMeet', 'Rank']

# roads per chapter (two alternating roads each)
CHAPTER_ROADS = [(1, 2), (3, 4), (5, 6), (7, 4), (8, 5)]
ROAD_THEME = {r[0]: r[2] for r in ROADS}
ROAD_LEN = {r[0]: r[4] for r in ROADS}

# repeating group lists by stage of the campaign (the first entry opens the race once)
EARLY = [1, 6, 2, 4, 3, 7, 16]
MIDDLE = [1, 6, 8, 4, 10, 7, 14, 5, 2, 18, 3]
LATE = [1, 9, 6, 17, 10, 18, 19, 5, 14, 7, 20, 8, 4]
FRUIT = [10, 11, 12, 13, 14, 15]


def laps(n, mode):
    if n <= 3:
        return 1
    if n % 8 == 0 or n >= 36:
        return 3
    return 1 if mode == 'LimitTime' and n < 12 else 2


def hero_level(n):
    """The hero level a player who spends his rewards on upgrades drives in level n: one a chapter."""
    return 1 + (n - 1) // 8


def hero_speed(n):
    """Top speed of the first hero at the level's expected upgrade."""
    return HERO_SPEED[hero_level(n)]


# how much faster than the expected hero the leading rivals run, by chapter
CHAPTER_PACE = [1.08, 1.13, 1.17, 1.13, 1.18]


def pace(n):
    """How much faster than the expected hero the leading rival runs: more every chapter and a little more
    within it, most in the last two levels of a chapter. A car that only runs by itself is beaten; boosts
    and props beat it."""
    k = (n - 1) % 8
    return CHAPTER_PACE[(n - 1) // 8] + 0.01 * k / 7.0 + (0.03 if k >= 6 else 0.0)


def rival_level(t, target):
    """The hero level of rival type t whose top speed comes nearest the target."""
    return min(range(1, 6), key=lambda lv: abs(OPP_SPEED[t][lv] - target))


def opponents(n, mode):
    if mode == 'DualMeet':
        rival = 4 + ((n - 1) // 8 % 2)
        return [rival * 100 + rival_level(rival, hero_speed(n) * (pace(n) + 0.01))]
    count = {'Weedout': 4, 'LimitTime': 2}.get(mode, 2 if n <= 2 else 3 if n <= 10 else 4)
    types = [2, 3, 4, 5]
    start = 0 if n <= 5 else n % 4
    result = []
    for i in range(count):
        t = types[(start + i) % 4]
        if n <= 2:
            # the tutorial: two rivals a little slower than the starting hero
            target = hero_speed(n) * 0.92
        else:
            # the pack: two rivals at the pace, the rest behind it (well behind in the first ranked races, less
            # from the third chapter on); a chapter's ranked final has no stragglers
            behind = 0.12 if n <= 5 else 0.05 if n <= 16 else 0.03
            # an elimination race has to be survived against every rival, so after the first chapter its pack
            # runs a little slower
            slower = 0.08 if mode == 'Weedout' and n > 8 else 0.0
            stragglers = i >= 2 and (n % 8 != 0 or mode == 'Weedout')
            target = hero_speed(n) * (pace(n) - slower - (behind if stragglers else 0.0))
        result.append(t * 100 + rival_level(t, target))
    return result


def TRIAL_SHARE(n):
    return 1.01 - 0.10 * (n - 1) / 39.0 - (0.04 if n % 8 == 0 else 0.0)


def expected_speed(n):
    """What a player who upgrades along the way drives at level n."""
    return 55.0 + 20.0 * (n - 1) / 39.0


COIN_VALUE = {'CoinSmall': 1, 'CoinBig': 5}


def group_coins(gid):
    items = GROUPS[gid][1]
    return sum(COIN_VALUE.get(e.split('^')[0], 0) for e in items), max(float(e.split('^')[1].split('*')[2]) for e in items)


def coins_on_road(groups, distance):
    """Coin value the player could pick up over the race: the opening group once, then the rest in a loop."""
    total, covered, i = 0, 0.0, 0
    order = groups[:1] + groups[1:] * 1000
    while covered < distance and i < len(order):
        value, length = group_coins(order[i])
        total += value
        covered += length
        i += 1
    return total


def coin_target(n, available):
    """A share of the coins on the road that grows from under a half to above two thirds: a player who only
    drives down the middle falls short."""
    share = 0.45 + 0.25 * (n - 1) / 39.0
    return max(10, int(round(available * share / 5.0)) * 5)


# Missions met only through a HUD control, and the level from which the HUD shows it to a first-time
# player (the skill buttons appear on challenge level 3).
NEEDS_LEVEL = {'SpeedUp': 3}


def missions(n, mode, lap_count, coin, opponent_count):
    # limits are "fewer than": a clean race is needed for the third star
    extra_cycle = [('Crash', 3 if n < 20 else 2), ('SpeedUp', 1 + n // 15), ('CrashCar', 1 + n // 10),
                   ('BeHitByItem', 3 if n < 20 else 2), ('Item', 2 + n // 12)]
    extra = extra_cycle[n % len(extra_cycle)]
    if n < NEEDS_LEVEL.get(extra[0], 0):
        # a mission the player has no button for yet: the crash limit instead
        extra = extra_cycle[0]
    if mode == 'LimitTime':
        return [('LimitTime', 0), ('Coin', coin), ('SpeedUp', 1 + n // 15)]
    if mode == 'Weedout':
        return [('Coin', coin), ('BeHitByItem', 3 if n < 20 else 2), ('CrashCar', 1 + n // 10)]
    if mode == 'DualMeet':
        if extra[0] == 'Crash':
            extra = ('Item', 2 + n // 12)
        return [('Ranking', 1), ('Coin', coin), extra]
    rank = 3 if n <= 2 else 1 if n % 8 == 0 else 2 if n <= 20 else (1 if n % 2 == 1 else 2)
    # always at least one car to beat
    return [('Ranking', min(rank, opponent_count)), ('Coin', coin), extra]


def main():
    game_rows, level_rows = [], []
    for n in range(1, 41):
        mode = MODES[n - 1]
        chapter = (n - 1) // 8
        road = CHAPTER_ROADS[chapter][(n - 1) % 2]
        theme = ROAD_THEME[road]
        lap_count = laps(n, mode)
        if n == 1:
            groups = [12] + EARLY
        elif n == 2:
            groups = [13] + EARLY
        elif n < 10:
            groups = [1] + EARLY[1:] + [8]
        elif n < 22:
            groups = [1] + MIDDLE[1:]
        else:
            groups = [1] + LATE[1:]
        if n >= 3 and n % 3 == 0:
            groups.insert(3, 11)
        opp = opponents(n, mode)
        lap_time = ROAD_LEN[road] / expected_speed(n)
        if mode == 'LimitTime':
            # a share of the time the expected hero needs at its top speed: made only with pads and boosts
            use_time = int(round(ROAD_LEN[road] / hero_speed(n) * lap_count * TRIAL_SHARE(n)))
        elif mode == 'Weedout':
            use_time = int(round(30 - 8 * (n - 1) / 39.0))
        else:
            use_time = int(round(lap_time * lap_count * 1.5))
        note = 'Chapter %d level %d: %s on %s' % (chapter + 1, (n - 1) % 8 + 1, mode, theme)
        game_rows.append([n, note, '|'.join(map(str, groups)), use_time, lap_count, '|'.join(map(str, opp)), mode,
                          theme, 'road_' + theme, road])

        distance = lap_count * ROAD_LEN[road]
        if mode == 'Weedout':
            # the race ends when the last rival is out: one interval per opponent
            distance = min(distance, len(opp) * use_time * expected_speed(n))
        ms = missions(n, mode, lap_count, coin_target(n, coins_on_road(groups, distance)), len(opp))
        assert len({m[0] for m in ms}) == 3, (n, ms)
        fruit_a = FRUIT[(n - 1) % 4]
        fruit_b = FRUIT[min(5, 2 + chapter)]
        drops = [1, fruit_a, fruit_b] if fruit_a != fruit_b else [1, fruit_a]
        counts = [5 + n // 4] + [1] * (len(drops) - 1)
        t = (n - 1) / 39.0
        level_rows.append([
            n, '|'.join(map(str, drops)), '|'.join(map(str, counts)),
            '|'.join(str(MISSION_ID[m[0]]) for m in ms), '|'.join(str(m[1]) for m in ms),
            '%.2f|%.2f' % (0.3 + 0.2 * t, 0.7 - 0.2 * t), '%.2f|%.2f' % (0.2 + 0.3 * t, 0.8 - 0.3 * t),
            '1=%d' % (80 + 10 * n),
            '1=%d|3=1' % (120 + 15 * n),
            '2=%d|1=%d|%d=2' % (2 + n // 10, 150 + 20 * n, fruit_a),
            round(lap_time * lap_count * 1.5, 1), round(0.1 + 0.4 * t, 2), round(220 + 180 * t, 1), round(200 - 80 * t, 1),
            'level_icon_' + theme,
        ])

    write_table('GameLevelData', ['Id', 'Note', 'Content', 'UseTime', 'CircleCount', 'OpponentList', 'GameLevelModel',
                                  'SceneType', 'RoadModelName', 'RoadPointID'], game_rows)
    write_table('LevelData', ['Id', 'DropItemRewardIdList', 'DropItemRewardIdListCount', 'MissionIdList', 'MissionNumList',
                              'LittleMonsterPropPercent', 'BigMonsterPropPercent', 'LevelAward1Star', 'LevelAward2Star',
                              'LevelAward3Star', 'LevelTotalTime', 'MechaCoolTimeReduceValue', 'AheadDis', 'LastDis',
                              'LevelIcon'], level_rows)
    write_table('MissionData', ['Id', 'Desc', 'Icon', 'MissionType', 'ItemType', 'GameDes'], [list(m) for m in MISSIONS])


if __name__ == '__main__':
    main()
