"""The flower shop's living things: the three thirsty plants and their happy selves, the three buckets of buds and
their blooms, and the five kinds of flowers that go into the bouquets (each drawn upright, its bloom near the top,
so a flower dragged by its bloom hangs from the finger)."""

import math
import random

from homekit import *  # noqa: F401,F403

# Bouquet flowers: 180 x 470, the bloom's middle 75 units from the top (the pivot the game drags them by).
FLOWER = (180, 470)
BLOOM = (90, 75)
STEM_LEAF = "#5E9A66"

# A few flower colours beyond the palette, shades of its rose, terracotta and honey.
ROSE_DEEP = "#D9566B"
ROSE_DEEP_DARK = "#A63A4E"
PEONY = "#F2AFC0"
PEONY_DARK = "#D47C92"
RANUNCULUS = "#F5A45E"
RANUNCULUS_DARK = "#C9703A"
ANEMONE = "#7F8FD0"
ANEMONE_DARK = "#51609E"
SUN_BROWN = "#7A4A2A"
ZINC = "#B9C3CE"
ZINC_DARK = "#7E8A99"
ZINC_LIGHT = "#E3E9EF"
THIRSTY_LEAF = "#A8A865"
THIRSTY_LEAF_DARK = "#7A7A45"


def _stem(d, top_y, bottom_y=FLOWER[1] - 4, x=BLOOM[0], bend=10, width=9):
    return path(f"M{x},{top_y} Q{x + bend},{(top_y + bottom_y) / 2:.0f} {x - 2},{bottom_y}",
                **line_style(LEAF_DARK, width + 4)), \
        path(f"M{x},{top_y} Q{x + bend},{(top_y + bottom_y) / 2:.0f} {x - 2},{bottom_y}", **line_style(STEM_LEAF, width))


def _leaf(cx, cy, length, width, angle, fill=LEAF, line=LEAF_DARK):
    """A pointed leaf from (cx, cy) along angle (degrees, 0 = right)."""
    a = math.radians(angle)
    ex, ey = cx + length * math.cos(a), cy + length * math.sin(a)
    nx, ny = -math.sin(a) * width, math.cos(a) * width
    mx, my = (cx + ex) / 2, (cy + ey) / 2
    d = (f"M{cx:.1f},{cy:.1f} Q{mx + nx:.1f},{my + ny:.1f} {ex:.1f},{ey:.1f} "
         f"Q{mx - nx:.1f},{my - ny:.1f} {cx:.1f},{cy:.1f} Z")
    return [path(d, **outlined(fill, line, 3)),
            path(f"M{cx:.1f},{cy:.1f} L{cx + (ex - cx) * 0.8:.1f},{cy + (ey - cy) * 0.8:.1f}", **line_style(line, 2, 0.6))]


def _flower_doc(leaves):
    d = Doc(*FLOWER)
    d.add(*_stem(d, BLOOM[1] + 20))
    for lf in leaves:
        d.add(*_leaf(*lf))
    return d


def rose():
    """A deep rose: a cup of petals curling into a spiral, two leaves on the stem."""
    d = _flower_doc([(92, 300, 58, 16, 205), (94, 360, 54, 15, -20)])
    cx, cy = BLOOM
    fill = d.radial("r", [(0, "#F08393"), (0.7, ROSE_DEEP), (1, ROSE_DEEP_DARK)], cx=0.5, cy=0.4, r=0.6)
    d.add(path(f"M{cx - 18},{cy + 40} Q{cx - 34},{cy + 58} {cx - 46},{cy + 44} Q{cx - 20},{cy + 44} {cx - 8},{cy + 34} Z",
               **outlined(LEAF, LEAF_DARK, 3)))
    d.add(path(f"M{cx + 18},{cy + 40} Q{cx + 34},{cy + 58} {cx + 46},{cy + 44} Q{cx + 20},{cy + 44} {cx + 8},{cy + 34} Z",
               **outlined(LEAF, LEAF_DARK, 3)))
    d.add(path(f"M{cx - 52},{cy - 6} C{cx - 56},{cy + 34} {cx - 22},{cy + 52} {cx},{cy + 50} "
               f"C{cx + 22},{cy + 52} {cx + 56},{cy + 34} {cx + 52},{cy - 6} "
               f"C{cx + 40},{cy - 46} {cx - 40},{cy - 46} {cx - 52},{cy - 6} Z", **outlined(fill, ROSE_DEEP_DARK)))
    d.add(path(f"M{cx - 40},{cy + 4} C{cx - 30},{cy + 36} {cx + 30},{cy + 36} {cx + 40},{cy + 4}", **line_style(ROSE_DEEP_DARK, 3)))
    d.add(path(f"M{cx - 26},{cy - 12} C{cx - 24},{cy + 16} {cx + 24},{cy + 16} {cx + 26},{cy - 12}", **line_style(ROSE_DEEP_DARK, 3)))
    d.add(path(f"M{cx - 12},{cy - 14} C{cx - 12},{cy - 28} {cx + 14},{cy - 28} {cx + 12},{cy - 10} "
               f"C{cx + 8},{cy + 2} {cx - 6},{cy} {cx - 2},{cy - 12}", **line_style(ROSE_DEEP_DARK, 3)))
    d.add(path(f"M{cx - 36},{cy - 24} Q{cx - 20},{cy - 38} {cx - 4},{cy - 36}", **line_style("#FFFFFF", 3, 0.45)))
    return d


def tulip():
    """A tulip: a closed cup of three rounded petals in rose, with two long leaves."""
    d = _flower_doc([(90, 420, 150, 22, -70), (92, 430, 130, 20, -115)])
    cx, cy = BLOOM
    fill = d.linear("t", [(0, "#F7C3CF"), (0.6, "#EE8FA6"), (1, ROSE_DARK)], x1=0, y1=0, x2=0, y2=1)
    d.add(path(f"M{cx - 44},{cy - 30} C{cx - 50},{cy + 20} {cx - 30},{cy + 50} {cx},{cy + 50} "
               f"C{cx + 30},{cy + 50} {cx + 50},{cy + 20} {cx + 44},{cy - 30} "
               f"L{cx + 24},{cy - 10} L{cx},{cy - 44} L{cx - 24},{cy - 10} Z", **outlined(fill, ROSE_DARK)))
    d.add(path(f"M{cx},{cy - 44} C{cx - 16},{cy - 10} {cx - 16},{cy + 30} {cx},{cy + 50}", **line_style(ROSE_DARK, 3)))
    d.add(path(f"M{cx},{cy - 44} C{cx + 16},{cy - 10} {cx + 16},{cy + 30} {cx},{cy + 50}", **line_style(ROSE_DARK, 3)))
    d.add(path(f"M{cx - 32},{cy - 14} Q{cx - 30},{cy + 14} {cx - 18},{cy + 30}", **line_style("#FFFFFF", 3.5, 0.45)))
    return d


def daisy():
    """A big white daisy with a honey heart."""
    d = _flower_doc([(92, 320, 50, 14, 200), (93, 380, 46, 13, -25)])
    cx, cy = BLOOM
    for k in range(14):
        a = k * 360 / 14
        d.add(ellipse(cx, cy - 34, 11, 30, transform=f"rotate({a:.1f} {cx} {cy})", **outlined("#FFFFFF", CREAM_DARK, 2.5)))
    core = d.radial("c", [(0, HONEY_LIGHT), (0.6, HONEY), (1, HONEY_DARK)], cx=0.45, cy=0.4, r=0.6)
    d.add(circle(cx, cy, 20, **outlined(core, HONEY_DARK, 3)))
    for k in range(8):
        a = math.radians(k * 45 + 10)
        d.add(circle(round(cx + 10 * math.cos(a), 1), round(cy + 10 * math.sin(a), 1), 2.2, fill=HONEY_DARK, opacity=0.8))
    return d


def sunflower():
    """A sunflower: honey petals round a brown seed heart, a broad leaf."""
    d = _flower_doc([(92, 260, 70, 26, 200), (94, 340, 62, 24, -15)])
    cx, cy = BLOOM
    for k in range(16):
        a = k * 360 / 16
        d.add(ellipse(cx, cy - 48, 12, 26, transform=f"rotate({a:.1f} {cx} {cy})", **outlined(HONEY, HONEY_DARK, 2.5)))
    heart = d.radial("h", [(0, "#A86A3C"), (0.7, SUN_BROWN), (1, "#4E2E1A")], cx=0.45, cy=0.4, r=0.6)
    d.add(circle(cx, cy, 30, **outlined(heart, "#4E2E1A", 3)))
    rnd = random.Random(17)
    for _ in range(26):
        r, a = 26 * math.sqrt(rnd.random()), rnd.uniform(0, math.tau)
        d.add(circle(round(cx + r * math.cos(a), 1), round(cy + r * math.sin(a), 1), 1.8, fill="#E3B46A", opacity=0.8))
    return d


def lavender():
    """A sprig of lavender: little buds in whorls along the top of a thin stem."""
    d = Doc(*FLOWER)
    cx = BLOOM[0]
    d.add(*_stem(d, 20, width=6, bend=6))
    d.add(*_leaf(cx + 2, 330, 60, 8, -60, SAGE, SAGE_DARK))
    d.add(*_leaf(cx, 360, 56, 8, -125, SAGE, SAGE_DARK))
    for k in range(9):
        y = 18 + k * 19
        spread = 14 + (k if k < 4 else 8 - k) * 1.6
        for sx in (-1, 0, 1):
            x = cx + sx * spread * 0.75 + (k % 2) * 2
            d.add(ellipse(round(x, 1), y, 9, 12, **outlined(LAVENDER if sx else LAVENDER_LIGHT, LAVENDER_DARK, 2.2)))
    return d


# ---------------------------------------------------------------- the tapping stage

PLANT = (300, 420)
POT_H = 130


def _pot(d, gid, colour=TERRA, dark=TERRA_DARK):
    w, h = PLANT
    x = w / 2
    fill = d.linear(gid, [(0, "#EC9A80"), (0.5, colour), (1, dark)], x1=0, y1=0, x2=1, y2=0)
    top = h - POT_H
    d.add(ellipse(x, h - 6, 96, 10, fill=INK, opacity=0.18))
    d.add(path(f"M{x - 78},{top + 26} L{x + 78},{top + 26} L{x + 62},{h - 8} Q{x},{h + 2} {x - 62},{h - 8} Z",
               **outlined(fill, dark, 3.5)))
    d.add(rrect(x - 90, top, 180, 34, 10, **outlined(colour, dark, 3.5)))
    d.add(rect(x - 80, top + 6, 160, 6, rx=3, fill="#FFFFFF", opacity=0.25))
    return top


def _arch(x0, y0, length, angle, droop, width, fill, line, stroke=3):
    """A frond or stalk from (x0, y0) with a rounded leaf at its end; droop bends it down."""
    a = math.radians(angle)
    ex, ey = x0 + length * math.cos(a), y0 + length * math.sin(a) + droop
    mx, my = x0 + length * 0.55 * math.cos(a), y0 + length * 0.55 * math.sin(a) - abs(droop) * 0.15
    out = [path(f"M{x0:.1f},{y0:.1f} Q{mx:.1f},{my:.1f} {ex:.1f},{ey:.1f}", **line_style(line, stroke + 1))]
    ang = math.degrees(math.atan2(ey - my, ex - mx))
    out += _leaf(ex, ey, width * 2.6, width, ang, fill, line)
    return out


def plant(kind, happy):
    """Plant kind 1 (a fern), 2 (round leaves on stalks) or 3 (a geranium); thirsty ones hang their heads."""
    d = Doc(*PLANT)
    top = _pot(d, "pot")
    x = PLANT[0] / 2
    base = top + 8
    leaf, line = (LEAF, LEAF_DARK) if happy else (THIRSTY_LEAF, THIRSTY_LEAF_DARK)
    rnd = random.Random(kind * 10 + (1 if happy else 0))
    if kind == 1:
        for k in range(9):
            ang = -90 + (k - 4) * (15 if happy else 13) + rnd.uniform(-4, 4)
            ln = (150 if happy else 120) + rnd.uniform(0, 50) - abs(k - 4) * 10
            droop = -10 if happy else 70 + abs(k - 4) * 10
            a = math.radians(ang)
            ex, ey = x + ln * math.cos(a), base + ln * math.sin(a) + droop
            mx, my = x + ln * 0.6 * math.cos(a), base + ln * 0.6 * math.sin(a) - 10
            d.add(path(f"M{x},{base} Q{mx:.1f},{my:.1f} {ex:.1f},{ey:.1f}", **line_style(line, 5)))
            for t in (0.35, 0.5, 0.65, 0.8, 0.93):
                px = (1 - t) ** 2 * x + 2 * (1 - t) * t * mx + t * t * ex
                py = (1 - t) ** 2 * base + 2 * (1 - t) * t * my + t * t * ey
                dx = 2 * (1 - t) * (mx - x) + 2 * t * (ex - mx)
                dy = 2 * (1 - t) * (my - base) + 2 * t * (ey - my)
                ang2 = math.degrees(math.atan2(dy, dx))
                size = 26 * (1.1 - t * 0.6)
                for side in (-60, 60):
                    d.add(*_leaf(px, py, size, size * 0.32, ang2 + side, leaf, line)[:1])
    elif kind == 2:
        for k in range(8):
            ang = -90 + (k - 3.5) * (18 if happy else 16) + rnd.uniform(-4, 4)
            ln = 95 + rnd.uniform(0, 60) - abs(k - 3.5) * 6
            droop = -5 if happy else 60 + abs(k - 3.5) * 10
            a = math.radians(ang)
            ex, ey = x + ln * math.cos(a), base + ln * math.sin(a) + droop
            d.add(path(f"M{x},{base} Q{x + ln * 0.5 * math.cos(a):.1f},{base + ln * 0.5 * math.sin(a) - 8:.1f} {ex:.1f},{ey:.1f}",
                       **line_style(line, 4)))
            r = 30 + rnd.uniform(0, 8)
            d.add(ellipse(round(ex, 1), round(ey, 1), r, r * (0.92 if happy else 0.7),
                          transform=f"rotate({ang + 90 if happy else 0:.1f} {ex:.1f} {ey:.1f})", **outlined(leaf, line, 3)))
            d.add(circle(round(ex, 1), round(ey, 1), 3, fill=line, opacity=0.6))
    else:
        for k in range(7):
            ang = -90 + (k - 3) * 26 + rnd.uniform(-5, 5)
            d.add(*_arch(x, base, 90 + rnd.uniform(0, 30), ang, -4 if happy else 60, 20, leaf, line))
        petal, petal_dark = (ROSE_DEEP, ROSE_DEEP_DARK) if happy else ("#C9837F", "#9A5F5C")
        for k, (ang, ln) in enumerate(((-120, 210), (-90, 240), (-60, 200))):
            a = math.radians(ang)
            droop = 0 if happy else 120 - k * 10
            ex, ey = x + ln * math.cos(a), base + ln * math.sin(a) + droop
            d.add(path(f"M{x},{base} Q{x + ln * 0.5 * math.cos(a):.1f},{base + ln * 0.5 * math.sin(a) - 20:.1f} {ex:.1f},{ey:.1f}",
                       **line_style(line, 4)))
            for j in range(7):
                b = math.radians(j * 360 / 7)
                px, py = ex + 18 * math.cos(b), ey + 18 * math.sin(b)
                d.add(circle(round(px, 1), round(py, 1), 13, **outlined(petal, petal_dark, 2.5)))
            d.add(circle(round(ex, 1), round(ey, 1), 8, fill=HONEY_LIGHT))
    if happy:
        for sx, sy in ((48, 60), (252, 90)):
            d.add(path(sparkle_path(sx, sy, 12), fill=HONEY, opacity=0.9))
    return d


BUCKET = (240, 440)


def _zinc_bucket(d, gid, w=BUCKET[0], h=BUCKET[1], height=150, top_w=170, bottom_w=138):
    x = w / 2
    top = h - height
    fill = d.linear(gid, [(0, ZINC_LIGHT), (0.35, ZINC), (0.8, ZINC_DARK), (1, ZINC)], x1=0, y1=0, x2=1, y2=0)
    d.add(ellipse(x, h - 6, bottom_w / 2 + 12, 9, fill=INK, opacity=0.18))
    d.add(path(f"M{x - top_w / 2},{top} L{x + top_w / 2},{top} L{x + bottom_w / 2},{h - 8} L{x - bottom_w / 2},{h - 8} Z",
               **outlined(fill, ZINC_DARK, 3.5)))
    for y in (top + 40, h - 40):
        d.add(path(f"M{x - top_w / 2 + 6},{y} L{x + top_w / 2 - 6},{y}", **line_style(ZINC_DARK, 3, 0.6)))
    d.add(ellipse(x, top, top_w / 2, 12, **outlined("#5F6B78", ZINC_DARK, 3)))
    return top


def bucket_flowers(kind, bloom):
    """A zinc bucket of cut flowers: 1 peonies, 2 ranunculus, 3 anemones; closed buds or open blooms."""
    d = Doc(*BUCKET)
    top = _bucket_back = _zinc_bucket(d, "z")
    x = BUCKET[0] / 2
    colour, dark = {1: (PEONY, PEONY_DARK), 2: (RANUNCULUS, RANUNCULUS_DARK), 3: (ANEMONE, ANEMONE_DARK)}[kind]
    heads = [(-58, 150), (-20, 110), (22, 96), (60, 140), (0, 170)]
    items = []
    for k, (dx, hy) in enumerate(heads):
        hx = x + dx
        items.append(path(f"M{x + dx * 0.3:.1f},{top + 6} Q{x + dx * 0.7:.1f},{(top + hy) / 2:.0f} {hx:.1f},{hy}", **line_style(LEAF_DARK, 7)))
        items.append(path(f"M{x + dx * 0.3:.1f},{top + 6} Q{x + dx * 0.7:.1f},{(top + hy) / 2:.0f} {hx:.1f},{hy}", **line_style(STEM_LEAF, 4)))
    items += _leaf(x - 10, top - 20, 70, 14, -140) + _leaf(x + 10, top - 30, 70, 14, -40)
    d.add(*items)
    for k, (dx, hy) in enumerate(heads):
        hx = x + dx
        if not bloom:
            d.add(ellipse(hx, hy - 14, 17, 24, **outlined("#9CC48F", LEAF_DARK, 3)))
            d.add(path(f"M{hx - 10},{hy - 26} Q{hx},{hy - 46} {hx + 10},{hy - 26}", **outlined(colour, dark, 2.5)))
            continue
        if kind == 1:
            for j in range(8):
                b = math.radians(j * 45)
                d.add(circle(round(hx + 17 * math.cos(b), 1), round(hy - 10 + 15 * math.sin(b), 1), 17, **outlined(colour, dark, 2.5)))
            d.add(circle(hx, hy - 10, 16, **outlined("#F8CCD7", dark, 2.5)))
            d.add(path(f"M{hx - 8},{hy - 12} Q{hx},{hy - 22} {hx + 8},{hy - 12}", **line_style(dark, 2.5)))
        elif kind == 2:
            for r, c in ((30, colour), (21, "#F8C08A"), (12, colour), (5, dark)):
                d.add(circle(hx, hy - 10, r, **outlined(c, dark, 2.5)))
        else:
            for j in range(6):
                b = math.radians(j * 60 + 15)
                d.add(ellipse(round(hx + 16 * math.cos(b), 1), round(hy - 10 + 16 * math.sin(b), 1), 15, 12,
                              transform=f"rotate({j * 60 + 15} {hx + 16 * math.cos(b):.1f} {hy - 10 + 16 * math.sin(b):.1f})",
                              **outlined(colour, dark, 2.5)))
            d.add(circle(hx, hy - 10, 9, fill=INK))
            d.add(circle(hx - 2, hy - 12, 3, fill="#FFFFFF", opacity=0.6))
    # The bucket's front rim over the stems.
    d.add(path(f"M{x - 85},{top} Q{x},{top + 16} {x + 85},{top}", **line_style(ZINC_DARK, 5)))
    return d


def water_drops():
    """A little splash of drops falling from above."""
    d = Doc(160, 140)
    for (x, y, s) in ((40, 40, 1.0), (80, 20, 1.2), (120, 44, 0.9), (60, 90, 0.8), (104, 96, 1.0)):
        d.add(path(f"M{x},{y - 22 * s:.1f} C{x + 12 * s:.1f},{y - 4 * s:.1f} {x + 12 * s:.1f},{y + 12 * s:.1f} {x},{y + 12 * s:.1f} "
                   f"C{x - 12 * s:.1f},{y + 12 * s:.1f} {x - 12 * s:.1f},{y - 4 * s:.1f} {x},{y - 22 * s:.1f} Z",
                   **outlined("#9FD0EE", "#5E9CC8", 2.5)))
        d.add(ellipse(round(x - 4 * s, 1), round(y + 2 * s, 1), 3 * s, 5 * s, fill="#FFFFFF", opacity=0.7))
    return d


def pictures():
    out = [("flowershop/rose", rose()), ("flowershop/tulip", tulip()), ("flowershop/daisy", daisy()),
           ("flowershop/sunflower", sunflower()), ("flowershop/lavender", lavender()),
           ("flowershop/water_drops", water_drops())]
    for k in (1, 2, 3):
        out.append((f"flowershop/plant_{k}_thirsty", plant(k, False)))
        out.append((f"flowershop/plant_{k}_happy", plant(k, True)))
        out.append((f"flowershop/bucket_{k}_bud", bucket_flowers(k, False)))
        out.append((f"flowershop/bucket_{k}_bloom", bucket_flowers(k, True)))
    return out
