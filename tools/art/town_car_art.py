"""The car ride (scene 16), out by day and home by night: a still sky with far roofs behind, and a street strip
(shops, houses, trees and lamps over the pavement and the road) that repeats every 1920 so two copies side by
side can scroll past forever; it is taller than the screen, with the near pavement under the road. The couple ride in the car: Tom at the wheel in the front window, Lea behind him."""

from town_art import *  # noqa: F401,F403

ROAD_TOP = 900


def ride_sky(night):
    d = Doc(1920, 1080)
    d.add(sky(d, "sky", night))
    if night:
        d.add(*stars(16, 1920, 520, 70))
        d.add(*moon(d, "moon", 620, 70, 44))
    else:
        d.add(cloud(260, 150, 1.0), cloud(980, 100, 0.75, opacity=0.7), cloud(1620, 190, 1.1, opacity=0.75))
    far = "#B9C7C9" if not night else "#34405E"
    d.add(path("M0,600 L160,540 L300,600 L380,560 L520,600 L700,520 L860,600 L980,560 L1160,600 L1320,530 L1500,600 "
               "L1640,550 L1800,600 L1920,570 L1920,1080 L0,1080 Z", fill=far))
    return d


def _shop(d, gid, x, w, colours, night):
    """A shop front with a striped awning and a wide window."""
    wall = d.linear(gid, [(0, STONE if not night else "#7C7468"), (1, STONE_DARK if not night else "#625A50")], x1=0, y1=0, x2=0, y2=1)
    top = 380
    out = [rect(x, top, w, ROAD_TOP - 60 - top, fill=wall), rect(x - 10, top - 20, w + 20, 28, rx=6, fill=CREAM_DARK if not night else "#5C5548")]
    out += window(x + 40, top + 50, w / 2 - 60, 110, GLASS_NIGHT if night else GLASS_DAY, lit=night)
    out += window(x + w / 2 + 20, top + 50, w / 2 - 60, 110, GLASS_NIGHT if night else GLASS_DAY, lit=night)
    out += awning(x + 10, top + 230, w - 30, colours, scallops=7)
    shop = GLASS_NIGHT if night else "#CFE3EA"
    out += [rect(x + 30, top + 320, w - 180, ROAD_TOP - 60 - top - 320, rx=6, fill=shop),
            rect(x + w - 130, top + 320, 90, ROAD_TOP - 60 - top - 320, rx=8, fill=DUSK if not night else "#2F3D5C"),
            circle(x + w - 56, top + 420, 6, fill=HONEY)]
    return out


def _house(d, gid, x, w, wall_colours, roof, night):
    """A tall town house with a pitched roof and two rows of windows."""
    wall = d.linear(gid, [(0, wall_colours[0]), (1, wall_colours[1])], x1=0, y1=0, x2=0, y2=1)
    top = 330
    out = [path(f"M{x - 20},{top + 10} L{x + w / 2},{top - 130} L{x + w + 20},{top + 10} Z", fill=roof),
           rect(x, top, w, ROAD_TOP - 60 - top, fill=wall)]
    glass = GLASS_NIGHT if night else GLASS_DAY
    for row in (top + 50, top + 230):
        for k in range(2):
            out += window(x + 50 + k * (w - 200) / 1, row, 100, 120, glass, lit=night and (row + k) % 3 != 0)
    out += [rect(x + w / 2 - 55, ROAD_TOP - 60 - 200, 110, 200, rx=12, fill=TERRA_DARK if not night else "#5E3A33"),
            circle(x + w / 2 + 36, ROAD_TOP - 160, 6, fill=HONEY)]
    return out


def _near_side(d, night):
    """The pavement on the near side of the road, under the car, with its kerb and a flower tub now and then."""
    out = [rect(0, 1080, 1920, 18, fill=KERB), rect(0, 1074, 1920, 6, fill=INK, opacity=0.2)]
    out += [rect(0, 1098, 1920, 262, fill=d.linear("near", [(0, "#CFC3AC" if night else PAVEMENT), (1, "#B9AD96" if night else "#D2C5AA")],
                                                       x1=0, y1=0, x2=0, y2=1))]
    for x in range(60, 1920, 160):
        out.append(rect(x, 1098, 4, 262, fill=PAVEMENT_LINE, opacity=0.7))
    out.append(rect(0, 1220, 1920, 4, fill=PAVEMENT_LINE, opacity=0.6))
    for x in (300, 1260):
        out += [ellipse(x, 1300, 90, 12, fill=INK, opacity=0.15), rect(x - 80, 1180, 160, 120, rx=14, fill=TERRA_DARK if not night else "#6E4A4A"),
                rect(x - 88, 1170, 176, 24, rx=10, fill=TERRA if not night else "#8E5A4E")]
        for k, c in enumerate((ROSE, HONEY, LAVENDER, ROSE, HONEY)):
            out += [circle(x - 60 + k * 30, 1150 - (k % 2) * 14, 26, fill=SAGE_DARK if not night else "#3E5C4A"),
                    circle(x - 60 + k * 30, 1140 - (k % 2) * 14, 12, fill=c if not night else "#9E8AA8")]
    return out


def ride_street(night):
    # Taller than the screen: the car rides high enough to be seen over the conversation panel, so the roofs go
    # above the top edge and the near pavement fills the bottom.
    d = Doc(1920, 1360)
    n = night
    d.add(*_house(d, "h1", 60, 420, ("#C98465", BRICK_DARK) if not n else ("#7E5A58", "#5E4446"), TERRA_DARK if not n else "#6E4A4A", n))
    d.add(*tree(d, "t1", 600, ROAD_TOP - 50, 0.85, n))
    d.add(*_shop(d, "s1", 700, 460, (TERRA, CREAM_LIGHT) if not n else ("#9E5A48", "#B8AE9C"), n))
    d.add(*_house(d, "h2", 1260, 400, ("#F1E4C8", "#DCC9A4") if not n else ("#8A8272", "#6C6558"), DUSK if not n else "#2B3A58", n))
    d.add(*tree(d, "t2", 1790, ROAD_TOP - 50, 0.8, n))
    d.add(*pavement(d, "pave", ROAD_TOP - 60, ROAD_TOP - 16, night=n))
    d.add(*lamp_post(d, "lamp1", 640 + 40, ROAD_TOP - 40, n, 430))
    d.add(*lamp_post(d, "lamp2", 1220, ROAD_TOP - 40, n, 430))
    d.add(*road(d, "road", ROAD_TOP + 6, 1080, night=n))
    d.add(*_near_side(d, n))
    if n:
        d.add(rect(0, 0, 1920, 1360, fill=NIGHT_SKY, opacity=0.12))
    return d


def car_riders(night):
    """Tom at the wheel and Lea behind him, seen through the windows (drawn under the car body, same frame)."""
    d = Doc(CAR_W, CAR_H)
    dim = 0.8 if night else 1.0
    skin = SKIN if not night else "#C9A890"
    # Lea in the back: lavender shoulders, silver bun, round glasses.
    d.add(path("M236,200 C240,160 280,146 312,146 C344,146 380,160 384,200 Z", **outlined(LAVENDER, LAVENDER_DARK)))
    d.add(circle(312, 118, 36, **outlined(skin, SKIN_LINE)))
    d.add(path("M276,118 C272,80 300,70 318,72 C346,74 354,96 350,116 C338,100 300,96 276,118 Z", **outlined(SILVER, SILVER_LINE)))
    d.add(circle(292, 80, 16, **outlined(SILVER, SILVER_LINE)))
    d.add(circle(334, 114, 9, **line_style(INK, 3)))
    d.add(circle(334, 132, 5, fill=ROSE, opacity=0.6))
    # Tom in front: brown shoulders, flat cap, white moustache, hands on the wheel.
    d.add(path("M430,200 C432,158 470,142 500,142 C530,142 566,158 570,200 Z", **outlined(BROWN, BROWN_DARK)))
    d.add(circle(504, 116, 36, **outlined(skin, SKIN_LINE)))
    d.add(path("M466,106 C464,76 494,66 514,68 C540,70 556,86 552,104 L572,110 L468,112 Z", **outlined(CAP, CAP_LINE)))
    d.add(path("M520,132 Q534,126 546,134 Q532,140 520,132 Z", **outlined(WHITE_HAIR, WHITE_HAIR_LINE, 2)))
    d.add(circle(540, 120, 4, fill=NOSE))
    d.add(path("M560,150 L590,190", **line_style("#2F3140", 8)))
    d.add(ellipse(584, 160, 10, 24, **line_style("#2F3140", 6)))
    if dim < 1:
        d.add(rect(220, 60, 380, 150, fill=NIGHT_SKY, opacity=0.15))
    return d


def pictures():
    return [("town/ride_sky_day", ride_sky(False)), ("town/ride_sky_night", ride_sky(True)),
            ("town/ride_street_day", ride_street(False)), ("town/ride_street_night", ride_street(True)),
            ("town/car_riders", car_riders(False)), ("town/car_riders_night", car_riders(True))]
