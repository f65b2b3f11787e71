"""What lies buried in the ground here and there, in the tones of the rock round it. Each is centred, and at most 120 by 64."""
from cutout import at, curl, disc, glow, lit, oval, shaded, solid
from landscape import crystals
from paint import flat, line, mirrored, polygon


def bedded(path, rock, markings=""):
    """A paler shape in a dark socket."""
    face = flat(path, lit(rock, .13)) + markings
    return line(path, shaded(rock, .45), 6) + solid(path, lit(rock, .24), at(-1, 3, face))


def big_stone(rock):
    outline = "M-52 6Q-54-14-32-21L4-26Q30-27 38-12Q44 8 28 20L-18 26Q-48 26-52 6Z"
    crack = line("M-8-28l5 14-9 9 3 10M-3-14l12 4", shaded(rock, .3), 2) + flat("M-60 12Q0 26 44 2V30H-60Z", lit(rock, .05))
    return bedded(outline, rock, crack) + bedded("M38 18Q38 6 48 6T57 17Q55 26 46 26T38 18Z", rock)


def tablet(rock):
    """A fallen slab with a cloud scroll on it."""
    scrolls = mirrored(curl(17, -2, 13, shaded(rock, .3), 3)) + line("M-34 12H34", shaded(rock, .3), 2)
    return at(0, 0, bedded("M-44-20H30L36-12 44-10V20H-38L-44 12Z", rock, scrolls), turn=-7)


def jar(rock):
    """A wine jar, sunk a little askew."""
    outline = "M-13-26H13L9-18Q25-13 24 2Q23 16 12 25H-12Q-23 16-24 2Q-25-13-9-18Z"
    handles = mirrored(line("M12-17Q30-22 24-5", lit(rock, .2), 3.5))
    bands = line("M-24-8Q0-3 24-8M-24 11Q0 17 24 11M-12-19H12", shaded(rock, .3), 2) + curl(0, 4, 7, shaded(rock, .3), 2)
    return at(0, 0, handles + bedded(outline, rock, bands), turn=16)


def fish(rock):
    bone = lit(rock, .36)
    ribs = "".join(f"M{x - 5} {-reach}Q{x + 4} 0 {x - 5} {reach}" for x, reach in ((-22, 8), (-11, 13), (0, 17), (11, 18)))
    bones = (line(f"M-36 0H22{ribs}", bone, 3) + flat("M20-16Q42-15 50 0L40 3 47 7Q36 17 20 16Q26 0 20-16Z", bone)
             + flat("M-33 0L-52-14-47 0-52 14Z", bone) + disc(34, -5, 3, shaded(rock, .3)))
    return at(0, 0, oval(0, 0, 58, 24, shaded(rock, .2), .7) + bones, turn=-6)


def geode(rock, gem):
    hollow = polygon([(-42, 4), (-30, -20), (2, -27), (34, -17), (43, 6), (26, 24), (-22, 25)])
    gems = at(-4, 24, crystals(gem), .95) + at(22, 22, crystals(gem), .5, -24) + at(-26, 18, crystals(gem), .45, 36)
    return line(hollow, lit(rock, .2), 7) + solid(hollow, shaded(rock, .7), glow(0, 14, 44, gem, .4) + gems)
