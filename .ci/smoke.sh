#!/usr/bin/env bash
# Window smoke test: the real game under Xvfb, played by the autoplay bot at a fixed step for up to
# 60 s of game time (start-up, lobby, popups and video offers, into play), saving a picture of every
# screen the bot acts on; fails when the program fails or logs an error, when the bot never reached
# play, or when the picture of play is blank (a single colour).
set -euo pipefail
cd "$(dirname "$0")/.."

if ! command -v xvfb-run >/dev/null 2>&1 || ! command -v xauth >/dev/null 2>&1 || ! /usr/bin/python3 -c "import PIL" 2>/dev/null; then
    echo "smoke: installing xvfb, xauth and the picture library"
    apt-get update -qq
    DEBIAN_FRONTEND=noninteractive apt-get install -y -qq xvfb xauth python3-pil >/dev/null
fi

out="$(mktemp -d)"
trap 'rm -rf "$out"' EXIT
shot="$out/smoke.png"

dotnet build src/Hideout.Desktop -c Release -nologo -v quiet
xvfb-run -a -s "-screen 0 1280x1024x24" \
    dotnet src/Hideout.Desktop/bin/Release/net10.0/Hideout.dll \
    --autoplay --seed 1 --dt 0.05 --frames 1200 --stages 1 --screenshot "$shot" --data "$out/data" 2> >(grep -v '^ALSA' >&2)

play="$(ls "$out"/smoke-*-play-*.png 2>/dev/null | head -n 1)"
if [ -z "$play" ]; then
    echo "smoke: the bot never reached play; screens passed: $(ls "$out" | grep -c '^smoke-')" >&2
    exit 1
fi
/usr/bin/python3 .ci/png_check.py "$play"
