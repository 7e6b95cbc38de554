"""Whole-scene previews: the living room with the couple and the props placed, the kitchen, the pizza table."""
import os
import re
import sys
sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))
import homekit as common  # noqa
import preview as pv
import character_art as ch
import home_art as ha
import props_art as pr

OUT = "/tmp/homeart_preview"


def size(name):
    m = re.search(r'viewBox="0 0 ([\d.]+) ([\d.]+)"', pv.load(name))
    return float(m.group(1)), float(m.group(2))


def at(name, px, py, fx, fy, flip=False):
    """Places a file so that its point (fx, fy) (SVG units of the file, y down) lands on (px, py)."""
    w, h = size(name)
    if flip:
        fx = w - fx
    return pv.place(name, px - fx, py - fy, flip=flip)


def monsieur(px, py, face="normal", flip=False):
    parts = [at("characters/monsieur_body", px, py, *ch.M_FEET, flip=flip)]
    fx = ch.M_FACE_CENTRE[0] if not flip else ch.M_BODY[0] - ch.M_FACE_CENTRE[0]
    x0 = px - (ch.M_FEET[0] if not flip else ch.M_BODY[0] - ch.M_FEET[0])
    y0 = py - ch.M_FEET[1]
    parts.append(pv.place(f"characters/monsieur_face_{face}", x0 + fx - ch.M_FACE[0] / 2, y0 + ch.M_FACE_CENTRE[1] - ch.M_FACE[1] / 2, flip=flip))
    return parts


def madame(px, py, face="normal", flip=False):
    parts = [at("characters/madame_body", px, py, *ch.W_FEET, flip=flip)]
    fx = ch.W_FACE_CENTRE[0] if not flip else ch.W_BODY[0] - ch.W_FACE_CENTRE[0]
    x0 = px - (ch.W_FEET[0] if not flip else ch.W_BODY[0] - ch.W_FEET[0])
    y0 = py - ch.W_FEET[1]
    parts.append(pv.place(f"characters/madame_face_{face}", x0 + fx - ch.W_FACE[0] / 2, y0 + ch.W_FACE_CENTRE[1] - ch.W_FACE[1] / 2, flip=flip))
    return parts


def room_props(lit, glows=True):
    P = ha.ROOM_PLACES
    s = "on" if lit else "off"
    parts = [at(f"props/floor_lamp_{s}", *P["floor_lamp_base"], *pr.FLOOR_LAMP_BASE),
             at(f"props/table_lamp_{s}", *P["table_lamp_base"], *pr.TABLE_LAMP_BASE),
             at(f"props/wall_sconce_{s}", *P["wall_sconce_centre"], pr.SCONCE[0] / 2, pr.SCONCE[1] / 2),
             at("props/painting", *P["painting_nail"], *pr.PAINTING_NAIL)]
    if lit and glows:
        lx, ly = P["floor_lamp_base"]
        parts.append(at("props/floor_lamp_glow", lx, ly - (pr.FLOOR_LAMP_BASE[1] - pr.FLOOR_LAMP_SHADE[1]), 320, 320))
        tx, ty = P["table_lamp_base"]
        parts.append(at("props/table_lamp_glow", tx, ty - (pr.TABLE_LAMP_BASE[1] - pr.TABLE_LAMP_SHADE[1]), 230, 230))
        sx, sy = P["wall_sconce_centre"]
        parts.append(at("props/wall_sconce_glow", sx, sy - (pr.SCONCE[1] / 2 - pr.SCONCE_SHADE[1]), 200, 200))
    return parts


def room_scene(second=False):
    parts = [pv.place(f"home/room_{i + 1}", i * 1920, 0) for i in range(3)]
    parts += room_props(lit=True, glows=not second)
    F = common.FLOOR_Y
    if not second:
        parts += madame(3300, F, "happy", flip=True)
        parts += monsieur(4500, F, "normal", flip=True)
        parts += monsieur(1500, F, "happy")
        parts.append(at("props/hint_bubble", 4800, 420, 75, 160))
        parts.append(pv.place("home/room_light", 0, 0))
    else:
        parts.append(at("props/basket_koffa", 4080, F + 6, 90, 152))
        parts.append(at("props/squirrel_sitting", 3900, F + 4, 80, 152))
        parts.append(at("props/squirrel_tail_up", 5200, 630, 80, 152))
        import bew_art as ba
        bxp, byp = 4150, F + 2
        parts.append(at("bew/bew_glow", bxp, byp - (ba.BEW_FEET[1] - ba.BEW_CENTRE[1]), 150, 150))
        for n in ("bew_body", "bew_eyes_normal", "bew_eyes_happy", "bew_chafrat"):
            parts.append(at(f"bew/{n}", bxp, byp, *ba.BEW_FEET))
        parts.append(at("bew/magic_wand", bxp + 62, byp - 44, *ba.WAND_GRIP))
        parts.append(at("bew/gift_base", 3960, F + 2, 64, 94))
        parts.append(at("bew/gift_lid", 3960 - 64 + ba.GIFT_LID_SEAT[0], F + 2 - 94 + ba.GIFT_LID_SEAT[1] - 40, *ba.GIFT_LID_BOTTOM))
        parts += monsieur(4600, F, "closed", flip=True)
        parts.append(pv.place("home/room_light_dim", 0, 0))
        parts += [p for p in room_props(True) if "glow" in p][-0:] if False else []
        parts += room_props(True)[4:]
        parts.append(at("bew/bew_glow", bxp, byp - (ba.BEW_FEET[1] - ba.BEW_CENTRE[1]), 150, 150))
        parts.append(at("bew/magic_circle", 4600, 520, 135, 135))
        parts.append(at("props/light_point", 300, 700, 32, 32))
        parts.append(at("home/time_card", 4800, 300, 450, 150))
        for (x, y) in ((4500, 300), (4700, 420), (4420, 520), (4760, 200)):
            parts.append(at("props/sparkle", x, y, 16, 16))
        for (x, y) in ((4300, 900), (4650, 940), (5000, 880), (3900, 960)):
            parts.append(at("props/stones", x, y, 20, 20))
        return pv.page(5760, 1080, parts)
    parts.append(at("home/date_plate", 960, 960, 450, 80))
    return pv.page(5760, 1080, parts)


def crops(svg, name, tiles, tw=1920, width=1440):
    """Renders each screen-wide part of a wide page separately."""
    for i in range(tiles):
        part = svg.replace('viewBox="0 0 ', f'viewBox="{i * tw} 0 ', 1)
        part = re.sub(r'<svg xmlns="http://www.w3.org/2000/svg" width="\d+"', f'<svg xmlns="http://www.w3.org/2000/svg" width="{tw}"', part, 1)
        part = part.replace(f'viewBox="{i * tw} 0 {tiles * tw} ', f'viewBox="{i * tw} 0 {tw} ', 1)
        pv.render(part, f"{OUT}/{name}_{i + 1}.png", width=width)


def main():
    os.makedirs(OUT, exist_ok=True)
    which = sys.argv[1:] or ["room1"]
    for wname in which:
        if wname == "room1":
            svg = room_scene(False)
            pv.render(svg, f"{OUT}/room_first.png", width=2880)
            crops(svg, "room_first", 3)
        if wname == "room2":
            svg = room_scene(True)
            pv.render(svg, f"{OUT}/room_second.png", width=2880)
            crops(svg, "room_second", 3)


if __name__ == "__main__":
    main()


def kitchen_scene(second=False):
    import kitchen_art as ka
    P = ha.KITCHEN_PLACES
    parts = [pv.place(f"home/kitchen_{i + 1}", i * 1920, 0) for i in range(2)]
    parts.append(at("props/fridge_open" if not second else "props/fridge_closed", *P["fridge_base"], *pr.FRIDGE_BASE))
    cx, cy = P["clock_centre"]
    parts.append(at("props/clock_body", cx, cy, 100, 100))
    parts.append(at("props/clock_hour_hand", cx, cy, *pr.CLOCK_HOUR_PIVOT).replace('<g transform="translate(', '<g transform="rotate(120 %d %d) translate(' % (cx, cy), 1))
    parts.append(at("props/clock_minute_hand", cx, cy, *pr.CLOCK_MINUTE_PIVOT).replace('<g transform="translate(', '<g transform="rotate(60 %d %d) translate(' % (cx, cy), 1))
    parts.append(at("props/music_box_open" if second else "props/music_box_closed", *P["music_box_base"], 70, 182))
    F = common.FLOOR_Y
    if second:
        parts.append(at("props/floor_spot", ka.PENDANT[0], F + 10, 150, 50))
        parts += monsieur(2300, F, "normal")
        parts.append(pv.place("home/kitchen_dim", 0, 0))
        parts.append(at("props/hint_bubble", cx, cy - 110, 75, 160))
    else:
        parts += monsieur(1560, F, "happy", flip=True)
        parts.append(at("props/hint_bubble", 1300, 180, 75, 160))
        parts.append(pv.place("home/kitchen_light", 0, 0))
    return pv.page(3840, 1080, parts)


def kitchen_main(second):
    svg = kitchen_scene(second)
    name = "kitchen_second" if second else "kitchen_first"
    pv.render(svg, f"{OUT}/{name}.png", width=2880)
    crops(svg, name, 2)


if __name__ == "__main__" and len(sys.argv) > 1 and sys.argv[1].startswith("kitchen"):
    kitchen_main(sys.argv[1] == "kitchen2")


def pizza_scene(eaten=(), bite=False, glass="full", bar=0.375):
    import pizza_art as pa
    parts = [pv.place("pizza/background", 0, 0)]
    mw, mh = pa.M_SEATED
    ww, wh = pa.W_SEATED
    parts.append(pv.place("pizza/monsieur_seated_bite" if bite else "pizza/monsieur_seated", pa.M_SEAT[0] - mw / 2, pa.M_SEAT[1] - mh))
    parts.append(pv.place("pizza/madame_seated_happy" if bite else "pizza/madame_seated", pa.W_SEAT[0] - ww / 2, pa.W_SEAT[1] - wh))
    parts.append(pv.place("pizza/table", 0, pa.TABLE_TOP_Y))
    bx, by = pa.BOARD_AT
    parts.append(pv.place("pizza/pizza_board", bx, by))
    for k in range(8):
        if k + 1 not in eaten:
            parts.append(pv.place(f"pizza/pizza_slice_{k + 1}", bx, by))
    parts.append(at(f"pizza/juice_glass_{glass}", 500, 850, *pa.GLASS_BASE))
    parts.append(at("pizza/juice_jug", 1460, 840, *pa.JUG_BASE))
    parts.append(pv.place("pizza/meal_bar_glow", 510 - 40, 40 - 40))
    parts.append(pv.place("pizza/meal_bar_frame", 510, 40))
    fw, fh = pa.BAR_FILL
    clip = f'<clipPath id="barclip"><rect x="{510 + pa.BAR_FILL_AT[0]}" y="0" width="{fw * bar}" height="200"/></clipPath>'
    parts.append(f'<defs>{clip}</defs><g clip-path="url(#barclip)">' + pv.place("pizza/meal_bar_fill", 510 + pa.BAR_FILL_AT[0], 40 + pa.BAR_FILL_AT[1]) + "</g>")
    # Tap centres of the remaining slices, as small rings, to check the buttons' places.
    for k in range(8):
        if k + 1 not in eaten:
            cx, cy = pa.slice_centre(k)
            parts.append(f'<circle cx="{bx + cx}" cy="{by + cy}" r="6" fill="none" stroke="#2B2D42" stroke-width="2" opacity="0.5"/>')
    return pv.page(1920, 1080, parts)


if __name__ == "__main__" and len(sys.argv) > 1 and sys.argv[1] == "pizza":
    pv.render(pizza_scene(), f"{OUT}/pizza_start.png", width=1600)
    pv.render(pizza_scene(eaten=(1, 2, 5), bite=True, glass="one_third", bar=0.75), f"{OUT}/pizza_eating.png", width=1600)
