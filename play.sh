#!/usr/bin/env bash
# Plays the game. Options are passed to it, e.g. ./play.sh --lang en
set -euo pipefail
cd "$(dirname "$0")"
source scripts/require-dotnet.sh

if ! scripts/install-system-packages.sh --check; then
  scripts/install-system-packages.sh
fi

# The game is published compiled ahead of time (ReadyToRun) for this machine, so it starts without
# waiting for the compiler. Quiet unless the build fails.
play_dir=src/Desktop/bin/Release/play
if ! build_log="$(dotnet publish src/Desktop/Desktop.csproj -c Release --use-current-runtime --self-contained false -o "$play_dir" -nologo 2>&1)"; then
  echo "$build_log" >&2
  exit 1
fi
exec dotnet "$play_dir/Mobbit.Desktop.dll" "$@"
