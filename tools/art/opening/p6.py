import math, random
from lib import *
from props import *

def scene():
    OUT['on'] = False
    defs = [lin('dusk', [(0, '#3D5A80'), (0.3, '#5E6A97'), (0.58, '#B88DAA'), (0.76, '#E8A0A8'), (0.9, '#F0B487'), (1, '#F2C572')], user=True, x1=0, y1=0, x2=0, y2=480),
            lin('lawn', [(0, '#6F9A72'), (1, '#4E7A58')]),
            lin('wall', [(0, '#EAD3B6'), (1, '#C9AF93')], 0, 0, 1, 0),
            lin('roof', [(0, '#C97A62'), (1, '#9A5046')], 0, 0, 1, 0.6),
            rad('glass', [(0, '#FFF4CF'), (0.6, '#FAD98A'), (1, '#F2C572')], 0.5, 0.55, 0.7),
            rad('wglow', [(0, '#F8DC9E', 0.55), (0.5, '#F2C572', 0.2), (1, '#F2C572', 0)]),
            rad('fly', [(0, '#FFF8D0', 1), (0.3, '#F8DC9E', 0.6), (1, '#F2C572', 0)]),
            lin('red', [(0, '#C8553D'), (1, '#9A3A2A')], 0, 0, 1, 0),
            lin('bench', [(0, '#C99A62'), (1, '#A8734F')]),
            lin('plank', [(0, '#9A6A48'), (1, '#6B4631')])]
    rnd = random.Random(33)
    b = [R(0, 0, 1280, 720, 'url(#dusk)')]
    for i in range(26):
        x, y = rnd.uniform(30, 1250), rnd.uniform(24, 220)
        b.append(C(x, y, rnd.choice((1.6, 2.2, 3)), '#FFF8E1', extra='opacity="%.2f"' % rnd.uniform(0.5, 1)))
    b.append(C(420, 92, 30, '#FBF6EC'))
    b.append(C(434, 83, 28, '#3F5C82'))
    b.append(P('M0,420 C160,370 320,380 460,410 C640,360 860,360 1040,400 C1140,380 1220,380 1280,390 L1280,480 L0,480 Z', '#8C8AA8', extra='opacity="0.7"'))
    # the house, lit for the evening
    h = [R(700, 240, 500, 240, 'url(#wall)'), R(1080, 110, 44, 110, '#A8624E', 4, '#7A4438', 3),
         P('M670,252 L820,120 L1080,120 L1230,252 Z', 'url(#roof)', '#7A4438', 3, ROUND)]
    h.append(P('M1102,104 q-16,-24 4,-40 q18,-16 -2,-40', 'none', '#E9DCC3', 8, ROUND + ' stroke-opacity="0.35"'))
    for wx in (740, 1060):
        h.append(C(wx + 50, 335, 110, 'url(#wglow)'))
        h.append(R(wx - 5, 285, 110, 100, '#6B4631', 11))
        h.append(R(wx, 290, 100, 90, 'url(#glass)', 8, '#6B4631', 5))
        h.append(P('M%d,292 L%d,378 M%d,335 L%d,335' % (wx + 50, wx + 50, wx, wx + 100), 'none', '#6B4631', 4))
        h.append(R(wx - 6, 382, 112, 20, '#8C5A3C', 5, '#5A3623', 2.5))
        for i in range(5):
            c, e = [('#E8A0A8', '#C7727F'), ('#F2C572', '#D39A3F'), ('#B39CD0', '#7D65A6')][i % 3]
            h.append(flower(wx + 8 + i * 21, 378, 9, c, e, rot=i * 30))
    h.append(C(950, 300, 40, 'url(#wglow)'))
    h.append(R(890, 320, 120, 160, '#5A3623', 10))
    h.append(R(896, 326, 108, 154, 'url(#red)', 8, '#7A2E22', 3))
    h.append(R(926, 344, 48, 36, '#FAD98A', 18, '#7A2E22', 2.5))
    h.append(C(990, 410, 5, '#F2C572'))
    h.append(R(940, 276, 20, 30, '#FAD98A', 6, '#5A3623', 3))
    h.append(C(950, 290, 60, 'url(#wglow)'))
    b.append(G(h))
    # a glow of light spilling on the path
    b.append(P('M0,470 L1280,470 L1280,720 L0,720 Z', 'url(#lawn)'))
    b.append(P('M900,480 L1000,480 C1030,560 1080,640 1130,720 L880,720 C880,640 890,560 900,480 Z', '#C9AF93', extra='opacity="0.55"'))
    b.append(E(950, 500, 120, 26, '#F8DC9E', extra='opacity="0.3"'))
    # the tree, tall now
    b.append(P('M80,480 L100,200 L130,200 L150,480 Z', '#6B4E38', '#4A3328', 3))
    for cx, cy, r, c in ((110, 150, 130, '#4E7A58'), (30, 200, 90, '#5F8A66'), (200, 190, 96, '#5F8A66'), (110, 90, 80, '#6A9470')):
        b.append(C(cx, cy, r, c))
    # fence and the squirrel on its post
    fence = []
    for x in range(180, 700, 44):
        fence.append('M%d,478 L%d,428 L%d,418 L%d,428 L%d,478 Z' % (x, x, x + 10, x + 20, x + 20))
    b.append(P(' '.join(fence), '#D9CDBE', '#A8998A', 2.5, ROUND))
    b.append(P('M170,440 L700,440 M170,466 L700,466', 'none', '#C9BCAB', 6, ROUND))
    # full garden: flower beds and the vegetable patch
    for i in range(12):
        x = 30 + i * 26
        c, e = [('#E8A0A8', '#C7727F'), ('#F2C572', '#D39A3F'), ('#B39CD0', '#7D65A6'), ('#FBF6EC', '#D9C7A5')][i % 4]
        b.append(tulip(x, 540, 50 + (i % 3) * 16, c, e))
    b.append(bed(10, 530, 330))
    for i in range(6):
        b.append(C(40 + i * 54, 542, 18, '#4E8A5B', '#3F7A4A', 1.8))
        c, e = [('#FBF6EC', '#D9C7A5'), ('#E8A0A8', '#C7727F'), ('#F2C572', '#D39A3F')][i % 3]
        b.append(flower(40 + i * 54, 536, 12, c, e, rot=i * 20))
    b.append(G([tomato_plant(x, 560, 110) for x in (1060, 1150)]))
    b.append(bed(1030, 550, 250))
    for i, x in enumerate((1060, 1110, 1160, 1210, 1256)):
        b.append(carrot_top(x, 576) if i % 2 else cabbage(x, 574, 22))
    # the bench
    floor, s = 668, 0.8
    wx, mx = 476, 624
    bn = [shadow(550, floor + 2, 270, 18)]
    for y in (408, 448, 488):
        bn.append(R(320, y, 460, 30, 'url(#bench)', 10, '#6B4631', 3))
    bn.append(R(334, 400, 20, 160, '#8C5A3C', 6, '#5A3623', 3))
    bn.append(R(746, 400, 20, 160, '#8C5A3C', 6, '#5A3623', 3))
    bn.append(R(312, 552, 476, 34, 'url(#bench)', 12, '#6B4631', 3))
    b += bn
    w = madame('old', seated=True, arm_l=[(180, 480), (226, 500)], arm_r=[(322, 458), (350, 432)], head_tilt=14, head_dx=22, head_dy=4,
               head={'age': 'old', 'eyes': 'closed', 'mouth_kind': 'smile', 'blush': 0.8})
    b.append(place_w(w, wx, floor, s))
    m = monsieur('cardigan', seated=True, arm_l=[(346, 360), (384, 440)], arm_r=[(524, 360), (494, 444)], head_tilt=-8, head_dx=-4,
                 head={'age': 'old', 'eyes': 'happy', 'mouth_kind': 'smile', 'blush': 0.8})
    b.append(place_m(m, mx, floor, s))
    # her hand resting on his arm, linked
    hx, hy = to_scene_m(362, 508, mx, floor, s)
    b.append(E(hx, hy, 11, 10.5, SKIN, SKIN_O, 2.8))
    # seat front and arms
    b.append(P('M330,586 L326,668 M770,586 L774,668 M360,586 L360,660 M740,586 L740,660', 'none', '#5A3623', 10, ROUND))
    for x in (300, 800):
        b.append(R(x - 26, 480, 52, 18, '#8C5A3C', 9, '#5A3623', 3))
        b.append(P('M%d,498 L%d,560' % (x, x), 'none', '#5A3623', 10, ROUND))
    b.append(squirrel(806, 452, 0.62))
    # a small heart rising between them
    b.append(G([P('M0,0 c-10,-12 -26,-2 -18,12 l18,16 l18,-16 c8,-14 -8,-24 -18,-12 Z', '#E8A0A8', '#C7727F', 2.5, ROUND)], 'translate(566,196) scale(0.9)'))
    # Koffa by the bench with the day's flowers
    b.append(basket(860, 636, 0.62, 'flowers'))
    # fireflies
    for x, y in ((210, 420), (830, 520), (1000, 600), (420, 640), (180, 600), (1180, 470), (700, 360), (1240, 640)):
        b.append(C(x, y, 16, 'url(#fly)'))
        b.append(C(x, y, 3, '#FFF8D0'))
    return frame(defs, b)
