"""How a sword adept moves: the poses of every clip. The origin is the middle of the body, and the ground is at y = 48."""
from dataclasses import dataclass, fields, replace

from paint import mix
from puppet import cycle, wave

ANKLE = 42j  # the height of an ankle whose foot is on the ground


@dataclass(frozen=True)
class Pose:
    hip: complex = 13.5j
    lean: float = 0
    nod: float = 0                      # the head's turn, against the upright
    near_foot: complex = -6 + ANKLE
    far_foot: complex = 7 + ANKLE
    near_toe: float = 0                 # how far the toe points down
    far_toe: float = 0
    near_arm: tuple = (112, 88)         # the directions of upper arm and forearm
    far_arm: tuple = (62, 48)
    air: float = 102                    # where hair and cloth are carried
    flutter: float = 7
    moment: float = 0
    stretch: float = 1
    spin: float = 0
    ward: float = 0                     # how far the parry's arc has swept, from 0 to 1
    stars: float = 0                    # the size of the stars around a dazed head
    mood: str = "calm"


def _between(start, end, share):
    if isinstance(start, str):
        return start if share < .5 else end
    if isinstance(start, tuple):
        return tuple(mix(a, b, share) for a, b in zip(start, end))
    return mix(start, end, share)


def _tween(keys, flutter_per_frame=.2):
    """Every frame from the first key to the last. `keys` gives the poses by frame number."""
    for frame in range(max(keys) + 1):
        before, after = max(key for key in keys if key <= frame), min(key for key in keys if key >= frame)
        share = (frame - before) / max(after - before, 1)
        values = (_between(getattr(keys[before], part.name), getattr(keys[after], part.name), share) for part in fields(Pose))
        yield replace(Pose(*values), moment=frame * flutter_per_frame)


FALLING = Pose(hip=12j, lean=3, nod=8, near_foot=-9 + 38j, far_foot=12 + 31j, near_toe=42, far_toe=22,
               near_arm=(168, 198), far_arm=(8, -22), air=218, flutter=24, mood="wary")
CROUCHED = Pose(hip=-2 + 24j, lean=20, nod=8, near_foot=-8 + ANKLE, far_foot=9 + ANKLE,
                near_arm=(150, 110), far_arm=(45, 20), air=185, flutter=14, stretch=.92, mood="blink")
TUCKED = Pose(hip=-7 + 20j, lean=22, nod=38, near_foot=5 + 30j, far_foot=10 + 27j, near_toe=50, far_toe=40,
              near_arm=(85, 25), far_arm=(65, 35), air=140, flutter=8, stretch=.94, mood="glad")

# One leg's round of the run: ankle and toe. On the ground the foot goes back 10.7 a frame, which is 320 a second.
STRIDE = [(15 + ANKLE, -6), (4.3 + ANKLE, 0), (-6.4 + ANKLE, 0), (-15 + 37.5j, 38), (-24 + 30j, 78), (-27 + 25j, 102),
          (-24 + 24j, 112), (-16 + 28j, 92), (-2 + 31j, 58), (15 + 30j, 20), (23 + 29j, -12), (23 + 35j, -24)]
BOUNCE = [16, 18, 16.5, 13, 10.5, 12]


def idle(adept):
    near, far = adept.arms_at_rest
    for index, moment in enumerate(cycle(12)):
        breath, late = wave(moment), wave(moment - .15)
        yield Pose(hip=(13.5 + .7 * breath) * 1j, lean=breath, nod=-1 + 1.8 * late, moment=moment,
                   near_arm=(near[0] + 3 * late, near[1] + 2 * late), far_arm=(far[0] - 3 * late, far[1] - 3 * late),
                   air=104 + 3 * late, flutter=11, mood="blink" if index == 9 else "calm")


def run(adept):
    carry, swing, bend = adept.arms_running
    for index, moment in enumerate(cycle(len(STRIDE))):
        (near_foot, near_toe), (far_foot, far_toe) = STRIDE[index], STRIDE[index - len(STRIDE) // 2]
        back = swing * wave(moment + .36)
        yield Pose(hip=BOUNCE[index % len(BOUNCE)] * 1j, lean=18 + 2 * wave(2 * moment), nod=4 + 2.5 * wave(2 * moment - .2),
                   near_foot=near_foot, far_foot=far_foot, near_toe=near_toe, far_toe=far_toe,
                   near_arm=(carry + back, carry + back - bend), far_arm=(carry - back, carry - back - bend),
                   air=172 + 7 * wave(2 * moment - .8), flutter=22, moment=moment, mood=adept.mood_running)


def fall(_):
    for moment in cycle(6):
        sway = wave(moment)
        yield replace(FALLING, near_foot=FALLING.near_foot + 1.5 * sway, far_foot=FALLING.far_foot - 1.5j * sway,
                      near_arm=(168 + 6 * sway, 198 + 10 * sway), far_arm=(8 - 6 * sway, -22 - 10 * sway), moment=moment)


def fly(_):
    for moment in cycle(8):
        sway = wave(moment)
        yield Pose(hip=-4 + (20 + sway) * 1j, lean=24 + 1.5 * sway, nod=1, near_foot=-22 + ANKLE, far_foot=14 + ANKLE,
                   near_arm=(158 + 4 * sway, 166 + 6 * sway), far_arm=(26 - 3 * sway, -6 - 3 * sway),
                   air=178, flutter=24, moment=moment, mood="eager")


def land(_):
    return _tween({0: CROUCHED, 2: Pose(hip=17j, lean=8, nod=4, near_arm=(122, 80), far_arm=(62, 25), air=138)})


def drop(_):
    plunge = Pose(hip=12j, lean=-3, nod=14, near_foot=1 + 42j, far_foot=9 + 27j, near_toe=55, far_toe=40,
                  near_arm=(190, 215), far_arm=(-12, -50), air=248, flutter=12, stretch=1.1, mood="shout")
    return _tween({0: replace(TUCKED, air=215, nod=20, mood="fierce"), 1: plunge, 3: replace(plunge, stretch=1.05)}, .3)


def jump(_):
    spring = Pose(hip=11j, lean=6, nod=-9, near_foot=-9 + 39j, far_foot=4 + 37j, near_toe=62, far_toe=48,
                  near_arm=(135, 125), far_arm=(10, -35), air=116, flutter=10, stretch=1.09, mood="eager")
    rise = replace(spring, lean=9, nod=-6, near_foot=-15 + 35j, far_foot=12 + 26j, near_toe=75, far_toe=30,
                   near_arm=(152, 140), far_arm=(-6, -42), air=136, flutter=16, stretch=1.02)
    top = replace(FALLING, near_foot=-11 + 32j, far_foot=12 + 29j, near_toe=60, nod=2, air=192, mood="eager")
    return _tween({0: spring, 2: rise, 4: replace(rise, air=156, stretch=1), 6: top})


def jump2(_):
    opened = replace(FALLING, spin=358, air=196, mood="glad")
    return _tween({0: replace(TUCKED, spin=15, nod=15, air=125), 1: replace(TUCKED, spin=55),
                   6: replace(TUCKED, spin=285), 8: opened})


def dash(_):
    lunge = Pose(hip=-10 + 19j, lean=48, nod=14, near_foot=-38 + 29j, far_foot=4 + 36j, near_toe=105, far_toe=45,
                 near_arm=(186, 190), far_arm=(14, 2), air=182, flutter=10, stretch=.94, mood="shout")
    upright = replace(lunge, hip=-3 + 16j, lean=24, nod=6, near_foot=-24 + 31j, far_foot=14 + ANKLE, near_toe=80, far_toe=0,
                      near_arm=(160, 120), far_arm=(50, -10), flutter=20, stretch=1, mood="fierce")
    return _tween({0: replace(lunge, lean=36), 1: lunge, 3: replace(lunge, lean=44), 4: upright}, .3)


def parry(_):
    coiled = Pose(hip=-4 + 19j, lean=-8, nod=4, near_foot=-15 + ANKLE, far_foot=12 + ANKLE,
                  near_arm=(135, 30), far_arm=(-20, -62), air=150, flutter=14, ward=.2, mood="fierce")
    struck = replace(coiled, hip=2 + 21j, lean=13, near_foot=-18 + ANKLE, far_foot=16 + ANKLE,
                     near_arm=(42, 4), far_arm=(6, -16), air=192, flutter=22, ward=.55, mood="shout")
    return _tween({0: coiled, 1: struck, 3: replace(struck, ward=.85, air=176),
                   4: replace(struck, hip=18j, lean=9, near_arm=(95, 40), far_arm=(30, -25), air=160, ward=1, mood="fierce")})


STRUCK = Pose(hip=1 + 13j, lean=-20, nod=-24, near_foot=6 + 38j, far_foot=20 + 30j, near_toe=20, far_toe=-25,
              near_arm=(150, 190), far_arm=(-5, -40), air=125, flutter=30, stretch=1.04, mood="ouch")


def hurt(_):
    return _tween({0: STRUCK, 1: replace(STRUCK, hip=-2 + 14j, lean=-14, nod=-10, air=200, stretch=.94),
                   3: Pose(hip=16j, lean=8, nod=10, near_arm=(130, 70), far_arm=(45, 0), air=160, flutter=20, mood="ouch")})


def death(_):
    thrown = replace(STRUCK, hip=-4 + 6j, lean=-34, nod=-34, near_foot=16 + 22j, far_foot=22 + 11j, near_toe=-30, air=105)
    seated = Pose(hip=-8 + 38j, lean=-14, nod=-14, near_foot=18 + 41j, far_foot=21 + 36j, near_toe=-68, far_toe=-78,
                  near_arm=(165, 190), far_arm=(5, -20), air=215, flutter=20, stretch=.9, mood="ouch")
    slumped = replace(seated, lean=8, nod=15, far_foot=22 + 40j, near_arm=(108, 92), far_arm=(62, 40),
                      air=108, flutter=5, stretch=1, stars=1, mood="dazed")
    return _tween({0: STRUCK, 1: thrown, 3: seated, 5: replace(slumped, lean=12, nod=22, air=130, stars=.7), 6: slumped})


CLIPS = (death, hurt, parry, dash, jump, jump2, drop, land, fly, fall, run, idle)
