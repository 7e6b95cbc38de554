"""Writes content/art/index.json: every picture's size (its viewBox) and default pivot.

The game reads the index so a scene places a picture by its name alone. Sizes are in art units
(1080p screen pixels, 108 per world unit). A pivot is a fraction of the size from the bottom left,
the way the game's sprites take it; pictures not listed below pivot on their centre.

Usage: python3 tools/art/art_index.py   (make_art.py runs it after writing the pictures)
"""

import json
import os
import re

HERE = os.path.dirname(os.path.abspath(__file__))
ART = os.path.normpath(os.path.join(HERE, "..", "..", "content", "art"))
INDEX = "index.json"

CENTRE = (0.5, 0.5)
MONSIEUR = (0.577, 0.026)    # his feet; the super hero's poses share his body's box
BOTTOM_LEFT = (0.0, 0.0)
SEATED = (0.5, 0.0)          # the seated couple stand on the bottom edge of their file
PIZZA = (0.472, 0.525)       # the middle of the pizza on its board; every slice shares the board's box
GLASS = (0.5, 0.05)          # the glass's base; the fingers that hold it share its box
BEW = (0.5, 0.04)            # Bew's parts share one box, pivoted under its body
BLOOM = (0.5, 0.84)          # a bouquet flower hangs from its bloom's middle, 75 units under its top
STANDING = (0.5, 0.02)       # the shop's pots and buckets stand on the bottom of their shadow
CAVE_TV = (0.5, 0.025)       # the television stands on its crate; its screens share its box

# Default pivots: feet for the characters, the base for standing props, the hook for hung ones,
# the bottom left for rooms and overlays laid from the room's corner.
PIVOTS = {
    "characters/monsieur_body": MONSIEUR,
    "characters/madame_body": (0.558, 0.033),
    "bew/bew_body": BEW,
    "bew/bew_chafrat": BEW,
    "bew/bew_eyes_happy": BEW,
    "bew/bew_eyes_normal": BEW,
    "bew/gift_base": (0.5, 0.06),
    "bew/gift_lid": (0.5, 0.188),
    "bew/magic_wand": (0.5, 0.059),
    **{f"flowershop/{n}": BOTTOM_LEFT for n in ("shop_counter", "shop_bench_1", "shop_bench_2", "shop_till", "till_counter")},
    **{f"flowershop/{n}": BLOOM for n in ("rose", "tulip", "daisy", "sunflower", "lavender")},
    **{f"flowershop/plant_{k}_{s}": STANDING for k in (1, 2, 3) for s in ("thirsty", "happy")},
    **{f"flowershop/bucket_{k}_{s}": STANDING for k in (1, 2, 3) for s in ("bud", "bloom")},
    "flowershop/cash_register": (0.5, 0.0),
    "flowershop/child": (0.5, 0.0),
    "flowershop/gentleman": (0.5, 0.0),
    "flowershop/child_head": (0.5, 0.227),
    "flowershop/gentleman_head": (0.5, 0.144),
    "forest/brambles": (0.5, 0.02),
    "forest/cave_1": BOTTOM_LEFT,
    "forest/garden_wagon": (0.5, 0.03),
    "forest/wood_pile": (0.5, 0.027),
    "forest/love_flower": (0.5, 0.02),
    "forest/love_flower_bud": (0.5, 0.02),
    "forest/small_love_flowers": (0.5, 0.0),
    **{f"forest/hero_{pose}": MONSIEUR for pose in ("rest", "run_1", "run_2", "jump", "hand")},
    "forest/cave_2": BOTTOM_LEFT,
    "forest/cave_rocks": (0.5, 0.022),
    "forest/cave_tv": CAVE_TV,
    "forest/cave_tv_snow_1": CAVE_TV,
    "forest/cave_tv_snow_2": CAVE_TV,
    "forest/cave_tv_way": CAVE_TV,
    "forest/checkpoint_post": (0.5, 0.017),
    **{f"forest/course_{k}": BOTTOM_LEFT for k in range(1, 10)},
    "forest/end_bush": (0.5, 0.015),
    "forest/creek_reeds": (0.5, 0.0),
    "forest/monster_blue": (0.5, 0.03),
    "forest/monster_pink": (0.5, 0.03),
    "forest/old_tree": (0.5, 0.01),
    "forest/old_tree_glow": (0.5, 0.01),
    "forest/soul_blue": (0.5, 0.1),
    "forest/soul_pink": (0.5, 0.1),
    "forest/stump_low": (0.5, 0.047),
    "forest/stump_tall": (0.5, 0.028),
    "forest/thorns": (0.5, 0.047),
    **{f"ending/tableau_{k}": BOTTOM_LEFT for k in range(1, 7)},
    "epilogue/bedroom": BOTTOM_LEFT,
    "epilogue/tom_asleep": (0.5, 0.01),
    "epilogue/tom_gone": (0.5, 0.01),
    "epilogue/tom_head": (0.5, 0.089),
    "epilogue/tom_mouth_asleep": (0.5, 0.089),
    "epilogue/tom_eyes_happy": (0.5, 0.089),
    "epilogue/grandson": (0.5, 0.011),
    "garden/garden_1": BOTTOM_LEFT,
    "garden/table_view": BOTTOM_LEFT,
    "garden/garden_2": BOTTOM_LEFT,
    **{f"garden/garden_{look}_{k}": BOTTOM_LEFT for look in ("dusk", "night") for k in (1, 2)},
    "garden/vegetable_bed": (0.5, 0.09),
    "garden/row_markers": (0.5, 0.03),
    "garden/flower_bed": (0.5, 0.05),
    "garden/flower_bed_planted": (0.5, 0.05),
    "garden/gate": (0.5, 0.022),
    "party/garden_1": BOTTOM_LEFT,
    "party/garden_2": BOTTOM_LEFT,
    "party/juice_stand": (0.5, 0.019),
    "party/singer": (0.5, 0.017),
    "party/wagon": (0.46, 0.018),
    "party/table": (0.5, 0.03),
    "party/cake": (0.5, 0.033),
    "cemetery/background": BOTTOM_LEFT,
    "cemetery/lea_grave": (0.5, 0.038),
    "cemetery/tom_grave": (0.462, 0.037),
    "cemetery/tom_and_grandson": (0.5, 0.017),
    "cemetery/grandson_with_flowers": (0.5, 0.021),
    "home/kitchen_1": BOTTOM_LEFT,
    "home/kitchen_2": BOTTOM_LEFT,
    "home/kitchen_dim": BOTTOM_LEFT,
    "home/kitchen_light": BOTTOM_LEFT,
    "home/room_1": BOTTOM_LEFT,
    "home/room_2": BOTTOM_LEFT,
    "home/room_3": BOTTOM_LEFT,
    "home/room_light": BOTTOM_LEFT,
    "home/room_light_dim": BOTTOM_LEFT,
    "home1/room_dusk": BOTTOM_LEFT,
    "pizza/background": BOTTOM_LEFT,
    "pizza/table": BOTTOM_LEFT,
    "pizza/monsieur_seated": SEATED,
    "pizza/monsieur_seated_bite": SEATED,
    "pizza2/monsieur_seated_chew": SEATED,
    "pizza2/monsieur_seated_content": SEATED,
    "pizza2/monsieur_seated_sip": SEATED,
    "pizza/madame_seated": SEATED,
    "pizza/madame_seated_happy": SEATED,
    "pizza/pizza_board": PIZZA,
    **{f"pizza/pizza_slice_{k}": PIZZA for k in range(1, 9)},
    "pizza/juice_jug": (0.444, 0.033),
    "pizza/juice_glass_full": GLASS,
    "pizza/juice_glass_two_thirds": GLASS,
    "pizza/juice_glass_one_third": GLASS,
    "pizza/juice_glass_empty": GLASS,
    "pizza2/monsieur_sip_fingers": GLASS,
    "props/basket_koffa": (0.5, 0.05),
    "props/clock_hour_hand": (0.5, 0.182),
    "props/clock_minute_hand": (0.5, 0.133),
    "props/floor_lamp_off": (0.5, 0.017),
    "props/floor_lamp_on": (0.5, 0.017),
    "props/table_lamp_off": (0.5, 0.032),
    "props/table_lamp_on": (0.5, 0.032),
    "props/fridge_closed": (0.357, 0.015),
    "props/fridge_open": (0.357, 0.015),
    "props/hint_bubble": (0.5, 0.082),
    "props/music_box_closed": (0.5, 0.042),
    "props/music_box_open": (0.5, 0.042),
    "props/painting": (0.5, 0.944),
    "props/painting_react": (0.5, 0.944),
    "props/squirrel_sitting": (0.533, 0.05),
    "props/squirrel_tail_up": (0.533, 0.05),
    **{f"village/street_{k}": BOTTOM_LEFT for k in range(1, 6)},
    "village/garden_gate_open": (0.5, 0.0),
    "village/cave_barrier": (0.5, 0.03),
    "village/flower_shop_door_closed": (0.5, 0.0),
    "village/flower_shop_door_open": (0.5, 0.0),
    "village/lemon_fence": (0.5, 0.04),
    "village/post_box": (0.5, 0.024),
    "village/lemon_sitting": (0.45, 0.05),
    "village/lemon_barking": (0.45, 0.05),
    "village/lemon_tail": (0.83, 0.114),
    # The town: the car stands on its wheels; people on their feet.
    "town/car_side": (0.5, 0.016),
    "town/car_side_night": (0.5, 0.016),
    "town/house_front_day": BOTTOM_LEFT,
    "town/house_front_night": BOTTOM_LEFT,
    "town/car_riders": (0.5, 0.016),
    "town/car_riders_night": (0.5, 0.016),
    "town/city_1": BOTTOM_LEFT,
    "town/city_2": BOTTOM_LEFT,
    "town/city_3": BOTTOM_LEFT,
    "town/animal_man": (0.5, 0.02),
    "town/green_man": (0.5, 0.02),
    "town/kid_boy": (0.5, 0.02),
    "town/guest_woman": (0.5, 0.02),
    "town/dog": (0.45, 0.0),
    "town/gallery_room": BOTTOM_LEFT,
    "town/gallery_door": (0.5, 0.0),
    "town/gallery_sculpture": (0.5, 0.02),
    "town/gallery_podium": (0.5, 0.0),
    **{f"town/gallery_{name}": (0.5, 0.02) for name in ("father", "father_happy", "yellow_lady", "yellow_lady_happy", "host", "keeper")},
    "town/ride_sky_day": BOTTOM_LEFT,
    "town/ride_sky_night": BOTTOM_LEFT,
    "town/ride_street_day": BOTTOM_LEFT,
    "town/ride_street_night": BOTTOM_LEFT,
    # The cinema: the hall and its overlays from the corner; the seated people on their seats; the arm at the shoulder.
    **{f"town/cinema_{name}": BOTTOM_LEFT for name in ("hall", "front_row", "dark", "screen_light", "beam")},
    **{f"town/cinema_{name}": SEATED for name in ("tom", "lea", "lea_eyes_happy", "filmgoer_left", "filmgoer_right", "tom_face_talk",
                                                  "tom_face_watch", "tom_face_aside", "tom_face_amazed", "tom_face_startled")},
    "town/cinema_tom_arm": (0.5, 0.04),
    # The morning: the shots' pictures and the things lying in the bed are laid from their bottom left corner.
    **{f"morning/{name}": BOTTOM_LEFT for name in ("bedroom", "kitchen_1", "kitchen_2", "counter", "breakfast_table", "blue_wash",
                                                   "night_wash", "postman_shadow", "monsieur_asleep", "monsieur_sitting_up",
                                                   "quilt")},
    "morning/alarm_clock": (0.5, 0.06),
    "morning/teacup": (0.5, 0.1),
    "morning/plate_omelette": (0.5, 0.25),
    "morning/monsieur_seated_look": SEATED,
}

_VIEWBOX = re.compile(r'<svg\b[^>]*?\bviewBox="\s*([-\d.]+)[\s,]+([-\d.]+)[\s,]+([-\d.]+)[\s,]+([-\d.]+)\s*"')


def _number(v):
    """An integral value as an int, so the index reads 1920 rather than 1920.0."""
    return int(v) if float(v).is_integer() else float(v)


def view_box_size(svg_path):
    with open(svg_path, encoding="utf-8") as fh:
        m = _VIEWBOX.search(fh.read())
    if not m:
        raise ValueError(f"{svg_path} has no viewBox")
    return _number(float(m.group(3))), _number(float(m.group(4)))


def entries(art=ART):
    """Every SVG under the art folder as key -> entry, sorted by key."""
    out = {}
    for folder, dirs, files in os.walk(art):
        dirs.sort()
        for f in sorted(files):
            if not f.endswith(".svg"):
                continue
            full = os.path.join(folder, f)
            key = os.path.relpath(full, art)[:-4].replace(os.sep, "/")
            w, h = view_box_size(full)
            px, py = PIVOTS.get(key, CENTRE)
            out[key] = {"width": w, "height": h, "pivot": [_number(px), _number(py)]}
    unknown = sorted(set(PIVOTS) - set(out))
    if unknown:
        raise ValueError("pivots for pictures that do not exist: " + ", ".join(unknown))
    return dict(sorted(out.items()))


def write(art=ART):
    data = entries(art)
    # One line per picture, sorted by name, so a change to one picture is a one-line diff.
    lines = [f"  {json.dumps(k)}: {json.dumps(v, separators=(', ', ': '))}" for k, v in data.items()]
    text = "{\n" + ",\n".join(lines) + "\n}\n"
    with open(os.path.join(art, INDEX), "w", encoding="utf-8", newline="\n") as fh:
        fh.write(text)
    return len(data)


if __name__ == "__main__":
    print("indexed", write(), "pictures in", os.path.join(ART, INDEX))
