#!/usr/bin/env bash
# Kills the real program with SIGKILL at random moments while it saves, and checks after each kill that the next start finds
# whole save files (the old or the new), loads them without falling back, and plays on. Needs Xvfb, openbox, xdotool and python3.
#
#   tools/kill-while-saving.sh DIR/tuckaway [KILLS] [SEED]
#
# The player is past the tutorial and inside a level, and taps the picture while the window keeps losing the focus, so that
# every few dozen milliseconds a changed save is written. Prints one line per kill and a summary; ends with 0 only if every
# start was sound.
set -euo pipefail

if (($# < 1)); then
  echo "usage: $0 PROGRAM [KILLS] [SEED]" >&2
  exit 2
fi

program=$1
kills=${2:-100}
RANDOM=${3:-1}
scratch=$(mktemp -d)
data=$scratch/data
trap 'kill $(jobs -p) 2>/dev/null || true; wait 2>/dev/null; rm -rf "$scratch"' EXIT

source "$(dirname "$0")/display.sh"

start_display
export SDL_AUDIO_DRIVER=dummy

# Past the tutorial and inside the second level, so that the game saves from its first scene on.
mkdir -p "$data"
cat >"$data/CommonSaves" <<'EOF'
{ "CommonSaves": [
  { "$type": "TutorialSaveData", "completedSteps": [ "FirstMission", "CoreGameplay" ] },
  { "$type": "MissionSelectorSaveData", "LocationName": "farm_sunrise", "LocationIndex": 1, "TagName": "Traveling", "IsInMission": true }
] }
EOF

# Whether every save file is whole JSON holding its list, and what it holds now.
check_files() {
  python3 - "$data" <<'EOF'
import json, os, sys
for name in ("CommonSaves", "MetricsDataSaves", "LocationsObjectsCache", "preferences.json"):
    path = os.path.join(sys.argv[1], name)
    if not os.path.exists(path):
        continue
    with open(path, "rb") as file:
        content = json.loads(file.read().decode("utf-8"))
    if name != "preferences.json" and not isinstance(content.get(name), list):
        sys.exit(f"{name} holds no list")
EOF
}

# Starts the game in the background as $game.
start_game() {
  "$program" --size 540x720 --renderer software --data-dir "$data" 2>>"$scratch/stderr" &
  game=$!
}

# The lines of the log after the first N that tell of a start that was not clean.
unclean_lines() { tail -n +$(($1 + 1)) "$data/game.log" | grep -e 'damaged' -e '\.bak instead' -e '\[ERR\]'; }

play_until_killed() {
  local game=$1 window=$2 deadline=$3
  local end=$((SECONDS + 30))
  while kill -0 "$game" 2>/dev/null && ((SECONDS < end)); do
    xdotool mousemove --window "$window" $((40 + RANDOM % 460)) $((100 + RANDOM % 700)) click 1 2>/dev/null || true
    xdotool windowminimize "$window" 2>/dev/null || true
    xdotool windowactivate "$window" 2>/dev/null || true
    if (($(date +%s%N) >= deadline)); then
      kill -KILL "$game"
      return
    fi
  done
}

sound=0 torn=0 mid_save=0 saves=0
for ((kill = 1; kill <= kills; kill++)); do
  before=$(cat "$data/CommonSaves")
  log_lines=$( (test -f "$data/game.log" && wc -l <"$data/game.log") || echo 0)

  start_game
  if ! wait_for "the game's window" find_window; then
    echo "kill $kill: the game did not start: $(tail -3 "$scratch/stderr")"
    torn=$((torn + 1))
    break
  fi

  window=$(find_window)
  if unclean=$(unclean_lines "$log_lines"); then
    echo "kill $kill: the start was not clean:"
    head -5 <<<"$unclean"
    torn=$((torn + 1))
  fi

  # Between one and four seconds, at a random millisecond.
  deadline=$(($(date +%s%N) + (1000 + RANDOM % 3000) * 1000000))
  play_until_killed "$game" "$window" "$deadline"
  wait "$game" 2>/dev/null || true

  written=$(tail -n +$((log_lines + 1)) "$data/game.log" | grep -c '\] Save$' || true)
  saves=$((saves + written))
  leftovers=$(find "$data" -name '*.tmp' | wc -l)
  mid_save=$((mid_save + (leftovers > 0 ? 1 : 0)))
  if check_files; then
    sound=$((sound + 1))
    state=$([[ $(cat "$data/CommonSaves") == "$before" ]] && echo old || echo new)
    echo "kill $kill: $written saves, files whole ($state)$( ((leftovers > 0)) && echo ', killed halfway through a save')"
  else
    echo "kill $kill: a save file is torn"
    torn=$((torn + 1))
  fi
done

# The start after the last kill must be clean too.
log_lines=$(wc -l <"$data/game.log")
start_game
wait_for "the game's window" find_window
sleep 2
kill -TERM "$game"
wait "$game" || torn=$((torn + 1))
if unclean_lines "$log_lines" >/dev/null; then
  torn=$((torn + 1))
fi

echo "$kills kills, $saves saves written, $mid_save kills halfway through a save, $sound sound files after a kill, $torn faults"
((torn == 0))
