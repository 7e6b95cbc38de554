"""The cinema (scene 19), seen from the screen: the hall with its red rows climbing to the projection booth, the
couple's row (seat cushions at y 830) and the row in front that hides their knees; the couple seated facing us,
Tom's five faces and his waving arm, Lea's happy eyes, the two filmgoers who come in; the hall darkened, the
hall lit by the screen's glow, and the projector's beam.

Seated figures share one frame per person, pivoted at the middle of the seat (bottom edge), so a face or an
overlay drawn on the same frame lands where it belongs."""

from town_art import *  # noqa: F401,F403

VELVET = "#B5404A"
VELVET_DARK = "#7E2A34"
VELVET_LIGHT = "#D06470"
WALL_TOP = "#4A2433"
WALL_BOTTOM = "#70343F"
GOLD = "#E2B65C"
GOLD_DARK = "#A57C32"

TOM_W, TOM_H = 360, 560
LEA_W, LEA_H = 340, 520
GUEST_W, GUEST_H = 340, 540
HEAD_S = 1.15


def _seat_back(d, gid, x, top, w, h, shade=1.0):
    """One velvet seat back seen from the front, its top rounded, a gold rivet line under the top."""
    fill = d.linear(gid, [(0, VELVET_LIGHT), (0.45, VELVET), (1, VELVET_DARK)], x1=0, y1=0, x2=0, y2=1)
    out = [rect(x, top, w, h, rx=w * 0.18, fill=fill, stroke=VELVET_DARK, stroke_width=3),
           path(f"M{x + w * 0.14},{top + h * 0.16} Q{x + w / 2},{top + h * 0.08} {x + w * 0.86},{top + h * 0.16}",
                **line_style("#FFFFFF", 4, 0.18))]
    for k in range(5):
        out.append(circle(round(x + w * (0.2 + 0.15 * k), 1), round(top + h * 0.24, 1), 3.5, fill=GOLD, opacity=0.8))
    if shade < 1:
        out.append(rect(x, top, w, h, rx=w * 0.18, fill=INK, opacity=round(1 - shade, 2)))
    return out


def _row(d, gid, y, w, h, gap, shade, offset=0):
    """A row of seat backs across the hall, tops at y."""
    out = []
    x = -offset
    k = 0
    while x < 1920:
        out += _seat_back(d, f"{gid}{k}", x, y, w, h, shade)
        x += w + gap
        k += 1
    return out


def _silhouette(x, y, s, hat=None):
    """Someone sitting further back, only a head and shoulders in the half-light."""
    out = [path(f"M{x - 60 * s},{y + 110 * s} C{x - 56 * s},{y + 60 * s} {x - 30 * s},{y + 46 * s} {x},{y + 46 * s} "
                f"C{x + 30 * s},{y + 46 * s} {x + 56 * s},{y + 60 * s} {x + 60 * s},{y + 110 * s} Z", fill="#3A2A3C"),
           ellipse(x, y, 34 * s, 38 * s, fill="#4A3648")]
    if hat == "bowler":
        out.append(path(f"M{x - 44 * s},{y - 18 * s} Q{x},{y - 28 * s} {x + 44 * s},{y - 18 * s} L{x + 28 * s},{y - 22 * s} "
                        f"C{x + 28 * s},{y - 64 * s} {x - 28 * s},{y - 64 * s} {x - 28 * s},{y - 22 * s} Z", fill="#2E2233"))
    elif hat == "bun":
        out.append(circle(x, y - 42 * s, 18 * s, fill="#4A3648"))
    return out


def hall():
    d = Doc(1920, 1080)
    wall = d.linear("wall", [(0, WALL_TOP), (1, WALL_BOTTOM)], x1=0, y1=0, x2=0, y2=1)
    d.add(rect(0, 0, 1920, 1080, fill=wall))
    # The wall's panels and the booth's window, with the projector behind it.
    for x in range(60, 1920, 300):
        d.add(rect(x, 40, 220, 250, rx=16, fill="#FFFFFF", opacity=0.05))
    d.add(rect(820, 96, 280, 110, rx=18, fill="#2A1622"))
    d.add(rect(840, 112, 240, 78, rx=12, fill=d.linear("booth", [(0, "#6B5A52"), (1, "#3C2C30")])))
    d.add(circle(960, 150, 26, **outlined("#8E8A92", "#4A4450", 4)))
    d.add(circle(960, 150, 12, fill="#FFF4D6", opacity=0.8))
    d.add(rect(810, 206, 300, 14, rx=6, fill=GOLD_DARK))
    # Sconces each side, warm.
    for x in (150, 1770):
        d.add(glow(d, f"sconce{x}", x, 250, 150, 120, strength=0.45))
        d.add(path(f"M{x - 34},{270} L{x + 34},{270} L{x + 20},{220} L{x - 20},{220} Z", **outlined(HONEY_LIGHT, GOLD_DARK, 3)))
        d.add(rect(x - 6, 270, 12, 40, rx=4, fill=GOLD_DARK))
    # Curtains at the two edges.
    for side in (0, 1):
        x0 = 0 if side == 0 else 1800
        cur = d.linear(f"curtain{side}", [(0, VELVET_DARK), (0.5, VELVET), (1, VELVET_DARK)], x1=0, y1=0, x2=1, y2=0)
        d.add(rect(x0, 0, 120, 1080, fill=cur))
        for k in range(3):
            d.add(path(f"M{x0 + 20 + k * 40},0 L{x0 + 20 + k * 40},1080", **line_style(VELVET_DARK, 4, 0.6)))
    d.add(rect(0, 0, 1920, 36, fill=VELVET_DARK))
    d.add(path("M0,36 " + " ".join(f"Q{x + 60},86 {x + 120},36" for x in range(0, 1920, 120)), fill=VELVET))
    d.add(rect(0, 30, 1920, 8, fill=GOLD))
    # The rows climbing back, further rows smaller and dimmer; a few people already seated there.
    d.add(rect(0, 300, 1920, 60, fill="#3A1C28"))
    for item in _row(d, "r3_", 330, 150, 120, 14, 0.55, offset=40):
        d.add(item)
    for x, hat in ((300, "bowler"), (1250, "bun"), (1580, None)):
        for item in _silhouette(x, 290, 0.75, hat):
            d.add(item)
    for item in _row(d, "r2_", 430, 210, 170, 18, 0.75, offset=100):
        d.add(item)
    for x, hat in ((620, "bun"), (1700, None)):
        for item in _silhouette(x, 400, 0.95, hat):
            d.add(item)
    # The couple's row: seat backs behind them, and their armrests.
    for item in _row(d, "r1_", 560, 300, 270, 30, 1.0, offset=-15):
        d.add(item)
    d.add(rect(0, 820, 1920, 40, fill=VELVET_DARK))
    # Little floor lights along the aisle steps at each side.
    for x in (70, 1850):
        for y in (380, 520, 690):
            d.add(ellipse(x, y, 14, 6, fill=HONEY_LIGHT, opacity=0.7))
    return d


def front_row():
    """The row nearest the screen, seat backs filling the bottom of the picture."""
    d = Doc(1920, 320)
    d.add(rect(0, 120, 1920, 200, fill="#4A1F2A"))
    for item in _row(d, "f", 30, 340, 320, 34, 1.0, offset=120):
        d.add(item)
    return d


def _head_base(d, cx, cy, s, kind):
    """A front-facing head: ears, face, nose, cheeks; hair or cap by kind ("tom", "lea", "bowler", "beret")."""
    skin = d.radial(kind + "skin", [(0, "#F8D9BC"), (0.7, SKIN), (1, SKIN_SHADE)], cx=0.5, cy=0.42, r=0.6)
    out = []
    if kind == "lea":
        out.append(circle(cx, cy - 78 * s, 30 * s, **outlined(SILVER, SILVER_LINE, 3)))
    for sx in (-1, 1):
        out.append(ellipse(cx + sx * 55 * s, cy + 8 * s, 12 * s, 17 * s, **outlined(SKIN, SKIN_LINE)))
    out.append(ellipse(cx, cy, 56 * s, 62 * s, **outlined(skin, SKIN_LINE)))
    if kind == "tom":
        for sx in (-1, 1):
            out.append(path(f"M{cx + sx * 44 * s},{cy - 34 * s} C{cx + sx * 58 * s},{cy - 26 * s} {cx + sx * 60 * s},{cy - 8 * s} "
                            f"{cx + sx * 56 * s},{cy + 4 * s} C{cx + sx * 50 * s},{cy - 2 * s} {cx + sx * 46 * s},{cy - 14 * s} "
                            f"{cx + sx * 40 * s},{cy - 22 * s} Z", **outlined(WHITE_HAIR, WHITE_HAIR_LINE, 2.5)))
        cap = d.linear(kind + "cap", [(0, "#8A5C40"), (1, CAP)])
        out.append(path(f"M{cx - 64 * s},{cy - 24 * s} C{cx - 68 * s},{cy - 62 * s} {cx - 34 * s},{cy - 80 * s} {cx},{cy - 80 * s} "
                        f"C{cx + 34 * s},{cy - 80 * s} {cx + 68 * s},{cy - 62 * s} {cx + 64 * s},{cy - 24 * s} Z", **outlined(cap, CAP_LINE)))
        out.append(path(f"M{cx - 64 * s},{cy - 28 * s} Q{cx},{cy - 10 * s} {cx + 64 * s},{cy - 28 * s} Q{cx + 68 * s},{cy - 18 * s} "
                        f"{cx + 58 * s},{cy - 14 * s} Q{cx},{cy + 2 * s} {cx - 58 * s},{cy - 14 * s} Z", **outlined("#5A3A28", CAP_LINE)))
    elif kind == "lea":
        out.append(path(f"M{cx - 56 * s},{cy + 6 * s} C{cx - 64 * s},{cy - 48 * s} {cx - 30 * s},{cy - 68 * s} {cx},{cy - 68 * s} "
                        f"C{cx + 34 * s},{cy - 68 * s} {cx + 64 * s},{cy - 48 * s} {cx + 56 * s},{cy + 6 * s} "
                        f"C{cx + 46 * s},{cy - 24 * s} {cx + 26 * s},{cy - 36 * s} {cx},{cy - 36 * s} "
                        f"C{cx - 26 * s},{cy - 36 * s} {cx - 46 * s},{cy - 24 * s} {cx - 56 * s},{cy + 6 * s} Z", **outlined(SILVER, SILVER_LINE, 3)))
    elif kind == "bowler":
        out.append(path(f"M{cx - 74 * s},{cy - 30 * s} Q{cx},{cy - 46 * s} {cx + 74 * s},{cy - 30 * s} Q{cx},{cy - 16 * s} {cx - 74 * s},{cy - 30 * s} Z",
                        **outlined("#3A3F55", INK)))
        out.append(path(f"M{cx - 46 * s},{cy - 34 * s} C{cx - 46 * s},{cy - 98 * s} {cx + 46 * s},{cy - 98 * s} {cx + 46 * s},{cy - 34 * s} Z",
                        **outlined("#3A3F55", INK)))
    elif kind == "beret":
        out.append(path(f"M{cx - 54 * s},{cy} C{cx - 62 * s},{cy - 40 * s} {cx - 40 * s},{cy - 56 * s} {cx},{cy - 56 * s} "
                        f"C{cx + 40 * s},{cy - 56 * s} {cx + 62 * s},{cy - 40 * s} {cx + 54 * s},{cy} C{cx + 40 * s},{cy - 30 * s} "
                        f"{cx - 40 * s},{cy - 30 * s} {cx - 54 * s},{cy} Z", **outlined("#7A4A34", "#4E2E20", 3)))
        out.append(path(f"M{cx - 66 * s},{cy - 26 * s} C{cx - 72 * s},{cy - 80 * s} {cx + 64 * s},{cy - 92 * s} {cx + 68 * s},{cy - 30 * s} "
                        f"Q{cx},{cy - 44 * s} {cx - 66 * s},{cy - 26 * s} Z", **outlined(TERRA, TERRA_DARK)))
    out.append(ellipse(cx, cy + 20 * s, 8 * s, 7 * s, **outlined(NOSE, SKIN_LINE, 2.8)))
    for sx in (-1, 1):
        out.append(ellipse(cx + sx * 33 * s, cy + 27 * s, 11 * s, 7 * s, fill=ROSE, opacity=0.55))
    return out


def _eyes(cx, cy, s, look=(0, 0), wide=False):
    out = []
    for sx in (-1, 1):
        ex, ey = cx + sx * 21 * s, cy + 6 * s
        if wide:
            out.append(ellipse(ex, ey, 11 * s, 13 * s, **outlined("#FFFFFF", SKIN_LINE, 2.5)))
            out.append(circle(ex, ey, 5 * s, fill=INK))
        else:
            out.append(ellipse(ex + look[0] * s, ey + look[1] * s, 7 * s, 9.5 * s, fill=INK))
            out.append(circle(ex + look[0] * s + 2.4 * s, ey + look[1] * s - 3 * s, 2.6 * s, fill="#FFFFFF"))
    return out


def _happy_eyes(cx, cy, s):
    return [path(f"M{cx + sx * 21 * s - 10 * s},{cy + 9 * s} Q{cx + sx * 21 * s},{cy - 4 * s} {cx + sx * 21 * s + 10 * s},{cy + 9 * s}",
                 **line_style(INK, 5)) for sx in (-1, 1)]


def _brows(cx, cy, s, colour, raise_by=0, tilt=0):
    return [path(f"M{cx + sx * 12 * s},{cy - 14 * s - raise_by * s + sx * tilt * s} Q{cx + sx * 22 * s},{cy - 22 * s - raise_by * s} "
                 f"{cx + sx * 34 * s},{cy - 15 * s - raise_by * s}", **line_style(colour, 6)) for sx in (-1, 1)]


def _moustache(cx, cy, s):
    m = (f"M{cx},{cy + 30 * s} C{cx - 10 * s},{cy + 24 * s} {cx - 34 * s},{cy + 26 * s} {cx - 38 * s},{cy + 40 * s} "
         f"C{cx - 24 * s},{cy + 38 * s} {cx - 10 * s},{cy + 38 * s} {cx},{cy + 34 * s} C{cx + 10 * s},{cy + 38 * s} "
         f"{cx + 24 * s},{cy + 38 * s} {cx + 38 * s},{cy + 40 * s} C{cx + 34 * s},{cy + 26 * s} {cx + 10 * s},{cy + 24 * s} {cx},{cy + 30 * s} Z")
    return [path(m, **outlined(WHITE_HAIR, WHITE_HAIR_LINE, 2.5))]


# Tom's head in his frame.
TOM_HX, TOM_HY = TOM_W / 2, 168


def _torso(d, kind, w, h, coat, coat_line, shoulder_y, collar=None, shawl=None):
    cx = w / 2
    fill = d.linear(kind + "coat", [(0, coat[0]), (1, coat[1])])
    out = [rect(cx - 16, shoulder_y - 40, 32, 46, fill=SKIN_SHADE),
           path(f"M{cx - 150},{h} C{cx - 150},{shoulder_y + 60} {cx - 120},{shoulder_y + 4} {cx - 60},{shoulder_y} "
                f"Q{cx},{shoulder_y + 26} {cx + 60},{shoulder_y} C{cx + 120},{shoulder_y + 4} {cx + 150},{shoulder_y + 60} {cx + 150},{h} Z",
                **outlined(fill, coat_line))]
    if collar:
        out.append(path(f"M{cx - 44},{shoulder_y + 2} L{cx},{shoulder_y + 56} L{cx + 44},{shoulder_y + 2} L{cx + 30},{shoulder_y - 4} "
                        f"L{cx},{shoulder_y + 28} L{cx - 30},{shoulder_y - 4} Z", **outlined(collar[0], collar[1], 2.5)))
        out.append(path(f"M{cx},{shoulder_y + 56} L{cx},{h}", **line_style(coat_line, 2.5)))
        for k in range(3):
            out.append(circle(cx + 8, shoulder_y + 90 + k * 60, 5, **outlined(HONEY, HONEY_DARK, 2)))
    if shawl:
        out.append(path(f"M{cx - 130},{shoulder_y + 60} C{cx - 100},{shoulder_y + 4} {cx - 50},{shoulder_y - 4} {cx},{shoulder_y + 30} "
                        f"C{cx + 50},{shoulder_y - 4} {cx + 100},{shoulder_y + 4} {cx + 130},{shoulder_y + 60} "
                        f"C{cx + 70},{shoulder_y + 120} {cx + 20},{shoulder_y + 140} {cx},{shoulder_y + 150} "
                        f"C{cx - 20},{shoulder_y + 140} {cx - 70},{shoulder_y + 120} {cx - 130},{shoulder_y + 60} Z",
                        **outlined(shawl[0], shawl[1], 3)))
    # Hands resting in the lap, just above the row in front.
    for sx in (-1, 1):
        out.append(ellipse(cx + sx * 46, h - 70, 22, 16, **outlined(SKIN, SKIN_LINE, 2.5)))
    return out


def tom():
    d = Doc(TOM_W, TOM_H)
    for item in _torso(d, "tom", TOM_W, TOM_H, (BROWN_LIGHT, BROWN), BROWN_DARK, 262, collar=(CREAM, CREAM_DARK)):
        d.add(item)
    for item in _head_base(d, TOM_HX, TOM_HY, HEAD_S, "tom"):
        d.add(item)
    return d


def tom_face(expression):
    """Tom's eyes, brows, mouth and moustache over his head: talk, watch, aside, amazed, startled."""
    d = Doc(TOM_W, TOM_H)
    cx, cy, s = TOM_HX, TOM_HY, HEAD_S
    brow = WHITE_HAIR_LINE
    if expression == "talk":
        parts = _eyes(cx, cy, s) + _brows(cx, cy, s, brow) + [ellipse(cx, cy + 44 * s, 10 * s, 7 * s, fill=MOUTH)]
    elif expression == "watch":
        parts = _eyes(cx, cy, s, look=(0, -4)) + _brows(cx, cy, s, brow, raise_by=3) + [path(f"M{cx - 10 * s},{cy + 44 * s} Q{cx},{cy + 50 * s} {cx + 10 * s},{cy + 44 * s}", **line_style(MOUTH, 4))]
    elif expression == "aside":
        parts = _eyes(cx, cy, s, look=(5, 0)) + _brows(cx, cy, s, brow, tilt=4) + [path(f"M{cx - 12 * s},{cy + 46 * s} L{cx + 12 * s},{cy + 44 * s}", **line_style(MOUTH, 4))]
    elif expression == "amazed":
        parts = _happy_eyes(cx, cy, s) + _brows(cx, cy, s, brow, raise_by=4) + [path(f"M{cx - 18 * s},{cy + 42 * s} Q{cx},{cy + 60 * s} {cx + 18 * s},{cy + 42 * s} Z", **outlined(MOUTH, MOUTH, 2))]
    else:
        parts = _eyes(cx, cy, s, wide=True) + _brows(cx, cy, s, brow, raise_by=9) + [ellipse(cx, cy + 48 * s, 9 * s, 12 * s, **outlined(MOUTH, MOUTH, 2))]
    d.add(*parts)
    d.add(*_moustache(cx, cy, s))
    return d


def tom_arm():
    """Tom's right arm raised to wave, from the shoulder (bottom) to the open hand (top)."""
    d = Doc(120, 300)
    fill = d.linear("arm", [(0, BROWN_LIGHT), (1, BROWN)], x1=0, y1=0, x2=1, y2=0)
    d.add(path("M30,292 C24,220 30,150 44,96 L76,100 C70,150 72,220 90,292 Z", **outlined(fill, BROWN_DARK)))
    d.add(rect(38, 84, 46, 22, rx=8, fill=CREAM, stroke=CREAM_DARK, stroke_width=2.5))
    d.add(path("M38,86 C30,60 34,30 44,18 C46,8 54,8 54,18 L56,8 C58,-2 66,-2 66,8 L68,10 C70,2 78,2 78,12 L80,22 "
               "C84,16 92,18 90,28 C86,50 84,70 82,86 Z", **outlined(SKIN, SKIN_LINE)))
    return d


LEA_HX, LEA_HY = LEA_W / 2, 188


def _glasses(cx, cy, s):
    out = [circle(cx + sx * 21 * s, cy + 6 * s, 16 * s, fill="none", stroke=INK, stroke_width=3.5) for sx in (-1, 1)]
    out.append(path(f"M{cx - 5 * s},{cy + 6 * s} L{cx + 5 * s},{cy + 6 * s}", **line_style(INK, 3)))
    return out


def lea():
    d = Doc(LEA_W, LEA_H)
    for item in _torso(d, "lea", LEA_W, LEA_H, (LAVENDER_LIGHT, LAVENDER), LAVENDER_DARK, 272, shawl=(CREAM_LIGHT, CREAM_DARK)):
        d.add(item)
    cx, cy, s = LEA_HX, LEA_HY, 1.05
    for item in _head_base(d, cx, cy, s, "lea") + _eyes(cx, cy, s, look=(-2, 0)) + _brows(cx, cy, s, SILVER_LINE) + _glasses(cx, cy, s):
        d.add(item)
    d.add(path(f"M{cx - 14 * s},{cy + 40 * s} Q{cx},{cy + 50 * s} {cx + 14 * s},{cy + 40 * s}", **line_style(MOUTH, 4)))
    return d


def lea_eyes_happy():
    """Her eyes smiling, over the open ones (a patch of skin under them), glasses kept."""
    d = Doc(LEA_W, LEA_H)
    cx, cy, s = LEA_HX, LEA_HY, 1.05
    for sx in (-1, 1):
        d.add(ellipse(cx + sx * 21 * s, cy + 6 * s, 13 * s, 13 * s, fill=SKIN))
    d.add(*_happy_eyes(cx, cy, s))
    d.add(*_glasses(cx, cy, s))
    d.add(path(f"M{cx - 18 * s},{cy + 38 * s} Q{cx},{cy + 56 * s} {cx + 18 * s},{cy + 38 * s} Z", **outlined(MOUTH, MOUTH, 2)))
    return d


def filmgoer(side):
    """The two who come in: on the right a gentleman in a bowler hat, on the left a lady in a beret."""
    d = Doc(GUEST_W, GUEST_H)
    cx, cy, s = GUEST_W / 2, 188, 1.05
    if side == "right":
        torso = _torso(d, side, GUEST_W, GUEST_H, BLUE_COAT, BLUE_COAT[1], 270, collar=("#FFFFFF", "#C9CCD6"))
        head = _head_base(d, cx, cy, s, "bowler") + _eyes(cx, cy, s) + _brows(cx, cy, s, "#5A4A3A")
        head.append(path(f"M{cx - 12 * s},{cy + 42 * s} Q{cx},{cy + 48 * s} {cx + 12 * s},{cy + 42 * s}", **line_style(MOUTH, 4)))
        head += _glasses(cx, cy, s)
    else:
        torso = _torso(d, side, GUEST_W, GUEST_H, YELLOW_COAT, YELLOW_COAT[1], 270)
        head = _head_base(d, cx, cy, s, "beret") + _eyes(cx, cy, s, look=(-3, 0)) + _brows(cx, cy, s, "#7A4A34")
        head.append(path(f"M{cx - 14 * s},{cy + 40 * s} Q{cx},{cy + 52 * s} {cx + 14 * s},{cy + 40 * s}", **line_style(TERRA_DARK, 4.5)))
    d.add(*torso)
    d.add(*head)
    return d


def dark():
    d = Doc(1920, 1080)
    d.add(rect(0, 0, 1920, 1080, fill="#0E1020", opacity=0.8))
    return d


def screen_light():
    """The hall in the dark, lit from the screen: a cool glow on the faces in the middle, dark at the edges."""
    d = Doc(1920, 1080)
    glow_fill = d.radial("screenglow", [(0, "#BFD4FF", 0.05), (0.35, "#1A2140", 0.35), (0.75, "#0E1020", 0.72), (1, "#0A0B16", 0.85)],
                         cx=0.5, cy=0.5, r=0.72)
    d.add(rect(0, 0, 1920, 1080, fill=glow_fill))
    d.add(rect(0, 0, 1920, 1080, fill="#9FB8FF", opacity=0.06))
    return d


def beam():
    """The projector's beam from the booth, widening towards the screen behind us, with dust in it."""
    d = Doc(1920, 1080)
    fill = d.linear("beam", [(0, "#FFF4D6", 0.55), (0.4, "#E6EEFF", 0.16), (1, "#E6EEFF", 0)], x1=0, y1=0, x2=0, y2=1)
    d.add(path("M930,140 L990,140 L1700,1080 L220,1080 Z", fill=fill))
    d.add(ellipse(960, 150, 40, 30, fill="#FFF8E1", opacity=0.7))
    rnd = random.Random(19)
    for _ in range(40):
        y = rnd.uniform(180, 900)
        spread = (y - 140) / 940 * 740
        x = rnd.uniform(960 - spread, 960 + spread)
        d.add(circle(round(x, 1), round(y, 1), rnd.choice((1.5, 2, 2.5)), fill="#FFFFFF", opacity=round(rnd.uniform(0.25, 0.6), 2)))
    return d


def pictures():
    out = [("town/cinema_hall", hall()), ("town/cinema_front_row", front_row()), ("town/cinema_tom", tom()),
           ("town/cinema_tom_arm", tom_arm()), ("town/cinema_lea", lea()), ("town/cinema_lea_eyes_happy", lea_eyes_happy()),
           ("town/cinema_filmgoer_left", filmgoer("left")), ("town/cinema_filmgoer_right", filmgoer("right")),
           ("town/cinema_dark", dark()), ("town/cinema_screen_light", screen_light()), ("town/cinema_beam", beam())]
    out += [(f"town/cinema_tom_face_{e}", tom_face(e)) for e in ("talk", "watch", "aside", "amazed", "startled")]
    return out
