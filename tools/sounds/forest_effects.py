"""The forest journey's effects: the cave's ghostly moan, the monsters of the course, the creek by the path,
Madame's breathing at the wagon and the hearts of the love flower. Built from the helpers in effects.py."""

import math

import instruments as ins
from dsp import (TAU, biquad, biquad_sweep, env_points, fade, highpass1, loop_process, lowpass1, mul, n_of, noise,
                 osc_sweep, reverb, scale)
from voice import voice


def ghost_moan(sr, rng):
    """A long soft 'oooOOooo' drifting in the dark: a breathy voice under a draught, deep in the rock."""
    import effects as fx
    dur = 2.6
    moan = voice(sr, rng, dur, pitch=[(0, 150), (0.6, 190), (1.3, 170), (2.0, 205), (2.6, 140)],
                 vowels=[(0.0, "oo"), (1.2, "o"), (2.6, "oo")],
                 amp=[(0, 0), (0.5, 0.7), (1.3, 1.0), (2.1, 0.6), (2.6, 0.0)],
                 breath=[(0.0, 0.3), (2.6, 0.3)], formant_scale=1.05, vibrato=(4.0, 0.03), breathiness=0.2)
    n = n_of(dur, sr)
    air = mul(biquad_sweep(noise(n, rng), "bp", lambda t: 400.0 + 300.0 * math.sin(TAU * t / dur), 2.0, sr),
              env_points([(0, 0), (0.8, 1.0), (2.0, 0.8), (2.6, 0)], n, sr))
    out = fx._len(sr, dur)
    fx._put(out, moan, sr, 0.0, 0.8)
    fx._put(out, air, sr, 0.0, 0.5)
    return reverb(lowpass1(out, 3000.0, sr), sr, wet=0.6, tail=1.2, room=0.9)


def monster_pop(sr, rng):
    """A stomped monster: a squashy falling 'blorp' and a puff of air as it turns into a little soul."""
    import effects as fx
    out = fx._len(sr, 0.55)
    fx._put(out, fx._glide(sr, 420.0, 110.0, 0.32, tau=0.09, attack=0.004, curve=0.6), sr, 0.0)
    fx._put(out, fx._glide(sr, 840.0, 220.0, 0.2, tau=0.05, attack=0.004, curve=0.6), sr, 0.0, 0.25)
    fx._put(out, fx._burst(sr, rng, 0.3, 500.0, 3500.0, 0.08, attack=0.01), sr, 0.12, 0.35)
    return reverb(out, sr, wet=0.2, tail=0.2)


def monster_grumble(sr, rng):
    """A monster's little grumble as it turns round on its beat: low, round and silly, never scary."""
    return voice(sr, rng, 0.5, pitch=[(0, 95), (0.15, 82), (0.3, 98), (0.5, 76)],
                 vowels=[(0.0, "uh"), (0.25, "o"), (0.5, "m")],
                 amp=[(0, 0), (0.05, 1.0), (0.35, 0.8), (0.5, 0.0)],
                 hum=[(0.0, 0.2), (0.4, 1.0)], formant_scale=1.25, vibrato=(14.0, 0.04), jitter=0.02)


def creek_loop(sr, rng):
    """A small creek over stones: a band of rushing water and bubbles popping (loopable)."""
    import effects as fx
    L = 4.0
    n = n_of(L, sr)
    rush = loop_process(noise(n, rng), lambda x: biquad(highpass1(x, 500.0, sr), "lp", 3000.0, 0.707, sr))
    out = scale(rush, 0.18)
    t = 0.0
    while t < L:
        f0 = rng.uniform(600.0, 1400.0)
        d = rng.uniform(0.02, 0.05)
        m = n_of(d, sr)
        freqs = [f0 * (1.0 + 0.9 * i / m) for i in range(m)]
        bubble = mul(osc_sweep(freqs, sr), [math.sin(math.pi * i / m) for i in range(m)])
        fx._wrap(out, bubble, sr, t, rng.uniform(0.1, 0.3))
        t += rng.uniform(0.03, 0.12)
    return loop_process(out, lambda x: lowpass1(x, 4500.0, sr))


def breathing_loop(sr, rng):
    """Madame's slow, tired breathing: a soft breath in and a longer sigh out (loopable, about 3.4 s)."""
    L = 3.4
    n = n_of(L, sr)
    air = loop_process(noise(n, rng), lambda x: lowpass1(highpass1(x, 250.0, sr), 2600.0, sr))
    inhale = env_points([(0, 0), (0.3, 0.45), (1.1, 0.6), (1.3, 0.0), (L, 0.0)], n, sr)
    exhale = env_points([(0, 0), (1.4, 0.0), (1.6, 1.0), (2.6, 0.5), (3.2, 0.0), (L, 0.0)], n, sr)
    sigh = biquad_sweep(air, "bp", lambda t: 700.0 if t < 1.35 else 520.0 - 120.0 * min(1.0, (t - 1.35) / 1.8), 1.4, sr)
    out = [0.0] * n
    for i in range(n):
        out[i] = sigh[i] * (0.55 * inhale[i] + exhale[i])
    return out


def heart_twinkle(sr, rng):
    """Hearts rising round the love flower: a warm chime, two soft heartbeats under it and little bells."""
    import effects as fx
    out = fx._len(sr, 1.6)
    for k, m in enumerate((76, 79, 84, 88, 91)):
        fx._put(out, fade(ins.celesta(ins.midi_hz(m), 0.5, sr, rng), sr, 0.001, 0.05), sr, 0.12 * k, 0.55)
    for at, f in ((0.0, 62.0), (0.28, 70.0)):
        fx._put(out, fx._glide(sr, f, f * 0.8, 0.2, tau=0.05, attack=0.006), sr, at, 0.5)
    return reverb(out, sr, wet=0.35, tail=0.5, room=0.8)


# name, description, render, loops, peak dBFS, RMS cap dBFS (None: peak only)
EFFECTS = [
    ("ghost_moan", "A long soft ghostly 'oooOOooo' in a cave, breathy, with echo", ghost_moan, False, -4.0, None),
    ("monster_pop", "A stomped little monster: squashy falling 'blorp' and a puff", monster_pop, False, -3.0, None),
    ("monster_grumble", "A little forest monster's round, silly grumble", monster_grumble, False, -5.0, None),
    ("creek_loop", "A small creek over stones, water rushing and bubbling (loopable)", creek_loop, True, -3.0, -22.0),
    ("breathing_loop", "Madame's slow, tired breathing, in and a long sigh out (loopable)", breathing_loop, True, -6.0, -24.0),
    ("heart_twinkle", "Warm rising chime over two soft heartbeats, for hearts", heart_twinkle, False, -3.0, None),
]
