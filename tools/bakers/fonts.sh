#!/usr/bin/env bash
# Cuts Noto Sans CJK SC down to what the game can show. Needs Debian's fonts-noto-cjk and python3-fonttools.
set -euo pipefail
out="$(dirname "$0")/../../content/fonts"
source_dir="${NOTO_DIR:-/usr/share/fonts/opentype/noto}"

latin=20-7E,A0-17F,1CD-1DC,1F8-1F9,1E3E-1E3F,2C7-2D9,391-3C9
symbols=2010-205E,20AC,2100-2199,21D2,2200-22BF,2460-2473,25A0-25EF,2605-2606,2640-2642,2660-266F,2713
chinese=3000-303F,30FB,33A1,4E00-9FFF,FF01-FF5E,FFE0-FFE6

mkdir -p "$out"
for weight in Regular Bold; do
  # Face 2 of the collection has the mainland forms of the characters.
  /usr/bin/python3 -m fontTools.subset "$source_dir/NotoSansCJK-$weight.ttc" --font-number=2 \
    --unicodes="$latin,$symbols,$chinese" --layout-features=kern --no-hinting --notdef-outline \
    --name-IDs='*' --output-file="$out/$weight.otf" &
  jobs+=($!)
done
for job in "${jobs[@]}"; do wait "$job"; done
