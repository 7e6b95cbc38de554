import math, random
from lib import *

def scene():
    OUT['on'] = False
    defs = [lin('sky', [(0, '#A9D3E3'), (0.6, '#DDEBE0'), (1, '#FBEBCB')]),
            lin('lawn', [(0, '#A7C98F'), (0.5, '#8DB38B'), (1, '#6FA475')]),
            lin('stone', [(0, '#E2DBCF'), (1, '#C9BFAF')], 0, 0, 1, 0),
            lin('roofG', [(0, '#8E9AAE'), (1, '#6E7A90')], 0, 0, 1, 0),
            lin('door', [(0, '#9A6A48'), (1, '#6B4631')]),
            lin('path', [(0, '#EAD3A6'), (1, '#DDBF8C')])]
    b = [R(0, 0, 1280, 720, 'url(#sky)')]
    # soft clouds
    for cx, cy, k in ((180, 110, 1), (1080, 80, 0.8), (640, 60, 0.6)):
        b.append(G([E(0, 0, 70, 24, '#FFFFFF'), E(-40, 8, 44, 18, '#FFFFFF'), E(44, 6, 50, 20, '#FFFFFF'), E(0, -14, 40, 22, '#FFFFFF')],
                   'translate(%d,%d) scale(%s)' % (cx, cy, k), 'opacity="0.85"'))
    # far trees
    b.append(P('M0,430 C80,360 160,380 220,400 C300,350 380,370 420,420 L860,420 C900,360 1000,350 1060,390 C1120,350 1220,360 1280,400 L1280,470 L0,470 Z', '#8DB38B'))
    b.append(P('M0,450 C100,410 200,420 300,440 L1000,440 C1080,410 1200,412 1280,430 L1280,480 L0,480 Z', '#7FAF7F'))
    # the stone church
    ch = []
    ch.append(R(760, 250, 380, 230, 'url(#stone)'))
    ch.append(P('M740,256 L950,130 L1160,256 Z', 'url(#roofG)'))
    ch.append(R(860, 70, 120, 190, 'url(#stone)'))         # tower
    ch.append(P('M848,76 L920,-10 L992,76 Z', 'url(#roofG)'))
    ch.append(P('M896,170 Q920,136 944,170 L944,206 L896,206 Z', '#5E5648'))
    ch.append(P('M920,152 Q908,172 912,188 L928,188 Q932,172 920,152 Z', '#F2C572', '#B08A3C', 2))
    ch.append(C(920, 110, 18, '#F4EBD9', '#A89C88', 4))
    ch.append(P('M920,96 L920,110 L930,116', 'none', '#6E6456', 3, ROUND))
    # stones
    rnd = random.Random(7)
    for row in range(7):
        for i in range(10):
            x = 770 + i * 38 + (19 if row % 2 else 0) + rnd.uniform(-3, 3)
            y = 268 + row * 30
            if 880 < x < 1000 and y > 330:
                continue
            if x > 1130: continue
            ch.append(R(x, y, 30, 20, '#D4CABA', 6, extra='opacity="0.8"'))
    # arched door
    ch.append(P('M886,480 L886,380 Q940,318 994,380 L994,480 Z', 'url(#door)', '#5A3623', 4))
    ch.append(P('M940,340 L940,480', 'none', '#5A3623', 3))
    ch.append(C(930, 430, 4, '#F2C572'))
    ch.append(C(950, 430, 4, '#F2C572'))
    for wx in (800, 1060):
        ch.append(P('M%d,400 L%d,330 Q%d,300 %d,330 L%d,400 Z' % (wx, wx, wx + 20, wx + 40, wx + 40), '#9FB7D0', '#A89C88', 4))
        ch.append(P('M%d,316 L%d,400 M%d,360 L%d,360' % (wx + 20, wx + 20, wx, wx + 40), 'none', '#A89C88', 3))
    b.append(G(ch))
    # lawn and path
    b.append(P('M0,470 C300,456 900,456 1280,470 L1280,720 L0,720 Z', 'url(#lawn)'))
    b.append(P('M900,480 L980,480 C1000,560 1040,640 1100,720 L760,720 C830,640 880,560 900,480 Z', 'url(#path)', extra='opacity="0.8"'))
    grass = []
    for i in range(40):
        x, y = rnd.uniform(30, 1250), rnd.uniform(500, 700)
        grass.append('M%s,%s l-4,-10 M%s,%s l4,-12' % (f(x), f(y), f(x + 4), f(y)))
    b.append(P(' '.join(grass), 'none', '#5F9A66', 2.5, ROUND))
    # hedges with little flowers
    for hx, hw in ((0, 250), (1150, 160)):
        b.append(P('M%d,500 C%d,420 %d,420 %d,500 Z' % (hx - 20, hx + 20, hx + hw - 20, hx + hw + 20), '#5F9A66'))
        for i in range(6):
            b.append(flower(hx + 30 + i * hw / 6, 470 + (i % 2) * 14, 7, '#FBF6EC', '#D9C7A5'))
    # the flowered arch behind the couple
    a = []
    cx, top, rx = 640, 150, 300
    a.append(R(cx - rx - 12, 260, 24, 440, '#F4EBD9', 8, '#C9B48F', 3))
    a.append(R(cx + rx - 12, 260, 24, 440, '#F4EBD9', 8, '#C9B48F', 3))
    arc = 'M%d,300 C%d,%d %d,%d %d,300' % (cx - rx, cx - rx, top - 110, cx + rx, top - 110, cx + rx)
    a.append(P(arc, 'none', '#C9B48F', 30, ROUND))
    a.append(P(arc, 'none', '#F4EBD9', 22, ROUND))
    a.append(P(arc, 'none', '#5F9A66', 40, ROUND + ' stroke-dasharray="2 26"'))
    def bez(t):
        x0, y0, x1, y1, x2, y2, x3, y3 = cx - rx, 300, cx - rx, top - 110, cx + rx, top - 110, cx + rx, 300
        u = 1 - t
        return (u ** 3 * x0 + 3 * u * u * t * x1 + 3 * u * t * t * x2 + t ** 3 * x3,
                u ** 3 * y0 + 3 * u * u * t * y1 + 3 * u * t * t * y2 + t ** 3 * y3)
    cols = [('#E8A0A8', '#C7727F'), ('#FBF6EC', '#D9C7A5'), ('#B39CD0', '#7D65A6'), ('#F2C572', '#D39A3F')]
    leaves = []
    flowers = []
    for i in range(24):
        t = i / 23
        x, y = bez(t)
        ang = rnd.uniform(0, 360)
        leaves.append(E(x + rnd.uniform(-14, 14), y + rnd.uniform(-12, 12), 16, 8, '#6A9E6E', '#3F7A4A', 1.5,
                        'transform="rotate(%d %s %s)"' % (ang, f(x), f(y))))
        c, e = cols[i % 4]
        flowers.append(flower(x + rnd.uniform(-8, 8), y + rnd.uniform(-8, 8), 13 if i % 3 else 17, c, e, rot=ang))
    # garlands down the posts
    for px in (cx - rx, cx + rx):
        for j in range(7):
            y = 320 + j * 52
            leaves.append(E(px + (8 if j % 2 else -8), y, 14, 7, '#6A9E6E', '#3F7A4A', 1.5, 'transform="rotate(%d %d %d)"' % (40 if j % 2 else -40, px, y)))
            c, e = cols[(j + 1) % 4]
            flowers.append(flower(px + (-6 if j % 2 else 8), y + 20, 11, c, e, rot=j * 20))
    a += leaves + flowers
    b.append(G(a))
    # the couple
    wx, mx, fy, s = 566, 724, 684, 0.82
    b.append(shadow(645, fy, 220, 18))
    bouquet = []
    bx, by = 214, 470
    with outlined():
        bouquet.append(P('M214,506 L204,548 M214,506 L222,546', 'none', '#3F7A4A', 4, ROUND))
        for i, (dx, dy, c, e) in enumerate([(-22, -6, '#E8A0A8', '#C7727F'), (20, -4, '#FBF6EC', '#D9C7A5'), (0, -26, '#B39CD0', '#7D65A6'),
                                            (-2, 6, '#F2C572', '#D39A3F'), (-20, -28, '#FBF6EC', '#D9C7A5'), (20, -28, '#E8A0A8', '#C7727F')]):
            bouquet.append(flower(bx + dx, by + dy, 13, c, e, rot=i * 30))
        bouquet.append(P('M206,512 L190,540 L206,532 Z M222,512 L238,540 L222,532 Z', '#E8A0A8', '#C7727F', 2, ROUND))
    w = madame('wedding', arm_l=[(176, 486), (214, 508)], arm_r=[(316, 480), (350, 524)], front=bouquet,
               head={'age': 'young', 'eyes': 'happy', 'mouth_kind': 'grin', 'blush': 0.85, 'crown': True}, head_tilt=8, head_dx=4)
    b.append(place_w(w, wx, fy, s))
    hx, hy = to_scene_w(350, 524, wx, fy, s)
    lx, ly = 432 + (hx - mx) / s, 712 + (hy - fy) / s
    m = monsieur('suit', arm_l=[(350, 400), (lx + 6, ly - 4)], arm_r=[(520, 350), (516, 440)],
                 head={'age': 'young', 'cap': False, 'eyes': 'happy', 'mouth_kind': 'grin', 'blush': 0.8}, head_tilt=-9, head_dx=-4)
    b.append(place_m(m, mx, fy, s))
    # petals in the air
    for i in range(40):
        x, y = rnd.uniform(40, 1240), rnd.uniform(40, 640)
        if 470 < x < 820 and 180 < y < 640 and rnd.random() < 0.7:
            continue
        c = ['#E8A0A8', '#FBF6EC', '#F6C9CF', '#D9C9EC'][i % 4]
        b.append(E(x, y, 7, 4, c, extra='transform="rotate(%d %s %s)" opacity="0.95"' % (rnd.uniform(0, 180), f(x), f(y))))
    # two little hearts
    for hx, hy, k in ((636, 206, 1), (600, 242, 0.7)):
        b.append(G([P('M0,0 c-10,-12 -26,-2 -18,12 l18,16 l18,-16 c8,-14 -8,-24 -18,-12 Z', '#E8A0A8', '#C7727F', 2.5, ROUND)],
                   'translate(%d,%d) scale(%s)' % (hx, hy, k)))
    return frame(defs, b)
