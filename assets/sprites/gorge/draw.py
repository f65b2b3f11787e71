"""The gorge: ochre mesas and a ruined frontier wall, in a wind that blows to the left."""
from random import Random

from buildings import Paint, roof
from cutout import at, bar, box, brush, curl, curve, disc, lit, oval, scatter, shaded, solid
from flora import LEANING, bare_tree, grass, leaf, wood
from inlays import big_stone, fish, jar
from landscape import SKYLINE_WIDTH, air, backdrop, boulder, cloud_sea, mist, pebbles, row, sun, wisps
from paint import blend, faded, flat, line, mirrored, polygon
from paper import INK
from terrain import Ledge, Rock, ground, platform

HAZE, DUST = "#fbe3b8", "#fff4da"
CLAY, SAND, GRANITE = "#96603f", "#edc377", "#8fa39c"
RUIN, BARK, STRAW = "#cda06f", "#a9876c", "#c9a55e"
WINDSWEPT = ([(0, 6), (4, -44), (-10, -96), (-38, -146), (-74, -182)],
             [(-2, -66), (-44, -88), (-92, -94)], [(-14, -104), (6, -142), (-2, -180)], [(-28, -130), (-70, -140), (-112, -138)])


def burnt(colour, share=.14):
    return blend(colour, "#7d4a55", share)


def strata(rng, width, height, colour):
    return "".join(line(f"M{-width} {-y}q{width} {rng.uniform(-6, 6)} {width * 2} 0",
                        rng.choice((burnt(colour), lit(colour, .3))), rng.uniform(3, 11), .6)
                   for y in range(10, round(height), 21))


def mesa(rng, width, height, colour):
    def flank(side):
        step = rng.uniform(.66, .82)
        profile = ((.4, 1), (.44, .975), (.43, .93), (.45, step), (.5, step - .025), (.52, .5))
        talus = [(side * (width * .52 + height * x), -height * y) for x, y in ((.1, .42), (.13, .35), (.3, .2), (.62, 0))]
        return [(side * width * (x + rng.uniform(-.015, .015)), -height * y) for x, y in profile] + talus

    def flute(x, _):
        top, reach = -height * rng.uniform(.8, .94), rng.uniform(5, 12)
        return flat(f"M{x} {top}l{reach} 12V{-height * .5}l{-reach * 1.3} {height * .12}Z", burnt(colour, .5), .13)

    shade = polygon([(-width * .24, -height), (-width * .2, -height * .7), (-width * .27, -height * .48), (-width * .12, 0),
                     (-width - height, 0), (-width, -height)])
    return solid(polygon(flank(-1)[::-1] + flank(1)), colour,
                 strata(rng, width + height, height, colour) + flat(shade, burnt(colour, .6), .22)
                 + scatter(rng, round(width / 36), (-width * .15, 0, width * .55, 0), flute)
                 + bar(-width, -height, width * 2, 6, lit(colour, .4)))


def arch(rng, colour):
    outline = ("M-190 0-140-110-128-200-104-246-40-268 50-262 112-240 130-180 138-110 200 0H84L80-130 62-188 10-214-44-204"
               "-74-160-84 0Z")
    return solid(outline, colour, strata(rng, 200, 270, colour) + at(9, -9, line(outline, burnt(colour, .6), 22, .18)))


def dunes(colour, *crests):
    def dune(width, height):
        w, h = width / 2, height
        slope = f"M{-w * .7} 0Q{-w * .3} {-h * .4} 0 {-h}"
        return (flat(f"{slope}C{w * .4} {-h} {w * .7} {-h * .3} {w * 1.4} 0Z", colour)
                + flat(f"{slope}C{w * .14} {-h * .6} {-w * .2} {-h * .5} {w * .2} 0Z", burnt(colour, .12)))

    return row(660, dune, *crests)


def bricks(width, height, colour):
    return line("".join(f"M{-width} {-y}H{width}" + "".join(f"M{x + y % 28} {-y}v14" for x in range(-width, width, 28))
                        for y in range(14, height, 14)), burnt(colour, .2), 1.3, .55)


def pennant(colour, pole):
    return (line("M0 0V-74", pole, 3.5) + flat("M0-72C-18-80-30-62-62-70L-44-58-66-50C-34-42-20-56 0-46Z", colour)
            + flat("M0-52C-20-60-34-48-58-53L-66-50C-34-42-20-56 0-46Z", shaded(colour)))


def watchtower(colour):
    outline = "M-54 2-42-138H-49V-168H-33V-157H-22V-168H-6V-157H6V-168H22V-157H30L36-146 47-142 42-134 54 2Z"
    openings = "M-14 2V-30a14 14 0 0 1 28 0V2Z" + "".join(f"M{x} -96v-18a6 6 0 0 1 12 0v18Z" for x in (-22, 10))
    return solid(outline, colour, bricks(56, 170, colour)
                 + flat("M-60 2V-170H-28L-34 2Z" + box(-28, -138, 90, 6), burnt(colour, .6), .22)
                 + flat(openings, burnt(colour, .42)))


def guardhouse(colour):
    paint = Paint(burnt(colour, .3), burnt(colour), colour, colour, colour)
    return bar(-28, -196, 56, 44, burnt(colour, .2)) + at(0, -196, roof(116, 34, 40, paint)) + watchtower(colour)


def frontier(colour):
    """The wall, climbing along a line of hills from tower to tower."""
    crest = curve([(560, 600), (680, 520), (790, 452), (900, 486), (1010, 470), (1130, 404), (1250, 462), (1350, 474),
                   (1520, 600)], 9)
    gullies = "".join(brush([(x, y + 22), (x - 22, y + 70), (x - 66, y + 130)], burnt(colour), 0, belly=22)
                      for x, y in crest[9::8])
    wall = crest[8:-10]
    merlons = "".join(bar(x - 3.5, y - 21, 7, 12, lit(colour)) for x, y in wall[1:-1])
    towers = "".join(at(x, y, draw(lit(colour, .15)), size) for x, y, draw, size in
                     ((790, 466, watchtower, .34), (1130, 418, guardhouse, .42), (1350, 486, watchtower, .28)))
    return (solid(polygon(crest), burnt(colour, .06), gullies) + merlons
            + flat(polygon([(x, y - 15) for x, y in wall] + [(x, y + 8) for x, y in wall[::-1]]), lit(colour)) + towers)


def sky(rng):
    far = row(540, lambda w, h: mesa(rng, w, h, "#ecccb0"), (110, 260, 190), (480, 60, 230), (560, 130, 160), (900, 300, 150),
              (1220, 110, 215))
    return (air((0, "#9cc4c9"), (150, "#d3d9bf"), (310, "#f9dfa6"), (480, "#fbd39a")) + sun(420, 200, 84, "#fffbe6")
            + wisps(DUST, .4, (300, 240, 520), (820, 110, 560), (1100, 190, 360), (90, 90, 300)) + far + mist(330, 520, HAZE))


def skyline(rng):
    far = row(590, lambda w, h: mesa(rng, w, h, "#e6b88f"), (110, 240, 300), (290, 46, 270), (690, 170, 335), (960, 54, 290),
              (1500, 260, 255), (1420, 70, 350))
    middle = at(400, 610, arch(rng, "#e3b283"), .92) + row(630, lambda w, h: mesa(rng, w, h, "#e3b283"), (1660, 150, 230))
    sands = dunes("#efc98f", (120, 520, 150), (560, 460, 128), (980, 520, 122), (SKYLINE_WIDTH - 300, 480, 142))
    return [far, mist(340, 580, HAZE), wisps(DUST, .5, (640, 350, 420), (1480, 400, 460), (140, 410, 340)),
            middle + frontier("#e5b885"), mist(460, 620, HAZE, .9), sands, mist(540, 660, HAZE, .7),
            *cloud_sea(rng, DUST, "#efcda4", 608)]


def gust(length):
    """A bank of cloud that the wind has combed into layers."""
    def layer(x, y, reach, colour):
        return flat(f"M{x} {y}h{reach}q-40-3-{reach * .42}-9q-12-12-30-7q-16-20-42-6q-20-5-26 9q-16 2-{reach * .58 - 98} 13Z",
                    colour)

    body = (layer(-90, -10, 200, "#fcebcb") + layer(-140, 8, 220, DUST) + curl(-86, -2, 10, "#ecca9c", 2)
            + brush([(-60, 16), (40, 16), (144, 11)], "#fcebcb", 0, belly=8)
            + brush([(-120, 24), (-40, 25), (40, 23)], DUST, 0, belly=4))
    return at(0, 0, faded(body, .85), length / 290)


def poplar(rng):
    def foliage(x, y, tone):
        return scatter(rng, 30, (x - 26, y - 22, 66, 34),
                       lambda px, py: leaf(px, py, rng.uniform(22, 36), rng.uniform(168, 200), tone))

    tips = [limb[-1] for limb in WINDSWEPT]
    return ("".join(foliage(x + 6, y + 6, "#cba661") for x, y in tips) + wood(WINDSWEPT, BARK)
            + "".join(foliage(x, y - 4, "#dcba6c") + at(0, -10, faded(foliage(x, y, "#ecd28a"), .7)) for x, y in tips))


def stele():
    """A weathered frontier stone on a stepped base."""
    outline = "M-30-30V-140Q-30-172 0-172 12-172 19-166L14-152 30-142V-30Z"
    carving = line("M-17-44V-122H17V-44Z", burnt(RUIN, .25), 2) + curl(0, -146, 13, burnt(RUIN, .25), 2.4)
    carving += line("M-7-110V-58M7-110V-78", burnt(RUIN, .25), 3) + bar(-30, -172, 8, 150, burnt(RUIN, .6), opacity=.22)
    return (at(0, 6, solid(outline, RUIN, carving), turn=-5) + bar(-42, -32, 84, 18, burnt(RUIN, .08), 3)
            + bar(-56, -16, 112, 18, RUIN, 3) + flat("M-20 2Q40-34 96 2Z", lit(SAND, .15)))


def decor(rng):
    standards = at(22, 2, pennant("#7fa8a6", BARK), 1.9, -4) + at(-26, 2, pennant("#e3c27c", BARK), 1.3, -9) + pebbles(RUIN)
    return [poplar(rng), standards, at(0, 0, stele(), .6), bare_tree(LEANING, BARK) + at(-34, 0, boulder(54, 28, RUIN))]


def tufts(rng):
    agave = mirrored("".join(leaf(0, 2, length, turn, tone) for length, turn, tone in
                                ((26, -18, "#8fa88c"), (32, -44, "#9db597"), (37, -72, "#adc2a2"))))
    urn = (flat("M-9 2Q-22-16-8-25V-31L-2-28 3-32 9-29 8-25Q22-16 9 2Z", RUIN) + line("M-13-16q13 5 26 0", burnt(RUIN, .3), 2.5))
    return [grass(rng, STRAW, 30, -16), agave, pebbles(RUIN), at(0, 2, urn, turn=-16)
            + at(22, 0, grass(rng, STRAW, 18, -10), .7)]


def sandstone(rng):
    def bed(y, thickness, tone):
        upper, lower = rng.uniform(-4, 4), rng.uniform(-4, 4)
        return flat(f"M0 {y}c14 0 18 {upper} 32 {upper}S50 {y} 64 {y}v{thickness}c-14 0-18 {lower}-32 {lower}"
                    f"S14 {y + thickness} 0 {y + thickness}Z", tone)

    beds = bed(5, 12, lit(CLAY, .09)) + bed(27, 6, burnt(CLAY, .5)) + bed(39, 9, lit(CLAY, .15)) + bed(57, 3, shaded(CLAY, .14))
    x, y = rng.uniform(10, 50), rng.choice((6, 33))
    crack = line(f"M{x} {y}l3 7-2 6 3 9", shaded(CLAY, .3), 1.6, .7)
    return beds + crack + scatter(rng, 3, (8, 8, 48, 48),
                                  lambda x, y: oval(x, y, rng.uniform(1.5, 4.5), 1.6, shaded(CLAY, .2), .6))


def sand(variant):
    ripple = line(f"M{8 + variant * 9} 11q6-3 12 0t12 0", burnt(SAND, .2), 1.5)
    return (bar(0, 0, 64, 6.5, lit(SAND, .55)) + bar(0, 16, 64, 16, burnt(SAND, .18)) + ripple
            + disc(54 - variant * 2, 12, 1.1, CLAY))


def lintel(_):
    fret = line("M0 14H8V8H20V11H14V14H40V8H52V11H46V14H64", shaded(GRANITE, .35), 1.6)
    return bar(0, 0, 64, 5.5, lit(GRANITE, .5)) + fret + line("M30 0V20", INK, 2)


def sprites():
    rng = Random(5)
    yield from backdrop(sky(rng), skyline(rng), [gust(length) for length in (296, 240, 180)], decor(rng), tufts(rng))
    hems = ["c12 0 14 7 28 7s20-7 36-7", "c10 0 22 3 34 4l5 5 13-2 4-7h8", "h6l5 6 20 1c12-1 16-7 33-7"]
    rock = Rock(CLAY, sandstone, "v3l-5 4-1 15 4 5-2 5 1 18 3 6v8", "h4l3 7h12l3 7h18l4-8h12l4-6h4")
    inlays = [fish(CLAY), big_stone(CLAY), jar(CLAY)]
    yield from ground(rock, Ledge(SAND, 16, hems, sand, 5), inlays)
    yield from platform(Ledge(GRANITE, 20, ["h64"], lintel, 3))
