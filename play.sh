#!/usr/bin/env bash
# Plays the game. Options are passed to it, e.g. ./play.sh --lang en
set -euo pipefail
cd "$(dirname "$0")"
source scripts/require-dotnet.sh

if ! scripts/install-system-packages.sh --check; then
  scripts/install-system-packages.sh
fi

# Quiet unless the build fails.
if ! build_log="$(dotnet build src/Desktop/Desktop.csproj -c Release -nologo 2>&1)"; then
  echo "$build_log" >&2
  exit 1
fi
exec dotnet src/Desktop/bin/Release/net10.0/Mobbit.Desktop.dll "$@"
