"""What stands at home and makes an offer. The origin is on the ground."""
from home_gates import EDGE, GATES, STONE
from paint import cord, flat, inked, line, mirrored, within
from paper import BLUE, CREAM, GOLD, INK, JADE, WHITE, WOOD, svg
from puppet import Air, curve, cycle, dim, frames, oval, place, polar, ribbon, shaded, through, wave

BOX = (-110, -240, 220, 250)
SKIN = "#f9d6b0"
BARK = "#8a6240"


def _master_head(moment):
    def whisker(root, angle, length, widths, lag):
        return shaded(ribbon(Air(92, 9, moment).stream(root, angle, length, lag, .45), widths), WHITE, depth=2, width=1.8)

    topknot = cord("M-14-33L17-29", JADE, 2, 1.6) + shaded(oval(2 - 31j, 8, 9), WHITE) + inked("M-5-26H9V-20H-5Z", GOLD, 1.8)
    face = (line("M-14-13q7-3 14 0M-12-17q5-2 10 0", dim(SKIN), 1.3) + line("M-17 3q3.5-4 7 0M-1 3q4-4 8 0", INK, 2)
            + flat(oval(-17 + 8j, 3.5, 2.4) + oval(7 + 8j, 4, 2.4), "#f5a38c"))
    return (topknot + shaded(oval(9 + 1j, 16, 17), WHITE) + shaded(oval(-2 - 2j, 21, 22), SKIN, face)
            + inked(oval(18 + 5j, 3.8, 6), SKIN, 1.8) + whisker(-5 + 12j, 96, 48, (25, 26, 19, 10, 0), .2)
            + whisker(-7 + 11j, 175, 24, (4, 7, 5, 0), 0) + whisker(-5 + 11j, 10, 24, (4, 7, 5, 0), .1)
            + whisker(-10 - 5j, 205, 27, (4, 6, 4, 0), .3) + whisker(-1 - 5j, -22, 27, (4, 6, 4, 0), .4)
            + inked(oval(-6 + 7j, 3.6, 3), "#f5b898", 1.4))


def master(moment):
    """He faces left, toward the pupil who comes running."""
    robe, trim, breath = "#8fb0c0", "#3f5f78", wave(moment)
    gourd = (line("M0 0V9", INK, 1.6) + shaded(oval(26j, 9), "#eeb04a", width=2.2) + shaded(oval(14j, 5.5), "#eeb04a", width=2.2)
             + line("M-4 19H4", BLUE, 2.6))
    staff = (place(gourd, -64 - 139j, 7 * wave(moment - .2))
             + cord("M-42-5C-45-50-38-90-43-125C-44-140-34-148-42-157C-52-165-68-156-64-142C-61-136-53-139-54-145", BARK, 4.6))
    marks = (line("M-40-7H44", trim, 9) + line("M8-92L-14-56V-8", trim, 4) + line("M-30-50Q0-44 36-52", CREAM, 7)
             + line("M8-40l3 28M22-40l6 28", dim(robe), 1.5))
    body = shaded("M-14-92Q8-102 22-88Q33-66 38-4H-30Q-26-60-14-92Z", robe, marks, 5, EDGE)
    reach = shaded("M-10-88L-37-84Q-40-60-32-48Q-16-54-8-70Z", dim(robe, .12), line("M-37-86Q-40-60-32-46", WHITE, 7))
    sleeve = shaded("M12-88Q28-88 33-64Q33-42 20-32Q8-40 4-62Q8-74 12-88Z", robe, line("M3-64Q8-40 20-31", WHITE, 7))
    shoes = inked("M-36-1.3Q-38-10-24-9V-1.3Z", trim) + inked("M-10-1.3Q-12-9 2-8H20V-1.3Z", trim)
    return (staff + shoes + place(reach + body + sleeve, tall=1 + .012 * breath) + inked(oval(-41 - 78j, 5.5), SKIN, 2.2)
            + place(_master_head(moment), -3 - (111 + 1.4 * breath) * 1j, 2 * wave(moment - .15)))


def crane(moment):
    """Saddled, on one leg, and stretching a wing."""
    breath, late = wave(moment), wave(moment - .2)
    black = "#333c50"

    def feathers(root, angles, length, tip):
        blade = f"M0-4Q{length * .6}-13 {length} 0Q{length * .6} 10 0 4Z"
        return "".join(place(shaded(blade, WHITE, flat(oval(length + 0j, tip, 14), black), 2, 2.2), root, angle)
                       for angle in angles)

    legs = cord("M0-70L-3-38 0-4M-9-3.6H14M8-72L26-50 3-44l-3 7", "#7b8794", 2.6, 2.1)
    head = 36 + 2 * late - (166 + 2 * breath) * 1j
    spine = [12 - 86j, 31 - 97j, 39 - 118j, 30 + late - 138j, head - 7 + 13j, head]
    throat = ribbon(spine, (26, 17, 9, 8, 9))
    neck = flat(throat, WHITE) + within(throat, line("M" + curve(spine[3:]), black, 20))
    face = (inked("M8-4L36 3 8 5Z", "#e8c060", 2.2)
            + shaded(oval(0j, 12, 10.5), WHITE, flat(oval(2 - 11j, 9, 6), "#e8765a"), 2)
            + flat(oval(4 + .5j, 2.4, 2.9), INK) + flat(oval(4.8 - .6j, .9), WHITE))
    wing = feathers(-4 - 96j, [angle + 5 * breath for angle in (-168, -151, -134, -117, -100)], 68, 20)
    saddle = (shaded("M-14-106Q0-103 14-107L16-80Q2-74-13-80Z", BLUE, line("M-14-83Q2-77 17-83", GOLD, 3), 2, 2.2)
              + inked(oval(1.5 - 92j, 3.6), GOLD, 1.4))
    body = shaded("M-48-78C-34-108 10-110 28-98C42-86 30-64 4-63C-16-62-30-70-48-78Z", WHITE,
                  line("M-34-82q8 7 16 5M-28-91q5 5 11 4", dim(WHITE), 1.6), 5, EDGE)
    bell = cord("M29-113q9 5 18 0", BLUE, 2.4, 1.4) + inked(oval(41 + late - 105j, 4.2), GOLD, 1.7)
    return (legs + wing + feathers(-30 - 82j, [angle + 3 * late for angle in (140, 158, 176)], 44, 27)
            + line(throat, INK, 2 * EDGE) + body + neck + saddle + bell + place(face, head, 4 * late))


def cat(moment):
    """A ginger cat that has a great deal to say."""
    fur, stripe = "#f4b45e", "#c97a32"
    talk = max(0, wave(3 * moment)) if moment < .6 else 0
    spine = Air(-85, 34, moment).stream(13 - 8j, -5, 42, stiff=.45)
    tail = cord("M" + curve(spine), fur, 6) + line("M" + curve(spine[-3:]), WHITE, 6)
    body = shaded("M-12-34Q-20-16-17-1.4H17Q24-14 10-34Z", fur,
                  flat(oval(-4 - 16j, 8, 13), WHITE) + line("M20-20l-8 2M21-13l-8 1", stripe, 2.6))
    paws = inked(oval(-10 - 4.6j, 5.5, 3.6) + oval(2 - 4.6j, 5.5, 3.6), WHITE, 2)
    ear = inked("M5-13L17-24Q21-14 18-4Z", fur) + flat("M11-13L16-18.5 16.5-10Z", "#f5a3a0")
    eye = line("M5 0q3-4 6 0", INK, 2) if moment > .7 else flat(oval(8 - 1j, 2.7, 3.5), INK) + flat(oval(7.3 - 2.3j, 1), WHITE)
    marks = flat(oval(-2 + 10j, 12, 8), WHITE) + line("M-7-15v5M-2-16v7M3-15v5", stripe, 2.4)
    mouth = inked(oval((7.5 + talk) * 1j, 2.6, .2 + 3 * talk), "#e0675f", 1.1) if talk > .1 else ""
    face = mouth + mirrored(eye + line("M0 4q2 4 5 1.5M15 4l9-2M15 7l9 2", INK, 1.3)) + flat(oval(3.2j, 2, 1.4), "#e0675f")
    head = mirrored(ear) + shaded(oval(0j, 20, 16), fur, marks) + place(face, -2)
    return (tail + body + paws + cord("M-11-28Q-2-23 9-28", BLUE, 2.4, 1.4) + inked(oval(-3 - 22j, 3.4), GOLD, 1.5)
            + place(head, -2 - (43 + talk) * 1j, 6 * wave(moment)))


def dummy():
    """A wooden sparring post with a straw belly and a headband."""
    straw = "#ecc873"
    pegs = "".join(cord(through(root, root + polar(length, angle)), "#dba867", 8, EDGE)
                   for root, length, angle in ((-108j, 54, 198), (-104j, 54, -14), (-76j, 52, 172), (-72j, 46, 10)))
    leg = cord("M0-42L-36-38-42-18", "#dba867", 8, EDGE)
    grain = line("M-8-120v14M7-118v8M-6-46v18M8-40v20", BARK, 1.6)
    wrap = line("".join(f"M-24 {y}q24 6 48 0" for y in range(-100, -55, 7)), "#c09645", 1.4)
    target = inked(oval(-78j, 13), WHITE, 2) + line(oval(-78j, 7.5), BLUE, 3) + flat(oval(-78j, 2.6), BLUE)
    face = line("M-22-151Q0-146 22-151", BLUE, 8) + line("M-9-140v3M5-140v3M-7-131q5 4 10 0", INK, 2.6)
    ties = "".join(inked(ribbon(Air(angle, 24, .2).stream(18 - 151j, angle, 27), (3, 7, 6, 1)), BLUE, 2) for angle in (-8, 38))
    return (pegs + leg + shaded("M-15-128H15V-12H-15Z", WOOD, grain, 5, EDGE)
            + shaded("M-19-102Q0-98 19-102Q26-79 19-56Q0-51-19-56Q-26-79-19-102Z", straw, wrap, 4, EDGE) + target + ties
            + shaded("M-19-152Q-19-166 0-166T19-152V-134Q19-121 0-121T-19-134Z", WOOD, face, 4, EDGE)
            + shaded("M-36-1.5L-30-16H30L36-1.5Z", STONE, width=EDGE))


def sword_stand():
    prong = shaded("M18-20V-32Q10-36 12-48Q17-41 24-41T36-48Q38-36 30-32V-20Z", STONE)
    foot = shaded("M20-14H40Q40-7 47-6V-1.5H24Z", dim(STONE))
    scroll = mirrored(line("M12-17h22q4-3 0-4", dim(STONE, .45), 1.5))
    return (mirrored(prong + foot) + shaded("M-48-26H48L43-12H-43Z", "#c4d0cc", scroll, 3, EDGE)
            + inked(oval(-19j, 5.5), JADE, 2) + flat(oval(1.5 - 20.5j, 1.5), WHITE))


def sprites():
    for still in (*GATES, dummy, sword_stand):
        yield still.__name__, svg(still(), BOX, trim=True)
    for living, count in ((master, 12), (crane, 12), (cat, 16)):
        yield from frames(living.__name__, map(living, cycle(count)), BOX)
