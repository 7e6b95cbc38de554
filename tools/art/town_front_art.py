"""In front of the house (scene 15), by day before the outing and by night on the way to the party: the
street, the pavement the couple stand on (feet at y 900), the cottage behind its front garden and picket fence
with the gate open at x 1480-1600, a street lamp and a tree. At night the windows are lit and strings of little
lights hang over the back garden, where the party waits. Also the invitation envelope."""

from town_art import *  # noqa: F401,F403
import menu_art

PAVE_TOP, PAVE_BOTTOM = 846, 936
GATE = (1480, 1600)


def _neighbours(d, night):
    """A brick terrace on the left and a hedge, set back a little."""
    out = []
    brick = d.linear("brick", [(0, "#C98465" if not night else "#7E5A58"), (1, BRICK_DARK if not night else "#5E4446")], x1=0, y1=0, x2=0, y2=1)
    out.append(rect(-20, 330, 560, 520, fill=brick))
    out.append(path("M-30,340 L250,190 L560,340 Z", fill=TERRA_DARK if not night else "#6E4A4A"))
    for y in range(370, 840, 36):
        out.append(rect(-20, y, 560, 2, fill="#FFFFFF", opacity=0.08))
    glass = GLASS_NIGHT if night else GLASS_DAY
    for x in (60, 330):
        out += window(x, 420, 120, 140, glass, lit=night)
    out += [rect(200, 640, 110, 200, rx=10, fill=DUSK if not night else "#2F3D5C"), circle(292, 740, 6, fill=HONEY)]
    out.append(rect(-20, 836, 560, 14, fill=STONE_DARK))
    # Hedge between the houses.
    hedge = "#5E8E63" if not night else "#3E5C4A"
    for x in range(540, 720, 40):
        out.append(circle(x, 790, 46, fill=hedge))
    out.append(rect(520, 790, 200, 56, fill=hedge))
    return out


def _cottage(d, night):
    """The couple's cottage: cream walls, terracotta roof, sage shutters, the red arched door (as in the garden)."""
    out = []
    wall = d.linear("wall", [(0, "#FBEBCB" if not night else "#C9B9A0"), (1, "#E7D2B2" if not night else "#A8987F")], x1=0, y1=0, x2=1, y2=0)
    roof = d.linear("roof", [(0, "#EC8B6C" if not night else "#9E5E4E"), (1, TERRA_DARK if not night else "#7A4538")], x1=0, y1=0, x2=1, y2=0.6)
    glass = d.radial("glass", [(0, "#FFF4CF"), (0.6, "#FAD98A"), (1, HONEY)], cx=0.5, cy=0.55, r=0.7) if night else GLASS_DAY
    out.append(ellipse(1230, 760, 420, 22, fill=INK, opacity=0.14))
    out += [rect(1370, 190, 56, 140, rx=6, fill=TERRA_DARK if not night else "#7A4538"), rect(1362, 180, 72, 20, rx=8, fill=CREAM_DARK)]
    if not night:
        for x, y, r, o in ((1400, 150, 16, 0.35), (1418, 118, 22, 0.25), (1444, 80, 28, 0.15)):
            out.append(circle(x, y, r, fill="#FFFFFF", opacity=o))
    out.append(rect(900, 380, 660, 380, fill=wall))
    out.append(rect(900, 380, 660, 26, fill="#D9BFA0", opacity=0.6))
    out.append(path("M860,400 L1210,150 Q1230,136 1250,150 L1600,400 Q1606,414 1590,414 L870,414 Q854,414 860,400 Z", fill=roof))
    for y, x1, x2 in ((260, 1080, 1380), (320, 1000, 1462), (372, 930, 1530)):
        out.append(path(f"M{x1},{y} L{x2},{y}", **line_style(TERRA_DARK, 3, 0.35)))
    out += [circle(1230, 300, 34, fill=CREAM_LIGHT), circle(1230, 300, 25, fill=glass),
            path("M1230,275 L1230,325 M1205,300 L1255,300", **line_style(CREAM_LIGHT, 4))]
    if night:
        for gid, cx, cy in (("gw1", 1010, 500), ("gw2", 1450, 500), ("gw3", 1010, 640), ("gw4", 1450, 640)):
            out.append(menu_art._window_glow(d, gid, cx, cy, 130, 0.5))
    for x, y in ((960, 450), (1400, 450), (960, 590), (1400, 590)):
        out += window(x, y, 100, 100, glass, shutters=(SAGE, SAGE_DARK) if not night else ("#5F7F63", "#3F5A45"), lit=night)
    # Door with its little lamp and step.
    door = d.linear("door", [(0, DOOR_RED if not night else "#8E4A44"), (1, DOOR_RED_DARK if not night else "#6E3A34")], x1=0, y1=0, x2=1, y2=0)
    out += [path("M1180,760 L1180,560 Q1180,512 1230,512 Q1280,512 1280,560 L1280,760 Z", fill=door),
            path("M1192,760 L1192,566 Q1192,526 1230,526 Q1268,526 1268,566 L1268,760", **line_style(DOOR_RED_LINE, 3, 0.7)),
            path("M1208,590 Q1208,556 1230,556 Q1252,556 1252,590 Z", fill=glass),
            circle(1266, 660, 6, fill=HONEY), rect(1164, 756, 132, 16, rx=6, fill=CREAM_DARK)]
    lamp = "#FFE7A8" if night else "#F4EBD9"
    if night:
        out.append(glow(d, "doorlamp", 1316, 600, 90, strength=0.7))
    out += [path("M1306,586 L1326,586 L1322,616 L1310,616 Z", fill=lamp), path("M1304,586 L1328,586 M1308,618 L1324,618", **line_style(INK, 3, 0.6))]
    # Climbing rose and flower beds.
    out.append(path("M1160,760 C1150,710 1168,660 1154,620 C1144,590 1160,560 1174,550", **line_style(LEAF_DARK, 4)))
    for x, y in ((1152, 720), (1162, 680), (1150, 640), (1160, 600), (1172, 562)):
        out.append(ellipse(x + 10, y, 9, 5, fill=LEAF))
        out += menu_art._flower(x, y - 6, 6, ROSE, "#F6D0D5")
    for bx in (910, 1310):
        out.append(path(f"M{bx},776 Q{bx + 4},748 {bx + 30},746 L{bx + 210},746 Q{bx + 236},748 {bx + 240},776 Z", fill=BROWN))
        for i in range(8):
            x = bx + 20 + i * 28
            out.append(ellipse(x, 748, 16, 12, fill=LEAF))
            out += menu_art._flower(x + (4 if i % 2 else -2), 734 - (i % 3) * 6, 7, (ROSE, TERRA, LAVENDER, HONEY)[i % 4],
                                   CREAM_LIGHT if i % 4 == 3 else HONEY)
    return out


def _front_garden(d, night):
    """The lawn before the house, the path to the door and the white picket fence with its gate open."""
    lawn = d.linear("lawn", [(0, "#9CC08E" if not night else "#4F6E5C"), (1, SAGE if not night else "#3F5C4B")], x1=0, y1=0, x2=0, y2=1)
    out = [rect(700, 760, 1220, 90, fill=lawn),
           path("M1196,772 L1264,772 C1300,800 1460,820 1540,846 L1480,846 C1400,824 1240,800 1196,772 Z", fill=STONE if not night else "#9C9382")]
    paint = "#FBF6EC" if not night else "#C7C3BB"
    line = CREAM_DARK if not night else "#8E8A84"
    rail_y = (770, 812)
    for x0, x1 in ((700, GATE[0]), (GATE[1], 1940)):
        for y in rail_y:
            out.append(rect(x0, y, x1 - x0, 10, rx=4, fill=paint))
        for x in range(x0 + 10, x1, 44):
            out.append(path(f"M{x},{848} L{x},{758} L{x + 13},{742} L{x + 26},{758} L{x + 26},{848} Z", **outlined(paint, line, 2.5)))
    # The gate, swung open into the garden.
    out.append(path(f"M{GATE[1]},{760} L{GATE[1] - 44},{744} L{GATE[1] - 44},{836} L{GATE[1]},{848} Z", **outlined(paint, line, 2.5)))
    out.append(path(f"M{GATE[1] - 40},{780} L{GATE[1] - 4},{790} M{GATE[1] - 40},{818} L{GATE[1] - 4},{828}", **line_style(line, 3)))
    return out


def _party_lights(d):
    """Strings of little bulbs over the back garden, beyond the house on the right."""
    out = [glow(d, "partyglow", 1760, 520, 300, 240, color=HONEY, strength=0.45)]
    colours = (HONEY_LIGHT, ROSE, "#FFF1C8", TERRA)
    for k, (y0, y1) in enumerate(((470, 520), (540, 590), (610, 650))):
        x0, x1 = 1590, 1940
        out.append(path(f"M{x0},{y0} Q{(x0 + x1) / 2},{y1 + 40} {x1},{y0}", **line_style("#2B2D42", 2, 0.6)))
        for i in range(9):
            t = i / 8
            x = x0 + (x1 - x0) * t
            y = (1 - t) ** 2 * y0 + 2 * (1 - t) * t * (y1 + 40) + t * t * y0
            c = colours[(i + k) % 4]
            out += [circle(round(x, 1), round(y + 8, 1), 14, fill=c, opacity=0.3), circle(round(x, 1), round(y + 8, 1), 6, fill=c)]
    return out


def house_front(night):
    d = Doc(1920, 1080)
    d.add(sky(d, "sky", night))
    if night:
        d.add(*stars(15, 1920, 560, 60))
        d.add(*moon(d, "moon", 700, 150, 46))
    else:
        d.add(cloud(300, 130, 1.1), cloud(1100, 90, 0.8, opacity=0.7), cloud(1700, 170, 1.0, opacity=0.75))
    # Far roofs of the village behind.
    far = "#B9C7C9" if not night else "#34405E"
    d.add(path("M0,560 L120,500 L240,560 L300,520 L420,560 L560,480 L700,560 L820,520 L1000,560 L1180,500 L1400,560 "
               "L1600,510 L1760,560 L1920,520 L1920,700 L0,700 Z", fill=far))
    d.add(*_neighbours(d, night))
    if night:
        d.add(*_party_lights(d))
    d.add(*_cottage(d, night))
    d.add(*_front_garden(d, night))
    d.add(*tree(d, "tree", 620, PAVE_TOP + 10, 0.95, night))
    d.add(*pavement(d, "pave", PAVE_TOP, PAVE_BOTTOM, night=night))
    d.add(*road(d, "road", PAVE_BOTTOM + 22, 1080, night=night))
    d.add(*lamp_post(d, "lamp", 380, PAVE_TOP + 40, night, 470))
    if night:
        d.add(rect(0, 0, 1920, 1080, fill=NIGHT_SKY, opacity=0.12))
    return d


def envelope():
    """The party invitation: a cream envelope with a rose heart seal and a little ribbon."""
    d = Doc(200, 140)
    paper = d.linear("paper", [(0, CREAM_LIGHT), (1, CREAM)], x1=0, y1=0, x2=0, y2=1)
    d.add(soft_shadow(d, "sh", 100, 128, 80, 8, 0.2))
    d.add(rect(14, 18, 172, 108, rx=10, **outlined(paper, CREAM_DARK, 3)))
    d.add(path("M16,24 L100,84 L184,24", **line_style(CREAM_DARK, 3)))
    d.add(path("M16,122 L80,72 M184,122 L120,72", **line_style(CREAM_DARK, 2.5, 0.7)))
    d.add(path("M100,70 C88,56 70,66 80,82 L100,100 L120,82 C130,66 112,56 100,70 Z", **outlined(ROSE, ROSE_DARK, 2.5)))
    d.add(path("M150,100 Q160,92 170,100 Q160,108 150,100 Z", fill=HONEY))
    return d


def pictures():
    return [("town/house_front_day", house_front(False)), ("town/house_front_night", house_front(True)),
            ("town/envelope", envelope()), ("town/car_side", car_body(False)), ("town/car_side_night", car_body(True)),
            ("town/car_wheel", car_wheel())]
