"""What the living things are cut from: inked and shaded shapes, jointed limbs, and cloth that streams in the air.

A point is a complex number, x + y*1j, with y down. An angle is in degrees: 0 ahead, 90 down, 180 behind, 270 up.
"""
import cmath
import math
import zlib
from dataclasses import dataclass

from paper import INK, svg

LINE = 2.6
SHADOW = "#3a3670"


def polar(length, angle):
    return cmath.rect(length, math.radians(angle))


def heading(vector):
    return math.degrees(cmath.phase(vector))


def wave(turns):
    return math.sin(turns * math.tau)


def mix(start, end, share):
    return start + (end - start) * share


def blend(color, other, share):
    return "#" + "".join(f"{round(mix(int(color[i:i + 2], 16), int(other[i:i + 2], 16), share)):02x}" for i in (1, 3, 5))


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
    return "M" + "L".join(map(xy, points))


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

def flat(path, color, opacity=1):
    return f'<path d="{path}" fill="{color}" opacity="{opacity:.2f}"/>'


def line(path, color=INK, width=LINE, opacity=1):
    return f'<path d="{path}" fill="none" stroke="{color}" stroke-width="{width:.2f}" opacity="{opacity:.2f}"/>'


def inked(path, color, width=LINE):
    return flat(path, color) + line(path, INK, width)


def within(path, body):
    name = f"c{zlib.crc32(path.encode())}"
    return f'<clipPath id="{name}"><path d="{path}"/></clipPath><g clip-path="url(#{name})">{body}</g>'


def shaded(path, color, marks="", depth=3, width=LINE):
    """An inked shape lit from above and ahead, with `marks` painted inside it."""
    lit = place(flat(path, color), polar(depth, -55))
    return flat(path, dim(color)) + within(path, lit + marks) + line(path, INK, width)


def cord(path, color, width, outline=LINE):
    return line(path, INK, width + 2 * outline) + line(path, color, width)


def place(body, at=0j, turn=0, wide=1, tall=None):
    return f'<g transform="translate({xy(at)}) rotate({turn:.2f}) scale({wide:.3f} {tall or abs(wide):.3f})">{body}</g>'


def mirrored(body):
    return body + place(body, wide=-1)


def faded(body, opacity):
    return f'<g opacity="{opacity:.2f}">{body}</g>'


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
