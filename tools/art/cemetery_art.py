"""Scene 23, the cemetery: a quiet village cemetery on a bright afternoon, Lea's grave under the cypresses, the
plot beside it where Tom's grave is dug in the other version, and the people who come to see her. Drawn with the
opening's kit, so the figures match the story's pictures. The background is a tall panorama the camera travels over:
the graves at the bottom left, the plot to the right, the sky above both."""
import math
import os
import random
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, os.path.join(HERE, "opening"))

from lib import *  # noqa: E402,F401,F403
from lib import CHAR_DEFS  # noqa: E402
from grandson import GRANDSON_DEFS, grandson  # noqa: E402

W, H = 2880, 2160
STONE = 'url(#stone)'
STONE_LINE = '#7E8494'


def _svg(w, h, defs, body):
    OUT['on'] = True
    return '\n'.join(['<svg xmlns="http://www.w3.org/2000/svg" width="%d" height="%d" viewBox="0 0 %d %d">' % (w, h, w, h),
                      '<defs>' + ''.join(CHAR_DEFS + GRANDSON_DEFS + defs) + '</defs>'] + body + ['</svg>']) + '\n'


def _cypress(x, base, h, w):
    return [E(x + w * 0.2, base + 6, w * 0.75, 16, '#2E4A3C', extra='opacity="0.3"'),
            R(x - 9, base - 30, 18, 44, '#5A3F2C', 6),
            P('M%s,%s C%s,%s %s,%s %s,%s C%s,%s %s,%s %s,%s Q%s,%s %s,%s Z' % (
        f(x - w / 2), f(base - 20), f(x - w * 0.62), f(base - h * 0.55), f(x - w * 0.12), f(base - h * 0.9), f(x), f(base - h),
        f(x + w * 0.12), f(base - h * 0.9), f(x + w * 0.62), f(base - h * 0.55), f(x + w / 2), f(base - 20),
        f(x), f(base + 4), f(x - w / 2), f(base - 20)), 'url(#cypress)'),
            P('M%s,%s C%s,%s %s,%s %s,%s' % (f(x + w * 0.1), f(base - 20), f(x + w * 0.3), f(base - h * 0.5), f(x + w * 0.1),
                                            f(base - h * 0.8), f(x), f(base - h * 0.95)), 'none', '#6A9470', 6,
              ROUND + ' stroke-opacity="0.5"')]


def _cloud(cx, cy, s, op):
    bumps = [(-70, 8, 36), (-30, -14, 46), (18, -22, 52), (62, -4, 40), (96, 12, 28), (0, 14, 44), (-96, 18, 24)]
    sh = [C(cx + x * s, cy + y * s, r * s, '#FFFFFF') for x, y, r in bumps]
    sh.append(E(cx, cy + 22 * s, 118 * s, 20 * s, '#FFFFFF'))
    return G(sh, extra='opacity="%s"' % op)


def _old_stone(x, base, k, kind):
    """A small weathered stone in the rows behind."""
    if kind == 0:
        return [R(x - 36 * k, base - 90 * k, 72 * k, 90 * k, '#B9BDC8', 30 * k), R(x - 36 * k, base - 12 * k, 72 * k, 12 * k, '#9FA4B2')]
    if kind == 1:
        return [P('M%s,%s L%s,%s M%s,%s L%s,%s' % (f(x), f(base), f(x), f(base - 110 * k), f(x - 30 * k), f(base - 78 * k),
                                                 f(x + 30 * k), f(base - 78 * k)), 'none', '#A9AEBB', 16 * k, ROUND)]
    return [P('M%s,%s L%s,%s Q%s,%s %s,%s L%s,%s Z' % (f(x - 32 * k), f(base), f(x - 32 * k), f(base - 70 * k), f(x), f(base - 104 * k),
                                                     f(x + 32 * k), f(base - 70 * k), f(x + 32 * k), f(base)), '#C3C6CF')]


def background():
    OUT['on'] = False
    defs = [lin('sky', [(0, '#8FB8DE'), (0.35, '#B7D3EA'), (0.62, '#E4EEF2'), (0.72, '#F6EEDC'), (1, '#F8E6C4')],
                user=True, x1=0, y1=0, x2=0, y2=1560),
            rad('sun', [(0, '#FFF8E6', 0.95), (0.25, '#FBEFC9', 0.5), (1, '#F8DC9E', 0)]),
            lin('hill1', [(0, '#A9C7A3'), (1, '#93B58E')]),
            lin('hill2', [(0, '#8DB38B'), (1, '#76A277')]),
            lin('lawn', [(0, '#86AE84'), (0.4, '#77A276'), (1, '#5F8D62')], user=True, x1=0, y1=1540, x2=0, y2=H),
            lin('wall', [(0, '#E3D6C2'), (1, '#C9B79E')]),
            lin('cypress', [(0, '#4E7A58'), (1, '#36664A')], 0, 0, 1, 0),
            lin('path', [(0, '#E6D8BF'), (1, '#D3C09F')]),
            lin('trunk', [(0, '#7A5A40'), (1, '#5A3F2C')], 0, 0, 1, 0)]
    rnd = random.Random(23)
    b = [R(0, 0, W, 1600, 'url(#sky)')]
    b.append(C(2200, 420, 520, 'url(#sun)'))
    b.append(C(2200, 420, 70, '#FFF8E6', extra='opacity="0.9"'))
    for cx, cy, s, op in ((420, 300, 1.6, 0.75), (1250, 520, 1.2, 0.6), (1850, 200, 1.0, 0.55), (2600, 760, 1.4, 0.6),
                          (760, 860, 1.1, 0.5), (1600, 980, 0.9, 0.45)):
        b.append(_cloud(cx, cy, s, op))
    # two birds far off, a little apart
    for x, y, s in ((980, 1180, 1.0), (1060, 1150, 0.8)):
        b.append(P('M%s,%s q%s,%s %s,%s q%s,%s %s,%s' % (f(x - 18 * s), f(y), f(9 * s), f(-10 * s), f(18 * s), f(0),
                                                       f(9 * s), f(-10 * s), f(18 * s), f(0)), 'none', '#6D84A8', 4, ROUND))
    # hills behind the wall
    b.append(P('M0,1420 C300,1330 620,1360 900,1400 C1200,1320 1560,1330 1880,1390 C2200,1340 2560,1350 2880,1400 L2880,1600 L0,1600 Z', 'url(#hill1)'))
    b.append(P('M0,1490 C400,1440 760,1470 1100,1490 C1500,1450 1900,1460 2300,1490 C2560,1470 2740,1470 2880,1480 L2880,1600 L0,1600 Z', 'url(#hill2)'))
    # a church tower far off, where the village is
    b.append(R(1320, 1380, 40, 100, '#D9CDBE'))
    b.append(P('M1314,1382 L1340,1326 L1366,1382 Z', '#B98A7A'))
    b.append(R(1332, 1402, 16, 22, '#8C8AA8', 8))
    # the lawn and the wall round the cemetery
    b.append(R(0, 1540, W, H - 1540, 'url(#lawn)'))
    b.append(R(0, 1500, W, 70, 'url(#wall)'))
    b.append(R(0, 1492, W, 16, '#EFE5D4'))
    for x in range(0, W, 90):
        b.append(P('M%d,1508 L%d,1570' % (x + (45 if (x // 90) % 2 else 0), x + (45 if (x // 90) % 2 else 0)), 'none', '#C2AF95', 3))
    b.append(P('M0,1536 L%d,1536' % W, 'none', '#C2AF95', 3))
    # the old rows of stones behind
    for i in range(30):
        x = 60 + i * 96 + rnd.uniform(-18, 18)
        b += _old_stone(x, 1620 + rnd.uniform(-6, 6), rnd.uniform(0.7, 0.9), i % 3)
    b.append(R(0, 1630, W, 24, '#6F9A70', extra='opacity="0.5"'))
    # the gravel path down to the front, between the two plots
    b.append(P('M500,1640 L600,1640 C620,1800 660,1980 720,2160 L340,2160 C410,1980 470,1800 500,1640 Z', 'url(#path)'))
    for i in range(60):
        y = rnd.uniform(1660, 2150)
        t = (y - 1640) / 520
        x = rnd.uniform(500 - 160 * t, 600 + 120 * t)
        b.append(E(x, y, 5, 3, '#BFAE8E', extra='opacity="0.7"'))
    # cypresses and the willow
    for x, h, w in ((210, 1250, 170), (520, 1000, 130), (2060, 1180, 160), (2300, 960, 120)):
        b += _cypress(x, 1700, h, w)
    b.append(P('M2560,1700 C2570,1500 2550,1300 2600,1160 L2640,1160 C2630,1320 2650,1520 2660,1700 Z', 'url(#trunk)'))
    for cx, cy, r in ((2600, 1100, 220), (2480, 1180, 160), (2740, 1180, 170), (2620, 980, 150)):
        b.append(C(cx, cy, r, '#6A9470'))
    for i in range(26):
        x0 = 2400 + i * 18
        b.append(P('M%d,%d Q%d,%d %d,%d' % (x0, 1000 + (i % 5) * 30, x0 - 10, 1300, x0 - 4 + (i % 3) * 6, 1520 + (i % 4) * 30), 'none', '#5F8A66', 7,
                   ROUND + ' stroke-opacity="0.9"'))
    # the bench under the willow
    b.append(R(2380, 1730, 300, 24, '#A8734F', 8))
    b.append(R(2380, 1680, 300, 20, '#A8734F', 8))
    b.append(P('M2400,1754 L2396,1800 M2660,1754 L2664,1800', 'none', '#6B4631', 12, ROUND))
    # grass tufts and little flowers over the lawn
    for i in range(140):
        x, y = rnd.uniform(0, W), rnd.uniform(1680, 2150)
        if 320 < x < 740:
            continue
        k = 0.6 + (y - 1680) / 470
        b.append(P('M%s,%s l%s,%s M%s,%s l%s,%s M%s,%s l%s,%s' % (f(x), f(y), f(-6 * k), f(-16 * k), f(x), f(y), f(0), f(-20 * k), f(x), f(y),
                                                                f(6 * k), f(-16 * k)), 'none', '#4E7A58', 3, ROUND + ' stroke-opacity="0.7"'))
        if i % 4 == 0:
            c = ('#FBF6EC', '#E8A0A8', '#F2C572', '#B39CD0')[i % 16 // 4]
            b.append(C(x + 8, y - 14 * k, 5 * k, c))
    return _svg(W, H, defs, b)


STONE_DEFS = [lin('stone', [(0, '#D7DAE3'), (0.6, '#C3C7D2'), (1, '#A9AEBB')], 0, 0, 1, 0.4)]


def _headstone(cx, base, w, h):
    top = base - h
    return [P('M%s,%s L%s,%s C%s,%s %s,%s %s,%s C%s,%s %s,%s %s,%s L%s,%s Z' % (
        f(cx - w / 2), f(base), f(cx - w / 2), f(top + w * 0.42), f(cx - w / 2), f(top + 10), f(cx - w * 0.2), f(top), f(cx), f(top),
        f(cx + w * 0.2), f(top), f(cx + w / 2), f(top + 10), f(cx + w / 2), f(top + w * 0.42), f(cx + w / 2), f(base)),
        STONE, STONE_LINE, 4, ROUND),
            P('M%s,%s C%s,%s %s,%s %s,%s' % (f(cx - w / 2 + 22), f(base - 20), f(cx - w / 2 + 20), f(top + 80), f(cx - w * 0.2),
                                            f(top + 22), f(cx), f(top + 20)), 'none', '#FFFFFF', 6, ROUND + ' stroke-opacity="0.35"'),
            R(cx - w / 2 - 24, base - 30, w + 48, 34, '#B3B8C5', 10, STONE_LINE, 3.5)]


def _rose(x, y, r, col, edge):
    return [C(x, y, r, col, edge, 2), P('M%s,%s q%s,%s %s,%s q%s,%s %s,%s' % (f(x - r * 0.5), f(y), f(r * 0.3), f(-r * 0.6), f(r * 0.6), f(-r * 0.2),
                                                                              f(r * 0.2), f(r * 0.5), f(-r * 0.3), f(r * 0.7)), 'none', edge, 2, ROUND)]


def lea_grave():
    """Her stone with a carved flower, and the roses and lavender in front of it."""
    w, h = 440, 520
    with outlined():
        b = [shadow(220, 506, 220, 16)]
        b += _headstone(220, 500, 300, 400)
        # a carved flower at the top: she loved them
        for i in range(5):
            a = math.radians(90 + 72 * i)
            b.append(C(220 + 22 * math.cos(a), 190 - 22 * math.sin(a), 16, 'none', '#8E94A4', 3))
        b.append(C(220, 190, 9, '#9FA4B2'))
        b.append(P('M160,236 L280,236', 'none', '#9FA4B2', 3, ROUND))
        # the flowers planted before it
        b.append(E(220, 492, 190, 24, '#6B4E38', '#4A3328', 3))
        for i in range(9):
            x = 58 + i * 40
            b.append(P('M%d,488 Q%d,456 %d,430' % (x, x + 4, x + (i % 3 - 1) * 6), 'none', '#3F7A4A', 4, ROUND))
            b.append(E(x - 8, 462, 10, 5, '#6FA05E', '#3F7A4A', 1.5, 'transform="rotate(-30 %d 462)"' % (x - 8)))
            if i % 3 == 1:
                for k in range(5):
                    b.append(E(x + (i % 3 - 1) * 6, 432 - k * 9, 5, 6, '#B39CD0', '#7D65A6', 1.5))
            else:
                col, edge = (('#E8A0A8', '#C7727F'), ('#F4EBD9', '#D9C7A5'))[i % 2]
                b += _rose(x + (i % 3 - 1) * 6, 426, 15, col, edge)
        return _svg(w, h, STONE_DEFS, b)


def tom_grave():
    """His new stone beside hers, the fresh mound, a bunch of garden flowers and the spade left in the earth."""
    w, h = 520, 540
    with outlined():
        b = [shadow(240, 526, 240, 18)]
        b += _headstone(240, 500, 300, 400)
        # a carved leaf: his garden
        b.append(P('M240,150 C200,180 200,230 240,250 C280,230 280,180 240,150 Z', 'none', '#8E94A4', 3.5, ROUND))
        b.append(P('M240,162 L240,244 M240,200 L222,186 M240,220 L258,206', 'none', '#8E94A4', 3, ROUND))
        b.append(P('M180,276 L300,276', 'none', '#9FA4B2', 3, ROUND))
        # the fresh earth
        b.append(P('M40,520 C60,452 140,430 240,430 C340,430 420,452 440,520 Z', '#7A5A40', '#4A3328', 3.5, ROUND))
        rnd = random.Random(2)
        for _ in range(26):
            x, y = rnd.uniform(80, 400), rnd.uniform(450, 510)
            b.append(E(x, y, rnd.uniform(6, 12), rnd.uniform(4, 7), '#5A3F2C', extra='opacity="0.7"'))
        # garden flowers laid on it, tied with a ribbon
        for i, (col, edge) in enumerate((('#F2C572', '#D39A3F'), ('#E8A0A8', '#C7727F'), ('#FBF6EC', '#D9C7A5'), ('#B39CD0', '#7D65A6'))):
            b.append(P('M240,470 L%d,%d' % (180 + i * 14, 440 - i * 4), 'none', '#3F7A4A', 4, ROUND))
            b.append(flower(176 + i * 14, 436 - i * 6, 14, col, edge, rot=i * 25))
        b.append(P('M232,462 l16,14 M248,462 l-16,14', 'none', '#E07A5F', 5, ROUND))
        # the spade, stuck in the earth at the side
        b.append(P('M470,150 L462,410', 'none', '#8C5A3C', 12, ROUND))
        b.append(P('M446,150 L494,150', 'none', '#8C5A3C', 12, ROUND))
        b.append(P('M440,404 L486,408 L480,470 Q462,486 444,468 Z', '#A9AEBB', '#6F7484', 3.5, ROUND))
        return _svg(w, h, STONE_DEFS, b)


def tom_and_grandson():
    """Tom, cap in place, eyes closed by her stone; the boy holds his hand and looks up at him."""
    w, h = 460, 660
    tom = monsieur('cardigan', arm_l=[(346, 330), (350, 424)], arm_r=[(520, 330), (548, 420)], head_tilt=6, head_dy=6,
                   head={'age': 'old', 'eyes': 'closed', 'mouth_kind': 'smile', 'blush': 0.4})
    b = [place_m(tom, 170, 648, 0.9)]
    boy = grandson(head={'eyes': 'open', 'mouth_kind': 'flat', 'gaze': (-3, -3), 'brows': 'sad'}, hand_l=(-70, -250))
    b.append(G(boy, 'translate(345,650) scale(0.92)'))
    return _svg(w, h, [], b)


def grandson_with_flowers():
    """The boy alone, eyes down, holding garden flowers for them both."""
    w, h = 260, 480
    bunch = []
    with outlined():
        for i, (col, edge) in enumerate((('#F2C572', '#D39A3F'), ('#E8A0A8', '#C7727F'), ('#FBF6EC', '#D9C7A5'), ('#B39CD0', '#7D65A6'))):
            bunch.append(P('M0,-214 L%d,%d' % (-24 + i * 16, -276 - (i % 2) * 10), 'none', '#3F7A4A', 4, ROUND))
            bunch.append(flower(-24 + i * 16, -280 - (i % 2) * 12, 13, col, edge, rot=i * 30))
    boy = grandson(head={'eyes': 'closed', 'mouth_kind': 'flat', 'brows': 'sad'}, hand_l=(-12, -214), hand_r=(12, -210), held=bunch)
    return _svg(w, h, [], [G(boy, 'translate(130,470)')])


def pictures():
    return [("cemetery/background", background()),
            ("cemetery/lea_grave", lea_grave()),
            ("cemetery/tom_grave", tom_grave()),
            ("cemetery/tom_and_grandson", tom_and_grandson()),
            ("cemetery/grandson_with_flowers", grandson_with_flowers())]
