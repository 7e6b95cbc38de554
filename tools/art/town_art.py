"""The town outing (content/art/town): the kit its drawings share, and the list of every town picture.

The scenes' own drawings live beside this file (town_front_art.py, town_car_art.py, town_city_art.py,
town_gallery_art.py, town_cinema_art.py); this kit holds what several of them draw: skies, facades and
windows, street furniture, the couple's little car, and the townsfolk (side figures facing right with their
feet on the bottom edge, and their portraits for the dialogue panel).
"""

import math
import random

from homekit import *  # noqa: F401,F403
import portraits_art as pa

# Street shades.
ASPHALT = "#6B6E7E"
ASPHALT_DARK = "#55586A"
KERB = "#C9C3B6"
PAVEMENT = "#E4D9C3"
PAVEMENT_LINE = "#CDBFA4"
BRICK = "#C98465"
BRICK_DARK = "#A8664C"
STONE = "#E9DCC2"
STONE_DARK = "#CDBB99"
GLASS_DAY = "#BFD8E4"
GLASS_NIGHT = "#FAD98A"
NIGHT_SKY = "#1F2740"
CAR_BODY = "#8FB5A3"
CAR_BODY_DARK = "#5F8A7A"
CAR_LIGHT = "#B9D3C5"

# The towns' people: coat, coat line, legs, hair, hair line.
GREEN_COAT = ("#6FA276", "#4A7552")
YELLOW_COAT = ("#F2C572", "#C99A3F")
RED_COAT = ("#E07A5F", "#B85A44")
BLUE_COAT = ("#6D84A8", "#48608A")
PLUM_COAT = ("#9C7BB0", "#6E5287")


def sky(d, gid, night, w=1920, h=1080):
    """A day sky (pale blue into cream) or a night sky (ink into dusk blue), as a full rectangle."""
    if night:
        stops = [(0, NIGHT_SKY), (0.55, "#2E3D62"), (1, DUSK)]
    else:
        stops = [(0, "#9CC3DC"), (0.55, "#CFE2E6"), (1, "#F6EBD3")]
    return rect(0, 0, w, h, fill=d.linear(gid, stops, x1=0, y1=0, x2=0, y2=1))


def cloud(cx, cy, s, fill="#FFFFFF", opacity=0.8):
    bumps = [(-70, 8, 36), (-30, -14, 46), (18, -22, 52), (62, -4, 40), (96, 12, 28), (0, 14, 44), (-96, 18, 24)]
    shapes = [circle(round(cx + x * s, 1), round(cy + y * s, 1), round(r * s, 1), fill=fill) for x, y, r in bumps]
    shapes.append(ellipse(cx, cy + 22 * s, 118 * s, 20 * s, fill=fill))
    return group(shapes, opacity=opacity)


def stars(seed, w, h, n=40):
    """Little twinkles over a night sky."""
    rnd = random.Random(seed)
    out = []
    for _ in range(n):
        x, y = rnd.uniform(20, w - 20), rnd.uniform(20, h)
        r = rnd.choice((2, 2.5, 3, 4))
        out.append(circle(round(x, 1), round(y, 1), r, fill="#FFF8E1", opacity=round(rnd.uniform(0.5, 0.95), 2)))
    return out


def moon(d, gid, cx, cy, r):
    halo = d.radial(gid, [(0, MOON, 0.55), (0.4, MOON, 0.18), (1, MOON, 0)])
    return [circle(cx, cy, r * 3.2, fill=halo), circle(cx, cy, r, fill=MOON),
            circle(cx + r * 0.35, cy - r * 0.2, r * 0.22, fill="#F1E3BD"), circle(cx - r * 0.3, cy + r * 0.35, r * 0.14, fill="#F1E3BD")]


def window(x, y, w, h, glass, frame=CREAM_LIGHT, shutters=None, lit=False):
    """A window with a cross frame, a sill and, if given, a shutter each side."""
    out = []
    if shutters:
        out += [rect(x - 30, y - 4, 26, h + 8, rx=5, fill=shutters[0]), rect(x + w + 4, y - 4, 26, h + 8, rx=5, fill=shutters[0]),
                path(f"M{x - 24},{y + 14} L{x - 10},{y + 14} M{x - 24},{y + h - 14} L{x - 10},{y + h - 14} "
                     f"M{x + w + 10},{y + 14} L{x + w + 24},{y + 14} M{x + w + 10},{y + h - 14} L{x + w + 24},{y + h - 14}",
                     **line_style(shutters[1], 4))]
    out += [rect(x - 6, y - 6, w + 12, h + 12, rx=8, fill=frame), rect(x, y, w, h, rx=5, fill=glass),
            path(f"M{x + w / 2},{y} L{x + w / 2},{y + h} M{x},{y + h / 2} L{x + w},{y + h / 2}", **line_style(frame, 5)),
            rect(x - 12, y + h + 4, w + 24, 10, rx=4, fill=CREAM_DARK)]
    if not lit:
        out.append(path(f"M{x + 8},{y + h / 2 - 10} L{x + w / 2 - 10},{y + 8}", **line_style("#FFFFFF", 5, 0.45)))
    else:
        out.append(rect(x + 4, y + 4, w / 2 - 8, h / 2 - 8, rx=3, fill="#FFFFFF", opacity=0.25))
    return out


def lamp_post(d, gid, x, ground, lit, height=420):
    """An old street lamp; lit, it glows."""
    top = ground - height
    out = [ellipse(x, ground, 40, 8, fill=INK, opacity=0.15),
           rect(x - 9, top + 40, 18, height - 40, rx=6, fill="#3F4458"),
           rect(x - 18, ground - 26, 36, 26, rx=6, fill="#3F4458"),
           path(f"M{x - 26},{top + 44} L{x + 26},{top + 44} L{x + 18},{top} L{x - 18},{top} Z", fill="#FFE7A8" if lit else "#DDE5E8"),
           path(f"M{x - 30},{top + 46} L{x + 30},{top + 46} M{x - 22},{top - 2} L{x + 22},{top - 2}", **line_style("#3F4458", 7)),
           path(f"M{x},{top - 2} L{x},{top - 18}", **line_style("#3F4458", 6)), circle(x, top - 22, 7, fill="#3F4458")]
    if lit:
        out.insert(0, glow(d, gid, x, top + 24, 190, 190, strength=0.6))
    return out


def tree(d, gid, x, ground, s=1.0, night=False):
    """A round street tree in a little bed."""
    canopy = d.radial(gid, [(0, "#7D9E86" if night else SAGE), (0.6, "#5A7F68" if night else "#6A9E6E"), (1, "#3C5E4A" if night else LEAF)],
                      cx=0.62, cy=0.35, r=0.72)
    out = [ellipse(x, ground + 2, 110 * s, 14 * s, fill=INK, opacity=0.14),
           path(f"M{x - 14 * s},{ground} C{x - 10 * s},{ground - 120 * s} {x - 12 * s},{ground - 220 * s} {x - 8 * s},{ground - 300 * s} "
                f"L{x + 10 * s},{ground - 300 * s} C{x + 12 * s},{ground - 220 * s} {x + 10 * s},{ground - 120 * s} {x + 16 * s},{ground} Z",
                fill=BROWN_DARK if night else BROWN)]
    for bx, by, r in ((-70, -330, 90), (40, -380, 110), (100, -300, 80), (-20, -440, 90), (-100, -260, 60), (60, -250, 70)):
        out.append(circle(round(x + bx * s, 1), round(ground + by * s, 1), round(r * s, 1), fill=canopy))
    for bx, by, r in ((30, -420, 34), (90, -330, 26), (-60, -360, 28)):
        out.append(circle(round(x + bx * s, 1), round(ground + by * s, 1), round(r * s, 1), fill="#FFFFFF", opacity=0.12))
    return out


def awning(x, y, w, colours, scallops=8, depth=50):
    """A striped shop awning with a scalloped edge."""
    out = []
    sw = w / scallops
    for k in range(scallops):
        out.append(path(f"M{x + k * sw},{y} L{x + (k + 1) * sw},{y} L{x + (k + 1) * sw + 8},{y + depth} "
                        f"Q{x + (k + 0.5) * sw + 4},{y + depth + 24} {x + k * sw + 8},{y + depth} Z", fill=colours[k % 2]))
    out.append(rect(x - 6, y - 10, w + 20, 14, rx=6, fill=INK, opacity=0.55))
    return out


def pavement(d, gid, y0, y1, w=1920, night=False, seed=3):
    """The pavement in paving slabs, and the kerb below it."""
    fill = d.linear(gid, [(0, "#CFC3AC" if night else PAVEMENT), (1, "#B9AD96" if night else "#D9CDB4")], x1=0, y1=0, x2=0, y2=1)
    out = [rect(0, y0, w, y1 - y0, fill=fill)]
    rnd = random.Random(seed)
    for x in range(0, w, 120):
        out.append(rect(x + rnd.randint(-6, 6), y0, 3, y1 - y0, fill=PAVEMENT_LINE, opacity=0.7))
    out.append(rect(0, (y0 + y1) // 2, w, 3, fill=PAVEMENT_LINE, opacity=0.6))
    out += [rect(0, y1, w, 16, fill=KERB), rect(0, y1 + 16, w, 6, fill=INK, opacity=0.2)]
    return out


def road(d, gid, y0, y1, w=1920, night=False, dashes=True):
    fill = d.linear(gid, [(0, ASPHALT if not night else "#4A4D5E"), (1, ASPHALT_DARK if not night else "#3A3D4C")], x1=0, y1=0, x2=0, y2=1)
    out = [rect(0, y0, w, y1 - y0, fill=fill)]
    if dashes:
        y = (y0 + y1) / 2
        for x in range(40, w, 240):
            out.append(rect(x, y - 5, 120, 10, rx=5, fill="#F4EBD9", opacity=0.75 if not night else 0.45))
    return out


# ---------------------------------------------------------------- the couple's little car

CAR_W, CAR_H = 760, 380
CAR_WHEELS = ((190, 312), (586, 312))
WHEEL_R = 62


def car_body(night=False):
    """The couple's rounded old car, side view facing right, wheels drawn apart (town/car_wheel). The windows are
    clear, so whoever rides shows through them from behind the body."""
    d = Doc(CAR_W, CAR_H)
    body = d.linear("carbody", [(0, CAR_LIGHT), (0.5, CAR_BODY), (1, CAR_BODY_DARK)], x1=0, y1=0, x2=0, y2=1)
    chrome = d.linear("chrome", [(0, "#F2F3F6"), (1, "#A9ADBA")], x1=0, y1=0, x2=0, y2=1)
    d.add(soft_shadow(d, "carshadow", 388, 364, 350, 16, 0.3))
    # The roof and window frames first, then the body that holds them.
    frame = ("M150,178 C170,92 230,56 330,52 L470,52 C540,54 584,88 620,176")
    d.add(path(frame + " L586,178 C556,110 520,86 468,84 L332,84 C250,86 204,112 184,178 Z", **outlined(body, CAR_BODY_DARK)))
    d.add(path("M184,178 C204,112 250,86 332,84 L468,84 C520,86 556,110 586,178 Z", fill="#DDEBF2" if not night else "#8FA3C0",
               opacity=0.32))
    d.add(path("M226,168 L290,96 M262,168 L318,104 M470,168 L520,104", **line_style("#FFFFFF", 7, 0.35)))
    d.add(path("M396,84 L404,178", **line_style(CAR_BODY_DARK, 12)))
    d.add(path("M20,250 C18,200 60,180 150,176 L640,176 C700,178 736,204 742,246 L744,292 Q744,312 724,314 L648,314 "
               "C646,262 606,232 586,232 C540,232 524,262 524,314 L252,314 C250,262 214,232 190,232 C146,232 128,262 128,314 "
               "L40,314 Q20,312 20,292 Z", **outlined(body, CAR_BODY_DARK)))
    d.add(path("M40,226 L728,226", **line_style("#FFFFFF", 6, 0.35)))
    d.add(path("M30,262 L736,262", **line_style(CAR_BODY_DARK, 3, 0.6)))
    # Door lines, handles.
    d.add(path("M260,182 L258,300 M404,182 L404,300 M536,182 L540,240", **line_style(CAR_BODY_DARK, 3, 0.8)))
    d.add(rect(360, 236, 30, 9, rx=4, fill=chrome))
    d.add(rect(492, 236, 30, 9, rx=4, fill=chrome))
    # Wheel arches dark inside.
    for cx, cy in CAR_WHEELS:
        d.add(path(f"M{cx - 70},{cy + 2} C{cx - 66},{cy - 70} {cx + 66},{cy - 70} {cx + 70},{cy + 2} Z", fill="#2F3140"))
    # Bumpers, lamps.
    d.add(rect(700, 280, 60, 22, rx=10, fill=chrome))
    d.add(rect(4, 280, 60, 22, rx=10, fill=chrome))
    head = "#FFF1B8" if night else "#FBF3DA"
    d.add(ellipse(728, 220, 16, 22, **outlined(head, "#8A8E9C", 3)))
    d.add(rect(24, 206, 14, 26, rx=5, fill=TERRA))
    d.add(path("M620,176 L648,150", **line_style(CAR_BODY_DARK, 4)))
    return d


def car_wheel():
    d = Doc(2 * WHEEL_R + 8, 2 * WHEEL_R + 8)
    c = WHEEL_R + 4
    d.add(circle(c, c, WHEEL_R, **outlined("#3B3D4C", "#23242E", 4)))
    d.add(circle(c, c, WHEEL_R * 0.55, fill="#D9DBE2"))
    for k in range(5):
        a = k * 2 * math.pi / 5
        d.add(circle(round(c + WHEEL_R * 0.34 * math.cos(a), 1), round(c + WHEEL_R * 0.34 * math.sin(a), 1), 5, fill="#9EA2AE"))
    d.add(circle(c, c, 9, fill="#9EA2AE"))
    return d


# ---------------------------------------------------------------- townsfolk, side view facing right

def person(kind, coat, legs="#6E7180", hair=("#6E7180", "#44465A"), height=600, skirt=False, hat=None, width=260,
           happy=False, extra=None):
    """A townsperson standing in profile, facing right, feet on the bottom edge (pivot (0.5, 0.02)).
    kind is only the picture's id; coat (fill, line), hair (fill, line); hat None, "cap", "beret", "bowler"."""
    d = Doc(width, height)
    s = height / 600.0
    cx = width / 2
    feet = height - 10
    coatg = d.linear(kind + "coat", [(0, coat[0]), (1, coat[1])], x1=0, y1=0, x2=1, y2=0.4)
    skin = d.radial(kind + "skin", [(0, "#F7D6B8"), (0.7, SKIN), (1, SKIN_SHADE)], cx=0.6, cy=0.42, r=0.62)
    d.add(soft_shadow(d, kind + "shadow", cx, feet, 84 * s, 11 * s))
    hip = feet - 230 * s
    shoulder = feet - 440 * s
    # Legs and shoes.
    if skirt:
        for lx in (-18, 10):
            d.add(rect(cx + lx * s, hip + 60 * s, 16 * s, feet - hip - 70 * s, rx=6, fill=SKIN_SHADE))
    else:
        d.add(path(f"M{cx - 34 * s},{hip} L{cx + 2 * s},{hip} L{cx - 2 * s},{feet - 14 * s} L{cx - 30 * s},{feet - 14 * s} Z",
                   fill=legs, stroke=TROUSERS_LINE, stroke_width=LINE, stroke_linejoin="round"))
        d.add(path(f"M{cx - 6 * s},{hip} L{cx + 32 * s},{hip} L{cx + 30 * s},{feet - 14 * s} L{cx + 2 * s},{feet - 14 * s} Z",
                   fill=legs, stroke=TROUSERS_LINE, stroke_width=LINE, stroke_linejoin="round"))
    for lx in (-32, 2):
        d.add(path(f"M{cx + lx * s},{feet - 20 * s} L{cx + (lx + 30) * s},{feet - 20 * s} Q{cx + (lx + 52) * s},{feet - 16 * s} "
                   f"{cx + (lx + 50) * s},{feet} L{cx + lx * s},{feet} Z", **outlined(SHOE, SHOE_LINE)))
    # Coat (a skirt flares at the hem).
    flare = 30 if skirt else 8
    hem = hip + (70 if skirt else 20) * s
    d.add(path(f"M{cx - 40 * s},{shoulder} C{cx - 70 * s},{shoulder + 40 * s} {cx - (56 + flare) * s},{hem - 80 * s} {cx - (52 + flare) * s},{hem} "
               f"Q{cx},{hem + 14 * s} {cx + (52 + flare) * s},{hem} C{cx + (56 + flare) * s},{hem - 80 * s} {cx + 64 * s},{shoulder + 40 * s} "
               f"{cx + 36 * s},{shoulder} Q{cx},{shoulder - 16 * s} {cx - 40 * s},{shoulder} Z", **outlined(coatg, coat[1])))
    d.add(path(f"M{cx + 22 * s},{shoulder + 10 * s} C{cx + 30 * s},{shoulder + 80 * s} {cx + 34 * s},{hem - 60 * s} {cx + 36 * s},{hem - 4 * s}",
               **line_style(coat[1], 2.5, 0.7)))
    for k in range(3):
        d.add(circle(cx + (30 + k * 1.5) * s, shoulder + (70 + k * 50) * s, 5 * s, fill=CREAM_LIGHT, opacity=0.9))
    # Arm with its hand.
    d.add(path(f"M{cx - 30 * s},{shoulder + 16 * s} C{cx - 40 * s},{shoulder + 90 * s} {cx - 20 * s},{shoulder + 160 * s} {cx + 6 * s},{shoulder + 200 * s} "
               f"L{cx + 26 * s},{shoulder + 186 * s} C{cx + 4 * s},{shoulder + 150 * s} {cx - 4 * s},{shoulder + 90 * s} {cx + 4 * s},{shoulder + 20 * s} Z",
               **outlined(coatg, coat[1])))
    d.add(ellipse(cx + 18 * s, shoulder + 206 * s, 14 * s, 15 * s, **outlined(SKIN, SKIN_LINE)))
    # Neck and head.
    hy = shoulder - 86 * s
    d.add(rect(cx - 12 * s, shoulder - 34 * s, 26 * s, 40 * s, fill=SKIN_SHADE))
    d.add(ellipse(cx + 6 * s, hy, 58 * s, 64 * s, **outlined(skin, SKIN_LINE)))
    # Hair at the back, ear.
    d.add(path(f"M{cx - 52 * s},{hy - 30 * s} C{cx - 66 * s},{hy + 10 * s} {cx - 56 * s},{hy + 40 * s} {cx - 36 * s},{hy + 52 * s} "
               f"C{cx - 22 * s},{hy + 20 * s} {cx - 8 * s},{hy - 20 * s} {cx + 20 * s},{hy - 40 * s} Z", **outlined(hair[0], hair[1], 3)))
    if hat != "cap" and hat != "bowler" and hat != "beret":
        d.add(path(f"M{cx - 52 * s},{hy - 20 * s} C{cx - 40 * s},{hy - 76 * s} {cx + 40 * s},{hy - 82 * s} {cx + 62 * s},{hy - 24 * s} "
                   f"C{cx + 40 * s},{hy - 46 * s} {cx},{hy - 48 * s} {cx - 30 * s},{hy - 26 * s} Z", **outlined(hair[0], hair[1], 3)))
    d.add(ellipse(cx - 18 * s, hy + 6 * s, 10 * s, 14 * s, **outlined(SKIN, SKIN_LINE, 2.5)))
    # Face: eye, brow, nose, mouth, cheek.
    ex, ey = cx + 34 * s, hy - 6 * s
    if happy:
        d.add(path(f"M{ex - 9 * s},{ey + 2 * s} Q{ex},{ey - 9 * s} {ex + 9 * s},{ey + 2 * s}", **line_style(INK, 4.5)))
    else:
        d.add(ellipse(ex, ey, 6.5 * s, 8.5 * s, fill=INK))
        d.add(circle(ex + 2 * s, ey - 3 * s, 2.4 * s, fill="#FFFFFF"))
    d.add(path(f"M{ex - 12 * s},{ey - 18 * s} Q{ex},{ey - 25 * s} {ex + 12 * s},{ey - 18 * s}", **line_style(hair[1], 5)))
    d.add(path(f"M{cx + 56 * s},{hy - 4 * s} Q{cx + 74 * s},{hy + 12 * s} {cx + 56 * s},{hy + 20 * s}", **outlined(NOSE, SKIN_LINE, 2.5)))
    d.add(path(f"M{cx + 36 * s},{hy + 34 * s} Q{cx + 46 * s},{hy + (42 if happy else 38) * s} {cx + 54 * s},{hy + 32 * s}", **line_style(MOUTH, 3.5)))
    d.add(ellipse(cx + 28 * s, hy + 20 * s, 10 * s, 6 * s, fill=ROSE, opacity=0.6))
    if hat == "cap":
        d.add(path(f"M{cx - 58 * s},{hy - 22 * s} C{cx - 60 * s},{hy - 70 * s} {cx + 40 * s},{hy - 88 * s} {cx + 64 * s},{hy - 34 * s} "
                   f"L{cx + 92 * s},{hy - 30 * s} Q{cx + 96 * s},{hy - 22 * s} {cx + 60 * s},{hy - 20 * s} Z", **outlined(CAP, CAP_LINE)))
    elif hat == "bowler":
        d.add(path(f"M{cx - 70 * s},{hy - 30 * s} Q{cx + 6 * s},{hy - 44 * s} {cx + 82 * s},{hy - 30 * s} Q{cx + 6 * s},{hy - 20 * s} {cx - 70 * s},{hy - 30 * s} Z",
                   **outlined("#3A3F55", INK)))
        d.add(path(f"M{cx - 48 * s},{hy - 34 * s} C{cx - 48 * s},{hy - 100 * s} {cx + 60 * s},{hy - 100 * s} {cx + 60 * s},{hy - 34 * s} Z",
                   **outlined("#3A3F55", INK)))
    elif hat == "beret":
        d.add(path(f"M{cx - 60 * s},{hy - 28 * s} C{cx - 50 * s},{hy - 86 * s} {cx + 70 * s},{hy - 88 * s} {cx + 66 * s},{hy - 34 * s} Z",
                   **outlined(TERRA, TERRA_DARK)))
        d.add(path(f"M{cx + 4 * s},{hy - 78 * s} L{cx + 8 * s},{hy - 92 * s}", **line_style(TERRA_DARK, 5)))
    if extra:
        extra(d, cx, s, hy, shoulder, hip, feet)
    return d


def portrait(kind, coat, hair, style, back=None, hat=None, smile=True, glasses=False, beard=False):
    """A head-and-shoulders portrait (220 x 220, clipped to its circle) in the style of the other portraits."""
    d = Doc(pa.SIZE, pa.SIZE)
    clip = pa._portrait(d, back or [(0, CREAM_LIGHT), (0.7, HONEY_LIGHT), (1, HONEY)])
    coatg = pa._down(d, "coat", coat[0], coat[1])
    hairg = pa._down(d, "hair", hair[0], hair[1])
    body = [path("M94,156 L126,156 L128,186 L92,186 Z", **outlined(SKIN_SHADE, SKIN_LINE)),
            path("M22,230 C24,198 48,180 86,174 Q110,190 134,174 C172,180 196,198 198,230 Z", **outlined(coatg, coat[1])),
            path("M86,174 L110,204 L134,174", **line_style(coat[1], 4))]
    g = []
    pa._ears(g, 50, 8, 10, 14)
    if style == "long":
        g.append(path("M-56,-10 C-64,40 -60,80 -46,96 L46,96 C60,80 64,40 56,-10 Z", **outlined(hairg, hair[1], 3)))
    g.append(ellipse(0, 4, 52, 58, **outlined(pa._skin(d, "skin"), SKIN_LINE)))
    if style in ("short", "long", "bob"):
        g.append(path("M-54,4 C-62,-46 -30,-66 0,-66 C34,-66 62,-46 54,4 C46,-24 30,-36 6,-34 C-16,-34 -40,-26 -54,4 Z",
                      **outlined(hairg, hair[1], 3)))
    elif style == "bun":
        g.append(circle(0, -70, 24, **outlined(hairg, hair[1], 3)))
        g.append(path("M-54,8 C-62,-46 -30,-64 0,-64 C34,-64 62,-46 54,8 C44,-22 24,-34 0,-34 C-24,-34 -44,-22 -54,8 Z",
                      **outlined(hairg, hair[1], 3)))
    elif style == "bald":
        g.append(path("M-54,10 C-58,-10 -54,-20 -48,-24 C-44,-6 -44,4 -46,16 Z M54,10 C58,-10 54,-20 48,-24 C44,-6 44,4 46,16 Z",
                      **outlined(hairg, hair[1], 3)))
    if style == "bob":
        g.append(path("M-56,0 C-60,30 -56,50 -44,58 L-36,14 Z M56,0 C60,30 56,50 44,58 L36,14 Z", **outlined(hairg, hair[1], 3)))
    pa._brows(g, 20, -10, 11, hair[1], 5.5)
    pa._eyes(g, 20, 8, 7, 9.5)
    pa._cheeks(g, 32, 26, strength=0.5)
    g.append(ellipse(0, 20, 7, 6, **outlined(NOSE, SKIN_LINE, 2.8)))
    if beard:
        g.append(path("M-40,22 C-38,60 -16,72 0,72 C16,72 38,60 40,22 C28,36 14,40 0,40 C-14,40 -28,36 -40,22 Z",
                      **outlined(hairg, hair[1], 3)))
    if smile:
        g.append(path("M-16,36 Q0,50 16,36", **line_style(MOUTH, 4)))
    else:
        g.append(path("M-12,42 Q0,36 12,42", **line_style(MOUTH, 4)))
    if glasses:
        for sx in (-1, 1):
            g.append(circle(sx * 20, 8, 15, fill="none", stroke=INK, stroke_width=3.5))
        g.append(path("M-5,8 L5,8", **line_style(INK, 3)))
    if hat == "cap":
        g.append(path("M-58,-16 C-62,-62 -26,-80 4,-80 C40,-80 64,-60 58,-16 C40,-30 -40,-30 -58,-16 Z", **outlined(CAP, CAP_LINE)))
        g.append(path("M-50,-18 Q0,-6 60,-18 Q66,-10 56,-6 Q0,4 -52,-8 Z", **outlined("#5A3A28", CAP_LINE)))
    elif hat == "beret":
        g.append(path("M-62,-20 C-70,-70 60,-84 64,-24 Q0,-40 -62,-20 Z", **outlined(TERRA, TERRA_DARK)))
    elif hat == "bowler":
        g.append(path("M-70,-26 Q0,-44 70,-26 Q0,-14 -70,-26 Z", **outlined("#3A3F55", INK)))
        g.append(path("M-44,-30 C-44,-92 44,-92 44,-30 Z", **outlined("#3A3F55", INK)))
    d.add(group(body + [group(g, transform="translate(110,106)")], clip_path=clip))
    return d


def pictures():
    """Every town picture as (name, Doc)."""
    import town_car_art
    import town_cinema_art
    import town_city_art
    import town_front_art
    import town_gallery_art
    out = []
    for module in (town_front_art, town_car_art, town_city_art, town_gallery_art, town_cinema_art):
        out += module.pictures()
    return out
