"""The icon of the game's window."""
from ornament import at, centred, emblem, jade_tile


def sprites():
    yield "window", centred(jade_tile() + at(emblem(), size=.45), 64)
