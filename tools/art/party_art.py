"""The garden party (scene 20): the couple's garden, drawn by garden_art in its evening light, with strings of
lights over it, and the party's own pictures: the juice stand, the singer, the flower wagon, the table for two, the cake
and the heart. Everything here is named party/...

The garden keeps its places (garden coordinates, the path at y 842): the juice stand in the vegetable bed's place
(x 1150), the singer under the apple tree (x 1560), the wagon by the lavender (x 2470) and the table near the far
corner (x 3180). Every standing picture has its ground line GROUND units above its bottom edge.
"""

import math

from homekit import *  # noqa: F401,F403
import garden_art
import town_art
from garden_art import STONE, STONE_DARK

GROUND = 10

BULBS = (HONEY_LIGHT, ROSE, "#8FC7E8", "#F6C94C", "#B9E3A8", "#F4A53C")
CLOTH = "#FBF6EC"
CLOTH_SHADE = "#E9DECB"
HEART = "#E5546B"
HEART_DARK = "#B93A52"


def _garland(w, x1, y1, x2, y2, sag, n, seed):
    """A string of round bulbs hung between two points, each with a soft glow."""
    mx, my = (x1 + x2) / 2, max(y1, y2) + sag
    w.add(min(x1, x2), max(x1, x2), path(f"M{x1},{y1} Q{mx},{my + sag * 0.6} {x2},{y2}", **line_style(INK, 3, 0.55)))
    halo = w.radial(f"pbulb{seed}", [(0, "#FFF6D8", 0.85), (0.5, HONEY_LIGHT, 0.35), (1, HONEY_LIGHT, 0)])
    for k in range(1, n):
        t = k / n
        # The same curve as the wire, so every bulb hangs from it.
        cx = (1 - t) ** 2 * x1 + 2 * (1 - t) * t * mx + t ** 2 * x2
        cy = (1 - t) ** 2 * y1 + 2 * (1 - t) * t * (my + sag * 0.6) + t ** 2 * y2
        colour = BULBS[(k + seed) % len(BULBS)]
        w.add(cx - 30, cx + 30,
              circle(cx, cy + 16, 30, fill=halo),
              rect(cx - 5, cy, 10, 8, rx=2, fill=STONE_DARK),
              ellipse(cx, cy + 18, 10, 13, fill=colour),
              circle(cx - 3, cy + 13, 3.5, fill="#FFFFFF", opacity=0.7))


def _bunting(w, x1, y1, x2, y2, sag, n):
    mx, my = (x1 + x2) / 2, max(y1, y2) + sag
    w.add(min(x1, x2), max(x1, x2), path(f"M{x1},{y1} Q{mx},{my + sag * 0.6} {x2},{y2}", **line_style(CREAM_DARK, 3)))
    colours = (ROSE, HONEY_LIGHT, SAGE, LAVENDER, "#8FC7E8")
    for k in range(1, n):
        t = k / n
        cx = (1 - t) ** 2 * x1 + 2 * (1 - t) * t * mx + t ** 2 * x2
        cy = (1 - t) ** 2 * y1 + 2 * (1 - t) * t * (my + sag * 0.6) + t ** 2 * y2
        w.add(cx - 20, cx + 20, path(f"M{cx - 18:.1f},{cy:.1f} L{cx + 18:.1f},{cy:.1f} L{cx:.1f},{cy + 40:.1f} Z",
                                     fill=colours[k % len(colours)]))


def _pole(w, x, top):
    w.add(x - 10, x + 10, ellipse(x, 846, 26, 7, fill=INK, opacity=0.18), rect(x - 7, top, 14, 846 - top, rx=5, fill=WOOD_DARK),
          circle(x, top, 11, fill=WOOD))


def party_wide():
    """The garden of scenes 7-9 dressed for the party."""
    # The evening light the garden has while Madame waits, the kitchen window lit.
    w = garden_art.garden_wide(garden_art.DUSK)
    _pole(w, 2760, 420)
    _pole(w, 3540, 400)
    _garland(w, 540, 330, 1560, 400, 70, 14, 0)
    _garland(w, 1980, 420, 2760, 420, 90, 10, 3)
    _garland(w, 2760, 420, 3540, 400, 80, 10, 1)
    _bunting(w, 560, 360, 1500, 470, 60, 16)
    _bunting(w, 2780, 460, 3520, 440, 60, 12)
    return w


# ---------------------------------------------------------------- the party's pictures

def juice_stand():
    """A little wooden stand under a striped awning: a jug of orange juice and a row of glasses."""
    wd, ht = 420, 520
    d = Doc(wd, ht)
    g = ht - GROUND
    wood = d.linear("jwood", [(0, WOOD_LIGHT), (1, WOOD)], x1=0, y1=0, x2=0, y2=1)
    d.add(soft_shadow(d, "jshadow", wd / 2, g, 190, 16))
    for x in (50, wd - 64):
        d.add(rect(x, 150, 14, g - 150, rx=5, fill=WOOD_DARK))
    d.add(rect(30, 300, wd - 60, g - 300, rx=12, **outlined(wood, WOOD_DARK)))
    for y in (350, 410):
        d.add(path(f"M40,{y} L{wd - 40},{y}", **line_style(WOOD_DARK, 3, 0.5)))
    d.add(rect(18, 286, wd - 36, 24, rx=8, fill=WOOD_DARK))
    # The awning, stripes and a scalloped edge.
    stripes = (CREAM_LIGHT, JUICE)
    for k in range(8):
        x = 20 + k * (wd - 40) / 8
        d.add(path(f"M{x:.1f},150 L{x + (wd - 40) / 8:.1f},150 L{x + (wd - 40) / 8 + 4:.1f},90 L{x + 4:.1f},90 Z", fill=stripes[k % 2]))
    for k in range(8):
        x = 20 + k * (wd - 40) / 8
        d.add(path(f"M{x:.1f},150 Q{x + (wd - 40) / 16:.1f},184 {x + (wd - 40) / 8:.1f},150 Z", fill=stripes[k % 2]))
    d.add(path(f"M24,90 L{wd - 16},90", **line_style(JUICE_DARK, 6)))
    # The sign: a slice of orange.
    d.add(circle(wd / 2, 360, 26, **outlined(JUICE, JUICE_DARK, 3)))
    for k in range(6):
        a = math.radians(k * 60)
        d.add(path(f"M{wd / 2},{360} L{wd / 2 + 22 * math.cos(a):.1f},{360 + 22 * math.sin(a):.1f}", **line_style(CREAM_LIGHT, 3)))
    # A jug and glasses on the counter.
    d.add(path("M110,286 L104,210 Q130,196 156,210 L150,286 Z", **outlined(GLASS, STONE_DARK, 3)))
    d.add(path("M108,286 L106,236 L154,236 L152,286 Z", fill=JUICE, opacity=0.9))
    d.add(path("M156,220 Q182,236 156,262", **line_style(STONE_DARK, 5)))
    for k, x in enumerate((200, 250, 300, 350)):
        d.add(path(f"M{x - 16},244 L{x - 12},286 L{x + 12},286 L{x + 16},244 Z", **outlined(GLASS, STONE_DARK, 2.5)))
        d.add(path(f"M{x - 14},{256 + k % 2 * 6} L{x - 12},284 L{x + 12},284 L{x + 14},{256 + k % 2 * 6} Z", fill=JUICE, opacity=0.85))
        d.add(path(f"M{x + 6},236 L{x + 14},214", **line_style(ROSE, 3)))
    for x, y in ((74, 270), (352, 300)):
        d.add(circle(x, y, 16, **outlined(JUICE, JUICE_DARK, 2.5)), ellipse(x + 4, y - 16, 7, 4, fill=LEAF))
    return d


def _guitar(d, cx, s, hy, shoulder, hip, feet):
    body = cx + 4 * s, shoulder + 196 * s
    d.add(path(f"M{body[0] + 40 * s},{body[1] - 30 * s} L{body[0] + 122 * s},{body[1] - 112 * s}", **line_style(WOOD_DARK, 12 * s)))
    d.add(ellipse(body[0], body[1], 62 * s, 48 * s, transform=f"rotate(-35 {body[0]} {body[1]})", **outlined(HONEY, WOOD_DARK, 3)))
    d.add(ellipse(body[0] - 26 * s, body[1] + 20 * s, 44 * s, 36 * s, transform=f"rotate(-35 {body[0]} {body[1]})",
                  **outlined(HONEY, WOOD_DARK, 3)))
    d.add(circle(body[0], body[1] + 4 * s, 13 * s, fill=WOOD_DARK))
    d.add(path(f"M{body[0] + 116 * s},{body[1] - 106 * s} L{body[0] + 138 * s},{body[1] - 126 * s}", **line_style(INK, 14 * s)))
    # Notes float up from the strings.
    for k, (nx, ny) in enumerate(((cx + 104 * s, hy + 10 * s), (cx + 136 * s, hy - 30 * s))):
        d.add(circle(nx, ny, 9 * s, fill=LAVENDER_DARK), path(f"M{nx + 8 * s},{ny} L{nx + 8 * s},{ny - 36 * s} L{nx + 22 * s},{ny - 28 * s}",
                                                            **line_style(LAVENDER_DARK, 4 * s)))


def singer_portrait():
    return town_art.portrait("singer", ("#E0708A", "#A9465E"), ("#6B4A34", "#3E2A1E"), "bald", hat="beret")


def singer():
    """The singer, in profile facing right, with a straw hat and a guitar."""
    return town_art.person("singer", ("#E0708A", "#A9465E"), legs="#5A6A8A", hair=("#6B4A34", "#3E2A1E"), height=600,
                           hat="beret", width=340, happy=True, extra=_guitar)


def wagon():
    """A little wooden wagon full of flowers, balloons tied to its handle."""
    wd, ht = 500, 560
    d = Doc(wd, ht)
    g = ht - GROUND
    wood = d.linear("wwood", [(0, WOOD_LIGHT), (1, WOOD_DARK)], x1=0, y1=0, x2=0, y2=1)
    d.add(soft_shadow(d, "wshadow", 230, g, 200, 15))
    # Balloons on long strings from the handle.
    for k, (bx, by, c) in enumerate(((420, 90, ROSE), (470, 150, HONEY_LIGHT), (380, 170, "#8FC7E8"))):
        d.add(path(f"M452,{g - 140} Q{bx - 10},{(by + g - 140) / 2} {bx},{by + 50}", **line_style(INK, 2, 0.5)))
        d.add(ellipse(bx, by, 34, 42, **outlined(c, INK, 2)), ellipse(bx - 10, by - 14, 8, 12, fill="#FFFFFF", opacity=0.5))
    # Flowers heaped in the box.
    for k in range(14):
        x = 70 + (k * 37) % 300
        y = g - 210 - (k * 23) % 60
        d.add(*garden_art._bloom(x, y, 16 + k % 3 * 4, (ROSE, HONEY_LIGHT, LAVENDER, "#FFFFFF")[k % 4], HONEY, stem_to=g - 150,
                                 leaves=k % 2 == 0))
    d.add(rect(40, g - 170, 360, 100, rx=10, **outlined(wood, WOOD_DARK)))
    for x in (120, 200, 280):
        d.add(path(f"M{x},{g - 166} L{x},{g - 74}", **line_style(WOOD_DARK, 3, 0.6)))
    d.add(path(f"M400,{g - 120} L452,{g - 140} L470,{g - 150}", **line_style(WOOD_DARK, 9)))
    for x in (110, 330):
        d.add(circle(x, g - 46, 44, **outlined(STONE, INK, 4)), circle(x, g - 46, 12, fill=WOOD_DARK))
        for k in range(6):
            a = math.radians(k * 60)
            d.add(path(f"M{x},{g - 46} L{x + 40 * math.cos(a):.1f},{g - 46 + 40 * math.sin(a):.1f}", **line_style(STONE_DARK, 4)))
    return d


def table():
    """The table for two: a white cloth to the grass, a vase of flowers and two glasses; the couple sit behind it."""
    wd, ht = 900, 330
    d = Doc(wd, ht)
    g = ht - GROUND
    cloth = d.linear("tcloth", [(0, CLOTH), (1, CLOTH_SHADE)], x1=0, y1=0, x2=0, y2=1)
    d.add(soft_shadow(d, "tshadow", wd / 2, g, 430, 18))
    d.add(path(f"M40,120 L{wd - 40},120 L{wd - 20},{g} Q{wd / 2},{g + 12} 20,{g} Z", **outlined(cloth, CLOTH_SHADE, 3)))
    for k in range(1, 9):
        x = 40 + k * (wd - 80) / 9
        d.add(path(f"M{x:.1f},130 Q{x - 6:.1f},{(130 + g) / 2:.1f} {x - 12 + (x - wd / 2) * 0.04:.1f},{g - 4}", **line_style(CLOTH_SHADE, 3, 0.8)))
    d.add(path(f"M40,120 L{wd - 40},120", **line_style(ROSE, 10, 0.8)))
    d.add(rect(30, 108, wd - 60, 16, rx=8, fill=CLOTH))
    # Vase and two glasses of juice.
    d.add(path(f"M{wd / 2 - 22},116 Q{wd / 2 - 34},70 {wd / 2 - 12},50 L{wd / 2 + 12},50 Q{wd / 2 + 34},70 {wd / 2 + 22},116 Z",
               **outlined("#8FC7E8", INK, 2.5)))
    for k, (dx, c) in enumerate(((-30, ROSE), (0, HONEY_LIGHT), (28, LAVENDER), (-12, "#FFFFFF"), (16, ROSE))):
        d.add(*garden_art._bloom(wd / 2 + dx, 22 + (k % 2) * 12, 11, c, HONEY, stem_to=60, leaves=False))
    for x in (210, 690):
        d.add(path(f"M{x - 16},66 L{x - 12},116 L{x + 12},116 L{x + 16},66 Z", **outlined(GLASS, STONE_DARK, 2.5)),
              path(f"M{x - 14},80 L{x - 12},114 L{x + 12},114 L{x + 14},80 Z", fill=JUICE, opacity=0.85))
    return d


def cake():
    """A round cake on a stand: pink icing, cream, strawberries and two candles."""
    wd, ht = 300, 300
    d = Doc(wd, ht)
    g = ht - GROUND
    sponge = d.linear("csponge", [(0, "#F8D9B0"), (1, "#E9BE8A")], x1=0, y1=0, x2=0, y2=1)
    d.add(ellipse(wd / 2, g - 6, 110, 14, fill=STONE), rect(wd / 2 - 14, g - 40, 28, 36, fill=STONE_DARK),
          ellipse(wd / 2, g - 42, 130, 16, **outlined(STONE, STONE_DARK, 2)))
    d.add(rect(40, 110, 220, g - 150, rx=14, **outlined(sponge, WOOD_DARK, 2.5)))
    d.add(path(f"M40,{g - 90} L260,{g - 90}", **line_style(ROSE, 8, 0.8)))
    d.add(path("M40,110 Q40,92 150,92 Q260,92 260,110 L260,134 Q248,152 236,134 Q224,156 206,136 Q192,156 176,136 Q162,156 150,136 "
               "Q136,156 122,136 Q108,156 94,136 Q78,156 64,136 Q52,152 40,134 Z", **outlined("#F6B8C6", ROSE_DARK, 2.5)))
    for x in (80, 125, 175, 220):
        d.add(path(f"M{x - 11},104 Q{x},84 {x + 11},104 Q{x},116 {x - 11},104 Z", fill="#E04B5A"), circle(x, 90, 4, fill=LEAF))
    for x in (128, 172):
        d.add(rect(x - 5, 40, 10, 56, rx=3, fill=CREAM_LIGHT), path(f"M{x - 5},52 L{x + 5},60 M{x - 5},70 L{x + 5},78", **line_style(ROSE, 3)))
        d.add(path(f"M{x},12 Q{x + 11},28 {x},38 Q{x - 11},28 {x},12 Z", fill=HONEY_LIGHT), ellipse(x, 30, 3.5, 6, fill="#FFFFFF"))
    return d


def heart():
    """A big shining heart, to float over the table."""
    wd, ht = 320, 300
    d = Doc(wd, ht)
    shine = d.linear("hshine", [(0, "#F58A9B"), (1, HEART)], x1=0, y1=0, x2=0.3, y2=1)
    d.add(glow(d, "hglow", wd / 2, ht / 2, 150, 140, color=ROSE, strength=0.45, core="#FFE4EA"))
    d.add(path(f"M{wd / 2},250 C60,190 30,140 46,98 C64,52 126,46 {wd / 2},96 C194,46 256,52 274,98 C290,140 260,190 {wd / 2},250 Z",
               **outlined(shine, HEART_DARK, 5)))
    d.add(path("M86,96 Q100,74 126,76", **line_style("#FFFFFF", 9, 0.6)))
    for x, y, r in ((40, 40, 16), (284, 58, 12), (276, 226, 10)):
        d.add(path(sparkle_path(x, y, r), fill="#FFFFFF", opacity=0.9))
    return d


def pictures():
    w = party_wide()
    out = [(f"party/garden_{k + 1}", w.tile(k * 1920, 1920)) for k in range(2)]
    out += [
        ("party/juice_stand", juice_stand()),
        ("party/singer", singer()),
        ("characters/singer_portrait", singer_portrait()),
        ("party/wagon", wagon()),
        ("party/table", table()),
        ("party/cake", cake()),
        ("party/heart", heart()),
    ]
    return out
