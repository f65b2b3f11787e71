"""The moon's country: snow, crystal and isles adrift in the twilight. Everything here is light."""
from random import Random

from buildings import Paint, pagoda, pavilion, stone_lantern
from cutout import at, bar, brush, disc, glow, lit, oval, scatter, shaded, sparkle, stretched
from flora import LEANING, UPRIGHT, blossom_tree, flowers, grass, pine
from inlays import big_stone, geode, tablet
from landscape import air, backdrop, boulder, cloud_sea, crag, crystals, mist, row, waterfall, wisps
from paint import blend, faded, flat, line, polygon, trail
from terrain import Ledge, Rock, ground, platform, wrapped

HAZE, MOONLIGHT, SNOW = "#d3cdf0", "#f8f4ea", "#f1f2ff"
INDIGO, ICE = "#454a8c", "#9fe0ea"
FROST, BARK = "#9cc4e8", "#7679b6"
PALACE = Paint(roof="#7f9fd2", post="#8a88c4", wall="#e2defa", trim="#ece6d6", stone="#b5b3e2")


def moon(x, y, radius):
    seas = "".join(oval(dx, dy, rx, ry, "#e6e2ee") for dx, dy, rx, ry in (
        (-.36, -.32, .26, .2), (-.14, -.44, .2, .14), (-.5, -.06, .15, .2), (.3, .12, .16, .14), (.42, -.4, .08, .08),
        (-.1, .52, .11, .09), (.56, .42, .06, .06), (.08, -.04, .05, .05)))
    face = disc(0, 0, 1, "#ebe7f2") + disc(.04, -.04, .94, MOONLIGHT) + faded(seas, .75)
    halo = glow(x, y, radius * 3.2, "#e4e2ff", .75) + disc(x, y, radius * 1.16, SNOW, .14) + disc(x, y, radius * 1.42, SNOW, .07)
    return halo + at(x, y, face, radius)


def stars(rng):
    dipper = [(150, 190), (215, 160), (268, 172), (322, 196), (336, 246), (410, 250), (424, 190)]
    field = scatter(rng, 170, (0, 0, 1280, 380), lambda x, y: disc(x, y, rng.uniform(.6, 1.6), SNOW, 1 - y / 420))
    bright = scatter(rng, 12, (0, 10, 1280, 260), lambda x, y: sparkle(x, y, rng.uniform(4, 8), SNOW, .85))
    return (field + bright + line(trail(dipper + dipper[3:4]), SNOW, 1, .25) + "".join(sparkle(x, y, 6, SNOW) for x, y in dipper)
            + brush([(520, 120), (570, 92), (640, 56)], SNOW, 2.6, opacity=.7))


def snowy_peak(rng, width, height, colour):
    hem = [(width * (i / 22 - .5), -height * (rng.uniform(.5, .6) if i % 2 else rng.uniform(.66, .74))) for i in range(23)]
    snowcap = flat(polygon(hem + [(width, -height), (-width, -height)]), blend(colour, SNOW, .62))
    return crag(rng, width, height, colour, snowcap, jag=.02)


def isle(rng, width, colour, crown=""):
    """A snow-covered rock in mid-air, with its top at the origin."""
    keel = "".join(at(width * x, 0, stretched(crag(rng, width * w, width * h, colour), 1, -1))
                   for x, w, h in ((-.27, .44, .42), (.28, .42, .36), (0, .7, .72)))
    drift = "M-52 1Q-46-9-20-10 4-16 26-9 48-8 52 1 48 8 38 4 30 12 18 5 6 10-6 5-18 14-30 5-46 10-52 1Z"
    crumbs = "".join(at(width * x, width * y, stretched(boulder(width * .07, width * .09, colour), 1, -1))
                     for x, y in ((-.3, .52), (.2, .62)))
    return keel + crumbs + at(0, -width * .07, crown) + at(0, 0, flat(drift, blend(colour, SNOW, .5)), width / 100)


def sky(rng):
    far = row(560, lambda w, h: snowy_peak(rng, w, h, "#b3afe2"), (90, 420, 210), (420, 360, 160), (760, 400, 140),
              (1180, 460, 200))
    return (air((0, "#505aa8"), (210, "#7f82cb"), (400, "#b6ace4"), (520, "#ecd3ea")) + stars(rng) + moon(880, 230, 150)
            + wisps("#cfc8f0", .55, (760, 318, 380), (1030, 270, 300)) + far + mist(380, 550, HAZE))


def skyline(rng):
    tree, paint = blossom_tree(rng, LEANING, "#9695cf", "#c9cdf4"), PALACE._replace(post="#7679b6").hazy("#b4b1e4", .3)
    small = "".join(at(x, y, isle(rng, width, "#aca9de")) for x, y, width in
                    ((60, 300, 60), (480, 240, 54), (640, 380, 70), (1080, 290, 48), (1560, 390, 66)))
    spill = at(298, 342, waterfall(rng, 16, 200, "#dfe6fb")) + at(1290, 312, waterfall(rng, 20, 230, "#dfe6fb"))
    large = "".join(at(x, y, isle(rng, width, "#9c9cd6", crown)) for x, y, width, crown in (
        (260, 340, 180, at(-24, 0, pavilion(paint), .3) + at(42, 2, tree, .26)), (860, 392, 130, at(0, 2, crystals(FROST), 1.2)),
        (1340, 310, 210, at(16, 2, pagoda(paint), .27) + at(-50, 4, tree, .3) + at(68, 8, crystals(FROST), .7))))
    peaks = row(680, lambda w, h: snowy_peak(rng, w, h, "#a2a2da"), (60, 380, 240), (540, 420, 250), (330, 300, 180),
                (1080, 440, 270), (820, 280, 170), (1560, 340, 215), (1340, 260, 160))
    return [small, peaks, mist(470, 650, HAZE), large + spill,
            wisps(SNOW, .3, (200, 430, 300), (1380, 420, 340), (800, 470, 260)), *cloud_sea(rng, "#efecfd", "#aeabdf")]


def veil(*bands):
    """A cloud of level bands (x, y, length), joined by narrow waists."""
    waists = "".join(flat(f"M{x - 24} {y + 7}c12 0 12 8 0 8h48c-12 0-12-8 0-8Z", "#e4e0fa")
                     for (a, y, length), (b, _, other) in zip(bands, bands[1:])
                     for x in [(max(a, b) + min(a + length, b + other)) / 2])
    strips = "".join(bar(x, y - 7.5, length, 15, "#e4e0fa", 7.5) for x, y, length in bands)
    return faded(waists + strips, .5) + sparkle(bands[0][0] + 8, bands[0][1] - 14, 6, SNOW, .8)


def drift(width):
    return at(0, 2, flat("M-50 0Q-34-16-12-13 6-24 26-12 42-12 50 0Z", "#dedff8"), width / 100)


def decor(rng):
    bush = at(0, 0, blossom_tree(rng, LEANING, BARK, "#d9d4f6"), .6) + drift(70)
    return [blossom_tree(rng, UPRIGHT, BARK, "#bfe0f4") + drift(80), bush, pine(LEANING, BARK, "#a9cfe6") + drift(70),
            glow(0, -62, 56, MOONLIGHT, .5) + at(0, 0, stone_lantern(PALACE.post, MOONLIGHT), .85) + drift(90)]


def tufts(rng):
    hare = (oval(0, -8, 13, 10, SNOW) + disc(11, -16, 7, SNOW) + disc(-13, -7, 4, SNOW)
            + at(8, -27, oval(0, 0, 2.8, 8, SNOW), turn=-22) + at(13, -28, oval(0, 0, 2.6, 8, "#dedff8"))
            + disc(14, -17, 1.1, BARK))
    return [at(0, 0, crystals(FROST), .75) + drift(40), flowers(rng, "#9fa9de", SNOW, FROST), hare, grass(rng, "#aab2e6")
            + drift(34)]


def crystal_rock(rng):
    """Large facets. Those that cross the border meet at fixed corners; the point where the rest meet wanders."""
    def facet(corners, share):
        tone = blend(INDIGO, "#7f9be0", share)
        return flat(polygon(corners), tone) + line(polygon(corners), tone, .6)

    top, right, bottom, left = (22, 0), (64, 40), (22, 64), (0, 40)
    border = facet([left, top, (-6, -4)], .16) + facet([top, right, (58, -4)], .05) + facet([(0, -24), top, (-6, -4)], .1)
    heart = (rng.uniform(20, 38), rng.uniform(26, 46))
    middle = "".join(facet([a, b, heart], rng.uniform(0, .3))
                     for a, b in ((top, right), (right, bottom), (bottom, left), (left, top)))
    return wrapped(border) + middle + sparkle(*heart, rng.uniform(1, 5), ICE, .6)


def snow(variant):
    return (bar(0, 0, 64, 40, "#c6cdf4") + flat("M0 0V11q16 7 32 1t32-1V0Z", SNOW)
            + sparkle(14 + variant * 17, 8, 2.6, "#aebcf0"))


def ice(_):
    return (bar(0, 0, 64, 6, SNOW) + flat("M10 6H24L14 20H0ZM30 6H35L25 20H20Z", lit(ICE, .5))
            + flat("M0 15H64V34H0Z", shaded(ICE, .3), .55))


def sprites():
    rng = Random(6)
    clouds = [veil((-70, -22, 150), (-145, 0, 230), (0, 22, 145)), veil((-110, -11, 160), (-30, 11, 140)),
              veil((-20, -11, 100), (-80, 11, 130))]
    yield from backdrop(sky(rng), skyline(rng), clouds, decor(rng), tufts(rng))
    hems = ["c8 0 8 7 18 7s10-6 17-6l4 12 4-12c8 3 12-1 21-1", "c10 0 12 3 20 3s8 7 17 7 14-10 27-10",
            "h8l4 11 4-10c8 0 8 5 17 5s10-5 15-5l3 8 3-9h10"]
    rock = Rock(INDIGO, crystal_rock, "v3l-5 16 5 7-4 6-1 18 5 11v3", "h4l6 9 11 6 12-8 9 4 11-2 7-9h4")
    inlays = [geode(INDIGO, "#7fb0e0"), big_stone(INDIGO), tablet(INDIGO)]
    yield from ground(rock, Ledge(SNOW, 18, hems, snow, 9), inlays)
    yield from platform(Ledge(ICE, 18, ["h8q4 0 5 5t5-1q1-4 6-4h14q4 0 5 3t4 0q1-3 5-3h12"], ice, 4))
