"""Particles and flashes. All but the burst and the rocket are white, to be tinted where they are used."""
from math import sin
from random import Random

from ornament import (GOLD_LIGHT, ORANGE, RED_SHADE, around, blended, brush_arc, centred, curl, oval, polar, slab, star,
                      twinkle, without)
from paint import faded, flat, line, polygon, put, trail, within
from paper import CREAM, GOLD, RED, WOOD, svg

LIGHT = "#fff"
SHADE = "#d8d8d8"
HOLE = "#000"
SMOKE = "#9c8589"


def trigram(number):
    """Three bars, each whole or broken as the number's bits say."""
    return "".join(f"M-12 {y}H12" if number >> bit & 1 else f"M-12 {y}H-4M4 {y}H12" for bit, y in enumerate((-7, 0, 7)))


def parry_ring():
    dry_hairs = brush_arc(150, 110, 170, 2.2) + brush_arc(145, 150, 140, 2) + brush_arc(143, -40, 90, 1.4)
    stroke = without(flat(dry_hairs, HOLE), flat(brush_arc(148, -80, 372, 19, .14, 3), LIGHT))
    flicks = flat(brush_arc(157, 130, 130, 2.6) + brush_arc(135, 190, 120, 3) + brush_arc(133, 20, 80, 2), LIGHT, .85)
    marks = "".join(put(put(line(trigram(i), LIGHT, 3.4, .9), 0, -114), turn=45 * i) for i in range(8))
    return blended(oval(0, 0, 148), "outward", (.55, LIGHT, 0), (1, LIGHT, .22)) + stroke + flicks + marks


def puff():
    outline = oval(-15, 5, 13) + oval(-2, -7, 16) + oval(16, 2, 13) + oval(3, 10, 13)
    curls = line(curl(-2, -5, 10) + curl(17, 4, 7, 90, -400), SHADE, 2.2)
    return flat(outline, SHADE) + within(outline, put(flat(outline, LIGHT), -1, -3) + curls)


def slash(start, sweep, width, opacity):
    crescent = flat(brush_arc(84 - width / 2, start, sweep, width, .68), LIGHT)
    wake = flat(brush_arc(76 - width, start, sweep * .85, width * .7, .7), LIGHT, .4)
    hair = flat(brush_arc(62 - width, start + 20, sweep * .6, 2.5), LIGHT, .8)
    return faded(crescent + wake + hair, opacity)


def scatter(count, seed):
    """Uneven (angle, share of the full reach) pairs around a circle, the same in every frame."""
    dice = Random(seed)
    return [(360 * (i + dice.uniform(-.3, .3)) / count, dice.uniform(.62, 1)) for i in range(count)]


def flash(reach, colour):
    rays = ((polar(reach * .36, angle - 15), polar(reach * share, angle)) for angle, share in scatter(12, 4))
    return flat(trail(point for ray in rays for point in ray) + "Z", colour)


def billows(reach, size, colour, shade):
    """Curling balls of fire or smoke, flung up to `reach` from the middle."""
    ball = flat(oval(0, 0, 20) + oval(-15, 9, 12) + oval(15, 10, 10), shade)
    ball += flat(oval(-1, -3, 16) + oval(-15, 6, 9), colour) + line(curl(0, -1, 11), shade, 2.6)
    return "".join(put(ball, *polar(reach * share, angle), angle / 6 - 30, size * (1.6 - share))
                   for angle, share in scatter(9, 2))


def sparks(reach, length):
    spark = flat(f"M0 0l{-length * .3:.1f} -2.6L{-length} 0l{length * .7:.1f} 2.6Z", GOLD)
    return "".join(put(spark, *polar(reach * (.5 + share / 2), angle), angle) for angle, share in scatter(11, 7))


def burst_frames():
    return [flash(56, GOLD) + flash(40, LIGHT),
            flash(86, RED) + billows(30, 1, GOLD, ORANGE) + flash(48, LIGHT),
            sparks(84, 30) + flash(88, ORANGE) + billows(48, 1.5, ORANGE, RED) + billows(22, 1, GOLD_LIGHT, GOLD)
            + flash(30, LIGHT),
            sparks(88, 18) + billows(60, 1.45, RED, RED_SHADE) + billows(28, 1.05, GOLD, ORANGE),
            sparks(89, 9) + billows(68, 1.05, CREAM, SMOKE) + billows(40, .5, ORANGE, RED),
            faded(billows(76, .6, CREAM, SMOKE), .6),
            ""]


def dash_aura():
    fade = ((0, LIGHT, 0), (.6, LIGHT, .3), (1, LIGHT, .55))
    cone = blended("M-74-52C-10-52 50-34 74 0C50 34-10 52-74 52Z", "across", *fade)
    edge = flat("M-50-53C5-52 52-34 74 0H63C44-30 0-47-50-53ZM-30-35C5-33 34-21 50 0H45C28-20 0-30-30-35Z", LIGHT)
    gusts = flat("M-72-40Q-50-43-26-40Q-50-38-72-40ZM-62-19Q-30-22-4-18Q-30-17-62-19Z", LIGHT, .75)
    return cone + edge + gusts + put(edge + gusts, tall=-1)


def marker():
    return (around(flat(brush_arc(28, 8, 74, 6), LIGHT) + flat("M17 0L34-5V5Z", LIGHT), 4)
            + line(oval(0, 0, 11), LIGHT, 2, .7) + flat(oval(0, 0, 4), LIGHT))


def veil():
    """A zone's edge, with the zone to the right: strands that twist round the border, in a haze that fades to both sides."""
    def strand(phase, sway, width, opacity):
        spine = [(sway * sin(y / 58 + phase), y, width * (.55 + .45 * sin(y / 41 + 2 * phase))) for y in range(-384, 385, 6)]
        return flat(polygon([(x - half, y) for x, y, half in spine] + [(x + half, y) for x, y, half in spine[::-1]]),
                    LIGHT, opacity)

    haze = blended(slab(-50, -384, 180, 768), "across", (0, LIGHT, 0), (.28, LIGHT, .3), (.55, LIGHT, .12), (1, LIGHT, 0))
    curls = "".join(line(curl(30 + y % 3 * 9, y, 11 + y % 4 * 2, 150), LIGHT, 2.4, .7) for y in range(-310, 384, 127))
    return haze + strand(0, 9, 13, .28) + strand(2.2, 15, 4.5, .7) + strand(4.4, 19, 2, .9) + curls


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
    yield "veil", svg(veil(), (-50, -384, 180, 768), scale=1.5)
    yield "rocket", centred(rocket(), 22, 70)
    swings = [(-130, 85, 12, .9), (-125, 175, 24, 1), (-100, 215, 28, 1), (-30, 165, 15, .85), (55, 90, 6, .5)]
    for frame, body in enumerate([*(slash(*swing) for swing in swings), ""]):
        yield f"slash_{frame}", centred(body, 180, trim=True)
    for frame, body in enumerate(burst_frames()):
        yield f"burst_{frame}", centred(body, 180, trim=True)
