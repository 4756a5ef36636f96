#!/usr/bin/env bash
# Builds the game and starts it. Options go to the game: see ./play.sh --help.
set -euo pipefail
root="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"
source "$root/tools/setup.sh"

require_sdk
# The game explains what it lacks by itself, and makes do with another serif, so a missing package is not the end.
ensure_packages "${game_packages[@]}" || true

build_game
exec dotnet "$game" "$@"
