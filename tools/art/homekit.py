"""Shared bits for the home, pizza, Bew and props drawings: the art kit and a few shapes."""

import math
import os
import sys

_HERE = os.path.dirname(os.path.abspath(__file__))
# The repository this file lives in (tools/art/homekit.py).
ROOT = os.path.normpath(os.path.join(_HERE, "..", ".."))
if _HERE not in sys.path:
    sys.path.insert(0, _HERE)

from svgkit import *  # noqa: F401,F403,E402
import svgkit  # noqa: E402

# Scale of the world: 108 screen units (pixels at 1080p) per world unit.
PX = 108.0
# Floor line of the walking rooms, in SVG units from the top (22 % of the height from the bottom).
FLOOR_Y = 842

# A few extra shades used by the rooms.
WOOD = "#B07A4F"
WOOD_DARK = "#7E5235"
WOOD_LIGHT = "#C99668"
NIGHT = "#23304A"
MOON = "#FFF4D6"
JUICE = "#F4A53C"
JUICE_DARK = "#E08A2A"
GLASS = "#DDEBF2"


def star_points(cx, cy, r_out, r_in, n=5, rot=-90):
    """Points of an n-pointed star centred on (cx, cy)."""
    pts = []
    for k in range(2 * n):
        r = r_out if k % 2 == 0 else r_in
        a = math.radians(rot + k * 180 / n)
        pts.append((round(cx + r * math.cos(a), 2), round(cy + r * math.sin(a), 2)))
    return pts


def round_star(cx, cy, r_out, r_in, n=5, rot=-90):
    """A star path with softly rounded points (quadratic curves through the inner corners)."""
    pts = star_points(cx, cy, r_out, r_in, n, rot)
    d = []
    m = len(pts)
    # Start half way between the last inner point and the first tip.
    def mid(a, b):
        return ((a[0] + b[0]) / 2, (a[1] + b[1]) / 2)
    start = mid(pts[-1], pts[0])
    d.append(f"M{start[0]:.1f},{start[1]:.1f}")
    for i in range(m):
        p = pts[i]
        q = mid(pts[i], pts[(i + 1) % m])
        d.append(f"Q{p[0]:.1f},{p[1]:.1f} {q[0]:.1f},{q[1]:.1f}")
    d.append("Z")
    return " ".join(d)


def sparkle_path(cx, cy, r, w=0.28):
    """A four-pointed twinkle with concave sides."""
    k = r * w
    return (f"M{cx},{cy - r} Q{cx + k},{cy - k} {cx + r},{cy} Q{cx + k},{cy + k} {cx},{cy + r} "
            f"Q{cx - k},{cy + k} {cx - r},{cy} Q{cx - k},{cy - k} {cx},{cy - r} Z")


def glow(doc, gid, cx, cy, rx, ry=None, color=HONEY, strength=0.55, core="#FFF1C8"):
    """A soft light: an ellipse whose radial gradient fades to nothing at its rim."""
    ry = ry or rx
    fill = doc.radial(gid, [(0, core, strength), (0.25, color, strength * 0.62), (0.6, color, strength * 0.22),
                            (1, color, 0)])
    return ellipse(cx, cy, rx, ry, fill=fill)


def rrect(x, y, w, h, r, **kw):
    return rect(x, y, w, h, rx=r, **kw)


def f2(v):
    return f"{v:.1f}".rstrip("0").rstrip(".")
