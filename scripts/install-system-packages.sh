#!/usr/bin/env bash
# Installs the system packages the game window and the tests need on Debian or Ubuntu:
# OpenGL (Mesa) and X11 libraries for the window, a font with Chinese characters, Xvfb, the
# virtual display the window tests run on, the Tiled map editor, whose command line the map
# tests use to save maps again, the C compiler and linker that make play.sh's native program, and
# what scripts/check-played-game.sh plays that program with: xdotool for clicks and keys, ImageMagick
# for screenshots, Python to close the window.
# Only missing packages are installed.
#   --check   exit 0 when everything is installed, 1 otherwise; installs nothing.
set -euo pipefail

packages=(
  libgl1 libgl1-mesa-dri libegl1
  libx11-6 libxcursor1 libxext6 libxi6 libxinerama1 libxrandr2 libxrender1
  fontconfig fonts-droid-fallback
  xvfb
  tiled
  gcc libc6-dev binutils
  xdotool imagemagick python3
)

if ! command -v dpkg-query >/dev/null 2>&1; then
  echo "This is not a Debian or Ubuntu system: please install OpenGL, X11, Xvfb, a Chinese font and a C compiler (gcc or clang) yourself." >&2
  [[ "${1:-}" == "--check" ]] && exit 0
  exit 1
fi

missing=()
for p in "${packages[@]}"; do
  if [[ "$(dpkg-query -W -f='${db:Status-Status}' "$p" 2>/dev/null)" != "installed" ]]; then
    missing+=("$p")
  fi
done

if [[ ${#missing[@]} -eq 0 ]]; then
  exit 0
fi

if [[ "${1:-}" == "--check" ]]; then
  exit 1
fi

if [[ $EUID -eq 0 ]]; then
  sudo=()
elif command -v sudo >/dev/null 2>&1; then
  sudo=(sudo)
else
  echo "Missing system packages: ${missing[*]}. Install them as root: apt-get install ${missing[*]}" >&2
  exit 1
fi

echo "Installing system packages: ${missing[*]}"
export DEBIAN_FRONTEND=noninteractive
"${sudo[@]}" apt-get update -qq
"${sudo[@]}" apt-get install -y -qq --no-install-recommends "${missing[@]}"
