"""The forest course (scene 12): the woods as one wide picture cut into the stretches the game shows and hides, and
the things on the course: the great old tree, the brambles, stumps, thorns, the two monsters and their souls, the
cubes and candies, the checkpoints' lanterns, and the bush at the end with the invitation caught in it.

Course units: 108 to a world unit; the picture's bottom is world y -2.5 and the ground's top world y -1.2 (SVG y 940).
Things that hurt are terracotta and spiky, things to jump onto are round and wooden, things to bump glow."""

import math
import random

from homekit import *  # noqa: F401,F403
from wide_picture import Wide

PXW = 108
LENGTH = 112
COURSE_W = LENGTH * PXW
GROUND = 940                       # SVG y of the ground's top
CREEK = (53.0, 54.3)               # world x of the creek's gap
TILES = [(0, 14), (14, 25), (25, 36), (36, 46), (46, 58), (58, 69), (69, 80), (80, 96), (96, LENGTH)]

GRASS = "#6FA86A"
GRASS_DARK = "#4E8A5B"
GRASS_LIGHT = "#9CCB86"
SOIL = "#8A6446"
SOIL_DARK = "#5E432F"
TRUNK = "#7A5238"
TRUNK_DARK = "#5A3A27"
THORN = TERRA
THORN_DARK = TERRA_DARK


def _x(world_x):
    return world_x * PXW


def _sky(w):
    sky = w.linear("csky", [(0, "#F9ECCB"), (0.55, "#E6EFCF"), (1, "#C9E0BD")], x1=0, y1=0, x2=0, y2=1)
    w.add(0, COURSE_W, rect(0, 0, COURSE_W, 1080, fill=sky))
    rnd = random.Random(1201)
    for k in range(40):
        x = rnd.randint(0, COURSE_W)
        y = rnd.randint(70, 260)
        r = rnd.randint(40, 80)
        w.add(x - 3 * r, x + 3 * r, ellipse(x, y, r * 2.2, r * 0.7, fill="#FFFFFF", opacity=0.5),
              ellipse(x - r, y + 10, r * 1.4, r * 0.5, fill="#FFFFFF", opacity=0.45))


def _hills(w):
    for layer, (top, colour, op, seed) in enumerate(((600, "#B6D3A7", 1.0, 1202), (700, "#9DC291", 1.0, 1203))):
        rnd = random.Random(seed)
        d = f"M0,{top} "
        x = 0
        while x < COURSE_W:
            nx = x + rnd.randint(500, 900)
            d += f"Q{x + (nx - x) / 2:.0f},{top - rnd.randint(60, 160)} {nx},{top + rnd.randint(-20, 20)} "
            x = nx
        d += f"L{x},{GROUND} L0,{GROUND} Z"
        w.add(0, COURSE_W, path(d, fill=colour, opacity=op))


def _tree(w, x, base, height, crown, seed, far=False):
    rnd = random.Random(seed)
    trunk = "#9C8470" if far else TRUNK
    leaves = ("#8FB98A", "#7FAE7C") if far else (LEAF, "#5F9A66")
    tw = 26 if far else rnd.randint(34, 52)
    items = [path(f"M{x - tw / 2},{base} C{x - tw / 2 + 4},{base - height * 0.5} {x - tw / 3},{base - height * 0.8} {x - tw / 4},{base - height} "
                  f"L{x + tw / 4},{base - height} C{x + tw / 3},{base - height * 0.8} {x + tw / 2 - 4},{base - height * 0.5} {x + tw / 2},{base} Z",
                  fill=trunk)]
    if not far:
        items.append(path(f"M{x - tw / 6},{base - 20} Q{x - tw / 5},{base - height * 0.5} {x - tw / 8},{base - height + 20}",
                          **line_style(TRUNK_DARK, 4, 0.5)))
    cy = base - height
    for k in range(6):
        ox = rnd.randint(-crown, crown) * 0.8
        oy = rnd.randint(-crown // 2, crown // 3)
        r = rnd.randint(int(crown * 0.55), crown)
        items.append(circle(round(x + ox), round(cy + oy), r, fill=leaves[k % 2]))
    if not far:
        items.append(circle(round(x - crown * 0.3), round(cy - crown * 0.35), crown * 0.35, fill="#7FBF7A", opacity=0.5))
    w.add(x - crown * 2, x + crown * 2, *items)


def _woods(w):
    rnd = random.Random(1204)
    x = 60
    while x < COURSE_W:
        _tree(w, x, 720, rnd.randint(220, 320), rnd.randint(70, 110), rnd.randint(0, 10 ** 6), far=True)
        x += rnd.randint(220, 380)
    x = 200
    while x < COURSE_W:
        # The creek's banks and the clearing's tree keep their space.
        if not (_x(CREEK[0]) - 300 < x < _x(CREEK[1]) + 300) and not (700 < x < 1200):
            _tree(w, x, GROUND + 6, rnd.randint(420, 600), rnd.randint(120, 170), rnd.randint(0, 10 ** 6))
        x += rnd.randint(520, 820)


def _ground(w):
    soil = w.linear("csoil", [(0, SOIL), (1, SOIL_DARK)], x1=0, y1=0, x2=0, y2=1)
    c0, c1 = _x(CREEK[0]), _x(CREEK[1])
    for a, b in ((0, c0), (c1, COURSE_W)):
        w.add(a, b, rect(a, GROUND, b - a, 1080 - GROUND, fill=soil))
        w.add(a, b, rect(a, GROUND - 6, b - a, 26, rx=10, fill=GRASS))
        w.add(a, b, rect(a, GROUND - 6, b - a, 8, rx=4, fill=GRASS_LIGHT))
    # The creek: a gap with water at its bottom and stones on the banks.
    water = w.linear("cwater", [(0, "#8EC3E6"), (1, "#4F86B8")], x1=0, y1=0, x2=0, y2=1)
    w.add(c0 - 40, c1 + 40, rect(c0, GROUND, c1 - c0, 1080 - GROUND, fill="#3F3028"))
    w.add(c0 - 40, c1 + 40, rect(c0 - 4, 1030, c1 - c0 + 8, 50, fill=water))
    w.add(c0 - 40, c1 + 40, path(f"M{c0 + 10},1040 Q{(c0 + c1) / 2},1034 {c1 - 10},1040", **line_style("#D9EEF9", 3, 0.8)))
    for cx in (c0 - 20, c1 + 20):
        w.add(cx - 30, cx + 30, ellipse(cx, GROUND + 4, 30, 14, fill="#9AA3B5"), ellipse(cx - 6, GROUND, 16, 6, fill="#C3C9D6"))
    rnd = random.Random(1205)
    # Grass tufts, flowers and pebbles along the path.
    for _ in range(260):
        x = rnd.randint(0, COURSE_W)
        if c0 - 40 < x < c1 + 40:
            continue
        kind = rnd.random()
        if kind < 0.5:
            h = rnd.randint(14, 30)
            w.add(x - 12, x + 12, path(f"M{x - 10},{GROUND + 2} Q{x - 6},{GROUND - h} {x},{GROUND - 4} Q{x + 4},{GROUND - h - 6} {x + 10},{GROUND + 2} Z",
                                       fill=GRASS_DARK))
        elif kind < 0.75:
            col = rnd.choice((ROSE, HONEY, CREAM_LIGHT, LAVENDER))
            h = rnd.randint(20, 36)
            w.add(x - 10, x + 10, path(f"M{x},{GROUND} L{x},{GROUND - h}", **line_style(GRASS_DARK, 3)),
                  circle(x, GROUND - h, 7, fill=col), circle(x, GROUND - h, 2.5, fill=HONEY_DARK))
        else:
            y = rnd.randint(GROUND + 30, 1070)
            r = rnd.randint(5, 12)
            w.add(x - r, x + r, ellipse(x, y, r, r * 0.6, fill=SOIL_DARK, opacity=0.5))


def _clearing(w):
    # Sunlight over the clearing, and the path into the woods.
    w.add(0, 1600, glow(w, "csun", 900, 520, 800, 560, color=HONEY, strength=0.4, core="#FFF6DA"))


def _glade(w):
    # The end of the course opens into a bright glade.
    x = _x(106)
    w.add(x - 900, x + 900, glow(w, "cglade", x, 560, 900, 560, color=HONEY_LIGHT, strength=0.45, core="#FFFBEA"))


def _course():
    w = Wide(COURSE_W, 1080)
    _sky(w)
    _hills(w)
    _clearing(w)
    _glade(w)
    _woods(w)
    _ground(w)
    return w


# ---------------------------------------------------------------- things on the course

def old_tree():
    """The great old tree: a wide gnarled trunk, roots in the grass, a huge crown; the knot in its bark glows."""
    d = Doc(760, 1000)
    rnd = random.Random(1206)
    d.add(soft_shadow(d, "treeshadow", 380, 988, 300, 16, 0.3))
    bark = d.linear("bark", [(0, "#9A6A48"), (0.5, TRUNK), (1, TRUNK_DARK)], x1=0, y1=0, x2=1, y2=0)
    d.add(path("M250,990 C280,900 300,760 296,600 C292,480 260,420 230,380 L520,380 C490,430 462,490 462,600 "
               "C458,760 480,900 520,990 Z", fill=bark, stroke=TRUNK_DARK, stroke_width=4))
    for rx, dx in ((230, -1), (530, 1)):
        d.add(path(f"M{380 + dx * 70},980 Q{rx},{960} {rx + dx * 60},992 L{380 + dx * 100},992 Z", fill=bark))
    for k in range(7):
        x = 300 + k * 26
        d.add(path(f"M{x},{960 - rnd.randint(0, 40)} Q{x + rnd.randint(-16, 16)},700 {x + rnd.randint(-10, 10)},{420 + rnd.randint(0, 60)}",
                   **line_style(TRUNK_DARK, 4, 0.45)))
    # The knot.
    d.add(ellipse(400, 640, 44, 58, fill=TRUNK_DARK))
    d.add(ellipse(400, 640, 30, 42, fill="#3E281A"))
    # The crown.
    for k in range(14):
        a = k / 14 * math.pi
        cx = 380 + math.cos(a) * rnd.randint(170, 260) * (1 if k % 2 else 0.8)
        cy = 340 - math.sin(a) * rnd.randint(110, 160)
        r = rnd.randint(110, 160)
        d.add(circle(round(cx), round(cy), r, fill=(LEAF, "#5F9A66", "#467F54")[k % 3]))
    for k in range(10):
        d.add(circle(rnd.randint(160, 600), rnd.randint(120, 380), rnd.randint(30, 60), fill="#7FBF7A", opacity=0.45))
    return d


def old_tree_glow():
    d = Doc(760, 1000)
    d.add(glow(d, "knotglow", 400, 640, 150, 170, color=HONEY, strength=0.85, core="#FFF6C8"))
    d.add(path(sparkle_path(400, 636, 26), fill="#FFF6C8"))
    return d


def brambles():
    """A tangle of thorny brambles across the path, as tall as him."""
    d = Doc(300, 480)
    rnd = random.Random(1207)
    for k in range(9):
        x0 = rnd.randint(40, 260)
        d.add(path(f"M{x0},470 C{x0 + rnd.randint(-120, 120)},{rnd.randint(300, 400)} {x0 + rnd.randint(-120, 120)},{rnd.randint(120, 260)} "
                   f"{rnd.randint(60, 240)},{rnd.randint(20, 80)}", **line_style("#6B4A3A", rnd.randint(9, 14))))
    for k in range(40):
        x, y = rnd.randint(30, 270), rnd.randint(40, 460)
        d.add(polygon([(x - 6, y), (x + 6, y), (x, y - 16)], fill=THORN_DARK))
    for k in range(14):
        x, y = rnd.randint(30, 270), rnd.randint(60, 440)
        d.add(circle(x, y, rnd.randint(14, 22), fill=(LEAF, "#5F9A66")[k % 2]))
    return d


def _stump(width, height):
    w, h = round(width * PXW) + 16, round(height * PXW) + 17
    d = Doc(w, h)
    top = 8
    side = d.linear("stumpside", [(0, "#9A6A48"), (0.5, TRUNK), (1, TRUNK_DARK)], x1=0, y1=0, x2=1, y2=0)
    d.add(path(f"M8,{top + 10} L{w - 8},{top + 10} L{w - 4},{h - 9} Q{w / 2},{h + 2} 4,{h - 9} Z", fill=side, stroke=TRUNK_DARK, stroke_width=4))
    for k in range(1, 4):
        x = w * k / 4
        d.add(path(f"M{x:.0f},{top + 22} L{x + 4:.0f},{h - 14}", **line_style(TRUNK_DARK, 3, 0.45)))
    d.add(ellipse(w / 2, top + 10, w / 2 - 8, 11, fill="#D9B07E", stroke=TRUNK_DARK, stroke_width=4))
    for r in (0.7, 0.45, 0.2):
        d.add(ellipse(w / 2, top + 10, (w / 2 - 8) * r, 11 * r, **line_style("#B2875A", 2.5)))
    d.add(ellipse(w / 2 - 10, h - 10, w / 2, 8, fill=GRASS, opacity=0.9))
    return d


def thorns():
    """A thorn bush: low, terracotta and spiky, so it reads as a thing to jump over."""
    d = Doc(100, 86)
    rnd = random.Random(1208)
    d.add(ellipse(50, 80, 44, 8, fill=INK, opacity=0.2))
    d.add(path("M8,82 Q10,40 50,34 Q90,40 92,82 Z", **outlined("#7E4B3A", "#4E2C22", 3)))
    for k in range(11):
        a = math.pi * (0.05 + 0.9 * k / 10)
        bx, by = 50 - math.cos(a) * 38, 80 - math.sin(a) * 40
        tx, ty = 50 - math.cos(a) * 54, 82 - math.sin(a) * 78
        d.add(polygon([(bx - 5, by), (bx + 5, by), (tx, ty)], fill=THORN, stroke=THORN_DARK, stroke_width=2, stroke_linejoin="round"))
    for k in range(4):
        d.add(circle(rnd.randint(24, 76), rnd.randint(52, 72), 5, fill=ROSE_DARK))
    return d


def monster(colour, dark, light):
    """A round little forest monster: big eyes, two small horns, stubby feet; soft, silly, not scary."""
    d = Doc(130, 140)
    d.add(ellipse(65, 134, 50, 7, fill=INK, opacity=0.22))
    for fx in (40, 90):
        d.add(ellipse(fx, 128, 16, 9, **outlined(dark, INK, 3)))
    for hx, tilt in ((38, -1), (92, 1)):
        d.add(path(f"M{hx - 10},40 Q{hx + tilt * 4},6 {hx + tilt * 14},22 Q{hx + tilt * 6},30 {hx + 8},44 Z", **outlined(CREAM, CREAM_DARK, 3)))
    body = d.radial("mbody", [(0, light), (0.7, colour), (1, dark)], cx=0.4, cy=0.35, r=0.7)
    d.add(path("M12,110 C8,60 30,30 65,30 C100,30 122,60 118,110 Q65,130 12,110 Z", **outlined(body, dark)))
    for ex in (50, 84):
        d.add(ellipse(ex, 70, 14, 17, **outlined("#FFFFFF", INK, 3)))
        d.add(circle(ex + 4, 73, 7, fill=INK))
        d.add(circle(ex + 6, 70, 2.5, fill="#FFFFFF"))
    d.add(path("M58,98 Q70,108 84,98", **line_style(INK, 4)))
    d.add(path("M64,100 L67,106 L70,101", fill="#FFFFFF", stroke=INK, stroke_width=1.5))
    return d


def soul(colour):
    d = Doc(80, 100)
    d.add(glow(d, "soulglow", 40, 50, 40, 50, color=colour, strength=0.5, core="#FFFFFF"))
    d.add(path("M20,80 C14,50 22,18 40,18 C58,18 66,50 60,80 Q55,72 50,80 Q45,72 40,80 Q35,72 30,80 Q25,72 20,80 Z",
               fill="#FFFFFF", opacity=0.9, stroke=colour, stroke_width=3))
    for ex in (33, 47):
        d.add(ellipse(ex, 44, 4, 5, fill=INK))
    d.add(ellipse(40, 8, 16, 5, **line_style(HONEY, 3)))
    return d


def cube(opened):
    d = Doc(108, 108)
    if opened:
        face = d.linear("cubeface", [(0, "#C9B5A6"), (1, "#A8928A")], x1=0, y1=0, x2=0, y2=1)
        d.add(rect(4, 4, 100, 100, rx=16, **outlined(face, "#7E6A62", 4)))
        d.add(rect(30, 30, 48, 48, rx=10, fill="#8E7A72", opacity=0.5))
        return d
    face = d.linear("cubeface", [(0, "#F6B9C1"), (1, ROSE_DARK)], x1=0, y1=0, x2=0, y2=1)
    d.add(glow(d, "cubeglow", 54, 54, 54, 54, color=HONEY, strength=0.35, core="#FFF6DA"))
    d.add(rect(4, 4, 100, 100, rx=16, **outlined(face, "#A4525F", 4)))
    d.add(rect(12, 12, 84, 14, rx=7, fill="#FFFFFF", opacity=0.35))
    d.add(path("M54,84 C28,66 26,40 44,38 C50,38 54,44 54,48 C54,44 58,38 64,38 C82,40 80,66 54,84 Z", **outlined(HONEY, HONEY_DARK, 3)))
    for x, y in ((18, 18), (90, 18), (18, 90), (90, 90)):
        d.add(circle(x, y, 4, fill="#A4525F"))
    return d


def candy(colour, dark):
    d = Doc(80, 56)
    for side in (-1, 1):
        x = 40 + side * 22
        d.add(polygon([(x, 28), (x + side * 18, 12), (x + side * 18, 44)], fill=colour, stroke=dark, stroke_width=2.5, stroke_linejoin="round"))
    d.add(ellipse(40, 28, 22, 18, **outlined(colour, dark, 3)))
    d.add(path("M26,20 Q40,40 54,20", **line_style("#FFFFFF", 4, 0.8)))
    d.add(ellipse(34, 21, 6, 3.5, fill="#FFFFFF", opacity=0.8))
    return d


def checkpoint_post():
    d = Doc(60, 240)
    d.add(ellipse(30, 234, 24, 5, fill=INK, opacity=0.2))
    d.add(rect(24, 30, 12, 206, rx=5, fill=TRUNK, stroke=TRUNK_DARK, stroke_width=3))
    d.add(path("M30,30 L30,14 M18,14 L42,14", **line_style(TRUNK_DARK, 5)))
    d.add(rect(12, 16, 36, 30, rx=8, **outlined(HONEY_LIGHT, HONEY_DARK, 3)))
    return d


def checkpoint_light():
    d = Doc(140, 140)
    d.add(glow(d, "lantern", 70, 70, 70, 70, color=HONEY, strength=0.8, core="#FFF6C8"))
    return d


def end_bush():
    d = Doc(420, 330)
    rnd = random.Random(1209)
    d.add(ellipse(210, 322, 190, 10, fill=INK, opacity=0.2))
    for k in range(12):
        cx, cy = rnd.randint(70, 350), rnd.randint(110, 270)
        d.add(circle(cx, cy, rnd.randint(60, 95), fill=(LEAF, "#5F9A66", GRASS)[k % 3]))
    for k in range(12):
        x, y = rnd.randint(60, 360), rnd.randint(60, 280)
        d.add(circle(x, y, 9, fill=ROSE), circle(x, y, 3.5, fill=HONEY))
    return d


def envelope():
    d = Doc(96, 70)
    d.add(rect(4, 6, 88, 58, rx=6, transform="rotate(-8 48 35)", **outlined(CREAM_LIGHT, CREAM_DARK, 3)))
    d.add(path("M8,12 L48,40 L88,8", transform="rotate(-8 48 35)", **line_style(CREAM_DARK, 3)))
    d.add(circle(48, 38, 8, fill=TERRA, transform="rotate(-8 48 35)"))
    return d


def creek_reeds():
    """Reeds and a cattail rising from the creek at its near bank, so the gap reads as water ahead: 64 x 170."""
    d = Doc(64, 170)
    rnd = random.Random(1207)
    for k in range(5):
        x = 8 + k * 12 + rnd.randint(-3, 3)
        top = rnd.randint(20, 60)
        bend = rnd.randint(-8, 8)
        d.add(path(f"M{x},168 Q{x + bend},{(168 + top) / 2} {x + bend * 1.5:.0f},{top}", **line_style(GRASS_DARK if k % 2 else GRASS, 5)))
    d.add(path("M32,168 L34,30", **line_style(TRUNK_DARK, 4)), rect(27, 24, 14, 38, rx=7, fill=TRUNK))
    return d


def pictures():
    course = _course()
    out = []
    for k, (a, b) in enumerate(TILES):
        out.append((f"forest/course_{k + 1}", course.tile(_x(a), _x(b) - _x(a))))
    out += [("forest/old_tree", old_tree()), ("forest/old_tree_glow", old_tree_glow()), ("forest/brambles", brambles()),
            ("forest/stump_low", _stump(3, 1.6)), ("forest/stump_tall", _stump(2, 2.8)), ("forest/thorns", thorns()),
            ("forest/monster_pink", monster(ROSE, ROSE_DARK, "#F6C7CD")), ("forest/monster_blue", monster("#8FB6DE", "#4F7BAA", "#C6DCF1")),
            ("forest/soul_pink", soul(ROSE)), ("forest/soul_blue", soul("#8FB6DE")),
            ("forest/cube", cube(False)), ("forest/cube_open", cube(True)),
            ("forest/candy_pink", candy(ROSE, ROSE_DARK)), ("forest/candy_blue", candy("#8FB6DE", "#4F7BAA")),
            ("forest/checkpoint_post", checkpoint_post()), ("forest/checkpoint_light", checkpoint_light()),
            ("forest/end_bush", end_bush()), ("forest/envelope", envelope()),
            ("forest/creek_reeds", creek_reeds())]
    return out
