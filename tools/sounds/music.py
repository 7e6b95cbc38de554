"""The music loops, one little piece per place.

Each piece is written in C major (or A minor) and shifted to its own key. A
loop ends on the bar that leads back into its first bar; notes that ring past
the end are wrapped round to the start, so the seam is inaudible.
"""

from song import Song

SR = 32000

# Shared strumming and picking figures (beat, what, beats, velocity).
WALTZ = [(0, "R", 1.0, 1.0), (1, "C", 0.9, 0.55), (2, "C", 0.9, 0.45)]
FOLK_STRUM = [(0, "C", 0.9, 0.9), (1, "C", 0.45, 0.7), (1.5, "c", 0.45, 0.45),
              (2.5, "c", 0.45, 0.5), (3, "C", 0.45, 0.7), (3.5, "c", 0.45, 0.45)]
PICK_8THS_4 = [(0, "A0", 1.5, 1.0), (0.5, "A2", 1.0, 0.6), (1, "A3", 1.0, 0.7), (1.5, "A2", 1.0, 0.55),
               (2, "A1", 1.5, 0.8), (2.5, "A2", 1.0, 0.55), (3, "A3", 1.0, 0.65), (3.5, "A4", 1.0, 0.55)]
PICK_8THS_3 = [(0, "A0", 1.5, 1.0), (0.5, "A2", 1.0, 0.55), (1, "A3", 1.0, 0.65),
               (1.5, "A4", 1.0, 0.6), (2, "A3", 1.0, 0.55), (2.5, "A2", 1.0, 0.5)]

MENU_CHORDS = "C | Am | F | G7 | C | Em | Dm7 | G7 | Am | Em | F | C | Dm7 | G7 | C | G7"
MENU_TUNE = ("G4:1 C5:1 E5:1 | E5:2 D5:1 | C5:1.5 A4:.5 C5:1 | D5:2 B4:1 | "
             "G4:1 C5:1 E5:1 | G5:2 E5:1 | F5:1.5 E5:.5 D5:1 | D5:2 r:1 | "
             "C5:1 E5:1 A5:1 | G5:2 E5:1 | A5:1 G5:1 F5:1 | E5:2 C5:1 | "
             "D5:1 F5:1 A5:1 | G5:1.5 F5:.5 D5:1 | E5:2 D5:.5 C5:.5 | B4:1 D5:1 G4:1")


def menu():
    s = Song("music_menu", bpm=112, beats=3, bars=16, shift=5, sr=SR)
    s.chords(MENU_CHORDS)
    s.part("gtr", "guitar", 1.6, send=0.15)
    s.part("bass", "bass", 0.6, send=0.05)
    s.part("lead", "piano", 0.9, send=0.25)
    s.part("pad", "pad", 0.1, send=0.3)
    s.pattern("bass", WALTZ[:1], lo=40)
    s.pattern("gtr", WALTZ[1:], lo=55, hi=67, strum=0.012)
    s.hold("pad", 53, 67)
    s.melody("lead", MENU_TUNE)
    return s.render()


def opening():
    s = Song("music_opening", bpm=72, beats=4, bars=8, shift=2, sr=SR)
    s.chords("C | Em | Am | F | C/E | F | Dm7 | G7")
    s.part("pno", "soft_piano", 0.36, send=0.3)
    s.part("bell", "celesta", 0.75, send=0.35)
    s.part("pad", "pad", 0.18, send=0.4)
    s.part("cello", "cello", 0.25, send=0.25)
    s.pattern("pno", [(k * 0.5, "A%d" % a, 1.2, v) for k, (a, v) in
                      enumerate([(0, 1.0), (2, .6), (3, .7), (4, .6), (5, .65), (4, .55), (3, .6), (2, .5)])], lo=43)
    s.hold("pad", 55, 69)
    s.pattern("cello", [(0, "R", 3.9, 1.0)], lo=36)
    s.melody("bell", "r:1 G4:1 C5:1 D5:1 | E5:2 G5:1 E5:1 | E5:1.5 D5:.5 C5:2 | A4:2 C5:1 F5:1 | "
                     "E5:1.5 D5:.5 E5:1 G5:1 | A5:2 G5:1 F5:1 | F5:1.5 E5:.5 D5:1 C5:1 | D5:3 r:1")
    return s.render(room=0.85)


def home():
    s = Song("music_home", bpm=84, beats=4, bars=8, shift=-2, sr=SR)
    s.chords("Cmaj7 | Am7 | Dm7 | G7 | Fmaj7 | Em7 | Dm7 | G7")
    s.part("gtr", "guitar", 0.63, send=0.18)
    s.part("bass", "bass", 0.55, send=0.05)
    s.part("lead", "clarinet", 0.3, send=0.25)
    s.part("brush", "brush", 0.25, send=0.1, jitter=0.003)
    s.pattern("gtr", PICK_8THS_4, lo=40)
    s.pattern("bass", [(0, "R", 1.8, 1.0), (2, "5", 1.8, 0.8)], lo=33)
    s.drum("brush", "....x.......x...")
    s.melody("lead", "E4:1 G4:1 B4:1.5 A4:.5 | G4:2 E4:1 C4:1 | F4:1 A4:1 C5:1.5 B4:.5 | A4:2 G4:1 r:1 | "
                     "A4:1 C5:1 E5:1.5 D5:.5 | B4:1.5 A4:.5 G4:2 | A4:1 F4:1 E4:1 D4:1 | G4:2 F4:1 D4:1")
    return s.render()


def morning():
    s = Song("music_morning", bpm=116, beats=4, bars=12, shift=7, sr=SR)
    s.chords("C | G/B | Am | F | C | F | Dm | G | Am | F | G | G7")
    s.part("lead", "marimba", 0.85, send=0.2)
    s.part("gtr", "guitar", 0.8, send=0.15)
    s.part("bass", "bass", 0.45, send=0.05)
    s.part("shaker", "shaker", 0.3, send=0.05, jitter=0.003)
    s.part("flute", "flute", 0.25, send=0.3)
    s.pattern("gtr", FOLK_STRUM, lo=52, hi=66, strum=0.01)
    s.pattern("bass", [(0, "R", 1.4, 1.0), (2, "5", 1.0, 0.75), (3.5, "R", 0.5, 0.5)], lo=38)
    s.drum("shaker", "x-o-x-o-x-o-x-o-")
    s.melody("lead", "E4:.5 G4:.5 C5:1 D5:.5 E5:.5 C5:1 | D5:1.5 B4:.5 G4:2 | "
                     "A4:.5 C5:.5 E5:1 D5:.5 C5:.5 A4:1 | C5:1.5 A4:.5 F4:1 r:1 | "
                     "G4:.5 C5:.5 E5:1 G5:1 E5:1 | F5:1 A5:1 G5:.5 F5:.5 E5:1 | "
                     "D5:.5 E5:.5 F5:1 E5:.5 D5:.5 C5:1 | B4:2 D5:1 r:1 | "
                     "C5:.5 E5:.5 A5:1.5 G5:.5 E5:1 | F5:.5 E5:.5 C5:1 A4:1 C5:1 | "
                     "D5:1 B4:.5 D5:.5 G5:1 F5:1 | D5:1.5 B4:.5 G4:1 r:1")
    # A held flute line floats over the second half.
    s.melody("flute", "r:4 | r:4 | r:4 | r:4 | r:4 | r:4 | r:4 | r:4 | "
                      "E5:4 | C5:4 | D5:2 B4:2 | B4:3 r:1", octave=-1)
    return s.render()


def village():
    s = Song("music_village", bpm=104, beats=4, bars=12, shift=0, sr=SR)
    s.chords("C | Am | Dm | G7 | C | E7 | Am | F | Dm | G7 | C | G7")
    s.part("lead", "reed", 0.75, send=0.2)
    s.part("bass", "bass", 0.6, send=0.05)
    s.part("gtr", "guitar", 0.9, send=0.12)
    s.part("brush", "brush", 0.35, send=0.05, jitter=0.003)
    s.part("wood", "wood", 0.25, send=0.1, jitter=0.002)
    s.pattern("bass", [(0, "R", 0.9, 1.0), (1, "5", 0.9, 0.7), (2, "R", 0.9, 0.9), (3, "5", 0.9, 0.7)], lo=36)
    s.pattern("gtr", [(b + 0.5, "C", 0.25, 0.6) for b in range(4)], lo=55, hi=67, strum=0.006)
    s.drum("brush", "....x.......x...")
    s.drum("wood", "..o...o...o...o.", bars=range(4, 12))
    s.melody("lead", "G4:.75 A4:.25 G4:.5 E4:.5 C5:1 G4:1 | A4:.75 B4:.25 A4:.5 E4:.5 C5:1 A4:1 | "
                     "F4:.5 A4:.5 D5:1 C5:.5 A4:.5 F4:1 | B4:.5 D5:.5 F5:1 E5:.5 D5:.5 B4:1 | "
                     "C5:.75 D5:.25 E5:.5 C5:.5 G5:1 E5:1 | E5:.5 D5:.5 B4:.5 G#4:.5 B4:1 E5:1 | "
                     "C5:.75 B4:.25 A4:.5 C5:.5 E5:1 A5:1 | A5:.5 G5:.5 F5:.5 E5:.5 D5:1 C5:1 | "
                     "D5:.75 E5:.25 F5:.5 D5:.5 A4:1 F4:1 | G4:.5 A4:.5 B4:.5 D5:.5 F5:1 D5:1 | "
                     "E5:1 G5:.5 E5:.5 C5:2 | B4:.5 D5:.5 F5:.5 E5:.5 D5:.5 B4:.5 A4:.5 F4:.5")
    return s.render()


def garden():
    # 6/8: a "beat" here is an eighth note.
    s = Song("music_garden", bpm=184, beats=6, bars=12, shift=-3, sr=SR)
    s.chords("C | F | C | G | Am | F | Dm7 | G7 | C | F | Dm | G7")
    s.part("lead", "flute", 0.3, send=0.3)
    s.part("gtr", "guitar", 0.63, send=0.2)
    s.part("cello", "cello", 0.22, send=0.25)
    s.part("tri", "triangle", 0.1, send=0.3, jitter=0.002)
    s.pattern("gtr", [(0, "A0", 3, 1.0), (1, "A2", 2, .55), (2, "A3", 2, .6),
                      (3, "A4", 2, .7), (4, "A3", 2, .55), (5, "A2", 2, .5)], lo=40)
    s.pattern("cello", [(0, "R", 5.8, 1.0)], lo=36)
    s.drum("tri", "x.....", bars=range(0, 12, 2))
    s.melody("lead", "E5:2 F5:1 G5:2 E5:1 | A5:3 G5:2 F5:1 | E5:2 D5:1 C5:2 E5:1 | D5:3 B4:2 G4:1 | "
                     "C5:2 D5:1 E5:2 C5:1 | F5:2 E5:1 D5:2 C5:1 | D5:2 E5:1 F5:2 A5:1 | G5:3 F5:2 D5:1 | "
                     "E5:2 G5:1 C6:2 B5:1 | A5:2 G5:1 F5:2 A5:1 | F5:2 E5:1 D5:2 F5:1 | F5:2 D5:1 B4:2 D5:1")
    return s.render()


def shop():
    s = Song("music_shop", bpm=126, beats=4, bars=12, shift=3, sr=SR)
    s.chords("C | A7 | Dm | G7 | C | C7 | F | Fm | C | A7 | D7 | G7")
    s.part("lead", "pizz", 1.6, send=0.15)
    s.part("glock", "glock", 0.12, send=0.25)
    s.part("bass", "pizz", 1.08, send=0.05)
    s.part("chops", "pizz", 0.75, send=0.1)
    s.part("wood", "wood", 0.3, send=0.1, jitter=0.002)
    tune = ("C5:.5* r:.5 E5:.5* r:.5 G5:.5* A5:.25 G5:.25 E5:.5* r:.5 | "
            "C#5:.5* r:.5 E5:.5* r:.5 G5:1 r:.5 A5:.5* | "
            "F5:.5 E5:.5 D5:.5* r:.5 A4:.5* r:.5 D5:1 | B4:.5 C5:.5 D5:.5* r:.5 F5:.5* r:.5 G5:1 | "
            "E5:.5* r:.5 G5:.5* r:.5 C6:.5 B5:.5 C6:.5* r:.5 | Bb5:.5* r:.5 G5:.5* r:.5 E5:.5* r:.5 C5:1 | "
            "A5:.5 G5:.5 F5:.5* r:.5 C5:.5* r:.5 F5:1 | Ab5:.5 G5:.5 F5:.5* r:.5 C5:.5* r:.5 Ab4:1 | "
            "G4:.5 C5:.5 E5:.5 G5:.5 E5:.5 C5:.5 G4:1 | A4:.5 C#5:.5 E5:.5 G5:.5 E5:.5 C#5:.5 A4:1 | "
            "F#5:.5* r:.5 D5:.5* r:.5 A5:.5 F#5:.5 D5:1 | G5:.5 F5:.5 D5:.5 B4:.5 G4:.5* r:.5 B4:.5 D5:.5")
    s.melody("lead", tune)
    s.melody("glock", tune, bars=range(4, 12))
    s.pattern("bass", [(0, "R", 0.5, 1.0), (1, "5", 0.5, 0.75), (2, "R8", 0.5, 0.8), (3, "5", 0.5, 0.7)], lo=36)
    s.pattern("chops", [(b + 0.5, "C", 0.2, 0.6) for b in range(4)], lo=55, hi=67, strum=0.004)
    s.drum("wood", "....x.......x...")
    return s.render(room=0.78)


def cave():
    s = Song("music_cave", bpm=60, beats=4, bars=6, shift=0, sr=SR)
    s.chords("Dm | Dm | Bbmaj7 | Bbmaj7 | C | C")
    s.part("drone", "drone", 0.35, send=0.4)
    s.part("pad", "pad", 0.16, send=0.5)
    s.part("bell", "vibes", 0.5, send=0.6)
    s.part("drip", "drip", 0.66, send=0.7, jitter=0.0)
    s.drone("drone", 38, 1.0, wobble=0.3, cycles=2)
    s.drone("drone", 45, 0.6, wobble=0.5, cycles=3, phase=1.3)
    s.hold("pad", 57, 69, overlap=1.0)
    s.melody("bell", "r:1 A4:2 D5:1 | C5:3 r:1 | r:1 F4:1 G4:1 A4:1 | E4:3 r:1 | r:1 D5:2 F5:1 | E5:2 C5:2")
    for beat, m, v in ((0.7, 93, 0.6), (3.3, 89, 0.45), (5.9, 96, 0.35), (8.1, 91, 0.55), (11.2, 94, 0.4),
                       (13.9, 88, 0.5), (16.4, 95, 0.35), (19.7, 90, 0.55), (22.3, 92, 0.4)):
        s.note("drip", beat, m, 0.2, v)
    return s.render(room=0.88, damp=0.45)


def forest():
    s = Song("music_forest", bpm=152, beats=4, bars=16, shift=4, sr=SR)
    s.chords("C | C | F | C | Ab | Bb | C | G | C | E7 | Am | F | Ab | Bb | G | G7")
    s.part("lead", "brass", 0.6, send=0.18)
    s.part("glock", "glock", 0.2, send=0.25)
    s.part("tuba", "tuba", 0.55, send=0.05)
    s.part("pah", "guitar", 0.88, send=0.1)
    s.part("snare", "snare", 0.42, send=0.1, jitter=0.002)
    s.part("kick", "kick", 0.4, send=0.0, jitter=0.002)
    s.part("shaker", "shaker", 0.14, send=0.0, jitter=0.002)
    tune = ("G4:.5 C5:.5 E5:.5 G5:1.5 E5:.5 G5:.5 | A5:.5 G5:.5 E5:.5 C5:.5 G5:2 | "
            "A5:1 F5:.5 A5:.5 C6:1.5 A5:.5 | G5:1 E5:.5 C5:.5 G4:2 | "
            "Ab4:.5 C5:.5 Eb5:.5 Ab5:1.5 G5:.5 F5:.5 | F5:.5 D5:.5 Bb4:.5 F5:1.5 D5:.5 F5:.5 | "
            "E5:.5 G5:.5 C6:1 G5:.5 E5:.5 C5:1 | D5:1 B4:.5 D5:.5 G5:2 | "
            "E5:.75 E5:.25 E5:.5 G5:.5 C5:2 | B4:.75 B4:.25 B4:.5 D5:.5 G#4:2 | "
            "C5:.75 C5:.25 C5:.5 E5:.5 A5:2 | A5:.5 G5:.5 F5:.5 E5:.5 D5:.5 C5:.5 A4:1 | "
            "C5:1 Eb5:1 Ab5:2 | Bb5:1 F5:1 D5:1 Bb4:1 | G5:.5 F5:.5 E5:.5 D5:.5 B4:.5 C5:.5 D5:1 | "
            "F5:1 D5:.5 B4:.5 G4:1 r:1")
    s.melody("lead", tune, octave=-1)
    s.melody("glock", tune, bars=range(8, 16))
    s.pattern("tuba", [(0, "R", 0.8, 1.0), (2, "5", 0.8, 0.85)], lo=33)
    s.pattern("pah", [(1, "C", 0.3, 0.8), (3, "C", 0.3, 0.7)], lo=52, hi=64, strum=0.005)
    s.drum("snare", "....x.......x.-x")
    s.drum("kick", "x.......x.......")
    s.drum("shaker", "x-o-x-o-x-o-x-o-")
    return s.render(room=0.78)


def town():
    s = Song("music_town", bpm=138, beats=4, bars=16, shift=-4, sr=SR, swing=0.64)
    s.chords("Cmaj7 A7 | Dm7 G7 | Em7 A7 | Dm7 G7 | Cmaj7 C7 | Fmaj7 Fm6 | Em7 A7 | Dm7 G7 | "
             "Cmaj7 A7 | Dm7 G7 | Gm7 C7 | Fmaj7 Bb7 | Em7 A7 | Dm7 G7 | C6 A7 | Dm7 G7")
    s.part("lead", "clarinet", 0.55, send=0.2)
    s.part("vibes", "vibes", 0.25, send=0.3)
    s.part("pno", "piano", 0.6, send=0.15)
    s.part("bass", "bass", 0.6, send=0.05)
    s.part("ride", "ride", 0.2, send=0.05, jitter=0.002)
    s.part("brush", "brush", 0.3, send=0.05, jitter=0.002)
    tune = ("r:.5 E5:.5 G5:.5 B5:1 A5:.5 G5:.5 E5:.5 | F5:1.5 D5:.5 B4:.5 D5:.5 F5:1 | "
            "E5:.5 G5:.5 B5:.5 G5:.5 A5:1 G5:1 | F5:.5 E5:.5 D5:.5 C5:.5 B4:2 | "
            "r:.5 C5:.5 E5:.5 G5:.5 Bb5:1.5 A5:.5 | A5:1 F5:1 Ab5:1 F5:1 | "
            "G5:.5 E5:.5 D5:.5 E5:.5 C#5:1 A4:1 | D5:1 F5:.5 A5:1 G5:.5 F5:.5 D5:.5 | "
            "E5:1.5 C5:.5 E5:.5 G5:.5 A5:1 | D5:1.5 F5:.5 B4:2 | Bb4:.5 D5:.5 F5:.5 G5:.5 E5:2 | "
            "A5:1.5 F5:.5 Ab5:1 F5:1 | G5:.5 F5:.5 E5:.5 D5:.5 C#5:1 E5:1 | D5:1 A4:1 B4:1 G4:1 | "
            "C5:.5 E5:.5 G5:.5 A5:1.5 G5:.5 E5:.5 | F5:1 E5:.5 D5:1 B4:.5 r:1")
    s.melody("lead", tune)
    s.melody("vibes", tune, bars=range(8, 16))
    s.pattern("pno", [(0, "C", 0.6, 0.8), (2.5, "C", 0.4, 0.65)], lo=53, hi=66)
    s.walking("bass", lo=36)
    s.drum("ride", "x.xxx.xx")
    s.drum("brush", "..x...x.")
    return s.render()


def gallery():
    s = Song("music_gallery", bpm=66, beats=4, bars=8, shift=1, sr=SR)
    s.chords("Cmaj7 | Fmaj7 | Am7 | Fmaj7 | Em7 | Am7 | Dm7 | Gsus4 G")
    s.part("lead", "celesta", 0.6, send=0.45)
    s.part("harp", "harp", 0.7, send=0.35)
    s.part("pad", "pad", 0.22, send=0.45)
    s.part("cello", "cello", 0.15, send=0.3)
    s.melody("lead", "E5:2 G5:1 B5:1 | A5:3 r:1 | C6:1.5 B5:.5 G5:2 | A5:2 r:2 | "
                     "G5:1 B5:1 D6:2 | C6:3 r:1 | A5:1.5 F5:.5 E5:1 D5:1 | D5:2 B4:2", octave=-1)
    s.pattern("harp", [(0, "A0", 2, 0.9), (1, "A2", 2, 0.6), (2, "A3", 2, 0.65), (3, "A4", 2, 0.6)], lo=43)
    s.hold("pad", 55, 71, overlap=0.6)
    s.pattern("cello", [(0, "R", 3.8, 1.0)], lo=36)
    return s.render(room=0.87)


def cinema():
    s = Song("music_cinema", bpm=168, beats=4, bars=16, shift=0, sr=SR)
    s.chords("C | C | G7 | G7 | G7 | G7 | C | C | C | C7 | F | F#dim | C/G | A7 | D7 G7 | C G7")
    s.part("rh", "honky", 0.7, send=0.12)
    s.part("lh", "honky", 0.5, send=0.08)
    s.part("crackle", "crackle", 0.12, send=0.0, jitter=0.0)
    tune = ("E5:.5 G5:1 E5:.5 C6:1 G5:1 | A5:.5 G5:.5 E5:.5 G5:1 E5:.5 C5:1 | "
            "D5:.5 F5:1 D5:.5 B5:1 G5:1 | A5:.5 G5:.5 F5:.5 G5:1 D5:.5 B4:1 | "
            "B4:.5 D5:.5 F5:.5 A5:1 G5:.5 F5:1 | E5:.5 F5:.5 G5:.5 D5:1 B4:.5 G4:1 | "
            "C5:.5 E5:1 G5:.5 C6:1 B5:.5 A5:.5 | G5:2 E5:1 C5:1 | "
            "E5:.5 G5:1 E5:.5 C6:1 G5:1 | Bb5:.5 G5:.5 E5:.5 G5:1 Bb4:.5 C5:1 | "
            "A5:.5 C6:1 A5:.5 F5:1 A5:1 | A5:.5 F#5:.5 Eb5:.5 F#5:1 C5:.5 A4:1 | "
            "G5:.5 E5:1 G5:.5 C6:1.5 G5:.5 | A5:.5 C#6:1 A5:.5 E5:1 G5:1 | "
            "F#5:1 A5:.5 D5:.5 F5:1 D5:.5 B4:.5 | C5:1 E5:.5 C5:.5 D5:1 B4:1")
    s.melody("rh", tune)
    s.melody("rh", tune, octave=-1, vel=0.45)
    s.pattern("lh", [(0, "S", 0.8, 1.0), (2, "S", 0.8, 0.9)], lo=36)
    s.pattern("lh", [(1, "C", 0.5, 0.6), (3, "C", 0.5, 0.6)], lo=53, hi=64)
    # The faint crackle of an old print.
    for k in range(int(s.total_beats * 1.2)):
        s.note("crackle", s.rng.uniform(0, s.total_beats), 60, 0.1, s.rng.uniform(0.2, 1.0))
    return s.render(room=0.7, damp=0.5)


def film():
    """What the couple watch: a sweeping old romance, flute over harp and strings."""
    s = Song("music_film", bpm=80, beats=4, bars=8, shift=5, sr=SR)
    s.chords("C | Am | F | G | C | Em | F G | C")
    s.part("lead", "flute", 0.55, send=0.4)
    s.part("harp", "harp", 0.6, send=0.35)
    s.part("pad", "pad", 0.2, send=0.45)
    s.part("cello", "cello", 0.3, send=0.3)
    s.melody("lead", "G4:1 C5:1 E5:1.5 D5:.5 | C5:2 A4:2 | A4:1 C5:1 F5:1.5 E5:.5 | D5:3 r:1 | "
                     "G4:1 C5:1 G5:1.5 F5:.5 | E5:2 B4:2 | A4:1 C5:1 D5:1 B4:1 | C5:3 r:1")
    s.pattern("harp", [(0, "A0", 2, 0.9), (1, "A1", 2, 0.6), (2, "A2", 2, 0.65), (3, "A1", 2, 0.55)], lo=43)
    s.hold("pad", 55, 71, overlap=0.6)
    s.pattern("cello", [(0, "R", 1.9, 1.0), (2, "5", 1.9, 0.7)], lo=36)
    return s.render(room=0.86)


def party():
    s = Song("music_party", bpm=132, beats=4, bars=16, shift=2, sr=SR)
    s.chords("C | G | Am | F | C | G | F | G | Am | Em | F | C | Dm | G | C | G7")
    s.part("lead", "reed", 0.8, send=0.18)
    s.part("glock", "glock", 0.2, send=0.25)
    s.part("gtr", "guitar", 0.7, send=0.12)
    s.part("bass", "bass", 0.6, send=0.05)
    s.part("clap", "clap", 0.4, send=0.2, jitter=0.004)
    s.part("tamb", "tamb", 0.2, send=0.05, jitter=0.002)
    s.part("kick", "kick", 0.3, send=0.0, jitter=0.002)
    tune = ("G4:.5 C5:.5 E5:.5 G5:.5 E5:1 C5:1 | D5:.5 B4:.5 D5:.5 G5:.5 F5:1 D5:1 | "
            "C5:.5 E5:.5 A5:.5 G5:.5 E5:1 C5:1 | F5:1 E5:.5 F5:.5 A5:2 | "
            "G5:.5 E5:.5 G5:.5 C6:.5 G5:1 E5:1 | D5:.5 G5:.5 B5:.5 G5:.5 D5:1 B4:1 | "
            "A4:.5 C5:.5 F5:.5 A5:.5 G5:.5 F5:.5 E5:.5 F5:.5 | G5:2 r:1 G4:1 | "
            "A4:.5 C5:.5 E5:1 A5:1 G5:1 | G5:1.5 E5:.5 B4:2 | C5:.5 F5:.5 A5:1 G5:.5 F5:.5 E5:1 | "
            "G5:2 E5:1 C5:1 | D5:.5 F5:.5 A5:1 F5:1 D5:1 | B4:.5 D5:.5 G5:1 F5:1 D5:1 | "
            "E5:.5 G5:.5 C6:1 B5:.5 A5:.5 G5:1 | F5:.5 E5:.5 D5:.5 B4:.5 G4:1 r:1")
    s.melody("lead", tune)
    s.melody("glock", tune, bars=range(4, 8))
    s.melody("glock", tune, bars=range(12, 16))
    s.pattern("gtr", FOLK_STRUM, lo=52, hi=66, strum=0.009)
    s.pattern("bass", [(0, "R", 0.9, 1.0), (1.5, "R8", 0.4, 0.6), (2, "5", 0.9, 0.85), (3, "R8", 0.4, 0.6),
                       (3.5, "5", 0.4, 0.5)], lo=36)
    s.drum("clap", "....x.......x...")
    s.drum("tamb", "x-o-x-o-x-o-x-ox")
    s.drum("kick", "x.......x.......")
    return s.render()


def ending():
    s = Song("music_ending", bpm=63, beats=4, bars=8, shift=-5, sr=SR)
    s.chords("Am | Fmaj7 | C | G/B | Am | Em7 | Fmaj7 | E7")
    s.part("lead", "soft_piano", 0.85, send=0.3)
    s.part("pno", "soft_piano", 0.3, send=0.3)
    s.part("cello", "cello", 0.25, send=0.3)
    s.part("pad", "pad", 0.12, send=0.4)
    s.melody("lead", "E5:1.5 D5:.5 C5:1 B4:1 | A4:2 C5:1 E5:1 | G5:1.5 F5:.5 E5:2 | D5:2 B4:1 G4:1 | "
                     "A4:1 C5:1 E5:1.5 D5:.5 | E5:1.5 D5:.5 B4:2 | C5:1 A4:1 F5:1.5 E5:.5 | E5:2 G#4:1 B4:1")
    s.pattern("pno", [(k * 0.5, "A%d" % a, 1.5, v) for k, (a, v) in
                      enumerate([(0, 1.0), (2, .55), (3, .6), (2, .5), (4, .6), (2, .5), (3, .55), (2, .45)])], lo=38)
    s.pattern("cello", [(0, "R", 1.9, 1.0), (2, "5", 1.9, 0.8)], lo=40)
    s.hold("pad", 52, 64)
    return s.render(room=0.86)


def cemetery():
    s = Song("music_cemetery", bpm=72, beats=3, bars=12, shift=-1, sr=SR)
    s.chords("C | G/B | Am | Em | F | C | Dm7 | G | Am | F | Dm7 | G")
    s.part("gtr", "guitar", 0.65, send=0.25)
    s.part("lead", "flute", 0.25, send=0.35)
    s.part("pad", "pad", 0.13, send=0.4)
    s.part("box", "music_box", 0.22, send=0.5)
    s.pattern("gtr", PICK_8THS_3, lo=40)
    s.hold("pad", 52, 66)
    s.melody("lead", "E5:2 G5:1 | D5:3 | C5:2 E5:1 | B4:3 | A4:1 C5:1 F5:1 | E5:2 C5:1 | "
                     "D5:1 F5:1 A5:1 | G5:3 | A5:1.5 G5:.5 E5:1 | F5:1.5 E5:.5 C5:1 | D5:2 E5:.5 F5:.5 | D5:2 r:1")
    s.melody("box", "r:3 | r:3 | r:3 | r:3 | r:3 | r:3 | r:3 | r:3 | E6:3 | C6:3 | A5:3 | B5:3")
    return s.render(room=0.86)


def credits():
    s = Song("music_credits", bpm=104, beats=3, bars=16, shift=7, sr=SR)
    s.chords(MENU_CHORDS)
    s.part("harp", "harp", 0.45, send=0.25)
    s.part("bass", "bass", 0.55, send=0.05)
    s.part("lead", "flute", 0.45, send=0.3)
    s.part("pno", "piano", 0.3, send=0.25)
    s.part("pad", "pad", 0.14, send=0.35)
    s.part("brush", "brush", 0.25, send=0.05, jitter=0.002)
    s.pattern("harp", PICK_8THS_3, lo=43)
    s.pattern("bass", WALTZ[:1], lo=36)
    s.hold("pad", 52, 66)
    s.melody("lead", MENU_TUNE)
    s.melody("pno", MENU_TUNE, octave=-1, bars=range(8, 16))
    s.drum("brush", "..x.x.")
    return s.render(room=0.84)


# name, description, render function
MUSIC = [
    ("music_menu", "Title menu: warm waltz in F, guitar and piano, 112 bpm", menu),
    ("music_opening", "Opening: tender, nostalgic celesta over piano arpeggios in D, 72 bpm", opening),
    ("music_home", "Home in the evening: cosy guitar, bass and clarinet in B flat, 84 bpm", home),
    ("music_morning", "A morning three years earlier: bright marimba and strummed guitar in G, 116 bpm", morning),
    ("music_village", "Village errands: cheerful accordion stroll in C, 104 bpm", village),
    ("music_garden", "Garden: pastoral flute over guitar in 6/8, A major", garden),
    ("music_shop", "Flower shop: playful pizzicato and glockenspiel in E flat, 126 bpm", shop),
    ("music_cave", "Cave: soft drones, bell notes and drips on D, 60 bpm", cave),
    ("music_forest", "Forest hero: upbeat, silly brass march in E, 152 bpm", forest),
    ("music_town", "Drive to town: bustling light swing in A flat, 138 bpm", town),
    ("music_gallery", "Art gallery: calm, airy celesta, harp and pad in D flat, 66 bpm", gallery),
    ("music_cinema", "Cinema: old-film ragtime piano in C, 168 bpm", cinema),
    ("music_film", "The film on the screen: a sweeping old romance, flute, harp and strings in F, 80 bpm", film),
    ("music_party", "Garden party: festive accordion, claps and guitar in D, 132 bpm", party),
    ("music_ending", "Ending: slow, bittersweet piano and cello in E minor, 63 bpm", ending),
    ("music_cemetery", "Cemetery: quiet, hopeful guitar and flute waltz in B, 72 bpm", cemetery),
    ("music_credits", "Credits: warm reprise of the menu waltz in G, harp and flute, 104 bpm", credits),
]
