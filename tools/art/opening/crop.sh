#!/bin/sh
# crop.sh in.svg x y w h out.png [width]
sed "0,/viewBox=\"0 0 1280 720\"/s//viewBox=\"$2 $3 $4 $5\"/; 0,/width=\"1280\" height=\"720\"/s//width=\"$4\" height=\"$5\"/" "$1" > /tmp/prev/_crop.svg
rsvg-convert -w ${7:-900} /tmp/prev/_crop.svg -o "$6"
