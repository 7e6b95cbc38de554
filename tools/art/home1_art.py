"""Pictures only the first evening of the living room needs (content/art/home1).

The dusk over the room before the lamps, the glare of Bew's spell, Monsieur's tired face and Bew's portrait.
"""

import bew_art as bew
import character_art as ch
from homekit import *  # noqa: F401,F403


def room_dusk():
    """A dusk-blue wash over the whole room, a little moonlight by the window and warmth at the doorway."""
    d = Doc(5760, 1080)
    dusk = d.linear("dusk", [(0, INK, 0.5), (0.55, DUSK, 0.36), (1, INK, 0.42)], x1=0, y1=0, x2=0, y2=1)
    moon = d.radial("moon", [(0, "#C9D6EA", 0.3), (0.6, "#9DB4D6", 0.12), (1, "#9DB4D6", 0)])
    door = d.radial("door", [(0, HONEY, 0.16), (1, HONEY, 0)])
    d.add(rect(0, 0, 5760, 1080, fill=dusk))
    d.add(ellipse(2450, 420, 520, 420, fill=moon))
    d.add(ellipse(2600, 930, 620, 120, fill=moon))
    d.add(ellipse(240, 560, 300, 420, fill=door))
    return d


def _twinkle(cx, cy, r, k):
    """Four points r from the centre, with shoulders at k across and k down."""
    return (f"M{cx},{cy - r} L{cx + k},{cy - k} L{cx + r},{cy} L{cx + k},{cy + k} "
            f"L{cx},{cy + r} L{cx - k},{cy + k} L{cx - r},{cy} L{cx - k},{cy - k} Z")


def magic_flash():
    """White at the centre to honey at the edges, a rose ring and four twinkles. Opaque."""
    d = Doc(1920, 1080)
    core = d.radial("core", [(0, "#FFFFFF"), (0.22, "#FFF8E8"), (0.55, "#FBE6B8"), (1, HONEY)],
                    cx=960, cy=540, r=1150, units="userSpaceOnUse")
    ring = d.radial("ring", [(0.55, ROSE, 0), (0.8, ROSE, 0.18), (1, LAVENDER, 0)],
                    cx=960, cy=540, r=700, units="userSpaceOnUse")
    d.add(rect(0, 0, 1920, 1080, fill=core))
    d.add(rect(0, 0, 1920, 1080, fill=ring))
    stars = [(520, 330, 30, 8), (1420, 284, 24, 6), (1300, 790, 30, 8), (640, 824, 24, 6)]
    d.add(group([path(_twinkle(x, y, r, k)) for x, y, r, k in stars], fill="#FFFFFF", opacity=0.85))
    return d


def monsieur_face_tired():
    """Half-lidded eyes and brows a touch lower, over the normal face in the same box."""
    f = Doc(*ch.M_FACE)
    ch._monsieur_cheek(f, 0.35)
    ch._monsieur_wrinkles(f)
    for x in (64, 102):
        f.add(ellipse(x, 58, 7.5, 9, fill=INK))
    # The upper lids: his skin over the top of each eye, and a lash line along the lid's edge.
    for x in (64, 102):
        f.add(path(f"M{x - 10},46 L{x + 10},46 L{x + 10},57.5 Q{x},60.5 {x - 10},57.5 Z", fill=SKIN))
    for x in (64, 102):
        f.add(path(f"M{x - 9},57 Q{x},61 {x + 9},57", **line_style(INK, 3.2)))
    for x in (64, 102):
        f.add(circle(x + 2, 62.5, 1.8, fill="#FFFFFF"))
    f.add(path("M57,70 Q64,72.5 71,70 M95,70 Q102,72.5 109,70", fill="none", stroke=SKIN_LINE, stroke_width=1.8,
               stroke_linecap="round", stroke_opacity=0.55))
    for dd in ("M50,42 Q64,36 78,43", "M88,43 Q102,36 116,42"):
        f.add(path(dd, **line_style(WHITE_HAIR_LINE, 13)))
        f.add(path(dd, **line_style(WHITE_HAIR, 8.5)))
    ch._monsieur_nose_moustache(f)
    return f


def _inside(doc, prefix, drop=()):
    """A drawing's definitions and shapes as the inside of a group, its ids prefixed so they cannot clash."""
    text = doc.svg()
    for gid in sorted(doc._ids, key=len, reverse=True):
        text = text.replace(f'id="{gid}"', f'id="{prefix}{gid}"').replace(f"url(#{gid})", f"url(#{prefix}{gid})")
    lines = text.split("\n")[1:-2]
    return "".join(line + "\n" for line in lines if not any(line.startswith(x) for x in drop))


def bew_in_portrait():
    """Bew's glow, body and eyes placed for a 220 x 220 portrait, as two groups (the glow, then Bew)."""
    glow = _inside(bew.bew_glow(), "g")
    # The body without its ground shadow: Bew floats in the portrait.
    body = _inside(bew.bew_body(), "b", drop=('<ellipse cx="70" cy="145"',))
    eyes = _inside(bew.bew_eyes_normal(), "e")
    return [f'<g transform="translate(-22,-18) scale(0.88)">{glow}\n</g>',
            f'<g transform="translate(15,30) scale(1.35)">{body}\n{eyes}\n</g>']


def bew_portrait():
    """Bew for the dialogue panel: its glow, body and eyes on a night-blue disc."""
    d = Doc(220, 220)
    back = d.radial("back", [(0, "#6F86AE"), (0.65, "#4A6790"), (1, DUSK)], cx=0.5, cy=0.42, r=0.62)
    disc = d.clip("round", [circle(110, 110, 110)])
    d.add(circle(110, 110, 110, fill=back))
    stars = "".join(circle(x, y, r) for x, y, r in ((40, 52, 2.5), (178, 44, 2), (186, 150, 2.5), (30, 160, 2)))
    d.add(group([f'<g fill="{CREAM}" opacity="0.8">{stars}</g>'] + bew_in_portrait(), clip_path=disc))
    return d


def pictures():
    return [("home1/room_dusk", room_dusk()), ("home1/magic_flash", magic_flash()),
            ("home1/monsieur_face_tired", monsieur_face_tired()), ("home1/bew_portrait", bew_portrait())]
