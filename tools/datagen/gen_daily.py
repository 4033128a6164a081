"""Generates the daily sign-in rewards and the lucky wheel's sectors and settings.
Run: python3 tools/datagen/gen_daily.py"""
import json
import os
from tables import write_table, DATA

# Reward ids of RewardData: 1 coins, 2 jewels, 3 strength, 5 fly-bomb, 6 shield, 7 speed-up, 8 robot form.
# Day 7 offers the second hero (201: type 2, level 1); a player who owns one gets 20 jewels instead.
SIGN_IN = [
    (1, [('1', 300), ('3', 3)]),
    (2, [('1', 500), ('5', 2)]),
    (3, [('2', 5), ('7', 2)]),
    (4, [('1', 800), ('6', 2)]),
    (5, [('2', 8), ('3', 5)]),
    (6, [('1', 1200), ('8', 2)]),
    (7, [('201^2', 20), ('1', 2000)]),
]

# Sector s (0-based) is row s + 1: name, item type, icon, count, weight. Cheap prizes are common, jewels rare.
WHEEL = [
    ('200 coins', 'Coin', 'coin_icon', 200, 30),
    ('2 jewels', 'Jewel', 'jewel_icon', 2, 10),
    ('Fly-bomb', 'FlyBomb', 'flyBomb_icon', 1, 15),
    ('Shield', 'ProtectShield', 'protectShield_icon', 1, 15),
    ('Speed-up', 'SpeedUp', 'speedUp_icon', 1, 15),
    ('500 coins', 'Coin', 'coin2_icon', 500, 8),
    ('5 strength', 'Strength', 'strength_icon', 5, 5),
    ('10 jewels', 'Jewel', 'jewel2_icon', 10, 2),
]

# Three free turns a day: the first at once, the second 5 minutes after it, the third 10 minutes after that.
INTERVALS = '300|600'
TURNS_A_DAY = 3


def main():
    write_table('SignInData', ['Id', 'RewardId', 'RewardCount', 'Title'],
                [[d, '|'.join(r for r, _ in rewards), '|'.join(str(c) for _, c in rewards), 'Day %d' % d] for d, rewards in SIGN_IN])
    write_table('TurnplateData', ['Id', 'AwardName', 'ItemType', 'SpriteName', 'AwardCount', 'Probability'],
                [[i + 1, n, t, s, c, p] for i, (n, t, s, c, p) in enumerate(WHEEL)])
    weights = [str(p) for (_, _, _, _, p) in WHEEL]
    with open(os.path.join(DATA, 'TurnplateJsonData.json'), 'w', newline='') as f:
        json.dump({'MoneyProbability': weights, 'NoMoneyProbability': weights, 'IntervalTime': INTERVALS,
                   'TotalTime': str(TURNS_A_DAY)}, f, indent=2)
        f.write('\n')


if __name__ == '__main__':
    main()
