import math, random
from lib import *

def village_house(x, base, w, h, wall, roof, door=None, chimney=False):
    o = []
    o.append(R(x, base - h, w, h, wall))
    o.append(P('M%s,%s L%s,%s L%s,%s Z' % (f(x - 10), f(base - h + 2), f(x + w / 2), f(base - h - w * 0.45), f(x + w + 10), f(base - h + 2)), roof))
    if chimney:
        o.append(R(x + w * 0.68, base - h - w * 0.4, 14, 30, roof))
    for i in range(int(w // 44)):
        o.append(R(x + 14 + i * 44, base - h + 18, 18, 22, '#F8DC9E', 3, extra='opacity="0.9"'))
    return o

def scene():
    OUT['on'] = False
    defs = [lin('sky', [(0, '#A9D3E3'), (0.55, '#DCEBDD'), (1, '#FBEBCB')]),
            rad('sun', [(0, '#FFF6D8', 1), (0.3, '#FCE7A6', 0.7), (1, '#F8DC9E', 0)]),
            lin('hill', [(0, '#B4C99A'), (1, '#8DB38B')]),
            lin('square', [(0, '#EBD7B0'), (1, '#D9BD8E')]),
            lin('awnR', [(0, '#E07A5F'), (1, '#C8654C')]),
            lin('wood', [(0, '#B98255'), (1, '#8C5A3C')]),
            lin('bag', [(0, '#E3B878'), (1, '#C9975A')], 0, 0, 1, 0)]
    b = [R(0, 0, 1280, 720, 'url(#sky)')]
    b.append(C(200, 120, 170, 'url(#sun)'))
    b.append(C(200, 120, 52, '#FFF0B8', '#F8DC9E', 4))
    # far hills and village
    b.append(P('M0,420 C160,340 320,350 460,390 C600,330 780,320 940,380 C1060,340 1180,350 1280,380 L1280,480 L0,480 Z', 'url(#hill)', extra='opacity="0.8"'))
    vill = []
    vill += village_house(20, 470, 150, 120, '#F1E2C6', '#D98A6E', chimney=True)
    vill += village_house(190, 470, 110, 95, '#E9D6B8', '#C97A62')
    # the little church steeple in the distance (the wedding is there later)
    vill.append(R(330, 330, 60, 140, '#D9D0C2'))
    vill.append(P('M322,332 L360,250 L398,332 Z', '#9AA5B8'))
    vill.append(P('M344,372 Q360,352 376,372 L376,400 L344,400 Z', '#8C7A6A', extra='opacity="0.7"'))
    vill += village_house(860, 470, 130, 110, '#EFDFC2', '#D98A6E')
    vill += village_house(1010, 470, 170, 130, '#E6D3B4', '#C97A62', chimney=True)
    b.append(G(vill, extra='opacity="0.75"'))
    # trees
    for x, y, r in ((440, 420, 60), (520, 430, 46), (1200, 420, 62)):
        b.append(R(x - 6, y, 12, 60, '#8C6A4E'))
        b.append(C(x, y - 10, r, '#7FAF7F'))
        b.append(C(x - r * 0.4, y + 5, r * 0.7, '#6A9E6E'))
    # square
    b.append(P('M0,470 L1280,470 L1280,720 L0,720 Z', 'url(#square)'))
    import random
    rnd = random.Random(4)
    for row in range(7):
        y = 490 + row * 34 + row * row * 2
        for i in range(20):
            x = i * 70 + (35 if row % 2 else 0) + rnd.uniform(-8, 8)
            b.append(E(x, y, 26 + row * 2, 8 + row, '#F3E3C3', extra='opacity="0.55"'))
    # bakery / bread stall on the left
    st = []
    st.append(shadow(190, 602, 170, 16))
    st.append(R(50, 300, 14, 300, 'url(#wood)'))
    st.append(R(316, 300, 14, 300, 'url(#wood)'))
    st.append(R(40, 470, 300, 130, 'url(#wood)', 10))
    st.append(R(40, 470, 300, 18, '#A8734F', 6))
    awn = ['M30,230 L350,230 L350,300 L30,300 Z']
    st.append(P(awn[0], '#FBF6EC'))
    for i in range(8):
        if i % 2 == 0:
            st.append(R(30 + i * 40, 230, 40, 70, '#F2C572'))
    sc = 'M30,296 ' + ' '.join('Q%d,318 %d,296' % (50 + i * 40, 70 + i * 40) for i in range(8))
    st.append(P(sc + ' Z', '#F2C572'))
    # loaves and baskets
    for x in (80, 150, 220, 290):
        st.append(E(x, 470, 34, 14, '#C98A4B'))
        st.append(E(x - 2, 456, 28, 16, '#E0A760'))
        st.append(P('M%d,448 L%d,458 M%d,446 L%d,456 M%d,448 L%d,458' % (x - 14, x - 8, x - 2, x + 4, x + 10, x + 16), 'none', '#B07638', 3, ROUND))
    b += st
    # orange stall on the right
    st = []
    st.append(shadow(1070, 602, 190, 16))
    st.append(R(900, 290, 14, 310, 'url(#wood)'))
    st.append(R(1226, 290, 14, 310, 'url(#wood)'))
    st.append(P('M880,220 L1260,220 L1260,290 L880,290 Z', '#FBF6EC'))
    for i in range(0, 10, 2):
        st.append(R(880 + i * 38, 220, 38, 70, 'url(#awnR)'))
    sc = 'M880,286 ' + ' '.join('Q%d,308 %d,286' % (899 + i * 38, 918 + i * 38) for i in range(10))
    st.append(P(sc + ' Z', '#E07A5F'))
    st.append(R(888, 480, 364, 120, 'url(#wood)', 10))
    st.append(R(888, 480, 364, 16, '#A8734F', 6))
    # crates heaped with oranges
    for cx in (960, 1080, 1190):
        for k, (dx, dy) in enumerate([(-36, 0), (-12, 0), (12, 0), (36, 0), (-24, -20), (0, -20), (24, -20), (-12, -38), (12, -38)]):
            st.append(orange(cx + dx, 474 + dy, 14, k * 40) if k > 5 else C(cx + dx, 474 + dy, 14, '#F29A3A', '#C46A1E', 2.5))
        st.append(R(cx - 54, 470, 108, 40, '#D9B07A', 6, '#A8733D', 2.5))
        st.append(P('M%d,490 L%d,490' % (cx - 50, cx + 50), 'none', '#A8733D', 2))
    # the stall's sign: a drawn orange, no words
    st.append(R(1030, 330, 100, 70, '#FBF6EC', 12, '#8C5A3C', 4))
    st.append(orange(1080, 368, 20, -10))
    b += st
    # bunting across the fair
    cols = ['#E07A5F', '#F2C572', '#8DB38B', '#E8A0A8', '#B39CD0', '#3D5A80']
    b += bunting(-20, 40, 1300, 70, 45, 22, cols, 30)
    b += bunting(-20, 150, 700, 120, 30, 12, cols[2:] + cols[:2], 24)

    # the couple
    wx, wy, s = 500, 682, 0.8
    mx, my = 790, 686
    b.append(shadow(wx, wy, 100, 14))
    b.append(shadow(mx, my, 118, 15))
    with outlined():
      bag = [P('M196,446 L296,446 L304,556 Q250,566 190,556 Z', 'url(#bag)', '#A8733D', 3.5, ROUND),
           P('M196,446 L206,436 L216,448 L228,434 L240,448 L252,434 L264,448 L276,436 L288,448 L296,446', 'url(#bag)', '#A8733D', 3, ROUND),
           # the tear the oranges fell through
           P('M226,556 L236,540 L246,552 L256,538 L266,556 Q246,566 226,556 Z', '#7A4B2A', '#A8733D', 2.5, ROUND),
           C(226, 446, 16, '#F29A3A', '#C46A1E', 2.5), C(262, 442, 16, '#F29A3A', '#C46A1E', 2.5),
           P('M204,470 L214,520 M284,474 L276,530', 'none', '#A8733D', 2, ROUND + ' stroke-opacity="0.6"')]
    w = madame('young', arm_l=[(168, 470), (196, 500)], arm_r=[(324, 470), (298, 500)], held=bag,
               head={'age': 'young', 'eyes': 'wide', 'mouth_kind': 'o', 'blush': 0.85, 'gaze': (3, 0)}, head_tilt=4)
    b.append(place_w(w, wx, wy, s))
    with outlined():
      front = [orange(448, 374, 17, 20), orange(482, 384, 17, -30), orange(272, 386, 19, 10)]
    m = monsieur('vest', arm_l=[(330, 340), (276, 410)], arm_r=[(532, 350), (486, 402)],
                 head={'age': 'young', 'eyes': 'happy', 'mouth_kind': 'grin', 'blush': 0.7}, head_tilt=-8, lean=-4, front=front)
    b.append(place_m(m, mx, my, s))
    # falling and rolling oranges
    fx, fy = to_scene_w(246, 600, wx, wy, s)
    b.append(orange(fx - 10, fy + 6, 13, 30))
    b.append(P('M%s,%s l-3,-12 M%s,%s l3,-12' % (f(fx - 26), f(fy - 10), f(fx + 6), f(fy - 10)), 'none', '#FBF6EC', 3.5, ROUND))
    for x, y, rot, trail in ((380, 676, 40, -1), (620, 690, -20, 1), (700, 668, 80, 1), (300, 700, 10, -1), (915, 694, 60, 1)):
        b.append(shadow(x, y + 14, 18, 4))
        b.append(orange(x, y, 14, rot))
        d = 'M%s,%s q%s,-8 %s,-2' % (f(x - 22 * trail), f(y + 2), f(-14 * trail), f(-28 * trail))
        b.append(P(d, 'none', '#A8733D', 3, ROUND + ' stroke-opacity="0.5"'))
    # a little heart between them
    hx, hy = 640, 250
    b.append(P('M%s,%s c-10,-12 -26,-2 -18,12 l18,16 l18,-16 c8,-14 -8,-24 -18,-12 Z' % (f(hx), f(hy)), '#E8A0A8', '#C7727F', 2.5, ROUND))
    return frame(defs, b)
