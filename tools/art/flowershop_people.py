"""The flower shop's customers as they stand at the till, facing the counter (the counter hides them below the
chest): the child and the tall gentleman, each a body and a head drawn apart so the head can turn. Madame uses
the seated figure of the pizza table, her hands folded on the counter. Faces follow their portraits."""

from homekit import *  # noqa: F401,F403
import portraits_art as po

CHILD_BODY = (340, 390)
CHILD_HEAD = (260, 260)
GENT_BODY = (440, 440)
GENT_HEAD = (240, 320)


def child_body():
    """A rose dress with a cream collar, round shoulders and two small hands on the counter's edge."""
    d = Doc(*CHILD_BODY)
    w, h = CHILD_BODY
    x = w / 2
    dress = po._down(d, "dress", "#F2BCC2", ROSE)
    d.add(path(f"M{x - 22},6 L{x + 22},6 L{x + 24},44 L{x - 24},44 Z", **outlined(SKIN_SHADE, SKIN_LINE)))
    d.add(path(f"M{x - 150},{h} C{x - 150},{h - 200} {x - 120},60 {x - 60},38 Q{x},58 {x + 60},38 "
               f"C{x + 120},60 {x + 150},{h - 200} {x + 150},{h} Z", **outlined(dress, ROSE_DARK)))
    for sx in (-1, 1):
        d.add(ellipse(x + sx * 26, 56, 32, 15, transform=f"rotate({sx * 24} {x + sx * 26} 56)", **outlined(CREAM_LIGHT, CREAM_DARK, 3)))
    for k, y in enumerate((90, 130, 170)):
        d.add(circle(x, y, 5, **outlined(CREAM_LIGHT, CREAM_DARK, 2)))
    # Puffed sleeves and arms reaching forward to the counter.
    for sx in (-1, 1):
        d.add(ellipse(x + sx * 118, 92, 44, 38, **outlined(dress, ROSE_DARK)))
        d.add(path(f"M{x + sx * 120},120 Q{x + sx * 128},{h - 90} {x + sx * 96},{h - 40}", **line_style(SKIN_LINE, 36)))
        d.add(path(f"M{x + sx * 120},120 Q{x + sx * 128},{h - 90} {x + sx * 96},{h - 40}", **line_style(SKIN, 29)))
        d.add(ellipse(x + sx * 92, h - 34, 26, 20, **outlined(SKIN, SKIN_LINE)))
    d.add(path(f"M{x - 100},{h - 150} Q{x},{h - 120} {x + 100},{h - 150}", **line_style("#FFFFFF", 4, 0.35)))
    return d


def child_head():
    """The child's head from her portrait, larger: auburn bunches, a daisy clip, round eyes full of wonder."""
    d = Doc(*CHILD_HEAD)
    hair = po._down(d, "hair", "#D07C52", po.HAIR_AUBURN)
    g = []
    for sx in (-1, 1):
        g.append(path(f"M{sx * 44},-14 C{sx * 70},-24 {sx * 86},-2 {sx * 82},22 C{sx * 80},36 {sx * 72},46 {sx * 62},40 "
                      f"C{sx * 68},24 {sx * 62},4 {sx * 44},0 Z", **outlined(hair, po.HAIR_AUBURN_LINE)))
        g.append(circle(sx * 50, -10, 7, **outlined(HONEY, HONEY_DARK, 2.5)))
    po._ears(g, 46, 14, 10, 13)
    g.append(ellipse(0, 8, 48, 48, **outlined(po._skin(d, "skin"), SKIN_LINE)))
    g.append(path("M-50,4 C-56,-34 -30,-54 0,-54 C30,-54 56,-34 50,4 C46,-6 42,-14 38,-16 "
                  "Q0,-8 -38,-16 C-42,-14 -46,-6 -50,4 Z", **outlined(hair, po.HAIR_AUBURN_LINE)))
    g.append(path("M-24,-42 C-10,-48 10,-48 24,-42", **line_style("#DE9068", 2.5, 0.8)))
    for k in range(6):
        g.append(ellipse(30, -40, 3.4, 7, transform=f"rotate({k * 60} 30 -33)", **outlined("#FFFFFF", CREAM_DARK, 1.5)))
    g.append(circle(30, -33, 3.6, **outlined(HONEY, HONEY_DARK, 1.5)))
    po._brows(g, 18, -2, 8, po.HAIR_AUBURN_LINE, 4, lift=(3, 3))
    po._eyes(g, 18, 14, 8, 10, look=(0, -2))
    po._cheeks(g, 30, 30, 10, 6, 0.7)
    g.append(ellipse(0, 26, 5.5, 4.5, **outlined(NOSE, SKIN_LINE, 2.5)))
    # A wide smile: she has come to buy flowers.
    g.append(path("M-13,36 Q0,50 13,36 Q0,40 -13,36 Z", **outlined(MOUTH, MOUTH, 2)))
    d.add(group(g, transform="translate(130,120) scale(1.45)"))
    return d


def gentleman_body():
    """A dusk-blue suit with a terracotta bow tie and a rose in the lapel, the hands folded on the counter."""
    d = Doc(*GENT_BODY)
    w, h = GENT_BODY
    x = w / 2
    suit = po._down(d, "suit", "#55739A", po.SUIT)
    d.add(path(f"M{x - 26},4 L{x + 26},4 L{x + 28},46 L{x - 28},46 Z", **outlined(SKIN_SHADE, SKIN_LINE)))
    d.add(path(f"M{x - 200},{h} C{x - 204},{h - 240} {x - 160},58 {x - 70},40 L{x},120 L{x + 70},40 "
               f"C{x + 160},58 {x + 204},{h - 240} {x + 200},{h} Z", **outlined(suit, po.SUIT_DARK)))
    d.add(path(f"M{x - 60},40 L{x},120 L{x + 60},40 L{x + 40},32 L{x},80 L{x - 40},32 Z", **outlined(CREAM_LIGHT, CREAM_DARK, 3)))
    d.add(path(f"M{x - 70},40 L{x - 34},74 L{x - 50},90 L{x - 14},150 L{x},120 Z", **outlined("#34507A", po.SUIT_DARK, 3)))
    d.add(path(f"M{x + 70},40 L{x + 34},74 L{x + 50},90 L{x + 14},150 L{x},120 Z", **outlined("#34507A", po.SUIT_DARK, 3)))
    d.add(path(f"M{x},62 L{x - 32},48 Q{x - 40},62 {x - 32},76 Z M{x},62 L{x + 32},48 Q{x + 40},62 {x + 32},76 Z",
               **outlined(TERRA, TERRA_DARK, 3)))
    d.add(circle(x, 62, 8, **outlined(TERRA, TERRA_DARK, 2.5)))
    d.add(path(f"M{x - 110},150 L{x - 98},132", **line_style(LEAF_DARK, 3)))
    d.add(circle(x - 96, 128, 13, **outlined(ROSE, ROSE_DARK, 2.5)))
    d.add(path(f"M{x - 104},128 Q{x - 96},120 {x - 88},128 Q{x - 96},136 {x - 104},128", **line_style(ROSE_DARK, 2)))
    for y in (200, 260, 320):
        d.add(circle(x + 8, y, 6, **outlined("#2A3F5E", "#1F2F47", 2)))
    # Arms folded forward, one cuff over the other on the counter.
    for sx in (-1, 1):
        d.add(path(f"M{x + sx * 176},150 Q{x + sx * 186},{h - 90} {x + sx * 60},{h - 56}", **line_style(po.SUIT_DARK, 66)))
        d.add(path(f"M{x + sx * 176},150 Q{x + sx * 186},{h - 90} {x + sx * 60},{h - 56}", **line_style(suit, 58)))
    d.add(rrect(x - 70, h - 84, 64, 40, 16, **outlined(CREAM_LIGHT, CREAM_DARK, 3)))
    d.add(ellipse(x + 4, h - 62, 30, 22, **outlined(SKIN, SKIN_LINE)))
    return d


def gentleman_head():
    """The gentleman's long face and bowler from his portrait, larger; one brow raised."""
    d = Doc(*GENT_HEAD)
    hat = po._down(d, "hat", "#4C6A92", po.SUIT_DARK)
    g = []
    po._ears(g, 45, 10, 10, 15)
    g.append(ellipse(0, 4, 46, 62, **outlined(po._skin(d, "skin"), SKIN_LINE)))
    for sx in (-1, 1):
        g.append(path(f"M{sx * 46},-20 C{sx * 50},-8 {sx * 50},2 {sx * 46},10 C{sx * 42},2 {sx * 40},-8 {sx * 38},-18 Z",
                      **outlined("#C9CCD6", po.HAIR_GREY_LINE, 2.5)))
    g.append(path("M-44,-24 C-40,-40 40,-40 44,-24 Q0,-34 -44,-24 Z", **outlined(po.HAIR_GREY, po.HAIR_GREY_LINE, 2.5)))
    g.append(path("M-40,-30 C-44,-78 -20,-92 0,-92 C20,-92 44,-78 40,-30 Z", **outlined(hat, "#1F2F47")))
    g.append(path("M-40,-40 Q0,-32 40,-40 L40,-30 Q0,-22 -40,-30 Z", fill=INK, opacity=0.85))
    g.append(path("M-58,-26 Q-54,-36 -40,-34 Q0,-26 40,-34 Q54,-36 58,-26 Q52,-18 40,-22 Q0,-14 -40,-22 Q-52,-18 -58,-26 Z",
                  **outlined(hat, "#1F2F47", 3)))
    g.append(path("M-24,-76 C-14,-84 4,-86 16,-82", **line_style("#7089AD", 3, 0.7)))
    po._brows(g, 18, -6, 10, po.HAIR_GREY_LINE, 4.5, lift=(0, 6))
    po._eyes(g, 18, 8, 6.5, 8.5, look=(-2, 0))
    g.append(path("M-26,18 Q-18,21 -10,18 M10,18 Q18,21 26,18", **line_style(SKIN_LINE, 1.8, 0.6)))
    po._cheeks(g, 28, 30, 9, 5, 0.45)
    g.append(path("M-3,12 C-4,22 -8,28 -6,31 Q0,34 6,31 C8,28 4,22 3,12", **outlined(NOSE, SKIN_LINE, 2.6)))
    g.append(path("M-20,42 Q-10,37 0,40 Q10,37 20,42 Q10,41 0,43 Q-10,41 -20,42 Z", **outlined(po.HAIR_GREY, po.HAIR_GREY_LINE, 2)))
    # Pursed: he is in a hurry.
    g.append(path("M-8,52 Q0,49 8,52", **line_style(MOUTH, 3.5)))
    d.add(group(g, transform="translate(120,178) scale(1.45)"))
    return d


def pictures():
    return [("flowershop/child", child_body()), ("flowershop/child_head", child_head()),
            ("flowershop/gentleman", gentleman_body()), ("flowershop/gentleman_head", gentleman_head())]
