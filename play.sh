#!/usr/bin/env bash
# Plays the game. Options are passed to it, e.g. ./play.sh --lang en
set -euo pipefail
cd "$(dirname "$0")"
source scripts/require-dotnet.sh

if ! scripts/install-system-packages.sh --check; then
  scripts/install-system-packages.sh
fi

game=src/Desktop/bin/Release/net10.0/Mobbit.Desktop.dll
stamp=src/Desktop/bin/Release/.play-build-stamp

# True when a file the game is built from changed since the last build: sources, project files
# and content. Adding, removing or renaming a file changes its folder's time, which counts too.
build_is_stale() {
  [[ ! -f "$game" || ! -f "$stamp" ]] && return 0
  [[ -n "$(find src content Directory.Build.props Directory.Packages.props .editorconfig \
    \( -name bin -o -name obj \) -prune -o -newer "$stamp" -print -quit 2>/dev/null)" ]]
}

if build_is_stale; then
  # The stamp is taken before building, so a file saved during the build counts as a change next time.
  mkdir -p "$(dirname "$stamp")"
  touch "$stamp.next"
  # Quiet unless the build fails.
  if ! build_log="$(dotnet build src/Desktop/Desktop.csproj -c Release -nologo 2>&1)"; then
    rm -f "$stamp.next"
    echo "$build_log" >&2
    exit 1
  fi
  mv "$stamp.next" "$stamp"
fi

exec dotnet "$game" "$@"
