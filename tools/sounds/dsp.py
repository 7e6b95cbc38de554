"""Sample-level helpers shared by the effect and music generators.

A signal is a plain list of floats, mono, nominally in -1..1. Plain lists keep
this free of anything outside the standard library; slices and list
comprehensions do the heavy lifting where a filter allows it.
"""

import math
import struct
import wave

TAU = 2.0 * math.pi


def n_of(seconds, sr):
    """Number of samples in a duration."""
    return int(round(seconds * sr))


def noise(n, rng):
    """White noise in -1..1 from the given (seeded) generator."""
    r = rng.random
    return [2.0 * r() - 1.0 for _ in range(n)]


def scale(x, g):
    return [v * g for v in x]


def mul(a, b):
    """Sample-by-sample product; the result is as long as the shorter input."""
    return [p * q for p, q in zip(a, b)]


def add(a, b):
    """Sum of two signals, as long as the longer one."""
    if len(a) < len(b):
        a, b = b, a
    out = list(a)
    out[: len(b)] = [p + q for p, q in zip(a, b)]
    return out


def mix_into(dst, src, start=0, gain=1.0):
    """Adds src into dst from index start; whatever falls outside is dropped."""
    if start < 0:
        src = src[-start:]
        start = 0
    end = min(len(dst), start + len(src))
    if end <= start:
        return
    dst[start:end] = [p + gain * q for p, q in zip(dst[start:end], src)]


def mix_wrap(dst, src, start, gain=1.0):
    """Adds src into dst as if dst were a circle.

    A note that rings past the end of a loop comes back in at its start, which
    is what makes the loops seamless.
    """
    size = len(dst)
    start %= size
    pos = 0
    while pos < len(src):
        take = min(len(src) - pos, size - start)
        seg = src[pos:pos + take]
        dst[start:start + take] = [p + gain * q for p, q in zip(dst[start:start + take], seg)]
        pos += take
        start = 0


def env_points(points, n, sr):
    """Piecewise-linear envelope through (seconds, value) points, n samples long."""
    out = [0.0] * n
    pts = sorted(points)
    if not pts:
        return out
    first_t, first_v = pts[0]
    i = 0
    lim = min(n, max(0, n_of(first_t, sr)))
    for i in range(lim):
        out[i] = first_v
    for (t0, v0), (t1, v1) in zip(pts, pts[1:]):
        a = max(0, n_of(t0, sr))
        b = min(n, n_of(t1, sr))
        if b <= a:
            continue
        span = b - a
        step = (v1 - v0) / span
        out[a:b] = [v0 + step * k for k in range(span)]
    last_t, last_v = pts[-1]
    for i in range(max(0, n_of(last_t, sr)), n):
        out[i] = last_v
    return out


def env_decay(n, sr, tau, attack=0.002):
    """Linear attack then exponential decay with time constant tau seconds."""
    a = max(1, n_of(attack, sr))
    k = math.exp(-1.0 / (tau * sr))
    out = [0.0] * n
    v = 1.0
    for i in range(n):
        if i < a:
            out[i] = i / a
        else:
            out[i] = v
            v *= k
    return out


def fade(x, sr, fade_in=0.002, fade_out=0.01):
    """Raised-cosine ramps at both ends so a one-shot starts and stops at rest."""
    x = list(x)
    n = len(x)
    a = min(n, n_of(fade_in, sr))
    for i in range(a):
        x[i] *= 0.5 - 0.5 * math.cos(math.pi * i / a)
    b = min(n, n_of(fade_out, sr))
    for i in range(b):
        x[n - 1 - i] *= 0.5 - 0.5 * math.cos(math.pi * i / b)
    return x


def sine(freq, n, sr, phase=0.0):
    w = TAU * freq / sr
    return [math.sin(w * i + phase) for i in range(n)]


def osc_sweep(freqs, sr, phase=0.0, shape=None):
    """Sine (or a given one-cycle function of phase 0..1) following a per-sample frequency list."""
    out = [0.0] * len(freqs)
    p = phase
    inv = 1.0 / sr
    if shape is None:
        for i, f in enumerate(freqs):
            out[i] = math.sin(TAU * p)
            p += f * inv
            if p >= 1.0:
                p -= 1.0
    else:
        for i, f in enumerate(freqs):
            out[i] = shape(p)
            p += f * inv
            if p >= 1.0:
                p -= 1.0
    return out


def make_table(harmonics, size=4096):
    """One cycle built from (harmonic number, amplitude) pairs, peak-normalised."""
    t = [0.0] * size
    for h, a in harmonics:
        w = TAU * h / size
        for i in range(size):
            t[i] += a * math.sin(w * i)
    m = max(abs(v) for v in t) or 1.0
    return [v / m for v in t]


def table_osc(table, freq, n, sr, phase=0.0, vib_rate=0.0, vib_depth=0.0, vib_delay=0.0):
    """Wavetable oscillator with an optional delayed vibrato (depth as a frequency ratio)."""
    size = len(table)
    mask = size - 1
    out = [0.0] * n
    p = phase * size
    base = freq * size / sr
    if vib_depth <= 0.0:
        for i in range(n):
            out[i] = table[int(p) & mask]
            p += base
        return out
    wv = TAU * vib_rate / sr
    d0 = n_of(vib_delay, sr)
    ramp = max(1, n_of(0.3, sr))
    for i in range(n):
        out[i] = table[int(p) & mask]
        if i > d0:
            depth = vib_depth * min(1.0, (i - d0) / ramp)
            p += base * (1.0 + depth * math.sin(wv * i))
        else:
            p += base
    return out


def lowpass1(x, fc, sr, state=0.0):
    """One-pole low-pass."""
    a = math.exp(-TAU * fc / sr)
    b = 1.0 - a
    y = state
    out = [0.0] * len(x)
    for i, v in enumerate(x):
        y = b * v + a * y
        out[i] = y
    return out


def highpass1(x, fc, sr):
    lp = lowpass1(x, fc, sr)
    return [p - q for p, q in zip(x, lp)]


def _biquad_coefs(kind, fc, q, sr, gain_db=0.0):
    fc = min(max(fc, 10.0), sr * 0.45)
    w0 = TAU * fc / sr
    cw = math.cos(w0)
    sw = math.sin(w0)
    alpha = sw / (2.0 * q)
    if kind == "lp":
        b0, b1, b2 = (1 - cw) / 2, 1 - cw, (1 - cw) / 2
        a0, a1, a2 = 1 + alpha, -2 * cw, 1 - alpha
    elif kind == "hp":
        b0, b1, b2 = (1 + cw) / 2, -(1 + cw), (1 + cw) / 2
        a0, a1, a2 = 1 + alpha, -2 * cw, 1 - alpha
    elif kind == "bp":
        b0, b1, b2 = alpha, 0.0, -alpha
        a0, a1, a2 = 1 + alpha, -2 * cw, 1 - alpha
    elif kind == "peak":
        amp = 10 ** (gain_db / 40.0)
        b0, b1, b2 = 1 + alpha * amp, -2 * cw, 1 - alpha * amp
        a0, a1, a2 = 1 + alpha / amp, -2 * cw, 1 - alpha / amp
    else:
        raise ValueError(kind)
    return b0 / a0, b1 / a0, b2 / a0, a1 / a0, a2 / a0


def biquad(x, kind, fc, q, sr, gain_db=0.0):
    """RBJ biquad: kind is lp, hp, bp (0 dB peak) or peak."""
    b0, b1, b2, a1, a2 = _biquad_coefs(kind, fc, q, sr, gain_db)
    x1 = x2 = y1 = y2 = 0.0
    out = [0.0] * len(x)
    for i, v in enumerate(x):
        y = b0 * v + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2
        x2, x1 = x1, v
        y2, y1 = y1, y
        out[i] = y
    return out


def biquad_sweep(x, kind, fc_at, q, sr, step=32):
    """Biquad whose cutoff follows fc_at(seconds), updated every step samples."""
    x1 = x2 = y1 = y2 = 0.0
    out = [0.0] * len(x)
    n = len(x)
    for s in range(0, n, step):
        b0, b1, b2, a1, a2 = _biquad_coefs(kind, fc_at(s / sr), q, sr)
        for i in range(s, min(n, s + step)):
            v = x[i]
            y = b0 * v + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2
            x2, x1 = x1, v
            y2, y1 = y1, y
            out[i] = y
    return out


def resonate(x, freq, decay, sr):
    """Two-pole resonator ringing at freq with time constant decay seconds (a struck body)."""
    r = math.exp(-1.0 / (decay * sr))
    th = TAU * freq / sr
    b1 = 2 * r * math.cos(th)
    b2 = -r * r
    g = (1 - r * r) * 0.5
    y1 = y2 = 0.0
    out = [0.0] * len(x)
    for i, v in enumerate(x):
        y = g * v + b1 * y1 + b2 * y2
        y2, y1 = y1, y
        out[i] = y
    return out


def _comb(x, d, g, damp):
    """Feedback comb with a two-tap low-pass in the loop, computed a block of d at a time."""
    n = len(x)
    a = g * (1.0 - damp)
    b = g * damp
    # y[k] lives at ys[k + 1]; ys[0] is the zero before time 0.
    ys = [0.0] * (n + 1)
    ys[1:d + 1] = x[:d]
    for s in range(d, n, d):
        e = min(n, s + d)
        ys[s + 1:e + 1] = [v + a * p + b * q for v, p, q in
                           zip(x[s:e], ys[s - d + 1:e - d + 1], ys[s - d:e - d])]
    return ys[1:]


def _allpass(x, d, g):
    """Schroeder all-pass: v[n] = x[n] + g v[n-d], y[n] = v[n-d] - x[n]."""
    n = len(x)
    v = [0.0] * n
    v[:d] = x[:d]
    for s in range(d, n, d):
        e = min(n, s + d)
        v[s:e] = [p + g * q for p, q in zip(x[s:e], v[s - d:e - d])]
    out = [-p for p in x[:d]]
    out += [q - p for p, q in zip(x[d:], v[:n - d])]
    return out


_COMBS = (557, 593, 641, 677, 709, 743)
_ALLPASSES = (277, 173)


def reverb_wet(x, sr, room=0.82, damp=0.35, predelay=0.02):
    """The wet part of a small plate-like reverb (same length as x)."""
    k = sr / 22050.0
    pre = n_of(predelay, sr)
    src = [0.0] * pre + x[: len(x) - pre] if pre else list(x)
    acc = [0.0] * len(x)
    for d in _COMBS:
        c = _comb(src, max(1, int(d * k)), room, damp)
        acc = [p + q for p, q in zip(acc, c)]
    for d in _ALLPASSES:
        acc = _allpass(acc, max(1, int(d * k)), 0.5)
    # Roughly unity energy gain for a noise-like input.
    g = math.sqrt(1.0 - room * room) / math.sqrt(len(_COMBS))
    return [v * g for v in acc]


def reverb(x, sr, wet=0.25, tail=0.8, **kw):
    """Dry plus reverb for a one-shot; the result is longer by tail seconds."""
    padded = list(x) + [0.0] * n_of(tail, sr)
    w = reverb_wet(padded, sr, **kw)
    return [p + wet * q for p, q in zip(padded, w)]


def loop_process(x, fn):
    """Runs a filter over a loop as if it had been playing forever.

    The loop is played twice and the second pass kept, so filter and reverb
    state at the end flows straight back into the start.
    """
    n = len(x)
    y = fn(list(x) + list(x))
    return y[n:]


def soft_clip(x, drive=1.5):
    t = math.tanh(drive)
    return [math.tanh(drive * v) / t for v in x]


def soft_limit(x, ceiling, knee=0.7):
    """Leaves samples below knee*ceiling alone and bends the rest smoothly under ceiling."""
    k = knee * ceiling
    room = ceiling - k
    out = [0.0] * len(x)
    for i, v in enumerate(x):
        a = abs(v)
        if a > k:
            a = k + room * math.tanh((a - k) / room)
            v = a if v > 0 else -a
        out[i] = v
    return out


def peak(x):
    if not x:
        return 0.0
    return max(max(x), -min(x))


def rms(x):
    if not x:
        return 0.0
    return math.sqrt(sum(v * v for v in x) / len(x))


def db(v):
    return 20.0 * math.log10(v) if v > 0 else -200.0


def undb(d):
    return 10 ** (d / 20.0)


def remove_dc(x):
    m = sum(x) / len(x) if x else 0.0
    return [v - m for v in x]


def write_wav(path, x, sr):
    """16-bit mono PCM; values are clamped, never wrapped."""
    frames = bytearray()
    pack = struct.Struct("<h").pack
    for v in x:
        s = int(round(v * 32767.0))
        if s > 32767:
            s = 32767
        elif s < -32768:
            s = -32768
        frames += pack(s)
    with wave.open(path, "wb") as w:
        w.setnchannels(1)
        w.setsampwidth(2)
        w.setframerate(sr)
        w.writeframes(bytes(frames))


def read_wav(path):
    """Returns (samples as floats, sample rate, channels); multi-channel is averaged to mono."""
    with wave.open(path, "rb") as w:
        sr = w.getframerate()
        ch = w.getnchannels()
        width = w.getsampwidth()
        data = w.readframes(w.getnframes())
    if width != 2:
        raise ValueError("expected 16-bit audio in " + path)
    count = len(data) // 2
    vals = struct.unpack("<%dh" % count, data)
    if ch == 1:
        return [v / 32768.0 for v in vals], sr, ch
    mono = [sum(vals[i:i + ch]) / (ch * 32768.0) for i in range(0, count, ch)]
    return mono, sr, ch
