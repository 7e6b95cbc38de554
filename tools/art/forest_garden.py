"""What the garden holds in scenes 13 and 14 besides itself: the wooden wagon, the wood pile and a log, the love
flower (bud and bloom), the small love flowers and a heart for the hearts that rise. The garden, at dusk and at
nightfall, is garden_art's drawing (garden/garden_dusk_*, garden/garden_night_*)."""

import math
import random

from homekit import *  # noqa: F401,F403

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
    return [("forest/garden_wagon", wagon()), ("forest/wood_pile", wood_pile()),
            ("forest/wood_log", log()), ("forest/love_flower_bud", love_flower(False)), ("forest/love_flower", love_flower(True)),
            ("forest/small_love_flowers", small_love_flowers()), ("forest/heart", heart())]
