#!/usr/bin/env bash
# Plays the game. Options are passed to it, e.g. ./play.sh --lang en
set -euo pipefail
cd "$(dirname "$0")"
source scripts/require-dotnet.sh

if ! scripts/install-system-packages.sh --check; then
  scripts/install-system-packages.sh
fi

# The game is published for this machine with its own copy of the .NET runtime, the game and the
# runtime compiled ahead of time together (ReadyToRun, one composite image), so neither the title nor the
# first battle waits for the compiler: code the runtime's libraries make over the game's types (lists and
# tables of fighters, queries over them) is compiled in as well, which a build on the shared runtime cannot ship.
play_dir=src/Desktop/bin/Release/play
game="$play_dir/Mobbit.Desktop.dll"
stamp=src/Desktop/bin/Release/.play-build-sources

# A fingerprint of every file the game is built from (sources, project files, content, this script's
# build command): each one's path, time and size, so a changed, added, removed or renamed file changes it.
sources() {
  find play.sh src content Directory.Build.props Directory.Packages.props .editorconfig \
    \( -name bin -o -name obj \) -prune -o -type f -printf '%p %T@ %s\n' 2>/dev/null | sort | md5sum
}

# The fingerprint is taken before building, so a file saved during the build counts as a change next time.
now="$(sources)"
if [[ ! -f "$game" || ! -f "$stamp" || "$(cat "$stamp")" != "$now" ]]; then
  # Compiling the runtime in takes most of a minute; otherwise quiet unless the build fails.
  echo "Building the game… (about a minute)"
  if ! build_log="$(dotnet publish src/Desktop/Desktop.csproj -c Release --use-current-runtime --self-contained true -o "$play_dir" -nologo 2>&1)"; then
    echo "$build_log" >&2
    exit 1
  fi
  echo "$now" > "$stamp"
fi

exec dotnet "$game" "$@"
