#!/usr/bin/env bash
# Counts literal `new Vector2(` in the code that builds the screens, for before/after figures of the
# move to layout containers: the screen builders (every *Builder*.cs of the game), the widget files
# (*Widgets*.cs), the rest of ui/build (factory, templates, clips) and the icon drawing (Icons.cs,
# shapes rather than widget positions) each on a line, then the named layout constants in UILayout.cs.
#
#   bash tools/count-literals.sh [--files]     (--files lists each file's count under its group)
set -euo pipefail
cd "$(dirname "$0")/.."
game=src/Hideout.Game
show_files=${1:-}

# Prints a group's total and, when asked, each file's count, largest first.
group() {
    local name="$1"; shift
    local total=0 count file lines=()
    for file in "$@"; do
        count=$(grep -o 'new Vector2(' "$file" | wc -l || true)
        total=$((total + count))
        lines+=("$(printf '%6d  %s' "$count" "$file")")
    done
    printf '%-14s %5d  (%d files)\n' "$name" "$total" "$#"
    if [[ "$show_files" == "--files" && $# -gt 0 ]]; then printf '%s\n' "${lines[@]}" | sort -rn | sed 's/^/    /'; fi
    grand=$((grand + total))
}

grand=0
mapfile -t builders < <(find "$game" -name '*Builder*.cs' | sort)
mapfile -t widgets < <(find "$game" -name '*Widgets*.cs' | sort)
mapfile -t rest < <(find "$game/ui/build" -name '*.cs' ! -name '*Builder*.cs' ! -name '*Widgets*.cs' ! -name 'Icons.cs' | sort)
group builders "${builders[@]}"
group widgets "${widgets[@]}"
group "other ui/build" "${rest[@]}"
group icons "$game/ui/build/Icons.cs"
printf '%-14s %5d\n' total "$grand"
printf '%-14s %5d  (const lines in ui/build/UILayout.cs)\n' constants "$(grep -c 'const ' "$game/ui/build/UILayout.cs")"
