#!/usr/bin/env bash
# Starts the game in a real window on a display of its own, runs a script beside it, and closes the window.
# Ends with 0 only if the script did and the game then quit cleanly. Needs Xvfb, openbox, xdotool and wmctrl.
#
#   tools/window.sh 'sleep 2; tap 400 900; sleep 1; shot /tmp/level.png' DIR/tuckaway --size 810x1080 --data-dir /tmp/play
#
# The script is bash. It has $WINDOW, $GAME (the process id) and these, in pixels from the window's top left:
#   tap X Y     drag X1 Y1 X2 Y2     wheel X Y up|down [NOTCHES]     shot FILE (needs ImageMagick)
set -euo pipefail

if (($# < 2)); then
  echo "usage: $0 SCRIPT PROGRAM [OPTION...]" >&2
  exit 2
fi

script=$1
shift
scratch=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null || true; wait; rm -rf "$scratch"' EXIT

source "$(dirname "$0")/display.sh"

game_ended() { ! kill -0 "$GAME" 2>/dev/null; }
window_or_end() { find_window || game_ended; }

tap() { xdotool mousemove --window "$WINDOW" "$1" "$2" click 1; }
shot() { import -window "$WINDOW" "$1"; }

wheel() {
  xdotool mousemove --window "$WINDOW" "$1" "$2" click --repeat "${4:-1}" --delay 30 "$([[ $3 == up ]] && echo 4 || echo 5)"
}

drag() {
  xdotool mousemove --window "$WINDOW" "$1" "$2" mousedown 1
  for step in {1..12}; do
    xdotool sleep 0.016 mousemove --window "$WINDOW" $(($1 + ($3 - $1) * step / 12)) $(($2 + ($4 - $2) * step / 12))
  done
  xdotool mouseup 1
}

start_display

"$@" &
GAME=$!
wait_for "the game's window" window_or_end
if ! WINDOW=$(find_window); then
  echo "$0: the game ended without a window" >&2
  exit 1
fi

eval "$script"

game_ended || wmctrl -i -c "$WINDOW"
wait_for "the game to quit" game_ended
wait "$GAME"
