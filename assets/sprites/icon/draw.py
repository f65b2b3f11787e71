"""The icon of the game's window."""
from ornament import JADE_SHADE, centred, cut, emblem, slab
from paint import put
from paper import JADE


def sprites():
    tile = cut(slab(-30, -30, 60, 60, 13), JADE, JADE_SHADE, edge=2.5)
    yield "window", centred(tile + put(emblem(), size=.44), 64)
