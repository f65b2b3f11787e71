"""Cut-paper shapes and the motifs that props, effects and windows share. An `outline` is SVG path data."""
from math import cos, radians, sin
from zlib import crc32

from paint import cord, flat, gradient_stops, inked, line, put, trail, within
from paper import BLUE, GOLD, GOLD_DARK, INK, OUTLINE, SKY_BLUE, WHITE, svg

GOLD_LIGHT = "#ffe9a3"
GOLD_SHADE = "#dd962a"
BLUE_SHADE = "#27759f"
RED_SHADE = "#a92c35"
JADE_SHADE = "#357f66"
PAPER_SHADE = "#e6cfa4"
ORANGE = "#f58a3c"


def centred(body, width, height=None, **options):
    """An SVG document whose pivot is its middle."""
    height = height or width
    return svg(body, (-width / 2, -height / 2, width, height), **options)


def polar(radius, degrees, x=0, y=0):
    return x + radius * cos(radians(degrees)), y + radius * sin(radians(degrees))


def oval(x, y, rx, ry=None):
    arc = f"a{rx:.2f} {ry or rx:.2f} 0 0 1"
    return f"M{x - rx:.2f} {y:.2f}{arc} {2 * rx:.2f} 0{arc} {-2 * rx:.2f} 0Z"


def slab(x, y, width, height, radius=0):
    r, across, down = radius, width - 2 * radius, height - 2 * radius
    arc = f"a{r} {r} 0 0 1"
    return f"M{x + r} {y}h{across}{arc} {r} {r}v{down}{arc} {-r} {r}h{-across}{arc} {-r} {-r}v{-down}{arc} {r} {-r}Z"


def star(points, outer, inner):
    return trail(polar(inner if i % 2 else outer, 180 * i / points - 90) for i in range(2 * points)) + "Z"


def twinkle(x, y, radius):
    """A four-pointed star with hollow sides."""
    sides = (f"Q{trail([polar(radius * .16, a - 45, x, y)])[1:]} {trail([polar(radius, a, x, y)])[1:]}"
             for a in (90, 180, 270, 360))
    return f"M{x + radius} {y}{''.join(sides)}Z"


def curl(x, y, radius, start=90, sweep=480):
    """A line that winds inward, like the scroll of a cloud. A negative sweep winds anticlockwise."""
    return trail(polar(radius * (1 - .78 * i / 48), start + sweep * i / 48, x, y) for i in range(49))


def brush_arc(radius, start, sweep, width, belly=.5, shrink=0):
    """A curved brush stroke around the origin, pointed at both ends and widest at `belly` of its length."""
    outer, inner = [], []
    for t in (i / 96 for i in range(97)):
        swell = sin(radians(90 * (t / belly if t < belly else (1 - t) / (1 - belly))))
        outer.append(polar(radius - shrink * t + width * swell / 2, start + sweep * t))
        inner.append(polar(radius - shrink * t - width * swell / 2, start + sweep * t))
    return trail(outer + inner[::-1]) + "Z"


def around(body, count, start=0):
    return "".join(put(body, turn=start + 360 * i / count) for i in range(count))


def without(holes, body):
    """The body with `holes`, drawn in black, cut out of it."""
    name = f"mask{crc32(holes.encode())}"
    mask = f'<mask id="{name}" maskUnits="userSpaceOnUse" x="-400" y="-400" width="800" height="800">'
    return f'{mask}{flat(slab(-400, -400, 800, 800), "#fff")}{holes}</mask><g mask="url(#{name})">{body}</g>'


def blended(outline, direction, *stops):
    """A shape filled with a gradient "across", "down" or "outward". Each stop is (offset, colour, opacity)."""
    tag, axis = {"across": ("linear", ""), "down": ("linear", ' x2="0" y2="1"'), "outward": ("radial", "")}[direction]
    name = f"blend{crc32(repr((direction, stops)).encode())}"
    return f'<{tag}Gradient id="{name}"{axis}>{gradient_stops(stops)}</{tag}Gradient>' + flat(outline, f"url(#{name})")


def cut(outline, colour, shade, detail="", edge=OUTLINE, depth=4):
    """An inked shape, lit from the upper left, with `detail` kept inside it."""
    lit = put(flat(outline, colour), -depth * .6, -depth)
    return flat(outline, shade) + within(outline, lit + detail) + line(outline, INK, edge)


def billow(lobes, colour, shade, detail="", edge=3):
    """Round lobes, each (x, y, radius), inked as one shape."""
    outline = "".join(oval(*lobe) for lobe in lobes)
    return line(outline, INK, 2 * edge) + cut(outline, colour, shade, detail, edge=0, depth=3)


def coin(degrees=0):
    """A square-holed coin, turned about its upright axis."""
    wide = max(abs(cos(radians(degrees))), .06)
    shift = 2.6 * sin(radians(degrees)) * (1 if degrees <= 90 else -1)
    face = oval(-shift, 0, 14.6 * wide, 14.6)
    rim = oval(shift, 0, 14.6 * wide, 14.6) + slab(-abs(shift), -14.6, 2 * abs(shift), 29.2) + face
    relief = (flat(oval(0, 0, 11.6), GOLD_SHADE) + flat(oval(.7, .9, 10.6), GOLD)
              + flat(slab(-5.8, -5.8, 11.6, 11.6, 1.5), GOLD_LIGHT) + flat(slab(-4, -4, 8, 8, .8), GOLD_DARK)
              + flat(brush_arc(12.6, 180, 95, 3), WHITE))
    return line(rim, INK, 4.6) + flat(rim, GOLD_SHADE) + flat(face, "#ffd95e") + put(relief, -shift, size=wide, tall=1)


def shield():
    outline = "M0-21Q8-15 18-15C20 4 13 15 0 22C-13 15-20 4-18-15Q-8-15 0-21Z"
    field = put(flat(outline, BLUE) + within(outline, flat(slab(0, -24, 24, 48), BLUE_SHADE)), size=.7)
    return cut(outline, "#c4eef7", SKY_BLUE, field + flat(twinkle(0, 0, 10), WHITE), edge=3)


def sword(edge=2.5):
    """A straight sword, point up, 112 long."""
    blade = "M0-58L8-46V22H-8V-46Z"
    return (cord("M0 28V46", BLUE_SHADE, 6, edge) + cut(blade, WHITE, WHITE, flat(slab(0, -60, 9, 90), SKY_BLUE), edge)
            + cut("M0 17Q8 23 17 16Q21 28 8 29L0 33L-8 29Q-21 28-17 16Q-8 23 0 17Z", GOLD, GOLD_SHADE, edge=edge, depth=3)
            + inked(oval(0, 49, 5.5), GOLD, edge))


def cloud():
    """A lucky cloud with a tail, about 110 by 48."""
    outline = ("M-34 20C-56 20-56-10-34-9C-34-30-2-33 4-14C14-25 35-17 32 0C42 6 50 2 58-5C56 14 42 20 26 20"
               "C18 27 4 26-2 21C-12 28-28 27-34 20Z")
    curls = curl(-15, -4, 14, 100) + curl(17, 3, 11, 80, -460) + curl(-37, 6, 7, 60, 400)
    return cut(outline, WHITE, "#c9e6ea", line(curls, BLUE, 2.6), depth=5)


def emblem():
    """The game's mark: a sword flying over a cloud before the sun."""
    sun = cut(oval(0, -6, 48), GOLD, GOLD_SHADE, line(oval(0, -6, 40), GOLD_LIGHT, 2))
    tassel = cord("M-44 5Q-58 4-56-8", BLUE, 2.5, 2) + inked("M-56-6Q-64-14-58-26Q-48-17-56-6Z", BLUE, 2.5)
    return (sun + put(cloud(), 1, 34, size=1.03) + tassel + put(sword(3), 3, -17, 65, 1.07)
            + flat(twinkle(-3, -35, 9), WHITE))
