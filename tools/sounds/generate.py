#!/usr/bin/env python3
"""Renders every sound effect and music loop of the game to OGG, and checks them.

    /usr/bin/python3 generate.py            # everything
    /usr/bin/python3 generate.py ui_pop     # just the named files (manifests untouched)
    /usr/bin/python3 generate.py --check    # decode what is there and verify it

Only the standard library is used; oggenc and oggdec (vorbis-tools) do the
encoding. Every sound has its own fixed seed, so reruns give the same files.
"""

import argparse
import os
import random
import shutil
import subprocess
import sys
import tempfile
import time
import zlib
from concurrent.futures import ProcessPoolExecutor

HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, HERE)

import dsp  # noqa: E402
import effects  # noqa: E402
import music  # noqa: E402

ROOT = os.path.normpath(os.path.join(HERE, "..", ".."))
SOUNDS_DIR = os.path.join(ROOT, "content", "sounds")
MUSIC_DIR = os.path.join(ROOT, "content", "music")

MUSIC_RMS_DB = -16.0      # loops sit at about the same loudness
MUSIC_CEILING_DB = -3.0   # and never peak above this
MUSIC_MAX_GAIN_PEAK_DB = 0.0  # a spikier loop is turned down rather than squashed harder
PRE_ROLL = 0.012          # seconds of silence before each one-shot effect


def _seed(name):
    return zlib.crc32(name.encode())


def _finish_effect(x, sr, loops, peak_db, rms_cap_db):
    x = dsp.remove_dc(x) if loops else list(x)
    if not loops:
        x = _trim_tail(x, sr)
        x = dsp.fade(x, sr, 0.001, 0.01)
        # A few milliseconds of lead-in keep the encoder's pre-echo off the first sample.
        x = [0.0] * dsp.n_of(PRE_ROLL, sr) + x
    p = dsp.peak(x)
    if p <= 0:
        raise ValueError("silent effect")
    g = dsp.undb(peak_db) / p
    if rms_cap_db is not None:
        r = dsp.rms(x) * g
        if dsp.db(r) > rms_cap_db:
            g *= dsp.undb(rms_cap_db) / r
    return [v * g for v in x]


def _trim_tail(x, sr):
    """Drops a silent tail (below -66 dB of the peak), keeping a little air."""
    p = dsp.peak(x)
    lim = p * dsp.undb(-66.0)
    end = len(x)
    while end > 1 and abs(x[end - 1]) < lim:
        end -= 1
    return x[: min(len(x), end + dsp.n_of(0.02, sr))]


def _finish_music(x, sr):
    # A gentle top cut, run round the loop so the seam stays clean.
    x = dsp.loop_process(x, lambda s: dsp.lowpass1(s, 9000.0, sr))
    x = dsp.remove_dc(x)
    g = dsp.undb(MUSIC_RMS_DB) / dsp.rms(x)
    g = min(g, dsp.undb(MUSIC_MAX_GAIN_PEAK_DB) / dsp.peak(x))
    return dsp.soft_limit([v * g for v in x], dsp.undb(MUSIC_CEILING_DB))


def _encode(name, x, sr, out_dir, tmp):
    wav = os.path.join(tmp, name + ".wav")
    dsp.write_wav(wav, x, sr)
    ogg = os.path.join(out_dir, name + ".ogg")
    subprocess.run(["oggenc", "-Q", "-q", "3", "--serial", str(_seed(name) & 0x7FFFFFFF),
                    "-o", ogg, wav], check=True)
    os.remove(wav)
    return ogg


def _effect(name):
    """An effect's finished samples, exactly as its own file gets them."""
    _, desc, fn, loops, peak_db, rms_cap = next(e for e in effects.EFFECTS if e[0] == name)
    x = fn(effects.SR, random.Random(_seed(name)))
    return _finish_effect(x, effects.SR, loops, peak_db, rms_cap)


def _walk(first, second, sr):
    """Two steps, each padded with silence (or cut) to one step's time; the second a little softer."""
    n = int(effects.STEP * sr + 0.5)
    a = (_effect(first) + [0.0] * n)[:n]
    b = (_effect(second) + [0.0] * n)[:n]
    return a + [v * effects.SECOND_STEP_GAIN for v in b]


def _job(kind, index, tmp):
    if kind == "fx":
        name, desc = effects.EFFECTS[index][:2]
        x = _effect(name)
        sr = effects.SR
        _encode(name, x, sr, SOUNDS_DIR, tmp)
    elif kind == "walk":
        name, desc, first, second = effects.WALKS[index]
        sr = effects.SR
        x = _walk(first, second, sr)
        _encode(name, x, sr, SOUNDS_DIR, tmp)
    else:
        name, desc, fn = music.MUSIC[index]
        sr = music.SR
        x = _finish_music(fn(), sr)
        _encode(name, x, sr, MUSIC_DIR, tmp)
    return kind, name, desc, len(x) / sr


def _write_manifest(path, title, rows):
    with open(path, "w", encoding="utf-8", newline="\n") as f:
        f.write("# %s, made by tools/sounds/generate.sh; do not edit by hand.\n" % title)
        f.write("# file\tseconds\tdescription\n")
        for name, desc, secs in rows:
            f.write("%s.ogg\t%.3f\t%s\n" % (name, secs, desc))


def generate(only, jobs):
    if shutil.which("oggenc") is None:
        sys.exit("oggenc not found: apt-get install -y vorbis-tools")
    os.makedirs(SOUNDS_DIR, exist_ok=True)
    os.makedirs(MUSIC_DIR, exist_ok=True)
    work = [("fx", i) for i, e in enumerate(effects.EFFECTS) if not only or e[0] in only]
    work += [("walk", i) for i, w in enumerate(effects.WALKS) if not only or w[0] in only]
    work += [("music", i) for i, m in enumerate(music.MUSIC) if not only or m[0] in only]
    known = {e[0] for e in effects.EFFECTS} | {w[0] for w in effects.WALKS} | {m[0] for m in music.MUSIC}
    unknown = sorted(set(only) - known)
    if unknown:
        sys.exit("unknown sound(s): " + ", ".join(unknown))
    # The long music renders go first so the pool stays busy to the end.
    work.sort(key=lambda w: 0 if w[0] == "music" else 1)
    started = time.time()
    results = {}
    tmp = tempfile.mkdtemp(prefix="tl_sounds_")
    try:
        with ProcessPoolExecutor(max_workers=jobs) as pool:
            futures = [pool.submit(_job, kind, i, tmp) for kind, i in work]
            for fut in futures:
                kind, name, desc, secs = fut.result()
                results[name] = (desc, secs)
                print("  %-22s %7.3f s" % (name, secs), flush=True)
    finally:
        shutil.rmtree(tmp, ignore_errors=True)
    if not only:
        _write_manifest(os.path.join(SOUNDS_DIR, "sounds.txt"), "Sound effects of Tom & Lea",
                        [(e[0], results[e[0]][0], results[e[0]][1]) for e in effects.EFFECTS + effects.WALKS])
        _write_manifest(os.path.join(MUSIC_DIR, "music.txt"), "Music loops of Tom & Lea",
                        [(m[0], results[m[0]][0], results[m[0]][1]) for m in music.MUSIC])
    print("rendered %d files in %.1f s" % (len(results), time.time() - started))


# --- checking ------------------------------------------------------------------------

def _read_manifest(path):
    rows = []
    with open(path, encoding="utf-8") as f:
        for line in f:
            if line.startswith("#") or not line.strip():
                continue
            file, secs, desc = line.rstrip("\n").split("\t")
            rows.append((file, float(secs), desc))
    return rows


def _seam(x):
    """How sharp the turn from the last sample into the first is, against the loop's own turns.

    A click is a sudden change of slope, so second differences are compared; a
    ratio up to 1 means the seam is no sharper than the loop's own sharpest 0.1%.
    """
    second = sorted(abs(x[i + 1] - 2.0 * x[i] + x[i - 1]) for i in range(1, len(x) - 1))
    typical = second[int(len(second) * 0.999)] or 1e-9
    across = max(abs(x[0] - 2.0 * x[-1] + x[-2]), abs(x[1] - 2.0 * x[0] + x[-1]))
    return across / typical


def _check_one(args):
    path, want_secs, loops = args
    tmp = tempfile.mkdtemp(prefix="tl_check_")
    try:
        wav = os.path.join(tmp, "x.wav")
        subprocess.run(["oggdec", "-Q", "-o", wav, path], check=True)
        x, sr, ch = dsp.read_wav(wav)
    finally:
        shutil.rmtree(tmp, ignore_errors=True)
    problems = []
    secs = len(x) / sr
    if ch != 1:
        problems.append("not mono")
    if abs(secs - want_secs) > 0.002:
        problems.append("length %.3f s, manifest says %.3f s" % (secs, want_secs))
    pk = dsp.db(dsp.peak(x))
    loud = dsp.db(dsp.rms(x))
    if pk > -1.0:
        problems.append("peak %.1f dBFS is too hot" % pk)
    if pk < -30.0:
        problems.append("nearly silent (peak %.1f dBFS)" % pk)
    seam = _seam(x) if loops else None
    if loops and seam > 1.0:
        problems.append("loop seam jumps %.2fx a typical step" % seam)
    if not loops:
        edge = max(abs(x[0]), abs(x[-1]))
        if edge > 0.01:
            problems.append("does not start and end at rest (%.3f)" % edge)
    return os.path.basename(path), sr, secs, pk, loud, seam, os.path.getsize(path), problems


def check(jobs):
    if shutil.which("oggdec") is None:
        sys.exit("oggdec not found: apt-get install -y vorbis-tools")
    loops = ({e[0] + ".ogg" for e in effects.EFFECTS if e[3]} | {w[0] + ".ogg" for w in effects.WALKS}
             | {m[0] + ".ogg" for m in music.MUSIC})
    tasks = []
    expected = set()
    for folder, manifest in ((SOUNDS_DIR, "sounds.txt"), (MUSIC_DIR, "music.txt")):
        rows = _read_manifest(os.path.join(folder, manifest))
        for file, secs, _ in rows:
            tasks.append((os.path.join(folder, file), secs, file in loops))
            expected.add(os.path.join(folder, file))
        for f in os.listdir(folder):
            if f.endswith(".ogg") and os.path.join(folder, f) not in expected:
                print("  stray file not in %s: %s" % (manifest, f))
    names = ({e[0] + ".ogg" for e in effects.EFFECTS} | {w[0] + ".ogg" for w in effects.WALKS}
             | {m[0] + ".ogg" for m in music.MUSIC})
    listed = {os.path.basename(t[0]) for t in tasks}
    failed = [n for n in sorted(names - listed)]
    for n in failed:
        print("  missing from manifest: " + n)
    total = 0
    with ProcessPoolExecutor(max_workers=jobs) as pool:
        for name, sr, secs, pk, loud, seam, size, problems in pool.map(_check_one, tasks):
            total += size
            seam_txt = "seam %.2f" % seam if seam is not None else ""
            print("  %-24s %5d Hz %7.3f s  peak %6.1f dB  rms %6.1f dB  %7.1f KB  %s%s" % (
                name, sr, secs, pk, loud, size / 1024.0, seam_txt,
                ("  <-- " + "; ".join(problems)) if problems else ""))
            if problems:
                failed.append(name)
    print("total %.2f MB in %d files" % (total / (1024.0 * 1024.0), len(tasks)))
    if failed:
        sys.exit("%d file(s) failed the check" % len(failed))
    print("all files check out")


def main():
    ap = argparse.ArgumentParser(description=__doc__, formatter_class=argparse.RawDescriptionHelpFormatter)
    ap.add_argument("names", nargs="*", help="only render these (without .ogg)")
    ap.add_argument("--check", action="store_true", help="decode the committed files and verify them")
    ap.add_argument("--jobs", type=int, default=os.cpu_count() or 4)
    a = ap.parse_args()
    if a.check:
        check(a.jobs)
    else:
        generate(set(a.names), a.jobs)


if __name__ == "__main__":
    main()
