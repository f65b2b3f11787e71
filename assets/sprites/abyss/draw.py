"""The iron abyss: crags that hang in chains, over the glow of ore. Everything here is heavy."""
import math
from random import Random

from buildings import stone_lantern
from cutout import at, bar, brush, curl, disc, glow, lit, oval, scatter, shaded, solid, stretched
from flora import UPRIGHT, bare_tree, grass
from inlays import big_stone, fish, geode
from landscape import air, backdrop, boulder, cloud_sea, crag, crystals, mist, pebbles, row, wisps
from paint import blend, faded, flat, line, mirrored, polygon, trail
from paper import INK
from terrain import Ledge, Rock, ground, platform

HAZE, AMBER = "#dcb9a8", "#ffcf87"
BASALT, IRON, BRONZE = "#433f54", "#8d97ab", "#b58a58"
SLAG = "#7a819b"


def chain(start, end, sag, size, colour):
    (x0, y0), (x1, y1) = start, end
    number, links = round(math.hypot(x1 - x0, y1 - y0, sag * 2.2) / size / 15), ["", ""]
    for i in range(number + 1):
        t = i / number
        turn = math.degrees(math.atan2(y1 - y0 + 4 * sag * (1 - 2 * t), x1 - x0))
        link = line("M-8 0H8", lit(colour, .12), 4.4) if i % 2 else line("M-5-5H5a5 5 0 0 1 0 10H-5a5 5 0 0 1 0-10", colour, 3.4)
        links[i % 2] += at(x0 + (x1 - x0) * t, y0 + (y1 - y0) * t + 4 * sag * t * (1 - t), link, size, turn)
    return "".join(links)


def vein(rng, x, y, length, width):
    points = [(x + rng.uniform(-1, 1) * length / 9, y + length * i / 5) for i in range(6)]
    fork = [points[2], (points[2][0] + length / 6, points[3][1]), (points[2][0] + length / 7, points[4][1])]
    return (glow(x, y + length / 2, length * .6, AMBER, .3) + line(trail(points), AMBER, width, .85)
            + line(trail(fork), AMBER, width * .6, .7))


def ore_crag(rng, width, height, colour):
    return crag(rng, width, height, colour, vein(rng, width * .1, -height * .66, height * .3, 2.2))


def hanging(body):
    return stretched(body, 1, -1)


def burden(rng, width, colour):
    """A crag that hangs point down from an iron band at the origin."""
    band = bar(-width * .53, -7, width * 1.06, 14, shaded(colour, .16), 3)
    rivets = "".join(disc(width * i / 9, 0, 2.2, lit(colour)) for i in range(-4, 5))
    return (hanging(ore_crag(rng, width, width * 1.15, colour)) + at(-width * .1, 0, boulder(width * .76, width * .32, colour))
            + at(width * .26, 0, boulder(width * .46, width * .2, colour)) + band + rivets)


def sky(rng):
    def roof(colour, *teeth):
        return row(-4, lambda w, h: hanging(crag(rng, w, h, colour)), *teeth)

    far = row(560, lambda w, h: crag(rng, w, h, "#bfaebb"), (90, 260, 260), (330, 200, 180), (880, 220, 200), (1150, 280, 280))
    lines = "".join(chain((x, 0), (x + span, 0), sag, .6, "#787d9d")
                    for x, span, sag in ((120, 330, 170), (380, 520, 120), (860, 300, 190)))
    return (air((0, "#737d9c"), (220, "#a2a0b8"), (400, "#d8b9ac"), (520, "#f3c99c")) + glow(640, 500, 460, "#ffe0a8", .75)
            + lines + roof("#8b8fab", (150, 260, 210), (400, 240, 130), (640, 260, 90), (880, 240, 160), (1130, 280, 230))
            + roof("#767d9b", (20, 280, 170), (270, 220, 96), (520, 200, 56), (770, 220, 66), (1010, 200, 104), (1270, 260, 180))
            + far + mist(330, 560, HAZE, .9))


def skyline(rng):
    stone, links = "#9d98b3", "#918daa"
    chains = "".join(chain(start, end, 22, .95, links) for start, end in (
        ((130, 270), (345, 330)), ((495, 330), (700, 290)), ((700, 330), (905, 400)), ((995, 400), (1200, 262)),
        ((1200, 250), (1440, 300)), ((1620, 300), (1858, 262))))
    spires = row(640, lambda w, h: ore_crag(rng, w, h, stone), (130, 250, 455), (700, 230, 420), (1200, 270, 470))
    burdens = "".join(at(x, y, burden(rng, width, stone)) for x, y, width in ((420, 330, 150), (950, 400, 90), (1530, 300, 180)))
    far = row(610, lambda w, h: crag(rng, w, h, "#b7a9ba"), (10, 220, 290), (280, 200, 230), (590, 200, 260), (850, 220, 300),
              (1080, 180, 220), (1350, 220, 270), (1660, 160, 200))
    near = row(720, lambda w, h: ore_crag(rng, w, h, "#a293ab"), (20, 220, 210), (300, 260, 250), (560, 200, 190),
               (860, 260, 240), (1090, 180, 190), (1380, 260, 245), (1590, 160, 180))
    embers = scatter(rng, 46, (0, 400, 1728, 200), lambda x, y: disc(x, y, rng.uniform(.8, 2), "#ffe6b8", .8))
    return [far, mist(380, 590, HAZE), chains, spires + burdens, mist(420, 640, "#e6bd9f", .95),
            wisps("#ecd0be", .4, (180, 440, 340), (760, 470, 320), (1250, 420, 360)), near, mist(520, 680, "#f5c793", .9),
            embers, *cloud_sea(rng, "#fbd9a6", "#b995a3", 612)]


def smog(rng, width):
    """A ragged, sagging cloud, lit from below."""
    lumps = [(x * width, width * (.02 - abs(x) * .1 + rng.uniform(-.02, .02)),
              width * (.115 - abs(x) * .17) * rng.uniform(.85, 1.15))
             for x in (-.33, -.22, -.09, .05, .19, .31)]
    body = "".join(oval(x, y + drop, radius * 1.5, radius, colour) for drop, colour in ((4, "#e6c8b4"), (0, "#b0abc0"))
                   for x, y, radius in lumps)
    tops = "".join(oval(x * .8, y - radius * .6, radius * 1.2, radius * .85, "#bebbcd") for x, y, radius in lumps[1:])
    return faded(body + tops + curl(lumps[2][0], -8, width / 18, "#9d98b3", 2.2), .7)


def buried_blade(colour):
    half = flat("M0 4H17L20-140H0ZM0-138H40L48-160 30-152H0ZM0-152H7V-200H0Z", colour)
    ring = line("M0-198a13 13 0 1 1 .1 0", colour, 7)
    return (mirrored(half) + flat("M0 4H17L20-138H0Z", lit(colour, .2)) + ring
            + line("M-7-162H7M-7-174H7M-7-186H7", shaded(colour), 3) + line("M0-126v22m0 9v4m0 9v30", AMBER, 2.4, .8))


def cauldron(colour):
    half = (flat("M0-44Q40-44 52-70L56-116H64V-128H0ZM22-52 44-62 42-20 50 2H30L32-20Z", colour)
            + line("M38-128v-22h16v22", colour, 7))
    fret = line("M-48-96" + "h6v-10h12v6h-6v4h12" * 4, lit(colour, .25), 2)
    fumes = brush([(0, -128), (-10, -152), (8, -174), (0, -200)], "#f3d5b4", 26, opacity=.6)
    return (glow(0, -132, 66, AMBER, .6) + fumes + bar(-7, -50, 14, 52, shaded(colour)) + mirrored(half)
            + bar(-64, -128, 128, 5, lit(colour)) + fret + disc(0, -72, 9, shaded(colour)) + disc(0, -72, 4.5, AMBER, .8))


def decor(rng):
    embers = scatter(rng, 9, (-60, -210, 120, 110), lambda x, y: glow(x, y, 14, AMBER, .5) + disc(x, y, 2.6, AMBER))
    lantern = glow(0, -62, 60, AMBER, .5) + at(0, 0, stone_lantern(SLAG, AMBER), .85) + at(-36, 0, boulder(40, 20, SLAG))
    relic = chain((6, -150), (84, -6), 16, .8, shaded(SLAG)) + at(-8, 0, buried_blade(lit(SLAG, .08)), turn=7)
    return [bare_tree(UPRIGHT, shaded(SLAG, .3)) + embers, lantern, at(0, 0, cauldron(SLAG), .62),
            relic + at(-10, 0, boulder(84, 32, SLAG)) + at(84, 0, boulder(36, 20, SLAG))]


def tufts(rng):
    ore = glow(0, -10, 26, AMBER, .4) + at(0, 0, crystals("#c4a892"), .62) + at(-10, 0, boulder(22, 11, SLAG))
    stake = bar(-16, -24, 6, 26, SLAG) + bar(-19, -27, 12, 5, lit(SLAG), 2) + chain((-12, -17), (28, -3), 5, .55, lit(SLAG, .1))
    return [ore, stake, pebbles(SLAG), stretched(grass(rng, "#978ca6", 24), 1.2, .7)]


def basalt(rng):
    """Upright prisms, with ore glowing in some of their joints."""
    def prism(x, top, tone):
        outline = polygon([(x + 1, top + 1), (x + 12, top + 7), (x + 31, top + 1), (x + 31, top + 62), (x + 12, top + 68),
                           (x + 1, top + 62)])
        return solid(outline, tone, bar(x, top, 12, 70, shaded(tone, .35))
                     + line(f"M{x} {top + 1}l12 6 20-6", lit(tone, .12), 3))

    prisms = "".join(prism(0, y + 14, BASALT) + prism(32, y + 42, lit(BASALT, .04)) for y in (-64, 0))
    ore = scatter(rng, rng.choice((0, 1, 2)), (14, 14, 36, 36), lambda x, y: glow(x, y, 13, "#f0a04a", .3)
                  + at(x, y, flat("M0-4 3-1 1 4-3 2Z", "#e8a95c"), rng.uniform(.5, 1), x * 9))
    return prisms + ore


def plating(variant):
    rivets = "".join(disc(x, 12.6, 2.6, shaded(IRON, .5)) + disc(x, 12, 1.7, lit(IRON, .5)) for x in (23, 41))
    scuff = line(f"M{(3, 10, 50)[variant]} 13l7-3m-1 4 5-2", shaded(IRON, .25), 1.2)
    return bar(0, 0, 64, 6, lit(IRON, .5)) + bar(0, 17, 64, 12, shaded(IRON, .3)) + rivets + scuff + line("M32 0V26", INK, 2)


def girder(_):
    gaps = "".join(polygon([(x - 9, 10.5 + side * 3.5), (x, 10.5 - side * 3.5), (x + 9, 10.5 + side * 3.5)])
                   for x, side in ((0, 1), (16, -1), (32, 1), (48, -1)))
    return bar(0, 0, 64, 5, blend(BRONZE, AMBER, .8)) + flat(gaps, shaded(BRONZE, .65))


def sprites():
    rng = Random(4)
    yield from backdrop(sky(rng), skyline(rng), [smog(rng, width) for width in (290, 220, 160)], decor(rng), tufts(rng))
    rock = Rock(shaded("#2f2b3c"), basalt, "v3l-5 9 2 14 3 5-5 8 1 15 4 7v3", "h4v8l10 5 14-5v-3l4 1v5l11 4 17-6v-9h4")
    inlays = [geode(BASALT, "#c98f5a"), big_stone(BASALT), fish(BASALT)]
    yield from ground(rock, Ledge(IRON, 19, ["h64", "h18l5 5h18l5-5h18", "h64"], plating, 2), inlays)
    yield from platform(Ledge(BRONZE, 20, ["h64"], girder, 2))
