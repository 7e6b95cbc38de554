#!/bin/sh
# Regenerates every sound effect, walking loop and music loop of the game into
# content/, then decodes them again to check lengths, levels and loop seams.
# Run it from anywhere; a second run writes the same bytes.
# Needs Debian's python3 (standard library only) and vorbis-tools:
#   apt-get install -y vorbis-tools
set -e
cd "$(dirname "$0")"
PY="${PYTHON:-/usr/bin/python3}"
"$PY" generate.py "$@"
if [ "$#" -eq 0 ]; then
    "$PY" generate.py --check
fi
