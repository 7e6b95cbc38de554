"""Contact sheet of some files: python3 sheet.py out.png bg name1 name2 ... (lays them out in a row, wraps)."""
import os
import sys
sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
import homekit as common  # noqa
import preview as pv  # tools/art/preview.py


def sheet(out, names, bg="#CFC6B6", maxw=2000, gap=30):
    parts = []
    x = y = gap
    rowh = 0
    import re
    for n in names:
        src = pv.load(n)
        m = re.search(r'viewBox="0 0 ([\d.]+) ([\d.]+)"', src)
        w, h = float(m.group(1)), float(m.group(2))
        if x + w > maxw and x > gap:
            x = gap
            y += rowh + gap
            rowh = 0
        parts.append(f'<rect x="{x}" y="{y}" width="{w}" height="{h}" fill="none" stroke="#888" stroke-dasharray="6 6"/>')
        parts.append(pv.place(n, x, y))
        x += w + gap
        rowh = max(rowh, h)
    W = maxw
    H = y + rowh + gap
    pv.render(pv.page(W, H, parts, bg=bg), out)


if __name__ == "__main__":
    sheet(sys.argv[1], sys.argv[3:], bg=sys.argv[2])
