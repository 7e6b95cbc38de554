"""A picture wider than one file: drawn once in room coordinates, written out as screen-wide tiles."""

import re

from homekit import Doc


class Wide:
    def __init__(self, width, height):
        self.width = width
        self.height = height
        self.proto = Doc(width, height)  # collects the definitions
        self.items = []

    # Definitions go through the prototype document.
    def linear(self, *a, **k):
        return self.proto.linear(*a, **k)

    def radial(self, *a, **k):
        return self.proto.radial(*a, **k)

    def clip(self, *a, **k):
        return self.proto.clip(*a, **k)

    def add(self, x0, x1, *shapes):
        """Adds shapes that cover room x from x0 to x1 (used to pick the tiles they appear in)."""
        for s in shapes:
            self.items.append((x0, x1, s))

    def _defs(self):
        out = {}
        for d in self.proto.defs:
            m = re.search(r'id="([^"]+)"', d)
            out[m.group(1)] = d
        return out

    def tile(self, x0, w):
        doc = Doc(w, self.height)
        chosen = [s for (a, b, s) in self.items if b > x0 and a < x0 + w]
        defs = self._defs()
        used = set()
        for s in chosen:
            used.update(re.findall(r"url\(#([^)]+)\)", s))
        # Definitions may reference others (not used here), keep order of creation.
        for gid, d in defs.items():
            if gid in used:
                doc.defs.append(d)
        body = "\n".join(chosen)
        doc.add(f'<g transform="translate({-x0},0)">\n{body}\n</g>' if x0 else f"<g>\n{body}\n</g>")
        return doc

    def whole(self):
        return self.tile(0, self.width)
