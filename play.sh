#!/usr/bin/env bash
# Builds the game and starts it. ./play.sh --help lists its options.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/packages.sh"

require "${TEXT_PACKAGES[@]}" "${WINDOW_PACKAGES[@]}"
build "$root/src/Corvenhold.Desktop"
exec dotnet "$root/src/Corvenhold.Desktop/bin/Release/net10.0/Corvenhold.Desktop.dll" "$@"
