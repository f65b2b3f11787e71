"""Yun: a high ponytail, a long blue ribbon and a white robe."""
from adept import Adept
from paint import inked, line
from paper import BLUE, GOLD, SKY_BLUE, WHITE
from puppet import curve, dim, oval, place, ribbon, shaded


class Yun(Adept):
    robe, trim, sash, trousers, boots = WHITE, BLUE, "#2b78a8", "#dcebf0", "#2f6fa0"
    hair, iris = "#303c5c", "#4fb6de"
    fringe = ("M-21 6C-27-14-12-25 2-24.5C16-24 25-14 22.5 0Q19-4 17.5-10Q14-6 10-4Q10-8 9-12"
              "Q3-6-5-4.5Q-6 6-8.5 15Q-12 9-12 2Z")

    def trailing(self, figure):
        air, knot, nod = figure.air, figure.on_head(-14 - 23j), figure.pose.nod
        tail = air.stream(knot, 245 + nod, 54, stiff=.42, veer=-2)
        sheen = line("M" + curve([point - 2j for point in tail[1:7]]), WHITE, 1.8, .25)
        long_end = air.stream(knot, 172 + nod, 68, lag=.3, stiff=.36, veer=-7)
        sash_end = air.stream(figure.on_body(-9 - 8j), 165, 30, lag=.55, veer=8)
        return (shaded(ribbon(sash_end, (3, 6, 7, 2)), SKY_BLUE, depth=2, width=2)
                + inked(ribbon(air.stream(knot, 225 + nod, 46, lag=.1, stiff=.36, veer=-12), (6, 11, 8, 0)), dim(self.hair, .1))
                + shaded(ribbon(tail, (7, 14, 17, 14, 8, 0)), self.hair, sheen)
                + shaded(ribbon(long_end, (3, 4.5, 6, 7.5, 7, 1)), "#4dbbe3", depth=1.5, width=2))

    def headwear(self, figure):
        loop = shaded("M0 0C-9-5-8-14-2-13C3-12 3-5 0 0Z", BLUE, depth=1.5, width=1.8)
        return place(place(loop, turn=45) + place(loop, turn=-70) + inked(oval(0j, 3.2), GOLD, 1.6), -12 - 22j, -15)


sprites = Yun().sprites
