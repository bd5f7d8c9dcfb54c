#!/usr/bin/env bash
# Runs the tests. Arguments go to dotnet test: ./test.sh --filter Wallet
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/packages.sh"

require "${TEXT_PACKAGES[@]}"
results=$(mktemp -d)
trap 'rm -rf "$results"' EXIT

status=0
dotnet test "$root/tests/Corvenhold.Tests" --configuration Release \
    --results-directory "$results" --logger "trx;LogFileName=tests.trx" "$@" || status=$?

count() { sed -n "s/.*<Counters .* $1=\"\([0-9]*\)\".*/\1/p" "$results/tests.trx"; }
[[ ! -f $results/tests.trx ]] || echo "$(count passed) passed, $(count failed) failed"
exit "$status"
