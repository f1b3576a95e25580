#!/usr/bin/env bash
# Builds Oskel and starts it.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/prerequisites.sh

require_dotnet
require_packages "${WINDOW_PACKAGES[@]}"
if [[ ${LC_ALL:-${LC_MESSAGES:-${LANG:-}}} == zh* ]]; then
  require_packages "$CHINESE_FONT" || echo "Without a Chinese font the game is in English." >&2
fi

dotnet build src/Oskel.Desktop --configuration Release --verbosity quiet
exec dotnet artifacts/bin/Oskel.Desktop/release/Oskel.dll
