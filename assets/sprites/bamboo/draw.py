"""The bamboo sea: waterfalls and spring light, in a wind that blows to the right."""
from random import Random

from buildings import stone_lantern
from cutout import at, bar, brush, curve, disc, lit, oval, scatter, shaded, wash
from flora import fern, flowers, leaf
from inlays import big_stone, jar, tablet
from landscape import SKYLINE_WIDTH, air, backdrop, boulder, cloud_sea, karst, mist, puffy_cloud, row, shrub, waterfall, wisps
from paint import blend, flat, line, polygon, trail
from paper import INK, WHITE
from terrain import Ledge, Rock, ground, platform, wrapped

HAZE, WATER = "#f0f8dc", "#d5f1f2"
LOAM, MOSS, CANE = "#54483e", "#8cc653", "#d3cf6c"
STALK, STONE = "#63ab72", "#a3b8a6"


def spray(rng, x, y, size, colour):
    """A twig of leaves, streaming downwind."""
    leaves = "".join(leaf(along, -along * .3, rng.uniform(24, 34), turn + rng.uniform(-10, 10), lit(colour, rng.uniform(0, .2)))
                     for along, turn in ((10, 48), (16, -44), (24, 26), (30, -22), (32, 4)))
    return at(x, y, line("M0 0 32-10", colour, 1.4) + leaves, size, rng.uniform(-24, 14))


def stalk(rng, height, width, colour):
    bend = height * rng.uniform(.12, .26)
    points = [(0, 3), (bend * .08, -height * .35), (bend * .42, -height * .72), (bend, -height)]
    nodes = curve(points, 3)[1:]
    rings = "".join(line(f"M{x - half} {y}h{half * 2}", shaded(colour, .16), width / 4)
                    for i, (x, y) in enumerate(nodes) for half in [width * (.48 - i * .042)])
    leaves = "".join(spray(rng, x, y, width / 11, colour) for x, y in nodes[4::2] + nodes[5:6])
    leaves += "".join(at(x, y, spray(rng, 0, 0, width / 15, colour), turn=-95) for x, y in nodes[5::2])
    shine = brush([(x + width * .15, y) for x, y in points], lit(colour, .35), width * .25)
    return brush(points, colour, width, width * .25) + shine + rings + leaves


def clump(rng, colour, *stalks):
    """Stalks (x, height, width), the farthest and palest first."""
    return "".join(at(x, 0, stalk(rng, height, width, blend(colour, HAZE, .09 * (len(stalks) - 1 - i))))
                   for i, (x, height, width) in enumerate(stalks))


def canopy(rng, level, size, colour):
    """A far forest: rolling hills of nodding plumes."""
    def plume(x, y):
        tone = lit(colour, rng.uniform(0, .24))
        fronds = "".join(leaf(i * i * .5, -i * 9, 30 - i * 2, turn + i * 6, tone) for i in range(1, 6) for turn in (8, -40))
        return at(x, y + rng.uniform(-8, 8), flat("M-18 20Q-20-44 26-60 10-20 18 20Z", tone) + fronds,
                  size * rng.uniform(.8, 1.2))

    rises = [0, *(rng.uniform(20, 60) * (-1) ** i for i in range(5)), 0]
    crest = curve([(SKYLINE_WIDTH * i / 6, level + rise * .6) for i, rise in enumerate(rises)], round(13 / size))
    hill = flat(polygon(crest + [(SKYLINE_WIDTH + 2, level), (SKYLINE_WIDTH + 2, 720), (0, 720)]), colour)
    return [hill, "".join(plume(x, y) for x, y in crest[1:]), "".join(plume(x + 9, y + 36 * size) for x, y in crest[1:])]


def falls(rng, width, height, colour, green):
    """A wooded cliff with a river pouring over it."""
    banks = (at(-width * .36, 0, karst(rng, width * .85, height * 1.12, colour, green))
             + at(width * .38, 0, karst(rng, width * .8, height * 1.04, colour, green)))
    lip = "".join(shrub(width * x, 6 - height * .9, width * .24, green) for x in (-.16, .16, 0))
    upper = at(0, -height * .9, waterfall(rng, width * .2, height * .6, WATER))
    lower = at(0, -height * .5, waterfall(rng, width * .3, height * .6, WATER))
    foam = scatter(rng, 12, (-width * .14, -height * .52, width * .28, 8),
                   lambda x, y: disc(x, y, rng.uniform(5, 10), "#f6fcf4"))
    return bar(-width * .3, -height * .9, width * .6, height, shaded(colour)) + banks + lip + upper + lower + foam


def sky(rng):
    rainbow = "".join(line(f"M{880 - r} 560a{r} {r} 0 0 1 {r * 2} 0", tone, 13, .3)
                      for r, tone in ((440, "#ffc9b8"), (427, "#fff2a6"), (414, "#c4f2b8"), (401, "#a9dcf5"), (388, "#c9c2f5")))
    rays = "".join(wash(polygon([(x * .3 - 40, 0), (x * .3 - 40 + w * .4, 0), (x + w + 200, 560), (x + 200, 560)]),
                        (0, "#ffffe6", .42), (560, "#ffffe6", 0)) for x, w in ((0, 90), (230, 150), (520, 60), (720, 130)))
    far = row(540, lambda w, h: karst(rng, w, h, "#c0e3d2"), (100, 460, 210), (500, 420, 170), (860, 380, 150), (1200, 480, 220))
    return air((0, "#9fdcd6"), (220, "#d2efd2"), (440, "#f7f9cf")) + rainbow + far + mist(300, 500, HAZE) + rays


def skyline(rng):
    cliffs = row(590, lambda w, h: falls(rng, w, h, "#a9d2be", "#9ccfa6"), (330, 300, 340), (960, 210, 240), (1420, 270, 300))
    stands = "".join(at(x, 660, clump(rng, "#b0dab2", (-44, tall * .8, 8), (40, tall * .86, 9), (-16, tall, 11),
                                      (14, tall * .7, 9)))
                     for x, tall in ((40, 430), (660, 460), (1140, 400), (1640, 330)))
    return [cliffs, mist(350, 570, HAZE), wisps(WHITE, .55, (220, 380, 280), (1500, 390, 300)),
            *canopy(rng, 492, .62, "#a9d8b4"), mist(470, 590, HAZE, .9), stands, *canopy(rng, 578, .9, "#a3d292"),
            mist(520, 660, HAZE, .85), *cloud_sea(rng, "#fcfff4", "#c9e6cf", 612)]


def clouds(rng):
    def drift(size):
        puffs = [(30, -10, 18), (58, -16, 18.5), (86, -2, 18), (4, 4, 15), (34, 8, 17), (64, 8, 17), (108, 10, 12), (88, 13, 12)]
        tails = [[(20, 12), (-40, 16), (-90, 8), (-140, 12)], [(20, -2), (-30, -2), (-84, -10)]]
        leaves = scatter(rng, 3, (-110, -34, 110, 16), lambda x, y: leaf(x, y, 17, rng.uniform(-30, 30), "#a6d29a"))
        return at(0, 0, puffy_cloud(puffs[:round(size * 4) + 4], tails, "#fdfff6", "#cde8d6") + leaves, size)

    return [drift(size) for size in (1, .85, .65)]


def sapling(rng):
    return at(0, 0, stalk(rng, 62, 9, lit(STALK, .15)), .43)


def decor(rng):
    lantern = (clump(rng, STALK, (-34, 190, 8), (-12, 230, 9)) + at(24, 0, stone_lantern(STONE, "#fbf3c4"), .9)
               + shrub(-26, -1, 60, STALK))
    young = clump(rng, STALK, (-22, 120, 7), (4, 160, 8), (26, 104, 6)) + at(-48, 0, fern(STALK), 1.3)
    return [clump(rng, STALK, (-38, 200, 10), (34, 220, 10), (-14, 246, 13), (10, 180, 12)) + shrub(4, -1, 84, STALK),
            clump(rng, STALK, (18, 180, 10), (-8, 230, 12)) + at(-20, 0, boulder(76, 44, STONE)) + shrub(-22, -36, 50, STALK),
            lantern, young]


def tufts(rng):
    def mushroom(x, size):
        return at(x, 0, bar(-3, -14, 6, 16, "#efe8cf", 2) + flat("M-13-12Q-10-25 0-25T13-12Q0-8-13-12", "#c4a97e")
                  + oval(3, -20, 4, 2, "#e2d2ac"), size)

    return [sapling(rng), fern(STALK), flowers(rng, STALK, "#f8e1ea", WHITE), mushroom(-6, 1) + mushroom(12, .62)]


def loam(rng):
    def pebble(x, y, size):
        return at(x, y, oval(0, 1.5, 8, 5.5, shaded(LOAM, .3)) + oval(0, 0, 7.5, 5, lit(LOAM, .13))
                  + oval(1, -2, 4, 1.6, lit(LOAM, .22)), size, x % 64 - 20)

    root = curve([(-64, 20), (-32, 14), (0, 20), (rng.uniform(26, 38), rng.uniform(10, 30)), (64, 20), (96, 14), (128, 20)])
    crumbs = scatter(rng, 7, (3, 3, 58, 58), lambda x, y: disc(x, y, rng.uniform(.8, 1.8), lit(LOAM, .12)))
    return (wrapped(oval(20, 58, 26, 9, shaded(LOAM, .1)) + pebble(62, 46, .7)) + crumbs
            + line(trail(root), shaded(LOAM, .16), 4) + pebble(rng.uniform(14, 44), rng.uniform(36, 50), rng.uniform(.5, 1.3)))


def moss(variant):
    blades = "".join(leaf(x, 8, 15, 52, shaded(MOSS, .14)) for x in range(2 + variant * 2, 54, 13))
    return blades + bar(0, 0, 64, 7, "#d0ec8e")


def poles(_):
    def pole(y, node):
        return (bar(0, y + 2, 64, 2.4, lit(CANE, .6)) + bar(0, y + 7, 64, 3, shaded(CANE, .16))
                + line(f"M{node} {y}q2 5 0 10", shaded(CANE, .5), 2))

    return pole(0, 12) + pole(10, 52) + line("M0 10H64", INK, 2) + line("M27 0 37 20M37 0 27 20", "#7a5a3a", 3.4)


def sprites():
    rng = Random(8)
    yield from backdrop(sky(rng), skyline(rng), clouds(rng), decor(rng), tufts(rng))
    hems = ["q5 8 16 9l-2-9q7 12 20 13l-3-13q6 8 16 8l-1-8q5 7 14 7l-2-7h6",
            "q6 12 19 13l-3-13q5 7 15 8l-2-8q8 11 19 11l-2-11h18", "h8q5 8 15 9l-2-9q6 9 17 10l-2-10q8 13 21 14l-3-14h10"]
    rock = Rock(LOAM, loam, "v2c0 8-5 12-5 22s3 12 3 18-2 6-1 10 3 6 3 12", "h4q4 9 13 8l4 7 3-7q10 5 20-1l4 5 2-6q8 0 10-6h4")
    inlays = [big_stone(LOAM), jar(LOAM), tablet(LOAM)]
    yield from ground(rock, Ledge(MOSS, 14, hems, moss, 7), inlays)
    yield from platform(Ledge(CANE, 20, ["h64"], poles, 5))
