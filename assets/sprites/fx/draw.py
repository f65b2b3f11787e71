"""Particles and flashes. All but the burst and the rocket are white, to be tinted where they are used."""
from ornament import (GOLD_LIGHT, RED_SHADE, around, at, blended, brush_arc, centred, curl, faded, flat, line, oval, polar,
                      slab, star, twinkle, within, without)
from paper import CREAM, GOLD, RED, WOOD

LIGHT = "#fff"
SHADE = "#d8d8d8"
HOLE = "#000"
ORANGE = "#f58a3c"
SMOKE = "#6d5560"


def trigram(number):
    """Three bars, each whole or broken as the number's bits say."""
    return "".join(f"M-12 {y}H12" if number >> bit & 1 else f"M-12 {y}H-4M4 {y}H12" for bit, y in enumerate((-7, 0, 7)))


def parry_ring():
    dry_hairs = brush_arc(150, 110, 170, 2.2) + brush_arc(145, 150, 140, 2) + brush_arc(143, -40, 90, 1.4)
    stroke = without(flat(dry_hairs, HOLE), flat(brush_arc(148, -80, 372, 19, .14, 3), LIGHT))
    flicks = flat(brush_arc(157, 130, 130, 2.6) + brush_arc(135, 190, 120, 3) + brush_arc(133, 20, 80, 2), LIGHT, .85)
    marks = "".join(at(at(line(trigram(i), LIGHT, 3.4, .9), 0, -114), turn=45 * i) for i in range(8))
    return blended(oval(0, 0, 148), "outward", (.55, LIGHT, 0), (1, LIGHT, .22)) + stroke + flicks + marks


def puff():
    outline = oval(-15, 5, 13) + oval(-2, -7, 16) + oval(16, 2, 13) + oval(3, 10, 13)
    curls = line(curl(-2, -5, 10) + curl(17, 4, 7, 90, -400), SHADE, 2.2)
    return flat(outline, SHADE) + within(outline, at(flat(outline, LIGHT), -1, -3) + curls)


def slash(start, sweep, width, opacity):
    crescent = flat(brush_arc(84 - width / 2, start, sweep, width, .68), LIGHT)
    wake = flat(brush_arc(76 - width, start, sweep * .85, width * .7, .7), LIGHT, .4)
    hair = flat(brush_arc(62 - width, start + 20, sweep * .6, 2.5), LIGHT, .8)
    return faded(crescent + wake + hair + flat(twinkle(*polar(68, start + sweep * .85), width * .7), LIGHT), opacity)


def fireball(reach, lobe, hollow, colours):
    """A ring of curling flames, `reach` from the middle, which burns out from within up to the radius `hollow`."""
    def lobes(share):
        return [(*polar(reach * share, 360 * i / 7 + 40 * share), lobe * share * (1 - .22 * (i % 2))) for i in range(7)]

    layers = "".join(flat("".join(oval(*one) for one in lobes(share)) + oval(0, 0, reach * share), colour)
                     for share, colour in zip((1, .78, .5), colours))
    curls = "".join(curl(x, y, r * .72, 360 * i / 7 + 200, 420) for i, (x, y, r) in enumerate(lobes(1)))
    return without(flat(star(7, hollow * 1.15, hollow), HOLE), layers + line(curls, colours[1], 2.6))


def burst_frames():
    def sparks(reach, size):
        return around(flat(f"M{reach} 0l{-size} -3l{-size} 3l{size} 3Z", GOLD), 7, 14)

    def wisps(reach, size, opacity):
        wisp = flat(oval(0, 0, 12) + oval(-4, 11, 8) + oval(-5, -10, 7), SMOKE) + line(curl(0, 0, 8), ORANGE, 2.2)
        return faded(around(at(wisp, reach, size=size), 7, 40), opacity)

    return [flat(star(8, 44, 18), GOLD) + flat(star(8, 30, 14), LIGHT),
            flat(star(9, 72, 34), RED) + fireball(28, 20, 0, (ORANGE, GOLD_LIGHT, LIGHT)),
            sparks(82, 12) + fireball(44, 27, 0, (RED, ORANGE, GOLD_LIGHT)),
            sparks(86, 8) + fireball(54, 26, 20, (RED_SHADE, ORANGE, GOLD)),
            sparks(88, 5) + wisps(62, 1.4, .9),
            wisps(72, .85, .5),
            ""]


def dash_aura():
    fade = ((0, LIGHT, 0), (.6, LIGHT, .3), (1, LIGHT, .55))
    cone = blended("M-74-52C-10-52 50-34 74 0C50 34-10 52-74 52Z", "across", *fade)
    edge = flat("M-50-53C5-52 52-34 74 0H63C44-30 0-47-50-53ZM-30-35C5-33 34-21 50 0H45C28-20 0-30-30-35Z", LIGHT)
    gusts = flat("M-72-40Q-50-43-26-40Q-50-38-72-40ZM-62-19Q-30-22-4-18Q-30-17-62-19Z", LIGHT, .75)
    return cone + edge + gusts + at(edge + gusts, tall=-1)


def marker():
    return (around(flat(brush_arc(28, 8, 74, 6), LIGHT) + flat("M17 0L34-5V5Z", LIGHT), 4)
            + line(oval(0, 0, 11), LIGHT, 2, .7) + flat(oval(0, 0, 4), LIGHT))


def rocket():
    """Points up."""
    tail = blended("M-4 2H4L0 34Z", "down", (0, LIGHT, 1), (.3, GOLD, 1), (1, ORANGE, .2))
    tube = flat(slab(-5, -20, 10, 23, 1), RED) + flat(slab(2, -20, 3, 23), RED_SHADE) + line("M-4-13H4M-4-4H4", CREAM, 2)
    return line("M5-8V22", WOOD, 1.6) + tail + tube + flat("M0-33L8-19H-8Z", GOLD) + flat(twinkle(-6, 19, 4), GOLD_LIGHT)


def sprites():
    glow = [(i / 8, LIGHT, (1 - (i / 8) ** 2) ** 3) for i in range(9)]
    soft_edges = ((0, LIGHT, 0), (.3, LIGHT, 1), (.7, LIGHT, 1), (1, LIGHT, 0))
    yield "pixel", centred(flat(slab(-4, -4, 8, 8), LIGHT), 8)
    yield "dot", centred(flat(oval(0, 0, 15.5), LIGHT), 32)
    yield "glow", centred(blended(oval(0, 0, 64), "outward", *glow), 128)
    yield "ring", centred(line(oval(0, 0, 97), LIGHT, 4.5), 200)
    yield "parry_ring", centred(parry_ring(), 320)
    yield "spark", centred(flat(twinkle(0, 0, 15.5), LIGHT), 32)
    yield "star", centred(flat(star(5, 13, 6), LIGHT) + line(star(5, 13, 6), LIGHT, 3), 32)
    yield "puff", centred(puff(), 60, 48)
    yield "streak", centred(flat("M-60 0Q30-5.5 60 0Q30 5.5-60 0Z", LIGHT), 120, 6)
    yield "line", centred(blended(slab(-8, -8, 16, 16), "down", *soft_edges), 16)
    yield "dash_line", centred(line("M-7 0H7", LIGHT, 6), 32, 8)
    yield "leaf", centred(flat("M-13 2C-6-9 6-8 13-2C6 7-5 8-13 2Z", LIGHT) + line("M-10 1.5Q0-2 8-1.5", SHADE, 1.2), 28, 16)
    yield "petal", centred(flat("M-9 0C-3-8 6-8 9-3L6 0L9 3C6 8-3 8-9 0Z", LIGHT) + line("M-6 0H0", SHADE, 1.2), 20, 16)
    yield "shard", centred(flat("M-9-3L2-10L10 2L-3 10Z", SHADE) + flat("M-9-3L2-10L3 1L-3 10Z", LIGHT), 22)
    yield "chevron", centred(flat("M-14-19H-2L16 0L-2 19H-14L3 0Z", LIGHT), 40)
    yield "dash_aura", centred(dash_aura(), 150, 110)
    yield "marker", centred(marker(), 70)
    yield "veil", centred(blended(slab(-32, -32, 64, 64), "across", (.01, LIGHT, 1), (.99, LIGHT, 0)), 64)
    yield "rocket", centred(rocket(), 22, 70)
    swings = [(-130, 85, 12, .9), (-125, 175, 24, 1), (-100, 215, 28, 1), (-30, 165, 15, .85), (55, 90, 6, .5)]
    for frame, body in enumerate([*(slash(*swing) for swing in swings), ""]):
        yield f"slash_{frame}", centred(body, 180, trim=True)
    for frame, body in enumerate(burst_frames()):
        yield f"burst_{frame}", centred(body, 180, trim=True)
