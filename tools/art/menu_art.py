"""The main menu: the house and garden at golden dusk, the title ribbon, the corner leaves."""

import math

from svgkit import *  # noqa: F401,F403


def _cloud(cx, cy, s, fill, opacity):
    bumps = [(-70, 8, 36), (-30, -14, 46), (18, -22, 52), (62, -4, 40), (96, 12, 28), (0, 14, 44), (-96, 18, 24)]
    shapes = [circle(round(cx + x * s, 1), round(cy + y * s, 1), round(r * s, 1), fill=fill) for x, y, r in bumps]
    shapes.append(ellipse(cx, cy + 22 * s, 118 * s, 20 * s, fill=fill))
    return group(shapes, opacity=opacity)


def _window_glow(d, gid, cx, cy, r, strength=0.45):
    fill = d.radial(gid, [(0, HONEY_LIGHT, strength), (0.5, HONEY, strength * 0.4), (1, HONEY, 0)])
    return circle(cx, cy, r, fill=fill)


def _window(d, x, y, w, h, glass):
    """A lit cottage window with a sage shutter each side, a cream frame and a sill."""
    out = [
        rect(x - 34, y - 4, 30, h + 8, rx=6, fill=SAGE),
        rect(x + w + 4, y - 4, 30, h + 8, rx=6, fill=SAGE),
        path(f"M{x - 26},{y + 14} L{x - 12},{y + 14} M{x - 26},{y + h - 14} L{x - 12},{y + h - 14} "
             f"M{x + w + 12},{y + 14} L{x + w + 26},{y + 14} M{x + w + 12},{y + h - 14} L{x + w + 26},{y + h - 14}",
             **line_style(SAGE_DARK, 4)),
        rect(x - 6, y - 6, w + 12, h + 12, rx=10, fill=CREAM_LIGHT),
        rect(x, y, w, h, rx=6, fill=glass),
        path(f"M{x + w / 2},{y} L{x + w / 2},{y + h} M{x},{y + h / 2} L{x + w},{y + h / 2}",
             **line_style(CREAM_LIGHT, 6)),
        rect(x + 4, y + 4, w / 2 - 8, h / 2 - 8, rx=3, fill="#FFFFFF", opacity=0.25),
        rect(x - 14, y + h + 4, w + 28, 12, rx=5, fill=CREAM_DARK),
    ]
    return out


def _flower(x, y, r, petal, centre):
    shapes = []
    for k in range(5):
        a = k * 2 * math.pi / 5 - math.pi / 2
        shapes.append(circle(round(x + r * math.cos(a), 1), round(y + r * math.sin(a), 1), round(r * 0.85, 1), fill=petal))
    shapes.append(circle(x, y, round(r * 0.6, 1), fill=centre))
    return shapes


def background():
    d = Doc(1920, 1080)
    sky = d.linear("sky", [(0, DUSK), (0.22, "#5E6A97"), (0.42, "#B88DAA"), (0.55, ROSE), (0.7, "#F0B487"),
                           (0.8, HONEY), (1, HONEY_LIGHT)], x1=0, y1=0, x2=0, y2=1080, units="userSpaceOnUse")
    sun_glow = d.radial("sunglow", [(0, "#FFF3D0", 0.9), (0.25, HONEY_LIGHT, 0.55), (0.6, HONEY, 0.2), (1, HONEY, 0)])
    far = d.linear("far", [(0, "#A48FB4"), (1, "#C4A3B4")], x1=0, y1=0, x2=0, y2=1)
    mid = d.linear("mid", [(0, "#B4C99A"), (1, SAGE)], x1=0, y1=0, x2=0, y2=1)
    lawn = d.linear("lawn", [(0, "#9CC08E"), (0.45, SAGE), (1, "#5F9A66")], x1=0, y1=760, x2=0, y2=1080,
                    units="userSpaceOnUse")
    wall = d.linear("wall", [(0, "#FBEBCB"), (1, "#E7D2B2")], x1=0, y1=0, x2=1, y2=0)
    roof = d.linear("roof", [(0, "#EC8B6C"), (1, TERRA_DARK)], x1=0, y1=0, x2=1, y2=0.6)
    glass = d.radial("glass", [(0, "#FFF4CF"), (0.6, "#FAD98A"), (1, HONEY)], cx=0.5, cy=0.55, r=0.7)
    path_fill = d.linear("path", [(0, "#EAD3A6"), (1, "#DDBF8C")], x1=0, y1=0, x2=0, y2=1)
    canopy = d.radial("canopy", [(0, "#8DB38B"), (0.6, "#6A9E6E"), (1, LEAF)], cx=0.65, cy=0.35, r=0.7)
    star_glow = d.radial("starglow", [(0, "#FFF8E1", 0.8), (1, "#FFF8E1", 0)])

    # Sky, the low sun and its glow.
    d.add(rect(0, 0, 1920, 1080, fill=sky))
    d.add(circle(760, 700, 520, fill=sun_glow))
    d.add(circle(760, 688, 74, fill="#FFEDC2", opacity=0.95))
    # The first star.
    d.add(circle(1230, 96, 34, fill=star_glow))
    d.add(path("M1230,74 Q1233,93 1252,96 Q1233,99 1230,118 Q1227,99 1208,96 Q1227,93 1230,74 Z", fill="#FFF8E1"))
    # Soft clouds, lit from below.
    d.add(_cloud(330, 150, 1.15, "#F6C9C0", 0.7))
    d.add(_cloud(980, 190, 0.7, "#F6C9C0", 0.5))
    d.add(_cloud(1700, 120, 1.0, "#EBB7BE", 0.6))
    d.add(_cloud(1400, 260, 0.6, "#F8D3C0", 0.45))
    # Far hills with a few distant trees.
    d.add(path("M0,690 C160,640 300,650 460,676 C620,700 760,660 920,664 C1100,668 1200,626 1380,632 "
               "C1560,638 1700,600 1920,620 L1920,800 L0,800 Z", fill=far))
    # Middle hills.
    d.add(path("M0,740 C200,704 380,712 560,732 C740,752 900,720 1080,722 C1260,724 1420,690 1600,700 "
               "C1760,708 1840,690 1920,692 L1920,840 L0,840 Z", fill=mid))
    # Lawn.
    d.add(path("M0,790 C300,768 620,776 900,790 C1200,804 1500,780 1920,770 L1920,1080 L0,1080 Z", fill=lawn))
    d.add(path("M0,800 C300,778 620,786 900,800 C1200,814 1500,790 1920,780", **line_style("#B8D3A2", 6, 0.5)))

    # The tree on the left edge, with its shadow.
    d.add(ellipse(140, 900, 190, 26, fill=INK, opacity=0.12))
    d.add(path("M80,900 C90,820 96,720 92,600 L128,600 C126,720 132,820 150,900 Z", fill=BROWN))
    d.add(path("M106,640 C96,600 70,570 40,556 M118,660 C136,620 164,600 190,590", **line_style(BROWN, 16)))
    d.add(path("M120,880 C118,800 116,720 118,620", **line_style(BROWN_DARK, 5, 0.5)))
    for x, y, r, c in ((-10, 420, 150, LEAF), (110, 300, 150, LEAF), (40, 190, 120, LEAF), (190, 420, 110, LEAF),
                       (-30, 260, 110, LEAF), (150, 520, 90, LEAF)):
        d.add(circle(x, y, r, fill=canopy))
    for x, y, r in ((150, 250, 52), (196, 380, 40), (70, 150, 40), (120, 470, 36)):
        d.add(circle(x, y, r, fill=SAGE, opacity=0.45))
    for x, y in ((60, 330), (170, 330), (20, 480), (120, 400), (200, 470)):
        d.add(circle(x, y, 9, fill=TERRA, opacity=0.85))

    # The bench under the tree.
    d.add(ellipse(170, 936, 150, 16, fill=INK, opacity=0.16))
    d.add(rect(56, 878, 16, 58, rx=6, fill=BROWN_DARK))
    d.add(rect(268, 878, 16, 58, rx=6, fill=BROWN_DARK))
    d.add(rect(36, 824, 268, 18, rx=9, fill=BROWN))
    d.add(rect(36, 850, 268, 16, rx=8, fill=BROWN))
    d.add(rect(60, 812, 14, 72, rx=6, fill=BROWN_DARK))
    d.add(rect(266, 812, 14, 72, rx=6, fill=BROWN_DARK))
    d.add(rect(28, 872, 286, 20, rx=10, fill=BROWN_LIGHT))
    d.add(rect(36, 874, 270, 6, rx=3, fill="#C08C64", opacity=0.8))

    # The house, its shadow first; drawn at 1.15 about its doorstep.
    house = []
    house.append(ellipse(1680, 888, 270, 26, fill=INK, opacity=0.16))
    house.append(rect(1772, 336, 52, 130, rx=6, fill=TERRA_DARK))
    house.append(rect(1764, 326, 68, 20, rx=8, fill=CREAM_DARK))
    for x, y, r, o in ((1808, 296, 16, 0.35), (1824, 262, 22, 0.25), (1848, 220, 28, 0.15)):
        house.append(circle(x, y, r, fill=CREAM_LIGHT, opacity=o))
    house.append(rect(1480, 540, 390, 346, fill=wall))
    house.append(rect(1480, 540, 390, 30, fill="#D9BFA0", opacity=0.6))
    house.append(path("M1446,560 L1660,340 Q1676,326 1692,340 L1904,560 Q1910,572 1896,574 L1454,574 Q1440,572 1446,560 Z",
               fill=roof))
    for y, x1, x2 in ((420, 1580, 1772), (470, 1532, 1822), (520, 1484, 1870)):
        house.append(path(f"M{x1},{y} L{x2},{y}", **line_style(TERRA_DARK, 3, 0.35)))
    house.append(circle(1676, 470, 30, fill=CREAM_LIGHT))
    house.append(circle(1676, 470, 22, fill=glass))
    house.append(path("M1676,448 L1676,492 M1654,470 L1698,470", **line_style(CREAM_LIGHT, 4)))
    # Warm light round the windows.
    for gid, cx, cy in (("g1", 1560, 640), ("g2", 1790, 640), ("g3", 1560, 790), ("g4", 1790, 790)):
        house.append(_window_glow(d, gid, cx, cy, 120))
    house.append(_window_glow(d, "g5", 1676, 470, 70, 0.4))
    house.append(_window_glow(d, "g6", 1738, 760, 50, 0.7))
    for x, y in ((1524, 600), (1754, 600), (1524, 750), (1754, 750)):
        house.extend(_window(d, x, y, 72, 82, glass))
    # Door, lamp and step.
    house.append(path("M1636,884 L1636,750 Q1636,712 1676,712 Q1716,712 1716,750 L1716,884 Z", fill=DOOR_RED))
    house.append(path("M1646,884 L1646,754 Q1646,724 1676,724 Q1706,724 1706,754 L1706,884", **line_style(DOOR_RED_LINE, 3, 0.7)))
    house.append(path("M1660,770 Q1660,744 1676,744 Q1692,744 1692,770 Z", fill=glass))
    house.append(circle(1702, 812, 5, fill=HONEY))
    house.append(rect(1624, 882, 104, 14, rx=6, fill=CREAM_DARK))
    house.append(rect(1732, 740, 12, 6, fill=INK, opacity=0.6))
    house.append(path("M1728,748 L1748,748 L1744,778 L1732,778 Z", fill="#FFE7A8"))
    house.append(path("M1726,748 L1750,748 M1730,780 L1746,780", **line_style(INK, 3, 0.6)))
    # Climbing rose by the door.
    house.append(path("M1616,884 C1606,840 1624,800 1610,760 C1600,730 1616,700 1630,690", **line_style(LEAF_DARK, 4)))
    for x, y in ((1608, 850), (1618, 812), (1606, 776), (1616, 738), (1628, 702)):
        house.append(ellipse(x + 10, y, 9, 5, fill=LEAF))
        house.extend(_flower(x, y - 6, 6, ROSE, "#F6D0D5"))

    # Flower bed along the front wall.
    house.append(path("M1470,900 Q1474,872 1500,870 L1612,870 Q1628,872 1628,900 Z", fill=BROWN))
    house.append(path("M1734,900 Q1736,872 1760,870 L1868,870 Q1890,872 1890,900 Z", fill=BROWN))
    for bx in (1480, 1744):
        for i in range(6):
            x = bx + 14 + i * 24
            house.append(ellipse(x, 872, 16, 12, fill=LEAF))
            house.extend(_flower(x + (4 if i % 2 else -2), 858 - (i % 3) * 6, 7,
                           (ROSE, TERRA, LAVENDER, HONEY)[i % 4], CREAM_LIGHT if i % 4 == 3 else HONEY))

    d.add(group(house, transform="translate(1690,890) scale(1.15) translate(-1690,-890)"))

    # Garden path from the door to the front of the lawn.
    d.add(path("M1640,896 L1712,896 C1700,940 1640,980 1560,1020 C1500,1050 1460,1070 1440,1080 "
               "L1200,1080 C1280,1040 1400,1000 1520,960 C1590,936 1630,916 1640,896 Z", fill=path_fill))
    for x, y, rx in ((1660, 918, 18), (1600, 962, 26), (1500, 1006, 32), (1360, 1052, 40)):
        d.add(ellipse(x, y, rx, rx * 0.35, fill="#F4E4C2", opacity=0.7))

    # Vegetable bed in the front right corner.
    d.add(ellipse(1760, 1050, 190, 22, fill=INK, opacity=0.16))
    d.add(path("M1580,960 L1920,960 L1920,1044 L1580,1044 Q1566,1044 1566,1030 L1566,974 Q1566,960 1580,960 Z",
               fill=BROWN))
    d.add(path("M1590,966 L1920,966 L1920,996 L1590,996 Z", fill="#6E4A33"))
    d.add(path("M1566,1004 L1920,1004", **line_style(BROWN_DARK, 4, 0.7)))
    for i in range(6):
        x = 1618 + i * 52
        if i % 2 == 0:
            for k in (-1, 1):
                d.add(ellipse(x + k * 16, 958, 18, 13, transform=f"rotate({k * 25} {x + k * 16} 958)", fill=LEAF))
            d.add(circle(x, 950, 17, fill=SAGE))
            d.add(path(f"M{x},964 L{x},940 M{x},956 L{x - 8},946 M{x},956 L{x + 8},946", **line_style("#B4CF9C", 2.5)))
        else:
            for k in (-1, 0, 1):
                d.add(path(f"M{x},{968} Q{x + k * 14},{944} {x + k * 20},{926}", **line_style(LEAF, 6)))
            d.add(ellipse(x, 970, 10, 6, fill=TERRA))

    # Grass tufts and a few fireflies near the bottom.
    for x in (40, 330, 980, 1140, 1530):
        d.add(path(f"M{x},1070 Q{x + 4},1040 {x + 14},1030 M{x + 10},1072 Q{x + 14},1046 {x + 28},1040 "
                   f"M{x + 20},1072 Q{x + 26},1052 {x + 44},1052", **line_style(LEAF, 5)))
    for x, y in ((1400, 930), (1250, 900), (130, 760), (360, 990)):
        d.add(circle(x, y, 10, fill=HONEY_LIGHT, opacity=0.3))
        d.add(circle(x, y, 3.5, fill="#FFF4CF"))
    return d


def title_ribbon():
    """A honey banner with folded tails; the centre 760 x 160 (x 110-870, y 70-230) stays plain for the title."""
    d = Doc(980, 300)
    band = d.linear("band", [(0, HONEY_LIGHT), (0.35, HONEY), (1, "#EBB458")], x1=0, y1=0, x2=0, y2=1)
    tail = d.linear("tail", [(0, "#E9A94E"), (1, HONEY_DARK)], x1=0, y1=0, x2=0, y2=1)
    d.add(ellipse(490, 290, 420, 9, fill=INK, opacity=0.12))
    # Tails behind the band, a little lower, each with its fold in a darker shade.
    for sx in (1, -1):
        def X(x):
            return x if sx == 1 else 980 - x
        d.add(path(f"M{X(134)},{110} L{X(8)},{110} L{X(52)},{197} L{X(8)},{284} L{X(134)},{284} Z",
                   fill=tail, stroke=INK, stroke_width=4, stroke_linejoin="round"))
        d.add(path(f"M{X(100)},{244} L{X(134)},{284} L{X(134)},{244} Z", fill=TERRA_DARK, stroke=INK,
                   stroke_width=4, stroke_linejoin="round"))
    d.add(rect(96, 36, 788, 216, rx=30, fill=band, stroke=INK, stroke_width=4))
    d.add(rect(106, 44, 768, 22, rx=11, fill="#FFFFFF", opacity=0.28))
    # Stitching along the edges, outside the plain centre.
    d.add(path("M132,54 L848,54 M132,238 L848,238", fill="none", stroke=CREAM_LIGHT, stroke_width=3,
               stroke_dasharray="12 10", stroke_linecap="round"))
    # Little heart with a leaf either side, on the top edge.
    for sx in (1, -1):
        d.add(path(f"M{490 + sx * 30},30 Q{490 + sx * 62},4 {490 + sx * 94},26 Q{490 + sx * 62},50 {490 + sx * 30},30 Z",
                   fill=SAGE, stroke=INK, stroke_width=3.5, stroke_linejoin="round"))
        d.add(path(f"M{490 + sx * 36},30 Q{490 + sx * 62},26 {490 + sx * 84},26", **line_style(LEAF_DARK, 2.5)))
    d.add(path("M490,62 C462,42 452,22 466,10 C476,2 488,6 490,18 C492,6 504,2 514,10 C528,22 518,42 490,62 Z",
               fill=TERRA, stroke=INK, stroke_width=3.5, stroke_linejoin="round"))
    d.add(path("M470,18 Q474,12 480,13", **line_style("#FFFFFF", 3, 0.7)))
    return d


def leaves_corner():
    """Leaves and small flowers growing from the top-left corner along both edges; mirror it for other corners."""
    d = Doc(400, 400)
    d.add(path("M0,0 C70,36 170,44 320,30 M0,0 C36,70 44,170 30,320 M0,0 C60,60 100,100 150,140",
               **line_style(LEAF_DARK, 7)))
    leaves = [
        # big leaves fanning out of the corner
        (44, 14, 46, 20, 4, LEAF), (14, 44, 46, 20, 86, LEAF), (52, 50, 44, 19, 45, SAGE),
        (96, 30, 40, 17, -14, SAGE), (30, 96, 40, 17, 104, SAGE),
        # along the top edge
        (150, 48, 38, 15, 14, LEAF), (200, 30, 34, 14, -16, SAGE), (250, 44, 32, 13, 12, LEAF),
        (300, 28, 26, 11, -12, SAGE), (340, 36, 20, 9, 8, LEAF),
        # along the left edge
        (48, 150, 38, 15, 76, LEAF), (30, 200, 34, 14, 106, SAGE), (44, 250, 32, 13, 78, LEAF),
        (28, 300, 26, 11, 102, SAGE), (36, 340, 20, 9, 82, LEAF),
        # along the middle stem
        (104, 86, 34, 14, 20, LEAF), (86, 104, 34, 14, 70, LEAF), (140, 128, 26, 11, 36, SAGE),
        (128, 140, 26, 11, 54, SAGE),
    ]
    for x, y, rx, ry, rot, col in leaves:
        d.add(ellipse(x, y, rx, ry, transform=f"rotate({rot} {x} {y})", fill=col))
        d.add(path(f"M{x - rx * 0.7:.1f},{y} L{x + rx * 0.7:.1f},{y}", transform=f"rotate({rot} {x} {y})",
                   **line_style(LEAF_DARK if col == SAGE else SAGE, 2.2, 0.8)))
    for x, y, r, petal in ((70, 70, 14, ROSE), (122, 58, 10, HONEY), (58, 122, 10, TERRA), (176, 72, 9, LAVENDER),
                           (72, 176, 9, ROSE), (230, 60, 8, TERRA), (60, 230, 8, HONEY), (160, 154, 8, ROSE),
                           (320, 50, 7, ROSE), (50, 320, 7, LAVENDER)):
        d.add(*_flower(x, y, r, petal, CREAM_LIGHT if petal == HONEY else HONEY))
    for x, y in ((200, 96), (96, 200), (270, 70), (70, 270), (188, 120), (120, 188)):
        d.add(circle(x, y, 4.5, fill=CREAM_LIGHT))
    return d
