"""Monsieur and Madame: side bodies, face overlays and portraits.

The bodies face right and carry no face details; each face overlay is drawn
in its own small box and sits on the head at FACE_CENTRE (SVG units of the
body, y down). FEET is where the shoes touch the ground.
"""

from svgkit import *  # noqa: F401,F403

# Monsieur's body is 260 x 620, his face box 140 x 120.
M_BODY = (260, 620)
M_FACE = (140, 120)
M_HEAD_SHIFT = (12, 6)
M_FACE_CENTRE = (150 + M_HEAD_SHIFT[0], 140 + M_HEAD_SHIFT[1])
M_FEET = (150, 604)

# Madame's body is 240 x 520, her face box 130 x 110.
W_BODY = (240, 520)
W_FACE = (130, 110)
W_FACE_CENTRE = (132, 140)
W_FEET = (134, 503)


# ---------------------------------------------------------------- Monsieur

def monsieur_body():
    d = Doc(*M_BODY)
    shadow = soft_shadow(d, "shadow", M_FEET[0], M_FEET[1] - 1, 96, 13)
    cardigan = d.linear("cardigan", [(0, BROWN_LIGHT), (0.55, BROWN), (1, "#7A4D33")], x1=0, y1=0, x2=1, y2=0.3)
    trousers = d.linear("trousers", [(0, "#ABADB7"), (1, "#8A8C97")], x1=0, y1=0, x2=1, y2=0)
    cap = d.linear("cap", [(0, "#86593E"), (1, CAP)], x1=0, y1=0, x2=0.3, y2=1)
    skin = d.radial("skin", [(0, "#F7D6B8"), (0.7, SKIN), (1, SKIN_SHADE)], cx=0.62, cy=0.42, r=0.62)

    d.add(shadow)
    # Back leg, then its shoe.
    d.add(path("M92,392 L140,392 C139,450 138,520 137,584 Q118,590 100,584 C98,520 94,450 92,392 Z",
               fill=trousers, stroke=TROUSERS_LINE, stroke_width=LINE, stroke_linejoin="round"))
    d.add(path("M98,574 Q94,602 114,603 L152,603 Q166,603 164,590 Q160,576 138,574 Z",
               **outlined(SHOE, SHOE_LINE)))
    # Front leg, a small step forward, then its shoe.
    d.add(path("M116,392 L170,392 C172,450 178,520 184,586 Q166,592 150,586 C146,520 134,460 116,392 Z",
               fill=trousers, stroke=TROUSERS_LINE, stroke_width=LINE, stroke_linejoin="round"))
    d.add(path("M150,444 C152,490 158,540 164,584", **line_style(TROUSERS_LINE, 2, 0.6)))
    d.add(path("M146,576 Q142,604 162,604 L208,604 Q222,603 219,590 Q214,577 188,575 Z",
               **outlined(SHOE, SHOE_LINE)))
    d.add(path("M186,582 Q200,582 210,588", **line_style("#6B4D3E", 2.5)))
    # Neck, behind the collar.
    d.add(path("M120,168 L164,168 L156,220 L112,218 Z", **outlined(SKIN_SHADE, SKIN_LINE)))
    # Cardigan: rounded upper back for the stoop.
    d.add(path("M112,194 C80,194 60,226 63,276 C65,322 69,370 73,412 Q128,421 182,412 "
               "C186,372 188,330 184,290 C180,250 170,220 152,204 Z",
               **outlined(cardigan, BROWN_DARK)))
    # Shirt showing in the open front, and its collar.
    d.add(path("M140,206 L156,206 C166,222 172,240 174,262 L160,290 C156,262 148,232 140,206 Z",
               **outlined(CREAM, CREAM_DARK, 2.5)))
    d.add(path("M120,200 L138,222 L146,204 Z", **outlined(CREAM_LIGHT, CREAM_DARK, 2.5)))
    d.add(path("M146,204 L160,226 L164,206 Z", **outlined(CREAM_LIGHT, CREAM_DARK, 2.5)))
    # Cardigan front edge with buttons, hem rib.
    d.add(path("M160,290 C168,330 174,370 176,412", **line_style(BROWN_DARK, 2.5)))
    for y, x in ((318, 168), (352, 172), (386, 175)):
        d.add(circle(x, y, 5, **outlined(HONEY, HONEY_DARK, 2)))
    d.add(path("M74,396 Q128,404 182,396", **line_style(BROWN_DARK, 2, 0.6)))
    # Pocket.
    d.add(path("M94,348 L128,350 L127,378 Q110,382 95,378 Z", fill="none", stroke=BROWN_DARK,
               stroke_width=2, stroke_linejoin="round", stroke_opacity=0.7))
    # Near arm: sleeve hanging a little forward, ribbed cuff, hand.
    d.add(path("M86,226 C74,270 82,330 114,370 L136,396 Q154,404 164,390 L140,356 "
               "C118,326 118,282 126,236 C118,222 98,218 86,226 Z",
               **outlined(cardigan, BROWN_DARK)))
    d.add(path("M132,380 L150,398 Q158,402 163,392 L146,372 Z", **outlined("#7A4D33", BROWN_DARK, 2.5)))
    d.add(ellipse(160, 408, 15, 16, **outlined(SKIN, SKIN_LINE)))
    d.add(path("M168,402 Q176,410 170,420", **line_style(SKIN_LINE, 2.5)))
    # Head pushed forward of the shoulders for the stoop.
    head = monsieur_side_head(skin) + monsieur_flat_cap(cap)
    d.add(group(head, transform=f"translate({M_HEAD_SHIFT[0]},{M_HEAD_SHIFT[1]})"))
    return d


def monsieur_side_head(skin):
    """Monsieur's head in profile, facing right, in the body file's units (before the stoop's shift): skin, the
    white hair at the back and the ear. Face details are the face overlays; a cap goes on top."""
    head = []
    head.append(path("M80,120 C80,78 108,56 142,56 C180,56 202,84 202,124 C202,164 186,198 144,200 "
               "C108,202 80,168 80,120 Z", **outlined(skin, SKIN_LINE)))
    head.append(path("M80,130 C82,150 90,166 102,180", **line_style(SKIN_SHADE, 3, 0.8)))
    # White hair at the back of the head under the cap, then the ear in front of it.
    head.append(path("M76,100 C68,120 72,146 86,162 C96,150 104,126 110,106 Z", **outlined(WHITE_HAIR, WHITE_HAIR_LINE, 3)))
    head.append(path("M84,112 C80,126 82,140 88,150", **line_style(WHITE_HAIR_LINE, 2)))
    head.append(ellipse(102, 140, 13, 18, **outlined(SKIN, SKIN_LINE)))
    head.append(path("M98,132 Q105,130 106,140 Q105,148 100,148", **line_style(SKIN_LINE, 2.5)))
    return head


def monsieur_flat_cap(cap):
    """His flat cap over monsieur_side_head."""
    head = []
    # Flat cap: a short brim tucked under a low crown that slopes forward.
    head.append(path("M150,98 C184,96 212,94 228,99 C234,103 228,110 214,111 L150,112 Z",
                     **outlined("#5A3A28", CAP_LINE)))
    head.append(path("M72,110 C64,80 86,50 130,46 C172,42 204,62 222,92 C224,98 216,102 204,102 "
                     "L150,106 C120,108 94,112 72,110 Z", **outlined(cap, CAP_LINE)))
    head.append(path("M90,78 C108,60 140,52 172,56", **line_style("#9A6B4D", 3, 0.7)))
    head.append(path("M76,102 C110,104 150,102 204,96", **line_style(CAP_LINE, 2, 0.55)))
    head.append(path("M130,48 C150,60 170,78 184,100", **line_style(CAP_LINE, 2, 0.45)))
    return head


def _monsieur_eyes_open(f, ex=(64, 102), ey=57, look=0):
    for x in ex:
        f.add(ellipse(x + look, ey, 7.5, 9.5, fill=INK))
        f.add(circle(x + look + 2.5, ey - 3.5, 2.8, fill="#FFFFFF"))


def _monsieur_brows(f, lift=(0, 0), tilt=(0, 0)):
    (l1, l2), (t1, t2) = lift, tilt
    for (x1, x2), l, t in (((50, 78), l1, t1), ((90, 116), l2, t2)):
        dd = f"M{x1},{40 - l + t} Q{(x1 + x2) / 2},{32 - l} {x2},{40 - l - t}"
        f.add(path(dd, **line_style(WHITE_HAIR_LINE, 13)))
        f.add(path(dd, **line_style(WHITE_HAIR, 8.5)))


def _monsieur_nose_moustache(f, smile=0):
    # Moustache behind the nose, drooping at the ends; lifts a little when he smiles.
    s = smile
    f.add(path(f"M112,80 C98,76 82,82 78,{100 - s} C90,{95 - s} 100,96 112,91 "
               f"C122,96 128,{96 - s} 134,{92 - s} C135,82 126,76 112,80 Z",
               **outlined(WHITE_HAIR, WHITE_HAIR_LINE, 3)))
    f.add(path("M94,88 Q102,85 108,87 M118,87 Q124,85 130,87", **line_style(WHITE_HAIR_LINE, 1.8, 0.8)))
    f.add(ellipse(122, 70, 14, 12, **outlined(NOSE, SKIN_LINE, 3)))
    f.add(ellipse(126, 65, 4.5, 3.2, fill="#FFFFFF", opacity=0.45))


def _monsieur_cheek(f, strength=0.5):
    f.add(ellipse(72, 76, 13, 8, fill=ROSE, opacity=strength))


def _monsieur_wrinkles(f):
    f.add(path("M42,53 L49,55 M42,62 L49,60", **line_style(SKIN_LINE, 2.2, 0.6)))


def monsieur_face(kind):
    f = Doc(*M_FACE)
    _monsieur_cheek(f, 0.7 if kind in ("happy", "silly") else 0.5)
    _monsieur_wrinkles(f)
    if kind == "normal":
        _monsieur_brows(f)
        _monsieur_eyes_open(f)
        f.add(path("M98,105 Q108,111 120,104", **line_style(MOUTH, 4)))
        _monsieur_nose_moustache(f)
    elif kind == "happy":
        _monsieur_brows(f, lift=(4, 4))
        for x in (64, 102):
            f.add(path(f"M{x - 9},61 Q{x},46 {x + 9},61", **line_style(INK, 5)))
        f.add(path("M92,97 Q108,122 126,97 Z", **outlined(MOUTH, MOUTH, 2.5)))
        f.add(path("M100,108 Q108,103 118,107 Q114,116 108,116 Q102,115 100,108 Z", fill=ROSE))
        _monsieur_nose_moustache(f, smile=4)
    elif kind == "closed":
        _monsieur_brows(f, lift=(-1, -1))
        for x in (64, 102):
            f.add(path(f"M{x - 9},55 Q{x},64 {x + 9},55", **line_style(INK, 4.5)))
            f.add(path(f"M{x - 8},58 L{x - 11},63", **line_style(INK, 2.8)))
        f.add(path("M100,105 Q109,108 118,105", **line_style(MOUTH, 4)))
        _monsieur_nose_moustache(f)
    elif kind == "silly":
        _monsieur_brows(f, lift=(-2, 5), tilt=(3, -2))
        # Back eye squeezed shut, front eye wide open, tongue out.
        f.add(path("M56,50 L71,57 L56,64", **line_style(INK, 5)))
        f.add(ellipse(102, 56, 11.5, 13, **outlined("#FFFFFF", INK, 3.5)))
        f.add(circle(105, 58, 6.5, fill=INK))
        f.add(circle(107, 55, 2.2, fill="#FFFFFF"))
        f.add(path("M94,104 Q108,112 124,103", **line_style(MOUTH, 4)))
        f.add(path("M102,106 Q103,116 111,116 Q119,115 118,105 Z", **outlined(ROSE, ROSE_DARK, 2.5)))
        f.add(path("M110,108 L110,113", **line_style(ROSE_DARK, 2)))
        _monsieur_nose_moustache(f, smile=2)
    else:
        raise ValueError(kind)
    return f


# ---------------------------------------------------------------- Madame

def madame_body():
    d = Doc(*W_BODY)
    shadow = soft_shadow(d, "shadow", W_FEET[0], W_FEET[1] - 1, 88, 12)
    dress = d.linear("dress", [(0, LAVENDER_LIGHT), (0.5, LAVENDER), (1, "#9C82BE")], x1=0, y1=0, x2=1, y2=0.4)
    shawl = d.linear("shawl", [(0, CREAM_LIGHT), (1, "#E9DcC3")], x1=0, y1=0, x2=0.4, y2=1)
    hair = d.linear("hair", [(0, "#E6E8EF"), (1, SILVER_SHADE)], x1=0, y1=0, x2=0.3, y2=1)
    skin = d.radial("skin", [(0, "#F7D6B8"), (0.7, SKIN), (1, SKIN_SHADE)], cx=0.62, cy=0.45, r=0.62)

    d.add(shadow)
    # Legs and shoes.
    d.add(path("M98,420 L120,420 L118,488 L100,488 Z", **outlined(SKIN_SHADE, SKIN_LINE)))
    d.add(path("M96,480 Q90,502 108,502 L132,502 Q144,502 141,492 Q137,482 120,480 Z",
               **outlined("#7A4B5A", "#46293A")))
    d.add(path("M132,420 L154,420 L152,488 L134,488 Z", **outlined(SKIN, SKIN_LINE)))
    d.add(path("M130,480 Q124,503 142,503 L170,503 Q182,502 179,492 Q174,481 154,480 Z",
               **outlined("#7A4B5A", "#46293A")))
    d.add(path("M156,486 Q166,486 172,491", **line_style("#A0707E", 2.5)))
    # Bun behind the head.
    d.add(circle(74, 70, 30, **outlined(hair, SILVER_LINE)))
    d.add(path("M56,62 Q72,50 92,60 M58,80 Q74,70 94,78", **line_style(SILVER_LINE, 2, 0.7)))
    d.add(path("M54,50 L64,60", **line_style("#B85A78", 4.5)))
    d.add(circle(52, 48, 4.5, **outlined(ROSE, ROSE_DARK, 2)))
    # Neck.
    d.add(path("M104,170 L144,170 L146,204 L106,204 Z", **outlined(SKIN_SHADE, SKIN_LINE)))
    # Dress: round and bell shaped.
    d.add(path("M94,188 C66,200 54,250 52,300 C50,350 44,396 38,438 Q124,456 210,438 "
               "C206,396 198,350 194,300 C190,250 176,202 150,190 Z",
               **outlined(dress, LAVENDER_DARK)))
    d.add(path("M42,414 Q124,432 206,414", **line_style(LAVENDER_DARK, 2.5, 0.7)))
    for x, y in ((70, 380), (100, 400), (132, 392), (166, 402), (186, 376), (84, 346), (176, 344)):
        d.add(circle(x, y, 4, fill=CREAM, opacity=0.75))
    # Shawl over the shoulders, point hanging at the back, knot at the front.
    d.add(path("M92,182 C64,194 50,232 54,266 L68,336 L106,276 C134,272 162,262 186,244 "
               "C184,214 170,194 152,186 Z", **outlined(shawl, CREAM_DARK)))
    d.add(path("M70,252 L82,300 M90,236 L98,270", **line_style(CREAM_DARK, 2, 0.8)))
    d.add(path("M180,240 L172,282 L186,278 Z M184,242 L196,280 L202,268 Z", **outlined(shawl, CREAM_DARK, 3)))
    d.add(circle(182, 244, 8, **outlined(CREAM, CREAM_DARK, 3)))
    # Near arm: sleeve, then hands folded at the front.
    d.add(path("M98,254 C94,292 116,326 160,340 L170,322 C144,310 128,288 128,258 Z",
               **outlined(dress, LAVENDER_DARK)))
    d.add(ellipse(174, 332, 14, 12, **outlined(SKIN, SKIN_LINE)))
    d.add(path("M168,326 Q176,322 184,326", **line_style(SKIN_LINE, 2)))
    # Ear, head, hair.
    d.add(ellipse(76, 140, 12, 16, **outlined(SKIN, SKIN_LINE)))
    d.add(path("M62,128 C62,88 90,70 124,70 C160,70 184,96 184,132 C184,166 160,188 124,188 "
               "C90,188 62,166 62,128 Z", **outlined(skin, SKIN_LINE)))
    d.add(path("M62,150 C52,116 58,82 90,70 C122,58 168,66 186,108 C174,98 152,94 134,102 "
               "C118,108 104,112 96,124 C90,134 88,148 84,162 C74,164 66,160 62,150 Z",
               **outlined(hair, SILVER_LINE)))
    d.add(path("M92,86 C110,76 140,74 164,84 M84,104 C100,92 120,88 138,90", **line_style(SILVER_LINE, 2, 0.7)))
    d.add(ellipse(80, 142, 10, 14, **outlined(SKIN, SKIN_LINE)))
    d.add(path("M76,136 Q82,134 84,142 Q82,148 78,148", **line_style(SKIN_LINE, 2.2)))
    d.add(circle(80, 160, 3.5, **outlined("#FFFFFF", SILVER_LINE, 1.5)))
    return d


def _madame_glasses(f):
    for x in (51, 89):
        f.add(circle(x, 53, 15.5, **line_style(INK, 3.2)))
        f.add(path(f"M{x + 5},{42} Q{x + 11},{45} {x + 12},{51}", **line_style("#FFFFFF", 2.2, 0.8)))
    f.add(path("M66,51 Q70,47 74,51", **line_style(INK, 3)))
    f.add(path("M36,51 L14,46", **line_style(INK, 3)))


def _madame_brows(f, lift=(0, 0), tilt=(0, 0)):
    (l1, l2), (t1, t2) = lift, tilt
    for (x1, x2), l, t in (((40, 60), l1, t1), ((78, 100), l2, t2)):
        f.add(path(f"M{x1},{30 - l + t} Q{(x1 + x2) / 2},{25 - l} {x2},{30 - l - t}", **line_style(SILVER_LINE, 4)))


def _madame_nose(f):
    f.add(ellipse(110, 68, 8, 7.5, **outlined(NOSE, SKIN_LINE, 3)))


def _madame_cheeks(f, strength=0.55):
    f.add(ellipse(44, 76, 10, 6, fill=ROSE, opacity=strength))
    f.add(ellipse(100, 80, 7, 5, fill=ROSE, opacity=strength))


def madame_face(kind):
    f = Doc(*W_FACE)
    _madame_cheeks(f, 0.7 if kind in ("happy", "silly") else 0.55)
    if kind == "normal":
        _madame_brows(f)
        for x in (51, 89):
            f.add(ellipse(x + 1, 54, 6.5, 8, fill=INK))
            f.add(circle(x + 3.4, 50.6, 2.4, fill="#FFFFFF"))
        f.add(path("M82,84 Q93,92 104,83", **line_style(MOUTH, 4)))
        _madame_glasses(f)
    elif kind == "happy":
        _madame_brows(f, lift=(3, 3))
        for x in (51, 89):
            f.add(path(f"M{x - 8},58 Q{x},45 {x + 8},58", **line_style(INK, 4.5)))
        f.add(path("M80,80 Q93,100 106,79 Z", **outlined(MOUTH, MOUTH, 2.5)))
        f.add(path("M86,88 Q93,85 100,88 Q98,95 93,95 Q88,94 86,88 Z", fill=ROSE))
        _madame_glasses(f)
    elif kind == "closed":
        _madame_brows(f, lift=(-1, -1))
        for x in (51, 89):
            f.add(path(f"M{x - 8},53 Q{x},61 {x + 8},53", **line_style(INK, 4)))
            f.add(path(f"M{x - 6},56 L{x - 9},59", **line_style(INK, 2.2)))
        f.add(path("M86,85 Q93,88 100,85", **line_style(MOUTH, 3.5)))
        _madame_glasses(f)
    elif kind == "silly":
        _madame_brows(f, lift=(6, -1), tilt=(-2, 2))
        f.add(ellipse(51, 53, 10, 11, **outlined("#FFFFFF", INK, 3)))
        f.add(circle(54, 55, 5.5, fill=INK))
        f.add(circle(56, 52, 1.8, fill="#FFFFFF"))
        f.add(path("M82,50 L95,55 L82,60", **line_style(INK, 4)))
        f.add(path("M80,84 Q93,92 106,82", **line_style(MOUTH, 3.5)))
        f.add(path("M88,87 Q89,100 95,100 Q102,99 101,86 Z", **outlined(ROSE, ROSE_DARK, 2.2)))
        _madame_glasses(f)
    else:
        raise ValueError(kind)
    _madame_nose(f)
    return f


# ---------------------------------------------------------------- facing the viewer

def _front_skin(d, gid):
    return d.radial(gid, [(0, "#F8D9BC"), (0.7, SKIN), (1, SKIN_SHADE)], cx=0.5, cy=0.42, r=0.6)


def monsieur_front_head(d, eyes="open", look=(0, 0), gid="m"):
    """Monsieur's head facing the viewer, centred on (0, 0): head 112 wide, cap top at -78, chin at 62."""
    skin = _front_skin(d, gid + "skin")
    cap = d.linear(gid + "cap", [(0, "#8A5C40"), (1, CAP)], x1=0, y1=0, x2=0, y2=1)
    g = []
    # Ears and the white hair above them.
    for sx in (-1, 1):
        g.append(ellipse(sx * 55, 8, 12, 17, **outlined(SKIN, SKIN_LINE)))
        g.append(path(f"M{sx * 50},2 Q{sx * 56},6 {sx * 53},16", **line_style(SKIN_LINE, 2.2)))
    g.append(ellipse(0, 0, 56, 62, **outlined(skin, SKIN_LINE)))
    for sx in (-1, 1):
        g.append(path(f"M{sx * 44},-34 C{sx * 58},-26 {sx * 60},-8 {sx * 56},4 C{sx * 50},-2 {sx * 46},-14 {sx * 40},-22 Z",
                      **outlined(WHITE_HAIR, WHITE_HAIR_LINE, 2.5)))
    # Flat cap from the front: a wide low crown and the brim across the forehead.
    g.append(path("M-64,-24 C-68,-62 -34,-80 0,-80 C34,-80 68,-62 64,-24 Z", **outlined(cap, CAP_LINE)))
    g.append(path("M-44,-56 C-24,-70 20,-72 40,-60", **line_style("#A0704F", 3, 0.7)))
    g.append(path("M-64,-28 Q0,-10 64,-28 Q68,-18 58,-14 Q0,2 -58,-14 Q-68,-18 -64,-28 Z", **outlined("#5A3A28", CAP_LINE)))
    g.append(circle(0, -79, 4.5, **outlined("#8A5C40", CAP_LINE, 2.2)))
    # Brows, eyes, crow's feet.
    for sx in (-1, 1):
        dd = f"M{sx * 34},-6 Q{sx * 22},-16 {sx * 8},-8"
        g.append(path(dd, **line_style(WHITE_HAIR_LINE, 12)))
        g.append(path(dd, **line_style(WHITE_HAIR, 8)))
        g.append(path(f"M{sx * 40},4 L{sx * 46},2 M{sx * 40},11 L{sx * 46},12", **line_style(SKIN_LINE, 2, 0.6)))
        ex = sx * 21
        if eyes == "open":
            g.append(ellipse(ex + look[0], 6 + look[1], 7, 9, fill=INK))
            g.append(circle(ex + look[0] + 2.4, 2.6 + look[1], 2.6, fill="#FFFFFF"))
            g.append(path(f"M{ex - 8},17 Q{ex},21 {ex + 8},17", **line_style(SKIN_LINE, 2, 0.7)))
        else:
            g.append(path(f"M{ex - 9},9 Q{ex},-4 {ex + 9},9", **line_style(INK, 4.5)))
        g.append(ellipse(sx * 34, 24, 11, 7, fill=ROSE, opacity=0.6))
    # Nose, moustache, smile.
    g.append(path("M-12,46 Q0,56 12,46", **line_style(MOUTH, 4)))
    g.append(path("M0,28 C-14,24 -34,28 -42,44 C-28,39 -14,41 0,36 C14,41 28,39 42,44 C34,28 14,24 0,28 Z",
                  **outlined(WHITE_HAIR, WHITE_HAIR_LINE, 3)))
    g.append(path("M-26,34 Q-18,31 -10,33 M10,33 Q18,31 26,34", **line_style(WHITE_HAIR_LINE, 1.8, 0.8)))
    g.append(ellipse(0, 20, 13, 11, **outlined(NOSE, SKIN_LINE, 3)))
    g.append(ellipse(4, 16, 4.5, 3, fill="#FFFFFF", opacity=0.45))
    return g


def madame_front_head(d, eyes="open", look=(0, 0), gid="w"):
    """Madame's head facing the viewer, centred on (0, 0): head 112 wide, bun top at -92, chin at 54."""
    skin = _front_skin(d, gid + "skin")
    hair = d.linear(gid + "hair", [(0, "#E8EAF0"), (1, SILVER_SHADE)], x1=0, y1=0, x2=0, y2=1)
    g = []
    g.append(circle(0, -66, 27, **outlined(hair, SILVER_LINE)))
    g.append(path("M-18,-72 Q0,-84 18,-72 M-20,-58 Q0,-68 20,-58", **line_style(SILVER_LINE, 2, 0.7)))
    g.append(path("M14,-88 L24,-78", **line_style("#B85A78", 4.5)))
    g.append(circle(12, -90, 4.5, **outlined(ROSE, ROSE_DARK, 2)))
    for sx in (-1, 1):
        g.append(ellipse(sx * 54, 10, 11, 15, **outlined(SKIN, SKIN_LINE)))
        g.append(circle(sx * 55, 27, 3.8, **outlined("#FFFFFF", SILVER_LINE, 1.5)))
    g.append(ellipse(0, 0, 56, 54, **outlined(skin, SKIN_LINE)))
    # Silver hair parted in the middle, swept back over the ears.
    g.append(path("M-60,6 C-66,-38 -34,-62 0,-62 C34,-62 66,-38 60,6 C56,-6 48,-18 36,-24 "
                  "C24,-30 10,-30 0,-22 C-10,-30 -24,-30 -36,-24 C-48,-18 -56,-6 -60,6 Z",
                  **outlined(hair, SILVER_LINE)))
    g.append(path("M-6,-50 C-20,-46 -36,-38 -46,-22 M6,-50 C20,-46 36,-38 46,-22", **line_style(SILVER_LINE, 2, 0.7)))
    for sx in (-1, 1):
        g.append(path(f"M{sx * 30},-12 Q{sx * 19},-18 {sx * 8},-12", **line_style(SILVER_LINE, 4)))
        ex = sx * 19
        if eyes == "open":
            g.append(ellipse(ex + look[0], 8 + look[1], 6, 7.5, fill=INK))
            g.append(circle(ex + look[0] + 2.2, 5 + look[1], 2.2, fill="#FFFFFF"))
        else:
            g.append(path(f"M{ex - 8},11 Q{ex},-1 {ex + 8},11", **line_style(INK, 4)))
        g.append(ellipse(sx * 33, 26, 10, 6, fill=ROSE, opacity=0.6))
    # Round glasses.
    for sx in (-1, 1):
        g.append(circle(sx * 19, 8, 15.5, **line_style(INK, 3.2)))
        g.append(path(f"M{sx * 19 + 5},-3 Q{sx * 19 + 11},0 {sx * 19 + 12},6", **line_style("#FFFFFF", 2.2, 0.8)))
        g.append(path(f"M{sx * 34.5},6 L{sx * 50},3", **line_style(INK, 3)))
    g.append(path("M-4,6 Q0,2 4,6", **line_style(INK, 3)))
    g.append(ellipse(0, 22, 7, 6.5, **outlined(NOSE, SKIN_LINE, 2.8)))
    g.append(path("M-11,34 Q0,43 11,34", **line_style(MOUTH, 4)))
    return g


def _portrait_base(d, top, bottom):
    back = d.radial("back", [(0, CREAM_LIGHT), (0.7, HONEY_LIGHT), (1, HONEY)], cx=0.5, cy=0.4, r=0.62)
    clip = d.clip("round", [circle(110, 110, 110)])
    d.add(circle(110, 110, 110, fill=back))
    return clip


def monsieur_portrait():
    d = Doc(220, 220)
    clip = _portrait_base(d, HONEY_LIGHT, HONEY)
    cardigan = d.linear("cardigan", [(0, BROWN_LIGHT), (1, BROWN)], x1=0, y1=0, x2=0, y2=1)
    body = [
        path("M92,156 L128,156 L130,186 L90,186 Z", **outlined(SKIN_SHADE, SKIN_LINE)),
        path("M20,230 C22,196 40,180 76,174 L110,206 L144,174 C180,180 198,196 200,230 Z", **outlined(cardigan, BROWN_DARK)),
        path("M82,172 L110,206 L138,172 L128,168 L110,186 L92,168 Z", **outlined(CREAM, CREAM_DARK, 2.5)),
        path("M110,206 L110,230", **line_style(BROWN_DARK, 2.5)),
        circle(118, 220, 4.5, **outlined(HONEY, HONEY_DARK, 2)),
    ]
    head = monsieur_front_head(d, "open", gid="p")
    d.add(group(body + [group(head, transform="translate(110,104) scale(0.98)")], clip_path=clip))
    return d


def madame_portrait():
    d = Doc(220, 220)
    clip = _portrait_base(d, HONEY_LIGHT, HONEY)
    dress = d.linear("dress", [(0, LAVENDER_LIGHT), (1, LAVENDER)], x1=0, y1=0, x2=0, y2=1)
    shawl = d.linear("shawl", [(0, CREAM_LIGHT), (1, "#E9DCC3")], x1=0, y1=0, x2=0, y2=1)
    body = [
        path("M94,160 L126,160 L128,186 L92,186 Z", **outlined(SKIN_SHADE, SKIN_LINE)),
        path("M24,230 C26,200 46,184 80,178 Q110,190 140,178 C174,184 194,200 196,230 Z", **outlined(dress, LAVENDER_DARK)),
        path("M20,230 C20,200 40,182 76,174 L94,182 L110,212 L126,182 L144,174 C180,182 200,200 200,230 Z",
             **outlined(shawl, CREAM_DARK)),
        path("M52,196 L64,226 M168,196 L156,226", **line_style(CREAM_DARK, 2, 0.8)),
        circle(110, 212, 9, **outlined(CREAM, CREAM_DARK, 3)),
    ]
    head = madame_front_head(d, "open", gid="p")
    d.add(group(body + [group(head, transform="translate(110,112)")], clip_path=clip))
    return d


# ---------------------------------------------------------------- the couple for the menu

def couple():
    """Madame (left) and Monsieur (right) arm in arm, facing the viewer, 700 x 760."""
    d = Doc(700, 760)
    shadow = soft_shadow(d, "shadow", 350, 714, 260, 26, 0.3)
    cardigan = d.linear("cardigan", [(0, BROWN_LIGHT), (0.6, BROWN), (1, "#7A4D33")], x1=0, y1=0, x2=1, y2=0)
    trousers = d.linear("trousers", [(0, "#ABADB7"), (1, "#8A8C97")], x1=0, y1=0, x2=1, y2=0)
    dress = d.linear("dress", [(0, LAVENDER_LIGHT), (0.55, LAVENDER), (1, "#9C82BE")], x1=0, y1=0, x2=1, y2=0.3)
    shawl = d.linear("shawl", [(0, CREAM_LIGHT), (1, "#E9DCC3")], x1=0, y1=0, x2=0, y2=1)
    d.add(shadow)

    # Monsieur: legs and shoes.
    d.add(path("M374,462 L428,462 L424,690 L382,690 Z", **outlined(trousers, TROUSERS_LINE)))
    d.add(path("M434,462 L490,462 L486,690 L444,690 Z", **outlined(trousers, TROUSERS_LINE)))
    d.add(path("M405,520 L404,680 M465,520 L466,680", **line_style(TROUSERS_LINE, 2, 0.5)))
    d.add(path("M380,684 Q362,686 360,700 Q362,712 384,712 L424,712 Q430,700 426,684 Z", **outlined(SHOE, SHOE_LINE)))
    d.add(path("M444,684 Q440,700 446,712 L486,712 Q508,712 510,700 Q508,686 488,684 Z", **outlined(SHOE, SHOE_LINE)))
    # Monsieur: neck, cardigan, shirt.
    d.add(path("M408,214 L448,214 L452,252 L410,252 Z", **outlined(SKIN_SHADE, SKIN_LINE)))
    d.add(path("M378,244 C354,254 348,292 350,340 L356,472 Q432,488 508,472 L512,340 "
               "C514,292 508,254 486,244 Q432,228 378,244 Z", **outlined(cardigan, BROWN_DARK)))
    d.add(path("M406,238 L432,306 L458,238 Z", **outlined(CREAM, CREAM_DARK, 2.5)))
    d.add(path("M404,238 L420,262 L432,244 L444,262 L460,238 L448,232 L432,244 L416,232 Z",
               **outlined(CREAM_LIGHT, CREAM_DARK, 2.5)))
    d.add(path("M432,306 L432,476", **line_style(BROWN_DARK, 2.5)))
    for y in (336, 376, 416, 452):
        d.add(circle(440, y, 5, **outlined(HONEY, HONEY_DARK, 2)))
    d.add(path("M358,456 Q432,470 508,456", **line_style(BROWN_DARK, 2, 0.6)))
    # Monsieur: far arm hanging, near arm bent so she can hold it.
    d.add(path("M486,250 C514,262 524,320 526,380 L528,446 Q516,456 504,446 L500,380 C498,330 492,296 482,282 Z",
               **outlined(cardigan, BROWN_DARK)))
    d.add(ellipse(517, 462, 15, 17, **outlined(SKIN, SKIN_LINE)))
    d.add(path("M380,248 C354,258 338,296 334,346 C330,376 334,400 350,420 L410,428 L410,398 L368,390 "
               "C364,362 368,320 384,288 Z", **outlined(cardigan, BROWN_DARK)))
    d.add(path("M352,404 Q360,398 368,390", **line_style(BROWN_DARK, 2, 0.7)))
    d.add(ellipse(420, 412, 15, 16, **outlined(SKIN, SKIN_LINE)))
    # Monsieur: head, tilted toward her.
    d.add(group(monsieur_front_head(d, "closed", gid="m"), transform="translate(428,166) rotate(-9)"))

    # Madame: legs and shoes.
    d.add(path("M212,640 L240,640 L238,694 L214,694 Z", **outlined(SKIN_SHADE, SKIN_LINE)))
    d.add(path("M252,640 L280,640 L278,694 L254,694 Z", **outlined(SKIN, SKIN_LINE)))
    d.add(path("M214,688 Q194,690 194,702 Q196,712 214,712 L240,712 Q244,700 240,688 Z", **outlined("#7A4B5A", "#46293A")))
    d.add(path("M254,688 Q250,700 254,712 L280,712 Q298,712 300,702 Q298,690 278,688 Z", **outlined("#7A4B5A", "#46293A")))
    # Madame: neck, dress.
    d.add(path("M228,350 L262,350 L264,392 L226,392 Z", **outlined(SKIN_SHADE, SKIN_LINE)))
    d.add(path("M196,392 C166,406 156,462 152,520 L140,652 Q246,676 352,652 L340,520 "
               "C336,462 326,406 296,392 Q246,378 196,392 Z", **outlined(dress, LAVENDER_DARK)))
    d.add(path("M146,622 Q246,644 348,622", **line_style(LAVENDER_DARK, 2.5, 0.7)))
    for x, y in ((178, 560), (214, 590), (250, 570), (288, 596), (320, 560), (200, 520), (300, 516), (246, 530), (170, 610)):
        d.add(circle(x, y, 4.5, fill=CREAM, opacity=0.75))
    # Madame: far arm holding a little bunch of flowers at her waist.
    d.add(path("M198,396 C170,406 156,440 156,476 C156,502 172,514 198,516 L208,490 C192,488 184,480 184,466 "
               "C184,446 190,430 202,420 Z", **outlined(dress, LAVENDER_DARK)))
    # Madame: near arm through his, her hand resting on his forearm.
    d.add(path("M294,398 C320,408 334,430 336,454 L358,404 L380,414 L352,478 Q336,490 322,478 "
               "C316,456 304,436 286,424 Z", **outlined(dress, LAVENDER_DARK)))
    # Madame: shawl over both shoulders, knotted at the chest.
    d.add(path("M190,388 C160,402 150,440 156,476 L246,452 L336,476 C342,440 332,402 302,388 "
               "L266,386 L246,432 L226,386 Z", **outlined(shawl, CREAM_DARK)))
    d.add(path("M236,452 L222,500 L242,494 Z M256,452 L270,500 L250,494 Z", **outlined(shawl, CREAM_DARK, 3)))
    d.add(circle(246, 450, 10, **outlined(CREAM, CREAM_DARK, 3)))
    d.add(path("M176,420 L186,460 M316,420 L306,460", **line_style(CREAM_DARK, 2, 0.8)))
    # Madame: hands, the flowers and her hand on his arm.
    d.add(path("M214,500 L206,546 M214,500 L220,544 M214,500 L212,548", **line_style(LEAF_DARK, 3)))
    d.add(path("M214,500 L196,472 M214,500 L214,462 M214,500 L232,474", **line_style(LEAF_DARK, 3)))
    d.add(ellipse(196, 486, 10, 5, transform="rotate(40 196 486)", **outlined(SAGE, LEAF_DARK, 2)))
    d.add(ellipse(234, 488, 10, 5, transform="rotate(-40 234 488)", **outlined(SAGE, LEAF_DARK, 2)))
    import math
    for (x, y, c, cl) in ((196, 470, ROSE, ROSE_DARK), (233, 472, TERRA, TERRA_DARK), (214, 456, HONEY, HONEY_DARK)):
        for k in range(5):
            a = k * 2 * math.pi / 5 - math.pi / 2
            d.add(circle(round(x + 7 * math.cos(a), 1), round(y + 7 * math.sin(a), 1), 6.5, **outlined(c, cl, 2)))
        d.add(circle(x, y, 4, fill=HONEY_LIGHT if c != HONEY else TERRA))
    d.add(ellipse(212, 504, 15, 13, **outlined(SKIN, SKIN_LINE)))
    d.add(path("M204,498 Q212,494 220,498", **line_style(SKIN_LINE, 2)))
    d.add(ellipse(372, 408, 14, 12, **outlined(SKIN, SKIN_LINE)))
    d.add(path("M364,402 Q374,398 384,404", **line_style(SKIN_LINE, 2)))
    # Madame: head, leaning toward him, looking up at him.
    d.add(group(madame_front_head(d, "open", look=(3, -1), gid="w"), transform="translate(248,304) rotate(7)"))
    return d
