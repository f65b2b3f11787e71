"""The picture on the loading window. Its upper middle is left clear for the title, and its foot for a tip."""
from random import Random

import yun.draw
from buildings import pagoda, pavilion
from cutout import at, brush, disc, glow, oval, scatter, sparkle
from dawn import BLOOM, CLOUD, CLOUD_SHADOW, HAZE, dawn_air, dawn_clouds, school_peak
from landscape import billows, full_view, karst, mist, row, sun, wisps
from paint import faded, flat, line
from paper import SKY_BLUE, WHITE
from swords.draw import jade

SUN = (800, 432)


def sunrise():
    return dawn_air() + glow(*SUN, 520, "#ffc48f", .8) + sun(*SUN, 112, "#fff3cf") + disc(*SUN, 112, "#fffdf0")


def crane(plumage):
    wing = flat("M4 0Q2-26-24-42L-20-32-29-33-20-22-27-21Q-18-6-10 2Z", plumage)
    return (line("M-16 3-42 10M-16 4-40 14", plumage, 1.3) + at(6, 0, faded(wing, .7), .8, 28) + oval(-4, 1, 17, 5.5, plumage)
            + brush([(8, 1), (22, -2), (34, -7), (46, -8)], plumage, 6, belly=1) + wing)


def rider(rng):
    frame = dict(yun.draw.sprites())["fly_2"]
    figure = frame[frame.index(">") + 1:frame.rindex("<")]
    wake = "".join(brush([(-20, 54 + dy), (-90, 62 + dy), (-160, 56 + dy * 2), (-250, 24 + dy * 3)], colour, width,
                         opacity=opacity)
                   for dy, colour, width, opacity in ((0, SKY_BLUE, 16, .55), (0, WHITE, 7, .95), (8, WHITE, 2.4, .8),
                                                      (-9, WHITE, 2, .8)))
    glints = scatter(rng, 12, (-190, 30, 150, 44), lambda x, y: sparkle(x, y, rng.uniform(1.5, 4.5), WHITE))
    return glow(0, 0, 120, WHITE, .5) + wake + glints + at(4, 54, jade(), 1.15) + figure


def sprites():
    rng = Random(12)

    def bank(y, size, top=CLOUD, bottom=CLOUD_SHADOW):
        return "".join(billows(rng, y, size, top, bottom))

    def school(x, y, width, height, building, haze):
        return at(x, y, school_peak(rng, width, height, building, haze))

    far = row(530, lambda w, h: karst(rng, w, h, "#e6c5cf"), (250, 150, 190), (560, 130, 120), (640, 90, 80), (960, 120, 140),
              (1240, 180, 260))
    clouds = "".join(at(x, y, cloud, 1.1) for (x, y), cloud in zip(((170, 110), (1150, 90), (990, 270)), dawn_clouds()))
    cranes = "".join(at(x, y, crane("#b08fb0"), size, -8) for x, y, size in ((690, 392, .9), (770, 372, .7), (838, 398, .55)))
    petals = scatter(rng, 26, (860, 300, 420, 280), lambda x, y: at(x, y, oval(0, 0, 4.5, 2.4, BLOOM), rng.uniform(.6, 1.2),
                                                                    x * 7))
    picture = (sunrise() + wisps(CLOUD, .45, (760, 420, 420), (140, 250, 340)) + clouds + far + mist(440, 520, HAZE)
               + bank(488, 14, "#fff3dc", "#f8d5bd") + school(70, 620, 250, 290, pavilion, .6)
               + bank(520, 22, "#fff3e2", "#f3c9bd") + school(1130, 690, 340, 400, pagoda, .25) + mist(520, 680, HAZE, .8)
               + bank(570, 34) + bank(626, 52, CLOUD, "#f6d9d0") + cranes + petals + at(420, 410, rider(rng), 2.15, -9))
    yield "picture", full_view(picture, 1.5)
