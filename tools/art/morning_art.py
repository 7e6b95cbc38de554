"""The morning three years earlier (scene 5): the bedroom upstairs at dawn, with Monsieur asleep, the alarm clock and
the tear-off calendar. The kitchen, the cooking and the breakfast table are in morning_kitchen_art.py; this file
lists every picture of the scene.

Bedroom places are SVG units of the bedroom picture (1920 x 1080, y down); the game reads the same numbers.
"""

import random

from homekit import *  # noqa: F401,F403
import character_art as ch
import home_art as ha
import morning_kitchen_art as mk
import props_art as pr

FLOOR = ha.WALL_BASE         # where the bedroom wall meets the floor
SLAB = 1036                 # the floor's cut edge: the camera goes down through it to the kitchen
BED_X = (210, 1060)         # headboard post to footboard post
MATTRESS_TOP = 600
NIGHTSTAND = (1110, 1300, 620)   # left, right, top
WINDOW = (1330, 150, 360, 420)   # x, y, width, height
SLEEPER_AT = (250, 640)     # bottom left of the sleeping and sitting pictures
QUILT_AT = (410, 760)       # bottom left of the quilt
ALARM_AT = (1205, 622)      # the clock's feet on the nightstand
PYJAMA = "#9FB8D8"
PYJAMA_DARK = "#5E7BA6"
PYJAMA_STRIPE = "#E8EEF7"
NIGHTCAP = "#C9D8EE"


# ---------------------------------------------------------------- the room

def _dawn_window(d, x, y, ww, hh):
    gx, gy, gw, gh = x + 24, y + 24, ww - 48, hh - 48
    sky = d.linear("dawnsky", [(0, "#5F7BAE"), (0.45, "#A7B6D8"), (0.75, "#F2C9B4"), (1, "#F7DDA8")], x1=0, y1=0, x2=0, y2=1)
    clip = d.clip("dawnclip", [rect(gx, gy, gw, gh)])
    hill = gy + gh
    inner = [rect(gx, gy, gw, gh, fill=sky),
             circle(gx + gw * 0.7, hill - 70, 70, fill="#FFE9B8", opacity=0.5),
             circle(gx + gw * 0.7, hill - 62, 40, fill="#FFF3D2"),
             path(f"M{gx},{hill - 90} Q{gx + gw * 0.3:.0f},{hill - 140} {gx + gw * 0.62:.0f},{hill - 100} "
                  f"Q{gx + gw * 0.85:.0f},{hill - 80} {gx + gw},{hill - 110} L{gx + gw},{hill} L{gx},{hill} Z", fill="#7C8FB5"),
             path(f"M{gx},{hill - 40} Q{gx + gw * 0.5:.0f},{hill - 70} {gx + gw},{hill - 44} L{gx + gw},{hill} L{gx},{hill} Z",
                  fill="#6B7FA6")]
    rnd = random.Random(55)
    for _ in range(5):
        sx, sy = rnd.uniform(gx + 20, gx + gw - 20), rnd.uniform(gy + 14, gy + gh * 0.3)
        inner.append(circle(round(sx, 1), round(sy, 1), 2.2, fill="#FFF6DA", opacity=0.7))
    for k, (cx, cy, s) in enumerate(((gx + 70, gy + 110, 1.0), (gx + gw - 90, gy + 70, 0.8))):
        inner.append(ellipse(cx, cy, 52 * s, 16 * s, fill="#FFFFFF", opacity=0.45))
        inner.append(ellipse(cx + 26 * s, cy - 10 * s, 30 * s, 14 * s, fill="#FFFFFF", opacity=0.45))
    d.add(group(inner, clip_path=clip))
    frame = CREAM_LIGHT
    d.add(path(f"M{x},{y} h{ww} v{hh} h{-ww} Z M{gx},{gy} v{gh} h{gw} v{-gh} Z", fill=frame, fill_rule="evenodd"))
    d.add(rect(x + ww / 2 - 7, gy, 14, gh, fill=frame), rect(gx, y + hh * 0.45 - 6, gw, 12, fill=frame))
    d.add(rect(x - 20, y + hh - 4, ww + 40, 22, rx=4, fill=CREAM_LIGHT), rect(x - 20, y + hh + 18, ww + 40, 8, fill=INK, opacity=0.1))


class _Flat:
    """Lets the home kit's wide-room helpers draw straight into one picture."""

    def __init__(self, doc):
        self.doc = doc

    def linear(self, *a, **k):
        return self.doc.linear(*a, **k)

    def radial(self, *a, **k):
        return self.doc.radial(*a, **k)

    def clip(self, *a, **k):
        return self.doc.clip(*a, **k)

    def add(self, x0, x1, *shapes):
        self.doc.add(*shapes)


def _wardrobe(d, x0, x1, top):
    body = d.linear("wardrobe", [(0, "#C99668"), (1, "#A87449")], x1=0, y1=0, x2=1, y2=0)
    d.add(rect(x0 - 10, top - 20, x1 - x0 + 20, 28, rx=6, fill=WOOD_DARK), rect(x0, top, x1 - x0, FLOOR - top, rx=6, fill=body))
    mid = (x0 + x1) / 2
    for a, b in ((x0 + 14, mid - 6), (mid + 6, x1 - 14)):
        d.add(rrect(a, top + 20, b - a, FLOOR - top - 60, 8, fill="#D8AA7C"), rrect(a + 14, top + 36, b - a - 28, FLOOR - top - 92, 6,
                                                                                   fill="#FFFFFF", opacity=0.12))
    d.add(circle(mid - 20, top + 300, 7, fill=pr.BRASS), circle(mid + 20, top + 300, 7, fill=pr.BRASS))
    # A hat box and a folded blanket on top.
    d.add(rrect(x0 + 30, top - 90, 120, 70, 10, fill=ROSE), rect(x0 + 30, top - 60, 120, 10, fill=ROSE_DARK, opacity=0.6),
          rrect(x1 - 150, top - 56, 130, 36, 12, fill=SAGE), rect(x1 - 150, top - 44, 130, 6, fill=SAGE_DARK, opacity=0.5))


def _nightstand(d):
    x0, x1, top = NIGHTSTAND
    body = d.linear("stand", [(0, WOOD_LIGHT), (1, WOOD)], x1=0, y1=0, x2=0, y2=1)
    ha._shadow(_Flat(d), "standsh", (x0 + x1) / 2, FLOOR + 8, (x1 - x0) / 2 + 16, 10)
    d.add(rect(x0 + 12, top + 150, 14, FLOOR - top - 150, rx=4, fill=WOOD_DARK), rect(x1 - 26, top + 150, 14, FLOOR - top - 150, rx=4,
                                                                                       fill=WOOD_DARK))
    d.add(rect(x0, top + 10, x1 - x0, 150, rx=6, fill=body), rrect(x0 + 14, top + 30, x1 - x0 - 28, 56, 6, fill="#D8AA7C"),
          rrect(x0 + 14, top + 96, x1 - x0 - 28, 52, 6, fill="#D8AA7C"), circle((x0 + x1) / 2, top + 58, 6, fill=pr.BRASS),
          circle((x0 + x1) / 2, top + 122, 6, fill=pr.BRASS))
    d.add(rect(x0 - 10, top - 4, x1 - x0 + 20, 18, rx=5, fill=WOOD), rect(x0 - 10, top - 4, x1 - x0 + 20, 5, fill=WOOD_LIGHT))
    # His glasses folded beside the clock.
    gx = x0 + 30
    d.add(circle(gx, top - 8, 9, **line_style(INK, 3)), circle(gx + 22, top - 8, 9, **line_style(INK, 3)),
          path(f"M{gx + 8},{top - 10} L{gx + 14},{top - 10}", **line_style(INK, 3)))


def _bed_back(d):
    """Headboard, the far pillow (hers, empty), mattress and frame; the sleeper and the quilt lie on top."""
    x0, x1 = BED_X
    wood = d.linear("bedwood", [(0, "#B98557"), (1, "#8E5F3D")], x1=0, y1=0, x2=0, y2=1)
    ha._shadow(_Flat(d), "bedsh", (x0 + x1) / 2, FLOOR + 10, (x1 - x0) / 2 + 30, 14)
    # Headboard: a rounded panel between two posts.
    d.add(path(f"M{x0 + 10},{MATTRESS_TOP} L{x0 + 10},420 Q{x0 + 10},360 {x0 + 90},350 Q{x0 + 170},340 {x0 + 190},400 "
               f"L{x0 + 190},{MATTRESS_TOP} Z", fill=wood))
    d.add(path(f"M{x0 + 36},{MATTRESS_TOP - 10} L{x0 + 36},430 Q{x0 + 40},384 {x0 + 92},378 Q{x0 + 150},372 {x0 + 164},420 "
               f"L{x0 + 164},{MATTRESS_TOP - 10} Z", fill="#D8AA7C"))
    for px in (x0, x0 + 190):
        d.add(rect(px - 4, 380, 28, FLOOR - 380, rx=8, fill=WOOD_DARK), circle(px + 10, 372, 18, fill=WOOD))
    # Mattress and the bed's side rail, with the legs.
    d.add(rrect(x0 + 20, MATTRESS_TOP - 30, x1 - x0 - 20, 60, 24, fill=CREAM_LIGHT),
          rect(x0 + 20, MATTRESS_TOP + 24, x1 - x0, 70, rx=8, fill=wood),
          rect(x0 + 20, MATTRESS_TOP + 24, x1 - x0, 10, fill=WOOD_LIGHT, opacity=0.6))
    d.add(rect(x1 - 14, MATTRESS_TOP + 80, 26, FLOOR - MATTRESS_TOP - 80, rx=6, fill=WOOD_DARK))
    # Her pillow behind his, already plumped: she is up.
    d.add(ellipse(x0 + 120, MATTRESS_TOP - 60, 96, 38, fill="#EAE2F2"), ellipse(x0 + 110, MATTRESS_TOP - 70, 70, 18, fill="#FFFFFF",
                                                                                  opacity=0.5))
    d.add(ellipse(x0 + 150, MATTRESS_TOP - 30, 110, 40, fill="#FFFFFF"), path(f"M{x0 + 60},{MATTRESS_TOP - 26} Q{x0 + 150},"
                                                                               f"{MATTRESS_TOP - 4} {x0 + 250},{MATTRESS_TOP - 24}",
                                                                               **line_style(CREAM_DARK, 3, 0.7)))
    # Footboard post.
    d.add(path(f"M{x1 - 20},{MATTRESS_TOP + 100} L{x1 - 20},560 Q{x1 - 20},520 {x1 + 6},520 Q{x1 + 32},520 {x1 + 32},560 "
               f"L{x1 + 32},{MATTRESS_TOP + 100} Z", fill=wood), circle(x1 + 6, 512, 16, fill=WOOD))


def bedroom():
    d = Doc(1920, 1080)
    paper = d.linear("paper", [(0, "#E6DDEB"), (1, "#F3EADF")], x1=0, y1=0, x2=0, y2=1)
    d.add(rect(0, 0, 1920, FLOOR, fill=paper))
    for x in range(40, 1920, 80):
        d.add(path(f"M{x},40 L{x},{FLOOR - 120}", **line_style("#FFFFFF", 10, 0.28)))
        for y in range(110, FLOOR - 140, 150):
            d.add(path(sparkle_path(x + 40, y + (x // 80 % 2) * 75, 9), fill=LAVENDER, opacity=0.35))
    ha._cornice(_Flat(d), 0, 1920)
    d.add(rect(0, FLOOR - 120, 1920, 120, fill="#D9C6D8"), rect(0, FLOOR - 124, 1920, 10, fill=CREAM_LIGHT),
          rect(0, FLOOR - 20, 1920, 20, fill="#B79BB3"))
    ha._wood_floor(_Flat(d), 0, 1920, 7)
    # The floor's cut: a beam between the bedroom and the kitchen ceiling below.
    d.add(rect(0, SLAB, 1920, 1080 - SLAB, fill="#6E4A33"), rect(0, SLAB, 1920, 8, fill="#8C6347"))
    _dawn_window(d, *WINDOW)
    wx, wy, ww, wh = WINDOW
    ha._curtains(_Flat(d), "bcur", wx, wx + ww, wy - 20, wy + wh + 90, "#9FB3D6", "#7088B5")
    # Their wedding photo over the bed, the wardrobe in the corner.
    frame_in = [rect(630, 250, 190, 150, fill="#F6E7D2"), circle(700, 312, 26, fill=BROWN_LIGHT), circle(752, 316, 24, fill=LAVENDER),
                path("M660,400 Q700,340 740,400 Z", fill=INK, opacity=0.55), path("M716,400 Q754,346 800,400 Z", fill="#FFFFFF"),
                path(sparkle_path(790, 276, 9), fill=HONEY)]
    ha._frame(_Flat(d), 610, 230, 230, 190, frame_in, "photo")
    _wardrobe(d, 1750, 1910, 300)
    # A rag rug beside the bed.
    rug = d.linear("rug", [(0, ROSE), (1, "#D98A93")], x1=0, y1=0, x2=1, y2=0)
    d.add(ellipse(1250, 960, 300, 54, fill=rug), ellipse(1250, 960, 240, 40, **line_style(CREAM_LIGHT, 6, 0.6)),
          ellipse(1250, 960, 170, 26, **line_style(HONEY, 5, 0.6)))
    _nightstand(d)
    _bed_back(d)
    return d


# ---------------------------------------------------------------- the sleeper

SLEEPER = (380, 230)


def _nightcap(top_x, top_y, tip_x, tip_y):
    """A striped nightcap whose bottom edge runs across the forehead of the side head, the tip flopped back."""
    items = [path(f"M74,112 C66,70 96,44 140,46 C176,48 200,70 206,98 C180,96 150,100 120,104 C104,106 88,110 74,112 Z",
                  **outlined(NIGHTCAP, PYJAMA_DARK)),
             path(f"M76,80 C60,60 {top_x},{top_y} {tip_x},{tip_y} C{tip_x + 20},{tip_y + 6} {top_x + 40},{top_y + 30} 110,56 Z",
                  **outlined(NIGHTCAP, PYJAMA_DARK)),
             path("M92,64 C120,54 160,56 188,76", **line_style(PYJAMA_DARK, 5, 0.45)),
             path("M80,94 C120,84 160,84 200,90", **line_style(PYJAMA_DARK, 5, 0.45)),
             rect(70, 100, 140, 18, rx=9, fill="#FFFFFF"), rect(70, 100, 140, 18, rx=9, **line_style(PYJAMA_DARK, 3)),
             circle(tip_x, tip_y, 16, **outlined("#FFFFFF", PYJAMA_DARK, 3))]
    return items


def _side_head(d, gid, face_kind):
    """His head in profile in the body file's units (face overlay included), under a nightcap."""
    skin = d.radial(gid + "skin", [(0, "#F7D6B8"), (0.7, SKIN), (1, SKIN_SHADE)], cx=0.62, cy=0.42, r=0.62)
    head = ch.monsieur_side_head(skin)
    face = ch.monsieur_face(face_kind)
    head.append(group(face.items, transform="translate(92,86)"))
    head += _nightcap(40, 60, 34, 196)
    return head


def monsieur_asleep():
    """Lying on his back on the pillow, his face to the ceiling, eyes shut; his pyjama shoulder above the quilt."""
    d = Doc(*SLEEPER)
    # Shoulder and arm in striped pyjamas, under the quilt's edge.
    d.add(path("M170,196 C190,150 250,136 320,142 L380,150 L380,230 L180,230 Z", **outlined(PYJAMA, PYJAMA_DARK)))
    for x in (210, 250, 290, 330):
        d.add(path(f"M{x},{146 + (x - 210) // 12} L{x - 10},230", **line_style(PYJAMA_STRIPE, 6, 0.7)))
    head = _side_head(d, "sl", "closed")
    # His head tipped back into the pillow, the nightcap sunk in it.
    d.add(group(head, transform="translate(136,118) rotate(-24) scale(1.1) translate(-141,-128)"))
    return d


def monsieur_sitting_up():
    """Sitting up against the headboard, stretching one arm, sleepy but awake."""
    w, h = SLEEPER[0], 400
    d = Doc(w + 90, h + 20)
    shapes = Doc(w, h)
    # Body: pyjama top, the lower half under the quilt (cut at the bottom of the file).
    shapes.add(path(f"M70,{h} C60,300 80,230 150,214 L220,210 C290,216 318,280 316,{h} Z", **outlined(PYJAMA, PYJAMA_DARK)))
    for x in (110, 150, 190, 230, 270):
        shapes.add(path(f"M{x},224 L{x + 8},{h}", **line_style(PYJAMA_STRIPE, 7, 0.7)))
    shapes.add(path("M170,214 L196,250 L222,212 Z", **outlined(PYJAMA_STRIPE, PYJAMA_DARK, 2.5)))
    for y in (270, 312, 354):
        shapes.add(circle(200, y, 6, **outlined("#FFFFFF", PYJAMA_DARK, 2)))
    # The far arm stretched high in a yawn, well clear of the nightcap; the near one rests on the quilt.
    shapes.add(path("M120,236 C80,200 44,130 52,26", **line_style(PYJAMA_DARK, 50)), path("M120,236 C80,200 44,130 52,26", **line_style(PYJAMA, 42)))
    shapes.add(ellipse(54, 18, 20, 24, **outlined(SKIN, SKIN_LINE)))
    shapes.add(path("M282,250 C320,300 320,340 300,380", **line_style(PYJAMA_DARK, 48)), path("M282,250 C320,300 320,340 300,380",
                                                                                       **line_style(PYJAMA, 40)))
    head = _side_head(shapes, "su", "normal")
    shapes.add(group(head, transform="translate(198,206) scale(0.9) translate(-150,-196)"))
    # Sat up a little away from the headboard, so the quilt covers him to the waist.
    d.defs = shapes.defs
    d.add(group(shapes.items, transform="translate(90,20)"))
    return d


QUILT = (680, 236)


def quilt():
    """The quilt over the bed, drawn over the sleeper: a patchwork in the home's colours, hanging over the side rail."""
    w, h = QUILT
    d = Doc(w, h)
    base = d.linear("quilt", [(0, "#F2D9A8"), (1, "#E9C48A")], x1=0, y1=0, x2=0, y2=1)
    shape = (f"M0,70 C50,40 120,30 200,44 C290,10 450,20 560,46 C610,52 650,60 {w},80 L{w},190 Q{w * 0.75:.0f},236 {w / 2:.0f},230 "
             f"Q{w * 0.22:.0f},236 0,200 Z")
    d.add(path(shape, fill=base))
    clip = d.clip("qclip", [path(shape)])
    patches = []
    rnd = random.Random(5)
    colours = [ROSE, SAGE, HONEY, LAVENDER_LIGHT, "#EFB8A0", CREAM_LIGHT]
    for j in range(4):
        for k in range(11):
            if (j + k) % 2:
                patches.append(rect(k * 76 - 10, j * 62, 76, 62, fill=rnd.choice(colours), opacity=0.8))
    patches.append(path(f"M0,120 C170,100 500,110 {w},130", **line_style("#FFFFFF", 5, 0.5)))
    for k in range(10):
        patches.append(path(f"M{k * 76 - 10},0 L{k * 76 - 10},{h}", **line_style("#FFFFFF", 3, 0.35)))
    d.add(group(patches, clip_path=clip))
    # The fold over his shoulder and the hem's stitches.
    d.add(path("M0,70 C50,40 120,30 200,44", **line_style("#FFF6E6", 10, 0.8)),
          path(f"M6,196 Q{w * 0.25:.0f},228 {w / 2:.0f},224 Q{w * 0.75:.0f},228 {w - 6},186", **line_style(HONEY_DARK, 3, 0.6)))
    d.add(path(shape, fill="none", stroke=HONEY_DARK, stroke_width=3, stroke_linejoin="round"))
    return d


def zzz():
    """Three sleepy Z's, growing as they rise."""
    d = Doc(150, 170)
    for (x, y, s, o) in ((20, 150, 0.55, 0.7), (60, 100, 0.8, 0.85), (100, 40, 1.0, 1.0)):
        z = f"M{x - 20 * s},{y - 20 * s} L{x + 20 * s},{y - 20 * s} L{x - 20 * s},{y + 20 * s} L{x + 20 * s},{y + 20 * s}"
        d.add(path(z, **line_style(INK, 13 * s, 0.35 * o)), path(z, **line_style("#FFFFFF", 8 * s, o)))
    return d


# ---------------------------------------------------------------- the alarm clock and the calendar

ALARM = (170, 190)


def alarm_clock():
    """A round brass alarm clock with two bells and a hammer, on little feet; its face at ten to seven."""
    d = Doc(*ALARM)
    shapes = _alarm_shapes(d)
    d.add(group(shapes, transform="scale(0.8)"))
    return d


def _alarm_shapes(d):
    cx, cy = 105, 130
    out = []
    brass = d.linear("abrass", [(0, "#F0D28A"), (0.5, pr.BRASS), (1, pr.BRASS_DARK)], x1=0, y1=0, x2=1, y2=1)
    out.append(soft_shadow(d, "ash", cx, 228, 80, 8, 0.3))
    for sx in (-1, 1):
        out.append(path(f"M{cx + sx * 40},{cy + 62} L{cx + sx * 62},{cy + 92}", **line_style(pr.BRASS_DARK, 12)))
        out.append(path(f"M{cx + sx * 22},{cy - 76} L{cx + sx * 34},{cy - 60}", **line_style(pr.BRASS_DARK, 8)))
        out.append(path(f"M{cx + sx * 74},{cy - 58} A46,46 0 0 {0 if sx < 0 else 1} {cx + sx * 14},{cy - 104} Z", fill=brass,
                   stroke=pr.BRASS_DARK, stroke_width=3, stroke_linejoin="round"))
    out.extend([rect(cx - 4, cy - 112, 8, 30, rx=4, fill=pr.BRASS_DARK), circle(cx, cy - 114, 9, fill=brass)])
    out.extend([circle(cx, cy, 84, fill=TERRA, stroke=TERRA_DARK, stroke_width=4),
                circle(cx, cy, 70, fill=CREAM_LIGHT, stroke=brass, stroke_width=6)])
    for k in range(12):
        a = math.radians(k * 30)
        r0, r1 = (54, 64) if k % 3 == 0 else (58, 64)
        out.append(path(f"M{cx + r0 * math.sin(a):.1f},{cy - r0 * math.cos(a):.1f} L{cx + r1 * math.sin(a):.1f},{cy - r1 * math.cos(a):.1f}",
                   **line_style(INK, 4 if k % 3 == 0 else 2.5)))
    out.extend([path(f"M{cx},{cy} L{cx - 30},{cy - 20}", **line_style(INK, 7)), path(f"M{cx},{cy} L{cx + 4},{cy + 50}", **line_style(INK, 5)),
                path(f"M{cx},{cy} L{cx + 38},{cy - 30}", **line_style(TERRA_DARK, 3)), circle(cx, cy, 7, fill=pr.BRASS_DARK)])
    out.append(path(f"M{cx - 50},{cy - 40} Q{cx - 40},{cy - 58} {cx - 20},{cy - 62}", **line_style("#FFFFFF", 6, 0.6)))
    return out


def alarm_ring():
    """The lines that shake off the bells while it rings."""
    d = Doc(320, 200)
    for sx in (-1, 1):
        for k, r in enumerate((70, 100, 130)):
            x = 160 + sx * 40
            d.add(path(f"M{x + sx * r * 0.55:.0f},{100 - r * 0.55:.0f} Q{x + sx * r * 0.8:.0f},100 {x + sx * r * 0.55:.0f},{100 + r * 0.35:.0f}",
                       **line_style(TERRA_DARK, 9 - k * 2, 0.9 - k * 0.2)))
    return d


CALENDAR = (560, 660)
CALENDAR_TEXT = (280, 300)      # centre of the date on the page, in the file


def calendar():
    """A tear-off calendar block on its card: two rings, the pad under the page."""
    d = Doc(*CALENDAR)
    w, h = CALENDAR
    d.add(rrect(14, 60, w - 28, h - 74, 28, fill=INK, opacity=0.18))
    d.add(rrect(4, 48, w - 28, h - 74, 28, fill=HONEY, stroke=HONEY_DARK, stroke_width=5))
    for k in range(4):
        d.add(rrect(38 + k * 3, 110 + k * 4, w - 96, h - 190, 12, fill=CREAM_DARK if k % 2 else "#FFFFFF"))
    for rx in (170, 362):
        d.add(rrect(rx - 14, 10, 28, 110, 14, fill=SILVER, stroke=SILVER_LINE, stroke_width=3))
    return d


def calendar_page():
    """The top page: a terracotta band, ruled lines under the date the game writes on it, and a little sun."""
    d = Doc(*CALENDAR)
    w, h = CALENDAR
    x0, y0, pw, ph = 50, 122, w - 96, h - 202
    d.add(rrect(x0, y0, pw, ph, 12, fill="#FFFDF6", stroke=CREAM_DARK, stroke_width=3))
    d.add(path(f"M{x0},{y0 + 12} Q{x0},{y0} {x0 + 12},{y0} L{x0 + pw - 12},{y0} Q{x0 + pw},{y0} {x0 + pw},{y0 + 12} L{x0 + pw},{y0 + 92} "
               f"L{x0},{y0 + 92} Z", fill=TERRA))
    for k in range(9):
        d.add(circle(x0 + 30 + k * 52, y0 + 16, 7, fill="#FFFDF6", opacity=0.9))
    d.add(circle(x0 + pw / 2, y0 + 56, 22, fill=HONEY_LIGHT))
    for k in range(8):
        a = math.radians(k * 45)
        d.add(path(f"M{x0 + pw / 2 + 28 * math.cos(a):.1f},{y0 + 56 + 28 * math.sin(a):.1f} "
                   f"L{x0 + pw / 2 + 36 * math.cos(a):.1f},{y0 + 56 + 36 * math.sin(a):.1f}", **line_style(HONEY_LIGHT, 5)))
    for k in range(3):
        y = y0 + 270 + k * 50
        d.add(path(f"M{x0 + 40},{y} L{x0 + pw - 40},{y}", **line_style(CREAM_DARK, 3, 0.8)))
    d.add(path(f"M{x0 + pw - 60},{y0 + ph} L{x0 + pw},{y0 + ph - 60} L{x0 + pw},{y0 + ph} Z", fill=CREAM_DARK, opacity=0.6))
    return d


# ---------------------------------------------------------------- light

def blue_wash():
    """The early blue over the bedroom, lighter at the window."""
    d = Doc(1920, 1080)
    d.add(rect(0, 0, 1920, 1080, fill=d.linear("blue", [(0, "#2B3D66", 0.62), (1, "#3D5A80", 0.5)], x1=0, y1=0, x2=0, y2=1)))
    wx, wy, ww, wh = WINDOW
    d.add(ellipse(wx + ww / 2, wy + wh / 2, 420, 360, fill=d.radial("win", [(0, "#F7DDA8", 0.3), (1, "#F7DDA8", 0)])))
    return d


def night_wash():
    """The night still over the room at the first seconds, before the dawn lifts it."""
    d = Doc(1920, 1080)
    d.add(rect(0, 0, 1920, 1080, fill=d.linear("night", [(0, "#10172B", 0.9), (1, "#18223F", 0.82)], x1=0, y1=0, x2=0, y2=1)))
    return d


def pictures():
    out = [("morning/bedroom", bedroom()), ("morning/monsieur_asleep", monsieur_asleep()),
           ("morning/monsieur_sitting_up", monsieur_sitting_up()), ("morning/quilt", quilt()), ("morning/zzz", zzz()),
           ("morning/alarm_clock", alarm_clock()), ("morning/alarm_ring", alarm_ring()), ("morning/calendar", calendar()),
           ("morning/calendar_page", calendar_page()), ("morning/blue_wash", blue_wash()), ("morning/night_wash", night_wash())]
    return out + mk.pictures()
