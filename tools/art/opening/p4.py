import math, random
from lib import *
from props import *

def scene():
    OUT['on'] = False
    defs = [lin('sky', [(0, '#A9D3E3'), (0.6, '#DDEBE0'), (1, '#FBEBCB')]),
            lin('lawn', [(0, '#A7C98F'), (0.5, '#8DB38B'), (1, '#7FAF7F')]),
            lin('wall', [(0, '#FBEBCB'), (1, '#E7D2B2')], 0, 0, 1, 0),
            lin('red', [(0, '#D9604A'), (1, '#B0442F')], 0, 0, 1, 0),
            lin('roof', [(0, '#EC8B6C'), (1, '#B85A44')], 0, 0, 1, 0.6),
            lin('plank', [(0, '#B98255'), (1, '#8C5A3C')]),
            '<clipPath id="behindbed"><rect width="1280" height="600"/></clipPath>',
            rad('sun', [(0, '#FFF6D8', 1), (0.3, '#FCE7A6', 0.6), (1, '#F8DC9E', 0)])]
    rnd = random.Random(21)
    b = [R(0, 0, 1280, 720, 'url(#sky)')]
    b.append(C(1080, 90, 150, 'url(#sun)'))
    b.append(C(1080, 90, 44, '#FFF0B8', '#F8DC9E', 4))
    b.append(P('M0,380 C200,330 380,350 520,370 C700,330 900,330 1280,370 L1280,470 L0,470 Z', '#9CC08E'))
    # the tree from moving day, grown up now
    b.append(P('M1150,470 L1160,250 L1180,250 L1192,470 Z', '#8C6A4E', '#6B4E38', 3))
    for cx, cy, r, c in ((1170, 200, 110, '#6A9E6E'), (1100, 230, 70, '#7FAF7F'), (1240, 240, 76, '#7FAF7F'), (1170, 150, 70, '#8DB38B')):
        b.append(C(cx, cy, r, c))
    # the cottage at the left, window box in bloom
    h = [R(-20, 150, 300, 330, 'url(#wall)'), P('M-40,160 L150,40 L300,160 Z', 'url(#roof)', '#9A5A46', 3, ROUND),
         R(55, 245, 140, 120, '#8C5A3C', 11), R(60, 250, 130, 110, '#CFE3EC', 8, '#8C5A3C', 5), P('M125,252 L125,358 M60,305 L190,305', 'none', '#8C5A3C', 4),
         R(52, 360, 146, 26, '#A87C55', 6, '#7A5038', 2.5)]
    for i in range(7):
        c, e = [('#E8A0A8', '#C7727F'), ('#F2C572', '#D39A3F'), ('#B39CD0', '#7D65A6'), ('#E07A5F', '#B85A44')][i % 4]
        h.append(C(66 + i * 20, 352, 10, '#6A9E6E'))
        h.append(flower(66 + i * 20, 346 - (i % 2) * 6, 10, c, e, rot=i * 30))
    h.append(R(210, 300, 70, 180, 'url(#red)', 8, '#8E3626', 3))
    h.append(C(266, 396, 5, '#F2C572', '#D39A3F', 2))
    b.append(G(h))
    # fence with the squirrel watching
    b.append(P('M0,470 L1280,470 L1280,720 L0,720 Z', 'url(#lawn)'))
    fence = []
    for x in range(300, 1290, 44):
        fence.append('M%d,476 L%d,420 L%d,410 L%d,420 L%d,476 Z' % (x, x, x + 10, x + 20, x + 20))
    b.append(P(' '.join(fence), '#FBF6EC', '#C9B48F', 2.5, ROUND))
    b.append(P('M290,434 L1280,434 M290,462 L1280,462', 'none', '#E9DCC3', 6, ROUND))
    b.append(R(604, 392, 34, 86, '#FBF6EC', 5, '#C9B48F', 2.5))
    b.append(squirrel(622, 352, 0.95))
    b.append(G([E(0, 0, 7, 8, '#B98255', '#6B4631', 2), P('M-7,-3 Q0,-12 7,-3 Z', '#6B4631')], 'translate(608,362)'))
    # grass strokes
    gr = []
    for i in range(40):
        x, y = rnd.uniform(20, 1260), rnd.uniform(490, 710)
        gr.append('M%s,%s l-4,-10 M%s,%s l4,-12' % (f(x), f(y), f(x + 4), f(y)))
    b.append(P(' '.join(gr), 'none', '#5F9A66', 2.5, ROUND))
    # her flower bed (left)
    fb = [bed(40, 560, 520)]
    back = []
    for i in range(9):
        x = 70 + i * 56
        c, e = [('#E8A0A8', '#C7727F'), ('#F2C572', '#D39A3F'), ('#E07A5F', '#B85A44'), ('#B39CD0', '#7D65A6')][i % 4]
        back.append(tulip(x, 580, 60 + (i % 3) * 14, c, e))
    # the couple
    wx, wy, s = 330, 770, 0.8
    mx, my = 830, 688
    b.append(G(back))
    with outlined():
      trowel = [P('M352,440 L364,404', 'none', '#8C5A3C', 9, ROUND), P('M348,448 L338,478 Q346,488 356,482 L362,452 Z', '#B8C0CC', '#6E7A90', 3, ROUND)]
    with outlined():
      seedling = [P('M178,440 Q174,410 182,396', 'none', '#4E8A5B', 4, ROUND),
                P('M180,412 Q162,400 158,412 Q168,422 180,416 Z', '#8DB38B', '#4E8A5B', 2, ROUND),
                P('M181,406 Q198,392 204,404 Q194,414 181,410 Z', '#8DB38B', '#4E8A5B', 2, ROUND),
                C(183, 392, 10, '#E8A0A8', '#C7727F', 2), C(183, 392, 4, '#F2C572'),
                E(179, 452, 13, 9, '#8C6444', '#6B4631', 2)]
    w = madame('mid', arm_l=[(150, 470), (180, 444)], arm_r=[(340, 470), (356, 430)], hide_legs=True, front=trowel + seedling,
               head={'age': 'mid', 'eyes': 'happy', 'mouth_kind': 'grin', 'blush': 0.7}, head_tilt=10)
    b.append(G([place_w(w, wx, wy, s)], extra='clip-path="url(#behindbed)"'))
    b.append(fb[0])
    for i in range(7):
        x = 96 + i * 70
        if 240 < x < 430:
            continue
        c, e = [('#FBF6EC', '#D9C7A5'), ('#E8A0A8', '#C7727F'), ('#F2C572', '#D39A3F')][i % 3]
        b.append(C(x, 574, 16, '#6A9E6E', '#3F7A4A', 1.8))
        b.append(flower(x, 566, 11, c, e, rot=i * 17))
    # the little hole she is planting in
    b.append(E(300, 566, 30, 7, '#6B4631'))
    b.append(E(410, 570, 24, 6, '#8C6444'))
    # his vegetable bed (right)
    vb = [bed(900, 560, 340)]
    tom = [tomato_plant(x, 578, 130) for x in (940, 1040, 1140)]
    b.append(G(tom))
    b.append(vb[0])
    for i, x in enumerate((930, 990, 1050, 1110, 1170, 1220)):
        b.append(carrot_top(x, 586) if i % 2 else cabbage(x, 584, 24))
    # Koffa, the basket, between them
    b.append(basket(640, 630, 0.9))
    # Monsieur with his spade and a carrot he is very proud of
    b.append(shadow(mx, my, 120, 15))
    with outlined():
      spade = [P('M540,250 L560,640', 'none', '#8C5A3C', 12, ROUND), P('M522,246 L560,244', 'none', '#8C5A3C', 12, ROUND),
             P('M542,630 L536,700 Q560,716 582,700 L576,628 Z', '#B8C0CC', '#6E7A90', 3.5, ROUND)]
    with outlined():
      prize = [carrot(306, 196, 12, 2.1)]
    m = monsieur('cardigan', arm_l=[(330, 250), (306, 180)], arm_r=[(528, 330), (546, 270)], held=spade + prize,
                 head={'age': 'mid', 'eyes': 'happy', 'mouth_kind': 'grin', 'blush': 0.7}, head_tilt=-5)
    b.append(place_m(m, mx, my, s))
    # a few sparkles of pride around the carrot
    for x, y in ((700, 192), (748, 150), (690, 246)):
        b.append(P('M%s,%s l0,-14 M%s,%s l0,14 M%s,%s l-14,0 M%s,%s l14,0' % (f(x), f(y - 3), f(x), f(y + 3), f(x - 3), f(y), f(x + 3), f(y)),
                   'none', '#F2C572', 4, ROUND))
    return frame(defs, b)
