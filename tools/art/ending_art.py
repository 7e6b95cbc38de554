"""The ending's pictures (scene 21): six tableaux of Tom and Lea's life, from the sandbox to the roadside in old age,
each a screen-sized scenery with its figures drawn apart (a figure and its overlays share one box, so an overlay
lies exactly on its figure), the dream's veils and motes, the crack of light, the accident and the tap button.
Drawn with the opening's kit, so the couple keep the hand of the opening pictures."""
import math
import os
import random
import sys

sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), "opening"))
from lib import *  # noqa: E402,F401,F403
from grandson import GRANDSON_DEFS, grandson, grandson_head  # noqa: E402,F401

W, H = 1920, 1080

# Each figure's box: its centre on the tableau (y down) and its size; the builder stands it at the same point.
BOXES = {
    "boy1": (700, 640, 360, 560), "girl1": (1180, 640, 360, 560), "toys_land": (940, 900, 360, 140),
    "boy2": (800, 600, 400, 640), "girl2": (1090, 600, 400, 640),
    "boy3": (640, 560, 420, 800), "girl3": (960, 560, 420, 800), "orange_kid": (1460, 680, 320, 560),
    "couple4": (900, 540, 760, 880), "wedding_man": (1480, 580, 380, 800),
    "purple_chair": (1180, 600, 640, 760),
    "madame6": (720, 560, 420, 800), "tom6": (1020, 560, 440, 820),
}


def _svg(w, h, defs, body, box=None):
    """A picture of w by h; with a box (x, y, w, h) it shows that part of the tableau's coordinates."""
    if box:
        body = [G(body, 'translate(%s,%s)' % (f(-float(box[0])), f(-float(box[1]))))]
    return '\n'.join([
        '<svg xmlns="http://www.w3.org/2000/svg" width="%d" height="%d" viewBox="0 0 %d %d">' % (w, h, w, h),
        '<defs>' + ''.join(CHAR_DEFS + GRANDSON_DEFS + defs) + '</defs>'] + body + ['</svg>'])


def _piece(name, body, defs=()):
    cx, cy, w, h = BOXES[name]
    OUT['on'] = True
    return _svg(w, h, list(defs), body, (f(cx - w / 2), f(cy - h / 2), w, h))


def _feet(name):
    cx, cy, w, h = BOXES[name]
    return cx, cy + h / 2 - 8


def _scenery(defs, body):
    OUT['on'] = False
    return _svg(W, H, defs, body)


# ---------------- the children ----------------

def _kid_head_at(name, k):
    x, y = _feet(name)
    return 'translate(%s,%s) scale(%s) translate(0,-376)' % (f(x), f(y), k)


def _boy(name, k, head, shirt=None, hands=((-70, -196), (70, -196))):
    x, y = _feet(name)
    with outlined():
        b = grandson(head=head, hand_l=hands[0], hand_r=hands[1])
    return [G(b, 'translate(%s,%s) scale(%s)' % (f(x), f(y), k))]


def _girl_body(k, dress, head):
    """A little girl: a sun dress, sandals, two bunches; her head is young Lea's."""
    o = []
    with outlined():
        o.append(shadow(0, -2, 66, 10))
        for s in (-1, 1):
            o.append(P('M%s,-140 L%s,-140 L%s,-36 L%s,-36 Z' % (f(10 * s), f(34 * s), f(31 * s), f(13 * s)), SKIN, SKIN_O, 3, ROUND))
            o.append(P('M%s,-34 Q%s,-36 %s,-18 Q%s,-4 %s,-4 L%s,-4 Q%s,-16 %s,-34 Z' % (
                f(10 * s), f(38 * s), f(46 * s), f(48 * s), f(36 * s), f(8 * s), f(6 * s), f(10 * s)), '#C7727F', '#9C4F5C', 3, ROUND))
        for s in (-1, 1):
            o.append(limb([(50 * s, -290), (62 * s, -250), (66 * s, -200)], SKIN, SKIN_O, 18))
        o.append(P('M-40,-318 Q0,-306 40,-318 L60,-300 L54,-262 L80,-140 Q0,-124 -80,-140 L-54,-262 L-60,-300 Z', dress, '#9C4F5C', 3.5, ROUND))
        for i in range(5):
            o.append(C(-50 + i * 25, -170 + (i % 2) * 14, 6, '#FBF6EC', extra='opacity="0.8"'))
        o.append(P('M-12,-326 L12,-326 L14,-312 L-14,-312 Z', SKIN_D, SKIN_O, 3, ROUND))
        for s in (-1, 1):
            o.append(hand(66 * s, -196, 12, 13))
        hd = madame_head(**head)
        o.append(G(hd, 'translate(0,-380) scale(0.86)'))
        for s in (-1, 1):
            o.append(E(62 * s, -396, 16, 24, '#7A4B2A', '#4E2E1A', 3))
            o.append(C(52 * s, -412, 7, '#E8A0A8', '#C7727F', 2))
    return o


def _girl(name, k, head, dress='url(#dress)'):
    x, y = _feet(name)
    return [G(_girl_body(k, dress, head), 'translate(%s,%s) scale(%s)' % (f(x), f(y), k))]


def _girl_head_only(name, k, head):
    x, y = _feet(name)
    with outlined():
        hd = madame_head(**head)
    return [G([G(hd, 'translate(0,-380) scale(0.86)')], 'translate(%s,%s) scale(%s)' % (f(x), f(y), k))]


def _boy_head_only(name, k, head):
    with outlined():
        hd = grandson_head(**head)
    return [G(hd, _kid_head_at(name, k))]


# ---------------- the couple ----------------

def _tom(name, s, outfit, head, **kw):
    x, y = _feet(name)
    return [place_m(monsieur(outfit, head=head, **kw), x, y, s)]


def _lea(name, s, outfit, head, dx=0, **kw):
    x, y = _feet(name)
    return [place_w(madame(outfit, head=head, **kw), x + dx, y, s)]


def _tom_head_only(name, s, head):
    x, y = _feet(name)
    with outlined():
        hd = monsieur_head(**head)
    return [place_m([G(hd, 'translate(432,166)')], x, y, s)]


def _lea_head_only(name, s, head, dx=0):
    x, y = _feet(name)
    with outlined():
        hd = madame_head(**head)
    return [place_w([G(hd, 'translate(246,304)')], x + dx, y, s)]


DEFS = [lin('dress', [(0, '#F2B8C0'), (1, '#E8A0A8')]), lin('orangeshirt', [(0, '#F29A3A'), (1, '#D97A22')]),
        lin('purple', [(0, '#9D85C2'), (1, '#7D65A6')])]


# ---------------- the six sceneries ----------------

def _sky(id_, top, bottom):
    return lin(id_, [(0, top), (1, bottom)])


def _trees(o, xs, base, col='#7FAF7F', dark='#6A9E6E'):
    for x, r in xs:
        o.append(R(x - 10, base - 90, 20, 90, '#8C6A4E'))
        o.append(C(x, base - 110, r, col))
        o.append(C(x - r * 0.45, base - 90, r * 0.7, dark))


def tableau_1():
    """The sandbox in the village square's little park, a bright summer afternoon."""
    d = [_sky('s1', '#A9D3E3', '#FBEBCB'), lin('g1', [(0, '#A6C79A'), (1, '#8DB38B')]), lin('sand', [(0, '#F3DDA8'), (1, '#E3C385')])]
    o = [R(0, 0, W, H, 'url(#s1)'), C(1640, 170, 70, '#FFF0B8', '#F8DC9E', 4)]
    o.append(P('M0,560 C300,480 640,500 960,540 C1300,480 1620,500 1920,540 L1920,720 L0,720 Z', '#B4C99A', extra='opacity="0.8"'))
    _trees(o, ((120, 110), (300, 80), (1560, 100), (1800, 120)), 640)
    o.append(R(0, 640, W, 440, 'url(#g1)'))
    # the swing on the left, the slide on the right
    o.append(P('M180,660 L260,360 L340,660 M260,360 L520,360 M440,660 L520,360 L600,660', 'none', '#8C5A3C', 12, ROUND))
    o.append(P('M360,362 L360,560 M420,362 L420,560', 'none', '#6B4E38', 4))
    o.append(R(344, 556, 92, 16, '#E07A5F', 6, '#B85A44', 3))
    o.append(P('M1480,700 L1480,440 L1540,440 L1760,700', 'none', '#3D5A80', 12, ROUND))
    o.append(P('M1540,446 L1770,690', 'none', '#F2C572', 26, ROUND))
    # the sandbox
    o.append(E(940, 860, 560, 150, 'url(#sand)', '#C9975A', 4))
    o.append(P('M380,860 Q940,1050 1500,860', 'none', '#A8733D', 18, ROUND))
    rnd = random.Random(21)
    for i in range(30):
        o.append(C(520 + rnd.uniform(0, 840), 800 + rnd.uniform(0, 120), rnd.uniform(2, 5), '#C9A468', extra='opacity="0.6"'))
    o.append(P('M1230,900 q30,-60 70,-10 q30,40 80,0', 'none', '#C9A468', 5, ROUND))
    o += bunting(-20, 60, 1940, 80, 50, 26, ['#E07A5F', '#F2C572', '#8DB38B', '#E8A0A8', '#B39CD0'], 28)
    return _scenery(d, o)


def tableau_2():
    """A summer evening at the lake: lanterns on a string, the first stars, the jetty."""
    d = [_sky('s2', '#2E3A5E', '#C98A78'), lin('lake', [(0, '#52688E'), (1, '#2E3A5E')])]
    o = [R(0, 0, W, H, 'url(#s2)')]
    rnd = random.Random(2)
    for i in range(40):
        o.append(C(rnd.uniform(0, W), rnd.uniform(0, 380), rnd.uniform(1.5, 3.5), '#FFF6D8', extra='opacity="%.2f"' % rnd.uniform(0.4, 0.9)))
    o.append(C(1560, 200, 60, '#FFF6D8', extra='opacity="0.9"'))
    o.append(P('M0,600 C400,540 800,560 1200,580 C1500,560 1700,560 1920,580 L1920,660 L0,660 Z', '#3E4A6A'))
    o.append(R(0, 640, W, 180, 'url(#lake)'))
    for i in range(8):
        o.append(P('M%d,%d l120,0' % (200 + i * 210, 700 + (i % 3) * 30), 'none', '#C98A78', 4, ROUND + ' stroke-opacity="0.5"'))
    o.append(R(0, 800, W, 280, '#4E5E48'))
    o.append(R(1300, 760, 620, 40, '#8C5A3C', 4, '#5A3623', 3))
    for x in (1340, 1500, 1660, 1820):
        o.append(R(x, 790, 16, 90, '#5A3623'))
    o.append(P('M-20,180 Q480,330 960,200 Q1440,330 1940,180', 'none', '#2B2D42', 4))
    for i in range(14):
        t = i / 13
        x = -20 + t * 1960
        y = 180 + 130 * math.sin(t * math.pi * 2) ** 2 * 0.9 + 10
        col = ('#F2C572', '#E07A5F', '#E8A0A8')[i % 3]
        o.append(C(x, y, 40, col, extra='opacity="0.25"'))
        o.append(E(x, y + 14, 16, 22, col, '#2B2D42', 3))
    for x in (300, 520, 1700):
        o.append(P('M%d,900 q10,-60 -8,-120 M%d,900 q-6,-50 10,-100' % (x, x + 20), 'none', '#6A8A58', 6, ROUND))
    return _scenery(d, o)


def tableau_3():
    """The school yard on the last day of school: the red-brick school, the bell, the chestnut tree."""
    d = [_sky('s3', '#B7DBEA', '#F4EBD9'), lin('brick', [(0, '#C98A6E'), (1, '#B0705A')]), lin('yard', [(0, '#D9CBB0'), (1, '#C7B595')])]
    o = [R(0, 0, W, H, 'url(#s3)')]
    o.append(R(240, 200, 1440, 520, 'url(#brick)', 6, '#8C5A3C', 4))
    o.append(P('M200,210 L960,60 L1720,210 Z', '#7D5A4A', '#5A3623', 4))
    o.append(R(900, 90, 120, 110, '#EFE4CF', 6, '#8C5A3C', 3))
    o.append(C(960, 140, 30, '#F2C572', '#C48B3A', 3))
    for r in range(2):
        for i in range(8):
            if 3 <= i <= 4 and r == 1:
                continue
            o.append(R(300 + i * 170, 260 + r * 210, 110, 140, '#F8DC9E', 6, '#FBF6EC', 8))
            o.append(P('M%d,%d l0,140 M%d,%d l110,0' % (355 + i * 170, 260 + r * 210, 300 + i * 170, 330 + r * 210), 'none', '#FBF6EC', 5))
    o.append(R(830, 470, 260, 250, '#6B4E38', 8, '#4E3A2A', 4))
    o.append(R(0, 720, W, 360, 'url(#yard)'))
    for i in range(5):
        o.append(P('M%d,900 l60,0 M%d,960 l80,0' % (120 + i * 380, 300 + i * 340), 'none', '#FBF6EC', 6, ROUND + ' stroke-opacity="0.7"'))
    _trees(o, ((1800, 170), (120, 140)), 780, '#8DB38B', '#6A9E6E')
    o += bunting(240, 230, 1680, 230, 40, 24, ['#3D5A80', '#F2C572', '#E07A5F'], 24)
    return _scenery(d, o)


def tableau_4():
    """The wedding at the village church: the door under garlands, petals in the air."""
    d = [_sky('s4', '#CFE5EE', '#FBF0DC'), lin('stone', [(0, '#EFE6D6'), (1, '#D9CDB8')])]
    o = [R(0, 0, W, H, 'url(#s4)')]
    o.append(R(420, 60, 1080, 800, 'url(#stone)', 0, '#B8AC96', 4))
    o.append(P('M380,70 L960,-120 L1540,70 Z', '#9AA5B8', '#6E7A90', 4))
    o.append(P('M700,860 L700,420 Q960,200 1220,420 L1220,860 Z', '#8C6A4E', '#5A3623', 5))
    o.append(P('M740,860 L740,440 Q960,260 1180,440 L1180,860 Z', '#A8825E'))
    o.append(P('M960,300 L960,860', 'none', '#5A3623', 5))
    o.append(C(960, 200, 60, '#B8D4E8', '#6E7A90', 5))
    o.append(P('M960,140 L960,260 M900,200 L1020,200', 'none', '#6E7A90', 4))
    for side in (-1, 1):
        o.append(P('M%d,380 Q%d,480 %d,860' % (960 + 300 * side, 960 + 360 * side, 960 + 330 * side), 'none', '#7FAF7F', 30, ROUND))
    for i in range(12):
        t = i / 11
        x = 680 + 560 * t
        y = 400 - 180 * math.sin(t * math.pi)
        o.append(flower(x, y, 16, ('#FBF6EC', '#E8A0A8', '#F2C572')[i % 3], '#C7727F', rot=i * 30))
    o.append(R(0, 860, W, 220, '#C7B595'))
    o.append(P('M640,1080 L760,860 L1160,860 L1280,1080 Z', '#B05A5A', extra='opacity="0.85"'))
    rnd = random.Random(4)
    for i in range(40):
        o.append(E(rnd.uniform(0, W), rnd.uniform(0, 900), 7, 4, ('#E8A0A8', '#FBF6EC', '#F2C572')[i % 3],
                   extra='transform="rotate(%d %s %s)"' % (rnd.randint(0, 180), 0, 0) if False else ''))
    return _scenery(d, o)


def tableau_5():
    """Years on, their living room by the window: the garden beyond, the telephone on its little table."""
    d = [lin('wall5', [(0, '#F4E3C9'), (1, '#EBD3B0')]), _sky('view5', '#BFE0EC', '#DCEBDD'), lin('floor5', [(0, '#C99A62'), (1, '#A8734F')])]
    o = [R(0, 0, W, H, 'url(#wall5)')]
    for i in range(13):
        o.append(R(i * 160, 0, 4, 820, '#E3C9A4'))
    o.append(R(300, 160, 560, 460, '#A8734F', 10))
    o.append(R(320, 180, 520, 420, 'url(#view5)', 4))
    o.append(P('M320,470 C460,430 640,450 840,470 L840,600 L320,600 Z', '#8DB38B'))
    for i in range(6):
        o.append(flower(360 + i * 90, 540 + (i % 2) * 14, 13, ('#E8A0A8', '#F2C572', '#B39CD0')[i % 3], '#C7727F', rot=i * 20))
    o.append(P('M580,180 L580,600 M320,390 L840,390', 'none', '#A8734F', 10))
    o.append(R(0, 820, W, 260, 'url(#floor5)'))
    o.append(E(1180, 950, 520, 90, '#C7727F', extra='opacity="0.45"'))
    o.append(E(1180, 950, 440, 70, '#E8A0A8', extra='opacity="0.45"'))
    o.append(R(1560, 300, 260, 200, '#FBF6EC', 6, '#8C5A3C', 10))
    o.append(C(1650, 400, 40, '#F2C572'))
    o.append(C(1730, 410, 36, '#E8A0A8'))
    o.append(R(1500, 640, 300, 200, '#8C5A3C', 8, '#5A3623', 4))
    # the telephone on its little table
    o.append(P('M1590,640 L1600,590 Q1650,570 1700,590 L1710,640 Z', '#E07A5F', '#8C3A2A', 3, ROUND))
    o.append(C(1650, 612, 16, '#FBF6EC', '#8C3A2A', 3))
    o.append(P('M1580,585 Q1650,540 1720,585 L1712,600 Q1650,566 1588,600 Z', '#C8654C', '#8C3A2A', 3, ROUND))
    o.append(P('M1700,640 q40,10 30,60 q-10,40 40,50', 'none', '#2B2D42', 3, ROUND))
    return _scenery(d, o)


def tableau_6():
    """Old age: the street outside their garden at dusk, the kerb, the crossing, the lamps coming on."""
    d = [_sky('s6', '#6E7FA8', '#F2B48A'), lin('road', [(0, '#6B6E7A'), (1, '#4E505C')])]
    o = [R(0, 0, W, H, 'url(#s6)')]
    o.append(C(300, 420, 90, '#FCE7A6', extra='opacity="0.7"'))
    for x, w_, h_ in ((0, 300, 300), (320, 260, 360), (1360, 280, 320), (1660, 260, 380)):
        o.append(R(x, 640 - h_, w_, h_, '#8F7E8E'))
        for i in range(int(w_ // 70)):
            o.append(R(x + 24 + i * 70, 640 - h_ + 40, 30, 40, '#F8DC9E', 3, extra='opacity="0.85"'))
    o.append(R(0, 620, W, 60, '#A6C79A'))
    for i in range(10):
        o.append(flower(60 + i * 190, 640, 12, ('#E8A0A8', '#F2C572', '#FBF6EC')[i % 3], '#C7727F', rot=i * 33))
    o.append(R(0, 680, W, 120, '#C9BBA6'))
    o.append(R(0, 790, W, 16, '#9C8F7C'))
    o.append(R(0, 806, W, 274, 'url(#road)'))
    for i in range(8):
        o.append(R(1240 + i * 60, 820, 36, 240, '#F4EBD9', 4, extra='opacity="0.85"'))
    for x in (220, 1700):
        o.append(R(x - 8, 300, 16, 500, '#2B2D42'))
        o.append(P('M%d,300 q40,-30 80,0' % (x - 8), 'none', '#2B2D42', 10, ROUND))
        o.append(C(x + 72, 318, 40, '#FFF0B8', extra='opacity="0.35"'))
        o.append(E(x + 72, 310, 20, 12, '#FFF0B8', '#2B2D42', 3))
    o.append(P('M-20,160 Q480,240 980,170 Q1460,250 1940,160', 'none', '#2B2D42', 3))
    return _scenery(d, o)


# ---------------- the figures ----------------

KID_BOY = {'eyes': 'open', 'mouth_kind': 'smile', 'brows': 'up'}
KID_GIRL = {'age': 'young', 'eyes': 'open', 'mouth_kind': 'smile', 'glasses': False, 'blush': 0.7}


def figures():
    out = []
    out.append(("ending/boy1", _piece("boy1", _boy("boy1", 1.0, KID_BOY), DEFS)))
    out.append(("ending/boy1_eyes_happy", _piece("boy1", _boy_head_only("boy1", 1.0, dict(KID_BOY, eyes='happy', mouth_kind='grin')), DEFS)))
    out.append(("ending/boy1_eyes_silly", _piece("boy1", _boy_head_only("boy1", 1.0, dict(KID_BOY, eyes='wide', mouth_kind='o', brows='sad')), DEFS)))
    out.append(("ending/girl1", _piece("girl1", _girl("girl1", 0.95, KID_GIRL), DEFS)))
    out.append(("ending/girl1_eyes_happy", _piece("girl1", _girl_head_only("girl1", 0.95, dict(KID_GIRL, eyes='happy', mouth_kind='grin')), DEFS)))
    x, y = _feet("girl1")
    with outlined():
        truck = [R(x - 110, y - 230, 90, 50, '#E07A5F', 8, '#B85A44', 3), R(x - 70, y - 260, 40, 34, '#F2C572', 6, '#C48B3A', 3),
                 C(x - 96, y - 176, 14, '#2B2D42'), C(x - 40, y - 176, 14, '#2B2D42'),
                 P('M%s,%s L%s,%s L%s,%s L%s,%s Z' % (f(x + 40), f(y - 250), f(x + 100), f(y - 250), f(x + 92), f(y - 190), f(x + 48), f(y - 190)), '#3D5A80', '#2E4563', 3, ROUND)]
    out.append(("ending/toys_hand", _piece("girl1", truck, DEFS)))
    tx, ty = 940, 900
    with outlined():
        toys = [R(tx - 150, ty - 20, 110, 60, '#E07A5F', 8, '#B85A44', 3), R(tx - 100, ty - 54, 46, 38, '#F2C572', 6, '#C48B3A', 3),
                C(tx - 130, ty + 44, 16, '#2B2D42'), C(tx - 62, ty + 44, 16, '#2B2D42'),
                P('M%d,%d L%d,%d L%d,%d L%d,%d Z' % (tx + 40, ty - 30, tx + 110, ty - 30, tx + 100, ty + 40, tx + 50, ty + 40), '#3D5A80', '#2E4563', 3, ROUND),
                P('M%d,%d q35,-40 70,0' % (tx + 40, ty - 30), 'none', '#2E4563', 4, ROUND)]
    out.append(("ending/toys_land", _piece("toys_land", toys, DEFS)))

    teen_boy = {'eyes': 'open', 'mouth_kind': 'smile', 'brows': 'up', 'blush': 0.3}
    out.append(("ending/boy2", _piece("boy2", _boy("boy2", 1.2, teen_boy), DEFS)))
    x, y = _feet("boy2")
    cheek = [G([E(-32, 26, 14, 9, '#E07A8F', extra='opacity="0.9"'), E(32, 26, 14, 9, '#E07A8F', extra='opacity="0.9"'),
                P('M-44,24 l6,-6 M-36,26 l6,-6 M28,24 l6,-6 M36,26 l6,-6', 'none', '#C7526F', 2.5, ROUND)], _kid_head_at("boy2", 1.2))]
    out.append(("ending/boy2_cheeks", _piece("boy2", cheek, DEFS)))
    out.append(("ending/girl2", _piece("girl2", _girl("girl2", 1.14, dict(KID_GIRL, eyes='closed', mouth_kind='o'), dress='url(#purple)'), DEFS)))

    young_tom = {'age': 'young', 'eyes': 'open', 'mouth_kind': 'smile', 'cap': False, 'blush': 0.4}
    young_lea = {'age': 'young', 'eyes': 'open', 'mouth_kind': 'smile', 'glasses': False, 'blush': 0.6}
    out.append(("ending/boy3", _piece("boy3", _tom("boy3", 1.0, 'vest', young_tom), DEFS)))
    out.append(("ending/boy3_eyes_happy", _piece("boy3", _tom_head_only("boy3", 1.0, dict(young_tom, eyes='happy', mouth_kind='grin')), DEFS)))
    out.append(("ending/girl3", _piece("girl3", _lea("girl3", 1.0, 'young', young_lea), DEFS)))
    out.append(("ending/girl3_eyes_happy", _piece("girl3", _lea_head_only("girl3", 1.0, dict(young_lea, eyes='happy', mouth_kind='grin')), DEFS)))
    x, y = _feet("orange_kid")
    with outlined():
        kid = grandson(head={'eyes': 'happy', 'mouth_kind': 'grin', 'brows': 'up'}, hand_l=(-84, -250), hand_r=(60, -200))
        ball = [C(-96, -270, 26, '#FBF6EC', '#2B2D42', 3), P('M-116,-282 Q-96,-262 -76,-282', 'none', '#E07A5F', 3)]
    shirt = [P('M-44,-318 Q0,-306 44,-318 L80,-296 L70,-254 L56,-260 L58,-218 Q0,-208 -58,-218 L-56,-260 L-70,-254 L-80,-296 Z',
               'url(#orangeshirt)', '#B85A1E', 3.5, ROUND)]
    out.append(("ending/orange_kid", _piece("orange_kid", [G(kid + shirt + ball, 'translate(%s,%s) scale(0.95)' % (f(x), f(y)))], DEFS)))

    x, y = _feet("couple4")
    groom = place_m(monsieur('suit', head={'age': 'young', 'eyes': 'happy', 'mouth_kind': 'grin', 'cap': False, 'blush': 0.6}), x + 100, y, 0.95)
    bride = place_w(madame('wedding', head={'age': 'young', 'eyes': 'happy', 'mouth_kind': 'grin', 'glasses': False, 'blush': 0.8, 'veil': True}), x - 110, y, 0.95)
    OUT['on'] = True
    out.append(("ending/couple4", _piece("couple4", [bride, groom], DEFS)))
    out.append(("ending/wedding_man", _piece("wedding_man", _tom("wedding_man", 0.9, 'suit',
                {'age': 'old', 'eyes': 'happy', 'mouth_kind': 'grin', 'cap': False, 'blush': 0.5},
                arm_l=[(330, 330), (400, 300)], arm_r=[(532, 330), (460, 300)]), DEFS)))

    x, y = _feet("purple_chair")
    with outlined():
        chair = [R(x - 260, y - 560, 520, 420, 'url(#purple)', 90, '#5E4A80', 5), R(x - 300, y - 300, 120, 260, 'url(#purple)', 40, '#5E4A80', 5),
                 R(x + 180, y - 300, 120, 260, 'url(#purple)', 40, '#5E4A80', 5), R(x - 260, y - 200, 520, 120, '#8A72B0', 30, '#5E4A80', 5),
                 R(x - 240, y - 80, 30, 80, '#5A3623'), R(x + 210, y - 80, 30, 80, '#5A3623')]
    mid_lea = {'age': 'mid', 'eyes': 'open', 'mouth_kind': 'smile', 'glasses': True, 'blush': 0.5} if False else {'age': 'young', 'eyes': 'open', 'mouth_kind': 'smile', 'glasses': True, 'blush': 0.5}
    lea = place_w(madame('mid', head=mid_lea, seated=True), x, y - 90, 0.9)
    OUT['on'] = True
    out.append(("ending/purple_chair", _piece("purple_chair", chair + [lea], DEFS)))

    old_lea = {'age': 'old', 'eyes': 'open', 'mouth_kind': 'smile', 'glasses': True, 'blush': 0.6}
    old_tom = {'age': 'old', 'eyes': 'open', 'mouth_kind': 'smile', 'cap': True, 'blush': 0.5}
    out.append(("ending/madame6", _piece("madame6", _lea("madame6", 1.0, 'old', old_lea), DEFS)))
    out.append(("ending/madame6_eyes_happy", _piece("madame6", _lea_head_only("madame6", 1.0, dict(old_lea, eyes='happy', mouth_kind='grin')), DEFS)))
    x, y = _feet("madame6")
    with outlined():
        grip = [limb([(x + 40, y - 420), (x + 130, y - 440), (x + 220, y - 430)], SKIN, SKIN_O, 18), hand(x + 226, y - 430, 15, 16)]
        glow = [C(x + 226, y - 430, 60, '#FFF0B8', extra='opacity="0.45"')]
    out.append(("ending/attract", _piece("madame6", glow + grip, DEFS)))
    out.append(("ending/tom6", _piece("tom6", _tom("tom6", 1.0, 'cardigan', old_tom), DEFS)))
    out.append(("ending/tom6_eyes_happy", _piece("tom6", _tom_head_only("tom6", 1.0, dict(old_tom, eyes='happy', mouth_kind='grin')), DEFS)))
    out.append(("ending/tom6_mouth", _piece("tom6", _tom_head_only("tom6", 1.0, dict(old_tom, eyes='wide', mouth_kind='o')), DEFS)))
    return out


# ---------------- the dream, the crack, the accident, the button ----------------

def motes():
    OUT['on'] = False
    rnd = random.Random(61)
    o = []
    for i in range(46):
        x, y, r = rnd.uniform(0, 960), rnd.uniform(0, 540), rnd.uniform(2, 7)
        o.append(C(x, y, r * 3, '#FFF6D8', extra='opacity="0.12"'))
        o.append(C(x, y, r, '#FFF6D8', extra='opacity="0.7"'))
    return _svg(960, 540, [], o)


def dream_clouds():
    OUT['on'] = False
    d = [rad('edge', [(0, '#FFFFFF', 0), (0.62, '#FFFFFF', 0), (1, '#FFFFFF', 0.85)])]
    o = [R(0, 0, 960, 540, 'url(#edge)')]
    rnd = random.Random(62)
    for i in range(26):
        t = i / 26 * math.tau
        o.append(C(480 + math.cos(t) * 520, 270 + math.sin(t) * 310, rnd.uniform(60, 110), '#FFFFFF', extra='opacity="0.5"'))
    return _svg(960, 540, d, o)


def veil():
    """The dream's haze: white, thin in the middle where the figures stand, thick at the edges."""
    OUT['on'] = False
    d = [rad('haze', [(0, '#FFFFFF', 0.28), (0.5, '#FFFFFF', 0.45), (1, '#FFFFFF', 1)], r=0.75)]
    return _svg(960, 540, d, [R(0, 0, 960, 540, 'url(#haze)')])


def dream_vignette():
    OUT['on'] = False
    d = [rad('sepia', [(0, '#F4E3C9', 0), (0.55, '#F4E3C9', 0), (1, '#C9A27A', 0.75)])]
    return _svg(960, 540, d, [R(0, 0, 960, 540, 'url(#sepia)')])


def faille():
    OUT['on'] = False
    x0, y0, w, h = 0, 660, 1920, 240
    pts = []
    rnd = random.Random(63)
    for i in range(25):
        pts.append((i * 80, 780 + rnd.uniform(-60, 60)))
    d = 'M' + ' L'.join('%s,%s' % (f(x), f(y)) for x, y in pts)
    o = [P(d, 'none', '#FFF6D8', 30, ROUND + ' stroke-opacity="0.35"'), P(d, 'none', '#FFFFFF', 10, ROUND), P(d, 'none', '#F2C572', 3, ROUND)]
    return _svg(w, h, [], o, (x0, y0, w, h))


def car_accident():
    OUT['on'] = False
    d = [rad('lights', [(0, '#FFFFFF', 1), (0.25, '#FFF0B8', 0.85), (1, '#2B2D42', 0)]), lin('night', [(0, '#1C1E2C'), (1, '#3A3C4E')])]
    o = [R(0, 0, W, H, 'url(#night)')]
    o.append(P('M0,820 L1920,760 L1920,1080 L0,1080 Z', '#2B2D42'))
    # the jolt: a burst of light behind the car, and its skid marks on the road
    for i in range(16):
        a = i / 16 * math.tau
        r0, r1 = 300, 520 if i % 2 else 440
        o.append(P('M%s,%s L%s,%s' % (f(960 + math.cos(a) * r0), f(620 + math.sin(a) * r0 * 0.7),
                                      f(960 + math.cos(a) * r1), f(620 + math.sin(a) * r1 * 0.7)),
                   'none', '#FFF0B8', 8, ROUND + ' stroke-opacity="0.45"'))
    for x0, x1 in ((560, 180), (1360, 1740)):
        o.append(P('M%d,960 Q%d,1000 %d,1060' % (x0, (x0 + x1) / 2, x1), 'none', '#1C1E2C', 34, ROUND + ' stroke-opacity="0.8"'))
    with outlined():
        for x in (600, 1340):
            o.append(C(x, 950, 70, '#1C1E2C', '#000000', 5))
            o.append(C(x, 950, 28, '#6B6E7A', '#000000', 3))
        o.append(P('M520,820 Q560,600 800,580 L1160,580 Q1380,600 1420,820 Z', '#8C3A3A', '#3A1C1C', 6, ROUND))
        o.append(P('M640,640 Q700,560 800,556 L1140,556 Q1240,560 1300,640 Z', '#5A6E8E', '#3A1C1C', 5, ROUND))
        o.append(P('M900,560 L940,610 L920,640', 'none', '#FBF6EC', 3, ROUND + ' stroke-opacity="0.7"'))
        o.append(R(480, 800, 980, 140, '#A84848', 30, '#3A1C1C', 6))
        o.append(P('M880,800 L920,860 L900,900 L960,940', 'none', '#3A1C1C', 6, ROUND))
        o.append(R(860, 860, 200, 50, '#FBF6EC', 8, '#3A1C1C', 3))
    for x in (600, 1340):
        o.append(C(x, 850, 260, 'url(#lights)'))
        o.append(E(x, 850, 60, 40, '#FFFFFF'))
    return _svg(W, H, d, o)


def tap_button():
    OUT['on'] = True
    d = [rad('btn', [(0, '#FFF6D8', 1), (0.7, '#F2C572', 1), (1, '#E07A5F', 1)])]
    o = [C(150, 150, 140, '#FFF0B8', extra='opacity="0.35"'), C(150, 150, 116, 'url(#btn)', '#B85A44', 8)]
    with outlined():
        o.append(P('M130,200 L130,110 Q130,90 150,90 Q170,90 170,110 L170,160 L200,160 Q222,162 222,186 L216,230 Q210,250 190,250 L150,250 Q132,250 124,236 L96,196 Q88,180 104,172 Q116,168 130,184 Z',
                   '#F6D1B8', '#7A4B2A', 6, ROUND))
    o.append(P('M110,70 l-16,-18 M150,56 l0,-24 M190,70 l16,-18', 'none', '#FBF6EC', 8, ROUND))
    return _svg(300, 300, d, o)


def pictures():
    out = [("ending/tableau_1", tableau_1()), ("ending/tableau_2", tableau_2()), ("ending/tableau_3", tableau_3()), ("ending/tableau_4", tableau_4()),
           ("ending/tableau_5", tableau_5()), ("ending/tableau_6", tableau_6())]
    out += figures()
    out += [("ending/motes", motes()), ("ending/dream_clouds", dream_clouds()), ("ending/dream_vignette", dream_vignette()),
            ("ending/veil", veil()),
            ("ending/faille", faille()), ("ending/car_accident", car_accident()), ("ending/tap_button", tap_button())]
    return out
