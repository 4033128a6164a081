"""Generates ModelData: five heroes of the Zorvan family, five levels each.
Run: python3 tools/datagen/gen_heroes.py"""
from tables import write_table

# type, name, description, voice, robot, base speed, speed step, base accel, robot seconds, buy cost type, buy cost
HEROES = [
    (1, 'Kelvar', 'The eldest brother: steady and forgiving. A good first ride.', 'ZorvanKelvar', 'Pellor', 55.0, 3.0, 0.80, 5.0, 'Coin', 0),
    (2, 'Brisko', 'Quick off the line and hard to shake in the bends.', 'ZorvanBrisko', 'Quandy', 56.0, 3.5, 0.90, 5.5, 'Coin', 3000),
    (3, 'Tomrel', 'A patient racer whose robot form lasts longest.', 'ZorvanTomrel', 'Sorvik', 57.0, 3.75, 0.85, 6.5, 'Coin', 9000),
    (4, 'Vandis', 'The fastest of the brothers on a long straight.', 'ZorvanVandis', 'Tumbel', 59.0, 4.0, 0.95, 6.0, 'Jewel', 60),
    (5, 'Mira', 'The mother of the family: the best all-round driver.', 'ZorvanMother', 'Wrenly', 60.0, 4.5, 1.00, 7.0, 'Jewel', 120),
]
# opponents run this share of a hero's top speed: 90 % at level 1 (the tutorial's rivals trail the first
# hero) up to the whole of it at level 5, so the last chapter's rivals can still outrun the first hero at
# its top level
def opp_share(level):
    return 0.90 + 0.025 * (level - 1)
UPGRADE_COINS = {2: 1500, 3: 3500, 4: 7000}
UPGRADE_JEWELS = 40
# the level skill each hero unlocks at SKILL_LEVEL, worded after what the race does with it; its icon is the
# icon of the thing it improves
SKILL_LEVEL = 3
SKILLS = {
    1: ('Turbo Heart', 'Speed-ups last 10% longer.', 'speedUp_icon'),
    2: ('Lucky Pockets', '10% more coins from every race.', 'coin_icon'),
    3: ('Iron Hide', 'Shields hold one second longer.', 'protectShield_icon'),
    4: ('Long Shift', 'Robot form lasts 20% longer.', 'changeToRobot_icon'),
    5: ('Heavy Hitter', 'Missiles stun rivals one second longer.', 'prop_missile'),
}

HEADER = ['Id', 'IsUse', 'Name', 'Desc', 'PrefabName', 'MechaPrefabName', 'ZorvanSound', 'ZorvanShowSound', 'SkillSound',
          'ChangeSound', 'UpgradeCostType', 'UpgradeCost', 'PlayerIcon', 'RoleIcon', 'MaxLevel', 'SkillLevel', 'LevelSkill',
          'LevelSkillIcon', 'LevelSkillDesc', 'RunSpeed', 'Acceleration', 'OppRunSpeed', 'OppAccleration', 'ShapeTime']


def run_speed(hero, level):
    return round(hero[5] + hero[6] * (level - 1), 2)


def main():
    rows = []
    for t, name, desc, voice, robot, speed, step, accel, shape, buy_type, buy_cost in HEROES:
        skill, skill_desc, skill_icon = SKILLS[t]
        for level in range(1, 6):
            run = speed + step * (level - 1)
            acc = round(accel + 0.05 * (level - 1), 3)
            if level == 1:
                cost_type, cost = buy_type, buy_cost
            elif level == 5:
                cost_type, cost = 'Jewel', UPGRADE_JEWELS + 10 * (t - 1)
            else:
                cost_type, cost = 'Coin', int(UPGRADE_COINS[level] * (1 + 0.25 * (t - 1)))
            rows.append([t * 100 + level, True, name, desc, 'Zorvan%d' % t, 'Mecha%d' % t, voice, voice + 'Show',
                         'Skill' + robot, 'Change' + robot, cost_type, cost, 'player_icon_%d' % t, 'role_icon_%d' % t,
                         5, SKILL_LEVEL, skill, skill_icon, skill_desc, round(run, 2), acc, round(run * opp_share(level), 2),
                         round(acc * 0.95, 3), shape + 0.5 * (level - 1)])
    write_table('ModelData', HEADER, rows)


if __name__ == '__main__':
    main()
