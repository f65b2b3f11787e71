"""Tiled roofs and what stands under them, each with its foot at the origin."""
from typing import NamedTuple

from cutout import at, bar, disc, glow, lit, shaded, solid
from paint import blend, flat, line, mirrored


class Paint(NamedTuple):
    roof: str
    post: str
    wall: str
    trim: str
    stone: str

    def hazy(self, haze, share):
        return Paint(*(blend(colour, haze, share) for colour in self))


SCHOOL = Paint(roof="#5f8794", post="#b9806f", wall="#fbeedb", trim="#eac684", stone="#cdbfc0")


def roof(width, height, ridge, paint):
    """A roof with upturned eaves. `ridge` is the width of its top."""
    w, r, lift = width / 2, ridge / 2, min(width / 9, 24)
    eave = f"M{-w} {-lift}Q{-w * .86} 0 {-w * .55} 0H{w * .55}Q{w * .86} 0 {w} {-lift}"
    outline = f"{eave}Q{r + (w - r) * .3} {-lift * .7} {r} {-height}H{-r}Q{-r - (w - r) * .3} {-lift * .7} {-w} {-lift}Z"
    ribs = round(w / 11)
    tiles = "".join(line(f"M{r * i / ribs} {-height}Q{(r * .7 + w * .3) * i / ribs} {-height * .3} {w * .94 * i / ribs} 0",
                         shaded(paint.roof, .16), 2.4) for i in range(-ribs, ribs + 1))
    hips = mirrored(line(f"M{r} {-height}Q{r + (w - r) * .3} {-lift * .7} {w} {-lift}q4-2 4-7", lit(paint.roof), 4))
    soffit = flat(f"M{-w * .9} {-lift * .4}L{-w * .66} 10H{w * .66}L{w * .9} {-lift * .4}Z", shaded(paint.post, .3))
    return soffit + solid(outline, paint.roof, tiles) + line(eave, lit(paint.roof, .4), 4) + hips


def finial(paint):
    return flat("M-3 0 0-30 3 0Z", paint.trim) + disc(0, -3, 6, paint.trim) + disc(0, -13, 4, paint.trim)


def lattice(x, y, width, height, paint):
    bars = "".join(f"M{x + width * i / 4} {y}v{height}" for i in range(5))
    rungs = max(round(height / width * 4), 2)
    bars += "".join(f"M{x} {y + height * i / rungs}h{width}" for i in range(rungs + 1))
    return bar(x, y, width, height, lit(paint.trim, .45)) + line(bars, paint.post, 1.4)


def colonnade(width, height, bays, paint):
    posts = "".join(bar(width * (i / bays - .5) - 4, -height, 8, height, paint.post)
                    + bar(width * (i / bays - .5) + 1, -height, 2, height, lit(paint.post))
                    + at(width * (i / bays - .5), 18 - height, flat("M-13 0H13Q5 2 4 10H-4Q-5 2-13 0", paint.post))
                    for i in range(bays + 1))
    return (posts + bar(-width / 2 - 7, -height, width + 14, 19, paint.post)
            + bar(-width / 2, 13 - height, width, 2.5, paint.trim))


def storey(width, height, bays, paint):
    bay = width / bays
    windows = "".join(lattice(-width / 2 + bay * (i + .24), 27 - height, bay * .52, (height - 27) * .62, paint)
                      for i in range(bays))
    return (bar(-width / 2, -height, width, height, paint.wall) + bar(-width / 2, -height, width, 26, shaded(paint.wall))
            + windows + colonnade(width, height, bays, paint))


def plinth(width, height, paint):
    joints = "".join(f"M{x} {5 - height}V0" for x in range(24 - width // 2, width // 2 - 8, 36))
    return (bar(-width / 2, -height, width, height + 2, paint.stone) + line(joints, shaded(paint.stone), 1.5)
            + bar(-width / 2 - 4, -height, width + 8, 6, lit(paint.stone, .45), 2))


def pavilion(paint):
    rail = line("M-66-40H-22M22-40H66M-66-24H-22M22-24H66M-51-40v16M-37-40v16M37-40v16M51-40v16", paint.post, 3)
    return (rail + at(0, -14, colonnade(132, 116, 3, paint)) + plinth(170, 16, paint)
            + at(0, -130, roof(224, 74, 8, paint)) + at(0, -204, finial(paint)))


def pagoda(paint, floors=5):
    body, y = plinth(150, 18, paint), -18
    for floor in range(floors):
        width, height, top = 104 - floor * 13, 74 if floor == 0 else 54, floor == floors - 1
        body += at(0, y, storey(width, height, 3 if floor < 2 else 2, paint))
        body += at(0, y - height, roof(width + 76, 44 if top else 22, 6 if top else width - 10, paint))
        y -= height + 18
    return body + at(0, y - 26, finial(paint), 1.3)


def gateway(paint):
    """A ceremonial gate of four posts."""
    wing = at(62, 0, colonnade(44, 108, 1, paint) + at(0, -108, roof(92, 22, 44, paint)))
    feet = "".join(at(x, 0, plinth(18, 24, paint)) for x in (40, 84))
    plaque = bar(-22, -152, 44, 22, paint.trim, 3) + bar(-18, -148, 36, 14, paint.roof, 2)
    middle = bar(-40, -128, 80, 7, paint.post) + colonnade(80, 164, 1, paint) + plaque + at(0, -164, roof(152, 32, 84, paint))
    return mirrored(wing) + middle + mirrored(feet)


def stone_lantern(stone, flame):
    post = flat("M-24 2V-8H-15L-9-18V-62L-22-72V-78H22V-72L9-62V-18L15-8H24V2Z", stone) + bar(-9, -62, 6, 44, shaded(stone))
    lamp = bar(-16, -106, 32, 28, shaded(stone)) + bar(-9, -101, 18, 18, flame, 3) + glow(0, -92, 40, flame, .5)
    hood = flat("M-35-113Q-28-103-16-104H16Q28-103 35-113 14-112 4-130H-4Q-14-112-35-113", stone) + disc(0, -134, 6, lit(stone))
    return post + lamp + hood
