#!/usr/bin/env bash
# The figures that only the real program in a real window can give, on a display of its own (see tools/window.sh):
# process start to the first frame of the curtain, the CPU that a still level takes with its music playing, and the
# program's peak memory. Run by hand; it takes about half a minute.
#
#   benchmarks/real-window.sh [DIR/tuckaway]      without a program, the game is published into a scratch folder
#   SHOT=FILE benchmarks/real-window.sh            also keeps a screenshot of the level that was measured
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT

game=${1:-}
if [[ -z $game ]]; then
  dotnet publish "$root/src/Tuckaway.Desktop" -c Release -o "$scratch/game" >/dev/null
  game=$scratch/game/tuckaway
fi
dotnet run -c Release --project "$root/benchmarks/Tuckaway.Benchmarks" -- --write-saves "$scratch/data"

# Sound goes nowhere, but at the pace of a real device, so the mixer does all its work.
export SDL_AUDIO_DRIVER=disk SDL_AUDIO_DISK_OUTPUT_FILE=/dev/null

# shellcheck disable=SC2016 # window.sh runs this with its own $GAME and $WINDOW.
measure='
  ticks=$(getconf CLK_TCK)
  started=$(awk "{ print \$22 }" /proc/$GAME/stat)
  seconds_up() { awk "{ print \$1 }" /proc/uptime; }
  cpu_ticks() { awk "{ print \$14 + \$15 }" /proc/$GAME/stat; }
  until [[ $(import -window "$WINDOW" -format "%[fx:mean>0.01]" info: 2>/dev/null) == 1 ]]; do sleep 0.01; done
  echo "process start to the first frame of the curtain: $(awk -v up="$(seconds_up)" -v s="$started" -v t="$ticks" \
    "BEGIN { printf \"%.0f ms or less\", (up - s / t) * 1000 }")"
  # The daily reward greets a returning player; once it is claimed the level lies still.
  sleep 6
  tap 405 775
  sleep 6
  before=$(cpu_ticks) from=$(seconds_up)
  sleep 20
  after=$(cpu_ticks) to=$(seconds_up)
  echo "a still level, music on: $(awk -v c=$((after - before)) -v t="$ticks" -v a="$from" -v b="$to" \
    "BEGIN { printf \"%.1f%% of one core\", 100 * c / t / (b - a) }")"
  [[ -z ${SHOT:-} ]] || shot "$SHOT"
  echo "peak memory: $(awk "/VmHWM/ { printf \"%.0f MB\", \$2 / 1024 }" /proc/$GAME/status)"
'
"$root/tools/window.sh" "$measure" "$game" --size 810x1080 --renderer software --data-dir "$scratch/data"
grep -q 'No audio device' "$scratch/data/game.log" && echo "(the game found no audio device, so it ran silent)"
exit 0
