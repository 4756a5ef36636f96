#!/usr/bin/env bash
# Builds everything, checks the formatting, runs every test and has a bot play. Options go to `dotnet test`.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")"
source tools/setup.sh

rm -rf artifacts/test-results

require_sdk
ensure_packages "${game_packages[@]}" "${test_packages[@]}"

dotnet build --verbosity quiet

status=0
if ! dotnet format --verify-no-changes --no-restore; then
  echo "The formatting is off: run 'dotnet format'." >&2
  status=1
fi
dotnet test --no-build "$@" || status=1

playtest() { dotnet artifacts/bin/Threescore.Playtest/debug/playtest.dll "$@" || status=1; }
playtest life --style careful
playtest monkey --taps 2500
exit "$status"
