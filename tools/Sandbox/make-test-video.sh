#!/usr/bin/env bash
# Makes the sandbox's short test video: a ball rolling over a hill, twelve frames of 320 x 180.
set -euo pipefail
out="$(cd "$(dirname "$0")/../.." && pwd)/content/sandbox/videos/test1.webp"
frames=$(mktemp -d)
trap 'rm -rf "$frames"' EXIT
for i in $(seq 0 11); do
  x=$((40 + i * 20))
  convert -size 320x180 xc:"#6FD3FF" -fill "#8FE06B" -draw "rectangle 0,130 320,180" \
    -fill "#FFB52E" -stroke "#C9780A" -strokewidth 4 -draw "circle $x,100 $((x + 24)),100" "$frames/f$(printf %02d "$i").png"
done
img2webp -loop 0 -d 100 -lossy -q 60 "$frames"/f*.png -o "$out"
