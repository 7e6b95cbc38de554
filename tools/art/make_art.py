"""Writes every picture under content/art from the drawings in this folder, then the art index.

Usage, from anywhere in the checkout:

    python3 tools/art/make_art.py             # every picture, then content/art/index.json
    python3 tools/art/make_art.py pizza/ ui/   # only pictures whose name starts so (the index is rebuilt anyway)

The output depends on nothing but this code: every random choice has a fixed seed, so a second run writes
the same bytes and a clean checkout stays clean. Check the result with check_svg.py, look at it with preview.py.
"""

import os
import runpy
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
ART = os.path.normpath(os.path.join(HERE, "..", "..", "content", "art"))
OPENING = os.path.join(HERE, "opening")
sys.path.insert(0, HERE)

import art_index  # noqa: E402
import bew_art  # noqa: E402
import cemetery_art  # noqa: E402
import character_art as ch  # noqa: E402
import credits_art  # noqa: E402
import ending_art  # noqa: E402
import ending_portraits_art  # noqa: E402
import epilogue_art  # noqa: E402
import farewell_art  # noqa: E402
import flowershop_flowers  # noqa: E402
import flowershop_people  # noqa: E402
import flowershop_shop  # noqa: E402
import forest_art  # noqa: E402
import garden_art  # noqa: E402
import home1_art  # noqa: E402
import home_art  # noqa: E402
import menu_art as menu  # noqa: E402
import morning_art  # noqa: E402
import party_art  # noqa: E402
import pizza2_art  # noqa: E402
import pizza_art  # noqa: E402
import portraits_art  # noqa: E402
import props_art  # noqa: E402
import town_art  # noqa: E402
import ui_art as ui  # noqa: E402
import village_art  # noqa: E402


def _people_menu_ui():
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


def _opening():
    """The six pictures of the opening story; each of opening/p1.py ... p6.py draws one with its own kit."""
    sys.path.insert(0, OPENING)
    try:
        out = []
        for k in range(1, 7):
            # Each picture's file runs on its own, so the six drawings never share a module's state.
            drawing = runpy.run_path(os.path.join(OPENING, f"p{k}.py"), run_name=f"opening_p{k}")
            out.append((f"opening/picture_{k}", drawing["scene"]()))
        return out
    finally:
        sys.path.remove(OPENING)


def pictures():
    """Every picture as (name, Doc or SVG text)."""
    out = _people_menu_ui()
    for module in (props_art, home_art, bew_art, pizza_art, pizza2_art, home1_art, portraits_art, credits_art,
                   forest_art, morning_art, garden_art, cemetery_art, farewell_art, town_art, epilogue_art,
                   village_art, flowershop_flowers, flowershop_people, flowershop_shop, party_art, ending_art,
                   ending_portraits_art):
        out += module.pictures()
    out += _opening()
    names = [n for n, _ in out]
    twice = sorted({n for n in names if names.count(n) > 1})
    if twice:
        raise SystemExit("drawn twice: " + ", ".join(twice))
    return out


def main(only):
    drawn = pictures()
    written = 0
    for name, doc in drawn:
        if only and not any(name.startswith(o) for o in only):
            continue
        p = os.path.join(ART, name + ".svg")
        os.makedirs(os.path.dirname(p), exist_ok=True)
        with open(p, "w", encoding="utf-8", newline="\n") as fh:
            fh.write(doc if isinstance(doc, str) else doc.svg())
        written += 1
    # A picture nobody draws any more would linger in the game and the index; say so rather than delete it.
    known = {n for n, _ in drawn}
    for folder, _, files in sorted(os.walk(ART)):
        for f in sorted(files):
            key = os.path.relpath(os.path.join(folder, f), ART)[:-4].replace(os.sep, "/")
            if f.endswith(".svg") and key not in known:
                print("not drawn by any generator:", key + ".svg")
    indexed = art_index.write(ART)
    print(f"wrote {written} pictures and an index of {indexed} under {os.path.relpath(ART)}")


if __name__ == "__main__":
    main(sys.argv[1:])
