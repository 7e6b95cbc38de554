"""The epilogue's pictures (scene 22): the bedroom by afternoon light, Tom in his armchair (asleep, or gone), his
head and face overlays, and the grandson with his eyes overlay. Drawn with the opening's kit, so the couple and the
boy keep the hand of the opening pictures; scenery is plain, characters are outlined."""
import math
import os
import random
import sys

sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), "opening"))
from lib import *  # noqa: E402,F401,F403
from grandson import GRANDSON_DEFS, grandson, grandson_head  # noqa: E402,F401

# Tom's scale in the room and where his feet stand (screen units, y down).
TOM_SCALE = 1.1
BOY_SCALE = 1.15
FLOOR = 880

# Sizes of the character files (their feet at the bottom centre, the head's chin on its pivot).
TOM_W, TOM_H = 340, 600
HEAD_W, HEAD_H = 180, 180
HEAD_AT = (90, 96)           # where the head's centre sits in its file
BOY_W, BOY_H = 240, 560
EYES_W, EYES_H = 100, 44


def _svg(w, h, defs, body):
    return '\n'.join([
        '<svg xmlns="http://www.w3.org/2000/svg" width="%d" height="%d" viewBox="0 0 %d %d">' % (w, h, w, h),
        '<defs>' + ''.join(CHAR_DEFS + GRANDSON_DEFS + defs) + '</defs>'] + body + ['</svg>'])


# ---------------- the room ----------------

def _window(x, y, w, h):
    """The garden through the window: sky, the old tree, the flower beds; curtains tied back."""
    o = [R(x - 14, y - 14, w + 28, h + 28, '#A8734F', 10), R(x, y, w, h, 'url(#view)', 4)]
    o.append(C(x + w * 0.78, y + h * 0.2, 46, '#FFF6D8', extra='opacity="0.8"'))
    o.append(P('M%d,%d C%d,%d %d,%d %d,%d L%d,%d L%d,%d Z' % (
        x, y + h * 0.62, x + w * 0.3, y + h * 0.52, x + w * 0.6, y + h * 0.56, x + w, y + h * 0.6, x + w, y + h, x, y + h), '#8DB38B'))
    o.append(R(x + w * 0.18, y + h * 0.34, 16, h * 0.32, '#6B4E38'))
    for cx, cy, r, c in ((0.2, 0.28, 70, '#4E7A58'), (0.12, 0.36, 48, '#5F8A66'), (0.3, 0.34, 52, '#5F8A66'), (0.21, 0.2, 40, '#6A9470')):
        o.append(C(x + w * cx, y + h * cy, r, c))
    rnd = random.Random(22)
    for i in range(9):
        c, e = [('#E8A0A8', '#C7727F'), ('#F2C572', '#D39A3F'), ('#B39CD0', '#7D65A6'), ('#FBF6EC', '#D9C7A5')][i % 4]
        o.append(flower(x + 40 + i * (w - 80) / 8, y + h * 0.82 + rnd.uniform(-10, 10), 11, c, e, rot=i * 25))
    o.append(P('M%d,%d L%d,%d M%d,%d L%d,%d' % (x + w / 2, y, x + w / 2, y + h, x, y + h * 0.45, x + w, y + h * 0.45), 'none', '#A8734F', 10))
    o.append(R(x - 30, y + h + 8, w + 60, 24, '#C99A62', 8, '#8C5A3C', 3))
    # the curtains, tied back at the sides
    for side in (-1, 1):
        edge = x - 40 if side < 0 else x + w + 40
        inner = edge + 90 * -side
        waist = y + h * 0.55
        d = ('M%s,%s L%s,%s C%s,%s %s,%s %s,%s C%s,%s %s,%s %s,%s L%s,%s Z' % (
            f(edge), f(y - 50), f(inner), f(y - 50), f(inner), f(y + h * 0.3), f(edge + 20 * -side), f(waist - 20),
            f(edge + 24 * -side), f(waist), f(edge + 30 * -side), f(waist + 60), f(inner + 10 * -side), f(y + h + 40),
            f(inner + 10 * -side), f(y + h + 70), f(edge), f(y + h + 70)))
        o.append(P(d, 'url(#curtain)'))
        for k in (0.3, 0.6):
            o.append(P('M%s,%s L%s,%s' % (f(edge + (inner - edge) * k), f(y - 40), f(edge + (inner - edge) * k * 0.4), f(waist)),
                       'none', '#B85A44', 3, 'stroke-opacity="0.5"'))
        o.append(E(edge + 26 * -side, waist, 22, 11, '#F2C572'))
    o.append(R(x - 120, y - 60, w + 240, 18, '#8C5A3C', 9))
    return o


def _bed(x, y):
    """The bed along the back wall, made, with the quilt Lea sewed."""
    o = [R(x, y - 300, 30, 300, '#8C5A3C', 8, '#5A3623', 3), R(x + 470, y - 200, 26, 200, '#8C5A3C', 8, '#5A3623', 3)]
    o.append(P('M%d,%d Q%d,%d %d,%d L%d,%d L%d,%d Z' % (x + 4, y - 300, x + 15, y - 350, x + 26, y - 300, x + 26, y - 150, x + 4, y - 150), '#A8734F'))
    o.append(R(x + 20, y - 170, 460, 90, '#FBF6EC', 18, '#D9C7A5', 3))
    o.append(E(x + 100, y - 178, 70, 30, '#FFFFFF', '#D9C7A5', 3))
    o.append(R(x + 150, y - 190, 340, 130, 'url(#quilt)', 20, '#7D65A6', 3))
    for i in range(6):
        for j in range(2):
            c = ('#E8A0A8', '#F2C572', '#A6C7A3')[(i + j) % 3]
            o.append(R(x + 170 + i * 52, y - 172 + j * 52, 40, 40, c, 6, extra='opacity="0.55"'))
    o.append(R(x + 10, y - 70, 480, 24, '#8C5A3C', 8, '#5A3623', 3))
    return o


def _bedside(x, y):
    """The little table by his chair: the lamp, their photo, a glass of water and a vase of flowers."""
    o = [R(x - 80, y - 230, 160, 24, '#A8734F', 8, '#6B4631', 3), R(x - 66, y - 206, 132, 150, '#C99A62', 6, '#8C5A3C', 3)]
    o.append(R(x - 50, y - 180, 100, 40, '#B98255', 4, '#8C5A3C', 2))
    o.append(C(x, y - 160, 5, '#F2C572'))
    for lx in (x - 60, x + 52):
        o.append(R(lx, y - 56, 10, 56, '#8C5A3C', 3))
    # the lamp, lit
    o.append(C(x - 36, y - 330, 90, 'url(#lampglow)'))
    o.append(R(x - 42, y - 300, 12, 70, '#D39A3F'))
    o.append(P('M%d,%d L%d,%d L%d,%d L%d,%d Z' % (x - 80, y - 300, x + 8, y - 300, x - 10, y - 370, x - 62, y - 370), '#FAD98A', '#D39A3F', 3))
    # their photo
    o.append(R(x + 6, y - 322, 64, 86, '#8C5A3C', 6, '#5A3623', 2.5))
    o.append(R(x + 14, y - 314, 48, 70, '#F4EBD9', 3))
    o.append(C(x + 30, y - 290, 8, '#B39CD0'))
    o.append(C(x + 46, y - 292, 8, '#8C5A3C'))
    o.append(P('M%d,%d c-4,-5 -11,-1 -8,5 l8,7 l8,-7 c3,-6 -4,-10 -8,-5 Z' % (x + 38, y - 268), '#E8A0A8'))
    return o


def bedroom():
    defs = [lin('wallp', [(0, '#F4E6CF'), (1, '#EAD3B6')]),
            lin('floorw', [(0, '#B98255'), (1, '#8C5A3C')]),
            lin('view', [(0, '#A9D3E3'), (0.6, '#DCEBDD'), (1, '#FBEBCB')]),
            lin('curtain', [(0, '#E89A84'), (1, '#C8654C')], 0, 0, 1, 0),
            lin('quilt', [(0, '#CDBCE3'), (1, '#B39CD0')]),
            lin('door', [(0, '#C99A62'), (1, '#A8734F')], 0, 0, 1, 0),
            lin('chair', [(0, '#7FA383'), (1, '#5F8A66')], 0, 0, 1, 0),
            rad('lampglow', [(0, '#FFF4CF', 0.8), (0.5, '#FAD98A', 0.3), (1, '#F2C572', 0)]),
            rad('sunpatch', [(0, '#FFF4CF', 0.55), (1, '#FFF4CF', 0)]),
            rad('rug', [(0, '#E8A0A8'), (0.7, '#D98A8E'), (1, '#C7727F')])]
    with plain():
        b = [R(0, 0, 1920, 1080, 'url(#wallp)')]
        for x in range(40, 1920, 96):
            b.append(R(x, 0, 34, FLOOR - 60, '#EAD3B6', extra='opacity="0.45"'))
        b.append(R(0, FLOOR - 70, 1920, 70, '#C99A62'))
        b.append(R(0, FLOOR - 76, 1920, 10, '#A8734F'))
        b.append(R(0, FLOOR, 1920, 1080 - FLOOR, 'url(#floorw)'))
        for y in (920, 970, 1030):
            b.append(P('M0,%d L1920,%d' % (y, y), 'none', '#6B4631', 3, extra='stroke-opacity="0.35"'))
        # the door on the left, a little open
        b.append(R(150, 240, 340, FLOOR - 240, '#8C5A3C', 8))
        b.append(R(170, 258, 300, FLOOR - 258, '#5A4436'))
        b.append(P('M170,258 L300,280 L300,%d L170,%d Z' % (FLOOR + 10, FLOOR), 'url(#door)', '#6B4631', 3))
        for y in (320, 560):
            b.append(R(190, y, 90, 180, '#A8734F', 8, extra='opacity="0.6"'))
        b.append(C(282, 560, 9, '#F2C572', '#D39A3F', 2.5))
        # a painting of the two of them young, over the bed
        b.append(R(720, 220, 260, 190, '#8C5A3C', 10, '#5A3623', 3))
        b.append(R(736, 236, 228, 158, '#DCEBDD', 4))
        b.append(P('M736,350 C800,320 880,330 964,350 L964,394 L736,394 Z', '#8DB38B'))
        b.append(C(820, 320, 16, '#8C5A3C'))
        b.append(C(870, 318, 16, '#B39CD0'))
        b.append(P('M845,268 c-6,-8 -16,-2 -12,8 l12,10 l12,-10 c4,-10 -6,-16 -12,-8 Z', '#E8A0A8'))
        b += _bed(620, FLOOR)
        b += _window(1260, 150, 420, 430)
        # the sunlight lying on the floor and the rug
        b.append(E(1420, 960, 420, 90, 'url(#rug)', extra='opacity="0.85"'))
        b.append(E(1420, 960, 380, 72, 'none', '#FBF6EC', 4, 'stroke-dasharray="10 12" opacity="0.7"'))
        b.append(P('M1270,600 L1690,600 L1860,1000 L1180,1000 Z', 'url(#sunpatch)'))
        b += _bedside(1130, FLOOR - 10)
        b += _armchair(1500, FLOOR)
    return _svg(1920, 1080, defs, b)


def _armchair(x, y):
    """His green armchair, the back and arms; he sits in front of its back."""
    o = [shadow(x, y + 4, 230, 20) if OUT['on'] else E(x, y + 4, 230, 20, '#2B2D42', extra='opacity="0.18"')]
    o.append(P('M%d,%d C%d,%d %d,%d %d,%d C%d,%d %d,%d %d,%d Z' % (
        x - 170, y - 180, x - 190, y - 470, x - 120, y - 560, x, y - 560, x + 120, y - 560, x + 190, y - 470, x + 170, y - 180),
        'url(#chair)', '#4E7A58', 4))
    o.append(P('M%d,%d C%d,%d %d,%d %d,%d' % (x - 110, y - 480, x - 60, y - 520, x + 60, y - 520, x + 110, y - 480), 'none', '#A6C7A3', 6,
               ROUND + ' stroke-opacity="0.6"'))
    for s in (-1, 1):
        o.append(R(x + 150 * s - 45, y - 330, 90, 190, 'url(#chair)', 30, '#4E7A58', 4))
        o.append(E(x + 150 * s, y - 326, 50, 22, '#A6C7A3', '#4E7A58', 4))
        o.append(R(x + 150 * s - 12, y - 140, 24, 140, '#6B4631', 6))
    o.append(R(x - 150, y - 200, 300, 70, '#6F9A72', 18, '#4E7A58', 4))
    return o


# ---------------- Tom ----------------

def _in_tom_file(items):
    """Places the couple frame's Monsieur (feet 432,712) at the bottom centre of Tom's file."""
    return G(items, 'translate(%s,%s) scale(%s) translate(-432,-712)' % (f(TOM_W / 2), f(TOM_H - 6), TOM_SCALE))


def _blanket(side):
    """The knitted throw over his knees, falling down one side (drawn with the seated upper body, 104 units up)."""
    x0 = 432 + 96 * side
    d = ('M350,470 Q432,458 514,470 L%s,474 Q%s,530 %s,590 L%s,594 Q%s,546 %s,508 Q432,528 350,506 Z' % (
        f(x0 + 8 * side), f(x0 + 22 * side), f(x0 + 14 * side), f(x0 - 36 * side), f(x0 - 40 * side), f(x0 - 46 * side)))
    o = [P(d, '#E07A5F', '#B85A44', 3.5, ROUND)]
    for k in range(3):
        yy = 476 + k * 11
        o.append(P('M358,%d Q432,%d 506,%d' % (yy, yy - 10, yy), 'none', '#F2C572', 3, ROUND + ' stroke-opacity="0.75"'))
    return o


def tom_asleep():
    """Alive: dozing in the chair, his book open on his lap under one hand, the other on the armrest. No head."""
    book = [P('M386,484 L432,494 L478,484 L478,444 L432,454 L386,444 Z', '#FBF6EC', '#BFA98A', 3, ROUND),
            P('M432,454 L432,494', 'none', '#BFA98A', 2.5),
            P('M396,456 L424,462 M396,468 L424,474 M440,462 L468,456 M440,474 L468,468', 'none', '#BFA98A', 2, ROUND)]
    m = monsieur('cardigan', seated=True, arm_l=[(340, 360), (318, 440)], arm_r=[(522, 360), (470, 448)], head=False,
                 held=book, front=_blanket(1))
    return _svg(TOM_W, TOM_H, [], [_in_tom_file(m)])


def tom_gone():
    """Gone: at rest in the chair, eyes closed and a small smile, their photo held on his lap."""
    photo = [R(400, 410, 64, 76, '#8C5A3C', 6, '#5A3623', 3), R(408, 418, 48, 60, '#F4EBD9', 3),
             C(424, 440, 7, '#B39CD0'), C(440, 438, 7, '#8C5A3C'),
             P('M432,466 c-4,-5 -11,-1 -8,5 l8,7 l8,-7 c3,-6 -4,-10 -8,-5 Z', '#E8A0A8')]
    m = monsieur('cardigan', seated=True, arm_l=[(346, 360), (400, 452)], arm_r=[(518, 360), (462, 452)], head_tilt=14, head_dx=16,
                 head_dy=14, held=photo, front=_blanket(1),
                 head={'age': 'old', 'eyes': 'closed', 'mouth_kind': 'smile', 'cap': False, 'blush': 0.15})
    return _svg(TOM_W, TOM_H, [], [_in_tom_file(m)])


def _tom_head(eyes, mouth_kind, blush):
    with outlined():
        hd = monsieur_head(age='old', eyes=eyes, mouth_kind=mouth_kind, cap=False, blush=blush)
    return _svg(HEAD_W, HEAD_H, [], [G(hd, 'translate(%s,%s) scale(%s)' % (f(HEAD_AT[0]), f(HEAD_AT[1]), TOM_SCALE))])


def tom_head():
    """His head at rest: eyes closed, a soft smile under the moustache."""
    return _tom_head('closed', 'smile', 0.4)


def tom_mouth_asleep():
    """Over the head while he dozes: the mouth a little open."""
    return _tom_head('closed', 'o', 0.4)


def tom_eyes_happy():
    """Over the head once he is awake: the happy eyes and the smile."""
    return _tom_head('happy', 'grin', 0.8)


# ---------------- the grandson ----------------

def grandson_body():
    """The boy, eyes open and his mouth open to call: with the happy eyes over it he calls and cheers, with them
    upside down he groans."""
    with outlined():
        boy = grandson(head={'eyes': 'open', 'mouth_kind': 'o', 'brows': 'up'}, hand_l=(-74, -200), hand_r=(74, -200))
    return _svg(BOY_W, BOY_H, [], [G(boy, 'translate(%s,%s) scale(%s)' % (f(BOY_W / 2), f(BOY_H - 6), BOY_SCALE))])


def grandson_eyes_happy():
    """His happy eyes over the open ones, centred on the file so that they turn in place (upside down for grief)."""
    with outlined():
        o = [E(x, 0, 12, 13, SKIN) for x in (-20, 20)]
        o += eyes_pair('happy', -20, 20, 0, size=0.9)
    return _svg(EYES_W, EYES_H, [], [G(o, 'translate(%s,%s) scale(%s)' % (f(EYES_W / 2), f(EYES_H / 2), BOY_SCALE))])


def pictures():
    return [("epilogue/bedroom", bedroom()),
            ("epilogue/tom_asleep", tom_asleep()),
            ("epilogue/tom_gone", tom_gone()),
            ("epilogue/tom_head", tom_head()),
            ("epilogue/tom_mouth_asleep", tom_mouth_asleep()),
            ("epilogue/tom_eyes_happy", tom_eyes_happy()),
            ("epilogue/grandson", grandson_body()),
            ("epilogue/grandson_eyes_happy", grandson_eyes_happy())]
