"""Generates the closed roads of RoadData: each shape is sampled densely, scaled to a target lap
length and resampled to evenly spaced control points. Run: python3 tools/datagen/gen_roads.py"""
import math
from tables import write_table


def polar(terms, base=1.0):
    """r(t) = base + sum(a * sin(k t + p)) around the origin."""
    def f(t):
        a = 2 * math.pi * t
        r = base + sum(amp * math.sin(k * a + ph) for amp, k, ph in terms)
        return r * math.cos(a), r * math.sin(a)
    return f


def stadium(straight, radius):
    """Two straights joined by half circles: the gentlest road."""
    per = 2 * straight + 2 * math.pi * radius
    def f(t):
        s = t * per
        if s < straight:
            return -straight / 2 + s, -radius
        s -= straight
        if s < math.pi * radius:
            a = -math.pi / 2 + s / radius
            return straight / 2 + radius * math.cos(a), radius * math.sin(a)
        s -= math.pi * radius
        if s < straight:
            return straight / 2 - s, radius
        s -= straight
        a = math.pi / 2 + s / radius
        return -straight / 2 + radius * math.cos(a), radius * math.sin(a)
    return f


def superellipse(a, b, n):
    """A rounded rectangle: long straights and tighter corners."""
    def f(t):
        th = 2 * math.pi * t
        c, s = math.cos(th), math.sin(th)
        return a * math.copysign(abs(c) ** (2 / n), c), b * math.copysign(abs(s) ** (2 / n), s)
    return f


# id, note, type, shape, lap length, control points, hill amplitude, hill waves
ROADS = [
    (1, 'Harbour oval: two long straights and two wide bends', 'city', stadium(700, 230), 2700, 24, 2.0, 2),
    (2, 'Boulevard block: long straights and four tight corners', 'city', superellipse(620, 380, 5), 3000, 28, 3.0, 1),
    (3, 'Coast road: a bean shape with one sharp inner bend', 'seaside', polar([(0.28, 1, 0.0), (0.12, 2, 1.2)]), 2800, 30, 4.0, 3),
    (4, 'Cliff loop: three lobes and quick changes of direction', 'seaside', polar([(0.22, 3, 0.4)]), 3100, 36, 3.0, 2),
    (5, 'Glacier run: twisting bends between gentle hills', 'snowfield', polar([(0.16, 2, 0.3), (0.10, 5, 1.1)]), 3000, 40, 6.0, 4),
    (6, 'Pine circuit: a long back straight and a hairpin', 'snowfield', polar([(0.30, 1, 2.0), (0.14, 3, 0.2)]), 2900, 32, 5.0, 2),
    (7, 'Mesa ring: wide open bends across the canyon floor', 'canyon', polar([(0.18, 2, 0.9), (0.06, 4, 0.3)]), 3200, 34, 8.0, 3),
    (8, 'Neon grid: city blocks after dark with square corners', 'neon', superellipse(560, 520, 6), 2900, 32, 2.0, 2),
]


def build(shape, length, count, hill, waves):
    dense = [shape(i / 4000.0) for i in range(4000)]
    dense.append(dense[0])
    seg = [math.dist(dense[i], dense[i + 1]) for i in range(len(dense) - 1)]
    total = sum(seg)
    scale = length / total
    pts = [(x * scale, z * scale) for x, z in dense]
    seg = [s * scale for s in seg]
    cum = [0.0]
    for s in seg:
        cum.append(cum[-1] + s)
    out = []
    j = 0
    for k in range(count):
        target = length * k / count
        while cum[j + 1] < target:
            j += 1
        f = (target - cum[j]) / seg[j] if seg[j] > 0 else 0
        x = pts[j][0] + (pts[j + 1][0] - pts[j][0]) * f
        z = pts[j][1] + (pts[j + 1][1] - pts[j][1]) * f
        y = hill * math.sin(2 * math.pi * waves * k / count)
        out.append((x, y, z))
    # start on the first straight at the origin so the cars begin near (0, 0, 0)
    x0, _, z0 = out[0]
    return [(x - x0, y, z - z0) for x, y, z in out]


def main():
    rows = []
    for rid, note, theme, shape, length, count, hill, waves in ROADS:
        pts = build(shape, length, count, hill, waves)
        content = '^'.join('%.2f*%.2f*%.2f' % p for p in pts)
        rows.append([rid, note, theme, content])
    write_table('RoadData', ['Id', 'Note', 'Type', 'Content'], rows)


if __name__ == '__main__':
    main()
