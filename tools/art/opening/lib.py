# Shared drawing helpers for the opening pictures (characters, frame, small props).
import math

def f(v):
    s = ('%.1f' % v)
    if s.endswith('.0'): s = s[:-2]
    if s == '-0': s = '0'
    return s

# Outlines belong to characters (and what they hold); scenery is drawn plain.
OUT = {'on': True}

class _Outline:
    def __init__(self, on): self.on = on
    def __enter__(self): self.prev = OUT['on']; OUT['on'] = self.on
    def __exit__(self, *a): OUT['on'] = self.prev

def outlined(): return _Outline(True)
def plain(): return _Outline(False)

def _keep(fill, stroke):
    return stroke and (OUT['on'] or fill == 'none')

def P(d, fill='none', stroke=None, sw=None, extra=''):
    a = '<path d="%s" fill="%s"' % (d, fill)
    if _keep(fill, stroke): a += ' stroke="%s" stroke-width="%s"' % (stroke, sw if sw is not None else 3.5)
    if extra: a += ' ' + extra
    return a + '/>'

def E(cx, cy, rx, ry, fill, stroke=None, sw=3.5, extra=''):
    a = '<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="%s"' % (f(cx), f(cy), f(rx), f(ry), fill)
    if _keep(fill, stroke): a += ' stroke="%s" stroke-width="%s"' % (stroke, sw)
    if extra: a += ' ' + extra
    return a + '/>'

def C(cx, cy, r, fill, stroke=None, sw=3.5, extra=''):
    a = '<circle cx="%s" cy="%s" r="%s" fill="%s"' % (f(cx), f(cy), f(r), fill)
    if _keep(fill, stroke): a += ' stroke="%s" stroke-width="%s"' % (stroke, sw)
    if extra: a += ' ' + extra
    return a + '/>'

def R(x, y, w, h, fill, rx=0, stroke=None, sw=3, extra=''):
    a = '<rect x="%s" y="%s" width="%s" height="%s"' % (f(x), f(y), f(w), f(h))
    if rx: a += ' rx="%s"' % f(rx)
    a += ' fill="%s"' % fill
    if _keep(fill, stroke): a += ' stroke="%s" stroke-width="%s"' % (stroke, sw)
    if extra: a += ' ' + extra
    return a + '/>'

def G(items, tr=None, extra=''):
    a = '<g'
    if tr: a += ' transform="%s"' % tr
    if extra: a += ' ' + extra
    return a + '>' + ''.join(items) + '</g>'

def poly(pts):
    return 'M' + ' L'.join('%s,%s' % (f(x), f(y)) for x, y in pts)

ROUND = 'stroke-linejoin="round" stroke-linecap="round"'

def lin(id_, stops, x1=0, y1=0, x2=0, y2=1, user=False):
    u = ' gradientUnits="userSpaceOnUse"' if user else ''
    s = ''.join('<stop offset="%s" stop-color="%s"%s/>' % (o, c, (' stop-opacity="%s"' % op) if op is not None else '')
                for o, c, op in [(st + (None,))[:3] for st in stops])
    return '<linearGradient id="%s" x1="%s" y1="%s" x2="%s" y2="%s"%s>%s</linearGradient>' % (id_, x1, y1, x2, y2, u, s)

def rad(id_, stops, cx=0.5, cy=0.5, r=0.5, user=False):
    u = ' gradientUnits="userSpaceOnUse"' if user else ''
    s = ''.join('<stop offset="%s" stop-color="%s"%s/>' % (o, c, (' stop-opacity="%s"' % op) if op is not None else '')
                for o, c, op in [(st + (None,))[:3] for st in stops])
    return '<radialGradient id="%s" cx="%s" cy="%s" r="%s"%s>%s</radialGradient>' % (id_, cx, cy, r, u, s)

# gradients every picture uses for the couple
CHAR_DEFS = [
    rad('shadow', [(0, '#2B2D42', 0.3), (0.6, '#2B2D42', 0.17), (1, '#2B2D42', 0)]),
    lin('card', [(0, '#A8734F'), (0.6, '#8C5A3C'), (1, '#7A4D33')], 0, 0, 1, 0),
    lin('trou', [(0, '#ABADB7'), (1, '#8A8C97')], 0, 0, 1, 0),
    lin('dress', [(0, '#CDBCE3'), (0.55, '#B39CD0'), (1, '#9C82BE')], 0, 0, 1, 0.3),
    lin('shawl', [(0, '#FBF6EC'), (1, '#E9DCC3')]),
    rad('skin', [(0, '#F8D9BC'), (0.7, '#F3CBA8'), (1, '#E8B08C')], 0.5, 0.42, 0.6),
    lin('cap', [(0, '#8A5C40'), (1, '#6B4631')]),
    lin('whair', [(0, '#E8EAF0'), (1, '#BCC1D0')]),
    lin('chest', [(0, '#B06E46'), (1, '#86492C')]),
    lin('mdark', [(0, '#5E402E'), (1, '#3E2819')]),
    lin('gown', [(0, '#FFFFFF'), (0.6, '#FBF6EC'), (1, '#EDE2CC')], 0, 0, 1, 0.3),
]

SKIN = '#F3CBA8'; SKIN_D = '#E8B08C'; SKIN_O = '#B67D5E'
INK = '#2B2D42'

def shadow(cx, cy, rx, ry):
    return E(cx, cy, rx, ry, 'url(#shadow)')

def hand(x, y, rx=15, ry=16):
    return E(x, y, rx, ry, SKIN, SKIN_O, 3.5)

def limb(pts, fill, outline, w):
    d = poly(pts)
    return (P(d, 'none', outline, w + 7, ROUND) + P(d, 'none', fill, w, ROUND))

# ---------------- faces ----------------

def eyes_pair(kind, lx, rx_, y, size=1.0, col=INK, gaze=(0, 0)):
    out = []
    for x in (lx, rx_):
        if kind == 'open':
            out.append(E(x + gaze[0], y + gaze[1], 7 * size, 9 * size, col))
            out.append(C(x + gaze[0] + 2.5 * size, y + gaze[1] - 3.5 * size, 2.6 * size, '#FFFFFF'))
        elif kind == 'happy':
            out.append(P('M%s,%s Q%s,%s %s,%s' % (f(x - 9 * size), f(y + 3), f(x), f(y - 10 * size), f(x + 9 * size), f(y + 3)),
                         'none', col, 4.5, ROUND))
        elif kind == 'closed':
            out.append(P('M%s,%s Q%s,%s %s,%s' % (f(x - 9 * size), f(y), f(x), f(y + 8 * size), f(x + 9 * size), f(y)),
                         'none', col, 4.5, ROUND))
        elif kind == 'wide':
            out.append(E(x + gaze[0], y + gaze[1], 8.5 * size, 10.5 * size, '#FFFFFF', col, 2.5))
            out.append(E(x + gaze[0] * 1.5, y + gaze[1] + 1, 5 * size, 6.5 * size, col))
            out.append(C(x + gaze[0] * 1.5 + 2, y + gaze[1] - 2, 1.8, '#FFFFFF'))
    return out

def mouth(kind, y, w=12, col='#7A3B36'):
    if kind == 'smile':
        return P('M%s,%s Q0,%s %s,%s' % (f(-w), f(y), f(y + 10), f(w), f(y)), 'none', col, 4, ROUND)
    if kind == 'grin':
        return (P('M%s,%s Q0,%s %s,%s Z' % (f(-w - 2), f(y - 2), f(y + 18), f(w + 2), f(y - 2)), col, col, 2.5, ROUND) +
                P('M%s,%s Q0,%s %s,%s Q0,%s %s,%s Z' % (f(-w * 0.5), f(y + 7), f(y + 4), f(w * 0.5), f(y + 7), f(y + 13), f(-w * 0.5), f(y + 7)), '#E8A0A8'))
    if kind == 'o':
        return E(0, y + 3, 6, 7.5, col, col, 2)
    if kind == 'flat':
        return P('M%s,%s Q0,%s %s,%s' % (f(-w * 0.7), f(y + 2), f(y + 4), f(w * 0.7), f(y + 2)), 'none', col, 4, ROUND)
    if kind == 'strain':  # a brave wobbly smile under a heavy load
        return P('M%s,%s Q%s,%s %s,%s Q%s,%s %s,%s' % (f(-w), f(y + 2), f(-w / 2), f(y + 7), f(0), f(y + 3),
                                                        f(w / 2), f(y + 8), f(w), f(y)), 'none', col, 4, ROUND)
    return ''

def monsieur_head(age='old', eyes='open', mouth_kind='smile', cap=True, blush=0.6, gaze=(0, 0), sweat=False):
    """Head centred at 0,0 (face ellipse 56x62), as in the menu couple."""
    o = []
    if age == 'old':
        hc, ho = '#F8F5EF', '#A8A296'
    elif age == 'mid':
        hc, ho = 'url(#mdark)', '#2A1C15'
    else:
        hc, ho = 'url(#mdark)', '#2A1C15'
    for s in (-1, 1):
        o.append(E(55 * s, 8, 12, 17, SKIN, SKIN_O))
        o.append(P('M%s,2 Q%s,6 %s,16' % (f(50 * s), f(56 * s), f(53 * s)), 'none', SKIN_O, 2.2, ROUND))
    o.append(E(0, 0, 56, 62, 'url(#skin)', SKIN_O))
    # side hair
    for s in (-1, 1):
        d = 'M%s,-34 C%s,-26 %s,-8 %s,4 C%s,-2 %s,-14 %s,-22 Z' % (f(-44 * s), f(-58 * s), f(-60 * s), f(-56 * s), f(-50 * s), f(-46 * s), f(-40 * s))
        o.append(P(d, '#F8F5EF' if age == 'old' else ('#8E8A84' if age == 'mid' else hc), '#A8A296' if age != 'young' else ho, 2.5, ROUND))
    if cap:
        o.append(P('M-64,-24 C-68,-62 -34,-80 0,-80 C34,-80 68,-62 64,-24 Z', 'url(#cap)', '#3E2819', 3.5, ROUND))
        o.append(P('M-44,-56 C-24,-70 20,-72 40,-60', 'none', '#A0704F', 3, ROUND + ' stroke-opacity="0.7"'))
        o.append(P('M-64,-28 Q0,-10 64,-28 Q68,-18 58,-14 Q0,2 -58,-14 Q-68,-18 -64,-28 Z', '#5A3A28', '#3E2819', 3.5, ROUND))
        o.append(C(0, -79, 4.5, '#8A5C40', '#3E2819', 2.2))
    else:
        if age == 'old':
            # bald crown with a white fringe: the cap is off at home
            o.append(P('M-30,-50 Q-20,-56 -10,-54', 'none', '#E8B08C', 2.5, ROUND + ' stroke-opacity="0.8"'))
            o.append(P('M-56,-6 C-60,-30 -50,-46 -38,-52 C-44,-40 -48,-24 -46,-6 Z', '#F8F5EF', '#A8A296', 2.5, ROUND))
            o.append(P('M56,-6 C60,-30 50,-46 38,-52 C44,-40 48,-24 46,-6 Z', '#F8F5EF', '#A8A296', 2.5, ROUND))
        else:
            o.append(P('M-60,-4 C-66,-50 -36,-76 2,-76 C40,-76 66,-52 60,-4 C56,-22 48,-34 36,-40 C22,-30 -4,-26 -24,-34 C-40,-30 -54,-20 -60,-4 Z',
                       hc, ho, 3.5, ROUND))
            o.append(P('M-10,-66 C6,-72 28,-68 40,-56', 'none', '#7A5440', 3, ROUND + ' stroke-opacity="0.8"'))
    # brows
    if age == 'old':
        for s in (-1, 1):
            d = 'M%s,-6 Q%s,-16 %s,-8' % (f(-34 * s), f(-22 * s), f(-8 * s))
            o.append(P(d, 'none', '#A8A296', 12, ROUND))
            o.append(P(d, 'none', '#F8F5EF', 8, ROUND))
            o.append(P('M%s,4 L%s,2 M%s,11 L%s,12' % (f(-40 * s), f(-46 * s), f(-40 * s), f(-46 * s)), 'none', SKIN_O, 2, ROUND + ' stroke-opacity="0.6"'))
    else:
        bc = '#3E2819'
        for s in (-1, 1):
            o.append(P('M%s,-9 Q%s,-17 %s,-10' % (f(-32 * s), f(-21 * s), f(-10 * s)), 'none', bc, 5, ROUND))
    o += eyes_pair(eyes, -21, 21, 6, gaze=gaze)
    if blush:
        o.append(E(-34, 24, 11, 7, '#E8A0A8', extra='opacity="%s"' % blush))
        o.append(E(34, 24, 11, 7, '#E8A0A8', extra='opacity="%s"' % blush))
    if age == 'old':
        o.append(mouth(mouth_kind, 46))
        o.append(P('M0,28 C-14,24 -34,28 -42,44 C-28,39 -14,41 0,36 C14,41 28,39 42,44 C34,28 14,24 0,28 Z', '#F8F5EF', '#A8A296', 3, ROUND))
        o.append(P('M-26,34 Q-18,31 -10,33 M10,33 Q18,31 26,34', 'none', '#A8A296', 1.8, ROUND + ' stroke-opacity="0.8"'))
    elif age == 'mid':
        o.append(mouth(mouth_kind, 44))
        o.append(P('M0,29 C-10,26 -24,29 -30,38 C-20,36 -10,37 0,34 C10,37 20,36 30,38 C24,29 10,26 0,29 Z', '#5A3D2C', '#2A1C15', 2.5, ROUND))
    else:
        o.append(mouth(mouth_kind, 40))
    o.append(E(0, 20, 13, 11, '#EDAA8C', SKIN_O, 3))
    o.append(E(4, 16, 4.5, 3, '#FFFFFF', extra='opacity="0.45"'))
    if sweat:
        o.append(P('M62,-30 Q70,-18 66,-12 Q60,-10 60,-18 Q60,-24 62,-30 Z', '#BFE3F2', '#6FA8C8', 2, ROUND))
    return o

def madame_head(age='old', eyes='open', mouth_kind='smile', blush=0.6, gaze=(0, 0), glasses=True, veil=False, crown=False):
    o = []
    if age == 'old':
        hc, ho = 'url(#whair)', '#878DA3'
    else:
        hc, ho = 'url(#chest)', '#5E3020'
    o.append(C(0, -66, 27, hc, ho, 3.5))
    o.append(P('M-18,-72 Q0,-84 18,-72 M-20,-58 Q0,-68 20,-58', 'none', ho, 2, ROUND + ' stroke-opacity="0.7"'))
    if not crown:
        o.append(P('M14,-88 L24,-78', 'none', '#B85A78', 4.5, ROUND))
        o.append(C(12, -90, 4.5, '#E8A0A8', '#C7727F', 2))
    for s in (-1, 1):
        o.append(E(54 * s, 10, 11, 15, SKIN, SKIN_O))
        o.append(C(55 * s, 27, 3.8, '#FFFFFF', '#878DA3', 1.5))
    o.append(E(0, 0, 56, 54, 'url(#skin)', SKIN_O))
    o.append(P('M-60,6 C-66,-38 -34,-62 0,-62 C34,-62 66,-38 60,6 C56,-6 48,-18 36,-24 C24,-30 10,-30 0,-22 C-10,-30 -24,-30 -36,-24 C-48,-18 -56,-6 -60,6 Z',
               hc, ho, 3.5, ROUND))
    o.append(P('M-6,-50 C-20,-46 -36,-38 -46,-22 M6,-50 C20,-46 36,-38 46,-22', 'none', ho, 2, ROUND + ' stroke-opacity="0.7"'))
    if age == 'mid':
        o.append(P('M-4,-56 C-18,-50 -32,-40 -42,-24', 'none', '#D9DCE5', 5, ROUND))
    bc = '#878DA3' if age == 'old' else '#6B3A22'
    for s in (-1, 1):
        o.append(P('M%s,-12 Q%s,-18 %s,-12' % (f(-30 * s), f(-19 * s), f(-8 * s)), 'none', bc, 4, ROUND))
    o += eyes_pair(eyes, -19, 19, 8, size=0.85, gaze=gaze)
    if blush:
        o.append(E(-33, 26, 10, 6, '#E8A0A8', extra='opacity="%s"' % blush))
        o.append(E(33, 26, 10, 6, '#E8A0A8', extra='opacity="%s"' % blush))
    if glasses:
        for s in (-1, 1):
            o.append(C(19 * s, 8, 15.5, 'none', INK, 3.2))
        o.append(P('M-14,-3 Q-8,0 -7,6 M24,-3 Q30,0 31,6', 'none', '#FFFFFF', 2.2, ROUND + ' stroke-opacity="0.8"'))
        o.append(P('M-34.5,6 L-50,3 M34.5,6 L50,3 M-4,6 Q0,2 4,6', 'none', INK, 3, ROUND))
    o.append(E(0, 22, 7, 6.5, '#EDAA8C', SKIN_O, 2.8))
    o.append(mouth(mouth_kind, 34, 11))
    if crown:
        cols = ['#E8A0A8', '#FBF6EC', '#B39CD0', '#FBF6EC', '#E8A0A8', '#FBF6EC', '#B39CD0']
        for i, c in enumerate(cols):
            a = math.pi * (1.08 + 0.84 * i / (len(cols) - 1))
            x, y = 58 * math.cos(a), -8 + 50 * math.sin(a)
            o.append(C(x, y, 8, c, '#B98A9A', 2))
            o.append(C(x, y, 2.6, '#F2C572'))
    return o

# ---------------- bodies (couple frame: Monsieur feet centre 432,712; Madame 246,712) ----------------

M_SHOULDER = {'l': (374, 262), 'r': (490, 262)}
W_SHOULDER = {'l': (202, 406), 'r': (290, 406)}

def monsieur(outfit='cardigan', arm_l=None, arm_r=None, head=None, head_tilt=0, head_dx=0, head_dy=0,
             seated=False, held=None, lean=0, legs=None, front=None):
    """outfit: cardigan | vest | suit. arm_*: list of points after the shoulder (hand at the last)."""
    with outlined():
        return _monsieur(outfit, arm_l, arm_r, head, head_tilt, head_dx, head_dy, seated, held, lean, legs, front)

def _monsieur(outfit, arm_l, arm_r, head, head_tilt, head_dx, head_dy, seated, held, lean, legs, front):
    o = []
    dy = 104 if seated else 0
    # legs
    if seated:
        for x0, x1 in ((378, 428), (436, 486)):
            o.append(P('M%d,604 L%d,604 L%d,690 L%d,690 Z' % (x0, x1, x1 - 2, x0 + 4), 'url(#trou)', '#5F616D', 3.5, ROUND))
        o.append(P('M380,684 Q362,686 360,700 Q362,712 384,712 L424,712 Q430,700 426,684 Z', '#4A3328', '#2A1C15', 3.5, ROUND))
        o.append(P('M444,684 Q440,700 446,712 L486,712 Q508,712 510,700 Q508,686 488,684 Z', '#4A3328', '#2A1C15', 3.5, ROUND))
    elif legs == 'step':
        o.append(P('M374,462 L428,462 L418,690 L376,690 Z', 'url(#trou)', '#5F616D', 3.5, ROUND))
        o.append(P('M440,462 L492,462 L508,684 L468,690 Z', 'url(#trou)', '#5F616D', 3.5, ROUND))
        o.append(P('M374,684 Q356,686 354,700 Q356,712 378,712 L418,712 Q424,700 420,684 Z', '#4A3328', '#2A1C15', 3.5, ROUND))
        o.append(P('M468,684 Q464,700 470,712 L510,712 Q532,712 534,700 Q532,686 512,684 Z', '#4A3328', '#2A1C15', 3.5, ROUND))
    else:
        o.append(P('M374,462 L428,462 L424,690 L382,690 Z', 'url(#trou)', '#5F616D', 3.5, ROUND))
        o.append(P('M434,462 L490,462 L486,690 L444,690 Z', 'url(#trou)', '#5F616D', 3.5, ROUND))
        o.append(P('M405,520 L404,680 M465,520 L466,680', 'none', '#5F616D', 2, ROUND + ' stroke-opacity="0.5"'))
        o.append(P('M380,684 Q362,686 360,700 Q362,712 384,712 L424,712 Q430,700 426,684 Z', '#4A3328', '#2A1C15', 3.5, ROUND))
        o.append(P('M444,684 Q440,700 446,712 L486,712 Q508,712 510,700 Q508,686 488,684 Z', '#4A3328', '#2A1C15', 3.5, ROUND))
    up = []
    up.append(P('M408,214 L448,214 L452,252 L410,252 Z', SKIN_D, SKIN_O, 3.5, ROUND))
    torso = 'M378,244 C354,254 348,292 350,340 L356,472 Q432,488 508,472 L512,340 C514,292 508,254 486,244 Q432,228 378,244 Z'
    if outfit == 'cardigan':
        up.append(P(torso, 'url(#card)', '#5A3623', 3.5, ROUND))
        up.append(P('M406,238 L432,306 L458,238 Z', '#F4EBD9', '#D9C7A5', 2.5, ROUND))
        up.append(P('M404,238 L420,262 L432,244 L444,262 L460,238 L448,232 L432,244 L416,232 Z', '#FBF6EC', '#D9C7A5', 2.5, ROUND))
        up.append(P('M432,306 L432,476', 'none', '#5A3623', 2.5, ROUND))
        for y in (336, 376, 416, 452):
            up.append(C(440, y, 5, '#F2C572', '#D39A3F', 2))
        up.append(P('M358,456 Q432,470 508,456', 'none', '#5A3623', 2, ROUND + ' stroke-opacity="0.6"'))
        sleeve = ('#8C5A3C', '#5A3623')
    elif outfit == 'vest':
        up.append(P(torso, '#F4EBD9', '#BFA98A', 3.5, ROUND))
        up.append(P('M380,246 C362,256 356,292 358,340 L362,466 Q396,474 428,476 L428,330 L410,246 Z', 'url(#card)', '#5A3623', 3.5, ROUND))
        up.append(P('M484,246 C502,256 508,292 506,340 L502,466 Q468,474 436,476 L436,330 L454,246 Z', 'url(#card)', '#5A3623', 3.5, ROUND))
        for y in (356, 396, 436):
            up.append(C(424, y, 4.5, '#F2C572', '#D39A3F', 2))
        up.append(P('M406,232 L432,272 L458,232 L446,250 L432,262 L418,250 Z', '#E07A5F', '#B85A44', 2.5, ROUND))
        up.append(P('M428,262 L418,296 L432,288 L446,298 L436,262 Z', '#E07A5F', '#B85A44', 2.5, ROUND))
        sleeve = ('#F4EBD9', '#BFA98A')
    else:  # suit
        up.append(P(torso, '#6B4631', '#3E2819', 3.5, ROUND))
        up.append(P('M404,238 L432,330 L460,238 Z', '#FFFFFF', '#D9C7A5', 2.5, ROUND))
        up.append(P('M392,244 L428,332 L410,300 L396,302 L402,276 Z', '#5A3A28', '#3E2819', 2.5, ROUND))
        up.append(P('M472,244 L436,332 L454,300 L468,302 L462,276 Z', '#5A3A28', '#3E2819', 2.5, ROUND))
        up.append(P('M432,330 L432,476', 'none', '#3E2819', 2.5, ROUND))
        for y in (372, 416):
            up.append(C(440, y, 5, '#8A5C40', '#3E2819', 2))
        up.append(P('M432,250 L414,240 L414,262 Z M432,250 L450,240 L450,262 Z', '#B39CD0', '#7D65A6', 2.5, ROUND))
        up.append(C(432, 250, 5, '#9C82BE', '#7D65A6', 2))
        up.append(C(476, 296, 8, '#E8A0A8', '#C7727F', 2))
        up.append(C(476, 296, 3, '#C7727F'))
        up.append(P('M480,304 L486,312', 'none', '#4E8A5B', 3, ROUND))
        sleeve = ('#6B4631', '#3E2819')
    if seated:
        up.append('</g>')
        up.append(P('M352,566 Q432,556 512,566 L516,602 Q516,622 496,622 Q474,624 452,616 Q432,610 412,616 Q390,624 368,622 Q348,622 348,602 Z', 'url(#trou)', '#5F616D', 3.5, ROUND))
        up.append(P('M432,572 L432,610', 'none', '#5F616D', 2, ROUND + ' stroke-opacity="0.6"'))
        up.append('<g transform="translate(0,%d)">' % dy)
    hands = []
    for side, arm in (('l', arm_l), ('r', arm_r)):
        if arm is None:
            arm = [(346, 330), (344, 420)] if side == 'l' else [(518, 330), (520, 420)]
        pts = [M_SHOULDER[side]] + list(arm)
        if outfit == 'vest':
            up.append(limb(pts, SKIN, SKIN_O, 24))
            up.append(limb(pts[:2], sleeve[0], sleeve[1], 30))
        else:
            up.append(limb(pts, sleeve[0], sleeve[1], 29))
        hands.append(hand(*pts[-1]))
    if held:
        up += held
    up += hands
    if front:
        up += front
    if head is not False:  # head=False: the head is drawn apart, to move on its own
        hd = monsieur_head(**(head or {}))
        up.append(G(hd, 'translate(%s,%s) rotate(%s)' % (f(432 + head_dx), f(166 + head_dy), f(head_tilt))))
    grp = G(up, 'translate(0,%d)' % dy) if dy else ''.join(up)
    if lean:
        grp = G([grp], 'rotate(%s 432 470)' % f(lean))
    o.append(grp)
    return o

def madame(outfit='old', arm_l=None, arm_r=None, head=None, head_tilt=0, head_dx=0, head_dy=0,
           seated=False, held=None, lean=0, hide_legs=False, front=None):
    """outfit: young | wedding | mid | old."""
    with outlined():
        return _madame(outfit, arm_l, arm_r, head, head_tilt, head_dx, head_dy, seated, held, lean, hide_legs, front)

def _madame(outfit, arm_l, arm_r, head, head_tilt, head_dx, head_dy, seated, held, lean, hide_legs, front):
    o = []
    dy = 74 if seated else 0
    if not hide_legs:
        if outfit == 'wedding':
            pass
        elif seated:
            o.append(P('M212,640 L240,640 L238,694 L214,694 Z', SKIN_D, SKIN_O, 3.5, ROUND))
            o.append(P('M252,640 L280,640 L278,694 L254,694 Z', SKIN, SKIN_O, 3.5, ROUND))
        else:
            o.append(P('M212,640 L240,640 L238,694 L214,694 Z', SKIN_D, SKIN_O, 3.5, ROUND))
            o.append(P('M252,640 L280,640 L278,694 L254,694 Z', SKIN, SKIN_O, 3.5, ROUND))
        shoe = '#7A4B5A' if outfit != 'wedding' else '#F4EBD9'
        o.append(P('M214,688 Q194,690 194,702 Q196,712 214,712 L240,712 Q244,700 240,688 Z', shoe, '#46293A', 3.5, ROUND))
        o.append(P('M254,688 Q250,700 254,712 L280,712 Q298,712 300,702 Q298,690 278,688 Z', shoe, '#46293A', 3.5, ROUND))
    up = []
    if outfit == 'wedding' and True:
        # veil falls behind her shoulders
        up.append(P('M216,226 C150,250 130,360 124,470 Q122,520 140,560 L352,560 Q370,520 368,470 C362,360 342,250 276,226 Z',
                    '#FFFFFF', '#D9D4E6', 2.5, ROUND + ' fill-opacity="0.55"'))
    up.append(P('M228,350 L262,350 L264,392 L226,392 Z', SKIN_D, SKIN_O, 3.5, ROUND))
    if seated:
        body = 'M196,392 C166,406 156,462 156,516 C144,532 136,556 140,582 Q246,602 352,582 C356,556 348,532 336,516 C336,462 326,406 296,392 Q246,378 196,392 Z'
    elif outfit == 'wedding':
        body = 'M196,392 C166,406 158,462 156,510 L124,700 Q246,728 368,700 L336,510 C334,462 326,406 296,392 Q246,378 196,392 Z'
    else:
        body = 'M196,392 C166,406 156,462 152,520 L140,652 Q246,676 352,652 L340,520 C336,462 326,406 296,392 Q246,378 196,392 Z'
    if outfit == 'wedding':
        up.append(P(body, 'url(#gown)', '#C9B48F', 3.5, ROUND))
        up.append(P('M150,560 Q246,580 342,560 M134,650 Q246,676 358,650', 'none', '#E0CFAE', 3, ROUND))
        up.append(P('M160,494 Q246,510 334,494 L336,516 Q246,532 156,516 Z', '#B39CD0', '#7D65A6', 2.5, ROUND))
        up.append(P('M236,512 L222,556 L240,548 Z M256,512 L272,556 L252,548 Z', '#B39CD0', '#7D65A6', 2.5, ROUND))
        up.append(C(246, 512, 9, '#9C82BE', '#7D65A6', 2.5))
        up.append(P('M212,392 Q246,420 280,392', 'none', '#E0CFAE', 3, ROUND))
        sleeve = ('#FBF6EC', '#C9B48F')
    else:
        up.append(P(body, 'url(#dress)', '#7D65A6', 3.5, ROUND))
        hem = 'M144,566 Q246,586 348,566' if seated else 'M146,622 Q246,644 348,622'
        up.append(P(hem, 'none', '#7D65A6', 2.5, ROUND + ' stroke-opacity="0.7"'))
        dots = [(178, 560), (214, 590), (250, 570), (288, 596), (320, 560), (200, 520), (300, 516), (246, 530), (170, 610)]
        if seated:
            dots = [(x, y - 50) for x, y in dots if y < 600]
        for x, y in dots:
            up.append(C(x, y, 4.5, '#F4EBD9', extra='opacity="0.75"'))
        if outfit == 'mid':
            up.append(P('M188,470 Q246,482 304,470 L314,600 Q246,616 178,600 Z', '#F8DC9E', '#D39A3F', 3, ROUND))
            up.append(P('M210,520 L282,520 L280,556 Q246,562 212,556 Z', 'none', '#D39A3F', 2.5, ROUND + ' stroke-opacity="0.8"'))
            up.append(P('M184,470 Q246,484 308,470', 'none', '#E07A5F', 6, ROUND))
        if outfit == 'young':
            up.append(P('M214,390 Q226,414 246,408 Q266,414 278,390 Q262,384 246,396 Q230,384 214,390 Z', '#FFFFFF', '#D9C7A5', 2.5, ROUND))
            up.append(P('M160,480 Q246,496 334,480', 'none', '#E8A0A8', 7, ROUND))
        sleeve = ('#B39CD0', '#7D65A6')
    shawl = outfit == 'old'
    if shawl:
        up.append(P('M190,388 C160,402 150,440 156,476 L246,452 L336,476 C342,440 332,402 302,388 L266,386 L246,432 L226,386 Z', 'url(#shawl)', '#D9C7A5', 3.5, ROUND))
        up.append(P('M236,452 L222,500 L242,494 Z M256,452 L270,500 L250,494 Z', 'url(#shawl)', '#D9C7A5', 3, ROUND))
        up.append(C(246, 450, 10, '#F4EBD9', '#D9C7A5', 3))
        up.append(P('M176,420 L186,460 M316,420 L306,460', 'none', '#D9C7A5', 2, ROUND + ' stroke-opacity="0.8"'))
    hands = []
    for side, arm in (('l', arm_l), ('r', arm_r)):
        if arm is None:
            arm = [(178, 470), (172, 540)] if side == 'l' else [(314, 470), (320, 540)]
        pts = [W_SHOULDER[side]] + list(arm)
        if outfit == 'young':
            up.append(limb(pts, SKIN, SKIN_O, 22))
            x0, y0 = pts[0]
            up.append(C(x0 + (-4 if side == 'l' else 4), y0 + 6, 22, '#B39CD0', '#7D65A6', 3.5))
        elif outfit == 'wedding':
            up.append(limb(pts, '#FBF6EC', '#C9B48F', 24))
        else:
            up.append(limb(pts, sleeve[0], sleeve[1], 26))
        if shawl:
            x0, y0 = pts[0]
            s = -1 if side == 'l' else 1
            up.append(P('M%s,%s Q%s,%s %s,%s Q%s,%s %s,%s Z' % (f(x0 - 22 * s), f(y0 - 18), f(x0 + 22 * s), f(y0 - 24), f(x0 + 20 * s), f(y0 + 30),
                                                               f(x0), f(y0 + 46), f(x0 - 18 * s), f(y0 + 28)), 'url(#shawl)', '#D9C7A5', 3, ROUND))
        hands.append(hand(pts[-1][0], pts[-1][1], 14, 13))
    if held:
        up += held
    up += hands
    if front:
        up += front
    hd = madame_head(**(head or {}))
    up.append(G(hd, 'translate(%s,%s) rotate(%s)' % (f(246 + head_dx), f(304 + head_dy), f(head_tilt))))
    grp = G(up, 'translate(0,%d)' % dy) if dy else ''.join(up)
    if lean:
        grp = G([grp], 'rotate(%s 246 560)' % f(lean))
    o.append(grp)
    return o

def place_m(items, x, y, s):
    return G(items, 'translate(%s,%s) scale(%s) translate(-432,-712)' % (f(x), f(y), s))

def place_w(items, x, y, s):
    return G(items, 'translate(%s,%s) scale(%s) translate(-246,-712)' % (f(x), f(y), s))

def to_scene_m(px, py, x, y, s):
    return (x + (px - 432) * s, y + (py - 712) * s)

def to_scene_w(px, py, x, y, s):
    return (x + (px - 246) * s, y + (py - 712) * s)

# ---------------- frame ----------------

def frame(defs, body):
    OUT['on'] = True
    W, H = 1280, 720
    d = ['<clipPath id="frame"><rect width="1280" height="720" rx="36"/></clipPath>',
         lin('rim', [(0, '#FBF6EC'), (1, '#F4EBD9')])] + CHAR_DEFS + defs
    out = ['<svg xmlns="http://www.w3.org/2000/svg" width="1280" height="720" viewBox="0 0 1280 720">',
           '<defs>' + ''.join(d) + '</defs>',
           '<g clip-path="url(#frame)">'] + body + [
           # soft cream border: a wide cream rim, then a thin warm line just inside it
           R(0, 0, 1280, 720, 'none', 36, '#F4EBD9', 30),
           R(15, 15, 1250, 690, 'none', 24, '#E9DCC3', 3, 'opacity="0.9"'),
           R(18, 18, 1244, 684, 'none', 22, '#2B2D42', 6, 'opacity="0.06"'),
           '</g></svg>']
    return '\n'.join(out)

# ---------------- props ----------------

def orange(x, y, r=16, rot=0):
    return G([C(0, 0, r, '#F29A3A', '#C46A1E', 2.5), E(-r * 0.35, -r * 0.35, r * 0.3, r * 0.2, '#FFD08A', extra='opacity="0.8"'),
              P('M0,%s Q%s,%s %s,%s' % (f(-r), f(r * 0.3), f(-r * 1.4), f(r * 0.7), f(-r * 1.1)), '#6FA05E', '#3F7A4A', 1.8, ROUND)],
             'translate(%s,%s) rotate(%s)' % (f(x), f(y), f(rot)))

def flower(x, y, r, col, edge, centre='#F2C572', n=5, rot=0):
    o = ['<g fill="%s" stroke="%s" stroke-width="1.8">' % (col, edge) if OUT['on'] else '<g fill="%s">' % col]
    for i in range(n):
        a = math.radians(rot + 360 * i / n)
        o.append('<circle cx="%s" cy="%s" r="%s"/>' % (f(x + r * 0.75 * math.cos(a)), f(y + r * 0.75 * math.sin(a)), f(r * 0.62)))
    o.append('</g>')
    o.append(C(x, y, r * 0.42, centre))
    return ''.join(o)

def tulip(x, y, h, col, edge):
    stem = P('M%s,%s Q%s,%s %s,%s' % (f(x), f(y), f(x + 3), f(y - h / 2), f(x), f(y - h)), 'none', '#3F7A4A', 3, ROUND)
    leaf = P('M%s,%s Q%s,%s %s,%s Q%s,%s %s,%s Z' % (f(x), f(y - 4), f(x - 18), f(y - h * 0.4), f(x - 10), f(y - h * 0.75),
                                                   f(x - 2), f(y - h * 0.45), f(x), f(y - 4)), '#6FA05E', '#3F7A4A', 1.8, ROUND)
    top = y - h
    cup = P('M%s,%s L%s,%s L%s,%s L%s,%s L%s,%s Q%s,%s %s,%s Q%s,%s %s,%s Z' % (
        f(x - 11), f(top - 8), f(x - 5), f(top - 16), f(x), f(top - 9), f(x + 5), f(top - 16), f(x + 11), f(top - 8),
        f(x + 12), f(top + 4), f(x), f(top + 6), f(x - 12), f(top + 4), f(x - 11), f(top - 8)), col, edge, 2, ROUND)
    return stem + leaf + cup

def bunting(x0, y0, x1, y1, sag, n, cols, size=26):
    o = [P('M%s,%s Q%s,%s %s,%s' % (f(x0), f(y0), f((x0 + x1) / 2), f((y0 + y1) / 2 + 2 * sag), f(x1), f(y1)), 'none', '#8C5A3C', 2.5)]
    for i in range(n):
        t = (i + 0.5) / n
        x = (1 - t) ** 2 * x0 + 2 * t * (1 - t) * (x0 + x1) / 2 + t * t * x1
        y = (1 - t) ** 2 * y0 + 2 * t * (1 - t) * ((y0 + y1) / 2 + 2 * sag) + t * t * y1
        c = cols[i % len(cols)]
        w = size * 0.5
        o.append(P('M%s,%s L%s,%s L%s,%s Z' % (f(x - w), f(y), f(x + w), f(y), f(x), f(y + size * 1.2)), c, None, None, 'stroke-linejoin="round"'))
    return o
