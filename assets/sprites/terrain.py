"""The tiles that ground and one-way platforms are laid from. A tile's origin is the top left corner of its cell."""
from dataclasses import dataclass
from random import Random
from typing import Callable

from cutout import at, bar, lit, shaded, solid
from paint import flat, line, within
from paper import INK, OUTLINE, TILE, svg

# Where the ink of a side or an underside meets the next cell it runs just inside the cell, so that corners close.
INSET = OUTLINE / 2 - .25


@dataclass
class Ledge:
    """A strip that is walked on: the turf on the ground, or a platform."""
    colour: str
    depth: float                    # its thickness where two tiles meet
    hems: list                      # its lower edge in each variant: relative path commands that advance by one tile
    markings: Callable[[int], str]  # what is drawn on a variant
    corner: float = 8

    def tile(self, variant, overhang, left_end=False, right_end=False):
        hem, depth, corner = self.hems[variant], self.depth, self.corner
        reach, rest = overhang - OUTLINE / 2, depth - 2 * corner
        # An end that is not open runs on into a neighbour, outside the picture, so that the ink joins exactly.
        start = (f"M{corner - reach} 0q{-corner} 0 {-corner} {corner}v{rest}Q{-reach} {depth} 0 {depth}" if left_end
                 else f"M{-TILE} 0v{depth}{hem}")
        finish = f"q{reach} 0 {reach} {-corner}v{-rest}q0 {-corner} {-corner} {-corner}Z" if right_end else f"{hem}V0Z"
        outline = start + hem + finish
        markings = "".join(at(x, 0, self.markings(variant)) for x in (-TILE, TILE, 0))
        shadow = within(f"M0 0h{TILE}v{TILE}H0Z", at(0, 6, flat(outline, INK, .28))) if overhang > 6 else ""
        left, right = -10 if left_end else 0, TILE + 10 if right_end else TILE
        return svg(shadow + solid(outline, self.colour, markings) + line(outline, INK, OUTLINE), (left, -4, right - left, 50))


@dataclass
class Rock:
    """The body of the ground."""
    colour: str
    markings: Callable[[Random], str]  # whatever crosses the cell's border must not depend on the random numbers
    side: str                          # relative path commands that run one tile down a left face
    under: str                         # relative path commands that run one tile along the underside

    def fill(self, variant):
        return svg(bar(0, 0, TILE, TILE, self.colour) + self.markings(Random(variant)), (0, 0, TILE, TILE))

    def face(self, right):
        edge = f"M{INSET} {-TILE}{self.side * 3}"
        tone = lit(self.colour, .4) if right else shaded(self.colour, .6)
        body = (flat(f"{edge}H{INSET}Z", self.colour) + at(4, 0, line(edge, tone, 7, .4)) + line(edge, INK, OUTLINE))
        return svg(at(TILE, 0, body, flip=True), (TILE - 12, 0, 20, TILE)) if right else svg(body, (-8, 0, 20, TILE))

    def underside(self):
        edge = f"M{-TILE} {TILE - INSET}{self.under * 3}"
        return svg(flat(f"{edge}Z", self.colour) + line(edge, INK, OUTLINE), (0, TILE - 6, TILE, 26))


def ground(rock, cap, inlays):
    """An inlay is centred on its origin, the corner where four cells meet."""
    for variant, inlay in enumerate(inlays):
        yield f"inlay_{variant}", svg(inlay, (-TILE, -TILE / 2, 2 * TILE, TILE), trim=True)
    for variant in range(4):
        yield f"fill_{variant}", rock.fill(variant)
    yield "side_left", rock.face(right=False)
    yield "side_right", rock.face(right=True)
    yield "under", rock.underside()
    for variant in range(3):
        yield f"cap_{variant}", cap.tile(variant, 8)
    yield "cap_left", cap.tile(0, 8, left_end=True)
    yield "cap_right", cap.tile(1, 8, right_end=True)
    yield "cap_single", cap.tile(0, 8, left_end=True, right_end=True)


def platform(ledge):
    yield "platform_left", ledge.tile(0, 6, left_end=True)
    yield "platform_mid", ledge.tile(0, 6)
    yield "platform_right", ledge.tile(0, 6, right_end=True)


def wrapped(body):
    """The body, and its copies in the eight cells around: for markings that cross the border."""
    return "".join(at(x, y, body) for x in (-TILE, 0, TILE) for y in (-TILE, 0, TILE))
