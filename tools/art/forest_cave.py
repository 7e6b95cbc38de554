"""The cave (scene 11): the cave as two screen-wide tiles, the old television on its crate with its screens,
the rocks that close the passage and the daylight behind them."""

import random

from homekit import *  # noqa: F401,F403
from wide_picture import Wide

CAVE_W = 3840
TILE = 1920
FLOOR = 842            # where the feet stand (SVG y)

ROCK_DEEP = "#232738"
ROCK = "#343A52"
ROCK_MID = "#434B66"
ROCK_LIGHT = "#58627F"
ROCK_EDGE = "#6E7894"
EARTH = "#4A4048"
EARTH_LIGHT = "#5C5058"
MOSS = "#3E6B57"
MUSH_GLOW = "#9FE3C8"


def _blob(cx, cy, rx, ry, rnd, n=9):
    """A rounded irregular rock outline around (cx, cy)."""
    import math
    pts = []
    for k in range(n):
        a = 2 * math.pi * k / n
        r = rnd.uniform(0.82, 1.12)
        pts.append((cx + rx * r * math.cos(a), cy + ry * r * math.sin(a)))
    d = []
    for i in range(n):
        p, q = pts[i], pts[(i + 1) % n]
        mid = ((p[0] + q[0]) / 2, (p[1] + q[1]) / 2)
        if i == 0:
            last = pts[-1]
            start = ((last[0] + p[0]) / 2, (last[1] + p[1]) / 2)
            d.append(f"M{start[0]:.1f},{start[1]:.1f}")
        d.append(f"Q{p[0]:.1f},{p[1]:.1f} {mid[0]:.1f},{mid[1]:.1f}")
    d.append("Z")
    return " ".join(d)


def _back_wall(w):
    wall = w.linear("cavewall", [(0, ROCK_DEEP), (0.45, ROCK), (0.8, ROCK_MID), (1, "#3B3F55")], x1=0, y1=0, x2=0, y2=1)
    w.add(0, CAVE_W, rect(0, 0, CAVE_W, 1080, fill=wall))
    rnd = random.Random(1101)
    # Big soft rock masses in the wall, lighter towards the floor.
    for x in range(-80, CAVE_W + 200, 230):
        cy = rnd.randint(420, 700)
        rx, ry = rnd.randint(150, 230), rnd.randint(110, 190)
        col = ROCK_MID if rnd.random() < 0.6 else ROCK_LIGHT
        w.add(x - rx, x + rx, path(_blob(x, cy, rx, ry, rnd), fill=col, opacity=round(rnd.uniform(0.35, 0.6), 2)))
    for x in range(40, CAVE_W, 170):
        cy = rnd.randint(200, 420)
        rx, ry = rnd.randint(80, 140), rnd.randint(50, 90)
        w.add(x - rx, x + rx, path(_blob(x, cy, rx, ry, rnd), fill=ROCK_LIGHT, opacity=round(rnd.uniform(0.12, 0.25), 2)))


def _ceiling(w):
    rnd = random.Random(1102)
    top = w.linear("caveceil", [(0, "#181B28"), (1, ROCK_DEEP)], x1=0, y1=0, x2=0, y2=1)
    d = f"M0,0 L{CAVE_W},0 L{CAVE_W},150"
    x = CAVE_W
    while x > 0:
        nx = max(0, x - rnd.randint(90, 170))
        d += f" Q{(x + nx) / 2:.0f},{rnd.randint(170, 240)} {nx},{rnd.randint(120, 160)}"
        x = nx
    d += " Z"
    band = path(d, fill=top)
    # Stalactites hang from behind the ceiling's edge, each with a lit side and sometimes a drop.
    spikes = []
    for x in range(70, CAVE_W, 150):
        x += rnd.randint(-40, 40)
        length = rnd.randint(160, 300)
        width = rnd.randint(40, 76)
        y0 = 90
        spike = (f"M{x - width / 2:.0f},{y0} Q{x - width / 5:.0f},{y0 + length * 0.6:.0f} {x},{y0 + length} "
                 f"Q{x + width / 5:.0f},{y0 + length * 0.6:.0f} {x + width / 2:.0f},{y0} Z")
        spikes.append((x - width, x + width, path(spike, fill=ROCK)))
        spikes.append((x - width, x + width, path(f"M{x - width / 2 + 8:.0f},{y0 + 60} Q{x - width / 6:.0f},{y0 + length * 0.55:.0f} "
                                                  f"{x - 2},{y0 + length - 10}", **line_style(ROCK_EDGE, 4, 0.45))))
        if rnd.random() < 0.3:
            spikes.append((x - 10, x + 10, ellipse(x, y0 + length + 26, 5, 8, fill="#A9C6E6", opacity=0.7)))
    for a, b, shape in spikes:
        w.add(a, b, shape)
    w.add(0, CAVE_W, band)


def _entrance(w):
    # The way in from the village, at the far left: a faint blue daylight.
    w.add(0, 500, glow(w, "caveentry", 60, 560, 420, 520, color="#8FB3D9", strength=0.42, core="#D9E8F5"))
    w.add(0, 300, path("M0,300 Q120,320 170,460 Q210,620 190,842 L0,842 Z", fill="#6F8EB3", opacity=0.35))


def _floor(w):
    ground = w.linear("cavefloor", [(0, EARTH_LIGHT), (0.3, EARTH), (1, "#2F2A33")], x1=0, y1=0, x2=0, y2=1)
    d = f"M0,800 "
    rnd = random.Random(1103)
    x = 0
    while x < CAVE_W:
        nx = min(CAVE_W, x + rnd.randint(160, 260))
        d += f"Q{(x + nx) / 2:.0f},{rnd.randint(786, 806)} {nx},{rnd.randint(796, 810)} "
        x = nx
    d += f"L{CAVE_W},1080 L0,1080 Z"
    w.add(0, CAVE_W, path(d, fill=ground))
    w.add(0, CAVE_W, rect(0, 812, CAVE_W, 10, fill=EARTH_LIGHT, opacity=0.5))
    # Pebbles and flat stones.
    for _ in range(120):
        x = rnd.randint(10, CAVE_W - 10)
        y = rnd.randint(860, 1060)
        r = rnd.randint(6, 20)
        w.add(x - r, x + r, ellipse(x, y, r, r * 0.55, fill=ROCK_LIGHT, opacity=round(rnd.uniform(0.35, 0.75), 2)))
        w.add(x - r, x + r, ellipse(x - r * 0.25, y - r * 0.2, r * 0.45, r * 0.18, fill=ROCK_EDGE, opacity=0.4))
    near = w.linear("cavenear", [(0, INK, 0), (1, INK, 0.35)], x1=0, y1=0, x2=0, y2=1)
    w.add(0, CAVE_W, rect(0, 960, CAVE_W, 120, fill=near))


def _puddle(w, cx):
    water = w.linear("cavepuddle", [(0, "#6D8BB0"), (1, "#3E5575")], x1=0, y1=0, x2=0, y2=1)
    w.add(cx - 220, cx + 220, ellipse(cx, 900, 210, 34, fill=water, opacity=0.8))
    w.add(cx - 220, cx + 220, ellipse(cx - 40, 892, 120, 10, fill="#B9D2EC", opacity=0.35))
    for k, r in enumerate((26, 52)):
        w.add(cx - 80, cx + 80, ellipse(cx + 60, 902, r, r * 0.25, **line_style("#CFE1F3", 2.5, 0.5 - k * 0.2)))


def _mushrooms(w, cx, seed):
    rnd = random.Random(seed)
    w.add(cx - 260, cx + 260, glow(w, f"mushglow{seed}", cx, 800, 260, 170, color=MUSH_GLOW, strength=0.4, core="#E6FFF4"))
    for k in range(6):
        x = cx + rnd.randint(-150, 150)
        h = rnd.randint(40, 90)
        r = rnd.randint(20, 36)
        y = 842 + rnd.randint(-8, 10)
        w.add(x - r, x + r, rect(x - 6, y - h, 12, h, rx=6, fill="#DDEFE8"))
        w.add(x - r, x + r, path(f"M{x - r},{y - h + 6} C{x - r},{y - h - r * 1.2:.0f} {x + r},{y - h - r * 1.2:.0f} {x + r},{y - h + 6} "
                                 f"Q{x},{y - h - 2} {x - r},{y - h + 6} Z", fill=MUSH_GLOW))
        w.add(x - r, x + r, circle(x - r * 0.35, y - h - r * 0.45, r * 0.14, fill="#FFFFFF", opacity=0.7),
              circle(x + r * 0.3, y - h - r * 0.3, r * 0.1, fill="#FFFFFF", opacity=0.6))
    # Moss on the rocks around them.
    for k in range(5):
        x = cx + rnd.randint(-240, 240)
        w.add(x - 60, x + 60, ellipse(x, 846 + rnd.randint(-6, 6), rnd.randint(30, 60), 10, fill=MOSS, opacity=0.8))


def _passage(w):
    # The passage on the right: a deeper tunnel mouth with a hint of green beyond.
    x0 = 3300
    mouth = w.linear("cavemouth", [(0, "#161926"), (1, "#1E2A2E")], x1=0, y1=0, x2=1, y2=0)
    w.add(x0, CAVE_W, path(f"M{x0},842 C{x0},520 {x0 + 120},300 {x0 + 340},280 C{x0 + 480},270 {CAVE_W},300 {CAVE_W},320 "
                           f"L{CAVE_W},842 Z", fill=mouth))
    w.add(x0 + 200, CAVE_W, glow(w, "caveday", 3720, 600, 240, 300, color="#B9E3A6", strength=0.35, core="#F4FBE2"))
    w.add(x0, CAVE_W, path(f"M{x0},842 C{x0},520 {x0 + 120},300 {x0 + 340},280", **line_style(ROCK_EDGE, 8, 0.5)))


def _cave():
    w = Wide(CAVE_W, 1080)
    _back_wall(w)
    _ceiling(w)
    _entrance(w)
    _passage(w)
    _floor(w)
    _puddle(w, 960)
    _mushrooms(w, 2750, 1104)
    _mushrooms(w, 520, 1105)
    # A lantern-lit corner for the television: old boxes and a glow of the screen on the wall.
    w.add(1900, 2400, glow(w, "tvwall", 2150, 520, 380, 300, color="#9EB4D6", strength=0.3, core="#E4ECF8"))
    return w


# ---------------------------------------------------------------- the television

TV_W, TV_H = 420, 560
SCREEN = (80, 150, 224, 176)   # x, y, w, h of the glass (SVG units of the TV's box)


def tv():
    d = Doc(TV_W, TV_H)
    d.add(soft_shadow(d, "tvshadow", 210, 548, 190, 16))
    wood = d.linear("crate", [(0, WOOD_LIGHT), (1, WOOD_DARK)], x1=0, y1=0, x2=0, y2=1)
    # The crate.
    d.add(rect(70, 380, 280, 166, rx=8, fill=wood, stroke=WOOD_DARK, stroke_width=4))
    for y in (420, 462, 504):
        d.add(rect(78, y, 264, 5, fill=WOOD_DARK, opacity=0.45))
    d.add(path("M80,388 L338,538 M338,388 L80,538", **line_style(WOOD_DARK, 6, 0.55)))
    # Rabbit-ear antenna.
    d.add(path("M196,118 L132,20", **line_style(SILVER_LINE, 5)))
    d.add(path("M224,118 L300,34", **line_style(SILVER_LINE, 5)))
    d.add(circle(132, 20, 8, fill=SILVER))
    d.add(circle(300, 34, 8, fill=SILVER))
    d.add(ellipse(210, 122, 40, 14, fill="#6B4E3C"))
    # The cabinet: honey wood with cream trim, rounded.
    cab = d.linear("tvcab", [(0, "#C98B56"), (0.6, "#A9703F"), (1, "#8A5A33")], x1=0, y1=0, x2=0.4, y2=1)
    d.add(rect(56, 124, 308, 256, rx=34, fill=cab, stroke=BROWN_DARK, stroke_width=4))
    d.add(rect(74, 136, 272, 232, rx=26, fill="#FFFFFF", opacity=0.06))
    # Glass, dark, with a bezel.
    x, y, sw, sh = SCREEN
    d.add(rect(x - 12, y - 12, sw + 24, sh + 24, rx=30, fill=CREAM_DARK, stroke=BROWN_DARK, stroke_width=3))
    d.add(rect(x, y, sw, sh, rx=24, fill="#1E2330"))
    # Knobs and a speaker grille on the side panel.
    d.add(rect(326, 262, 24, 80, rx=8, fill=BROWN_DARK, opacity=0.3))
    for ky in (188, 236):
        d.add(circle(338, ky, 12, **outlined(CREAM, CREAM_DARK, 2.5)))
    # Little feet.
    d.add(rect(92, 372, 26, 14, rx=4, fill=BROWN_DARK))
    d.add(rect(302, 372, 26, 14, rx=4, fill=BROWN_DARK))
    return d


def _screen_doc(name):
    d = Doc(TV_W, TV_H)
    x, y, sw, sh = SCREEN
    clip = d.clip(name + "clip", [rect(x, y, sw, sh, rx=24)])
    return d, clip


def tv_snow(seed):
    d, clip = _screen_doc(f"snow{seed}")
    rnd = random.Random(seed)
    x, y, sw, sh = SCREEN
    items = [rect(x, y, sw, sh, fill="#5A6072")]
    for _ in range(260):
        px, py = rnd.uniform(x, x + sw), rnd.uniform(y, y + sh)
        c = rnd.choice(("#E9ECF3", "#B8BECC", "#2C3140", "#8D93A3"))
        items.append(rect(round(px, 1), round(py, 1), round(rnd.uniform(3, 9), 1), 3, fill=c, opacity=0.8))
    for k in range(3):
        by = y + rnd.uniform(0, sh)
        items.append(rect(x, round(by), sw, 8, fill="#FFFFFF", opacity=0.16))
    items.append(rect(x, y, sw, sh * 0.35, fill="#FFFFFF", opacity=0.06))
    d.add(group(items, clip_path=clip))
    return d


def tv_way():
    """The screen shows the forest: a path over the hills to a great old tree."""
    d, clip = _screen_doc("way")
    x, y, sw, sh = SCREEN
    sky = d.linear("waysky", [(0, "#BFE0E8"), (1, "#F3E7C3")], x1=0, y1=0, x2=0, y2=1)
    items = [rect(x, y, sw, sh, fill=sky)]
    items.append(path(f"M{x},{y + 110} Q{x + 70},{y + 80} {x + 130},{y + 104} Q{x + 190},{y + 84} {x + sw},{y + 100} "
                      f"L{x + sw},{y + sh} L{x},{y + sh} Z", fill=SAGE))
    items.append(path(f"M{x},{y + 140} Q{x + 100},{y + 118} {x + sw},{y + 136} L{x + sw},{y + sh} L{x},{y + sh} Z", fill=LEAF))
    # The path winding to the tree.
    items.append(path(f"M{x + 40},{y + sh} Q{x + 90},{y + 140} {x + 150},{y + 118} L{x + 160},{y + 122} "
                      f"Q{x + 110},{y + 146} {x + 80},{y + sh} Z", fill=HONEY_LIGHT, opacity=0.9))
    # The tree.
    tx, ty = x + 168, y + 112
    items.append(rect(tx - 7, ty - 46, 14, 50, rx=5, fill=BROWN))
    items.append(circle(tx, ty - 60, 30, fill="#3F7A52"))
    items.append(circle(tx - 22, ty - 44, 20, fill="#4E8A5B"))
    items.append(circle(tx + 22, ty - 46, 22, fill="#4E8A5B"))
    items.append(path(sparkle_path(tx, ty - 70, 10), fill="#FFF6C8"))
    # Scan lines and the glass's sheen.
    for ly in range(int(y), int(y + sh), 8):
        items.append(rect(x, ly, sw, 2, fill=INK, opacity=0.08))
    items.append(path(f"M{x + 10},{y + 10} Q{x + 90},{y} {x + 150},{y + 20} L{x + 10},{y + 60} Z", fill="#FFFFFF", opacity=0.18))
    d.add(group(items, clip_path=clip))
    return d


def rocks():
    """The rocks that close the passage: a heap from the floor to above Monsieur's cap."""
    d = Doc(560, 900)
    rnd = random.Random(1106)
    d.add(soft_shadow(d, "rockshadow", 280, 884, 260, 18, 0.4))
    stones = [(150, 780, 150, 110), (400, 770, 160, 120), (270, 640, 170, 130), (130, 520, 120, 110),
              (420, 520, 130, 120), (280, 400, 150, 120), (170, 270, 110, 100), (390, 270, 120, 110), (280, 150, 110, 90)]
    for k, (cx, cy, rx, ry) in enumerate(stones):
        fill = d.linear(f"rock{k}", [(0, ROCK_EDGE), (0.5, ROCK_LIGHT), (1, ROCK)], x1=0, y1=0, x2=0.6, y2=1)
        d.add(path(_blob(cx, cy, rx, ry, rnd), fill=fill, stroke=ROCK_DEEP, stroke_width=4, stroke_linejoin="round"))
        d.add(path(f"M{cx - rx * 0.5:.0f},{cy - ry * 0.45:.0f} Q{cx - rx * 0.1:.0f},{cy - ry * 0.75:.0f} {cx + rx * 0.35:.0f},{cy - ry * 0.5:.0f}",
                   **line_style("#8D96B0", 4, 0.55)))
    for k in range(7):
        cx = rnd.randint(80, 480)
        cy = rnd.randint(200, 800)
        d.add(ellipse(cx, cy, rnd.randint(18, 34), 8, fill=MOSS, opacity=0.85))
    return d


def exit_glow():
    d = Doc(700, 800)
    d.add(glow(d, "exitglow", 350, 400, 340, 390, color="#C6EBA8", strength=0.6, core="#FBFFEC"))
    return d


def pictures():
    cave = _cave()
    out = [(f"forest/cave_{i + 1}", cave.tile(i * TILE, TILE)) for i in range(2)]
    out += [("forest/cave_tv", tv()), ("forest/cave_tv_snow_1", tv_snow(1107)), ("forest/cave_tv_snow_2", tv_snow(1108)),
            ("forest/cave_tv_way", tv_way()), ("forest/cave_rocks", rocks()), ("forest/cave_exit_glow", exit_glow())]
    return out
