#!/usr/bin/env bash
# Plays the real program hard in a real window (see tools/window.sh) and follows its resident memory: taps, drags and wheel
# turns at random places, and a resize of the window every few seconds. Run by hand; it takes as long as it is asked to, and
# needs what tools/window.sh needs.
#
#   benchmarks/window-memory.sh DIR/tuckaway [OPTION...]          options go to the game, e.g. --renderer gl --size 540x960
#   MINUTES=30 EVERY=60 benchmarks/window-memory.sh ...             minutes to play, and seconds between notes of the memory
#   RESIZES_ONLY=1 COUNT=120 benchmarks/window-memory.sh ...        only COUNT resizes, the memory noted after every tenth
#   SEED=7 SHOTS=DIR benchmarks/window-memory.sh ...                other dice; at the end, screenshots at three sizes into DIR
#
# Prints a line for each sample: the seconds played, the resizes so far, and the resident and peak memory.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT

if (($# < 1)); then
  echo "usage: $0 PROGRAM [OPTION...]" >&2
  exit 2
fi

dotnet run -c Release --project "$root/benchmarks/Tuckaway.Benchmarks" -- --write-saves "$scratch/data" >/dev/null
export SDL_AUDIO_DRIVER=disk SDL_AUDIO_DISK_OUTPUT_FILE=/dev/null
export MINUTES=${MINUTES:-30} EVERY=${EVERY:-60} RESIZES_ONLY=${RESIZES_ONLY:-} COUNT=${COUNT:-120} SEED=${SEED:-1}
export SHOTS=${SHOTS:-}

# shellcheck disable=SC2016 # window.sh runs this with its own $GAME and $WINDOW.
play='
  RANDOM=$SEED
  started=$SECONDS resizes=0
  memory() { awk "/VmRSS/ { r = \$2 } /VmHWM/ { h = \$2 } END { print int(r / 1024), int(h / 1024) }" /proc/$GAME/status; }
  note() { printf "%5d s %4d resizes %4d MB resident %4d MB peak\n" $((SECONDS - started)) "$resizes" $(memory); }
  geometry() { eval "$(xdotool getwindowgeometry --shell "$WINDOW")"; }
  somewhere() { geometry; x=$((RANDOM % WIDTH)) y=$((RANDOM % HEIGHT)); }
  resize() {
    xdotool windowsize "$WINDOW" $((400 + RANDOM % 1100)) $((500 + RANDOM % 600))
    resizes=$((resizes + 1))
    sleep 0.5
  }
  sleep 6
  note
  if [[ -n $RESIZES_ONLY ]]; then
    for ((i = 1; i <= COUNT; i++)); do
      resize
      ((i % 10)) || note
    done
  else
    next=$((SECONDS + EVERY))
    while ((SECONDS - started < MINUTES * 60)); do
      case $((RANDOM % 10)) in
        0 | 1 | 2 | 3) somewhere; tap "$x" "$y" ;;
        4 | 5) somewhere; x1=$x y1=$y; somewhere; drag "$x1" "$y1" "$x" "$y" ;;
        6 | 7) somewhere; wheel "$x" "$y" "$( ((RANDOM % 2)) && echo up || echo down)" $((1 + RANDOM % 5)) ;;
        8 | 9) resize ;;
      esac
      sleep 0.$((RANDOM % 4))
      if ((SECONDS >= next)); then
        note
        next=$((next + EVERY))
      fi
    done
    note
  fi
  if [[ -n $SHOTS ]]; then
    mkdir -p "$SHOTS"
    for size in 810x1080 600x1100 1500x900; do
      xdotool windowsize "$WINDOW" "${size%x*}" "${size#*x}"
      sleep 3
      shot "$SHOTS/$size.png"
    done
  fi
'
"$root/tools/window.sh" "$play" "$@" --data-dir "$scratch/data"
