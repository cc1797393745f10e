#!/usr/bin/env bash
# The Windows build, proved under Wine: the shipped archive is unpacked into a fresh Wine prefix
# and run from there as a player would, for its version, 300 headless frames, its data folder (the
# Windows one, %APPDATA%\Hideout), and one autoplayed stage in a window under Xvfb whose picture of
# play must not be blank. Installs Wine from the system's packages when it is missing.
#
#   bash .ci/windows.sh VERSION        (after tools/publish.sh has built win-x64)
set -euo pipefail
cd "$(dirname "$0")/.."
version="$1"
archive="$PWD/artifacts/Hideout-$version-win-x64.zip"
[ -e "$archive" ] || { echo "windows: $archive is missing" >&2; exit 1; }

if ! command -v wine >/dev/null 2>&1; then
    echo "windows: installing wine"
    apt-get update -qq
    DEBIAN_FRONTEND=noninteractive apt-get install -y -qq wine64 >/dev/null
fi

# Every run shares one X display: Wine starts its desktop with the first program of a prefix and
# keeps it, so a headless run first without a display would leave the window no desktop to open on.
[ -n "${HIDEOUT_WINE_DISPLAY:-}" ] || HIDEOUT_WINE_DISPLAY=1 exec xvfb-run -a -s "-screen 0 1280x1024x24" bash "$0" "$@"

scratch="$(mktemp -d)"
export WINEPREFIX="$scratch/prefix" WINEDEBUG=-all
# The runtime maps its generated code twice, writable and executable apart (W^X); Wine 8 cannot give
# such code back, and the first collection of a dynamic method ends the process with an internal
# error. Windows itself handles it, so only this proving run switches the double mapping off.
export DOTNET_EnableWriteXorExecute=0
# No prompt to fetch Wine's own .NET and browser: the build carries its runtime and needs neither.
export WINEDLLOVERRIDES="mscoree,mshtml="
unset DOTNET_ROOT
trap 'wineserver -k 2>/dev/null || true; rm -rf "$scratch"' EXIT
started=$SECONDS

wineboot -i >/dev/null 2>&1
python3 -m zipfile -e "$archive" "$scratch"
exe="$scratch/Hideout-$version-win-x64/Hideout.exe"
win() { winepath -w "$1"; }

answer="$(wine "$exe" --version | tr -d '\r')"
[ "$answer" = "Hideout $version" ] || { echo "windows: --version said '$answer', not 'Hideout $version'" >&2; exit 1; }
echo "windows: $answer"

wine "$exe" --headless --frames 300 --seed 1 --data "$(win "$scratch/frames")" >/dev/null
[ -e "$scratch/frames/prefs.json" ] || { echo "windows: 300 headless frames left no save" >&2; exit 1; }
echo "windows: 300 headless frames"

# Without --data the save goes to the roaming application data of the Windows user.
wine "$exe" --headless --frames 5 --seed 1 >/dev/null
appdata="$(ls -d "$WINEPREFIX"/drive_c/users/*/AppData/Roaming/Hideout 2>/dev/null | head -n 1)"
[ -n "$appdata" ] && [ -e "$appdata/prefs.json" ] || { echo "windows: no save in %APPDATA%\\Hideout" >&2; exit 1; }
echo "windows: data folder ${appdata#"$WINEPREFIX/"}"

shot="$scratch/shots/wine.png"
mkdir -p "$scratch/shots"
status=0
wine "$exe" --autoplay --stages 1 --seed 1 --dt 0.05 \
    --screenshot "$(win "$shot")" --data "$(win "$scratch/window")" >"$scratch/window.log" 2>&1 || status=$?
summary="$(tr -d '\r' <"$scratch/window.log" | grep "^autoplay:" || true)"
echo "windows: window ${summary:-gave no summary}"
case "$status $summary" in
    "0 "*"stages 1,"*"checks ok") ;;
    *) echo "windows: the windowed stage did not end clean (exit $status):" >&2; grep -v '^ALSA' "$scratch/window.log" | tail -n 20 >&2; exit 1 ;;
esac
play="$(ls "$scratch"/shots/wine-*-play-*.png 2>/dev/null | head -n 1)"
[ -n "$play" ] || { echo "windows: the bot never reached play in the window" >&2; exit 1; }
/usr/bin/python3 .ci/png_check.py "$play"
echo "windows: checked in $((SECONDS - started)) s"
