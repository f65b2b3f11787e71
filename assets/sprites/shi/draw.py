"""Shi: sturdy, under a wide straw hat, in an ochre robe with a string of beads."""
from adept import Adept
from paint import cord, flat, inked, line
from paper import CREAM
from puppet import oval, place, polar, ribbon, shaded, through, wave

STRAW = "#ecc873"
LEATHER = "#7a4a2c"


class Shi(Adept):
    robe, trim, sash, trousers, boots = "#e39a35", LEATHER, "#4c5b46", "#6f7f62", LEATHER
    skin, hair, iris = "#f5c99c", "#46342f", "#c98a3c"
    girth, skirt, drape, lid, brow = 14, 14, 2, -4, 2.6
    mood_running = "fierce"
    arms_at_rest = ((140, 62), (42, 62))
    arms_running = (120, 62, 68)
    fringe = "M-21 6C-27-14-12-25 2-24.5C16-24 24-14 21.5-6L17-10 13-7.5 9-11 3-8.5-1-10.5-7-6-8 6-12 2Z"

    def trailing(self, figure):
        air, waist = figure.air, figure.on_body(-13 - 8j)
        ends = (air.stream(waist, 170, length, lag=lag, veer=veer) for length, lag, veer in ((30, .2, 16), (24, .5, -4)))
        string = air.stream(figure.on_head(-27 - 6j), 130, 24, lag=.1)
        return ("".join(inked(ribbon(end, (4, 7, 7)), self.sash, 2) for end in ends)
                + inked(ribbon(string, (2, 2, 2, 7, 5)), CREAM, 1.8))

    def on_chest(self, figure):
        bounce = figure.pose.flutter * .06 * wave(figure.pose.moment * 2 - .3)
        spots = (3 - 26j + complex(arc.real * 11.5, arc.imag * (12 + bounce))
                 for arc in (polar(1, angle) for angle in (10, 170, 38, 142, 64, 116, 90)))
        return "".join(inked(oval(bead, 3.1), "#8f4f2e", 1.4) + flat(oval(bead + .8 - .9j, .9), CREAM)
                       for bead in map(figure.on_body, spots))

    def headwear(self, figure):
        weave = "".join(through(-27j, x + 6j) for x in range(-42, 43, 12))
        marks = line(weave, "#c09645", 1.1) + line("M-22-12Q0-6 22-12", LEATHER, 3) + line("M-41 0Q0 5 41 0", "#c09645", 5)
        hat = shaded("M-41 0Q-17-10 0-24Q17-10 41 0Q0 6-41 0Z", STRAW, marks)
        plaster = place(cord("M-2 0h4", CREAM, 2.6, .7), -4 + 12.5j, -20)
        tilt = -9 + figure.pose.flutter * .08 * wave(figure.pose.moment * 2 - .4)
        return plaster + place(inked(oval(-24.5j, 3), LEATHER, 2) + hat, -1 - 13.5j, tilt)


sprites = Shi().sprites
