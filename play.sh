#!/usr/bin/env bash
# Plays the game. Options are passed to it, e.g. ./play.sh --lang en
set -euo pipefail
cd "$(dirname "$0")"
source scripts/require-dotnet.sh

if ! scripts/install-system-packages.sh --check; then
  scripts/install-system-packages.sh
fi

# The game is published for this machine as one native program, the game and the .NET runtime compiled
# whole ahead of time (see src/Desktop/Desktop.csproj), so neither the title nor the first battle waits for
# the compiler. It is built beside the last build and put in its place only once it is complete, so a build
# that fails leaves the last one as it was.
play_dir=src/Desktop/bin/Release/play
game="$play_dir/Mobbit.Desktop"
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
  # Compiling the whole program takes a minute or two; otherwise quiet unless the build fails.
  echo "Building the game… (one to three minutes)"
  rm -rf "$play_dir.new"
  if ! build_log="$(dotnet publish src/Desktop/Desktop.csproj -c Release --use-current-runtime -o "$play_dir.new" -nologo 2>&1)"; then
    echo "$build_log" >&2
    rm -rf "$play_dir.new"
    exit 1
  fi
  rm -rf "$play_dir"
  mv "$play_dir.new" "$play_dir"
  echo "$now" > "$stamp"
fi

exec "$game" "$@"
