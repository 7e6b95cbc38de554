"""The morning three years earlier, downstairs: the home's kitchen in the morning sun, seen from the front, two screens
wide (the stove on the left, the breakfast table and the door to the garden path on the right), the counter and the
table drawn over the couple, and the cooking: the pan, the egg turning into an omelette, the salad, the stick and the
bar's badge.

Places are SVG units of the wide kitchen (3840 x 1080, y down); the game reads the same numbers.
"""

import random

from homekit import *  # noqa: F401,F403
from wide_picture import Wide
import kitchen_art as ka
import pizza_art as pa
import props_art as pr

W = 3840
TILE = 1920
COUNTER_TOP = 740           # the worktop's near edge on the first screen: the counter picture starts here
TABLE_TOP = 640             # the table picture starts here on the second screen
DOOR = (3560, 150, 260)     # left, top, width of the door to the garden path
PANE = (3600, 236, 180, 290)   # its frosted glass: x, y, width, height
M_SEAT = (2480, 650)        # bottom centre of Monsieur's seated picture
W_SEAT = (3160, 650)        # and of Madame's
EGG = "#F7D35E"
EGG_LIGHT = "#FBE79A"
EGG_WHITE = "#FFF8E4"
GOLD = "#F0B547"
GOLD_DARK = "#C98A2E"
IRON = "#3F3B4A"
IRON_LIGHT = "#5A5569"
LETTUCE = "#9CCB73"
LETTUCE_DARK = "#5E9E4A"
TOMATO = "#E8674F"


# ---------------------------------------------------------------- the room

def _day_window(w, gid, x, y, ww, hh, seed):
    """A window on the morning garden: pale sky, the sun low, the hedge and the fence."""
    gx, gy, gw, gh = x + 24, y + 24, ww - 48, hh - 48
    sky = w.linear(gid + "sky", [(0, "#9CC3E6"), (0.7, "#D7EAF2"), (1, "#F6E8C6")], x1=0, y1=0, x2=0, y2=1)
    clip = w.clip(gid + "clip", [rect(gx, gy, gw, gh)])
    hill = gy + gh
    rnd = random.Random(seed)
    inner = [rect(gx, gy, gw, gh, fill=sky), circle(gx + gw * 0.28, gy + gh * 0.4, 64, fill="#FFF4CF", opacity=0.45),
             circle(gx + gw * 0.28, gy + gh * 0.4, 34, fill="#FFF8E0")]
    for _ in range(2):
        cx, cy = rnd.uniform(gx + 60, gx + gw - 60), rnd.uniform(gy + 20, gy + gh * 0.35)
        inner += [ellipse(round(cx), round(cy), 48, 14, fill="#FFFFFF", opacity=0.8), ellipse(round(cx) + 22, round(cy) - 10, 26, 12,
                                                                                              fill="#FFFFFF", opacity=0.8)]
    inner.append(path(f"M{gx},{hill - 90} Q{gx + gw * 0.35:.0f},{hill - 130} {gx + gw * 0.7:.0f},{hill - 96} "
                      f"Q{gx + gw * 0.9:.0f},{hill - 84} {gx + gw},{hill - 100} L{gx + gw},{hill} L{gx},{hill} Z", fill=SAGE))
    for k in range(int(gw / 40) + 1):
        inner.append(circle(gx + k * 40, hill - 60, 34, fill=LEAF if k % 2 else "#5C9A66"))
    for fx in range(int(gx) + 8, int(gx + gw), 26):
        inner.append(rect(fx, hill - 50, 8, 40, rx=3, fill=CREAM_LIGHT))
    inner.append(rect(gx, hill - 36, gw, 6, fill=CREAM_LIGHT))
    inner.append(rect(gx, hill - 14, gw, 14, fill="#7FAE6E"))
    w.add(x, x + ww, group(inner, clip_path=clip))
    frame = CREAM_LIGHT
    w.add(x, x + ww, path(f"M{x},{y} h{ww} v{hh} h{-ww} Z M{gx},{gy} v{gh} h{gw} v{-gh} Z", fill=frame, fill_rule="evenodd"))
    w.add(x, x + ww, rect(x + ww / 2 - 7, gy, 14, gh, fill=frame), rect(gx, y + hh * 0.45 - 6, gw, 12, fill=frame))
    w.add(x - 20, x + ww + 20, rect(x - 20, y + hh - 4, ww + 40, 22, rx=4, fill=CREAM_LIGHT),
          rect(x - 20, y + hh + 18, ww + 40, 8, fill=INK, opacity=0.1))
    # A checked café valance, as downstairs has always had.
    top = y - 10
    w.add(x - 10, x + ww + 10, rect(x - 20, top - 6, ww + 40, 10, rx=5, fill=WOOD_DARK))
    for k in range(int(ww / 20) + 1):
        for j in range(3):
            if (k + j) % 2 == 0:
                w.add(x, x + ww, rect(x - 10 + k * 20, top + j * 18, 20, 18, fill=ka.CHECK, opacity=0.7))


def _sunbeams(w, x, y, ww, hh, gid):
    beam = w.linear(gid, [(0, "#FFF1C8", 0.32), (1, "#FFF1C8", 0)], x1=0, y1=0, x2=0.3, y2=1)
    w.add(x - 100, x + ww + 500, path(f"M{x + 20},{y + 30} L{x + ww - 20},{y + 30} L{x + ww + 420},{y + hh + 520} L{x + 260},"
                                      f"{y + hh + 520} Z", fill=beam))


def _shelves(w, x0, x1):
    for sy in (240, 380):
        w.add(x0, x1, rect(x0, sy, x1 - x0, 14, rx=4, fill=WOOD), rect(x0, sy, x1 - x0, 4, fill=WOOD_LIGHT),
              rect(x0 + 4, sy + 14, x1 - x0 - 8, 6, fill=INK, opacity=0.12))
    for k, (c, h) in enumerate(((HONEY, 70), (SAGE, 56), (ROSE, 64), (TERRA, 50), (LAVENDER, 60))):
        jx = x0 + 16 + k * 72
        w.add(jx, jx + 44, rrect(jx, 240 - h, 44, h, 8, fill="#FFFFFF", opacity=0.7), rrect(jx + 4, 240 - h + 16, 36, h - 20, 6, fill=c),
              rect(jx - 2, 240 - h - 8, 48, 12, rx=4, fill=WOOD_DARK))
    for k in range(4):
        px = x0 + 30 + k * 90
        w.add(px, px + 70, ellipse(px + 35, 372, 34, 12, fill=CREAM_LIGHT), path(f"M{px + 1},{370} Q{px + 35},{392} {px + 69},370",
                                                                                   **line_style(DUSK_LIGHT, 4)))


def _hanging_pans(w, x0, x1):
    w.add(x0, x1, rect(x0, 150, x1 - x0, 8, rx=4, fill=pr.BRASS_DARK))
    for k, r in enumerate((54, 44, 62)):
        px = x0 + 70 + k * 130
        copper = w.linear(f"cop{k}", [(0, "#F1A878"), (1, "#B8603A")], x1=0, y1=0, x2=1, y2=1)
        w.add(px - 70, px + 70, path(f"M{px},{158} L{px},{190}", **line_style(INK, 3)),
              rect(px - 5, 186, 10, 70, rx=4, fill="#8A4B2E"), circle(px, 256 + r, r, fill=copper),
              circle(px, 256 + r, r - 12, fill="#D98456"), path(f"M{px - r + 14},{256 + r - 10} Q{px - r + 24},{256 + 20} {px - 8},{262}",
                                                               **line_style("#FFFFFF", 5, 0.4)))


def _door(w):
    x, top, width = DOOR
    frame = w.linear("doorframe", [(0, WOOD_LIGHT), (0.5, WOOD), (1, WOOD_DARK)], x1=0, y1=0, x2=1, y2=0)
    leaf = w.linear("doorleaf", [(0, "#7FA39A"), (1, "#5E8479")], x1=0, y1=0, x2=0, y2=1)
    px, py, pw, ph = PANE
    glass = w.linear("pane", [(0, "#E9F3F2"), (1, "#CFE1DF")], x1=0, y1=0, x2=1, y2=1)
    w.add(x - 30, x + width + 30, rect(x - 26, top - 26, width + 52, ka.WB - top + 26, rx=6, fill=frame),
          rect(x, top, width, ka.WB - top, fill=leaf),
          rrect(px, py, pw, ph, 12, fill=glass), rrect(px, py, pw, ph, 12, **line_style("#3F5E56", 6)),
          path(f"M{px + pw / 2},{py} L{px + pw / 2},{py + ph} M{px},{py + ph / 2} L{px + pw},{py + ph / 2}", **line_style("#3F5E56", 5)),
          rrect(x + 30, py + ph + 60, width - 60, 170, 12, fill="#FFFFFF", opacity=0.1),
          circle(x + 34, 560, 12, fill=pr.BRASS), rect(x + 22, 556, 36, 8, rx=4, fill=HONEY_DARK))
    # A mat at the door and the key hook with a little basket for the post.
    w.add(x - 20, x + width + 20, ellipse(x + width / 2, ka.WB + 30, width / 2 + 10, 16, fill=TERRA, opacity=0.85))
    w.add(x - 140, x - 40, rect(x - 130, 330, 70, 10, rx=5, fill=WOOD_DARK), circle(x - 116, 350, 6, fill=HONEY_DARK),
          circle(x - 76, 350, 6, fill=HONEY_DARK))


def _hutch(w, x0, x1):
    body = w.linear("hutch", [(0, "#D6A77A"), (1, "#B98557")], x1=0, y1=0, x2=0, y2=1)
    w.add(x0, x1, rect(x0, 180, x1 - x0, 420, rx=8, fill=body), rect(x0 + 16, 200, x1 - x0 - 32, 380, rx=6, fill="#F3E2C6"))
    for sy in (320, 450):
        w.add(x0, x1, rect(x0 + 16, sy, x1 - x0 - 32, 12, fill=WOOD))
    for k in range(4):
        for j, sy in enumerate((320, 450)):
            cx = x0 + 60 + k * ((x1 - x0 - 120) / 3)
            w.add(cx - 40, cx + 40, circle(cx, sy - 46, 44, fill="#FFFFFF"), circle(cx, sy - 46, 30, fill=(ROSE, SAGE, DUSK_LIGHT, HONEY)[(k + j) % 4],
                                                                                 opacity=0.45))


def kitchen():
    w = Wide(W, 1080)
    ka._walls(w)
    ka._tile_floor(w)
    # The ceiling: the beam under the bedroom's floor.
    w.add(0, W, rect(0, 0, W, 30, fill="#6E4A33"), rect(0, 22, W, 8, fill="#8C6347"))
    _shelves(w, 150, 530)
    _day_window(w, "mwin", 760, 130, 400, 320, 21)
    _hanging_pans(w, 1320, 1700)
    _sunbeams(w, 760, 130, 400, 320, "beam1")
    _hutch(w, 1960, 2200)
    _day_window(w, "twin", 2580, 140, 420, 320, 33)
    _sunbeams(w, 2580, 140, 420, 320, "beam2")
    _door(w)
    return w


# ---------------------------------------------------------------- in front of the couple

def counter():
    """The worktop with the hob in the middle and the sage cabinets under it, over the couple standing behind it."""
    d = Doc(TILE, 1080 - COUNTER_TOP)
    h = 1080 - COUNTER_TOP
    top = d.linear("ctop", [(0, "#FBF3E2"), (1, "#E6D3B3")], x1=0, y1=0, x2=0, y2=1)
    cab = d.linear("ccab", [(0, "#A9C7A6"), (1, "#86AD85")], x1=0, y1=0, x2=0, y2=1)
    d.add(rect(0, 0, TILE, 60, fill=top), rect(0, 0, TILE, 6, fill="#FFFFFF", opacity=0.6), rect(0, 60, TILE, 14, fill="#CDB792"))
    d.add(rect(0, 74, TILE, h - 74, fill=cab))
    for k in range(6):
        a, b = 20 + k * 316, 20 + (k + 1) * 316 - 16
        d.add(rrect(a, 96, b - a, h - 130, 10, fill="#9DC09B"), rrect(a + 18, 114, b - a - 36, h - 166, 8, fill="#FFFFFF", opacity=0.16),
              circle(b - 24 if k % 2 == 0 else a + 24, 150, 8, fill="#C8963E"))
    d.add(rect(0, h - 26, TILE, 26, fill="#5F8A63"))
    # The hob: a dark plate set into the worktop with its rings; the pan stands on the middle one.
    d.add(rrect(700, 8, 520, 46, 10, fill=IRON), rrect(712, 14, 496, 34, 8, fill=IRON_LIGHT))
    for k, cx in enumerate((780, 900, 1020, 1140)):
        d.add(ellipse(cx, 31, 44, 10, **line_style("#2B2833", 5)))
    # Eggs in a bowl, a shell, the whisk and the oil on the left; the bread board on the right.
    d.add(path("M300,30 Q340,74 380,30 Z", fill=CREAM_LIGHT), ellipse(340, 30, 42, 8, fill=CREAM_DARK))
    for ex in (322, 342, 360):
        d.add(ellipse(ex, 18, 12, 15, fill="#F6E6CC", stroke=CREAM_DARK, stroke_width=2))
    d.add(path("M430,40 Q446,26 462,40 Z", fill="#FFFDF6", stroke=CREAM_DARK, stroke_width=2))
    d.add(rect(520, -30, 26, 70, rx=8, fill=HONEY, opacity=0.85), rect(526, -48, 14, 20, rx=4, fill=WOOD_DARK))
    d.add(rrect(1420, 16, 260, 30, 10, fill=WOOD), path("M1460,20 Q1520,-30 1600,20 Z", fill="#D9A066"),
          path("M1480,16 Q1520,-14 1580,16", **line_style("#B77A45", 3)))
    return d


def breakfast_table():
    """The breakfast table in front of the couple: a sage checked cloth, their plates, the toast and the coffee."""
    d = Doc(TILE, 1080 - TABLE_TOP)
    far_y, near_y = 0, 250
    far, near = (250, 1500), (150, 1600)
    base = d.linear("tcl", [(0, "#F3F1E4"), (1, "#FBF8EE")], x1=0, y1=0, x2=0, y2=1)
    top_poly = [(far[0], far_y), (far[1], far_y), (near[1], near_y), (near[0], near_y)]
    d.add(polygon(top_poly, fill=base))
    cells = []
    cols, rows = 18, [0, 34, 72, 116, 166, 222, 250]
    for j in range(len(rows) - 1):
        y0, y1 = rows[j], rows[j + 1]
        for k in range(cols):
            if (j + k) % 2:
                continue
            def xat(col, y):
                t = y / near_y
                return far[0] + (near[0] - far[0]) * t + ((far[1] - far[0]) + ((near[1] - near[0]) - (far[1] - far[0])) * t) * col / cols
            cells.append(polygon([(round(xat(k, y0), 1), y0), (round(xat(k + 1, y0), 1), y0), (round(xat(k + 1, y1), 1), y1),
                                  (round(xat(k, y1), 1), y1)], fill=SAGE, opacity=0.45))
    d.add(group(cells, clip_path=d.clip("tclip", [polygon(top_poly)])))
    drop = [rect(near[0] - 10, near_y, near[1] - near[0] + 20, 1080 - TABLE_TOP - near_y, fill="#EEF0E2")]
    cs = 56
    for j in range(5):
        for k in range(int((near[1] - near[0]) / cs) + 2):
            if (j + k) % 2 == 0:
                drop.append(rect(near[0] - 10 + k * cs, near_y + j * cs, cs, cs, fill=SAGE, opacity=0.5))
    d.add(group(drop, clip_path=d.clip("dclip", [rect(near[0] - 10, near_y, near[1] - near[0] + 20, 1080 - TABLE_TOP - near_y)])))
    d.add(rect(near[0] - 10, near_y, near[1] - near[0] + 20, 30, fill=d.linear("fold", [(0, INK, 0.2), (1, INK, 0)], x1=0, y1=0,
                                                                                     x2=0, y2=1)))
    # Their plates, each with an omelette and salad.
    for (px, mine) in ((M_SEAT[0] - TILE, True), (W_SEAT[0] - TILE, False)):
        d.add(ellipse(px, 150, 170, 52, fill=INK, opacity=0.1), ellipse(px, 140, 166, 50, fill="#FFFFFF"),
              ellipse(px, 140, 130, 38, **line_style(DUSK_LIGHT, 4, 0.6)))
        d.add(path(f"M{px - 90},{140} Q{px - 40},{96} {px + 20},{124} Q{px + 30},{150} {px - 20},{164} Q{px - 80},{166} {px - 90},140 Z",
                   fill=GOLD), path(f"M{px - 70},138 Q{px - 30},116 {px + 4},130", **line_style(EGG_LIGHT, 6, 0.8)))
        for k in range(5):
            d.add(ellipse(px + 50 + k * 12, 132 + (k % 2) * 10, 16, 9, fill=LETTUCE if k % 2 else LETTUCE_DARK,
                          transform=f"rotate({-20 + k * 12} {px + 50 + k * 12} {132 + (k % 2) * 10})"))
        d.add(circle(px + 64, 150, 9, fill=TOMATO), circle(px + 90, 138, 8, fill=TOMATO))
        fork = px - 200
        d.add(path(f"M{fork},{110} L{fork + 6},{176}", **line_style("#B9BCC6", 6)))
    # The toast rack with the toast she burned, the butter and the coffee pot; her saucer waits for the cup.
    tx = 960
    d.add(rrect(tx - 70, 96, 140, 16, 6, fill="#B9BCC6"))
    for k in range(3):
        d.add(path(f"M{tx - 46 + k * 44},{100} L{tx - 46 + k * 44},{40}", **line_style("#B9BCC6", 4)))
        d.add(rrect(tx - 64 + k * 44, 36, 30, 66, 8, fill="#4A3328" if k != 1 else "#6B4631"))
    d.add(rrect(tx + 110, 96, 70, 30, 6, fill=EGG_LIGHT), rect(tx + 104, 118, 82, 10, rx=4, fill="#FFFFFF"))
    cp = tx - 230
    d.add(path(f"M{cp - 40},{130} Q{cp - 48},{40} {cp},{30} Q{cp + 48},{40} {cp + 40},{130} Z", fill=ka.CHECK),
          path(f"M{cp + 38},{70} Q{cp + 70},{60} {cp + 74},{34}", **line_style(TERRA_DARK, 10)),
          rect(cp - 14, 14, 28, 18, rx=6, fill=TERRA_DARK))
    saucer = W_SEAT[0] - TILE + 210
    d.add(ellipse(saucer, 112, 64, 16, fill="#FFFFFF"), ellipse(saucer, 110, 40, 9, **line_style(ROSE, 3, 0.7)))
    return d


# ---------------------------------------------------------------- the couple at breakfast

def monsieur_seated_look():
    """Monsieur at the table, eyes turned to the door and brows up: someone is there."""
    brows = [path("M-36,-14 Q-22,-26 -8,-18", **line_style(WHITE_HAIR_LINE, 4, 0.5))]
    return pa.monsieur_seated(False, look=(6, -1), extra=brows)


TEACUP = (130, 120)


def teacup():
    """Madame's teacup, rose with a gold rim, steam curling up."""
    d = Doc(*TEACUP)
    d.add(path("M20,50 L110,50 Q108,100 65,108 Q22,100 20,50 Z", **outlined("#FFFFFF", CREAM_DARK, 3)),
          path("M26,66 Q65,80 104,66", **line_style(ROSE, 8, 0.8)), ellipse(65, 50, 45, 9, fill="#C98A5B"),
          ellipse(65, 50, 45, 9, **line_style(HONEY_DARK, 3)), path("M108,60 Q128,64 122,82 Q116,94 102,90", **line_style(CREAM_DARK, 6)))
    for k, x in enumerate((50, 76)):
        d.add(path(f"M{x},40 Q{x - 10},26 {x},14 Q{x + 10},2 {x},-8", **line_style("#FFFFFF", 5, 0.7)))
    return d


def postman_shadow():
    """The postman behind the door's frosted glass: a soft shape with a cap and a bag, the size of the pane."""
    px, py, pw, ph = PANE
    d = Doc(pw, ph)
    sh = d.linear("sh", [(0, "#3F5E56", 0.55), (1, "#3F5E56", 0.35)], x1=0, y1=0, x2=0, y2=1)
    clip = d.clip("pane", [rrect(0, 0, pw, ph, 12)])
    shapes = [ellipse(96, 92, 34, 40, fill=sh), path("M52,72 Q96,34 140,72 L150,82 L44,82 Z", fill=sh),
              path(f"M30,{ph} C28,200 40,140 96,132 C152,140 166,200 164,{ph} Z", fill=sh),
              path("M56,150 L150,250", **line_style("#3F5E56", 12, 0.4)), rrect(116, 220, 64, 60, 10, fill=sh)]
    d.add(group(shapes, clip_path=clip))
    return d


# ---------------------------------------------------------------- the cooking

PAN = (900, 560)
PAN_CENTRE = (400, 300)     # the middle of the pan's floor in its file
EGG_SIZE = (540, 340)


def pan():
    d = Doc(*PAN)
    cx, cy = PAN_CENTRE
    handle = d.linear("handle", [(0, "#C99668"), (1, WOOD_DARK)], x1=0, y1=0, x2=0, y2=1)
    d.add(path(f"M{cx + 280},{cy - 90} L{cx + 470},{cy - 220}", **line_style(IRON, 40)),
          path(f"M{cx + 360},{cy - 146} L{cx + 480},{cy - 228}", **line_style(handle, 46)),
          circle(cx + 488, cy - 232, 8, fill=IRON))
    d.add(ellipse(cx + 8, cy + 24, 352, 232, fill=INK, opacity=0.25))
    d.add(ellipse(cx, cy, 350, 230, fill=d.linear("rim", [(0, "#6C6780"), (1, "#2E2B38")], x1=0, y1=0, x2=0, y2=1)))
    d.add(ellipse(cx, cy + 6, 318, 204, fill=d.radial("floor", [(0, "#5D5870"), (0.8, IRON), (1, "#2E2B38")])))
    d.add(path(f"M{cx - 280},{cy - 40} Q{cx - 200},{cy - 170} {cx},{cy - 200}", **line_style("#FFFFFF", 8, 0.18)))
    return d


def _egg_shape(d, gid, fill, light):
    w, h = EGG_SIZE
    edge = ("M40,170 C20,90 120,30 270,28 C420,26 520,80 506,166 C494,250 410,312 270,314 C130,316 56,250 40,170 Z")
    return [path(edge, fill=fill), path("M110,120 Q200,70 320,80", **line_style(light, 14, 0.7))]


def egg_raw():
    """The beaten eggs, runny and pale, spread in the pan."""
    d = Doc(*EGG_SIZE)
    d.add(*_egg_shape(d, "raw", EGG_LIGHT, EGG_WHITE))
    rnd = random.Random(3)
    for _ in range(9):
        d.add(ellipse(rnd.randint(100, 440), rnd.randint(90, 260), rnd.randint(20, 40), rnd.randint(10, 18), fill=EGG, opacity=0.6))
    return d


def omelette():
    """The omelette done: golden, a little brown at the edge, with herbs on top."""
    d = Doc(*EGG_SIZE)
    d.add(path("M40,170 C20,90 120,30 270,28 C420,26 520,80 506,166 C494,250 410,312 270,314 C130,316 56,250 40,170 Z",
               fill=d.radial("gold", [(0, "#F8CF6A"), (0.75, GOLD), (1, GOLD_DARK)])))
    d.add(path("M110,120 Q200,70 320,80", **line_style("#FFE9A8", 14, 0.6)))
    rnd = random.Random(8)
    for _ in range(12):
        d.add(ellipse(rnd.randint(90, 450), rnd.randint(80, 270), rnd.randint(10, 22), rnd.randint(6, 12), fill=GOLD_DARK, opacity=0.45))
    for _ in range(14):
        x, y = rnd.randint(120, 420), rnd.randint(100, 250)
        d.add(ellipse(x, y, 7, 4, fill=LEAF, transform=f"rotate({rnd.randint(0, 180)} {x} {y})"))
    return d


def hob_flames():
    """The ring of blue flames under the pan, seen from the front."""
    d = Doc(760, 160)
    d.add(ellipse(380, 80, 300, 46, fill=d.radial("heat", [(0, "#FFE3A0", 0.3), (1, "#FFE3A0", 0)])))
    for k in range(16):
        a = math.radians(k * 22.5)
        x, y = 380 + 250 * math.cos(a), 84 + 34 * math.sin(a)
        d.add(path(f"M{x - 12:.1f},{y + 8:.1f} Q{x:.1f},{y - 40:.1f} {x + 12:.1f},{y + 8:.1f} Z", fill="#6FA3E8", opacity=0.9),
              path(f"M{x - 5:.1f},{y + 6:.1f} Q{x:.1f},{y - 16:.1f} {x + 5:.1f},{y + 6:.1f} Z", fill="#DDEBFF"))
    return d


def salad_bowl():
    """A wooden bowl heaped with lettuce, tomatoes and cucumber."""
    d = Doc(380, 260)
    rnd = random.Random(12)
    for _ in range(14):
        x, y = rnd.randint(70, 310), rnd.randint(40, 120)
        d.add(ellipse(x, y, rnd.randint(30, 46), rnd.randint(18, 26), fill=rnd.choice((LETTUCE, LETTUCE_DARK, "#B5DA8C")),
                      transform=f"rotate({rnd.randint(-40, 40)} {x} {y})"))
    for x, y in ((130, 70), (230, 60), (180, 100), (280, 96)):
        d.add(circle(x, y, 20, fill=TOMATO), circle(x - 6, y - 6, 5, fill="#FFFFFF", opacity=0.5))
    for x, y in ((100, 104), (300, 70)):
        d.add(circle(x, y, 18, fill="#CFE7B0", stroke=LETTUCE_DARK, stroke_width=5))
    wood = d.linear("bowl", [(0, "#D9A066"), (1, "#9A6238")], x1=0, y1=0, x2=0, y2=1)
    d.add(path("M20,120 L360,120 Q350,236 190,244 Q30,236 20,120 Z", fill=wood), ellipse(190, 120, 170, 18, fill="#C88C55"),
          path("M50,150 Q190,176 330,150", **line_style("#F2C78F", 6, 0.6)))
    return d


def salad_pieces():
    """A handful of salad on its way to the pan."""
    d = Doc(200, 140)
    rnd = random.Random(4)
    for _ in range(6):
        x, y = rnd.randint(30, 170), rnd.randint(30, 110)
        d.add(ellipse(x, y, 26, 14, fill=rnd.choice((LETTUCE, LETTUCE_DARK)), transform=f"rotate({rnd.randint(-60, 60)} {x} {y})"))
    d.add(circle(80, 70, 14, fill=TOMATO), circle(140, 50, 12, fill=TOMATO), circle(120, 96, 13, fill="#CFE7B0", stroke=LETTUCE_DARK,
                                                                                     stroke_width=4))
    return d


def stick_base():
    """The stick's round pad: cream with an ink outline, the knob's groove, and arrows that go round."""
    d = Doc(320, 320)
    d.add(circle(164, 168, 150, fill=INK, opacity=0.18), circle(160, 160, 150, fill=CREAM, stroke=INK, stroke_width=5),
          circle(160, 160, 104, fill="none", stroke=CREAM_DARK, stroke_width=14))
    for k in range(4):
        a0, a1 = math.radians(k * 90 + 20), math.radians(k * 90 + 70)
        r = 132
        x0, y0, x1, y1 = 160 + r * math.cos(a0), 160 + r * math.sin(a0), 160 + r * math.cos(a1), 160 + r * math.sin(a1)
        d.add(path(f"M{x0:.1f},{y0:.1f} A{r},{r} 0 0 1 {x1:.1f},{y1:.1f}", **line_style(HONEY_DARK, 6)))
        tx, ty = -math.sin(a1), math.cos(a1)
        d.add(path(f"M{x1 - 12 * tx - 8 * math.cos(a1):.1f},{y1 - 12 * ty - 8 * math.sin(a1):.1f} L{x1 + 4 * tx:.1f},{y1 + 4 * ty:.1f} "
                   f"L{x1 - 12 * tx + 8 * math.cos(a1):.1f},{y1 - 12 * ty + 8 * math.sin(a1):.1f}", **line_style(HONEY_DARK, 6)))
    return d


def stick_knob():
    """The knob the finger drags: a honey button with a wooden spoon on it."""
    d = Doc(180, 180)
    face = d.linear("knob", [(0, HONEY_LIGHT), (1, HONEY)], x1=0, y1=0, x2=0, y2=1)
    d.add(circle(92, 96, 80, fill=INK, opacity=0.2), circle(90, 90, 80, fill=face, stroke=INK, stroke_width=5),
          circle(90, 90, 66, fill="none", stroke=HONEY_DARK, stroke_width=4, opacity=0.6))
    d.add(path("M58,124 L112,66", **line_style(WOOD_DARK, 16)), path("M58,124 L112,66", **line_style(WOOD, 10)),
          ellipse(120, 58, 18, 26, fill=WOOD, stroke=WOOD_DARK, stroke_width=4, transform="rotate(43 120 58)"))
    return d


def _egg_pan_icon(cx, cy, s):
    """A little pan with an egg, for the bar's badge."""
    return [path(f"M{cx + 14 * s},{cy + 2 * s} L{cx + 34 * s},{cy - 14 * s}", **line_style(INK, 8 * s)),
            ellipse(cx - 4 * s, cy + 4 * s, 26 * s, 18 * s, fill=IRON, stroke=INK, stroke_width=3),
            ellipse(cx - 4 * s, cy + 2 * s, 16 * s, 11 * s, fill=EGG_WHITE), circle(cx - 4 * s, cy + 2 * s, 6 * s, fill=EGG)]


def plate_omelette():
    """The omelette served on a plate with its salad, on the counter."""
    d = Doc(300, 100)
    d.add(ellipse(150, 70, 146, 28, fill=INK, opacity=0.12), ellipse(150, 62, 142, 30, fill="#FFFFFF"),
          ellipse(150, 62, 110, 22, **line_style(DUSK_LIGHT, 4, 0.6)))
    d.add(path("M70,62 Q110,28 170,44 Q186,62 140,76 Q86,80 70,62 Z", fill=GOLD),
          path("M86,58 Q120,40 150,48", **line_style(EGG_LIGHT, 6, 0.8)))
    for k in range(5):
        d.add(ellipse(194 + k * 11, 54 + (k % 2) * 8, 14, 8, fill=LETTUCE if k % 2 else LETTUCE_DARK,
                      transform=f"rotate({-20 + k * 12} {194 + k * 11} {54 + (k % 2) * 8})"))
    d.add(circle(206, 66, 8, fill=TOMATO), circle(232, 56, 7, fill=TOMATO))
    return d


def cook_bar_frame():
    return pa.meal_bar_frame(icon=_egg_pan_icon)


def pictures():
    k = kitchen()
    out = [(f"morning/kitchen_{i + 1}", k.tile(i * TILE, TILE)) for i in range(2)]
    out += [("morning/counter", counter()), ("morning/breakfast_table", breakfast_table()),
            ("morning/monsieur_seated_look", monsieur_seated_look()), ("morning/teacup", teacup()),
            ("morning/postman_shadow", postman_shadow()), ("morning/pan", pan()), ("morning/egg_raw", egg_raw()),
            ("morning/omelette", omelette()), ("morning/hob_flames", hob_flames()), ("morning/salad_bowl", salad_bowl()),
            ("morning/salad_pieces", salad_pieces()), ("morning/stick_base", stick_base()), ("morning/stick_knob", stick_knob()),
            ("morning/cook_bar_frame", cook_bar_frame()), ("morning/plate_omelette", plate_omelette())]
    return out
