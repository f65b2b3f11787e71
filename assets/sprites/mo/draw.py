"""Mo: a scholar in a tall cap, whose sleeves are longer than his arms."""
from adept import Adept
from paint import inked, line, mix
from paper import CREAM, GOLD, JADE, WHITE
from puppet import oval, place, ribbon, shaded

NIGHT = "#453d7a"
LILAC = "#ddd2fa"


class Mo(Adept):
    robe, trim, sash, trousers, boots = "#866cc9", LILAC, NIGHT, LILAC, NIGHT
    skin, hair, iris = "#ffe8d2", "#2e3048", "#a98cf5"
    torso, girth, skirt, drape, head_size, lid = 27, 10, 23, 9, .94, -2.6
    arms_at_rest = ((118, 108), (58, 42))
    arms_running = (150, 20, 6)
    mood_running = "calm"
    fringe = "M-21 6C-27-14-12-25 2-24.5C16-24 25-14 22.5 2Q19-8 12-13Q5-7-5-5Q-6 8-7.5 19Q-12 10-12 2Z"

    def trailing(self, figure):
        air = figure.air
        hair = inked(ribbon(air.stream(figure.on_head(-15 + 2j), 130, 32, lag=.4), (15, 15, 11, 0)), self.hair)
        bands = (air.stream(figure.on_head(-17 - 20j), 185, 42, lag=lag, veer=veer) for lag, veer in ((0, 18), (.35, 4)))
        return hair + "".join(inked(ribbon(band, (3, 3.5, 5.5, 6)), LILAC, 1.8) for band in bands)

    def sleeve(self, figure, shoulder, elbow, wrist, color):
        """A white inner sleeve streams from the wide outer one."""
        silk = figure.air.stream(wrist - 1j, mix(95, figure.air.toward, .6), 27, lag=.2)
        outer = super().sleeve(figure, shoulder, elbow, wrist, color)
        return shaded(ribbon(silk, (6, 9, 12, 9)), WHITE, depth=2.5, width=2) + outer

    def headwear(self, figure):
        marks = line("M-5 0V-18M6 0V-30", "#7066b0", 1.4) + line("M-20-2Q0-6 20-1", GOLD, 2)
        cap = shaded("M-19 3L-16-14Q-15-18-10-18H-5Q-4-27 3-27H12Q17-27 17-22L19 3Q0-2-19 3Z", NIGHT, marks)
        pin = inked("M-27-11H25V-8.5H-27Z", CREAM, 1.6)
        return place(pin + cap + inked(oval(8 - 6j, 3.2, 3.8), JADE, 1.5), -2 - 17j, -8)


sprites = Mo().sprites
