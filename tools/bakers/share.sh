#!/usr/bin/env bash
# Makes the marketing picture from the start screen's backdrop: a PNG to share and a WebP to show.
set -euo pipefail
cd "$(dirname "$0")/../../content"

life=()
x=-280
for icon in baby-bottle graduation-cap briefcase ring house-with-garden teacup-without-handle; do
    life+=("(" "pictures/Icons/$icon.webp" -resize 80x80 ")" -geometry "$(printf '%+d' $x)+1010" -composite)
    x=$((x + 112))
done

convert pictures/App/start.webp -gravity North "${life[@]}" \
    -font fonts/Bold.otf -fill '#3B4E61' -pointsize 132 -kerning 14 -annotate +0+110 '砚舟记' \
    -fill '#D4503C' -pointsize 34 -kerning 12 -annotate +0+296 'BREVAN' \
    -font fonts/Regular.otf -fill '#3B4E61' -pointsize 42 -kerning 8 -annotate +0+356 '一盏茶走完一生' \
    -pointsize 30 -kerning 0 -annotate +0+1118 'A whole life in one cup of tea' \
    -strip -depth 8 pictures/Share.png
convert pictures/Share.png -resize 50% -quality 90 pictures/Share.webp
