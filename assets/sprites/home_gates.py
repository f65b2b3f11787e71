"""The gates at home. Each tells the world behind it by its outline as much as by its colours."""
from paint import cord, flat, inked, line, mirrored, mix
from paper import CREAM, GOLD, JADE, SKY_BLUE, WHITE, WOOD
from puppet import Air, curve, dim, heading, oval, place, polar, ribbon, shaded, star, through

EDGE = 3
STONE = "#a9b8b8"


def _veil(opening, color, signs):
    """The glow in a gate's opening: thin enough that a silhouette still shows the way through."""
    glow = (f'<linearGradient id="veil" x2="0" y2="1"><stop stop-color="{color}" stop-opacity=".5"/>'
            f'<stop offset="1" stop-color="{WHITE}" stop-opacity=".4"/></linearGradient>')
    return glow + flat(opening, "url(#veil)") + signs


def _gusts():
    """Curls of wind that blow to the right."""
    curl = line("M-24 0H14a7 7 0 1 0-7-8M-14 8H22", WHITE, 3)
    return place(curl, -3 - 92j) + place(curl, 4 - 48j, wide=.8)


def _pennant(root, toward, length, widths, color, lag):
    spine = Air(toward, 26, lag).stream(root, toward, length)
    return shaded(ribbon(spine, widths), color, line("M" + curve(spine[:8]), CREAM, 1.8), 2.5, 2.3)


def _pine_crown(at, size):
    needles = line("M-16-3l-3-6M-6-5l-1-8M5-5l2-8M15-3l4-6", "#9ad79c", 1.8)
    crown = "M-28 2Q-31-10-18-11Q-14-22-1-19Q12-24 17-12Q31-11 28 2Q14 7 0 4Q-14 7-28 2Z"
    return place(shaded(crown, "#3f9468", needles, 4, EDGE / size), at, wide=size)


def gate_ridge():
    """A roof of jade tiles between pines, under the peaks of the ridge."""
    snow = flat("M-30-204L-12-200-5-207 2-197 9-206 18-199 30-205V-240H-30Z", WHITE)
    peak = shaded("M-36-160L-19-196-13-198 2-228 17-203 21-202 38-160Z", "#7cc4a8", snow, 6, EDGE)
    peaks = place(peak, -29 - 35j, wide=.76) + place(peak, 29 - 42j, wide=-.72) + peak
    pillar = (shaded("M38-140H52V-12H38Z", CREAM, line("M36-106H54M36-30H54", JADE, 4), 4, EDGE)
              + shaded("M32-1.5V-12Q32-18 38-18H52Q58-18 58-12V-1.5Z", STONE, width=EDGE))
    tiles = line("".join(through(x * .8 - 172j, x * 1.15 - 140j) for x in range(-54, 55, 12)), "#2f7f5b", 2)
    roof = shaded("M-78-160Q-52-150-42-171H42Q52-150 78-160Q72-141 52-140H-52Q-72-141-78-160Z", JADE, tiles, 3, EDGE)
    plaque = inked("M-17-141H17V-119H-17Z", "#2f6f55", 2.4) + flat("M-12-124L-6-133-3-129 2-137 12-124Z", GOLD)
    trunk = cord("M70-6C82-34 60-52 72-88M72-46l8-8", "#8a6240", 6)
    pines = (trunk + _pine_crown(70 - 92j, .78) + _pine_crown(76 - 52j, .56)
             + place(trunk, wide=-1, tall=.8) + _pine_crown(-68 - 72j, .84) + _pine_crown(-70 - 96j, .55))
    clouds = line("M-22-58h26a8 8 0 1 0-8-9a10 10 0 0 0-18 2M2-40h20", WHITE, 3)
    return (_veil("M-40 0V-130H40V0Z", JADE, clouds) + peaks + mirrored(pillar) + inked("M-60-136H60V-125H-60Z", WOOD, EDGE)
            + roof + cord("M-44-172H44", "#bfe8c4", 3.5) + plaque + pines)


def gate_gorge():
    """An arch of sandstone that the head wind has carved, its banners blown to the left."""
    arch = ("M-80-1.5L-74-34-63-44-68-78-60-104-74-126-88-138-82-156-50-168 22-172 62-160 74-134 67-110 78-84 74-52 86-34 90-1.5"
            "H42L38-40 43-76 34-112 12-128-18-126-36-106-41-70-35-40-42-1.5Z")
    strata = "".join(line(f"M-95 {y}q45-9 95-2t95-6", color, width)
                     for y, color, width in ((-146, "#f6d596", 9), (-118, "#c47a38", 5), (-88, "#f6d596", 6),
                                             (-58, "#c47a38", 9), (-24, "#f6d596", 5), (-2, "#c47a38", 8)))
    cracks = line("M-20-168l4 12-6 8M56-100l6 10-3 12M-56-40l-5 12 4 9", "#8f5528", 1.8)
    banners = "".join(_pennant(top + 13j, 182, 58, (22, 17, 10, 0), color, lag)
                      + cord(through(top, top + 60j), "#8a6240", 2.6, 2.2) + inked(oval(top, 3.6), GOLD, 2)
                      for top, color, lag in ((48 - 223j, "#2f8fa8", .1), (-28 - 212j, "#f5b942", .5)))
    rubble = shaded("M52-1.5L56-15 70-19 78-10 79-1.5Z", "#c98a48") + shaded("M-91-1.5L-86-12-73-13-68-1.5Z", "#c98a48")
    return (_veil("M-45 0V-130H45V0Z", "#f0b04e", place(_gusts(), wide=-1)) + banners
            + shaded(arch, "#e3a356", strata + cracks, 6, EDGE) + rubble)


def _cane(foot, tip, color, width=10):
    joints = [mix(foot, tip, index / 5) for index in range(6)]
    across = polar(width * .56, heading(tip - foot) + 90)
    rings = "".join(through(joint - across, joint + across) for joint in joints[1:-1])
    return shaded(ribbon(joints, (width, width * .85)), color) + cord(rings, "#e4f0a8", 1.4, 1.4)


def _leaves(at, turn):
    leaf = shaded("M0 0Q12-8 33 0Q12 6 0 0Z", "#7cc653", depth=2, width=2)
    return "".join(place(leaf, at, turn + fan, size) for fan, size in ((-32, .8), (30, .85), (0, 1)))


def gate_bamboo():
    """Living canes lashed together, their leaves and streamers blown to the right."""
    young, old = "#a5cf5a", "#5fa653"
    behind = _cane(-70 - 2j, -64 - 186j, old) + _cane(60 - 2j, 64 - 128j, old)
    posts = _cane(-50 - 2j, -40 - 216j, young, 13) + _cane(42 - 2j, 50 - 196j, young, 13)
    beams = _cane(-82 - 156j, 74 - 168j, "#d9c56c", 11) + _cane(-62 - 134j, 62 - 140j, "#d9c56c", 8)
    lashes = "".join(place(cord("M-6-6L6 6M6-6L-6 6", CREAM, 2, 1.4), at) for at in (-43 - 159j, 48 - 166j))
    leaves = "".join(_leaves(at, turn) for at, turn in ((-40 - 208j, -4), (-63 - 182j, -12), (50 - 192j, -14), (58 - 70j, -8)))
    streamers = (_pennant(-37 - 186j, 0, 72, (5, 9, 8, 0), SKY_BLUE, .2) + _pennant(50 - 150j, 4, 43, (5, 9, 8, 0), SKY_BLUE, .7)
                 + _pennant(50 - 112j, 2, 42, (5, 9, 8, 0), GOLD, .4))
    shoot = shaded("M-6-1.5Q-6-16 2-26Q8-14 7-1.5Z", "#d9c56c", line("M-6-6L7-14M-4-16L7-6", old, 1.5), 2)
    return (_veil("M-48 0L-44-134 46-140 42 0Z", "#9ad65e", _gusts()) + behind + leaves + streamers + posts + beams + lashes
            + place(shoot, -82) + place(shoot, 76, wide=.8))


def _chain(start, end, links):
    spots = [mix(start, end, index / links) for index in range(links + 1)]
    ring, bar = cord(oval(0j, 6, 4), "#aab4c6", 1.8, 1.7), cord("M-5 0H5", "#8791a8", 2.2, 1.7)
    return "".join(place(link, spot, heading(end - start)) for first, link in enumerate((ring, bar)) for spot in spots[first::2])


def gate_abyss():
    """Squat iron under a crushing lintel, with weights on its chains and ore at its feet."""
    iron, glow = "#5c6480", "#ffb14a"
    rivets = flat("".join(oval(complex(x, y), 2.2) for x in (43, 55) for y in (-100, -42)), "#c3cbdb")
    pillar = shaded("M36-124H60L68-1.5H34Z", iron, line("M30-100H70M30-42H70", dim(iron, .6), 11) + rivets, 4, EDGE)
    weight = shaded("M-7 0H7L12 24H-12Z", "#454a63", line("M-4 10l4 5 4-5", glow, 2.4), 3, EDGE)
    ore = "".join(place(shaded("M-8 0L-9-18 0-30 8-19 7 0Z", "#574a86", line("M0-28V0", "#a08fe0", 1.6)), at, turn, size)
                  for at, turn, size in ((76 - 5j, 22, .75), (62 - 2j, 0, 1.1), (48 - 4j, -18, .6)))
    seams = line("M-90-158H90", "#8791a8", 3) + line("M-66-146h22v10h-12M66-146h-22v10h12", glow, 2.4)
    lintel = shaded("M-90-170H90L86-146 70-122H-70L-86-146Z", iron, seams, 5, EDGE)
    block = shaded("M-52-170L-42-194H42L52-170Z", "#454a63", line("M-20-194l6 10-5 12M18-194l-3 9 7 6", glow, 1.8), 4, EDGE)
    boss = inked(star(-144j, 21, 4, .72), "#33374d", EDGE) + line("M-8-151l8 8 8-8M-6-141l6 6 6-6", glow, 3)
    sinking = line("M-12-84l12 11 12-11M-12-62l12 11 12-11M-12-40l12 11 12-11", WHITE, 3.4)
    return (_veil("M-38 0V-124H38V0Z", "#54409a", sinking)
            + mirrored(_chain(80 - 136j, 80 - 88j, 6) + place(weight, 80 - 84j) + pillar + ore + _chain(36 - 106j, 4 - 122j, 4))
            + block + lintel + boss)


def _floating_stone(at, size, turn):
    craters = flat(oval(-5 - 3j, 3.6, 3) + oval(5 + 3j, 2.4, 2) + oval(5 - 6j, 1.5), "#8f96b4")
    rock = shaded("M-14 0Q-15-9-6-11L5-12Q13-10 13-3Q17 4 9 9L-3 12Q-12 9-14 0Z", "#c5cadc", craters, 4, 2.6 / size)
    return place(rock + line("M-5 18v5M4 17v9", WHITE, 2), at, turn, size)


def gate_moon():
    """A round gate whose upper stones have drifted loose around a crescent."""
    centre, pale = -84j, "#dfe2f7"

    def stone(start, end, drift):
        arc = [centre + polar(65, mix(start, end, index / 8)) for index in range(9)]
        inlay = line("M" + curve(arc[2:7]), "#8e92d6", 2.4)
        return place(shaded(ribbon(arc, (20, 20)), pale, inlay, 4, EDGE), polar(drift, (start + end) / 2))

    ring = "".join(stone(start, start + 36, drift) for start, drift in zip(range(0, 360, 36), (0, 0, 0, 0, 0, 0, 9, 20, 12, 3)))
    steps = shaded("M-58-1.5V-11H-44V-20H44V-11H58V-1.5Z", "#a3a6dc", line("M-44-11H44", dim("#a3a6dc", .4), 1.6), 3, EDGE)
    crescent = shaded("M6-18A18 18 0 1 0 18 7A15 15 0 0 1 6-18Z", "#ffe9a0")
    rising = (line("M-11-58l11-10 11 10M-11-78l11-10 11 10", WHITE, 3.2)
              + flat(star(-28 - 98j, 6) + star(26 - 106j, 8) + star(30 - 66j, 4) + star(-2 - 118j, 4), WHITE))
    stones = "".join(_floating_stone(*stone) for stone in ((-72 - 176j, 1.1, -10), (70 - 190j, .9, 12), (82 - 152j, .55, -8),
                                                           (-42 - 208j, .55, 8), (-80 - 26j, .65, 10), (80 - 30j, .55, -12)))
    return _veil(oval(centre, 58), "#8489ee", rising) + ring + steps + place(crescent, 8 - 208j, -12) + stones


GATES = (gate_ridge, gate_gorge, gate_bamboo, gate_abyss, gate_moon)
