"""Trees and small plants that grow in more than one place, each with its foot at the origin."""
from cutout import at, brush, disc, lit, oval, scatter, shaded
from landscape import shrub
from paint import flat

# A tree's wood: the trunk's points from the foot up, then each bough's from the trunk out.
UPRIGHT = ([(0, 6), (-8, -50), (14, -110), (0, -170), (12, -222)],
           [(8, -92), (46, -112), (84, -116)], [(8, -140), (-30, -150), (-66, -156)], [(2, -176), (30, -182), (56, -180)])
LEANING = ([(0, 6), (4, -40), (-22, -84), (-16, -126), (18, -164)],
           [(-18, -78), (-56, -92), (-92, -90)], [(-18, -118), (30, -116), (86, -112)], [(-12, -132), (-34, -140), (-52, -138)])


def wood(limbs, colour):
    trunk, *boughs = limbs
    roots = flat("M-24 3Q-13-3-9-20L0-30L7-20Q12-3 25 3Z", colour)
    return ("".join(brush(bough, shaded(colour, .06), 10, 3) for bough in boughs) + roots + brush(trunk, colour, 23, 6)
            + brush([(x + 4, y) for x, y in trunk], lit(colour, .2), 0, belly=4))


def pine(limbs, bark, needles):
    def pad(x, y, width):
        return (shrub(x - width * .22, y + 5, width * .7, shaded(needles, .07))
                + shrub(x + width * .26, y + 3, width * .66, shaded(needles, .04)) + shrub(x, y - 5, width * .85, needles))

    return wood(limbs, bark) + "".join(pad(*limb[-1], width) for limb, width in zip(limbs[::-1], (74, 92, 84, 122)))


def blossom(x, y, radius, colour, heart):
    petals = "".join(at(0, 0, oval(0, -.56, .4, .48, colour), turn=72 * i) for i in range(5))
    return at(x, y, petals + disc(0, 0, .24, heart), radius, turn=x * 31)


def blossom_tree(rng, limbs, bark, bloom):
    def crown(x, y, tone, size, rise):
        return scatter(rng, 16, (x - 40, y - rise - 14, 80, 28),
                       lambda px, py: disc(px, py + (px - x) ** 2 / 110, size * rng.uniform(.65, 1.1), tone))

    tips = [limb[-1] for limb in limbs]
    behind = "".join(crown(x * .9, y, shaded(bloom, .1), 18, 2) for x, y in tips)
    front = "".join(oval(x, y - 6, 26, 14, bloom) + crown(x, y, bloom, 15, 16) + crown(x + 2, y, lit(bloom, .35), 9, 28)
                    for x, y in tips)
    flowers = "".join(scatter(rng, 9, (x - 46, y - 36, 92, 52),
                              lambda px, py: blossom(px, py, rng.uniform(3, 5.5), lit(bloom, .8), bloom)) for x, y in tips)
    return behind + wood(limbs, bark) + front + flowers


def leaf(x, y, length, turn, colour):
    return at(x, y, flat("M0 0Q.35-.2 1 0 .35.13 0 0", colour), length, turn)


def grass(rng, colour, height=26, wind=0):
    def blade(x):
        tall = height * rng.uniform(.7, 1) * (1 - abs(x) / 26)
        lean = x * 1.1 + wind
        return brush([(x, 2), (x + lean * .3, -tall * .55), (x + lean, -tall)], lit(colour, rng.uniform(0, .25)), 4)

    return "".join(blade(x) for x in (-11, 11, -7, 7, -3, 3, 0))


def flowers(rng, stem, petal, heart):
    heads = ((-11, -20, 5.5), (2, -31, 6.5), (13, -17, 5))
    return grass(rng, stem, 16) + "".join(brush([(x * .3, 2), (x * .5, y / 2), (x, y)], stem, 2, 1.4)
                                          + blossom(x, y, radius, petal, heart) for x, y, radius in heads)


def fern(colour):
    def frond(turn, length):
        leaflets = "".join(leaf(i * i * .2, -i * length / 7, 11 - i, side, lit(colour, i * .04))
                           for i in range(1, 8) for side in (-20 + i * 3, -150 + i * 6))
        stalk = brush([(0, 2), (2.4, -length / 2), (10, -length)], colour, 2, 1)
        return at(0, 0, stalk + leaflets, turn=turn, flip=turn < 0)

    return frond(-38, 26) + frond(40, 28) + frond(-1, 33)


def bare_tree(limbs, bark):
    twigs = "".join(brush([(x, y), (x * 1.1 + lean, y - 14), (x * 1.1 + lean * .6, y - 34)], bark, 4.5)
                    for limb in limbs for (x, y), lean in zip(limb[-2:], (-12, 10)))
    return twigs + wood(limbs, bark)
