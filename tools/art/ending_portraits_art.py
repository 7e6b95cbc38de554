"""Tom and Lea's portraits at the ages the ending's tableaux show (content/art/characters), for the dialogue panel.

Each is the tableau's own figure, drawn by the same code, seen head and shoulders through the portraits' round
window: 220 x 220 on the warm backdrop clipped to a circle of radius 110, ui/portrait_frame covering the edge.
So the child by the sandbox speaks with the sandbox child's face, hair and T-shirt, the bride with her veil.
The sandbox and the lake show the same two children, so they share a pair; the last tableau keeps the old
couple's portraits. Tom is not in the tableau at home (he is on the telephone): he has the greying hair and dark
moustache of his middle age, in his brown cardigan.
"""

import os
import sys

sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), "opening"))
import ending_art  # noqa: E402
from lib import CHAR_DEFS, G, C, f, madame, monsieur, rad  # noqa: E402
from grandson import GRANDSON_DEFS, grandson  # noqa: E402

SIZE = 220
BACK = rad('back', [(0, '#FBF6EC'), (0.7, '#F8DC9E'), (1, '#F2C572')], 0.5, 0.4, 0.62)
ROUND_CLIP = '<clipPath id="round"><circle cx="110" cy="110" r="110"/></clipPath>'

# Where each figure's head centre lies in its own drawing, how far its face reaches sideways, and where the
# portrait puts that centre (as the old couple's portraits do: a face about 110 wide, a little above the middle).
BOY_HEAD = (0, -376)
GIRL_HEAD = (0, -380)
MONSIEUR_HEAD = (432, 166)
MADAME_HEAD = (246, 304)

OPEN = {'eyes': 'open', 'mouth_kind': 'smile'}
CHILD_TOM = dict(OPEN, brows='up')
CHILD_LEA = dict(OPEN, age='young', glasses=False, blush=0.7)
YOUNG_TOM = dict(OPEN, age='young', cap=False, blush=0.4)
YOUNG_LEA = dict(OPEN, age='young', glasses=False, blush=0.6)
GROWN_TOM = dict(OPEN, age='mid', cap=False, blush=0.4)
GROWN_LEA = dict(OPEN, age='young', glasses=True, blush=0.5)


def _window(figure, head, at, scale):
    """The figure moved so its head centre lands at (110, at), at this scale, on the round backdrop."""
    hx, hy = head
    place = 'translate(110,%s) scale(%s) translate(%s,%s)' % (f(at), scale, f(-hx), f(-hy))
    return '\n'.join([
        '<svg xmlns="http://www.w3.org/2000/svg" width="%d" height="%d" viewBox="0 0 %d %d">' % (SIZE, SIZE, SIZE, SIZE),
        '<defs>' + ''.join([BACK, ROUND_CLIP] + CHAR_DEFS + GRANDSON_DEFS) + '</defs>',
        C(110, 110, 110, 'url(#back)'),
        G([G(figure, place)], extra='clip-path="url(#round)"'),
        '</svg>'])


def tom_child():
    """The boy of the sandbox and the lake: tousled chestnut hair, freckles, the sage T-shirt with a honey stripe."""
    return _window(grandson(head=CHILD_TOM), BOY_HEAD, 100, 0.9)


def lea_child():
    """The girl of the sandbox and the lake: chestnut bunches with rose bobbles, the lavender sun dress."""
    return _window(ending_art._girl_body(1, 'url(#dress)', CHILD_LEA), GIRL_HEAD, 102, 1)


def tom_young():
    """Tom leaving school: dark hair, cream shirt, brown waistcoat and the terracotta bow tie."""
    return _window(monsieur('vest', head=YOUNG_TOM), MONSIEUR_HEAD, 98, 0.86)


def lea_young():
    """Lea leaving school: chestnut bun, the lavender dress with its white collar and puffed sleeves."""
    return _window(madame('young', head=YOUNG_LEA), MADAME_HEAD, 98, 0.86)


def tom_groom():
    """The groom: dark hair, the brown suit, the lavender bow tie and the rose in his buttonhole."""
    return _window(monsieur('suit', head=YOUNG_TOM), MONSIEUR_HEAD, 98, 0.86)


def lea_bride():
    """The bride: chestnut bun, the veil falling behind her shoulders, the cream gown."""
    return _window(madame('wedding', head=YOUNG_LEA), MADAME_HEAD, 98, 0.86)


def tom_grown():
    """Tom in his middle years: dark hair greying at the sides, a dark moustache, the brown cardigan."""
    return _window(monsieur('cardigan', head=GROWN_TOM), MONSIEUR_HEAD, 98, 0.86)


def lea_grown():
    """Lea in her armchair years later: chestnut bun, round glasses now, the lavender dress."""
    return _window(madame('mid', head=GROWN_LEA), MADAME_HEAD, 98, 0.86)


def pictures():
    return [("characters/%s_portrait" % make.__name__, make())
            for make in (tom_child, lea_child, tom_young, lea_young, tom_groom, lea_bride, tom_grown, lea_grown)]
