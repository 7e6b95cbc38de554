"""The forest journey's pictures, under content/art/forest/: the cave, the forest course and its super hero,
the garden at dusk walked as Madame, and the garden after the forest. Each scene's drawings have their own module."""

import forest_cave
import forest_course
import forest_garden
import forest_hero


def pictures():
    out = []
    for module in (forest_cave, forest_course, forest_hero, forest_garden):
        out += module.pictures()
    return out
