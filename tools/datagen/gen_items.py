"""Generates ItemGroupData: the road item layouts. Entries are "template^x*y*z^rotation^scale^info",
x the lateral offset (the road spans -18..18), z the distance from the group start; the last entry
marks the group's length. Run: python3 tools/datagen/gen_items.py"""
import math
from tables import write_table

LANES = [-12.0, -6.0, 0.0, 6.0, 12.0]


def e(name, x, z, info=''):
    s = '%s^%.1f*0.0*%.1f^' % (name, x, z)
    return s + ('^^' + info if info else '')


def coin_line(x, z0, n, step=10.0, big_every=0):
    out = []
    for i in range(n):
        name = 'CoinBig' if big_every and (i + 1) % big_every == 0 else 'CoinSmall'
        out.append(e(name, x, z0 + i * step))
    return out


def coin_arc(x0, x1, z0, n, step=10.0):
    return [e('CoinSmall', x0 + (x1 - x0) * (0.5 - 0.5 * math.cos(math.pi * i / (n - 1))), z0 + i * step) for i in range(n)]


def coin_zigzag(z0, n, step=10.0, amp=10.0):
    return [e('CoinSmall', amp * math.sin(i * math.pi / 4), z0 + i * step) for i in range(n)]


def end(z):
    """A closing coin that also marks where the next group starts."""
    return [e('CoinSmall', 0.0, z)]


def random_row(z, lanes=(-12.0, 0.0, 12.0), prop=0):
    return [e('RandomBox', x, z, '0&%d' % prop) for x in lanes]


def traffic(z, lanes, car=1):
    return [e('TrafficCar%d' % (1 + (car + i) % 3), x, z + 4 * i) for i, x in enumerate(lanes)]


GROUPS = {
    1: ('Opening straight: centre coin line', coin_line(0.0, 20.0, 16) + end(200.0)),
    2: ('Coin line on the left', coin_line(12.0, 20.0, 14, big_every=7) + end(180.0)),
    3: ('Coin line on the right', coin_line(-12.0, 20.0, 14, big_every=7) + end(180.0)),
    4: ('Coin arc from left to right', coin_arc(12.0, -12.0, 20.0, 18) + end(220.0)),
    5: ('Coin zigzag across the lanes', coin_zigzag(20.0, 20) + end(240.0)),
    6: ('Row of three random prop boxes', coin_line(0.0, 20.0, 6) + random_row(100.0) + end(160.0)),
    7: ('Speed pads with coins behind', [e('SpeedPad', -6.0, 40.0), e('SpeedPad', 6.0, 40.0)] + coin_line(-6.0, 60.0, 8) + coin_line(6.0, 60.0, 8) + end(180.0)),
    8: ('Light traffic: two cars to pass', coin_line(0.0, 20.0, 5) + traffic(120.0, (-9.0, 9.0)) + end(220.0)),
    9: ('Heavy traffic: a staggered block of three', traffic(60.0, (-12.0, 0.0, 12.0), 2) + coin_line(6.0, 110.0, 6) + end(240.0)),
    10: ('Prop boxes between coin lines', coin_line(-12.0, 20.0, 8) + coin_line(12.0, 20.0, 8) + random_row(110.0, (0.0,)) + end(200.0)),
    11: ('Gift box in the centre with a coin ring', coin_arc(-9.0, 9.0, 20.0, 8) + [e('GiftBox', 0.0, 110.0)] + coin_arc(9.0, -9.0, 130.0, 8) + end(230.0)),
    12: ('First race guide: steer left and right and then use a prop',
         [e('GuideItem', 0.0, 60.0, '0&0')] + coin_line(12.0, 80.0, 6) + [e('GuideItem', 0.0, 160.0, '0&1')] + coin_line(-12.0, 180.0, 6)
         + random_row(270.0) + [e('GuideItem', 0.0, 300.0, '0&2')] + end(340.0)),
    13: ('Second race guide: fly-bomb and speed-up buttons',
         coin_line(0.0, 20.0, 5) + [e('GuideItem', 0.0, 90.0, '0&3')] + coin_line(0.0, 110.0, 5) + [e('GuideItem', 0.0, 180.0, '0&4')] + end(220.0)),
    14: ('Colour egg among fruit coins', coin_line(-6.0, 20.0, 6) + [e('ColorEgg', 6.0, 60.0)] + coin_line(6.0, 90.0, 6) + end(170.0)),
    15: ('Stock props: speed-up and fly-bomb and shield', [e('PropSpeedUp', -12.0, 40.0), e('PropFlyBomb', 0.0, 40.0), e('PropShield', 12.0, 40.0)] + coin_line(0.0, 70.0, 6) + end(150.0)),
    16: ('Big coin cluster', [e('CoinBig', x, z) for z in (40.0, 55.0, 70.0) for x in (-6.0, 0.0, 6.0)] + end(120.0)),
    17: ('Slalom: traffic with speed pads in the gaps', traffic(50.0, (-12.0,), 0) + [e('SpeedPad', 6.0, 70.0)] + traffic(130.0, (12.0,), 1) + [e('SpeedPad', -6.0, 150.0)] + traffic(210.0, (0.0,), 2) + end(260.0)),
    18: ('Weapon boxes: missiles and shells', random_row(40.0, (-9.0,), 15) + random_row(40.0, (9.0,), 22) + coin_line(0.0, 60.0, 8) + random_row(150.0, (0.0,), 23) + end(190.0)),
    19: ('Traffic wall with one open lane and coins through it', traffic(80.0, (-12.0, -6.0, 6.0, 12.0), 0) + coin_line(0.0, 40.0, 10) + end(200.0)),
    20: ('Long open straight with scattered coins', coin_line(-6.0, 30.0, 5, 20.0) + coin_line(6.0, 130.0, 5, 20.0) + end(260.0)),
    5000: ('Boost lane: coins straight ahead for a speed-up', coin_line(0.0, 0.0, 20, 10.0, big_every=5) + end(200.0)),
}


def main():
    rows = []
    for gid, (note, items) in sorted(GROUPS.items()):
        # the pickup placer walks entries in road order, so keep them sorted by distance
        items = sorted(items, key=lambda s: float(s.split('^')[1].split('*')[2]))
        rows.append([gid, note, '|'.join(items)])
    write_table('ItemGroupData', ['Id', 'Note', 'Content'], rows)


if __name__ == '__main__':
    main()
