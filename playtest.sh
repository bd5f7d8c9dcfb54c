#!/usr/bin/env bash
# Plays the game by machine. Run it without arguments to see how.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/packages.sh"

packages=("${TEXT_PACKAGES[@]}" "${WINDOW_PACKAGES[@]}")
command=(dotnet "$root/tools/Corvenhold.Playtest/bin/Release/net10.0/Corvenhold.Playtest.dll" "$@")
if [[ ${1:-} == campaign || ${1:-} == monkey || ${1:-} == fuzz || ${1:-} == sound ]]; then
    packages=("${TEXT_PACKAGES[@]}")
elif [[ $(uname) == Linux && -z ${DISPLAY:-} ]]; then
    packages+=("${VIRTUAL_SCREEN_PACKAGES[@]}")
    # The game fits its window to the screen, and on the lower one that makes it 720 x 1440.
    [[ ${1:-} == bench ]] && height=1637 || height=3000
    # A desktop always has other programs connected. Alone on a virtual screen, a game that closes its window to open
    # another would find the server starting over, and refusing it, in between.
    command=(xvfb-run --auto-servernum --server-args "-noreset -screen 0 1600x${height}x24" "${command[@]}")
fi
[[ ${1:-} == window ]] && packages+=("${DESK_PACKAGES[@]}")
[[ ${1:-} == wine ]] && packages+=("${WINE_PACKAGES[@]}" "${DESK_PACKAGES[@]}")

require "${packages[@]}"
build "$root/tools/Corvenhold.Playtest"
exec "${command[@]}"
