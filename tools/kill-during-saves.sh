#!/usr/bin/env bash
# Kills the game while it saves, again and again, and checks after each kill that the next start loads a whole save:
# no damaged file set aside, no warning or error in the log, and the same life no younger than at the start before,
# unless a tomb shows that the life ended: then another life may follow, or a rebirth take the same one back to its
# beginning. Needs a display (DISPLAY) and xdotool.
#
#   tools/kill-during-saves.sh DATA_DIR [KILLS] [PROGRAM]
#
# A save takes a few milliseconds, so few kills land in one. With SLOW_FSYNC set to a number of microseconds, the game
# runs under strace, which holds each flush to the disk that long, and far more kills land in the middle of a save.
set -uo pipefail

data=$1
kills=${2:-200}
program=${3:-src/Brevan.Desktop/bin/Release/net10.0/linux-x64/Brevan.Desktop}
log=$data/Brevan.log
mkdir -p "$data"
touch "$log"

fail() {
    echo "kill $kill: $*; $midway of the kills before it landed in the middle of a save" >&2
    exit 1
}

tombs() { ls "$data/Save/Tomb" 2>/dev/null | wc -l; }

start() {
    if [ -n "${SLOW_FSYNC:-}" ]; then
        strace -f -qq --seccomp-bpf -o /dev/null -e trace=fsync,fdatasync \
            -e inject=fsync,fdatasync:delay_exit="$SLOW_FSYNC" "$program" --data "$data" >/dev/null 2>&1 &
        tracer=$!
        pid=""
        while [ -z "$pid" ] && kill -0 $tracer 2>/dev/null; do
            pid=$(pgrep -P $tracer)
            sleep 0.05
        done
    else
        "$program" --data "$data" >/dev/null 2>&1 &
        pid=$!
    fi
}

# The first start on a display may launch a session bus and the services it brings up, which outlive the game; strace
# follows them too and would never end, so once the game is gone its tracer is stopped rather than waited for.
stop() {
    {
        kill -9 $pid
        if [ -n "$tracer" ]; then
            for _ in $(seq 500); do
                kill -0 $pid || break
                sleep 0.01
            done
            kill -9 $tracer
        fi
        wait
    } 2>/dev/null
    # A game that outlived its kill would keep the folder locked, and every later start would only say so.
    local left
    left=$(fuser "$data/Brevan.lock" 2>/dev/null)
    if [ -n "$left" ]; then
        echo "kill $kill: game $pid was killed, but $(ps -o pid=,ppid=,lstart= -p "$(echo $left | tr ' ' ,)" | tr -s ' ') held the lock" >&2
        fuser -s -k -KILL "$data/Brevan.lock" 2>/dev/null
        outlived=$((outlived + 1))
    fi
}

name="" age=0 begun=0 buried=0 midway=0 outlived=0 lives=0 rebirths=0 presses=0 pid="" tracer=""
trap '[ -z "$pid" ] || stop' EXIT
for kill in $(seq 0 "$kills"); do
    seen=$(wc -l <"$log")
    start
    [ -n "$pid" ] || fail "the game did not start"
    # A search gives up when a window closes as it looks, such as the killed game's when the display drops it late.
    window="" waited=$SECONDS
    while [ -z "$window" ] && [ $((SECONDS - waited)) -lt 60 ] && kill -0 $pid 2>/dev/null; do
        window=$(xdotool search --onlyvisible --pid $pid --name Brevan 2>/dev/null | head -1)
        [ -n "$window" ] || sleep 0.2
    done
    [ -n "$window" ] || fail "no window"
    xdotool windowfocus --sync "$window"
    sleep 0.5
    # Past the title; a saved life is loaded then.
    xdotool key Return
    for _ in $(seq 100); do
        tail -n +$((seen + 1)) "$log" | grep -q "Loaded the saved life" && break
        sleep 0.1
    done
    sleep 0.5
    started=$(tail -n +$((seen + 1)) "$log")
    if grep -E " (Warning|Error): " <<<"$started" >&2; then fail "the start logged the lines above"; fi
    if ls "$data/Save" | grep damaged >&2; then fail "a damaged save was set aside"; fi
    loaded=$(grep -o "Loaded the saved life of .*, aged [0-9]*" <<<"$started" | tail -1)
    [ -n "$loaded" ] || [ -z "$name" ] || fail "the start loaded no saved life"
    if [ -n "$loaded" ]; then
        now=${loaded##*, aged }
        who=${loaded#Loaded the saved life of }
        who=${who%, aged *}
        if [ "$who" != "$name" ]; then
            if [ -n "$name" ]; then
                [ "$(tombs)" -gt "$buried" ] || fail "$name, $age, became $who, $now, and left no tomb"
                lives=$((lives + 1))
            fi
            buried=$(tombs) begun=$now
        elif [ "$now" -lt "$age" ]; then
            # A rebirth takes a dead life back to its beginning, which is no later than the first this test saw of it,
            # and each press since may have lived a year of the new start.
            [ "$(tombs)" -gt "$buried" ] && [ "$now" -le $((begun + presses)) ] || fail "$name was $age and came back $now"
            rebirths=$((rebirths + 1)) buried=$(tombs)
        fi
        name=$who age=$now
    fi
    [ "$kill" -lt "$kills" ] || { stop; break; }

    # Each press lives a year or answers a dialog, and a year begins with a save. Some dialogs only take a click on
    # one of their options, which lie down the middle of the window, as does the next year's button.
    presses=2
    for _ in $(seq $((RANDOM % 12 + 1))); do
        presses=$((presses + 2))
        xdotool key Return
        sleep 0.$((RANDOM % 3 + 2))
        xdotool mousemove 400 $((700 + RANDOM % 4 * 80)) click 1
        sleep 0.$((RANDOM % 3 + 2))
    done
    xdotool key Return
    # Somewhere in the next few frames, but most often just after the press, where the save is.
    sleep "0.$(printf %03d $((RANDOM % 2 ? RANDOM % 40 : RANDOM % 400 + ${SLOW_FSYNC:-0} / 1000)))"
    stop
    if ls "$data/Save" | grep -qE '\.(open|new)$'; then midway=$((midway + 1)); fi
done
echo "$kills kills, $midway of them in the middle of a save; every start loaded a whole save; the last was $name, aged $age; $lives lives changed, $rebirths began again; $outlived games outlived their kill."
