"""The kitchen of the home (two screen-wide tiles) and its two light overlays."""

import random

from homekit import *  # noqa: F401,F403
from wide_picture import Wide
import home_art as ha
import props_art as pr

W = ha.KITCHEN_W
WB = ha.WALL_BASE
TILE_CREAM = "#F8F1E3"
CHECK = TERRA


def _walls(w):
    paint = w.linear("kpaint", [(0, "#EED7A6"), (1, "#F5E6C4")], x1=0, y1=0, x2=0, y2=1)
    w.add(0, W, rect(0, 0, W, WB, fill=paint))
    for x in range(60, W, 120):
        for y in range(100, 500, 120):
            xx = x + (60 if (y // 120) % 2 else 0)
            w.add(xx - 5, xx + 5, circle(xx, y, 4, fill="#FFFFFF", opacity=0.45))
    ha._cornice(w, 0, W)
    # Tiled lower wall: cream tiles with grout lines and a honey border row.
    w.add(0, W, rect(0, 520, W, WB - 520, fill=TILE_CREAM))
    for y in range(560, WB, 40):
        w.add(0, W, rect(0, y, W, 2, fill="#D9C9AA", opacity=0.8))
    for x in range(0, W, 40):
        w.add(x, x + 2, rect(x, 520, 2, WB - 520, fill="#D9C9AA", opacity=0.8))
    w.add(0, W, rect(0, 508, W, 16, fill=HONEY), rect(0, 508, W, 4, fill=HONEY_LIGHT), rect(0, 524, W, 5, fill=INK, opacity=0.08))
    w.add(0, W, rect(0, 776, W, 26, fill="#C9A07A"), rect(0, 776, W, 4, fill="#E2C2A0"))


def _tile_floor(w):
    rows = [WB, 836, 880, 934, 1000, 1080]
    widths = [90, 100, 112, 126, 140]
    for i in range(len(rows) - 1):
        y0, y1 = rows[i], rows[i + 1]
        tw = widths[i]
        w.add(0, W, rect(0, y0, W, y1 - y0, fill="#EEDFC4"))
        off = (i * tw // 2) % (2 * tw)
        x = -off + (i % 2) * tw
        while x < W:
            w.add(x, x + tw, rect(x, y0, tw, y1 - y0, fill="#E2B99C"))
            x += 2 * tw
        w.add(0, W, rect(0, y1 - 2, W, 2, fill="#B88E70", opacity=0.5))
    shade = w.linear("kfloorshade", [(0, INK, 0.22), (1, INK, 0)], x1=0, y1=0, x2=0, y2=1)
    w.add(0, W, rect(0, WB, W, 40, fill=shade))
    near = w.linear("kfloornear", [(0, INK, 0), (1, INK, 0.12)], x1=0, y1=0, x2=0, y2=1)
    w.add(0, W, rect(0, 980, W, 100, fill=near))


def _cabinet_doors(w, x0, x1, y0, y1, n, fill, knob_y=None):
    dw = (x1 - x0) / n
    for k in range(n):
        a = x0 + k * dw + 8
        b = x0 + (k + 1) * dw - 8
        w.add(a, b, rrect(round(a), y0 + 8, round(b - a), y1 - y0 - 16, 8, fill=fill),
              rrect(round(a) + 14, y0 + 22, round(b - a) - 28, y1 - y0 - 44, 6, fill="#FFFFFF", opacity=0.18))
        kx = b - 18 if k % 2 == 0 else a + 18
        ky = knob_y if knob_y is not None else (y0 + y1) / 2
        w.add(kx - 6, kx + 6, circle(round(kx), round(ky), 6, fill=pr.BRASS))


def _counter(w):
    cab = w.linear("kcab", [(0, "#A9C7A6"), (1, "#86AD85")], x1=0, y1=0, x2=0, y2=1)
    x0, x1 = 100, 1080
    ha._shadow(w, "ctsh", (x0 + x1) / 2, WB + 12, (x1 - x0) / 2 + 20, 12)
    # Backsplash tiles.
    w.add(x0, x1, rect(x0, 360, x1 - x0, 150, fill="#FFFBF2"))
    for y in range(390, 510, 30):
        w.add(x0, x1, rect(x0, y, x1 - x0, 2, fill="#E2D4B8"))
    for x in range(x0, x1, 30):
        w.add(x, x + 2, rect(x, 360, 2, 150, fill="#E2D4B8"))
    for x in range(x0 + 15, x1, 120):
        w.add(x, x + 30, rect(x, 420, 30, 30, fill=ROSE, opacity=0.55))
    # Base cabinets (sage), worktop, sink and tap.
    w.add(x0, x1, rect(x0, 530, 660 - x0, WB - 6 - 530, fill=cab))
    _cabinet_doors(w, x0, 660, 534, WB - 30, 3, "#9DC09B", knob_y=580)
    w.add(x0, x1, rect(x0, WB - 30, x1 - x0, 24, fill="#5F8A63"))
    w.add(x0 - 12, x1 + 12, rect(x0 - 12, 500, x1 - x0 + 24, 34, rx=6, fill="#E6D3B3"), rect(x0 - 12, 500, x1 - x0 + 24, 6,
                                                                                              fill="#FBF3E2"))
    w.add(400, 680, rect(420, 504, 220, 10, rx=4, fill="#B9BCC6"))
    w.add(500, 560, path("M528,504 L528,430 Q528,400 556,400 Q584,400 584,428 L584,440", **line_style("#9EA2AE", 10)),
          path("M528,504 L528,430 Q528,400 556,400 Q584,400 584,428 L584,440", **line_style("#D8DAE0", 4)),
          rect(510, 486, 36, 18, rx=4, fill="#9EA2AE"))
    # Stove with an oven door and a kettle.
    sx0, sx1 = 680, 1080
    w.add(sx0, sx1, rect(sx0, 534, sx1 - sx0, WB - 36 - 534, fill="#F1ECE2"),
          rrect(sx0 + 30, 600, sx1 - sx0 - 60, 150, 14, fill="#3F3B4A"),
          rrect(sx0 + 50, 620, sx1 - sx0 - 100, 110, 10, fill="#5A5569"),
          rect(sx0 + 60, 580, sx1 - sx0 - 120, 10, rx=5, fill="#B9BCC6"),
          path(f"M{sx0 + 70},632 L{sx0 + 130},700", **line_style("#FFFFFF", 6, 0.15)))
    for k in range(4):
        w.add(sx0 + 70 + k * 80, sx0 + 90 + k * 80, circle(sx0 + 80 + k * 80, 556, 11, fill=INK), circle(sx0 + 80 + k * 80, 553, 4,
                                                                                                      fill="#B9BCC6"))
    w.add(sx0, sx1, rect(sx0 + 60, 492, 90, 10, rx=4, fill=INK), rect(sx0 + 220, 492, 90, 10, rx=4, fill=INK))
    kx = sx0 + 265
    kettle = w.linear("kettle", [(0, "#EE9A80"), (1, TERRA_DARK)], x1=0, y1=0, x2=1, y2=0)
    w.add(kx - 80, kx + 80, path(f"M{kx - 50},492 Q{kx - 56},430 {kx},424 Q{kx + 56},430 {kx + 50},492 Z", fill=kettle),
          path(f"M{kx - 30},430 Q{kx},380 {kx + 30},430", **line_style(INK, 6)),
          path(f"M{kx + 46},470 Q{kx + 70},460 {kx + 80},436", **line_style(TERRA_DARK, 10)),
          circle(kx, 420, 7, fill=INK), path(f"M{kx - 30},452 Q{kx - 32},470 {kx - 24},484", **line_style("#FFFFFF", 5, 0.35)))
    # Upper cabinets on either side of the window.
    for (a, b) in ((x0, 320), (760, x1)):
        w.add(a, b, rect(a, 120, b - a, 240, rx=6, fill=cab), rect(a, 346, b - a, 14, fill="#5F8A63"))
        _cabinet_doors(w, a, b, 124, 346, 2 if b - a > 240 else 1, "#9DC09B", knob_y=320)
    # Utensil rail.
    w.add(780, 1060, rect(790, 392, 260, 6, rx=3, fill=pr.BRASS_DARK))
    for k, kind in enumerate(("ladle", "spoon", "whisk", "ladle")):
        ux = 820 + k * 64
        w.add(ux - 20, ux + 20, path(f"M{ux},398 L{ux},460", **line_style(WOOD_DARK if kind == "spoon" else "#9EA2AE", 5)))
        if kind == "ladle":
            w.add(ux - 20, ux + 20, path(f"M{ux - 14},458 Q{ux},484 {ux + 14},458 Z", fill="#9EA2AE"))
        elif kind == "spoon":
            w.add(ux - 20, ux + 20, ellipse(ux, 468, 9, 14, fill=WOOD))
        else:
            w.add(ux - 20, ux + 20, path(f"M{ux},456 C{ux - 16},470 {ux - 10},490 {ux},490 C{ux + 10},490 {ux + 16},470 {ux},456",
                                         **line_style("#9EA2AE", 3)))


def _kitchen_window(w):
    ha._night_window(w, "kwin", 360, 150, 360, 300, 33, garden=True)
    # A checked café valance.
    x0, x1, top = 340, 740, 140
    w.add(x0, x1, rect(x0 - 10, top - 6, x1 - x0 + 20, 10, rx=5, fill=WOOD_DARK))
    w.add(x0, x1, rect(x0, top, x1 - x0, 56, fill=CREAM_LIGHT))
    for k in range(int((x1 - x0) / 20)):
        for j in range(3):
            if (k + j) % 2 == 0:
                w.add(x0, x1, rect(x0 + k * 20, top + j * 18, 20, 18, fill=CHECK, opacity=0.7))
    w.add(x0, x1, path(" ".join([f"M{x0},{top + 54}"] + [f"Q{x0 + k * 40 + 20},{top + 70} {x0 + (k + 1) * 40},{top + 54}"
                                                         for k in range(int((x1 - x0) / 40))]) + f" L{x1},{top + 50} L{x0},{top + 50} Z",
                             fill=CREAM_LIGHT))
    # A small pot of herbs on the sill.
    hx = 640
    w.add(hx - 40, hx + 40, path(f"M{hx - 24},{446} L{hx + 24},446 L{hx + 18},474 L{hx - 18},474 Z", fill=TERRA, transform="translate(0,-24)"))
    for k in range(5):
        w.add(hx - 40, hx + 40, ellipse(hx - 16 + k * 8, 404 - (k % 2) * 8, 6, 14, fill=LEAF if k % 2 else SAGE))


def _fridge_niche(w):
    fx, fy = ha.KITCHEN_PLACES["fridge_base"]
    # A slightly darker patch of wall where the fridge stands, and a cord.
    w.add(fx - 150, fx + 150, rrect(fx - 140, 200, 280, WB - 200, 40, fill=INK, opacity=0.07))
    w.add(fx + 120, fx + 150, path(f"M{fx + 124},640 Q{fx + 150},700 {fx + 136},{WB}", **line_style("#6E6A78", 4)))


def _shelf_sideboard(w):
    x0, x1 = 1530, 1900
    top = 606
    body = w.linear("ksb", [(0, "#D6A77A"), (1, "#B98557")], x1=0, y1=0, x2=0, y2=1)
    ha._shadow(w, "ksbsh", (x0 + x1) / 2, WB + 14, (x1 - x0) / 2 + 20, 12)
    w.add(x0, x1, rect(x0 + 14, WB - 10, 14, 24, fill=WOOD_DARK), rect(x1 - 28, WB - 10, 14, 24, fill=WOOD_DARK),
          rect(x0, top, x1 - x0, WB - 6 - top, rx=6, fill=body))
    _cabinet_doors(w, x0, x1, top + 4, WB - 10, 2, "#E2B68A")
    w.add(x0 - 12, x1 + 12, rect(x0 - 12, top - 14, x1 - x0 + 24, 18, rx=5, fill=WOOD), rect(x0 - 12, top - 14, x1 - x0 + 24, 5,
                                                                                               fill=WOOD_LIGHT))
    # Bread bin and a fruit bowl on the sideboard.
    w.add(x0 + 20, x0 + 160, path(f"M{x0 + 24},{top - 14} L{x0 + 24},{top - 80} Q{x0 + 24},{top - 120} {x0 + 90},{top - 120} "
                                  f"Q{x0 + 156},{top - 120} {x0 + 156},{top - 80} L{x0 + 156},{top - 14} Z", fill=DUSK_LIGHT),
          rect(x0 + 60, top - 70, 60, 10, rx=5, fill=CREAM_LIGHT))
    bx = x1 - 100
    w.add(bx - 80, bx + 80, circle(bx - 30, top - 44, 22, fill=TERRA), circle(bx + 8, top - 50, 24, fill=HONEY),
          circle(bx + 40, top - 40, 20, fill=LEAF), path(f"M{bx - 70},{top - 36} Q{bx},{top + 10} {bx + 70},{top - 36} Z", fill=CREAM_LIGHT),
          path(f"M{bx - 70},{top - 36} Q{bx},{top - 24} {bx + 70},{top - 36}", **line_style(CREAM_DARK, 3)))
    # Wall shelf for the music box, with jars and a teapot.
    mx, my = ha.KITCHEN_PLACES["music_box_base"]
    sy = my
    w.add(x0 + 10, x1 + 10, rect(x0 + 10, sy, x1 - x0, 14, rx=4, fill=WOOD), rect(x0 + 10, sy, x1 - x0, 4, fill=WOOD_LIGHT),
          rect(x0 + 14, sy + 14, x1 - x0 - 8, 6, fill=INK, opacity=0.12))
    for bxx in (x0 + 60, x1 - 60):
        w.add(bxx - 10, bxx + 10, path(f"M{bxx - 6},{sy + 14} L{bxx - 6},{sy + 50} L{bxx + 20},{sy + 14} Z", fill=WOOD_DARK))
    for k, (c, h) in enumerate(((HONEY, 70), (SAGE, 56))):
        jx = x0 + 40 + k * 44
        w.add(jx, jx + 36, rrect(jx, sy - h, 36, h, 8, fill="#FFFFFF", opacity=0.7), rrect(jx + 4, sy - h + 16, 28, h - 20, 6, fill=c),
              rect(jx - 2, sy - h - 8, 40, 12, rx=4, fill=TERRA_DARK if k != 0 else WOOD_DARK))
    tx = x1 - 50
    w.add(tx - 60, tx + 60, path(f"M{tx - 40},{sy} Q{tx - 54},{sy - 60} {tx},{sy - 64} Q{tx + 54},{sy - 60} {tx + 40},{sy} Z", fill=CREAM_LIGHT),
          path(f"M{tx + 40},{sy - 40} Q{tx + 62},{sy - 44} {tx + 68},{sy - 70}", **line_style(CREAM_LIGHT, 8)),
          path(f"M{tx - 44},{sy - 30} Q{tx - 64},{sy - 36} {tx - 60},{sy - 10}", **line_style(CREAM_DARK, 6)),
          circle(tx, sy - 68, 7, fill=CREAM_DARK), path(f"M{tx - 30},{sy - 30} Q{tx},{sy - 20} {tx + 30},{sy - 30}", **line_style(ROSE, 5)))


def _clock_place(w):
    cx, cy = ha.KITCHEN_PLACES["clock_centre"]
    w.add(cx - 110, cx + 110, circle(cx, cy, 104, fill="#FFFFFF", opacity=0.18), circle(cx, cy - 94, 4, fill="#6B5A44"))
    # A cork board with a recipe, a child's drawing and a photo, under the clock.
    x0, y0 = cx - 120, cy + 150
    items = [rect(x0, y0, 240, 160, rx=8, fill=WOOD_DARK), rect(x0 + 8, y0 + 8, 224, 144, rx=4, fill="#C99A68")]
    items += [rect(x0 + 24, y0 + 20, 70, 90, fill="#FFFBF2", transform=f"rotate(-5 {x0 + 59} {y0 + 65})"),
              rect(x0 + 120, y0 + 30, 90, 66, fill="#FFFFFF", transform=f"rotate(4 {x0 + 165} {y0 + 63})"),
              rect(x0 + 80, y0 + 96, 70, 50, fill="#F6D8C8", transform=f"rotate(-3 {x0 + 115} {y0 + 121})")]
    for k in range(4):
        items.append(rect(x0 + 34, y0 + 36 + k * 16, 48, 5, rx=2, fill=CREAM_DARK, transform=f"rotate(-5 {x0 + 59} {y0 + 65})"))
    items += [circle(x0 + 150, y0 + 56, 12, fill=HONEY), path(f"M{x0 + 130},{y0 + 90} L{x0 + 150},{y0 + 70} L{x0 + 172},{y0 + 90}",
                                                             **line_style(LEAF, 4)),
              circle(x0 + 104, y0 + 118, 8, fill=BROWN), circle(x0 + 124, y0 + 120, 8, fill=LAVENDER)]
    for (px, py, c) in ((x0 + 58, y0 + 22, TERRA), (x0 + 165, y0 + 32, DUSK), (x0 + 115, y0 + 98, HONEY_DARK)):
        items.append(circle(px, py, 5, fill=c))
    w.add(x0, x0 + 240, *items)


def _chair(w, x, facing, gid):
    """A wooden kitchen chair seen from the side; facing +1 means the seat faces right."""
    back_x = x - facing * 50
    items = [rect(round(back_x - 7), 420, 14, WB + 14 - 420, rx=5, fill=WOOD_DARK),
             rect(round(x + facing * 50 - 6), 640, 12, WB + 14 - 640, rx=5, fill=WOOD_DARK),
             rect(round(x - 62), 628, 124, 20, rx=6, fill=WOOD),
             rect(round(x - 62), 628, 124, 5, fill=WOOD_LIGHT)]
    for y in (450, 500, 550):
        items.append(rect(round(back_x - 10), y, 20, 14, rx=4, fill=WOOD))
    items.append(rrect(round(x - 54), 612, 108, 20, 10, fill=ROSE))
    w.add(x - 70, x + 70, *items)
    ha._shadow(w, gid, x, WB + 16, 80, 8)


def _table(w, x0, x1, top, gid="ktable"):
    cloth = w.linear(gid + "cl", [(0, "#FBF3E2"), (1, "#EFE0C6")], x1=0, y1=0, x2=0, y2=1)
    ha._shadow(w, gid + "sh", (x0 + x1) / 2, WB + 16, (x1 - x0) / 2 + 20, 14)
    items = [rect(x0 + 30, top + 60, 18, WB + 14 - top - 60, rx=5, fill=WOOD_DARK),
             rect(x1 - 48, top + 60, 18, WB + 14 - top - 60, rx=5, fill=WOOD_DARK)]
    drop = 120
    items.append(path(f"M{x0},{top} L{x1},{top} L{x1 + 12},{top + drop} "
                      + " ".join(f"Q{x1 + 12 - (k + 0.5) * (x1 - x0 + 24) / 10:.0f},{top + drop + 12} "
                                 f"{x1 + 12 - (k + 1) * (x1 - x0 + 24) / 10:.0f},{top + drop}" for k in range(10))
                      + " Z", fill=cloth))
    # Checks on the cloth.
    clip = w.clip(gid + "clip", [path(f"M{x0},{top} L{x1},{top} L{x1 + 12},{top + drop + 12} L{x0 - 12},{top + drop + 12} Z")])
    checks = []
    cs = 30
    for j in range(int(drop / cs) + 1):
        for k in range(int((x1 - x0 + 24) / cs) + 1):
            if (j + k) % 2 == 0:
                checks.append(rect(x0 - 12 + k * cs, top + j * cs, cs, cs, fill=TERRA, opacity=0.55))
    items.append(group(checks, clip_path=clip))
    items.append(rect(x0 - 4, top - 10, x1 - x0 + 8, 14, rx=5, fill="#F3E4C9"))
    w.add(x0 - 20, x1 + 20, *items)


def _table_things(w, x0, x1, top):
    m = (x0 + x1) / 2
    # Vase of flowers in the middle, salt and pepper, a folded napkin.
    items = [path(f"M{m - 18},{top - 10} Q{m - 26},{top - 50} {m - 10},{top - 70} L{m + 10},{top - 70} Q{m + 26},{top - 50} {m + 18},{top - 10} Z",
                  fill=DUSK_LIGHT)]
    for k, (dx, dy, c) in enumerate(((-30, -130, ROSE), (0, -150, HONEY), (28, -126, TERRA), (-12, -112, LAVENDER))):
        items.insert(0, path(f"M{m},{top - 66} Q{m + dx / 2},{top - 100} {m + dx},{top + dy}", **line_style(LEAF, 3)))
        for j in range(5):
            a = math.radians(j * 72)
            items.append(circle(round(m + dx + 8 * math.cos(a), 1), round(top + dy + 8 * math.sin(a), 1), 7, fill=c))
        items.append(circle(m + dx, top + dy, 4, fill=HONEY_DARK if c != HONEY else TERRA))
    for k, c in enumerate((CREAM_LIGHT, INK)):
        sx = x1 - 110 + k * 30
        items += [rrect(sx, top - 44, 20, 36, 8, fill=c), circle(sx + 10, top - 46, 8, fill="#B9BCC6")]
    w.add(x0, x1, *items)


def _pendant(w, cx, bottom):
    """The ceiling light over the table (unlit; the light overlay brightens it)."""
    w.add(cx - 90, cx + 90, path(f"M{cx},0 L{cx},{bottom - 70}", **line_style(INK, 3)),
          rect(cx - 12, bottom - 84, 24, 20, rx=4, fill=pr.BRASS_DARK),
          path(f"M{cx - 90},{bottom} C{cx - 86},{bottom - 60} {cx - 40},{bottom - 70} {cx},{bottom - 70} "
               f"C{cx + 40},{bottom - 70} {cx + 86},{bottom - 60} {cx + 90},{bottom} Z", fill=HONEY),
          path(f"M{cx - 60},{bottom - 30} Q{cx - 40},{bottom - 56} {cx - 10},{bottom - 60}", **line_style("#FFFFFF", 5, 0.4)),
          ellipse(cx, bottom, 90, 10, fill=HONEY_DARK), ellipse(cx, bottom + 4, 22, 14, fill="#F8EDD2"))


def kitchen():
    w = Wide(W, 1080)
    _walls(w)
    _tile_floor(w)
    _kitchen_window(w)
    _counter(w)
    _fridge_niche(w)
    _shelf_sideboard(w)
    _clock_place(w)
    tx0, tx1, ttop = 2520, 3160, 560
    _chair(w, 2470, 1, "ch1")
    _chair(w, 3210, -1, "ch2")
    _table(w, tx0, tx1, ttop)
    _table_things(w, tx0, tx1, ttop - 10)
    _pendant(w, (tx0 + tx1) / 2, 290)
    ha._doorway(w, "kdoor", 3420, 120, 340, lit_from_left=True)
    ha._plant(w, 3340, WB + 10, 190, 13)
    ha._room_start(w, 0, 60)
    ha._room_end(w, W - 70, W)
    return w


PENDANT = (2840, 290)


def kitchen_light():
    """The kitchen light switched on: warm wash and the pendant's pool of light over the table."""
    d = Doc(W, 1080)
    wash = d.linear("wash", [(0, HONEY, 0.16), (0.7, HONEY, 0.09), (1, TERRA, 0.1)], x1=0, y1=0, x2=0, y2=1)
    d.add(rect(0, 0, W, 1080, fill=wash))
    cx, cy = PENDANT
    d.add(path(f"M{cx - 90},{cy} L{cx + 90},{cy} L{cx + 520},{WB + 120} L{cx - 520},{WB + 120} Z",
               fill=d.linear("cone", [(0, "#FFF1C8", 0.3), (1, "#FFF1C8", 0)], x1=0, y1=0, x2=0, y2=1)))
    d.add(ellipse(cx, cy + 60, 760, 560, fill=d.radial("pool", [(0, "#FFE7B0", 0.3), (0.5, HONEY, 0.12), (1, HONEY, 0)])))
    d.add(ellipse(cx, cy + 6, 70, 40, fill=d.radial("bulb", [(0, "#FFFFFF", 0.95), (0.5, "#FFF4D0", 0.7), (1, "#FFF4D0", 0)])))
    top = d.linear("top", [(0, INK, 0.16), (1, INK, 0)], x1=0, y1=0, x2=0, y2=1)
    d.add(rect(0, 0, W, 180, fill=top))
    return d


def kitchen_dim():
    """The kitchen before the light is on, on the second evening: blue night and moonlight."""
    d = Doc(W, 1080)
    blue = d.linear("blue", [(0, "#18223F", 0.74), (0.55, "#28406E", 0.6), (1, "#18223F", 0.68)], x1=0, y1=0, x2=0, y2=1)
    d.add(rect(0, 0, W, 1080, fill=blue))
    d.add(ellipse(540, 300, 260, 200, fill=d.radial("win", [(0, "#C9D6EE", 0.22), (1, "#C9D6EE", 0)])))
    d.add(path("M380,500 L700,500 L900,1080 L240,1080 Z", fill=d.linear("moon", [(0, "#C9D6EE", 0.14), (1, "#C9D6EE", 0)],
                                                                               x1=0, y1=0, x2=0, y2=1)))
    d.add(ellipse(3590, 500, 300, 380, fill=d.radial("door", [(0, "#FFE3A0", 0.22), (1, "#FFE3A0", 0)])))
    return d


def pictures():
    k = kitchen()
    out = [(f"home/kitchen_{i + 1}", k.tile(i * ha.TILE, ha.TILE)) for i in range(2)]
    out += [("home/kitchen_light", kitchen_light()), ("home/kitchen_dim", kitchen_dim())]
    return out
