import math, random
from lib import *

def box(x, y, w, h, rot=0):
    cx, cy = x + w / 2, y + h / 2
    return G([R(x, y, w, h, 'url(#card2)', 6, '#A8733D', 3),
              R(cx - 10, y, 20, h, '#F4EBD9', 0, extra='opacity="0.7"'),
              P('M%s,%s L%s,%s' % (f(x + 6), f(y + 10), f(x + w - 6), f(y + 10)), 'none', '#A8733D', 2, 'stroke-opacity="0.5"')],
             'rotate(%s %s %s)' % (f(rot), f(cx), f(cy)) if rot else None)

def lamp(x, y, k=1):
    # the standing lamp that will light their evenings
    return G([P('M-4,0 L-4,-150 L4,-150 L4,0 Z', '#8C5A3C', '#5A3623', 2),
              E(0, 0, 22, 6, '#8C5A3C', '#5A3623', 2),
              P('M-34,-150 L34,-150 L22,-200 L-22,-200 Z', '#F8DC9E', '#D39A3F', 3, ROUND),
              P('M-30,-160 L30,-160', 'none', '#E07A5F', 4)],
             'translate(%s,%s) scale(%s)' % (f(x), f(y), k))

def scene():
    OUT['on'] = False
    defs = [lin('sky', [(0, '#B2D8E6'), (0.6, '#E2EEE2'), (1, '#FBEBCB')]),
            lin('earth', [(0, '#C49A6C'), (1, '#A87C55')]),
            lin('grass', [(0, '#A7C98F'), (1, '#8DB38B')]),
            lin('wall', [(0, '#FBEBCB'), (1, '#E7D2B2')], 0, 0, 1, 0),
            lin('roof', [(0, '#EC8B6C'), (1, '#B85A44')], 0, 0, 1, 0.6),
            lin('red', [(0, '#D9604A'), (1, '#B0442F')], 0, 0, 1, 0),
            lin('card2', [(0, '#E3B878'), (1, '#CFA062')], 0, 0, 1, 0),
            lin('wood', [(0, '#B98255'), (1, '#8C5A3C')])]
    rnd = random.Random(11)
    b = [R(0, 0, 1280, 720, 'url(#sky)')]
    for cx, cy, k in ((250, 100, 1), (560, 60, 0.7), (1150, 130, 0.8)):
        b.append(G([E(0, 0, 70, 24, '#FFFFFF'), E(-40, 8, 44, 18, '#FFFFFF'), E(44, 6, 50, 20, '#FFFFFF'), E(0, -14, 40, 22, '#FFFFFF')],
                   'translate(%d,%d) scale(%s)' % (cx, cy, k), 'opacity="0.85"'))
    b.append(P('M0,400 C140,350 260,360 380,390 C520,340 640,350 720,380 L1280,380 L1280,470 L0,470 Z', '#9CC08E'))
    # a young tree, the one that will grow tall later
    b.append(R(1196, 300, 10, 170, '#8C6A4E'))
    b.append(C(1201, 300, 40, '#7FAF7F'))
    b.append(C(1186, 316, 26, '#6A9E6E'))
    # the cottage
    h = []
    h.append(shadow(900, 478, 330, 20))
    h.append(R(640, 250, 520, 230, 'url(#wall)'))
    h.append(R(1040, 100, 44, 110, '#C97A62', 4, '#9A5A46', 3))
    h.append(P('M610,262 L760,120 L1040,120 L1190,262 Z', 'url(#roof)', '#9A5A46', 3, ROUND))
    tiles = ' '.join('M%s,%d Q900,%d %s,%d' % (f(760 - (y - 120) * 150 / 142 + 8), y, y + 8, f(1040 + (y - 120) * 150 / 142 - 8), y) for y in (160, 200, 236))
    h.append(P(tiles, 'none', '#B85A44', 3, 'stroke-opacity="0.6"'))
    # stones in the wall
    for i in range(14):
        x, y = rnd.uniform(660, 1130), rnd.uniform(280, 460)
        if 820 < x < 960: continue
        h.append(E(x, y, 16, 8, '#E2CBA8', extra='opacity="0.8"'))
    # windows with empty boxes (no flowers yet)
    for wx in (690, 1010):
        h.append(R(wx - 22, 300, 22, 90, '#8DB38B', 4, '#4E8A5B', 2.5))
        h.append(R(wx + 100, 300, 22, 90, '#8DB38B', 4, '#4E8A5B', 2.5))
        h.append(R(wx - 5, 295, 110, 100, '#8C5A3C', 11))
        h.append(R(wx, 300, 100, 90, '#CFE3EC', 8, '#8C5A3C', 5))
        h.append(P('M%d,302 L%d,388 M%d,345 L%d,345' % (wx + 50, wx + 50, wx, wx + 100), 'none', '#8C5A3C', 4))
        h.append(P('M%d,318 L%d,340' % (wx + 14, wx + 30), 'none', '#FFFFFF', 4, ROUND + ' stroke-opacity="0.7"'))
        h.append(R(wx - 6, 392, 112, 22, '#A87C55', 5, '#7A5038', 2.5))
    # the red door, a little open
    h.append(R(840, 318, 120, 162, '#7A5038', 10))
    h.append(P('M846,322 L846,480 L940,480 L940,322 Q893,318 846,322 Z', '#4A3328'))
    h.append(P('M846,324 L846,480 L918,486 L918,316 Z', 'url(#red)', '#8E3626', 3, ROUND))
    h.append(R(858, 340, 46, 50, '#C8553D', 6, '#8E3626', 2.5))
    h.append(R(858, 404, 46, 56, '#C8553D', 6, '#8E3626', 2.5))
    h.append(C(906, 412, 5, '#F2C572', '#D39A3F', 2))
    h.append(R(824, 478, 152, 14, '#CFC6B8', 5, '#A89C88', 2.5))
    b.append(G(h))
    # ground: grass at the back, bare earth where the garden will be
    b.append(P('M0,468 L1280,468 L1280,720 L0,720 Z', 'url(#grass)'))
    b.append(P('M40,540 C200,500 560,498 820,520 C840,600 760,690 640,720 L0,720 L0,600 Z', 'url(#earth)'))
    b.append(P('M990,516 C1120,500 1240,510 1280,520 L1280,720 L1000,720 C1040,640 1010,570 990,516 Z', 'url(#earth)'))
    clods = []
    for i in range(46):
        x, y = rnd.uniform(20, 1270), rnd.uniform(540, 710)
        if 820 < x < 1000: continue
        clods.append('M%s,%s q10,-6 20,0' % (f(x), f(y)))
    b.append(P(' '.join(clods), 'none', '#8C6444', 3, ROUND + ' stroke-opacity="0.6"'))
    for i in range(10):
        x, y = rnd.uniform(40, 1260), rnd.uniform(560, 700)
        if 820 < x < 1000: continue
        b.append(E(x, y, 7, 4.5, '#D9D0C2', '#A89C88', 1.5))
    # stepping stones to the door
    for i, (x, y, r) in enumerate(((900, 504, 30), (894, 548, 36), (908, 600, 42), (896, 664, 50))):
        b.append(E(x, y, r, r * 0.32, '#E2DBCF', '#A89C88', 2.5))
    # a spade waiting in the earth, and a low fence with an open gate
    b.append(P('M1120,576 L1136,470', 'none', '#8C5A3C', 8, ROUND))
    b.append(P('M1112,574 L1106,612 L1130,616 L1134,578 Z', '#B8C0CC', '#6E7A90', 3, ROUND))
    b.append(P('M1124,466 L1150,470', 'none', '#8C5A3C', 8, ROUND))
    b.append(P('M1086,620 Q1118,596 1152,620 Z', '#A87C55', '#8C6444', 2.5, ROUND))
    fence = []
    for x in list(range(30, 800, 40)) + list(range(1010, 1280, 40)):
        fence.append('M%d,468 L%d,418 L%d,408 L%d,418 L%d,468 Z' % (x, x, x + 9, x + 18, x + 18))
    b.append(P(' '.join(fence), '#FBF6EC', '#C9B48F', 2.5, ROUND))
    b.append(P('M20,430 L810,430 M20,456 L810,456 M1000,430 L1280,430 M1000,456 L1280,456', 'none', '#E9DCC3', 6, ROUND))
    # a robin on the fence
    with outlined():
      b.append(G([E(0, 0, 16, 12, '#8C6A4E', '#5A3623', 2), E(-6, 4, 9, 7, '#E07A5F'), C(10, -8, 8, '#8C6A4E', '#5A3623', 2),
                C(12, -10, 2, INK), P('M18,-8 L24,-6 L18,-4 Z', '#F2C572'), P('M-14,-2 L-26,-8 L-22,4 Z', '#6B4631')],
               'translate(1232,402)'))
    # the handcart with the rest of their things
    c = []
    c.append(shadow(170, 640, 150, 14))
    c.append(P('M300,560 L380,520', 'none', '#8C5A3C', 8, ROUND))
    c.append(R(50, 520, 260, 60, 'url(#wood)', 8, '#5A3623', 3))
    c.append(box(66, 440, 90, 80, -4))
    c.append(box(160, 462, 80, 58, 3))
    c.append(box(96, 382, 70, 58, 6))
    c.append(lamp(270, 520, 0.9))
    c.append(G([R(0, 0, 120, 34, '#E8A0A8', 16, '#C7727F', 3), E(120, 17, 12, 17, '#D98C96', '#C7727F', 3),
                P('M30,4 L30,30 M60,4 L60,30 M90,4 L90,30', 'none', '#C7727F', 2)], 'translate(40,486) rotate(-8)'))
    for wxp in (100, 250):
        c.append(C(wxp, 600, 38, '#8C5A3C', '#5A3623', 4))
        c.append(C(wxp, 600, 26, 'none', '#A8734F', 4))
        c.append(C(wxp, 600, 8, '#5A3623'))
    b += c
    # the couple
    wx, mx, fy, s = 470, 668, 690, 0.78
    b.append(shadow(wx, fy, 96, 13))
    b.append(shadow(mx, fy + 2, 120, 15))
    with outlined():
      pot = [P('M214,470 L278,470 L270,520 Q246,528 222,520 Z', '#E07A5F', '#B85A44', 3, ROUND),
           R(208, 460, 76, 16, '#EC8B6C', 5, '#B85A44', 3),
           P('M246,460 Q244,430 250,408', 'none', '#4E8A5B', 4, ROUND),
           P('M248,432 Q226,418 222,430 Q232,442 248,436 Z', '#8DB38B', '#4E8A5B', 2, ROUND),
           P('M249,424 Q270,408 276,420 Q266,432 249,428 Z', '#8DB38B', '#4E8A5B', 2, ROUND),
           C(251, 404, 8, '#E8A0A8', '#C7727F', 2)]
    w = madame('young', arm_l=[(174, 470), (212, 486)], arm_r=[(318, 470), (280, 486)], held=pot,
               head={'age': 'young', 'eyes': 'happy', 'mouth_kind': 'smile', 'blush': 0.8}, head_tilt=6)
    b.append(place_w(w, wx, fy, s))
    with outlined():
      boxes = [box(346, 372, 170, 96, 2), box(360, 300, 146, 76, -3), box(372, 236, 120, 66, 5)]
    m = monsieur('vest', arm_l=[(330, 370), (356, 432)], arm_r=[(534, 370), (510, 428)], held=boxes,
                 head={'age': 'young', 'eyes': 'closed', 'mouth_kind': 'strain', 'blush': 0.9, 'sweat': True}, head_tilt=-4,
                 head_dy=-6, lean=3, legs='step')
    b.append(place_m(m, mx, fy, s))
    return frame(defs, b)
