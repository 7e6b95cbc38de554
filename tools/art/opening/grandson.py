# The grandson, a boy of about ten, drawn whole in the same hand as the couple: tousled chestnut hair with a
# cowlick, freckles, a sage T-shirt with a honey stripe, as in his portrait. Feet centre at 0,0; about 450 tall.
from lib import *

HAIR = 'url(#ghair)'
HAIR_LINE = '#6B4226'
SHIRT = 'url(#gshirt)'
SHIRT_LINE = '#5F8A63'

GRANDSON_DEFS = [
    lin('ghair', [(0, '#A36B40'), (1, '#84532F')]),
    lin('gshirt', [(0, '#A6C7A3'), (1, '#8DB38B')]),
    lin('gshorts', [(0, '#5E7BA3'), (1, '#3D5A80')]),
]


def grandson_head(eyes='open', mouth_kind='smile', brows='up', blush=0.6, gaze=(0, 0)):
    """Head centred at 0,0 (face ellipse 52x54)."""
    o = []
    for s in (-1, 1):
        o.append(E(50 * s, 10, 11, 15, SKIN, SKIN_O))
    o.append(E(0, 4, 52, 54, 'url(#skin)', SKIN_O))
    o.append(P('M-54,0 C-62,-40 -34,-62 0,-62 C36,-62 62,-40 54,0 C50,-10 46,-18 40,-22 L34,-12 L26,-24 '
               'L16,-14 L8,-28 L-2,-16 L-12,-28 L-20,-16 L-30,-26 L-38,-12 C-44,-16 -50,-8 -54,0 Z', HAIR, HAIR_LINE, 3.5, ROUND))
    o.append(P('M6,-60 C4,-76 16,-84 26,-80 C18,-76 16,-68 18,-60 Z', HAIR, HAIR_LINE, 3, ROUND))
    o.append(P('M-30,-48 C-18,-56 -2,-58 12,-54 M18,-52 C28,-50 36,-44 42,-36', 'none', '#B47C4E', 2.5, ROUND + ' stroke-opacity="0.8"'))
    for s in (-1, 1):
        if brows == 'sad':  # inner ends raised
            o.append(P('M%s,-6 Q%s,-12 %s,-16' % (f(-31 * s), f(-20 * s), f(-9 * s)), 'none', HAIR_LINE, 5.5, ROUND))
        else:
            o.append(P('M%s,-10 Q%s,-16 %s,-10' % (f(-31 * s), f(-20 * s), f(-9 * s)), 'none', HAIR_LINE, 5.5, ROUND))
    o += eyes_pair(eyes, -20, 20, 8, size=0.9, gaze=gaze)
    if blush:
        o.append(E(-32, 26, 10, 6, '#E8A0A8', extra='opacity="%s"' % blush))
        o.append(E(32, 26, 10, 6, '#E8A0A8', extra='opacity="%s"' % blush))
    for x, y in ((-36, 20), (-30, 25), (-40, 27), (36, 20), (30, 25), (40, 27)):
        o.append(C(x, y, 1.8, '#C98B63'))
    o.append(E(0, 20, 7, 6, '#EDAA8C', SKIN_O, 2.8))
    o.append(mouth(mouth_kind, 34, 10))
    return o


def grandson(head=None, hand_l=(-70, -196), hand_r=(70, -196), held=None):
    """The whole boy, standing. hand_*: where each hand ends; held: drawn between the arms and the hands."""
    with outlined():
        o = [shadow(0, -2, 70, 10)]
        # legs, socks and sneakers
        for s in (-1, 1):
            o.append(P('M%s,-150 L%s,-150 L%s,-40 L%s,-40 Z' % (f(8 * s), f(36 * s), f(33 * s), f(12 * s)), SKIN, SKIN_O, 3, ROUND))
            o.append(R(min(12 * s, 33 * s), -52, 21, 18, '#FBF6EC', 4, '#D9C7A5', 2.5))
            o.append(P('M%s,-36 Q%s,-38 %s,-24 Q%s,-4 %s,-4 L%s,-4 Q%s,-18 %s,-36 Z' % (
                f(10 * s), f(40 * s), f(50 * s), f(52 * s), f(38 * s), f(6 * s), f(4 * s), f(10 * s)), '#E07A5F', '#B85A44', 3, ROUND))
            o.append(P('M%s,-10 L%s,-10' % (f(8 * s), f(48 * s)), 'none', '#FBF6EC', 3.5, ROUND))
        o.append(P('M-52,-226 L52,-226 L56,-150 Q30,-144 8,-150 L0,-176 L-8,-150 Q-30,-144 -56,-150 Z', 'url(#gshorts)', '#2E4563', 3.5, ROUND))
        # arms behind the shirt's sleeves
        for side, hand_at in ((-1, hand_l), (1, hand_r)):
            o.append(limb([(58 * side, -292), (66 * side, -250), hand_at], SKIN, SKIN_O, 20))
        # T-shirt with short sleeves and the honey stripe
        o.append(P('M-44,-318 Q0,-306 44,-318 L80,-296 L70,-254 L56,-260 L58,-218 Q0,-208 -58,-218 L-56,-260 L-70,-254 L-80,-296 Z',
                   SHIRT, SHIRT_LINE, 3.5, ROUND))
        o.append(P('M-57,-262 Q0,-252 57,-262 L57,-246 Q0,-236 -57,-246 Z', '#F2C572', None, None, 'opacity="0.9"'))
        o.append(P('M-20,-314 Q0,-300 20,-314', 'none', SHIRT_LINE, 4, ROUND))
        o.append(P('M-12,-326 L12,-326 L14,-312 L-14,-312 Z', SKIN_D, SKIN_O, 3, ROUND))
        if held:
            o += held
        for hand_at in (hand_l, hand_r):
            o.append(hand(hand_at[0], hand_at[1], 12, 13))
        o.append(G(grandson_head(**(head or {})), 'translate(0,-376)'))
        return o
