#!/usr/bin/env bash
# Plays the game. Options are passed to it, e.g. ./play.sh --lang en
set -euo pipefail
cd "$(dirname "$0")"
source scripts/require-dotnet.sh

if ! scripts/install-system-packages.sh --check; then
  scripts/install-system-packages.sh
fi

dotnet build src/Desktop/Desktop.csproj -c Release -nologo -v quiet -clp:ErrorsOnly
exec dotnet src/Desktop/bin/Release/net10.0/Mobbit.Desktop.dll "$@"
