"""The garden (scenes 13 and 14): the couple's garden as two screen-wide tiles, at dusk while Madame waits and at
nightfall when Monsieur comes back; the flower bed, the wooden wagon, the wood pile, the love flower (bud and
bloom), the small love flowers and a heart for the hearts that rise.

Room units: 108 to a world unit, 3840 wide, the lawn's top (the feet) at SVG y 842."""

import math
import random

from homekit import *  # noqa: F401,F403
from wide_picture import Wide

GARDEN_W = 3840
TILE = 1920
FLOOR = 842

LAWN = "#7FAF74"
LAWN_DARK = "#5E8F5E"
HEDGE = "#4E8A5B"
HEDGE_DARK = "#36664A"
WALL = "#E9DCC3"
WALL_SHADE = "#CDBB9C"
ROOF = "#B5654F"
PATH = "#D8C4A0"

# (sky top, sky middle, horizon, light over the hills, how dark the garden is, stars)
DUSK = ("#4A5F8E", "#C98C8F", "#F3C58C", "#F6D9A6", 0.0, 0)
NIGHTFALL = ("#26324F", "#4A5F8E", "#9C8AA8", "#C9B7C4", 0.22, 40)


def _sky(w, look):
    top, mid, low, light, _, stars = look
    sky = w.linear("gsky", [(0, top), (0.55, mid), (0.8, low), (1, light)], x1=0, y1=0, x2=0, y2=1)
    w.add(0, GARDEN_W, rect(0, 0, GARDEN_W, 1080, fill=sky))
    rnd = random.Random(1301)
    for _ in range(stars):
        x, y = rnd.randint(0, GARDEN_W), rnd.randint(20, 330)
        w.add(x - 4, x + 4, circle(x, y, round(rnd.uniform(1.5, 3.2), 1), fill=MOON, opacity=round(rnd.uniform(0.4, 0.9), 2)))
    if stars:
        w.add(3000, 3200, circle(3100, 150, 46, fill=MOON))
    else:
        w.add(2500, 2900, circle(2700, 520, 90, fill="#FCE3AE", opacity=0.85))
    # Long soft clouds lit from below.
    for k in range(9):
        x = 200 + k * 430 + rnd.randint(-60, 60)
        y = rnd.randint(140, 360)
        w.add(x - 260, x + 260, ellipse(x, y, rnd.randint(160, 260), rnd.randint(16, 28), fill=light, opacity=0.35))


def _hills(w):
    far = "M0,640 " + " ".join(f"Q{x + 240},{560 + (x // 480) % 3 * 30} {x + 480},{630 - (x // 480) % 2 * 20}"
                              for x in range(0, GARDEN_W, 480)) + f" L{GARDEN_W},1080 L0,1080 Z"
    w.add(0, GARDEN_W, path(far, fill="#8DA98A", opacity=0.75))
    rnd = random.Random(1302)
    for x in range(60, GARDEN_W, 210):
        h = rnd.randint(130, 220)
        w.add(x - 90, x + 90, rect(x - 8, 700 - h * 0.4, 16, h * 0.4 + 40, fill="#6E7F66", opacity=0.7),
              circle(x, 700 - h * 0.55, h * 0.33, fill="#6F9270", opacity=0.8))


def _house(w):
    # The back of the house on the left: wall, roof, a lit window and the kitchen door.
    w.add(0, 700, rect(-20, 300, 700, 560, fill=WALL, stroke=WALL_SHADE, stroke_width=6))
    w.add(0, 760, polygon([(-60, 320), (330, 140), (740, 320)], fill=ROOF, stroke="#8E4A3A", stroke_width=6))
    for gx in range(-40, 720, 48):
        w.add(0, 760, path(f"M{gx},{320 - max(0, 180 - abs(gx - 330) * 0.46):.1f} L{gx},320", **line_style("#8E4A3A", 2, 0.25)))
    glow_id = w.radial("gwin", [(0, "#FFE7A8", 0.95), (1, "#FFE7A8", 0)])
    w.add(0, 700, ellipse(190, 500, 210, 170, fill=glow_id))
    w.add(0, 700, rect(110, 420, 160, 150, rx=10, fill="#FFD98A", stroke=BROWN_DARK, stroke_width=6),
          path("M190,420 L190,570 M110,495 L270,495", **line_style(BROWN_DARK, 6)))
    w.add(0, 700, rect(430, 470, 150, 372, rx=12, fill=BROWN, stroke=BROWN_DARK, stroke_width=6),
          circle(560, 660, 9, fill=HONEY), rect(455, 500, 100, 120, rx=8, fill=BROWN_LIGHT, opacity=0.5))
    w.add(0, 700, rect(400, 830, 210, 20, rx=6, fill=WALL_SHADE))


def _fence_and_hedge(w):
    for x in range(700, GARDEN_W + 40, 70):
        w.add(x - 20, x + 20, rect(x - 14, 600, 28, 250, rx=8, fill="#E4D2B0", stroke="#B89F7A", stroke_width=3))
    w.add(700, GARDEN_W, rect(700, 660, GARDEN_W - 700, 18, fill="#D6C29E"), rect(700, 760, GARDEN_W - 700, 18, fill="#D6C29E"))
    rnd = random.Random(1303)
    for x in range(760, GARDEN_W + 120, 120):
        r = rnd.randint(70, 100)
        w.add(x - r, x + r, circle(x, 800 - r * 0.3, r, fill=HEDGE if rnd.random() < 0.6 else "#5C9A66"))
    w.add(700, GARDEN_W, rect(700, 780, GARDEN_W - 700, 70, fill=HEDGE_DARK))


def _lawn(w):
    lawn = w.linear("glawn", [(0, LAWN), (1, LAWN_DARK)], x1=0, y1=0, x2=0, y2=1)
    w.add(0, GARDEN_W, rect(0, FLOOR - 12, GARDEN_W, 1080 - FLOOR + 12, fill=lawn))
    # The path from the door along the garden.
    w.add(0, GARDEN_W, path(f"M380,{FLOOR} L{GARDEN_W},{FLOOR + 20} L{GARDEN_W},{FLOOR + 110} L300,{FLOOR + 90} Z", fill=PATH, opacity=0.75))
    rnd = random.Random(1304)
    for x in range(420, GARDEN_W, 150):
        y = FLOOR + 40 + rnd.randint(-10, 20)
        w.add(x - 40, x + 40, ellipse(x, y, rnd.randint(28, 44), 12, fill="#C7B08A", opacity=0.8))
    for x in range(0, GARDEN_W, 36):
        h = rnd.randint(14, 30)
        w.add(x - 8, x + 8, path(f"M{x},{FLOOR - 4} q4,-{h} 8,0 q4,-{h - 6} 8,0", fill=LAWN_DARK, opacity=0.8))
    # The vegetable bed, his pride, in the middle of the garden.
    w.add(1900, 2500, rect(1920, 760, 560, 90, rx=14, fill=SOIL_BED, stroke=BROWN_DARK, stroke_width=4))
    for k in range(7):
        x = 1960 + k * 76
        w.add(x - 30, x + 30, path(f"M{x},770 q-26,-50 -6,-70 q10,30 6,70 q8,-46 30,-58 q-6,40 -30,58", fill="#6FA35E"),
              ellipse(x, 772, 12, 6, fill="#E58B4A"))


SOIL_BED = "#7A5A42"


def _evening(w, look):
    dark = look[4]
    if dark:
        w.add(0, GARDEN_W, rect(0, 0, GARDEN_W, 1080, fill=INK, opacity=dark))


def _garden(look):
    w = Wide(GARDEN_W, 1080)
    _sky(w, look)
    _hills(w)
    _fence_and_hedge(w)
    _house(w)
    _lawn(w)
    _evening(w, look)
    return w


def flowers():
    """Madame's flower bed: a low brick edge and roses, daisies and lavender, 620 x 300."""
    d = Doc(620, 300)
    d.add(soft_shadow(d, "fbshadow", 310, 290, 300, 12))
    d.add(rect(10, 230, 600, 62, rx=14, fill="#B5654F", stroke="#8E4A3A", stroke_width=4))
    for x in range(20, 600, 60):
        d.add(path(f"M{x + 58},236 L{x + 58},288", **line_style("#8E4A3A", 3, 0.5)))
    rnd = random.Random(1305)
    for k in range(26):
        x = 40 + k * 21 + rnd.randint(-8, 8)
        top = rnd.randint(70, 150)
        d.add(path(f"M{x},235 Q{x + rnd.randint(-20, 20)},{(235 + top) / 2} {x + rnd.randint(-10, 10)},{top}", **line_style(LEAF, 5)))
        d.add(ellipse(x - 10, (235 + top) / 2 + 10, 14, 6, fill=SAGE, transform=f"rotate(-30 {x - 10} {(235 + top) / 2 + 10})"))
    for k in range(22):
        x = 45 + k * 25 + rnd.randint(-6, 6)
        y = rnd.randint(70, 160)
        kind = k % 3
        if kind == 0:
            d.add(circle(x, y, 20, fill=ROSE, stroke=ROSE_DARK, stroke_width=3), circle(x, y, 8, fill=ROSE_DARK, opacity=0.6))
        elif kind == 1:
            for a in range(0, 360, 45):
                px, py = x + 13 * math.cos(math.radians(a)), y + 13 * math.sin(math.radians(a))
                d.add(ellipse(round(px, 1), round(py, 1), 9, 5, fill=CREAM_LIGHT, transform=f"rotate({a} {px:.1f} {py:.1f})"))
            d.add(circle(x, y, 7, fill=HONEY))
        else:
            for j in range(5):
                d.add(ellipse(x, y + j * 12, 7, 9, fill=LAVENDER if j % 2 == 0 else LAVENDER_DARK))
    return d


def wagon():
    """The wooden garden wagon, with a blanket folded in it: 520 x 330."""
    d = Doc(520, 330)
    d.add(soft_shadow(d, "wgshadow", 260, 322, 240, 12))
    wood = d.linear("wgwood", [(0, WOOD_LIGHT), (1, WOOD_DARK)], x1=0, y1=0, x2=0, y2=1)
    d.add(path("M40,110 L480,110 L450,250 L70,250 Z", fill=wood, stroke=BROWN_DARK, stroke_width=5))
    for y in (150, 190, 225):
        d.add(path(f"M{40 + (y - 110) * 0.2:.0f},{y} L{480 - (y - 110) * 0.2:.0f},{y}", **line_style(WOOD_DARK, 4, 0.6)))
    d.add(rect(30, 98, 460, 22, rx=8, fill=WOOD_LIGHT, stroke=BROWN_DARK, stroke_width=4))
    # The blanket, lavender like her dress.
    d.add(path("M120,104 Q170,60 250,76 Q330,60 380,104 Z", fill=LAVENDER, stroke=LAVENDER_DARK, stroke_width=4))
    d.add(path("M150,96 Q250,70 350,96", **line_style(LAVENDER_LIGHT, 5)))
    # The handle.
    d.add(path("M480,140 L512,40", **line_style(BROWN_DARK, 10)), rect(490, 24, 30, 22, rx=10, fill=BROWN))
    for cx in (130, 390):
        d.add(circle(cx, 262, 56, fill="#6B4631", stroke=BROWN_DARK, stroke_width=5))
        d.add(circle(cx, 262, 38, **line_style(WOOD_LIGHT, 4)))
        for a in range(0, 180, 45):
            dx, dy = 38 * math.cos(math.radians(a)), 38 * math.sin(math.radians(a))
            d.add(path(f"M{cx - dx:.1f},{262 - dy:.1f} L{cx + dx:.1f},{262 + dy:.1f}", **line_style(WOOD_LIGHT, 4)))
        d.add(circle(cx, 262, 10, fill=HONEY))
    return d


def wood_pile():
    """Split logs stacked against two stakes: 460 x 300."""
    d = Doc(460, 300)
    d.add(soft_shadow(d, "wpshadow", 230, 292, 220, 12))
    d.add(rect(20, 40, 18, 255, rx=6, fill=WOOD_DARK), rect(422, 40, 18, 255, rx=6, fill=WOOD_DARK))
    rows = [(250, 6), (190, 6), (130, 5), (74, 4)]
    for y, n in rows:
        x0 = 230 - n * 34
        for k in range(n):
            cx = x0 + 34 + k * 68
            d.add(circle(cx, y, 32, fill=WOOD_LIGHT, stroke=BROWN_DARK, stroke_width=4))
            d.add(circle(cx, y, 20, **line_style(WOOD, 3)), circle(cx, y, 8, **line_style(WOOD, 3)))
    return d


def log():
    """One log, as he carries it: 200 x 70."""
    d = Doc(200, 70)
    d.add(rect(20, 8, 160, 54, rx=24, fill=WOOD, stroke=BROWN_DARK, stroke_width=4))
    d.add(ellipse(170, 35, 20, 26, fill=WOOD_LIGHT, stroke=BROWN_DARK, stroke_width=4), ellipse(170, 35, 9, 13, **line_style(WOOD, 3)))
    d.add(path("M40,24 L120,24 M50,44 L140,44", **line_style(WOOD_DARK, 3, 0.6)))
    return d


def _heart_path(cx, cy, s):
    return (f"M{cx},{cy + s * 0.9} C{cx - s * 1.4},{cy - s * 0.1} {cx - s * 0.7},{cy - s * 1.1} {cx},{cy - s * 0.45} "
            f"C{cx + s * 0.7},{cy - s * 1.1} {cx + s * 1.4},{cy - s * 0.1} {cx},{cy + s * 0.9} Z")


def love_flower(open_):
    """The love flower on its stem: a closed bud, or open with heart-shaped petals round a golden heart; 200 x 320."""
    d = Doc(200, 320)
    d.add(soft_shadow(d, "lfshadow", 100, 314, 60, 8))
    d.add(path("M100,315 Q92,230 100,150", **line_style(LEAF, 8)))
    d.add(path("M98,250 Q60,220 40,236 Q64,262 98,256 Z", fill=SAGE, stroke=LEAF, stroke_width=3))
    d.add(path("M102,220 Q140,188 162,204 Q138,232 102,226 Z", fill=SAGE, stroke=LEAF, stroke_width=3))
    if not open_:
        d.add(path("M100,90 Q136,120 100,160 Q64,120 100,90 Z", fill=ROSE, stroke=ROSE_DARK, stroke_width=4))
        d.add(path("M100,160 Q84,140 78,126 M100,160 Q116,140 122,126", **line_style(LEAF, 4)))
        return d
    for a in range(0, 360, 60):
        px = 100 + 44 * math.cos(math.radians(a - 90))
        py = 110 + 44 * math.sin(math.radians(a - 90))
        d.add(path(_heart_path(round(px, 1), round(py, 1), 30), fill=ROSE, stroke=ROSE_DARK, stroke_width=3,
                   transform=f"rotate({a + 180} {px:.1f} {py:.1f})"))
    d.add(path(_heart_path(100, 112, 26), fill=HONEY, stroke=HONEY_DARK, stroke_width=3))
    return d


def small_love_flowers():
    """Little love flowers springing up along the lawn: 900 x 140."""
    d = Doc(900, 140)
    rnd = random.Random(1306)
    for k in range(9):
        x = 50 + k * 100 + rnd.randint(-20, 20)
        h = rnd.randint(50, 90)
        d.add(path(f"M{x},138 Q{x - 6},{138 - h / 2} {x},{138 - h}", **line_style(LEAF, 4)))
        d.add(path(_heart_path(x, 138 - h, 15), fill=ROSE if k % 2 == 0 else "#F2B8C0", stroke=ROSE_DARK, stroke_width=2))
    return d


def heart():
    """A heart for the hearts that rise between them: 80 x 80."""
    d = Doc(80, 80)
    d.add(path(_heart_path(40, 38, 28), fill=ROSE, stroke=ROSE_DARK, stroke_width=3))
    d.add(ellipse(30, 26, 7, 5, fill="#FFFFFF", opacity=0.5))
    return d


def pictures():
    out = []
    for name, look in (("garden_dusk", DUSK), ("garden_night", NIGHTFALL)):
        garden = _garden(look)
        out += [(f"forest/{name}_{i + 1}", garden.tile(i * TILE, TILE)) for i in range(2)]
    out += [("forest/garden_flowers", flowers()), ("forest/garden_wagon", wagon()), ("forest/wood_pile", wood_pile()),
            ("forest/wood_log", log()), ("forest/love_flower_bud", love_flower(False)), ("forest/love_flower", love_flower(True)),
            ("forest/small_love_flowers", small_love_flowers()), ("forest/heart", heart())]
    return out
