"""The pizza meal: the kitchen at night behind a table seen from the front, the couple seated, the pizza
in eight slices on its board, the juice glass in four states and the jug, and the meal bar."""

import random

from homekit import *  # noqa: F401,F403
from wide_picture import Wide
import character_art as ch
import home_art as ha
import kitchen_art as ka
import props_art as pr

TABLE_TOP_Y = 640          # screen y of the table's far edge
M_SEAT = (560, 650)        # bottom centre of Monsieur's seated file on the screen
W_SEAT = (1360, 650)       # bottom centre of Madame's
M_SEATED = (560, 540)
W_SEATED = (520, 500)

BOARD = (720, 400)
PIZZA_C = (340, 190)       # pizza centre in the board and slice files
PIZZA_R = (250, 122)
BOARD_AT = (960 - PIZZA_C[0], 770 - PIZZA_C[1])   # screen top-left of the board and slice files


# ---------------------------------------------------------------- background

def background():
    w = Wide(1920, 1080)
    paint = w.linear("paint", [(0, "#EBD09C"), (1, "#F3E1BB")], x1=0, y1=0, x2=0, y2=1)
    w.add(0, 1920, rect(0, 0, 1920, 1080, fill=paint))
    for x in range(60, 1920, 120):
        for y in range(100, 560, 120):
            xx = x + (60 if (y // 120) % 2 else 0)
            w.add(xx - 5, xx + 5, circle(xx, y, 4, fill="#FFFFFF", opacity=0.45))
    # Warm light from the lamp over the table (above the screen), pooling on the wall and the table.
    pool = w.radial("pool", [(0, "#FFF1C8", 0.42), (0.45, HONEY, 0.16), (1, HONEY, 0)])
    w.add(0, 1920, ellipse(960, 420, 980, 640, fill=pool))
    ha._cornice(w, 0, 1920)
    w.add(0, 1920, rect(0, 560, 1920, 520, fill=ka.TILE_CREAM))
    for y in range(600, 1080, 40):
        w.add(0, 1920, rect(0, y, 1920, 2, fill="#D9C9AA", opacity=0.8))
    for x in range(0, 1920, 40):
        w.add(x, x + 2, rect(x, 560, 2, 520, fill="#D9C9AA", opacity=0.8))
    w.add(0, 1920, rect(0, 548, 1920, 16, fill=HONEY), rect(0, 548, 1920, 4, fill=HONEY_LIGHT))
    # The window between them, the night garden outside.
    ha._night_window(w, "pwin", 790, 150, 340, 300, 44)
    ha._curtains(w, "pcur", 790, 1130, 128, 500, ROSE, ROSE_DARK)
    # Shelf at the left with jars, the wall clock at the right.
    w.add(60, 360, rect(70, 300, 280, 14, rx=4, fill=WOOD), rect(70, 300, 280, 4, fill=WOOD_LIGHT))
    for k, (c, h) in enumerate(((HONEY, 70), (SAGE, 56), (ROSE, 64), (TERRA, 50))):
        jx = 90 + k * 62
        w.add(jx, jx + 40, rrect(jx, 300 - h, 40, h, 8, fill="#FFFFFF", opacity=0.7), rrect(jx + 4, 300 - h + 16, 32, h - 20, 6, fill=c),
              rect(jx - 2, 300 - h - 8, 44, 12, rx=4, fill=WOOD_DARK))
    cx, cy = 1640, 260
    rim = w.linear("crim", [(0, WOOD_LIGHT), (0.5, WOOD), (1, WOOD_DARK)], x1=0, y1=0, x2=1, y2=1)
    w.add(cx - 100, cx + 100, circle(cx + 4, cy + 6, 80, fill=INK, opacity=0.12), circle(cx, cy, 80, fill=rim), circle(cx, cy, 66, fill=CREAM_LIGHT))
    for k in range(12):
        a = math.radians(k * 30)
        w.add(cx - 80, cx + 80, path(f"M{cx + 52 * math.sin(a):.1f},{cy - 52 * math.cos(a):.1f} L{cx + 60 * math.sin(a):.1f},"
                                     f"{cy - 60 * math.cos(a):.1f}", **line_style(INK, 4 if k % 3 == 0 else 2.5)))
    w.add(cx - 80, cx + 80, path(f"M{cx},{cy} L{cx + 26},{cy + 14}", **line_style(INK, 7)), path(f"M{cx},{cy} L{cx - 8},{cy - 50}",
                                                                                                 **line_style(INK, 5)),
          circle(cx, cy, 6, fill=HONEY_DARK))
    # Chair backs behind where they sit.
    for (sx, top) in ((M_SEAT[0], 380), (W_SEAT[0], 430)):
        for px in (sx - 168, sx + 168):
            w.add(px - 12, px + 12, rect(px - 11, top, 22, TABLE_TOP_Y + 20 - top, rx=6, fill=WOOD_DARK),
                  rect(px - 11, top, 6, TABLE_TOP_Y + 20 - top, fill=WOOD_LIGHT, opacity=0.5))
        w.add(sx - 190, sx + 190, rrect(sx - 190, top - 26, 380, 40, 18, fill=WOOD), rrect(sx - 190, top - 26, 380, 10, 5, fill=WOOD_LIGHT))
    vign = w.radial("vign", [(0, INK, 0), (0.7, INK, 0), (1, INK, 0.3)], cx=0.5, cy=0.45, r=0.75)
    w.add(0, 1920, rect(0, 0, 1920, 1080, fill=vign))
    return w.whole()


# ---------------------------------------------------------------- table

TABLE = (1920, 440)


def table():
    """The table top and the front of the cloth; drawn at screen (0, 640), over the seated couple."""
    d = Doc(*TABLE)
    far_y, near_y = 0, 250
    far = (150, 1770)
    near = (20, 1900)
    vp = (960, -1500)
    base = d.linear("cl", [(0, "#F6ECDA"), (1, "#FBF4E6")], x1=0, y1=0, x2=0, y2=1)
    top_poly = [(far[0], far_y), (far[1], far_y), (near[1], near_y), (near[0], near_y)]
    d.add(polygon(top_poly, fill=base))
    # Perspective checks: columns fan out from the vanishing point, rows get deeper toward the viewer.
    cols = 24
    rows = [0, 30, 64, 104, 150, 200, 250]

    def xat(col, y):
        xn = near[0] + (near[1] - near[0]) * col / cols
        # Line from the near point to the vanishing point.
        t = (near_y - y) / (near_y - vp[1])
        return xn + (vp[0] - xn) * t
    cells = []
    for j in range(len(rows) - 1):
        y0, y1 = rows[j], rows[j + 1]
        for k in range(cols):
            if (j + k) % 2:
                continue
            pts = [(round(xat(k, y0), 1), y0), (round(xat(k + 1, y0), 1), y0), (round(xat(k + 1, y1), 1), y1), (round(xat(k, y1), 1), y1)]
            cells.append(polygon(pts, fill=TERRA, opacity=0.5))
    clip = d.clip("topclip", [polygon(top_poly)])
    d.add(group(cells, clip_path=clip))
    d.add(polygon(top_poly, fill=d.linear("sheen", [(0, "#FFF1C8", 0.35), (0.5, "#FFF1C8", 0.1), (1, "#FFFFFF", 0)],
                                             x1=0, y1=0, x2=0, y2=1)))
    # Front drop of the cloth with straight checks and a soft fold shadow under the edge.
    drop = [rect(near[0] - 10, near_y, near[1] - near[0] + 20, TABLE[1] - near_y, fill="#F1E4CC")]
    cs = 56
    for j in range(int((TABLE[1] - near_y) / cs) + 1):
        for k in range(int((near[1] - near[0]) / cs) + 2):
            if (j + k) % 2 == 0:
                drop.append(rect(near[0] - 10 + k * cs, near_y + j * cs, cs, cs, fill=TERRA, opacity=0.55))
    dclip = d.clip("dropclip", [rect(near[0] - 10, near_y, near[1] - near[0] + 20, TABLE[1] - near_y)])
    d.add(group(drop, clip_path=dclip))
    d.add(rect(near[0] - 10, near_y, near[1] - near[0] + 20, 30, fill=d.linear("fold", [(0, INK, 0.22), (1, INK, 0)], x1=0, y1=0,
                                                                               x2=0, y2=1)))
    d.add(path(f"M{near[0]},{near_y} L{near[1]},{near_y}", **line_style("#FFFFFF", 4, 0.6)))
    d.add(path(f"M{far[0]},{far_y + 2} L{far[1]},{far_y + 2}", **line_style("#D9C7A5", 4, 0.9)))
    # Sides of the screen beyond the table: the tiled wall continues down.
    return d


# ---------------------------------------------------------------- seated couple

def _arm(d, pts, fill, line, width=54):
    """A sleeve bent at the elbow: a thick round-jointed stroke over a darker, wider one for the outline."""
    dd = "M" + " L".join(f"{x},{y}" for (x, y) in pts)
    return [path(dd, **line_style(line, width + 7)), path(dd, **line_style(fill, width))]


def _hand(cx, cy, rx=26, ry=22, rot=0):
    return ellipse(cx, cy, rx, ry, transform=f"rotate({rot} {cx} {cy})", **outlined(SKIN, SKIN_LINE))


def monsieur_seated(bite, look=(0, 0), extra=()):
    """Monsieur at the table; <look> turns his eyes, <extra> adds shapes to his head (in its own units)."""
    d = Doc(*M_SEATED)
    cardigan = d.linear("cardigan", [(0, BROWN_LIGHT), (0.55, BROWN), (1, "#7A4D33")], x1=0, y1=0, x2=1, y2=0.3)
    c = 280
    d.add(path(f"M{c - 34},250 L{c + 34},250 L{c + 40},312 L{c - 40},312 Z", **outlined(SKIN_SHADE, SKIN_LINE)))
    d.add(path(f"M{c - 175},560 C{c - 178},400 {c - 140},326 {c - 54},304 L{c},372 L{c + 54},304 "
               f"C{c + 140},326 {c + 178},400 {c + 175},560 Z", **outlined(cardigan, BROWN_DARK)))
    d.add(path(f"M{c - 50},302 L{c},392 L{c + 50},302 Z", **outlined(CREAM, CREAM_DARK, 2.5)))
    d.add(path(f"M{c - 54},300 L{c - 28},336 L{c},314 L{c + 28},336 L{c + 54},300 L{c + 36},292 L{c},314 L{c - 36},292 Z",
               **outlined(CREAM_LIGHT, CREAM_DARK, 2.5)))
    d.add(path(f"M{c},392 L{c},560", **line_style(BROWN_DARK, 3)))
    for y in (420, 470, 520):
        d.add(circle(c + 10, y, 6.5, **outlined(HONEY, HONEY_DARK, 2)))
    # Near the table: forearms resting forward, hands at the table edge.
    d.extend = None
    for item in _arm(d, [(c + 132, 352), (c + 156, 480), (c + 104, 516)], BROWN, BROWN_DARK):
        d.add(item)
    d.add(_hand(c + 88, 522, rot=-10))
    if bite:
        # His right hand lifts a piece of pizza to his mouth.
        for item in _arm(d, [(c - 132, 352), (c - 168, 462), (c - 104, 318)], BROWN, BROWN_DARK):
            d.add(item)
    else:
        for item in _arm(d, [(c - 132, 352), (c - 156, 480), (c - 104, 516)], BROWN, BROWN_DARK):
            d.add(item)
        d.add(_hand(c - 88, 522, rot=10))
    head = ch.monsieur_front_head(d, "closed" if bite else "open", look=look, gid="sm") + list(extra)
    d.add(group(head, transform=f"translate({c},175) scale(1.45)"))
    if bite:
        # The piece of pizza, tip at his moustache, then his hand holding it.
        d.add(path(f"M{c - 14},238 L{c - 128},250 Q{c - 126},300 {c - 96},326 Z", fill="#F6D66F", stroke="#D9A14A", stroke_width=3,
                   stroke_linejoin="round"))
        d.add(path(f"M{c - 128},250 Q{c - 126},300 {c - 96},326", **line_style("#D39A3F", 13)))
        d.add(ellipse(c - 62, 258, 12, 7, fill="#B8433A"))
        d.add(ellipse(c - 88, 284, 11, 6.5, fill="#B8433A"))
        d.add(ellipse(c - 44, 246, 8, 4, fill="#FFF3C4"))
        d.add(_hand(c - 100, 306, 27, 23, rot=-30))
        d.add(path(f"M{c - 112},296 Q{c - 100},290 {c - 88},296", **line_style(SKIN_LINE, 2.5)))
        # Cheeks puffed with joy.
        d.add(ellipse(c + 52, 210, 18, 11, fill=ROSE, opacity=0.7))
    return d


def madame_seated(happy):
    d = Doc(*W_SEATED)
    dress = d.linear("dress", [(0, LAVENDER_LIGHT), (0.5, LAVENDER), (1, "#9C82BE")], x1=0, y1=0, x2=1, y2=0.4)
    shawl = d.linear("shawl", [(0, CREAM_LIGHT), (1, "#E9DCC3")], x1=0, y1=0, x2=0, y2=1)
    c = 260
    d.add(path(f"M{c - 30},262 L{c + 30},262 L{c + 34},316 L{c - 34},316 Z", **outlined(SKIN_SHADE, SKIN_LINE)))
    d.add(path(f"M{c - 160},520 C{c - 164},396 {c - 130},330 {c - 56},314 Q{c},330 {c + 56},314 "
               f"C{c + 130},330 {c + 164},396 {c + 160},520 Z", **outlined(dress, LAVENDER_DARK)))
    for (x, y) in ((c - 90, 470), (c + 80, 480), (c - 20, 500), (c + 110, 420), (c - 120, 410)):
        d.add(circle(x, y, 5, fill=CREAM, opacity=0.75))
    # Shawl over both shoulders, knotted at the chest.
    d.add(path(f"M{c - 70},306 C{c - 130},320 {c - 162},370 {c - 160},430 L{c},396 L{c + 160},430 C{c + 162},370 {c + 130},320 "
               f"{c + 70},306 L{c + 40},310 L{c},370 L{c - 40},310 Z", **outlined(shawl, CREAM_DARK)))
    d.add(path(f"M{c - 10},392 L{c - 30},452 L{c - 4},446 Z M{c + 10},392 L{c + 30},452 L{c + 4},446 Z", **outlined(shawl, CREAM_DARK, 3)))
    d.add(circle(c, 392, 13, **outlined(CREAM, CREAM_DARK, 3)))
    # Forearms on the table, hands folded in front of her.
    for sx in (-1, 1):
        for item in _arm(d, [(c + sx * 124, 384), (c + sx * 146, 462), (c + sx * 40, 488)], LAVENDER, LAVENDER_DARK, 48):
            d.add(item)
    d.add(_hand(c - 18, 488, 24, 20, 10))
    d.add(_hand(c + 18, 484, 24, 20, -10))
    d.add(path(f"M{c - 6},478 Q{c + 8},472 {c + 22},478", **line_style(SKIN_LINE, 2)))
    head = ch.madame_front_head(d, "closed" if happy else "open", look=(0, 0), gid="sw")
    d.add(group(head, transform=f"translate({c},200) scale(1.4)"))
    if happy:
        d.add(path(f"M{c - 20},247 Q{c},268 {c + 20},247 Z", **outlined(MOUTH, MOUTH, 2.5)))
    return d


# ---------------------------------------------------------------- pizza

def _ept(t, rx, ry, c=PIZZA_C):
    return c[0] + rx * math.cos(t), c[1] + ry * math.sin(t)


def _sector(t0, t1, rx, ry, dx=0, dy=0, c=PIZZA_C):
    x0, y0 = _ept(t0, rx, ry, c)
    x1, y1 = _ept(t1, rx, ry, c)
    return (f"M{c[0] + dx:.1f},{c[1] + dy:.1f} L{x0 + dx:.1f},{y0 + dy:.1f} "
            f"A{rx},{ry} 0 0 1 {x1 + dx:.1f},{y1 + dy:.1f} Z")


SLICE_ANGLES = [(-90 + 45 * k, -45 + 45 * k) for k in range(8)]


def slice_centre(k):
    """Centre of slice k in the slice files (for its tap button)."""
    t0, t1 = (math.radians(a) for a in SLICE_ANGLES[k])
    tm = (t0 + t1) / 2
    x, y = _ept(tm, PIZZA_R[0] * 0.6, PIZZA_R[1] * 0.6)
    return round(x), round(y)


def pizza_slice(k):
    d = Doc(*BOARD)
    t0, t1 = (math.radians(a) for a in SLICE_ANGLES[k])
    tm = (t0 + t1) / 2
    ex, ey = 5 * math.cos(tm), 3 * math.sin(tm)
    rx, ry = PIZZA_R
    crust = d.linear("crust", [(0, "#F2C37A"), (1, "#D9984A")], x1=0, y1=0, x2=0, y2=1)
    # Side of the dough, then the top with its crust ring, sauce and cheese.
    d.add(path(_sector(t0, t1, rx, ry, ex, ey + 12), fill="#C98544"))
    d.add(path(_sector(t0, t1, rx, ry, ex, ey), fill=crust))
    d.add(path(_sector(t0, t1, rx - 20, ry - 11, ex, ey), fill="#D9553E"))
    d.add(path(_sector(t0 + 0.02, t1 - 0.02, rx - 26, ry - 15, ex, ey), fill="#F6D66F"))
    rnd = random.Random(100 + k)
    # Melted cheese blobs, salami, basil, an olive.
    tops = []
    for kind in ("cheese", "salami", "salami", "basil", "olive", "cheese"):
        u = rnd.uniform(0.3, 0.78)
        t = t0 + (t1 - t0) * rnd.uniform(0.22, 0.78)
        x, y = _ept(t, (rx - 30) * u, (ry - 16) * u)
        x, y = x + ex, y + ey
        if kind == "cheese":
            tops.append(ellipse(round(x, 1), round(y, 1), 16, 8, fill="#FFF3C4", opacity=0.9))
        elif kind == "salami":
            tops.append(ellipse(round(x, 1), round(y, 1), 17, 9, fill="#B8433A"))
            tops.append(ellipse(round(x - 3, 1), round(y - 2, 1), 11, 5.5, fill="#D2604F"))
            tops.append(circle(round(x + 5, 1), round(y + 1, 1), 2, fill="#F4C7B8"))
        elif kind == "basil":
            tops.append(ellipse(round(x, 1), round(y, 1), 12, 5, fill=LEAF, transform=f"rotate({rnd.randint(-40, 40)} {x:.1f} {y:.1f})"))
        else:
            tops.append(ellipse(round(x, 1), round(y, 1), 7, 4.5, fill="none", stroke=INK, stroke_width=3.5))
    d.add(group(tops, clip_path=d.clip("in", [path(_sector(t0, t1, rx - 22, ry - 12, ex, ey))])))
    # Crust highlights along the rim.
    xa, ya = _ept(t0 + 0.08, rx - 8, ry - 4)
    xb, yb = _ept(t1 - 0.08, rx - 8, ry - 4)
    d.add(path(f"M{xa + ex:.1f},{ya + ey:.1f} A{rx - 8},{ry - 4} 0 0 1 {xb + ex:.1f},{yb + ey:.1f}",
               **line_style("#FBE3B0", 3, 0.8)))
    return d


def pizza_board():
    d = Doc(*BOARD)
    wood = d.linear("w", [(0, "#D9A670"), (1, "#B27B48")], x1=0, y1=0, x2=0, y2=1)
    cx, cy = PIZZA_C
    d.add(ellipse(cx + 8, cy + 34, 300, 150, fill=INK, opacity=0.16))
    # Handle at the right, with a hole.
    d.add(path(f"M{cx + 260},{cy - 18} L{cx + 352},{cy - 14} Q{cx + 374},{cy + 6} {cx + 352},{cy + 34} L{cx + 260},{cy + 38} Z",
               fill="#A56F3F"))
    d.add(path(f"M{cx + 260},{cy - 26} L{cx + 352},{cy - 22} Q{cx + 374},{cy - 2} {cx + 352},{cy + 24} L{cx + 260},{cy + 28} Z",
               fill=wood))
    d.add(ellipse(cx + 340, cy + 1, 9, 7, fill="#8C5A34"))
    d.add(ellipse(cx, cy + 16, 292, 146, fill="#A56F3F"))
    d.add(ellipse(cx, cy + 4, 292, 146, fill=wood))
    d.add(ellipse(cx, cy + 4, 276, 136, fill="none", stroke="#E6B985", stroke_width=3, opacity=0.7))
    for k in range(5):
        y = cy - 90 + k * 45
        d.add(path(f"M{cx - 220 + abs(k - 2) * 40},{y} Q{cx},{y + 8} {cx + 220 - abs(k - 2) * 40},{y}", **line_style("#B27B48", 2, 0.45)))
    return d


# ---------------------------------------------------------------- juice

GLASS_SIZE = (100, 160)
GLASS_BASE = (50, 152)


def juice_glass(level):
    """level in 0..1: how full the glass is (1, 2/3, 1/3, 0)."""
    d = Doc(*GLASS_SIZE)
    top_y, bot_y = 22, 150
    inner = [(16, top_y), (84, top_y), (76, bot_y - 10), (24, bot_y - 10)]
    d.add(soft_shadow(d, "sh", 50, 152, 40, 5, 0.3))
    d.add(path(f"M14,{top_y} L86,{top_y} L78,{bot_y} Q50,{bot_y + 4} 22,{bot_y} Z", fill="#EAF4F8", opacity=0.55))
    if level > 0:
        jy = (bot_y - 10) - (bot_y - 10 - top_y - 10) * level
        clip = d.clip("in", [polygon(inner)])
        juice = d.linear("j", [(0, "#F7B955"), (1, JUICE_DARK)], x1=0, y1=0, x2=1, y2=0)
        d.add(group([rect(0, jy, 100, bot_y, fill=juice), ellipse(50, jy, 40, 5, fill="#FBD08A"),
                     circle(36, jy + 20, 3, fill="#FFFFFF", opacity=0.5), circle(58, jy + 34, 2, fill="#FFFFFF", opacity=0.5)],
                    clip_path=clip))
    # Thick glass base, rim and shine.
    d.add(path(f"M23,{bot_y - 10} L77,{bot_y - 10} L78,{bot_y} Q50,{bot_y + 4} 22,{bot_y} Z", fill="#D3E6EE", opacity=0.9))
    d.add(ellipse(50, top_y, 36, 5, fill="none", stroke="#FFFFFF", stroke_width=3, opacity=0.9))
    d.add(path(f"M14,{top_y} L22,{bot_y} M86,{top_y} L78,{bot_y}", **line_style("#B9D3DE", 2.5, 0.9)))
    d.add(path(f"M26,{top_y + 14} L31,{bot_y - 22}", **line_style("#FFFFFF", 6, 0.6)))
    return d


JUG = (180, 240)
JUG_BASE = (80, 232)


def juice_jug():
    d = Doc(*JUG)
    d.add(soft_shadow(d, "sh", 80, 233, 66, 7, 0.3))
    body = "M40,40 L120,40 Q128,60 132,110 Q140,200 122,228 Q80,236 38,228 Q20,200 28,110 Q32,60 40,40 Z"
    d.add(path("M126,70 C176,70 176,170 128,180", **line_style("#C9DCE4", 14)))
    d.add(path("M126,70 C176,70 176,170 128,180", **line_style("#EAF4F8", 7)))
    d.add(path(body, fill="#EAF4F8", opacity=0.55))
    clip = d.clip("in", [path(body)])
    juice = d.linear("j", [(0, "#F7B955"), (1, JUICE_DARK)], x1=0, y1=0, x2=1, y2=0)
    d.add(group([rect(0, 100, 180, 140, fill=juice), ellipse(80, 100, 52, 6, fill="#FBD08A")], clip_path=clip))
    d.add(path("M40,40 L22,30 Q30,24 44,28 L120,28 Q126,30 120,40 Z", fill="#DDECF2", opacity=0.9))
    d.add(path(body, fill="none", stroke="#B9D3DE", stroke_width=3))
    d.add(path("M44,64 Q38,130 46,206", **line_style("#FFFFFF", 8, 0.55)))
    # An orange slice floating near the top.
    d.add(circle(96, 112, 16, fill="#FBD08A"))
    d.add(circle(96, 112, 12, fill=JUICE))
    for k in range(6):
        a = math.radians(k * 60)
        d.add(path(f"M96,112 L{96 + 12 * math.cos(a):.1f},{112 + 12 * math.sin(a):.1f}", **line_style("#FBD08A", 1.5)))
    return d


# ---------------------------------------------------------------- meal bar

BAR = (900, 90)
BAR_FILL = (786, 36)
BAR_FILL_AT = (96, 27)


def _pizza_icon(cx, cy, s):
    """A small slice of pizza, point down, for the bar's badge."""
    return [path(f"M{cx - 26 * s},{cy - 18 * s} Q{cx},{cy - 30 * s} {cx + 26 * s},{cy - 18 * s} L{cx},{cy + 26 * s} Z",
                 fill="#F6D66F", stroke=INK, stroke_width=4, stroke_linejoin="round"),
            path(f"M{cx - 26 * s},{cy - 18 * s} Q{cx},{cy - 30 * s} {cx + 26 * s},{cy - 18 * s}", **line_style("#D39A3F", 8 * s)),
            circle(cx - 6 * s, cy - 4 * s, 5 * s, fill=TERRA_DARK), circle(cx + 8 * s, cy - 8 * s, 4 * s, fill=TERRA_DARK),
            circle(cx + 1 * s, cy + 10 * s, 3.5 * s, fill=TERRA_DARK)]


def meal_bar_frame(icon=None):
    """The bar's frame with its badge: a slice of pizza, or the shapes <icon> draws at the badge's centre."""
    d = Doc(*BAR)
    d.add(rrect(60, 23, 836, 56, 28, fill=INK, opacity=0.15))
    d.add(rrect(56, 17, 836, 56, 28, fill="#E6D6BA", stroke=INK, stroke_width=4))
    d.add(rrect(BAR_FILL_AT[0], BAR_FILL_AT[1], BAR_FILL[0], BAR_FILL[1], 18, fill="#D5C3A3"))
    d.add(rrect(BAR_FILL_AT[0], BAR_FILL_AT[1], BAR_FILL[0], 8, 4, fill=INK, opacity=0.08))
    face = d.linear("b", [(0, HONEY_LIGHT), (1, HONEY)], x1=0, y1=0, x2=0, y2=1)
    d.add(circle(45, 45, 41, fill=face, stroke=INK, stroke_width=4))
    for it in (icon or _pizza_icon)(45, 45, 0.95):
        d.add(it)
    return d


def meal_bar_fill(colours=(HONEY, "#EE9F66", TERRA), shade=TERRA_DARK):
    """The filling, its colours from left to right, a shade along its bottom."""
    d = Doc(*BAR_FILL)
    w, h = BAR_FILL
    fill = d.linear("f", [(0, colours[0]), (0.55, colours[1]), (1, colours[2])], x1=0, y1=0, x2=1, y2=0)
    d.add(rrect(0, 0, w, h, h / 2, fill=fill))
    d.add(rrect(10, 4, w - 20, 10, 5, fill="#FFFFFF", opacity=0.45))
    d.add(rect(0, h - 8, w, 8, rx=4, fill=shade, opacity=0.18))
    return d


def meal_bar_glow():
    d = Doc(980, 170)
    d.add(rrect(10, 10, 960, 150, 75, fill=d.radial("g", [(0, "#BFD4F5", 0.7), (0.6, "#8FB0E0", 0.4), (1, DUSK_LIGHT, 0)],
                                                    cx=0.5, cy=0.5, r=0.5)))
    d.add(rrect(34, 34, 912, 102, 51, fill="none", stroke="#CFE0FA", stroke_width=8, opacity=0.55))
    return d


def pictures():
    out = [("pizza/background", background()), ("pizza/table", table()),
           ("pizza/monsieur_seated", monsieur_seated(False)), ("pizza/monsieur_seated_bite", monsieur_seated(True)),
           ("pizza/madame_seated", madame_seated(False)), ("pizza/madame_seated_happy", madame_seated(True)),
           ("pizza/pizza_board", pizza_board())]
    for k in range(8):
        out.append((f"pizza/pizza_slice_{k + 1}", pizza_slice(k)))
    for name, lv in (("full", 1), ("two_thirds", 2 / 3), ("one_third", 1 / 3), ("empty", 0)):
        out.append((f"pizza/juice_glass_{name}", juice_glass(lv)))
    out += [("pizza/juice_jug", juice_jug()), ("pizza/meal_bar_frame", meal_bar_frame()),
            ("pizza/meal_bar_fill", meal_bar_fill()), ("pizza/meal_bar_glow", meal_bar_glow())]
    return out
