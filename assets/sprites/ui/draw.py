"""The interface: dark glass with cream lines over the world, and rice paper with an ink border for windows."""
from ornament import (BLUE_SHADE, GOLD_LIGHT, GOLD_SHADE, JADE_SHADE, PAPER_SHADE, RED_SHADE, around, billow, blended,
                      brush_arc, centred, coin, curl, cut, emblem, oval, shield, slab, sword, twinkle, without)
from paint import cord, flat, inked, line, mirrored, put
from paper import BLUE, CREAM, GOLD, INK, JADE, RED, SLATE, VIOLET, WHITE, svg

TINTABLE = "#fff"
HOLE = "#000"
TRIM = "#c9a66b"


def inset(width, height, margin, radius):
    """A rounded box that keeps `margin` inside a centred picture of this size."""
    return slab(margin - width / 2, margin - height / 2, width - 2 * margin, height - 2 * margin, radius)


def button_round():
    glass = blended(oval(0, 0, 46), "down", (0, "#3b5464", .8), (1, INK, .88))
    rim = line(oval(0, 0, 46.5), INK, 2, .55) + line(oval(0, 0, 44.5), CREAM, 3)
    return glass + rim + around(flat(brush_arc(39.5, 8, 74, 1.5), CREAM, .45), 4)


def panel():
    sheet = inset(200, 200, 3, 16)
    scrolls = line("M-36-87H-58" + curl(-58, -80, 7, -90, -450) + "M-87-36V-58" + curl(-80, -58, 7, 180, 450), TRIM, 2.2)
    corner = billow([(-83, -83, 12), (-69, -91, 6), (-91, -69, 6)], JADE, JADE_SHADE, line(curl(-83, -83, 8, 45), CREAM, 2), 2.5)
    rules = around(line("M-37-87H37", TRIM, 2.2) + scrolls, 4)
    return flat(sheet, CREAM) + line(inset(200, 200, 7, 13), PAPER_SHADE, 4) + line(sheet, INK, 4) + rules + around(corner, 4)


def ribbon():
    end = billow([(80, -11, 11), (80, 11, 11), (86, 0, 11)], GOLD, GOLD_SHADE, line(curl(86, 0, 7, 180), "#a86a1c", 1.8), 2.6)
    board = "M-66-30H66Q67-20 77-19V19Q67 20 66 30H-66Q-67 20-77 19V-19Q-67-20-66-30Z"
    lacquer = blended(board, "down", (0, "#39616f", 1), (1, "#28434f", 1))
    return mirrored(end) + lacquer + line(board, INK, 3.5) + put(line(board, GOLD, 1.8), size=.93, tall=.82)


def button(light, face, shade):
    outline, top = inset(120, 60, 2, 18), slab(-58, -28, 116, 49, 18)
    gleam = line("M-51-11Q-50-22-39-22H39Q50-22 51-11", light, 2.4)
    return flat(outline, shade) + flat(top, face) + gleam + mirrored(flat(twinkle(48, 0, 5), light)) + line(outline, INK, 3.5)


def key_cap():
    outline = inset(28, 28, 1, 6)
    return flat(outline, TRIM) + flat(slab(-13, -13, 26, 22.5, 6), CREAM) + line(outline, INK, 2)


def bubble_tail():
    """Its top 4 pixels lie over the bubble's bottom edge, and open it."""
    sides = "M-14.5-7.5H-11Q-5-2-3 8Q6 2 11-7.5H14.5"
    return flat("M-12-10H12V-7.5H11Q6 2-3 8Q-5-2-11-7.5H-12Z", CREAM) + line(sides, INK, 3)


def finger():
    hand = ("M-7-8C-7 2 7 2 7-8V-30C10-24 19-26 18-34C22-29 30-32 29-40C34-37 39-41 38-48C38-60 33-66 29-72H-5"
            "C-11-64-21-56-22-44C-22-35-12-35-7-46Z")
    creases = line("M7-30V-40M18-34V-43M29-40V-46M-7-46V-52", INK, 2.2)
    cuff = cut("M-10-88H34L32-71H-8Z", BLUE, BLUE_SHADE, line("M-10-76H34", GOLD, 3), 3.2)
    return svg(cut(hand, WHITE, "#f3cfa9", edge=3.2) + creases + cuff, (-42, -91, 84, 93))


def seal():
    wear = "M-47-18l5 2l-5 3ZM20-47l3 4l4-4ZM47 12l-5 3l5 4ZM-14 47l2-4l5 4Z" + oval(29, 31, 1.3) + oval(-31, -27, 1.1)
    stone = "M-40-45Q0-47 39-45Q46-45 45-38Q47 0 45 40Q45 46 38 45Q0 47-39 45Q-46 45-45 38Q-47 0-45-39Q-45-45-40-45Z"
    frame = line("M-20-38H38V22M38 28V38H-38V-38H-26", CREAM, 2.4)
    return without(flat(wear, HOLE), flat(stone, "#cf3a35") + frame)


def divider():
    half = flat("M40-1.3L159 0L40 1.3Z", TRIM) + line("M44 0Q32 0 28 3Q24 6 18 6" + curl(18, 0, 6, 90, 440), TRIM, 1.9)
    return mirrored(half) + flat(twinkle(0, 0, 7.5), JADE_SHADE)


def icons():
    def pen(outline, width=5):
        return line(outline, CREAM, width)

    def solid(outline):
        return flat(outline, CREAM) + pen(outline, 3)

    arrow = solid("M0-19L18 1L7-1V18H-7V-1L-18 1Z")
    blade = solid("M25 0L18-3H-9V3H18Z") + pen("M-11-7V7M-12 0H-23", 4)
    return {
        "jump": put(solid("M0-21L18-2L7-4V8H-7V-4L-18-2Z"), 0, -1) + pen("M-8 15H8M-4 22H4", 3.6),
        "down": put(arrow, turn=180),
        "left": put(arrow, turn=-90),
        "right": put(arrow, turn=90),
        "dash": (solid("M7-16L23 0L7 16H2L13 0L2-16ZM-8-16L7 0L-8 16H-12L-2 0L-12-16Z")
                 + pen("M-24-7H-17M-22 0H-12M-24 7H-17", 3)),
        "fly": put(blade, 0, -7, -24) + pen(curl(11, 13, 8, 90, -420) + "M11 21H-18M-11 13H-3", 3),
        "parry": (flat(brush_arc(21, -50, 340, 6.5, .25), CREAM)
                  + put(solid("M0-14L3-10V4H-3V-10Z") + pen("M-7 6H7M0 6V13", 3.4))),
        "slow": (pen("M-15-21H15M-15 21H15", 4.5) + pen("M-11-20C-11-6-3-5-3 0S-11 6-11 20M11-20C11-6 3-5 3 0S11 6 11 20", 3.4)
                 + flat("M-6-11H6L0-3ZM0 8L8 18H-8Z", CREAM)),
        "ok": pen("M-17 1L-5 13L18-13", 7),
        "help": pen("M-10-10C-10-24 12-23 11-9C10-2 0-2 0 7", 6.5) + flat(oval(0, 18.5, 4.2), CREAM),
        "menu": pen("M-16-13H16M-16 0H16M-16 13H16", 6),
        "home": solid("M0-20Q9-7 23-8Q20-1 13-1H-13Q-20-1-23-8Q-9-7 0-20ZM-14 5H14V20H7V15A7 7 0 0 0-7 15V20H-14Z"),
        "restart": pen("M17 6A17.5 17.5 0 1 1 10-13", 5.5) + solid("M20-5L18-20L5-7Z"),
        "flag": pen("M-15-21V22", 4.5) + solid("M-9-18C0-24 8-12 20-17V3C8 9 0-4-9 2Z"),
        "play": solid("M-11-18L19 0L-11 18Z"),
        "music": (pen("M-7 14V-14M16 9V-19", 4)
                  + solid("M-7.5-16L16.5-21V-15L-7.5-10Z" + oval(-13, 14, 6, 5) + oval(10, 9, 6, 5))),
        "sound": solid("M-21-6H-13L-2-16V16L-13 6H-21Z") + pen("M7-8Q13 0 7 8M14-16Q27 0 14 16", 4),
        "language": pen(oval(0, 0, 20), 4) + pen(oval(0, 0, 9, 20) + "M-18-7H18M-18 7H18", 3),
        "assist": (solid("M0-19Q12-4 0 10Q-12-4 0-19Z")
                   + mirrored(solid("M7 12Q14 2 12-6Q17-10 22-10Q24 7 7 12Z")) + pen("M-16 18Q0 23 16 18", 3.6)),
        "mouse": pen(slab(-14, -21, 28, 42, 14), 4) + pen("M-13-2H13M0-20V-2", 3) + flat("M0-2H-14V-8Q-13-20 0-21Z", CREAM),
    }


def counters():
    heart = "M0 15C-22 1-17-14-8-14Q-2-14 0-8Q2-14 8-14C17-14 22 1 0 15Z"
    facets = flat("M-16-4H-6L0 15ZM-9-13H0L-6-4ZM0-13L6-4H-6Z", "#e2d8ff") + flat("M16-4H6L0 15Z", "#8568dc")
    cup = cut("M-10-15H10V-6Q10 3 3 5V9H8V15H-8V9H-3V5Q-10 3-10-6Z", GOLD, GOLD_SHADE, flat(twinkle(-1, -6, 5.5), WHITE), 2.4, 2)
    peaks = (cut("M-2 14L7-6L15.8 14Z", BLUE, BLUE_SHADE, edge=2.4, depth=0)
             + cut("M-15.8 14L-5-6L8 14Z", JADE, JADE_SHADE, flat("M-5-8L1 3L-3 1L-6 4L-11 2Z", WHITE), 2.4, 3))
    return {
        "heart": cut(heart, "#f4687a", "#cf4560", line("M-11-5Q-11-9-7-9", WHITE, 2.4), 2.4, 3),
        "shield": put(shield(), 0, -.6, size=.74),    # its point stays inside the box
        "coin": coin(),
        "diamond": cut("M-9-13H9L16-4L0 15L-16-4Z", VIOLET, VIOLET, facets, 2.4),
        "kills": mirrored(put(sword(4.5), 0, -1, 43, .45, .37)),
        "trophy": mirrored(cord("M10-11C18-12 16-1 8 0", GOLD, 1.8, 1.6)) + cup,
        "distance": inked("M-5-16L6-12.5L-5-9Z", GOLD, 2) + line("M-5-16V-5", INK, 2) + peaks,
    }


def stretchable():
    """Yields (name, body, width, height, borders)."""
    yield "pill", flat(inset(64, 48, 0, 24), TINTABLE), 64, 48, (24, 23, 24, 23)
    yield "tag", flat(inset(40, 34, 0, 9), INK, .9) + line(inset(40, 34, 3, 6.5), GOLD_LIGHT, 1, .6), 40, 34, (10, 10, 10, 10)
    yield "key_cap", key_cap(), 28, 28, (9, 9, 9, 11)
    yield "panel", panel(), 200, 200, (64, 64, 64, 64)
    yield "ribbon", ribbon(), 200, 64, (48, 0, 48, 0)
    yield "button_wide", button("#a9e0bb", JADE, JADE_SHADE), 120, 60, (28, 20, 28, 28)
    yield "button_gold", button(GOLD_LIGHT, GOLD, "#c9821f"), 120, 60, (28, 20, 28, 28)
    yield "bubble", inked(inset(64, 64, 1.5, 16), CREAM, 3), 64, 64, (20, 20, 20, 20)
    yield "slider_track", inked(inset(40, 16, 1.25, 6.75), SLATE, 2.5), 40, 16, (8, 0, 8, 0)
    yield "slider_fill", inked(inset(40, 16, 1.25, 6.75), JADE, 2.5) + line("M-13-2H13", "#a9e0bb", 2), 40, 16, (8, 0, 8, 0)


# Where a round control keeps its key cap, below and to the right of its middle: the caps of the large controls
# (104 across) and of the small ones (80 across) lie inside this box, as left, top, right and bottom.
KEY_CORNER = (16, 18, 58, 59)
# The guide's ring: its radius and width, and the middle line of its swell around the key cap. The swell stays 6 above
# the foot of the screen when the ring pulses to 1.06 around the controls that stand lowest.
GUIDE_RIM = 59.8, 8
GUIDE_SWELL = (20, 22, 61, 60)


def guide_spotlight(keyed):
    """What the guide leaves bright around a control: the control, and its key cap if that sits beside it."""
    left, top, right, bottom = KEY_CORNER
    cap = slab(left, top, right - left, bottom - top, 12) if keyed else ""
    return flat(oval(0, 0, 59.4) + cap, TINTABLE)


def guide_rim(keyed):
    """A ring around the control that swells around its key cap, if that sits beside it, so that the ring never crosses
    the key's name."""
    radius, width = GUIDE_RIM
    left, top, right, bottom = GUIDE_SWELL

    def outline(grow):
        swell = slab(left - grow, top - grow, right - left + 2 * grow, bottom - top + 2 * grow, max(12 + grow, 1))
        return oval(0, 0, radius + grow) + (swell if keyed else "")

    return (f'<mask id="band"><path d="{outline(width / 2)}" fill="#fff"/><path d="{outline(-width / 2)}" fill="#000"/>'
            f'</mask><rect x="-70" y="-70" width="140" height="140" fill="{TINTABLE}" mask="url(#band)"/>')


def sprites():
    for name, body, width, height, borders in stretchable():
        yield name, centred(body, width, height, borders=borders)
    yield "button_round", centred(button_round(), 96)
    yield "disc", centred(flat(oval(0, 0, 47.5), TINTABLE), 96)
    yield "gauge_ring", centred(line(oval(0, 0, 51.5), TINTABLE, 8), 112)
    yield "guide_spotlight", centred(guide_spotlight(keyed=True), 120)
    yield "guide_rim", centred(guide_rim(keyed=True), 140)
    yield "guide_spotlight_round", centred(guide_spotlight(keyed=False), 120)
    yield "guide_rim_round", centred(guide_rim(keyed=False), 140)
    yield "bubble_tail", centred(bubble_tail(), 32, 20)
    yield "slider_knob", centred(coin(), 36)
    yield "toggle_box", centred(cut(inset(36, 36, 2, 8), WHITE, PAPER_SHADE, edge=3, depth=-4), 36)
    yield "toggle_check", centred(cord("M-10-1L-3 7L12-11", JADE, 5, 2.2), 36)
    yield "refuse", centred(cut(oval(0, 0, 14), RED, RED_SHADE, line("M-6-6L6 6M6-6L-6 6", WHITE, 4), 2.4, 2), 32)
    yield "finger", finger()
    yield "seal", centred(seal(), 96)
    yield "emblem", centred(emblem(), 128)
    yield "divider", centred(divider(), 320, 16)
    for name, body in icons().items():
        yield f"icon_{name}", centred(body, 56)
    for name, body in counters().items():
        yield name, centred(body, 36)
