#!/usr/bin/env bash
# Measures every budget on one core of a Linux machine: first the benchmark, then the real window. Each ends on a line of JSON.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")/.."
source tools/setup.sh

require_sdk
ensure_packages "${game_packages[@]}" "${test_packages[@]}" openbox
build_game

work="$(mktemp -d)"
trap 'kill $(jobs -p) 2>/dev/null; wait; rm -rf "$work"' EXIT
core="$(awk '/Cpus_allowed_list/ { sub(/.*[-,\t]/, ""); print }' /proc/self/status)"

# Compiled ahead of time as the game is, or the frames would count compiling that no player waits for.
dotnet publish tools/playtest --configuration Release --verbosity quiet -p:PublishReadyToRun=true --output "$work/playtest" >&2
taskset -c "$core" dotnet "$work/playtest/playtest.dll" bench
dotnet "$work/playtest/playtest.dll" route "$work/save" >"$work/route"

Xvfb -displayfd 3 -screen 0 1280x1080x24 -nolisten tcp -noreset 3>"$work/display" 2>/dev/null &
until [[ -s "$work/display" ]]; do sleep 0.1; done
export DISPLAY=":$(<"$work/display")" WAYLAND_DISPLAY=none SDL_AUDIO_DRIVER=dummy
openbox >/dev/null 2>&1 &
until xdotool get_num_desktops >/dev/null 2>&1; do sleep 0.1; done

now_ms() { date +%s%3N; }
worked_ms() { awk -v tick="$(getconf CLK_TCK)" '{ print ($14 + $15) * 1000 / tick }' "/proc/$pid/stat"; }

# Starts the game on a fresh copy of the save, and notes how long it took to show it.
start() {
  rm -rf "$work/data"
  cp -r "$work/save" "$work/data"
  local began
  began="$(now_ms)"
  taskset -c "$core" dotnet "$game" --data-dir "$work/data" --locale en 2>/dev/null &
  pid=$!
  until grep -qs "The game is on the screen" "$work/data/threescore.log"; do
    kill -0 "$pid"
    sleep 0.02
  done
  echo "$(($(now_ms) - began)) $(worked_ms)" >>"$work/starts"
}

median_start() { cut -d' ' -f"$1" "$work/starts" | sort -n | sed -n 3p; }

# The share of the core that the game takes over ten seconds, once it has had some seconds to come to rest.
processor_percent() {
  sleep "$1"
  local before
  before="$(worked_ms)"
  sleep 10
  awk -v worked="$(($(worked_ms) - before))" 'BEGIN { printf "%.1f", worked / 100 }'
}

for _ in 1 2 3 4; do
  start
  kill "$pid"
  wait "$pid"
done
start

echo "Visiting every screen, then resting on the HUD and minimised..." >&2
window="$(xdotool search --sync --onlyvisible --name '^Threescore$')"
sleep 2
grep '^click' "$work/route" | while read -r _ x y _; do
  xdotool mousemove --window "$window" "$x" "$y" click 1 sleep 0.7
done

hud="$(processor_percent 1)"
resident="$(awk '/VmRSS/ { print int($2 / 1024) }' "/proc/$pid/status")"
xdotool windowminimize --sync "$window"
minimised="$(processor_percent 8)"
kill "$pid"
wait "$pid"

printf '{"startMs":%s,"startProcessorMs":%s,"hudPercent":%s,"minimisedPercent":%s,"residentMb":%s}\n' \
  "$(median_start 1)" "$(median_start 2)" "$hud" "$minimised" "$resident"
