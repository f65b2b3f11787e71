"""Flat cut-paper shapes, the stuff that scenery is made of. Every drawing function returns SVG text."""
import math
from itertools import count

from paint import blend, flat, gradient_stops, polygon, put, within

_ids = count()


def shaded(colour, share=.12):
    return blend(colour, "#262c58", share)


def lit(colour, share=.22):
    return blend(colour, "#fffbe8", share)


def oval(x, y, rx, ry, colour, opacity=1):
    return f'<ellipse cx="{x:.2f}" cy="{y:.2f}" rx="{rx:.2f}" ry="{ry:.2f}" fill="{colour}" opacity="{opacity}"/>'


def disc(x, y, radius, colour, opacity=1):
    return oval(x, y, radius, radius, colour, opacity)


def bar(x, y, width, height, colour, corner=0, opacity=1):
    return f'<rect x="{x}" y="{y}" width="{width}" height="{height}" rx="{corner}" fill="{colour}" opacity="{opacity}"/>'


def at(x, y, body, size=1, turn=0, flip=False):
    return put(body, x, y, turn, -size if flip else size)


def stretched(body, across, down):
    return put(body, size=across, tall=down)


def solid(path, colour, markings):
    """A shape with markings that stop at its edge."""
    return flat(path, colour) + within(path, markings)


def wash(path, *stops):
    """A shape coloured from top to bottom. Each stop is (y, colour, opacity)."""
    name, top, bottom = f"wash{next(_ids)}", stops[0][0], stops[-1][0]
    marks = gradient_stops(((y - top) / (bottom - top), colour, opacity) for y, colour, opacity in stops)
    return (f'<linearGradient id="{name}" gradientUnits="userSpaceOnUse" x1="0" x2="0" y1="{top}" y2="{bottom}">{marks}'
            f'</linearGradient>' + flat(path, f"url(#{name})"))


def glow(x, y, radius, colour, opacity):
    name = f"glow{next(_ids)}"
    marks = gradient_stops([(0, colour, 1), (.35, colour, .55), (.7, colour, .14), (1, colour, 0)])
    return f'<radialGradient id="{name}">{marks}</radialGradient>' + disc(x, y, radius, f"url(#{name})", opacity)


def box(x, y, width, height):
    return f"M{x} {y}h{width}v{height}h{-width}Z"


def curve(points, steps=10):
    """Closely spaced points on a smooth curve through the given ones."""
    def between(a, b, c, d, t):
        return b + t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))) / 2

    padded = [points[0], *points, points[-1]]
    return [tuple(between(*axis, step / steps) for axis in zip(*padded[i:i + 4]))
            for i in range(len(points) - 1) for step in range(steps)] + [points[-1]]


def brush(points, colour, start, end=0, belly=0, opacity=1):
    """A smooth stroke whose width runs from `start` to `end`, and swells by `belly` on the way."""
    spine, left, right = curve(points), [], []
    for i, (x, y) in enumerate(spine):
        (x0, y0), (x1, y1), t = spine[max(i - 1, 0)], spine[min(i + 1, len(spine) - 1)], i / (len(spine) - 1)
        reach = (start + (end - start) * t + belly * math.sin(math.pi * t)) / 2 / math.hypot(x1 - x0, y1 - y0)
        left.append((x + (y0 - y1) * reach, y + (x1 - x0) * reach))
        right.append((x - (y0 - y1) * reach, y - (x1 - x0) * reach))
    return flat(polygon(left + right[::-1]), colour, opacity)


def curl(x, y, radius, colour, width):
    """The spiral that marks a cloud or a gust."""
    turns = [(radius * (1 - step / 15), 2.4 + step * .72) for step in range(13)]
    return brush([(x + r * math.cos(angle), y + r * math.sin(angle) * .85) for r, angle in turns], colour, 0, width * .5, width)


def sparkle(x, y, radius, colour, opacity=1):
    return at(x, y, flat("M0-1Q.12-.12 1 0 .12.12 0 1-.12.12-1 0-.12-.12 0-1", colour, opacity), radius)


def scatter(rng, number, area, draw):
    """Calls draw(x, y) at random places in the area (left, top, width, height)."""
    left, top, width, height = area
    return "".join(draw(left + rng.random() * width, top + rng.random() * height) for _ in range(number))
