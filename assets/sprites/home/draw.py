"""Home: the mountain school at dawn, above the sea of clouds."""
from random import Random

from buildings import SCHOOL, colonnade, finial, gateway, lattice, pagoda, pavilion, plinth, roof, stone_lantern, storey
from cutout import at, bar, brush, disc, glow, lit, oval, scatter, shaded, solid
from dawn import BLOOM, CLOUD, CLOUD_SHADOW, HAZE, dawn_air, dawn_clouds, school_peak
from flora import LEANING, UPRIGHT, blossom, blossom_tree, flowers, grass, pine
from inlays import big_stone, jar, tablet
from landscape import backdrop, birds, boulder, cloud_sea, karst, mist, pebbles, row, shrub, standing, sun, wisps
from paint import blend, flat, line, mirrored, polygon, trail
from paper import INK, OUTLINE, svg
from terrain import Ledge, Rock, ground, platform

MASONRY, PAVING, TIMBER = "#6f6578", "#e6d8cb", "#c08a5e"
BARK, GREEN, STONE, FLAME = "#96777c", "#86b09c", "#a69db2", "#ffe3a1"


def sky(rng):
    far = row(540, lambda w, h: karst(rng, w, h, "#e6c9d2"), (70, 200, 230), (220, 150, 160), (560, 160, 170), (1030, 170, 190),
              (1200, 210, 260))
    return (dawn_air() + sun(760, 330, 76, "#fff7dc") + wisps(CLOUD, .45, (260, 150, 460), (860, 300, 420), (1060, 110, 380))
            + far + mist(330, 510, HAZE) + birds(900, 190, "#c79fae"))


def skyline(rng):
    far = row(560, lambda w, h: karst(rng, w, h, "#dcbfce", "#d8b9cb"), (120, 170, 280), (600, 150, 230), (700, 120, 160),
              (1130, 170, 300), (1600, 150, 210))
    peaks = "".join(at(x, 620, school_peak(rng, width, height, building, .74)) for x, width, height, building in
                    ((360, 250, 290, pagoda), (900, 220, 220, pavilion), (1400, 260, 270, gateway)))
    return [far, mist(340, 530, HAZE), *cloud_sea(rng, "#fff0de", "#f5d3c6", 492)[:2], peaks, mist(440, 600, HAZE, .9),
            wisps(CLOUD, .55, (330, 430, 320), (1420, 440, 340)), *cloud_sea(rng, CLOUD, CLOUD_SHADOW, 540)]


def lantern(x, y, size=1):
    paper = oval(0, 24, 15, 17, "#f6c98a") + oval(0, 24, 9, 17, FLAME) + oval(0, 24, 3.5, 17, lit(FLAME, .6))
    return at(x, y, glow(0, 24, 40, FLAME, .5) + line("M0 0V54", SCHOOL.post, 2) + paper + bar(-7, 5, 14, 4, SCHOOL.post, 1)
              + bar(-7, 39, 14, 4, SCHOOL.post, 1) + bar(-2.5, 47, 5, 12, SCHOOL.trim, 2), size)


def sword_crest(colour):
    return flat("M0-13 2.5-9V4H7V6.5H1.5V12H-1.5V6.5H-7V4H-2.5V-9Z", colour)


def hall():
    paint = SCHOOL
    door = (bar(-40, -140, 80, 108, shaded(paint.post, .2))
            + mirrored(lattice(3, -134, 32, 62, paint) + bar(3, -66, 32, 30, paint.post)))
    steps = "".join(bar(-62 - i * 7, -32 + i * 8, 124 + i * 14, 10, shaded(paint.stone, .06))
                    + bar(-62 - i * 7, -32 + i * 8, 124 + i * 14, 3.5, lit(paint.stone, .6)) for i in range(4))
    plaque = (bar(-44, -266, 88, 34, paint.trim, 4) + bar(-40, -262, 80, 26, shaded(paint.roof), 2)
              + at(0, -249, sword_crest(paint.trim), 2, 90))
    ridge = (bar(-112, -356, 224, 11, lit(paint.roof), 3)
             + mirrored(flat("M98-346V-358Q112-360 108-378 128-366 120-346Z", paint.trim)))
    return (at(0, -212, storey(290, 72, 5, paint)) + at(0, -284, roof(410, 64, 224, paint)) + ridge
            + at(0, -356, finial(paint), .8) + at(0, -32, storey(400, 140, 5, paint)) + door
            + at(0, -32, colonnade(400, 140, 5, paint)) + at(0, -172, roof(512, 48, 300, paint)) + plaque
            + plinth(470, 32, paint) + steps + mirrored(lantern(222, -166, .85)))


def lantern_post():
    return (bar(-4, -168, 8, 168, SCHOOL.post) + line("M-12-154H40q8 0 9-8M2-130 24-153", SCHOOL.post, 5)
            + disc(0, -171, 6, SCHOOL.trim) + plinth(22, 18, SCHOOL) + lantern(36, -152))


def fence():
    stone = blend(SCHOOL.stone, STONE, .5)
    rails = bar(0, -36, 64, 6, stone) + bar(0, -20, 64, 20, STONE) + bar(0, -22, 64, 4, stone)
    panels = bar(-20, -14, 40, 9, shaded(STONE), 4) + bar(44, -14, 40, 9, shaded(STONE), 4)
    props = oval(0, -26, 4, 5, stone) + oval(64, -26, 4, 5, stone)
    post = bar(26, -42, 12, 42, stone, 1) + bar(26, -42, 4, 42, STONE) + flat("M32-56Q42-46 36-42H28Q22-46 32-56", stone)
    return svg(props + rails + panels + post, (0, -58, 64, 60))


def landmark():
    steel = "#93a3b8"
    blade = solid("M-25-20-29-272H29L25-20Z", steel, bar(0, -272, 30, 260, lit(steel, .3))
                  + line("M-29-190l12 8-3 12M29-120l-13 9 4 10-7 8", shaded(steel, .2), 1.6))
    runes = "".join(f"M-10 {-246 + i * 38 + j * 8}" + ("h20" if whole == "1" else "h6m8 0h6")
                    for i, trigram in enumerate(("111", "101", "010", "011")) for j, whole in enumerate(trigram))
    guard = mirrored(flat("M0-262Q20-274 44-270 68-268 68-292 58-282 46-288 24-298 0-294Z", shaded(steel, .14))
                        + line("M16-282q18-4 34 3", lit(steel), 2.4))
    grip = (bar(-10, -356, 20, 64, shaded(steel, .22)) + line("M-9-302l18-7M-9-316l18-7M-9-330l18-7M-9-344l18-7", steel, 3)
            + disc(0, -364, 16, shaded(steel, .14)) + disc(0, -364, 7, "#d4f3f4") + disc(0, -280, 8, "#d4f3f4"))
    ribbon = brush([(10, -354), (42, -344), (66, -356), (100, -338)], SCHOOL.trim, 3, belly=7)
    rock = (at(-6, 0, boulder(170, 78, STONE)) + at(74, 0, boulder(76, 42, STONE)) + at(-84, 0, boulder(60, 32, STONE))
            + shrub(-42, -58, 52, GREEN) + shrub(40, -1, 56, GREEN))
    return (glow(0, -200, 130, "#f2fdff", .5) + ribbon + blade + line(runes, "#9fe4f2", 6, .5) + line(runes, "#f2fdff", 2)
            + guard + grip + rock)


def cliff(rng):
    """It bars the way, so it is inked like the ground."""
    def buttress(x, height, width, tone):
        body = [(x, 4), (x - 3, -height * .45), (x + 5, -height * .52), (x + 2, 26 - height), (x + 24, -height),
                (x + width - 12, 4 - height), (x + width, 34 - height), (x + width + 6, 4)]
        cracks = scatter(rng, height // 70, (x + 20, 50 - height, width - 40, height - 90),
                         lambda px, py: line(f"M{px} {py}l5 18-4 12 3 26M{px + 5} {py + 18}l14 5", shaded(tone, .22), 2))
        faces = at(-width * .62, 8, flat(polygon(body), lit(tone, .13))) + line(trail(body[3:7]), lit(tone, .2), 16)
        return (at(7, 0, flat(polygon(body), INK, .16)) + solid(polygon(body), tone, faces + cracks)
                + shrub(x + width * .45, 12 - height, width * .8, "#6f9f88"))

    face = [(0, 4), (-3, -70), (5, -96), (0, -190), (8, -214), (2, -310), (14, -338), (8, -430), (24, -462), (22, -540),
            (52, -596), (120, -616), (204, -606)]
    outline = polygon(face + [(204, 4)])
    columns = ((16, 606, 120), (110, 530, 100), (4, 452, 96), (84, 370, 120), (-4, 290, 84), (120, 220, 90), (50, 160, 90),
               (-8, 90, 80))
    rocks = "".join(buttress(*column, lit(MASONRY, i * .018)) for i, column in enumerate(columns))
    picture = solid(outline, shaded(MASONRY), rocks) + line(trail(face), INK, OUTLINE)
    return svg(picture, (-8, -622, 208, 624), 1.5)


def decor(rng):
    garden = (at(-26, 0, pine(LEANING, BARK, GREEN), .85) + at(44, 0, stone_lantern(STONE, FLAME), .7)
              + at(-50, 0, boulder(54, 28, STONE)))
    return [blossom_tree(rng, UPRIGHT, BARK, BLOOM), blossom_tree(rng, LEANING, BARK, lit(BLOOM, .25)), garden, gateway(SCHOOL)]


def tufts(rng):
    pot = (brush([(0, -10), (-4, -20), (3, -29)], BARK, 4, 2) + shrub(4, -27, 26, GREEN) + shrub(-9, -19, 16, GREEN)
           + flat("M-15-11H15L11 1H-11Z", lit(SCHOOL.roof)) + bar(-17, -13, 34, 4, lit(SCHOOL.roof, .4), 2))
    azalea = shrub(0, -1, 56, GREEN) + scatter(rng, 8, (-20, -16, 40, 12), lambda x, y: blossom(x, y, 4, lit(BLOOM, .4), CLOUD))
    return [pot, flowers(rng, GREEN, BLOOM, CLOUD), azalea, at(12, 0, grass(rng, GREEN, 22)) + pebbles(STONE)]


def ashlar(rng):
    def block(x, y, width, tone):
        return bar(x + 1, y + 1, width - 2, 30, lit(tone, .1), 3) + bar(x + 1, y + 3.5, width - 2, 27.5, tone, 3)

    chips = scatter(rng, 2, (8, 10, 40, 14), lambda x, y: line(f"M{x} {y}h{rng.uniform(2, 8)}", shaded(MASONRY, .14), 1.6))
    return block(0, 0, 64, lit(MASONRY, rng.uniform(0, .1))) + block(-32, 32, 64, MASONRY) + block(32, 32, 64, MASONRY) + chips


def paving(variant):
    scroll = line("M0 17h6v-7h14v4h-7v3h25v-7h14v4h-7v3h19", blend(PAVING, MASONRY, .4), 1.5)
    petal = oval(28, 4.5, 3.4, 1.6, BLOOM) if variant == 1 else ""
    return bar(0, 0, 64, 6.5, lit(PAVING, .7)) + scroll + petal


def lacquer(_):
    return bar(0, 0, 64, 6, lit(TIMBER, .45)) + bar(0, 14, 64, 6, shaded(TIMBER, .2)) + disc(32, 10.5, 3.2, FLAME)


def sprites():
    rng = Random(2)
    yield from backdrop(sky(rng), skyline(rng), dawn_clouds(), decor(rng), tufts(rng), sky_scale=1)
    rock = Rock(shaded(MASONRY, .3), ashlar, "v1l-3 2v26l3 3-3 3v26l3 2v1", "h4l3 7h50l3-7h4")
    inlays = [tablet(MASONRY), big_stone(MASONRY), jar(MASONRY)]
    yield from ground(rock, Ledge(PAVING, 22, ["h64"] * 3, paving, 3), inlays)
    yield from platform(Ledge(TIMBER, 19, ["h64"], lacquer))
    for name, body in (("hall", hall()), ("pavilion", pavilion(SCHOOL)), ("pagoda", pagoda(SCHOOL)), ("landmark", landmark()),
                       ("lantern_post", lantern_post())):
        yield name, standing(body)
    yield "fence", fence()
    yield "cliff", cliff(rng)
