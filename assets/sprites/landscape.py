"""Skies, mountains and clouds, and the background sprites that every place makes of them.

A sky and a skyline are drawn in the view's own pixels, with y running down from its top edge.
Whatever stands on something is drawn with its foot at the origin.
"""
import math

from cutout import at, box, brush, curl, curve, disc, glow, lit, oval, scatter, shaded, solid, wash
from paint import blend, faded, flat, line, polygon, within
from paper import svg

VIEW_WIDTH, VIEW_HEIGHT = 1280, 720
SKYLINE_WIDTH, SKYLINE_HEIGHT = 1728, 560


def full_view(body, scale):
    left, top = -VIEW_WIDTH // 2, -VIEW_HEIGHT // 2
    return svg(at(left, top, body), (left, top, VIEW_WIDTH, VIEW_HEIGHT), scale)


def standing(body, scale=1.5):
    """A trimmed sprite, cut off just below its foot."""
    return svg(body, (-320, -660, 640, 662), scale, trim=True)


def backdrop(sky, skyline, clouds, decor, tufts, sky_scale=1.25):
    """A place's background sprites. `skyline` lists layers from far to near; each wraps round at its ends."""
    yield "sky", full_view(sky, sky_scale)
    wrapped = "".join(at(SKYLINE_WIDTH * (copy - .5), -VIEW_HEIGHT, layer) for layer in skyline for copy in (-1, 0, 1))
    yield "skyline", svg(wrapped, (-SKYLINE_WIDTH // 2, -SKYLINE_HEIGHT, SKYLINE_WIDTH, SKYLINE_HEIGHT), 1.5)
    for i, cloud in enumerate(clouds):
        yield f"cloud_{i}", svg(cloud, (-149, -90, 298, 180), 1.5, trim=True)
    for i, piece in enumerate(decor):
        yield f"decor_{i}", standing(piece)
    for i, tuft in enumerate(tufts):
        yield f"tuft_{i}", standing(tuft, 2)


def air(*stops):
    """The sky's colours, each given as (y, colour)."""
    return wash(box(0, 0, VIEW_WIDTH, VIEW_HEIGHT), *((y, colour, 1) for y, colour in stops))


def sun(x, y, radius, colour):
    rings = "".join(disc(x, y, radius * reach, colour, .16) for reach in (1.3, 1.75))
    return glow(x, y, radius * 5, colour, .55) + rings + disc(x, y, radius, colour)


def mist(top, bottom, colour, opacity=1):
    """Thickens from nothing at `top`, and hides the feet of whatever was drawn before it."""
    return wash(box(0, top, SKYLINE_WIDTH, VIEW_HEIGHT - top),
                (top, colour, 0), ((top + bottom) / 2, colour, opacity * .38), (bottom, colour, opacity))


def wisps(colour, opacity, *places):
    """Long thin drifts of haze, each given as (x, y, length)."""
    def wisp(length):
        return (brush([(-length / 2, 2), (0, 0), (length / 2, 1)], colour, 0, belly=length / 26)
                + brush([(-length * .1, length / 26), (length * .3, length / 28), (length * .66, length / 24)],
                        colour, 0, belly=length / 40))

    return "".join(at(x, y, faded(wisp(length), opacity)) for x, y, length in places)


def birds(x, y, colour):
    bird = flat("M-11-4Q-4-6 0 0 5-8 12-7 5-4 1 3H-1Q-4-3-11-4", colour)
    flock = ((0, 0, 1, 0), (32, -14, .8, 14), (40, 16, .75, -10), (70, -22, .6, 6), (84, 8, .55, 18))
    return "".join(at(x + dx, y + dy, bird, size, turn) for dx, dy, size, turn in flock)


def row(y, draw, *places):
    """Stands draw(width, height) at each (x, width, height)."""
    return "".join(at(x, y, draw(width, height)) for x, width, height in places)


def billows(rng, y, size, top, bottom):
    """One bank of the sea of clouds."""
    number = round(SKYLINE_WIDTH / size / 1.45)
    phase, puffs = rng.uniform(0, math.tau), []
    for i in range(number):
        swell = math.sin(phase + i / number * math.tau * 4)
        puffs.append((i * SKYLINE_WIDTH / number, y + size * (.8 - .35 * swell), size * rng.uniform(.75, 1.3)))
    outline = "".join(f"M{x - r * 1.15} {cy}a{r * 1.15} {r * .9} 0 0 1 {r * 2.3} 0V{VIEW_HEIGHT + 60}h{-r * 2.3}Z"
                      for x, cy, r in puffs)
    curls = "".join(curl(x, cy - r * .3, r * .42, blend(top, bottom, .8), size / 16) for x, cy, r in puffs if r > size * 1.2)
    return wash(outline, (y - size * .3, top, 1), (y + size * 1.9, bottom, 1)), curls


def cloud_sea(rng, top, bottom, level=596):
    """Skyline layers: banks of cloud from `level` down to the view's edge."""
    banks = ((0, 20, .35), (34, 29, .15), (80, 40, 0))
    return [layer for drop, size, haze in banks for layer in billows(rng, level + drop, size, blend(top, bottom, haze), bottom)]


def puffy_cloud(puffs, tails, colour, shadow):
    """Round puffs (x, y, radius), back to front, with tails that trail through lists of points."""
    body = "".join(brush(tail, blend(colour, shadow, .25), 20, belly=4) for tail in tails)
    for x, y, radius in puffs:
        body += oval(x, y, radius * 1.15, radius, blend(colour, shadow, .55))
        body += oval(x + radius * .03, y - radius * .1, radius * 1.08, radius * .9, colour)
        body += curl(x, y, radius * .58, shadow, 2.4) if radius > 19 else ""
    return faded(body, .85)


def shrub(x, y, width, colour):
    """A low mound of leaves, from a pad of pine needles to a wood on a far ledge."""
    outline = "M-50 0Q-52-11-37-13-34-26-17-23-6-37 11-26 28-30 34-15 52-14 50 0 30 7 12 3-20 9-50 0Z"
    return at(x, y, solid(outline, shaded(colour, .1), at(3, -7, flat(outline, lit(colour, .16)))
                          + at(-2, -5, flat(outline, colour), .86)), width / 100)


def tower_outline(rng, width, height):
    """Left foot to right foot. One flank has a high shoulder and the other a low one."""
    def flank(side, ledge):
        profile = ((.09, .98), (.16, .915), (.205, ledge + .06), (.3, ledge), (.36, ledge * .72), (.44, ledge * .3), (.64, 0))
        return [(side * width * (x + rng.uniform(-.018, .018)), -height * y) for x, y in profile]

    ledges = rng.sample((rng.uniform(.7, .79), rng.uniform(.48, .64)), 2)
    return flank(-1, ledges[0])[::-1] + [(0, -height)] + flank(1, ledges[1])


def karst(rng, width, height, colour, green=None):
    """A round-headed limestone tower, lit from the right, and wooded if given a green."""
    def furrow(x, y):
        length = height * rng.uniform(.1, .26)
        points = [(x, y), (x * 1.1 + rng.uniform(-2, 2), y + length / 2), (x * 1.25, y + length)]
        return brush(points, shaded(colour, .16) if x < width * .1 else lit(colour, .3), 0, belly=width / 55, opacity=.55)

    def grove(x, y):
        return "".join(shrub(x + width * dx, y + width * dy, width * rng.uniform(.11, .16), green)
                       for dx, dy in ((0, 0), (-.05, .035), (.055, .045)))

    outline = tower_outline(rng, width, height)
    divide = [(width * (rng.uniform(-.04, .02) - .07 * (i % 2) - i * .008), -height * (1.02 - i / 7)) for i in range(9)]
    path = polygon(curve(outline))
    markings = (flat(path, lit(colour, .25)) + at(-width / 36, 3, flat(path, colour))
                + flat(polygon(curve(divide) + [(-width, 0), (-width, -height)]), shaded(colour, .09)))
    if not green:
        return solid(path, colour, markings)
    markings += scatter(rng, 12, (-width * .27, -height * .9, width * .54, height * .6), furrow)
    woods = "".join(grove(x * .76, y) for x, y in (outline[3], outline[11]))
    woods += scatter(rng, 2, (-width * .15, -height * .7, width * .3, height * .4), grove)
    summit = "".join(shrub(x * .8, y + width / 22, width * rng.uniform(.12, .17), green)
                     for x, y in outline[7:9] + outline[6:4:-1])
    return solid(path, colour, markings + wash(path, (-height, green, .9), (-height * .7, green, 0))) + summit + woods


def crag(rng, width, height, colour, markings="", jag=.06):
    """A sharp peak of broken facets, lit from the right. `jag` is how far its flanks step out, as a share of its width."""
    def ridge(reach, step):
        return [(width * (reach * i / 6 + step * (i % 2) * rng.uniform(.3, 1)),
                 -height * (1 - (i - rng.uniform(0, jag * 7) * (i % 2)) / 6)) for i in range(1, 7)]

    top, left, spine, right = (0, -height), ridge(-.5, -jag), ridge(-.04, .08), ridge(.5, jag)
    shade = blend(colour, "#323676", .55)
    facets = flat(polygon([top, *spine, (-width, 0), (-width, -height)]), shade, .24)
    for i in (0, 2):
        facets += flat(polygon([right[i], right[i + 1], (right[i][0] * .7, right[i + 3][1])]), "#fff0f0", .16)
        facets += flat(polygon([left[i], left[i + 1], (left[i][0] * .7, left[i + 3][1])]), shade, .15)
    return solid(polygon([*left[::-1], top, *right]), colour, markings + facets)


def boulder(width, height, colour):
    outline = [(-.5, .05), (-.47, -.45), (-.3, -.86), (.02, -1), (.32, -.84), (.47, -.4), (.5, .05)]
    top = [(-.3, -.86), (.02, -1), (.32, -.84), (.47, -.4), (.2, -.6), (-.08, -.66)]
    flank = [(-.5, .05), (-.47, -.45), (-.3, -.86), (-.08, -.66), (-.2, -.3), (-.12, .05)]
    faces = ((outline, colour), (flank, shaded(colour)), (top, lit(colour)))
    paths = ((polygon([(x * width, y * height) for x, y in face]), tone) for face, tone in faces)
    return "".join(flat(path, tone) + line(path, tone, min(width / 14, 5)) for path, tone in paths)


def pebbles(colour):
    return at(-4, 0, boulder(28, 17, colour)) + at(14, 0, boulder(16, 9, lit(colour))) + at(-24, 0, boulder(9, 5, colour))


def crystals(colour):
    """A cluster about 40 tall."""
    def prism(x, length, turn):
        return at(x, 3, flat(f"M-4 0-6 {8 - length} 0 {-length} 6 {8 - length} 4 0Z", colour)
                  + flat(f"M0 0 1 {9 - length} 0 {-length} 6 {8 - length} 4 0Z", lit(colour, .4))
                  + flat(f"M-6 {8 - length} 0 {-length} 1 {9 - length}Z", lit(colour, .7)), turn=turn)

    return prism(-6, 28, -26) + prism(6, 31, 22) + prism(0, 42, -3) + prism(10, 17, 52) + prism(-10, 15, -55)


def waterfall(rng, width, height, water):
    """Falls from the origin."""
    def streak(x, y):
        return brush([(x, y), (x, y + 30), (x, y + 64)], "#ffffff", 0, belly=width / 9, opacity=.8)

    path = f"M{-width / 2} 8Q{-width / 2} 0 0 0T{width / 2} 8L{width * .6} {height}H{-width * .6}Z"
    return (wash(path, (0, water, 1), (height * .6, lit(water, .5), .9), (height, "#ffffff", 0))
            + within(path, scatter(rng, round(height / 14), (-width / 2, -40, width, height * .7), streak)))
