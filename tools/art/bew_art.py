"""Bew, the small glowing visitor, and its things: the blue gift, the wand and the wand's circle of stars.

All of Bew's parts share one box (BEW), so they are drawn at the same place: the body, then the eyes
(normal or happy), then the antenna tips (ChafratBew) when they light up. The glow goes behind the body.
"""

from homekit import *  # noqa: F401,F403

BEW = (140, 150)
BEW_FEET = (70, 144)
BEW_CENTRE = (70, 88)
BEW_LINE = "#D9A14A"


def _body_fill(d, gid="bewbody"):
    # In user units so that every part that reuses it lines up with the body exactly.
    return d.radial(gid, [(0, "#FFFDF3"), (0.55, "#FFF1C6"), (0.85, "#FBD98E"), (1, "#F5C56C")],
                    cx=62, cy=74, r=64, units="userSpaceOnUse")


def _body_path():
    return ("M70,38 C104,38 124,62 124,92 C124,122 102,140 70,140 C38,140 16,122 16,92 C16,62 36,38 70,38 Z")


def bew_body():
    d = Doc(*BEW)
    d.add(soft_shadow(d, "sh", 70, 145, 44, 5, 0.3))
    # Antennae: thin stalks with small tips (the tips light up in the ChafratBew overlay).
    for sx in (-1, 1):
        d.add(path(f"M{70 + sx * 14},44 C{70 + sx * 18},28 {70 + sx * 30},20 {70 + sx * 34},12",
                   **line_style(BEW_LINE, 5)))
        d.add(path(f"M{70 + sx * 14},44 C{70 + sx * 18},28 {70 + sx * 30},20 {70 + sx * 34},12",
                   **line_style("#FFE9B0", 2)))
        d.add(circle(70 + sx * 35, 11, 7, **outlined("#FFF1C6", BEW_LINE, 3)))
    # Feet and little arms.
    for sx in (-1, 1):
        d.add(ellipse(70 + sx * 22, 139, 15, 8, **outlined("#F5C56C", BEW_LINE, 3)))
        d.add(ellipse(70 + sx * 56, 100, 9, 14, transform=f"rotate({-sx * 25} {70 + sx * 56} 100)",
                      **outlined("#FBD98E", BEW_LINE, 3)))
    d.add(path(_body_path(), **outlined(_body_fill(d), BEW_LINE, 3.5)))
    # Tuft on top, sheen, cheeks and a small smile.
    d.add(path("M62,40 Q64,28 72,30 Q70,34 76,36 Q74,40 70,40 Z", **outlined("#FFF1C6", BEW_LINE, 2.5)))
    d.add(ellipse(48, 60, 14, 8, fill="#FFFFFF", opacity=0.7, transform="rotate(-30 48 60)"))
    for x in (38, 102):
        d.add(ellipse(x, 106, 10, 6, fill=ROSE, opacity=0.75))
    d.add(path("M62,112 Q70,119 78,112", **line_style(MOUTH, 3.5)))
    return d


def bew_eyes_normal():
    d = Doc(*BEW)
    for x in (52, 88):
        d.add(ellipse(x, 86, 11, 14, fill=INK))
        d.add(circle(x + 4, 80, 4.5, fill="#FFFFFF"))
        d.add(circle(x - 4, 93, 2, fill="#FFFFFF", opacity=0.8))
    return d


def bew_eyes_happy():
    """Happy eyes and a wide smile; covers the normal eyes and mouth with the body's own colour."""
    d = Doc(*BEW)
    d.add(ellipse(70, 90, 42, 30, fill=_body_fill(d)))
    for x in (38, 102):
        d.add(ellipse(x, 106, 11, 7, fill=ROSE, opacity=0.9))
    for x in (52, 88):
        d.add(path(f"M{x - 11},{90} Q{x},{72} {x + 11},{90}", **line_style(INK, 5.5)))
    d.add(path("M58,106 Q70,126 82,106 Z", **outlined(MOUTH, MOUTH, 2.5)))
    d.add(path("M63,113 Q70,110 77,113 Q74,119 70,119 Q66,119 63,113 Z", fill=ROSE))
    for (x, y, r) in ((22, 60, 7), (120, 56, 6)):
        d.add(path(sparkle_path(x, y, r), fill=HONEY))
    return d


def bew_chafrat():
    """The antenna tips lit up, with a little halo each."""
    d = Doc(*BEW)
    for sx in (-1, 1):
        x = 70 + sx * 35
        d.add(circle(x, 11, 11, fill=d.radial(f"h{sx + 1}", [(0, "#FFFFFF", 0.9), (0.5, ROSE, 0.5), (1, ROSE, 0)])))
        d.add(circle(x, 11, 6.5, **outlined("#FFD3D8", ROSE_DARK, 2)))
        d.add(circle(x - 2, 9, 2.2, fill="#FFFFFF"))
    return d


def bew_glow():
    d = Doc(300, 300)
    d.add(circle(150, 150, 150, fill=d.radial("g", [(0, "#FFF8E0", 0.7), (0.3, "#FFF1C6", 0.45), (0.6, HONEY, 0.16),
                                                    (1, HONEY, 0)])))
    return d


GIFT_BASE = (128, 100)
GIFT_LID = (144, 64)
GIFT_LID_BOTTOM = (72, 52)      # in the lid's file
GIFT_LID_SEAT = (64, 16)        # where that point sits in the base's file


def gift_base():
    d = Doc(*GIFT_BASE)
    blue = d.linear("b", [(0, "#7C97C2"), (0.5, "#5878A6"), (1, DUSK)], x1=0, y1=0, x2=1, y2=0)
    d.add(soft_shadow(d, "sh", 64, 94, 62, 6, 0.3))
    d.add(rrect(10, 14, 108, 80, 8, fill=blue))
    d.add(rect(10, 14, 108, 10, fill=INK, opacity=0.15))
    d.add(rect(54, 14, 20, 80, fill=ROSE))
    d.add(rect(58, 14, 5, 80, fill="#FFFFFF", opacity=0.35))
    for (x, y) in ((26, 44), (96, 70), (34, 78), (92, 36)):
        d.add(path(sparkle_path(x, y, 6), fill=HONEY_LIGHT, opacity=0.9))
    return d


def gift_lid():
    d = Doc(*GIFT_LID)
    blue = d.linear("b", [(0, "#8AA5CE"), (0.5, "#6686B4"), (1, "#46668F")], x1=0, y1=0, x2=1, y2=0)
    # Bow: two loops and the knot.
    d.add(path("M72,30 C56,6 30,6 36,22 C40,32 60,32 72,30 Z", fill=ROSE))
    d.add(path("M72,30 C88,6 114,6 108,22 C104,32 84,32 72,30 Z", fill=ROSE))
    d.add(path("M72,30 C60,20 46,16 44,22", **line_style(ROSE_DARK, 2.5, 0.7)))
    d.add(path("M72,30 C84,20 98,16 100,22", **line_style(ROSE_DARK, 2.5, 0.7)))
    d.add(rrect(4, 28, 136, 24, 7, fill=blue))
    d.add(rect(6, 30, 132, 5, rx=2, fill="#FFFFFF", opacity=0.3))
    d.add(rect(62, 28, 20, 24, fill=ROSE))
    d.add(ellipse(72, 30, 10, 8, fill="#F3B7BE"))
    return d


WAND = (70, 170)
WAND_GRIP = (35, 160)


def magic_wand():
    d = Doc(*WAND)
    stick = d.linear("s", [(0, LAVENDER_DARK), (0.5, LAVENDER), (1, LAVENDER_DARK)], x1=0, y1=0, x2=1, y2=0)
    d.add(rrect(30, 58, 10, 108, 5, fill=stick))
    for y in (110, 128, 146):
        d.add(rect(30, y, 10, 5, fill=CREAM, opacity=0.8))
    d.add(circle(35, 36, 34, fill=d.radial("g", [(0, "#FFFFFF", 0.8), (0.5, HONEY, 0.35), (1, HONEY, 0)])))
    d.add(path(round_star(35, 36, 28, 13), fill=HONEY, stroke=HONEY_DARK, stroke_width=2.5, stroke_linejoin="round"))
    d.add(path(round_star(35, 37, 16, 8), fill=HONEY_LIGHT))
    d.add(circle(31, 31, 4, fill="#FFFFFF"))
    for (x, y, r) in ((8, 12, 6), (62, 70, 5), (60, 8, 4)):
        d.add(path(sparkle_path(x, y, r), fill="#FFF6D8"))
    return d


def magic_circle():
    """A glowing ring of stars, 270 wide (2.5 world units)."""
    d = Doc(270, 270)
    c = 135
    d.add(circle(c, c, 135, fill=d.radial("g", [(0, HONEY_LIGHT, 0), (0.62, HONEY_LIGHT, 0.08), (0.8, HONEY, 0.38),
                                               (0.9, HONEY, 0.12), (1, HONEY, 0)])))
    d.add(circle(c, c, 104, **line_style("#FFF6D8", 5, 0.95)))
    d.add(circle(c, c, 104, **line_style(HONEY, 12, 0.35)))
    d.add(circle(c, c, 80, fill="none", stroke=LAVENDER_LIGHT, stroke_width=3, stroke_dasharray="4 12",
                 stroke_linecap="round", opacity=0.9))
    for k in range(8):
        a = math.radians(k * 45 - 90)
        x, y = c + 104 * math.cos(a), c + 104 * math.sin(a)
        big = k % 2 == 0
        r = 17 if big else 11
        d.add(path(round_star(round(x, 1), round(y, 1), r, r * 0.46, rot=k * 45 - 90), fill=HONEY if big else "#FFF6D8",
                   stroke=HONEY_DARK if big else None, stroke_width=2 if big else None, stroke_linejoin="round"))
    for k in range(8):
        a = math.radians(k * 45 - 67.5)
        x, y = c + 122 * math.cos(a), c + 122 * math.sin(a)
        d.add(path(sparkle_path(round(x, 1), round(y, 1), 6), fill="#FFFFFF", opacity=0.9))
    return d


def pictures():
    return [("bew/bew_body", bew_body()), ("bew/bew_eyes_normal", bew_eyes_normal()),
            ("bew/bew_eyes_happy", bew_eyes_happy()), ("bew/bew_chafrat", bew_chafrat()), ("bew/bew_glow", bew_glow()),
            ("bew/gift_base", gift_base()), ("bew/gift_lid", gift_lid()), ("bew/magic_wand", magic_wand()),
            ("bew/magic_circle", magic_circle())]
