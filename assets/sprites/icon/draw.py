"""The icon of the game's window."""
from ornament import JADE_SHADE, at, centred, cut, emblem, slab
from paper import JADE


def sprites():
    tile = cut(slab(-30, -30, 60, 60, 13), JADE, JADE_SHADE, edge=2.5)
    yield "window", centred(tile + at(emblem(), size=.44), 64)
