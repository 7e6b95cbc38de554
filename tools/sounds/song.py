"""A tiny sequencer: a chord chart, parts, notes written as text, rendered as a seamless loop.

Songs are written in C (or A minor) and moved to their own key with `shift`;
note ranges for accompaniment are given in absolute MIDI numbers so every key
sits in a comfortable register.
"""

import math
import random
import zlib

from dsp import loop_process, mix_wrap, n_of, reverb_wet
from instruments import INSTRUMENTS, Kind, midi_hz

_PC = {"C": 0, "D": 2, "E": 4, "F": 5, "G": 7, "A": 9, "B": 11}

_QUALITIES = {
    "": (0, 4, 7),
    "m": (0, 3, 7),
    "7": (0, 4, 7, 10),
    "m7": (0, 3, 7, 10),
    "maj7": (0, 4, 7, 11),
    "6": (0, 4, 7, 9),
    "m6": (0, 3, 7, 9),
    "dim": (0, 3, 6, 9),
    "sus4": (0, 5, 7),
    "add9": (0, 4, 7, 14),
    "m9": (0, 3, 7, 10, 14),
    "9": (0, 4, 7, 10, 14),
}


def _pitch_class(text):
    pc = _PC[text[0]]
    for ch in text[1:]:
        pc += 1 if ch == "#" else -1
    return pc % 12


def note_midi(text):
    """'C4' is 60, 'Bb3' is 58, 'F#5' is 78."""
    i = 1
    while i < len(text) and text[i] in "#b":
        i += 1
    return 12 * (int(text[i:]) + 1) + _PC[text[0]] + text[1:i].count("#") - text[1:i].count("b")


class Chord:
    """A chord symbol such as Am7, G/B or F#dim, already moved to the song's key."""

    def __init__(self, symbol, shift):
        self.symbol = symbol
        main, _, over = symbol.partition("/")
        i = 1
        while i < len(main) and main[i] in "#b":
            i += 1
        self.root = (_pitch_class(main[:i]) + shift) % 12
        quality = main[i:]
        if quality not in _QUALITIES:
            raise ValueError("unknown chord " + symbol)
        self.intervals = _QUALITIES[quality]
        self.pcs = sorted({(self.root + v) % 12 for v in self.intervals})
        self.bass = (_pitch_class(over) + shift) % 12 if over else self.root

    def tones_in(self, lo, hi):
        return [m for m in range(lo, hi + 1) if m % 12 in self.pcs]

    def bass_note(self, lo):
        return lo + (self.bass - lo) % 12

    def arp(self, lo):
        """Bass note first, then chord tones rising from it over two octaves."""
        b = self.bass_note(lo)
        return [b] + [m for m in range(b + 1, b + 26) if m % 12 in self.pcs]


class Song:
    """Collects notes in beats and renders them into a loop of exactly `bars` bars."""

    def __init__(self, name, bpm, beats, bars, shift=0, sr=32000, swing=0.5):
        self.name = name
        self.bpm = bpm
        self.beats = beats
        self.bars = bars
        self.shift = shift
        self.sr = sr
        self.swing = swing
        self.parts = {}
        self.events = []
        self.drones = []
        self.chart = []
        self.rng = random.Random(zlib.crc32(name.encode()))

    @property
    def total_beats(self):
        return self.beats * self.bars

    def part(self, name, instrument, gain=1.0, send=0.2, jitter=0.006):
        if instrument not in INSTRUMENTS:
            raise ValueError("unknown instrument " + instrument)
        self.parts[name] = (instrument, gain, send, jitter)

    def chords(self, text):
        """Bars split by '|'; several chords in a bar share it evenly unless given ':beats'."""
        bars = [b.split() for b in text.split("|")]
        if len(bars) != self.bars:
            raise ValueError("%s: chart has %d bars, song has %d" % (self.name, len(bars), self.bars))
        beat = 0.0
        for syms in bars:
            plain = [s for s in syms if ":" not in s]
            fixed = sum(float(s.split(":")[1]) for s in syms if ":" in s)
            each = (self.beats - fixed) / len(plain) if plain else 0.0
            for s in syms:
                sym, _, d = s.partition(":")
                dur = float(d) if d else each
                self.chart.append((beat, dur, Chord(sym, self.shift)))
                beat += dur

    def chord_at(self, beat):
        beat %= self.total_beats
        for start, dur, ch in self.chart:
            if start <= beat + 1e-6 < start + dur:
                return ch, start, dur
        return self.chart[-1][2], self.chart[-1][0], self.chart[-1][1]

    def note(self, part, beat, midi, dur, vel=1.0):
        self.events.append((beat, part, midi, dur, vel))

    def melody(self, part, text, start=0.0, octave=0, vel=1.0, bars=None):
        """Tokens NOTE:BEATS ('r' rests); a trailing * plays the note short, > accents it.

        Bars split by '|' must each add up to the bar, which catches slips in writing.
        """
        beat = start
        for n, bar in enumerate(text.split("|")):
            used = 0.0
            for tok in bar.split():
                name, _, d = tok.partition(":")
                short = d.endswith("*")
                accent = d.endswith(">")
                d = d.rstrip("*>")
                if "/" in d:
                    a, b = d.split("/")
                    dur = float(a) / float(b)
                else:
                    dur = float(d)
                if name != "r" and (bars is None or n in bars):
                    m = note_midi(name) + self.shift + 12 * octave
                    self.note(part, beat, m, dur * (0.5 if short else 0.95),
                              vel * (1.15 if accent else 1.0))
                beat += dur
                used += dur
            if "|" in text and abs(used - self.beats) > 1e-6:
                raise ValueError("%s: bar %d of melody adds up to %g beats" % (self.name, n + 1, used))
        return beat

    def pattern(self, part, steps, lo=48, hi=64, strum=0.0, bars=None, vel=1.0):
        """Plays a one-bar pattern of (beat, what, beats, velocity) against the chart.

        what: R bass note, R8 its octave, 5 the fifth above it, S stride bass (root on a
        chord change, else the fifth, in octaves), C the chord (c strums upwards),
        A<k> the k-th arpeggio tone.
        """
        strum_beats = strum * self.bpm / 60.0
        for bar in range(self.bars):
            if bars is not None and bar not in bars:
                continue
            for beat, what, dur, v in steps:
                at = bar * self.beats + beat
                ch, start, _ = self.chord_at(at)
                v *= vel
                if what == "R":
                    self.note(part, at, ch.bass_note(lo), dur, v)
                elif what == "R8":
                    self.note(part, at, ch.bass_note(lo) + 12, dur, v)
                elif what == "5":
                    self.note(part, at, lo + (ch.root + 7 - lo) % 12, dur, v)
                elif what == "S":
                    changed = abs(start - (at % self.total_beats)) < 1e-6
                    m = ch.bass_note(lo) if changed else lo + (ch.root + 7 - lo) % 12
                    self.note(part, at, m, dur, v)
                    self.note(part, at, m + 12, dur, v * 0.7)
                elif what in ("C", "c"):
                    tones = ch.tones_in(lo, hi)
                    if what == "c":
                        tones = tones[::-1]
                    # A full chord should not drown a single melody note.
                    each = v / math.sqrt(max(1, len(tones)))
                    for k, m in enumerate(tones):
                        self.note(part, at + k * strum_beats, m, dur, each * (1.0 - 0.06 * k))
                elif what.startswith("A"):
                    tones = ch.arp(lo)
                    self.note(part, at, tones[int(what[1:]) % len(tones)], dur, v)
                else:
                    raise ValueError("unknown pattern step " + what)

    def hold(self, part, lo, hi, vel=1.0, overlap=0.15):
        """Holds each chord of the chart for its whole length (pads)."""
        for start, dur, ch in self.chart:
            tones = ch.tones_in(lo, hi)
            for m in tones:
                self.note(part, start, m, dur + overlap, vel / math.sqrt(max(1, len(tones))))

    def walking(self, part, lo=36, vel=1.0):
        """Walking bass in quarter notes: root on each change, chord tones, a chromatic step into the next."""
        for b in range(int(self.total_beats)):
            ch, start, dur = self.chord_at(b)
            nxt, _, _ = self.chord_at(start + dur)
            root = ch.bass_note(lo)
            pos = b - start
            if abs(pos) < 1e-6:
                m = root
            elif abs(pos - (dur - 1)) < 1e-6:
                target = nxt.bass_note(lo)
                m = target - 1 if self.rng.random() < 0.6 else target + 1
            else:
                third = root + (ch.intervals[1] if len(ch.intervals) > 1 else 4)
                m = root + 7 if pos % 2 else third
            self.note(part, b, m, 0.95, vel * (1.0 if abs(pos) < 1e-6 else 0.85))

    def drum(self, part, text, bars=None, vel=1.0):
        """One bar of steps: x hit, o softer, - ghost, . rest."""
        step = self.beats / len(text)
        levels = {"x": 1.0, "o": 0.6, "-": 0.3}
        for bar in range(self.bars):
            if bars is not None and bar not in bars:
                continue
            for k, c in enumerate(text):
                if c in levels:
                    self.note(part, bar * self.beats + k * step, 60, step, vel * levels[c])

    def drone(self, part, midi, vel=1.0, wobble=0.25, cycles=2, phase=0.0):
        """A note held through the whole loop, its level swaying `cycles` times per loop."""
        self.drones.append((part, midi + self.shift, vel, wobble, cycles, phase))

    # --- rendering ----------------------------------------------------------------

    def seconds(self, beat):
        """Beat to seconds, with swung off-beat eighths when swing > 0.5."""
        whole = math.floor(beat)
        f = beat - whole
        s = self.swing
        if s != 0.5:
            f = f / 0.5 * s if f < 0.5 else s + (f - 0.5) / 0.5 * (1.0 - s)
        return (whole + f) * 60.0 / self.bpm

    @property
    def length(self):
        return n_of(self.total_beats * 60.0 / self.bpm, self.sr)

    def _rng_for(self, *key):
        return random.Random(zlib.crc32(":".join([self.name] + [str(k) for k in key]).encode()))

    def render(self, room=0.82, damp=0.35):
        sr = self.sr
        size = self.length
        dry = [0.0] * size
        send = [0.0] * size
        longest = {}
        for beat, part, midi, dur, vel in self.events:
            inst = self.parts[part][0]
            secs = self.seconds(beat + dur) - self.seconds(beat)
            longest[(inst, midi)] = max(longest.get((inst, midi), 0.0), secs)
        bases = {}
        for beat, part, midi, dur, vel in self.events:
            inst, gain, sendlvl, jitter = self.parts[part]
            fn, kind, natural, attack, release = INSTRUMENTS[inst]
            key = (inst, midi)
            if key not in bases:
                seconds = natural if natural else longest[key] + release + 0.05
                if kind == Kind.PERC:
                    seconds = 1.0
                bases[key] = fn(midi_hz(midi), seconds, sr, self._rng_for(inst, midi))
            base = bases[key]
            t0 = self.seconds(beat) + self.rng.uniform(-jitter, jitter)
            secs = self.seconds(beat + dur) - self.seconds(beat)
            note = _shape(base, kind, secs, attack, release, sr)
            g = gain * vel * self.rng.uniform(0.93, 1.03)
            start = n_of(t0, sr)
            mix_wrap(dry, note, start, g)
            if sendlvl:
                mix_wrap(send, note, start, g * sendlvl)
        for part, midi, vel, wobble, cycles, phase in self.drones:
            inst, gain, sendlvl, _ = self.parts[part]
            fn = INSTRUMENTS[inst][0]
            loop_s = size / sr
            tone = fn(midi_hz(midi), loop_s, sr, self._rng_for(inst, midi, "drone"))[:size]
            tone += [0.0] * (size - len(tone))
            w = 2.0 * math.pi * cycles / size
            g = gain * vel
            shaped = [v * g * (1.0 - wobble * (0.5 - 0.5 * math.cos(w * i + phase))) for i, v in enumerate(tone)]
            mix_wrap(dry, shaped, 0, 1.0)
            if sendlvl:
                mix_wrap(send, shaped, 0, sendlvl)
        wet = loop_process(send, lambda x: reverb_wet(x, sr, room=room, damp=damp))
        return [a + b for a, b in zip(dry, wet)]


_ENVELOPES = {}


def _shape(base, kind, secs, attack, release, sr):
    """Cuts a base note to its written length with a soft release (and attack for held notes)."""
    if kind == Kind.PERC:
        return base
    hold = n_of(secs, sr)
    rel = max(1, n_of(release, sr))
    n = min(len(base), hold + rel)
    key = (kind, n, hold, rel, n_of(attack, sr))
    env = _ENVELOPES.get(key)
    if env is None:
        env = _envelope(kind, n, hold, rel, max(1, n_of(attack, sr)), sr)
        _ENVELOPES[key] = env
    return [p * q for p, q in zip(base, env)]


def _envelope(kind, n, hold, rel, a, sr):
    env = [1.0] * n
    if kind == Kind.SUSTAIN:
        for i in range(min(a, n)):
            env[i] = 0.5 - 0.5 * math.cos(math.pi * i / a)
        # Held notes sag a little, as a breath or bow would.
        span = max(1, hold - a)
        for i in range(a, min(hold, n)):
            env[i] = 1.0 - 0.12 * (i - a) / span
        sag = 0.88
    else:
        sag = 1.0
    for i in range(hold, n):
        env[i] = sag * (0.5 + 0.5 * math.cos(math.pi * (i - hold) / rel))
    # A base that ends before the note does is eased out rather than cut.
    if n < hold + rel:
        tail = min(n, n_of(0.05, sr))
        for i in range(tail):
            env[n - 1 - i] *= i / tail
    return env
