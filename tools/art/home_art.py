"""The home: the living room (three screen-wide tiles), the kitchen (two tiles), their light overlays,
the date plate and the time card."""

import random

from homekit import *  # noqa: F401,F403
from wide_picture import Wide
import props_art as pr

WALL_BASE = 800          # where the wall meets the floor (SVG y)
ROOM_W = 5760
KITCHEN_W = 3840
TILE = 1920

# Where the living-room props go (room SVG coordinates, the point named in the props' README rows).
ROOM_PLACES = {
    "floor_lamp_base": (4170, 822),
    "table_lamp_base": (4890, 612),
    "wall_sconce_centre": (5250, 360),
    "painting_nail": (1580, 212),
}
KITCHEN_PLACES = {
    "fridge_base": (1300, 826),
    "clock_centre": (2240, 300),
    "music_box_base": (1722, 466),
}


def _tiles(w, name, count):
    return [(f"home/{name}_{i + 1}", w.tile(i * TILE, TILE)) for i in range(count)]


# ---------------------------------------------------------------- shared room pieces

def _wallpaper(w, x0, x1, base_top, base_bottom, stripe, dot, gid):
    fill = w.linear(gid, [(0, base_top), (1, base_bottom)], x1=0, y1=0, x2=0, y2=1)
    w.add(x0, x1, rect(x0, 0, x1 - x0, WALL_BASE, fill=fill))
    for x in range(x0 + 30, x1, 96):
        w.add(x, x + 34, rect(x, 40, 34, 550, fill=stripe, opacity=0.16))
    for x in range(x0 + 95, x1, 96):
        for y in range(90, 590, 96):
            w.add(x - 6, x + 6, path(sparkle_path(x, y, 6, 0.35), fill=dot, opacity=0.28))


def _cornice(w, x0, x1):
    w.add(x0, x1, rect(x0, 0, x1 - x0, 34, fill=CREAM_LIGHT), rect(x0, 34, x1 - x0, 8, fill="#D9C7A5"),
          rect(x0, 42, x1 - x0, 14, fill=INK, opacity=0.06))


def _dado(w, x0, x1, panel_fill, panel_line):
    w.add(x0, x1, rect(x0, 600, x1 - x0, WALL_BASE - 600, fill=panel_fill))
    for x in range(x0 + 20, x1 - 200, 240):
        w.add(x, x + 200, rrect(x, 628, 200, 128, 10, fill="#FFFFFF", opacity=0.12, stroke=panel_line,
                                 stroke_width=4, stroke_opacity=0.7))
    w.add(x0, x1, rect(x0, 586, x1 - x0, 16, fill=WOOD_LIGHT), rect(x0, 586, x1 - x0, 4, fill="#E2B98C"),
          rect(x0, 602, x1 - x0, 6, fill=INK, opacity=0.08))
    w.add(x0, x1, rect(x0, 772, x1 - x0, 30, fill="#9A6A45"), rect(x0, 772, x1 - x0, 5, fill="#C29068"))


def _wood_floor(w, x0, x1, seed):
    rows = [WALL_BASE, 830, 866, 910, 962, 1020, 1080]
    rnd = random.Random(seed)
    for i in range(len(rows) - 1):
        y0, y1 = rows[i], rows[i + 1]
        col = "#BC875C" if i % 2 == 0 else "#B07B51"
        w.add(x0, x1, rect(x0, y0, x1 - x0, y1 - y0, fill=col))
        w.add(x0, x1, rect(x0, y0, x1 - x0, 3, fill="#D4A47A", opacity=0.55))
        w.add(x0, x1, rect(x0, y1 - 2, x1 - x0, 2, fill="#7E5235", opacity=0.45))
        step = 300 + i * 40
        x = x0 + (i * 137) % step
        while x < x1:
            w.add(x - 2, x + 2, rect(x, y0 + 3, 2.5, y1 - y0 - 5, fill="#7E5235", opacity=0.45))
            # A few grain streaks on the plank.
            gx = x + rnd.randint(40, step - 120)
            gl = rnd.randint(50, 110)
            gy = y0 + (y1 - y0) * rnd.uniform(0.35, 0.7)
            w.add(gx, gx + gl, path(f"M{gx},{gy:.0f} Q{gx + gl / 2:.0f},{gy - 3:.0f} {gx + gl},{gy:.0f}",
                                    **line_style("#8E5E3B", 2, 0.3)))
            x += step
    shade = w.linear("floorshade", [(0, INK, 0.22), (1, INK, 0)], x1=0, y1=0, x2=0, y2=1)
    w.add(x0, x1, rect(x0, WALL_BASE, x1 - x0, 40, fill=shade))
    near = w.linear("floornear", [(0, INK, 0), (1, INK, 0.12)], x1=0, y1=0, x2=0, y2=1)
    w.add(x0, x1, rect(x0, 980, x1 - x0, 100, fill=near))


def _shadow(w, gid, cx, cy, rx, ry, strength=0.28):
    fill = w.radial(gid, [(0, INK, strength), (0.6, INK, strength * 0.6), (1, INK, 0)])
    w.add(cx - rx, cx + rx, ellipse(cx, cy, rx, ry, fill=fill))


def _night_window(w, gid, x, y, ww, hh, seed, garden=True):
    """Glass with the night garden behind, cream frame and cross bars (no curtains)."""
    gx, gy, gw, gh = x + 24, y + 24, ww - 48, hh - 48
    sky = w.linear(gid + "sky", [(0, "#1C2640"), (0.55, DUSK), (0.86, DUSK_LIGHT), (1, "#C99AA6")],
                   x1=0, y1=0, x2=0, y2=1)
    clip = w.clip(gid + "clip", [rect(gx, gy, gw, gh)])
    rnd = random.Random(seed)
    inner = [rect(gx, gy, gw, gh, fill=sky)]
    for _ in range(18):
        sx, sy = rnd.uniform(gx + 10, gx + gw - 10), rnd.uniform(gy + 10, gy + gh * 0.6)
        r = rnd.uniform(1.6, 3.2)
        inner.append(circle(round(sx, 1), round(sy, 1), round(r, 1), fill="#FFF6DA", opacity=round(rnd.uniform(0.5, 0.95), 2)))
    for _ in range(3):
        sx, sy = rnd.uniform(gx + 30, gx + gw - 30), rnd.uniform(gy + 20, gy + gh * 0.45)
        inner.append(path(sparkle_path(round(sx), round(sy), 9), fill="#FFF6DA", opacity=0.9))
    mx, my = gx + gw * 0.74, gy + gh * 0.26
    inner.append(circle(round(mx), round(my), 60, fill="#FFF6DA", opacity=0.12))
    inner.append(circle(round(mx), round(my), 34, fill=MOON))
    inner.append(circle(round(mx + 14), round(my - 8), 30, fill="#2A3757"))
    if garden:
        hill = gy + gh
        inner.append(path(f"M{gx},{hill - 110} Q{gx + gw * 0.3:.0f},{hill - 150} {gx + gw * 0.6:.0f},{hill - 118} "
                          f"Q{gx + gw * 0.85:.0f},{hill - 96} {gx + gw},{hill - 124} L{gx + gw},{hill} L{gx},{hill} Z",
                          fill="#33476A"))
        tx = gx + gw * 0.18
        inner.append(rect(round(tx - 7), hill - 190, 14, 110, fill="#233250"))
        inner.append(circle(round(tx), hill - 210, 56, fill="#263757"))
        inner.append(circle(round(tx + 40), hill - 180, 40, fill="#263757"))
        inner.append(circle(round(tx - 38), hill - 176, 36, fill="#263757"))
        # A neighbour's lit window far away, and a fence.
        nx = gx + gw * 0.55
        inner.append(path(f"M{nx - 40:.0f},{hill - 96} L{nx:.0f},{hill - 130} L{nx + 40:.0f},{hill - 96} Z", fill="#2A3A5C"))
        inner.append(rect(round(nx - 34), hill - 96, 68, 50, fill="#2E4064"))
        inner.append(rect(round(nx - 10), hill - 86, 18, 16, fill=HONEY, opacity=0.9))
        for fx in range(int(gx) + 8, int(gx + gw), 26):
            inner.append(rect(fx, hill - 58, 8, 44, rx=3, fill="#1F2B45"))
        inner.append(rect(gx, hill - 44, gw, 6, fill="#1F2B45"))
        inner.append(rect(gx, hill - 18, gw, 18, fill="#1F2B45"))
    w.add(x, x + ww, group(inner, clip_path=clip))
    frame = CREAM_LIGHT
    w.add(x, x + ww, path(f"M{x},{y} h{ww} v{hh} h{-ww} Z M{gx},{gy} v{gh} h{gw} v{-gh} Z", fill=frame, fill_rule="evenodd"))
    w.add(x, x + ww, rect(x + ww / 2 - 7, gy, 14, gh, fill=frame), rect(gx, y + hh * 0.45 - 6, gw, 12, fill=frame))
    w.add(x, x + ww, path(f"M{gx},{gy} h{gw} v6 h{-gw + 6} v{gh - 6} h-6 Z", fill=INK, opacity=0.18))
    w.add(x - 20, x + ww + 20, rect(x - 20, y + hh - 4, ww + 40, 22, rx=4, fill=CREAM_LIGHT),
          rect(x - 20, y + hh + 18, ww + 40, 8, fill=INK, opacity=0.1))


def _curtains(w, gid, x0, x1, top, bottom, col, col_dark):
    """A rod with two tied-back curtains framing a window from x0 to x1."""
    cur = w.linear(gid, [(0, col_dark), (0.3, col), (0.7, col), (1, col_dark)], x1=0, y1=0, x2=1, y2=0)
    w.add(x0 - 40, x1 + 40, rect(x0 - 40, top - 6, x1 - x0 + 80, 10, rx=5, fill=WOOD_DARK),
          circle(x0 - 44, top - 1, 10, fill=WOOD), circle(x1 + 44, top - 1, 10, fill=WOOD))
    for side in (-1, 1):
        if side < 0:
            a, b = x0 - 30, x0 + 70
            d = (f"M{a},{top} L{b},{top} C{b - 10},{top + 200} {b - 40},{bottom - 260} {b - 60},{bottom - 200} "
                 f"C{b - 50},{bottom - 140} {b - 30},{bottom - 60} {b - 20},{bottom} L{a},{bottom} Z")
            tie = (b - 66, bottom - 205)
        else:
            a, b = x1 - 70, x1 + 30
            d = (f"M{b},{top} L{a},{top} C{a + 10},{top + 200} {a + 40},{bottom - 260} {a + 60},{bottom - 200} "
                 f"C{a + 50},{bottom - 140} {a + 30},{bottom - 60} {a + 20},{bottom} L{b},{bottom} Z")
            tie = (a + 66, bottom - 205)
        w.add(a, b, path(d, fill=cur))
        for k in range(3):
            fx = a + 20 + k * 28
            w.add(a, b, path(f"M{fx},{top + 10} Q{fx + side * 8},{top + 160} {fx + 4},{bottom - 10}",
                             **line_style(col_dark, 3, 0.35)))
        w.add(a, b, ellipse(tie[0], tie[1], 30, 11, fill=HONEY_DARK), ellipse(tie[0], tie[1] - 3, 28, 7, fill=HONEY))
    # Valance with scallops.
    sc = []
    n = int((x1 - x0 + 80) / 60)
    step = (x1 - x0 + 80) / n
    dd = f"M{x0 - 40},{top} L{x1 + 40},{top} L{x1 + 40},{top + 44}"
    for k in range(n):
        xa = x1 + 40 - k * step
        dd += f" Q{xa - step / 2:.1f},{top + 76} {xa - step:.1f},{top + 44}"
    dd += " Z"
    sc.append(path(dd, fill=col))
    sc.append(path(f"M{x0 - 40},{top + 8} L{x1 + 40},{top + 8}", **line_style(col_dark, 4, 0.4)))
    w.add(x0 - 40, x1 + 40, *sc)


def _doorway(w, gid, x, top, width, lit_from_left=False):
    """An open doorway into a dim hallway with warm light from the next room."""
    fw = 36
    hall = w.linear(gid + "hall", [(0, "#6A5A6E"), (1, "#443E57")], x1=0, y1=0, x2=0, y2=1)
    ix, iw = x + fw, width - 2 * fw
    items = [rect(ix, top + fw, iw, WALL_BASE - top - fw, fill=hall)]
    # Far door of the hallway, glowing warm.
    fx = ix + iw * (0.2 if not lit_from_left else 0.45)
    items.append(rect(round(fx), top + 150, round(iw * 0.35), WALL_BASE - top - 230, fill=HONEY, opacity=0.55))
    items.append(rect(round(fx) + 10, top + 160, round(iw * 0.35) - 20, WALL_BASE - top - 250, fill="#FFE3A4", opacity=0.5))
    items.append(path(f"M{ix},{WALL_BASE - 80} L{ix + iw},{WALL_BASE - 80} L{ix + iw},{WALL_BASE} L{ix},{WALL_BASE} Z",
                      fill="#4F3A30"))
    items.append(path(f"M{round(fx)},{WALL_BASE - 80} L{round(fx + iw * 0.35)},{WALL_BASE - 80} "
                      f"L{round(fx + iw * 0.5)},{WALL_BASE} L{round(fx - iw * 0.1)},{WALL_BASE} Z", fill=HONEY, opacity=0.35))
    # The door leaf, open into the hallway.
    if not lit_from_left:
        items.append(path(f"M{ix},{top + fw} L{ix + 60},{top + fw + 30} L{ix + 60},{WALL_BASE - 14} L{ix},{WALL_BASE} Z",
                          fill="#8A5E3E"))
        items.append(circle(ix + 48, 500, 6, fill=HONEY))
    else:
        items.append(path(f"M{ix + iw},{top + fw} L{ix + iw - 60},{top + fw + 30} L{ix + iw - 60},{WALL_BASE - 14} "
                          f"L{ix + iw},{WALL_BASE} Z", fill="#8A5E3E"))
        items.append(circle(ix + iw - 48, 500, 6, fill=HONEY))
    items.append(rect(ix, top + fw, iw, 24, fill=INK, opacity=0.25))
    frame = w.linear(gid + "frame", [(0, WOOD_LIGHT), (0.5, WOOD), (1, WOOD_DARK)], x1=0, y1=0, x2=1, y2=0)
    items.append(path(f"M{x},{top} h{width} v{WALL_BASE - top} h{-fw} v{-(WALL_BASE - top - fw)} h{-iw} "
                      f"v{WALL_BASE - top - fw} h{-fw} Z", fill=frame))
    items.append(rect(x - 10, top - 14, width + 20, 20, rx=4, fill=WOOD_DARK))
    items.append(rect(x + 6, top + 6, 6, WALL_BASE - top - 6, fill="#FFFFFF", opacity=0.15))
    w.add(x - 10, x + width + 10, *items)


# ---------------------------------------------------------------- living room furniture

def _coat_stand(w, x):
    items = [rect(x - 5, 250, 10, 540, rx=4, fill=WOOD_DARK),
             path(f"M{x - 50},{WALL_BASE + 14} L{x},{WALL_BASE - 20} L{x + 50},{WALL_BASE + 14}", **line_style(WOOD_DARK, 9)),
             circle(x, 246, 10, fill=WOOD)]
    for sx in (-1, 1):
        items.append(path(f"M{x},{290} Q{x + sx * 30},{286} {x + sx * 34},{266}", **line_style(WOOD_DARK, 6)))
    # Her raincoat in dusk blue, his scarf in terracotta, an umbrella leaning.
    items.append(path(f"M{x - 18},290 C{x - 60},300 {x - 70},420 {x - 64},560 L{x + 8},566 C{x + 4},440 {x + 2},330 {x - 8},292 Z",
                      fill=DUSK_LIGHT))
    items.append(path(f"M{x - 40},330 C{x - 48},400 {x - 50},480 {x - 46},556", **line_style(DUSK, 3, 0.6)))
    items.append(path(f"M{x + 12},288 C{x + 40},300 {x + 44},380 {x + 36},470 L{x + 22},470 C{x + 26},390 {x + 22},320 {x + 8},292 Z",
                      fill=TERRA))
    for k in range(3):
        items.append(rect(x + 22 + k * 5, 470, 3, 18, fill=TERRA_DARK))
    items.append(path(f"M{x + 60},{WALL_BASE - 4} L{x + 36},540", **line_style(INK, 4)))
    items.append(path(f"M{x + 36},540 C{x + 20},560 {x + 18},640 {x + 40},700 L{x + 62},{WALL_BASE - 12} "
                      f"C{x + 70},700 {x + 66},600 {x + 36},540 Z", fill="#4C6B8C"))
    items.append(path(f"M{x + 36},540 Q{x + 30},528 {x + 40},522", **line_style(WOOD_DARK, 4)))
    w.add(x - 80, x + 80, *items)
    _shadow(w, "coatsh", x, WALL_BASE + 14, 70, 8)


def _bookcase(w, x0, x1, top, seed):
    rnd = random.Random(seed)
    body = w.linear("bcase", [(0, WOOD_LIGHT), (0.5, WOOD), (1, WOOD_DARK)], x1=0, y1=0, x2=1, y2=0)
    _shadow(w, "bcsh", (x0 + x1) / 2, WALL_BASE + 16, (x1 - x0) / 2 + 30, 14)
    w.add(x0, x1, rect(x0, top, x1 - x0, WALL_BASE + 12 - top, fill=body))
    w.add(x0, x1, rect(x0 + 22, top + 24, x1 - x0 - 44, WALL_BASE - top - 40, fill="#6E4A34"))
    span = (WALL_BASE - 16) - (top + 24)
    shelves = [round(top + 24 + span * k / 5) for k in range(6)]
    palette = [TERRA, ROSE, DUSK, SAGE, LEAF, HONEY, LAVENDER, BROWN, CREAM_DARK, "#5B6F8E", TERRA_DARK, "#C9A0C8"]
    for i in range(len(shelves) - 1):
        y0, y1 = shelves[i] + (14 if i else 0), shelves[i + 1]
        x = x0 + 30
        gap_at = {1: 0.62, 3: 0.2}.get(i)
        while x < x1 - 40:
            if gap_at is not None and abs((x - x0) / (x1 - x0) - gap_at) < 0.12:
                x += 8
                continue
            bw = rnd.randint(18, 32)
            bh = rnd.randint(int((y1 - y0) * 0.62), int((y1 - y0) * 0.88))
            if x + bw > x1 - 30:
                break
            c = rnd.choice(palette)
            lean = rnd.random() < 0.08
            tr = f"rotate(-8 {x + bw} {y1})" if lean else None
            w.add(x, x + bw, rect(x, y1 - bh, bw, bh, rx=3, fill=c, transform=tr),
                  rect(x + 3, y1 - bh + 12, bw - 6, 5, fill="#FFFFFF", opacity=0.35, transform=tr),
                  rect(x + 3, y1 - 24, bw - 6, 4, fill="#FFFFFF", opacity=0.25, transform=tr))
            x += bw + rnd.choice((1, 2, 3))
        w.add(x0, x1, rect(x0 + 22, shelves[i + 1], x1 - x0 - 44, 14, fill=WOOD),
              rect(x0 + 22, shelves[i + 1] + 14, x1 - x0 - 44, 5, fill=INK, opacity=0.18))
    # A framed photo and a small pot in the gaps.
    fx = x0 + (x1 - x0) * 0.62
    y = shelves[2]
    w.add(fx - 30, fx + 30, rect(fx - 30, y - 78, 60, 74, rx=4, fill=HONEY_DARK), rect(fx - 22, y - 70, 44, 58, fill="#F6D8C8"),
          circle(fx - 6, y - 44, 9, fill=BROWN), circle(fx + 9, y - 42, 8, fill=LAVENDER))
    px = x0 + (x1 - x0) * 0.2
    y = shelves[4]
    w.add(px - 30, px + 40, path(f"M{px - 22},{y - 44} L{px + 22},{y - 44} L{px + 16},{y} L{px - 16},{y} Z", fill=TERRA),
          ellipse(px - 10, y - 64, 14, 22, fill=SAGE, transform=f"rotate(-30 {px - 10} {y - 64})"),
          ellipse(px + 12, y - 68, 12, 24, fill=LEAF, transform=f"rotate(25 {px + 12} {y - 68})"),
          ellipse(px, y - 76, 10, 22, fill=SAGE))
    # Crown, a trailing plant on top.
    w.add(x0, x1, rect(x0 - 12, top - 18, x1 - x0 + 24, 24, rx=4, fill=WOOD_DARK), rect(x0 - 12, top - 18, x1 - x0 + 24, 5,
                                                                                         fill=WOOD_LIGHT))
    tx = x1 - 90
    w.add(tx - 40, tx + 60, path(f"M{tx - 30},{top - 70} L{tx + 30},{top - 70} L{tx + 22},{top - 18} L{tx - 22},{top - 18} Z",
                                 fill=CREAM_DARK),
          path(f"M{tx + 20},{top - 60} C{tx + 60},{top - 40} {tx + 60},{top + 40} {tx + 50},{top + 120}", **line_style(LEAF, 4)))
    for k, (lx, ly) in enumerate(((tx + 46, top - 30), (tx + 56, top + 20), (tx + 54, top + 70), (tx + 48, top + 114),
                                  (tx - 20, top - 84), (tx + 4, top - 96), (tx + 24, top - 86))):
        w.add(lx - 14, lx + 14, ellipse(lx, ly, 10, 16, fill=SAGE if k % 2 else LEAF, transform=f"rotate({(k * 40) % 90 - 45} {lx} {ly})"))


def _dresser(w, x0, x1, top):
    body = w.linear("dress", [(0, "#D6A77A"), (1, "#B98557")], x1=0, y1=0, x2=0, y2=1)
    _shadow(w, "drsh", (x0 + x1) / 2, WALL_BASE + 14, (x1 - x0) / 2 + 20, 12)
    w.add(x0, x1, rect(x0 + 14, WALL_BASE - 10, 14, 24, fill=WOOD_DARK), rect(x1 - 28, WALL_BASE - 10, 14, 24, fill=WOOD_DARK))
    w.add(x0, x1, rect(x0, top, x1 - x0, WALL_BASE - 6 - top, rx=6, fill=body))
    rows = 3
    h = (WALL_BASE - 30 - top - 16) / rows
    for r in range(rows):
        y = top + 22 + r * h
        for (a, b) in ((x0 + 16, (x0 + x1) / 2 - 4), ((x0 + x1) / 2 + 4, x1 - 16)):
            w.add(a, b, rrect(a, round(y), b - a, round(h - 10), 8, fill="#E2B68A"),
                  rrect(a, round(y), b - a, 6, 3, fill="#FFFFFF", opacity=0.2),
                  circle(round((a + b) / 2), round(y + h / 2 - 5), 7, fill=pr.BRASS_DARK),
                  circle(round((a + b) / 2), round(y + h / 2 - 7), 5, fill=pr.BRASS_LIGHT))
    w.add(x0 - 12, x1 + 12, rect(x0 - 12, top - 14, x1 - x0 + 24, 18, rx=5, fill=WOOD),
          rect(x0 - 12, top - 14, x1 - x0 + 24, 5, fill=WOOD_LIGHT))
    # Lace runner, a candle and a vase of flowers (she loves flowers).
    w.add(x0 + 30, x1 - 30, path(f"M{x0 + 40},{top - 14} L{x1 - 40},{top - 14} L{x1 - 40},{top + 10} "
                                 + " ".join(f"Q{x1 - 40 - (k + 0.5) * 28:.0f},{top + 24} {x1 - 40 - (k + 1) * 28:.0f},{top + 10}"
                                            for k in range(int((x1 - x0 - 80) / 28)))
                                 + " Z", fill=CREAM_LIGHT, opacity=0.9))
    cx = x0 + 70
    w.add(cx - 20, cx + 20, rect(cx - 12, top - 96, 24, 82, rx=5, fill=CREAM_LIGHT), ellipse(cx, top - 14, 24, 6, fill=pr.BRASS),
          path(f"M{cx},{top - 96} L{cx},{top - 108}", **line_style(INK, 2)))
    vx = x1 - 70
    vase = [path(f"M{vx - 22},{top - 14} C{vx - 36},{top - 60} {vx - 16},{top - 90} {vx - 12},{top - 110} L{vx + 12},{top - 110} "
                 f"C{vx + 16},{top - 90} {vx + 36},{top - 60} {vx + 22},{top - 14} Z", fill=DUSK_LIGHT),
            path(f"M{vx - 16},{top - 60} Q{vx - 18},{top - 40} {vx - 12},{top - 24}", **line_style("#FFFFFF", 4, 0.4))]
    rnd = random.Random(7)
    for k in range(7):
        ex = vx + rnd.randint(-60, 60)
        ey = top - 170 - rnd.randint(0, 70)
        vase.insert(0, path(f"M{vx},{top - 100} Q{(vx + ex) / 2:.0f},{ey + 30} {ex},{ey}", **line_style(LEAF, 3)))
        vase.append(ellipse((vx + ex) / 2 + 6, ey + 50, 9, 4, fill=SAGE, transform=f"rotate(-30 {(vx + ex) / 2 + 6} {ey + 50})"))
        c = (ROSE, TERRA, HONEY, LAVENDER, CREAM_LIGHT)[k % 5]
        for j in range(5):
            a = math.radians(j * 72)
            vase.append(circle(round(ex + 9 * math.cos(a), 1), round(ey + 9 * math.sin(a), 1), 8, fill=c))
        vase.append(circle(ex, ey, 5, fill=HONEY_DARK if c != HONEY else TERRA))
    w.add(vx - 90, vx + 90, *vase)


def _light_switch(w, x, y):
    w.add(x - 20, x + 20, rrect(x - 18, y - 26, 36, 52, 6, fill=CREAM_LIGHT), rrect(x - 6, y - 14, 12, 28, 4, fill=CREAM_DARK))


def _radiator(w, x0, x1, y0, y1):
    items = [rect(x0, y0, x1 - x0, y1 - y0, rx=8, fill="#E6DED0")]
    for x in range(x0 + 12, x1 - 10, 26):
        items.append(rrect(x, y0 + 8, 16, y1 - y0 - 16, 8, fill="#F4EFE6"))
        items.append(rect(x + 12, y0 + 12, 3, y1 - y0 - 24, fill="#C8BDAA"))
    items.append(rect(x0 + 20, y1, 10, WALL_BASE - 22 - y1, fill="#B9AE9B"))
    items.append(rect(x1 - 30, y1, 10, WALL_BASE - 22 - y1, fill="#B9AE9B"))
    w.add(x0, x1, *items)


def _plant(w, x, base, height, seed):
    rnd = random.Random(seed)
    pot = w.linear(f"pot{seed}", [(0, "#E98C70"), (1, TERRA_DARK)], x1=0, y1=0, x2=1, y2=0)
    items = []
    for k in range(9):
        ang = -90 + rnd.uniform(-50, 50)
        ln = height * rnd.uniform(0.55, 1.0)
        a = math.radians(ang)
        ex, ey = x + ln * math.cos(a), base - 80 + ln * math.sin(a)
        c = LEAF if k % 2 else SAGE
        items.append(path(f"M{x},{base - 80} Q{(x + ex) / 2 + 10:.0f},{(base - 80 + ey) / 2:.0f} {ex:.0f},{ey:.0f}",
                          **line_style(LEAF_DARK, 4)))
        items.append(ellipse(round(ex), round(ey), 20, 42, fill=c, transform=f"rotate({ang + 90:.0f} {ex:.0f} {ey:.0f})"))
        items.append(path(f"M{ex:.0f},{ey:.0f} l{18 * math.cos(a):.0f},{18 * math.sin(a):.0f}", **line_style("#FFFFFF", 2, 0.3)))
    items.append(path(f"M{x - 44},{base - 86} L{x + 44},{base - 86} L{x + 34},{base} L{x - 34},{base} Z", fill=pot))
    items.append(rect(x - 50, base - 96, 100, 16, rx=6, fill=TERRA))
    w.add(x - height, x + height, *items)
    _shadow(w, f"plsh{seed}", x, base + 2, 60, 8)


def _frame(w, x, y, fw, fh, inner, gid):
    w.add(x, x + fw, rect(x + 4, y + 6, fw, fh, rx=4, fill=INK, opacity=0.12), rect(x, y, fw, fh, rx=4, fill=WOOD_DARK),
          rect(x + 10, y + 10, fw - 20, fh - 20, fill=CREAM_LIGHT))
    clip = w.clip(gid, [rect(x + 18, y + 18, fw - 36, fh - 36)])
    w.add(x, x + fw, group(inner, clip_path=clip))


def _sofa(w, x0, x1):
    body = w.linear("sofa", [(0, "#E8937A"), (1, "#C9684E")], x1=0, y1=0, x2=0, y2=1)
    cush = w.linear("sofac", [(0, "#F1A58E"), (1, "#DA7A60")], x1=0, y1=0, x2=0, y2=1)
    _shadow(w, "sofash", (x0 + x1) / 2, WALL_BASE + 20, (x1 - x0) / 2 + 30, 16, 0.3)
    items = []
    for fx in (x0 + 60, x1 - 74):
        items.append(path(f"M{fx},{WALL_BASE} L{fx + 14},{WALL_BASE} L{fx + 10},{WALL_BASE + 22} L{fx + 4},{WALL_BASE + 22} Z",
                          fill=WOOD_DARK))
    items.append(rrect(x0 + 30, 500, x1 - x0 - 60, 230, 60, fill=body))
    n = 3
    cw = (x1 - x0 - 200) / n
    for k in range(n):
        cx = x0 + 100 + k * cw
        items.append(rrect(round(cx + 4), 530, round(cw - 8), 170, 40, fill=cush))
        items.append(path(f"M{cx + 30:.0f},{560} Q{cx + cw / 2:.0f},{548} {cx + cw - 30:.0f},{560}", **line_style("#FFFFFF", 5, 0.25)))
    items.append(rrect(x0 + 70, 680, x1 - x0 - 140, 80, 30, fill=cush))
    items.append(path(f"M{(x0 + x1) / 2:.0f},{690} L{(x0 + x1) / 2:.0f},{752}", **line_style("#B85A44", 3, 0.5)))
    items.append(rrect(x0 + 40, 730, x1 - x0 - 80, 74, 18, fill=body))
    items.append(rect(x0 + 40, 792, x1 - x0 - 80, 12, rx=6, fill=INK, opacity=0.12))
    for ax in (x0, x1 - 110):
        items.append(rrect(ax, 600, 110, 204, 44, fill=body))
        items.append(rrect(ax + 8, 604, 94, 40, 20, fill="#F1A58E", opacity=0.8))
    # Pillows and her knitted blanket over the arm.
    items.append(rrect(x0 + 120, 600, 130, 110, 34, fill=HONEY, transform=f"rotate(-10 {x0 + 185} 655)"))
    items.append(path(f"M{x0 + 140},640 L{x0 + 230},{660}", **line_style(HONEY_DARK, 3, 0.5)))
    items.append(rrect(x1 - 270, 596, 130, 112, 34, fill=CREAM_LIGHT, transform=f"rotate(8 {x1 - 205} 652)"))
    items.append(path(sparkle_path(x1 - 205, 652, 26, 0.3), fill=ROSE, transform=f"rotate(8 {x1 - 205} 652)"))
    bx = x1 - 110
    blanket = w.linear("blank", [(0, LAVENDER_LIGHT), (1, LAVENDER)], x1=0, y1=0, x2=0, y2=1)
    items.append(path(f"M{bx - 20},600 Q{bx + 55},584 {bx + 130},604 L{bx + 124},760 Q{bx + 100},778 {bx + 80},760 "
                      f"L{bx + 70},650 Q{bx + 30},640 {bx - 10},660 Z", fill=blanket))
    for k in range(4):
        yy = 620 + k * 34
        items.append(path(f"M{bx + 74},{yy} L{bx + 126},{yy + 4}", **line_style(CREAM_LIGHT, 5, 0.7)))
    for k in range(5):
        items.append(rect(bx + 84 + k * 8, 762, 3, 16, fill=LAVENDER_DARK))
    w.add(x0, x1, *items)


def _rug(w, x0, x1, y0, y1):
    fill = w.linear("rug", [(0, "#E49A92"), (1, ROSE)], x1=0, y1=0, x2=0, y2=1)
    r = (y1 - y0) / 2
    items = [rrect(x0, y0, x1 - x0, y1 - y0, r, fill=TERRA),
             rrect(x0 + 14, y0 + 8, x1 - x0 - 28, y1 - y0 - 16, r - 8, fill=fill),
             rrect(x0 + 40, y0 + 22, x1 - x0 - 80, y1 - y0 - 44, r - 22, fill="none", stroke=CREAM_LIGHT, stroke_width=4,
                   stroke_opacity=0.8)]
    n = int((x1 - x0 - 200) / 60)
    for k in range(n):
        cx = x0 + 100 + k * 60 + 30
        cy = (y0 + y1) / 2
        items.append(path(f"M{cx - 16},{cy} L{cx},{cy - 10} L{cx + 16},{cy} L{cx},{cy + 10} Z", fill=TERRA_DARK if k % 2 else HONEY,
                          opacity=0.85))
    for x in (x0 - 14, x1 + 2):
        for k in range(6):
            yy = y0 + 16 + k * (y1 - y0 - 32) / 5
            items.append(rect(x, round(yy) - 2, 12, 4, rx=2, fill=CREAM_DARK))
    w.add(x0 - 20, x1 + 20, *items)


def _armchair(w, x0, x1):
    body = w.linear("arm", [(0, "#EFC070"), (1, "#CF9440")], x1=0, y1=0, x2=0, y2=1)
    _shadow(w, "armsh", (x0 + x1) / 2, WALL_BASE + 20, (x1 - x0) / 2 + 30, 15, 0.3)
    m = (x0 + x1) / 2
    items = []
    for fx in (x0 + 40, x1 - 54):
        items.append(path(f"M{fx},{WALL_BASE - 4} L{fx + 14},{WALL_BASE - 4} L{fx + 10},{WALL_BASE + 22} L{fx + 4},{WALL_BASE + 22} Z",
                          fill=WOOD_DARK))
    items.append(path(f"M{x0 + 40},740 L{x0 + 40},560 C{x0 + 40},450 {x1 - 40},450 {x1 - 40},560 L{x1 - 40},740 Z", fill=body))
    items.append(path(f"M{x0 + 70},700 L{x0 + 70},570 C{x0 + 70},490 {x1 - 70},490 {x1 - 70},570 L{x1 - 70},700 Z",
                      fill="#F5CE84", opacity=0.6))
    items.append(path(f"M{m - 40},500 Q{m},486 {m + 40},500 L{m + 34},540 Q{m},532 {m - 34},540 Z", fill=CREAM_LIGHT, opacity=0.95))
    items.append(rrect(x0 + 70, 680, x1 - x0 - 140, 80, 30, fill="#F5CE84"))
    items.append(rrect(x0 + 40, 740, x1 - x0 - 80, 62, 18, fill=body))
    for ax in (x0, x1 - 100):
        items.append(rrect(ax, 610, 100, 192, 44, fill=body))
        items.append(rrect(ax + 8, 614, 84, 36, 18, fill="#F8D899", opacity=0.8))
    items.append(rrect(m - 80, 610, 150, 100, 34, fill=ROSE, transform=f"rotate(-6 {m} 660)"))
    items.append(path(f"M{m - 50},640 Q{m},630 {m + 50},636", **line_style(ROSE_DARK, 3, 0.5)))
    w.add(x0, x1, *items)


def _side_table(w, cx, top):
    items = [rect(cx - 100, top, 200, 16, rx=6, fill=WOOD), rect(cx - 100, top, 200, 4, fill=WOOD_LIGHT),
             rect(cx - 96, top + 16, 192, 10, fill=INK, opacity=0.12),
             rect(cx - 9, top + 16, 18, WALL_BASE - top - 14, fill=WOOD_DARK),
             path(f"M{cx - 70},{WALL_BASE + 18} Q{cx},{WALL_BASE - 30} {cx + 70},{WALL_BASE + 18}", **line_style(WOOD_DARK, 10))]
    # His reading glasses on a small book.
    items.append(rect(cx + 28, top - 16, 64, 16, rx=3, fill=DUSK))
    items.append(rect(cx + 30, top - 12, 60, 3, fill=CREAM, opacity=0.8))
    items.append(circle(cx + 46, top - 22, 8, **line_style(INK, 2.5)))
    items.append(circle(cx + 68, top - 22, 8, **line_style(INK, 2.5)))
    w.add(cx - 100, cx + 100, *items)
    _shadow(w, "stsh", cx, WALL_BASE + 18, 90, 9)


def _radio_cabinet(w, x0, x1, top):
    body = w.linear("rcab", [(0, "#C38C5E"), (1, "#9F6B43")], x1=0, y1=0, x2=0, y2=1)
    _shadow(w, "rcsh", (x0 + x1) / 2, WALL_BASE + 14, (x1 - x0) / 2 + 20, 11)
    items = [rect(x0 + 14, WALL_BASE - 10, 12, 24, fill=WOOD_DARK), rect(x1 - 26, WALL_BASE - 10, 12, 24, fill=WOOD_DARK),
             rrect(x0, top, x1 - x0, WALL_BASE - 4 - top, 8, fill=body),
             rrect(x0 + 16, top + 20, (x1 - x0) / 2 - 24, WALL_BASE - top - 46, 8, fill="#D9A476"),
             rrect((x0 + x1) / 2 + 8, top + 20, (x1 - x0) / 2 - 24, WALL_BASE - top - 46, 8, fill="#D9A476"),
             circle((x0 + x1) / 2 - 16, (top + WALL_BASE) / 2, 6, fill=pr.BRASS),
             circle((x0 + x1) / 2 + 16, (top + WALL_BASE) / 2, 6, fill=pr.BRASS),
             rect(x0 - 10, top - 12, x1 - x0 + 20, 16, rx=5, fill=WOOD), rect(x0 - 10, top - 12, x1 - x0 + 20, 4, fill=WOOD_LIGHT)]
    # The old radio with a cloth grille and two dials.
    rx0, rx1 = x0 + 50, x0 + 250
    items.append(path(f"M{rx0},{top - 12} L{rx0},{top - 100} C{rx0},{top - 170} {rx1},{top - 170} {rx1},{top - 100} "
                      f"L{rx1},{top - 12} Z", fill="#8A5A3A"))
    items.append(path(f"M{rx0 + 20},{top - 40} L{rx0 + 20},{top - 100} C{rx0 + 20},{top - 146} {rx1 - 20},{top - 146} "
                      f"{rx1 - 20},{top - 100} L{rx1 - 20},{top - 40} Z", fill="#E8D3AE"))
    for k in range(5):
        xx = rx0 + 44 + k * 28
        items.append(path(f"M{xx},{top - 48} L{xx},{top - 118}", **line_style("#C9AE82", 4)))
    items.append(rect(rx0 + 30, top - 38, rx1 - rx0 - 60, 20, rx=5, fill=HONEY_LIGHT))
    items.append(circle(rx0 + 30, top - 28, 8, fill=pr.BRASS_DARK))
    items.append(circle(rx1 - 30, top - 28, 8, fill=pr.BRASS_DARK))
    # A film reel and a small stack of films next to it (he loves old films).
    fx = x1 - 70
    items.append(circle(fx, top - 56, 44, fill="#5B5F6E"))
    items.append(circle(fx, top - 56, 36, fill="#7A7F8F"))
    for k in range(6):
        a = math.radians(k * 60)
        items.append(circle(round(fx + 20 * math.cos(a), 1), round(top - 56 + 20 * math.sin(a), 1), 8, fill="#5B5F6E"))
    items.append(circle(fx, top - 56, 7, fill="#C9CCD6"))
    w.add(x0 - 10, x1 + 10, *items)


def _film_frame(w, x, y):
    """An old film poster: a strip of film round a couple dancing under a spotlight."""
    inner = [rect(x, y, 140, 170, fill="#3A3450"),
             path(f"M{x + 70},{y} L{x + 120},{y + 150} L{x + 20},{y + 150} Z", fill=HONEY_LIGHT, opacity=0.35),
             circle(x + 58, y + 84, 11, fill=CREAM), circle(x + 84, y + 80, 11, fill=CREAM),
             path(f"M{x + 46},{y + 150} Q{x + 50},{y + 104} {x + 58},{y + 96} Q{x + 70},{y + 104} {x + 72},{y + 150} Z", fill=TERRA),
             path(f"M{x + 68},{y + 150} Q{x + 74},{y + 100} {x + 84},{y + 92} Q{x + 98},{y + 104} {x + 100},{y + 150} Z", fill=ROSE),
             path(sparkle_path(x + 112, y + 36, 10), fill=HONEY)]
    for k in range(7):
        inner.append(rect(x + 4, y + 6 + k * 24, 10, 12, rx=2, fill=CREAM_DARK))
        inner.append(rect(x + 126, y + 6 + k * 24, 10, 12, rx=2, fill=CREAM_DARK))
    _frame(w, x - 18, y - 18, 176, 206, inner, "filmclip")


def _room_end(w, x0, x1):
    g = w.linear("endwall", [(0, INK, 0), (1, INK, 0.32)], x1=0, y1=0, x2=1, y2=0)
    w.add(x0, x1, rect(x0, 0, x1 - x0, 1080, fill=g))


def _room_start(w, x0, x1):
    g = w.linear("startwall", [(0, INK, 0.32), (1, INK, 0)], x1=0, y1=0, x2=1, y2=0)
    w.add(x0, x1, rect(x0, 0, x1 - x0, 1080, fill=g))


# ---------------------------------------------------------------- the living room

def living_room():
    w = Wide(ROOM_W, 1080)
    _wallpaper(w, 0, ROOM_W, "#E9D9BC", "#F2E6CE", HONEY, HONEY_DARK, "wallp")
    _cornice(w, 0, ROOM_W)
    _dado(w, 0, ROOM_W, "#E6CB9A", "#CFAE74")
    _wood_floor(w, 0, ROOM_W, 3)
    # Far left: the way out, a coat stand.
    _doorway(w, "door", 60, 120, 360)
    w.add(80, 400, rrect(120, 818, 260, 44, 20, fill=TERRA_DARK), rrect(132, 824, 236, 32, 16, fill=TERRA),
          path("M160,840 L340,840", **line_style(HONEY, 4, 0.7)))
    _coat_stand(w, 540)
    _bookcase(w, 720, 1160, 196, 11)
    _light_switch(w, 1250, 470)
    _dresser(w, 1340, 1820, 606)
    # Middle: the window with curtains, radiator and a plant; the sofa and the rug.
    _plant(w, 2030, WALL_BASE + 10, 230, 5)
    _radiator(w, 2310, 2590, 650, 760)
    _night_window(w, "win", 2180, 170, 540, 430, 21)
    _curtains(w, "curt", 2180, 2720, 146, 660, ROSE, ROSE_DARK)
    flowers = [rect(3100, 300, 160, 130, fill="#FBEFE2")]
    for k, (fx, fy, c) in enumerate(((3150, 370, ROSE), (3185, 350, TERRA), (3215, 378, HONEY))):
        flowers.append(path(f"M{fx},{fy} L{fx + 2},412", **line_style(LEAF, 3)))
        for j in range(5):
            a = math.radians(j * 72)
            flowers.append(circle(round(fx + 8 * math.cos(a), 1), round(fy + 8 * math.sin(a), 1), 7, fill=c))
    _frame(w, 3090, 290, 180, 150, flowers, "fr1")
    land = [rect(3380, 280, 150, 170, fill="#F6D8B8"), circle(3480, 330, 18, fill=HONEY_LIGHT),
            path("M3380,400 Q3430,370 3480,392 Q3510,402 3530,390 L3530,450 L3380,450 Z", fill=SAGE),
            path("M3380,420 Q3450,404 3530,424 L3530,450 L3380,450 Z", fill=LEAF)]
    _frame(w, 3370, 270, 170, 190, land, "fr2")
    _rug(w, 2860, 3800, 826, 930)
    _sofa(w, 2940, 3700)
    # Right: armchair, side table, radio cabinet, a film picture; the lamps go here as props.
    _armchair(w, 4300, 4720)
    _side_table(w, ROOM_PLACES["table_lamp_base"][0], ROOM_PLACES["table_lamp_base"][1])
    _radio_cabinet(w, 5080, 5420, 642)
    _film_frame(w, 5490, 300)
    _plant(w, 5600, WALL_BASE + 10, 200, 9)
    # Nail for the painting.
    nx, ny = ROOM_PLACES["painting_nail"]
    w.add(nx - 6, nx + 6, circle(nx, ny, 4, fill="#6B5A44"))
    _room_start(w, 0, 60)
    _room_end(w, ROOM_W - 90, ROOM_W)
    return w


# ---------------------------------------------------------------- overlays

def room_light():
    """Warm evening light over the whole room (drawn over everything in the room, under the UI): an amber
    dusk that the lamps' glows brighten once they are on."""
    d = Doc(ROOM_W, 1080)
    wash = d.linear("wash", [(0, "#B8743A", 0.22), (0.6, "#D89A55", 0.12), (1, "#8E5634", 0.16)], x1=0, y1=0, x2=0, y2=1)
    d.add(rect(0, 0, ROOM_W, 1080, fill=wash))
    for i, (cx, cy, r) in enumerate(((1580, 420, 700), (3320, 560, 800), (4800, 460, 900))):
        d.add(ellipse(cx, cy, r, r * 0.6, fill=d.radial(f"w{i}", [(0, "#FFE7B0", 0.14), (1, "#FFE7B0", 0)])))
    # Evening blue from the window.
    d.add(ellipse(2450, 400, 420, 330, fill=d.radial("win", [(0, DUSK_LIGHT, 0.16), (1, DUSK_LIGHT, 0)])))
    top = d.linear("top", [(0, INK, 0.24), (1, INK, 0)], x1=0, y1=0, x2=0, y2=1)
    d.add(rect(0, 0, ROOM_W, 220, fill=top))
    return d


def room_light_dim():
    """The second evening: blue dusk over the room, with soft warm pools where the lamps are."""
    d = Doc(ROOM_W, 1080)
    blue = d.linear("blue", [(0, "#18223F", 0.74), (0.55, "#28406E", 0.6), (1, "#18223F", 0.68)], x1=0, y1=0, x2=0, y2=1)
    d.add(rect(0, 0, ROOM_W, 1080, fill=blue))
    # Moonlight from the window onto the floor.
    d.add(path("M2200,600 L2700,600 L2980,1080 L1980,1080 Z", fill=d.linear("moon", [(0, "#C9D6EE", 0.16), (1, "#C9D6EE", 0)],
                                                                                x1=0, y1=0, x2=0, y2=1)))
    d.add(ellipse(2450, 385, 320, 260, fill=d.radial("win", [(0, "#C9D6EE", 0.2), (1, "#C9D6EE", 0)])))
    lx, ly = ROOM_PLACES["floor_lamp_base"]
    tx, ty = ROOM_PLACES["table_lamp_base"]
    sx, sy = ROOM_PLACES["wall_sconce_centre"]
    for i, (cx, cy, r) in enumerate(((lx, ly - 440, 380), (tx, ty - 120, 300), (sx, sy - 20, 260), (4700, 700, 700))):
        d.add(ellipse(cx, cy, r, r * 0.85, fill=d.radial(f"p{i}", [(0, "#FFD98A", 0.2), (0.5, HONEY, 0.08), (1, HONEY, 0)])))
    return d


# ---------------------------------------------------------------- UI cards

def date_plate():
    """Cream ribbon for the month and year caption (the game writes the text in the middle)."""
    d = Doc(900, 160)
    fill = d.linear("f", [(0, CREAM_LIGHT), (0.5, CREAM), (1, "#EADCC2")], x1=0, y1=0, x2=0, y2=1)
    tail = d.linear("t", [(0, HONEY_LIGHT), (1, HONEY)], x1=0, y1=0, x2=0, y2=1)
    d.add(rrect(24, 26, 852, 124, 60, fill=INK, opacity=0.12))
    # Folded tails behind the ends.
    d.add(path("M10,48 L96,48 L96,128 L10,128 L40,88 Z", fill=tail, stroke=INK, stroke_width=4, stroke_linejoin="round"))
    d.add(path("M890,48 L804,48 L804,128 L890,128 L860,88 Z", fill=tail, stroke=INK, stroke_width=4, stroke_linejoin="round"))
    d.add(rrect(60, 16, 780, 124, 58, fill=fill, stroke=INK, stroke_width=4))
    d.add(rrect(78, 30, 744, 96, 46, fill="none", stroke=CREAM_DARK, stroke_width=3, stroke_dasharray="12 10"))
    for x in (112, 788):
        d.add(path("M0,-13 C-6,-22 -20,-18 -16,-6 C-14,0 0,10 0,10 C0,10 14,0 16,-6 C20,-18 6,-22 0,-13 Z", fill=TERRA,
                   transform=f"translate({x},80)"))
    return d


def time_card():
    """Cream card with a small clock on the left; the game writes "ten minutes later" at the right."""
    d = Doc(900, 300)
    fill = d.linear("f", [(0, CREAM_LIGHT), (0.3, CREAM), (1, "#EFE3CC")], x1=0, y1=0, x2=0, y2=1)
    d.add(rrect(14, 20, 880, 276, 44, fill=INK, opacity=0.12))
    d.add(rrect(4, 4, 880, 276, 44, fill=fill, stroke=INK, stroke_width=5))
    d.add(rrect(22, 22, 844, 240, 30, fill="none", stroke=CREAM_DARK, stroke_width=3))
    # Little clock: ten minutes later (a honey arc over the ten minutes that went by).
    cx, cy, r = 150, 142, 92
    d.add(circle(cx + 4, cy + 6, r, fill=INK, opacity=0.12))
    d.add(circle(cx, cy, r, fill=d.linear("rim", [(0, WOOD_LIGHT), (1, WOOD_DARK)], x1=0, y1=0, x2=1, y2=1)))
    d.add(circle(cx, cy, r - 14, fill=CREAM_LIGHT))
    a0, a1 = math.radians(-90), math.radians(-30)
    ra = r - 26
    d.add(path(f"M{cx},{cy} L{cx + ra * math.cos(a0):.1f},{cy + ra * math.sin(a0):.1f} "
               f"A{ra},{ra} 0 0 1 {cx + ra * math.cos(a1):.1f},{cy + ra * math.sin(a1):.1f} Z", fill=HONEY, opacity=0.8))
    for k in range(12):
        a = math.radians(k * 30)
        d.add(path(f"M{cx + (r - 30) * math.sin(a):.1f},{cy - (r - 30) * math.cos(a):.1f} "
                   f"L{cx + (r - 20) * math.sin(a):.1f},{cy - (r - 20) * math.cos(a):.1f}", **line_style(INK, 5 if k % 3 == 0 else 3)))
    for theta, length, width in ((245, 40, 9), (60, 62, 6)):   # ten past eight
        a = math.radians(theta)
        d.add(path(f"M{cx},{cy} L{cx + length * math.sin(a):.1f},{cy - length * math.cos(a):.1f}", **line_style(INK, width)))
    d.add(circle(cx, cy, 8, fill=TERRA))
    d.add(path("M224,70 Q246,92 244,122", **line_style(TERRA, 6)))
    d.add(path("M232,110 L244,124 L256,108", **line_style(TERRA, 6)))
    for (x, y, s) in ((842, 52, 12), (812, 244, 9)):
        d.add(path(sparkle_path(x, y, s), fill=HONEY_DARK))
    return d


def pictures():
    room = living_room()
    out = _tiles(room, "room", 3)
    out += [("home/room_light", room_light()), ("home/room_light_dim", room_light_dim()),
            ("home/date_plate", date_plate()), ("home/time_card", time_card())]
    try:
        import kitchen_art as ka
        out += ka.pictures()
    except ModuleNotFoundError as e:
        if e.name != "kitchen_art":
            raise
    return out
