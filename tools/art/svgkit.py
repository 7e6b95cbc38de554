"""Small helpers for writing the game's SVG art by hand in Python.

Every picture is a Doc: a size, a list of gradient/clip definitions and a list
of shapes. Only the plain SVG subset the game's rasteriser handles well is
produced: paths, rects, circles, ellipses, polygons, gradients, opacity,
clip paths and groups. No text, filters, styles or images.
"""

# Palette from the look guide.
CREAM = "#F4EBD9"
HONEY = "#F2C572"
SAGE = "#8DB38B"
LEAF = "#4E8A5B"
DUSK = "#3D5A80"
INK = "#2B2D42"
TERRA = "#E07A5F"
ROSE = "#E8A0A8"
BROWN = "#8C5A3C"
LAVENDER = "#B39CD0"

# Shades derived from the palette (darker for outlines and lips, lighter for highlights).
HONEY_DARK = "#D39A3F"
HONEY_LIGHT = "#F8DC9E"
CREAM_DARK = "#D9C7A5"
CREAM_LIGHT = "#FBF6EC"
SAGE_DARK = "#5F8A63"
LEAF_DARK = "#36664A"
TERRA_DARK = "#B85A44"
ROSE_DARK = "#C7727F"
BROWN_DARK = "#5A3623"
BROWN_LIGHT = "#A8734F"
LAVENDER_DARK = "#7D65A6"
LAVENDER_LIGHT = "#CDBCE3"
DUSK_LIGHT = "#6D84A8"

# The couple's front and kitchen doors, red since the day they moved in (the opening pictures).
DOOR_RED = "#D9604A"
DOOR_RED_DARK = "#B0442F"
DOOR_RED_LINE = "#8E3626"

SKIN = "#F3CBA8"
SKIN_SHADE = "#E8B08C"
SKIN_LINE = "#B67D5E"
NOSE = "#EDAA8C"
MOUTH = "#7A3B36"
WHITE_HAIR = "#F8F5EF"
WHITE_HAIR_LINE = "#A8A296"
SILVER = "#D7DAE3"
SILVER_SHADE = "#BCC1D0"
SILVER_LINE = "#878DA3"
CAP = "#6B4631"
CAP_LINE = "#3E2819"
TROUSERS = "#9A9CA7"
TROUSERS_LINE = "#5F616D"
SHOE = "#4A3328"
SHOE_LINE = "#2A1C15"

# Outline width for characters.
LINE = 3.5


def _fmt(v):
    if isinstance(v, float):
        s = f"{v:.2f}".rstrip("0").rstrip(".")
        return s if s not in ("-0", "") else "0"
    return str(v)


def attrs(**kw):
    """Turns keyword arguments into SVG attributes (underscores become dashes, None is skipped)."""
    out = []
    for k, v in kw.items():
        if v is None:
            continue
        name = k.rstrip("_").replace("_", "-")
        if name == "xlink-href":
            name = "xlink:href"
        out.append(f'{name}="{_fmt(v)}"')
    return " ".join(out)


def el(tag, **kw):
    return f"<{tag} {attrs(**kw)}/>"


def path(d, **kw):
    return el("path", d=" ".join(d.split()), **kw)


def rect(x, y, w, h, **kw):
    return el("rect", x=x, y=y, width=w, height=h, **kw)


def circle(cx, cy, r, **kw):
    return el("circle", cx=cx, cy=cy, r=r, **kw)


def ellipse(cx, cy, rx, ry, **kw):
    return el("ellipse", cx=cx, cy=cy, rx=rx, ry=ry, **kw)


def polygon(points, **kw):
    pts = " ".join(f"{_fmt(float(x))},{_fmt(float(y))}" for x, y in points)
    return el("polygon", points=pts, **kw)


def group(children, **kw):
    a = attrs(**kw)
    inner = "\n".join(children)
    return f"<g{(' ' + a) if a else ''}>\n{inner}\n</g>"


def outlined(fill, line, width=LINE):
    """Fill plus a round-joined outline, as keyword arguments."""
    return dict(fill=fill, stroke=line, stroke_width=width, stroke_linejoin="round", stroke_linecap="round")


def line_style(color, width, opacity=None):
    """A round-capped stroke with no fill, as keyword arguments."""
    return dict(fill="none", stroke=color, stroke_width=width, stroke_linecap="round",
                stroke_linejoin="round", stroke_opacity=opacity)


class Doc:
    """One SVG file: a fixed size, its definitions and its shapes."""

    def __init__(self, width, height):
        self.width = width
        self.height = height
        self.defs = []
        self.items = []
        self._ids = set()

    def linear(self, gid, stops, x1=0, y1=0, x2=0, y2=1, units=None):
        """Adds a linear gradient; stops are (offset, colour) or (offset, colour, opacity)."""
        self._ids.add(gid)
        s = "".join(_stop(st) for st in stops)
        a = attrs(id=gid, x1=x1, y1=y1, x2=x2, y2=y2, gradientUnits=units)
        self.defs.append(f"<linearGradient {a}>{s}</linearGradient>")
        return f"url(#{gid})"

    def radial(self, gid, stops, cx=0.5, cy=0.5, r=0.5, fx=None, fy=None, units=None):
        """Adds a radial gradient; stops as for linear."""
        self._ids.add(gid)
        s = "".join(_stop(st) for st in stops)
        a = attrs(id=gid, cx=cx, cy=cy, r=r, fx=fx, fy=fy, gradientUnits=units)
        self.defs.append(f"<radialGradient {a}>{s}</radialGradient>")
        return f"url(#{gid})"

    def clip(self, cid, shapes):
        """Adds a clip path made of the given shapes."""
        self._ids.add(cid)
        self.defs.append(f'<clipPath id="{cid}">{"".join(shapes)}</clipPath>')
        return f"url(#{cid})"

    def add(self, *items):
        self.items.extend(items)

    def svg(self):
        head = (f'<svg xmlns="http://www.w3.org/2000/svg" width="{self.width}" height="{self.height}" '
                f'viewBox="0 0 {self.width} {self.height}">')
        parts = [head]
        if self.defs:
            parts.append("<defs>")
            parts.extend("  " + d for d in self.defs)
            parts.append("</defs>")
        parts.extend(self.items)
        parts.append("</svg>")
        return "\n".join(parts) + "\n"


def _stop(st):
    if len(st) == 2:
        off, col = st
        return f'<stop offset="{_fmt(float(off))}" stop-color="{col}"/>'
    off, col, op = st
    return f'<stop offset="{_fmt(float(off))}" stop-color="{col}" stop-opacity="{_fmt(float(op))}"/>'


def soft_shadow(doc, gid, cx, cy, rx, ry, strength=0.28):
    """A soft ground shadow: an ellipse fading out from its centre."""
    fill = doc.radial(gid, [(0, INK, strength), (0.6, INK, strength * 0.6), (1, INK, 0)])
    return ellipse(cx, cy, rx, ry, fill=fill)
