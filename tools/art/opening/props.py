# Props shared by the later pictures (beds, plants, basket, squirrel, house).
import math, random
from lib import *

def cabbage(x, y, r=26):
    return (C(x, y, r, '#8DB38B', '#4E8A5B', 2.5) + C(x - r * 0.35, y + 2, r * 0.62, '#A7C98F', '#4E8A5B', 2) +
            C(x + r * 0.3, y - 2, r * 0.55, '#B4D49E', '#4E8A5B', 2) + P('M%s,%s q%s,%s %s,%s' % (f(x - 4), f(y - r * 0.2), f(r * 0.2), f(r * 0.5), f(r * 0.1), f(r * 0.8)), 'none', '#6FA05E', 2, ROUND))

def carrot_top(x, y):
    return (P('M%s,%s l-10,-30 M%s,%s l0,-36 M%s,%s l10,-30' % (f(x), f(y), f(x), f(y), f(x), f(y)), 'none', '#4E8A5B', 5, ROUND) +
            E(x, y + 2, 9, 5, '#F29A3A', '#C46A1E', 2))

def carrot(x, y, rot=0, k=1):
    return G([P('M-8,0 Q0,-4 8,0 L2,44 Q0,48 -2,44 Z', '#F29A3A', '#C46A1E', 2.5, ROUND),
              P('M-4,12 L2,12 M-3,24 L1,24', 'none', '#C46A1E', 2, ROUND),
              P('M0,0 l-8,-20 M0,0 l0,-24 M0,0 l8,-20', 'none', '#4E8A5B', 4, ROUND)],
             'translate(%s,%s) rotate(%s) scale(%s)' % (f(x), f(y), f(rot), k))

def tomato_plant(x, base, h):
    o = [P('M%s,%s L%s,%s' % (f(x + 10), f(base), f(x + 10), f(base - h - 10)), 'none', '#A8734F', 5, ROUND),
         P('M%s,%s q-14,-%s 4,-%s q18,-%s -2,-%s' % (f(x), f(base), f(h * 0.3), f(h * 0.55), f(h * 0.25), f(h * 0.45)), 'none', '#4E8A5B', 4, ROUND)]
    for dx, dy, r in ((-16, -0.35, 18), (16, -0.55, 16), (-10, -0.8, 15), (12, -0.95, 13)):
        o.append(E(x + dx, base + dy * h, r, r * 0.6, '#6A9E6E', '#3F7A4A', 1.8))
    for dx, dy in ((-8, -0.45), (14, -0.7), (-14, -0.62), (4, -0.3)):
        o.append(C(x + dx, base + dy * h, 9, '#E0533F', '#A83A2C', 2))
    return ''.join(o)

def bed(x, y, w, soil_h=46, board_h=30):
    return (R(x, y, w, soil_h + 10, '#8C6444', 14) + R(x + 6, y + 4, w - 12, soil_h, '#A87C55', 12) +
            R(x - 6, y + soil_h, w + 12, board_h, 'url(#plank)', 8, '#6B4631', 3) +
            P('M%s,%s L%s,%s' % (f(x + 4), f(y + soil_h + board_h / 2), f(x + w - 4), f(y + soil_h + board_h / 2)), 'none', '#6B4631', 2, 'stroke-opacity="0.5"'))

def basket(x, y, k=1, contents='veg'):
    """Koffa, the wicker basket."""
    with outlined():
        return _basket(x, y, k, contents)

def _basket(x, y, k, contents):
    o = [shadow(0, 52, 90, 12)]
    o.append(P('M-62,-10 Q0,-90 62,-10', 'none', '#8C5A3C', 9, ROUND))
    o.append(P('M-62,-10 Q0,-90 62,-10', 'none', '#C99A62', 5, ROUND))
    if contents == 'veg':
        o.append(carrot(-30, -26, -30, 1))
        o.append(carrot(-14, -30, -10, 1))
        o.append(C(20, -16, 16, '#E0533F', '#A83A2C', 2.5))
        o.append(C(38, -8, 13, '#E0533F', '#A83A2C', 2.5))
        o.append(cabbage(0, -12, 18))
    elif contents == 'yarn':
        o.append(C(-20, -14, 20, '#E8A0A8', '#C7727F', 2.5))
        o.append(C(18, -12, 18, '#8DB38B', '#4E8A5B', 2.5))
        o.append(P('M-30,-24 q10,10 20,0 M8,-22 q10,10 20,0', 'none', '#FFFFFF', 2, ROUND + ' stroke-opacity="0.6"'))
    elif contents == 'flowers':
        for i, (dx, c, e) in enumerate(((-30, '#E8A0A8', '#C7727F'), (-6, '#FBF6EC', '#D9C7A5'), (18, '#B39CD0', '#7D65A6'), (38, '#F2C572', '#D39A3F'))):
            o.append(P('M%d,0 L%d,-34' % (dx, dx + 2), 'none', '#3F7A4A', 3, ROUND))
            o.append(flower(dx + 2, -38, 10, c, e, rot=i * 25))
    o.append(P('M-70,-12 L70,-12 L58,46 Q0,58 -58,46 Z', '#D9A866', '#8C5A3C', 3.5, ROUND))
    o.append(P('M-66,4 Q0,12 66,4 M-62,22 Q0,30 62,22 M-60,38 Q0,46 60,38', 'none', '#A8733D', 3, ROUND))
    o.append(P(' '.join('M%d,-10 L%d,48' % (i, int(i * 0.85)) for i in range(-50, 60, 20)), 'none', '#A8733D', 2, 'stroke-opacity="0.6"'))
    o.append(R(-74, -18, 148, 14, '#C99A62', 7, '#8C5A3C', 3))
    return G(o, 'translate(%s,%s) scale(%s)' % (f(x), f(y), k))

def squirrel(x, y, k=1, flip=False):
    """Sanjoub, who watches everything from the fence."""
    with outlined():
        return _squirrel(x, y, k, flip)

def _squirrel(x, y, k, flip):
    o = [P('M14,30 C60,30 70,-20 50,-50 C40,-66 20,-66 24,-44 C40,-30 40,0 14,10 Z', '#C98A4B', '#8C5A3C', 2.5, ROUND),
         P('M34,-46 C44,-36 46,-16 36,0', 'none', '#E3B878', 3, ROUND),
         E(0, 10, 20, 26, '#D9985A', '#8C5A3C', 2.5),
         E(-2, 16, 11, 16, '#F4DDB8'),
         C(-4, -24, 17, '#D9985A', '#8C5A3C', 2.5),
         P('M-16,-34 L-14,-50 L-4,-38 Z M4,-38 L10,-52 L14,-36 Z', '#D9985A', '#8C5A3C', 2, ROUND),
         C(-10, -26, 3.2, INK), C(2, -26, 3.2, INK), C(-9, -27, 1, '#FFFFFF'), C(3, -27, 1, '#FFFFFF'),
         E(-4, -18, 3, 2.2, '#7A3B36'),
         E(-14, -18, 4, 2.6, '#E8A0A8', extra='opacity="0.8"'),
         E(-4, 6, 8, 6, '#C98A4B', '#8C5A3C', 2),
         E(-4, 2, 6, 5, '#8C5A3C'),
         E(-12, 34, 9, 5, '#C98A4B', '#8C5A3C', 2), E(8, 34, 9, 5, '#C98A4B', '#8C5A3C', 2)]
    return G(o, 'translate(%s,%s) scale(%s)' % (f(x), f(y), f(-k if flip else k)) + ('' if not flip else ''))
