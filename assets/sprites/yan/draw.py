"""Yan: small and light, with twin buns and a cape forked like a swallow's tail."""
from adept import Adept
from paint import inked, line
from paper import CREAM, GOLD, WHITE
from puppet import curve, dim, oval, place, ribbon, shaded, wave

INDIGO = "#3f4a9e"


class Yan(Adept):
    robe, trim, sash, trousers, boots = "#3dbdb0", CREAM, INDIGO, CREAM, INDIGO
    hair, iris = "#4a3550", "#43d1b8"
    torso, girth, skirt, drape, head_size, lid = 22, 9, 15, 3, .96, -5.2
    arms_at_rest = ((128, 140), (52, 34))
    arms_running = (166, 9, -10)
    fringe = ("M-21 6C-27-14-12-25 2-24.5C16-24 25-14 22.5-2Q20-5 19-8L17.5-5.5H10.5L9-10 7.5-5.5"
              "H-2L-3.5-9-5.5-4Q-5 6-7 12Q-12 9-12 2Z")

    def _bun(self, figure, centre, lag):
        bob = figure.pose.flutter * .06j * wave(figure.pose.moment * 2 - lag)
        coil = line("M-5-1a5 5 0 0 1 9-3", WHITE, 1.8, .3)
        return place(shaded(oval(0j, 9.5), self.hair, coil), centre + bob)

    def trailing(self, figure):
        air, body = figure.air, ""
        for lag, veer, color in ((.08, 26, dim(INDIGO, .4)), (0, -3, INDIGO)):
            tail = air.stream(figure.on_body(-5 - 20j), 165, 55, lag=lag, stiff=.28, veer=veer)
            body += shaded(ribbon(tail, (9, 17, 16, 9, 0)), color, line("M" + curve(tail[7:]), WHITE, 12))
        for lag, length in ((.1, 27), (.45, 21)):
            tie = air.stream(figure.on_head(-23 - 15j), 175, length, lag=lag, veer=lag * 50)
            body += inked(ribbon(tie, (2, 4.5, 5, 1)), GOLD, 1.7)
        return body + place(self._bun(figure, 14 - 25j, .45), figure.head, figure.pose.nod, self.head_size)

    def on_chest(self, figure):
        collar = shaded("M-12-17Q-11-25 0-25T12-18Q7-14 4-19Q-3-12-12-17Z", INDIGO, depth=1.5, width=2)
        return place(collar, figure.pose.hip, figure.pose.lean)

    def headwear(self, figure):
        band = inked(ribbon([-23 - 13j, -15 - 17j, -9 - 24j], (3, 5, 3)), GOLD, 1.6)
        return self._bun(figure, -20 - 23j, .3) + band


sprites = Yan().sprites
