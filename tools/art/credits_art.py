"""Credits scene art and the settings toast."""
import math
import random

from svgkit import *  # noqa: F401,F403


def toast():
    d = Doc(860, 100)
    fill = d.linear("fill", [(0, CREAM_LIGHT), (1, CREAM)], x1=0, y1=0, x2=0, y2=1)
    d.add(rect(6, 10, 848, 88, rx=40, fill=INK, opacity=0.14))
    d.add(rect(2.5, 2.5, 855, 90, rx=40, fill=fill, stroke=INK, stroke_width=4))
    d.add(rect(18, 12, 84, 70, rx=34, fill=SAGE, opacity=0.45))
    d.add(rect(40, 9, 780, 16, rx=8, fill="#FFFFFF", opacity=0.35))
    return d


def sky():
    W, H = 1944, 3240
    d = Doc(W, H)
    g = d.linear("sky", [(0, "#1F2134"), (900 / H, INK), (1500 / H, DUSK), (2200 / H, DUSK_LIGHT),
                         (2550 / H, "#B88DAA"), (2800 / H, ROSE), (3050 / H, "#F0B487"), (1, HONEY)],
                 x1=0, y1=0, x2=0, y2=H, units="userSpaceOnUse")
    d.add(rect(0, 0, W, H, fill=g))
    rnd = random.Random(24)
    stars = []
    for _ in range(260):
        y = rnd.random() ** 1.6 * 2050
        x = rnd.uniform(8, W - 8)
        r = rnd.choice([1.6, 2.0, 2.4, 2.8, 3.4]) * (1.0 if y < 1500 else 0.8)
        op = max(0.25, 1 - y / 2300) * rnd.uniform(0.55, 1)
        col = rnd.choice([CREAM_LIGHT, CREAM_LIGHT, HONEY_LIGHT, "#FFFFFF"])
        stars.append(circle(round(x, 1), round(y, 1), r, fill=col, opacity=round(op, 2)))
    d.add(group(stars))
    # a few four-point twinkles
    for (x, y, s) in [(300, 420, 14), (1660, 980, 12), (620, 1220, 10), (1240, 300, 11), (180, 1500, 9)]:
        d.add(path(f"M{x},{y - s} Q{x + s * 0.18},{y - s * 0.18} {x + s},{y} Q{x + s * 0.18},{y + s * 0.18} {x},{y + s} "
                   f"Q{x - s * 0.18},{y + s * 0.18} {x - s},{y} Q{x - s * 0.18},{y - s * 0.18} {x},{y - s} Z",
                   fill=CREAM_LIGHT, opacity=0.9))
    # the moon
    mx, my, mr = 1500, 560, 74
    d.add(circle(mx, my, mr * 3.2, fill=d.radial("moonglow", [(0, HONEY_LIGHT, 0.35), (0.4, HONEY_LIGHT, 0.12), (1, HONEY_LIGHT, 0)])))
    inner = mr * 0.5
    d.add(path(f"M{mx},{my - mr} A{mr},{mr} 0 1 1 {mx},{my + mr} A{inner},{mr} 0 1 0 {mx},{my - mr} Z", fill=CREAM_LIGHT))
    d.add(circle(mx + 52, my - 12, 7, fill=CREAM_DARK, opacity=0.5))
    d.add(circle(mx + 44, my + 34, 5, fill=CREAM_DARK, opacity=0.45))
    # two stars side by side, a little brighter than the rest
    for i, (x, y, s) in enumerate([(300, 760, 26), (380, 742, 22)]):
        d.add(circle(x, y, s * 3.6, fill=d.radial(f"pair{i}", [(0, HONEY_LIGHT, 0.55), (0.35, HONEY_LIGHT, 0.18), (1, HONEY_LIGHT, 0)])))
        d.add(path(f"M{x},{y - s} Q{x + s * 0.2},{y - s * 0.2} {x + s},{y} Q{x + s * 0.2},{y + s * 0.2} {x},{y + s} "
                   f"Q{x - s * 0.2},{y + s * 0.2} {x - s},{y} Q{x - s * 0.2},{y - s * 0.2} {x},{y - s} Z", fill="#FFF8E6"))
        d.add(circle(x, y, s * 0.28, fill="#FFFFFF"))
    # soft evening clouds low in the sky
    def cloud(cx, cy, s, fill, op):
        bumps = [(-70, 8, 36), (-30, -14, 46), (18, -22, 52), (62, -4, 40), (96, 12, 28), (0, 14, 44), (-96, 18, 24)]
        sh = [circle(round(cx + x * s, 1), round(cy + y * s, 1), round(r * s, 1), fill=fill) for x, y, r in bumps]
        sh.append(ellipse(cx, cy + 22 * s, 118 * s, 20 * s, fill=fill))
        return group(sh, opacity=op)
    d.add(cloud(380, 2330, 1.5, ROSE, 0.35), cloud(1480, 2250, 1.8, "#F4C9B5", 0.3),
          cloud(900, 2520, 1.2, HONEY_LIGHT, 0.35), cloud(1750, 2600, 1.0, ROSE, 0.3))
    # the last light of the sun behind the hills
    d.add(ellipse(1050, 3240, 900, 330, fill=d.radial("sun", [(0, HONEY_LIGHT, 0.7), (0.6, HONEY, 0.25), (1, HONEY, 0)])))
    return d


def flower(x, y, r, petal, centre):
    shapes = []
    for k in range(5):
        a = k * 2 * math.pi / 5 - math.pi / 2
        shapes.append(circle(round(x + r * math.cos(a), 1), round(y + r * math.sin(a), 1), round(r * 0.85, 1), fill=petal))
    shapes.append(circle(x, y, round(r * 0.6, 1), fill=centre))
    return shapes


def garden():
    W, H = 1944, 760
    d = Doc(W, H)
    back = d.linear("back", [(0, "#A9C7A2"), (1, SAGE)], x1=0, y1=0, x2=0, y2=1)
    front = d.linear("front", [(0, "#6FA36F"), (1, LEAF)], x1=0, y1=0, x2=0, y2=1)
    near = d.linear("near", [(0, LEAF), (1, LEAF_DARK)], x1=0, y1=0, x2=0, y2=1)
    # far hills
    d.add(path(f"M0,420 C240,330 520,360 760,400 C1000,440 1240,330 1500,350 C1700,365 1840,400 {W},380 L{W},{H} L0,{H} Z",
               fill="#C5D6B7", opacity=0.8))
    d.add(path(f"M0,500 C300,430 600,450 900,470 C1200,490 1500,420 {W},450 L{W},{H} L0,{H} Z", fill=back))
    # the house on the hill, its window still lit
    hx, hy = 1500, 470
    d.add(soft_shadow(d, "hs", hx + 150, hy + 8, 230, 18))
    d.add(rect(hx, hy - 200, 300, 200, rx=8, fill=CREAM))
    d.add(rect(hx, hy - 200, 300, 30, fill=CREAM_DARK, opacity=0.6))
    d.add(rect(hx + 210, hy - 330, 40, 90, rx=4, fill=TERRA_DARK))
    d.add(path(f"M{hx - 30},{hy - 190} L{hx + 150},{hy - 330} L{hx + 330},{hy - 190} Z", fill=TERRA, stroke=TERRA_DARK,
               stroke_width=6, stroke_linejoin="round"))
    d.add(rect(hx + 120, hy - 110, 62, 110, rx=30, fill=DOOR_RED))
    d.add(circle(hx + 170, hy - 52, 5, fill=HONEY))
    glow = d.radial("glow", [(0, HONEY_LIGHT, 0.7), (0.5, HONEY, 0.25), (1, HONEY, 0)])
    for wx in (hx + 30, hx + 214):
        d.add(circle(wx + 28, hy - 128, 80, fill=glow))
        d.add(rect(wx - 4, hy - 162, 64, 72, rx=8, fill=CREAM_LIGHT))
        d.add(rect(wx, hy - 158, 56, 64, rx=5, fill=HONEY_LIGHT))
        d.add(path(f"M{wx + 28},{hy - 158} L{wx + 28},{hy - 94} M{wx},{hy - 126} L{wx + 56},{hy - 126}",
                   **line_style(CREAM_LIGHT, 5)))
    # the tree
    tx, ty = 330, 520
    d.add(soft_shadow(d, "ts", tx, ty + 6, 170, 16))
    d.add(path(f"M{tx - 22},{ty} C{tx - 16},{ty - 90} {tx - 24},{ty - 160} {tx - 10},{ty - 230} L{tx + 14},{ty - 230} "
               f"C{tx + 22},{ty - 160} {tx + 18},{ty - 90} {tx + 26},{ty} Z", fill=BROWN))
    crown = [(0, -300, 130), (-110, -250, 95), (110, -250, 100), (-60, -370, 90), (70, -360, 95), (0, -220, 90)]
    d.add(group([circle(tx + x, ty + y, r, fill=LEAF_DARK) for x, y, r in crown]))
    d.add(group([circle(tx + x - 10, ty + y - 12, r * 0.82, fill=LEAF) for x, y, r in crown]))
    d.add(group([circle(tx + x - 24, ty + y - 26, r * 0.42, fill=SAGE, opacity=0.55) for x, y, r in crown[:4]]))
    # the empty bench under it
    bx, by = 470, 540
    d.add(rect(bx, by - 58, 170, 14, rx=5, fill=BROWN_LIGHT))
    d.add(rect(bx, by - 92, 170, 12, rx=5, fill=BROWN_LIGHT))
    d.add(rect(bx + 12, by - 92, 10, 92, rx=4, fill=BROWN))
    d.add(rect(bx + 148, by - 92, 10, 92, rx=4, fill=BROWN))
    # front hill with the garden beds
    d.add(path(f"M0,560 C260,520 560,540 880,560 C1200,580 1560,520 {W},540 L{W},{H} L0,{H} Z", fill=front))
    # vegetable bed
    d.add(rect(900, 600, 420, 70, rx=20, fill=BROWN_DARK, opacity=0.75))
    for k in range(7):
        cx = 935 + k * 58
        d.add(ellipse(cx, 612, 22, 14, fill=SAGE), ellipse(cx - 10, 604, 12, 9, fill=LEAF))
    # flower bed
    rnd = random.Random(7)
    fl = []
    for k in range(26):
        x = 70 + k * 30 + rnd.uniform(-8, 8)
        y = 640 + rnd.uniform(-26, 20)
        fl.append(path(f"M{x:.1f},{y:.1f} L{x:.1f},{y + 40:.1f}", **line_style(LEAF_DARK, 4)))
        fl.extend(flower(round(x, 1), round(y, 1), rnd.choice([9, 10, 12]),
                         rnd.choice([ROSE, LAVENDER, HONEY, TERRA, CREAM_LIGHT]), rnd.choice([HONEY, CREAM_LIGHT, BROWN_LIGHT])))
    d.add(group(fl))
    # the nearest grass
    d.add(path(f"M0,690 C320,660 700,690 1000,700 C1320,710 1660,670 {W},690 L{W},{H} L0,{H} Z", fill=near))
    blades = []
    for k in range(60):
        x = 20 + k * 32 + rnd.uniform(-6, 6)
        y = 700 + rnd.uniform(-6, 10)
        blades.append(path(f"M{x:.1f},{y + 20:.1f} Q{x + 4:.1f},{y:.1f} {x + 10:.1f},{y - 12:.1f}", **line_style(LEAF, 4)))
    d.add(group(blades, opacity=0.8))
    return d


def pictures():
    return [("menu/settings_toast", toast()), ("credits/sky", sky()), ("credits/garden", garden())]
