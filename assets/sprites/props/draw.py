"""Whatever stands, floats or flies in a world part: pick-ups, traps, turrets, platforms, portals and shots."""
from math import sin, tau

from ornament import (BLUE_SHADE, GOLD_LIGHT, GOLD_SHADE, JADE_SHADE, ORANGE, PAPER_SHADE, RED_SHADE, around, billow, blended,
                      brush_arc, centred, coin, curl, cut, oval, polar, shield, slab, star, twinkle)
from paint import cord, flat, inked, line, mirrored, put, trail, within
from paper import BLUE, CREAM, GOLD, GOLD_DARK, INK, JADE, MAGENTA, RED, SKY_BLUE, SLATE, WHITE, WOOD, svg

STONE = "#93a3ab"
STONE_SHADE = "#677c88"
IRON = "#34444f"
RED_LIGHT = "#ff9c85"
PINK = "#e0559c"
WOOD_SHADE = "#8d5c33"
ICE = "#d5f4fa"


def trimmed(body):
    return svg(body, (-100, -170, 200, 250), trim=True)


# Pick-ups

def glints():
    return flat(twinkle(-21, -17, 6) + twinkle(23, 11, 4.5), WHITE)


def peach():
    fruit = "M3-22C7-14 20-11 20 3C20 15 9 20 0 18C-9 20-20 15-20 3C-20-11-5-14 3-22Z"
    blush = blended(oval(4, -15, 27), "outward", (.25, "#ff8f8f", 1), (1, "#ffb08f", 0))
    marks = line("M3-19Q11-2 2 14", "#e08566", 1.8) + line("M-14 2Q-14-5-9-8", WHITE, 3)
    leaf = cut("M0 17C5 8 17 9 24 15C17 24 6 25 0 17Z", JADE, JADE_SHADE, line("M3 17L16 16", JADE_SHADE, 1.4), 2.5, 2)
    return cut(fruit, "#ffedbd", "#f7c37e", blush + marks, 3) + mirrored(leaf) + glints()


def magnet():
    body = "M-4-15C-13-12-12-3-6 0C-20 5-17 23 0 23C17 23 20 5 6 0C12-3 13-12 4-15Z"
    marks = line(curl(0, 12, 7.5), BLUE_SHADE, 2.2) + line("M-11 12Q-11 8-8 6M-5-7l1-2", WHITE, 2.2)
    sash = cord("M6 0Q16-3 20 5", BLUE, 2.4, 1.8) + cord("M-6 0H6", BLUE, 3, 2)
    gourd = cut(body, GOLD, GOLD_SHADE, marks, 3) + inked(slab(-6, -20, 12, 6, 2), BLUE, 2.5) + sash
    draught = around(flat(brush_arc(32, 0, 105, 5.5, shrink=7), BLUE) + flat(brush_arc(32, 8, 88, 2.2, shrink=7), ICE), 3, 50)
    return draught + put(gourd, turn=22)


def talisman():
    strip = "M-14-23H14V24L7 20L0 25L-7 20L-14 24Z"
    script = flat(slab(-9, -18, 18, 34, 2), BLUE_SHADE) + flat("M0-17L3-12V5H7V8H1.6V14H-1.6V8H-7V5H-3V-12Z", WHITE)
    return cord("M0-23q3-8 11-5", BLUE, 2.4, 1.8) + put(cut(strip, "#ffd95e", GOLD_SHADE, script, 3, 2), turn=12) + glints()


# On the ground

def spikes():
    def blade(x, height):
        outline = f"M{x - 9.3} -5Q{x - 3} -18 {x} {-height}Q{x + 3} -18 {x + 9.3} -5Z"
        facets = flat(slab(x + 1.5, -44, 10, 44), "#c8343a") + flat(f"M{x} {-height}L{x - 4} -8H{x}Z", RED_LIGHT)
        return line(outline, INK, 4.6) + flat(outline, RED) + within(outline, facets)

    studs = flat("".join(oval(x, -3.5, 1.3) for x in (-21, 0, 21)), RED_LIGHT)
    return mirrored(blade(20.5, 34)) + blade(0, 39) + inked(slab(-30.7, -7, 61.4, 7, 2), RED_SHADE, 2.6) + studs


def pad(height=28, bulge=3):
    """A war drum, seen a little from above, whose skin swells by `bulge`."""
    top, belly = 6 - height, 34 + (26 - height) * .5
    barrel = f"M-26 {top}Q{-belly} {top / 2} -26 -2H26Q{belly} {top / 2} 26 {top}Z"
    arrow = put(line("M-7 2.5L0-2.5L7 2.5", WHITE, 3.6), 0, top * .46, tall=min(1, height / 26))
    studs = mirrored(flat(oval(13, top + 9.5, 1.7) + oval(19.5, top + 8, 1.7) + oval(25, top + 6, 1.5), GOLD_LIGHT))
    hoop = cord("M-26-2H26", GOLD, 2.6, 2.2)
    skin = f"M-22 {top - .5}A22 {bulge} 0 0 1 22 {top - .5}A22 2.8 0 0 1-22 {top - .5}Z"
    head = inked(oval(0, top, 27, 5.5), GOLD, 2.6) + flat(skin, WHITE) + line(skin, GOLD_DARK, 1.2)
    return cut(barrel, BLUE, BLUE_SHADE, arrow + studs, 3) + hoop + head


def switch_base():
    socket = cut("M-35 0L-32-8H32L35 0Z", STONE, STONE_SHADE, edge=3, depth=2)
    return socket + line("M-22-4H-10M10-4H22", SKY_BLUE, 2) + flat(oval(0, -4, 2), SKY_BLUE)


def switch_plate():
    marks = line("M-21-17H-12M12-17H21", GOLD_LIGHT, 2.2) + line("M-5-16.5L0-12.5L5-16.5", GOLD_DARK, 2.6)
    return cut("M-28.5-2V-14Q-28.5-21-21-21H21Q28.5-21 28.5-14V-2Z", GOLD, GOLD_SHADE, marks, 3)


def plinth():
    frieze = line(curl(-11, -6, 3.6, 90, 380) + curl(17, -6, 3.6, 90, -380) + "M-3-6H9", IRON, 1.4)
    return cut("M-26 0L-22-13H28L32 0Z", STONE, STONE_SHADE, frieze, 3, 2)


def glare(x, y, size=1):
    """An angry eye that looks left."""
    return put(inked("M-6 0L7-5Q8 5 0 5Q-5 5-6 0Z", GOLD_LIGHT, 1.8) + flat(oval(-.5, 1.2, 1.9, 2.8), INK)
              + line("M-8 0L8-6", INK, 3), x, y, size=size)


def turret_bullet():
    """A guardian lion with a cannon in its jaws."""
    locks = [(*polar(20, angle, 8, -43), 8.5) for angle in range(-120, 121, 40)]
    curls = line("".join(curl(x + 1, y, 4.6, 180, 400) for x, y, _ in locks), ORANGE, 1.6)
    mane = billow([*locks, (8, -43, 20)], RED_SHADE, "#7c2230", curls)
    paws = cut("M-17-13Q-19-22-8-22L-4-30H22L24-13Z", RED, RED_SHADE, line("M-11-13v-4M-5-13v-4", INK, 1.6), 3)
    barrel = (cut(slab(-34, -47, 32, 14), SLATE, IRON, line("M-28-43H-10", STONE, 2), 3)
              + cut(slab(-38, -50, 8, 20, 3), ORANGE, RED_SHADE, edge=3, depth=2))
    head = "M-23-49Q-28-58-17-59C-10-70 20-68 21-44C21-24-2-21-17-25Q-23-27-20-32H-8Q2-40-8-49Z"
    teeth = inked("M-20-49l3 7l3.5-7ZM-17-32l3-5l3 5Z", WHITE, 1.6)
    features = flat(oval(-21, -55.5, 3.6, 3), INK) + glare(-2, -55) + line(curl(9, -38, 6, 200, 420), RED_SHADE, 1.8)
    return mane + paws + plinth() + barrel + cut(head, RED, RED_SHADE, edge=3) + teeth + features


def turret_bomb():
    """A toad with a mortar in its mouth and the next bomb on its back."""
    warts = flat(oval(12, -43, 3) + oval(22, -36, 2.4) + oval(3, -35, 2), ORANGE)
    belly = flat("M-34-34Q-6-34 0-10H-34Z", RED_LIGHT)
    body = cut("M-22-13Q-32-26-27-46Q-24-60-6-58C18-58 33-42 30-13Z", RED, RED_SHADE, belly + warts, 3)
    legs = (cut("M4-13Q2-17 10-18C4-34 30-38 33-22Q34-15 30-13Z", RED, RED_SHADE, edge=2.6, depth=3)
            + cord("M-8-26L-12-16H-19", RED, 4, 2.4))
    mortar = (cut("M-34-52L-13-48Q-7-40-13-32L-34-28Z", SLATE, IRON, line("M-28-46L-16-44", STONE, 2), 3)
              + cut(slab(-39, -55, 8, 30, 3), ORANGE, RED_SHADE, edge=3, depth=2))
    brow = cut(oval(-11, -59, 10.5, 9.5), RED, RED_SHADE, edge=3, depth=2)
    return put(bomb(), 17, -61, size=.75) + body + plinth() + legs + mortar + brow + glare(-11, -60)


def turret_wave():
    """A coiled serpent that spits."""
    neck = "M-6-21H16C34-22 31-33 20-38C10-43 26-58 2-56"
    fins = cut("M-6-62L0-76L7-66L18-74L19-62L32-63L26-52L36-46L20-42Z", ORANGE, RED, edge=2.6, depth=2)
    scales = f'<g stroke-dasharray=".1 7">{line(neck, "#f7b0d0", 3.4)}</g>'
    coil = cord("M22-18H-12Q-24-18-27-25", MAGENTA, 7, 3)
    maw = inked("M-27-50L-4-52V-33L-22-31Q-14-40-27-50Z", "#5c1c42", 2)
    head = "M-35-50Q-38-57-26-59C-14-69 8-67 8-51C8-36-8-26-27-26Q-32-28-29-32C-14-32-4-42-12-46Z"
    fangs = inked("M-31-49l2.5 9l3.5-8ZM-24-32l1-6l4 5Z", WHITE, 1.6)
    return (fins + plinth() + coil + cord(neck, PINK, 12, 3) + scales + maw + cut(head, PINK, MAGENTA, edge=3) + fangs
            + glare(-11, -56, .9) + flat(oval(-29, -54.5, 1.2), INK))


def turret_laser():
    """A bronze mirror that gathers its light into a crystal."""
    stand = cut("M-4-13L3-26H17L24-13Z", WOOD, WOOD_SHADE, edge=3)
    rays = put(cut(star(12, 32, 24), RED, RED_SHADE, edge=2.6, depth=2), 10, -42, size=.92, tall=1)
    frame = cut(oval(7, -41, 18, 22), WOOD, WOOD_SHADE, edge=3)
    glass = cut(oval(5, -40.5, 12.5, 17), "#ffd2c2", RED_LIGHT, line("M-2-44L7-54M7-29L14-37", WHITE, 2.4), 2.2)
    prongs = cord("M-3-59Q-20-58-25-46M-3-22Q-20-22-25-34", WOOD, 3, 2.3)
    crystal = cut("M-39-40L-24-48L-15-40L-24-32Z", RED, RED, flat("M-39-40L-24-48L-15-40Z", RED_LIGHT), 2.6)
    pupil = inked(oval(3, -40, 5.5, 8), RED, 1.8) + flat(oval(2.5, -40, 1.8, 5.5), INK)
    return stand + plinth() + rays + prongs + frame + glass + pupil + crystal


def turret_wreck():
    stump = cut("M-12-13L-9-27L-2-21L4-32L11-22L18-26L22-13Z", SLATE, IRON, line("M3-24l-2 6l4 5", ORANGE, 1.6), 3)
    rubble = cut("M-39 0L-36-8L-28-7L-25 0Z", SLATE, IRON, edge=2.6) + cut("M27 0L32-9L39-5V0Z", STONE, STONE_SHADE, edge=2.6)
    return stump + plinth() + line("M2-13l4 5l-4 3l3 5", INK, 2) + rubble


def flame(phase, size, colour):
    sway, left, right = (sin(tau * (phase + lag)) for lag in (0, .3, .65))
    outline = (f"M0 0C-24 0-27-20{-19 + 2 * left:+.1f} {-39 - 6 * left:.1f}Q-16-31-11-29"
               f"C-14-46{-8 * right:+.1f}-50{7 * sway:+.1f} {-66 - 3 * right:.1f}C{14 + 3 * left:.1f}-52 12-42 11-34"
               f"Q17-36{19 + 2 * sway:+.1f} {-45 - 6 * right:.1f}C28-22 24 0 0 0Z")
    return put(flat(outline, colour), 0, -9, size=size)


def campfire(phase):
    glow = blended(oval(0, -36, 46), "outward", (0, GOLD_LIGHT, .6), (1, GOLD_LIGHT, 0))
    fire = flame(phase, 1, ORANGE) + flame(phase + .2, .74, GOLD) + flame(phase + .4, .42, WHITE)
    rises = [(x, (phase + lag) % 1) for x, lag in ((-15, 0), (16, .35), (-3, .7))]
    embers = "".join(flat(twinkle(x + 4 * sin(tau * t), -56 - 30 * t, 4.5 - 3 * t), GOLD) for x, t in rises)
    logs = mirrored(cord("M-22-11L14-16", WOOD_SHADE, 7, 2.5) + flat(oval(-22, -11, 3.4), PAPER_SHADE))
    stones = "".join(cut(f"M{x - 7} 0q-1-9 7-9t7 9Z", STONE, STONE_SHADE, edge=2.4, depth=2) for x in (-28, 28, -9, 9))
    return glow + fire + embers + logs + stones


def banner(phase):
    def cloth(x, y):
        return 2 + x, y + x * .1 + x / 13 * sin(tau * (x / 75 - phase))

    def pennant(length, half):
        def edge(side):
            return [cloth(length * i / 20, -104 + side * half * (1 - .25 * i / 20)) for i in range(21)]
        return trail([*edge(-1), cloth(length - 15, -104), *edge(1)[::-1]]) + "Z"

    field = flat(pennant(66, 20), BLUE) + put(line(curl(0, 0, 12) + "M0 12H14", WHITE, 3), *cloth(25, -104))
    streamer = cord(trail(cloth(x, -137 - x * .18) for x in range(0, 48, 3)), SKY_BLUE, 2.6, 1.8)
    pole = cord("M0-6V-136", WOOD, 4, 2.5) + cut("M0-154L6-142L0-135L-6-142Z", GOLD, GOLD_SHADE, edge=2.5, depth=2)
    foot = cut("M-15 0L-10-12H10L15 0Z", STONE, STONE_SHADE, edge=3, depth=3)
    return streamer + cut(pennant(78, 27), GOLD, GOLD_SHADE, field, 3, 2) + pole + foot


def zone_post(colour, heading):
    """A way stone whose disc points the way that the zone pushes: 0 is ahead, 90 down."""
    carving = line("M-6-40H4M-6-33H-3M1-33H4M-6-26H4", STONE_SHADE, 2)
    stone = (flat("M-11-70H11L13-8H-13Z", STONE_SHADE) + flat("M-11-70H6L7-8H-13Z", STONE) + carving
             + flat("M-21 1V-6H-17V-13H17V-6H21V1Z", SLATE) + flat(slab(-17, -13, 34, 3), STONE))
    roof = flat("M-30-104Q-12-102 0-117Q12-102 30-104Q27-93 17-93H-17Q-27-93-30-104Z", SLATE) + flat(oval(0, -118, 3.5), colour)
    arrows = put(line("M-9-8L-2 0L-9 8M2-8L9 0L2 8", WHITE, 3.8), 0, -72, heading)
    disc = flat(oval(0, -72, 24), SLATE) + flat(oval(0, -72, 21), CREAM) + flat(oval(0, -72, 18.5), colour)
    return stone + disc + arrows + roof


# Platforms, gates and portals

def platform_falling():
    outline = "M-62 1.5H62V13L55 21L40 20L31 27L12 22L2 25L-14 21L-30 27L-41 20L-56 21L-62 12Z"
    top = flat(slab(-64, 0, 128, 8), "#f0dcb4")
    cracks = line("M-27 2l5 7l-7 6l4 9M-22 9l9 3M20 2l-5 8l7 5l-3 8M22 15l9-2M47 2l-3 6l4 4M-49 20l2-6", INK, 2)
    return cut(outline, "#c7a578", "#94744f", top + cracks, 3.2)


def platform_moving():
    lobes = [(-50, 14, 10), (-29, 15, 11.5), (0, 15.5, 12), (29, 15, 11.5), (50, 14, 10), (-14, 13, 9), (14, 13, 9)]
    curls = mirrored(line(curl(29, 18, 6, 90, -400) + curl(50, 17, 4.5, 90, -400), BLUE, 1.8)) + line(curl(0, 19, 6), BLUE, 1.8)
    deck = cut(slab(-62.5, 1.5, 125, 9, 4.5), BLUE, BLUE, line("M-55 5H55", SKY_BLUE, 2), 3)
    return billow(lobes, WHITE, "#c9e6ea", curls) + deck


def bridge():
    plank = slab(-30.7, 1.3, 61.4, 14, 4)
    runes = line("M-25 5H25", ICE, 1.8) + line("M-22 10.5H-11M11 10.5H22", ICE, 1.6, .7) + flat(twinkle(0, 9.5, 5.5), WHITE)
    glow = blended(oval(0, 11, 32, 9), "outward", (.6, SKY_BLUE, 1), (1, SKY_BLUE, 0))
    return svg(glow + cut(plank, "#55c0e6", BLUE, runes, 2.6, 3), (-32, 0, 64, 20))


def barrier():
    bars = "".join(f"M-32 {y}l64 64M32 {y}l-64 64" for y in range(-96, 64, 32))
    lattice = within(slab(-24, -32, 48, 64), flat(slab(-24, -32, 48, 64), "#5f1c2b", .9) + cord(bars, RED, 3, 1.2))
    post = (cut(slab(20, -40, 10.3, 80), RED, RED_SHADE, edge=3.2, depth=5)
            + flat(oval(25, -16, 1.8) + oval(25, 16, 1.8), RED_LIGHT))
    charm = cut(slab(-9, -18, 18, 36, 1), CREAM, PAPER_SHADE, line("M-4-12H4M-4-5L4 4M4-5L-4 4M-4 11H4", RED_SHADE, 2.4), 2.4, 2)
    rails = line("M-32-32H32M-32 32H32", INK, 6)
    return centred(lattice + mirrored(post) + rails + put(charm, turn=-6), 64)


def portal_ring():
    ring = oval(0, 0, 34, 55)
    studs = "".join(flat(twinkle(x * 34, y * 55, 4.5), WHITE) for x, y in (polar(1, a) for a in (-45, -135, 25, 155)))
    band = cord(ring, BLUE, 10, 3) + line(oval(0, 0, 30.5, 51.5), GOLD, 3) + line(oval(0, 0, 37.5, 58.5), SKY_BLUE, 1.4)
    curls = mirrored(line(curl(15, 1, 5, 90, -400), GOLD_DARK, 1.5))
    clasp = billow([(-15, 1, 7), (15, 1, 7), (0, 0, 9)], GOLD, GOLD_SHADE, curls, 2.6) + inked(oval(0, 0, 4), SKY_BLUE, 1.8)
    return band + studs + put(clasp, 0, -54) + put(clasp, 0, 54)


def portal_core():
    haze = blended(oval(0, 0, 50), "outward", (0, "#fff", 1), (.3, "#fff", .6), (.88, "#fff", .45), (1, "#fff", 0))
    return centred(haze + around(flat(brush_arc(48, 0, 230, 7, .35, 45), "#fff"), 4), 100)


# Shots

def bullet():
    core = flat(oval(-1, -1, 6), ORANGE) + flat(oval(-2, -2, 3.2), GOLD_LIGHT)
    return inked(star(8, 13.5, 9), RED_SHADE, 2.2) + cut(oval(0, 0, 10), RED, RED_SHADE, core, 2.2, 2)


def bomb():
    band = line("M-17 0Q0 9 17 0", RED, 9) + line("M-13 3l4 3l4-4l5 5l5-5l4 4l4-3", GOLD_LIGHT, 1.5)
    shell = cut(oval(0, 0, 15.5), SLATE, IRON, band + flat(brush_arc(11, 205, 60, 3), WHITE, .8), 3)
    spark = put(flat(star(7, 7, 3), ORANGE) + flat(oval(0, 0, 2.4), WHITE), 9, -24)
    fuse = cord("M0-17Q0-24 7-24", PAPER_SHADE, 1.8, 1.5) + spark
    return put(fuse + inked(slab(-4.5, -19, 9, 7, 1.5), RED, 2.4) + shell, turn=20)


def wave():
    barbs = around(inked("M-6-10Q-2-18 8-16Q4-13 7-8Z", MAGENTA, 2), 5)
    return barbs + cut(oval(0, 0, 12), PINK, MAGENTA, line(curl(0, 0, 8), "#ffe0f0", 2.2), 2.6, 3)


def beam():
    half = [(0, RED, 0), (.16, RED, .85), (.3, "#ff6a55", 1), (.41, "#fff", 1)]
    stops = half + [(1 - offset, colour, alpha) for offset, colour, alpha in reversed(half)]
    return centred(blended(slab(-32, -11, 64, 22), "down", *stops), 64, 22)


def beam_end():
    glow = blended(oval(0, 0, 28), "outward", (.3, RED, .9), (1, RED, 0))
    return glow + flat(star(8, 23, 10), "#ff6a55") + flat(twinkle(0, 0, 24) + oval(0, 0, 8), "#fff")


def sprites():
    for draw in (peach, shield, magnet, talisman, spikes, switch_base, switch_plate, turret_bullet, turret_bomb, turret_wave,
                 turret_laser, turret_wreck, platform_falling, platform_moving, portal_ring, bullet, bomb, wave, beam_end):
        yield draw.__name__, trimmed(draw())
    for draw in (bridge, barrier, portal_core, beam):
        yield draw.__name__, draw()
    for zone, colour, heading in (("head_wind", "#c9772e", 180), ("tail_wind", "#24977f", 0), ("heavy", "#6a4fb0", 90),
                                  ("light", "#3a9bd0", 270)):
        yield f"post_{zone}", trimmed(zone_post(colour, heading))
    # A coin lingers face on and flips through its edge between two frames, so that it always reads as a coin.
    for frame, degrees in enumerate((0, 2, 5, 9, 15, 24, 38, 58, 122, 142, 156, 165, 171, 175, 178)):
        yield f"coin_{frame}", trimmed(coin(degrees))
    for frame, pose in enumerate([(18, 1), (36, 7), (32, 5), (24, 2), (30, 4)]):
        yield f"pad_{frame}", trimmed(pad(*pose))
    yield "pad_rest_0", trimmed(pad())
    for frame in range(6):
        yield f"campfire_{frame}", trimmed(campfire(frame / 6))
        yield f"banner_{frame}", trimmed(banner(frame / 6))
