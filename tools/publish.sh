#!/usr/bin/env bash
# Release builds: one self-contained folder and one archive per desktop system; a player needs no SDK.
#
#   bash tools/publish.sh [RID ...]      (default: linux-x64 win-x64 osx-arm64 osx-x64)
#
# Each lands in artifacts/ as Hideout-VERSION-RID/ with Hideout-VERSION-RID.tar.gz beside it
# (.zip for Windows); a macOS one holds Hideout.app. How a release build is made (runtime inside,
# single file, trimmed, ahead-of-time compiled code; the Windows one a folder, not a single file) is
# set in src/Hideout.Desktop/Hideout.Desktop.csproj, so a plain `dotnet publish -r RID` gives the
# same program, unbundled.
set -euo pipefail
cd "$(dirname "$0")/.."

rids=("$@")
[ ${#rids[@]} -gt 0 ] || rids=(linux-x64 win-x64 osx-arm64 osx-x64)
version="$(dotnet msbuild src/Hideout.Desktop -getProperty:Version)"
out="$PWD/artifacts"
mkdir -p "$out"

for rid in "${rids[@]}"; do
    name="Hideout-$version-$rid"
    rm -rf "${out:?}/$name"
    dotnet publish src/Hideout.Desktop -c Release -r "$rid" -o "$out/$name" -nologo -v quiet
    # A Mac starts a game from an application bundle: the build goes inside one, with its icon.
    case "$rid" in
        osx-*)
            app="$out/$name/Hideout.app/Contents"
            mv "$out/$name" "$out/$name.build"
            mkdir -p "$app/Resources"
            mv "$out/$name.build" "$app/MacOS"
            sed "s/@VERSION@/$version/g" packaging/macos/Info.plist > "$app/Info.plist"
            cp packaging/macos/hideout.icns "$app/Resources/"
            ;;
    esac
    case "$rid" in
        win-*) archive="$name.zip"; (cd "$out" && rm -f "$archive" && python3 -m zipfile -c "$archive" "$name") ;;
        *) archive="$name.tar.gz"; tar -C "$out" -czf "$out/$archive" "$name" ;;
    esac
    echo "publish: $rid $(du -sh "$out/$name" | cut -f1) in artifacts/$name, archive $(du -h "$out/$archive" | cut -f1)"
done
