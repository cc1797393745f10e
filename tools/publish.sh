#!/usr/bin/env bash
# Release builds: one self-contained folder and one archive per desktop system; a player needs no SDK.
#
#   bash tools/publish.sh [RID ...]      (default: linux-x64 win-x64 osx-arm64 osx-x64)
#
# Each lands in artifacts/ as Hideout-VERSION-RID/ with Hideout-VERSION-RID.tar.gz beside it
# (.zip for Windows). How a release build is made (runtime inside, single file, ahead-of-time
# compiled code) is set in src/Hideout.Desktop/Hideout.Desktop.csproj, so a plain
# `dotnet publish -r RID` gives the same build.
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
    case "$rid" in
        win-*) archive="$name.zip"; (cd "$out" && rm -f "$archive" && python3 -m zipfile -c "$archive" "$name") ;;
        *) archive="$name.tar.gz"; tar -C "$out" -czf "$out/$archive" "$name" ;;
    esac
    echo "publish: $rid $(du -sh "$out/$name" | cut -f1) in artifacts/$name, archive $(du -h "$out/$archive" | cut -f1)"
done
