"""Dawn over the school's mountains, as seen at home and in the title picture."""
from buildings import SCHOOL
from cutout import at
from flora import LEANING, blossom_tree
from landscape import air, karst, puffy_cloud
from paint import blend

HAZE, CLOUD, CLOUD_SHADOW, BLOOM = "#fde3cc", "#fff6ea", "#eec3c2", "#f5bcc8"


def dawn_air():
    return air((0, "#b4b9e0"), (150, "#e6c6d6"), (300, "#fbd2bd"), (460, "#ffe6b8"))


def dawn_clouds():
    shapes = (([(-56, 0, 21), (24, -2, 23), (-16, -18, 30), (-26, 11, 17), (56, 8, 14), (6, 12, 15)],
               [[(30, 12), (80, 18), (112, 8), (146, 10)], [(-40, 12), (-92, 18), (-140, 10)],
                [(20, -6), (66, -10), (104, -18)]]),
              ([(44, -2, 20), (10, -12, 25), (22, 10, 15), (-18, 5, 16)],
               [[(-10, 10), (-60, 16), (-92, 6), (-124, 8)], [(30, 10), (72, 15), (112, 8)]]),
              ([(-10, -6, 20), (18, 2, 15), (-32, 5, 12), (-4, 9, 12)],
               [[(6, 8), (50, 13), (92, 6)], [(-10, 8), (-50, 12), (-84, 7)]]))
    return [puffy_cloud(puffs, tails, CLOUD, "#f2c4b4") for puffs, tails in shapes]


def school_peak(rng, width, height, building, haze):
    """A peak with one of the school's buildings on top. `haze` runs from 0, near, to 1, lost in the distance."""
    def hazy(colour):
        return blend(colour, "#dfc0cc", haze)

    tree = blossom_tree(rng, LEANING, hazy("#7d6478"), hazy(BLOOM))
    summit = at(0, -height + 2, building(SCHOOL.hazy("#dfc0cc", haze)), width / 1000)
    trees = "".join(at(width * x, -height * y, tree, width / 1000, flip=x > 0) for x, y in ((-.14, .86), (.22, .6)))
    return summit + karst(rng, width, height, hazy("#9a8db4"), hazy("#8596ac")) + trees
