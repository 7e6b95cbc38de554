"""Checks that the SVG art stays inside the subset the game rasterises well.

Usage: python3 tools/art/check_svg.py [content/art]

For every .svg under the folder: the root has width/height equal to its
viewBox (which starts at 0 0), only allowed elements are used, there is no
text, style, class, filter, mask or external image, and every url(#id)
points at a definition in the same file. Exits with 1 if anything is wrong.
"""

import os
import re
import sys
import xml.etree.ElementTree as ET

NS = "{http://www.w3.org/2000/svg}"
ALLOWED = {"svg", "defs", "g", "path", "rect", "circle", "ellipse", "polygon", "polyline", "line",
           "linearGradient", "radialGradient", "stop", "clipPath"}
BANNED_ATTRS = {"style", "class", "filter", "mask"}


def check_file(p):
    problems = []
    try:
        root = ET.parse(p).getroot()
    except ET.ParseError as e:
        return [f"not valid XML: {e}"]
    if root.tag != NS + "svg":
        problems.append("root is not <svg> in the SVG namespace")
    vb = root.get("viewBox", "").split()
    w, h = root.get("width"), root.get("height")
    if len(vb) != 4:
        problems.append("missing viewBox")
    else:
        if vb[0] != "0" or vb[1] != "0":
            problems.append(f"viewBox does not start at 0 0: {vb}")
        if w != vb[2] or h != vb[3]:
            problems.append(f"width/height {w}x{h} differ from viewBox {vb[2]}x{vb[3]}")
    ids = set()
    refs = set()
    for node in root.iter():
        tag = node.tag.replace(NS, "")
        if tag not in ALLOWED:
            problems.append(f"element <{tag}> is not allowed")
        for k, v in node.attrib.items():
            name = k.split("}")[-1]
            if name in BANNED_ATTRS:
                problems.append(f"attribute {name} on <{tag}>")
            if name == "href":
                problems.append(f"href on <{tag}> (no images or references)")
            if name == "id":
                ids.add(v)
            refs.update(re.findall(r"url\(#([^)]+)\)", v))
    for r in sorted(refs - ids):
        problems.append(f"url(#{r}) has no definition")
    return problems


def main():
    folder = sys.argv[1] if len(sys.argv) > 1 else os.path.join(os.path.dirname(__file__), "..", "..", "content", "art")
    bad = 0
    count = 0
    for dirpath, _, files in os.walk(folder):
        for f in sorted(files):
            if not f.endswith(".svg"):
                continue
            count += 1
            p = os.path.join(dirpath, f)
            for problem in check_file(p):
                bad += 1
                print(f"{os.path.relpath(p, folder)}: {problem}")
    print(f"{count} files checked, {bad} problems")
    sys.exit(1 if bad else 0)


if __name__ == "__main__":
    main()
