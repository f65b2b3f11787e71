"""Dawn over the school's mountains, as seen at home and in the title picture."""
from buildings import SCHOOL
from cutout import at, mix
from flora import LEANING, blossom_tree
from landscape import air, karst, puffy_cloud

HAZE, CLOUD, CLOUD_SHADOW, BLOOM = "#fde3cc", "#fff6ea", "#eec3c2", "#f5bcc8"


def dawn_air():
    return air((0, "#b4b9e0"), (150, "#e6c6d6"), (300, "#fbd2bd"), (460, "#ffe6b8"))


def dawn_clouds():
    shapes = (([(-66, -2, 22), (4, -4, 24), (-30, -20, 29), (-34, 10, 21)], [[(0, 8), (50, 20), (92, 2), (144, 8)]]),
              ([(62, -2, 20), (30, -14, 25), (34, 10, 16), (6, 4, 15)], [[(10, 8), (-36, 18), (-76, 4), (-124, 10)]]),
              ([(-30, -6, 20), (-2, 0, 15), (-50, 5, 12), (-22, 9, 12)], [[(-6, 6), (28, 13), (56, 2), (92, 6)]]))
    return [puffy_cloud(puffs, tails, CLOUD, "#f2c4b4") for puffs, tails in shapes]


def school_peak(rng, width, height, building, haze):
    """A peak with one of the school's buildings on top. `haze` runs from 0, near, to 1, lost in the distance."""
    def hazy(colour):
        return mix(colour, "#dfc0cc", haze)

    tree = blossom_tree(rng, LEANING, hazy("#7d6478"), hazy(BLOOM))
    summit = at(0, -height + 2, building(SCHOOL.hazy("#dfc0cc", haze)), width / 1000)
    trees = "".join(at(width * x, -height * y, tree, width / 1000, flip=x > 0) for x, y in ((-.14, .86), (.22, .6)))
    return summit + karst(rng, width, height, hazy("#9a8db4"), hazy("#8596ac")) + trees
