"""The village street (five screen-wide tiles) on a spring morning, and the things on it that move or are
shown and hidden: the post box and its birds, Lemon the dog and his fence, the flower shop's door, the envelope
(small, in the hand and flying, and big beside the invitation card), the wind's gusts, Monsieur's startled
face.

Street places (SVG x, from the left end; the game's world x is this divided by 108): garden gate 130,
cottage door 929, sweet shop door 1814, café door 2754, wagon 3586, village map 4169, Lemon 4860,
post box 5584, flower shop door 6178, end of the village 6700, cave mouth 9390. Buildings stand on y 800;
feet walk on y 842. Monsieur stands about 560 tall: the houses are drawn small about their doors and grown
HOUSE_SCALE times, so a door is about 1.2 of him and the roofs run off the top of the screen.
"""

import math
import random

from homekit import *  # noqa: F401,F403
from wide_picture import Wide
import character_art as ch

W = 9600
TILE = 1920
BASE = 800      # where the buildings meet the pavement
FEET = 842      # where the walkers' feet are

STONE = "#E6D9C2"
STONE_DARK = "#CDBB9C"
ROAD = "#C9B79B"
SKY_TOP = "#A9C6DE"
SKY_LOW = "#F8ECD6"
GRASS = "#9CC08E"
ROOF = "#D9785E"
ROOF_DARK = "#B85A44"
SHUTTER = "#7FA886"
POST_YELLOW = "#F2C14E"
POST_DARK = "#C8962E"
DOG = "#E9B95C"
DOG_DARK = "#B9863A"
DOG_LIGHT = "#F7DDA0"
PAPER = "#FBF4E4"
PAPER_DARK = "#E3D3B4"
CAVE = "#2A2630"

PLACES = {
    "garden_gate": 130, "house_door": 929, "candy_door": 1814, "cafe_door": 2754, "wagon": 3586,
    "plaque": 4169, "lemon": 4860, "post_box": 5584, "flower_door": 6178, "village_end": 6700, "cave": 9390,
}


HOUSE_SCALE = 2.2  # the buildings are drawn small and set up at the walkers' size: a door is about 1.2 of Monsieur


def _at_scale(w, ax, s, draw, *args):
    """Whatever draw() adds is grown s times about (ax, BASE): the foot of the thing stays where it stands."""
    start = len(w.items)
    draw(*args)
    t = f"translate({ax},{BASE}) scale({s}) translate({-ax},{-BASE})"
    w.items[start:] = [(ax + (a - ax) * s, ax + (b - ax) * s, group([shape], transform=t)) for a, b, shape in w.items[start:]]


# ---------------------------------------------------------------- sky, hills and ground

def _sky(w):
    sky = w.linear("vsky", [(0, SKY_TOP), (0.55, "#D8E3E6"), (1, SKY_LOW)], x1=0, y1=0, x2=0, y2=1)
    w.add(0, W, rect(0, 0, W, BASE, fill=sky))
    rnd = random.Random(61)
    for k in range(14):
        cx = 300 + k * 690 + rnd.randint(-120, 120)
        cy = rnd.randint(80, 240)
        s = rnd.uniform(0.7, 1.25)
        puffs = [circle(round(cx + dx * s), round(cy + dy * s), round(r * s), fill="#FFFFFF")
                 for dx, dy, r in ((-70, 10, 38), (-25, -14, 52), (30, -6, 46), (72, 12, 34), (0, 18, 40))]
        puffs.append(ellipse(round(cx), round(cy + 26 * s), round(110 * s), round(18 * s), fill="#FFFFFF"))
        w.add(cx - 130, cx + 130, group(puffs, opacity=round(rnd.uniform(0.55, 0.85), 2)))
    sun = w.radial("vsun", [(0, "#FFF7DC", 0.95), (0.3, "#FCE6AE", 0.5), (1, HONEY, 0)])
    w.add(700, 1500, circle(1100, 170, 360, fill=sun), circle(1100, 170, 62, fill="#FFF3CF"))


def _hills(w):
    far = w.linear("vfar", [(0, "#B7C3D6"), (1, "#CBD3D8")], x1=0, y1=0, x2=0, y2=1)
    mid = w.linear("vmid", [(0, "#B8D0A0"), (1, "#9DBE8F")], x1=0, y1=0, x2=0, y2=1)
    d = ["M0,560"]
    for x in range(0, W + 1, 800):
        d.append(f"Q{x + 400},{470 + (x // 800 % 3) * 40} {x + 800},{540 + (x // 800 % 2) * 30}")
    d.append(f"L{W + 800},{BASE} L0,{BASE} Z")
    w.add(0, W, path(" ".join(d), fill=far))
    d = ["M0,640"]
    for x in range(0, W + 1, 600):
        d.append(f"Q{x + 300},{590 + (x // 600 % 2) * 50} {x + 600},{630 + (x // 600 % 3) * 20}")
    d.append(f"L{W + 600},{BASE} L0,{BASE} Z")
    w.add(0, W, path(" ".join(d), fill=mid))
    # The hill of the cave rises at the far end.
    hill = w.linear("vcavehill", [(0, "#A99C8C"), (1, "#8D7F70")], x1=0, y1=0, x2=0, y2=1)
    w.add(8200, W, path(f"M8200,{BASE} C8500,640 8800,420 9200,380 C9420,360 9560,400 {W},430 L{W},{BASE} Z", fill=hill))
    w.add(8200, W, path(f"M8380,{BASE} C8600,660 8800,520 9050,470", **line_style("#7C6F61", 6, 0.5)))


def _trees(w, xs, seed, scale=1.0):
    rnd = random.Random(seed)
    canopy = w.radial("vcanopy", [(0, "#A5C795"), (0.6, SAGE), (1, LEAF)], cx=0.6, cy=0.35, r=0.7)
    for x in xs:
        s = scale * rnd.uniform(0.85, 1.15)
        top = BASE - 330 * s
        items = [ellipse(x, BASE + 4, 90 * s, 12, fill=INK, opacity=0.12),
                 path(f"M{x - 14 * s:.0f},{BASE} C{x - 10 * s:.0f},{BASE - 100 * s:.0f} {x - 12 * s:.0f},{top + 120 * s:.0f} {x - 8 * s:.0f},{top + 90 * s:.0f} "
                      f"L{x + 8 * s:.0f},{top + 90 * s:.0f} C{x + 12 * s:.0f},{top + 120 * s:.0f} {x + 10 * s:.0f},{BASE - 100 * s:.0f} {x + 16 * s:.0f},{BASE} Z",
                      fill=BROWN)]
        for dx, dy, r in ((0, 0, 95), (-70, 50, 70), (70, 46, 72), (-30, -60, 66), (40, -54, 60)):
            items.append(circle(round(x + dx * s), round(top + 60 * s + dy * s), round(r * s), fill=canopy))
        for k in range(5):
            items.append(circle(round(x + rnd.randint(-80, 80) * s), round(top + 50 * s + rnd.randint(-50, 80) * s), round(9 * s),
                                fill=ROSE if k % 2 else "#FFFFFF", opacity=0.8))
        w.add(x - 170 * s, x + 170 * s, group(items))


def _pavement(w):
    stone = w.linear("vpave", [(0, "#EFE4D0"), (1, STONE)], x1=0, y1=0, x2=0, y2=1)
    w.add(0, W, rect(0, BASE, W, 1080 - BASE, fill=stone))
    for x in range(0, W, 96):
        w.add(x, x + 2, rect(x, BASE + 6, 2, 150, fill=STONE_DARK, opacity=0.55))
    for y in (BASE + 52, BASE + 104):
        w.add(0, W, rect(0, y, W, 2, fill=STONE_DARK, opacity=0.5))
    # Curb, then the cobbled road in front.
    w.add(0, W, rect(0, 958, W, 14, fill="#D4C3A4"), rect(0, 958, W, 4, fill="#F6EEDD"))
    w.add(0, W, rect(0, 972, W, 108, fill=ROAD))
    rnd = random.Random(7)
    for row, y in enumerate(range(984, 1080, 30)):
        x = (row % 2) * 30
        while x < W:
            wd = rnd.randint(44, 58)
            w.add(x, x + wd, rrect(x, y, wd, 24, 9, fill="#D8C8AC", opacity=0.75))
            x += wd + 8
    shade = w.linear("vpaveshade", [(0, INK, 0.16), (1, INK, 0)], x1=0, y1=0, x2=0, y2=1)
    w.add(0, W, rect(0, BASE, W, 26, fill=shade))


def _meadow(w, x0, x1):
    """Past the last house the pavement gives way to a grassy verge with a dirt path."""
    grass = w.linear("vgrass", [(0, "#A8C99A"), (1, "#8DB38B")], x1=0, y1=0, x2=0, y2=1)
    w.add(x0, x1, path(f"M{x0},{BASE - 6} Q{x0 + 200},{BASE - 30} {x0 + 500},{BASE - 14} L{x1},{BASE - 14} L{x1},1080 L{x0},1080 Z", fill=grass))
    dirt = w.linear("vdirt", [(0, "#E3CBA0"), (1, "#CFB387")], x1=0, y1=0, x2=0, y2=1)
    w.add(x0, x1, path(f"M{x0},{BASE + 10} Q{x0 + 300},{BASE + 20} {x0 + 600},{BASE + 14} L{x1},{BASE + 14} L{x1},{1000} "
                       f"L{x0 + 500},{1010} Q{x0 + 200},{1020} {x0},{1000} Z", fill=dirt))
    rnd = random.Random(23)
    for _ in range((x1 - x0) // 40):
        x = rnd.randint(x0 + 20, x1 - 20)
        y = rnd.choice((rnd.randint(BASE - 10, BASE + 8), rnd.randint(1010, 1070)))
        col = rnd.choice((ROSE, HONEY, "#FFFFFF", LAVENDER, TERRA))
        w.add(x - 8, x + 8, path(f"M{x},{y + 12} L{x},{y}", **line_style(LEAF, 3)), circle(x, y, 5, fill=col))
        if rnd.random() < 0.5:
            w.add(x - 12, x + 12, path(f"M{x - 10},{y + 14} Q{x - 6},{y + 2} {x - 2},{y + 14} M{x + 2},{y + 14} Q{x + 6},{y} {x + 10},{y + 14}",
                                       **line_style(LEAF_DARK, 3)))


# ---------------------------------------------------------------- buildings

def _wall_shadow(w, x0, x1):
    w.add(x0, x1, ellipse((x0 + x1) / 2, BASE + 6, (x1 - x0) / 2 + 30, 14, fill=INK, opacity=0.14))


def _window(w, x, y, ww, hh, frame=CREAM_LIGHT, box=True, shutters=SHUTTER, sw=36):
    """A window with its shutters (sw wide) and a box of flowers; drawn at the small size the houses are grown from."""
    glass = w.linear("vglass", [(0, "#CFE2EC"), (1, "#9DB8CC")], x1=0, y1=0, x2=0, y2=1)
    items = []
    if shutters:
        items += [rrect(x - sw - 4, y, sw, hh, 3, fill=shutters), rrect(x + ww + 4, y, sw, hh, 3, fill=shutters)]
        for k in range(4):
            yy = y + 8 + k * (hh - 16) / 3
            items += [rect(x - sw, round(yy), sw - 8, 2, fill=INK, opacity=0.15), rect(x + ww + 8, round(yy), sw - 8, 2, fill=INK, opacity=0.15)]
    items += [rrect(x - 3, y - 3, ww + 6, hh + 6, 4, fill=frame), rrect(x, y, ww, hh, 2, fill=glass),
              rect(x + ww / 2 - 1.5, y, 3, hh, fill=frame), rect(x, y + hh / 2 - 1.5, ww, 3, fill=frame),
              path(f"M{x + 5},{y + hh - 10} L{x + ww / 2 - 7},{y + 6}", **line_style("#FFFFFF", 3, 0.45))]
    if box:
        items.append(rrect(x - 6, y + hh + 2, ww + 12, 12, 3, fill=TERRA_DARK))
        for k in range(6):
            fx = x - 2 + k * (ww + 4) / 5
            items += [circle(round(fx, 1), y + hh + 1, 6, fill=LEAF), circle(round(fx, 1), y + hh - 3, 4, fill=ROSE if k % 2 else HONEY)]
    w.add(x - sw - 8, x + ww + sw + 8, group(items))


def _door(w, cx, top, dw, colour, arch=True, knob=HONEY):
    x = cx - dw / 2
    r = dw / 2 if arch else 10
    shape = f"M{x},{BASE} L{x},{top + r} Q{x},{top} {cx},{top} Q{x + dw},{top} {x + dw},{top + r} L{x + dw},{BASE} Z" if arch else None
    items = [rect(x - 8, BASE - 6, dw + 16, 7, fill=STONE_DARK)]
    if arch:
        items.append(path(f"M{x - 6},{BASE} L{x - 6},{top + r} Q{x - 6},{top - 6} {cx},{top - 6} Q{x + dw + 6},{top - 6} {x + dw + 6},{top + r} L{x + dw + 6},{BASE} Z", fill=CREAM_LIGHT))
        items.append(path(shape, fill=colour))
    else:
        items += [rrect(x - 6, top - 6, dw + 12, BASE - top + 6, 4, fill=CREAM_LIGHT), rect(x, top, dw, BASE - top, fill=colour)]
    items += [rrect(x + 12, top + (r if arch else 20), dw - 24, 70, 5, fill="#FFFFFF", opacity=0.16),
              rrect(x + 12, BASE - 130, dw - 24, 100, 5, fill="#FFFFFF", opacity=0.12),
              circle(round(x + dw - 14), round(BASE - 110), 5, fill=knob)]
    w.add(x - 14, x + dw + 14, group(items))


def _roof(w, x0, x1, eave, apex, colour=ROOF, dark=ROOF_DARK):
    fill = w.linear("vroof" + str(x0), [(0, colour), (1, dark)], x1=0, y1=0, x2=0, y2=1)
    cx = (x0 + x1) / 2
    items = [path(f"M{x0 - 18},{eave} L{cx},{apex} L{x1 + 18},{eave} Q{x1 + 21},{eave + 6} {x1 + 14},{eave + 7} L{x0 - 14},{eave + 7} Q{x0 - 21},{eave + 6} {x0 - 18},{eave} Z", fill=fill)]
    for k in range(1, 5):
        y = apex + (eave - apex) * k / 5
        half = (x1 - x0 + 36) / 2 * k / 5
        items.append(path(f"M{cx - half:.0f},{y:.0f} L{cx + half:.0f},{y:.0f}", **line_style(dark, 1.5, 0.45)))
    w.add(x0 - 50, x1 + 50, group(items))


def _awning(w, x0, x1, y, depth, colours, scallop=True):
    n = max(4, int((x1 - x0) // 28))
    sw = (x1 - x0) / n
    items = []
    for k in range(n):
        a = x0 + k * sw
        items.append(path(f"M{a:.1f},{y} L{a + sw:.1f},{y} L{a + sw + 4:.1f},{y + depth} L{a - 4 if k == 0 else a:.1f},{y + depth} Z",
                          fill=colours[k % len(colours)]))
    if scallop:
        for k in range(n):
            a = x0 + k * sw
            items.append(path(f"M{a:.1f},{y + depth} Q{a + sw / 2:.1f},{y + depth + 12} {a + sw:.1f},{y + depth} Z", fill=colours[k % len(colours)]))
    items.append(rect(x0 - 5, y - 5, x1 - x0 + 10, 7, rx=3, fill=INK, opacity=0.25))
    items.append(rect(x0, y + depth + 9, x1 - x0, 6, fill=INK, opacity=0.08))
    w.add(x0 - 10, x1 + 10, group(items))


def _hanging_sign(w, cx, y, draw_icon):
    items = [path(f"M{cx - 70},{y - 40} L{cx + 70},{y - 40}", **line_style("#5A3623", 8)),
             path(f"M{cx - 40},{y - 40} L{cx - 40},{y} M{cx + 40},{y - 40} L{cx + 40},{y}", **line_style("#5A3623", 3)),
             circle(cx, y + 46, 58, fill=CREAM_LIGHT, stroke=BROWN, stroke_width=8)]
    items += draw_icon(cx, y + 46)
    w.add(cx - 80, cx + 80, group(items))


def _garden_gate(w):
    hedge = w.radial("vhedge", [(0, "#8DB38B"), (1, LEAF)], cx=0.5, cy=0.3, r=0.8)
    for x in range(-40, 380, 70):
        w.add(x - 60, x + 60, circle(x, 640, 70, fill=hedge), circle(x + 30, 700, 66, fill=hedge))
    w.add(0, 380, rect(0, 660, 380, BASE - 660, fill=LEAF))
    x = PLACES["garden_gate"]
    # A wooden gate, shut, in an arch of leaves; the open gate is a picture of its own, shown with the way out.
    w.add(x - 110, x + 110, path(f"M{x - 90},{BASE} L{x - 90},560 Q{x},470 {x + 90},560 L{x + 90},{BASE} Z", fill="#F2E6C8"),
          path(f"M{x - 70},{BASE} L{x - 70},580 Q{x},510 {x + 70},580 L{x + 70},{BASE} Z", fill="#BFD8A8"))
    for k in range(7):
        px = x - 70 + k * 20
        w.add(px, px + 18, path(f"M{px},{BASE} L{px},612 L{px + 9},600 L{px + 18},612 L{px + 18},{BASE} Z", fill=WOOD if k % 2 else WOOD_LIGHT))
    w.add(x - 72, x + 72, rect(x - 72, 650, 144, 12, fill=WOOD_DARK), rect(x - 72, 740, 144, 12, fill=WOOD_DARK),
          path(f"M{x - 66},{738} L{x + 66},{662}", **line_style(WOOD_DARK, 10)), circle(x + 52, 700, 7, fill=HONEY))
    for k in range(9):
        a = 3.14159 * k / 8
        lx = x + math.cos(a) * 100
        ly = 560 - math.sin(a) * 92
        w.add(lx - 20, lx + 20, circle(round(lx), round(ly), 22, fill=LEAF), circle(round(lx + 6), round(ly - 4), 8, fill=ROSE))


def _cottage(w):
    """The couple's cottage as in front of their house: cream walls, terracotta roof, sage shutters, the red arched
    door with its fanlight and lamp, a climbing rose. Drawn small about its door, then grown to the walkers' size."""
    x0, x1 = 720, 1140
    _wall_shadow(w, x0, x1)
    wall = w.linear("vcottage", [(0, "#FBEBCB"), (1, "#E7D2B2")], x1=0, y1=0, x2=1, y2=0)
    w.add(x1 - 90, x1 - 60, rect(x1 - 90, 400, 30, 80, fill=TERRA_DARK), rect(x1 - 94, 394, 38, 10, rx=4, fill=CREAM_DARK))
    w.add(x0, x1, rect(x0, 470, x1 - x0, BASE - 470, fill=wall), rect(x0, BASE - 26, x1 - x0, 26, fill="#D9C3A0"))
    _roof(w, x0, x1, 478, 330, colour="#EC8B6C", dark=TERRA_DARK)
    _window(w, 752, 590, 64, 90, shutters=SAGE, sw=22)
    _window(w, 1044, 590, 64, 90, shutters=SAGE, sw=22)
    cx, top, dw = PLACES["house_door"], 505, 120
    x = cx - dw / 2
    door = w.linear("vreddoor", [(0, DOOR_RED), (1, DOOR_RED_DARK)], x1=0, y1=0, x2=1, y2=0)
    fan = w.linear("vfanlight", [(0, "#CFE2EC"), (1, "#9DB8CC")], x1=0, y1=0, x2=0, y2=1)
    w.add(x - 10, x + dw + 10, rect(x - 8, BASE - 6, dw + 16, 7, fill=STONE_DARK),
          path(f"M{x - 6},{BASE} L{x - 6},{top + 60} Q{x - 6},{top - 6} {cx},{top - 6} Q{x + dw + 6},{top - 6} {x + dw + 6},{top + 60} L{x + dw + 6},{BASE} Z", fill=CREAM_LIGHT),
          path(f"M{x},{BASE} L{x},{top + 60} Q{x},{top} {cx},{top} Q{x + dw},{top} {x + dw},{top + 60} L{x + dw},{BASE} Z", fill=door),
          path(f"M{x + 8},{BASE - 4} L{x + 8},{top + 62} Q{x + 8},{top + 9} {cx},{top + 9} Q{x + dw - 8},{top + 9} {x + dw - 8},{top + 62} L{x + dw - 8},{BASE - 4}",
               **line_style(DOOR_RED_LINE, 1.5, 0.7)),
          path(f"M{cx - 26},{top + 62} Q{cx - 26},{top + 24} {cx},{top + 24} Q{cx + 26},{top + 24} {cx + 26},{top + 62} Z", fill=fan),
          circle(round(x + dw - 14), BASE - 110, 4, fill=HONEY))
    # The little lamp by the door, and the climbing rose on the other side.
    lx = x + dw + 22
    w.add(lx - 16, lx + 16, path(f"M{lx - 8},{548} L{lx - 8},{538} L{lx},{538}", **line_style(INK, 2, 0.7)),
          circle(lx, 536, 2.5, fill=INK, opacity=0.7),
          path(f"M{lx - 9},{548} L{lx + 9},{548} L{lx + 6},{574} L{lx - 6},{574} Z", fill=CREAM),
          path(f"M{lx},{548} L{lx},{574}", **line_style(INK, 1.2, 0.35)),
          path(f"M{lx - 11},{548} L{lx + 11},{548} M{lx - 7},{575} L{lx + 7},{575}", **line_style(INK, 2.5, 0.6)))
    rx = x - 14
    w.add(rx - 12, rx + 12, path(f"M{rx},{BASE} C{rx - 5},{740} {rx + 4},{680} {rx - 3},{620} C{rx - 7},{580} {rx + 2},{540} {rx + 8},{520}",
                                 **line_style(LEAF_DARK, 2)))
    for k in range(7):
        ry = 770 - k * 38
        w.add(rx - 10, rx + 10, ellipse(rx + 4, ry, 6, 3.5, fill=LEAF), circle(rx - 2 + (k % 2) * 5, ry - 4, 4.5, fill=ROSE))
    # Their bench under the window, a pot of herbs.
    w.add(740, 830, rrect(744, 758, 80, 7, 3, fill=WOOD), rect(750, 764, 5, 36, fill=WOOD_DARK), rect(813, 764, 5, 36, fill=WOOD_DARK))
    w.add(1090, 1130, path("M1096,800 L1100,776 L1124,776 L1128,800 Z", fill=TERRA), circle(1112, 768, 12, fill=SAGE), circle(1105, 762, 7, fill=LEAF))


def _candy_shop(w):
    x0, x1 = 1672, 2020
    _wall_shadow(w, x0, x1)
    wall = w.linear("vcandy", [(0, "#F6CFD3"), (1, "#E9AEB6")], x1=0, y1=0, x2=0, y2=1)
    w.add(x0, x1, rect(x0, 440, x1 - x0, BASE - 440, fill=wall), rect(x0 - 8, 440, x1 - x0 + 16, 12, rx=4, fill=CREAM_LIGHT))
    _awning(w, x0 - 4, x1 + 4, 462, 30, (ROSE_DARK, CREAM_LIGHT))
    # The window: a big jar of lollipops and a row of sweets.
    gx, gy, gw, gh = 1688, 580, 56, 112
    w.add(gx - 4, gx + gw + 4, rrect(gx - 4, gy - 4, gw + 8, gh + 8, 4, fill=CREAM_LIGHT), rrect(gx, gy, gw, gh, 2, fill="#F7E6EA"))
    w.add(gx, gx + gw, rrect(gx + 9, gy + 44, 38, 58, 10, fill="#E6F1F4", opacity=0.9))
    for k, col in enumerate((TERRA, HONEY, LAVENDER, SAGE)):
        cx = gx + 17 + (k % 2) * 22
        cy = gy + 20 + (k // 2) * 17
        w.add(cx - 9, cx + 9, path(f"M{cx},{cy + 9} L{cx},{gy + 80}", **line_style(CREAM_DARK, 2.5)), circle(cx, cy, 9, fill=col),
              path(f"M{cx - 5},{cy} Q{cx},{cy - 6} {cx + 5},{cy}", **line_style("#FFFFFF", 2, 0.7)))
    _door(w, PLACES["candy_door"], 505, 110, "#C7727F", arch=False)
    # "Closed": a terracotta disc with a cream bar hangs in the door.
    cx = PLACES["candy_door"]
    w.add(cx - 26, cx + 26, path(f"M{cx - 14},{548} L{cx},{534} L{cx + 14},{548}", **line_style(INK, 2, 0.6)),
          circle(cx, 570, 22, fill=TERRA, stroke=CREAM_LIGHT, stroke_width=3), rrect(cx - 13, 566, 26, 8, 3, fill=CREAM_LIGHT))
    w.add(1930, 2000, rrect(1937, 512, 56, 56, 28, fill=CREAM_LIGHT), circle(1965, 540, 18, fill=HONEY), path(sparkle_path(1965, 540, 11), fill="#FFFFFF"))
    # A second window: jars of sweets on two shelves.
    gx, gy, gw, gh = 1892, 590, 100, 102
    w.add(gx - 4, gx + gw + 4, rrect(gx - 4, gy - 4, gw + 8, gh + 8, 4, fill=CREAM_LIGHT), rrect(gx, gy, gw, gh, 2, fill="#F7E6EA"))
    for row, shelf in enumerate((gy + 46, gy + gh - 6)):
        w.add(gx, gx + gw, rect(gx, shelf, gw, 4, fill=CREAM_DARK))
        for k in range(4):
            jx = gx + 8 + k * 23
            col = (TERRA, HONEY, LAVENDER, SAGE, ROSE)[(k + row * 2) % 5]
            w.add(jx, jx + 18, rrect(jx, shelf - 30, 18, 30, 5, fill="#E6F1F4", opacity=0.9), rrect(jx + 2, shelf - 20, 14, 18, 4, fill=col),
                  rrect(jx + 3, shelf - 35, 12, 6, 2, fill=ROSE_DARK))


def _cafe(w):
    x0, x1 = 2560, 2950
    _wall_shadow(w, x0, x1)
    wall = w.linear("vcafe", [(0, "#F7DFA6"), (1, "#EAC682")], x1=0, y1=0, x2=0, y2=1)
    w.add(x0, x1, rect(x0, 450, x1 - x0, BASE - 450, fill=wall))
    _roof(w, x0, x1, 462, 360, colour="#C98A5E", dark="#9A6142")
    _awning(w, x0 + 6, x1 - 6, 478, 30, (TERRA, CREAM_LIGHT))
    for gx in (2580, 2830):
        w.add(gx - 4, gx + 104, rrect(gx - 4, 576, 108, 134, 4, fill=CREAM_LIGHT), rrect(gx, 580, 100, 126, 2, fill="#CFE2EC"),
              path(f"M{gx + 10},{694} L{gx + 45},{590}", **line_style("#FFFFFF", 4, 0.4)))
        w.add(gx, gx + 100, rect(gx + 10, 670, 80, 14, fill=HONEY_DARK, opacity=0.6))
        # Cakes under glass domes on the counter.
        for k, col in enumerate((ROSE, HONEY_LIGHT, "#A8734F")):
            cx = gx + 24 + k * 26
            w.add(cx - 12, cx + 12, rrect(cx - 10, 656, 20, 14, 3, fill=col), rrect(cx - 10, 652, 20, 5, 2, fill="#FFFFFF"),
                  path(f"M{cx - 12},{670} L{cx - 12},{650} Q{cx - 12},{638} {cx},{638} Q{cx + 12},{638} {cx + 12},{650} L{cx + 12},{670}",
                       **line_style("#FFFFFF", 1.5, 0.7)))
    _door(w, PLACES["cafe_door"], 520, 110, "#9A6142", arch=False)


def _cup(cx, cy):
    return [path(f"M{cx - 26},{cy - 12} L{cx + 22},{cy - 12} L{cx + 16},{cy + 20} Q{cx - 2},{cy + 28} {cx - 20},{cy + 20} Z", fill=BROWN),
            path(f"M{cx + 20},{cy - 6} Q{cx + 38},{cy - 4} {cx + 20},{cy + 12}", **line_style(BROWN, 6)),
            path(f"M{cx - 10},{cy - 24} Q{cx - 16},{cy - 36} {cx - 8},{cy - 46} M{cx + 6},{cy - 24} Q{cx},{cy - 36} {cx + 8},{cy - 46}",
                 **line_style(CREAM_DARK, 5))]


def _cafe_table(w, tx):
    """One of the terrace's little round tables with its two chairs (drawn small, grown with the street)."""
    w.add(tx - 90, tx + 90, ellipse(tx, BASE + 34, 90, 10, fill=INK, opacity=0.12))
    for side in (-1, 1):
        cx = tx + side * 66
        w.add(cx - 24, cx + 24, rrect(cx - 22, 770, 44, 10, 4, fill=TERRA_DARK),
              path(f"M{cx - 18},{780} L{cx - 20},{BASE + 30} M{cx + 18},{780} L{cx + 20},{BASE + 30} M{cx + side * 20},{770} L{cx + side * 24},{700}",
                   **line_style(INK, 5, 0.8)))
    w.add(tx - 50, tx + 50, ellipse(tx, 740, 52, 12, fill=CREAM_LIGHT), path(f"M{tx},{748} L{tx},{BASE + 30}", **line_style(INK, 6, 0.8)),
          ellipse(tx, BASE + 30, 24, 6, fill=INK, opacity=0.7), rrect(tx - 14, 718, 22, 20, 5, fill="#FFFFFF"), circle(tx + 22, 728, 8, fill=ROSE))


def _wagon(w):
    cx = PLACES["wagon"]
    w.add(cx - 200, cx + 220, ellipse(cx, BASE + 20, 200, 14, fill=INK, opacity=0.15))
    wood = w.linear("vwagon", [(0, WOOD_LIGHT), (1, WOOD_DARK)], x1=0, y1=0, x2=0, y2=1)
    items = [path(f"M{cx + 150},{700} L{cx + 260},{760}", **line_style(WOOD_DARK, 12)),
             rrect(cx - 170, 620, 320, 110, 10, fill=wood)]
    for k in range(1, 4):
        items.append(rect(cx - 170, 620 + k * 27, 320, 3, fill=WOOD_DARK, opacity=0.5))
    # Trays of seedlings, two pots and a watering can.
    for k in range(5):
        px = cx - 150 + k * 58
        items += [rect(px, 596, 50, 26, fill=TERRA_DARK)]
        for j in range(3):
            sx = px + 10 + j * 15
            items.append(path(f"M{sx},{598} Q{sx - 8},{578} {sx - 12},{582} M{sx},{598} Q{sx + 6},{574} {sx + 12},{578}", **line_style(LEAF, 4)))
    items += [path(f"M{cx - 40},{560} L{cx - 36},{600} L{cx + 4},{600} L{cx + 8},{560} Z", fill=TERRA),
              circle(cx - 16, 544, 22, fill=LEAF), circle(cx - 26, 534, 10, fill=ROSE), circle(cx - 6, 530, 10, fill=HONEY),
              rrect(cx + 56, 540, 66, 56, 14, fill=DUSK_LIGHT), path(f"M{cx + 120},{556} L{cx + 164},{526}", **line_style(DUSK_LIGHT, 9)),
              path(f"M{cx + 66},{546} Q{cx + 88},{506} {cx + 110},{546}", **line_style(DUSK, 6))]
    for wx in (cx - 110, cx + 90):
        items += [circle(wx, 742, 58, fill=WOOD_DARK), circle(wx, 742, 46, fill=WOOD), circle(wx, 742, 10, fill="#8E6428")]
        for k in range(6):
            a = math.pi * k / 3
            items.append(path(f"M{wx},{742} L{wx + math.cos(a) * 44:.1f},{742 + math.sin(a) * 44:.1f}", **line_style(WOOD_DARK, 5)))
    # A little pennant on a stick.
    items += [path(f"M{cx - 160},{620} L{cx - 160},{500}", **line_style(WOOD_DARK, 5)),
              path(f"M{cx - 158},{502} L{cx - 100},{518} L{cx - 158},{536} Z", fill=ROSE)]
    w.add(cx - 220, cx + 270, group(items))


def _plaque(w):
    cx = PLACES["plaque"]
    items = [ellipse(cx, BASE + 12, 70, 10, fill=INK, opacity=0.14),
             rrect(cx - 12, 560, 24, BASE + 10 - 560, 6, fill=WOOD_DARK),
             rrect(cx - 128, 400, 256, 190, 14, fill=WOOD), rrect(cx - 114, 414, 228, 162, 8, fill=PAPER)]
    # The village as a little map: the street, the houses, the trees, the hill with its cave, "you are here".
    items += [path(f"M{cx - 104},{520} Q{cx - 30},{500} {cx + 30},{520} T{cx + 104},{506}", **line_style("#E3CBA0", 12)),
              path(f"M{cx + 60},{470} Q{cx + 90},{426} {cx + 108},{450} L{cx + 108},{500} L{cx + 40},{500} Z", fill="#A99C8C"),
              path(f"M{cx + 80},{500} Q{cx + 82},{478} {cx + 92},{478} Q{cx + 102},{478} {cx + 100},{500} Z", fill=CAVE)]
    for k, hx in enumerate((cx - 96, cx - 62, cx - 24, cx + 10)):
        items += [rect(hx, 476, 22, 20, fill=(ROSE, HONEY, CREAM_DARK, SAGE)[k]), path(f"M{hx - 3},{477} L{hx + 11},{464} L{hx + 25},{477} Z", fill=ROOF)]
    for tx in (cx - 90, cx - 20, cx + 40):
        items.append(circle(tx, 550, 12, fill=SAGE))
    items += [circle(cx - 40, 520, 9, fill=TERRA, stroke="#FFFFFF", stroke_width=3),
              path(f"M{cx + 70},{550} L{cx + 96},{550} M{cx + 86},{542} L{cx + 96},{550} L{cx + 86},{558}", **line_style(INK, 4, 0.7))]
    items.append(path(f"M{cx - 128},{404} Q{cx},{384} {cx + 128},{404}", **line_style(WOOD_DARK, 10)))
    w.add(cx - 140, cx + 140, group(items))


def _lemon_yard(w):
    x0, x1 = 4520, 5200
    w.add(x0, x1, path(f"M{x0},{BASE} Q{x0 + 40},{700} {x0 + 160},{690} L{x1 - 120},{690} Q{x1 - 20},{700} {x1},{BASE} Z", fill=GRASS))
    for bx in (4560, 5160):
        w.add(bx - 70, bx + 70, circle(bx, 700, 64, fill=SAGE), circle(bx + 26, 680, 40, fill="#A5C795"), circle(bx - 20, 690, 8, fill=HONEY))
    # Lemon's kennel: cream planks, a terracotta roof, his name-plate bone over the door.
    kx = 5040
    w.add(kx - 110, kx + 110, ellipse(kx, BASE - 8, 110, 12, fill=INK, opacity=0.16),
          rect(kx - 90, 650, 180, 140, fill="#F3E2C2"), path(f"M{kx - 110},{660} L{kx},{580} L{kx + 110},{660} Z", fill=TERRA),
          path(f"M{kx - 40},{790} L{kx - 40},{720} Q{kx},{680} {kx + 40},{720} L{kx + 40},{790} Z", fill="#4A3B3B"),
          rrect(kx - 30, 656, 60, 18, 9, fill=CREAM_LIGHT), circle(kx - 30, 658, 9, fill=CREAM_LIGHT), circle(kx + 30, 658, 9, fill=CREAM_LIGHT))
    w.add(4680, 4760, ellipse(4720, 792, 34, 10, fill=DUSK), ellipse(4720, 786, 28, 6, fill="#9DB8CC"))


def _lamp_post(w, x):
    w.add(x - 40, x + 40, ellipse(x, BASE + 6, 30, 6, fill=INK, opacity=0.15), rrect(x - 7, 430, 14, BASE - 430, 5, fill=INK),
          rrect(x - 16, BASE - 30, 32, 30, 6, fill=INK), path(f"M{x - 30},{430} L{x + 30},{430} L{x + 20},{380} L{x - 20},{380} Z", fill="#FFF1C8"),
          path(f"M{x - 36},{432} L{x + 36},{432} M{x - 24},{378} L{x + 24},{378}", **line_style(INK, 6)), circle(x, 368, 8, fill=INK))


def _flower_shop(w):
    x0, x1 = 5955, 6415
    _wall_shadow(w, x0, x1)
    wall = w.linear("vflowers", [(0, "#E9F0DC"), (1, "#CFDDBE")], x1=0, y1=0, x2=0, y2=1)
    w.add(x0, x1, rect(x0, 450, x1 - x0, BASE - 450, fill=wall))
    _roof(w, x0, x1, 462, 340, colour="#B79CCB", dark="#7D65A6")
    # Awnings over the windows, none over the door.
    _awning(w, 5968, 6100, 540, 24, (ROSE, CREAM_LIGHT))
    _awning(w, 6256, 6406, 540, 24, (ROSE, CREAM_LIGHT))
    # The display windows full of bouquets.
    rnd = random.Random(5)
    for gx, gw in ((5975, 120), (6262, 138)):
        gy, gh = 585, 120
        w.add(gx - 5, gx + gw + 5, rrect(gx - 5, gy - 5, gw + 10, gh + 10, 5, fill=CREAM_LIGHT), rrect(gx, gy, gw, gh, 2, fill="#DDEBF2"))
        for k in range(gw // 40):
            bx = gx + 22 + k * 40
            w.add(bx - 10, bx + 10, path(f"M{bx - 8},{gy + gh} L{bx - 6},{gy + gh - 28} L{bx + 6},{gy + gh - 28} L{bx + 8},{gy + gh} Z",
                                         fill=TERRA if k % 2 else DUSK_LIGHT))
            for j in range(4):
                fx, fy = bx + rnd.randint(-9, 9), gy + gh - 34 - rnd.randint(5, 40)
                w.add(fx - 7, fx + 7, circle(fx, fy, rnd.randint(5, 7), fill=rnd.choice((ROSE, HONEY, LAVENDER, "#FFFFFF", TERRA))))
        w.add(gx, gx + gw, path(f"M{gx + 8},{gy + gh - 8} L{gx + 50},{gy + 8}", **line_style("#FFFFFF", 4, 0.35)))
    # The door's frame; the door itself is a picture of its own, 260 by 630 once grown.
    dx = PLACES["flower_door"]
    w.add(dx - 68, dx + 68, rrect(dx - 66, 505, 132, BASE - 505, 5, fill=CREAM_LIGHT), rect(dx - 59, 513, 118, BASE - 513, fill="#6B5A6E"),
          rect(dx - 70, BASE - 5, 140, 6, fill=STONE_DARK))


def _flower_sign(cx, cy):
    items = [circle(round(cx + 20 * c), round(cy + 20 * s), 16, fill=ROSE) for c, s in ((1, 0), (0.31, 0.95), (-0.81, 0.59), (-0.81, -0.59), (0.31, -0.95))]
    return items + [circle(cx, cy, 13, fill=HONEY)]


def _flower_buckets(w, xs):
    for k, bx in enumerate(xs):
        w.add(bx - 40, bx + 40, ellipse(bx, BASE + 28, 40, 8, fill=INK, opacity=0.15),
              path(f"M{bx - 34},{BASE + 26} L{bx - 40},{BASE - 40} L{bx + 40},{BASE - 40} L{bx + 34},{BASE + 26} Z", fill=SILVER_SHADE))
        for j in range(6):
            fx = bx - 30 + j * 12
            fy = BASE - 70 - (j % 3) * 22
            w.add(fx - 10, fx + 10, path(f"M{fx},{BASE - 40} L{fx},{fy}", **line_style(LEAF, 4)),
                  circle(fx, fy, 11, fill=(ROSE, HONEY, LAVENDER)[(j + k) % 3]))


def _village_end(w):
    x = PLACES["village_end"]
    _meadow(w, x, W)
    _at_scale(w, x, 1.8, _end_wall_and_post, w, x)
    # Fence posts along the meadow, at hip height.
    for fx in range(7600, 8300, 150):
        w.add(fx - 8, fx + 158, rrect(fx, 640, 18, 170, 6, fill=WOOD_DARK), rect(fx, 676, 152, 12, fill=WOOD), rect(fx, 734, 152, 12, fill=WOOD))
    _at_scale(w, PLACES["cave"], 2.3, _cave, w)


def _end_wall_and_post(w, x):
    """A low stone wall ends the village; a fingerpost points on along the path."""
    for k in range(6):
        w.add(x - 20 + k * 44, x + 24 + k * 44, rrect(x - 20 + k * 44, 752 - (k % 2) * 6, 40, 50, 10, fill="#D9CDB8"))
    px = x + 360
    w.add(px - 80, px + 90, rrect(px - 7, 560, 14, BASE - 546, 5, fill=WOOD_DARK),
          path(f"M{px - 10},{580} L{px + 70},{580} L{px + 96},{604} L{px + 70},{628} L{px - 10},{628} Z", fill=WOOD),
          path(f"M{px + 10},{640} L{px - 60},{640} L{px - 84},{662} L{px - 60},{684} L{px + 10},{684} Z", fill=WOOD_LIGHT))


def _cave(w):
    # The cave: a dark mouth in the rock at the end of the path, a few stones and ferns about it.
    cx = PLACES["cave"]
    rock = w.linear("vrock", [(0, "#B3A595"), (1, "#8A7C6C")], x1=0, y1=0, x2=0, y2=1)
    w.add(cx - 330, W, path(f"M{cx - 320},{BASE + 10} C{cx - 300},{600} {cx - 160},{470} {cx + 20},{460} C{cx + 160},{456} {W - cx + cx},{480} {W},{500} L{W},{BASE + 10} Z", fill=rock))
    inside = w.radial("vcave", [(0, "#0F0E14"), (0.7, CAVE), (1, "#4A4250")], cx=0.5, cy=0.7, r=0.7)
    w.add(cx - 170, cx + 170, path(f"M{cx - 150},{BASE + 10} C{cx - 150},{640} {cx - 80},{560} {cx},{560} C{cx + 80},{560} {cx + 150},{640} {cx + 150},{BASE + 10} Z", fill=inside))
    for sx, sy, r in ((cx - 200, BASE - 4, 40), (cx + 190, BASE - 10, 52), (cx - 260, BASE + 8, 26), (cx + 60, 486, 24)):
        w.add(sx - r, sx + r, ellipse(sx, sy, r, r * 0.6, fill="#A39585"))
    for fx in (cx - 230, cx + 170):
        w.add(fx - 40, fx + 40, path(f"M{fx},{BASE} Q{fx - 30},{BASE - 60} {fx - 50},{BASE - 70} M{fx},{BASE} Q{fx + 10},{BASE - 80} {fx + 30},{BASE - 90} M{fx},{BASE} Q{fx + 40},{BASE - 40} {fx + 60},{BASE - 50}",
                                     **line_style(LEAF, 6)))


def street():
    w = Wide(W, 1080)
    _sky(w)
    _hills(w)
    _trees(w, (370, 2230, 3300, 3900, 5300, 7100, 7900, 8300), 11, 1.9)
    _pavement(w)
    _at_scale(w, PLACES["garden_gate"], 2.0, _garden_gate, w)
    for draw, x in ((_cottage, "house_door"), (_candy_shop, "candy_door"), (_cafe, "cafe_door"), (_flower_shop, "flower_door")):
        _at_scale(w, PLACES[x], HOUSE_SCALE, draw, w)
    _hanging_sign(w, 3250, 190, _cup)
    for tx in (2560, 2975):
        _at_scale(w, tx, 1.9, _cafe_table, w, tx)
    _at_scale(w, PLACES["wagon"], 1.5, _wagon, w)
    _at_scale(w, PLACES["plaque"], 1.6, _plaque, w)
    _at_scale(w, PLACES["lemon"], 1.4, _lemon_yard, w)
    for x in (1445, 2297, 4420, 5290):
        _at_scale(w, x, 2.0, _lamp_post, w, x)
    _hanging_sign(w, 5705, 190, _flower_sign)
    _at_scale(w, 6560, 1.8, _flower_buckets, w, (6500, 6600))
    _village_end(w)
    return [(f"village/street_{k + 1}", w.tile(k * TILE, TILE)) for k in range(W // TILE)]


# ---------------------------------------------------------------- the things that move

def _grown(d, s):
    """The same picture s times bigger, so the props stand at the walkers' size."""
    g = Doc(round(d.width * s), round(d.height * s))
    g.defs = list(d.defs)
    g.add(group(d.items, transform=f"scale({s:.4f})"))
    return g


def flower_shop_door(open_):
    """Drawn 170 wide and grown to the 260 by 630 the shop's frame leaves for it."""
    d = Doc(170, 412)
    if open_:
        d.add(rect(0, 0, 170, 412, fill="#3E3443"),
              path("M0,0 L40,12 L40,400 L0,412 Z", fill="#8C6D9E"), path("M8,262 L30,262", **line_style(HONEY, 6)),
              path("M60,412 L170,412 L170,290 Q120,330 60,412 Z", fill="#FFF1C8", opacity=0.35))
        return _grown(d, 260 / 170)
    wood = d.linear("door", [(0, "#A58BBE"), (1, "#7D65A6")], x1=0, y1=0, x2=0, y2=1)
    d.add(rect(0, 0, 170, 412, fill=wood), rrect(22, 22, 126, 180, 10, fill="#DDEBF2"),
          path("M34,186 L80,34", **line_style("#FFFFFF", 8, 0.45)), rrect(22, 232, 126, 160, 10, fill="#FFFFFF", opacity=0.14),
          circle(146, 262, 9, fill=HONEY), rrect(48, 70, 74, 44, 8, fill=CREAM_LIGHT))
    for k, col in enumerate((ROSE, HONEY, LAVENDER)):
        d.add(circle(64 + k * 20, 92, 9, fill=col))
    return _grown(d, 260 / 170)


def garden_gate_open():
    """The gate swung open into the garden, drawn over the shut one (bottom centre at the gate's place)."""
    d = Doc(200, 260)
    cx = 100
    d.add(path(f"M{cx - 74},260 L{cx - 74},60 Q{cx},0 {cx + 74},60 L{cx + 74},260 Z", fill="#BFD8A8"))
    d.add(path(f"M{cx - 70},130 Q{cx},100 {cx + 70},120 L{cx + 70},260 L{cx - 70},260 Z", fill="#A5C795"))
    d.add(path(f"M{cx - 30},260 Q{cx + 6},170 {cx + 14},120", **line_style("#E8D3A6", 30)))
    for k in range(3):
        d.add(circle(cx + 40 - k * 8, 150 - k * 12, 9, fill=(ROSE, HONEY, LAVENDER)[k]))
    # The gate itself, turned on its hinge at the left: seen edge-on, narrow planks.
    for k in range(7):
        px = 14 + k * 6
        d.add(path(f"M{px},{260 - k * 4} L{px},{72 - k * 2} L{px + 5},{66 - k * 2} L{px + 5},{254 - k * 4} Z", fill=WOOD if k % 2 else WOOD_LIGHT))
    d.add(path("M14,110 L56,100 M14,200 L56,186", **line_style(WOOD_DARK, 8)))
    return _grown(d, 2)


def cave_barrier():
    """Two planks across the cave's mouth and a round sign: nobody goes in, until the wind blows it all away."""
    d = Doc(340, 260)
    d.add(ellipse(170, 252, 150, 8, fill=INK, opacity=0.16))
    d.add(rrect(24, 60, 20, 196, 6, fill=WOOD_DARK), rrect(296, 60, 20, 196, 6, fill=WOOD_DARK))
    d.add(path("M10,110 L330,170", **line_style(WOOD_DARK, 34)), path("M10,110 L330,170", **line_style(WOOD, 26)))
    d.add(path("M10,190 L330,120", **line_style(WOOD_DARK, 34)), path("M10,190 L330,120", **line_style(WOOD_LIGHT, 26)))
    for x, y in ((40, 116), (300, 164), (40, 186), (300, 126)):
        d.add(circle(x, y, 5, fill=INK, opacity=0.6))
    d.add(circle(170, 70, 46, fill=TERRA, stroke=CREAM_LIGHT, stroke_width=7), rrect(140, 62, 60, 16, 6, fill=CREAM_LIGHT))
    return _grown(d, 2.3)


def lemon_fence():
    """Knee-high to Monsieur; Lemon sits back in his yard, his head over it."""
    d = Doc(680, 170)
    d.add(ellipse(340, 164, 330, 6, fill=INK, opacity=0.12))
    for k in range(12):
        x = 10 + k * 56
        d.add(path(f"M{x},166 L{x},28 L{x + 17},8 L{x + 34},28 L{x + 34},166 Z", **outlined(CREAM_LIGHT, CREAM_DARK, 3)))
    d.add(rrect(0, 56, 680, 17, 6, fill=CREAM), rrect(0, 122, 680, 17, 6, fill=CREAM))
    d.add(rect(0, 56, 680, 4, fill="#FFFFFF", opacity=0.6), rect(0, 122, 680, 4, fill="#FFFFFF", opacity=0.6))
    return d


def post_box():
    d = Doc(160, 330)
    d.add(soft_shadow(d, "sh", 80, 322, 60, 8, 0.3))
    d.add(rrect(66, 170, 28, 152, 6, **outlined(INK, INK, 2)))
    body = d.linear("body", [(0, "#F8D77E"), (0.5, POST_YELLOW), (1, POST_DARK)], x1=0, y1=0, x2=1, y2=0)
    d.add(path("M12,70 Q12,20 80,20 Q148,20 148,70 L148,190 Q148,200 138,200 L22,200 Q12,200 12,190 Z", **outlined(body, POST_DARK, 4)))
    d.add(rrect(36, 84, 88, 16, 8, fill=INK), rrect(40, 88, 80, 6, 3, fill="#5B5E72"))
    # A bird-and-letter emblem: a little envelope with a heart seal.
    d.add(rrect(50, 124, 60, 42, 6, fill=PAPER), path("M50,128 L80,150 L110,128", **line_style(PAPER_DARK, 4)), circle(80, 152, 7, fill=TERRA))
    d.add(path("M20,64 Q24,34 66,28", **line_style("#FFFFFF", 7, 0.45)))
    return _grown(d, 1.15)


def bird(wings_up):
    d = Doc(80, 64)
    d.add(path("M14,40 Q12,22 30,18 Q46,14 56,24 L70,22 L60,32 Q62,50 40,52 Q22,54 14,40 Z", **outlined(DUSK_LIGHT, DUSK, 3)))
    d.add(path("M60,26 L74,30 L62,34 Z", fill=HONEY_DARK), circle(54, 26, 3.5, fill=INK), circle(55, 25, 1.2, fill="#FFFFFF"))
    d.add(path("M26,44 Q34,50 46,46", **line_style(CREAM_LIGHT, 5, 0.8)))
    if wings_up:
        d.add(path("M30,26 Q22,0 44,4 Q44,18 40,30 Z", **outlined("#8FA6C6", DUSK, 3)))
    else:
        d.add(path("M28,32 Q30,52 50,46 Q48,36 40,30 Z", **outlined("#8FA6C6", DUSK, 3)))
    d.add(path("M14,40 L2,34 L6,44 Z", fill=DUSK))
    return d


def _lemon_head(d, mouth_open):
    items = [path("M118,76 Q112,36 146,30 Q180,26 186,60 Q192,92 160,104 Q130,110 118,76 Z", **outlined(DOG, DOG_DARK, 3.5)),
             path("M128,40 Q110,30 108,60 Q112,78 124,70 Z", **outlined(DOG_DARK, DOG_DARK, 3)),
             ellipse(172, 80, 22, 16, **outlined(DOG_LIGHT, DOG_DARK, 3)),
             ellipse(188, 72, 8, 6.5, fill=INK), circle(158, 56, 6, fill=INK), circle(160, 54, 2, fill="#FFFFFF")]
    if mouth_open:
        items += [path("M160,90 Q176,114 194,90 Z", **outlined(MOUTH, MOUTH, 2)), path("M168,98 Q176,112 186,98 Z", fill=ROSE)]
    else:
        items += [path("M164,92 Q172,98 182,92", **line_style(INK, 3)), path("M174,96 Q176,110 184,104 Q186,96 180,94 Z", fill=ROSE)]
    d.add(group(items))


def lemon(barking):
    """Lemon sits facing right; his tail is a picture of its own, set at (38, 166) of this file."""
    d = Doc(220, 200)
    d.add(soft_shadow(d, "sh", 104, 192, 86, 9, 0.28))
    d.add(path("M40,190 Q30,130 70,104 Q104,86 134,104 Q156,124 150,190 Z", **outlined(DOG, DOG_DARK, 3.5)))
    d.add(path("M98,120 Q120,130 124,190", **line_style(DOG_DARK, 3, 0.6)))
    d.add(path("M112,188 L112,150 Q118,140 128,150 L128,188 Z", **outlined(DOG_LIGHT, DOG_DARK, 3)))
    d.add(path("M134,188 L136,146 Q144,138 152,150 L150,188 Z", **outlined(DOG_LIGHT, DOG_DARK, 3)))
    d.add(path("M124,100 Q146,112 164,100", **line_style(TERRA, 8)), circle(146, 114, 6, **outlined(HONEY, HONEY_DARK, 2)))
    if barking:
        _lemon_head(d, True)
        d.add(path("M200,40 Q210,50 200,60 M208,30 Q222,50 208,70", **line_style(INK, 3.5, 0.6)))
    else:
        _lemon_head(d, False)
    return d


def lemon_tail():
    d = Doc(70, 70)
    d.add(path("M58,62 Q30,56 18,30 Q12,14 22,10 Q30,30 60,48 Z", **outlined(DOG, DOG_DARK, 3.5)))
    return d


def envelope():
    d = Doc(120, 84)
    d.add(rrect(6, 8, 108, 70, 8, **outlined(PAPER, PAPER_DARK, 3.5)))
    d.add(path("M8,12 L60,50 L112,12", **line_style(PAPER_DARK, 4)))
    d.add(path("M8,76 L46,42 M112,76 L74,42", **line_style(PAPER_DARK, 3, 0.7)))
    d.add(circle(60, 50, 10, fill=TERRA), path("M55,49 Q60,44 65,49 Q60,56 55,49 Z", fill="#FFFFFF", opacity=0.8))
    return d


def envelope_big():
    d = Doc(640, 460)
    d.add(rrect(20, 150, 600, 290, 20, fill=INK, opacity=0.18))
    d.add(path("M20,140 L320,10 L620,140 Z", **outlined(PAPER_DARK, "#C9B48E", 5)))
    d.add(rrect(20, 130, 600, 300, 18, **outlined(PAPER, "#C9B48E", 5)))
    d.add(path("M24,140 L320,320 L616,140", **line_style("#C9B48E", 6)))
    d.add(path("M24,424 L250,270 M616,424 L390,270", **line_style(PAPER_DARK, 5)))
    d.add(circle(320, 312, 42, fill=TERRA), circle(320, 312, 30, fill=TERRA_DARK))
    d.add(path("M303,306 Q303,292 314,292 Q320,292 320,302 Q320,292 326,292 Q337,292 337,306 Q337,318 320,330 Q303,318 303,306 Z", fill=ROSE))
    # A stamp with a flower in the corner.
    d.add(rect(510, 160, 80, 90, fill="#FFFFFF", stroke=ROSE, stroke_width=5, stroke_dasharray="8 6"),
          circle(550, 205, 22, fill=LAVENDER), circle(550, 205, 10, fill=HONEY))
    return d


def invitation_card():
    d = Doc(760, 920)
    d.add(rrect(24, 30, 716, 876, 30, fill=INK, opacity=0.25))
    paper = d.linear("paper", [(0, "#FFFBF1"), (1, "#F6EAD2")], x1=0, y1=0, x2=0, y2=1)
    d.add(rrect(10, 10, 740, 880, 30, **outlined(paper, "#D9C7A5", 5)))
    d.add(rrect(40, 40, 680, 820, 20, fill="none", stroke=HONEY, stroke_width=5, stroke_dasharray="2 14", stroke_linecap="round"))
    # Garlands of little flags along the top, leaves and flowers in the corners, a cake at the bottom.
    for k in range(9):
        x = 90 + k * 66
        d.add(path(f"M{x},196 L{x + 58},196 L{x + 29},240 Z", fill=(TERRA, HONEY, SAGE, ROSE, LAVENDER)[k % 5]))
    d.add(path("M70,190 Q380,226 690,190", **line_style(BROWN, 4)))
    for cx, cy, flip in ((70, 830, 1), (690, 830, -1), (70, 70, 1), (690, 70, -1)):
        for k in range(3):
            d.add(ellipse(cx + flip * (20 + k * 26), cy + (-1 if cy > 400 else 1) * (k * 20), 22, 12, fill=LEAF if k % 2 else SAGE,
                          transform=f"rotate({flip * (30 + k * 20)} {cx + flip * (20 + k * 26)} {cy + (-1 if cy > 400 else 1) * (k * 20)})"))
        d.add(circle(cx + flip * 12, cy, 14, fill=ROSE), circle(cx + flip * 12, cy, 6, fill=HONEY))
    cx, cy = 380, 790
    d.add(rrect(cx - 90, cy, 180, 80, 12, fill=ROSE), rrect(cx - 90, cy, 180, 22, 10, fill="#FFFFFF"),
          rrect(cx - 70, cy - 56, 140, 60, 12, fill=HONEY_LIGHT), rrect(cx - 70, cy - 56, 140, 18, 9, fill="#FFFFFF"),
          rect(cx - 4, cy - 96, 8, 40, fill=LAVENDER), path(f"M{cx},{cy - 118} Q{cx + 10},{cy - 104} {cx},{cy - 96} Q{cx - 10},{cy - 104} {cx},{cy - 118} Z", fill=HONEY))
    for k in range(4):
        d.add(circle(cx - 60 + k * 40, cy + 50, 8, fill="#FFFFFF"))
    return d


def wind_gust():
    d = Doc(1920, 1080)
    rnd = random.Random(31)
    for k in range(9):
        y = 120 + k * 105 + rnd.randint(-30, 30)
        x = rnd.randint(0, 900)
        ln = rnd.randint(520, 900)
        curl = rnd.choice((-1, 1)) * rnd.randint(30, 60)
        d.add(path(f"M{x},{y} C{x + ln * 0.3:.0f},{y - 40} {x + ln * 0.6:.0f},{y + 40} {x + ln},{y} "
                   f"Q{x + ln + 70},{y - curl * 0.3:.0f} {x + ln + 40},{y - curl} Q{x + ln},{y - curl * 1.2:.0f} {x + ln + 10},{y - curl * 0.6:.0f}",
                   **line_style("#FFFFFF", rnd.choice((6, 8, 10)), 0.55)))
    for k in range(12):
        x, y = rnd.randint(100, 1800), rnd.randint(100, 980)
        d.add(ellipse(x, y, 14, 7, fill=rnd.choice((LEAF, SAGE, ROSE)), opacity=0.8, transform=f"rotate({rnd.randint(-60, 60)} {x} {y})"))
    return d


def monsieur_face_startled():
    """His face frozen in fright ("like wood"): brows up, eyes wide and round, a small round mouth."""
    f = Doc(*ch.M_FACE)
    ch._monsieur_cheek(f, 0.25)
    ch._monsieur_wrinkles(f)
    ch._monsieur_brows(f, lift=(9, 9), tilt=(-3, 3))
    for x in (64, 102):
        f.add(ellipse(x, 56, 11, 13, **outlined("#FFFFFF", INK, 3.5)))
        f.add(circle(x + 1, 57, 5, fill=INK))
        f.add(circle(x + 2.5, 55, 1.6, fill="#FFFFFF"))
    f.add(ellipse(109, 106, 7, 9, **outlined(MOUTH, MOUTH, 2)))
    ch._monsieur_nose_moustache(f, smile=-2)
    f.add(path("M24,30 Q20,40 24,50 M16,36 Q12,42 16,48", **line_style(DUSK_LIGHT, 3, 0.7)))
    return f


def pictures():
    out = street()
    out += [("village/garden_gate_open", garden_gate_open()),
            ("village/cave_barrier", cave_barrier()),
            ("village/flower_shop_door_closed", flower_shop_door(False)),
            ("village/flower_shop_door_open", flower_shop_door(True)),
            ("village/lemon_fence", lemon_fence()),
            ("village/post_box", post_box()),
            ("village/bird_wings_down", bird(False)),
            ("village/bird_wings_up", bird(True)),
            ("village/lemon_sitting", lemon(False)),
            ("village/lemon_barking", lemon(True)),
            ("village/lemon_tail", lemon_tail()),
            ("village/envelope", envelope()),
            ("village/envelope_big", envelope_big()),
            ("village/invitation_card", invitation_card()),
            ("village/wind_gust", wind_gust()),
            ("characters/monsieur_face_startled", monsieur_face_startled())]
    return out
