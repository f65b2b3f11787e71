"""The ridge: jade limestone towers and pines in the morning."""
from random import Random

from buildings import SCHOOL, pagoda, pavilion, stone_lantern
from cutout import at, bar, brush, disc, lit, oval, shaded
from flora import LEANING, UPRIGHT, blossom_tree, fern, flowers, grass, pine
from inlays import big_stone, jar, tablet
from landscape import air, backdrop, birds, boulder, cloud_sea, karst, mist, pebbles, puffy_cloud, row, shrub, sun, wisps
from paint import flat, line, polygon
from paper import INK, JADE, TILE, WHITE, WOOD
from terrain import Ledge, Rock, ground, platform

HAZE = "#f1efd6"
STONE = "#4d6775"
BARK, NEEDLES, BOULDER = "#6c8480", "#5c9f86", "#8ca8a4"


def sky(rng):
    far = row(540, lambda w, h: karst(rng, w, h, "#bddcdb"), (40, 190, 260), (210, 150, 190), (420, 200, 300), (540, 150, 220),
              (760, 170, 200), (900, 130, 150), (1120, 190, 280), (1250, 160, 210))
    return (air((0, "#8fcbd8"), (240, "#c4e2dc"), (470, "#fdefcd")) + sun(930, 190, 62, "#fff8e0")
            + wisps(WHITE, .4, (230, 130, 420), (640, 76, 300), (1010, 232, 380)) + far + mist(280, 500, HAZE)
            + birds(640, 170, "#7fabb5"))


def skyline(rng):
    far = row(570, lambda w, h: karst(rng, w, h, "#a5cbcc", "#99c5c1"), (130, 170, 330), (40, 140, 230), (520, 190, 380),
              (630, 140, 270), (430, 130, 210), (930, 160, 280), (1270, 180, 355), (1180, 130, 240), (1560, 170, 260))
    tree, paint = pine(LEANING, "#84b0a6", "#83baa6"), SCHOOL.hazy("#8fbfb0", .62)
    crowns = (at(300, 338, tree, .27) + at(1060, 326, pagoda(paint), .2) + at(790, 412, tree, .22, flip=True)
              + at(1460, 372, pavilion(paint), .2) + at(1636, 440, tree, .2))
    middle = row(640, lambda w, h: karst(rng, w, h, "#96c4b8", "#83baa6"), (300, 230, 310), (190, 170, 205), (790, 220, 235),
                 (1060, 240, 320), (1170, 160, 200), (1460, 230, 274), (1636, 180, 206), (580, 180, 160))
    near = row(720, lambda w, h: karst(rng, w, h, "#93c2ae", "#80b89e"), (60, 260, 215), (450, 280, 232), (930, 270, 205),
               (1320, 280, 226))
    return [far, mist(330, 560, HAZE), wisps(WHITE, .55, (520, 330, 300), (1250, 350, 340), (90, 380, 260)), crowns + middle,
            mist(430, 630, HAZE), wisps(WHITE, .6, (330, 450, 320), (1050, 440, 300), (1530, 480, 280)), near,
            mist(520, 680, HAZE, .8), *cloud_sea(rng, WHITE, "#c5ded6")]


def clouds():
    shapes = (([(-52, 2, 22), (46, 0, 24), (-4, -14, 36), (-22, 12, 18), (20, 13, 17)],
               [[(-50, 14), (-100, 16), (-144, 8)], [(40, 14), (96, 16), (142, 10)]]),
              ([(34, 2, 20), (-8, -8, 29), (-42, 8, 16), (10, 13, 14)], [[(30, 12), (76, 16), (100, 6), (134, 6)]]),
              ([(-20, 2, 16), (14, -4, 22), (40, 8, 12)], [[(0, 9), (-50, 12), (-104, 5)], [(20, 10), (56, 12), (88, 9)]]))
    return [puffy_cloud(puffs, tails, WHITE, "#e3d9bd") for puffs, tails in shapes]


def decor(rng):
    lantern = at(10, 0, stone_lantern(BOULDER, "#fdf3cf"), .8) + shrub(-34, -2, 66, NEEDLES) + shrub(44, -1, 36, NEEDLES)
    plum = blossom_tree(rng, LEANING, BARK, "#f3e4dc") + shrub(30, -1, 50, NEEDLES)
    return [pine(UPRIGHT, BARK, NEEDLES), pine(LEANING, BARK, NEEDLES) + at(32, 0, boulder(48, 26, BOULDER)), lantern, plum]


def nearer_part(points, seed, rival, gap):
    """The part of a convex outline that lies nearer to `seed` than to `rival`, by `gap`. Points are complex numbers."""
    def margin(point):
        return -((point - (seed + rival) / 2) / (rival - seed)).real * abs(rival - seed) - gap

    kept = []
    for a, b in zip(points, points[1:] + points[:1]):
        if margin(a) >= 0:
            kept.append(a)
        if margin(a) * margin(b) < 0:
            kept.append(a + (b - a) * margin(a) / (margin(a) - margin(b)))
    return kept


def stonework(rng, colour, gap, rounding):
    """Close-fitting stones. Those on the border are the same in every variant; those in the middle are not."""
    shifts = [complex(x, y) for x in (-TILE, 0, TILE) for y in (-TILE, 0, TILE)]
    border = [seed + shift for seed in (6 - 3j, 41 + 7j, -5 + 33j) for shift in shifts]
    middle = complex(rng.uniform(24, 33), rng.uniform(30, 40))
    tones = [lit(colour, .02)] * 9 + [lit(colour, .05)] * 9 + [colour] * 9 + [lit(colour, rng.uniform(0, .13))]
    seeds, stones = border + [middle], ""
    for seed, tone in zip(seeds, tones):
        outline = [seed + corner * 40 for corner in (-1 - 1j, 1 - 1j, 1 + 1j, -1 + 1j)]
        for rival in seeds:
            outline = outline if rival == seed else nearer_part(outline, seed, rival, gap / 2 + rounding)
        path = polygon([(point.real, point.imag) for point in outline])
        stones += line(path, lit(tone, .09), 2 * rounding) + at(-.4, 1.1, flat(path, tone) + line(path, tone, 2 * rounding - 1))
    return stones


def cobbles(rng):
    moss = oval(30, 27, 7, 2.4, "#587f77") + oval(35, 29, 4, 2, "#587f77") if rng.random() < .12 else ""
    return stonework(rng, lit(STONE, .03), 2.4, 6) + moss


def turf(variant):
    blades = "".join(line(f"M{x} 14l1.5-3M{x + 4} 14v-3.5", shaded(JADE, .18), 1.5)
                     for x in (10 + variant * 9, 44 - variant * 2))
    daisy = disc(34, 13, 1.8, WHITE) if variant == 2 else ""
    return bar(0, 0, 64, 9.5, lit(JADE, .18)) + bar(0, 0, 64, 6, "#b5e3a1") + blades + daisy


def planks(_):
    grain = brush([(6, 11), (16, 10), (27, 11.5)], shaded(WOOD, .25), 0, belly=1.6) + oval(50, 11, 3, 1.4, shaded(WOOD, .25))
    rope = bar(27, 0, 11, 20, INK) + bar(28.6, 0, 3.4, 20, "#f0dcae") + bar(33, 0, 3.4, 20, "#f0dcae")
    return bar(0, 0, 64, 6, lit(WOOD, .45)) + bar(0, 14, 64, 6, shaded(WOOD, .2)) + grain + rope


def sprites():
    rng = Random(3)
    tufts = [grass(rng, "#6db389"), flowers(rng, "#6db389", WHITE, "#ecd9a0"), pebbles(BOULDER), fern("#62a88a")]
    yield from backdrop(sky(rng), skyline(rng), clouds(), decor(rng), tufts)
    hems = ["q14 13 30 0q18 17 34 0", "q10 11 20 0q12 18 25 0q10 10 19 0", "q19 18 38 0q13 12 26 0"]
    rock = Rock(shaded(STONE, .14), cobbles, "v3q-6 4-5 15t4 14q-5 5-4 15t5 14v3", "h4q3 13 16 12t15-6q6 7 14 4t11-10h4")
    inlays = [big_stone(STONE), tablet(STONE), jar(STONE)]
    yield from ground(rock, Ledge(JADE, 16, hems, turf), inlays)
    yield from platform(Ledge(WOOD, 19, ["h64"], planks))
