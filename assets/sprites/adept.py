"""The body that every sword adept shares. An adept is this rig with a palette, a head of hair and things that trail."""
from adept_face import ear, features, skin_of
from adept_moves import CLIPS
from paint import LINE, cord, faded, flat, inked, line, mix
from paper import GOLD, INK, SKY_BLUE, WHITE
from puppet import Air, curve, dim, frames, heading, knee, oval, place, polar, ribbon, shaded, star, through, wave

BOX = (-120, -140, 240, 260)
BAKED_SCALE = 1.5  # pixel for pixel at 1080p
SOLES = 48j
# Hair and cloth that reach the ground rest this far above the soles, so that their hems and ink stay out of it.
CLOTH_CLEARANCE = 6
LEG_BONE = 14.6
ARM_BONE = 11
BOOT = "M-4.2-6H4V-1.5Q10.5-1.5 10.5 2.6Q10.5 4.8 8 4.8H-3Q-5 4.8-5 2Z"


class Figure:
    """Where the joints of an adept are in one pose."""

    def __init__(self, adept, pose):
        self.pose = pose
        self.air = Air(pose.air, pose.flutter, pose.moment, floor=SOLES.imag - CLOTH_CLEARANCE)
        self.neck = self.on_body(-adept.torso * 1j)
        self.head = self.neck + polar(17.5 * adept.head_size, pose.nod - 88)
        self.head_size = adept.head_size

    def on_body(self, point):
        return self.pose.hip + point * polar(1, self.pose.lean)

    def on_head(self, point):
        return self.head + point * polar(self.head_size, self.pose.nod)


class Adept:
    """Each adept overrides these measures and gives the colours robe, trim, sash, trousers, boots, hair and iris."""
    skin = "#ffe2c2"
    torso = 27
    girth = 10.5
    skirt = 18.5
    drape = 7                        # how far a sleeve hangs from the wrist
    head_size = 1
    lid = -4.8
    brow = 1.3
    arms_at_rest = ((112, 88), (62, 48))
    arms_running = (114, 62, 58)      # the upper arm's middle direction, its swing, and the elbow's bend
    mood_running = "eager"
    back_hair = "M-13 17C-27 10-28-8-20-18C-11-28 12-28 20-17C25-11 25-4 23 1Z"
    fringe = ""

    def trailing(self, figure):
        """What streams behind the whole body."""
        return ""

    def on_chest(self, figure):
        return ""

    def headwear(self, figure):
        """Drawn around the centre of the head, over the hair."""
        return ""

    def sprites(self):
        for clip in CLIPS:
            yield from frames(clip.__name__, map(self._picture, clip(self)), BOX, BAKED_SCALE)

    def _picture(self, pose):
        figure = Figure(self, pose)
        shoulder = (5.5 - self.torso) * 1j
        body = (self.trailing(figure)
                + self._arm(figure, shoulder + self.girth - 5, pose.far_arm, dim(self.robe, .14))
                + self._leg(pose.hip + 3, pose.far_foot, pose.far_toe, .25)
                + self._leg(pose.hip - 3, pose.near_foot, pose.near_toe, 0)
                + self._skirt(figure) + place(self._chest(), pose.hip, pose.lean) + self.on_chest(figure)
                + place(self._head(figure), figure.head, pose.nod, self.head_size)
                + self._arm(figure, shoulder - self.girth + 4.5, pose.near_arm, self.robe))
        squashed = place(place(body, -SOLES), SOLES, wide=pose.stretch ** -.7, tall=pose.stretch)
        return _whirl(pose.spin) + place(squashed, turn=pose.spin) + _ward(pose.ward) + _stars(figure)

    def _leg(self, hip, ankle, toe, shadow):
        joint = knee(hip, ankle, LEG_BONE)
        shin = through(mix(ankle, joint, .3), ankle)
        boots = dim(self.boots, shadow)
        foot = place(shaded(BOOT, boots, line("M-6 3.7H12", dim(WHITE, shadow), 2.6), 0, 2.3), ankle, toe)
        return (cord(through(hip, joint, mix(ankle, joint, .45)), dim(self.trousers, shadow * .7), self.girth * .62 + 2.2, 2.1)
                + line(shin, INK, 10.2) + foot + line(shin, boots, 6.4))

    def _skirt(self, figure):
        """A fan of folds from the waist: the front one rides on the leading thigh, and the air lifts the back one."""
        pose = figure.pose
        thighs = [heading(knee(pose.hip, foot, LEG_BONE) - pose.hip) for foot in (pose.near_foot, pose.far_foot)]
        front = min(76, mix(min(thighs), 76, .12))
        back = max(106, max(thighs), mix(100, pose.air, .52))
        folds = []
        for share in (index / 6 for index in range(7)):
            root = figure.on_body(mix(self.girth, -self.girth, share) - 6j)
            ripple = pose.flutter * share * wave(pose.moment * 2 - share * 1.2)
            length = self.skirt * (1 + share * (back - 106) / 260) + ripple * .07
            folds.append((root, figure.air.above_floor(root + polar(length, mix(front, back, share ** 1.3) + ripple * .3))))
        hem = curve([tip for _, tip in folds])
        creases = "".join(through(mix(*folds[index], .3), folds[index][1]) for index in (3, 5))
        marks = (line(creases, dim(self.robe, .3), 1.2) + line(through(*folds[1]), self.trim, 2.4)
                 + line("M" + hem, self.trim, 8))
        return shaded(through(folds[-1][0], folds[0][0]) + f"L{hem}Z", self.robe, marks)

    def _chest(self):
        side, top = self.girth, -self.torso
        outline = f"M{-side}-5Q{-side - 2} {top + 4}-5 {top - 1}H5Q{side + 2} {top + 4} {side}-5Z"
        collar = (flat(f"M-2 {top}L4 {top + 9}L9 {top}Z", self.skin)
                  + line(f"M-3 {top}L4 {top + 10}M9.5 {top + 1}Q5 {top + 11}-2-9", self.trim, 3.2))
        sash = f"M{-side - .5}-11Q0-9 {side + .5}-11V-5Q0-3 {-side - .5}-5Z"
        return shaded(outline, self.robe, collar) + inked(sash, self.sash, 1.8) + inked(oval(4 - 7j, 2.3), GOLD, 1.2)

    def _arm(self, figure, socket, directions, color):
        upper, fore = directions
        shoulder = figure.on_body(socket)
        elbow = shoulder + polar(ARM_BONE, upper)
        wrist = elbow + polar(ARM_BONE - 1, fore)
        hand = inked(oval(wrist + polar(3.2, fore), self.girth * .37), self.skin, 2)
        return hand + self.sleeve(figure, shoulder, elbow, wrist, color)

    def sleeve(self, figure, shoulder, elbow, wrist, color):
        """Widens from the shoulder to the cuff, whose lower corner hangs."""
        fore = heading(wrist - elbow)
        across = polar(1, fore + 90)
        sag = polar(self.drape, mix(90, figure.pose.air, .4) + figure.pose.flutter * .4 * wave(figure.pose.moment * 2))
        hang = (sag / across).real
        cuff = [wrist + across * (max(hang, 0) * .8 + 5.4) + sag * .2, wrist + across * (min(hang, 0) * .8 - 4.6)]
        outline = through(elbow + across * 3.8, *cuff, elbow - across * 3.8) + "Z"
        upper = through(shoulder, elbow)
        return (line(upper, INK, 7.4 + 2 * 2.2) + shaded(outline, color, line(through(*cuff), self.trim, 7), 2, 2.2)
                + line(upper, color, 7.4))

    def _head(self, figure):
        sheen = line("M-16-13Q-11-20-3-21M2-21.3h3", WHITE, 2.2, .3)
        hair = line(self.fringe, INK, 1.8) + flat(self.fringe, self.hair)
        return (inked(self.back_hair, self.hair, LINE + .4) + skin_of(self.skin, self.fringe)
                + features(figure.pose.mood, self.iris, self.lid, self.brow)
                + hair + sheen + ear(self.skin) + self.headwear(figure))


def _crescent(radius, start, end, width):
    return ribbon([polar(radius, mix(start, end, step / 12)) for step in range(13)], (0, width * .7, width, 0))


def _whirl(spin):
    """The streak that a somersault leaves."""
    return flat(_crescent(50, spin - 260, spin - 90, 7), WHITE, .75) if 40 < spin < 330 else ""


def _ward(sweep):
    """The arc of light that a parry draws in front of the body."""
    if not sweep:
        return ""
    start, end = mix(-85, 10, sweep ** 3), min(mix(-70, 190, sweep), 52)
    width = 3 + 10 * wave(sweep / 2)
    arc = flat(_crescent(54, start, end, width), SKY_BLUE) + flat(_crescent(55, start, end, width / 2), WHITE)
    return faded(arc + flat(star(polar(55, (start + end) / 2), width * 1.1), WHITE), min(1, 2.4 - 2 * sweep))


def _stars(figure):
    size = figure.pose.stars
    if not size:
        return ""
    spots = (figure.head + polar(38, angle + 30 * size) for angle in (-128, -88, -48))
    return "".join(inked(star(spot, 6 * size, 5, .5, spot.real), GOLD, 1.4) for spot in spots)
