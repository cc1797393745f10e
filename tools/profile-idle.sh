#!/usr/bin/env bash
# Where the game's CPU goes while it idles in the lobby: runs the game in a 1280x720 window under
# Xvfb next to the minimal window (bench/MinimalWindow), waits for the lobby to settle, then samples
# the game with perf for ten seconds and prints the CPU of both over that time and the game's share by
# thread: the window thread (logic, interface, GL calls) against the software rasteriser's workers.
# Sampling adds a little to the game's CPU figure.
#
#   bash tools/profile-idle.sh [RUNS]      (default 3; needs perf and xdotool)
set -euo pipefail
cd "$(dirname "$0")/.."
bin=bench/Hideout.Bench/bin/Release/net10.0

# One run, inside the display the outer call made for it.
one_run() {
    local scratch="$1"
    local data="$scratch/data" game floor window g0 f0 g1 f1
    rm -rf "$data"
    "$bin/Hideout" --data "$data" --window 1280x720 >/dev/null 2>&1 &
    game=$!
    "$bin/MinimalWindow" >/dev/null 2>&1 &
    floor=$!
    sleep 8
    window="$(xdotool search --pid "$game" | head -1)"
    xdotool windowfocus --sync "$window"
    sleep 1.5
    ticks() { awk '{print $14 + $15}' "/proc/$1/stat"; }
    g0=$(ticks "$game") f0=$(ticks "$floor")
    perf record -F 499 -p "$game" -o "$scratch/perf.data" -- sleep 10 >/dev/null 2>&1
    g1=$(ticks "$game") f1=$(ticks "$floor")
    kill "$game" "$floor"
    wait "$game" "$floor" 2>/dev/null || true
    local hz; hz=$(getconf CLK_TCK)
    awk -v g=$((g1 - g0)) -v f=$((f1 - f0)) -v hz="$hz" -v load="$(cut -d' ' -f1-3 /proc/loadavg)" \
        'BEGIN { printf "lobby at rest: game %.0f %%, minimal window %.0f %%, ratio %.2f (load average %s)\n", g / hz * 10, f / hz * 10, g / f, load }'
    perf report -i "$scratch/perf.data" --no-children -g none --sort comm 2>/dev/null | grep -v '^#' | grep . |
        awk '{ share = $1 + 0; name = $2; if (name ~ /^llvmpipe/) r += share; else if (name == "Hideout") w += share; else o += share }
             END { printf "  samples: window thread %.0f %%, rasteriser workers %.0f %%, other threads %.0f %%\n", w, r, o }'
}
if [ "${1:-}" = "--one" ]; then
    one_run "$2"
    exit
fi
runs="${1:-3}"
command -v perf >/dev/null || { echo "perf not found (apt-get install linux-perf)"; exit 1; }
scratch="$(mktemp -d)"
trap 'rm -rf "$scratch"' EXIT
dotnet build bench/Hideout.Bench -c Release -nologo -v quiet >/dev/null
for _ in $(seq "$runs"); do xvfb-run -a -s "-screen 0 1920x1200x24" bash "$0" --one "$scratch"; done
