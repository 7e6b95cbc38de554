"""The UI kit: buttons, panels, the portrait frame, the fade square and the icons."""

import math

from svgkit import *  # noqa: F401,F403


def _button(w, h, face_top, face_light, lip, rx, lip_depth):
    """A rounded button: a darker lip under a lighter face, ink outline 4, soft highlight on top."""
    d = Doc(w, h)
    face = d.linear("face", [(0, face_light), (0.55, face_top), (1, face_top)], x1=0, y1=0, x2=0, y2=1)
    shine = d.linear("shine", [(0, "#FFFFFF", 0.55), (1, "#FFFFFF", 0)], x1=0, y1=0, x2=0, y2=1)
    fh = h - 4 - lip_depth
    d.add(rect(2, 2 + lip_depth, w - 4, fh, rx=rx, fill=lip, stroke=INK, stroke_width=4))
    d.add(rect(2, 2, w - 4, fh, rx=rx, fill=face, stroke=INK, stroke_width=4))
    inset = rx * 0.55
    d.add(rect(inset, 10, w - 2 * inset, fh * 0.36, rx=fh * 0.18, fill=shine))
    return d


def button_primary():
    return _button(560, 150, HONEY, HONEY_LIGHT, HONEY_DARK, 56, 12)


def button_secondary():
    return _button(460, 120, CREAM, CREAM_LIGHT, CREAM_DARK, 46, 10)


def button_round():
    d = Doc(150, 150)
    face = d.linear("face", [(0, CREAM_LIGHT), (0.55, CREAM), (1, CREAM)], x1=0, y1=0, x2=0, y2=1)
    shine = d.linear("shine", [(0, "#FFFFFF", 0.6), (1, "#FFFFFF", 0)], x1=0, y1=0, x2=0, y2=1)
    d.add(circle(75, 80, 68, fill=CREAM_DARK, stroke=INK, stroke_width=4))
    d.add(circle(75, 70, 68, fill=face, stroke=INK, stroke_width=4))
    d.add(ellipse(75, 32, 40, 19, fill=shine))
    return d


def _panel(w, h):
    d = Doc(w, h)
    fill = d.linear("fill", [(0, CREAM_LIGHT), (0.25, CREAM), (1, "#EFE3CC")], x1=0, y1=0, x2=0, y2=1)
    d.add(rect(2.5, 2.5, w - 5, h - 5, rx=48, fill=fill, stroke=INK, stroke_width=5))
    d.add(rect(20, 20, w - 40, h - 40, rx=32, fill="none", stroke=CREAM_DARK, stroke_width=3))
    return d


def panel():
    return _panel(1400, 800)


def panel_small():
    return _panel(900, 480)


def portrait_frame():
    d = Doc(240, 240)
    ring = d.linear("ring", [(0, HONEY_LIGHT), (0.5, HONEY), (1, HONEY_DARK)], x1=0, y1=0, x2=0, y2=1)
    ann = ("M120,4 A116,116 0 1 1 119.99,4 Z M120,22 A98,98 0 1 0 120.01,22 Z")
    d.add(path(ann, fill=ring, fill_rule="evenodd"))
    d.add(circle(120, 120, 116, fill="none", stroke=INK, stroke_width=4))
    d.add(circle(120, 120, 98, fill="none", stroke=INK, stroke_width=4))
    d.add(path("M44,78 A92,92 0 0 1 120,13", transform="rotate(-4 120 120)", **line_style("#FFFFFF", 4, 0.55)))
    return d


def fade():
    # White, so the overlay's own colour decides what it fades to (ink, or white for a dream's end).
    d = Doc(16, 16)
    d.add(rect(0, 0, 16, 16, fill="#FFFFFF"))
    return d


# ---------------------------------------------------------------- icons (120 x 120, ink, ~14 margin)

def _icon():
    return Doc(120, 120)


def _ink(width):
    return line_style(INK, width)


def _solid(width=8):
    return dict(fill=INK, stroke=INK, stroke_width=width, stroke_linejoin="round", stroke_linecap="round")


def icon_play():
    d = _icon()
    d.add(polygon([(40, 24), (98, 60), (40, 96)], **_solid(12)))
    return d


def icon_continue():
    d = _icon()
    d.add(rect(20, 22, 18, 76, rx=9, fill=INK))
    d.add(polygon([(56, 26), (100, 60), (56, 94)], **_solid(12)))
    return d


def icon_settings():
    d = _icon()
    teeth = 8
    outer, inner = 42, 31
    pts = []
    for k in range(teeth):
        a = k * 2 * math.pi / teeth
        for da, r in ((-0.24, inner), (-0.15, outer), (0.15, outer), (0.24, inner)):
            pts.append((60 + r * math.cos(a + da), 60 + r * math.sin(a + da)))
    dd = "M" + " L".join(f"{x:.1f},{y:.1f}" for x, y in pts) + " Z M60,46 A14,14 0 1 0 60.01,46 Z"
    d.add(path(dd, fill=INK, fill_rule="evenodd", stroke=INK, stroke_width=6, stroke_linejoin="round"))
    return d


def icon_credits():
    d = _icon()
    # A scroll: a sheet with a rolled edge top and bottom, a heart on it.
    d.add(path("M30,34 L30,86 M90,34 L90,86", **_ink(8)))
    d.add(rect(20, 18, 80, 16, rx=8, **_ink(8)))
    d.add(rect(20, 86, 80, 16, rx=8, **_ink(8)))
    d.add(circle(29, 26, 4, fill=INK))
    d.add(circle(91, 94, 4, fill=INK))
    d.add(path("M60,78 C46,69 40,60 44,52 C48,45 57,46 60,54 C63,46 72,45 76,52 C80,60 74,69 60,78 Z",
               fill=INK, stroke=INK, stroke_width=3, stroke_linejoin="round"))
    return d


def icon_home():
    d = _icon()
    dd = ("M60,20 L100,58 Q102,62 96,62 L92,62 L92,96 Q92,102 86,102 L34,102 Q28,102 28,96 L28,62 L24,62 "
          "Q18,62 20,58 Z M50,102 L50,78 Q50,72 56,72 L64,72 Q70,72 70,78 L70,102 Z")
    d.add(path(dd, fill=INK, fill_rule="evenodd", stroke=INK, stroke_width=6, stroke_linejoin="round"))
    return d


def _arrow(left):
    d = _icon()
    if left:
        d.add(path("M96,60 L28,60 M56,30 L24,60 L56,90", **_ink(15)))
    else:
        d.add(path("M24,60 L92,60 M64,30 L96,60 L64,90", **_ink(15)))
    return d


def icon_arrow_left():
    return _arrow(True)


def icon_arrow_right():
    return _arrow(False)


def icon_hand():
    d = _icon()
    # A hand with the index finger pressing down, two little taps above the fingertip.
    dd = ("M44,40 Q44,30 53,30 Q62,30 62,40 L62,64 Q64,56 71,56 Q78,56 79,64 Q81,58 87,58 Q94,58 95,66 "
          "Q97,62 102,62 Q108,62 108,70 L108,86 Q108,106 86,106 L66,106 Q54,106 46,96 L24,74 Q18,66 26,62 "
          "Q32,58 38,64 L44,70 Z")
    d.add(group([
        path(dd, **_solid(4)),
        path("M62,70 L62,84 M79,70 L79,84 M95,72 L95,84", **line_style(CREAM, 3)),
        path("M36,26 L30,20 M53,18 L53,12 M70,26 L76,20", **_ink(6)),
    ], transform="translate(60,60) scale(0.9) translate(-62,-58)"))
    return d


def icon_next():
    d = _icon()
    d.add(path("M42,24 L80,60 L42,96", **_ink(16)))
    return d


def icon_close():
    d = _icon()
    d.add(path("M30,30 L90,90 M90,30 L30,90", **_ink(16)))
    return d


def icon_check():
    d = _icon()
    d.add(path("M24,62 L50,88 L98,34", **_ink(16)))
    return d


def _speaker(d):
    d.add(polygon([(18, 46), (36, 46), (60, 24), (60, 96), (36, 74), (18, 74)], **_solid(8)))


def icon_sound_on():
    d = _icon()
    _speaker(d)
    d.add(path("M74,44 Q84,60 74,76", **_ink(8)))
    d.add(path("M86,30 Q106,60 86,90", **_ink(8)))
    return d


def icon_sound_off():
    d = _icon()
    _speaker(d)
    d.add(path("M76,46 L102,74 M102,46 L76,74", **_ink(9)))
    return d


def icon_trash():
    d = _icon()
    d.add(path("M22,36 L98,36 M46,36 L48,24 L72,24 L74,36", **_ink(9)))
    d.add(path("M30,48 L35,96 Q36,102 43,102 L77,102 Q84,102 85,96 L90,48 Z", **_ink(9)))
    d.add(path("M50,60 L52,88 M70,60 L68,88", **_ink(7)))
    return d


def icon_back():
    d = _icon()
    d.add(path("M40,44 L72,44 Q98,44 98,70 Q98,96 72,96 L44,96", **_ink(13)))
    d.add(path("M52,22 L28,44 L52,66", **_ink(13)))
    return d


def icon_globe():
    d = _icon()
    clip = d.clip("ball", [circle(60, 60, 42)])
    d.add(circle(60, 60, 42, **_ink(8)))
    d.add(group([
        ellipse(60, 60, 17, 42, **_ink(6)),
        path("M16,60 L104,60 M22,38 Q60,48 98,38 M22,82 Q60,72 98,82", **_ink(6)),
    ], clip_path=clip))
    return d


ICONS = {
    "play": icon_play, "continue": icon_continue, "settings": icon_settings, "credits": icon_credits,
    "home": icon_home, "arrow_left": icon_arrow_left, "arrow_right": icon_arrow_right, "hand": icon_hand,
    "next": icon_next, "close": icon_close, "check": icon_check, "sound_on": icon_sound_on,
    "sound_off": icon_sound_off, "trash": icon_trash, "back": icon_back, "globe": icon_globe,
}
