#!/usr/bin/env bash
# Takes the README's pictures again.
set -euo pipefail
cd "$(dirname "$0")/.."
TUCKAWAY_PICTURES=$PWD/docs/pictures dotnet test --project tests/Tuckaway.Game.Tests --explicit only --filter-class '*.ReadmePictures'
