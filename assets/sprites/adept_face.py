"""The adepts' faces, seen three-quarters on, around the centre of the head."""
from paint import blend, flat, inked, line, within
from paper import INK, WHITE
from puppet import oval, place

FACE = "M-20-4C-20-26 22-26 21.5-4C21.5 1 23.5 4 23 8.5C22 17 13 20.5 4 20.5C-10 20.5-20 13-20-4Z"
BLUSH = "#f58f7c"
EYES = ((1.2 + 4.5j, 1), (16 + 4.2j, -.8))  # centre and width; the far eye is the near one mirrored

MOUTHS = {
    "smile": line("M-2.8-.4Q0 2.4 2.8-.6", width=1.4),
    "grin": inked("M-3.3-1Q0 0 3.3-1.4Q3 3.8 0 3.8T-3.3-1Z", "#e0675f", 1.2),
    "set": line("M-2.4 1.2Q0-.2 2.6 .8", width=1.5),
    "round": inked(oval(1.2j, 1.9, 2.4), "#b8504f", 1.2),
    "shout": inked("M-3.6 3.4Q-3.6-1.6 0-1.6T3.6 3Q0 4.4-3.6 3.4Z", "#b8504f", 1.2),
    "wobble": line("M-4 1.4q1.3-2 2.6 0t2.6 0t2.6 0", width=1.3),
}
SHUT_EYES = {
    "shut": line("M-4 1Q0 4 3.8 1", width=2),
    "glad": line("M-4 2Q0-4 3.8 2", width=2.2),
    "screwed": line("M-3.6-3.4L3.2 .4L-3.8 3.4", width=2.2),
    "dizzy": line("M0 0a1.2 1.2 0 0 1 2 1a2.4 2.4 0 0 1-4.6-.6a3.3 3.3 0 0 1 6-2.6", width=1.4),
}
# mood: eyes, how far the brows knit, mouth
MOODS = {
    "calm": ("open", 0, "smile"),
    "blink": ("shut", 0, "smile"),
    "eager": ("open", 10, "grin"),
    "glad": ("glad", -6, "grin"),
    "fierce": ("narrow", 24, "set"),
    "shout": ("narrow", 24, "shout"),
    "wary": ("open", -14, "round"),
    "ouch": ("screwed", -20, "shout"),
    "dazed": ("dizzy", -18, "wobble"),
}


def _open_eye(iris, lid, slant):
    """`lid` is the height of the upper lid; `slant` lowers its inner end."""
    ball = oval(0j, 3.7, 5.2)
    colors = flat(ball, INK) + flat(oval(.3 + 2.3j, 2.5, 2.2), iris) + flat(oval(.4 + .3j, 1.6, 2.2), INK)
    top = f"M-5 {lid + 1.6 - slant}Q0 {lid - 1.6} 4 {lid + 1.2 + slant}"
    return within(top + "V7H-5Z", colors) + line(top, width=1.9)


def features(mood, iris, lid, brow):
    eyes, knit, mouth = MOODS[mood]
    lid, slant = (max(lid, -3.2), 1.3) if eyes == "narrow" else (lid, 0)
    eye = SHUT_EYES.get(eyes) or _open_eye(iris, lid, slant)
    eyebrow = place(line("M-3 .4Q0-1 3 .2", width=brow), -8.4j + knit * .04j, knit)
    body = flat(oval(-4 + 12j, 4, 2.4) + oval(19.6 + 11.4j, 2, 2), BLUSH, .6)
    for centre, width in EYES:
        body += place(eye + eyebrow, centre, wide=width, tall=1)
        if eyes not in SHUT_EYES:
            body += flat(oval(centre + 1 + (lid + 3.3) * 1j, 1.35), WHITE)
    return body + place(MOUTHS[mouth], 9.4 + 13.2j)


def skin_of(color, fringe):
    """The bare face, with the shadow that the fringe casts on it."""
    shadow = blend(color, "#c9705a", .35)
    return flat(FACE, color) + within(FACE, place(flat(fringe, shadow), -.6 + 2.4j)) + line(FACE)


def ear(color):
    return inked(oval(-14.5 + 7j, 3.6, 4.4), color, 1.8) + line("M-14 5.5q-2 1.2 0 3", blend(color, "#c9705a", .6), 1.1)
