#!/usr/bin/env bash
# Makes a build of the game that carries its own .NET runtime, for each system named or else for all of them:
#   ./publish.sh [linux-x64] [win-x64] [osx-x64] [osx-arm64]
# Each goes to builds/SYSTEM/; copy that folder whole to the other computer and start Corvenhold.Desktop in it.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/packages.sh"

declare -A natives=(
    [linux-x64]="libraylib.so libSkiaSharp.so"
    [win-x64]="raylib.dll libSkiaSharp.dll"
    [osx-x64]="libraylib.dylib libSkiaSharp.dylib"
    [osx-arm64]="libraylib.dylib libSkiaSharp.dylib"
)
systems=("$@")
((${#systems[@]} > 0)) || systems=(linux-x64 win-x64 osx-x64 osx-arm64)

require
for system in "${systems[@]}"; do
    if [[ -z ${natives[$system]:-} ]]; then
        echo "There is no build for $system; there are: ${!natives[*]}" >&2
        exit 2
    fi
    out="$root/builds/$system"
    rm -rf "$out"
    output=$(dotnet publish "$root/src/Corvenhold.Desktop" --configuration Release --runtime "$system" \
        --self-contained --output "$out" --verbosity quiet 2>&1) || {
        echo "$output" >&2
        exit 1
    }
    # The graphics library's debugging symbols would be nine tenths of the download.
    rm -f "$out"/libSkiaSharp.pdb
    for library in ${natives[$system]}; do
        [[ -f $out/$library ]] || {
            echo "The $system build lacks $library." >&2
            exit 1
        }
    done
    echo "$out ($(du -sh "$out" | cut -f1))"
done
