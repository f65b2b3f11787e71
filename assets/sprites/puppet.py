"""What the living things are cut from: inked and shaded shapes, jointed limbs, and cloth that streams in the air.

A point is a complex number, x + y*1j, with y down. An angle is in degrees: 0 ahead, 90 down, 180 behind, 270 up.
"""
import cmath
import math
from dataclasses import dataclass

from paint import LINE, blend, flat, line, mix, put, trail, within
from paper import INK, svg

SHADOW = "#3a3670"


def polar(length, angle):
    return cmath.rect(length, math.radians(angle))


def heading(vector):
    return math.degrees(cmath.phase(vector))


def wave(turns):
    return math.sin(turns * math.tau)


def dim(color, share=.22):
    return blend(color, SHADOW, share)


def cycle(count):
    """The moments, from 0 up to 1, of a loop's frames."""
    return [index / count for index in range(count)]


def frames(name, pictures, box, scale=None):
    for index, picture in enumerate(pictures):
        yield f"{name}_{index}", svg(picture, box, scale, trim=True)


# Path data

def xy(point):
    return f"{point.real:.2f} {point.imag:.2f}"


def through(*points):
    return trail((point.real, point.imag) for point in points)


def curve(points):
    """A smooth curve through the points, without the command letter that leads to the first of them."""
    padded = [points[0], *points, points[-1]]
    spans = zip(padded, padded[1:], padded[2:], padded[3:])
    return xy(points[0]) + "".join(f"C{xy(b + (c - a) / 6)} {xy(c - (d - b) / 6)} {xy(c)}" for a, b, c, d in spans)


def oval(centre, across, high=None):
    arc = f"a{across:.2f} {high or across:.2f} 0 1 0"
    return f"M{xy(centre - across)}{arc} {2 * across:.2f} 0{arc} {-2 * across:.2f} 0Z"


def star(centre, radius, points=4, waist=.38, turn=0):
    corners = (polar(radius * (waist if index % 2 else 1), turn - 90 + index * 180 / points) for index in range(2 * points))
    return through(*(centre + corner for corner in corners)) + "Z"


def ribbon(spine, widths):
    """A band along the spine. The widths are spread evenly over its length."""
    left, right = [], []
    for index, point in enumerate(spine):
        along = spine[min(index + 1, len(spine) - 1)] - spine[max(index - 1, 0)]
        position = index / (len(spine) - 1) * (len(widths) - 1)
        before = min(int(position), len(widths) - 2)
        side = polar(mix(widths[before], widths[before + 1], position - before) / 2, heading(along) + 90)
        left.append(point + side)
        right.append(point - side)
    return f"M{curve(left)}L{curve(right[::-1])}Z"


# Paint

def shaded(path, color, marks="", depth=3, width=LINE):
    """An inked shape lit from above and ahead, with `marks` painted inside it."""
    lit = place(flat(path, color), polar(depth, -55))
    return flat(path, dim(color)) + within(path, lit + marks) + line(path, INK, width)


def place(body, at=0j, turn=0, wide=1, tall=None):
    return put(body, at.real, at.imag, turn, wide, tall)


# Motion

def knee(hip, ankle, bone):
    """Where two bones of one length meet when they bend forward."""
    half = (ankle - hip) / 2
    return hip + half + polar(math.sqrt(max(bone ** 2 - abs(half) ** 2, 0)), heading(half) - 90)


@dataclass(frozen=True)
class Air:
    """The air as hair and cloth feel it: where it carries them, how hard they flutter, and the moment of the flutter."""
    toward: float
    flutter: float
    moment: float
    floor: float = math.inf

    def above_floor(self, point):
        return complex(point.real, min(point.imag, self.floor))

    def stream(self, root, angle, length, lag=0, stiff=.3, veer=0):
        """The spine of a strand that leaves its root at `angle` and gives way to the air, a wave running down it."""
        links = 10
        spine = [root]
        for link in range(links):
            along = (link + .5) / links
            ripple = self.flutter * (.3 + along) * wave(self.moment - lag - along * length / 62)
            direction = mix(self.toward + veer, angle, math.exp(-(along / stiff) ** 2)) + ripple
            spine.append(self.above_floor(spine[-1] + polar(length / links, direction)))
        return spine
