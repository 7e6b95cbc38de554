"""The couple's garden and the close views of its two errands: the memory cards (scene 8) and the planting
(scene 9). Everything here is named garden/...

The garden is one drawing, two screen-wide tiles in garden coordinates: the back of the house on the left (x 0-600,
the red kitchen door at x 370), the vegetable bed's place (around x 1080), the apple tree and the bench
(x 1500-2100), the flower bed's place (around x 2570) and the gate (x 3550-3850). The beds and the gate are
pictures of their own so a scene can change them. The path the characters walk on runs at y 842.

`garden_wide(light)` draws it in one of three lights: the bright morning (garden_1, garden_2: scenes 7 and the
party), dusk while Madame waits (garden_dusk_*: scene 13) and nightfall when he comes back (garden_night_*:
scene 14). The evening lights are the same garden under a veil, with the sky, the stars and the lit windows
on top; the game tints the separate pictures (beds, gate, wagon) with the light's `tint` so they sit in it.
"""

import math
import random

from homekit import *  # noqa: F401,F403
from wide_picture import Wide
import menu_art

W = 3840
H = 1080
FLOOR = FLOOR_Y

SKY_TOP = "#9CC3D8"
SKY_LOW = "#F6EEDC"
GRAVEL = "#E8D6B0"
GRAVEL_DARK = "#D4BC8E"
SOIL = "#6E4A33"
SOIL_DARK = "#573826"
SOIL_LIGHT = "#8A6246"
SOIL_WET = "#4A2F20"
STONE = "#D6CFC2"
STONE_DARK = "#B3AA99"
FLOWER_YELLOW = "#F6C94C"
FLOWER_BLUE = "#7FA6D9"
FLOWER_BLUE_DARK = "#5A80B8"


class Light:
    """How the garden is lit: the sky's stops, the veil laid over the whole garden (colour, opacity at the top and
    at the bottom), the stars, and whether the windows glow. `tint` is the colour the game multiplies the separate
    pictures by (written down in GardenPlace.cs)."""

    def __init__(self, name, sky, veil=None, stars=0, moon=None, sun=None, lit=False, tint="#FFFFFF"):
        self.name, self.sky, self.veil, self.stars, self.moon, self.sun, self.lit, self.tint = \
            name, sky, veil, stars, moon, sun, lit, tint


DAY = Light("day", None)
DUSK = Light("dusk", [(0, "#5D6FA0"), (0.4, "#B98BA6"), (0.7, "#F2B48C"), (1, "#F8D7A4")],
             veil=("#5A4478", 0.2, 0.4), sun=(2700, 560, "#FCE3AE"), lit=True, tint="#D9BDB8")
NIGHTFALL = Light("night", [(0, "#1E2946"), (0.5, "#34456E"), (0.85, "#6D6D96"), (1, "#8E86A8")],
                  veil=("#141B38", 0.5, 0.64), stars=60, moon=(3100, 150), lit=True, tint="#7F86A6")


# ---------------------------------------------------------------- small shapes shared by the pictures

def _flower(x, y, r, petal, centre):
    return menu_art._flower(x, y, r, petal, centre)


def _leaf(x, y, rx, ry, rot, fill=LEAF, vein=None):
    out = [ellipse(x, y, rx, ry, transform=f"rotate({rot} {x} {y})", fill=fill)]
    if vein:
        out.append(path(f"M{x - rx * 0.7:.1f},{y} L{x + rx * 0.7:.1f},{y}", transform=f"rotate({rot} {x} {y})",
                        **line_style(vein, 2, 0.7)))
    return out


def _tuft(x, y, s=1.0, color=LEAF):
    return path(f"M{x},{y} Q{x + 4 * s:.1f},{y - 26 * s:.1f} {x + 14 * s:.1f},{y - 34 * s:.1f} "
                f"M{x + 9 * s:.1f},{y + 2} Q{x + 14 * s:.1f},{y - 22 * s:.1f} {x + 28 * s:.1f},{y - 26 * s:.1f} "
                f"M{x + 18 * s:.1f},{y + 2} Q{x + 24 * s:.1f},{y - 16 * s:.1f} {x + 40 * s:.1f},{y - 16 * s:.1f}",
                **line_style(color, 4 * s))


def _bloom(cx, cy, r, petal, centre, stem_to=None, leaves=True):
    """A garden flower on a stem, head at (cx, cy)."""
    out = []
    if stem_to is not None:
        out.append(path(f"M{cx},{stem_to} Q{cx - r * 0.4:.1f},{(cy + stem_to) / 2:.1f} {cx},{cy}", **line_style(LEAF_DARK, max(3, r * 0.35))))
        if leaves:
            my = (cy + stem_to) / 2 + r
            out += _leaf(cx - r * 0.9, my, r * 0.8, r * 0.32, -30, LEAF)
            out += _leaf(cx + r * 0.9, my + r * 0.6, r * 0.8, r * 0.32, 30, SAGE)
    out += _flower(cx, cy, r, petal, centre)
    return out


# ---------------------------------------------------------------- the wide garden

def _sky(w, light):
    stops = light.sky or [(0, SKY_TOP), (0.45, "#C9DFE3"), (0.75, SKY_LOW), (1, SKY_LOW)]
    sky = w.linear("gsky", stops, x1=0, y1=0, x2=0, y2=700, units="userSpaceOnUse")
    w.add(0, W, rect(0, 0, W, 720, fill=sky))
    if light is DAY:
        sun = w.radial("gsun", [(0, "#FFF8E0", 0.95), (0.3, HONEY_LIGHT, 0.5), (1, HONEY_LIGHT, 0)])
        w.add(2900, 3500, circle(3200, 170, 300, fill=sun), circle(3200, 170, 70, fill="#FFF6DA"))
    elif light.sun:
        # Low over the hills, behind the hedge.
        x, y, colour = light.sun
        sun = w.radial("gsun", [(0, colour, 0.9), (0.35, colour, 0.45), (1, colour, 0)])
        w.add(x - 320, x + 320, circle(x, y, 320, fill=sun), circle(x, y, 80, fill=colour))
    cloud = "#FFFFFF" if light is DAY else light.sky[-1][1]
    for cx, cy, s in ((380, 150, 1.0), (1250, 110, 0.8), (2050, 190, 1.1), (2750, 90, 0.7), (3560, 260, 0.8)):
        w.add(cx - 160 * s, cx + 160 * s, menu_art._cloud(cx, cy, s, cloud, 0.8 if light is DAY else 0.35))


def _hills(w):
    far = w.linear("gfar", [(0, "#BCD3B0"), (1, "#A8C69A")], x1=0, y1=0, x2=0, y2=1)
    w.add(0, W, path("M0,600 C300,540 560,560 860,590 C1160,620 1420,540 1760,550 C2100,560 2300,610 2640,590 "
                     "C2980,570 3260,520 3540,540 C3700,552 3780,570 3840,576 L3840,720 L0,720 Z", fill=far))
    for x, y, r in ((700, 575, 40), (760, 585, 30), (1900, 548, 46), (1960, 560, 34), (3100, 546, 42)):
        w.add(x - r, x + r, circle(x, y, r, fill="#93B88A"), rect(x - 4, y + r - 10, 8, 24, fill=BROWN, opacity=0.6))


def _hedge_and_fence(w):
    """A hedge along the back of the garden with a low picket fence in front of it."""
    rnd = random.Random(707)
    hedge = w.linear("ghedge", [(0, "#6FA472"), (1, LEAF)], x1=0, y1=0, x2=0, y2=1)
    x = 560
    while x < W:
        r = rnd.randint(44, 70)
        w.add(x - r, x + r, circle(x, 640 - rnd.randint(0, 26), r, fill=hedge))
        x += rnd.randint(50, 80)
    w.add(560, W, rect(560, 640, W - 560, 60, fill=LEAF))
    for k in range(60):
        hx = 600 + k * 54 + rnd.randint(-10, 10)
        w.add(hx - 8, hx + 8, circle(hx, 620 + rnd.randint(-10, 30), rnd.randint(5, 9), fill=SAGE, opacity=0.5))
    # The fence: cream pickets with two rails.
    rails = []
    for y in (676, 716):
        rails.append(rect(600, y, W - 600, 12, rx=4, fill=CREAM_DARK))
    w.add(600, W, *rails)
    for px in range(620, W, 46):
        w.add(px, px + 30, path(f"M{px},{744} L{px},{668} L{px + 14},{652} L{px + 28},{668} L{px + 28},{744} Z", fill=CREAM_LIGHT),
              rect(px + 20, 668, 8, 76, fill=CREAM_DARK, opacity=0.6))


def _lawn(w):
    lawn = w.linear("glawn", [(0, "#A7C98F"), (0.5, SAGE), (1, "#6FA36F")], x1=0, y1=700, x2=0, y2=1080,
                    units="userSpaceOnUse")
    w.add(0, W, rect(0, 696, W, 384, fill=lawn))
    w.add(0, W, rect(0, 744, W, 10, fill=INK, opacity=0.06))
    # The gravel path the characters walk on.
    gravel = w.linear("ggravel", [(0, GRAVEL_DARK), (0.2, GRAVEL), (1, "#EEDFBF")], x1=0, y1=0, x2=0, y2=1)
    w.add(0, W, path("M0,806 C640,798 1280,812 1920,804 C2560,796 3200,810 3840,802 L3840,884 C3200,892 2560,878 1920,886 "
                     "C1280,894 640,880 0,888 Z", fill=gravel))
    rnd = random.Random(808)
    for k in range(170):
        x = rnd.randint(0, W)
        y = rnd.randint(818, 878)
        w.add(x - 8, x + 8, ellipse(x, y, rnd.randint(4, 8), rnd.randint(2, 4), fill=rnd.choice((GRAVEL_DARK, "#F6EBD2", STONE)),
                                    opacity=0.8))
    w.add(0, W, path("M0,888 C640,880 1280,894 1920,886 C2560,878 3200,892 3840,884", **line_style("#8FB27F", 6, 0.6)))
    near = w.linear("gnear", [(0, INK, 0), (1, INK, 0.1)], x1=0, y1=0, x2=0, y2=1)
    w.add(0, W, rect(0, 980, W, 100, fill=near))
    for k in range(46):
        x = 30 + k * 84 + rnd.randint(-20, 20)
        w.add(x, x + 44, _tuft(x, 1030 + rnd.randint(-40, 30), rnd.uniform(0.8, 1.3), rnd.choice((LEAF, "#5F9A66", SAGE_DARK))))
    for k in range(22):
        x = 80 + k * 176 + rnd.randint(-40, 40)
        y = 930 + rnd.randint(0, 110)
        petal = rnd.choice(("#FFFFFF", HONEY_LIGHT, ROSE))
        w.add(x - 10, x + 10, *_flower(x, y, 5, petal, HONEY))
    for k in range(30):
        x = 620 + k * 110 + rnd.randint(-30, 30)
        w.add(x, x + 44, _tuft(x, 768 + rnd.randint(0, 20), 0.7, "#7FAE78"))


def _house(w):
    """The back of the house: cream wall, terracotta roof, the back door with its step, a window, a rain barrel."""
    wall = w.linear("gwall", [(0, "#F8E6C6"), (1, "#E6D0AE")], x1=0, y1=0, x2=1, y2=0)
    roof = w.linear("groof", [(0, "#EC8B6C"), (1, TERRA_DARK)], x1=0, y1=0, x2=1, y2=0.7)
    glass = w.radial("gglass", [(0, "#E9F3F5"), (0.7, "#BFD8E0"), (1, "#9CC3D8")], cx=0.4, cy=0.4, r=0.8)
    items = [
        ellipse(300, 846, 340, 30, fill=INK, opacity=0.14),
        rect(0, 300, 540, 546, fill=wall),
        rect(0, 300, 540, 28, fill="#D9BFA0", opacity=0.6),
        path("M-40,318 L560,318 Q586,318 572,300 L380,120 Q360,104 340,120 L-40,170 Z", fill=roof),
        path("M-40,318 L560,318", **line_style(TERRA_DARK, 8)),
    ]
    for y, x1, x2 in ((200, 250, 450), (250, 100, 500), (290, -20, 540)):
        items.append(path(f"M{x1},{y} L{x2},{y}", **line_style(TERRA_DARK, 3, 0.3)))
    # Chimney.
    items += [rect(120, 120, 56, 110, rx=6, fill=TERRA_DARK), rect(112, 110, 72, 20, rx=8, fill=CREAM_DARK)]
    # Window with shutters (the kitchen, where breakfast was) and its box of flowers.
    items += menu_art._window(w, 90, 430, 120, 140, glass)
    items.append(rect(82, 586, 136, 22, rx=5, fill=BROWN_LIGHT, stroke=BROWN, stroke_width=2.5))
    for k, petal in enumerate((ROSE, HONEY, LAVENDER, "#FFFFFF", ROSE, TERRA)):
        items.append(ellipse(96 + k * 22, 584, 12, 8, fill=LEAF))
        items += _flower(96 + k * 22, 574 - (k % 2) * 6, 6, petal, HONEY if petal != HONEY else CREAM_LIGHT)
    # The red kitchen door (the one they painted when they moved in), its step and a lamp.
    red = w.linear("gdoor", [(0, DOOR_RED), (1, DOOR_RED_DARK)], x1=0, y1=0, x2=1, y2=0)
    items += [
        path("M300,846 L300,560 Q300,500 370,500 Q440,500 440,560 L440,846 Z", fill=red),
        path("M316,846 L316,566 Q316,516 370,516 Q424,516 424,566 L424,846", **line_style(DOOR_RED_LINE, 4, 0.7)),
        rect(330, 600, 80, 90, rx=8, fill=glass, opacity=0.9),
        path("M370,600 L370,690 M330,645 L410,645", **line_style(DOOR_RED_LINE, 4)),
        rect(334, 720, 72, 100, rx=8, fill="#C8553D", stroke=DOOR_RED_LINE, stroke_width=2.5),
        circle(420, 730, 7, fill=HONEY),
        rect(280, 840, 180, 18, rx=6, fill=CREAM_DARK),
        rect(292, 856, 156, 12, rx=5, fill=STONE_DARK),
    ]
    # Climbing rose round the door.
    items.append(path("M292,846 C280,780 300,720 284,660 C272,610 292,560 320,520", **line_style(LEAF_DARK, 4)))
    for x, y in ((286, 800), (294, 740), (282, 680), (292, 620), (306, 560)):
        items += _leaf(x + 12, y + 4, 10, 5, 20)
        items += _flower(x, y - 6, 7, ROSE, "#F6D0D5")
    # Rain barrel and a terracotta pot of herbs by the wall.
    barrel = w.linear("gbarrel", [(0, WOOD_LIGHT), (0.5, WOOD), (1, WOOD_DARK)], x1=0, y1=0, x2=1, y2=0)
    items += [
        ellipse(520, 848, 70, 12, fill=INK, opacity=0.2),
        path("M462,846 L456,720 Q520,706 584,720 L578,846 Z", fill=barrel),
        path("M458,750 Q520,738 582,750 M461,810 Q520,798 579,810", **line_style(INK, 6, 0.45)),
        ellipse(520, 720, 64, 12, fill="#7FA6B8"),
        path("M500,700 L500,640 Q500,630 510,630 L540,630", **line_style(STONE_DARK, 10)),
    ]
    items += [path("M150,846 L160,790 L230,790 L240,846 Z", fill=TERRA), rect(148, 780, 94, 16, rx=6, fill=TERRA_DARK)]
    for k in range(7):
        a = -90 + (k - 3) * 22
        ex = 195 + 50 * math.cos(math.radians(a))
        ey = 780 + 60 * math.sin(math.radians(a))
        items.append(path(f"M195,784 Q{(195 + ex) / 2:.0f},{(784 + ey) / 2 - 8:.0f} {ex:.0f},{ey:.0f}", **line_style(LEAF, 5)))
        items.append(ellipse(round(ex), round(ey), 9, 5, fill=SAGE))
    w.add(-40, 600, *items)


def _tree_and_bench(w):
    canopy = w.radial("gcanopy", [(0, SAGE), (0.6, "#6A9E6E"), (1, LEAF)], cx=0.65, cy=0.35, r=0.75)
    bark = w.linear("gbark", [(0, BROWN_LIGHT), (1, BROWN_DARK)], x1=0, y1=0, x2=1, y2=0)
    items = [
        ellipse(1760, 842, 260, 30, fill=INK, opacity=0.16),
        path("M1716,844 C1728,760 1736,640 1730,470 L1790,470 C1784,640 1794,760 1810,844 Z", fill=bark),
        path("M1746,520 C1720,470 1680,430 1630,410 M1772,540 C1800,480 1850,450 1900,436", **line_style(BROWN, 22)),
        path("M1764,820 C1760,720 1758,620 1760,500", **line_style(BROWN_DARK, 5, 0.45)),
    ]
    for x, y, r in ((1600, 340, 150), (1760, 220, 170), (1920, 330, 150), (1680, 430, 120), (1860, 440, 120),
                    (1500, 420, 100), (2020, 430, 96)):
        items.append(circle(x, y, r, fill=canopy))
    for x, y, r in ((1800, 160, 60), (1940, 280, 46), (1620, 290, 44), (1700, 390, 40)):
        items.append(circle(x, y, r, fill=SAGE, opacity=0.45))
    for x, y in ((1580, 360), (1680, 300), (1820, 270), (1900, 380), (1760, 420), (1990, 430), (1540, 450), (1650, 460)):
        items += [circle(x, y, 15, fill=TERRA), circle(x - 4, y - 5, 4, fill="#FFFFFF", opacity=0.45),
                  path(f"M{x},{y - 14} L{x + 3},{y - 22}", **line_style(BROWN_DARK, 3))]
    # A fallen apple and a basket under the tree.
    items += [circle(1650, 848, 13, fill=TERRA), circle(1646, 843, 3, fill="#FFFFFF", opacity=0.45)]
    # The bench.
    items += [
        ellipse(2000, 846, 150, 14, fill=INK, opacity=0.16),
        rect(1896, 788, 16, 58, rx=6, fill=BROWN_DARK), rect(2090, 788, 16, 58, rx=6, fill=BROWN_DARK),
        rect(1880, 730, 240, 16, rx=8, fill=BROWN), rect(1880, 754, 240, 14, rx=7, fill=BROWN),
        rect(1900, 720, 14, 72, rx=6, fill=BROWN_DARK), rect(2088, 720, 14, 72, rx=6, fill=BROWN_DARK),
        rect(1872, 782, 258, 18, rx=9, fill=BROWN_LIGHT), rect(1880, 784, 244, 5, rx=3, fill="#C08C64", opacity=0.8),
    ]
    w.add(1380, 2140, *items)


def _far_corner(w):
    """Behind the flower bed and towards the gate: a birdhouse on a post and lavender bushes along the fence."""
    items = [
        rect(3170, 560, 12, 200, fill=WOOD_DARK),
        path("M3130,560 L3176,520 L3222,560 Z", fill=TERRA),
        rect(3140, 560, 72, 60, rx=6, fill=WOOD_LIGHT),
        circle(3176, 588, 12, fill=BROWN_DARK),
    ]
    rnd = random.Random(909)
    for k in range(9):
        x = 2250 + k * 120 + rnd.randint(-20, 20)
        items.append(ellipse(x, 752, 60, 34, fill="#7FAE78"))
        for j in range(7):
            sx = x - 40 + j * 13
            sy = 724 - rnd.randint(0, 34)
            items.append(path(f"M{sx},{748} L{sx + 2},{sy}", **line_style(LEAF_DARK, 2.5)))
            items.append(ellipse(sx + 2, sy - 6, 4, 10, fill=rnd.choice((LAVENDER, LAVENDER_DARK, LAVENDER_LIGHT))))
    w.add(2180, 3260, *items)


def _evening(w, light):
    """The veil of the evening over the whole garden, then what still shines through it."""
    colour, top, bottom = light.veil
    veil = w.linear("gveil", [(0, colour, top), (0.6, colour, (top + bottom) / 2), (1, colour, bottom)], x1=0, y1=0, x2=0, y2=1)
    w.add(0, W, rect(0, 0, W, H, fill=veil))
    rnd = random.Random(1301)
    for _ in range(light.stars):
        x, y = rnd.randint(0, W), rnd.randint(20, 420)
        w.add(x - 4, x + 4, circle(x, y, round(rnd.uniform(1.5, 3.2), 1), fill=MOON, opacity=round(rnd.uniform(0.4, 0.9), 2)))
    if light.moon:
        x, y = light.moon
        w.add(x - 120, x + 120, glow(w, "gmoon", x, y, 120, color=MOON, strength=0.35, core=MOON), circle(x, y, 46, fill=MOON))
    if light.lit:
        # The kitchen window and the door's pane, lit from inside.
        lit = w.radial("glit", [(0, "#FFF4CF"), (0.6, "#FAD98A"), (1, HONEY)], cx=0.5, cy=0.55, r=0.7)
        w.add(-40, 600, menu_art._window_glow(w, "gwinglow", 150, 500, 190, 0.55), menu_art._window_glow(w, "gdoorglow", 370, 645, 110, 0.4),
              rect(90, 430, 120, 140, rx=6, fill=lit), rect(330, 600, 80, 90, rx=8, fill=lit),
              path("M150,430 L150,570 M90,500 L210,500", **line_style(CREAM_DARK, 6)),
              path("M370,600 L370,690 M330,645 L410,645", **line_style(DOOR_RED_LINE, 4)))


def garden_wide(light=DAY):
    """The whole garden, 3840 x 1080, in `light`; `.tile(x, 1920)` cuts a screen of it."""
    w = Wide(W, H)
    _sky(w, light)
    _hills(w)
    _hedge_and_fence(w)
    _lawn(w)
    _far_corner(w)
    _tree_and_bench(w)
    _house(w)
    if light.veil:
        _evening(w, light)
    return w


# ---------------------------------------------------------------- the beds and the gate

def vegetable_bed():
    """A raised wooden bed: lettuces, carrot tops, a row of leeks and two tomato plants on canes. 640 x 260."""
    d = Doc(640, 260)
    wood = d.linear("vwood", [(0, WOOD_LIGHT), (1, WOOD_DARK)], x1=0, y1=0, x2=0, y2=1)
    d.add(soft_shadow(d, "vsh", 320, 246, 320, 18, 0.3))
    # Tomato canes at the back.
    for x in (110, 530):
        d.add(path(f"M{x},{200} L{x},{30}", **line_style(WOOD_DARK, 6)))
        for k in range(5):
            y = 60 + k * 28
            d.add(*_leaf(x + (-18 if k % 2 else 18), y, 22, 10, -30 if k % 2 else 30, LEAF, SAGE))
        for y, dx in ((80, 14), (122, -16), (150, 12)):
            d.add(circle(x + dx, y, 13, fill=TERRA), circle(x + dx - 4, y - 4, 3.5, fill="#FFFFFF", opacity=0.5),
                  path(f"M{x + dx - 6},{y - 12} L{x + dx},{y - 8} L{x + dx + 6},{y - 12}", **line_style(LEAF_DARK, 3)))
    # Soil and the planks.
    d.add(path("M20,150 L620,150 L620,170 L20,170 Z", fill=SOIL_DARK))
    d.add(path("M24,156 Q320,140 616,156 L616,178 L24,178 Z", fill=SOIL))
    # Lettuces.
    for x in (170, 250, 330):
        for k in (-1, 0, 1):
            d.add(ellipse(x + k * 18, 150, 20, 15, transform=f"rotate({k * 28} {x + k * 18} 150)", fill=LEAF))
        d.add(circle(x, 142, 19, fill=SAGE), circle(x, 138, 10, fill="#B4CF9C"))
    # Carrot tops.
    for x in (400, 436, 472):
        for k in (-1, 0, 1):
            d.add(path(f"M{x},160 Q{x + k * 12},{128} {x + k * 18},{104}", **line_style(LEAF, 5)))
        d.add(ellipse(x, 162, 10, 6, fill=TERRA))
    d.add(rrect(12, 168, 616, 70, 10, fill=wood))
    d.add(path("M12,204 L628,204", **line_style(WOOD_DARK, 4, 0.6)))
    for x in (60, 320, 580):
        d.add(rect(x - 3, 176, 6, 54, rx=3, fill=WOOD_DARK, opacity=0.35))
    d.add(rrect(18, 172, 604, 8, 4, fill="#FFFFFF", opacity=0.18))
    return d


def row_markers():
    """Three wooden stakes pushed into the vegetable bed, each with its row's vegetable painted on: carrots, peas and
    tomatoes. He put them in once he remembered. 300 x 150; the stakes' feet at y 146."""
    d = Doc(300, 150)
    for x, lean, paint in ((50, -5, _veg_carrot), (150, 3, _veg_peas), (250, -2, _veg_tomato)):
        d.add(f'<g transform="rotate({lean} {x} 146)">')
        d.add(rrect(x - 6, 60, 12, 88, 4, fill=WOOD_DARK))
        d.add(rrect(x - 38, 6, 76, 62, 10, **outlined(CREAM_LIGHT, WOOD_DARK, 4)))
        d.add(*paint(x, 37, 0.36))
        d.add("</g>")
    return d


def _flower_bed(planted):
    """Madame's flower bed edged with round stones; three bare spots wait in the middle, or hold the new flowers."""
    d = Doc(600, 240)
    d.add(soft_shadow(d, "fsh", 300, 228, 300, 16, 0.28))
    d.add(ellipse(300, 170, 290, 56, fill=SOIL_DARK))
    d.add(ellipse(300, 164, 280, 50, fill=SOIL))
    rnd = random.Random(321)
    for k in range(30):
        x = rnd.randint(40, 560)
        y = rnd.randint(130, 200)
        d.add(ellipse(x, y, 6, 3, fill=SOIL_LIGHT, opacity=0.6))
    # Old flowers at both ends: roses, daisies, lavender.
    for x, y, r, petal, centre in ((70, 110, 14, ROSE, "#F6D0D5"), (110, 80, 12, "#FFFFFF", HONEY), (60, 150, 11, TERRA, HONEY),
                                   (140, 130, 12, LAVENDER, CREAM_LIGHT), (470, 124, 12, "#FFFFFF", HONEY),
                                   (520, 86, 14, ROSE, "#F6D0D5"), (548, 140, 11, HONEY, CREAM_LIGHT), (450, 80, 10, TERRA, HONEY)):
        d.add(*_bloom(x, y, r, petal, centre, stem_to=y + 60))
    # The three spots (left, centre, right).
    spots = ((220, 168), (300, 172), (380, 168))
    if planted:
        for (x, y), (petal, centre) in zip(spots, ((FLOWER_YELLOW, BROWN), (ROSE, HONEY), (FLOWER_BLUE, HONEY_LIGHT))):
            d.add(ellipse(x, y + 4, 26, 9, fill=SOIL_WET))
            d.add(*_bloom(x, y - 64, 14, petal, centre, stem_to=y))
    else:
        for x, y in spots:
            d.add(ellipse(x, y + 2, 28, 10, fill=SOIL_LIGHT), ellipse(x, y, 20, 6, fill="#9A7456"))
    # Stones round the edge, the front row last.
    for k in range(19):
        a = math.radians(180 + k * 10)
        x = 300 + 292 * math.cos(a)
        y = 168 + 58 * math.sin(a)
        d.add(ellipse(round(x), round(y), 22, 12, fill=STONE_DARK))
    for k in range(19):
        a = math.radians(k * 10)
        x = 300 + 292 * math.cos(a)
        y = 170 + 58 * math.sin(a)
        d.add(ellipse(round(x), round(y), 26, 15, fill=STONE), ellipse(round(x) - 6, round(y) - 5, 10, 4, fill="#FFFFFF", opacity=0.4))
    return d


def gate():
    """The wooden garden gate, standing open towards the village. 300 x 460; posts at x 40 and 260."""
    d = Doc(300, 460)
    wood = d.linear("gtw", [(0, WOOD_LIGHT), (1, WOOD)], x1=0, y1=0, x2=1, y2=0)
    d.add(soft_shadow(d, "gtsh", 150, 446, 150, 14, 0.25))
    for x in (26, 244):
        d.add(rrect(x, 70, 30, 380, 8, fill=WOOD_DARK), rrect(x - 6, 58, 42, 22, 8, fill=WOOD))
    d.add(path("M40,80 Q150,10 260,80", **line_style(WOOD_DARK, 12)))
    for x in (80, 140, 200):
        d.add(*_bloom(x, 60 if x == 140 else 72, 10, ROSE, "#F6D0D5"))
    # The door, swung open towards us: a narrow slanted frame on the right post.
    d.add(path("M256,140 L290,160 L290,440 L256,430 Z", fill=wood))
    d.add(path("M256,190 L290,204 M256,380 L290,390", **line_style(WOOD_DARK, 6, 0.7)))
    return d


# ---------------------------------------------------------------- the memory cards (scene 8)

CARD = 176


def table_view():
    """The garden table under the apple tree, seen close: the game boards lie on it. 1920 x 1080, opaque."""
    d = Doc(1920, 1080)
    sky = d.linear("tsky", [(0, SKY_TOP), (0.6, "#CFE3E6"), (1, SKY_LOW)], x1=0, y1=0, x2=0, y2=620, units="userSpaceOnUse")
    d.add(rect(0, 0, 1920, 1080, fill=sky))
    for cx, cy, sc in ((1450, 140, 1.0), (620, 90, 0.7), (1800, 260, 0.6)):
        d.add(menu_art._cloud(cx, cy, sc, "#FFFFFF", 0.8))
    d.add(path("M0,560 C300,520 620,540 980,556 C1340,572 1640,520 1920,530 L1920,700 L0,700 Z", fill="#B6CFA8"))
    rnd = random.Random(515)
    x = -20
    while x < 1960:
        r = rnd.randint(60, 90)
        d.add(circle(x, 640 - rnd.randint(0, 30), r, fill="#6FA472"))
        x += rnd.randint(70, 100)
    lawn = d.linear("tlawn", [(0, "#A7C98F"), (1, "#6FA36F")], x1=0, y1=640, x2=0, y2=1080, units="userSpaceOnUse")
    d.add(rect(0, 660, 1920, 420, fill=lawn))
    # The apple tree's canopy over the top left, apples and all.
    canopy = d.radial("tcanopy", [(0, SAGE), (0.6, "#6A9E6E"), (1, LEAF)], cx=0.6, cy=0.4, r=0.75)
    for cx, cy, r in ((80, 60, 260), (360, -20, 240), (600, 30, 170), (-40, 300, 180)):
        d.add(circle(cx, cy, r, fill=canopy))
    for cx, cy in ((200, 120), (420, 90), (560, 150), (80, 260), (300, 200)):
        d.add(circle(cx, cy, 22, fill=TERRA), circle(cx - 6, cy - 7, 6, fill="#FFFFFF", opacity=0.45))
    # The table in perspective, narrower than the screen so the couple stand on the lawn either side of it.
    top = d.linear("ttop", [(0, WOOD_LIGHT), (1, WOOD)], x1=0, y1=0, x2=0, y2=1)
    d.add(ellipse(960, 1050, 640, 34, fill=INK, opacity=0.16))
    for x in (470, 1450):
        d.add(rect(x - 20, 940, 40, 110, rx=8, fill=WOOD_DARK))
    d.add(path("M520,250 L1400,250 L1560,930 L360,930 Z", fill=top))
    for k in range(1, 6):
        xa = 520 + k * 880 / 6
        xb = 360 + k * 1200 / 6
        d.add(path(f"M{xa:.0f},252 L{xb:.0f},928", **line_style(WOOD_DARK, 4, 0.35)))
    d.add(path("M360,930 L1560,930 L1560,966 L360,966 Z", fill=WOOD_DARK))
    d.add(path("M520,250 L1400,250", **line_style("#E0B48A", 6, 0.8)))
    # A basket of apples and a cup at the far corners.
    d.add(ellipse(1440, 300, 90, 22, fill=INK, opacity=0.15), path("M1360,240 L1520,240 L1500,300 L1380,300 Z", fill=HONEY_DARK),
          path("M1370,256 L1510,256 M1376,276 L1504,276", **line_style(BROWN, 4, 0.6)))
    for cx in (1390, 1430, 1470):
        d.add(circle(cx, 232, 22, fill=TERRA), circle(cx - 6, 225, 6, fill="#FFFFFF", opacity=0.4))
    d.add(ellipse(500, 310, 60, 14, fill=INK, opacity=0.15), path("M460,250 L540,250 L532,306 L468,306 Z", fill=CREAM_LIGHT),
          path("M540,262 Q572,270 538,292", **line_style(CREAM_DARK, 8)))
    return d


def veil():
    d = Doc(16, 16)
    d.add(rect(0, 0, 16, 16, fill="#FFFDF6"))
    return d


def _board(fruit):
    """A game's board: a cream tray with an ink outline and a honey band at the top for the score."""
    d = Doc(900, 760)
    d.add(rrect(14, 26, 872, 724, 46, fill=INK, opacity=0.18))
    d.add(rrect(8, 8, 884, 730, 46, fill=INK))
    d.add(rrect(14, 14, 872, 718, 42, fill=CREAM))
    d.add(rrect(34, 150, 832, 562, 26, fill=CREAM_DARK, opacity=0.35))
    band = d.linear("bband", [(0, HONEY_LIGHT), (1, HONEY)], x1=0, y1=0, x2=0, y2=1)
    d.add(rrect(150, 22, 600, 104, 40, fill=band, stroke=INK, stroke_width=4))
    d.add(rrect(168, 30, 564, 18, 9, fill="#FFFFFF", opacity=0.3))
    # A leafy sprig and a small picture of the game's kind at each end of the band.
    for sx in (1, -1):
        cx = 450 - sx * 355
        d.add(*_leaf(cx - sx * 30, 76, 26, 10, 30 * sx, LEAF, SAGE))
        if fruit:
            d.add(*_fruit_apple(cx, 78, 0.38))
        else:
            d.add(*_veg_carrot(cx, 78, 0.38))
    return d


def _card_base(d, gid):
    d.add(rrect(6, 10, 164, 160, 22, fill=INK, opacity=0.18))
    d.add(rrect(4, 4, 168, 164, 22, fill=INK))
    d.add(rrect(8, 8, 160, 156, 19, fill=d.linear(gid, [(0, CREAM_LIGHT), (1, CREAM)], x1=0, y1=0, x2=0, y2=1)))


def card_back():
    d = Doc(CARD, CARD)
    d.add(rrect(6, 10, 164, 160, 22, fill=INK, opacity=0.18))
    d.add(rrect(4, 4, 168, 164, 22, fill=INK))
    d.add(rrect(8, 8, 160, 156, 19, fill=d.linear("cbk", [(0, SAGE), (1, LEAF)], x1=0, y1=0, x2=1, y2=1)))
    d.add(rrect(18, 18, 140, 136, 14, fill="none", stroke=CREAM_LIGHT, stroke_width=3, stroke_dasharray="8 7", opacity=0.8))
    for x, y in ((40, 40), (136, 40), (40, 132), (136, 132)):
        d.add(circle(x, y, 5, fill=HONEY_LIGHT, opacity=0.8))
    d.add(circle(88, 86, 40, fill=CREAM_LIGHT, opacity=0.25))
    d.add(*_leaf(74, 80, 26, 12, -40, HONEY, HONEY_DARK))
    d.add(*_leaf(102, 80, 26, 12, 40, HONEY_LIGHT, HONEY_DARK))
    d.add(path("M88,114 L88,92", **line_style(HONEY_DARK, 5)))
    return d


# The faces: each drawer takes the centre and a scale (1 fills a card) and returns shapes.

def _fruit_apple(cx, cy, s=1.0):
    return [
        path(f"M{cx:.1f},{cy - 34 * s:.1f} C{cx - 20 * s:.1f},{cy - 48 * s:.1f} {cx - 56 * s:.1f},{cy - 30 * s:.1f} {cx - 52 * s:.1f},{cy + 6 * s:.1f} "
             f"C{cx - 48 * s:.1f},{cy + 40 * s:.1f} {cx - 20 * s:.1f},{cy + 54 * s:.1f} {cx:.1f},{cy + 44 * s:.1f} "
             f"C{cx + 20 * s:.1f},{cy + 54 * s:.1f} {cx + 48 * s:.1f},{cy + 40 * s:.1f} {cx + 52 * s:.1f},{cy + 6 * s:.1f} "
             f"C{cx + 56 * s:.1f},{cy - 30 * s:.1f} {cx + 20 * s:.1f},{cy - 48 * s:.1f} {cx:.1f},{cy - 34 * s:.1f} Z",
             **outlined(TERRA, TERRA_DARK, 3.5 * s)),
        ellipse(cx - 24 * s, cy - 10 * s, 9 * s, 15 * s, fill="#FFFFFF", opacity=0.4, transform=f"rotate(20 {cx - 24 * s:.1f} {cy - 10 * s:.1f})"),
        path(f"M{cx:.1f},{cy - 32 * s:.1f} Q{cx + 2 * s:.1f},{cy - 50 * s:.1f} {cx + 10 * s:.1f},{cy - 58 * s:.1f}", **line_style(BROWN_DARK, 5 * s)),
        *_leaf(cx + 22 * s, cy - 50 * s, 16 * s, 7 * s, -25, LEAF, SAGE),
    ]


def _fruit_pear(cx, cy, s=1.0):
    return [
        path(f"M{cx:.1f},{cy - 44 * s:.1f} C{cx - 16 * s:.1f},{cy - 44 * s:.1f} {cx - 18 * s:.1f},{cy - 14 * s:.1f} {cx - 30 * s:.1f},{cy + 4 * s:.1f} "
             f"C{cx - 48 * s:.1f},{cy + 28 * s:.1f} {cx - 38 * s:.1f},{cy + 56 * s:.1f} {cx:.1f},{cy + 56 * s:.1f} "
             f"C{cx + 38 * s:.1f},{cy + 56 * s:.1f} {cx + 48 * s:.1f},{cy + 28 * s:.1f} {cx + 30 * s:.1f},{cy + 4 * s:.1f} "
             f"C{cx + 18 * s:.1f},{cy - 14 * s:.1f} {cx + 16 * s:.1f},{cy - 44 * s:.1f} {cx:.1f},{cy - 44 * s:.1f} Z",
             **outlined("#C9D66A", "#8E9A3C", 3.5 * s)),
        ellipse(cx - 16 * s, cy + 20 * s, 8 * s, 14 * s, fill="#FFFFFF", opacity=0.35),
        path(f"M{cx:.1f},{cy - 42 * s:.1f} Q{cx - 2 * s:.1f},{cy - 56 * s:.1f} {cx + 6 * s:.1f},{cy - 64 * s:.1f}", **line_style(BROWN_DARK, 5 * s)),
        *_leaf(cx + 20 * s, cy - 56 * s, 14 * s, 6 * s, -20, LEAF, SAGE),
    ]


def _fruit_cherries(cx, cy, s=1.0):
    out = [path(f"M{cx - 26 * s:.1f},{cy + 20 * s:.1f} Q{cx - 20 * s:.1f},{cy - 30 * s:.1f} {cx + 6 * s:.1f},{cy - 52 * s:.1f} "
                f"M{cx + 26 * s:.1f},{cy + 24 * s:.1f} Q{cx + 16 * s:.1f},{cy - 20 * s:.1f} {cx + 6 * s:.1f},{cy - 52 * s:.1f}",
                **line_style(LEAF_DARK, 4.5 * s))]
    out += _leaf(cx + 26 * s, cy - 50 * s, 20 * s, 8 * s, -15, LEAF, SAGE)
    for dx, dy in ((-26, 28), (26, 32)):
        out += [circle(cx + dx * s, cy + dy * s, 22 * s, **outlined("#C9394A", "#8E2233", 3.5 * s)),
                circle(cx + (dx - 8) * s, cy + (dy - 8) * s, 6 * s, fill="#FFFFFF", opacity=0.5)]
    return out


def _fruit_strawberry(cx, cy, s=1.0):
    out = [path(f"M{cx:.1f},{cy + 54 * s:.1f} C{cx - 30 * s:.1f},{cy + 30 * s:.1f} {cx - 50 * s:.1f},{cy - 6 * s:.1f} {cx - 40 * s:.1f},{cy - 26 * s:.1f} "
                f"C{cx - 28 * s:.1f},{cy - 44 * s:.1f} {cx + 28 * s:.1f},{cy - 44 * s:.1f} {cx + 40 * s:.1f},{cy - 26 * s:.1f} "
                f"C{cx + 50 * s:.1f},{cy - 6 * s:.1f} {cx + 30 * s:.1f},{cy + 30 * s:.1f} {cx:.1f},{cy + 54 * s:.1f} Z",
                **outlined("#E4525A", "#A8323C", 3.5 * s))]
    for dx, dy in ((-20, -14), (0, -20), (20, -14), (-26, 6), (-8, 2), (10, 4), (26, 6), (-14, 22), (6, 24), (-2, 40)):
        out.append(ellipse(cx + dx * s, cy + dy * s, 2.6 * s, 4 * s, fill=HONEY_LIGHT))
    for k in range(5):
        a = math.radians(-90 + (k - 2) * 36)
        out.append(ellipse(cx + 18 * s * math.cos(a), cy - 34 * s + 8 * s * math.sin(a), 12 * s, 6 * s,
                           transform=f"rotate({(k - 2) * 36} {cx + 18 * s * math.cos(a):.1f} {cy - 34 * s + 8 * s * math.sin(a):.1f})", fill=LEAF))
    out.append(path(f"M{cx:.1f},{cy - 38 * s:.1f} L{cx + 4 * s:.1f},{cy - 54 * s:.1f}", **line_style(LEAF_DARK, 4.5 * s)))
    return out


def _fruit_grapes(cx, cy, s=1.0):
    out = [path(f"M{cx:.1f},{cy - 40 * s:.1f} Q{cx + 4 * s:.1f},{cy - 54 * s:.1f} {cx + 12 * s:.1f},{cy - 60 * s:.1f}", **line_style(BROWN_DARK, 5 * s))]
    out += _leaf(cx - 22 * s, cy - 46 * s, 22 * s, 10 * s, 20, LEAF, SAGE)
    for row, (y, n) in enumerate(((-26, 4), (-4, 3), (18, 2), (38, 1))):
        for k in range(n):
            x = (k - (n - 1) / 2) * 24
            out += [circle(cx + x * s, cy + y * s, 13 * s, **outlined(LAVENDER, LAVENDER_DARK, 3 * s)),
                    circle(cx + (x - 4) * s, cy + (y - 4) * s, 3.5 * s, fill="#FFFFFF", opacity=0.5)]
    return out


def _fruit_orange(cx, cy, s=1.0):
    out = [circle(cx, cy + 6 * s, 46 * s, **outlined("#F39A3A", "#C26E22", 3.5 * s))]
    for dx, dy in ((-18, -10), (10, -20), (22, 10), (-8, 22), (-26, 14), (4, 2)):
        out.append(circle(cx + dx * s, cy + dy * s, 2 * s, fill="#C26E22", opacity=0.5))
    out.append(ellipse(cx - 18 * s, cy - 12 * s, 10 * s, 14 * s, fill="#FFFFFF", opacity=0.35))
    out.append(circle(cx, cy - 38 * s, 5 * s, fill=LEAF_DARK))
    out += _leaf(cx + 18 * s, cy - 46 * s, 18 * s, 8 * s, -20, LEAF, SAGE)
    return out


def _veg_carrot(cx, cy, s=1.0):
    out = []
    for k in (-1, 0, 1):
        out.append(path(f"M{cx + 14 * s:.1f},{cy - 32 * s:.1f} Q{cx + (22 + k * 14) * s:.1f},{cy - 56 * s:.1f} {cx + (30 + k * 20) * s:.1f},{cy - 70 * s:.1f}",
                        **line_style(LEAF, 7 * s)))
    out.append(path(f"M{cx - 8 * s:.1f},{cy - 38 * s:.1f} C{cx + 10 * s:.1f},{cy - 44 * s:.1f} {cx + 34 * s:.1f},{cy - 30 * s:.1f} {cx + 30 * s:.1f},{cy - 14 * s:.1f} "
                    f"L{cx - 34 * s:.1f},{cy + 58 * s:.1f} Q{cx - 42 * s:.1f},{cy + 62 * s:.1f} {cx - 40 * s:.1f},{cy + 52 * s:.1f} "
                    f"L{cx - 18 * s:.1f},{cy - 22 * s:.1f} Q{cx - 16 * s:.1f},{cy - 34 * s:.1f} {cx - 8 * s:.1f},{cy - 38 * s:.1f} Z",
                    **outlined("#F08A3C", "#C2601E", 3.5 * s)))
    for t in (0.25, 0.5, 0.72):
        x = cx + (10 - 44 * t) * s
        y = cy + (-30 + 80 * t) * s
        out.append(path(f"M{x - 8 * s:.1f},{y:.1f} L{x + 6 * s:.1f},{y + 4 * s:.1f}", **line_style("#C2601E", 3 * s)))
    return out


def _veg_tomato(cx, cy, s=1.0):
    out = [path(f"M{cx:.1f},{cy - 30 * s:.1f} C{cx - 30 * s:.1f},{cy - 40 * s:.1f} {cx - 54 * s:.1f},{cy - 14 * s:.1f} {cx - 50 * s:.1f},{cy + 12 * s:.1f} "
                f"C{cx - 46 * s:.1f},{cy + 44 * s:.1f} {cx + 46 * s:.1f},{cy + 44 * s:.1f} {cx + 50 * s:.1f},{cy + 12 * s:.1f} "
                f"C{cx + 54 * s:.1f},{cy - 14 * s:.1f} {cx + 30 * s:.1f},{cy - 40 * s:.1f} {cx:.1f},{cy - 30 * s:.1f} Z",
                **outlined("#E5503E", "#A83226", 3.5 * s)),
           ellipse(cx - 24 * s, cy - 6 * s, 10 * s, 14 * s, fill="#FFFFFF", opacity=0.35)]
    for k in range(5):
        a = math.radians(-90 + k * 72)
        out.append(ellipse(cx + 12 * s * math.cos(a), cy - 30 * s + 6 * s * math.sin(a), 13 * s, 5 * s,
                           transform=f"rotate({k * 72 - 90} {cx + 12 * s * math.cos(a):.1f} {cy - 30 * s + 6 * s * math.sin(a):.1f})", fill=LEAF))
    out.append(path(f"M{cx:.1f},{cy - 32 * s:.1f} L{cx + 2 * s:.1f},{cy - 46 * s:.1f}", **line_style(LEAF_DARK, 5 * s)))
    return out


def _veg_peas(cx, cy, s=1.0):
    out = [path(f"M{cx - 56 * s:.1f},{cy + 20 * s:.1f} C{cx - 40 * s:.1f},{cy - 40 * s:.1f} {cx + 30 * s:.1f},{cy - 50 * s:.1f} {cx + 58 * s:.1f},{cy - 24 * s:.1f} "
                f"C{cx + 40 * s:.1f},{cy + 30 * s:.1f} {cx - 20 * s:.1f},{cy + 40 * s:.1f} {cx - 56 * s:.1f},{cy + 20 * s:.1f} Z",
                **outlined("#7DB46A", "#4E7F45", 3.5 * s))]
    for k in range(4):
        x = cx + (-30 + k * 22) * s
        y = cy + (6 - k * 9) * s
        out += [circle(x, y, 11 * s, **outlined("#A6D27A", "#4E7F45", 2.5 * s)), circle(x - 3 * s, y - 3 * s, 3 * s, fill="#FFFFFF", opacity=0.5)]
    out.append(path(f"M{cx + 56 * s:.1f},{cy - 26 * s:.1f} Q{cx + 66 * s:.1f},{cy - 40 * s:.1f} {cx + 58 * s:.1f},{cy - 54 * s:.1f}", **line_style(LEAF_DARK, 4 * s)))
    return out


def _veg_eggplant(cx, cy, s=1.0):
    out = [path(f"M{cx + 16 * s:.1f},{cy - 34 * s:.1f} C{cx + 40 * s:.1f},{cy - 20 * s:.1f} {cx + 36 * s:.1f},{cy + 20 * s:.1f} {cx + 14 * s:.1f},{cy + 44 * s:.1f} "
                f"C{cx - 6 * s:.1f},{cy + 66 * s:.1f} {cx - 52 * s:.1f},{cy + 50 * s:.1f} {cx - 38 * s:.1f},{cy + 16 * s:.1f} "
                f"C{cx - 28 * s:.1f},{cy - 8 * s:.1f} {cx - 10 * s:.1f},{cy - 40 * s:.1f} {cx + 16 * s:.1f},{cy - 34 * s:.1f} Z",
                **outlined("#7B4E96", "#4E2E66", 3.5 * s)),
           ellipse(cx - 16 * s, cy + 16 * s, 7 * s, 16 * s, fill="#FFFFFF", opacity=0.3, transform=f"rotate(30 {cx - 16 * s:.1f} {cy + 16 * s:.1f})")]
    out.append(path(f"M{cx - 6 * s:.1f},{cy - 30 * s:.1f} Q{cx + 8 * s:.1f},{cy - 48 * s:.1f} {cx + 30 * s:.1f},{cy - 30 * s:.1f} "
                    f"Q{cx + 14 * s:.1f},{cy - 22 * s:.1f} {cx - 6 * s:.1f},{cy - 30 * s:.1f} Z", fill=LEAF))
    out.append(path(f"M{cx + 10 * s:.1f},{cy - 40 * s:.1f} L{cx + 16 * s:.1f},{cy - 58 * s:.1f}", **line_style(LEAF_DARK, 6 * s)))
    return out


def _veg_corn(cx, cy, s=1.0):
    out = [path(f"M{cx:.1f},{cy - 54 * s:.1f} C{cx + 26 * s:.1f},{cy - 50 * s:.1f} {cx + 26 * s:.1f},{cy + 30 * s:.1f} {cx:.1f},{cy + 50 * s:.1f} "
                f"C{cx - 26 * s:.1f},{cy + 30 * s:.1f} {cx - 26 * s:.1f},{cy - 50 * s:.1f} {cx:.1f},{cy - 54 * s:.1f} Z",
                **outlined(FLOWER_YELLOW, HONEY_DARK, 3.5 * s))]
    for row in range(7):
        y = cy + (-40 + row * 13) * s
        for k in (-1, 0, 1):
            out.append(circle(cx + k * 9 * s, y, 4 * s, fill="#FBE08A"))
    out.append(path(f"M{cx - 4 * s:.1f},{cy + 56 * s:.1f} C{cx - 40 * s:.1f},{cy + 30 * s:.1f} {cx - 44 * s:.1f},{cy - 20 * s:.1f} {cx - 30 * s:.1f},{cy - 44 * s:.1f} "
                    f"C{cx - 26 * s:.1f},{cy - 6 * s:.1f} {cx - 16 * s:.1f},{cy + 30 * s:.1f} {cx - 4 * s:.1f},{cy + 56 * s:.1f} Z", fill=LEAF))
    out.append(path(f"M{cx + 4 * s:.1f},{cy + 56 * s:.1f} C{cx + 40 * s:.1f},{cy + 30 * s:.1f} {cx + 44 * s:.1f},{cy - 10 * s:.1f} {cx + 34 * s:.1f},{cy - 36 * s:.1f} "
                    f"C{cx + 26 * s:.1f},{cy} {cx + 16 * s:.1f},{cy + 30 * s:.1f} {cx + 4 * s:.1f},{cy + 56 * s:.1f} Z", fill=SAGE))
    return out


def _veg_pumpkin(cx, cy, s=1.0):
    out = []
    for dx, rx in ((-26, 26), (26, 26), (0, 30)):
        out.append(ellipse(cx + dx * s, cy + 10 * s, rx * s, 40 * s, **outlined("#EE8E3A", "#B8601C", 3.5 * s)))
    out.append(ellipse(cx - 10 * s, cy - 4 * s, 6 * s, 14 * s, fill="#FFFFFF", opacity=0.3))
    out.append(path(f"M{cx:.1f},{cy - 28 * s:.1f} Q{cx + 2 * s:.1f},{cy - 44 * s:.1f} {cx + 12 * s:.1f},{cy - 50 * s:.1f}", **line_style("#6E7A3A", 8 * s)))
    out += _leaf(cx - 20 * s, cy - 40 * s, 16 * s, 8 * s, 25, LEAF, SAGE)
    out.append(path(f"M{cx + 12 * s:.1f},{cy - 40 * s:.1f} q10,-6 6,-16", **line_style(LEAF_DARK, 2.5 * s)))
    return out


FACES = {
    "apple": _fruit_apple, "pear": _fruit_pear, "cherries": _fruit_cherries, "strawberry": _fruit_strawberry,
    "grapes": _fruit_grapes, "orange": _fruit_orange, "carrot": _veg_carrot, "tomato": _veg_tomato, "peas": _veg_peas,
    "eggplant": _veg_eggplant, "corn": _veg_corn, "pumpkin": _veg_pumpkin,
}


def card_face(name):
    d = Doc(CARD, CARD)
    _card_base(d, "cf")
    d.add(soft_shadow(d, "cfsh", 88, 146, 50, 9, 0.22))
    d.add(*FACES[name](88, 88, 1.0))
    return d


# ---------------------------------------------------------------- the planting (scene 9)

def planting_view():
    """The flower bed seen close, from the front: a band of earth edged with stones, old flowers at both ends.
    1480 x 760, drawn centred on the screen; the three spots lie at x 490, 740 and 990, y 420 (the scene draws them)."""
    d = Doc(1480, 760)
    d.add(rrect(10, 18, 1460, 736, 48, fill=INK, opacity=0.18))
    d.add(rrect(4, 4, 1472, 740, 48, fill=INK))
    back = d.linear("pvsky", [(0, "#CFE3E6"), (0.55, SKY_LOW), (0.56, "#A7C98F"), (1, "#6FA36F")], x1=0, y1=0, x2=0, y2=1)
    d.add(rrect(10, 10, 1460, 728, 44, fill=back))
    clip = d.clip("pvclip", [rrect(10, 10, 1460, 728, 44)])
    inner = []
    rnd = random.Random(616)
    x = 10
    while x < 1480:
        r = rnd.randint(50, 80)
        inner.append(circle(x, 330 - rnd.randint(0, 30), r, fill="#6FA472"))
        x += rnd.randint(60, 90)
    inner.append(rect(10, 330, 1460, 90, fill=LEAF))
    for px in range(20, 1480, 58):
        inner.append(path(f"M{px},430 L{px},330 L{px + 18},310 L{px + 36},330 L{px + 36},430 Z", fill=CREAM_LIGHT))
    inner.append(rect(10, 350, 1460, 14, fill=CREAM_DARK))
    inner.append(rect(10, 396, 1460, 14, fill=CREAM_DARK))
    inner.append(rect(10, 420, 1460, 340, fill="#8DB38B"))
    # The bed: a wide oval of earth, stones along its front.
    inner.append(ellipse(740, 470, 640, 150, fill=SOIL_DARK))
    inner.append(ellipse(740, 462, 626, 138, fill=SOIL))
    for k in range(60):
        inner.append(ellipse(rnd.randint(160, 1320), rnd.randint(380, 560), rnd.randint(6, 12), rnd.randint(3, 5), fill=SOIL_LIGHT, opacity=0.5))
    for x0, flip in ((230, 1), (1250, -1)):
        for i, (dx, dy, r, petal, centre) in enumerate(((0, 0, 26, ROSE, "#F6D0D5"), (70 * flip, -40, 22, "#FFFFFF", HONEY),
                                                         (-40 * flip, -70, 20, LAVENDER, CREAM_LIGHT), (40 * flip, 40, 20, TERRA, HONEY),
                                                         (110 * flip, 20, 18, HONEY, CREAM_LIGHT))):
            cx, cy = x0 + dx, 420 + dy
            inner += _bloom(cx, cy - 50, r, petal, centre, stem_to=cy + 60)
    for k in range(25):
        a = math.radians(k * 7.5)
        for side in (1, -1):
            xx = 740 + side * 634 * math.cos(a)
            yy = 470 + 146 * math.sin(a)
            inner.append(ellipse(round(xx), round(yy), 36, 20, fill=STONE))
            inner.append(ellipse(round(xx) - 8, round(yy) - 7, 14, 5, fill="#FFFFFF", opacity=0.4))
    for k in range(34):
        x = 30 + k * 44 + rnd.randint(-10, 10)
        inner.append(_tuft(x, 740 - rnd.randint(0, 30), 1.1, rnd.choice((LEAF, "#5F9A66"))))
    d.add(group(inner, clip_path=clip))
    return d


def soil_patch():
    d = Doc(210, 100)
    d.add(ellipse(105, 54, 100, 38, fill=SOIL_DARK))
    d.add(ellipse(105, 50, 94, 32, fill=SOIL_LIGHT))
    for x in (50, 80, 110, 140, 165):
        d.add(path(f"M{x - 16},{46 + (x % 3) * 4} Q{x},{40} {x + 16},{46 + (x % 3) * 4}", **line_style(SOIL, 3, 0.8)))
    return d


def soil_hole():
    d = Doc(210, 100)
    d.add(ellipse(105, 54, 100, 38, fill=SOIL_DARK))
    d.add(ellipse(105, 50, 94, 32, fill=SOIL_LIGHT))
    d.add(ellipse(105, 52, 58, 22, fill=SOIL))
    d.add(ellipse(105, 56, 48, 16, fill=SOIL_WET))
    return d


def soil_heap():
    """Dug earth; the wet mound shares its box."""
    d = Doc(140, 80)
    d.add(ellipse(70, 66, 64, 12, fill=INK, opacity=0.18))
    d.add(path("M12,66 Q30,18 70,14 Q110,18 128,66 Z", fill=SOIL_LIGHT))
    for x, y, r in ((40, 46, 10), (70, 30, 12), (98, 48, 9), (58, 56, 8), (86, 60, 8)):
        d.add(circle(x, y, r, fill=SOIL), circle(x - 3, y - 3, r * 0.35, fill="#A98064", opacity=0.6))
    return d


def soil_mound_wet():
    d = Doc(140, 80)
    d.add(ellipse(70, 62, 66, 14, fill=SOIL_WET))
    d.add(path("M10,62 Q40,36 70,34 Q100,36 130,62 Z", fill="#5A3A28"))
    for x, y in ((46, 50), (82, 46), (104, 56)):
        d.add(ellipse(x, y, 8, 3, fill="#9CC3D8", opacity=0.6))
    return d


def soil_clod():
    d = Doc(36, 30)
    d.add(circle(18, 16, 12, fill=SOIL), circle(14, 12, 4, fill="#A98064", opacity=0.6))
    return d


def _flower_picture(petal, centre, petal_dark):
    """A young flower as it comes up in a spot: 150 x 250, the stem's foot at the bottom middle."""
    d = Doc(150, 250)
    d.add(path("M75,246 Q64,170 75,90", **line_style(LEAF_DARK, 8)))
    d.add(*_leaf(48, 190, 30, 12, -30, LEAF, SAGE))
    d.add(*_leaf(102, 160, 30, 12, 30, SAGE, LEAF_DARK))
    for k in range(8):
        a = k * math.pi / 4
        x = 75 + 34 * math.cos(a)
        y = 70 + 34 * math.sin(a)
        d.add(ellipse(round(x, 1), round(y, 1), 22, 14, transform=f"rotate({math.degrees(a):.0f} {x:.1f} {y:.1f})",
                      **outlined(petal, petal_dark, 3)))
    d.add(circle(75, 70, 20, **outlined(centre, BROWN_DARK if centre == BROWN else HONEY_DARK, 3)))
    d.add(circle(69, 64, 6, fill="#FFFFFF", opacity=0.45))
    return d


def _seed_packet(label):
    """A paper seed packet with a picture of its flower; 130 x 170."""
    d = Doc(130, 170)
    d.add(path("M12,30 L118,30 L112,166 L18,166 Z", **outlined(CREAM_LIGHT, CREAM_DARK, 3)))
    d.add(path("M12,30 L26,8 L104,8 L118,30 Z", **outlined(CREAM, CREAM_DARK, 3)))
    d.add(rrect(26, 50, 78, 80, 10, fill=label))
    d.add(*_flower(65, 86, 14, "#FFFFFF", HONEY))
    d.add(rrect(30, 140, 70, 10, 5, fill=label, opacity=0.6))
    return d


def seed():
    d = Doc(16, 16)
    d.add(ellipse(8, 8, 5, 6.5, fill=BROWN), ellipse(6.5, 6, 1.5, 2, fill="#FFFFFF", opacity=0.5))
    return d


def shovel():
    """The shovel standing on its blade's tip (bottom middle): 150 x 330."""
    d = Doc(150, 330)
    wood = d.linear("shw", [(0, WOOD_LIGHT), (1, WOOD)], x1=0, y1=0, x2=1, y2=0)
    steel = d.linear("shs", [(0, "#E3E7EE"), (1, "#9BA3B4")], x1=0, y1=0, x2=1, y2=0)
    d.add(path("M50,14 L100,14 Q108,14 108,22 L108,36 Q108,44 100,44 L50,44 Q42,44 42,36 L42,22 Q42,14 50,14 Z", **outlined(WOOD_DARK, BROWN_DARK, 3)))
    d.add(rect(66, 40, 18, 170, rx=6, **outlined(wood, BROWN_DARK, 3)))
    d.add(path("M60,206 L90,206 L94,226 L56,226 Z", **outlined("#7E8699", "#4E5466", 3)))
    d.add(path("M30,226 L120,226 Q124,290 75,324 Q26,290 30,226 Z", **outlined(steel, "#5E6577", 3.5)))
    d.add(path("M44,238 Q48,280 70,306", **line_style("#FFFFFF", 4, 0.6)))
    d.add(path("M46,300 Q75,316 104,300 Q90,322 75,324 Q60,322 46,300 Z", fill=SOIL, opacity=0.85))
    return d


def watering_can():
    """A watering can tipped towards the right, its spout's rose at the right edge (x 310, y 60 of 320 x 240)."""
    d = Doc(320, 240)
    body = d.linear("wcb", [(0, "#9FC7C0"), (1, "#5F9A94")], x1=0, y1=0, x2=1, y2=1)
    d.add(path("M196,130 L290,52 L304,66 L214,150 Z", **outlined("#7FB2AB", "#3F6E69", 3.5)))
    d.add(path("M286,40 L312,64 L300,78 L274,54 Z", **outlined(HONEY, HONEY_DARK, 3)))
    d.add(path("M40,90 Q38,60 70,56 L190,56 Q222,60 220,90 L214,206 Q212,226 190,226 L70,226 Q48,226 46,206 Z",
               **outlined(body, "#3F6E69", 3.5)))
    d.add(path("M60,56 Q130,-10 200,56", **line_style("#3F6E69", 12)))
    d.add(path("M60,56 Q130,-10 200,56", **line_style("#7FB2AB", 6)))
    d.add(path("M40,104 Q10,130 40,170", **line_style("#3F6E69", 12)))
    d.add(rrect(66, 120, 128, 60, 20, fill=CREAM_LIGHT, opacity=0.55))
    d.add(*_flower(130, 150, 12, ROSE, HONEY))
    d.add(path("M62,80 Q66,140 64,200", **line_style("#FFFFFF", 5, 0.35)))
    return d


def water_stream():
    """Drops falling from the can's rose down to the earth: 80 x 300, from the top down."""
    d = Doc(80, 300)
    rnd = random.Random(424)
    for k in range(22):
        y = 10 + k * 13
        x = 40 + rnd.randint(-22, 22) * min(1.0, 0.3 + k / 14)
        r = rnd.choice((4, 5, 6))
        d.add(path(f"M{x:.1f},{y - r * 1.6:.1f} Q{x + r:.1f},{y + r * 0.4:.1f} {x:.1f},{y + r:.1f} Q{x - r:.1f},{y + r * 0.4:.1f} {x:.1f},{y - r * 1.6:.1f} Z",
                   fill="#8CC0E0", opacity=0.85))
        d.add(circle(round(x - r * 0.3, 1), y, r * 0.3, fill="#FFFFFF", opacity=0.6))
    return d


def spot_frame():
    """The mark over a spot that waits for its tap: a dashed white ring with a soft glow; 240 x 220."""
    d = Doc(240, 220)
    d.add(ellipse(120, 110, 114, 104, fill=d.radial("sfg", [(0, "#FFFFFF", 0.0), (0.7, "#FFFFFF", 0.15), (1, "#FFFFFF", 0)])))
    d.add(ellipse(120, 110, 96, 86, fill="none", stroke="#FFFFFF", stroke_width=8, stroke_dasharray="22 14", stroke_linecap="round"))
    return d


def _big_tool(*tools):
    """A large tool picture on a honey disc with a cream ring: 560 x 560. Each tool is (picture, x, y, scale, turn)."""
    d = Doc(560, 560)
    d.add(circle(286, 296, 262, fill=INK, opacity=0.16))
    d.add(circle(280, 280, 262, fill=INK))
    d.add(circle(280, 280, 256, fill=CREAM_LIGHT))
    d.add(circle(280, 280, 226, fill=d.radial("btd", [(0, HONEY_LIGHT), (1, HONEY)])))
    d.add(circle(280, 280, 226, fill="none", stroke=HONEY_DARK, stroke_width=4, opacity=0.5))
    for k in range(10):
        a = k * math.pi / 5
        d.add(circle(round(280 + 242 * math.cos(a), 1), round(280 + 242 * math.sin(a), 1), 5, fill=HONEY))
    for picture, x, y, scale, turn in tools:
        # The small picture's shapes and gradients, placed by its centre.
        d.defs.extend(dd for dd in picture.defs if dd not in d.defs)
        body = "\n".join(picture.items)
        d.add(f'<g transform="translate({x},{y}) rotate({turn}) scale({scale}) translate({-picture.width / 2},{-picture.height / 2})">'
              f"\n{body}\n</g>")
    return d


def big_shovel():
    return _big_tool((shovel(), 280, 280, 1.25, 25))


def big_seeds():
    return _big_tool((_seed_packet(FLOWER_YELLOW), 210, 300, 1.2, -14), (_seed_packet(SAGE), 280, 262, 1.2, 0),
                     (_seed_packet(FLOWER_BLUE), 350, 300, 1.2, 14))


def big_watering_can():
    return _big_tool((watering_can(), 270, 290, 1.2, 0))


# ---------------------------------------------------------------- everything, by name

def pictures():
    w = garden_wide()
    out = [(f"garden/garden_{k + 1}", w.tile(k * 1920, 1920)) for k in range(2)]
    for light in (DUSK, NIGHTFALL):
        evening = garden_wide(light)
        out += [(f"garden/garden_{light.name}_{k + 1}", evening.tile(k * 1920, 1920)) for k in range(2)]
    out += [
        ("garden/vegetable_bed", vegetable_bed()),
        ("garden/row_markers", row_markers()),
        ("garden/flower_bed", _flower_bed(False)),
        ("garden/flower_bed_planted", _flower_bed(True)),
        ("garden/gate", gate()),
        ("garden/table_view", table_view()),
        ("garden/veil", veil()),
        ("garden/cards_board_fruit", _board(True)),
        ("garden/cards_board_vegetables", _board(False)),
        ("garden/card_back", card_back()),
    ]
    out += [(f"garden/card_{name}", card_face(name)) for name in FACES]
    out += [
        ("garden/planting_view", planting_view()),
        ("garden/soil_patch", soil_patch()),
        ("garden/soil_hole", soil_hole()),
        ("garden/soil_heap", soil_heap()),
        ("garden/soil_mound_wet", soil_mound_wet()),
        ("garden/soil_clod", soil_clod()),
        ("garden/flower_yellow", _flower_picture(FLOWER_YELLOW, BROWN, HONEY_DARK)),
        ("garden/flower_rose", _flower_picture(ROSE, HONEY, ROSE_DARK)),
        ("garden/flower_blue", _flower_picture(FLOWER_BLUE, HONEY_LIGHT, FLOWER_BLUE_DARK)),
        ("garden/seed_packet_yellow", _seed_packet(FLOWER_YELLOW)),
        ("garden/seed_packet_green", _seed_packet(SAGE)),
        ("garden/seed_packet_blue", _seed_packet(FLOWER_BLUE)),
        ("garden/seed", seed()),
        ("garden/shovel", shovel()),
        ("garden/watering_can", watering_can()),
        ("garden/water_stream", water_stream()),
        ("garden/spot_frame", spot_frame()),
        ("garden/big_shovel", big_shovel()),
        ("garden/big_seeds", big_seeds()),
        ("garden/big_watering_can", big_watering_can()),
    ]
    return out
