"""The flower shop itself on a spring morning: four views along its one long room (the counter, the two workbenches,
the till by the door), the till's counter front that hides the customers' legs, the cash register, the header
ribbon, the bouquet papers and the bucket the bouquet flowers wait in, a slot's glow, the faces over the customers
and the shop's energy bar.

Every view is 1920 x 1080 and drawn from its bottom left. Heights the game relies on (screen y, up from the bottom):
the counter top at 330 in the first view (the plants and buckets stand on it), the workbench top from 105 to 180 in
the two bench views (the bouquet paper and the bucket stand on it), the till counter's top at 420."""

import math
import random

from homekit import *  # noqa: F401,F403
import pizza_art

VIEW = (1920, 1080)
WALL = "#DCE8D2"
WALL_DARK = "#C3D6B8"
WAINSCOT = "#E9DCC2"
KRAFT = "#D9B07E"
KRAFT_DARK = "#A97E4E"
KRAFT_LIGHT = "#EBCB9F"
SAGE_PAPER = "#BFD8B8"
SAGE_PAPER_DARK = "#7FA37A"
SKY = "#BFE0F2"
COUNTER_TOP_Y = 1080 - 330
BENCH_TOP_Y = 1080 - 180
BENCH_EDGE_Y = 1080 - 105


def _wall(d, gid, seed):
    """Striped sage wallpaper, a cornice, a cream wainscot below with a honey rail."""
    w, h = VIEW
    paper = d.linear(gid + "wall", [(0, "#E6EFDD"), (1, WALL)], x1=0, y1=0, x2=0, y2=1)
    d.add(rect(0, 0, w, h, fill=paper))
    for x in range(0, w, 64):
        d.add(rect(x, 0, 26, 700, fill=WALL_DARK, opacity=0.35))
    rnd = random.Random(seed)
    for _ in range(26):
        x, y = rnd.uniform(20, w - 20), rnd.uniform(80, 640)
        d.add(path(sparkle_path(round(x, 1), round(y, 1), 7), fill="#FFFFFF", opacity=0.55))
    d.add(rect(0, 0, w, 34, fill=CREAM_LIGHT), rect(0, 34, w, 8, fill=CREAM_DARK), rect(0, 42, w, 14, fill=INK, opacity=0.06))
    d.add(rect(0, 700, w, 380, fill=WAINSCOT))
    for x in range(40, w, 160):
        d.add(rrect(x, 730, 120, 330, 10, fill="none", stroke=CREAM_DARK, stroke_width=4))
    d.add(rect(0, 690, w, 18, fill=HONEY), rect(0, 690, w, 5, fill=HONEY_LIGHT))


def _shelf(d, x, y, width):
    d.add(rect(x + 6, y + 18, width - 12, 10, fill=INK, opacity=0.12))
    d.add(rrect(x, y, width, 18, 4, fill=WOOD), rect(x, y, width, 5, fill=WOOD_LIGHT))
    for bx in (x + 30, x + width - 42):
        d.add(path(f"M{bx},{y + 18} L{bx},{y + 50} L{bx + 12},{y + 18} Z", fill=WOOD_DARK))


def _small_pot(d, cx, base, colour, leaf, scale=1.0):
    s = scale
    d.add(path(f"M{cx - 34 * s:.1f},{base - 56 * s:.1f} L{cx + 34 * s:.1f},{base - 56 * s:.1f} L{cx + 26 * s:.1f},{base} "
               f"L{cx - 26 * s:.1f},{base} Z", **outlined(colour, INK, 3)))
    d.add(rrect(cx - 38 * s, base - 66 * s, 76 * s, 16 * s, 5, **outlined(colour, INK, 3)))
    for k in range(5):
        a = math.radians(-90 + (k - 2) * 32)
        ex, ey = cx + 54 * s * math.cos(a), base - 66 * s + 54 * s * math.sin(a)
        d.add(ellipse(round(ex, 1), round(ey, 1), 14 * s, 24 * s, transform=f"rotate({(k - 2) * 32:.0f} {ex:.1f} {ey:.1f})",
                      **outlined(leaf, LEAF_DARK, 2.5)))


def _jar(d, cx, base, colour, h=70):
    d.add(rrect(cx - 24, base - h, 48, h, 10, fill="#FFFFFF", opacity=0.55, stroke=INK, stroke_width=2.5))
    d.add(rrect(cx - 18, base - h + 22, 36, h - 28, 7, fill=colour))
    d.add(rrect(cx - 26, base - h - 10, 52, 14, 5, **outlined(WOOD_DARK, INK, 2.5)))


def _hanging_basket(d, cx, top, seed):
    rnd = random.Random(seed)
    d.add(path(f"M{cx},{top} L{cx - 50},{top + 130} M{cx},{top} L{cx + 50},{top + 130}", **line_style(BROWN_DARK, 3)))
    for _ in range(9):
        a = rnd.uniform(-160, -20)
        x = cx + 60 * math.cos(math.radians(a)) * 1.2
        y = top + 132 + 30 * math.sin(math.radians(a))
        d.add(ellipse(round(x, 1), round(y, 1), 13, 22, transform=f"rotate({a + 90:.0f} {x:.1f} {y:.1f})", **outlined(LEAF, LEAF_DARK, 2.5)))
    for k in range(6):
        x = cx - 56 + k * 22 + rnd.uniform(-4, 4)
        d.add(path(f"M{x:.1f},{top + 150} Q{x - 8:.1f},{top + 200} {x + 4:.1f},{top + 230 + rnd.uniform(0, 40):.0f}",
                   **line_style(SAGE_DARK, 4)))
    d.add(path(f"M{cx - 62},{top + 130} L{cx + 62},{top + 130} Q{cx + 54},{top + 180} {cx},{top + 184} "
               f"Q{cx - 54},{top + 180} {cx - 62},{top + 130} Z", **outlined(WOOD_LIGHT, BROWN_DARK, 3)))
    for k in range(3):
        d.add(path(f"M{cx - 58 + k * 4},{top + 142 + k * 14} Q{cx},{top + 150 + k * 16} {cx + 58 - k * 4},{top + 142 + k * 14}",
                   **line_style(BROWN, 2.5, 0.7)))
    for k in range(4):
        x = cx - 40 + k * 27
        d.add(circle(x, top + 126 - (k % 2) * 12, 11, **outlined(ROSE if k % 2 else HONEY_LIGHT, ROSE_DARK, 2)))


def _window(d, gid, x, y, ww, hh):
    """A tall window onto the spring lane: sky, a hedge, a blossoming tree, cream frame and bars."""
    d.add(rrect(x - 14, y - 14, ww + 28, hh + 28, 14, fill=CREAM_LIGHT, stroke=CREAM_DARK, stroke_width=4))
    sky = d.linear(gid + "sky", [(0, "#9ECDEB"), (0.7, SKY), (1, "#F4EBD9")], x1=0, y1=0, x2=0, y2=1)
    d.add(rect(x, y, ww, hh, fill=sky))
    d.add(circle(x + ww * 0.78, y + hh * 0.2, 36, fill="#FFF6D8"))
    d.add(ellipse(x + ww * 0.3, y + hh * 0.22, 70, 22, fill="#FFFFFF", opacity=0.85))
    d.add(path(f"M{x},{y + hh * 0.72} Q{x + ww * 0.3},{y + hh * 0.6} {x + ww * 0.6},{y + hh * 0.7} T{x + ww},{y + hh * 0.66} "
               f"L{x + ww},{y + hh} L{x},{y + hh} Z", fill=SAGE))
    d.add(rect(x, y + hh * 0.84, ww, hh * 0.16, fill=LEAF))
    tx, ty = x + ww * 0.25, y + hh * 0.5
    d.add(path(f"M{tx - 8},{y + hh * 0.86} L{tx - 6},{ty} L{tx + 6},{ty} L{tx + 10},{y + hh * 0.86} Z", fill=BROWN))
    rnd = random.Random(x)
    for _ in range(16):
        bx, by = tx + rnd.uniform(-70, 70), ty + rnd.uniform(-70, 10)
        d.add(circle(round(bx, 1), round(by, 1), rnd.uniform(18, 30), fill=ROSE if rnd.random() < 0.6 else "#F7D3D8", opacity=0.9))
    d.add(rect(x + ww / 2 - 6, y, 12, hh, fill=CREAM_LIGHT, stroke=CREAM_DARK, stroke_width=2))
    d.add(rect(x, y + hh * 0.45 - 6, ww, 12, fill=CREAM_LIGHT, stroke=CREAM_DARK, stroke_width=2))
    d.add(path(f"M{x + 20},{y + 30} L{x + 70},{y + 10}", **line_style("#FFFFFF", 6, 0.6)))
    d.add(rrect(x - 30, y + hh + 4, ww + 60, 22, 6, fill=CREAM, stroke=CREAM_DARK, stroke_width=3))


def _counter(d, top_y):
    """The long wooden counter: its top and its panelled front down to the bottom of the picture."""
    w, h = VIEW
    front = d.linear("cfront", [(0, WOOD), (1, WOOD_DARK)], x1=0, y1=0, x2=0, y2=1)
    d.add(rect(0, top_y - 14, w, 30, fill=WOOD_LIGHT, stroke=BROWN_DARK, stroke_width=3))
    d.add(rect(0, top_y - 14, w, 6, fill="#FFFFFF", opacity=0.25))
    d.add(rect(0, top_y + 16, w, h - top_y - 16, fill=front))
    d.add(rect(0, top_y + 16, w, 12, fill=INK, opacity=0.18))
    for x in range(40, w, 240):
        d.add(rrect(x, top_y + 60, 200, h - top_y - 100, 12, fill="none", stroke=BROWN_DARK, stroke_width=4, opacity=0.5))
        d.add(rrect(x + 10, top_y + 70, 180, 10, 5, fill=WOOD_LIGHT, opacity=0.4))


def _bench(d):
    """A workbench: a scrubbed top seen a little from above, a front with two drawers."""
    w, h = VIEW
    top = d.linear("btop", [(0, "#D8B287"), (1, WOOD_LIGHT)], x1=0, y1=0, x2=0, y2=1)
    d.add(path(f"M60,{BENCH_TOP_Y} L{w - 60},{BENCH_TOP_Y} L{w},{BENCH_EDGE_Y} L0,{BENCH_EDGE_Y} Z",
               fill=top, stroke=BROWN_DARK, stroke_width=3))
    for k in range(1, 5):
        y = BENCH_TOP_Y + (BENCH_EDGE_Y - BENCH_TOP_Y) * k / 5
        d.add(path(f"M{60 - 60 * k / 5:.0f},{y:.0f} L{w - 60 + 60 * k / 5:.0f},{y:.0f}", **line_style(WOOD, 2, 0.6)))
    d.add(rect(0, BENCH_EDGE_Y, w, h - BENCH_EDGE_Y, fill=WOOD, stroke=BROWN_DARK, stroke_width=3))
    d.add(rect(0, BENCH_EDGE_Y, w, 8, fill=INK, opacity=0.15))
    for x in (300, 1300):
        d.add(rrect(x, BENCH_EDGE_Y + 22, 320, 60, 8, fill=WOOD_LIGHT, stroke=BROWN_DARK, stroke_width=3))
        d.add(rrect(x + 140, BENCH_EDGE_Y + 44, 40, 14, 7, fill=BROWN_DARK))


def _ribbon_spool(d, cx, cy, colour, dark):
    d.add(circle(cx, cy, 44, **outlined(colour, dark, 3)))
    for r in (34, 24):
        d.add(circle(cx, cy, r, fill="none", stroke=dark, stroke_width=2, opacity=0.5))
    d.add(circle(cx, cy, 12, **outlined(WOOD_LIGHT, BROWN_DARK, 2.5)))
    d.add(path(f"M{cx + 40},{cy + 18} Q{cx + 60},{cy + 90} {cx + 34},{cy + 150}", **line_style(dark, 16)))
    d.add(path(f"M{cx + 40},{cy + 18} Q{cx + 60},{cy + 90} {cx + 34},{cy + 150}", **line_style(colour, 11)))


def _bunch_in_vase(d, cx, base, colours, seed):
    rnd = random.Random(seed)
    for k in range(7):
        a = math.radians(-90 + (k - 3) * 14)
        ex, ey = cx + 110 * math.cos(a), base - 90 + 110 * math.sin(a)
        d.add(path(f"M{cx},{base - 60} L{ex:.1f},{ey:.1f}", **line_style(LEAF_DARK, 4)))
        c, dk = colours[k % len(colours)]
        d.add(circle(round(ex, 1), round(ey, 1), 18 + rnd.uniform(0, 6), **outlined(c, dk, 2.5)))
        d.add(circle(round(ex, 1), round(ey, 1), 6, fill=HONEY_LIGHT, opacity=0.8))
    d.add(path(f"M{cx - 40},{base - 100} Q{cx - 56},{base - 30} {cx - 30},{base} L{cx + 30},{base} "
               f"Q{cx + 56},{base - 30} {cx + 40},{base - 100} Z", fill="#D6EAF2", opacity=0.85, stroke=INK, stroke_width=3))
    d.add(path(f"M{cx - 26},{base - 80} Q{cx - 34},{base - 40} {cx - 20},{base - 14}", **line_style("#FFFFFF", 5, 0.7)))


def shop_counter():
    """View 1: shelves of pots and jars over the long counter, a hanging basket at each side."""
    d = Doc(*VIEW)
    _wall(d, "a", 1)
    for x, y, wd in ((120, 300, 560), (1240, 300, 560), (680, 470, 560)):
        _shelf(d, x, y, wd)
    colours = [(TERRA, SAGE), (HONEY, LEAF), (ROSE, SAGE), (CREAM, LEAF)]
    for k in range(4):
        _small_pot(d, 190 + k * 130, 300, colours[k][0], colours[k][1], 0.9)
        _small_pot(d, 1310 + k * 130, 300, colours[3 - k][0], colours[3 - k][1], 0.9)
    for k, c in enumerate((LAVENDER, HONEY, ROSE, SAGE, TERRA, LAVENDER_LIGHT)):
        _jar(d, 740 + k * 88, 470, c, 60 + (k % 3) * 10)
    _hanging_basket(d, 80, 56, 3)
    _hanging_basket(d, 1840, 56, 4)
    _counter(d, COUNTER_TOP_Y)
    return d


def shop_bench_1():
    """View 2: the first workbench under the big window, a jug of greenery at its end."""
    d = Doc(*VIEW)
    _wall(d, "b", 2)
    _window(d, "w", 700, 160, 720, 480)
    _shelf(d, 120, 330, 420)
    for k, c in enumerate((HONEY, ROSE, SAGE)):
        _small_pot(d, 200 + k * 130, 330, c, LEAF, 0.85)
    _hanging_basket(d, 1640, 56, 5)
    _bench(d)
    _bunch_in_vase(d, 1700, BENCH_TOP_Y + 30, [(LAVENDER, LAVENDER_DARK), (HONEY_LIGHT, HONEY_DARK)], 6)
    return d


def shop_bench_2():
    """View 3: the second workbench by the ribbon shelf: spools on pegs, rolls of paper, scissors on the bench."""
    d = Doc(*VIEW)
    _wall(d, "c", 3)
    d.add(rrect(580, 120, 980, 480, 16, fill=WOOD_LIGHT, opacity=0.5, stroke=WOOD_DARK, stroke_width=4))
    spools = [(ROSE, ROSE_DARK), (HONEY, HONEY_DARK), (SAGE, SAGE_DARK), (LAVENDER, LAVENDER_DARK), (TERRA, TERRA_DARK)]
    for k, (c, dk) in enumerate(spools):
        d.add(rect(680 + k * 180 - 4, 180, 8, 40, fill=BROWN_DARK))
        _ribbon_spool(d, 680 + k * 180, 250, c, dk)
    for k, (c, dk) in enumerate(((KRAFT, KRAFT_DARK), (SAGE_PAPER, SAGE_PAPER_DARK), ("#F6D9DE", ROSE_DARK))):
        x = 180 + k * 110
        d.add(rrect(x, 180, 80, 500, 20, **outlined(c, dk, 3)))
        d.add(ellipse(x + 40, 180, 40, 14, **outlined(c, dk, 3)))
    _hanging_basket(d, 1800, 56, 7)
    _bench(d)
    sx, sy = 1620, BENCH_TOP_Y + 40
    for dx in (-1, 1):
        d.add(circle(sx + dx * 30, sy, 20, fill="none", stroke=TERRA_DARK, stroke_width=8))
    d.add(path(f"M{sx - 16},{sy - 10} L{sx + 150},{sy - 40} M{sx + 16},{sy - 10} L{sx + 150},{sy - 26}", **line_style("#7E8A99", 8)))
    return d


def shop_till():
    """View 4: shelves of ready bouquets at the left, the glass door with its bell at the right; the counter is drawn
    apart (till_counter), in front of the customers."""
    d = Doc(*VIEW)
    _wall(d, "d", 4)
    _shelf(d, 100, 330, 560)
    _shelf(d, 100, 560, 560)
    bunch = [[(ROSE, ROSE_DARK), (CREAM_LIGHT, CREAM_DARK)], [(HONEY_LIGHT, HONEY_DARK), (TERRA, TERRA_DARK)],
             [(LAVENDER, LAVENDER_DARK), (ROSE, ROSE_DARK)]]
    for k in range(3):
        _bunch_in_vase(d, 200 + k * 180, 330, bunch[k], 10 + k)
        _bunch_in_vase(d, 200 + k * 180, 560, bunch[2 - k], 20 + k)
    _window(d, "tw", 860, 180, 380, 380)
    # The door: glass in a honey frame, the lane beyond, a bell over it.
    dx, dy, dw, dh = 1500, 150, 330, 780
    d.add(rrect(dx - 20, dy - 20, dw + 40, dh + 20, 16, fill=HONEY, stroke=HONEY_DARK, stroke_width=4))
    glass = d.linear("dg", [(0, "#9ECDEB"), (0.6, SKY), (1, "#CFE3B8")], x1=0, y1=0, x2=0, y2=1)
    d.add(rrect(dx + 20, dy + 20, dw - 40, dh * 0.55, 10, fill=glass, stroke=HONEY_DARK, stroke_width=3))
    d.add(path(f"M{dx + 20},{dy + 20 + dh * 0.42} Q{dx + dw / 2},{dy + dh * 0.36} {dx + dw - 20},{dy + 20 + dh * 0.44} "
               f"L{dx + dw - 20},{dy + 20 + dh * 0.55} L{dx + 20},{dy + 20 + dh * 0.55} Z", fill=SAGE))
    d.add(path(f"M{dx + 50},{dy + 60} L{dx + 110},{dy + 40}", **line_style("#FFFFFF", 8, 0.6)))
    d.add(rrect(dx + 20, dy + 40 + dh * 0.55, dw - 40, dh * 0.38, 10, fill=HONEY_LIGHT, stroke=HONEY_DARK, stroke_width=3))
    d.add(circle(dx + dw - 50, dy + dh * 0.62, 12, **outlined(BROWN, BROWN_DARK, 3)))
    d.add(path(f"M{dx + dw / 2},{dy - 20} L{dx + dw / 2},{dy + 10}", **line_style(BROWN_DARK, 3)))
    d.add(path(f"M{dx + dw / 2 - 22},{dy + 44} Q{dx + dw / 2 - 20},{dy + 8} {dx + dw / 2},{dy + 8} "
               f"Q{dx + dw / 2 + 20},{dy + 8} {dx + dw / 2 + 22},{dy + 44} Z", **outlined(HONEY, HONEY_DARK, 3)))
    d.add(circle(dx + dw / 2, dy + 48, 6, fill=BROWN_DARK))
    _hanging_basket(d, 1360, 56, 8)
    return d


TILL_COUNTER = (1920, 440)


def till_counter():
    """The till's counter front, over the customers' legs; its top at the top of the picture."""
    d = Doc(*TILL_COUNTER)
    w, h = TILL_COUNTER
    front = d.linear("tf", [(0, WOOD), (1, WOOD_DARK)], x1=0, y1=0, x2=0, y2=1)
    d.add(rect(0, 0, w, 32, fill=WOOD_LIGHT, stroke=BROWN_DARK, stroke_width=3))
    d.add(rect(0, 2, w, 7, fill="#FFFFFF", opacity=0.25))
    d.add(rect(0, 32, w, h - 32, fill=front))
    d.add(rect(0, 32, w, 12, fill=INK, opacity=0.2))
    for x in range(40, w, 240):
        d.add(rrect(x, 70, 200, h - 100, 12, fill="none", stroke=BROWN_DARK, stroke_width=4, opacity=0.5))
    # A garland of leaves and small blooms along the front.
    for k in range(24):
        x = 40 + k * 80
        y = 62 + 14 * math.sin(k * 0.9)
        d.add(ellipse(x, round(y, 1), 16, 9, transform=f"rotate({-20 + (k % 3) * 20} {x} {y:.1f})", **outlined(LEAF, LEAF_DARK, 2)))
        if k % 3 == 1:
            d.add(circle(x + 20, round(y + 6, 1), 9, **outlined(ROSE, ROSE_DARK, 2)))
    return d


def cash_register():
    """An old brass till with round keys and a drawer; stands on the counter."""
    d = Doc(360, 300)
    brass = d.linear("br", [(0, HONEY_LIGHT), (0.5, HONEY), (1, HONEY_DARK)], x1=0, y1=0, x2=1, y2=0)
    d.add(ellipse(180, 294, 170, 8, fill=INK, opacity=0.2))
    d.add(rrect(20, 200, 320, 90, 12, **outlined(WOOD, BROWN_DARK, 3.5)))
    d.add(rrect(140, 230, 80, 16, 8, fill=BROWN_DARK))
    d.add(path("M40,200 L70,70 L290,70 L320,200 Z", **outlined(brass, HONEY_DARK, 3.5)))
    for row in range(3):
        for col in range(5):
            d.add(circle(100 + col * 40 + row * 6, 110 + row * 30, 12, **outlined(CREAM_LIGHT, INK, 2.5)))
    d.add(rrect(110, 20, 140, 50, 10, **outlined(brass, HONEY_DARK, 3)))
    d.add(rrect(126, 30, 108, 30, 6, fill=CREAM_LIGHT, stroke=HONEY_DARK, stroke_width=2))
    d.add(path("M320,140 L350,120", **line_style(BROWN_DARK, 8)))
    d.add(circle(352, 118, 12, **outlined(TERRA, TERRA_DARK, 3)))
    return d


def head_ribbon():
    """A honey banner with folded tails for the header texts; its middle 760 x 100 is plain."""
    d = Doc(920, 170)
    for sx, x0 in ((1, 0), (-1, 920)):
        d.add(path(f"M{x0 + sx * 90},40 L{x0},50 L{x0 + sx * 50},95 L{x0},140 L{x0 + sx * 90},130 Z", **outlined(HONEY_DARK, INK, 4)))
    face = d.linear("rb", [(0, HONEY_LIGHT), (1, HONEY)], x1=0, y1=0, x2=0, y2=1)
    d.add(rrect(66, 20, 788, 120, 20, **outlined(face, INK, 4)))
    d.add(rrect(90, 30, 740, 14, 7, fill="#FFFFFF", opacity=0.4))
    for x in (100, 820):
        d.add(path(sparkle_path(x, 80, 14), fill=CREAM_LIGHT))
    return d


def slot_glow():
    """The light on an empty slot while a flower is lifted: a warm halo and a dashed ring that says "here"."""
    d = Doc(240, 240)
    d.add(circle(120, 120, 116, fill=d.radial("g", [(0, "#FFFFFF", 0.95), (0.4, "#FFF1C8", 0.8), (0.75, HONEY, 0.45), (1, HONEY, 0)])))
    d.add(circle(120, 120, 86, fill="none", stroke=HONEY_DARK, stroke_width=11, opacity=0.8))
    d.add(circle(120, 120, 86, fill="none", stroke="#FFFFFF", stroke_width=7, stroke_dasharray="20 12"))
    return d


WRAPPER = (620, 700)


def _paper(bouquet):
    return (KRAFT, KRAFT_DARK, KRAFT_LIGHT, ROSE, ROSE_DARK) if bouquet == 1 else \
        (SAGE_PAPER, SAGE_PAPER_DARK, "#DCEBD7", HONEY, HONEY_DARK)


def wrapper_back(bouquet):
    """The paper's inside, fanning up behind the blooms, and its holder on the bench."""
    d = Doc(*WRAPPER)
    paper, dark, light, _, _ = _paper(bouquet)
    inside = d.linear("in", [(0, light), (1, paper)], x1=0, y1=0, x2=0, y2=1)
    d.add(path("M40,120 Q80,40 170,60 Q240,0 310,40 Q380,0 450,60 Q540,40 580,120 L330,660 L290,660 Z", **outlined(inside, dark, 4)))
    d.add(ellipse(310, 688, 110, 10, fill=INK, opacity=0.2))
    d.add(path("M240,600 L380,600 L360,690 L260,690 Z", **outlined("#D6EAF2", INK, 3)))
    return d


def wrapper_front(bouquet):
    """The paper's front over the stems, a ribbon bow where it gathers."""
    d = Doc(*WRAPPER)
    paper, dark, light, ribbon, ribbon_dark = _paper(bouquet)
    front = d.linear("fr", [(0, light), (0.5, paper), (1, dark)], x1=0, y1=0, x2=1, y2=0)
    d.add(path("M20,250 Q160,200 310,240 Q460,200 600,250 L340,660 L280,660 Z", **outlined(front, dark, 4)))
    d.add(path("M310,240 L310,640", **line_style(dark, 3, 0.5)))
    d.add(path("M120,260 L290,620 M500,260 L330,620", **line_style(dark, 2.5, 0.35)))
    d.add(path("M60,252 Q160,222 300,250", **line_style("#FFFFFF", 5, 0.4)))
    by = 520
    for sx in (-1, 1):
        d.add(path(f"M310,{by} C{310 + sx * 40},{by - 60} {310 + sx * 110},{by - 40} {310 + sx * 90},{by} "
                   f"C{310 + sx * 110},{by + 40} {310 + sx * 40},{by + 60} 310,{by} Z", **outlined(ribbon, ribbon_dark, 3)))
        d.add(path(f"M310,{by} Q{310 + sx * 40},{by + 70} {310 + sx * 60},{by + 130}", **line_style(ribbon_dark, 14)))
        d.add(path(f"M310,{by} Q{310 + sx * 40},{by + 70} {310 + sx * 60},{by + 130}", **line_style(ribbon, 9)))
    d.add(rrect(292, by - 18, 36, 36, 10, **outlined(ribbon, ribbon_dark, 3)))
    return d


BUCKET_BIG = (440, 380)


def bucket_back():
    """The inside of the big zinc bucket the bouquet flowers wait in: water behind the stems."""
    d = Doc(*BUCKET_BIG)
    w, h = BUCKET_BIG
    d.add(ellipse(w / 2, 30, 190, 26, **outlined("#5F6B78", "#7E8A99", 4)))
    d.add(ellipse(w / 2, 36, 176, 18, fill="#8FBCD6", opacity=0.9))
    return d


def bucket_front():
    """The big zinc bucket's front over the stems."""
    d = Doc(*BUCKET_BIG)
    w, h = BUCKET_BIG
    body = d.linear("z", [(0, "#E3E9EF"), (0.35, "#B9C3CE"), (0.8, "#7E8A99"), (1, "#B9C3CE")], x1=0, y1=0, x2=1, y2=0)
    d.add(ellipse(w / 2, h - 10, 170, 12, fill=INK, opacity=0.2))
    d.add(path(f"M30,34 Q{w / 2},62 {w - 30},34 L{w - 70},{h - 14} Q{w / 2},{h} 70,{h - 14} Z", **outlined(body, "#7E8A99", 4)))
    for y in (130, 290):
        d.add(path(f"M{38 + y * 0.1:.0f},{y} Q{w / 2},{y + 22} {w - 38 - y * 0.1:.0f},{y}", **line_style("#7E8A99", 3, 0.6)))
    for sx in (-1, 1):
        x = w / 2 + sx * 186
        d.add(path(f"M{x},{60} q{sx * 30},20 0,60", **line_style("#7E8A99", 8)))
    d.add(path(f"M30,34 Q{w / 2},62 {w - 30},34", **line_style("#5F6B78", 6)))
    return d


def emote(happy):
    """A round face in a bubble over a customer: a smile with a heart, or a small frown with a sweat drop."""
    d = Doc(160, 170)
    fill, line = (HONEY_LIGHT, HONEY_DARK) if happy else ("#CFE0FA", DUSK_LIGHT)
    d.add(path("M60,140 L70,166 L92,138 Z", **outlined(CREAM_LIGHT, INK, 4)))
    d.add(circle(80, 76, 70, **outlined(CREAM_LIGHT, INK, 4)))
    d.add(circle(80, 76, 50, **outlined(fill, line, 3)))
    for sx in (-1, 1):
        d.add(ellipse(80 + sx * 18, 68, 6, 8, fill=INK))
    if happy:
        d.add(path("M58,86 Q80,112 102,86 Q80,96 58,86 Z", **outlined(MOUTH, MOUTH, 2)))
        d.add(path("M118,26 C110,14 94,22 104,36 L118,48 L132,36 C142,22 126,14 118,26 Z", **outlined(ROSE, ROSE_DARK, 2.5)))
        for sx in (-1, 1):
            d.add(ellipse(80 + sx * 32, 88, 8, 5, fill=ROSE, opacity=0.7))
    else:
        d.add(path("M62,100 Q80,86 98,100", **line_style(MOUTH, 4)))
        for sx in (-1, 1):
            d.add(path(f"M{80 + sx * 10},54 L{80 + sx * 26},{58 - 6}", **line_style(INK, 3.5)))
        d.add(path("M122,40 C128,52 132,60 124,64 C116,66 114,56 122,40 Z", **outlined("#9FD0EE", "#5E9CC8", 2.5)))
    return d


def _flower_icon(cx, cy, s):
    """A small five-petalled bloom for the bar's badge."""
    out = []
    for k in range(5):
        a = math.radians(k * 72 - 90)
        out.append(circle(round(cx + 15 * s * math.cos(a), 1), round(cy + 15 * s * math.sin(a), 1), 12 * s,
                          fill=ROSE, stroke=INK, stroke_width=3))
    out.append(circle(cx, cy, 9 * s, fill=HONEY, stroke=INK, stroke_width=3))
    return out


def pictures():
    out = [("flowershop/shop_counter", shop_counter()), ("flowershop/shop_bench_1", shop_bench_1()),
           ("flowershop/shop_bench_2", shop_bench_2()), ("flowershop/shop_till", shop_till()),
           ("flowershop/till_counter", till_counter()), ("flowershop/cash_register", cash_register()),
           ("flowershop/head_ribbon", head_ribbon()), ("flowershop/slot_glow", slot_glow()),
           ("flowershop/bucket_back", bucket_back()), ("flowershop/bucket_front", bucket_front()),
           ("flowershop/emote_happy", emote(True)), ("flowershop/emote_sad", emote(False)),
           ("flowershop/bar_frame", pizza_art.meal_bar_frame(_flower_icon)),
           ("flowershop/bar_fill", pizza_art.meal_bar_fill((SAGE, "#B5CF8A", HONEY), HONEY_DARK)),
           ("flowershop/bar_glow", pizza_art.meal_bar_glow())]
    for b in (1, 2):
        out.append((f"flowershop/wrapper_{b}_back", wrapper_back(b)))
        out.append((f"flowershop/wrapper_{b}_front", wrapper_front(b)))
    return out
