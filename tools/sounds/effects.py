"""The sound effects: soft pops, clicks, footsteps, murmurs and small ambiences.

Every effect is a function of (sample rate, seeded random generator) returning a
list of samples. Loops return exactly one period and are built so that the end
runs straight into the start.
"""

import math

import instruments as ins
from dsp import (TAU, biquad, biquad_sweep, env_decay, env_points, fade, highpass1, loop_process,
                 lowpass1, make_table, mix_into, mix_wrap, mul, n_of, noise, osc_sweep, resonate,
                 reverb, reverb_wet, scale, sine, soft_clip)
from voice import voice

SR = 22050


def _len(sr, seconds):
    return [0.0] * n_of(seconds, sr)


def _put(dst, src, sr, at, gain=1.0):
    mix_into(dst, src, n_of(at, sr), gain)


def _wrap(dst, src, sr, at, gain=1.0):
    mix_wrap(dst, src, n_of(at, sr), gain)


def _ping(sr, f, tau, length=None, attack=0.0005, phase=0.0):
    """A damped sine: the ring of a small struck thing."""
    n = n_of(length or tau * 7.0, sr)
    w = TAU * f / sr
    k = math.exp(-1.0 / (tau * sr))
    a = max(1, n_of(attack, sr))
    out = [0.0] * n
    e = 1.0
    for i in range(n):
        out[i] = e * math.sin(w * i + phase) * (i / a if i < a else 1.0)
        e *= k
    return out


def _glide(sr, f0, f1, dur, tau=None, attack=0.003, curve=1.0, shape=None):
    """A tone sliding from f0 to f1 (exponentially), with a decay or a flat body."""
    n = n_of(dur, sr)
    freqs = [f0 * (f1 / f0) ** ((i / n) ** curve) for i in range(n)]
    x = osc_sweep(freqs, sr, shape=shape)
    if tau:
        env = env_decay(n, sr, tau, attack)
    else:
        env = env_points([(0.0, 0.0), (attack, 1.0), (dur * 0.7, 0.8), (dur, 0.0)], n, sr)
    return mul(x, env)


def _burst(sr, rng, dur, lo, hi, tau, attack=0.0005):
    """Band-limited noise that dies away: a tick, a scrape, a puff."""
    n = n_of(dur, sr)
    x = noise(n, rng)
    if hi:
        x = lowpass1(lowpass1(x, hi, sr), hi, sr)
    if lo:
        x = highpass1(highpass1(x, lo, sr), lo, sr)
    return mul(x, env_decay(n, sr, tau, attack))


def _knock(sr, rng, modes, click=0.3, click_hi=3000.0):
    """An impulse exciting a few resonant modes (freq, decay, gain): wood, glass, metal."""
    longest = max(t for _, t, _ in modes)
    n = n_of(longest * 7.0 + 0.01, sr)
    imp = [0.0] * n
    exc = _burst(sr, rng, 0.004, 0, click_hi, 0.0012)
    mix_into(imp, exc)
    out = [0.0] * n
    for f, tau, g in modes:
        r = resonate(imp, f, tau, sr)
        out = [o + g * v for o, v in zip(out, r)]
    peak_r = max(1e-9, max(abs(v) for v in out))
    pe = max(1e-9, max(abs(v) for v in exc))
    return [o / peak_r + click * e / pe for o, e in zip(out, imp)]


def _crinkle(sr, rng, dur, centre=3000.0, q=0.8, rate=300.0):
    """Paper and leaves: band noise whose level jumps about quickly."""
    n = n_of(dur, sr)
    x = biquad(noise(n, rng), "bp", centre, q, sr)
    mod = lowpass1(noise(n, rng), rate, sr)
    m = max(1e-9, max(abs(v) for v in mod))
    return [v * (0.2 + (abs(c) / m) ** 1.5) for v, c in zip(x, mod)]


# --- interface -----------------------------------------------------------------------

def ui_click(sr, rng):
    out = _len(sr, 0.07)
    _put(out, _ping(sr, 2200.0, 0.004), sr, 0.0)
    _put(out, _ping(sr, 1150.0, 0.007), sr, 0.0, 0.5)
    _put(out, _burst(sr, rng, 0.003, 0, 6000.0, 0.0008), sr, 0.0, 0.3)
    return out


def ui_pop(sr, rng):
    out = _len(sr, 0.1)
    _put(out, _glide(sr, 380.0, 1100.0, 0.09, tau=0.018, attack=0.003, curve=0.6), sr, 0.0)
    return out


def ui_back(sr, rng):
    out = _len(sr, 0.16)
    _put(out, _glide(sr, 740.0, 540.0, 0.06, tau=0.02, attack=0.003), sr, 0.0)
    _put(out, _glide(sr, 540.0, 380.0, 0.09, tau=0.03, attack=0.003), sr, 0.06, 0.85)
    return out


def panel_open(sr, rng):
    out = _len(sr, 0.32)
    n = n_of(0.22, sr)
    sweep = biquad_sweep(noise(n, rng), "bp", lambda t: 500.0 * (2600.0 / 500.0) ** (t / 0.2), 1.2, sr)
    env = env_points([(0.0, 0.0), (0.16, 1.0), (0.22, 0.0)], n, sr)
    _put(out, mul(sweep, env), sr, 0.0, 0.6)
    _put(out, _glide(sr, 480.0, 880.0, 0.08, tau=0.018, attack=0.002, curve=0.5), sr, 0.17)
    return out


def panel_close(sr, rng):
    out = _len(sr, 0.3)
    n = n_of(0.2, sr)
    sweep = biquad_sweep(noise(n, rng), "bp", lambda t: 2400.0 * (500.0 / 2400.0) ** (t / 0.2), 1.2, sr)
    env = env_points([(0.0, 0.0), (0.05, 1.0), (0.2, 0.0)], n, sr)
    _put(out, mul(sweep, env), sr, 0.0, 0.6)
    _put(out, _glide(sr, 170.0, 105.0, 0.12, tau=0.03, attack=0.002), sr, 0.15)
    return out


def type_tick(sr, rng):
    out = _len(sr, 0.04)
    _put(out, mul(biquad(noise(n_of(0.02, sr), rng), "bp", 3500.0, 2.0, sr),
                  env_decay(n_of(0.02, sr), sr, 0.003, 0.0003)), sr, 0.0)
    _put(out, _ping(sr, 1800.0, 0.005), sr, 0.0, 0.25)
    return out


# --- footsteps -----------------------------------------------------------------------

def _wood_step(sr, rng):
    out = _len(sr, 0.28)
    f = rng.uniform(95.0, 125.0)
    _put(out, _glide(sr, f, f * 0.78, 0.2, tau=0.035, attack=0.002), sr, 0.0)
    modes = [(rng.uniform(280, 380), 0.04, 0.6), (rng.uniform(600, 760), 0.025, 0.35),
             (rng.uniform(1100, 1500), 0.014, 0.15)]
    _put(out, _knock(sr, rng, modes, click=0.15, click_hi=2500.0), sr, 0.002, 0.45)
    toe = rng.uniform(0.065, 0.09)
    _put(out, _knock(sr, rng, [(m[0] * 1.08, m[1] * 0.8, m[2]) for m in modes], click=0.1), sr, toe, 0.18)
    return lowpass1(out, 3500.0, sr)


def _grass_step(sr, rng):
    out = _len(sr, 0.34)
    for _ in range(rng.randint(6, 10)):
        at = rng.uniform(0.0, 0.17) ** 1.3 * 2.0
        grain = _burst(sr, rng, 0.05, 1000.0, 6000.0, rng.uniform(0.008, 0.025), attack=0.002)
        _put(out, grain, sr, at, rng.uniform(0.3, 1.0))
    for _ in range(rng.randint(8, 14)):
        at = rng.uniform(0.0, 0.22)
        _put(out, _ping(sr, rng.uniform(2500.0, 5000.0), 0.0015), sr, at, rng.uniform(0.1, 0.35))
    _put(out, _glide(sr, 90.0, 70.0, 0.12, tau=0.03), sr, 0.0, 0.25)
    return biquad(out, "lp", 4500.0, 0.707, sr)


def footstep_wood(k):
    def fn(sr, rng):
        return _wood_step(sr, rng)
    fn.__name__ = "footstep_wood_%d" % k
    return fn


def footstep_grass(k):
    def fn(sr, rng):
        return _grass_step(sr, rng)
    fn.__name__ = "footstep_grass_%d" % k
    return fn


# --- murmurs -------------------------------------------------------------------------

def murmur_monsieur_hmm(sr, rng):
    return voice(sr, rng, 0.55, pitch=[(0, 112), (0.15, 119), (0.4, 104), (0.55, 97)],
                 vowels=[(0.0, "m")], amp=[(0, 0), (0.06, 1.0), (0.4, 0.85), (0.55, 0.0)],
                 breath=[(0.0, 0.25), (0.05, 0.0)], hum=[(0.0, 1.0)], vibrato=(5.0, 0.006))


def murmur_monsieur_huh(sr, rng):
    return voice(sr, rng, 0.42, pitch=[(0, 100), (0.12, 103), (0.42, 148)],
                 vowels=[(0.0, "uh"), (0.3, "uh"), (0.42, "a")],
                 amp=[(0, 0), (0.06, 0.0), (0.1, 1.0), (0.32, 0.8), (0.42, 0.0)],
                 breath=[(0.0, 0.0), (0.02, 0.8), (0.08, 0.25), (0.13, 0.0)])


def murmur_madame_hmm(sr, rng):
    return voice(sr, rng, 0.5, pitch=[(0, 205), (0.12, 223), (0.35, 212), (0.5, 196)],
                 vowels=[(0.0, "m")], amp=[(0, 0), (0.05, 1.0), (0.38, 0.85), (0.5, 0.0)],
                 hum=[(0.0, 1.0)], formant_scale=1.17, vibrato=(5.5, 0.01))


def murmur_madame_oh(sr, rng):
    return voice(sr, rng, 0.46, pitch=[(0, 232), (0.13, 300), (0.46, 212)],
                 vowels=[(0.0, "o"), (0.3, "o"), (0.46, "oo")],
                 amp=[(0, 0), (0.04, 1.0), (0.3, 0.8), (0.46, 0.0)],
                 breath=[(0.0, 0.3), (0.04, 0.0)], formant_scale=1.17, vibrato=(5.5, 0.008))


def murmur_bew(sr, rng):
    return voice(sr, rng, 0.38, pitch=[(0, 620), (0.1, 830), (0.15, 760), (0.18, 700), (0.28, 1050), (0.38, 900)],
                 vowels=[(0.0, "i"), (0.14, "i"), (0.2, "oo"), (0.38, "oo")],
                 amp=[(0, 0), (0.02, 1.0), (0.12, 0.8), (0.15, 0.0), (0.18, 0.0), (0.2, 1.0), (0.33, 0.7), (0.38, 0.0)],
                 formant_scale=1.5, vibrato=(22.0, 0.035), jitter=0.01, bandwidth=1.3)


def murmur_child(sr, rng):
    return voice(sr, rng, 0.38, pitch=[(0, 290), (0.08, 362), (0.25, 332), (0.38, 272)],
                 vowels=[(0.0, "o"), (0.25, "o"), (0.38, "oo")],
                 amp=[(0, 0), (0.03, 1.0), (0.26, 0.8), (0.38, 0.0)],
                 breath=[(0.0, 0.35), (0.03, 0.0)], formant_scale=1.3, breathiness=0.06)


def murmur_monsieur_startled(sr, rng):
    # A sharp breath in, then a high "oh!" that sinks as the fright passes.
    return voice(sr, rng, 0.5, pitch=[(0, 150), (0.06, 196), (0.22, 178), (0.5, 118)],
                 vowels=[(0.0, "o"), (0.2, "o"), (0.5, "oo")],
                 amp=[(0, 0), (0.03, 0.0), (0.06, 1.0), (0.22, 0.75), (0.5, 0.0)],
                 breath=[(0.0, 0.9), (0.05, 0.3), (0.1, 0.0)], vibrato=(7.0, 0.02))


def murmur_grandson_yay(sr, rng):
    return voice(sr, rng, 0.62, pitch=[(0, 300), (0.1, 390), (0.35, 430), (0.62, 360)],
                 vowels=[(0.0, "i"), (0.08, "a"), (0.45, "a"), (0.62, "i")],
                 amp=[(0, 0), (0.03, 0.9), (0.12, 1.0), (0.45, 0.9), (0.62, 0.0)],
                 breath=[(0.0, 0.3), (0.03, 0.0)], formant_scale=1.3, breathiness=0.05, vibrato=(6.0, 0.012))


def murmur_grandson_groan(sr, rng):
    return voice(sr, rng, 0.9, pitch=[(0, 330), (0.2, 300), (0.6, 250), (0.9, 215)],
                 vowels=[(0.0, "o"), (0.4, "oo"), (0.9, "uh")],
                 amp=[(0, 0), (0.08, 0.8), (0.3, 1.0), (0.7, 0.6), (0.9, 0.0)],
                 breath=[(0.0, 0.4), (0.1, 0.1), (0.9, 0.2)], formant_scale=1.3, breathiness=0.12, vibrato=(4.5, 0.02))


def breath_sleep(sr, rng):
    """Slow breathing of a man dozing: air in, a pause, a longer sigh out; one breath a loop."""
    L = 4.0
    n = n_of(L, sr)
    air = loop_process(noise(n, rng), lambda x: biquad(lowpass1(x, 1400.0, sr), "hp", 180.0, 0.707, sr))
    def level(t):
        if t < 1.2:
            return math.sin(math.pi * t / 1.2) * 0.55
        if t < 1.5:
            return 0.0
        u = (t - 1.5) / 2.3
        return math.sin(math.pi * min(u, 1.0)) ** 1.5 if u < 1.0 else 0.0
    return [air[i] * level(i / sr) for i in range(n)]


# --- home ----------------------------------------------------------------------------

def lamp_click(sr, rng):
    out = _len(sr, 0.17)
    _put(out, _knock(sr, rng, [(2600.0, 0.004, 1.0), (4200.0, 0.03, 0.12)], click=0.4, click_hi=5000.0), sr, 0.0)
    _put(out, _knock(sr, rng, [(1800.0, 0.004, 1.0), (3900.0, 0.02, 0.1)], click=0.3), sr, 0.055, 0.55)
    return out


def fridge_open(sr, rng):
    out = _len(sr, 1.25)
    _put(out, _burst(sr, rng, 0.12, 0, 400.0, 0.03, attack=0.004), sr, 0.0, 0.9)
    _put(out, _glide(sr, 140.0, 70.0, 0.12, tau=0.04, attack=0.004), sr, 0.0, 0.6)
    for _ in range(9):
        _put(out, _ping(sr, rng.uniform(1500, 3000), 0.002), sr, rng.uniform(0.02, 0.12), rng.uniform(0.05, 0.15))
    n = n_of(1.1, sr)
    hum = [0.0] * n
    for h, a in ((100.0, 1.0), (200.0, 0.45), (300.0, 0.2)):
        hum = [p + a * q for p, q in zip(hum, sine(h, n, sr))]
    _put(out, mul(hum, env_points([(0, 0), (0.15, 1), (0.9, 1), (1.1, 0)], n, sr)), sr, 0.1, 0.07)
    air = mul(biquad(noise(n_of(0.4, sr), rng), "lp", 700.0, 0.707, sr),
              env_points([(0, 0), (0.08, 1), (0.4, 0)], n_of(0.4, sr), sr))
    _put(out, air, sr, 0.04, 0.25)
    glass = _knock(sr, rng, [(2650.0, 0.12, 1.0), (3900.0, 0.08, 0.5), (6100.0, 0.03, 0.2)], click=0.1)
    _put(out, glass, sr, 0.36, 0.32)
    _put(out, _knock(sr, rng, [(2920.0, 0.1, 1.0), (4300.0, 0.06, 0.4)], click=0.1), sr, 0.43, 0.18)
    return out


def clock_tick(sr, rng):
    out = _len(sr, 0.12)
    _put(out, _knock(sr, rng, [(2400.0, 0.008, 1.0), (1250.0, 0.014, 0.7), (4000.0, 0.004, 0.2)], click=0.2), sr, 0.0)
    return out


def bite(sr, rng):
    out = _len(sr, 0.34)
    for at, g in ((0.0, 1.0), (0.02, 0.8), (0.045, 0.7), (0.072, 0.5), (0.11, 0.35)):
        crunch = _burst(sr, rng, 0.06, 900.0, 4000.0, 0.012)
        grit = [0.0] * len(crunch)
        for _ in range(12):
            mix_into(grit, _ping(sr, rng.uniform(1800, 4200), 0.0015), n_of(rng.uniform(0, 0.03), sr), rng.uniform(0.2, 0.7))
        _put(out, add_lists(crunch, grit), sr, at, g)
    _put(out, _glide(sr, 95.0, 70.0, 0.1, tau=0.03), sr, 0.0, 0.35)
    return lowpass1(out, 6000.0, sr)


def sip(sr, rng):
    out = _len(sr, 0.5)
    n = n_of(0.4, sr)
    slurp = biquad_sweep(noise(n, rng), "bp", lambda t: 700.0 * (1900.0 / 700.0) ** (t / 0.4), 4.0, sr)
    wob = lowpass1(noise(n, rng), 30.0, sr)
    wm = max(1e-9, max(abs(v) for v in wob))
    env = env_points([(0, 0), (0.06, 0.5), (0.3, 1.0), (0.36, 0.2), (0.4, 0.0)], n, sr)
    _put(out, [s * e * (0.6 + 0.4 * w / wm) for s, e, w in zip(slurp, env, wob)], sr, 0.0)
    for at in (0.12, 0.22, 0.3):
        _put(out, _glide(sr, rng.uniform(800, 1000), rng.uniform(1400, 1700), 0.02, tau=0.006), sr, at, 0.25)
    return out


def alarm_clock(sr, rng):
    out = _len(sr, 2.7)
    strike_a = _bell_strike(sr, 1250.0)
    strike_b = _bell_strike(sr, 1490.0)
    rate = 14.0
    for start, stop in ((0.0, 1.1), (1.4, 2.3)):
        k = 0
        t = start
        while t < stop:
            g = 0.7 + 0.3 * rng.random()
            _put(out, strike_a if k % 2 == 0 else strike_b, sr, t, g)
            _put(out, _burst(sr, rng, 0.006, 1500, 5000.0, 0.0015), sr, t, 0.05)
            k += 1
            t += 1.0 / rate
    return lowpass1(out, 5000.0, sr)


def _bell_strike(sr, f):
    n = n_of(0.5, sr)
    out = [0.0] * n
    for ratio, tau, a in ((1.0, 0.35, 1.0), (2.71, 0.12, 0.35), (5.1, 0.05, 0.12)):
        out = [p + a * q for p, q in zip(out, _ping(sr, f * ratio, tau, length=0.5))]
    return out


def wind(sr, rng):
    L = 6.0
    n = n_of(L, sr)

    def gust(t):
        t %= L
        g = (0.5 + 0.25 * math.sin(TAU * t / L + 0.3) + 0.15 * math.sin(TAU * 2 * t / L + 1.7)
             + 0.08 * math.sin(TAU * 5 * t / L + 0.5))
        return max(0.05, g)

    base = noise(n, rng)
    body = loop_process(base, lambda x: biquad(biquad_sweep(x, "bp", lambda t: 250.0 + 650.0 * gust(t), 0.9, sr),
                                               "lp", 2000.0, 0.707, sr))
    whistle = loop_process(base, lambda x: biquad_sweep(x, "bp", lambda t: 520.0 + 480.0 * gust(t + 0.4), 9.0, sr))
    rumble = loop_process(base, lambda x: lowpass1(lowpass1(x, 140.0, sr), 140.0, sr))
    out = [0.0] * n
    for i in range(n):
        g = gust(i / sr)
        out[i] = body[i] * g + 0.5 * whistle[i] * g * g + 1.5 * rumble[i] * (0.5 + 0.5 * g)
    return out


def magic_sparkle(sr, rng):
    out = _len(sr, 1.3)
    scale_notes = [84, 86, 88, 91, 93, 96, 98, 100, 103, 105]
    count = 16
    for k in range(count):
        at = 0.85 * (k / count) ** 0.85 + rng.uniform(0, 0.02)
        idx = min(len(scale_notes) - 1, int(k / count * len(scale_notes) + rng.uniform(-1.5, 1.5)))
        m = scale_notes[max(0, idx)]
        tone = ins.celesta(ins.midi_hz(m), 0.35, sr, rng)
        _put(out, fade(tone, sr, 0.001, 0.05), sr, at, rng.uniform(0.35, 0.7))
    n = n_of(1.0, sr)
    shimmer = mul(highpass1(highpass1(noise(n, rng), 6000.0, sr), 6000.0, sr),
                  env_points([(0, 0), (0.4, 1), (1.0, 0)], n, sr))
    _put(out, shimmer, sr, 0.0, 0.08)
    return reverb(out, sr, wet=0.35, tail=0.4, room=0.8)


def door_open(sr, rng):
    out = _len(sr, 1.2)
    _put(out, _knock(sr, rng, [(3100.0, 0.01, 1.0), (2200.0, 0.006, 0.5)], click=0.4), sr, 0.0, 0.7)
    _put(out, _knock(sr, rng, [(2700.0, 0.008, 1.0)], click=0.3), sr, 0.035, 0.45)
    # The hinge: stick-slip pulses through the door's wooden body.
    start, stop = 0.12, 0.9
    n = n_of(stop - start, sr)
    imp = [0.0] * n
    rate = env_points([(0.0, 45.0), (0.35, 105.0), (0.78, 70.0)], n, sr)
    t = 0.0
    while True:
        i = n_of(t, sr)
        if i >= n:
            break
        imp[i] = rng.uniform(0.6, 1.0)
        t += (1.0 / rate[i]) * rng.uniform(0.85, 1.15)
    body = [0.0] * n
    for f, tau, g in ((520.0, 0.02, 1.0), (1150.0, 0.012, 0.6), (2300.0, 0.006, 0.25)):
        body = [p + g * q for p, q in zip(body, resonate(imp, f, tau, sr))]
    env = env_points([(0.0, 0.0), (0.1, 0.8), (0.4, 1.0), (0.78, 0.0)], n, sr)
    _put(out, mul(body, env), sr, start, 0.6 / max(1e-9, max(abs(v) for v in body)))
    na = n_of(0.8, sr)
    air = mul(biquad(noise(na, rng), "lp", 400.0, 0.707, sr), env_points([(0, 0), (0.3, 1), (0.8, 0)], na, sr))
    _put(out, air, sr, 0.25, 0.35)
    return biquad(out, "lp", 6000.0, 0.707, sr)


# --- out and about -------------------------------------------------------------------

def car_engine(sr, rng):
    L = 4.0
    n = n_of(L, sr)
    fires = 108  # 27 a second: a whole number per loop, so it loops cleanly.
    pulse_lo = _ping(sr, 55.0, 0.018, length=0.09)
    pulse_hi = _ping(sr, 112.0, 0.01, length=0.06)
    out = [0.0] * n
    for k in range(fires):
        at = (k + rng.uniform(-0.06, 0.06)) * L / fires
        a = 0.8 + 0.2 * rng.random() + 0.15 * math.sin(TAU * 3 * k / fires)
        _wrap(out, pulse_lo, sr, at, a)
        _wrap(out, pulse_hi, sr, at, 0.4 * a)
        _wrap(out, _burst(sr, rng, 0.03, 0, 700.0, 0.008), sr, at, 0.5 * a)
    out = loop_process(out, lambda x: lowpass1(lowpass1(x, 600.0, sr), 900.0, sr))
    m = max(abs(v) for v in out)
    return soft_clip([v / m for v in out], 1.4)


def car_horn(sr, rng):
    out = _len(sr, 0.62)
    table = make_table(((1, 1.0), (3, 0.33), (5, 0.2), (7, 0.14), (2, 0.1)))
    size = len(table)

    def shape(p):
        return table[int(p * size) % size]

    for at, dur in ((0.0, 0.19), (0.27, 0.27)):
        n = n_of(dur, sr)
        bend = env_points([(0.0, 0.97), (0.02, 1.0)], n, sr)
        beep = [0.0] * n
        for f in (392.0, 494.0):
            beep = [p + q for p, q in zip(beep, osc_sweep([f * b for b in bend], sr, shape=shape))]
        env = env_points([(0.0, 0.0), (0.01, 1.0), (dur - 0.03, 0.9), (dur, 0.0)], n, sr)
        _put(out, mul(soft_clip(scale(beep, 0.6), 1.5), env), sr, at)
    out = lowpass1(lowpass1(out, 2500.0, sr), 3000.0, sr)
    return biquad(out, "peak", 1000.0, 1.0, sr, gain_db=4.0)


def dog_bark(sr, rng):
    out = _len(sr, 0.62)
    for at, up in ((0.0, 1.0), (0.28, 1.08)):
        bark = voice(sr, rng, 0.2, pitch=[(0, 520 * up), (0.05, 480 * up), (0.16, 360 * up)],
                     vowels=[(0.0, "a"), (0.08, "uh"), (0.16, "oo")],
                     amp=[(0, 0), (0.008, 1.0), (0.08, 0.6), (0.16, 0.0)],
                     breath=[(0.0, 0.5), (0.02, 0.1), (0.15, 0.0)], formant_scale=1.45,
                     breathiness=0.3, jitter=0.03)
        _put(out, bark, sr, at, 1.0)
    return out


def dig(sr, rng):
    out = _len(sr, 0.62)
    n = n_of(0.16, sr)
    scrape = mul(biquad(noise(n, rng), "bp", 1500.0, 0.8, sr), env_points([(0, 0), (0.02, 1), (0.16, 0)], n, sr))
    _put(out, scrape, sr, 0.0, 0.6)
    for _ in range(30):
        _put(out, _burst(sr, rng, 0.02, 300.0, 2500.0, 0.004), sr, rng.uniform(0.04, 0.3), rng.uniform(0.2, 0.6))
    _put(out, _glide(sr, 85.0, 60.0, 0.2, tau=0.05), sr, 0.11, 0.8)
    for _ in range(15):
        _put(out, _ping(sr, rng.uniform(800, 1600), 0.004), sr, rng.uniform(0.25, 0.55), rng.uniform(0.1, 0.3))
    return lowpass1(out, 4000.0, sr)


def digging(sr, rng):
    """A grave dug by hand: five strokes of the spade, not quite even."""
    out = _len(sr, 3.6)
    for at in (0.0, 0.72, 1.38, 2.12, 2.8):
        _put(out, dig(sr, rng), sr, at + rng.uniform(-0.05, 0.05), rng.uniform(0.75, 1.0))
    return out


def sow(sr, rng):
    out = _len(sr, 1.05)
    n = n_of(0.22, sr)
    _put(out, mul(biquad(noise(n, rng), "bp", 2000.0, 0.8, sr), env_points([(0, 0), (0.1, 1), (0.22, 0)], n, sr)), sr, 0.0, 0.2)
    for _ in range(45):
        at = 0.08 + 0.85 * rng.random() ** 1.6
        f = rng.uniform(2500.0, 6000.0)
        g = rng.uniform(0.2, 1.0)
        _put(out, _ping(sr, f, rng.uniform(0.002, 0.005)), sr, at, g)
        _put(out, _ping(sr, f * 1.1, 0.002), sr, at + rng.uniform(0.03, 0.08), g * 0.4)
    return lowpass1(out, 7000.0, sr)


def water_pour(sr, rng):
    out = _len(sr, 1.6)
    n = n_of(1.55, sr)
    stream = highpass1(biquad(noise(n, rng), "lp", 2500.0, 0.707, sr), 300.0, sr)
    am = lowpass1(noise(n, rng), 15.0, sr)
    am_m = max(1e-9, max(abs(v) for v in am))
    env = env_points([(0, 0), (0.08, 1), (1.35, 1), (1.55, 0)], n, sr)
    _put(out, [s * e * (0.6 + 0.4 * a / am_m) for s, e, a in zip(stream, env, am)], sr, 0.0, 0.25)
    for _ in range(60):
        at = rng.uniform(0.1, 1.4)
        f0 = rng.uniform(700.0, 2200.0)
        _put(out, _glide(sr, f0, f0 * 1.6, rng.uniform(0.015, 0.04), tau=0.012), sr, at, rng.uniform(0.1, 0.4))
    return out


def card_flip(sr, rng):
    out = _len(sr, 0.22)
    n = n_of(0.06, sr)
    flick = biquad_sweep(noise(n, rng), "bp", lambda t: 1200.0 * (4200.0 / 1200.0) ** (t / 0.06), 1.5, sr)
    _put(out, mul(flick, env_points([(0, 0), (0.04, 1), (0.06, 0)], n, sr)), sr, 0.0, 0.5)
    _put(out, _knock(sr, rng, [(2000.0, 0.004, 1.0)], click=0.3), sr, 0.06, 0.6)
    _put(out, _burst(sr, rng, 0.08, 0, 1200.0, 0.015, attack=0.002), sr, 0.1, 0.6)
    return out


def match_ding(sr, rng):
    out = _len(sr, 0.9)
    _put(out, ins.glock(1318.5, 0.8, sr, rng), sr, 0.0, 0.8)
    _put(out, ins.glock(1661.2, 0.8, sr, rng), sr, 0.09, 0.8)
    return reverb(out, sr, wet=0.25, tail=0.3)


def mismatch(sr, rng):
    out = _len(sr, 0.55)
    _put(out, ins.marimba(220.0, 0.4, sr, rng), sr, 0.0, 0.9)
    _put(out, ins.marimba(174.6, 0.4, sr, rng), sr, 0.14, 0.9)
    return lowpass1(out, 1500.0, sr)


def cash_register(sr, rng):
    out = _len(sr, 1.0)
    for at in (0.0, 0.04, 0.09):
        _put(out, _knock(sr, rng, [(1700.0, 0.01, 1.0), (3200.0, 0.006, 0.5)], click=0.3), sr, at, 0.45)
    n = n_of(0.24, sr)
    slide = biquad(noise(n, rng), "bp", 900.0, 1.0, sr)
    roll = [0.6 + 0.4 * math.sin(TAU * 40 * i / sr) for i in range(n)]
    _put(out, mul(mul(slide, roll), env_points([(0, 0), (0.05, 1), (0.24, 0.6)], n, sr)), sr, 0.12, 0.3)
    _put(out, _glide(sr, 110.0, 80.0, 0.12, tau=0.04), sr, 0.36, 0.5)
    _put(out, _burst(sr, rng, 0.05, 0, 1500.0, 0.01), sr, 0.36, 0.3)
    ding = [0.0] * n_of(0.9, sr)
    for ratio, tau, a in ((1.0, 0.5, 1.0), (2.4, 0.2, 0.35), (4.1, 0.1, 0.15)):
        ding = [p + a * q for p, q in zip(ding, _ping(sr, 2093.0 * ratio, tau, length=0.9))]
    _put(out, ding, sr, 0.1, 0.6)
    return lowpass1(out, 6500.0, sr)


# --- the hero's forest ---------------------------------------------------------------

def jump(sr, rng):
    n = n_of(0.22, sr)
    freqs = [260.0 * (720.0 / 260.0) ** ((i / n) ** 0.7) * (1.0 + 0.02 * math.sin(TAU * 30 * i / sr)) for i in range(n)]
    x = osc_sweep(freqs, sr)
    x2 = osc_sweep([2 * f for f in freqs], sr)
    env = env_points([(0, 0), (0.005, 1), (0.12, 0.7), (0.22, 0)], n, sr)
    return mul([a + 0.2 * b for a, b in zip(x, x2)], env)


def land(sr, rng):
    out = _len(sr, 0.22)
    _put(out, _glide(sr, 72.0, 55.0, 0.2, tau=0.045), sr, 0.0)
    _put(out, _burst(sr, rng, 0.12, 0, 600.0, 0.03, attack=0.002), sr, 0.0, 0.7)
    _put(out, _burst(sr, rng, 0.08, 2000.0, 0, 0.02), sr, 0.005, 0.08)
    return out


def checkpoint(sr, rng):
    out = _len(sr, 0.9)
    for k, m in enumerate((79, 84, 88, 91)):
        _put(out, ins.music_box(ins.midi_hz(m), 0.7, sr, rng), sr, 0.07 * k, 0.7)
    return reverb(out, sr, wet=0.3, tail=0.3)


def bump(sr, rng):
    out = _len(sr, 0.22)
    _put(out, _glide(sr, 240.0, 150.0, 0.18, tau=0.05, attack=0.002), sr, 0.0)
    _put(out, ins.wood(0.0, 0.1, sr, rng), sr, 0.0, 0.3)
    return out


def scratch(sr, rng):
    L = 1.5
    n = n_of(L, sr)
    base = noise(n, rng)

    def centre(t):
        t %= L
        k = int(t / 0.5)
        u = (t - 0.5 * k) / 0.5
        return 1800.0 + 800.0 * (u if k % 2 == 0 else 1.0 - u)

    band = loop_process(base, lambda x: biquad_sweep(x, "bp", centre, 1.5, sr))
    grit = loop_process(noise(n, rng), lambda x: lowpass1(x, 200.0, sr))
    gm = max(1e-9, max(abs(v) for v in grit))
    out = [0.0] * n
    for i in range(n):
        u = (i / sr) % 0.5
        stroke = min(1.0, u / 0.05, max(0.0, (0.48 - u) / 0.08)) if u < 0.48 else 0.0
        stroke = 0.15 + 0.85 * max(0.0, stroke)
        out[i] = band[i] * stroke * (0.5 + 0.5 * abs(grit[i]) / gm)
    return out


def crowd_murmur(sr, rng):
    L = 5.0
    n = n_of(L, sr)
    out = [0.0] * n
    vowels = ["a", "uh", "o", "e", "i", "oo", "m"]
    for v in range(9):
        base = rng.choice([rng.uniform(95, 140), rng.uniform(180, 250)])
        fscale = 1.0 if base < 160 else 1.17
        # Each voice talks for most of the loop and is silent round its own seam.
        t = 0.15
        pitch, vow, amp = [(0.0, base)], [(0.0, "uh")], [(0.0, 0.0)]
        while t < L - 0.5:
            d = rng.uniform(0.12, 0.3)
            v1 = rng.choice(vowels)
            p = base * rng.uniform(0.85, 1.25)
            pitch += [(t, p), (t + d, p * rng.uniform(0.85, 1.1))]
            vow += [(t, v1), (t + d, rng.choice(vowels))]
            amp += [(t, 0.0), (t + 0.03, rng.uniform(0.5, 1.0)), (t + d - 0.03, rng.uniform(0.4, 0.8)), (t + d, 0.0)]
            t += d + (rng.uniform(0.2, 0.6) if rng.random() < 0.25 else rng.uniform(0.02, 0.08))
        voiced = voice(sr, rng, L, pitch, vow, amp, formant_scale=fscale, breathiness=0.08)
        voiced = fade(voiced, sr, 0.05, 0.05)
        _wrap(out, voiced, sr, rng.uniform(0, L), rng.uniform(0.6, 1.0))
    out = loop_process(out, lambda x: lowpass1(x, 2200.0, sr))
    return loop_process(out, lambda x: [p + 0.5 * q for p, q in zip(x, _wet(x, sr, 0.8))])


def _wet(x, sr, room):
    return reverb_wet(x, sr, room=room)


def applause(sr, rng):
    out = _len(sr, 2.7)
    claps = []
    for _ in range(8):
        n = n_of(0.05, sr)
        c = biquad(noise(n, rng), "bp", rng.uniform(900.0, 2200.0), 1.5, sr)
        claps.append(mul(c, env_decay(n, sr, 0.008, 0.001)))
    for _ in range(18):
        rate = rng.uniform(3.5, 5.0)
        t = rng.uniform(0.0, 0.25)
        stop = rng.uniform(1.6, 2.4)
        g = rng.uniform(0.4, 1.0)
        while t < stop:
            level = min(1.0, t / 0.25) * (1.0 if t < 1.5 else max(0.0, 1.0 - (t - 1.5) / 0.9))
            _put(out, rng.choice(claps), sr, t, g * level * rng.uniform(0.7, 1.0))
            t += (1.0 / rate) * rng.uniform(0.9, 1.1)
    out = lowpass1(out, 7000.0, sr)
    return reverb(out, sr, wet=0.2, tail=0.3)


def heartbeat(sr, rng):
    L = 0.9
    out = [0.0] * n_of(L, sr)
    for at, f, g in ((0.05, 58.0, 1.0), (0.33, 66.0, 0.7)):
        _wrap(out, _glide(sr, f, f * 0.8, 0.22, tau=0.05, attack=0.006), sr, at, g)
        _wrap(out, _burst(sr, rng, 0.1, 0, 160.0, 0.03, attack=0.004), sr, at, 0.8 * g)
    return out


def clock_fast_tick(sr, rng):
    out = [0.0] * n_of(1.0, sr)
    tick = _knock(sr, rng, [(2400.0, 0.007, 1.0), (1250.0, 0.012, 0.6)], click=0.2)
    tock = _knock(sr, rng, [(1900.0, 0.007, 1.0), (1000.0, 0.012, 0.6)], click=0.2)
    for k in range(4):
        _wrap(out, tick if k % 2 == 0 else tock, sr, 0.25 * k, 1.0 if k % 2 == 0 else 0.85)
    return out


def phone_ring(sr, rng):
    out = _len(sr, 1.9)
    bell_a = [0.0] * n_of(0.4, sr)
    bell_b = [0.0] * n_of(0.4, sr)
    for ratio, tau, a in ((1.0, 0.25, 1.0), (2.3, 0.1, 0.4), (3.9, 0.05, 0.2)):
        bell_a = [p + a * q for p, q in zip(bell_a, _ping(sr, 880.0 * ratio, tau, length=0.4))]
        bell_b = [p + a * q for p, q in zip(bell_b, _ping(sr, 1046.0 * ratio, tau, length=0.4))]
    t, k = 0.0, 0
    while t < 1.3:
        _put(out, bell_a if k % 2 == 0 else bell_b, sr, t, 0.8 + 0.2 * rng.random())
        k += 1
        t += 1.0 / 20.0
    return lowpass1(out, 4500.0, sr)


def whoosh(sr, rng):
    n = n_of(0.55, sr)

    def centre(t):
        return 350.0 + 1850.0 * math.sin(math.pi * min(1.0, t / 0.5)) ** 2 + (350.0 * t / 0.55)

    band = biquad_sweep(noise(n, rng), "bp", centre, 1.3, sr)
    body = lowpass1(noise(n, rng), 400.0, sr)
    env = [math.sin(math.pi * i / n) ** 2 for i in range(n)]
    return [(b + 0.4 * c) * e for b, c, e in zip(band, body, env)]


def success(sr, rng):
    out = _len(sr, 1.2)
    for k, m in enumerate((72, 76, 79, 84)):
        _put(out, ins.harp(ins.midi_hz(m), 1.0, sr, rng), sr, 0.08 * k, 0.7)
    _put(out, ins.glock(ins.midi_hz(84), 0.8, sr, rng), sr, 0.24, 0.3)
    _put(out, ins.glock(ins.midi_hz(88), 0.8, sr, rng), sr, 0.32, 0.3)
    return reverb(out, sr, wet=0.25, tail=0.3)


def fail(sr, rng):
    out = _len(sr, 1.3)
    table = make_table(tuple((k, k ** -1.0) for k in range(1, 9)))
    size = len(table)

    def shape(p):
        return table[int(p * size) % size]

    for at, dur, f0, f1 in ((0.0, 0.33, 196.0, 194.0), (0.38, 0.85, 185.0, 172.0)):
        n = n_of(dur, sr)
        freqs = [(f0 + (f1 - f0) * i / n) * (1.0 + 0.012 * math.sin(TAU * 5.5 * i / sr) * min(1.0, i / (0.2 * sr)))
                 for i in range(n)]
        tone = osc_sweep(freqs, sr, shape=shape)
        wah = biquad_sweep(tone, "bp", lambda t, d=dur: 450.0 + 900.0 * math.sin(math.pi * min(1.0, t / d)), 2.0, sr)
        env = env_points([(0, 0), (0.03, 1), (dur - 0.08, 0.8), (dur, 0)], n, sr)
        _put(out, mul(wah, env), sr, at)
    return lowpass1(out, 2500.0, sr)


def bell(sr, rng):
    out = [0.0] * n_of(1.8, sr)
    for ratio, tau, a in ((1.0, 1.2, 1.0), (2.0, 0.6, 0.45), (2.92, 0.3, 0.3), (4.2, 0.15, 0.15)):
        out = [p + a * q for p, q in zip(out, _ping(sr, 1320.0 * ratio, tau, length=1.8, attack=0.002))]
    return reverb(lowpass1(out, 6000.0, sr), sr, wet=0.2, tail=0.2)


def page_turn(sr, rng):
    out = _len(sr, 0.55)
    n = n_of(0.45, sr)
    paper = _crinkle(sr, rng, 0.45, 3000.0, 0.7, 300.0)
    _put(out, mul(paper, env_points([(0, 0), (0.15, 0.6), (0.27, 1.0), (0.45, 0)], n, sr)), sr, 0.0, 0.7)
    _put(out, _burst(sr, rng, 0.1, 0, 800.0, 0.02, attack=0.003), sr, 0.4, 0.5)
    return highpass1(out, 300.0, sr)


def egg_crack(sr, rng):
    out = _len(sr, 0.5)
    for at, g in ((0.0, 1.0), (0.012, 0.7), (0.03, 0.5), (0.05, 0.35)):
        _put(out, _knock(sr, rng, [(2200.0, 0.006, 1.0), (3500.0, 0.004, 0.6)], click=0.2), sr, at, g * 0.8)
    _put(out, _burst(sr, rng, 0.1, 1500.0, 5000.0, 0.025), sr, 0.0, 0.3)
    _put(out, _glide(sr, 500.0, 220.0, 0.08, tau=0.04), sr, 0.24, 0.4)
    _put(out, _burst(sr, rng, 0.05, 0, 600.0, 0.01), sr, 0.25, 0.2)
    return lowpass1(out, 6000.0, sr)


def sizzle(sr, rng):
    L = 3.0
    n = n_of(L, sr)
    hiss = loop_process(noise(n, rng), lambda x: biquad(biquad(x, "hp", 2500.0, 0.707, sr), "lp", 7000.0, 0.707, sr))
    out = [h * (0.7 + 0.2 * math.sin(TAU * 2 * i / n) + 0.1 * math.sin(TAU * 7 * i / n + 1.0))
           for i, h in enumerate(hiss)]
    out = scale(out, 0.5)
    for _ in range(140):
        pop = _burst(sr, rng, 0.012, 2000.0, 8000.0, 0.0015)
        _wrap(out, pop, sr, rng.uniform(0, L), rng.uniform(0.2, 1.0) ** 2)
    return out


def stir(sr, rng):
    out = _len(sr, 1.3)
    for k in range(3):
        at = 0.42 * k
        n = n_of(0.38, sr)
        band = biquad_sweep(noise(n, rng), "bp", lambda t: 1500.0 + 1000.0 * math.sin(math.pi * t / 0.38), 1.4, sr)
        grit = lowpass1(noise(n, rng), 150.0, sr)
        gm = max(1e-9, max(abs(v) for v in grit))
        env = [math.sin(math.pi * i / n) * (0.5 + 0.5 * abs(g) / gm) for i, g in enumerate(grit)]
        _put(out, mul(band, env), sr, at, 0.5)
        _put(out, _knock(sr, rng, [(2800.0, 0.06, 1.0), (4100.0, 0.03, 0.4)], click=0.1), sr, at + 0.2, 0.3)
    return out


def tv_static(sr, rng):
    L = 3.0
    n = n_of(L, sr)
    hiss = loop_process(noise(n, rng), lambda x: biquad(highpass1(x, 200.0, sr), "lp", 4500.0, 0.707, sr))
    flutter = [0.85 + 0.15 * math.sin(TAU * 150 * i / n) for i in range(n)]
    hum = [0.06 * math.sin(TAU * 180 * i / n) for i in range(n)]
    return [h * f + m for h, f, m in zip(hiss, flutter, hum)]


def birds(sr, rng):
    L = 6.0
    n = n_of(L, sr)
    out = loop_process(noise(n, rng), lambda x: lowpass1(highpass1(x, 300.0, sr), 1500.0, sr))
    out = scale(out, 0.04)
    for bird in range(3):
        f_base = rng.uniform(2600.0, 4200.0)
        t = rng.uniform(0, L)
        for _ in range(rng.randint(2, 4)):
            # A short phrase of chirps.
            notes = rng.randint(2, 5)
            for k in range(notes):
                d = rng.uniform(0.04, 0.11)
                f0 = f_base * rng.uniform(0.85, 1.15)
                f1 = f0 * rng.uniform(1.2, 1.6) if rng.random() < 0.6 else f0 * rng.uniform(0.7, 0.9)
                trill = rng.uniform(0.0, 0.05)
                m = n_of(d, sr)
                freqs = [(f0 * (f1 / f0) ** (i / m)) * (1.0 + trill * math.sin(TAU * 35 * i / sr)) for i in range(m)]
                chirp = mul(osc_sweep(freqs, sr), [math.sin(math.pi * i / m) ** 2 for i in range(m)])
                _wrap(out, chirp, sr, t, rng.uniform(0.3, 0.8) * (0.6 if bird % 2 else 1.0))
                t += d + rng.uniform(0.02, 0.08)
            t += rng.uniform(0.8, 1.8)
    return loop_process(out, lambda x: [p + 0.3 * q for p, q in zip(x, _wet(x, sr, 0.75))])


def camera_flash(sr, rng):
    out = _len(sr, 0.9)
    _put(out, _knock(sr, rng, [(3000.0, 0.003, 1.0), (1800.0, 0.006, 0.5)], click=0.3), sr, 0.0, 0.7)
    _put(out, _knock(sr, rng, [(2600.0, 0.003, 1.0), (1500.0, 0.006, 0.5)], click=0.3), sr, 0.035, 0.5)
    _put(out, _burst(sr, rng, 0.15, 1500.0, 7000.0, 0.03), sr, 0.02, 0.4)
    n = n_of(0.55, sr)
    whine = mul(osc_sweep([1800.0 * (4200.0 / 1800.0) ** (i / n) for i in range(n)], sr),
                env_points([(0, 0), (0.1, 1), (0.45, 0.6), (0.55, 0)], n, sr))
    _put(out, whine, sr, 0.15, 0.06)
    return out


def cheer(sr, rng):
    out = _len(sr, 1.5)
    for v in range(7):
        kind = v % 3
        base = (rng.uniform(120, 160), rng.uniform(230, 290), rng.uniform(310, 340))[kind]
        fscale = (1.0, 1.17, 1.3)[kind]
        d = rng.uniform(0.5, 0.85)
        yay = voice(sr, rng, d, pitch=[(0, base), (0.22, base * 1.35), (d, base * 1.05)],
                    vowels=[(0.0, "e"), (d * 0.6, "e"), (d, "i")],
                    amp=[(0, 0), (0.05, 1.0), (d * 0.6, 0.8), (d, 0.0)],
                    breath=[(0.0, 0.4), (0.05, 0.0)], formant_scale=fscale, breathiness=0.2, jitter=0.015)
        _put(out, yay, sr, rng.uniform(0.0, 0.12), rng.uniform(0.6, 1.0))
    claps = applause(sr, rng)
    _put(out, claps[: n_of(1.2, sr)], sr, 0.25, 0.25)
    return reverb(out, sr, wet=0.25, tail=0.2)


def pour_juice(sr, rng):
    out = _len(sr, 1.35)
    n = n_of(1.25, sr)
    stream = biquad_sweep(noise(n, rng), "bp", lambda t: 500.0 * (1300.0 / 500.0) ** (t / 1.25), 3.0, sr)
    broad = lowpass1(noise(n, rng), 2000.0, sr)
    env = env_points([(0, 0), (0.05, 1), (1.05, 1), (1.25, 0)], n, sr)
    _put(out, [(s + 0.25 * b) * e for s, b, e in zip(stream, broad, env)], sr, 0.0, 0.6)
    for at, f in ((0.05, 260.0), (0.14, 330.0), (0.22, 400.0)):
        _put(out, _glide(sr, f, f * 1.5, 0.05, tau=0.02), sr, at, 0.4)
    for _ in range(20):
        f0 = rng.uniform(1000.0, 2500.0)
        _put(out, _glide(sr, f0, f0 * 1.4, 0.02, tau=0.007), sr, rng.uniform(0.2, 1.1), rng.uniform(0.1, 0.3))
    return out


def gift_open(sr, rng):
    out = _len(sr, 1.3)
    n = n_of(0.55, sr)
    paper = _crinkle(sr, rng, 0.55, 2800.0, 0.7, 400.0)
    _put(out, mul(paper, env_points([(0, 0), (0.1, 1), (0.4, 0.8), (0.55, 0)], n, sr)), sr, 0.0, 0.6)
    m = n_of(0.2, sr)
    ribbon = biquad_sweep(noise(m, rng), "bp", lambda t: 1000.0 * (5000.0 / 1000.0) ** (t / 0.2), 2.0, sr)
    _put(out, mul(ribbon, env_points([(0, 0), (0.15, 1), (0.2, 0)], m, sr)), sr, 0.05, 0.3)
    for k, mnote in enumerate((84, 88, 91)):
        _put(out, ins.celesta(ins.midi_hz(mnote), 0.6, sr, rng), sr, 0.6 + 0.08 * k, 0.45)
    return reverb(out, sr, wet=0.25, tail=0.2)


def fade_out(sr, rng):
    dur = 2.4
    n = n_of(dur, sr)
    table = make_table(tuple((k, k ** -1.4) for k in range(1, 7)))
    size = len(table)

    def shape(p):
        return table[int(p * size) % size]

    glide = [0.84 ** ((i / n) ** 1.2) for i in range(n)]
    acc = [0.0] * n
    for m in (60, 64, 67, 74):
        for det in (0.997, 1.003):
            f = ins.midi_hz(m) * det
            acc = [p + q for p, q in zip(acc, osc_sweep([f * g for g in glide], sr, phase=rng.random(), shape=shape))]
    acc = biquad_sweep(acc, "lp", lambda t: 3000.0 * (400.0 / 3000.0) ** (t / dur), 0.7, sr)
    env = [math.sin(math.pi * min(1.0, (i / n) / 0.25) / 2) ** 2 * (1.0 - i / n) ** 1.5 for i in range(n)]
    return reverb(mul(acc, env), sr, wet=0.3, tail=0.3)


def slot_light(sr, rng):
    """A soft glassy tick, one for each empty slot that lights as a flower is lifted."""
    out = _len(sr, 0.18)
    _put(out, _ping(sr, 1760.0, 0.03), sr, 0.0, 0.55)
    _put(out, _ping(sr, 2640.0, 0.02), sr, 0.0, 0.25)
    _put(out, _burst(sr, rng, 0.004, 2000.0, 7000.0, 0.001), sr, 0.0, 0.2)
    return out


def emote_pop(sr, rng):
    """A round bubbly pop, rising, as a face appears over a customer."""
    out = _len(sr, 0.22)
    _put(out, _glide(sr, 300.0, 900.0, 0.07, tau=0.02, attack=0.002, curve=0.6), sr, 0.0)
    _put(out, _glide(sr, 700.0, 1500.0, 0.08, tau=0.03, attack=0.002, curve=0.6), sr, 0.06, 0.55)
    return out


def bouquet_place(sr, rng):
    """A flower slipped into its wrapping: a short paper rustle and a soft wooden knock."""
    out = _len(sr, 0.5)
    n = n_of(0.24, sr)
    paper = _crinkle(sr, rng, 0.24, 3200.0, 0.8, 500.0)
    _put(out, mul(paper, env_points([(0, 0), (0.04, 1), (0.16, 0.6), (0.24, 0)], n, sr)), sr, 0.0, 0.45)
    _put(out, _knock(sr, rng, [(520.0, 0.05, 1.0), (1180.0, 0.03, 0.4)], click=0.15), sr, 0.14, 0.6)
    return reverb(out, sr, wet=0.15, tail=0.1)


def flower_bloom(sr, rng):
    """A bud opening: a breathy rise and three little bell notes going up."""
    out = _len(sr, 1.0)
    n = n_of(0.35, sr)
    breath = biquad_sweep(noise(n, rng), "bp", lambda t: 700.0 * (2600.0 / 700.0) ** (t / 0.35), 1.4, sr)
    _put(out, mul(breath, env_points([(0, 0), (0.25, 1), (0.35, 0)], n, sr)), sr, 0.0, 0.3)
    for k, mnote in enumerate((79, 83, 86)):
        _put(out, ins.celesta(ins.midi_hz(mnote), 0.45, sr, rng), sr, 0.22 + 0.07 * k, 0.4)
    return reverb(out, sr, wet=0.25, tail=0.2)
# --- the morning -------------------------------------------------------------------------

def snore(sr, rng):
    """A contented old man's snore: a rattling draw of breath in, a soft puff out; loops from silence to silence."""
    L = 3.6
    out = _len(sr, L)
    draw = voice(sr, rng, 1.3, pitch=[(0, 62), (0.5, 70), (1.1, 66), (1.3, 58)], vowels=[(0.0, "uh"), (1.3, "a")],
                 amp=[(0, 0), (0.35, 0.55), (0.9, 1.0), (1.3, 0.0)], breath=[(0.0, 0.5), (0.6, 0.9), (1.3, 0.0)],
                 jitter=0.06, breathiness=0.25)
    rattle = [0.6 + 0.4 * math.sin(TAU * 27.0 * i / sr) for i in range(len(draw))]
    _put(out, mul(draw, rattle), sr, 0.2, 0.9)
    n = n_of(1.2, sr)
    puff = biquad(noise(n, rng), "bp", 700.0, 0.8, sr)
    _put(out, mul(puff, env_points([(0, 0), (0.15, 0.5), (0.5, 0.35), (1.2, 0)], n, sr)), sr, 1.9, 0.5)
    _put(out, _glide(sr, 900.0, 700.0, 0.5, tau=0.25), sr, 2.0, 0.06)
    return lowpass1(out, 3500.0, sr)


def breath(sr, rng):
    """Waking up: a long breath in through the nose, then a happy sigh out ('aaah')."""
    out = _len(sr, 1.7)
    n = n_of(0.7, sr)
    inhale = biquad_sweep(noise(n, rng), "bp", lambda t: 900.0 + 1800.0 * t / 0.7, 1.2, sr)
    _put(out, mul(inhale, env_points([(0, 0), (0.3, 0.8), (0.6, 1.0), (0.7, 0)], n, sr)), sr, 0.0, 0.45)
    sigh = voice(sr, rng, 0.9, pitch=[(0, 150), (0.2, 138), (0.9, 92)], vowels=[(0.0, "a"), (0.6, "a"), (0.9, "uh")],
                 amp=[(0, 0), (0.08, 0.9), (0.5, 0.7), (0.9, 0.0)], breath=[(0.0, 0.6), (0.3, 0.35), (0.9, 0.2)],
                 breathiness=0.15, vibrato=(5.0, 0.008))
    _put(out, sigh, sr, 0.75, 0.9)
    return out


def _porcelain(sr, rng, f):
    return _knock(sr, rng, [(f, 0.12, 1.0), (f * 1.62, 0.07, 0.5), (f * 2.31, 0.04, 0.3)], click=0.25, click_hi=6000.0)


def cup_lift(sr, rng):
    """A teacup lifted off its saucer: a small chink and the faint scrape of its foot."""
    out = _len(sr, 0.5)
    _put(out, _burst(sr, rng, 0.06, 2500.0, 7000.0, 0.02), sr, 0.0, 0.25)
    _put(out, _porcelain(sr, rng, 3100.0), sr, 0.02, 0.6)
    return out


def cup_down(sr, rng):
    """The cup set back on its saucer: two quick chinks ringing out."""
    out = _len(sr, 0.7)
    _put(out, _porcelain(sr, rng, 2700.0), sr, 0.0, 0.8)
    _put(out, _porcelain(sr, rng, 3400.0), sr, 0.07, 0.45)
    return out


def voice_postman(sr, rng):
    """A friendly man calling at the door, two syllables like 'hel-lo!', muffled by the door."""
    out = _len(sr, 1.0)
    hel = voice(sr, rng, 0.32, pitch=[(0, 150), (0.32, 168)], vowels=[(0.0, "e"), (0.32, "e")],
                amp=[(0, 0), (0.05, 1.0), (0.26, 0.8), (0.32, 0.0)], breath=[(0.0, 0.5), (0.04, 0.0)])
    lo = voice(sr, rng, 0.5, pitch=[(0, 140), (0.2, 196), (0.5, 176)], vowels=[(0.0, "o"), (0.3, "o"), (0.5, "oo")],
               amp=[(0, 0), (0.04, 1.0), (0.36, 0.8), (0.5, 0.0)], vibrato=(5.0, 0.01))
    _put(out, hel, sr, 0.02, 0.9)
    _put(out, lo, sr, 0.36, 1.0)
    return reverb(lowpass1(lowpass1(out, 2200.0, sr), 2200.0, sr), sr, wet=0.2, tail=0.3)


def add_lists(a, b):
    n = max(len(a), len(b))
    out = [0.0] * n
    mix_into(out, a)
    mix_into(out, b)
    return out


# --- the cinema -------------------------------------------------------------------------

def grunt_monsieur(sr, rng):
    """Monsieur startled in his seat: a short low 'hnf!' pushed out through the nose."""
    return voice(sr, rng, 0.36, pitch=[(0, 132), (0.06, 140), (0.2, 110), (0.36, 92)],
                 vowels=[(0.0, "uh"), (0.2, "m"), (0.36, "m")],
                 amp=[(0, 0), (0.02, 1.0), (0.14, 0.8), (0.36, 0.0)],
                 breath=[(0.0, 0.9), (0.04, 0.3), (0.1, 0.0)])


def film_rumble(sr, rng):
    """The film's big moment: a deep rumble with two thuds, felt through the seat."""
    dur = 1.1
    n = n_of(dur, sr)
    body = lowpass1(lowpass1(noise(n, rng), 180.0, sr), 180.0, sr)
    env = env_points([(0.0, 0.0), (0.05, 1.0), (0.5, 0.7), (dur, 0.0)], n, sr)
    out = [b * e * 3.0 for b, e in zip(body, env)]
    for at in (0.0, 0.32):
        _put(out, _glide(sr, 70.0, 38.0, 0.4, tau=0.12, attack=0.004), sr, at, 0.8)
    return fade(out, sr, 0.004, 0.05)


def film_fanfare(sr, rng):
    """The film's opening: a bright old-studio brass fanfare over a timpani roll, ending on a held chord."""
    out = _len(sr, 3.4)
    notes = [(0.0, 67, 0.22), (0.25, 67, 0.12), (0.4, 72, 0.5), (0.95, 71, 0.2), (1.2, 72, 0.2), (1.45, 76, 1.6)]
    for at, m, length in notes:
        _put(out, ins.brass(ins.midi_hz(m), length, sr, rng), sr, at, 0.5)
    for m in (60, 64):
        _put(out, ins.brass(ins.midi_hz(m), 1.6, sr, rng), sr, 1.45, 0.35)
    for k in range(14):
        _put(out, ins.kick(ins.midi_hz(40), 0.25, sr, rng), sr, 0.9 + k * 0.04, 0.12 + 0.02 * k)
    _put(out, ins.kick(ins.midi_hz(40), 0.6, sr, rng), sr, 1.45, 0.6)
    return fade(reverb(out, sr, wet=0.3, tail=0.3), sr, 0.005, 0.4)


# name, description, render, loops, peak dBFS, RMS cap dBFS (None: peak only)
EFFECTS = [
    ("ui_click", "Soft short click for buttons", ui_click, False, -3.0, None),
    ("ui_pop", "Round little pop, rising", ui_pop, False, -3.0, None),
    ("ui_back", "Two falling pops for going back", ui_back, False, -3.0, None),
    ("panel_open", "Airy upward swish ending in a pop, for opening a panel", panel_open, False, -3.0, None),
    ("panel_close", "Airy downward swish ending in a soft thud, for closing a panel", panel_close, False, -3.0, None),
    ("type_tick", "Very soft key tick for letters typing out", type_tick, False, -12.0, None),
    ("footstep_wood_1", "Footstep on a wooden floor, heel and toe", footstep_wood(1), False, -3.0, None),
    ("footstep_wood_2", "Footstep on a wooden floor, variant", footstep_wood(2), False, -3.0, None),
    ("footstep_wood_3", "Footstep on a wooden floor, variant", footstep_wood(3), False, -3.0, None),
    ("footstep_grass_1", "Footstep on grass, a soft crunch", footstep_grass(1), False, -3.0, None),
    ("footstep_grass_2", "Footstep on grass, variant", footstep_grass(2), False, -3.0, None),
    ("footstep_grass_3", "Footstep on grass, variant", footstep_grass(3), False, -3.0, None),
    ("murmur_monsieur_hmm", "Monsieur, low thoughtful hum (about 110 Hz)", murmur_monsieur_hmm, False, -3.0, None),
    ("murmur_monsieur_huh", "Monsieur, puzzled rising 'huh?'", murmur_monsieur_huh, False, -3.0, None),
    ("murmur_madame_hmm", "Madame, warm content hum (about 210 Hz)", murmur_madame_hmm, False, -3.0, None),
    ("murmur_madame_oh", "Madame, pleasantly surprised 'oh'", murmur_madame_oh, False, -3.0, None),
    ("murmur_bew", "Bew, a small delighted two-note chirp", murmur_bew, False, -3.0, None),
    ("murmur_child", "A boy's happy 'oh!' (about 300 Hz)", murmur_child, False, -3.0, None),
    ("murmur_monsieur_startled", "Monsieur, startled gasp and a high 'oh!'", murmur_monsieur_startled, False, -3.0, None),
    ("murmur_grandson_yay", "The grandson's glad 'yay!' (about 400 Hz)", murmur_grandson_yay, False, -3.0, None),
    ("murmur_grandson_groan", "The grandson's sad, falling 'ohh...'", murmur_grandson_groan, False, -3.0, None),
    ("breath_sleep", "An old man's slow breathing as he dozes (loopable)", breath_sleep, True, -9.0, -26.0),
    ("lamp_click", "Lamp switch, press and release", lamp_click, False, -3.0, None),
    ("fridge_open", "Fridge door unsealing, hum and a bottle clink", fridge_open, False, -3.0, None),
    ("clock_tick", "One wooden clock tick", clock_tick, False, -3.0, None),
    ("bite", "Crunchy bite of an apple", bite, False, -3.0, None),
    ("sip", "Little slurpy sip", sip, False, -3.0, None),
    ("alarm_clock", "Gentle old bell alarm clock, two rings", alarm_clock, False, -3.0, None),
    ("wind", "Soft gusting wind (loopable)", wind, True, -3.0, -20.0),
    ("magic_sparkle", "Rising twinkle of little bells", magic_sparkle, False, -3.0, None),
    ("door_open", "Latch click and a softly creaking wooden door", door_open, False, -3.0, None),
    ("car_engine", "Soft purr of an old car idling (loopable)", car_engine, True, -3.0, -18.0),
    ("car_horn", "Friendly two-beep horn of an old car", car_horn, False, -3.0, None),
    ("dog_bark", "Small friendly dog, 'wuf wuf'", dog_bark, False, -3.0, None),
    ("dig", "Spade into soft earth", dig, False, -3.0, None),
    ("digging", "A grave dug by hand, five strokes of the spade", digging, False, -3.0, None),
    ("sow", "Seeds scattering onto soil", sow, False, -3.0, None),
    ("water_pour", "Watering can trickling", water_pour, False, -3.0, -20.0),
    ("card_flip", "Card flicked over", card_flip, False, -3.0, None),
    ("match_ding", "Two-note chime for a matching pair", match_ding, False, -3.0, None),
    ("mismatch", "Soft low two-note bonk for a wrong pair", mismatch, False, -3.0, None),
    ("cash_register", "Old cash register: clicks, drawer and bell", cash_register, False, -3.0, None),
    ("jump", "Springy rising boing for a jump", jump, False, -3.0, None),
    ("land", "Soft thud of landing", land, False, -3.0, None),
    ("checkpoint", "Music-box arpeggio for a checkpoint", checkpoint, False, -3.0, None),
    ("bump", "Soft low boink for bumping into something", bump, False, -3.0, None),
    ("scratch", "Soft back-and-forth scraping (loopable)", scratch, True, -3.0, -20.0),
    ("crowd_murmur", "Murmur of a small crowd talking (loopable)", crowd_murmur, True, -3.0, -20.0),
    ("applause", "Warm applause swelling and fading", applause, False, -3.0, -18.0),
    ("heartbeat", "One soft heartbeat, lub-dub (loopable, about 67 bpm)", heartbeat, True, -3.0, None),
    ("clock_fast_tick", "Fast tick-tock, four a second (loopable)", clock_fast_tick, True, -3.0, None),
    ("phone_ring", "One ring of an old telephone bell", phone_ring, False, -3.0, None),
    ("whoosh", "Airy whoosh", whoosh, False, -3.0, None),
    ("success", "Bright plucked arpeggio with a chime", success, False, -3.0, None),
    ("fail", "Gentle falling 'wah-wah' horn", fail, False, -3.0, None),
    ("bell", "A single clear little bell", bell, False, -3.0, None),
    ("page_turn", "Paper page turning", page_turn, False, -3.0, None),
    ("egg_crack", "Egg cracking and dropping into the pan", egg_crack, False, -3.0, None),
    ("sizzle", "Pan sizzling (loopable)", sizzle, True, -3.0, -22.0),
    ("stir", "Spoon stirring in a bowl", stir, False, -3.0, None),
    ("tv_static", "Soft old television static (loopable)", tv_static, True, -3.0, -24.0),
    ("birds", "Birdsong ambience (loopable)", birds, True, -3.0, -20.0),
    ("camera_flash", "Old camera shutter and flash", camera_flash, False, -3.0, None),
    ("cheer", "Small group cheering 'yay!'", cheer, False, -3.0, None),
    ("pour_juice", "Juice poured into a glass", pour_juice, False, -3.0, None),
    ("gift_open", "Wrapping paper, ribbon and a little sparkle", gift_open, False, -3.0, None),
    ("fade_out", "Soft descending swell for scene transitions", fade_out, False, -3.0, None),
    ("slot_light", "Soft glassy tick of a bouquet slot lighting up", slot_light, False, -3.0, None),
    ("emote_pop", "Round bubbly pop of a face appearing over a customer", emote_pop, False, -3.0, None),
    ("bouquet_place", "A flower slipped into its wrapping paper, rustle and knock", bouquet_place, False, -3.0, None),
    ("flower_bloom", "A bud opening: a breathy rise and three rising bell notes", flower_bloom, False, -3.0, None),
    ("snore", "Old man's contented snore, in and out (loopable)", snore, True, -6.0, -22.0),
    ("breath", "Waking up: a long breath in and a happy sigh", breath, False, -3.0, None),
    ("cup_lift", "Teacup lifted off its saucer", cup_lift, False, -3.0, None),
    ("cup_down", "Teacup set back on its saucer, two chinks", cup_down, False, -3.0, None),
    ("voice_postman", "A friendly man calling 'hel-lo!' through the door", voice_postman, False, -3.0, None),
    ("grunt_monsieur", "Monsieur startled in his seat, a short low 'hnf!'", grunt_monsieur, False, -3.0, None),
    ("film_rumble", "Deep rumble with two thuds, the film shaking the hall", film_rumble, False, -3.0, None),
    ("film_fanfare", "An old film studio's brass fanfare over a timpani roll", film_fanfare, False, -3.0, None),
]

# The forest journey's effects live in their own module.
import forest_effects  # noqa: E402
EFFECTS += forest_effects.EFFECTS

# Walking loops, made from the single steps above: two steps a loop, one every STEP seconds,
# the second a little softer so the walk does not sound mechanical.
STEP = 0.45
SECOND_STEP_GAIN = 0.9

# (name, description, first step, second step)
WALKS = [
    ("footsteps_wood_loop", "Two footsteps on wood, loopable, for walking", "footstep_wood_1", "footstep_wood_2"),
    ("footsteps_grass_loop", "Two footsteps on grass, loopable, for walking", "footstep_grass_1", "footstep_grass_2"),
]
