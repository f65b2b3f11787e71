"""The strokes that every drawing is made with. A `path` is SVG path data; a `body` is SVG text, as the painters return it.

Three kits build on these: cutout.py for scenery, puppet.py for living things, ornament.py for props, effects and windows.
"""
from zlib import crc32

from paper import INK

LINE = 2.6


def mix(start, end, share):
    return start + (end - start) * share


def blend(colour, other, share):
    return "#" + "".join(f"{round(mix(int(colour[i:i + 2], 16), int(other[i:i + 2], 16), share)):02x}" for i in (1, 3, 5))


def trail(points):
    return "M" + "L".join(f"{x:.2f} {y:.2f}" for x, y in points)


def polygon(points):
    return trail(points) + "Z"


def flat(path, colour, opacity=1):
    return f'<path d="{path}" fill="{colour}" opacity="{opacity:.2f}"/>'


def line(path, colour=INK, width=LINE, opacity=1):
    return f'<path d="{path}" fill="none" stroke="{colour}" stroke-width="{width:.2f}" opacity="{opacity:.2f}"/>'


def inked(path, colour, edge=LINE):
    return flat(path, colour) + line(path, INK, edge)


def cord(path, colour, width, edge=LINE):
    """A thick line with an ink edge."""
    return line(path, INK, width + 2 * edge) + line(path, colour, width)


def put(body, x=0, y=0, turn=0, size=1, tall=None):
    """A negative size flips the body from left to right."""
    return f'<g transform="translate({x:.2f} {y:.2f}) rotate({turn:.2f}) scale({size:.3f} {tall or abs(size):.3f})">{body}</g>'


def mirrored(body):
    return body + put(body, size=-1)


def faded(body, opacity):
    return f'<g opacity="{opacity:.2f}">{body}</g>'


def within(path, body):
    name = f"clip{crc32(path.encode())}"
    return f'<clipPath id="{name}"><path d="{path}"/></clipPath><g clip-path="url(#{name})">{body}</g>'


def gradient_stops(stops):
    """Each stop is (offset, colour, opacity)."""
    return "".join(f'<stop offset="{offset}" stop-color="{colour}" stop-opacity="{alpha}"/>' for offset, colour, alpha in stops)
