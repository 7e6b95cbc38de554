"""The art gallery (scene 18): one room drawn once and hung eight times along the gallery, its doors, the three
paintings and the silver cover that is scratched off each, the visitors' drawings pinned beside them, the big
landscape, the sculpture, the prize podium and its bunting, the camera's viewfinder and shutter, and the people: the
man with his son, the lady in yellow, the host of the prize, the keeper, with the portraits of those who speak."""

import random

from town_art import *  # noqa: F401,F403

W, H = 1920, 1080
FLOOR = 880
PAINT_W, PAINT_H = 560, 440


def room():
    d = Doc(W, H)
    wall = d.linear("wall", [(0, "#F8F3E9"), (1, "#EADFCB")], x1=0, y1=0, x2=0, y2=1)
    d.add(rect(0, 0, W, FLOOR, fill=wall))
    d.add(rect(0, 0, W, 70, fill=CREAM_DARK), rect(0, 70, W, 12, fill="#C9B48F"))
    # The spotlight rail and its lamps.
    d.add(rect(0, 118, W, 10, fill="#8A8E9C"))
    for x in (560, 960, 1360):
        d.add(rect(x - 16, 122, 32, 34, rx=8, fill="#5B6275"), glow(d, f"spot{x}", x, 330, 300, 240, color="#FFF6DC", strength=0.35))
    # Wainscot and skirting.
    d.add(rect(0, 700, W, FLOOR - 700, fill="#E1D2B4"), rect(0, 694, W, 10, fill="#C9B48F"))
    for x in range(60, W, 320):
        d.add(rect(x, 730, 240, 120, rx=6, fill="none", stroke="#C9B48F", stroke_width=4))
    d.add(rect(0, FLOOR - 18, W, 18, fill=WOOD_DARK))
    floor = d.linear("floor", [(0, WOOD_LIGHT), (1, WOOD)], x1=0, y1=0, x2=0, y2=1)
    d.add(rect(0, FLOOR, W, H - FLOOR, fill=floor))
    rnd = random.Random(18)
    for y in range(FLOOR + 30, H, 44):
        d.add(rect(0, y, W, 3, fill=WOOD_DARK, opacity=0.35))
        for x in range(rnd.randint(0, 200), W, 420):
            d.add(rect(x, y - 41, 3, 41, fill=WOOD_DARK, opacity=0.3))
    return d


def door():
    d = Doc(320, 560)
    d.add(rect(0, 0, 320, 560, rx=12, fill=CREAM_DARK), rect(24, 24, 272, 536, rx=8, fill="#4A5570"))
    d.add(rect(40, 40, 112, 500, rx=6, fill="#5D6987"), rect(168, 40, 112, 500, rx=6, fill="#5D6987"))
    d.add(rect(128, 290, 14, 60, rx=6, fill=HONEY), rect(178, 290, 14, 60, rx=6, fill=HONEY))
    return d


def _frame(d, gid):
    gold = d.linear(gid, [(0, HONEY_LIGHT), (0.5, HONEY), (1, HONEY_DARK)], x1=0, y1=0, x2=1, y2=1)
    return [rect(0, 0, PAINT_W, PAINT_H, rx=10, **outlined(gold, BROWN_DARK, 4)), rect(34, 34, PAINT_W - 68, PAINT_H - 68, fill=BROWN_DARK)]


def painting(kind):
    """A framed painting: sunflowers in a vase, the sea at the evening, a couple dancing."""
    d = Doc(PAINT_W, PAINT_H)
    d.add(*_frame(d, kind + "frame"))
    x0, y0, w, h = 40, 40, PAINT_W - 80, PAINT_H - 80
    if kind == "sunflowers":
        d.add(rect(x0, y0, w, h, fill="#E9C97A"), rect(x0, y0 + h * 0.7, w, h * 0.3, fill="#C9954B"))
        d.add(path(f"M{x0 + w * 0.38},{y0 + h * 0.62} L{x0 + w * 0.62},{y0 + h * 0.62} L{x0 + w * 0.58},{y0 + h * 0.95} "
                   f"L{x0 + w * 0.42},{y0 + h * 0.95} Z", **outlined(DUSK_LIGHT, DUSK, 3)))
        for k, (fx, fy, r) in enumerate(((0.3, 0.3, 42), (0.5, 0.2, 48), (0.7, 0.32, 40), (0.4, 0.48, 34), (0.62, 0.5, 36))):
            cx, cy = x0 + w * fx, y0 + h * fy
            d.add(path(f"M{cx},{cy} L{x0 + w * 0.5},{y0 + h * 0.64}", **line_style(LEAF, 5)))
            for a in range(12):
                ang = a * 3.14159 / 6
                d.add(ellipse(round(cx + r * 0.9 * math.cos(ang), 1), round(cy + r * 0.9 * math.sin(ang), 1), r * 0.32, r * 0.18,
                              fill="#F6B93B", transform=f"rotate({a * 30},{round(cx + r * 0.9 * math.cos(ang), 1)},{round(cy + r * 0.9 * math.sin(ang), 1)})"))
            d.add(circle(round(cx, 1), round(cy, 1), r * 0.55, fill=BROWN))
    elif kind == "sea":
        sky_ = d.linear("seasky", [(0, "#F3B38A"), (0.6, "#F6D7A8"), (1, "#F9E8C8")], x1=0, y1=0, x2=0, y2=1)
        d.add(rect(x0, y0, w, h * 0.55, fill=sky_), circle(x0 + w * 0.62, y0 + h * 0.5, 46, fill="#F29F6B"))
        d.add(rect(x0, y0 + h * 0.55, w, h * 0.3, fill="#5C86A8"), rect(x0, y0 + h * 0.85, w, h * 0.15, fill="#EBD3A4"))
        for k in range(5):
            y = y0 + h * (0.6 + k * 0.05)
            d.add(path(f"M{x0 + 20 + k * 30},{y} q30,-10 60,0 t60,0", **line_style("#FFFFFF", 3, 0.6)))
        d.add(path(f"M{x0 + w * 0.25},{y0 + h * 0.6} l40,0 l-8,14 l-26,0 Z M{x0 + w * 0.25 + 18},{y0 + h * 0.6} l0,-40 l24,36 Z",
                   fill=CREAM_LIGHT))
    else:
        d.add(rect(x0, y0, w, h, fill="#3D5A80"))
        for k in range(18):
            rnd = random.Random(k)
            d.add(circle(round(x0 + rnd.uniform(10, w - 10), 1), round(y0 + rnd.uniform(10, h * 0.5), 1), 3, fill="#FFF4D6"))
        d.add(rect(x0, y0 + h * 0.8, w, h * 0.2, fill="#2B3A55"))
        # Two dancers: his dark suit, her lavender skirt swirling.
        cx, base = x0 + w / 2, y0 + h * 0.92
        d.add(path(f"M{cx - 10},{base} L{cx - 40},{base - 150} L{cx - 4},{base - 150} Z", fill=INK))
        d.add(circle(cx - 24, base - 176, 22, fill=SKIN))
        d.add(path(f"M{cx + 6},{base - 150} C{cx + 70},{base - 60} {cx + 110},{base - 20} {cx + 90},{base} L{cx + 6},{base} Z", fill=LAVENDER))
        d.add(circle(cx + 20, base - 176, 20, fill=SKIN), circle(cx + 30, base - 196, 14, fill=SILVER))
        d.add(path(f"M{cx - 10},{base - 140} C{cx},{base - 170} {cx + 20},{base - 160} {cx + 30},{base - 130}", **line_style(INK, 6)))
    d.add(rect(x0, y0, w, h, fill="none", stroke=INK, stroke_width=3, opacity=0.4))
    return d


def hills():
    """The big landscape in the fourth room, hung uncovered."""
    d = Doc(760, 520)
    gold = d.linear("hillframe", [(0, HONEY_LIGHT), (1, HONEY_DARK)], x1=0, y1=0, x2=1, y2=1)
    d.add(rect(0, 0, 760, 520, rx=10, **outlined(gold, BROWN_DARK, 4)))
    d.add(rect(36, 36, 688, 448, fill="#CFE2E6"), circle(560, 150, 50, fill=HONEY))
    d.add(path("M36,330 Q200,200 380,310 T724,280 L724,484 L36,484 Z", fill=SAGE))
    d.add(path("M36,400 Q260,320 460,410 T724,380 L724,484 L36,484 Z", fill=LEAF))
    d.add(*tree(d, "hilltree", 240, 380, 0.4))
    return d


def cover():
    """The silver scratch cover: a card's foil with sparkles and a coin drawn on it."""
    d = Doc(PAINT_W, PAINT_H)
    foil = d.linear("foil", [(0, "#E4E7EE"), (0.45, "#B9BFCC"), (0.55, "#CDD2DC"), (1, "#9CA3B3")], x1=0, y1=0, x2=1, y2=1)
    d.add(rect(0, 0, PAINT_W, PAINT_H, rx=10, **outlined(foil, "#7D8496", 4)))
    for k in range(-8, 16):
        d.add(path(f"M{k * 40},{0} L{k * 40 + PAINT_H},{PAINT_H}", **line_style("#FFFFFF", 3, 0.25)))
    rnd = random.Random(7)
    for _ in range(14):
        x, y = rnd.uniform(40, PAINT_W - 40), rnd.uniform(40, PAINT_H - 40)
        d.add(path(f"M{x:.1f},{y - 12:.1f} L{x + 3:.1f},{y - 3:.1f} L{x + 12:.1f},{y:.1f} L{x + 3:.1f},{y + 3:.1f} L{x:.1f},{y + 12:.1f} "
                   f"L{x - 3:.1f},{y + 3:.1f} L{x - 12:.1f},{y:.1f} L{x - 3:.1f},{y - 3:.1f} Z", fill="#FFFFFF", opacity=0.8))
    d.add(circle(PAINT_W / 2, PAINT_H / 2, 70, **outlined(HONEY_LIGHT, HONEY_DARK, 5)))
    d.add(path(f"M{PAINT_W / 2 - 30},{PAINT_H / 2 + 20} L{PAINT_W / 2 + 30},{PAINT_H / 2 - 30}", **line_style(HONEY_DARK, 12)))
    return d


def drawing(kind):
    """A visitor's drawing in crayon, pinned to the wall."""
    d = Doc(240, 300)
    d.add(rect(6, 10, 228, 284, rx=4, fill="#FFFDF7", stroke=CREAM_DARK, stroke_width=3), circle(120, 22, 9, fill=TERRA))
    if kind == "sunflowers":
        for cx, cy in ((80, 110), (150, 90), (120, 160)):
            d.add(path(f"M{cx},{cy} L120,250", **line_style(LEAF, 5)))
            d.add(circle(cx, cy, 30, fill="none", stroke="#F6B93B", stroke_width=14), circle(cx, cy, 16, fill=BROWN))
        d.add(rect(90, 220, 60, 50, fill=DUSK_LIGHT))
    elif kind == "sea":
        d.add(circle(160, 90, 30, fill="#F29F6B"), path("M20,170 q25,-12 50,0 t50,0 t50,0 t50,0", **line_style("#5C86A8", 7)))
        d.add(path("M20,205 q25,-12 50,0 t50,0 t50,0 t50,0", **line_style("#5C86A8", 7)), rect(20, 240, 200, 40, fill="#EBD3A4"))
    else:
        d.add(circle(120, 170, 58, fill="#F2A65A"), circle(120, 110, 44, fill="#F2A65A"))
        d.add(path("M84,86 L90,50 L108,76 Z M156,86 L150,50 L132,76 Z", fill="#F2A65A"))
        d.add(rect(84, 40, 72, 20, fill=INK), rect(98, 10, 44, 36, fill=INK))
        d.add(circle(104, 108, 6, fill=INK), circle(136, 108, 6, fill=INK), path("M110,126 Q120,134 130,126", **line_style(INK, 4)))
        d.add(path("M172,200 C220,190 210,150 196,140", **line_style("#F2A65A", 12)))
    return d


def sculpture():
    d = Doc(360, 560)
    d.add(soft_shadow(d, "sculptshadow", 180, 548, 140, 12))
    d.add(rect(70, 300, 220, 250, rx=6, **outlined(STONE, STONE_DARK, 4)))
    body = d.radial("marble", [(0, "#FFFFFF"), (1, "#CFC6B6")], cx=0.4, cy=0.35, r=0.7)
    d.add(path("M180,30 C260,40 280,140 220,200 C280,230 270,300 180,300 C90,300 80,230 140,200 C80,140 100,40 180,30 Z",
               **outlined(body, "#A9A08F", 4)))
    d.add(circle(180, 110, 36, fill="none", stroke="#A9A08F", stroke_width=6))
    return d


def podium():
    """The prize podium: second on the left, first in the middle, third on the right, and a lectern for the host."""
    d = Doc(900, 300)
    for x, h, n, colour in ((0, 190, "2", CREAM_LIGHT), (300, 260, "1", HONEY_LIGHT), (600, 150, "3", CREAM_LIGHT)):
        d.add(rect(x + 6, 300 - h, 288, h, rx=8, **outlined(colour, BROWN_DARK, 4)))
        d.add(circle(x + 150, 300 - h / 2, 42, **outlined(TERRA if n == "1" else DUSK_LIGHT, INK, 3)))
        bars = {"1": [(0, -22, 0, 22)], "2": [(-10, -22, 10, -22), (-10, 0, 10, 0), (-10, 22, 10, 22)],
                "3": [(-10, -22, 10, -22), (-10, 0, 10, 0), (-10, 22, 10, 22)]}[n]
        cx, cy = x + 150, 300 - h / 2
        for ax, ay, bx, by in bars:
            d.add(path(f"M{cx + ax},{cy + ay} L{cx + bx},{cy + by}", **line_style(CREAM_LIGHT, 7)))
        if n == "2":
            d.add(path(f"M{cx + 10},{cy - 22} L{cx + 10},{cy} M{cx - 10},{cy} L{cx - 10},{cy + 22}", **line_style(CREAM_LIGHT, 7)))
        elif n == "3":
            d.add(path(f"M{cx + 10},{cy - 22} L{cx + 10},{cy + 22}", **line_style(CREAM_LIGHT, 7)))
    return d


def banner():
    d = Doc(800, 160)
    d.add(path("M10,20 Q400,90 790,20", **line_style(BROWN_DARK, 4)))
    colours = (TERRA, HONEY, SAGE, DUSK_LIGHT, ROSE, LAVENDER)
    for k in range(11):
        t = (k + 0.5) / 11
        x = 10 + 780 * t
        y = 20 + 4 * 70 * t * (1 - t)
        d.add(path(f"M{x - 30:.1f},{y:.1f} L{x + 30:.1f},{y:.1f} L{x:.1f},{y + 80:.1f} Z", fill=colours[k % len(colours)]))
    return d


def viewfinder():
    """The camera's viewfinder over the whole screen: corner marks, a thin frame and a centre cross."""
    d = Doc(W, H)
    d.add(rect(0, 0, W, 60, fill=INK, opacity=0.55), rect(0, H - 60, W, 60, fill=INK, opacity=0.55))
    for x, y, sx, sy in ((120, 120, 1, 1), (W - 120, 120, -1, 1), (120, H - 120, 1, -1), (W - 120, H - 120, -1, -1)):
        d.add(path(f"M{x},{y + sy * 110} L{x},{y} L{x + sx * 110},{y}", **line_style(CREAM_LIGHT, 10)))
    d.add(path(f"M{W / 2 - 40},{H / 2} L{W / 2 + 40},{H / 2} M{W / 2},{H / 2 - 40} L{W / 2},{H / 2 + 40}", **line_style(CREAM_LIGHT, 5, 0.8)))
    d.add(circle(170, 30, 12, fill=TERRA))
    return d


def shutter():
    d = Doc(130, 130)
    d.add(rect(10, 34, 110, 76, rx=16, **outlined(INK, INK, 2)), rect(34, 20, 40, 20, rx=6, fill=INK))
    d.add(circle(65, 72, 28, fill=CREAM_LIGHT), circle(65, 72, 18, fill=DUSK), circle(100, 50, 6, fill=HONEY))
    return d


def _carrying(d, cx, s, hy, shoulder, hip, feet):
    """The father's scarf, so he reads apart from the other visitors."""
    d.add(path(f"M{cx - 34 * s},{shoulder - 4 * s} Q{cx},{shoulder + 16 * s} {cx + 36 * s},{shoulder - 4 * s} L{cx + 30 * s},{shoulder + 90 * s} "
               f"L{cx + 12 * s},{shoulder + 86 * s} L{cx + 14 * s},{shoulder + 14 * s} Z", **outlined(TERRA, TERRA_DARK, 3)))


def pictures():
    lady = dict(coat=YELLOW_COAT, skirt=True, hair=(SILVER, SILVER_LINE), height=560, width=250)
    father = dict(coat=BLUE_COAT, hair=("#5A3623", "#3E2819"), extra=_carrying)
    return [
        ("town/gallery_room", room()),
        ("town/gallery_door", door()),
        ("town/gallery_painting_sunflowers", painting("sunflowers")),
        ("town/gallery_painting_sea", painting("sea")),
        ("town/gallery_painting_dance", painting("dance")),
        ("town/gallery_painting_hills", hills()),
        ("town/gallery_cover", cover()),
        ("town/gallery_drawing_sunflowers", drawing("sunflowers")),
        ("town/gallery_drawing_sea", drawing("sea")),
        ("town/gallery_drawing_cat", drawing("cat")),
        ("town/gallery_sculpture", sculpture()),
        ("town/gallery_podium", podium()),
        ("town/gallery_banner", banner()),
        ("town/gallery_viewfinder", viewfinder()),
        ("town/gallery_shutter", shutter()),
        ("town/gallery_father", person("gallery_father", **father)),
        ("town/gallery_father_happy", person("gallery_father_happy", happy=True, **father)),
        ("town/gallery_yellow_lady", person("gallery_yellow_lady", **lady)),
        ("town/gallery_yellow_lady_happy", person("gallery_yellow_lady_happy", happy=True, **lady)),
        ("town/gallery_host", person("gallery_host", RED_COAT, hair=("#3A3F55", "#2B2D42"), hat="beret")),
        ("town/gallery_keeper", person("gallery_keeper", ("#5B6275", "#3F4458"), hat="bowler", hair=(SILVER, SILVER_LINE))),
        ("characters/yellow_lady_portrait", portrait("yellow_lady", YELLOW_COAT, (SILVER, SILVER_LINE), "bun")),
        ("characters/father_portrait", portrait("father", BLUE_COAT, ("#5A3623", "#3E2819"), "short", beard=True)),
        ("characters/host_portrait", portrait("host", RED_COAT, ("#3A3F55", "#2B2D42"), "short", hat="beret", glasses=True)),
    ]
