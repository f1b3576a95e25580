#!/usr/bin/env bash
# Checks the formatting and runs every test. Arguments go to `dotnet test`, for instance: --filter Agent
set -euo pipefail
cd "$(dirname "$0")"
source scripts/prerequisites.sh

require_dotnet
require_packages "${WINDOW_PACKAGES[@]}" "${TEST_PACKAGES[@]}"

dotnet format whitespace . --folder --exclude artifacts --verify-no-changes
dotnet build --configuration Release --verbosity quiet

results=artifacts/test-results
rm -rf "$results"
status=0
dotnet test --configuration Release --no-build --logger trx --results-directory "$results" \
  --blame-hang-timeout 15min --blame-hang-dump-type none "$@" || status=$?

total() { grep -ho '<Counters .*' "$results"/*.trx | sed -E "s/.* $1=\"([0-9]+)\".*/\1/" | awk '{ n += $1 } END { print n + 0 }'; }
passed=$(total passed)
echo "$passed passed, $(total failed) failed"
[ "$status" -eq 0 ] && [ "$passed" -gt 0 ]
