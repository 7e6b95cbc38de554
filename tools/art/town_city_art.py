"""The city street (scene 17), three screens wide, walked left to right: the railway station, a café; the art
gallery's wall of paintings and the toy shop's window; the bakery and the cinema with its bulb-lit marquee. Feet
on the pavement at y 930 of every tile. Also the passers-by (the man with his dog, the man in green, the boy, the
woman waiting for a friend) and the woman's portrait."""

from town_art import *  # noqa: F401,F403

FEET = 930
WALL_BASE = 860
PAVE = (860, 972)


def _tile_base(d, night=False):
    d.add(sky(d, "sky", night))
    far = "#B9C7C9"
    d.add(path("M0,520 L140,460 L260,520 L400,470 L560,520 L700,450 L860,520 L1000,480 L1160,520 L1320,460 L1500,520 "
               "L1660,470 L1800,520 L1920,490 L1920,900 L0,900 Z", fill=far))


def _ground(d):
    d.add(*pavement(d, "pave", PAVE[0], PAVE[1]))
    d.add(*road(d, "road", PAVE[1] + 22, 1080))


def _wall(d, gid, x, w, top, colours):
    fill = d.linear(gid, [(0, colours[0]), (1, colours[1])], x1=0, y1=0, x2=0, y2=1)
    return [rect(x, top, w, WALL_BASE - top, fill=fill), rect(x - 12, top - 24, w + 24, 30, rx=6, fill=CREAM_DARK),
            rect(x, WALL_BASE - 18, w, 18, fill=STONE_DARK)]


def _station(d):
    out = _wall(d, "station", 120, 880, 300, (STONE, STONE_DARK))
    # Pediment with the clock.
    out += [path("M100,300 L560,150 L1020,300 Z", **outlined(STONE_DARK, "#A9977A")),
            circle(560, 236, 56, **outlined(CREAM_LIGHT, INK, 5)), path("M560,236 L560,196 M560,236 L588,248", **line_style(INK, 6))]
    for x in (190, 820):
        out += [rect(x, 420, 130, 300, rx=60, fill=GLASS_DAY), path(f"M{x + 65},420 L{x + 65},720 M{x},560 L{x + 130},560", **line_style(CREAM_LIGHT, 6))]
    # The big arched entrance and its train sign.
    out += [path("M440,860 L440,520 C440,420 680,420 680,520 L680,860 Z", fill="#4A5570"),
            path("M460,860 L460,530 C460,450 660,450 660,530 L660,860", **line_style(STONE_DARK, 8)),
            rect(470, 330, 180, 80, rx=18, **outlined(DUSK, INK, 4))]
    # A little train pictogram on the sign.
    out += [rect(500, 350, 120, 36, rx=10, fill=CREAM_LIGHT), rect(512, 356, 24, 16, rx=3, fill=DUSK), rect(546, 356, 24, 16, rx=3, fill=DUSK),
            rect(580, 356, 24, 16, rx=3, fill=DUSK), circle(520, 392, 7, fill=CREAM_LIGHT), circle(600, 392, 7, fill=CREAM_LIGHT)]
    # A bench by the door.
    out += [rect(740, 800, 200, 16, rx=6, fill=WOOD), rect(740, 770, 200, 14, rx=6, fill=WOOD_DARK),
            rect(752, 816, 10, 44, fill="#3F4458"), rect(918, 816, 10, 44, fill="#3F4458")]
    return out


def _cafe(d):
    out = _wall(d, "cafe", 1320, 520, 360, ("#F1E4C8", "#DCC9A4"))
    out += window(1370, 420, 160, 130, GLASS_DAY, shutters=(SAGE, SAGE_DARK))
    out += window(1640, 420, 160, 130, GLASS_DAY, shutters=(SAGE, SAGE_DARK))
    out += awning(1340, 620, 480, (SAGE, CREAM_LIGHT), scallops=8)
    out += [rect(1360, 700, 300, 160, rx=6, fill="#CFE3EA"), rect(1700, 690, 110, 170, rx=10, fill=LEAF_DARK), circle(1790, 780, 6, fill=HONEY)]
    # Two little café tables out front.
    for x in (1420, 1580):
        out += [ellipse(x, 800, 46, 10, fill=CREAM_LIGHT, stroke=INK, stroke_width=3), rect(x - 4, 800, 8, 60, fill="#3F4458"),
                circle(x - 14, 790, 8, fill=TERRA), circle(x + 12, 792, 6, fill=HONEY)]
    return out


def tile_1():
    d = Doc(1920, 1080)
    _tile_base(d)
    d.add(cloud(420, 110, 1.0), cloud(1500, 160, 0.9, opacity=0.75))
    d.add(*_station(d))
    d.add(*tree(d, "tree1", 1170, WALL_BASE, 0.85))
    d.add(*_cafe(d))
    _ground(d)
    d.add(*lamp_post(d, "lamp1", 1060, PAVE[0] + 30, False, 430))
    return d


def _painting(x, y, w, h, kind, frame=HONEY_DARK):
    out = [rect(x - 14, y - 14, w + 28, h + 28, rx=6, **outlined(frame, BROWN_DARK, 3)), rect(x, y, w, h, fill=CREAM_LIGHT)]
    if kind == "hills":
        out += [rect(x, y, w, h * 0.6, fill="#CFE2E6"), circle(x + w * 0.7, y + h * 0.3, h * 0.14, fill=HONEY),
                path(f"M{x},{y + h * 0.7} Q{x + w * 0.3},{y + h * 0.4} {x + w * 0.6},{y + h * 0.65} T{x + w},{y + h * 0.55} L{x + w},{y + h} L{x},{y + h} Z",
                     fill=SAGE)]
    elif kind == "flowers":
        out += [rect(x, y, w, h, fill="#F6E7D8"), rect(x + w * 0.38, y + h * 0.55, w * 0.24, h * 0.4, rx=6, fill=DUSK_LIGHT)]
        for k, c in enumerate((ROSE, TERRA, LAVENDER, HONEY, ROSE)):
            cx, cy = x + w * (0.22 + 0.14 * k), y + h * (0.32 + 0.08 * (k % 2))
            out += [path(f"M{cx},{cy} L{x + w / 2},{y + h * 0.58}", **line_style(LEAF, 3)), circle(round(cx, 1), round(cy, 1), h * 0.08, fill=c)]
    else:
        out += [rect(x, y, w, h, fill="#E6D8EE"), circle(x + w / 2, y + h * 0.4, h * 0.2, fill=SKIN),
                path(f"M{x + w * 0.2},{y + h} C{x + w * 0.25},{y + h * 0.65} {x + w * 0.75},{y + h * 0.65} {x + w * 0.8},{y + h} Z", fill=TERRA)]
    return out


def _gallery(d):
    out = _wall(d, "gallery", 100, 820, 240, ("#F7F2E8", "#E4DBC9"))
    out += [rect(100, 240, 820, 20, fill=CREAM_DARK), rect(100, 300, 820, 6, fill=CREAM_DARK, opacity=0.6)]
    # The art wall: three paintings hung outside, with a little spotlight each.
    for k, kind in enumerate(("hills", "flowers", "face")):
        x = 150 + k * 220
        out += [path(f"M{x + 80},330 L{x + 80},360", **line_style(INK, 4)), ellipse(x + 80, 326, 22, 10, fill="#3F4458")]
        out += _painting(x + 10, 400, 140, 180, kind)
    # A palette pictogram over the door.
    out += [path("M760,400 C700,400 680,460 720,500 C740,520 730,540 760,540 C830,540 860,500 850,460 C840,420 810,400 760,400 Z",
                 **outlined(CREAM_LIGHT, BROWN_DARK, 4))]
    for k, c in enumerate((TERRA, HONEY, SAGE, DUSK_LIGHT)):
        out.append(circle(740 + k * 26, 450 + (k % 2) * 20, 10, fill=c))
    out += [rect(700, 600, 160, 260, rx=14, fill=INK), rect(712, 612, 136, 248, rx=10, fill="#4A5570"),
            circle(832, 740, 6, fill=HONEY)]
    out += [rect(200, 660, 420, 20, rx=8, fill=STONE_DARK), rect(220, 680, 20, 180, fill=STONE_DARK), rect(580, 680, 20, 180, fill=STONE_DARK)]
    return out


def _teddy(x, y, s=1.0):
    fur, dark = "#C08A5A", "#8C5A3C"
    return [circle(x - 22 * s, y - 46 * s, 12 * s, fill=fur), circle(x + 22 * s, y - 46 * s, 12 * s, fill=fur),
            circle(x, y - 30 * s, 28 * s, **outlined(fur, dark, 2.5)), ellipse(x, y + 20 * s, 32 * s, 36 * s, **outlined(fur, dark, 2.5)),
            circle(x - 9 * s, y - 34 * s, 3.5 * s, fill=INK), circle(x + 9 * s, y - 34 * s, 3.5 * s, fill=INK),
            ellipse(x, y - 22 * s, 9 * s, 7 * s, fill="#E8C9A0")]


def _toys(d):
    out = _wall(d, "toys", 1080, 700, 330, ("#F5D9D2", "#E4BDB3"))
    out += window(1130, 380, 150, 120, GLASS_DAY, shutters=(TERRA, TERRA_DARK))
    out += window(1560, 380, 150, 120, GLASS_DAY, shutters=(TERRA, TERRA_DARK))
    out += awning(1100, 560, 660, (TERRA, CREAM_LIGHT), scallops=9)
    # The toy window: a teddy, a ball, a wooden train and a kite.
    out += [rect(1120, 640, 460, 220, rx=8, **outlined("#EAF3F6", INK, 4)), rect(1120, 820, 460, 40, fill=HONEY_LIGHT)]
    out += _teddy(1190, 770)
    out += [circle(1300, 790, 30, **outlined(DUSK_LIGHT, INK, 3)), path("M1272,790 L1328,790 M1300,762 C1286,778 1286,802 1300,818",
                                                                          **line_style(CREAM_LIGHT, 5))]
    out += [rect(1360, 776, 60, 40, rx=6, fill=TERRA), rect(1424, 786, 50, 30, rx=6, fill=HONEY), rect(1478, 786, 50, 30, rx=6, fill=SAGE),
            circle(1376, 820, 9, fill=INK), circle(1404, 820, 9, fill=INK), circle(1450, 820, 8, fill=INK), circle(1504, 820, 8, fill=INK),
            rect(1368, 752, 14, 24, rx=3, fill=BROWN_DARK)]
    out += [path("M1500,660 L1540,700 L1500,750 L1460,700 Z", **outlined(ROSE, ROSE_DARK, 3)),
            path("M1500,750 C1490,770 1510,780 1500,800", **line_style(INK, 2.5))]
    out += [rect(1620, 650, 120, 210, rx=10, fill=DUSK), circle(1720, 760, 6, fill=HONEY)]
    return out


def tile_2():
    d = Doc(1920, 1080)
    _tile_base(d)
    d.add(cloud(1000, 120, 1.0, opacity=0.8), cloud(1700, 90, 0.7, opacity=0.7))
    d.add(*_gallery(d))
    d.add(*_toys(d))
    _ground(d)
    d.add(*lamp_post(d, "lamp2", 1000, PAVE[0] + 30, False, 430))
    return d


def _bakery(d):
    out = _wall(d, "bakery", 120, 560, 340, ("#F2E2BF", "#DCC79A"))
    out += [path("M100,340 L400,200 L700,340 Z", fill=TERRA_DARK)]
    out += window(180, 400, 140, 120, GLASS_DAY, shutters=(DUSK_LIGHT, DUSK))
    out += window(480, 400, 140, 120, GLASS_DAY, shutters=(DUSK_LIGHT, DUSK))
    out += awning(140, 580, 520, (HONEY, CREAM_LIGHT), scallops=7)
    out += [rect(160, 660, 300, 200, rx=6, fill="#F6E9CF")]
    # Loaves and a croissant in the window.
    for k in range(3):
        out.append(ellipse(210 + k * 90, 800, 36, 18, **outlined("#D9A05B", "#A8703A", 3)))
    out += [path("M390,760 Q420,730 450,760 Q420,772 390,760 Z", **outlined("#E3AE63", "#A8703A", 3)),
            rect(520, 660, 120, 200, rx=10, fill=BROWN), circle(620, 760, 6, fill=HONEY)]
    return out


def _cinema(d):
    out = _wall(d, "cinema", 800, 1000, 260, ("#B4574A", "#8E3F36"))
    # The marquee with its bulbs.
    out += [rect(860, 300, 880, 130, rx=14, **outlined("#2B2D42", HONEY, 6)), rect(900, 330, 800, 70, rx=10, fill=CREAM_LIGHT)]
    for k in range(22):
        out.append(circle(880 + k * 40, 300, 9, fill="#FFE7A8", stroke=HONEY_DARK, stroke_width=2))
        out.append(circle(880 + k * 40, 430, 9, fill="#FFE7A8", stroke=HONEY_DARK, stroke_width=2))
    # A film reel and a star on the marquee: no words, every visitor reads it.
    out += [circle(1180, 365, 26, **outlined(INK, INK, 2)), circle(1180, 365, 7, fill=CREAM_LIGHT)]
    for k in range(5):
        a = k * 2 * math.pi / 5
        out.append(circle(round(1180 + 15 * math.cos(a), 1), round(365 + 15 * math.sin(a), 1), 5, fill=CREAM_LIGHT))
    out += [polygon(star_points(1420, 365, 28, 12), fill=HONEY, stroke=HONEY_DARK, stroke_width=3)]
    # The cinema wall: two film posters in frames, a heart film and a moon film.
    for x, kind in ((880, "heart"), (1500, "moon")):
        out += [rect(x - 10, 480, 220, 300, rx=8, **outlined(HONEY, HONEY_DARK, 4)), rect(x, 490, 200, 280, rx=4, fill=DUSK if kind == "moon" else ROSE)]
        if kind == "heart":
            out += [path(f"M{x + 100},{560} C{x + 70},{520} {x + 20},{560} {x + 60},{610} L{x + 100},{650} L{x + 140},{610} "
                         f"C{x + 180},{560} {x + 130},{520} {x + 100},{560} Z", fill=CREAM_LIGHT),
                    path(f"M{x + 40},{720} L{x + 160},{720}", **line_style(CREAM_LIGHT, 6, 0.7))]
        else:
            out += [circle(x + 110, 580, 50, fill=MOON), circle(x + 130, 566, 44, fill=DUSK)]
            out += [circle(x + 40 + k * 30, 700 - (k % 2) * 20, 4, fill=MOON) for k in range(5)]
    # The doors and the ticket window.
    out += [rect(1130, 560, 160, 300, rx=10, fill="#5E2A25"), rect(1310, 560, 160, 300, rx=10, fill="#5E2A25"),
            circle(1274, 720, 7, fill=HONEY), circle(1326, 720, 7, fill=HONEY),
            rect(1140, 580, 140, 130, rx=8, fill=GLASS_NIGHT, opacity=0.7), rect(1320, 580, 140, 130, rx=8, fill=GLASS_NIGHT, opacity=0.7)]
    return out


def tile_3():
    d = Doc(1920, 1080)
    _tile_base(d)
    d.add(cloud(300, 140, 0.9, opacity=0.8), cloud(1300, 100, 1.1, opacity=0.75))
    d.add(*_bakery(d))
    d.add(*_cinema(d))
    _ground(d)
    d.add(*lamp_post(d, "lamp3", 740, PAVE[0] + 30, False, 430))
    return d


def dog():
    """The man's little dog, in profile facing right, on its lead."""
    d = Doc(220, 160)
    fur, dark = "#E6C79A", "#A8804E"
    d.add(soft_shadow(d, "dsh", 100, 150, 70, 8, 0.2))
    d.add(ellipse(96, 96, 62, 30, **outlined(fur, dark)))
    for x in (54, 74, 118, 138):
        d.add(rect(x, 110, 14, 40, rx=6, **outlined(fur, dark, 2.5)))
    d.add(path("M36,90 C20,70 16,60 22,50", **line_style(dark, 8)))
    d.add(circle(160, 70, 30, **outlined(fur, dark)))
    d.add(path("M150,46 C136,40 134,70 146,80 Z", **outlined("#B98A56", dark, 2.5)))
    d.add(ellipse(186, 78, 12, 9, **outlined(fur, dark, 2.5)))
    d.add(circle(196, 76, 5, fill=INK))
    d.add(circle(170, 62, 4, fill=INK))
    d.add(rect(130, 86, 36, 8, rx=4, fill=TERRA))
    return d


def pictures():
    return [("town/city_1", tile_1()), ("town/city_2", tile_2()), ("town/city_3", tile_3()),
            ("town/animal_man", person("animal_man", BLUE_COAT, hat="bowler")),
            ("town/dog", dog()),
            ("town/green_man", person("green_man", GREEN_COAT, hat="cap", hair=("#D7DAE3", "#878DA3"))),
            ("town/kid_boy", person("kid_boy", YELLOW_COAT, height=380, width=200, hair=("#8C5A3C", "#5A3623"), happy=True)),
            ("town/guest_woman", person("guest_woman", PLUM_COAT, skirt=True, hat="beret", hair=("#8C5A3C", "#5A3623"))),
            ("characters/guest_woman_portrait", portrait("guest_woman", PLUM_COAT, ("#8C5A3C", "#5A3623"), "bob", hat="beret"))]
