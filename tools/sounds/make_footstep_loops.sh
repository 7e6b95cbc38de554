#!/usr/bin/env bash
# Builds the walking loops from the single footsteps: two steps per loop, one every 0.45 s.
# Needs sox with OGG support (Debian: sox libsox-fmt-all) and oggenc (vorbis-tools).
set -euo pipefail
cd "$(dirname "$0")/../../content/sounds"
tmp=$(mktemp -d)
trap 'rm -rf "$tmp"' EXIT
for ground in wood grass; do
  sox "footstep_${ground}_1.ogg" -r 22050 -c 1 "$tmp/a.wav" pad 0 0.45 trim 0 0.45
  sox "footstep_${ground}_2.ogg" -r 22050 -c 1 "$tmp/b.wav" vol 0.9 pad 0 0.45 trim 0 0.45
  sox "$tmp/a.wav" "$tmp/b.wav" "$tmp/loop.wav"
  oggenc -Q -q 3 "$tmp/loop.wav" -o "footsteps_${ground}_loop.ogg"
  len=$(soxi -D "footsteps_${ground}_loop.ogg")
  grep -v "^footsteps_${ground}_loop.ogg" sounds.txt > "$tmp/m" || true
  printf 'footsteps_%s_loop.ogg\t%.3f\tTwo footsteps on %s, loopable, for walking\n' "$ground" "$len" "$ground" >> "$tmp/m"
  cp "$tmp/m" sounds.txt
done
