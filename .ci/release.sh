#!/usr/bin/env bash
# Release check: the one publish command builds every desktop system from this checkout, each build
# carries its native library, fonts, tables, icon and licences, and the Linux build runs without the
# SDK: PATH holds no dotnet, DOTNET_ROOT is unset and, where a mount namespace can be made, the SDK's
# folder is hidden too. It runs headless for 300 frames and through two stages of autoplay. The
# Windows build is then run under Wine (.ci/windows.sh); the macOS builds cannot be run here.
set -euo pipefail
cd "$(dirname "$0")/.."

bash tools/publish.sh
version="$(dotnet msbuild src/Hideout.Desktop -getProperty:Version)"

declare -A native=([linux-x64]=libraylib.so [win-x64]=raylib.dll [osx-arm64]=libraylib.dylib [osx-x64]=libraylib.dylib)
for rid in "${!native[@]}"; do
    dir="artifacts/Hideout-$version-$rid"
    case "$rid" in osx-*)
        dir="$dir/Hideout.app/Contents/MacOS"
        [ -e "$dir/../Info.plist" ] && [ -e "$dir/../Resources/hideout.icns" ] || { echo "release: $rid bundle lacks its Info.plist or icon" >&2; exit 1; } ;;
    esac
    for part in "${native[$rid]}" icon.png Fonts/WenQuanYiMicroHei-Subset.ttf StreamingAssets/settings.json \
        licenses/raylib.txt licenses/dotnet-runtime-LICENSE.txt; do
        [ -e "$dir/$part" ] || { echo "release: $rid build lacks $part" >&2; exit 1; }
    done
done
linux="$PWD/artifacts/Hideout-$version-linux-x64"
[ -e "$linux/hideout.desktop" ] || { echo "release: the Linux build lacks its menu entry" >&2; exit 1; }

sdk="$(dirname "$(readlink -f "$(command -v dotnet)")")"
no_dotnet_path=""
IFS=: read -ra dirs <<<"$PATH"
for d in "${dirs[@]}"; do [ -x "$d/dotnet" ] || no_dotnet_path="${no_dotnet_path:+$no_dotnet_path:}$d"; done
data="$(mktemp -d)"
trap 'rm -rf "$data"' EXIT

# Runs the Linux build as a player's machine would, without the SDK.
without_sdk() {
    if unshare --mount true 2>/dev/null; then
        unshare --mount bash -c 'mount -t tmpfs none "$1" && shift && exec "$@"' _ "$sdk" \
            env -u DOTNET_ROOT PATH="$no_dotnet_path" "$@"
    else
        env -u DOTNET_ROOT PATH="$no_dotnet_path" "$@"
    fi
}

[ "$(without_sdk "$linux/Hideout" --version)" = "Hideout $version" ] || { echo "release: --version is not 'Hideout $version'" >&2; exit 1; }
without_sdk "$linux/Hideout" --headless --frames 300 --seed 1 --data "$data/frames" >/dev/null
summary="$(without_sdk "$linux/Hideout" --headless --autoplay --stages 2 --seed 1 --data "$data/autoplay" | grep "^autoplay:")"
echo "release: $summary"
case "$summary" in
    *"stages 2,"*"checks ok") ;;
    *) echo "release: the Linux build did not play two clean stages" >&2; exit 1 ;;
esac

bash .ci/windows.sh "$version"
