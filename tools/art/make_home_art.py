"""Writes the home, pizza, Bew and props SVGs under content/art."""
import os
import sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
from homekit import ROOT  # noqa: E402
import props_art  # noqa: E402

MODULES = [props_art]
for extra in ("home_art", "bew_art", "pizza_art"):
    try:
        MODULES.append(__import__(extra))
    except ModuleNotFoundError as e:
        if e.name != extra:
            raise

ART = os.path.join(ROOT, "content", "art")


def main():
    only = sys.argv[1:]
    n = 0
    for m in MODULES:
        for name, doc in m.pictures():
            if only and not any(name.startswith(o) for o in only):
                continue
            p = os.path.join(ART, name + ".svg")
            os.makedirs(os.path.dirname(p), exist_ok=True)
            with open(p, "w", encoding="utf-8", newline="\n") as fh:
                fh.write(doc.svg())
            n += 1
    print("wrote", n)


if __name__ == "__main__":
    main()
