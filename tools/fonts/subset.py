#!/usr/bin/python3
"""Cuts the shipped fonts down to the characters the game's texts use.

Run with Debian's python (it has fontTools):
    apt-get install -y python3-fonttools fonts-noto-core fonts-noto-cjk
    /usr/bin/python3 tools/fonts/subset.py

Rerun it whenever texts change; tests/Desktop.Tests fails on any character with no glyph.

Which characters count: every file under content/ ending in .csv, .txt or .json, and every
file under content/Localization and content/Dialogue. The same rule is in the coverage test.

What goes where:
- NotoSans-Regular/Bold: the Latin ranges, punctuation and symbols, plus any
  content character the font has.
- NotoSansArabic-Regular/Bold: the whole font (small, and the shaper needs its presentation
  forms and joining features).
- NotoSansCJKjp-Regular / NotoSansCJKkr-Regular: kana, CJK punctuation, full-width forms, and
  the content's Han and Hangul characters (Japanese and Korean faces of Debian's collection).
"""

import os
import shutil
import subprocess
import sys
import tempfile

from fontTools.ttLib import TTFont, TTCollection

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", ".."))
CONTENT = os.path.join(ROOT, "content")
OUT = os.path.join(CONTENT, "fonts")

NOTO = "/usr/share/fonts/truetype/noto"
CJK = "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc"
CJK_JP_FACE = 0
CJK_KR_FACE = 1

TEXT_EXTENSIONS = (".csv", ".txt", ".json")
TEXT_FOLDERS = ("Localization", "Dialogue")

LATIN_RANGES = [
    (0x0020, 0x007E),  # ASCII
    (0x00A0, 0x00FF),  # Latin-1
    (0x0100, 0x024F),  # Latin Extended-A and -B
    (0x0300, 0x036F),  # combining accents
    (0x1E00, 0x1EFF),  # Latin Extended Additional
    (0x2000, 0x206F),  # general punctuation
    (0x20A0, 0x20CF),  # currency
    (0x2100, 0x214F),  # letterlike (numero, trade mark)
    (0x2190, 0x21FF),  # arrows
    (0x2212, 0x2212),  # minus
    (0x25A0, 0x25FF),  # geometric shapes
    (0xFFFD, 0xFFFD),  # replacement character
]

CJK_RANGES = [
    (0x3000, 0x303F),  # CJK punctuation
    (0x3040, 0x309F),  # hiragana
    (0x30A0, 0x30FF),  # katakana
    (0x31F0, 0x31FF),  # katakana phonetic extensions
    (0xFF00, 0xFFEF),  # full-width and half-width forms
]


def content_text_files():
    """Every file whose characters the fonts must cover."""
    for folder, _dirs, files in os.walk(CONTENT):
        rel = os.path.relpath(folder, CONTENT)
        top = rel.split(os.sep)[0]
        for name in files:
            if name.lower().endswith(TEXT_EXTENSIONS) or top in TEXT_FOLDERS:
                yield os.path.join(folder, name)


def content_characters():
    chars = set()
    for path in content_text_files():
        try:
            with open(path, encoding="utf-8") as f:
                text = f.read()
        except (UnicodeDecodeError, OSError) as e:
            print(f"skipping {path}: {e}", file=sys.stderr)
            continue
        # Control characters and the byte-order mark are not drawn.
        chars.update(c for c in text if ord(c) >= 0x20 and c != "\ufeff")
    return chars


def expand(ranges):
    return {chr(c) for lo, hi in ranges for c in range(lo, hi + 1)}


def cmap_of(path, number=0):
    if path.endswith(".ttc"):
        font = TTCollection(path).fonts[number]
    else:
        font = TTFont(path)
    return set(font.getBestCmap().keys())


def is_arabic(cp):
    return 0x0600 <= cp <= 0x06FF or 0x0750 <= cp <= 0x077F or 0x08A0 <= cp <= 0x08FF \
        or 0xFB50 <= cp <= 0xFDFF or 0xFE70 <= cp <= 0xFEFF


def is_hangul(cp):
    return 0xAC00 <= cp <= 0xD7AF or 0x1100 <= cp <= 0x11FF or 0x3130 <= cp <= 0x318F


def subset(source, chars, out, number=0, keep_all=False):
    with tempfile.NamedTemporaryFile("w", encoding="utf-8", suffix=".txt", delete=False) as f:
        f.write("".join(sorted(chars)))
        chars_file = f.name
    try:
        args = [
            sys.executable, "-m", "fontTools.subset", source,
            f"--font-number={number}",
            f"--output-file={out}",
            "--layout-features=*",
            "--name-IDs=*",
            "--name-languages=*",
            "--notdef-outline",
            "--drop-tables+=DSIG",
        ]
        if keep_all:
            args.append("--unicodes=*")
        else:
            args.append(f"--text-file={chars_file}")
        subprocess.run(args, check=True)
    finally:
        os.unlink(chars_file)


def write_license():
    """The fonts' copyright lines and the SIL Open Font License text from Debian's package notes."""
    notices = []
    for path, number in [
        (os.path.join(NOTO, "NotoSans-Regular.ttf"), 0),
        (os.path.join(NOTO, "NotoSansArabic-Regular.ttf"), 0),
        (CJK, CJK_JP_FACE),
    ]:
        font = TTCollection(path).fonts[number] if path.endswith(".ttc") else TTFont(path)
        family = font["name"].getDebugName(1)
        notice = font["name"].getDebugName(0)
        notices.append(f"{family}: {notice}")

    with open("/usr/share/doc/fonts-noto-cjk/copyright", encoding="utf-8") as f:
        lines = f.read().splitlines()
    # The licence stanza is the "License:" line followed by the indented text.
    start = next(i for i, l in enumerate(lines)
                 if l.startswith("License: SIL-1.1") and i + 1 < len(lines) and lines[i + 1].startswith(" "))
    body = []
    for line in lines[start + 1:]:
        if line and not line.startswith(" "):
            break
        line = line[1:] if line.startswith(" ") else line
        body.append("" if line == "." else line)
    while body and not body[-1].strip():
        body.pop()

    with open(os.path.join(OUT, "LICENSE"), "w", encoding="utf-8") as f:
        f.write("The fonts in this folder are subsets of the Noto fonts, made by tools/fonts/subset.py.\n\n")
        for n in notices:
            f.write(n + "\n")
        f.write("\nThey are licensed under the SIL Open Font License, Version 1.1:\n\n")
        f.write("\n".join(body) + "\n")


def main():
    os.makedirs(OUT, exist_ok=True)
    used = content_characters()
    print(f"{len(used)} distinct characters in content texts")

    latin_source = os.path.join(NOTO, "NotoSans-Regular.ttf")
    latin_has = cmap_of(latin_source)
    latin = expand(LATIN_RANGES) | {c for c in used if ord(c) in latin_has and not is_arabic(ord(c))}
    for style in ("Regular", "Bold"):
        subset(os.path.join(NOTO, f"NotoSans-{style}.ttf"), latin, os.path.join(OUT, f"NotoSans-{style}.ttf"))

    for style in ("Regular", "Bold"):
        shutil.copyfile(os.path.join(NOTO, f"NotoSansArabic-{style}.ttf"), os.path.join(OUT, f"NotoSansArabic-{style}.ttf"))

    cjk_base = expand(CJK_RANGES)
    # Anything the Latin and Arabic fonts cannot show goes to the CJK faces.
    arabic_has = cmap_of(os.path.join(NOTO, "NotoSansArabic-Regular.ttf"))
    east = {c for c in used if ord(c) not in latin_has and ord(c) not in arabic_has}
    east |= {c for c in used if is_hangul(ord(c))}
    for number, name in ((CJK_JP_FACE, "NotoSansCJKjp-Regular.otf"), (CJK_KR_FACE, "NotoSansCJKkr-Regular.otf")):
        has = cmap_of(CJK, number)
        chars = {c for c in cjk_base | east if ord(c) in has}
        subset(CJK, chars, os.path.join(OUT, name), number=number)

    write_license()

    missing = sorted(c for c in used if ord(c) not in latin_has | arabic_has | cmap_of(CJK, CJK_JP_FACE) | cmap_of(CJK, CJK_KR_FACE))
    for name in sorted(os.listdir(OUT)):
        print(f"  {name}: {os.path.getsize(os.path.join(OUT, name))} bytes")
    if missing:
        print("no font has: " + " ".join(f"U+{ord(c):04X}" for c in missing), file=sys.stderr)
        return 1
    return 0


if __name__ == "__main__":
    sys.exit(main())
