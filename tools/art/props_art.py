"""Small shared objects of the home: lamps and their glows, the painting, fridge, clock, music box,
basket, squirrel, the floor spot, hint bubble and small particles."""

from homekit import *  # noqa: F401,F403
import character_art as ch
import ui_art as ui

BRASS = "#C8963E"
BRASS_DARK = "#8E6428"
BRASS_LIGHT = "#E9C77F"


def _brass(d, gid, horizontal=True):
    if horizontal:
        return d.linear(gid, [(0, BRASS_DARK), (0.35, BRASS_LIGHT), (0.6, BRASS), (1, BRASS_DARK)], x1=0, y1=0, x2=1, y2=0)
    return d.linear(gid, [(0, BRASS_LIGHT), (0.5, BRASS), (1, BRASS_DARK)], x1=0, y1=0, x2=0, y2=1)


# ---------------------------------------------------------------- lamps

FLOOR_LAMP = (200, 580)
FLOOR_LAMP_BASE = (100, 570)
FLOOR_LAMP_SHADE = (100, 115)


def floor_lamp(on):
    d = Doc(*FLOOR_LAMP)
    d.add(soft_shadow(d, "sh", 100, 571, 74, 9, 0.3))
    pole = _brass(d, "pole")
    base = _brass(d, "base", horizontal=False)
    d.add(rect(95, 150, 10, 410, rx=4, fill=pole))
    d.add(rect(92, 330, 16, 10, rx=4, fill=BRASS_DARK))
    d.add(path("M48,570 Q50,548 100,544 Q150,548 152,570 Z", fill=base))
    d.add(ellipse(100, 568, 52, 5, fill=BRASS_DARK, opacity=0.6))
    d.add(ellipse(86, 552, 18, 3.5, fill="#FFFFFF", opacity=0.35))
    # Shade: a pleated cone with a terracotta trim.
    if on:
        shade = d.linear("shade", [(0, "#FFF8E4"), (0.55, "#FBE3A8"), (1, HONEY)], x1=0, y1=0, x2=0, y2=1)
        pleat, pleat_op = "#FFFFFF", 0.5
        inside = d.radial("in", [(0, "#FFFFFF"), (0.6, "#FFF4D0"), (1, HONEY)], cx=0.5, cy=0.5, r=0.5)
    else:
        shade = d.linear("shade", [(0, "#EFE2C6"), (0.6, "#E0CDA6"), (1, "#CDB68C")], x1=0, y1=0, x2=0, y2=1)
        pleat, pleat_op = "#B79F74", 0.45
        inside = "#8D7757"
    # Underside opening first, then the shade body over its top half.
    d.add(ellipse(100, 178, 73, 11, fill=inside))
    d.add(path("M64,42 Q100,34 136,42 L172,176 Q100,192 28,176 Z", fill=shade))
    for x0, x1 in ((76, 56), (88, 78), (100, 100), (112, 122), (124, 144)):
        d.add(path(f"M{x0},44 L{x1},182", **line_style(pleat, 2, pleat_op)))
    trim = TERRA if on else TERRA_DARK
    d.add(path("M30,168 Q100,184 170,168 L172,176 Q100,192 28,176 Z", fill=trim, opacity=0.9))
    d.add(path("M64,42 Q100,34 136,42 Q100,50 64,42 Z", fill=BRASS_DARK if not on else HONEY_DARK, opacity=0.7))
    # Pull chain.
    d.add(path("M130,184 L130,232", **line_style(BRASS_DARK, 2)))
    d.add(circle(130, 236, 5, fill=BRASS))
    if on:
        # A little bright rim where the light spills out.
        d.add(path("M34,180 Q100,194 166,180", **line_style("#FFF6D8", 3, 0.9)))
    return d


TABLE_LAMP = (150, 190)
TABLE_LAMP_BASE = (75, 184)
TABLE_LAMP_SHADE = (75, 60)


def table_lamp(on):
    d = Doc(*TABLE_LAMP)
    d.add(soft_shadow(d, "sh", 75, 185, 56, 6, 0.3))
    vase = d.radial("vase", [(0, "#F09A80"), (0.6, TERRA), (1, TERRA_DARK)], cx=0.38, cy=0.35, r=0.7)
    d.add(path("M60,184 Q44,180 42,160 Q40,130 60,116 L90,116 Q110,130 108,160 Q106,180 90,184 Z", fill=vase))
    d.add(path("M56,132 Q50,146 52,162", **line_style("#FFFFFF", 4, 0.35)))
    d.add(path("M48,150 Q75,158 102,150", **line_style(CREAM, 3, 0.6)))
    d.add(rect(68, 96, 14, 22, rx=4, fill=_brass(d, "neck")))
    if on:
        shade = d.linear("shade", [(0, "#FFF3F1"), (0.6, "#FBD9D6"), (1, "#F6BDB6")], x1=0, y1=0, x2=0, y2=1)
        inside = d.radial("in", [(0, "#FFFFFF"), (1, HONEY_LIGHT)], cx=0.5, cy=0.5, r=0.5)
        pleat_op = 0.35
    else:
        shade = d.linear("shade", [(0, "#EDB3B8"), (1, ROSE_DARK)], x1=0, y1=0, x2=0, y2=1)
        inside = "#9A5E66"
        pleat_op = 0.3
    d.add(ellipse(75, 98, 64, 8, fill=inside))
    d.add(path("M36,22 Q75,16 114,22 L139,96 Q75,108 11,96 Z", fill=shade))
    for x0, x1 in ((50, 30), (62, 52), (75, 75), (88, 98), (100, 120)):
        d.add(path(f"M{x0},24 L{x1},100", **line_style("#FFFFFF" if on else ROSE_DARK, 1.8, pleat_op)))
    d.add(path("M13,90 Q75,102 137,90 L139,96 Q75,108 11,96 Z", fill=CREAM if on else CREAM_DARK, opacity=0.9))
    return d


SCONCE = (120, 170)
SCONCE_SHADE = (60, 48)


def wall_sconce(on):
    d = Doc(*SCONCE)
    brass = _brass(d, "br", horizontal=False)
    # Back plate on the wall, curved arm, then the tulip shade opening upward.
    d.add(ellipse(60, 132, 20, 30, fill=BRASS_DARK, opacity=0.25, transform="translate(3,4)"))
    d.add(ellipse(60, 132, 18, 28, fill=brass))
    d.add(ellipse(55, 124, 5, 12, fill="#FFFFFF", opacity=0.35))
    d.add(path("M60,140 C60,118 60,104 60,88", **line_style(BRASS_DARK, 7)))
    d.add(path("M60,140 C60,118 60,104 60,88", **line_style(BRASS, 4)))
    d.add(ellipse(60, 88, 12, 5, fill=BRASS))
    if on:
        shade = d.linear("tul", [(0, "#FFFFFF"), (0.5, "#FFF1C6"), (1, HONEY)], x1=0, y1=0, x2=0, y2=1)
        rim = "#FFFBEA"
        inside = d.radial("in", [(0, "#FFFFFF"), (1, "#FFE7A6")], cx=0.5, cy=0.5, r=0.5)
    else:
        shade = d.linear("tul", [(0, CREAM_LIGHT), (0.6, "#E9DcC0"), (1, CREAM_DARK)], x1=0, y1=0, x2=0, y2=1)
        rim = CREAM_LIGHT
        inside = "#BFAE8C"
    d.add(path("M18,26 Q60,40 102,26 C100,60 84,84 60,88 C36,84 20,60 18,26 Z", fill=shade))
    d.add(ellipse(60, 26, 42, 9, fill=inside))
    d.add(path("M18,26 Q60,40 102,26", **line_style(rim, 3, 0.9)))
    d.add(path("M30,40 Q36,66 52,80", **line_style("#FFFFFF", 4, 0.4 if on else 0.3)))
    return d


def lamp_glow(size, strength=0.5):
    """A soft round honey light, drawn over the lamp and the wall around it."""
    d = Doc(size, size)
    c = size / 2
    fill = d.radial("g", [(0, "#FFF3D0", strength), (0.12, "#FFE3A0", strength * 0.8), (0.35, "#F7C766", strength * 0.34),
                          (0.7, "#F2B85A", strength * 0.08), (1, "#F2B85A", 0)])
    d.add(circle(c, c, c, fill=fill))
    return d


def light_point():
    d = Doc(64, 64)
    d.add(circle(32, 32, 32, fill=d.radial("g", [(0, "#FFFFFF", 1), (0.18, "#FFF3CC", 0.95), (0.45, HONEY, 0.45),
                                                (1, HONEY, 0)])))
    d.add(path(sparkle_path(32, 32, 14, 0.18), fill="#FFFFFF", opacity=0.8))
    return d


# ---------------------------------------------------------------- painting

PAINTING = (320, 390)
PAINTING_NAIL = (160, 22)


def _young_monsieur(d):
    g = ch.monsieur_front_head(d, "open", gid="ym")
    out = []
    for s in g:
        if 'd="M0,28 C-14,24' in s or 'd="M-26,34 Q-18,31' in s:
            continue  # no moustache yet
        s = s.replace(ch.WHITE_HAIR_LINE, "#4A2F1F").replace(ch.WHITE_HAIR, "#6E4A32")
        out.append(s)
    return out


def _young_madame(d):
    n = len(d.defs)
    g = ch.madame_front_head(d, "open", gid="yw")
    # Her hair gradient is a definition: brown it too.
    for i in range(n, len(d.defs)):
        if 'id="ywhair"' in d.defs[i]:
            d.defs[i] = d.defs[i].replace("#E8EAF0", "#A5724E").replace(ch.SILVER_SHADE, "#7E5236")
    out = []
    for s in g:
        s = s.replace("#E8EAF0", "#A5724E").replace(ch.SILVER_SHADE, "#7E5236").replace(ch.SILVER_LINE, "#5A3623")
        out.append(s)
    return out


def _young_happy(g, kind):
    """Swaps the open eyes of a front head for happy arcs."""
    out = []
    for s in g:
        if s.startswith("<ellipse") and 'fill="#2B2D42"' in s and 'rx="7"' in s or \
           (s.startswith("<ellipse") and 'fill="#2B2D42"' in s and 'rx="6"' in s):
            # Replace each ink eye by an upward arc at the same place.
            import re
            cx = float(re.search(r'cx="([-\d.]+)"', s).group(1))
            cy = float(re.search(r'cy="([-\d.]+)"', s).group(1))
            out.append(path(f"M{cx - 8},{cy + 3} Q{cx},{cy - 9} {cx + 8},{cy + 3}", **line_style(INK, 4.5)))
            continue
        if s.startswith("<circle") and 'fill="#FFFFFF"' in s and ('r="2.6"' in s or 'r="2.2"' in s):
            continue
        out.append(s)
    return out


def painting(react):
    d = Doc(*PAINTING)
    frame = d.linear("fr", [(0, "#E7BE6A"), (0.5, "#C8963E"), (1, "#9C6E2C")], x1=0, y1=0, x2=1, y2=1)
    sky = d.linear("sky", [(0, "#F8DDB0"), (0.55, "#F6C9B8"), (1, "#E8A0A8")], x1=0, y1=0, x2=0, y2=1)
    hill = d.linear("hill", [(0, SAGE), (1, LEAF)], x1=0, y1=0, x2=0, y2=1)
    cx, cy = 160, 212
    inner = d.clip("oval", [ellipse(cx, cy, 96, 122)])
    items = []
    # Wire from the nail to the frame.
    items.append(path(f"M{PAINTING_NAIL[0]},{PAINTING_NAIL[1]} L50,64 M{PAINTING_NAIL[0]},{PAINTING_NAIL[1]} L270,64",
                      **line_style("#6B5A44", 2)))
    items.append(rrect(34, 62, 252, 304, 14, fill="#000000", opacity=0.12, transform="translate(5,7)"))
    items.append(rrect(34, 62, 252, 304, 14, fill=frame))
    items.append(rrect(46, 74, 228, 280, 8, fill="#8E6428", opacity=0.55))
    items.append(rrect(52, 80, 216, 268, 6, fill=CREAM_LIGHT))
    for (x, y) in ((44, 72), (276, 72), (44, 356), (276, 356)):
        items.append(circle(x, y, 5, fill="#F4D58E"))
    scene = [rect(40, 60, 240, 320, fill=sky),
             circle(210, 130, 26, fill="#FFF1C8", opacity=0.8),
             path("M40,262 Q120,236 200,252 Q250,262 280,250 L280,380 L40,380 Z", fill=hill)]
    # The young couple: him on the left, her leaning in on the right.
    cardigan = "#8C5A3C"
    scene.append(path("M60,380 C62,330 86,312 116,306 L134,322 L150,306 C176,312 186,330 188,380 Z",
                      **outlined(cardigan, BROWN_DARK, 3)))
    scene.append(path("M120,306 L134,336 L148,306 Z", **outlined(CREAM, CREAM_DARK, 2)))
    scene.append(path("M128,314 L134,330 L140,314 Z", fill=TERRA))
    scene.append(path("M144,380 C146,334 166,316 194,312 Q210,320 226,312 C250,318 262,336 262,380 Z",
                      **outlined(LAVENDER, LAVENDER_DARK, 3)))
    scene.append(path("M190,314 Q210,332 230,314", **line_style(CREAM_LIGHT, 6)))
    mh = _young_monsieur(d)
    wh = _young_madame(d)
    if react:
        mh = _young_happy(mh, "m")
        wh = _young_happy(wh, "w")
    scene.append(group(mh, transform="translate(130,258) rotate(6) scale(0.6)"))
    scene.append(group(wh, transform="translate(198,266) rotate(-8) scale(0.58)"))
    # A little heart between them.
    scene.append(path("M164,186 C158,176 144,180 148,192 C150,198 164,206 164,206 C164,206 178,198 180,192 "
                      "C184,180 170,176 164,186 Z", fill=TERRA if react else ROSE, opacity=0.95))
    items.append(group(scene, clip_path=inner))
    # Oval mat edge.
    items.append(ellipse(cx, cy, 96, 122, fill="none", stroke="#E9D7B4", stroke_width=6))
    items.append(ellipse(cx, cy, 100, 126, fill="none", stroke=HONEY_DARK, stroke_width=2, opacity=0.6))
    # Shine on the glass.
    items.append(path("M78,110 Q94,94 116,90", **line_style("#FFFFFF", 6, 0.35)))
    d.add(circle(*PAINTING_NAIL, 5, fill="#5A4A3A"))
    if react:
        d.add(group(items, transform=f"rotate(-6 {PAINTING_NAIL[0]} {PAINTING_NAIL[1]})"))
        for (x, y, r) in ((38, 110, 14), (292, 170, 18), (270, 60, 10), (50, 330, 10), (300, 320, 13)):
            d.add(path(sparkle_path(x, y, r), fill="#FFF6D8"))
            d.add(path(sparkle_path(x, y, r * 0.55), fill=HONEY))
    else:
        d.add(group(items))
    d.add(circle(*PAINTING_NAIL, 4, fill="#8A7560"))
    return d


# ---------------------------------------------------------------- fridge

FRIDGE = (420, 660)
FRIDGE_BASE = (150, 650)


def fridge(open_):
    """A rounded old fridge; the body sits at x 30..270, the door swings to the right when open."""
    d = Doc(*FRIDGE)
    body = d.linear("body", [(0, "#E9E1CF"), (0.18, CREAM_LIGHT), (0.7, "#F1E8D5"), (1, "#D8CCB1")], x1=0, y1=0, x2=1, y2=0)
    d.add(soft_shadow(d, "sh", 160 if not open_ else 200, 651, 170 if not open_ else 210, 12, 0.3))
    d.add(rrect(30, 40, 240, 604, 44, fill=body))
    d.add(rect(44, 628, 212, 22, rx=6, fill="#9C9484"))
    if not open_:
        d.add(path("M34,232 L266,232", **line_style("#C9BDA2", 3)))
        handle = d.linear("h", [(0, "#F4F4F6"), (0.5, "#B9BCC6"), (1, "#8B8F9C")], x1=0, y1=0, x2=1, y2=0)
        d.add(rrect(236, 120, 16, 80, 8, fill=handle))
        d.add(rrect(236, 270, 16, 120, 8, fill=handle))
        d.add(path("M60,70 Q90,52 140,52", **line_style("#FFFFFF", 8, 0.6)))
        d.add(path("M52,260 L52,560", **line_style("#FFFFFF", 7, 0.45)))
        # Magnets: a heart, a flower and a child's drawing.
        d.add(path("M108,300 C102,290 88,294 92,306 C94,312 108,320 108,320 C108,320 122,312 124,306 "
                   "C128,294 114,290 108,300 Z", fill=TERRA))
        for k in range(5):
            a = math.radians(k * 72 - 90)
            d.add(circle(round(170 + 10 * math.cos(a), 1), round(150 + 10 * math.sin(a), 1), 8, fill=ROSE))
        d.add(circle(170, 150, 6, fill=HONEY))
        d.add(rect(120, 360, 80, 96, rx=4, fill="#FFFFFF", transform="rotate(-4 160 408)"))
        d.add(group([path("M132,440 L148,420 L162,438 L176,414 L190,440", **line_style(LEAF, 4)),
                     circle(176, 380, 10, fill=HONEY),
                     path("M134,400 L150,388 L166,400 Z", fill=TERRA)], transform="rotate(-4 160 408)"))
        d.add(circle(160, 364, 4, fill=TERRA_DARK))
        d.add(rrect(120, 560, 60, 14, 7, fill="#C9BDA2"))
    else:
        # Inside: lit, with shelves, milk, jars, the pizza box on the middle shelf.
        inside = d.linear("ins", [(0, "#FFFFFF"), (0.5, "#F6F7F2"), (1, "#E3E7E2")], x1=0, y1=0, x2=0, y2=1)
        d.add(rrect(46, 58, 208, 560, 30, fill=inside))
        d.add(rrect(46, 58, 208, 560, 30, fill="none", stroke="#D2CCBC", stroke_width=6))
        d.add(path("M46,232 L254,232", **line_style("#C9BDA2", 5)))
        # Freezer.
        d.add(rrect(64, 80, 172, 130, 14, fill="#E6EEF2"))
        d.add(path("M80,196 L220,196", **line_style("#CFE0E8", 6)))
        d.add(rrect(90, 110, 70, 40, 8, fill="#CFE0E8"))
        for y in (360, 480):
            d.add(rect(52, y, 196, 8, rx=3, fill="#CDD7DA", opacity=0.9))
        # Top shelf: milk bottle, a jar of honey, eggs.
        d.add(rrect(70, 262, 40, 98, 10, fill="#FFFFFF"))
        d.add(rect(70, 300, 40, 26, fill=DUSK_LIGHT))
        d.add(rrect(80, 252, 20, 14, 4, fill=DUSK))
        d.add(rrect(130, 310, 46, 50, 10, fill=HONEY))
        d.add(rect(128, 300, 50, 14, rx=4, fill=TERRA))
        for x in (196, 214, 232):
            d.add(ellipse(x, 348, 9, 12, fill="#FBF3E2"))
        # Middle shelf: the pizza box, a bowl.
        box = d.linear("box", [(0, "#E4C79A"), (1, "#C9A46C")], x1=0, y1=0, x2=0, y2=1)
        d.add(rect(66, 440, 160, 40, rx=5, fill=box))
        d.add(rect(66, 440, 160, 10, rx=4, fill="#EFD8B0"))
        d.add(circle(146, 462, 12, fill=TERRA))
        d.add(path("M138,462 L154,462 M146,454 L146,470", **line_style("#FFFFFF", 2.5)))
        d.add(path("M90,410 Q120,438 150,410 Z", fill=SAGE))
        d.add(ellipse(120, 410, 30, 6, fill="#B8D4B4"))
        # Bottom: vegetable drawer.
        d.add(rrect(62, 500, 176, 100, 14, fill="#DDEDE6", opacity=0.9))
        d.add(circle(100, 528, 14, fill=TERRA))
        d.add(circle(130, 530, 12, fill=LEAF))
        d.add(ellipse(176, 528, 26, 10, fill="#F2A541", transform="rotate(-15 176 528)"))
        d.add(rrect(110, 572, 80, 12, 6, fill="#BFD8CF"))
        # Light spilling out.
        d.add(ellipse(150, 300, 110, 200, fill=d.radial("spill", [(0, "#FFFFFF", 0.35), (1, "#FFFFFF", 0)])))
        # Open door, seen almost edge on, hinged on the right side of the body.
        door = d.linear("door", [(0, "#D8CCB1"), (0.4, CREAM_LIGHT), (1, "#E4D9C1")], x1=0, y1=0, x2=1, y2=0)
        d.add(path("M268,44 L404,16 Q414,16 414,30 L414,654 Q414,666 404,664 L268,640 Z", fill=door))
        d.add(path("M280,250 L402,232", **line_style("#C9BDA2", 3)))
        # Door shelves with bottles.
        for y0 in (330, 470, 590):
            d.add(path(f"M284,{y0} L398,{y0 - 10} L398,{y0 + 20} L284,{y0 + 24} Z", fill="#E7EEF0", opacity=0.95))
        for x, y, c in ((298, 280, JUICE), (326, 276, LEAF), (356, 272, TERRA_DARK)):
            d.add(rrect(x, y, 20, 54, 6, fill=c))
            d.add(rect(x + 5, y - 12, 10, 14, rx=3, fill=c))
        d.add(rrect(300, 420, 26, 48, 6, fill="#FFFFFF"))
        d.add(rrect(340, 424, 30, 40, 8, fill=ROSE))
        d.add(path("M282,70 L398,48", **line_style("#FFFFFF", 6, 0.5)))
    return d


# ---------------------------------------------------------------- clock

CLOCK = (200, 200)


def clock_body():
    d = Doc(*CLOCK)
    rim = d.linear("rim", [(0, WOOD_LIGHT), (0.5, WOOD), (1, WOOD_DARK)], x1=0, y1=0, x2=1, y2=1)
    face = d.radial("face", [(0, CREAM_LIGHT), (0.8, CREAM), (1, "#E6D6B8")], cx=0.45, cy=0.4, r=0.6)
    d.add(circle(104, 106, 92, fill="#000000", opacity=0.12))
    d.add(circle(100, 100, 92, fill=rim))
    d.add(circle(100, 100, 78, fill=face))
    d.add(circle(100, 100, 78, fill="none", stroke=WOOD_DARK, stroke_width=3, opacity=0.5))
    for k in range(60):
        a = math.radians(k * 6)
        big = k % 5 == 0
        r1 = 64 if big else 69
        x1, y1 = 100 + r1 * math.sin(a), 100 - r1 * math.cos(a)
        x2, y2 = 100 + 73 * math.sin(a), 100 - 73 * math.cos(a)
        if big:
            d.add(path(f"M{x1:.1f},{y1:.1f} L{x2:.1f},{y2:.1f}", **line_style(INK, 5 if k % 15 == 0 else 3.5)))
        elif k % 1 == 0:
            d.add(circle(round(x2 - 2 * math.sin(a), 1), round(y2 + 2 * math.cos(a), 1), 1.2, fill=INK, opacity=0.5))
    d.add(path("M50,46 Q76,26 108,24", **line_style("#FFFFFF", 6, 0.45)))
    # Little honey flourish under twelve.
    d.add(path(sparkle_path(100, 56, 7, 0.3), fill=HONEY_DARK))
    return d


CLOCK_HOUR = (24, 66)
CLOCK_HOUR_PIVOT = (12, 54)
CLOCK_MINUTE = (20, 90)
CLOCK_MINUTE_PIVOT = (10, 78)


def clock_hour_hand():
    d = Doc(*CLOCK_HOUR)
    px, py = CLOCK_HOUR_PIVOT
    d.add(path(f"M{px},4 Q{px + 9},20 {px + 5},38 L{px + 4},{py + 8} Q{px},{py + 11} {px - 4},{py + 8} "
               f"L{px - 5},38 Q{px - 9},20 {px},4 Z", fill=INK))
    d.add(ellipse(px, 22, 3.5, 8, fill=CREAM, opacity=0.7))
    return d


def clock_minute_hand():
    d = Doc(*CLOCK_MINUTE)
    px, py = CLOCK_MINUTE_PIVOT
    d.add(path(f"M{px},3 L{px + 4},{py} Q{px + 4},{py + 9} {px},{py + 9} Q{px - 4},{py + 9} {px - 4},{py} Z", fill=INK))
    d.add(circle(px, py, 7, fill=HONEY_DARK))
    d.add(circle(px, py, 3, fill=HONEY_LIGHT))
    return d


# ---------------------------------------------------------------- floor spot

def floor_spot():
    d = Doc(300, 100)
    d.add(ellipse(150, 50, 146, 46, fill=d.radial("g", [(0, HONEY_LIGHT, 0.55), (0.7, HONEY, 0.3), (1, HONEY, 0)])))
    # A chalk ring in dashes, and a small star in the middle.
    n = 18
    for k in range(n):
        a0 = 2 * math.pi * k / n
        a1 = a0 + 2 * math.pi / n * 0.62
        x0, y0 = 150 + 118 * math.cos(a0), 50 + 34 * math.sin(a0)
        x1, y1 = 150 + 118 * math.cos(a1), 50 + 34 * math.sin(a1)
        d.add(path(f"M{x0:.1f},{y0:.1f} A118,34 0 0 1 {x1:.1f},{y1:.1f}", **line_style("#FFFBF0", 7, 0.9)))
    d.add(path(round_star(150, 50, 24, 11), fill="#FFFBF0", opacity=0.9, transform="translate(150,50) scale(1,0.45) translate(-150,-50)"))
    return d


# ---------------------------------------------------------------- music box

MUSIC_BOX = (140, 190)


def music_box(open_):
    d = Doc(*MUSIC_BOX)
    wood = d.linear("w", [(0, "#C98E5E"), (1, "#8F5A36")], x1=0, y1=0, x2=0, y2=1)
    top = d.linear("t", [(0, "#D9A474"), (1, "#B97C4C")], x1=0, y1=0, x2=1, y2=0)
    d.add(soft_shadow(d, "sh", 70, 182, 66, 7, 0.3))
    # Crank on the side.
    d.add(path("M122,150 L134,150 L134,138", **line_style(BRASS_DARK, 5)))
    d.add(circle(134, 136, 5, fill=BRASS))
    if open_:
        # Lid raised at the back with a little mirror.
        d.add(path("M16,126 L30,52 L110,52 L124,126 Z", fill="#A86C42"))
        d.add(path("M30,116 L40,62 L100,62 L110,116 Z", fill="#DDEAF0"))
        d.add(path("M46,104 L58,70 M62,104 L70,80", **line_style("#FFFFFF", 4, 0.7)))
    d.add(rrect(12, 126, 116, 56, 8, fill=wood))
    d.add(path("M16,142 L124,142", **line_style("#6E4329", 2, 0.5)))
    d.add(rrect(52, 150, 36, 20, 5, fill="none", stroke=HONEY, stroke_width=3))
    d.add(circle(70, 160, 4, fill=ROSE))
    if open_:
        d.add(rect(14, 118, 112, 12, rx=4, fill="#7A2E3A"))
        # Tiny dancer on her pedestal.
        d.add(rect(66, 96, 8, 24, rx=2, fill=BRASS))
        d.add(ellipse(70, 118, 12, 4, fill=BRASS_DARK))
        d.add(path("M70,60 L66,96 M70,60 L78,94", **line_style("#F3CBA8", 3)))
        d.add(path("M52,62 Q70,54 88,62 Q80,70 70,68 Q60,70 52,62 Z", fill=ROSE))
        d.add(path("M70,38 L70,60", **line_style(ROSE_DARK, 7)))
        d.add(path("M66,42 Q56,30 50,24 M74,42 Q84,30 90,24", **line_style("#F3CBA8", 2.5)))
        d.add(circle(70, 30, 7, fill="#F3CBA8"))
        d.add(circle(70, 25, 4.5, fill=BROWN_DARK))
        for (x, y, r) in ((30, 36, 7), (108, 44, 6), (96, 18, 5)):
            d.add(path(sparkle_path(x, y, r), fill=HONEY))
        # Two little notes of music, drawn as shapes.
        for (x, y) in ((20, 70), (116, 80)):
            d.add(ellipse(x, y + 12, 5, 4, fill=INK, opacity=0.7))
            d.add(path(f"M{x + 4},{y + 12} L{x + 4},{y - 4} Q{x + 10},{y} {x + 12},{y + 4}", **line_style(INK, 2.5, 0.7)))
    else:
        d.add(path("M10,126 Q10,104 30,102 L110,102 Q130,104 130,126 Z", fill=top))
        d.add(path("M40,112 Q70,104 100,112", **line_style(HONEY_LIGHT, 3, 0.8)))
        d.add(path(sparkle_path(70, 114, 6), fill=HONEY_LIGHT))
    return d


# ---------------------------------------------------------------- basket

def basket_koffa():
    d = Doc(180, 160)
    wick = d.linear("wk", [(0, "#E2B877"), (1, "#B2803F")], x1=0, y1=0, x2=0, y2=1)
    d.add(soft_shadow(d, "sh", 90, 152, 82, 8, 0.3))
    # Handle.
    d.add(path("M30,72 C30,8 150,8 150,72", **line_style("#9C6B33", 12)))
    d.add(path("M30,72 C30,8 150,8 150,72", **line_style("#D7A866", 7)))
    # Red checked cloth peeking out.
    d.add(path("M34,72 Q60,50 90,60 Q120,48 146,72 Z", fill=TERRA))
    d.add(path("M52,66 L60,56 M80,62 L88,54 M108,60 L118,54", **line_style(CREAM, 4, 0.8)))
    d.add(path("M18,70 L162,70 L146,146 Q90,156 34,146 Z", fill=wick))
    for y in (86, 102, 118, 134):
        d.add(path(f"M{22 + (y - 70) * 0.2:.1f},{y} Q90,{y + 8} {158 - (y - 70) * 0.2:.1f},{y}", **line_style("#9C6B33", 2.5, 0.7)))
    for k in range(9):
        x = 34 + k * 14
        d.add(path(f"M{x},74 L{x + (90 - x) * 0.1:.1f},146", **line_style("#F1D39F", 2, 0.6)))
    d.add(rrect(12, 62, 156, 16, 8, fill="#C9964F"))
    d.add(path("M18,68 Q90,74 162,68", **line_style("#F1D39F", 3, 0.8)))
    return d


# ---------------------------------------------------------------- squirrel

SQUIRREL = (150, 160)


def squirrel(tail_up):
    """Sanjoub, sitting and facing right; tail curled behind, or raised high."""
    d = Doc(*SQUIRREL)
    fur = d.linear("fur", [(0, "#E69A62"), (1, "#C06B3C")], x1=0, y1=0, x2=0, y2=1)
    tail = d.linear("tail", [(0, "#F0AE72"), (1, "#C9743F")], x1=0, y1=0, x2=1, y2=1)
    line = "#8A4526"
    d.add(soft_shadow(d, "sh", 80, 152, 56, 7, 0.3))
    if tail_up:
        d.add(path("M66,136 C36,130 20,96 30,60 C38,30 24,14 40,6 C62,-2 78,20 70,44 C64,64 60,90 78,118 Z",
                   **outlined(tail, line, 3)))
        d.add(path("M44,24 C52,40 46,70 56,100", **line_style("#F8CFA0", 4, 0.8)))
    else:
        d.add(path("M70,140 C30,142 10,110 18,76 C24,48 54,40 58,62 C62,78 44,84 46,100 C48,118 62,128 78,130 Z",
                   **outlined(tail, line, 3)))
        d.add(path("M30,82 C28,100 38,118 56,126", **line_style("#F8CFA0", 4, 0.8)))
    # Body sitting up.
    d.add(path("M64,146 C50,146 46,120 52,98 C58,76 72,66 88,68 C108,70 116,94 112,118 C110,136 100,146 86,146 Z",
               **outlined(fur, line, 3)))
    d.add(path("M88,86 C100,92 104,116 96,136 C88,140 80,132 80,116 C80,100 82,90 88,86 Z", fill="#F8DFC0"))
    # Head.
    d.add(ellipse(96, 62, 26, 22, **outlined(fur, line, 3)))
    d.add(ellipse(106, 70, 14, 10, fill="#F8DFC0"))
    ear_y = -6 if tail_up else 0
    d.add(path(f"M78,48 L76,{28 + ear_y} L90,{42 + ear_y / 2} Z", **outlined(fur, line, 2.5)))
    d.add(path(f"M92,44 L96,{24 + ear_y} L104,{42 + ear_y / 2} Z", **outlined(fur, line, 2.5)))
    d.add(ellipse(104, 56, 5, 6, fill=INK))
    d.add(circle(105.5, 54, 1.8, fill="#FFFFFF"))
    d.add(ellipse(120, 66, 4, 3.5, fill=INK))
    d.add(ellipse(98, 72, 6, 3.5, fill=ROSE, opacity=0.7))
    # Paws holding an acorn.
    d.add(ellipse(110, 104, 10, 10, fill="#B5703F"))
    d.add(path("M102,96 Q110,90 118,96 L118,100 L102,100 Z", fill="#7A4B2A"))
    d.add(ellipse(104, 106, 6, 5, **outlined(fur, line, 2)))
    d.add(ellipse(78, 146, 12, 5, **outlined(fur, line, 2)))
    d.add(ellipse(100, 146, 12, 5, **outlined(fur, line, 2)))
    if tail_up:
        for (x, y, r) in ((128, 30, 7), (20, 100, 6)):
            d.add(path(sparkle_path(x, y, r), fill=HONEY))
    return d


# ---------------------------------------------------------------- hint bubble and particles

def hint_bubble():
    d = Doc(150, 170)
    fill = d.linear("f", [(0, CREAM_LIGHT), (1, CREAM)], x1=0, y1=0, x2=0, y2=1)
    d.add(ellipse(75, 160, 26, 6, fill=INK, opacity=0.15))
    d.add(path("M75,6 C113,6 144,34 144,70 C144,104 118,130 90,134 L75,156 L60,134 C32,130 6,104 6,70 "
               "C6,34 37,6 75,6 Z", fill=fill, stroke=INK, stroke_width=4, stroke_linejoin="round"))
    d.add(ellipse(58, 30, 32, 12, fill="#FFFFFF", opacity=0.6))
    hand = ui.icon_hand()
    d.add(group(hand.items, transform="translate(25,22) scale(0.84)"))
    return d


def stones():
    d = Doc(40, 40)
    for (x, y, rx, ry, c, a) in ((14, 24, 10, 7, "#9A8F80", -10), (28, 16, 7, 5.5, "#B7AC9B", 15),
                                 (27, 31, 6, 4.5, "#7E7466", 0), (10, 10, 4.5, 3.5, "#C9BFAE", 20)):
        d.add(ellipse(x, y, rx, ry, fill=c, transform=f"rotate({a} {x} {y})"))
        d.add(ellipse(x - rx * 0.3, y - ry * 0.35, rx * 0.4, ry * 0.3, fill="#FFFFFF", opacity=0.35))
    d.add(circle(34, 6, 2, fill="#D8CFC0", opacity=0.8))
    d.add(circle(5, 32, 1.6, fill="#D8CFC0", opacity=0.8))
    return d


def sparkle():
    d = Doc(32, 32)
    d.add(circle(16, 16, 16, fill=d.radial("g", [(0, "#FFFFFF", 0.8), (0.5, HONEY, 0.3), (1, HONEY, 0)])))
    d.add(path(sparkle_path(16, 16, 14, 0.22), fill="#FFF6D8"))
    d.add(path(sparkle_path(16, 16, 7, 0.22), fill="#FFFFFF"))
    return d


def pictures():
    out = []
    for on in (False, True):
        s = "on" if on else "off"
        out.append((f"props/floor_lamp_{s}", floor_lamp(on)))
        out.append((f"props/table_lamp_{s}", table_lamp(on)))
        out.append((f"props/wall_sconce_{s}", wall_sconce(on)))
    out += [("props/floor_lamp_glow", lamp_glow(640, 0.45)),
            ("props/table_lamp_glow", lamp_glow(460, 0.45)),
            ("props/wall_sconce_glow", lamp_glow(400, 0.5)),
            ("props/light_point", light_point()),
            ("props/painting", painting(False)),
            ("props/painting_react", painting(True)),
            ("props/fridge_closed", fridge(False)),
            ("props/fridge_open", fridge(True)),
            ("props/clock_body", clock_body()),
            ("props/clock_hour_hand", clock_hour_hand()),
            ("props/clock_minute_hand", clock_minute_hand()),
            ("props/floor_spot", floor_spot()),
            ("props/music_box_closed", music_box(False)),
            ("props/music_box_open", music_box(True)),
            ("props/basket_koffa", basket_koffa()),
            ("props/squirrel_sitting", squirrel(False)),
            ("props/squirrel_tail_up", squirrel(True)),
            ("props/hint_bubble", hint_bubble()),
            ("props/stones", stones()),
            ("props/sparkle", sparkle())]
    return out
