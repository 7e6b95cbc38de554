"""Super Monsieur, the forest's hero: Monsieur in a terracotta suit, a dusk-blue cape and mask, honey belt and
boots, still in his flat cap. Every pose is drawn in the box of his own body (260 x 620, feet at the same point,
head in the same place) so his face overlays fit and the game swaps poses without a jump. Also his shadow, his
tears, his hand holding up the invitation and the jump button's icon."""

from svgkit import *  # noqa: F401,F403
import character_art as ch

SUIT = TERRA
SUIT_DARK = TERRA_DARK
SUIT_LIGHT = "#EE9A80"
CAPE = DUSK
CAPE_DARK = "#2A4060"
BOOT = "#2F4666"
BOOT_LINE = "#1B2A40"
GLOVE = CREAM
GLOVE_LINE = CREAM_DARK


def _doc():
    d = Doc(*ch.M_BODY)
    skin = d.radial("skin", [(0, "#F7D6B8"), (0.7, SKIN), (1, SKIN_SHADE)], cx=0.62, cy=0.42, r=0.62)
    cap = d.linear("cap", [(0, "#86593E"), (1, CAP)], x1=0, y1=0, x2=0.3, y2=1)
    suit = d.linear("suit", [(0, SUIT_LIGHT), (0.55, SUIT), (1, SUIT_DARK)], x1=0, y1=0, x2=1, y2=0.3)
    cape = d.linear("cape", [(0, DUSK_LIGHT), (0.5, CAPE), (1, CAPE_DARK)], x1=0, y1=0, x2=0.8, y2=1)
    return d, skin, cap, suit, cape


def _leg(d, suit, hip, knee, ankle, toe_dir=1, width=46):
    """A leg in the suit from the hip through the knee to the ankle, ending in a boot that points toe_dir."""
    (hx, hy), (kx, ky), (ax, ay) = hip, knee, ankle
    w = width / 2
    d.add(path(f"M{hx - w},{hy} Q{kx - w - 4},{ky} {ax - w + 6},{ay} L{ax + w - 6},{ay} Q{kx + w + 4},{ky} {hx + w},{hy} Z",
               fill=suit, stroke=SUIT_DARK, stroke_width=LINE, stroke_linejoin="round"))
    # Boot: a cuff, then the foot.
    d.add(path(f"M{ax - w + 2},{ay - 46} L{ax + w - 2},{ay - 46} L{ax + w},{ay} L{ax - w},{ay} Z", **outlined(BOOT, BOOT_LINE)))
    tip = ax + toe_dir * 58
    d.add(path(f"M{ax - w},{ay - 8} Q{ax - w - 4},{ay + 16} {ax},{ay + 16} L{tip},{ay + 16} Q{tip + toe_dir * 8},{ay + 2} "
               f"{tip - toe_dir * 12},{ay - 8} Z", **outlined(BOOT, BOOT_LINE)))
    d.add(path(f"M{ax - w + 4},{ay - 40} L{ax + w - 4},{ay - 40}", **line_style(HONEY, 4)))


def _torso(d, suit, lean=0):
    """The suit's body with the honey heart on the chest and the belt; lean pushes the chest forward."""
    l = lean
    d.add(path(f"M{112 + l},194 C{80 + l},196 {62 + l / 2},226 64,276 C66,322 70,370 74,412 Q128,421 182,412 "
               f"C{186 + l / 2},372 {190 + l},330 {186 + l},290 C{182 + l},250 {172 + l},220 {154 + l},204 Z",
               **outlined(suit, SUIT_DARK)))
    d.add(path(f"M{140 + l},206 L{158 + l},206 L{150 + l},226 Z", **outlined(SUIT_LIGHT, SUIT_DARK, 2.5)))
    # The emblem: a honey heart.
    cx, cy = 150 + l * 0.8, 286
    d.add(path(f"M{cx},{cy + 30} C{cx - 40},{cy + 6} {cx - 30},{cy - 26} {cx},{cy - 10} C{cx + 30},{cy - 26} {cx + 40},{cy + 6} {cx},{cy + 30} Z",
               **outlined(HONEY, HONEY_DARK, 3)))
    d.add(path(f"M{cx - 16},{cy - 6} Q{cx - 10},{cy - 14} {cx - 2},{cy - 8}", **line_style("#FFF1C8", 3, 0.8)))
    d.add(rect(70, 386, 116, 22, rx=8, **outlined(HONEY, HONEY_DARK, 3)))
    d.add(rect(118, 384, 26, 26, rx=6, **outlined(HONEY_LIGHT, HONEY_DARK, 3)))


def _arm(d, suit, shoulder, elbow, fist):
    """The near arm: sleeve from the shoulder through the elbow, a cream glove for the fist."""
    (sx, sy), (ex, ey), (fx, fy) = shoulder, elbow, fist
    d.add(path(f"M{sx - 20},{sy - 6} Q{ex - 26},{ey} {fx - 14},{fy - 10} L{fx + 12},{fy + 12} Q{ex + 22},{ey + 16} {sx + 24},{sy + 10} Z",
               **outlined(suit, SUIT_DARK)))
    d.add(circle(fx, fy, 19, **outlined(GLOVE, GLOVE_LINE)))
    d.add(path(f"M{fx - 10},{fy - 6} Q{fx},{fy - 12} {fx + 10},{fy - 6}", **line_style(GLOVE_LINE, 2.5)))


def _cape(d, cape, points):
    """The cape from the shoulders, along the given outline (a closed path of curves)."""
    d.add(path(points, fill=cape, stroke=CAPE_DARK, stroke_width=LINE, stroke_linejoin="round"))


def _head(d, skin, cap):
    hx, hy = ch.M_HEAD_SHIFT
    d.add(group(ch.monsieur_side_head(skin) + ch.monsieur_flat_cap(cap), transform=f"translate({hx},{hy})"))
    # The mask over his eyes, tied at the back of his head.
    d.add(path(f"M{132 + hx},{124 + hy} C{160 + hx},{118 + hy} {196 + hx},{118 + hy} {206 + hx},{126 + hy} "
               f"L{204 + hx},{150 + hy} C{190 + hx},{158 + hy} {168 + hx},{150 + hy} {150 + hx},{154 + hy} "
               f"C{140 + hx},{156 + hy} {132 + hx},{148 + hy} {132 + hx},{124 + hy} Z", **outlined(CAPE, CAPE_DARK, 3)))
    d.add(path(f"M{100 + hx},{128 + hy} L{132 + hx},{130 + hy} L{132 + hx},{144 + hy} L{100 + hx},{140 + hy} Z", fill=CAPE))
    d.add(path(f"M{100 + hx},{132 + hy} Q{82 + hx},{122 + hy} {72 + hx},{134 + hy} M{100 + hx},{138 + hy} Q{86 + hx},{150 + hy} {76 + hx},{156 + hy}",
               **line_style(CAPE, 7)))


def hero_rest():
    d, skin, cap, suit, cape = _doc()
    _cape(d, cape, "M96,206 C72,300 48,420 36,560 Q96,584 150,560 C150,440 150,320 150,214 Z")
    _leg(d, suit, (112, 404), (106, 500), (112, 588))
    _leg(d, suit, (150, 404), (162, 500), (170, 588))
    _torso(d, suit)
    _arm(d, suit, (104, 236), (126, 318), (172, 382))
    _head(d, skin, cap)
    return d


def hero_run(step):
    d, skin, cap, suit, cape = _doc()
    wave = 14 if step == 1 else -14
    _cape(d, cape, f"M104,206 C70,212 40,{230 + wave} 10,{246 - wave} C22,{290 + wave} 14,{330 - wave} 28,{372 + wave} "
                   f"C70,{350 - wave} 110,{300 + wave} 150,250 Z")
    if step == 1:
        _leg(d, suit, (110, 404), (78, 480), (58, 570), width=44)
        _leg(d, suit, (150, 404), (206, 470), (214, 588), width=46)
        _torso(d, suit, lean=8)
        _arm(d, suit, (116, 236), (178, 276), (226, 256))
    else:
        _leg(d, suit, (114, 404), (150, 470), (128, 560), width=44)
        _leg(d, suit, (146, 404), (120, 500), (96, 588), width=46)
        _torso(d, suit, lean=8)
        _arm(d, suit, (116, 236), (92, 300), (66, 338))
    _head(d, skin, cap)
    return d


def hero_jump():
    d, skin, cap, suit, cape = _doc()
    _cape(d, cape, "M104,206 C64,236 30,330 20,470 C60,480 80,520 92,548 C120,470 140,330 152,232 Z")
    _leg(d, suit, (116, 400), (188, 440), (150, 520), width=44)
    _leg(d, suit, (150, 404), (214, 420), (190, 500), width=46)
    _torso(d, suit, lean=4)
    # The fist up above his cap.
    _arm(d, suit, (134, 228), (196, 140), (214, 30))
    _head(d, skin, cap)
    return d


def hero_hand():
    """His fist up beside his cap, holding the invitation: drawn in his body's box, over the running pose's arm."""
    d = Doc(*ch.M_BODY)
    suit = d.linear("suit", [(0, SUIT_LIGHT), (0.55, SUIT), (1, SUIT_DARK)], x1=0, y1=0, x2=1, y2=0.3)
    _arm(d, suit, (134, 228), (204, 150), (226, 60))
    d.add(rect(186, 2, 70, 50, rx=5, transform="rotate(-12 221 27)", **outlined(CREAM_LIGHT, CREAM_DARK, 3)))
    d.add(path("M190,12 L221,36 L252,4", transform="rotate(-12 221 27)", **line_style(CREAM_DARK, 3)))
    d.add(circle(221, 34, 7, fill=TERRA, transform="rotate(-12 221 27)"))
    d.add(circle(226, 60, 19, **outlined(GLOVE, GLOVE_LINE)))
    return d


def hero_shadow():
    d = Doc(240, 44)
    d.add(soft_shadow(d, "shadow", 120, 22, 116, 20, 0.34))
    return d


def hero_tears():
    """His face after a fall, drawn over his grin in his face's box: the happy eyes covered by the mask, eyes
    squeezed shut under it, two big tears, and a wobbly frown over his smile."""
    d = Doc(*ch.M_FACE)
    for x in (64, 102):
        d.add(ellipse(x, 56, 14, 12, fill=CAPE))
        d.add(path(f"M{x - 9},52 Q{x},60 {x + 9},52", **line_style(CREAM_LIGHT, 4)))
        d.add(path(f"M{x - 4},68 C{x - 12},82 {x - 13},92 {x - 4},96 C{x + 5},92 {x + 4},82 {x - 4},68 Z",
                   **outlined("#A9D3F2", "#5C8DBA", 2.5)))
        d.add(ellipse(x - 7, 86, 2.5, 4, fill="#FFFFFF", opacity=0.8))
    d.add(ellipse(109, 110, 19, 10, fill=SKIN))
    d.add(path("M98,112 Q104,104 110,110 Q116,104 122,112", **line_style(MOUTH, 4)))
    return d


def icon_jump():
    """The jump button's glyph: an arrow up over a little arc of ground."""
    d = Doc(120, 120)
    d.add(path("M60,20 L96,58 L74,58 L74,86 L46,86 L46,58 L24,58 Z", fill=INK, stroke=INK, stroke_width=6, stroke_linejoin="round"))
    d.add(path("M22,104 Q60,92 98,104", **line_style(INK, 8)))
    return d


def pictures():
    return [("forest/hero_rest", hero_rest()), ("forest/hero_run_1", hero_run(1)), ("forest/hero_run_2", hero_run(2)),
            ("forest/hero_jump", hero_jump()), ("forest/hero_hand", hero_hand()), ("forest/hero_shadow", hero_shadow()),
            ("forest/hero_tears", hero_tears()), ("forest/icon_jump", icon_jump())]
