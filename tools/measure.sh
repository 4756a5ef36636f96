#!/usr/bin/env bash
# Measures every budget on one core of a Linux machine: first the benchmark, then the real window. Each ends on a line of JSON.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")/.."
source tools/setup.sh

require_sdk
ensure_packages "${game_packages[@]}" "${test_packages[@]}" openbox

work="$(mktemp -d)"
trap 'kill $(jobs -p) 2>/dev/null; wait; rm -rf "$work"' EXIT
# What is measured runs on the last core this script was given; the builds are not measured and may use every core.
core="$(awk '/Cpus_allowed_list/ { sub(/.*[-,\t]/, ""); print }' /proc/self/status)"
taskset -pc "0-$(($(nproc --all) - 1))" $$ >/dev/null

build_game
# Compiled and published as the game is, with a runtime of its own, or the frames would count compiling that no player
# waits for.
dotnet publish tools/playtest --configuration Release --verbosity quiet -p:PublishReadyToRun=true -p:SelfContained=true \
  --output "$work/playtest" >&2
taskset -pc "$core" $$ >/dev/null
taskset -c "$core" dotnet "$work/playtest/playtest.dll" bench
dotnet "$work/playtest/playtest.dll" route "$work/save" >"$work/route"

# Tall enough for a window of 1080 by 1920 and its title bar.
Xvfb -displayfd 3 -screen 0 1280x2000x24 -nolisten tcp -noreset 3>"$work/display" 2>/dev/null &
until [[ -s "$work/display" ]]; do sleep 0.1; done
export DISPLAY=":$(<"$work/display")" WAYLAND_DISPLAY=none SDL_AUDIO_DRIVER=dummy
openbox >/dev/null 2>&1 &
until xdotool get_num_desktops >/dev/null 2>&1; do sleep 0.1; done

now_ms() { date +%s%3N; }
worked_ms() { awk -v tick="$(getconf CLK_TCK)" '{ print ($14 + $15) * 1000 / tick }' "/proc/$pid/stat"; }

# Each thread's processor time so far. A process's own figure takes in a thread's whole time when it ends, and the
# runtime ends idle threads after a while, so only living threads are counted.
# A thread's name may hold spaces, so the fields are counted from the bracket that closes it.
thread_ms() {
  for stat in /proc/"$pid"/task/*/stat; do sed 's/ (.*) / /' "$stat"; done 2>/dev/null |
    awk -v tick="$(getconf CLK_TCK)" '{ print $1, ($13 + $14) * 1000 / tick }'
}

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
  thread_ms >"$work/threads"
  sleep 10
  thread_ms | awk 'NR == FNR { before[$1] = $2; next } { worked += $2 - before[$1] } END { printf "%.1f", worked / 100 }' "$work/threads" -
}

# Clicks through every screen, the route's positions scaled from a window 960 pixels high.
visit_screens() {
  local window="$1" scale="$2"
  grep '^click' "$work/route" | while read -r _ x y _; do
    xdotool mousemove --window "$window" "$((x * scale))" "$((y * scale))" click 1 sleep 0.7
  done
}

for _ in 1 2 3 4; do
  start
  kill "$pid"
  wait "$pid"
done
start
started="$(median_start 1)" start_worked="$(median_start 2)"

resident_mb() { awk '/VmRSS/ { print int($2 / 1024) }' "/proc/$pid/status"; }

echo "Visiting every screen, then resting on the HUD and minimised..." >&2
window="$(xdotool search --sync --onlyvisible --name '^Threescore$')"
sleep 2
visit_screens "$window" 1
# A second or two after the last screen the runtime recompiles the code that had grown hot there, some 50 to 70 ms of
# processor once; the HUD's share is what it takes at rest, after that.
hud="$(processor_percent 5)"
resident="$(resident_mb)"
xdotool windowminimize --sync "$window"
minimised="$(processor_percent 8)"
kill "$pid"
wait "$pid"

echo "Visiting every screen again at 1080 by 1920..." >&2
start
window="$(xdotool search --sync --onlyvisible --name '^Threescore$')"
xdotool windowsize --sync "$window" 1080 1920
sleep 2
visit_screens "$window" 2
sleep 1
large="$(resident_mb)"
kill "$pid"
wait "$pid"

printf '{"startMs":%s,"startProcessorMs":%s,"hudPercent":%s,"minimisedPercent":%s,"residentMb":%s,"resident1080Mb":%s}\n' \
  "$started" "$start_worked" "$hud" "$minimised" "$resident" "$large"
