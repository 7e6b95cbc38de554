"""The little orchestra the music loops are played on.

Each instrument renders one "base" note per pitch: plucked and struck ones ring
out on their own, held ones (flute, reed, pads) are rendered long and shaped by
an envelope per note. Bases are peak-normalised so parts are balanced by their
mix gains alone.
"""

import math

from dsp import (TAU, biquad, env_decay, env_points, highpass1, lowpass1, make_table, n_of,
                 noise, peak, remove_dc, table_osc)


def midi_hz(m):
    return 440.0 * 2.0 ** ((m - 69) / 12.0)


def _norm(x):
    p = peak(x) or 1.0
    return [v / p for v in x]


# --- plucked strings (Karplus-Strong) -------------------------------------------------

def _ks(f, seconds, sr, rng, bright, t60, pos):
    n = n_of(seconds, sr)
    period = sr / f
    ni = max(2, int(period - 0.6))
    frac = period - 0.5 - ni
    c = (1.0 - frac) / (1.0 + frac)
    h = 0.5 * 10 ** (-3.0 / (f * t60))
    exc = noise(ni + 1, rng)
    exc = lowpass1(exc, min(sr * 0.45, f * (1.5 + 14.0 * bright)), sr)
    exc = lowpass1(exc, min(sr * 0.45, f * (3.0 + 20.0 * bright)), sr)
    p = max(1, int(len(exc) * pos))
    exc = remove_dc([exc[i] - (exc[i - p] if i >= p else 0.0) for i in range(len(exc))])
    y = [0.0] * n
    x1 = ya = 0.0
    for i in range(min(n, ni + 1)):
        lp = h * y[0] if i == ni else 0.0
        ap = c * (lp - ya) + x1
        x1, ya = lp, ap
        y[i] = ap + exc[i]
    for i in range(ni + 1, n):
        lp = h * (y[i - ni] + y[i - ni - 1])
        ap = c * (lp - ya) + x1
        x1 = lp
        ya = ap
        y[i] = ap
    # A short attack ramp takes the edge off the noise burst.
    a = n_of(0.002, sr)
    for i in range(min(a, n)):
        y[i] *= i / a
    return _norm(highpass1(y, 40.0, sr))


def guitar(f, seconds, sr, rng):
    return _ks(f, seconds, sr, rng, bright=0.42, t60=2.4 * (196.0 / f) ** 0.25, pos=0.16)


def harp(f, seconds, sr, rng):
    return _ks(f, seconds, sr, rng, bright=0.3, t60=3.0 * (262.0 / f) ** 0.3, pos=0.45)


def pizz(f, seconds, sr, rng):
    x = _ks(f, seconds, sr, rng, bright=0.55, t60=0.45, pos=0.2)
    return _norm(lowpass1(x, 3500.0, sr))


# --- struck ---------------------------------------------------------------------------

def _piano(f, seconds, sr, rng, detune, brightness):
    n = n_of(seconds, sr)
    out = [0.0] * n
    inharm = 0.00035
    t1 = min(6.0, max(0.6, 3.2 * (220.0 / f) ** 0.55))
    top = min(0.42 * sr, 8000.0)
    for k in range(1, 14):
        fk = k * f * math.sqrt(1.0 + inharm * k * k)
        if fk > top:
            break
        amp = k ** -1.15 * (1.0 if k <= 2 else math.exp(-(k - 2) * f / (2400.0 * brightness)))
        slow = t1 / (1.0 + 0.45 * (k - 1))
        fast = slow * 0.18
        strings = (1.0, 1.0 + detune) if k <= 8 else (1.0,)
        d1 = math.exp(-1.0 / (fast * sr))
        d2 = math.exp(-1.0 / (slow * sr))
        limit = min(n, int(slow * sr * 8.0))
        for s in strings:
            w = TAU * fk * s / sr
            ph = rng.random() * TAU
            e1 = 0.55 * amp / len(strings)
            e2 = 0.45 * amp / len(strings)
            sin = math.sin
            for i in range(limit):
                out[i] += (e1 + e2) * sin(w * i + ph)
                e1 *= d1
                e2 *= d2
    ham = lowpass1(noise(n_of(0.008, sr), rng), 2500.0, sr)
    for i, v in enumerate(ham):
        out[i] += 0.05 * v * (1.0 - i / len(ham))
    a = n_of(0.002, sr)
    for i in range(a):
        out[i] *= i / a
    return _norm(out)


def piano(f, seconds, sr, rng):
    return _piano(f, seconds, sr, rng, detune=0.0007, brightness=1.0)


def soft_piano(f, seconds, sr, rng):
    return _piano(f, seconds, sr, rng, detune=0.0006, brightness=0.55)


def honky(f, seconds, sr, rng):
    """An old upright a little out of tune with itself."""
    return _piano(f, seconds, sr, rng, detune=0.0035, brightness=1.2)


def _fm(f, seconds, sr, ratio, index, tau, itau, attack=0.001):
    n = n_of(seconds, sr)
    wc = TAU * f / sr
    wm = wc * ratio
    dk = math.exp(-1.0 / (tau * sr))
    ik = math.exp(-1.0 / (itau * sr))
    e = 1.0
    idx = index
    a = max(1, n_of(attack, sr))
    out = [0.0] * n
    sin = math.sin
    for i in range(n):
        out[i] = e * sin(wc * i + idx * sin(wm * i)) * (i / a if i < a else 1.0)
        e *= dk
        idx *= ik
    return _norm(out)


def celesta(f, seconds, sr, rng):
    return _fm(f, seconds, sr, ratio=4.0, index=1.1, tau=0.9 * (523.0 / f) ** 0.3, itau=0.06)


def music_box(f, seconds, sr, rng):
    return _fm(f, seconds, sr, ratio=5.0, index=0.9, tau=1.1, itau=0.05)


def glock(f, seconds, sr, rng):
    return _fm(f, seconds, sr, ratio=2.76, index=0.7, tau=1.0, itau=0.08)


def marimba(f, seconds, sr, rng):
    n = n_of(seconds, sr)
    t = 0.55 * (330.0 / f) ** 0.35
    parts = ((1.0, 1.0, t), (3.93, 0.3, t * 0.18), (9.2, 0.08, t * 0.06))
    out = [0.0] * n
    for ratio, amp, tau in parts:
        fk = f * ratio
        if fk > 0.42 * sr:
            continue
        w = TAU * fk / sr
        e = amp
        k = math.exp(-1.0 / (tau * sr))
        for i in range(min(n, int(tau * sr * 8))):
            out[i] += e * math.sin(w * i)
            e *= k
    a = n_of(0.0015, sr)
    for i in range(a):
        out[i] *= i / a
    return _norm(out)


def vibes(f, seconds, sr, rng):
    n = n_of(seconds, sr)
    w = TAU * f / sr
    w4 = w * 4.0
    k1 = math.exp(-1.0 / (1.8 * sr))
    k4 = math.exp(-1.0 / (0.35 * sr))
    wt = TAU * 5.0 / sr
    e1, e4 = 1.0, 0.25
    out = [0.0] * n
    for i in range(n):
        out[i] = (e1 * math.sin(w * i) + e4 * math.sin(w4 * i)) * (1.0 - 0.22 * (0.5 - 0.5 * math.cos(wt * i)))
        e1 *= k1
        e4 *= k4
    a = n_of(0.002, sr)
    for i in range(a):
        out[i] *= i / a
    return _norm(out)


def bass(f, seconds, sr, rng):
    """Round plucked upright bass."""
    n = n_of(seconds, sr)
    out = [0.0] * n
    for k, amp, tau in ((1, 1.0, 0.9), (2, 0.5, 0.45), (3, 0.22, 0.25), (4, 0.1, 0.15), (5, 0.05, 0.1)):
        w = TAU * f * k / sr
        d = math.exp(-1.0 / (tau * sr))
        e = amp
        for i in range(min(n, int(tau * sr * 8))):
            out[i] += e * math.sin(w * i)
            e *= d
    thump = lowpass1(noise(n_of(0.02, sr), rng), 600.0, sr)
    for i, v in enumerate(thump):
        out[i] += 0.3 * v * (1.0 - i / len(thump))
    a = n_of(0.004, sr)
    for i in range(a):
        out[i] *= i / a
    return _norm(out)


# --- held -----------------------------------------------------------------------------

_TABLES = {}


def _table(name, harmonics, f=None, sr=None):
    """A cached one-cycle table; harmonics that would fold over Nyquist at f are left out."""
    if f is not None:
        harmonics = tuple((h, a) for h, a in harmonics if h == 1 or h * f < 0.45 * sr)
    key = (name, len(harmonics))
    if key not in _TABLES:
        _TABLES[key] = make_table(harmonics)
    return _TABLES[key]


def flute(f, seconds, sr, rng):
    n = n_of(seconds, sr)
    t = _table("flute", ((1, 1.0), (2, 0.22), (3, 0.07), (4, 0.02)), f, sr)
    tone = table_osc(t, f, n, sr, vib_rate=5.0, vib_depth=0.004, vib_delay=0.25)
    breath = biquad(noise(n, rng), "bp", min(f * 2.0, sr * 0.4), 1.5, sr)
    chiff = env_points([(0.0, 1.0), (0.04, 0.0)], n, sr)
    out = [v + (0.035 + 0.25 * c) * b for v, b, c in zip(tone, breath, chiff)]
    return _norm(out)


def clarinet(f, seconds, sr, rng):
    n = n_of(seconds, sr)
    t = _table("clarinet", ((1, 1.0), (2, 0.05), (3, 0.42), (4, 0.04), (5, 0.2), (7, 0.1), (9, 0.04)), f, sr)
    tone = table_osc(t, f, n, sr, vib_rate=4.6, vib_depth=0.0025, vib_delay=0.3)
    tone = lowpass1(tone, 2600.0, sr)
    breath = lowpass1(noise(n, rng), 1800.0, sr)
    return _norm([v + 0.02 * b for v, b in zip(tone, breath)])


def reed(f, seconds, sr, rng):
    """Accordion-ish: two reeds a few cents apart beat against each other."""
    n = n_of(seconds, sr)
    t = _table("reed", tuple((k, k ** -1.1) for k in range(1, 11)), f, sr)
    a = table_osc(t, f * 0.9975, n, sr)
    b = table_osc(t, f * 1.0025, n, sr, phase=0.37)
    return _norm(lowpass1(lowpass1([p + q for p, q in zip(a, b)], 3200.0, sr), 5000.0, sr))


def brass(f, seconds, sr, rng):
    """Soft horn: brightness blooms at the attack, pitch scoops up into the note."""
    n = n_of(seconds, sr)
    dark = _table("brass_dark", ((1, 1.0), (2, 0.35), (3, 0.12), (4, 0.04)), f, sr)
    bright = _table("brass_bright", tuple((k, k ** -0.9) for k in range(1, 10)), f, sr)
    size = len(dark)
    mask = size - 1
    bright_env = env_points([(0.0, 0.1), (0.03, 0.95), (0.15, 0.45), (1.5, 0.35)], n, sr)
    scoop = env_points([(0.0, 0.985), (0.045, 1.0)], n, sr)
    base = f * size / sr
    wv = TAU * 5.2 / sr
    p = 0.0
    out = [0.0] * n
    d0 = n_of(0.3, sr)
    for i in range(n):
        j = int(p) & mask
        b = bright_env[i]
        out[i] = (1.0 - b) * dark[j] + b * bright[j]
        vib = 1.0 + (0.003 * math.sin(wv * i) if i > d0 else 0.0)
        p += base * scoop[i] * vib
    return _norm(lowpass1(out, 4000.0, sr))


def tuba(f, seconds, sr, rng):
    n = n_of(seconds, sr)
    t = _table("tuba", ((1, 1.0), (2, 0.6), (3, 0.3), (4, 0.12), (5, 0.05)), f, sr)
    tone = table_osc(t, f, n, sr)
    return _norm(lowpass1(tone, 900.0, sr))


def pad(f, seconds, sr, rng):
    """Soft string pad: three detuned voices, dark."""
    n = n_of(seconds, sr)
    t = _table("pad", tuple((k, k ** -1.5) for k in range(1, 9)), f, sr)
    acc = [0.0] * n
    for ratio, ph in ((0.996, 0.0), (1.0, 0.31), (1.004, 0.67)):
        v = table_osc(t, f * ratio, n, sr, phase=ph)
        acc = [p + q for p, q in zip(acc, v)]
    return _norm(lowpass1(lowpass1(acc, 2200.0, sr), 3000.0, sr))


def drone(f, seconds, sr, rng):
    """Pad for notes held through a whole loop: every voice fits a whole number of
    cycles in the loop and the filters are run round it twice, so it has no seam."""
    n = n_of(seconds, sr)
    t = _table("pad", tuple((k, k ** -1.5) for k in range(1, 9)), f, sr)
    cycles = max(1, round(f * seconds))
    spread = max(1, round(cycles * 0.004))
    acc = [0.0] * n
    for c, ph in ((cycles - spread, 0.0), (cycles, 0.31), (cycles + spread, 0.67)):
        v = table_osc(t, c / seconds, n, sr, phase=ph)
        acc = [p + q for p, q in zip(acc, v)]
    twice = acc + acc
    twice = lowpass1(lowpass1(twice, 1400.0, sr), 2400.0, sr)
    return _norm(twice[n:])


def cello(f, seconds, sr, rng):
    n = n_of(seconds, sr)
    t = _table("cello", tuple((k, k ** -1.2) for k in range(1, 10)), f, sr)
    a = table_osc(t, f, n, sr, vib_rate=5.3, vib_depth=0.005, vib_delay=0.2)
    b = table_osc(t, f * 1.003, n, sr, phase=0.5, vib_rate=4.9, vib_depth=0.004, vib_delay=0.3)
    return _norm(lowpass1(lowpass1([p + q for p, q in zip(a, b)], 1600.0, sr), 2600.0, sr))


# --- percussion (pitch ignored) -------------------------------------------------------

def kick(f, seconds, sr, rng):
    n = n_of(0.3, sr)
    freqs = env_points([(0.0, 110.0), (0.05, 60.0), (0.3, 48.0)], n, sr)
    out = [0.0] * n
    p = 0.0
    for i in range(n):
        out[i] = math.sin(p)
        p += TAU * freqs[i] / sr
    return _norm([v * e for v, e in zip(out, env_decay(n, sr, 0.09, 0.002))])


def brush(f, seconds, sr, rng):
    n = n_of(0.22, sr)
    x = biquad(noise(n, rng), "bp", 3200.0, 0.7, sr)
    env = env_points([(0.0, 0.0), (0.01, 1.0), (0.05, 0.45), (0.22, 0.0)], n, sr)
    return _norm(mul_env(x, env))


def snare(f, seconds, sr, rng):
    n = n_of(0.2, sr)
    x = lowpass1(highpass1(noise(n, rng), 900.0, sr), 6000.0, sr)
    body = [math.sin(TAU * 185.0 * i / sr) for i in range(n)]
    e1 = env_decay(n, sr, 0.05, 0.001)
    e2 = env_decay(n, sr, 0.03, 0.001)
    return _norm([0.8 * a * p + 0.5 * b * q for a, p, b, q in zip(x, e1, body, e2)])


def shaker(f, seconds, sr, rng):
    n = n_of(0.07, sr)
    x = highpass1(highpass1(noise(n, rng), 4000.0, sr), 4000.0, sr)
    env = env_points([(0.0, 0.0), (0.015, 1.0), (0.07, 0.0)], n, sr)
    return _norm(mul_env(x, env))


def tamb(f, seconds, sr, rng):
    n = n_of(0.18, sr)
    x = highpass1(noise(n, rng), 5000.0, sr)
    jingle = [0.0] * n
    for fr in (5200.0, 6800.0, 8100.0):
        if fr < 0.45 * sr:
            w = TAU * fr / sr
            jingle = [j + math.sin(w * i) for i, j in enumerate(jingle)]
    env = env_decay(n, sr, 0.05, 0.002)
    return _norm([(0.7 * a + 0.15 * b) * e for a, b, e in zip(x, jingle, env)])


def clap(f, seconds, sr, rng):
    n = n_of(0.2, sr)
    x = biquad(noise(n, rng), "bp", 1300.0, 1.2, sr)
    env = [0.0] * n
    for t0 in (0.0, 0.009, 0.019):
        a = n_of(t0, sr)
        for i in range(a, n):
            env[i] += math.exp(-(i - a) / (0.006 * sr)) * (1.0 if t0 < 0.019 else 0.0)
    tail = env_decay(n, sr, 0.05, 0.0)
    s = n_of(0.019, sr)
    for i in range(s, n):
        env[i] += tail[i - s]
    return _norm(mul_env(x, env))


def wood(f, seconds, sr, rng):
    n = n_of(0.12, sr)
    out = [0.0] * n
    for fr, amp, tau in ((820.0, 1.0, 0.03), (1710.0, 0.4, 0.015)):
        w = TAU * fr / sr
        out = [o + amp * math.exp(-i / (tau * sr)) * math.sin(w * i) for i, o in enumerate(out)]
    return _norm(out)


def ride(f, seconds, sr, rng):
    """A brushed ride: mostly soft hiss, a little metal ring kept low in pitch."""
    n = n_of(0.6, sr)
    ring = _fm(2300.0, 0.6, sr, ratio=1.41, index=1.2, tau=0.25, itau=0.1)
    hiss = lowpass1(highpass1(noise(n, rng), 4000.0, sr), 8000.0, sr)
    env = env_decay(n, sr, 0.15, 0.001)
    return _norm([0.15 * a + b * e for a, b, e in zip(ring, hiss, env)])


def triangle(f, seconds, sr, rng):
    return _fm(2600.0, 1.2, sr, ratio=2.9, index=0.4, tau=0.5, itau=0.2)


def drip(f, seconds, sr, rng):
    """A water drop into a pool: a tiny sine that glides upwards."""
    n = n_of(0.12, sr)
    freqs = env_points([(0.0, f), (0.12, f * 1.9)], n, sr)
    out = [0.0] * n
    p = 0.0
    for i in range(n):
        out[i] = math.sin(p)
        p += TAU * freqs[i] / sr
    return _norm([v * e for v, e in zip(out, env_decay(n, sr, 0.03, 0.002))])


def crackle(f, seconds, sr, rng):
    n = n_of(0.01, sr)
    x = highpass1(noise(n, rng), 2500.0, sr)
    return _norm([v * math.exp(-i / (0.0015 * sr)) for i, v in enumerate(x)])


def mul_env(x, env):
    return [a * b for a, b in zip(x, env)]


class Kind:
    """How an instrument's notes are shaped."""
    DECAY = "decay"
    SUSTAIN = "sustain"
    PERC = "perc"


# name: (render, kind, natural length in seconds or None, attack, release)
INSTRUMENTS = {
    "guitar": (guitar, Kind.DECAY, 2.6, 0.0, 0.12),
    "harp": (harp, Kind.DECAY, 3.0, 0.0, 0.4),
    "pizz": (pizz, Kind.DECAY, 0.6, 0.0, 0.05),
    "piano": (piano, Kind.DECAY, 3.5, 0.0, 0.18),
    "soft_piano": (soft_piano, Kind.DECAY, 3.5, 0.0, 0.25),
    "honky": (honky, Kind.DECAY, 2.5, 0.0, 0.12),
    "celesta": (celesta, Kind.DECAY, 2.2, 0.0, 0.3),
    "music_box": (music_box, Kind.DECAY, 2.5, 0.0, 0.5),
    "glock": (glock, Kind.DECAY, 2.0, 0.0, 0.4),
    "marimba": (marimba, Kind.DECAY, 1.2, 0.0, 0.1),
    "vibes": (vibes, Kind.DECAY, 3.0, 0.0, 0.3),
    "bass": (bass, Kind.DECAY, 1.8, 0.0, 0.08),
    "flute": (flute, Kind.SUSTAIN, None, 0.06, 0.12),
    "clarinet": (clarinet, Kind.SUSTAIN, None, 0.05, 0.12),
    "reed": (reed, Kind.SUSTAIN, None, 0.025, 0.08),
    "brass": (brass, Kind.SUSTAIN, None, 0.02, 0.1),
    "tuba": (tuba, Kind.SUSTAIN, None, 0.015, 0.06),
    "pad": (pad, Kind.SUSTAIN, None, 0.6, 1.0),
    "cello": (cello, Kind.SUSTAIN, None, 0.25, 0.5),
    "drone": (drone, Kind.SUSTAIN, None, 0.0, 0.0),
    "kick": (kick, Kind.PERC, None, 0.0, 0.0),
    "brush": (brush, Kind.PERC, None, 0.0, 0.0),
    "snare": (snare, Kind.PERC, None, 0.0, 0.0),
    "shaker": (shaker, Kind.PERC, None, 0.0, 0.0),
    "tamb": (tamb, Kind.PERC, None, 0.0, 0.0),
    "clap": (clap, Kind.PERC, None, 0.0, 0.0),
    "wood": (wood, Kind.PERC, None, 0.0, 0.0),
    "ride": (ride, Kind.PERC, None, 0.0, 0.0),
    "triangle": (triangle, Kind.PERC, None, 0.0, 0.0),
    "drip": (drip, Kind.PERC, None, 0.0, 0.0),
    "crackle": (crackle, Kind.PERC, None, 0.0, 0.0),
}
