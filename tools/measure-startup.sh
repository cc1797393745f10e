#!/usr/bin/env bash
# Start-up of the Linux release build, by how it is made: publishes each variant into a scratch
# folder and prints its size and the seconds from process start to the first stage standing ready
# (the autoplay summary's figure), median of several runs, headless and in a window under Xvfb; then
# the shipped build's first frame shown against that of a minimal Raylib-cs window (bench/MinimalWindow,
# published the same way), and their ratio. Runs go round the variants in turn, so a busy machine
# slows them all alike.
#
#   bash tools/measure-startup.sh [RUNS]      (default 5)
set -euo pipefail
cd "$(dirname "$0")/.."
runs="${1:-5}"
scratch="$(mktemp -d)"
trap 'rm -rf "$scratch"' EXIT

# name, then the publish properties that differ from the shipped build's.
variants=(
    "shipped: single file, trimmed, ReadyToRun|"
    "untrimmed|-p:PublishTrimmed=false"
    "JIT only|-p:PublishReadyToRun=false"
    "untrimmed, JIT only|-p:PublishTrimmed=false -p:PublishReadyToRun=false"
    "folder|-p:PublishSingleFile=false"
    "folder, untrimmed, JIT only|-p:PublishSingleFile=false -p:PublishTrimmed=false -p:PublishReadyToRun=false"
    "ReadyToRun composite|-p:PublishReadyToRunComposite=true"
    "tiered compilation off|-p:TieredCompilation=false"
    "quick JIT off|-p:TieredCompilationQuickJit=false"
    "tiered PGO on|-p:TieredPGO=true"
)

for i in "${!variants[@]}"; do
    IFS='|' read -r _ props <<<"${variants[$i]}"
    # shellcheck disable=SC2086
    dotnet publish src/Hideout.Desktop -c Release -r linux-x64 $props -o "$scratch/$i" -nologo -v quiet >/dev/null
done

dotnet publish bench/MinimalWindow -c Release -r linux-x64 -o "$scratch/minimal" -nologo -v quiet >/dev/null

# A run stopped by its frame limit may end before the bot's stage does and say so in its exit code;
# only the figure it printed is wanted here.
figure_of() { "$@" 2>/dev/null || true; }
first_stage() { { grep -o 'first stage [0-9.]*' || true; } | awk '{print $3}'; }
first_frame() { { grep -o 'first frame [0-9.]*' || true; } | awk '{print $3}'; }
declare -A headless window
shipped_frame="" minimal_frame=""
for _ in $(seq "$runs"); do
    data="$(mktemp -d)"
    shipped_frame+="$(figure_of xvfb-run -a -s "-screen 0 1280x1024x24" "$scratch/0/Hideout" --autoplay --seed 1 --frames 2 --window 1280x720 --data "$data" | first_frame) "
    rm -rf "$data"
    minimal_frame+="$(figure_of xvfb-run -a -s "-screen 0 1280x1024x24" "$scratch/minimal/MinimalWindow" --first-frame | first_frame) "
    for i in "${!variants[@]}"; do
        data="$(mktemp -d)"
        headless[$i]+="$(figure_of "$scratch/$i/Hideout" --headless --autoplay --stages 1 --seed 1 --data "$data" | first_stage) "
        rm -rf "$data"
        data="$(mktemp -d)"
        window[$i]+="$(figure_of xvfb-run -a -s "-screen 0 1280x1024x24" "$scratch/$i/Hideout" --autoplay --seed 1 --dt 0.05 --frames 400 --data "$data" | first_stage) "
        rm -rf "$data"
    done
done

median() { tr ' ' '\n' | grep . | sort -n | awk '{v[NR]=$1} END {print v[int((NR+1)/2)]}'; }
echo "load average: $(cut -d' ' -f1-3 /proc/loadavg), $(nproc) cores, $runs runs each"
printf '%-44s %8s %12s %12s\n' "linux-x64 build" "size" "headless s" "window s"
for i in "${!variants[@]}"; do
    IFS='|' read -r name _ <<<"${variants[$i]}"
    printf '%-44s %8s %12s %12s\n' "$name" "$(du -sh "$scratch/$i" | cut -f1)" \
        "$(median <<<"${headless[$i]}")" "$(median <<<"${window[$i]}")"
done
game="$(median <<<"$shipped_frame")" least="$(median <<<"$minimal_frame")"
printf 'first frame shown, 1280x720 window: shipped %s s, minimal window %s s, ratio %s\n' "$game" "$least" \
    "$(awk -v a="$game" -v b="$least" 'BEGIN { printf "%.2f", a / b }')"
