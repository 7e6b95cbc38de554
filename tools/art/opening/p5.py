import math, random
from lib import *
from props import *

def armchair_back(cx, floor, col, dark, light):
    return [shadow(cx, floor + 4, 190, 16),
            R(cx - 150, floor - 470, 300, 360, col, 70, dark, 4),
            R(cx - 118, floor - 440, 236, 300, light, 56, extra='opacity="0.55"'),
            P('M%s,%s L%s,%s' % (f(cx - 80), f(floor - 410), f(cx + 80), f(floor - 410)), 'none', dark, 2.5, 'stroke-opacity="0.35"'),
            R(cx - 140, floor - 136, 280, 80, col, 26, dark, 4),
            R(cx - 130, floor - 136, 260, 26, light, 13, extra='opacity="0.6"'),
            R(cx - 132, floor - 66, 18, 62, '#6B4631', 6), R(cx + 114, floor - 66, 18, 62, '#6B4631', 6)]

def armchair_arms(cx, floor, col, dark, light):
    o = []
    for s in (-1, 1):
        x = cx + s * 156
        o.append(R(x - 36, floor - 270, 72, 214, col, 34, dark, 4))
        o.append(E(x, floor - 252, 30, 16, light, extra='opacity="0.7"'))
    return o

def note(x, y, k=1, col='#8C5A3C'):
    return G([E(0, 0, 7, 5.5, col, extra='transform="rotate(-20)"'), P('M6,-2 L6,-26 Q14,-20 16,-12', 'none', col, 3, ROUND)],
             'translate(%s,%s) scale(%s)' % (f(x), f(y), k))

def scene():
    OUT['on'] = False
    defs = [lin('wallp', [(0, '#F8E3B0'), (1, '#F2C572')]),
            lin('floor', [(0, '#B98255'), (1, '#8C5A3C')]),
            lin('night', [(0, '#2B2D42'), (1, '#3D5A80')]),
            rad('glow', [(0, '#FFF3D0', 0.85), (0.35, '#F8DC9E', 0.45), (1, '#F2C572', 0)]),
            lin('curt', [(0, '#E8A0A8'), (1, '#D48894')], 0, 0, 1, 0),
            lin('wood', [(0, '#B98255'), (1, '#8C5A3C')])]
    rnd = random.Random(5)
    b = [R(0, 0, 1280, 720, 'url(#wallp)')]
    b.append(P(' '.join('M%d,0 L%d,560' % (x, x) for x in range(40, 1280, 80)), 'none', '#FBF6EC', 10, 'stroke-opacity="0.25"'))
    b.append(R(0, 520, 1280, 40, '#C99A62'))
    b.append(R(0, 516, 1280, 8, '#E3B878'))
    # window onto the evening
    b.append(R(96, 100, 240, 260, '#8C5A3C', 14))
    b.append(R(110, 114, 212, 232, 'url(#night)', 8))
    b.append(C(270, 166, 22, '#FBF6EC'))
    b.append(C(280, 158, 20, '#3D5A80', extra='opacity="0.9"'))
    for x, y in ((150, 150), (200, 200), (240, 130), (160, 260), (290, 250)):
        b.append(C(x, y, 2.5, '#FFF8E1'))
    b.append(P('M216,114 L216,346 M110,230 L322,230', 'none', '#8C5A3C', 8))
    b.append(P('M70,86 Q130,200 90,380 L150,380 Q176,220 150,86 Z', 'url(#curt)', '#C7727F', 3, ROUND))
    b.append(P('M362,86 Q302,200 342,380 L282,380 Q256,220 282,86 Z', 'url(#curt)', '#C7727F', 3, ROUND))
    b.append(R(56, 76, 320, 16, '#8C5A3C', 8))
    # the lamp's warm light
    b.append(C(640, 330, 420, 'url(#glow)'))
    # shelf with Madanina the music box, a wedding photo and a plant
    sh = [R(900, 250, 320, 16, 'url(#wood)', 6, '#5A3623', 3)]
    sh.append(P('M930,266 L946,290 L962,266 M1160,266 L1176,290 L1192,266', 'none', '#5A3623', 5, ROUND))
    # photo frame: the arch and the two of them
    sh.append(R(920, 150, 90, 100, '#8C5A3C', 8, '#5A3623', 3))
    sh.append(R(930, 160, 70, 80, '#DDEBE0', 4))
    sh.append(P('M940,240 L940,190 Q965,160 990,190 L990,240', 'none', '#E8A0A8', 6, ROUND))
    sh.append(C(958, 210, 7, '#8C5A3C'))
    sh.append(P('M950,240 Q958,218 966,240 Z', '#FBF6EC'))
    sh.append(C(974, 206, 7, '#4A3328'))
    sh.append(P('M966,240 L968,216 L980,216 L982,240 Z', '#6B4631'))
    # Madanina
    OUT['on'] = True
    sh.append(R(1040, 200, 100, 50, '#B39CD0', 8, '#7D65A6', 3))
    sh.append(P('M1040,200 L1030,150 L1130,150 L1140,200 Z', '#CDBCE3', '#7D65A6', 3, ROUND))
    sh.append(P('M1046,200 L1040,160 L1122,160 L1134,200', 'none', '#F2C572', 2.5, ROUND))
    sh.append(R(1050, 214, 80, 22, '#F4EBD9', 6, '#D9C7A5', 2))
    for i in range(4):
        sh.append(C(1064 + i * 17, 225, 4, '#E8A0A8'))
    sh.append(P('M1090,200 L1090,184', 'none', '#F2C572', 3, ROUND))
    sh.append(P('M1082,184 Q1090,170 1098,184 L1094,190 L1086,190 Z', '#E8A0A8', '#C7727F', 2, ROUND))
    sh.append(C(1090, 168, 6, SKIN, SKIN_O, 1.5))
    sh.append(P('M1140,224 L1156,224 L1156,212', 'none', '#D39A3F', 4, ROUND))
    sh.append(note(1100, 130, 1), )
    sh.append(note(1140, 100, 0.8, '#7D65A6'))
    sh.append(note(1070, 96, 0.7, '#C7727F'))
    # plant
    OUT['on'] = False
    sh.append(P('M1170,250 L1174,210 L1206,210 L1210,250 Z', '#E07A5F', '#B85A44', 3, ROUND))
    for dx, rot in ((-10, -30), (6, 10), (20, 40), (-2, -5)):
        sh.append(E(1190 + dx, 196, 10, 22, '#6A9E6E', '#3F7A4A', 2, 'transform="rotate(%d %d 206)"' % (rot, 1190 + dx)))
    b += sh
    # his cap, hung up for the evening
    b.append(R(580, 120, 120, 18, 'url(#wood)', 6, '#5A3623', 2.5))
    b.append(P('M612,130 L620,146 M664,130 L672,146', 'none', '#5A3623', 6, ROUND))
    with outlined():
      b.append(G([P('M-54,20 C-58,-14 -30,-30 0,-30 C30,-30 58,-14 54,20 Z', 'url(#cap)', '#3E2819', 3.5, ROUND),
                P('M-54,16 Q0,30 54,16 Q58,26 50,30 Q0,42 -50,30 Q-58,26 -54,16 Z', '#5A3A28', '#3E2819', 3, ROUND),
                C(0, -30, 4, '#8A5C40', '#3E2819', 2)], 'translate(642,172) scale(0.8) rotate(-8)'))
    # floor and rug
    b.append(R(0, 560, 1280, 160, 'url(#floor)'))
    b.append(P(' '.join('M0,%d L1280,%d' % (y, y) for y in (600, 646, 696)), 'none', '#7A4D33', 2.5, 'stroke-opacity="0.5"'))
    b.append(E(640, 660, 480, 52, '#E07A5F', '#B85A44', 3))
    b.append(E(640, 660, 440, 38, 'none', '#F2C572', 4, 'stroke-dasharray="10 10"'))
    floor = 664
    s = 0.9
    wx, mx = 390, 890
    # chairs behind
    b += armchair_back(wx, floor, '#E8A0A8', '#B8707C', '#F6C9CF')
    b += armchair_back(mx, floor, '#8DB38B', '#4E8A5B', '#B4D49E')
    # knitting: needles, a striped scarf growing, yarn to the basket
    with outlined():
      knit = [R(218, 468, 56, 70, '#E8A0A8', 8, '#C7727F', 2.5),
            R(218, 488, 56, 12, '#8DB38B'), R(218, 512, 56, 12, '#8DB38B'),
            P('M196,438 L262,486 M296,438 L230,486', 'none', '#B8C0CC', 5, ROUND),
            C(196, 438, 5, '#F2C572'), C(296, 438, 5, '#F2C572')]
    w = madame('old', seated=True, arm_l=[(172, 480), (222, 470)], arm_r=[(320, 480), (270, 470)], front=knit,
               head={'age': 'old', 'eyes': 'happy', 'mouth_kind': 'smile', 'blush': 0.7}, head_tilt=6)
    b.append(place_w(w, wx, floor, s))
    ex, ey = to_scene_w(246, 538 + 74, wx, floor, s)
    bk = (200, 640)
    b.append(P('M%s,%s C%s,%s %s,%s %s,%s' % (f(ex), f(ey), f(ex - 20), f(ey + 60), f(bk[0] + 60), f(bk[1] - 60), f(bk[0] + 10), f(bk[1] - 30)), 'none', '#C7727F', 2.5, ROUND))
    # his book
    with outlined():
      book = [P('M432,384 L360,372 L356,452 L432,462 L508,452 L504,372 Z', '#6B4631', '#3E2819', 3, ROUND),
            P('M432,386 Q398,370 366,378 L364,444 Q398,438 432,454 Z', '#FBF6EC', '#D9C7A5', 2, ROUND),
            P('M432,386 Q466,370 498,378 L500,444 Q466,438 432,454 Z', '#F4EBD9', '#D9C7A5', 2, ROUND),
            P('M376,394 L420,398 M376,408 L420,412 M376,422 L416,426 M444,398 L488,394 M444,412 L488,408 M444,426 L484,422', 'none', '#A89C88', 2, ROUND)]
    m = monsieur('cardigan', seated=True, arm_l=[(352, 420), (372, 430)], arm_r=[(512, 420), (492, 430)], held=book,
                 head={'age': 'old', 'cap': False, 'eyes': 'closed', 'mouth_kind': 'smile', 'blush': 0.5}, head_tilt=-3, head_dy=8)
    b.append(place_m(m, mx, floor, s))
    b += armchair_arms(wx, floor, '#E8A0A8', '#B8707C', '#F6C9CF')
    b += armchair_arms(mx, floor, '#8DB38B', '#4E8A5B', '#B4D49E')
    # lamp between them, the one from moving day, and a little table with tea
    lamp = [shadow(640, floor + 4, 60, 8), R(636, floor - 330, 8, 330, '#8C5A3C', 3, '#5A3623', 2), E(640, floor, 34, 9, '#8C5A3C', '#5A3623', 2),
            P('M586,%s L694,%s L674,%s L606,%s Z' % (floor - 330, floor - 330, floor - 410, floor - 410), '#FFF0C4', '#D39A3F', 3, ROUND),
            P('M590,%s L690,%s' % (floor - 346, floor - 346), 'none', '#E07A5F', 6)]
    b += lamp
    b.append(R(590, floor - 170, 100, 14, 'url(#wood)', 7, '#5A3623', 2.5))
    b.append(P('M606,%d L600,%d M674,%d L680,%d' % (floor - 156, floor - 4, floor - 156, floor - 4), 'none', '#5A3623', 6, ROUND))
    for cx in (618, 662):
        b.append(P('M%d,%d L%d,%d Q%d,%d %d,%d Z' % (cx - 13, floor - 196, cx + 13, floor - 196, cx, floor - 166, cx - 13, floor - 196), '#FBF6EC', '#A89C88', 2.5, ROUND))
        b.append(E(cx, floor - 196, 13, 4, '#C98A4B'))
        b.append(E(cx, floor - 170, 18, 4, '#FBF6EC', '#A89C88', 2))
    b.append(P('M618,%d q-6,-12 0,-22 M662,%d q6,-12 0,-22' % (floor - 206, floor - 206), 'none', '#FFFFFF', 3, ROUND + ' stroke-opacity="0.7"'))
    # Koffa with the yarn at her feet
    b.append(basket(bk[0], bk[1], 0.6, 'yarn'))
    return frame(defs, b)
