"""Portraits of the people the later scenes bring in (content/art/characters), for the dialogue panel.

Like Monsieur's and Madame's: 220 x 220, head and shoulders facing the viewer on a round backdrop already
clipped to a circle of radius 110; ui/portrait_frame covers the edge. Bew's shared portrait is its night
portrait's figure on a lavender disc, for the daytime scenes; Lemon the dog sits on the village's sage.
"""

import home1_art
from homekit import *  # noqa: F401,F403

SIZE = 220
HAIR_CHESTNUT = "#8A5632"
HAIR_CHESTNUT_LINE = "#5A3520"
HAIR_AUBURN = "#C0673F"
HAIR_AUBURN_LINE = "#84402A"
HAIR_GREY = "#6E7180"
HAIR_GREY_LINE = "#44465A"
FRECKLE = "#C98A64"
FUR = "#F4CF6A"
FUR_LIGHT = "#FFF0C2"
FUR_DARK = "#D9A441"
FUR_LINE = "#A8752C"
SUIT = "#3D5A80"
SUIT_DARK = "#2A3F5E"


def _portrait(d, stops):
    """The round backdrop with these gradient stops; returns the circle clip for everything drawn on it."""
    back = d.radial("back", stops, cx=0.5, cy=0.4, r=0.62)
    clip = d.clip("round", [circle(110, 110, 110)])
    d.add(circle(110, 110, 110, fill=back))
    return clip


def _warm(d):
    return _portrait(d, [(0, CREAM_LIGHT), (0.7, HONEY_LIGHT), (1, HONEY)])


def _down(d, gid, top, bottom):
    """A top-to-bottom gradient of two colours."""
    return d.linear(gid, [(0, top), (1, bottom)], x1=0, y1=0, x2=0, y2=1)


def _skin(d, gid):
    return d.radial(gid, [(0, "#F8D9BC"), (0.7, SKIN), (1, SKIN_SHADE)], cx=0.5, cy=0.42, r=0.6)


def _eyes(g, spread, y, rx, ry, look=(0, 0)):
    """Bold ink eyes with a white glint and a smaller second one."""
    for sx in (-1, 1):
        x = sx * spread + look[0]
        g.append(ellipse(x, y + look[1], rx, ry, fill=INK))
        g.append(circle(x + rx * 0.35, y + look[1] - ry * 0.4, rx * 0.38, fill="#FFFFFF"))
        g.append(circle(x - rx * 0.3, y + look[1] + ry * 0.45, rx * 0.16, fill="#FFFFFF", opacity=0.8))


def _brows(g, spread, y, half, colour, width, lift=(0, 0)):
    """Thick brows: a dark stroke under a lighter one, each lifted by its own amount."""
    for sx, up in zip((-1, 1), lift):
        dd = f"M{sx * (spread + half)},{y + 3 - up} Q{sx * spread},{y - 5 - up} {sx * (spread - half)},{y - up}"
        g.append(path(dd, **line_style(colour, width)))


def _cheeks(g, spread, y, rx=10, ry=6, strength=0.6):
    for sx in (-1, 1):
        g.append(ellipse(sx * spread, y, rx, ry, fill=ROSE, opacity=strength))


def _ears(g, x, y, rx, ry):
    for sx in (-1, 1):
        g.append(ellipse(sx * x, y, rx, ry, **outlined(SKIN, SKIN_LINE)))
        g.append(path(f"M{sx * (x - 4)},{y - 6} Q{sx * (x + 2)},{y - 2} {sx * (x - 1)},{y + 8}", **line_style(SKIN_LINE, 2.2)))


# ---------------------------------------------------------------- the grandson

def grandson_portrait():
    """A boy of about ten: tousled chestnut hair with a cowlick, freckles, a wide grin, a sage T-shirt."""
    d = Doc(SIZE, SIZE)
    clip = _warm(d)
    shirt = _down(d, "shirt", "#A6C7A3", SAGE)
    hair = _down(d, "hair", "#A36B40", HAIR_CHESTNUT)
    body = [
        path("M94,158 L126,158 L128,186 L92,186 Z", **outlined(SKIN_SHADE, SKIN_LINE)),
        path("M28,230 C30,200 50,184 84,178 Q110,192 136,178 C170,184 190,200 192,230 Z", **outlined(shirt, SAGE_DARK)),
        path("M84,178 Q110,196 136,178", **line_style(SAGE_DARK, 5)),
        path("M36,212 Q110,224 184,212 L186,226 Q110,238 34,226 Z", fill=HONEY, opacity=0.9),
    ]
    g = []
    _ears(g, 50, 10, 11, 15)
    g.append(ellipse(0, 4, 52, 54, **outlined(_skin(d, "skin"), SKIN_LINE)))
    # Tousled hair: a round cap of hair with a ragged fringe, and the cowlick standing up at the crown.
    g.append(path("M-54,0 C-62,-40 -34,-62 0,-62 C36,-62 62,-40 54,0 C50,-10 46,-18 40,-22 L34,-12 L26,-24 "
                  "L16,-14 L8,-28 L-2,-16 L-12,-28 L-20,-16 L-30,-26 L-38,-12 C-44,-16 -50,-8 -54,0 Z",
                  **outlined(hair, HAIR_CHESTNUT_LINE)))
    g.append(path("M6,-60 C4,-76 16,-84 26,-80 C18,-76 16,-68 18,-60 Z", **outlined(hair, HAIR_CHESTNUT_LINE, 3)))
    g.append(path("M-30,-48 C-18,-56 -2,-58 12,-54 M18,-52 C28,-50 36,-44 42,-36", **line_style("#B47C4E", 2.5, 0.8)))
    _brows(g, 20, -8, 11, HAIR_CHESTNUT_LINE, 5.5, lift=(4, 2))
    _eyes(g, 20, 8, 7.5, 10)
    _cheeks(g, 32, 26)
    for x, y in ((-36, 20), (-30, 25), (-40, 27), (36, 20), (30, 25), (40, 27)):
        g.append(circle(x, y, 1.8, fill=FRECKLE))
    g.append(ellipse(0, 20, 7, 6, **outlined(NOSE, SKIN_LINE, 2.8)))
    # The grin, open, with a tongue.
    g.append(path("M-18,32 Q0,56 18,32 Q0,38 -18,32 Z", **outlined(MOUTH, MOUTH, 2.5)))
    g.append(path("M-9,42 Q0,38 9,42 Q6,48 0,48 Q-6,48 -9,42 Z", fill=ROSE))
    g.append(path("M-14,34 Q0,39 14,34 L13,37 Q0,42 -13,37 Z", fill="#FFFFFF"))
    d.add(group(body + [group(g, transform="translate(110,108)")], clip_path=clip))
    return d


# ---------------------------------------------------------------- the child at the flower shop

def child_portrait():
    """A small girl at the flower shop: auburn bunches tied with honey bobbles, a straight fringe, a daisy
    clip, round curious eyes looking up, a rose dress with a cream collar."""
    d = Doc(SIZE, SIZE)
    clip = _warm(d)
    dress = _down(d, "dress", "#F2BCC2", ROSE)
    hair = _down(d, "hair", "#D07C52", HAIR_AUBURN)
    body = [
        path("M96,150 L124,150 L126,178 L94,178 Z", **outlined(SKIN_SHADE, SKIN_LINE)),
        path("M36,230 C38,196 56,178 86,172 Q110,182 134,172 C164,178 182,196 184,230 Z", **outlined(dress, ROSE_DARK)),
        # A round cream collar.
        ellipse(96, 182, 17, 9, transform="rotate(24 96 182)", **outlined(CREAM_LIGHT, CREAM_DARK, 2.5)),
        ellipse(124, 182, 17, 9, transform="rotate(-24 124 182)", **outlined(CREAM_LIGHT, CREAM_DARK, 2.5)),
        circle(110, 198, 3.5, **outlined(CREAM_LIGHT, CREAM_DARK, 1.8)),
    ]
    g = []
    # Bunches behind the head, tied with honey bobbles.
    for sx in (-1, 1):
        g.append(path(f"M{sx * 44},-14 C{sx * 70},-24 {sx * 86},-2 {sx * 82},22 C{sx * 80},36 {sx * 72},46 {sx * 62},40 "
                      f"C{sx * 68},24 {sx * 62},4 {sx * 44},0 Z", **outlined(hair, HAIR_AUBURN_LINE)))
        g.append(circle(sx * 50, -10, 7, **outlined(HONEY, HONEY_DARK, 2.5)))
    _ears(g, 46, 14, 10, 13)
    g.append(ellipse(0, 8, 48, 48, **outlined(_skin(d, "skin"), SKIN_LINE)))
    # Hair over the top with a straight fringe.
    g.append(path("M-50,4 C-56,-34 -30,-54 0,-54 C30,-54 56,-34 50,4 C46,-6 42,-14 38,-16 "
                  "Q0,-8 -38,-16 C-42,-14 -46,-6 -50,4 Z", **outlined(hair, HAIR_AUBURN_LINE)))
    g.append(path("M-24,-42 C-10,-48 10,-48 24,-42", **line_style("#DE9068", 2.5, 0.8)))
    # A daisy clip in her hair.
    for k in range(6):
        a = k * 60
        g.append(ellipse(30, -40, 3.4, 7, transform=f"rotate({a} 30 -33)", **outlined("#FFFFFF", CREAM_DARK, 1.5)))
    g.append(circle(30, -33, 3.6, **outlined(HONEY, HONEY_DARK, 1.5)))
    _brows(g, 18, -2, 8, HAIR_AUBURN_LINE, 4, lift=(3, 3))
    _eyes(g, 18, 14, 8, 10, look=(0, -2))
    _cheeks(g, 30, 30, 10, 6, 0.7)
    g.append(ellipse(0, 26, 5.5, 4.5, **outlined(NOSE, SKIN_LINE, 2.5)))
    # A small round "oh" of wonder.
    g.append(ellipse(0, 40, 6, 7, **outlined(MOUTH, MOUTH, 2)))
    g.append(ellipse(0, 43, 3.5, 3, fill=ROSE))
    d.add(group(body + [group(g, transform="translate(110,104)")], clip_path=clip))
    return d


# ---------------------------------------------------------------- the tall gentleman

def gentleman_portrait():
    """A tall, dignified gentleman: a long face, a dusk-blue bowler and suit, greying hair at the temples,
    a pencil moustache, a terracotta bow tie and a rose in his lapel."""
    d = Doc(SIZE, SIZE)
    clip = _warm(d)
    suit = _down(d, "suit", "#55739A", SUIT)
    hat = _down(d, "hat", "#4C6A92", SUIT_DARK)
    body = [
        path("M98,166 L122,166 L124,192 L96,192 Z", **outlined(SKIN_SHADE, SKIN_LINE)),
        path("M22,230 C24,202 44,188 80,182 L110,214 L140,182 C176,188 196,202 198,230 Z", **outlined(suit, SUIT_DARK)),
        path("M84,182 L110,214 L136,182 L126,178 L110,196 L94,178 Z", **outlined(CREAM_LIGHT, CREAM_DARK, 2.5)),
        # Lapels.
        path("M80,182 L96,196 L88,204 L104,226 L110,214 Z", **outlined("#34507A", SUIT_DARK, 2.5)),
        path("M140,182 L124,196 L132,204 L116,226 L110,214 Z", **outlined("#34507A", SUIT_DARK, 2.5)),
        # Bow tie.
        path("M110,192 L94,184 Q90,192 94,200 Z M110,192 L126,184 Q130,192 126,200 Z", **outlined(TERRA, TERRA_DARK, 2.5)),
        circle(110, 192, 4.5, **outlined(TERRA, TERRA_DARK, 2)),
        # A rose in the lapel.
        path("M70,206 L76,198", **line_style(LEAF_DARK, 2.5)),
        circle(78, 196, 7, **outlined(ROSE, ROSE_DARK, 2.2)),
        path("M74,196 Q78,191 82,196 Q78,200 74,196", **line_style(ROSE_DARK, 1.6)),
    ]
    g = []
    _ears(g, 45, 10, 10, 15)
    g.append(ellipse(0, 4, 46, 62, **outlined(_skin(d, "skin"), SKIN_LINE)))
    # Neat grey hair showing under the hat, lighter at the temples.
    for sx in (-1, 1):
        g.append(path(f"M{sx * 46},-20 C{sx * 50},-8 {sx * 50},2 {sx * 46},10 C{sx * 42},2 {sx * 40},-8 {sx * 38},-18 Z",
                      **outlined("#C9CCD6", HAIR_GREY_LINE, 2.5)))
    g.append(path("M-44,-24 C-40,-40 40,-40 44,-24 Q0,-34 -44,-24 Z", **outlined(HAIR_GREY, HAIR_GREY_LINE, 2.5)))
    # Bowler: a round crown, a band and a curled brim.
    g.append(path("M-40,-30 C-44,-78 -20,-92 0,-92 C20,-92 44,-78 40,-30 Z", **outlined(hat, "#1F2F47")))
    g.append(path("M-40,-40 Q0,-32 40,-40 L40,-30 Q0,-22 -40,-30 Z", fill=INK, opacity=0.85))
    g.append(path("M-58,-26 Q-54,-36 -40,-34 Q0,-26 40,-34 Q54,-36 58,-26 Q52,-18 40,-22 Q0,-14 -40,-22 Q-52,-18 -58,-26 Z",
                  **outlined(hat, "#1F2F47", 3)))
    g.append(path("M-24,-76 C-14,-84 4,-86 16,-82", **line_style("#7089AD", 3, 0.7)))
    # One brow a touch higher: polite interest.
    _brows(g, 18, -6, 10, HAIR_GREY_LINE, 4.5, lift=(1, 4))
    _eyes(g, 18, 8, 6.5, 8.5)
    g.append(path("M-26,18 Q-18,21 -10,18 M10,18 Q18,21 26,18", **line_style(SKIN_LINE, 1.8, 0.6)))
    _cheeks(g, 28, 30, 9, 5, 0.45)
    # A long nose, a pencil moustache, a small closed smile.
    g.append(path("M-3,12 C-4,22 -8,28 -6,31 Q0,34 6,31 C8,28 4,22 3,12", **outlined(NOSE, SKIN_LINE, 2.6)))
    g.append(path("M-20,42 Q-10,37 0,40 Q10,37 20,42 Q10,41 0,43 Q-10,41 -20,42 Z", **outlined(HAIR_GREY, HAIR_GREY_LINE, 2)))
    g.append(path("M-10,50 Q0,55 10,50", **line_style(MOUTH, 3.5)))
    d.add(group(body + [group(g, transform="translate(110,112)")], clip_path=clip))
    return d


# ---------------------------------------------------------------- Lemon the dog

def lemon_portrait():
    """Lemon, the village dog: lemon-gold fur, floppy ears, a cream muzzle with the tongue out, tan brow
    spots, a terracotta collar with a honey tag; on the sage of the village green."""
    d = Doc(SIZE, SIZE)
    clip = _portrait(d, [(0, "#E4EEDA"), (0.7, "#BFD6B4"), (1, SAGE)])
    fur = d.radial("fur", [(0, FUR_LIGHT), (0.55, FUR), (1, FUR_DARK)], cx=0.5, cy=0.4, r=0.65)
    body = [
        path("M34,230 C34,190 62,146 110,146 C158,146 186,190 186,230 Z", **outlined(fur, FUR_LINE)),
        path("M86,170 Q110,186 134,170 Q126,214 110,226 Q94,214 86,170 Z", fill=FUR_LIGHT),
        path("M66,156 Q110,180 154,156 L156,170 Q110,196 64,170 Z", **outlined(TERRA, TERRA_DARK, 3)),
        circle(110, 192, 9, **outlined(HONEY, HONEY_DARK, 2.5)),
        circle(110, 192, 3.5, fill=HONEY_DARK),
    ]
    g = []
    # Floppy ears hanging beside the head.
    for sx in (-1, 1):
        g.append(path(f"M{sx * 34},-44 C{sx * 62},-52 {sx * 78},-24 {sx * 74},10 C{sx * 72},30 {sx * 62},38 {sx * 52},30 "
                      f"C{sx * 48},6 {sx * 44},-20 {sx * 34},-44 Z", **outlined(FUR_DARK, FUR_LINE)))
    g.append(ellipse(0, 0, 54, 50, **outlined(fur, FUR_LINE)))
    g.append(path("M-8,-48 Q0,-58 8,-48", **line_style(FUR_LINE, 3)))
    # Muzzle.
    g.append(ellipse(0, 26, 30, 22, **outlined(FUR_LIGHT, FUR_LINE, 3)))
    # Tan brow spots instead of brows, then the eyes.
    for sx in (-1, 1):
        g.append(ellipse(sx * 20, -18, 7, 4.5, fill=FUR_DARK))
    _eyes(g, 20, -2, 8, 9.5)
    _cheeks(g, 38, 14, 8, 5, 0.5)
    # Nose, the mouth's two curves, and the tongue.
    g.append(path("M-11,12 Q0,8 11,12 Q10,22 0,24 Q-10,22 -11,12 Z", **outlined(INK, INK, 2)))
    g.append(ellipse(-3, 13, 3.5, 2, fill="#FFFFFF", opacity=0.7))
    g.append(path("M0,24 L0,30 M0,30 Q-8,38 -16,32 M0,30 Q8,38 16,32", **line_style(FUR_LINE, 3)))
    g.append(path("M-7,34 Q-8,48 0,50 Q8,48 7,34 Q0,38 -7,34 Z", **outlined(ROSE, ROSE_DARK, 2.2)))
    g.append(path("M0,38 L0,46", **line_style(ROSE_DARK, 1.8)))
    d.add(group(body + [group(g, transform="translate(110,108)")], clip_path=clip))
    return d


# ---------------------------------------------------------------- Bew, for the daytime scenes

def bew_portrait():
    """Bew's figure from its night portrait on a lavender disc with honey sparkles."""
    d = Doc(SIZE, SIZE)
    clip = _portrait(d, [(0, "#EFE7F7"), (0.65, LAVENDER_LIGHT), (1, LAVENDER)])
    sparkles = [path(sparkle_path(x, y, r), fill=HONEY, opacity=0.85)
                for x, y, r in ((38, 56, 8), (182, 48, 6), (188, 150, 7), (30, 158, 5))]
    d.add(group(sparkles + home1_art.bew_in_portrait(), clip_path=clip))
    return d


def pictures():
    return [("characters/bew_portrait", bew_portrait()),
            ("characters/grandson_portrait", grandson_portrait()),
            ("characters/lemon_portrait", lemon_portrait()),
            ("characters/child_portrait", child_portrait()),
            ("characters/gentleman_portrait", gentleman_portrait())]
