"""Extra drawings for the pizza meal: Monsieur chewing, content, and sipping (with the fingers that hold the glass).

Built on the pizza kit so the poses match the seated drawings exactly.
"""
from homekit import *  # noqa: F401,F403
import character_art as ch
import pizza_art as pa

# Where the glass is held at his mouth, in the glass file (pivot at the base, x 50, y 152) and on the screen.
SIP_TILT = 35              # degrees, the rim turned toward his mouth
SIP_BASE = (473, 458)      # screen (y down) of the glass base while he drinks
C = 280                    # centre line of the seated file
HEAD = (C, 175)


def _torso(d):
    cardigan = d.linear("cardigan", [(0, BROWN_LIGHT), (0.55, BROWN), (1, "#7A4D33")], x1=0, y1=0, x2=1, y2=0.3)
    c = C
    d.add(path(f"M{c - 34},250 L{c + 34},250 L{c + 40},312 L{c - 40},312 Z", **outlined(SKIN_SHADE, SKIN_LINE)))
    d.add(path(f"M{c - 175},560 C{c - 178},400 {c - 140},326 {c - 54},304 L{c},372 L{c + 54},304 "
               f"C{c + 140},326 {c + 178},400 {c + 175},560 Z", **outlined(cardigan, BROWN_DARK)))
    d.add(path(f"M{c - 50},302 L{c},392 L{c + 50},302 Z", **outlined(CREAM, CREAM_DARK, 2.5)))
    d.add(path(f"M{c - 54},300 L{c - 28},336 L{c},314 L{c + 28},336 L{c + 54},300 L{c + 36},292 L{c},314 L{c - 36},292 Z",
               **outlined(CREAM_LIGHT, CREAM_DARK, 2.5)))
    d.add(path(f"M{c},392 L{c},560", **line_style(BROWN_DARK, 3)))
    for y in (420, 470, 520):
        d.add(circle(c + 10, y, 6.5, **outlined(HONEY, HONEY_DARK, 2)))
    # His left hand (on the right of the picture) stays at the table edge.
    for item in pa._arm(d, [(c + 132, 352), (c + 156, 480), (c + 104, 516)], BROWN, BROWN_DARK):
        d.add(item)
    d.add(pa._hand(c + 88, 522, rot=-10))


def _right_hand_down(d):
    c = C
    for item in pa._arm(d, [(c - 132, 352), (c - 156, 480), (c - 104, 516)], BROWN, BROWN_DARK):
        d.add(item)
    d.add(pa._hand(c - 88, 522, rot=10))


def _head(d, extra):
    head = ch.monsieur_front_head(d, "closed", gid="sm")
    d.add(group(head + extra, transform=f"translate({HEAD[0]},{HEAD[1]}) scale(1.45)"))


def monsieur_chew():
    """Eyes shut with pleasure, cheeks round with pizza, the mouth munching under the moustache."""
    d = Doc(*pa.M_SEATED)
    _torso(d)
    _right_hand_down(d)
    puff = []
    for sx in (-1, 1):
        # Full cheeks bulging past the jaw line.
        puff.append(ellipse(sx * 44, 36, 15, 14, fill=SKIN))
        puff.append(path(f"M{sx * 50},{23} Q{sx * 63},{36} {sx * 50},{50}", **line_style(SKIN_LINE, 2.6)))
        puff.append(ellipse(sx * 40, 32, 11, 7, fill=ROSE, opacity=0.8))
    head = ch.monsieur_front_head(d, "closed", gid="sm")
    # The cheeks go under the smile, moustache and nose (the last five shapes).
    # The smile (first of the last five) gives way to a munching mouth.
    head = head[:-5] + puff + head[-4:]
    head.append(path("M-10,52 Q-5,47 0,51 Q5,55 10,50", **line_style(MOUTH, 3.6)))
    d.add(group(head, transform=f"translate({HEAD[0]},{HEAD[1]}) scale(1.45)"))
    return d


def monsieur_content():
    """Full and happy: eyes shut, a wide smile under the moustache."""
    d = Doc(*pa.M_SEATED)
    _torso(d)
    _right_hand_down(d)
    _head(d, [path("M-15,45 Q0,64 15,45 Z", **outlined(MOUTH, MOUTH, 2.5)), path("M-8,52 Q0,57 8,52", **line_style(ROSE, 3))])
    return d


def _sip_point(local):
    """A point of the glass file (x right, y down) where it is while he drinks, in the seated file."""
    a = math.radians(SIP_TILT)
    dx, dy = local[0] - 50, local[1] - 152
    sx = SIP_BASE[0] + dx * math.cos(a) - dy * math.sin(a)
    sy = SIP_BASE[1] + dx * math.sin(a) + dy * math.cos(a)
    return sx - (pa.M_SEAT[0] - C), sy - (pa.M_SEAT[1] - pa.M_SEATED[1])


def monsieur_sip():
    """His right hand lifts the glass to his moustache (the glass itself is its own drawing, over this one)."""
    d = Doc(*pa.M_SEATED)
    _torso(d)
    hx, hy = _sip_point((44, 108))
    c = C
    for item in pa._arm(d, [(c - 132, 352), (c - 172, 470), (hx - 18, hy + 26)], BROWN, BROWN_DARK):
        d.add(item)
    _head(d, [])
    # The palm behind the glass; its fingers are drawn in front by the fingers overlay.
    d.add(pa._hand(round(hx, 1), round(hy, 1), 30, 25, rot=-30))
    return d


def sip_fingers():
    """Fingers wrapped round the front of the glass: same box and pivot as the glass files."""
    d = Doc(*pa.GLASS_SIZE)
    for k, y in enumerate((90, 104, 118, 132)):
        w = 40 - abs(k - 1.5) * 4
        d.add(rect(8, y - 7, w, 14, rx=7, **outlined(SKIN, SKIN_LINE, 2.6)))
        d.add(path(f"M{8 + w - 9},{y - 3} Q{8 + w - 5},{y} {8 + w - 9},{y + 3}", **line_style(SKIN_LINE, 1.8, 0.8)))
    # The thumb over the top of the fingers.
    d.add(ellipse(30, 80, 15, 8, transform="rotate(-20 30 80)", **outlined(SKIN, SKIN_LINE, 2.6)))
    return d


def pictures():
    return [("pizza2/monsieur_seated_chew", monsieur_chew()), ("pizza2/monsieur_seated_content", monsieur_content()),
            ("pizza2/monsieur_seated_sip", monsieur_sip()), ("pizza2/monsieur_sip_fingers", sip_fingers())]
