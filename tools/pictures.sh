#!/usr/bin/env bash
# Takes frames of the win screen, or of found objects in flight, on both layouts into a folder, to judge their look by.
set -euo pipefail
usage="usage: $0 win|flights FOLDER"
case "${1:-}" in
  win) class=WinPictures ;;
  flights) class=FlightPictures ;;
  *) echo "$usage" >&2; exit 2 ;;
esac
folder=$(realpath -m "${2:?$usage}")
mkdir -p "$folder"
cd "$(dirname "$0")/.."
TUCKAWAY_PICTURES=$folder dotnet test --project tests/Tuckaway.Game.Tests --explicit only --filter-class "*.$class"
