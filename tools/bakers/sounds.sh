#!/usr/bin/env bash
# Synthesises content/sounds with sox. A sound is some voices laid on one track, then saved at a set loudness.
set -euo pipefail
export LC_NUMERIC=C
out="$(dirname "$0")/../../content/sounds"
work="$(mktemp -d)"
trap 'rm -r "$work"' EXIT
mkdir -p "$out"
voices=()

# Loudness is the highest running level in dB. Sounds heard at every tap stay well below those of stories.
story=-22 interface=-28 ceiling=-5

calc() { awk "BEGIN { print $1 }"; }

# voice START GAIN EFFECT...   (-R makes the noise the same on every run)
voice() {
  local file="$work/${#voices[@]}.wav"
  sox -R -r 44100 -c 1 -n -b 32 "$file" "${@:3}" vol "$2" pad "$1"
  voices+=("$file")
}

# pluck START PITCH LENGTH [GAIN]: a sine that dies away, silent long before LENGTH. PITCH may be a sweep, as in 300/600.
pluck() { voice "$1" "${4:-0.5}" synth "$3" sine "$2" fade l 0 "$3" "$3" fade h 0.004; }

# wood and bell START HZ LENGTH: a struck bar and a struck bell, told apart by their overtones.
wood() { pluck "$1" "$2" "$3"; pluck "$1" "$(calc "$2 * 4")" "$(calc "$3 / 3")" 0.07; }
bell() { pluck "$1" "$2" "$3"; pluck "$1" "$(calc "$2 * 2")" "$(calc "$3 * 0.7")" 0.14; pluck "$1" "$(calc "$2 * 2.76")" "$(calc "$3 / 2")" 0.06; }

# hiss START BAND RISE FALL [GAIN]: a swell of noise within a band of Hz.
hiss() { voice "$1" "${5:-0.6}" synth "$(calc "$3 + $4 + 0.05")" pinknoise vol 0.6 sinc "$2" fade t "$3" "$(calc "$3 + $4 + 0.001")" "$4"; }

# reed START PITCH LENGTH CUTOFF: a held, buzzing note.
reed() { voice "$1" 0.4 synth "$3" sawtooth "$2" vol 0.5 lowpass "$4" lowpass "$4" fade h 0.012 "$3" 0.04; }

# vowel START PITCH LENGTH FORMANT FORMANT [GAIN]: one spoken syllable.
vowel() {
  voice "$1" "${6:-0.5}" synth "$3" sawtooth "$2" vol 0.1 equalizer "$4" 3q 14 equalizer "$5" 4q 11 \
    highpass 250 lowpass 2800 lowpass 3200 fade h "$(calc "$3 * 0.25")" "$3" "$(calc "$3 * 0.65")"
}

# save NAME LOUDNESS [EFFECT...]
save() {
  local mix="$work/mix.wav" gain
  voice 0 0 trim 0 0.12
  sox -R -m "${voices[@]}" "$mix" "${@:3}" highpass 45 rate 22050
  # The padding is needed because the meter ignores its first quarter of a second.
  gain=$(sox "$mix" -n pad 0.3 0.3 stats -w 0.05 2>&1 | awk -v want="$2" -v ceiling="$ceiling" '
    /^Pk lev/ { room = ceiling - $4 } /^RMS Pk/ { need = want - $4 } END { print need < room ? need : room }')
  sox -D "$mix" -b 16 "$out/$1.wav" gain "$gain" reverse silence 1 1s 0.03% fade h 0.008 reverse
  voices=()
}

# Controls and panels
wood 0 880 0.1; save 轻按 $interface
wood 0 659 0.18; wood 0.05 988 0.22; save ItemSelect $interface
wood 0 523 0.22; pluck 0 1046 0.12 0.15; save 主菜单按钮 $interface
wood 0 440 0.1; wood 0.075 587 0.12; save 按钮按下弹起 $interface
wood 0 784 0.22; save 选项声1 $interface
wood 0 587 0.14; wood 0.055 784 0.22; save 选项声2 $interface
pluck 0 420/840 0.22; save 对话框 $interface
hiss 0 600-2400 0.08 0.05 0.4; pluck 0.1 520/260 0.25; save 对话框从上 $interface
pluck 0 330/990 0.25; pluck 0.06 880 0.2 0.2; save 对话框从中缩放 $interface
hiss 0 500-1400 0.05 0.07; hiss 0.05 1200-3200 0.06 0.08; pluck 0.08 659 0.16 0.08; save 显示界面 $((interface - 3))
hiss 0 1200-3200 0.04 0.07; hiss 0.05 400-1200 0.05 0.09; pluck 0.08 440 0.16 0.08; save 隐藏界面 $((interface - 3))

# A new year plays these two at once, so they share a chord.
bell 0.04 1046 0.6; bell 0.1 1319 0.6; bell 0.16 1568 0.8; save Special $((interface - 3))
wood 0 392 0.35; wood 0.09 523 0.55; save 下一年 $interface

# Signals
bell 0 1175 1.3; bell 0.13 1568 1.3; bell 0.26 1760 1.6; save Chime $story
for hz in 262 392 523 659; do wood 0 $hz 0.9; done; save Accent $story
bell 0 880 0.6; bell 0.11 1175 0.9; save 提示音 $story
bell 0 784 0.4; bell 0.09 988 0.4; bell 0.18 1175 0.4; bell 0.27 1568 0.9; save 回答正确 $story
reed 0 233 0.15 900; reed 0.17 175 0.32 800; save 回答错误 $story
for at in 0 0.34; do reed $at 740 0.15 1500; reed "$(calc "$at + 0.16")" 587 0.15 1500; done; save 警告声 $story
bell 0 659 1.5; bell 0.42 523 2; save 门铃声 $story

# Money
hiss 0 900-5000 0.002 0.04; hiss 0.07 600-4000 0.002 0.05; pluck 0.07 180 0.15 0.3
bell 0.16 2093 1.1; bell 0.16 2637 0.9; save CashRegister $story
bell 0 1568 0.2; bell 0.06 2093 0.2; bell 0.11 1760 0.2; bell 0.18 2349 0.7; save ItemPurchase $story
for step in {0..15}; do wood "$(calc "$step * 0.05 + $step ^ 2 * 0.0014")" $((520 + step % 3 * 130)) 0.09; done
bell 1.2 1319 0.6; save 老虎机滚动 $story

# Paper
for stroke in 0:0.07 0.13:0.04 0.22:0.1 0.42:0.04 0.51:0.05 0.63:0.13; do hiss "${stroke%:*}" 2200-6000 0.025 "${stroke#*:}"; done
save 书写声 $((story - 4))
for at in 0 0.33; do hiss $at 1200-6000 0.13 0.05; hiss "$(calc "$at + 0.17")" 300-2500 0.005 0.07 0.9; done; save 翻书声 $((story - 4))
for at in 0 0.06 0.15 0.2 0.29; do hiss $at 1500-7000 0.006 0.06; done; hiss 0.26 400-3500 0.16 0.16; save 打开地图声 $((story - 4))

# The world
hiss 0 700-6500 0.001 0.06 1; hiss 0 400-2500 0.001 0.13 0.3; pluck 0 260/140 0.1 0.25; save 扇耳光声 $story
for at in 0 0.2 0.34; do pluck $at 170/75 0.6; pluck $at 290/190 0.25 0.2; hiss $at 200-1800 0.001 0.05 0.4; done; save 敲鼓声 $story
for hz in 415 520; do reed 0 $hz 0.14 2200; reed 0.21 $hz 0.36 2200; done; save 汽车鸣笛声 $story
hiss 0 120-900 0.7 1.1; hiss 0.45 900-5500 0.4 1.3 0.4; save 海浪声 $((story - 2))

for step in {0..4}; do
  hz=$((620 - step * 38))
  hiss "$(calc "$step * 0.15")" 1200-3500 0.02 0.03 0.08
  vowel "$(calc "$step * 0.15 + 0.02")" $hz/$((hz - 110)) 0.11 1100 2100
done
vowel 0.8 520/760 0.24 900 2600 0.35; save BabyLaugh $story

# Many syllables at once, scattered by steps that share no factor.
for step in {0..69}; do
  hz=$((110 + step * 53 % 170))
  vowel "$(calc "$step * 37 % 130 / 100")" $hz/$((hz - 25 + step * 17 % 50)) "0.$((16 + step * 7 % 15))" \
    $((400 + step * 131 % 450)) $((1000 + step * 271 % 1100))
done
hiss 0 250-1800 0.5 1.1 0.4; save 人群声 $((story - 2)) reverb 60 channels 1 fade h 0.25 1.6 0.5
