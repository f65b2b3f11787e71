"""The monsters. Each faces right, wears the colours that hurt, and has a blunt top that invites a stomp."""
from dataclasses import dataclass

from paint import cord, faded, flat, inked, line, mirrored
from paper import CREAM, GOLD, INK, MAGENTA, RED, SKY_BLUE, WHITE
from puppet import Air, cycle, dim, frames, oval, place, polar, ribbon, shaded, star, through, wave

BOX = (-90, -130, 180, 200)
EDGE = 3
ROSE = "#e07a9a"
BERRY = "#c2437a"
MAW = "#521c38"


@dataclass(frozen=True)
class Act:
    moment: float
    pace: float = 0       # 0 on the spot, 1 on the move
    mood: str = "sly"     # or "startled", or "beaten"

    def beat(self, times=1, lag=0):
        return wave(self.moment * times - lag)

    def step(self, lag, reach, lift):
        """Where a walking foot is, from its place at rest: back along the ground, forward through the air."""
        return self.pace * complex(reach * self.beat(lag=lag), -lift * max(0, self.beat(lag=lag - .25)))


def _eye(act):
    """The rear eye of a pair; the front one is its mirror image."""
    if act.mood == "beaten":
        return line("M-4-4L4 4M4-4L-4 4", INK, 3)
    if act.mood == "startled":
        return inked(oval(0j, 6.5, 7.5), WHITE, 1.8) + flat(oval(0j, 1.7), INK)
    return inked("M-6.5-4.5L6 0Q5 6.5-1 6T-6.5-4.5Z", "#ffeeb0", 1.8) + line("M-7.5-5.5L7 0", INK, 3)


def _eyes(act, centre, apart, size=1):
    pair = mirrored(place(_eye(act), -apart / 2))
    if act.mood == "sly":
        pair += flat("".join(oval(side * apart / 2 + 1.2 + 1.6j, 1.9, 2.8) for side in (-1, 1)), INK)
    return place(pair, centre, wide=size)


def _mouth(act, centre, size=1):
    if act.mood != "sly":
        return place(inked(oval(3j, 4.5, 4), MAW, 1.8), centre, wide=size)
    fangs = mirrored(inked("M3.5 0L9-1.5L6.8 5.5Z", WHITE, 1.1))
    return place(inked("M-12-2.5Q0 2 12-2.5Q9 9 0 9T-12-2.5Z", MAW, 1.8) + flat(oval(6.3j, 4, 1.8), ROSE) + fangs,
                 centre, wide=size)


def imp(act):
    def foot(x, lag, color):
        return place(inked("M-7-1.5Q-8-13 0-13T10-1.5Z", color, EDGE), x + act.step(lag, 9, 4))

    fist = cord("M0 0V9", BERRY, 6.5, 2.4)
    raised = 105 if act.mood == "startled" else 35
    swing = (6 + 26 * act.pace) * act.beat()
    spine = Air(250, 24, act.moment).stream(-22 - 12j, 165, 27, stiff=.5)
    tail = inked(ribbon(spine, (6, 3.5, 3)), MAGENTA, 2.2) + inked(star(spine[-1], 6.5, 3, .6, 10 * act.beat()), RED, 2)
    horn = shaded("M13-42Q27-41 30-50Q32-57 28-62Q26-52 13-52Z", CREAM, line("M22-54l3 11", dim(CREAM), 1.4), 2)
    marks = flat(oval(7 + 1j, 18, 12), ROSE) + line("M-17-40Q-12-47-4-48", WHITE, 3, .35)
    body = (place(fist, 26 - 19j, swing - raised) + place(mirrored(horn), 1) + tail
            + shaded("M-28-18C-30-42-18-53 1-53S31-42 29-18C28-4 14-1 1-1S-27-4-28-18Z", BERRY, marks, 5, EDGE)
            + _eyes(act, 7 - 32j, 21) + _mouth(act, 8 - 19j) + place(fist, -18 - 19j, swing + raised))
    bob = -8 - 2 * act.pace * act.beat(2, .25)
    return (foot(9, .5, dim(BERRY, .35)) + foot(-11, 0, BERRY)
            + place(body, bob * 1j, act.pace * (3 + 4 * act.beat()), 1 + .02 * act.beat(), 1 - .03 * act.beat()))


def boar(act):
    def leg(x, lag, color):
        hoof = x - 6j + act.step(lag, 10, 4)
        return cord(through(x - 20j, hoof - 2j), color, 6.5) + place(inked("M-4-1H4.5L6 4.6H-4Z", MAW, 2.6), hoof)

    hide = "#d9504a"
    mane = inked("M-28-30Q-35-42-23-42Q-22-51-11-47Q-6-54 2-49Q12-53 14-44Q22-44 18-34Z", MAGENTA, EDGE)
    tail = place(cord("M0 0q-8 1-8-5t4-1-6 2", hide, 1.6, 1.6), -32 - 27j, 22 * act.beat(2))
    marks = flat(oval(-6 - 6j, 26, 9), "#f29a80") + line("M-23-36q-4 6-3 12M-14-39q-4 7-3 14M-5-40q-3 5-3 9", MAW, 2.6, .45)
    snout = inked(oval(37 - 21j, 6, 8.5), "#f7a8a0", 2.4) + line("M35.5-23v3.5M39.2-23v3.5", MAW, 1.8)
    ear = inked("M-4 2Q-12-4-10-12Q1-11 4 0", hide, 2.2) + flat("M-2-1Q-7-4-7-8Q-1-7-2-1Z", MAW)
    pupil = flat(oval(1.5 + 2j, 2, 2.8), INK) if act.mood == "sly" else ""
    body = (tail + mane
            + shaded("M-34-23C-35-42-12-45 4-44C20-44 27-35 36-29V-13C24-7-6-7-18-9C-28-10-34-15-34-23Z", hide, marks, 4, EDGE)
            + snout + line("M14-17q6 4 14 3", INK, 2) + inked("M20-15Q27-10 30-18Q31-23 28-27Q27-19 21-19Z", CREAM, 1.7)
            + place(ear, 6 - 35j, 12 * act.beat(lag=.2)) + place(_eye(act) + pupil, 17 - 30j, wide=.9))
    bob = .8 * act.beat() + act.pace * (1.6 * act.beat() - 1.5)
    return (leg(-12, .12, dim(hide, .45)) + leg(19, .62, dim(hide, .45)) + leg(-21, 0, dim(hide)) + leg(9, .5, dim(hide))
            + place(body, bob * 1j, 3 * act.pace * act.beat(lag=.25)))


def bat(act):
    flap = act.beat() * (26 + 10 * act.pace)
    ribs = line("M15-15L14 8M15-15L26 3", MAW, 1.5)
    membrane = shaded("M-2-4Q6-14 15-16Q28-14 33-2Q28-3 26 4Q19 0 14 9Q7 3-2 9Z", RED, ribs, 2.5)
    wing = place(membrane, 10 + 1j, flap, 1 - .12 * abs(act.beat()), 1 - .2 * act.beat(lag=.25))
    ear = inked("M3-14Q8-25 16-25Q19-16 14-8Z", BERRY) + flat("M9-15Q11-20 14-21Q15-17 13-13Z", ROSE)
    claw = cord("M5 14v5", MAW, 2, 1.4)
    marks = flat(oval(2 + 17j, 11, 7), ROSE) + line("M-10-9Q-7-13-2-13.5", WHITE, 2.2, .35)
    body = (mirrored(wing + ear + claw) + shaded(oval(0j, 18, 17), BERRY, marks, 4, EDGE)
            + _eyes(act, 3 - 3j, 14, .85) + _mouth(act, 3.5 + 7j, .62))
    return place(body, -3j * act.beat(lag=.1), 9 * act.pace)


def _talisman(turn):
    scrawl = line("M-2 3l2 2 2-2M0 7a2 2 0 1 0 .1 0M0 11q-3 2 0 3.5t0 3", RED, 1.3)
    return place(inked("M-5 0H5V21L2.5 19.5 0 21-2.5 19.5-5 21Z", "#fbe08a", 1.7) + scrawl, 13 - 71j, turn)


def hopper(act):
    pallor = "#e3d6ea"
    height = max(0, act.beat(lag=.15)) * act.pace
    crouch = max(0, -act.beat(lag=.15)) * (.03 + .13 * act.pace)
    lift = -16 if act.mood == "startled" else 3 * act.beat(lag=.3) - 12 * height

    def arm(at, color):
        hand = inked("M18-3H25Q29-2 28.5 5L26 2 24.5 5 22 2.5H18Z", pallor, 1.8)
        return place(hand + shaded("M-3-4H19V11Q6 9-3 4Q-6 0-3-4Z", color, line("M18-5V12", MAW, 5), 2, 2.3), at, lift)

    shoes = inked("M-2-9H7Q14-7 14-1.3H-2Z", dim(MAW)) + inked("M-11-9H-3Q4-7 4-1.3H-11Z", MAW)
    hem = 17 + 3 * height
    robe = shaded(f"M-10-41H10Q15-26 {hem}-9Q0-5 {-hem}-9Q-15-26-10-41Z", RED,
                  line("M-22-10Q0-5 22-10", MAW, 7) + line("M5-40V-11", MAW, 1.5) + flat(star(5 - 19j, 4, waist=.7), CREAM))
    queue = inked(ribbon(Air(105 + 50 * height, 12, act.moment).stream(-15 - 60j, 160, 27), (5, 6, 4, 0)), MAW, 2)
    hat = (inked("M-13-72Q-11-82 0-82T13-72Z", RED) + shaded("M-16-62L-21-75Q0-79 21-75L17-62Q0-66-16-62Z", MAW))
    head = (shaded(oval(1 - 53j, 18, 15.5), pallor) + _eyes(act, 4.5 - 54j, 17, .85) + _mouth(act, 3 - 45j, .48)
            + hat + _talisman(-14 - 4 * act.beat(lag=.3) - 34 * act.pace * max(0, act.beat(lag=.4))))
    body = queue + arm(4 - 35j, dim(RED)) + shoes + robe + head + arm(-5 - 31j, RED)
    return place(body, -11j * height, 0, 1 + crouch, 1 - crouch + .04 * height)


def _shake(monster, top):
    for index, moment in enumerate(cycle(4)):
        drop = inked("M0-6Q5 1 3 3.5T-3 3.5Q-5 1 0-6Z", SKY_BLUE, 1.5)
        sweat = mirrored(place(drop, top * 1j + 12j + polar(40 + 3 * index, -22), -115))
        yield place(monster(Act(moment, mood="startled")), 2.5 * (-1) ** index, tall=1.03 + .02 * wave(moment)) + sweat


def _puff(age):
    """A ball of smoke that opens into a ring of shrinking wisps, `age` going from 0 to 1."""
    spread, size = 14 + 32 * age ** .6, 15 * (1 - age) + 1
    spots = [spread * complex(wave(share + .2), .6 * wave(share - .05)) for share in cycle(7)]
    balls = "".join(oval(spot, size) + oval(spot + polar(size * .8, spot.real * 9), size * .6) for spot in spots)
    if age < .3:
        balls += oval(0j, spread, spread * .6)
    curls = "".join(place(line("M-6 3C-9-8 7-9 6 0C5 5-2 4-1 0", "#f0bccb", 2), spot, spot.real * 4, size / 14)
                    for spot in spots[::2])
    sparks = "".join(star(polar(spread * 1.3 + 8, angle), 8 * (1.1 - age)) for angle in (-160, -115, -65, -20))
    return faded(line(balls, ROSE, 3) + flat(balls, WHITE) + curls + flat(sparks, GOLD), min(1, 2.2 - 2 * age))


def _death(monster, heart):
    beaten = monster(Act(0, mood="beaten"))
    for tall in (.62, .36, .42):
        yield place(beaten, wide=1.55 - .6 * tall, tall=tall)
    for age in cycle(5):
        yield place(_puff(age), heart * 1j)
    yield ""


def sprites():
    for monster, top, heart in ((imp, -62, -22), (boar, -50, -20), (bat, -24, 0), (hopper, -78, -24)):
        clips = {
            "death": _death(monster, heart),
            "shake": _shake(monster, top),
            "move": (monster(Act(moment, pace=1)) for moment in cycle(10)),
            "idle": (monster(Act(moment)) for moment in cycle(8)),
        }
        for clip, pictures in clips.items():
            yield from frames(f"{monster.__name__}_{clip}", pictures, BOX)
