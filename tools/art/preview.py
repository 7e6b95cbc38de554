"""Renders the art to PNGs for a look, and composes a few scenes from the parts.

Usage: python3 tools/art/preview.py [out_dir]     (default /tmp/art_preview)

Needs rsvg-convert (apt-get install librsvg2-bin). Writes one PNG per SVG,
the menu as a player sees it, the bodies with each face placed at its
documented offset, and contact sheets of the UI kit and icons.
"""

import os
import re
import subprocess
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
ART = os.path.normpath(os.path.join(HERE, "..", "..", "content", "art"))
sys.path.insert(0, HERE)

import character_art as ch  # noqa: E402


def load(name):
    """Reads an SVG from content/art by name (like "menu/background")."""
    with open(os.path.join(ART, name + ".svg"), encoding="utf-8") as fh:
        return fh.read()


_count = [0]


def place(name, x, y, w=None, h=None, flip=False):
    """An SVG file nested at (x, y), optionally resized or mirrored; ids are made unique."""
    src = load(name)
    _count[0] += 1
    pre = f"p{_count[0]}_"
    src = re.sub(r'id="([^"]+)"', lambda m: f'id="{pre}{m.group(1)}"', src)
    src = re.sub(r"url\(#([^)]+)\)", lambda m: f"url(#{pre}{m.group(1)})", src)
    m = re.search(r'viewBox="0 0 ([\d.]+) ([\d.]+)"', src)
    vw, vh = float(m.group(1)), float(m.group(2))
    w = w or vw
    h = h or vh
    body = src[src.index(">", src.index("<svg")) + 1: src.rindex("</svg>")]
    inner = f'<svg x="0" y="0" width="{w}" height="{h}" viewBox="0 0 {vw} {vh}">{body}</svg>'
    tr = f"translate({x},{y})"
    if flip:
        tr += f" translate({w},0) scale(-1,1)"
    return f'<g transform="{tr}">{inner}</g>'


def page(w, h, parts, bg=None):
    back = f'<rect width="{w}" height="{h}" fill="{bg}"/>' if bg else ""
    return (f'<svg xmlns="http://www.w3.org/2000/svg" width="{w}" height="{h}" viewBox="0 0 {w} {h}">'
            + back + "".join(parts) + "</svg>")


def render(svg_text, out_png, width=None):
    tmp = out_png[:-4] + ".svg"
    with open(tmp, "w", encoding="utf-8") as fh:
        fh.write(svg_text)
    cmd = ["rsvg-convert", tmp, "-o", out_png]
    if width:
        cmd[1:1] = ["-w", str(width)]
    subprocess.run(cmd, check=True)
    os.remove(tmp)


def menu_layout():
    """Where the menu's pieces sit in the preview: name, top-left corner in screen units, and a drawn size
    for icons (square) or True to mirror a corner ornament."""
    return [
        ("menu/background", 0, 0, None),
        ("menu/couple", 940, 300, None),
        ("menu/leaves_corner", 0, 0, False),
        ("menu/leaves_corner", 1520, 0, True),
        ("menu/title_ribbon", 160, 200, None),
        ("ui/button_primary", 370, 510, None),
        ("ui/icon_play", 400, 520, 120),
        ("ui/button_secondary", 420, 680, None),
        ("ui/icon_settings", 446, 687, 88),
        ("ui/button_secondary", 420, 820, None),
        ("ui/icon_credits", 446, 827, 88),
        ("ui/button_round", 1740, 30, None),
        ("ui/icon_sound_on", 1755, 40, 120),
    ]


def menu_preview():
    parts = []
    for name, x, y, extra in menu_layout():
        if isinstance(extra, bool):
            parts.append(place(name, x, y, flip=extra))
        elif extra:
            parts.append(place(name, x, y, extra, extra))
        else:
            parts.append(place(name, x, y))
    return page(1920, 1080, parts)


def characters_preview():
    parts = []
    x = 20
    for kind in ("normal", "happy", "closed", "silly"):
        parts.append(place("characters/monsieur_body", x, 20))
        fx = x + ch.M_FACE_CENTRE[0] - ch.M_FACE[0] / 2
        fy = 20 + ch.M_FACE_CENTRE[1] - ch.M_FACE[1] / 2
        parts.append(place(f"characters/monsieur_face_{kind}", fx, fy))
        x += 270
    parts.append(place("characters/monsieur_body", x, 20, flip=True))
    fx = x + (ch.M_BODY[0] - ch.M_FACE_CENTRE[0]) - ch.M_FACE[0] / 2
    parts.append(place("characters/monsieur_face_normal", fx, 20 + ch.M_FACE_CENTRE[1] - ch.M_FACE[1] / 2, flip=True))
    x = 20
    for kind in ("normal", "happy", "closed", "silly"):
        parts.append(place("characters/madame_body", x, 660))
        fx = x + ch.W_FACE_CENTRE[0] - ch.W_FACE[0] / 2
        fy = 660 + ch.W_FACE_CENTRE[1] - ch.W_FACE[1] / 2
        parts.append(place(f"characters/madame_face_{kind}", fx, fy))
        x += 270
    parts.append(place("characters/madame_body", x, 660, flip=True))
    fx = x + (ch.W_BODY[0] - ch.W_FACE_CENTRE[0]) - ch.W_FACE[0] / 2
    parts.append(place("characters/madame_face_normal", fx, 660 + ch.W_FACE_CENTRE[1] - ch.W_FACE[1] / 2, flip=True))
    parts.append(place("characters/monsieur_portrait", 1400, 60))
    parts.append(place("ui/portrait_frame", 1390, 50))
    parts.append(place("characters/madame_portrait", 1400, 700))
    parts.append(place("ui/portrait_frame", 1390, 690))
    return page(1660, 1200, parts, bg="#E9E4DA")


def ui_preview():
    parts = [
        place("ui/panel", 20, 20),
        place("ui/panel_small", 1440, 20),
        place("ui/button_primary", 1440, 540),
        place("ui/button_secondary", 1440, 710),
        place("ui/button_round", 1920, 710),
        place("ui/portrait_frame", 2100, 700),
        place("ui/fade", 2360, 20, 40, 40),
        place("menu/title_ribbon", 20, 860),
        place("menu/leaves_corner", 1040, 860),
    ]
    return page(2420, 1200, parts, bg="#9FB0C4")


ICONS = ["play", "continue", "settings", "credits", "home", "arrow_left", "arrow_right", "hand",
         "next", "close", "check", "sound_on", "sound_off", "trash", "back", "globe"]


def icons_preview():
    parts = []
    for i, n in enumerate(ICONS):
        x = 20 + (i % 8) * 170
        y = 20 + (i // 8) * 200
        parts.append(place("ui/button_round", x, y))
        parts.append(place(f"ui/icon_{n}", x + 15, y + 10))
    return page(1380, 420, parts, bg="#E9E4DA")


def main():
    out = sys.argv[1] if len(sys.argv) > 1 else "/tmp/art_preview"
    os.makedirs(out, exist_ok=True)
    for dirpath, _, files in os.walk(ART):
        for f in files:
            if f.endswith(".svg"):
                rel = os.path.relpath(os.path.join(dirpath, f), ART)
                png = os.path.join(out, rel[:-4].replace(os.sep, "__") + ".png")
                subprocess.run(["rsvg-convert", os.path.join(dirpath, f), "-o", png], check=True)
    have = lambda n: os.path.exists(os.path.join(ART, n + ".svg"))  # noqa: E731
    if have("menu/background") and have("menu/couple") and have("ui/icon_credits"):
        render(menu_preview(), os.path.join(out, "menu_preview.png"))
    if have("characters/madame_portrait") and have("ui/portrait_frame"):
        render(characters_preview(), os.path.join(out, "characters_preview.png"))
    if have("ui/panel") and have("menu/title_ribbon") and have("menu/leaves_corner"):
        render(ui_preview(), os.path.join(out, "ui_preview.png"), width=1600)
    if have("ui/icon_globe") and have("ui/button_round"):
        render(icons_preview(), os.path.join(out, "icons_preview.png"))
    print("previews in", out)


if __name__ == "__main__":
    main()
