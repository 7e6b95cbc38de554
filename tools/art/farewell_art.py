"""The three pictures that close the story, laid like the opening's photos: the bench in the garden in bloom with his
cap and her shawl, the grandson watering the roses, and the house at night under two stars side by side."""
import math
import os
import random
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, os.path.join(HERE, "opening"))

from lib import *  # noqa: E402,F401,F403
from props import bed, squirrel, tomato_plant, cabbage, carrot_top  # noqa: E402
from grandson import GRANDSON_DEFS, grandson  # noqa: E402

DAY = [lin('day', [(0, '#A9CBE8'), (0.55, '#DCEAF0'), (1, '#F8E6C4')], user=True, x1=0, y1=0, x2=0, y2=470),
       lin('lawn', [(0, '#86AE84'), (1, '#5F8D62')]),
       lin('bench', [(0, '#C99A62'), (1, '#A8734F')]),
       lin('plank', [(0, '#9A6A48'), (1, '#6B4631')]),
       rad('sun', [(0, '#FFF8E6', 0.9), (0.3, '#FBEFC9', 0.45), (1, '#F8DC9E', 0)])]


def _garden_flowers(rnd, y0, y1, n, x0=20, x1=1260):
    out = []
    cols = [('#E8A0A8', '#C7727F'), ('#F2C572', '#D39A3F'), ('#B39CD0', '#7D65A6'), ('#FBF6EC', '#D9C7A5'), ('#E07A5F', '#B85A44')]
    for i in range(n):
        x, y = rnd.uniform(x0, x1), rnd.uniform(y0, y1)
        c, e = cols[i % len(cols)]
        if i % 3 == 0:
            out.append(tulip(x, y, rnd.uniform(36, 60), c, e))
        else:
            out.append(P('M%s,%s L%s,%s' % (f(x), f(y), f(x), f(y - 30)), 'none', '#3F7A4A', 3, ROUND))
            out.append(flower(x, y - 32, rnd.uniform(9, 13), c, e, rot=i * 17))
    return out


def picture_1():
    """The bench in the garden in bloom; his flat cap and her cream shawl lie side by side on it."""
    OUT['on'] = False
    rnd = random.Random(71)
    b = [R(0, 0, 1280, 720, 'url(#day)'), C(1040, 120, 220, 'url(#sun)')]
    b.append(P('M0,420 C220,380 460,390 700,420 C900,390 1100,392 1280,410 L1280,720 L0,720 Z', 'url(#lawn)'))
    # the tree, in blossom
    b.append(P('M150,470 L170,200 L200,200 L222,470 Z', '#6B4E38'))
    for cx, cy, r, c in ((180, 150, 140, '#6A9470'), (90, 210, 100, '#5F8A66'), (280, 200, 104, '#5F8A66'), (190, 80, 86, '#77A276')):
        b.append(C(cx, cy, r, c))
    for _ in range(60):
        x, y = rnd.uniform(10, 370), rnd.uniform(20, 300)
        if (x - 180) ** 2 / 190 ** 2 + (y - 170) ** 2 / 150 ** 2 < 1:
            b.append(C(x, y, rnd.uniform(5, 8), rnd.choice(('#F8D3DA', '#FBF6EC', '#E8A0A8'))))
    b += _garden_flowers(rnd, 470, 520, 40)
    # the bench, with the cap and the shawl
    with outlined():
        bn = [shadow(640, 640, 300, 18)]
        for y in (400, 440):
            bn.append(R(400, y, 480, 30, 'url(#bench)', 10, '#6B4631', 3))
        bn.append(R(414, 392, 20, 160, '#8C5A3C', 6, '#5A3623', 3))
        bn.append(R(846, 392, 20, 160, '#8C5A3C', 6, '#5A3623', 3))
        bn.append(R(392, 530, 496, 34, 'url(#bench)', 12, '#6B4631', 3))
        bn.append(P('M410,564 L406,640 M870,564 L874,640', 'none', '#5A3623', 10, ROUND))
        # her shawl, folded over the seat's edge
        bn.append(P('M470,528 C500,500 600,500 640,528 L650,580 C610,600 520,604 476,584 Z', 'url(#shawl)', '#D9C7A5', 3, ROUND))
        bn.append(P('M500,540 L496,600 M540,536 L536,604 M584,536 L584,600 M620,532 L626,592', 'none', '#D9C7A5', 2.5, ROUND))
        # his cap beside it
        bn.append(P('M700,528 C700,492 730,474 770,474 C810,474 838,492 838,528 Z', 'url(#cap)', '#3E2819', 3.5, ROUND))
        bn.append(P('M690,530 Q770,546 850,530 Q860,540 846,546 Q770,560 694,546 Q682,540 690,530 Z', '#5A3A28', '#3E2819', 3, ROUND))
        bn.append(C(770, 474, 5, '#8A5C40', '#3E2819', 2))
    b += bn
    b += _garden_flowers(rnd, 600, 700, 36)
    # a butterfly over them
    b.append(G([E(-10, 0, 12, 8, '#F2C572', extra='transform="rotate(-30)"'), E(10, 0, 12, 8, '#F2C572', extra='transform="rotate(30)"'),
                P('M0,-8 L0,8', 'none', '#5A3623', 3, ROUND)], 'translate(700,330)'))
    return frame(DAY + GRANDSON_DEFS, b)


def picture_2():
    """The grandson watering the roses, humming."""
    OUT['on'] = False
    rnd = random.Random(72)
    b = [R(0, 0, 1280, 720, 'url(#day)'), C(240, 110, 200, 'url(#sun)')]
    b.append(P('M0,440 C260,410 520,420 760,440 C980,414 1140,420 1280,430 L1280,720 L0,720 Z', 'url(#lawn)'))
    # the fence and the vegetable bed behind
    fence = []
    for x in range(40, 1280, 46):
        fence.append('M%d,460 L%d,400 L%d,390 L%d,400 L%d,460 Z' % (x, x, x + 10, x + 20, x + 20))
    b.append(P(' '.join(fence), '#D9CDBE', '#A8998A', 2.5, ROUND))
    b.append(P('M30,414 L1280,414 M30,444 L1280,444', 'none', '#C9BCAB', 6, ROUND))
    b.append(G([tomato_plant(x, 520, 110) for x in (980, 1080, 1180)]))
    b.append(bed(940, 510, 320))
    for i, x in enumerate((970, 1020, 1070, 1120, 1170, 1220)):
        b.append(carrot_top(x, 536) if i % 2 else cabbage(x, 534, 20))
    # the rose bed
    b.append(bed(60, 600, 560))
    with outlined():
        for i in range(9):
            x = 100 + i * 58
            h = 90 + (i % 3) * 24
            b.append(P('M%d,600 Q%d,%d %d,%d' % (x, x + 6, 600 - h / 2, x, 600 - h), 'none', '#3F7A4A', 4, ROUND))
            b.append(E(x - 12, 600 - h / 2, 12, 6, '#6FA05E', '#3F7A4A', 1.5, 'transform="rotate(-30 %d %d)"' % (x - 12, 600 - h / 2)))
            col, edge = (('#E8A0A8', '#C7727F'), ('#E07A5F', '#B85A44'), ('#FBF6EC', '#D9C7A5'))[i % 3]
            b.append(C(x, 600 - h, 18, col, edge, 2))
            b.append(P('M%d,%d q6,-8 12,-2 q-2,8 -10,6' % (x - 8, 600 - h), 'none', edge, 2, ROUND))
        # the watering can in his hands, water arcing onto the roses
        can = [P('M0,0 L70,0 L64,60 L6,60 Z', '#9FB4C7', '#5F7489', 3.5, ROUND),
               R(4, 18, 62, 10, '#C3D1DD', 3),
               P('M66,14 L128,-30', 'none', '#5F7489', 9, ROUND), P('M66,14 L128,-30', 'none', '#9FB4C7', 5, ROUND),
               E(132, -33, 10, 6, '#C3D1DD', '#5F7489', 2.5),
               P('M6,4 Q35,-40 64,4', 'none', '#5F7489', 5, ROUND)]
    water = []
    for k in range(5):
        water.append(P('M%d,%d Q%d,%d %d,%d' % (-130, -320 + k * 2, -200 - k * 6, -330 + k * 4, -250 + k * 12, -200 + k * 4), 'none',
                       '#BFE3F2', 3, ROUND + ' stroke-opacity="0.85"'))
    boy = grandson(head={'eyes': 'happy', 'mouth_kind': 'o', 'gaze': (-3, 0)}, hand_l=(-40, -262), hand_r=(18, -240),
                   held=[G(can, 'translate(-10,-290) scale(-0.9,0.9)')] + water)
    b.append(G(boy, 'translate(720,660) scale(0.92)'))
    # the notes of his tune, a little crooked
    for x, y, r in ((790, 210, -14), (830, 170, 10), (870, 200, -6)):
        b.append(G([E(0, 0, 8, 6, '#8C5A3C', extra='transform="rotate(-20)"'), P('M7,-2 L7,-30 Q15,-24 17,-14', 'none', '#8C5A3C', 3, ROUND)],
                   'translate(%d,%d) rotate(%d)' % (x, y, r)))
    b.append(squirrel(120, 470, 0.55))
    return frame(DAY + GRANDSON_DEFS, b)


def picture_3():
    """The house at night, its lamp lit, and two stars side by side above it."""
    OUT['on'] = False
    rnd = random.Random(73)
    defs = [lin('night', [(0, '#1F2134'), (0.5, '#2B2D42'), (1, '#3D5A80')], user=True, x1=0, y1=0, x2=0, y2=480),
            lin('nlawn', [(0, '#3F5E4E'), (1, '#2E4A3C')]),
            lin('wall', [(0, '#C9B7A6'), (1, '#A8968A')], 0, 0, 1, 0),
            lin('roof', [(0, '#9A5A4A'), (1, '#6E3C33')], 0, 0, 1, 0.6),
            rad('glass', [(0, '#FFF4CF'), (0.6, '#FAD98A'), (1, '#F2C572')], 0.5, 0.55, 0.7),
            rad('wglow', [(0, '#F8DC9E', 0.6), (0.5, '#F2C572', 0.22), (1, '#F2C572', 0)]),
            rad('star', [(0, '#FFF8E6', 0.9), (0.35, '#F8DC9E', 0.3), (1, '#F8DC9E', 0)])]
    b = [R(0, 0, 1280, 720, 'url(#night)')]
    for _ in range(70):
        x, y = rnd.uniform(20, 1260), rnd.uniform(20, 380)
        b.append(C(x, y, rnd.choice((1.4, 2.0, 2.6)), '#FFF8E1', extra='opacity="%.2f"' % rnd.uniform(0.35, 0.9)))
    # the two stars, side by side
    for x, y, s in ((560, 150, 30), (640, 138, 26)):
        b.append(C(x, y, s * 3.4, 'url(#star)'))
        b.append(P('M%d,%d Q%s,%s %d,%d Q%s,%s %d,%d Q%s,%s %d,%d Q%s,%s %d,%d Z' % (
            x, y - s, f(x + s * 0.2), f(y - s * 0.2), x + s, y, f(x + s * 0.2), f(y + s * 0.2), x, y + s,
            f(x - s * 0.2), f(y + s * 0.2), x - s, y, f(x - s * 0.2), f(y - s * 0.2), x, y - s), '#FFF8E6'))
    b.append(C(1110, 110, 40, '#FBF6EC'))
    b.append(C(1126, 98, 38, '#23253A'))
    b.append(P('M0,470 C300,440 640,450 900,470 C1080,450 1200,452 1280,460 L1280,720 L0,720 Z', 'url(#nlawn)'))
    # the house with the red door and the lit windows
    h = [R(380, 280, 520, 240, 'url(#wall)'), P('M350,292 L500,160 L780,160 L930,292 Z', 'url(#roof)')]
    h.append(R(760, 150, 44, 110, '#7A4438', 4))
    for wx in (420, 760):
        h.append(C(wx + 50, 375, 120, 'url(#wglow)'))
        h.append(R(wx - 5, 325, 110, 100, '#5A3623', 11))
        h.append(R(wx, 330, 100, 90, 'url(#glass)', 8))
        h.append(P('M%d,332 L%d,418 M%d,375 L%d,375' % (wx + 50, wx + 50, wx, wx + 100), 'none', '#5A3623', 4))
    h.append(R(590, 360, 110, 160, '#7A2E22', 8))
    h.append(R(620, 380, 50, 34, '#FAD98A', 16))
    h.append(C(686, 448, 5, '#F2C572'))
    # a lamp on the sill inside the left window: the one she lit every evening
    h.append(P('M455,400 L485,400 L478,380 L462,380 Z', '#F2C572'))
    h.append(R(466, 400, 8, 16, '#8C5A3C'))
    b.append(G(h))
    b.append(P('M600,520 L690,520 C720,600 760,660 800,720 L540,720 C560,660 580,600 600,520 Z', '#6D6A5E', extra='opacity="0.5"'))
    b.append(E(645, 540, 130, 26, '#F8DC9E', extra='opacity="0.18"'))
    for i in range(14):
        x = 40 + i * 24
        b.append(tulip(x, 600, 44 + (i % 3) * 12, ('#C7727F', '#D39A3F', '#7D65A6')[i % 3], '#2B2D42'))
    # fireflies
    for x, y in ((200, 520), (1000, 560), (1120, 480), (320, 640), (900, 640)):
        b.append(C(x, y, 14, 'url(#star)'))
        b.append(C(x, y, 2.6, '#FFF8D0'))
    return frame(defs, b)


def pictures():
    return [("farewell/picture_1", picture_1()),
            ("farewell/picture_2", picture_2()),
            ("farewell/picture_3", picture_3())]
