"""Little wordless voices: a glottal pulse train with a pitch glide through vowel formants.

Good enough for a "hmm", a "huh?" or an "oh!" without any words being spoken.
"""

import math

from dsp import TAU, env_points, highpass1, lowpass1, n_of, noise

# First three formants (Hz) of an adult man's vowels; other voices scale them.
VOWELS = {
    "a": (730, 1090, 2440),
    "uh": (640, 1190, 2390),
    "o": (480, 820, 2500),
    "oo": (320, 870, 2240),
    "e": (530, 1840, 2480),
    "i": (290, 2250, 3000),
    "m": (260, 1000, 2200),
}


def _formants_at(points, t):
    """Formant triple at time t from (seconds, vowel) points, blended linearly."""
    if t <= points[0][0]:
        return VOWELS[points[0][1]]
    for (t0, v0), (t1, v1) in zip(points, points[1:]):
        if t0 <= t <= t1:
            k = (t - t0) / (t1 - t0) if t1 > t0 else 1.0
            a, b = VOWELS[v0], VOWELS[v1]
            return tuple(p + (q - p) * k for p, q in zip(a, b))
    return VOWELS[points[-1][1]]


def _pulse(phase, open_q=0.55):
    """Rosenberg glottal flow over one cycle (0..1)."""
    rise = open_q * 0.7
    if phase < rise:
        return 0.5 - 0.5 * math.cos(math.pi * phase / rise)
    if phase < open_q:
        return math.cos(0.5 * math.pi * (phase - rise) / (open_q - rise))
    return 0.0


def voice(sr, rng, dur, pitch, vowels, amp, breath=None, formant_scale=1.0, hum=None,
          jitter=0.006, vibrato=(0.0, 0.0), breathiness=0.03, bandwidth=1.0):
    """Renders a voiced murmur.

    pitch, amp, breath and hum are (seconds, value) envelopes; vowels is a list of
    (seconds, vowel name). breath is unvoiced air (for an "h"); hum closes the
    mouth towards an "m" (0 open, 1 closed).
    """
    n = n_of(dur, sr)
    f0 = env_points(pitch, n, sr)
    a = env_points(amp, n, sr)
    h = env_points(breath or [(0.0, 0.0)], n, sr)
    closed = env_points(hum or [(0.0, 0.0)], n, sr)
    wobble = lowpass1(noise(n, rng), 8.0, sr)
    peak_w = max(1e-9, max(abs(v) for v in wobble))
    vib_rate, vib_depth = vibrato
    src = [0.0] * n
    air = noise(n, rng)
    p = 0.0
    prev = 0.0
    for i in range(n):
        g = _pulse(p)
        # The derivative of the flow is what the mouth radiates.
        d = g - prev
        prev = g
        src[i] = a[i] * (d * 8.0 + breathiness * g * air[i]) + h[i] * air[i] * 0.4
        f = f0[i] * (1.0 + jitter * wobble[i] / peak_w + vib_depth * math.sin(TAU * vib_rate * i / sr))
        p += f / sr
        if p >= 1.0:
            p -= 1.0
    # Cascade of formant resonators, retuned every few milliseconds.
    out = src
    for k in range(3):
        out = _formant_pass(out, vowels, k, formant_scale, bandwidth, sr)
    # A touch of presence so open vowels read clearly on small speakers.
    air_band = highpass1(out, 1500.0, sr)
    out = [o + 0.8 * b for o, b in zip(out, air_band)]
    mouth = lowpass1(out, 450.0, sr)
    out = [o + c * (m * 1.6 - o) for o, m, c in zip(out, mouth, closed)]
    return highpass1(out, 70.0, sr)


def _formant_pass(x, vowels, k, fscale, bwscale, sr, step=32):
    n = len(x)
    out = [0.0] * n
    y1 = y2 = 0.0
    for s in range(0, n, step):
        f = _formants_at(vowels, s / sr)[k] * fscale
        f = min(f, sr * 0.42)
        bw = (60.0 + 0.06 * f) * bwscale
        r = math.exp(-math.pi * bw / sr)
        b1 = 2.0 * r * math.cos(TAU * f / sr)
        b2 = -r * r
        g = 1.0 - b1 - b2
        for i in range(s, min(n, s + step)):
            y = g * x[i] + b1 * y1 + b2 * y2
            y2, y1 = y1, y
            out[i] = y
    return out
