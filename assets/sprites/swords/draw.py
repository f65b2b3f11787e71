"""The flying swords, tip to the right, around the middle of the blade."""
from paint import flat, inked, line, within
from paper import BLUE, CREAM, GOLD, GOLD_DARK, JADE, SKY_BLUE, WHITE, svg
from puppet import Air, curve, oval, ribbon, star

BOX = (-110, -30, 170, 60)
EDGE = 2.2


def _blade(outline, light, dark, marks):
    return flat(outline, light) + within(outline, flat("M-50 0H60V20H-50Z", dark) + marks) + line(outline, width=EDGE)


def _hilt(grip, tassel):
    spine = Air(165, 34, .3).stream(-64 + 0j, 180, 25)
    strands = line("M" + curve(spine[6:]), WHITE, 1, .6)
    return (inked(ribbon(spine, (1.5, 1.5, 5, 7, 8)), tassel, 1.7) + strands + inked(oval(spine[4], 2.6), CREAM, 1.4)
            + inked("M-60-3H-42V3H-60Z", grip, EDGE) + line("M-56-2l2 4M-52-2l2 4M-48-2l2 4", CREAM, 1.1))


def jade():
    """Straight and slim, with a cloud for a guard and a ring for a pommel."""
    marks = line("M-36 0H34", "#2f7f5b", 1.2) + line("M14 6l6-12M22 6l6-12", WHITE, 2, .6)
    guard = "M-44-4C-49-13-37-15-37-7Q-33-4-31 0Q-33 4-37 7C-37 15-49 13-44 4Z"
    return (_hilt("#2f6f55", JADE) + _blade("M-40-5.5H32Q41-4 46 0Q41 4 32 5.5H-40Z", "#c9f2d2", "#6cc495", marks)
            + inked(guard, "#e6d9a0", EDGE) + inked(oval(-39 + 0j, 2.4), JADE, 1.2)
            + inked(oval(-62 + 0j, 4.6), JADE, 2) + flat(oval(-62 + 0j, 1.4), CREAM))


def ember():
    """Broad, its edges licked into flames, with wings for a guard."""
    outline = "M-40-5L-22-6-25-10Q-12-6-3-7L-6-11Q8-7 17-8L14-12Q36-9 46 0Q36 9 14 12L17 8Q8 7-6 11L-3 7Q-12 6-25 10L-22 6-40 5Z"
    core = flat("M-38 0Q0-2 18-4Q28-3 34 0Q28 3 18 4Q0 2-38 0Z", "#fff6cf")
    guard = "M-44-3Q-43-10-50-15Q-36-15-33 0Q-36 15-50 15Q-43 10-44 3Z"
    return (_hilt(GOLD_DARK, "#f5a62e") + _blade(outline, "#ffd95e", "#f2a52b", core)
            + inked(guard, "#c98426", EDGE) + inked(oval(-39 + 0j, 3), "#fff0a8", 1.3)
            + inked("M-58 0Q-61-7-68 0Q-61 7-58 0Z", GOLD, 2))


def frost():
    """A shard of ice that tapers from a snowflake."""
    facets = flat("M-24-9L-10 0H-40Z", WHITE) + flat("M-24 9L-10 0H50Z", "#5cb4dc") + line("M-36 0H40", WHITE, 1.2)
    return (_hilt("#34598f", BLUE) + _blade("M-40-3L-24-8.5L50 0L-24 8.5L-40 3Z", "#e2f7fd", "#94d6ee", facets)
            + inked(star(-40 + 0j, 14, 6, .42), SKY_BLUE, 2) + flat(star(-40 + 0j, 6, 6, .5), WHITE)
            + inked(star(-62 + 0j, 5.2, waist=.7), "#e2f7fd", 2))


def sprites():
    for sword in (jade, ember, frost):
        yield sword.__name__, svg(sword(), BOX, trim=True)
