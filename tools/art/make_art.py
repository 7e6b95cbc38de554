"""Writes every SVG under content/art from the drawings in this folder.

Usage: python3 tools/art/make_art.py
Then check with check_svg.py and look with preview.py.
"""

import os
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
ART = os.path.normpath(os.path.join(HERE, "..", "..", "content", "art"))
sys.path.insert(0, HERE)

import character_art as ch  # noqa: E402
import menu_art as menu  # noqa: E402
import ui_art as ui  # noqa: E402


def pictures():
    """Every file as (name, Doc)."""
    out = [("characters/monsieur_body", ch.monsieur_body()),
           ("characters/madame_body", ch.madame_body()),
           ("characters/monsieur_portrait", ch.monsieur_portrait()),
           ("characters/madame_portrait", ch.madame_portrait()),
           ("menu/couple", ch.couple()),
           ("menu/background", menu.background()),
           ("menu/title_ribbon", menu.title_ribbon()),
           ("menu/leaves_corner", menu.leaves_corner())]
    for n in ("button_primary", "button_secondary", "button_round", "panel", "panel_small", "portrait_frame", "fade"):
        out.append((f"ui/{n}", getattr(ui, n)()))
    for n, make in ui.ICONS.items():
        out.append((f"ui/icon_{n}", make()))
    for kind in ("normal", "happy", "closed", "silly"):
        out.append((f"characters/monsieur_face_{kind}", ch.monsieur_face(kind)))
        out.append((f"characters/madame_face_{kind}", ch.madame_face(kind)))
    return out


def main():
    for name, doc in pictures():
        p = os.path.join(ART, name + ".svg")
        os.makedirs(os.path.dirname(p), exist_ok=True)
        with open(p, "w", encoding="utf-8", newline="\n") as fh:
            fh.write(doc.svg())
    print("wrote", len(pictures()), "files under", ART)


if __name__ == "__main__":
    main()
