"""The forest journey's pictures, under content/art/forest/: the cave, the forest course and its super hero,
the garden at dusk walked as Madame, and the garden after the forest. Each scene's drawings have their own module."""

import forest_cave


def pictures():
    out = []
    for module in (forest_cave,):
        out += module.pictures()
    return out
